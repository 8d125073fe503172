namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// How hard the meter leans on a note where it starts in its bar: the downbeat most, the middle
/// of an even bar a little, the other beats as written, and what falls between beats a little less.
/// In 6/8, 9/8 and 12/8 the beat is a dotted quarter.
/// </summary>
internal static class MetricAccent
{
    private const float Downbeat = 1.12f;
    private const float Middle = 1.05f;
    private const float OffBeat = 0.9f;

    public static float At(int tickInBar, Meter meter)
    {
        var unit = Score.TicksPerWhole / meter.Unit;
        var compound = meter.Unit == 8 && meter.Beats % 3 == 0 && meter.Beats > 3;
        var beat = compound ? 3 * unit : unit;
        var beats = meter.BarTicks / beat;
        if (tickInBar == 0)
        {
            return Downbeat;
        }

        if (tickInBar % beat != 0)
        {
            return OffBeat;
        }

        return beats % 2 == 0 && beats >= 4 && tickInBar == meter.BarTicks / 2 ? Middle : 1f;
    }
}
