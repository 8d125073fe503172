namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>One entry of the play list: a section, shifted by some semitones, and the line that asked for it.</summary>
internal readonly record struct SectionPlay(Section Section, int Transpose, int LineNumber);
