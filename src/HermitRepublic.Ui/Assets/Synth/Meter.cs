namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>A time signature such as 3/4: it fixes where the bar lines of a score must fall.</summary>
internal readonly record struct Meter(int Beats, int Unit)
{
    public int BarTicks => Beats * (Score.TicksPerWhole / Unit);

    /// <summary>Reads "3/4"; null when the text is no time signature this synthesizer knows.</summary>
    public static Meter? TryParse(string text)
    {
        var slash = text.IndexOf('/');
        if (slash <= 0
            || !int.TryParse(text.AsSpan(0, slash), out var beats)
            || !int.TryParse(text.AsSpan(slash + 1), out var unit)
            || beats < 1 || beats > 32
            || unit is not (1 or 2 or 4 or 8 or 16))
        {
            return null;
        }

        return new Meter(beats, unit);
    }
}
