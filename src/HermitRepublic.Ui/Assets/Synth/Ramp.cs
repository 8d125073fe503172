/*
 * Lays a straight line over a span in place, whole vectors first and then the leftover samples one
 * by one, so a span of any length works, even an empty one.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>A straight line, first + slope·i, written or multiplied into samples a vector at a time.</summary>
internal static class Ramp
{
    /// <summary>0, 1, 2 ... across a vector.</summary>
    public static readonly Vector<float> Indices = new([.. Enumerable.Range(0, Vector<float>.Count).Select(i => (float)i)]);

    /// <summary>samples[i] = first + slope·i.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Fill(Span<float> samples, float first, float slope)
    {
        var vectors = MemoryMarshal.Cast<float, Vector<float>>(samples);
        // Each vector spans Count samples, so the line must move on by that many slopes: with 8
        // lanes and a slope of 0.5, by 4.
        var step = new Vector<float>(slope * Vector<float>.Count);
        var line = new Vector<float>(first) + (Indices * slope);
        for (var i = 0; i < vectors.Length; i++)
        {
            vectors[i] = line;
            line += step;
        }

        // The cast drops an incomplete last vector: with 8 lanes and 19 samples, two vectors cover
        // 0 to 15 and this loop writes 16 to 18.
        for (var i = vectors.Length * Vector<float>.Count; i < samples.Length; i++)
        {
            samples[i] = first + (slope * i);
        }
    }

    /// <summary>samples[i] *= first + slope·i.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Scale(Span<float> samples, float first, float slope)
    {
        var vectors = MemoryMarshal.Cast<float, Vector<float>>(samples);
        var step = new Vector<float>(slope * Vector<float>.Count);
        var line = new Vector<float>(first) + (Indices * slope);
        for (var i = 0; i < vectors.Length; i++)
        {
            vectors[i] *= line;
            line += step;
        }

        // Here i still counts from the start of the span, so the gain carries on where the vectors
        // stopped.
        for (var i = vectors.Length * Vector<float>.Count; i < samples.Length; i++)
        {
            samples[i] *= first + (slope * i);
        }
    }
}
