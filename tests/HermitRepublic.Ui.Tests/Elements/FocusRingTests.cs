/*
 * Tests the focus ring, which lets keys and a gamepad reach buttons without the mouse: its Tab
 * order, arrow moves, pressing, hiding, return after a dialog, and scrolling. Tests place buttons
 * through Layout and Plate, start the screens in a Harness, send input and then read the focused
 * element. Plate's listeners write button names to the shared _pressed list, which shows what was
 * pressed and in what order. Changes made to the elements after the start need a step before the
 * ring reflects them.
 */
using System.Numerics;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Platform.Headless;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Ui.Tests.Elements;

public sealed class FocusRingTests
{
    /// <summary>
    /// The screen Layout fills. Tests that need something in front of it add a second canvas with
    /// depth 2.
    /// </summary>
    private readonly Canvas _screen = Screens.New("Screen");
    private readonly List<string> _pressed = [];

    /// <summary>
    /// A tall plate on the left, a row of three, a wide plate below the row and one under it: the
    /// layout the order and the arrows are read on.
    ///   Tall  A  B  C
    ///   Tall  Wide....
    ///         Low
    /// </summary>
    private Dictionary<string, Button> Layout()
    {
        (string Name, RectF Rect)[] plates =
        [
            ("Wide", new RectF(300, 300, 600, 80)),
            ("C", new RectF(700, 100, 200, 80)),
            ("Low", new RectF(300, 500, 200, 80)),
            ("A", new RectF(300, 100, 150, 80)),
            ("Tall", new RectF(40, 60, 200, 400)),
            ("B", new RectF(500, 100, 150, 80)),
        ];
        // The plates are added in an order that differs from the reading order, so a ring that
        // merely followed the child order would fail the Tab tests.
        return plates.ToDictionary(p => p.Name, p => Plate(_screen, p.Name, p.Rect));
    }

    private Button Plate(Element parent, string name, RectF rect)
    {
        var button = parent.Add(new Button(name, rect));
        button.AddListener(() => _pressed.Add(name));
        return button;
    }

    /// <summary>Presses Tab (or Shift+Tab) until the ring comes round again: the names it rested on.</summary>
    private static List<string> TabRound(Harness ui, bool back = false)
    {
        ui.PressKey(Key.Tab, back);
        // With nothing to focus, the first Tab leaves no ring and the round is empty.
        if (ui.Focused is not { } first)
        {
            return [];
        }

        var names = new List<string> { first.Name };
        // The round ends when the ring is back on the very element it started from, so that
        // element is focused again afterwards. The limit of 50 names ends the loop if the ring
        // circles without returning to the first.
        for (ui.PressKey(Key.Tab, back); !ReferenceEquals(ui.Focused, first) && names.Count < 50; ui.PressKey(Key.Tab, back))
        {
            names.Add(ui.Focused!.Name);
        }

        return names;
    }

    [Fact]
    public void TabGoesThroughTheButtonsInReadingOrderAndShiftTabBackAndBothWrapAround()
    {
        Layout();
        var ui = Screens.Run(_screen);

        Assert.Equal(["Tall", "A", "B", "C", "Wide", "Low"], TabRound(ui));
        // The first round left the ring on Tall, so the first Shift+Tab wraps from there to Low,
        // and Low heads this list.
        Assert.Equal(["Low", "Wide", "C", "B", "A", "Tall"], TabRound(ui, back: true));
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("covered by a screen in front")]
    [InlineData("covered by a later picture")]
    [InlineData("its screen hidden")]
    public void TheRingLeavesOutAButtonAClickCouldNotReach(string situation)
    {
        // Each case changes one thing that keeps B from being clicked. The front screen exists in
        // all of them but stays empty except where it gets the shade.
        var plates = Layout();
        var front = Screens.New("Front", depth: 2);
        var ui = Screens.Run(_screen, front);
        var b = plates["B"];
        switch (situation)
        {
            case "hidden":
                b.SetActive(false);
                break;
            case "disabled":
                b.Interactable = false;
                break;
            case "covered by a screen in front":
                front.Add(new Image("Shade", b.Rect));
                break;
            case "covered by a later picture":
                // Added after the plates on the same screen, the picture lies over B and takes its
                // clicks.
                _screen.Add(new Image("Shade", b.Rect));
                break;
            case "its screen hidden":
                _screen.Camera.SetActive(false);
                break;
        }

        // The screens are already running when the case is applied, so a frame passes before the
        // order is read.
        ui.Step();

        Assert.DoesNotContain("B", TabRound(ui));
        // Checks the order against the harness's own test for clicks. With the screen hidden no
        // button is left, and both checks then pass on empty lists.
        Assert.All(ui.App.Root.Focus.Order(), e => Assert.True(ui.IsPressable((Button)e)));
    }

