namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// One note of a section, in ticks from the section's start. <see cref="Key"/> is a MIDI note
/// number for tonal voices and a <see cref="DrumKind"/> for drum voices.
/// </summary>
internal readonly record struct NoteEvent(int StartTick, int LengthTicks, int Key, float Velocity, float Gate);
