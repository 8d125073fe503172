namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>The pieces of the drum kit; a drum voice's notes carry one of these as their key.</summary>
internal enum DrumKind
{
    Kick,
    Snare,
    HiHat,
    OpenHat,
    Cymbal,
    LowTom,
    HighTom,
}
