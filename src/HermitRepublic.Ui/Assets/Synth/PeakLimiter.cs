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
    public const int BlockSize = HeldTrack.BlockSize;

    private const float AttackSeconds = 0.004f;
    private const float ReleaseSeconds = 0.12f;

    /// <summary>Blocks handled by one worker at a time: a few hundred kilobytes of samples.</summary>
    private const int BlocksPerTask = 1024;

    private readonly HeldTrack _track;
    private readonly float[] _blockPeaks;
    private readonly double[] _blockEnergy;
    private readonly double[] _blockShares;
    private readonly float[] _points;
    private readonly float _ceiling;
    private readonly float _attackStep;
    private readonly float _releaseStep;
    private readonly int _workers;

    public PeakLimiter(HeldTrack track, float ceiling, int sampleRate, int workers)
    {
        _track = track;
        _workers = Math.Max(1, workers);
        _ceiling = ceiling;
        var blocks = (track.Frames + BlockSize - 1) / BlockSize;
        _blockPeaks = new float[blocks];
        _blockEnergy = new double[blocks];
        _blockShares = new double[blocks];
        _points = new float[blocks + 1];
        _attackStep = (float)(1 - Math.Exp(-BlockSize / (AttackSeconds * sampleRate)));
        _releaseStep = (float)(1 - Math.Exp(-BlockSize / (ReleaseSeconds * sampleRate)));
    }

    /// <summary>The RMS of the samples of both channels as they are.</summary>
    public double Rms => Math.Sqrt(_blockEnergy.Sum() / Math.Max(1, _track.Frames * HeldTrack.Channels));

    /// <summary>Measures the peak and energy of every block of a stretch of the track that starts on a block boundary.</summary>
    public void Measure(int start, ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        for (var offset = 0; offset < left.Length; offset += BlockSize)
        {
            var count = Math.Min(BlockSize, left.Length - offset);
            var (peakLeft, energyLeft) = PeakAndEnergy(left.Slice(offset, count));
            var (peakRight, energyRight) = PeakAndEnergy(right.Slice(offset, count));
            _blockPeaks[(start + offset) / BlockSize] = Math.Max(peakLeft, peakRight);
            _blockEnergy[(start + offset) / BlockSize] = energyLeft + energyRight;
        }
    }

    /// <summary>The RMS the samples would have, multiplied by <paramref name="scale"/> and then limited.</summary>
    public double RmsAfter(float scale)
    {
        PlanGain(scale);
        ForEachBlock(block =>
        {
            Span<float> left = stackalloc float[BlockSize];
            Span<float> right = stackalloc float[BlockSize];
            _blockShares[block] = Energy(block, scale, left, right);
        });

        // Added up in block order, whichever thread measured which block.
        var sum = 0.0;
        foreach (var share in _blockShares)
        {
            sum += share;
        }

        return Math.Sqrt(sum / Math.Max(1, _track.Frames * HeldTrack.Channels));
    }

    /// <summary>How much the last <see cref="RmsAfter"/> multiplied a block's energy by: its scale and its limiting.</summary>
    public double PowerGain(int block) => _blockEnergy[block] > 0 ? _blockShares[block] / _blockEnergy[block] : 0;

    /// <summary>Scales, limits and quantizes the samples to 16 bits, into the track's output.</summary>
    public short[] Apply(float scale)
    {
        PlanGain(scale);
        var pcm = _track.Output;
        ForEachBlock(block =>
        {
            var start = block * BlockSize;
            var count = Math.Min(BlockSize, _track.Frames - start);
            Span<float> left = stackalloc float[BlockSize];
            Span<float> right = stackalloc float[BlockSize];
            left = left[..count];
            right = right[..count];
            _track.Load(start, left, right);
            Scale(block, left, scale);
            Scale(block, right, scale);
            Quantize(left, right, pcm.AsSpan(start * HeldTrack.Channels, count * HeldTrack.Channels), _ceiling);
        });
        return pcm;
    }

    /// <summary>Rounds both channels to 16 bits, interleaved, and never past the ceiling.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Quantize(ReadOnlySpan<float> left, ReadOnlySpan<float> right, Span<short> pcm, float ceiling)
    {
        var most = ceiling * short.MaxValue;
        for (var i = 0; i < left.Length; i++)
        {
            pcm[2 * i] = (short)MathF.Round(Math.Clamp(left[i] * short.MaxValue, -most, most));
            pcm[(2 * i) + 1] = (short)MathF.Round(Math.Clamp(right[i] * short.MaxValue, -most, most));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (float Peak, double Energy) PeakAndEnergy(ReadOnlySpan<float> block)
    {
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

        return (blockPeak, blockEnergy);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Scale(int b, Span<float> block, float scale)
    {
        var (from, to) = (_points[b] * scale, _points[b + 1] * scale);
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

    /// <summary>The block's energy once scaled and limited; a block the limiter leaves alone needs no samples.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private double Energy(int b, float scale, Span<float> left, Span<float> right)
    {
        var (from, to) = (_points[b], _points[b + 1]);
        if (from == 1f && to == 1f)
        {
            return _blockEnergy[b] * scale * scale;
        }

        var count = Math.Min(BlockSize, _track.Frames - (b * BlockSize));
        left = left[..count];
        right = right[..count];
        _track.Load(b * BlockSize, left, right);
        var slope = (to - from) / BlockSize;
        // A vector of samples at a time, the gain's line stepping a vector's width each time.
        var gains = new Vector<float>(scale) * (new Vector<float>(from) + (Ramp.Indices * slope));
        var gainStep = new Vector<float>(scale * slope * Vector<float>.Count);
        var sums = Vector<float>.Zero;
        var vectors = count / Vector<float>.Count;
        var l = MemoryMarshal.Cast<float, Vector<float>>(left);
        var r = MemoryMarshal.Cast<float, Vector<float>>(right);
        for (var i = 0; i < vectors; i++)
        {
            var (gainedLeft, gainedRight) = (l[i] * gains, r[i] * gains);
            sums += (gainedLeft * gainedLeft) + (gainedRight * gainedRight);
            gains += gainStep;
        }

        var blockSum = Vector.Sum(sums);
        for (var i = vectors * Vector<float>.Count; i < count; i++)
        {
            var gain = scale * (from + (slope * i));
            var (gainedLeft, gainedRight) = (left[i] * gain, right[i] * gain);
            blockSum += (gainedLeft * gainedLeft) + (gainedRight * gainedRight);
        }

        return blockSum;
    }

    /// <summary>Runs an action for every block, in tasks of consecutive blocks spread over the workers.</summary>
    private void ForEachBlock(Action<int> forBlock)
    {
        var blocks = _blockPeaks.Length;
        Parallel.For(0, (blocks + BlocksPerTask - 1) / BlocksPerTask, new ParallelOptions { MaxDegreeOfParallelism = _workers }, task =>
        {
            var last = Math.Min(blocks, (task + 1) * BlocksPerTask);
            for (var b = task * BlocksPerTask; b < last; b++)
            {
                forBlock(b);
            }
        });
    }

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
