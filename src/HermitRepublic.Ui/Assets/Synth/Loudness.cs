using System.Runtime.CompilerServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// How loud a track sounds, as a broadcast meter hears it: each block of <see cref="BlockSize"/>
/// frames is weighted as the ear weights it (a shelf of +4 dB above 1.5 kHz, and the bass below
/// 38 Hz rolled off by two one-pole stages: close to the meter's K-weighting), and the integrated
/// loudness is the mean of the 400 ms windows (every 100 ms) that are neither silent (below -70
/// LUFS) nor more than 10 LU below the others. Each stretch is weighted on its own, so that the
/// stretches can be measured side by side; the filters settle within a few milliseconds.
/// </summary>
internal sealed class Loudness
{
    public const int BlockSize = HeldTrack.BlockSize;

    private const float ShelfHz = 1500f;
    private const float ShelfGain = 1.585f;
    private const float BassCutHz = 38f;
    private const double WindowSeconds = 0.4;
    private const double HopSeconds = 0.1;
    private const double SilentLufs = -70;
    private const double QuietLu = -10;

    private readonly double[] _weighted;
    private readonly double[] _gained;
    private readonly float _shelfStep;
    private readonly float _bassStep;
    private readonly int _window;
    private readonly int _hop;

    public Loudness(int frames, int sampleRate)
    {
        _weighted = new double[(frames + BlockSize - 1) / BlockSize];
        _gained = new double[_weighted.Length];
        _shelfStep = LowPass.Coefficient(ShelfHz, sampleRate);
        _bassStep = LowPass.Coefficient(BassCutHz, sampleRate);
        _window = (int)Math.Round(WindowSeconds * sampleRate / BlockSize);
        _hop = (int)Math.Round(HopSeconds * sampleRate / BlockSize);
    }

    /// <summary>Weighs every block of a stretch that starts on a block boundary at frame <paramref name="start"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Measure(int start, ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        // Both sides in one pass, so that their six filters run side by side, each a fused
        // multiply-add from one sample to the next.
        var (shelfLeft, shelfRight, bassLeft, bassRight, deepLeft, deepRight) = (0f, 0f, 0f, 0f, 0f, 0f);
        var (shelfStep, bassStep) = (_shelfStep, _bassStep);
        var (shelfKeep, bassKeep) = (1f - shelfStep, 1f - bassStep);
        right = right[..left.Length];
        for (var offset = 0; offset < left.Length; offset += BlockSize)
        {
            var sum = 0f;
            for (var i = offset; i < Math.Min(left.Length, offset + BlockSize); i++)
            {
                var (l, r) = (left[i], right[i]);
                shelfLeft = LowPass.Step(shelfLeft, shelfKeep, l * shelfStep);
                shelfRight = LowPass.Step(shelfRight, shelfKeep, r * shelfStep);
                l += (ShelfGain - 1f) * (l - shelfLeft);
                r += (ShelfGain - 1f) * (r - shelfRight);
                bassLeft = LowPass.Step(bassLeft, bassKeep, l * bassStep);
                bassRight = LowPass.Step(bassRight, bassKeep, r * bassStep);
                (l, r) = (l - bassLeft, r - bassRight);
                deepLeft = LowPass.Step(deepLeft, bassKeep, l * bassStep);
                deepRight = LowPass.Step(deepRight, bassKeep, r * bassStep);
                (l, r) = (l - deepLeft, r - deepRight);
                sum += MathF.FusedMultiplyAdd(l, l, r * r);
            }

            _weighted[(start + offset) / BlockSize] = sum;
        }
    }

    /// <summary>The integrated loudness in LUFS once every block is multiplied by a power gain of its own.</summary>
    public double Integrated(Func<int, double> powerGain)
    {
        var blocks = _gained;
        for (var b = 0; b < blocks.Length; b++)
        {
            blocks[b] = _weighted[b] * powerGain(b);
        }

        // A sound shorter than a window is one window, as long as itself.
        var window = Math.Min(_window, blocks.Length);
        var windows = new List<double>();
        for (var first = 0; first + window <= blocks.Length; first += _hop)
        {
            var sum = 0.0;
            for (var b = first; b < first + window; b++)
            {
                sum += blocks[b];
            }

            windows.Add(sum / (window * BlockSize));
        }

        var heard = windows.Where(w => Lufs(w) > SilentLufs).ToList();
        if (heard.Count == 0)
        {
            return double.NegativeInfinity;
        }

        var gate = Lufs(heard.Average()) + QuietLu;
        return Lufs(heard.Where(w => Lufs(w) > gate).DefaultIfEmpty(heard.Average()).Average());
    }

    private static double Lufs(double meanSquare) => -0.691 + (10 * Math.Log10(meanSquare));
}
