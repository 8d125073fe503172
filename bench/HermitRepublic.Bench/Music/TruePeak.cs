namespace HermitRepublic.Bench.Music;

/// <summary>
/// The highest level of the wave between the samples as well as on them: each channel read back
/// four times as densely through a windowed sinc, as a converter would.
/// </summary>
internal static class TruePeak
{
    private const int Oversampling = 4;
    private const int Taps = 24;

    public static double Of(short[] samples, int channels)
    {
        var kernels = new double[Oversampling, 2 * Taps];
        for (var phase = 0; phase < Oversampling; phase++)
        {
            for (var k = 0; k < 2 * Taps; k++)
            {
                var t = k - Taps + 1 - ((double)phase / Oversampling);
                var window = 0.5 + (0.5 * Math.Cos(Math.PI * t / Taps));
                kernels[phase, k] = (t == 0 ? 1 : Math.Sin(Math.PI * t) / (Math.PI * t)) * window;
            }
        }

        var frames = samples.Length / channels;
        var peak = 0.0;
        for (var c = 0; c < channels; c++)
        {
            for (var f = Taps; f + Taps < frames; f++)
            {
                peak = Math.Max(peak, Math.Abs(samples[(f * channels) + c]));
                for (var phase = 1; phase < Oversampling; phase++)
                {
                    var sum = 0.0;
                    for (var k = 0; k < 2 * Taps; k++)
                    {
                        sum += kernels[phase, k] * samples[((f + k - Taps + 1) * channels) + c];
                    }

                    peak = Math.Max(peak, Math.Abs(sum));
                }
            }
        }

        return peak / 32768.0;
    }
}
