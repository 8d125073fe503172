namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// A note placed on the track's sample clock: where it starts, how many samples it holds before
/// its release, its frequency (or drum, for a drum voice) and its loudness.
/// </summary>
internal readonly record struct ScheduledNote(int StartSample, int GateSamples, double Frequency, DrumKind Drum, float Velocity);
