using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// A look-ahead limiter that keeps every sample under a ceiling. The gain is a line between points
/// one block apart; each point is at most the gain the blocks on both sides of it need, so the line
/// never lets a peak through, and it only ever moves smoothly: no click, no hard clipping.
/// </summary>
internal sealed class PeakLimiter
{
    private const int BlockSize = 64;
    private const float AttackSeconds = 0.004f;
    private const float ReleaseSeconds = 0.12f;

    /// <summary>Blocks handled by one worker at a time: a few hundred kilobytes of samples.</summary>
    private const int BlocksPerTask = 1024;

    private readonly float[] _samples;
    private readonly float[] _blockPeaks;
    private readonly double[] _blockEnergy;
    private readonly float[] _points;
    private readonly float _ceiling;
    private readonly float _attackStep;
    private readonly float _releaseStep;

    public PeakLimiter(float[] samples, float ceiling, int sampleRate)
    {
        _samples = samples;
        _ceiling = ceiling;
        var blocks = (samples.Length + BlockSize - 1) / BlockSize;
        _blockPeaks = new float[blocks];
        _blockEnergy = new double[blocks];
        _points = new float[blocks + 1];
        Parallel.For(0, (blocks + BlocksPerTask - 1) / BlocksPerTask, task =>
        {
            var last = Math.Min(blocks, (task + 1) * BlocksPerTask);
            for (var b = task * BlocksPerTask; b < last; b++)
            {
                Measure(b);
            }
        });

        _attackStep = (float)(1 - Math.Exp(-BlockSize / (AttackSeconds * sampleRate)));
        _releaseStep = (float)(1 - Math.Exp(-BlockSize / (ReleaseSeconds * sampleRate)));
    }

    /// <summary>The RMS of the samples as they are.</summary>
    public double Rms => Math.Sqrt(_blockEnergy.Sum() / Math.Max(1, _samples.Length));

    /// <summary>The RMS the samples would have, multiplied by <paramref name="scale"/> and then limited.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double RmsAfter(float scale)
    {
        PlanGain(scale);
        var sum = 0.0;
        for (var b = 0; b < _blockPeaks.Length; b++)
        {
            var (from, to) = (_points[b], _points[b + 1]);
            if (from == 1f && to == 1f)
            {
                sum += _blockEnergy[b] * scale * scale;
                continue;
            }

            var block = Block(b);
            var slope = (to - from) / BlockSize;
            var blockSum = 0f;
            for (var i = 0; i < block.Length; i++)
            {
                var y = block[i] * scale * (from + (slope * i));
                blockSum += y * y;
            }

            sum += blockSum;
        }

        return Math.Sqrt(sum / Math.Max(1, _samples.Length));
    }

    /// <summary>Scales and limits the samples (in place) and quantizes them to 16 bits.</summary>
    public short[] Apply(float scale)
    {
        PlanGain(scale);
        var pcm = new short[_samples.Length];
        var blocks = _blockPeaks.Length;
        Parallel.For(0, (blocks + BlocksPerTask - 1) / BlocksPerTask, task =>
        {
            var first = task * BlocksPerTask;
            var last = Math.Min(blocks, first + BlocksPerTask);
            for (var b = first; b < last; b++)
            {
                Scale(b, scale);
            }

            var start = first * BlockSize;
            var end = Math.Min(_samples.Length, last * BlockSize);
            Quantize(_samples.AsSpan(start, end - start), pcm.AsSpan(start, end - start), _ceiling);
        });
        return pcm;
    }

    /// <summary>Rounds samples to 16 bits, two vectors of floats into one vector of shorts at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Quantize(ReadOnlySpan<float> samples, Span<short> pcm, float ceiling)
    {
        var full = new Vector<float>(short.MaxValue);
        var limit = new Vector<float>(ceiling * short.MaxValue);
        var input = MemoryMarshal.Cast<float, Vector<float>>(samples);
        var output = MemoryMarshal.Cast<short, Vector<short>>(pcm);
        for (var i = 0; i < output.Length; i++)
        {
            var low = Vector.ConvertToInt32(Vector.Round(Vector.Clamp(input[2 * i] * full, -limit, limit)));
            var high = Vector.ConvertToInt32(Vector.Round(Vector.Clamp(input[(2 * i) + 1] * full, -limit, limit)));
            output[i] = Vector.Narrow(low, high);
        }

        var most = ceiling * short.MaxValue;
        for (var i = output.Length * Vector<short>.Count; i < samples.Length; i++)
        {
            pcm[i] = (short)MathF.Round(Math.Clamp(samples[i] * short.MaxValue, -most, most));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Measure(int b)
    {
        var block = Block(b);
        var vectors = MemoryMarshal.Cast<float, Vector<float>>(block);
        var peak = Vector<float>.Zero;
        var energy = Vector<float>.Zero;
        foreach (var v in vectors)
        {
            peak = Vector.Max(peak, Vector.Abs(v));
            energy += v * v;
        }

        var blockPeak = 0f;
        var blockEnergy = (double)Vector.Sum(energy);
        for (var i = 0; i < Vector<float>.Count; i++)
        {
            blockPeak = Math.Max(blockPeak, peak[i]);
        }

        for (var i = vectors.Length * Vector<float>.Count; i < block.Length; i++)
        {
            blockPeak = Math.Max(blockPeak, Math.Abs(block[i]));
            blockEnergy += block[i] * block[i];
        }

        _blockPeaks[b] = blockPeak;
        _blockEnergy[b] = blockEnergy;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Scale(int b, float scale)
    {
        var (from, to) = (_points[b] * scale, _points[b + 1] * scale);
        var block = _samples.AsSpan(b * BlockSize, Math.Min(BlockSize, _samples.Length - (b * BlockSize)));
        if (from == to)
        {
            foreach (ref var v in MemoryMarshal.Cast<float, Vector<float>>(block))
            {
                v *= from;
            }

            for (var i = block.Length / Vector<float>.Count * Vector<float>.Count; i < block.Length; i++)
            {
                block[i] *= from;
            }

            return;
        }

        var slope = (to - from) / BlockSize;
        for (var i = 0; i < block.Length; i++)
        {
            block[i] *= from + (slope * i);
        }
    }

    private ReadOnlySpan<float> Block(int b) =>
        _samples.AsSpan(b * BlockSize, Math.Min(BlockSize, _samples.Length - (b * BlockSize)));

    private void PlanGain(float scale)
    {
        var blocks = _blockPeaks.Length;
        var previousNeed = 1f;
        for (var b = 0; b <= blocks; b++)
        {
            var need = b < blocks ? Need(_blockPeaks[b] * scale) : 1f;
            _points[b] = Math.Min(previousNeed, need);
            previousNeed = need;
        }

        // Both passes only ever lower a point, so the ceiling still holds: backwards the gain starts
        // falling a few milliseconds before a peak, forwards it recovers slowly after it.
        for (var b = blocks - 1; b >= 0; b--)
        {
            var next = _points[b + 1];
            _points[b] = Math.Min(_points[b], next + ((1f - next) * _attackStep));
        }

        for (var b = 1; b <= blocks; b++)
        {
            var previous = _points[b - 1];
            _points[b] = Math.Min(_points[b], previous + ((1f - previous) * _releaseStep));
        }
    }

    private float Need(float peak) => peak > _ceiling ? _ceiling / peak : 1f;
}
