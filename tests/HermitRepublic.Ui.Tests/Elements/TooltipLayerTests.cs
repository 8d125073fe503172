/*
 * Tests when a tooltip panel appears, where it is placed and how its text is kept current. Each
 * test puts one element with a Tooltip function on a screen, rests the pointer on it and reads the
 * panel's text or rectangle from the root's Tooltips. The harness's Hover returns the text shown
 * after the rest; the delay test sets the pointer itself to see the time before.
 */
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Ui.Tests.Elements;

public sealed class TooltipLayerTests
{
    [Theory]
    [InlineData(100, 100)]
    [InlineData(100, 650)]
    [InlineData(1180, 650)]
    [InlineData(1180, 10)]
    [InlineData(600, 300)]
    public void APanelAppearsAfterARestStaysInsideTheWindowAndNeverCoversItsButton(float x, float y)
    {
        var canvas = Screens.New("Screen");
        var button = canvas.Add(Widgets.CaptionButton("Build", new RectF(x, y, 90, 60), "Build"));
        button.Tooltip = () => "Costs 50 money and 1 action point.\nYields 1 money at each end of move.";
        var ui = Screens.Run(canvas);

        Assert.Equal("Costs 50 money and 1 action point.\nYields 1 money at each end of move.", ui.Hover(button));
        var panel = ui.App.Root.Tooltips.PanelRect;
        Assert.True(panel.X >= 0 && panel.Y >= 0 && panel.Right <= Canvas.DesignWidth && panel.Bottom <= Canvas.DesignHeight, $"panel {panel} leaves the window");
        // The overlap is measured as an area, so a panel that just touches the button's edge
        // passes.
        Assert.Equal(0, panel.Intersect(button.CanvasRect).Width * panel.Intersect(button.CanvasRect).Height);
        Assert.True(ui.IsPressable(button), "the panel must not take the button's clicks");
    }

    [Fact]
    public void NoPanelBeforeTheDelayAndNoneOnceThePointerLeaves()
    {
        var canvas = Screens.New("Screen");
        var button = canvas.Add(Widgets.CaptionButton("Build", new RectF(100, 100, 90, 60), "Build"));
        button.Tooltip = () => "help";
        var ui = Screens.Run(canvas);

        // Hover would already have waited for the panel, so the pointer is placed through the
        // backend instead. Five frames are still short of the delay.
        ui.Backend.SetNextInput(new HermitRepublic.Ui.Platform.InputSnapshot { Mouse = button.CanvasRect.Center });
        ui.Step(5);
        Assert.Null(ui.App.Root.Tooltips.ShownText);
        ui.Wait(TooltipLayer.Delay);
        Assert.Equal("help", ui.App.Root.Tooltips.ShownText);
        ui.MovePointerAway();
        Assert.Null(ui.App.Root.Tooltips.ShownText);
    }

    [Fact]
    public void ThePanelFollowsTheFiguresItShowsAndAnEmptyTextShowsNone()
    {
        var canvas = Screens.New("Screen");
        var label = canvas.Add(Widgets.Text("Money", new RectF(100, 100, 300, 40), "Money: 100"));
        var income = 5;
        // The function reads income afresh when called, and the layer asks again while the panel
        // is open. One step after a change the text is new, and an empty text closes the panel,
        // which reads as null.
        label.Tooltip = () => income == 0 ? "" : "Income: " + income;
        var ui = Screens.Run(canvas);

        Assert.Equal("Income: 5", ui.Hover(label));
        income = 7;
        ui.Step();
        Assert.Equal("Income: 7", ui.App.Root.Tooltips.ShownText);
        income = 0;
        ui.Step();
        Assert.Null(ui.App.Root.Tooltips.ShownText);
    }
}
