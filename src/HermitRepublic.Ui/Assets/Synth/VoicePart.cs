namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>What one voice has written so far in the section being read.</summary>
internal sealed class VoicePart(VoiceDefinition voice)
{
    public VoiceDefinition Voice { get; } = voice;

    public List<NoteEvent> Notes { get; } = [];

    /// <summary>Where the next note line of this voice continues, in ticks from the section's start.</summary>
    public int PositionTicks { get; set; }

    /// <summary>The length a note without its own duration gets: the last one written.</summary>
    public int CurrentLengthTicks { get; set; } = Score.TicksPerQuarter;

    public int LastLine { get; set; }
}
