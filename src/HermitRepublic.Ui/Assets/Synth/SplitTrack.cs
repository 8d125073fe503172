using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// The mixed track between mixing and mastering, exact to the last bit at four bytes a sample, but
/// without a float array of its own: the upper half of each sample waits in the 16-bit output array
/// that mastering then overwrites in place, the lower half in a second array beside it. Loudness
/// and limiting depend on the whole track, so the whole of it has to wait for them somewhere.
/// </summary>
internal sealed class SplitTrack(int length)
{
    private readonly ushort[] _low = GC.AllocateUninitializedArray<ushort>(length);

    /// <summary>The finished 16-bit samples once mastering has written them; until then, the upper halves.</summary>
    public short[] Output { get; } = GC.AllocateUninitializedArray<short>(length);

    public int Length => Output.Length;

    /// <summary>Keeps samples starting at <paramref name="start"/>; different threads may store different stretches.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Store(int start, ReadOnlySpan<float> samples)
    {
        var bits = MemoryMarshal.Cast<float, uint>(samples);
        var high = MemoryMarshal.Cast<short, ushort>(Output.AsSpan(start, bits.Length));
        var low = _low.AsSpan(start, bits.Length);
        var wide = MemoryMarshal.Cast<uint, Vector<uint>>(bits);
        var highVectors = MemoryMarshal.Cast<ushort, Vector<ushort>>(high);
        var lowVectors = MemoryMarshal.Cast<ushort, Vector<ushort>>(low);
        for (var i = 0; i < highVectors.Length; i++)
        {
            var (first, second) = (wide[2 * i], wide[(2 * i) + 1]);
            highVectors[i] = Vector.Narrow(Vector.ShiftRightLogical(first, 16), Vector.ShiftRightLogical(second, 16));
            lowVectors[i] = Vector.Narrow(first, second);
        }

        for (var i = highVectors.Length * Vector<ushort>.Count; i < bits.Length; i++)
        {
            high[i] = (ushort)(bits[i] >> 16);
            low[i] = (ushort)bits[i];
        }
    }

    /// <summary>Gives back the samples stored from <paramref name="start"/> on, as long as their upper halves are not overwritten.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Load(int start, Span<float> samples)
    {
        var bits = MemoryMarshal.Cast<float, uint>(samples);
        var high = MemoryMarshal.Cast<short, ushort>(Output.AsSpan(start, bits.Length));
        var low = _low.AsSpan(start, bits.Length);
        var wide = MemoryMarshal.Cast<uint, Vector<uint>>(bits);
        var highVectors = MemoryMarshal.Cast<ushort, Vector<ushort>>(high);
        var lowVectors = MemoryMarshal.Cast<ushort, Vector<ushort>>(low);
        for (var i = 0; i < highVectors.Length; i++)
        {
            Vector.Widen(highVectors[i], out var highFirst, out var highSecond);
            Vector.Widen(lowVectors[i], out var lowFirst, out var lowSecond);
            wide[2 * i] = Vector.ShiftLeft(highFirst, 16) | lowFirst;
            wide[(2 * i) + 1] = Vector.ShiftLeft(highSecond, 16) | lowSecond;
        }

        for (var i = highVectors.Length * Vector<ushort>.Count; i < bits.Length; i++)
        {
            bits[i] = ((uint)high[i] << 16) | low[i];
        }
    }
}
