using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// The mixed stereo track between mixing and mastering, kept in the 16-bit output array that
/// mastering then overwrites in place, block by block: each block of <see cref="BlockSize"/>
/// frames is held in its own place of the array, the left channel first and then the right, as
/// 16-bit samples scaled by a power of two of its own, chosen so that the block's loudest sample
/// just fits. Every block thus keeps 16 bits of detail below its own peak, however loud or quiet
/// the mix is before mastering, at two bytes a sample and one byte a block. Loudness and limiting
/// depend on the whole track, so the whole of it has to wait for them somewhere.
/// </summary>
internal sealed class HeldTrack(int frames)
{
    public const int BlockSize = 64;

    public const int Channels = 2;

    private const float Largest = short.MaxValue - 1;

    private readonly sbyte[] _exponents = new sbyte[(frames + BlockSize - 1) / BlockSize];

    /// <summary>The finished interleaved samples once mastering has written them; until then, the held ones.</summary>
    public short[] Output { get; } = FreshMemory.Shorts(frames * Channels);

    public int Frames => frames;

    /// <summary>Keeps the frames of both channels from <paramref name="start"/>, a block boundary.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Store(int start, ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        for (var offset = 0; offset < left.Length; offset += BlockSize)
        {
            var count = Math.Min(BlockSize, left.Length - offset);
            var l = left.Slice(offset, count);
            var r = right.Slice(offset, count);
            var peak = Math.Max(Peak(l), Peak(r));
            var exponent = peak == 0 ? 0 : Math.Clamp((int)Math.Floor(Math.Log2(Largest / peak)), sbyte.MinValue, sbyte.MaxValue);
            _exponents[(start + offset) / BlockSize] = (sbyte)exponent;
            var scale = MathF.ScaleB(1f, exponent);
            var place = Output.AsSpan((start + offset) * Channels, count * Channels);
            Quantize(l, place[..count], scale);
            Quantize(r, place[count..], scale);
        }
    }

    /// <summary>Gives back the frames stored from <paramref name="start"/> on, as long as mastering has not overwritten them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Load(int start, Span<float> left, Span<float> right)
    {
        for (var offset = 0; offset < left.Length; offset += BlockSize)
        {
            var count = Math.Min(BlockSize, left.Length - offset);
            var scale = MathF.ScaleB(1f, -_exponents[(start + offset) / BlockSize]);
            var place = Output.AsSpan((start + offset) * Channels, count * Channels);
            Expand(place[..count], left.Slice(offset, count), scale);
            Expand(place[count..], right.Slice(offset, count), scale);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Peak(ReadOnlySpan<float> samples)
    {
        var vectors = MemoryMarshal.Cast<float, Vector<float>>(samples);
        var most = Vector<float>.Zero;
        foreach (var v in vectors)
        {
            most = Vector.Max(most, Vector.Abs(v));
        }

        var peak = 0f;
        for (var i = 0; i < Vector<float>.Count; i++)
        {
            peak = Math.Max(peak, most[i]);
        }

        for (var i = vectors.Length * Vector<float>.Count; i < samples.Length; i++)
        {
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        return peak;
    }

    /// <summary>Rounds samples times a scale to 16 bits, two vectors of floats into one vector of shorts at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Quantize(ReadOnlySpan<float> samples, Span<short> held, float scale)
    {
        var input = MemoryMarshal.Cast<float, Vector<float>>(samples);
        var output = MemoryMarshal.Cast<short, Vector<short>>(held);
        for (var i = 0; i < output.Length; i++)
        {
            var low = Vector.ConvertToInt32(Vector.Round(input[2 * i] * scale));
            var high = Vector.ConvertToInt32(Vector.Round(input[(2 * i) + 1] * scale));
            output[i] = Vector.Narrow(low, high);
        }

        for (var i = output.Length * Vector<short>.Count; i < samples.Length; i++)
        {
            held[i] = (short)MathF.Round(samples[i] * scale);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Expand(ReadOnlySpan<short> held, Span<float> samples, float scale)
    {
        var input = MemoryMarshal.Cast<short, Vector<short>>(held);
        var output = MemoryMarshal.Cast<float, Vector<float>>(samples);
        for (var i = 0; i < input.Length; i++)
        {
            Vector.Widen(input[i], out var low, out var high);
            output[2 * i] = Vector.ConvertToSingle(low) * scale;
            output[(2 * i) + 1] = Vector.ConvertToSingle(high) * scale;
        }

        for (var i = input.Length * Vector<short>.Count; i < held.Length; i++)
        {
            samples[i] = held[i] * scale;
        }
    }
}
