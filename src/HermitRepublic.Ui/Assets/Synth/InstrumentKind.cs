namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>The sound sources a voice of a score can play.</summary>
internal enum InstrumentKind
{
    Pulse,
    Triangle,
    Saw,
    Sine,
    Brass,
    Organ,
    Bell,
    Drums,
}
