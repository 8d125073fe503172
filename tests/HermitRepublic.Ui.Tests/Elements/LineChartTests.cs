using System.Numerics;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Ui.Tests.Elements;

public sealed class LineChartTests
{
    private static readonly float[] Moves = [0, 1, 2, 3, 4];

    private static (LineChart Chart, Harness Ui) Shown()
    {
        var canvas = Screens.New("Screen");
        var chart = canvas.Add(new LineChart("Chart", new RectF(100, 100, 500, 300)));
        chart.SetData(Moves,
        [
            new ChartSeries("Money", Color.Hex("#F2B632"), [100, 120, -40, 300, 310]),
            new ChartSeries("Income", Color.Hex("#4DD0E1"), [-31, -20, 5, 12, 12]),
        ]);
        chart.PointCaption = i => "Move " + i;
        return (chart, Screens.Run(canvas));
    }

    /// <summary>A canvas point over the plot at a point's x, halfway up.</summary>
    private static Vector2 Over(LineChart chart, float x)
    {
        var plot = chart.PlotRect;
        var at = plot.X + ((x - Moves[0]) / (Moves[^1] - Moves[0]) * plot.Width);
        return new Vector2(chart.CanvasRect.X + at, chart.CanvasRect.Y + plot.Y + (plot.Height / 2));
    }

    [Theory]
    [InlineData(0f, "Move 0\n■ Money: 100\n■ Income: -31")]
    [InlineData(2.3f, "Move 2\n■ Money: -40\n■ Income: 5")]
    [InlineData(2.6f, "Move 3\n■ Money: 300\n■ Income: 12")]
    [InlineData(4f, "Move 4\n■ Money: 310\n■ Income: 12")]
    public void ThePanelShowsTheValuesOfThePointNearestThePointer(float x, string shown)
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
        var painted = chart.PaintCount;
        Assert.True(painted >= 1);

        ui.Hover(chart, Over(chart, 1));
        ui.Hover(chart, Over(chart, 3));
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

    [Fact]
    public void ASeriesMustHaveOneValuePerPoint() =>
        Assert.Throws<ArgumentException>(() => new LineChart("Chart", new RectF(0, 0, 100, 100))
            .SetData(Moves, [new ChartSeries("Short", Color.White, [1, 2])]));

    [Fact]
    public void AChartWithOnePointOrNoneStillDraws()
    {
        var (chart, ui) = Shown();
        chart.SetData([7], [new ChartSeries("Money", Color.White, [42])]);
        ui.Step();
        Assert.Equal("Move 0\n■ Money: 42", ui.Hover(chart, new Vector2(chart.CanvasRect.X + chart.PlotRect.X + (chart.PlotRect.Width / 2), chart.CanvasRect.Y + chart.PlotRect.Center.Y)));

        chart.SetData([], []);
        ui.Step();
        Assert.Null(ui.Hover(chart));
    }
}