    [Fact]
    public void AScreenInFrontComesFirst()
    {
        Layout();
        var front = Screens.New("Front", depth: 2);
        // By position the dialog's button would be read last, at the lower right. It comes first
        // because its screen is in front.
        Plate(front, "Dialog", new RectF(1000, 600, 200, 80));
        var ui = Screens.Run(_screen, front);

        Assert.Equal(["Dialog", "Tall", "A", "B", "C", "Wide", "Low"], TabRound(ui));
    }

    [Theory]
    [InlineData("A", Key.Right, "B")]
    [InlineData("B", Key.Right, "C")]
    [InlineData("C", Key.Right, "C")]
    [InlineData("A", Key.Left, "Tall")]
    [InlineData("A", Key.Down, "Wide")]
    [InlineData("C", Key.Down, "Wide")]
    [InlineData("Wide", Key.Down, "Low")]
    [InlineData("Low", Key.Up, "Wide")]
    [InlineData("Wide", Key.Up, "B")]
    [InlineData("Tall", Key.Right, "A")]
    [InlineData("Low", Key.Left, "Tall")]
    [InlineData("Tall", Key.Up, "Tall")]
    public void AnArrowGoesToTheNearestButtonThatWayAndStaysAtTheEdge(string from, Key arrow, string to)
    {
        // The cases include uneven ones. From Wide (middle x 600) up goes to B (575) rather than A
        // (375) or C (800), and Low reaches Tall on its left although the two share no height. An
        // arrow with nothing that way leaves the ring in place.
        var plates = Layout();
        var ui = Screens.Run(_screen);
        ui.PressKey(Key.Tab);
        // Tabs until the starting button has the ring. The name must belong to a button the ring
        // can reach, or the loop doesn't end.
        while (ui.Focused!.Name != from)
        {
            ui.PressKey(Key.Tab);
        }

        ui.PressKey(arrow);

        Assert.Same(plates[to], ui.Focused);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void EnterAndSpacePressTheRingsButtonAndWithoutARingTheirShortcutOrElseShowTheRing(Key key)
    {
        var plates = Layout();
        var ui = Screens.Run(_screen);

        ui.PressKey(key);
        // With no ring and no shortcut for the key, the first press just brings up the ring on the
        // first button and presses nothing.
        Assert.Empty(_pressed);
        Assert.Same(plates["Tall"], ui.Focused);

        ui.PressKey(Key.Right);
        ui.PressKey(key);
        Assert.Equal(["A"], _pressed);

        // Low now has the key as a shortcut, yet the ring is on A and A is pressed again: the
        // ringed button goes before a shortcut.
        plates["Low"].Shortcuts.Add(key);
        ui.PressKey(key);
        Assert.Equal(["A", "A"], _pressed);

        // Moving the mouse takes the ring away, so the same key now falls through to Low's
        // shortcut.
        ui.Hover(plates["C"]);
        Assert.Null(ui.Focused);
        ui.PressKey(key);
        Assert.Equal(["A", "A", "Low"], _pressed);
    }

    [Fact]
    public void TheRingShowsOnlyFromAKeyHidesWhenTheMouseMovesAndComesBackWhereItWas()
    {
        var plates = Layout();
        var renderer = new RingSpotter();
        // The harness is built by hand here so that its backend draws through the ring-counting
        // renderer.
        var ui = Screens.Run([_screen], [], new Harness(new HeadlessBackend(renderer)));
        Assert.Equal(0, renderer.RingsLastFrame);

        ui.PressKey(Key.Tab);
        ui.PressKey(Key.Tab);
        Assert.Equal(1, renderer.RingsLastFrame);
        Assert.True(plates["A"].IsFocused);

        ui.Hover(plates["Low"]);
        Assert.Null(ui.Focused);
        Assert.False(plates["A"].IsFocused);
        Assert.Equal(0, renderer.RingsLastFrame);
        Assert.True(plates["Low"].IsHovered);

        // The arrow brings the ring back to A instead of moving on from A to Wide. The hover on
        // Low ends as well, although the pointer hasn't moved.
        ui.PressKey(Key.Down);
        Assert.Same(plates["A"], ui.Focused);
        Assert.False(plates["Low"].IsHovered);
    }

    [Fact]
    public void TheRingedButtonShowsItsHoverPanel()
    {
        var plates = Layout();
        plates["B"].Tooltip = () => "Costs 50 money.";
        var ui = Screens.Run(_screen);
        // Tab shows the ring on Tall, then two Rights take it through A to B.
        ui.PressKey(Key.Tab);
        ui.PressKey(Key.Right);
        ui.PressKey(Key.Right);

        // The panel needs the ring to rest for the delay. The extra 0.1 carries the wait clearly
        // past it.
        ui.Wait(TooltipLayer.Delay + 0.1);

        Assert.Equal("Costs 50 money.", ui.App.Root.Tooltips.ShownText);
        Assert.Same(plates["B"], ui.App.Root.Tooltips.ShownFor);
        // The ring moves on to C, which has no tooltip, so the panel goes at once.
        ui.PressKey(Key.Right);
        Assert.Null(ui.App.Root.Tooltips.ShownText);
    }

    [Fact]
    public void TheRingGoesBackToTheButtonLastRingedOnAScreenAndWhenThatGoesToTheEnterButtonElseTheNearest()
    {
        var plates = Layout();
        var dialog = Screens.New("Dialog", depth: 2);
        // The cover goes in before the dialog's plates: later elements lie on top, so it blocks
        // the screen behind without blocking Cancel and Ok.
        dialog.Add(Screens.Cover());
        Plate(dialog, "Cancel", new RectF(300, 600, 200, 80));
        var ok = Plate(dialog, "Ok", new RectF(600, 600, 200, 80));
        ok.Shortcuts.Add(Key.Enter);
        dialog.SetActive(false);
        var ui = Screens.Run(_screen, dialog);
        ui.PressKey(Key.Tab);
        ui.PressKey(Key.Right);
        Assert.Same(plates["A"], ui.Focused);

        // No button on the dialog has had the ring yet, so it goes to the one with the Enter
        // shortcut, although Cancel was added first and lies further left.
        dialog.SetActive(true);
        ui.Step();
        Assert.Same(ok, ui.Focused);

        dialog.SetActive(false);
        ui.Step();
        Assert.Same(plates["A"], ui.Focused);

        // The remembered button is gone and no button here has Enter, so the nearest takes over.
        // From A's middle, B's is 200 away and Tall's about 264.
        plates["A"].SetActive(false);
        ui.Step();
        Assert.Same(plates["B"], ui.Focused);

        dialog.SetActive(true);
        ui.Step();
        // B disappears while the dialog still holds the ring, so the screen has to find a
        // replacement on return. Wide's middle is about 202 from B's and C's is 225, though C's
        // edge is closer.
        plates["B"].SetActive(false);
        dialog.SetActive(false);
        ui.Step();
        Assert.Same(plates["Wide"], ui.Focused);

        // C and Low are equally far from Wide, 200 across and 200 up or down. Low has the Enter
        // shortcut, and the ring goes there.
        plates["Low"].Shortcuts.Add(Key.Enter);
        plates["Wide"].SetActive(false);
        ui.Step();
        Assert.Same(plates["Low"], ui.Focused);
    }

    [Fact]
    public void AScrollListScrollsToKeepTheRingInViewAndIsReadAsOneBlock()
    {
        // The content is 1200 high in a view of 300, so the later rows can be reached by scrolling
        // alone.
        var list = _screen.Add(new ScrollView("List", new RectF(300, 100, 400, 300), new Element("Rows", new RectF(0, 0, 400, 1200))));
        for (var i = 0; i < 10; i++)
        {
            Plate(list.Content, "Row" + i, new RectF(10, 10 + (i * 100), 380, 80));
        }

        var entry = list.Content.Add(new Label("Note", new RectF(10, 1010, 380, 80), "A note", new HermitRepublic.Ui.Text.TextStyle(18, Color.White)));
        entry.Tooltip = () => "The whole note.";
        // A label isn't a button, but marking it focusable gives the ring a stop where its tooltip
        // can be read.
        entry.Focusable = true;
        // Beside is level with Row1, whose canvas y is 100 + 110 = 210. In the Tab order it still
        // has to wait until the whole list, Note included, has been read.
        Plate(_screen, "Beside", new RectF(800, 200, 200, 80));
        Plate(_screen, "Below", new RectF(300, 500, 200, 80));
        var ui = Screens.Run(_screen);

        var order = TabRound(ui);

        Assert.Equal(["Row0", "Row1", "Row2", "Row3", "Row4", "Row5", "Row6", "Row7", "Row8", "Row9", "Note", "Beside", "Below"], order);
        ui.PressKey(Key.Tab);
        while (ui.Focused is { } focused && focused != entry)
        {
            // At each stop on the way to the note, the middle of the focused row must lie inside
            // the list's visible area, so the scrolling has to keep pace with the ring.
            Assert.True(list.CanvasRect.Contains(focused.CanvasRect.Center) || focused.Parent == _screen, $"{focused} is out of view");
            ui.PressKey(Key.Tab);
        }

        Assert.True(list.ContentPosition.Y > 0);
        // For the last entry the check is stricter: its top and bottom edges must both lie within
        // the view.
        Assert.True(entry.CanvasRect.Bottom <= list.CanvasRect.Bottom && entry.CanvasRect.Y >= list.CanvasRect.Y);
        ui.Wait(TooltipLayer.Delay + 0.1);
        Assert.Equal("The whole note.", ui.App.Root.Tooltips.ShownText);

        ui.PressKey(Key.Up);
        Assert.Equal("Row9", ui.Focused!.Name);
        // Shift+Tab steps from Row9 to Row8, and Enter must press that row after all the
        // scrolling.
        ui.PressKey(Key.Tab, shift: true);
        ui.PressKey(Key.Enter);
        Assert.Equal(["Row8"], _pressed);
    }

    [Fact]
    public void AGamepadMovesAndPressesThroughTheBackendsInput()
    {
        var plates = Layout();
        var back = Plate(_screen, "Back", new RectF(1000, 600, 200, 80));
        back.Shortcuts.Add(Key.Escape);
        var ui = Screens.Run(_screen);

        // Hands the backend one gamepad state and steps some frames. A positive stickY stands for
        // a push downwards, as the move from A to Wide shows.
        void Hold(GamepadButtons held, float stickY = 0, int frames = 1)
        {
            ui.Backend.SetNextInput(new InputSnapshot { Gamepad = new GamepadState(held, new Vector2(0, stickY)) });
            ui.Step(frames);
        }

        // The first push shows the ring on Tall without moving it, and five frames of it still
        // count as one push. The empty state that follows releases the button, so Right is a new
        // push.
        Hold(GamepadButtons.Down, frames: 5);
        Assert.Same(plates["Tall"], ui.Focused);
        Hold(GamepadButtons.None);
        Hold(GamepadButtons.Right, frames: 5);
        Assert.Same(plates["A"], ui.Focused);

        Hold(GamepadButtons.None, stickY: 0.8f);
        Assert.Same(plates["Wide"], ui.Focused);
        // Easing the stick from 0.8 to 0.4 makes no further move. Only after it has dropped to 0.1
        // does the push to 0.9 count as a new one and move the ring to Low.
        Hold(GamepadButtons.None, stickY: 0.4f, frames: 5);
        Assert.Same(plates["Wide"], ui.Focused);
        Hold(GamepadButtons.None, stickY: 0.1f);
        Hold(GamepadButtons.None, stickY: 0.9f);
        Assert.Same(plates["Low"], ui.Focused);

        // A and Start both press the ringed Low. B instead presses the button whose shortcut is
        // Escape, wherever the ring is.
        ui.PressGamepad(GamepadButtons.A);
        ui.PressGamepad(GamepadButtons.Start);
        ui.PressGamepad(GamepadButtons.B);
        Assert.Equal(["Low", "Low", "Back"], _pressed);
    }

    /// <summary>Counts the focus rings a frame strokes.</summary>
    private sealed class RingSpotter : IRenderer
    {
        /// <summary>
        /// The count for the frame being drawn. It is published in EndFrame, so a test reads the
        /// figure of a finished frame and not a partial one.
        /// </summary>
        private int _rings;

        public int RingsLastFrame { get; private set; }

        public void BeginFrame(Color clear) => _rings = 0;

        public void EndFrame() => RingsLastFrame = _rings;

        public void FillRect(RectF rect, Color color, float cornerRadius = 0)
        {
        }

        public void StrokeRect(RectF rect, Color color, float thickness, float cornerRadius = 0)
        {
            // A ring is recognised by its colour alone, so another outline stroked in the theme's
            // ring colour would be counted too.
            if (color == Theme.FocusRing)
            {
                _rings++;
            }
        }

        public void DrawImage(PixelImage image, RectF rect, Color tint, float rotationDegrees = 0)
        {
        }

        public void PushClip(RectF rect)
        {
        }

        public void PopClip()
        {
        }
    }
}
