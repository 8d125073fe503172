using System.Numerics;
using System.Runtime.CompilerServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// A fast sine of a phase in periods: a parabola refined once, within 0.1 % of the true sine,
/// cheaper than a table or MathF.Sin in the inner loops.
/// </summary>
internal static class FastSine
{
    /// <summary>sin(2π·phase) for a phase in [0, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Of(float phase)
    {
        // sin(2πp) = -sin(πx) with x = 2p - 1 in [-1, 1).
        var x = (2f * phase) - 1f;
        var y = 4f * x * (1f - Math.Abs(x));
        y += 0.225f * ((y * Math.Abs(y)) - y);
        return -y;
    }

    /// <summary>The same sine for a whole vector of phases, to the last bit the same as <see cref="Of(float)"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<float> Of(Vector<float> phase)
    {
        var x = (new Vector<float>(2f) * phase) - Vector<float>.One;
        var y = new Vector<float>(4f) * x * (Vector<float>.One - Vector.Abs(x));
        y += new Vector<float>(0.225f) * ((y * Vector.Abs(y)) - y);
        return -y;
    }
}
