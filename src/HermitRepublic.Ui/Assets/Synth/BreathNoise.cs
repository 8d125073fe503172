using System.Collections.Concurrent;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// The hiss of a player's breath: a band of noise from 1.2 to 7 kHz, made once for a sample rate
/// from a fixed seed and then read by every blown note from a place of its own. Three quarters
/// of a second of it never sound as a loop under a note, and reading it costs far less than
/// filtering new noise for every note.
/// </summary>
internal static class BreathNoise
{
    public const int Length = 32768;

    private const float LowHz = 1200f;
    private const float HighHz = 7000f;
    private const uint Seed = 0xB4EA_7400u;

    private static readonly ConcurrentDictionary<int, float[]> _bands = new();

    /// <summary>The band at a sample rate; <see cref="Length"/> samples, a power of two, with no step where it wraps around.</summary>
    public static float[] At(int sampleRate) => _bands.GetOrAdd(sampleRate, Make);

    private static float[] Make(int sampleRate)
    {
        var (low, high) = (LowPass.Coefficient(LowHz, sampleRate), LowPass.Coefficient(HighHz, sampleRate));
        var noise = new NoiseGenerator(Seed);
        var (bottom, top) = (0f, 0f);
        var band = new float[Length];
        // Run through twice, so the filters have settled where the kept pass begins and the end joins its start.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < Length; i++)
            {
                var white = pass == 0 ? noise.Next() : band[i];
                bottom += (white - bottom) * low;
                top += (white - top) * high;
                band[i] = pass == 0 ? white : top - bottom;
            }
        }

        return band;
    }
}
