namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>A step pattern for one drum ("kick /8 x.x."), repeated to fill its section.</summary>
internal sealed record DrumGrid(int VoiceIndex, List<NoteEvent> Hits, int LengthTicks, int LineNumber);
