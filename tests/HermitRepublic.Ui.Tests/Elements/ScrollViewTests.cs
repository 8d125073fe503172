/*
 * Tests scrolling by wheel and by dragging, and how a scroll view clips and clicks its children.
 * The constructor fills a view 400 high with ten buttons on content 1000 high and starts the
 * screen; the buttons write their names to _clicked. Tests move the content with the harness or
 * with Pointer's press, drag and release steps, then compare ContentPosition.Y, which grows as the
 * content is scrolled down.
 */
using System.Numerics;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Ui.Tests.Elements;

public class ScrollViewTests
{
    /// <summary>
    /// Content height less view height: at 600 the content's bottom edge meets the view's.
    /// </summary>
    private const float MaxScroll = 1000 - 400;

    private readonly ScrollView _view;
    private readonly List<string> _clicked = [];
    private readonly Harness _ui;

    public ScrollViewTests()
    {
        var content = new Element("Content", new RectF(0, 0, 300, 1000));
        for (var i = 0; i < 10; i++)
        {
            // Declared inside the loop so that each listener keeps its own name. Capturing i
            // instead would give them all its final value.
            var name = "Item" + i;
            content.Add(new Button(name, new RectF(0, i * 100, 300, 80))).AddListener(() => _clicked.Add(name));
        }

        var screen = Screens.New("Screen");
        _view = screen.Add(new ScrollView("View", new RectF(100, 100, 300, 400), content));
        _ui = Screens.Run(screen);
    }

    private Button Item(int i) => _view.Content.Child<Button>("Item" + i);

    /// <summary>
    /// Negative notches scroll down. Twenty of them stop at 600, and one notch back then gives 600
    /// less one step, so the overshoot isn't stored up.
    /// </summary>
    [Theory]
    [InlineData(new float[] { -2 }, 2 * ScrollView.WheelStep)]
    [InlineData(new float[] { -2, 1 }, ScrollView.WheelStep)]
    [InlineData(new float[] { 3 }, 0)]
    [InlineData(new float[] { -20 }, MaxScroll)]
    [InlineData(new float[] { -20, 1 }, MaxScroll - ScrollView.WheelStep)]
    public void WheelNeverScrollsPastTheEnds(float[] notches, float expected)
    {
        foreach (var n in notches)
        {
            _ui.Scroll(_view, n);
        }

        Assert.Equal(expected, _view.ContentPosition.Y);
    }

    [Theory]
    [InlineData(-150, 150)]
    [InlineData(-2000, MaxScroll)]
    [InlineData(300, 0)]
    public void DraggingNeverScrollsPastTheEnds(float dy, float expected)
    {
        var start = _view.CanvasRect.Center;
        Pointer.Press(_ui, start);
        // The drag goes in two moves with the button held, and the content follows the pointer:
        // 150 up gives position 150. The release is at the same spot and adds nothing.
        Pointer.DragTo(_ui, start with { Y = start.Y + (dy / 2) });
        Pointer.DragTo(_ui, start with { Y = start.Y + dy });
        Pointer.Release(_ui, start with { Y = start.Y + dy });

        Assert.Equal(expected, _view.ContentPosition.Y);
    }

    [Fact]
    public void CodeMaySetTheContentPositionFreelyAndThePlayerScrollsBackInside()
    {
        _view.ContentPosition = new Vector2(0, -50);
        _ui.Step();
        Assert.Equal(-50, _view.ContentPosition.Y);

        _view.ContentPosition = new Vector2(0, 5000);
        _ui.Step();
        Assert.Equal(5000, _view.ContentPosition.Y);

        // Positions set by code aren't clamped, but the next wheel notch is: from 5000 it lands on
        // 600, not on 5000 less one step.
        _ui.Scroll(_view, 1);
        Assert.Equal(MaxScroll, _view.ContentPosition.Y);
    }

    [Fact]
    public void ChildrenOutsideTheViewAreNeitherHitNorClicked()
    {
        // Item5 starts at canvas y 100 + 500 = 600, below the view's bottom edge at 500, so a
        // click at its middle must press nothing.
        var below = Item(5);
        Assert.Contains("covered", _ui.WhyNotPressable(below));
        Pointer.Click(_ui, below.CanvasRect.Center);
        Assert.Empty(_clicked);

        _ui.Scroll(_view, -5);
        Assert.True(_ui.IsPressable(below));
        Assert.False(_ui.IsPressable(Item(0)));
        _ui.Click(below);
        // Item0 has now been scrolled out, and a click at its position outside the view adds
        // nothing to the list.
        Pointer.Click(_ui, Item(0).CanvasRect.Center);

        Assert.Equal(["Item5"], _clicked);
    }

    [Theory]
    [InlineData(-5, true)]
    [InlineData(-20, false)]
    public void DragBeyondTheThresholdCancelsTheButtonPressUnderIt(float dy, bool clicks)
    {
        var start = Item(1).CanvasRect.Center;
        var to = start with { Y = start.Y + dy };

        Pointer.Press(_ui, start);
        Pointer.DragTo(_ui, to);
        Assert.Equal(clicks, Item(1).IsPressed);
        Pointer.Release(_ui, to);

        Assert.Equal(clicks ? ["Item1"] : [], _clicked);
        // A drag of 5 stays under the threshold: the button is clicked and nothing scrolls. A drag
        // of 20 cancels the press and scrolls the full 20, including the part before the threshold
        // was passed.
        Assert.Equal(clicks ? 0 : -dy, _view.ContentPosition.Y);
    }
}
