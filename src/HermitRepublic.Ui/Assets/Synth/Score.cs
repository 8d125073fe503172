using System.Collections.Immutable;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>A parsed score: its voices, the sections in the order they are played, and how it is mastered.</summary>
internal sealed record Score(
    ImmutableArray<VoiceDefinition> Voices,
    ImmutableArray<SectionPlay> PlayList,
    double FadeOutSeconds,
    ToneControls Tone)
{
    /// <summary>Ticks in a whole note; divisible by 3 and by 64 so triplets and dotted sixty-fourths are exact.</summary>
    public const int TicksPerWhole = 3840;

    public const int TicksPerQuarter = TicksPerWhole / 4;
}
