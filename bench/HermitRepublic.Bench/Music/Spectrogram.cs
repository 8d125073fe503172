namespace HermitRepublic.Bench.Music;

/// <summary>
/// The power spectra of a tune's middle channel, one a frame of <see cref="FrameSize"/> samples
/// through a Hann window, the frames side by side without overlap (as an analyser's short-time
/// Fourier transform with its hop as long as its frame).
/// </summary>
internal sealed class Spectrogram
{
    public const int FrameSize = 2048;

    public const int Bins = (FrameSize / 2) + 1;

    public Spectrogram(short[] samples, int channels, int sampleRate)
    {
        SampleRate = sampleRate;
        var frames = samples.Length / channels / FrameSize;
        Power = new double[frames][];
        var window = Enumerable.Range(0, FrameSize).Select(i => 0.5 - (0.5 * Math.Cos(2 * Math.PI * i / FrameSize))).ToArray();
        var (re, im) = (new double[FrameSize], new double[FrameSize]);
        for (var f = 0; f < frames; f++)
        {
            for (var i = 0; i < FrameSize; i++)
            {
                var at = ((f * FrameSize) + i) * channels;
                var middle = channels == 1 ? samples[at] : (samples[at] + samples[at + 1]) / 2.0;
                (re[i], im[i]) = (middle / 32768.0 * window[i], 0);
            }

            Transform(re, im);
            Power[f] = [.. Enumerable.Range(0, Bins).Select(k => (re[k] * re[k]) + (im[k] * im[k]))];
        }
    }

    public int SampleRate { get; }

    /// <summary>Power by frame and bin.</summary>
    public double[][] Power { get; }

    public double FrameSeconds => FrameSize / (double)SampleRate;

    public double Frequency(int bin) => bin * (double)SampleRate / FrameSize;

    /// <summary>An iterative radix-2 fast Fourier transform in place.</summary>
    private static void Transform(double[] re, double[] im)
    {
        var n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }

        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -2 * Math.PI / length;
            var (stepRe, stepIm) = (Math.Cos(angle), Math.Sin(angle));
            for (var start = 0; start < n; start += length)
            {
                var (wRe, wIm) = (1.0, 0.0);
                for (var k = 0; k < length / 2; k++)
                {
                    var (a, b) = (start + k, start + k + (length / 2));
                    var tRe = (re[b] * wRe) - (im[b] * wIm);
                    var tIm = (re[b] * wIm) + (im[b] * wRe);
                    (re[b], im[b]) = (re[a] - tRe, im[a] - tIm);
                    (re[a], im[a]) = (re[a] + tRe, im[a] + tIm);
                    (wRe, wIm) = ((wRe * stepRe) - (wIm * stepIm), (wRe * stepIm) + (wIm * stepRe));
                }
            }
        }
    }
}
