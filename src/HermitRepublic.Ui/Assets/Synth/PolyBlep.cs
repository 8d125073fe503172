using System.Numerics;
using System.Runtime.CompilerServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// The polynomial correction that rounds off the jump of a saw or pulse wave over two samples,
/// so the waves do not alias into a hiss of mirrored overtones.
/// </summary>
internal static class PolyBlep
{
    /// <param name="t">Phase since the jump, in [0, 1).</param>
    /// <param name="dt">Phase step of one sample.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Residual(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - (t * t) - 1f;
        }

        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return (t * t) + t + t + 1f;
        }

        return 0f;
    }

    /// <summary>The same correction for a vector of phases, each with its own step.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<float> Residual(Vector<float> t, Vector<float> dt)
    {
        var one = Vector<float>.One;
        var after = t / dt;
        var before = (t - one) / dt;
        var justAfter = (after + after - (after * after)) - one;
        var justBefore = (before * before) + before + before + one;
        return Vector.ConditionalSelect(
            Vector.LessThan(t, dt),
            justAfter,
            Vector.ConditionalSelect(Vector.GreaterThan(t, one - dt), justBefore, Vector<float>.Zero));
    }
}
