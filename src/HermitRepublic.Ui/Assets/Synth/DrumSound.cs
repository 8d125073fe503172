namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// The recipe of one drum: a sine falling from base + fall Hz to base Hz, and noise kept between
/// two cutoffs, each at its own level and decay. Times are in seconds.
/// </summary>
internal sealed record DrumSound(
    float Seconds,
    float ToneLevel,
    float BaseHz,
    float FallHz,
    float FallSeconds,
    float ToneDecay,
    float NoiseLevel,
    float LowHz,
    float HighHz,
    float NoiseDecay,
    float Attack)
{
    public static DrumSound Tone(float seconds, float level, float baseHz, float fallHz, float fallSeconds, float decay) =>
        new(seconds, level, baseHz, fallHz, fallSeconds, decay, 0f, 1f, 1f, 1f, 0.0015f);

    public static DrumSound Noise(float seconds, float level, float lowHz, float highHz, float decay, float attack) =>
        new(seconds, 0f, 1f, 0f, 1f, 1f, level, lowHz, highHz, decay, attack);

    public static DrumSound Snare(float seconds, float toneLevel, float baseHz, float fallHz, float fallSeconds, float toneDecay, float noiseLevel, float lowHz, float highHz, float noiseDecay) =>
        new(seconds, toneLevel, baseHz, fallHz, fallSeconds, toneDecay, noiseLevel, lowHz, highHz, noiseDecay, 0.001f);
}
