namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>Writes tick counts back as note values for error messages ("3/8").</summary>
internal static class Durations
{
    public static string Describe(int ticks)
    {
        var whole = Score.TicksPerWhole;
        var divisor = Gcd(ticks, whole);
        return $"{ticks / divisor}/{whole / divisor}";
    }

    private static int Gcd(int a, int b)
    {
        while (b != 0)
        {
            (a, b) = (b, a % b);
        }

        return Math.Max(a, 1);
    }
}
