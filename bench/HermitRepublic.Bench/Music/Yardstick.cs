using System.Runtime.CompilerServices;

namespace HermitRepublic.Bench.Music;

/// <summary>
/// A fixed piece of synthesis work that no change to the game touches: a minute of stereo from
/// eight plain sine oscillators through a one-pole low-pass each, on one thread. The music's render
/// times are divided by it, so figures from a busy machine, or another one, can be set side by side.
/// </summary>
internal static class Yardstick
{
    private const int Rate = 44100;
    private const int Voices = 8;

    /// <summary>Renders the minute; the result only keeps the work from being left out.</summary>
    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.AggressiveOptimization)]
    public static float Minute()
    {
        var (left, right) = (new float[Rate], new float[Rate]);
        var phases = new double[Voices];
        var filtered = new float[Voices];
        var sum = 0f;
        for (var second = 0; second < 60; second++)
        {
            for (var i = 0; i < Rate; i++)
            {
                var (l, r) = (0f, 0f);
                for (var v = 0; v < Voices; v++)
                {
                    phases[v] += (110.0 * (v + 1)) / Rate;
                    filtered[v] += ((float)Math.Sin(2 * Math.PI * phases[v]) - filtered[v]) * 0.3f;
                    l += filtered[v] * (v + 1) / Voices;
                    r += filtered[v] * (Voices - v) / Voices;
                }

                (left[i], right[i]) = (l, r);
            }

            sum += left[second] + right[Rate - 1 - second];
        }

        return sum;
    }
}
