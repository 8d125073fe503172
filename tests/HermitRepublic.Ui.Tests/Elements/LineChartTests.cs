/*
 * Tests the line chart: the tooltip for the point nearest the pointer, the caching of its painted
 * picture, its value axis, and data with few or no points. Shown puts a chart with two series on a
 * running screen, and Over turns an x value into a canvas position to hover. Most tests then
 * change the data or the pointer and step a frame before reading the tooltip, the paint count or
 * the ticks.
 */
using System.Numerics;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Ui.Tests.Elements;

public sealed class LineChartTests
{
    private static readonly double[] Moves = [0, 1, 2, 3, 4];

    private static (LineChart Chart, Harness Ui) Shown()
    {
        var canvas = Screens.New("Screen");
        var chart = canvas.Add(new LineChart("Chart", new RectF(100, 100, 500, 300)));
        chart.SetData(Moves,
        [
            new ChartSeries("Money", Color.Hex("#F2B632"), [100, 120, -40, 300, 310]),
            new ChartSeries("Income", Color.Hex("#4DD0E1"), [-31, -20, 5, 12, 12]),
        ]);
        // The caption receives the point's index, not its x value. With Moves the two are equal,
        // but a single point at x 7 is still captioned "Move 0".
        chart.PointCaption = i => "Move " + i;
        return (chart, Screens.Run(canvas));
    }

    /// <summary>A canvas point over the plot at a point's x, halfway up.</summary>
    private static Vector2 Over(LineChart chart, double x)
    {
        var plot = chart.PlotRect;
        // Maps x linearly from the first and last move onto the plot's width: 2.3 lies 2.3 / 4 =
        // 57.5% across, which is nearest to point 2, while 2.6 falls to point 3. PlotRect is
        // relative to the chart, so the chart's canvas position is added afterwards.
        var at = plot.X + (float)((x - Moves[0]) / (Moves[^1] - Moves[0]) * plot.Width);
        return new Vector2(chart.CanvasRect.X + at, chart.CanvasRect.Y + plot.Y + (plot.Height / 2));
    }

    [Theory]
    [InlineData(0.0, "Move 0\n■ Money: 100\n■ Income: -31")]
    [InlineData(2.3, "Move 2\n■ Money: -40\n■ Income: 5")]
    [InlineData(2.6, "Move 3\n■ Money: 300\n■ Income: 12")]
    [InlineData(4.0, "Move 4\n■ Money: 310\n■ Income: 12")]
    public void ThePanelShowsTheValuesOfThePointNearestThePointer(double x, string shown)
    {
        var (chart, ui) = Shown();

        Assert.Equal(shown, ui.Hover(chart, Over(chart, x)));
        Assert.Same(chart, ui.App.Root.Tooltips.ShownFor);
    }

    [Fact]
    public void ThePanelFollowsThePointerAcrossTheChartAndLeavesWithIt()
    {
        var (chart, ui) = Shown();
        Assert.StartsWith("Move 1", ui.Hover(chart, Over(chart, 1)));

        ui.Backend.SetNextInput(new InputSnapshot { Mouse = Over(chart, 3) });
        ui.Step();
        Assert.StartsWith("Move 3", ui.App.Root.Tooltips.ShownText);

        // The legend and the value axis are no point of the chart.
        ui.Backend.SetNextInput(new InputSnapshot { Mouse = new Vector2(chart.CanvasRect.X + 2, chart.CanvasRect.Y + 2) });
        ui.Step();
        Assert.Null(ui.App.Root.Tooltips.ShownText);
    }

    [Fact]
    public void ThePictureIsPaintedOnceUntilTheDataOrTheSizeChange()
    {
        var (chart, ui) = Shown();
        // The number of paints during start-up isn't fixed by the test, so later counts are
        // compared with this one.
        var painted = chart.PaintCount;
        Assert.True(painted >= 1);

        ui.Hover(chart, Over(chart, 1));
        ui.Hover(chart, Over(chart, 3));
        // Hovering and redrawing the whole window must reuse the painted picture. New data and a
        // new width below cost one repaint apiece.
        ui.App.Root.Invalidate();
        ui.Step(3);
        Assert.Equal(painted, chart.PaintCount);

        chart.SetData(Moves, [new ChartSeries("Money", Color.White, [1, 2, 3, 4, 5])]);
        ui.Step();
        Assert.Equal(painted + 1, chart.PaintCount);

        chart.Rect = chart.Rect with { Width = 400 };
        ui.Step();
        Assert.Equal(painted + 2, chart.PaintCount);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(42, 1)]
    [InlineData(2_000_000_000, 1)]
    [InlineData(-7, 0)]
    [InlineData(123456789, 0)]
    public void AFlatLineOfAnySizeStillGetsAnAxisWithRoom(double value, double minimumStep)
    {
        var (chart, ui) = Shown();
        chart.MinimumStep = minimumStep;
        chart.SetData(Moves, [new ChartSeries("Flat", Color.White, [value, value, value, value, value])]);
        ui.Step();

        var text = ui.Hover(chart, Over(chart, 2));
        Assert.Equal("Move 2\n■ Flat: " + value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture), text);
        var ticks = chart.ValueTicks;
        // The lowest tick must lie strictly below the value and the highest strictly above, so the
        // flat line doesn't run along the plot's edge.
        Assert.True(ticks.Count >= 2 && ticks[0] < value && value < ticks[^1], $"ticks {string.Join(", ", ticks)} leave no room around {value}");
        // Neighbouring ticks must be at least the minimum step apart. When that is 0,
        // double.Epsilon takes its place, which still demands that the ticks rise and don't
        // repeat.
        Assert.All(ticks.Zip(ticks.Skip(1)), pair => Assert.True(pair.Second - pair.First >= Math.Max(minimumStep, double.Epsilon)));
    }

    /// <summary>
    /// Two values against five points must be refused by SetData itself, before the chart is on a
    /// screen.
    /// </summary>
    [Fact]
    public void ASeriesMustHaveOneValuePerPoint() =>
        Assert.Throws<ArgumentException>(() => new LineChart("Chart", new RectF(0, 0, 100, 100))
            .SetData(Moves, [new ChartSeries("Short", Color.White, [1, 2])]));

    [Fact]
    public void AChartWithOnePointOrNoneStillDraws()
    {
        var (chart, ui) = Shown();
        // One point gives an x range of zero width, which must not break the placing of the point
        // or the hover.
        chart.SetData([7], [new ChartSeries("Money", Color.White, [42])]);
        ui.Step();
        Assert.Equal("Move 0\n■ Money: 42", ui.Hover(chart, new Vector2(chart.CanvasRect.X + chart.PlotRect.X + (chart.PlotRect.Width / 2), chart.CanvasRect.Y + chart.PlotRect.Center.Y)));

        // With no points there is nothing to be nearest to, so hovering shows no panel.
        chart.SetData([], []);
        ui.Step();
        Assert.Null(ui.Hover(chart));
    }
}
