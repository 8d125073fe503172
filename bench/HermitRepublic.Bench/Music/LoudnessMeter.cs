namespace HermitRepublic.Bench.Music;

/// <summary>
/// Broadcast loudness of a rendered tune: K-weighted mean square in 100 ms pieces, from which the
/// gated integrated loudness (400 ms blocks, 75 % overlap, gates at -70 LUFS and 10 LU below) and
/// the loudness range (3 s windows every 100 ms, gates at -70 LUFS and 20 LU below, the 10th to
/// the 95th percentile) are worked out. A mono tune counts as played on both speakers.
/// </summary>
internal sealed class LoudnessMeter
{
    private const double AbsoluteGate = -70;

    private readonly double[] _pieces;

    public LoudnessMeter(short[] samples, int channels, int sampleRate)
    {
        PieceFrames = sampleRate / 10;
        var frames = samples.Length / channels;
        _pieces = new double[frames / PieceFrames];
        for (var c = 0; c < channels; c++)
        {
            var shelf = Biquad.HighShelf(sampleRate);
            var highPass = Biquad.HighPass(sampleRate);
            for (var p = 0; p < _pieces.Length; p++)
            {
                var sum = 0.0;
                for (var f = p * PieceFrames; f < (p + 1) * PieceFrames; f++)
                {
                    var y = highPass.Next(shelf.Next(samples[(f * channels) + c] / 32768.0));
                    sum += y * y;
                }

                _pieces[p] += sum / PieceFrames * (channels == 1 ? 2 : 1);
            }
        }
    }

    public int PieceFrames { get; }

    /// <summary>Integrated loudness in LUFS of the frames from..to (all of them by default).</summary>
    public double Integrated(int fromFrame = 0, int toFrame = int.MaxValue)
    {
        var blocks = Windows(4, fromFrame, toFrame);
        return Gated(blocks, -10, out var kept) ? Lufs(kept.Average()) : double.NegativeInfinity;
    }

    /// <summary>Loudness range in LU.</summary>
    public double Range()
    {
        if (!Gated(Windows(30, 0, int.MaxValue), -20, out var kept))
        {
            return 0;
        }

        var sorted = kept.Select(Lufs).Order().ToArray();
        return Percentile(sorted, 0.95) - Percentile(sorted, 0.10);
    }

    private static double Lufs(double meanSquare) => -0.691 + (10 * Math.Log10(meanSquare));

    private static double Percentile(double[] sorted, double share) => sorted[(int)Math.Round(share * (sorted.Length - 1))];

    /// <summary>Mean squares of windows of so many pieces, one piece apart, inside the frames given.</summary>
    private List<double> Windows(int pieces, int fromFrame, int toFrame)
    {
        var first = (fromFrame + PieceFrames - 1) / PieceFrames;
        var last = Math.Min(_pieces.Length, toFrame / PieceFrames);
        var windows = new List<double>();
        for (var p = first; p + pieces <= last; p++)
        {
            var sum = 0.0;
            for (var k = 0; k < pieces; k++)
            {
                sum += _pieces[p + k];
            }

            windows.Add(sum / pieces);
        }

        return windows;
    }

    private static bool Gated(List<double> windows, double relativeGate, out List<double> kept)
    {
        var loud = windows.Where(w => w > 0 && Lufs(w) > AbsoluteGate).ToList();
        kept = [];
        if (loud.Count == 0)
        {
            return false;
        }

        var threshold = Lufs(loud.Average()) + relativeGate;
        kept = [.. loud.Where(w => Lufs(w) > threshold)];
        return kept.Count > 0;
    }

    /// <summary>The two filters of the K-weighting, designed for any sample rate.</summary>
    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1;
        private double _x2;
        private double _y1;
        private double _y2;

        public static Biquad HighShelf(int sampleRate)
        {
            const double f0 = 1681.974450955533, gainDb = 3.999843853973347, q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * f0 / sampleRate);
            var vh = Math.Pow(10, gainDb / 20);
            var vb = Math.Pow(vh, 0.4996667741545416);
            var a0 = 1 + (k / q) + (k * k);
            return new((vh + (vb * k / q) + (k * k)) / a0, 2 * ((k * k) - vh) / a0, (vh - (vb * k / q) + (k * k)) / a0,
                2 * ((k * k) - 1) / a0, (1 - (k / q) + (k * k)) / a0);
        }

        public static Biquad HighPass(int sampleRate)
        {
            const double f0 = 38.13547087602444, q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * f0 / sampleRate);
            var a0 = 1 + (k / q) + (k * k);
            return new(1, -2, 1, 2 * ((k * k) - 1) / a0, (1 - (k / q) + (k * k)) / a0);
        }

        public double Next(double x)
        {
            var y = (b0 * x) + (b1 * _x1) + (b2 * _x2) - (a1 * _y1) - (a2 * _y2);
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
