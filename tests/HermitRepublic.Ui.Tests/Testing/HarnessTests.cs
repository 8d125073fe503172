/*
 * Checks the headless test driver against a player's pointer: it may press a button only where a
 * click at that button's centre would also reach it. The screens and the click counter are shared
 * fields, which xUnit makes afresh for every case because it constructs the class anew each time.
 * A test arranges the elements, starts them with Screens.Run, changes their state, steps a frame,
 * and only then asks the driver. The later tests cover lookup by path, waiting on the clock, and a
 * random comparison of the two ways to find pressable buttons.
 */
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform.Headless;

namespace HermitRepublic.Ui.Tests.Testing;

public class HarnessTests
{
    private readonly Canvas _back = Screens.New("Back");
    private readonly Canvas _front = Screens.New("Front", depth: 5);
    private readonly Element _panel = new("Panel", new RectF(100, 100, 400, 300));
    private readonly Button _button = new("Button", new RectF(50, 50, 200, 60));
    private int _clicks;

    public HarnessTests()
    {
        // Add returns the element it was given, so the second call puts the button inside the
        // panel and not beside it. The "parent hidden" case and the path "Back/Panel/Button" both
        // rely on this nesting.
        _back.Add(_panel).Add(_button);
        _button.AddListener(() => _clicks++);
    }

    [Theory]
    [InlineData("disabled", "is disabled")]
    [InlineData("hidden", "is hidden")]
    [InlineData("parent hidden", "is hidden")]
    [InlineData("canvas hidden", "not shown")]
    [InlineData("camera hidden", "not shown")]
    [InlineData("full-screen image on a screen in front", "covered")]
    [InlineData("image later on the same screen", "covered")]
    public void RefusesWhatAPlayersClickWouldNotReach(string situation, string reason)
    {
        // The front screen is listed first: the camera's depth, not the order, puts it in front.
        var ui = Screens.Run(_front, _back);
        switch (situation)
        {
            case "disabled":
                _button.Interactable = false;
                break;
            case "hidden":
                _button.SetActive(false);
                break;
            case "parent hidden":
                _panel.SetActive(false);
                break;
            case "canvas hidden":
                _back.SetActive(false);
                break;
            case "camera hidden":
                _back.Camera.SetActive(false);
                break;
            case "full-screen image on a screen in front":
                _front.Add(Screens.Cover());
                break;
            case "image later on the same screen":
                // Added after the panel, so it lies above it. Its 700 by 500 area contains the
                // whole panel, which spans 100 to 500 across and 100 to 400 down.
                _back.Add(new Image("Over", new RectF(0, 0, 700, 500)));
                break;
        }

        ui.Step();
        // Both routes are tried: the driver must throw, while the raw pointer click goes ahead
        // regardless. The count of 0 below then shows that the refusal agrees with what a real
        // click does.
        var refused = Assert.Throws<InvalidOperationException>(() => ui.Click(_button));
        Pointer.Click(ui, _button.CanvasRect.Center);

        Assert.Contains(reason, refused.Message);
        Assert.False(ui.IsPressable(_button));
        Assert.Equal(0, _clicks);
    }

    [Theory]
    [InlineData("image on a screen in front that takes no pointer")]
    [InlineData("label on a screen in front")]
    [InlineData("full-screen image on a screen behind")]
    [InlineData("full-screen image on a hidden screen in front")]
    public void ClicksWhatAPlayerCanReach(string situation)
    {
        var behind = Screens.New("Behind", depth: -1);
        var ui = Screens.Run(_front, _back, behind);
        switch (situation)
        {
            case "image on a screen in front that takes no pointer":
                // Add hands back the cover itself, so the flag is cleared on the image and not on
                // the screen.
                _front.Add(Screens.Cover()).RaycastTarget = false;
                break;
            case "label on a screen in front":
                _front.Add(new Label("Caption", new RectF(0, 0, 1280, 720), "Поверх всего"));
                break;
            case "full-screen image on a screen behind":
                behind.Add(Screens.Cover());
                break;
            case "full-screen image on a hidden screen in front":
                _front.Add(Screens.Cover());
                _front.Camera.SetActive(false);
                break;
        }

        ui.Step();
        Assert.True(ui.IsPressable(_button));
        ui.Click(_button);
        Pointer.Click(ui, _button.CanvasRect.Center);

        // One click comes from the driver and one from the raw pointer; a count of 1 would mean
        // that the two routes disagree.
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void RefusesAButtonOfAScreenThatIsNotRunning()
    {
        // The button is active and enabled, but its canvas is not passed to Run, so only its
        // absence from the scene can cause the refusal.
        var ui = Screens.Run(_front);

        var refused = Assert.Throws<InvalidOperationException>(() => ui.Click(_button));

        Assert.Contains("not on a screen of the running scene", refused.Message);
    }

    [Fact]
    public void PressableButtonsListsTheFrontScreenFirstAndLeavesOutWhatCannotBePressed()
    {
        // None of the three buttons overlap, so this one is left out for being disabled and not
        // for being covered. The back screen is passed to Run first, so the expected order can
        // come only from depth.
        _back.Add(new Button("Disabled", new RectF(600, 100, 100, 40)) { Interactable = false });
        var onFront = _front.Add(new Button("OnFront", new RectF(600, 300, 100, 40)));
        var ui = Screens.Run(_back, _front);

        Assert.Equal([onFront, _button], ui.PressableButtons());
    }

    [Fact]
    public void FindStartsAtAScreenNameAndNamesWhatIsMissing()
    {
        var ui = Screens.Run(_back);

        Assert.Same(_button, ui.Find<Button>("Back/Panel/Button"));
        Assert.Same(_back, ui.Find<Canvas>("Back"));
        // An unknown first segment is reported as the screen's name, while a later one is reported
        // with the path below the screen.
        Assert.Contains("\"Nowhere\"", Assert.Throws<KeyNotFoundException>(() => ui.Find<Button>("Nowhere/Panel")).Message);
        Assert.Contains("Panel/Missing", Assert.Throws<KeyNotFoundException>(() => ui.Find<Button>("Back/Panel/Missing")).Message);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(2)]
    [InlineData(30)]
    public void WaitLetsTheWholeTimePassForAnimationsAsForTheClock(double seconds)
    {
        var fired = 0;
        // The only event sits at the very end of the clip, so it fires once only if the animator
        // receives the full time. A wait that moved the clock further than the animations would
        // leave the count at 0.
        var clip = new AnimationClip("Long", (float)seconds, [], [new AnimationEvent((float)seconds, () => fired++)]);
        _panel.Animator = new Animator();
        _panel.Animator.AddClip(clip);
        var ui = Screens.Run(_back);
        var start = ui.App.Clock.Time;
        _panel.Animator.Play("Long");

        ui.Wait(seconds);

        // Time passes in whole frames, so the wait may overshoot by up to two of them but must not
        // fall short.
        Assert.InRange(ui.App.Clock.Time - start, seconds, seconds + (2 * HeadlessBackend.FrameSeconds));
        Assert.Equal(1, fired);
        Assert.False(_panel.Animator.IsPlaying);
    }
    /// <summary>
    /// Random screens of buttons, panels that cover some of them, hidden and disabled parts and a
    /// scrolled list: the buttons found in one walk are exactly those the one-by-one rule lets a player press.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void PressableButtonsAreThoseThePlayerCouldPressOneByOne(int seed)
    {
        // The fixed seed makes each case repeatable. Adding, removing or reordering any random
        // call changes the generated screens, and the bounds checked at the end may then fail for
        // a seed.
        var random = new Random(seed);
        // Depths run from 0 to 2, so screens may share one, and the order among equals is tested
        // too.
        var canvases = Enumerable.Range(0, 3).Select(c => Screens.New("Screen" + c, depth: random.Next(3))).ToArray();
        var count = 0;
        RectF SomeRect() => new(random.Next(0, 1100), random.Next(0, 600), random.Next(20, 300), random.Next(20, 200));

        // Gives each parent one to four children and recurses into every kind of element, four
        // levels in all (depth 0 to 3). Lists occur only at the top level; deeper down, a draw of
        // 2 falls through to the button arm.
        void Fill(Element parent, int depth)
        {
            for (var k = random.Next(1, 5); k > 0; k--)
            {
                Element e = random.Next(4) switch
                {
                    0 => new Image("Image" + count++, SomeRect()) { RaycastTarget = random.Next(3) > 0 },
                    1 => new Element("Group" + count++, SomeRect()),
                    2 when depth == 0 => new ScrollView("List" + count++, SomeRect(), new Element("Content", new RectF(0, 0, 300, 900))),
                    _ => new Button("Button" + count++, SomeRect()) { Interactable = random.Next(5) > 0 },
                };
                e.Active = random.Next(6) > 0;
                parent.Add(e);
                // Children of a list go into its content, so that they move when it is scrolled.
                var inner = e is ScrollView list ? list.Content : e;
                if (depth < 3)
                {
                    Fill(inner, depth + 1);
                }

                if (e is ScrollView view)
                {
                    view.ContentPosition = new System.Numerics.Vector2(0, random.Next(0, 400));
                }
            }
        }

        foreach (var canvas in canvases)
        {
            Fill(canvas, 0);
        }

        canvases[random.Next(3)].Camera.Active = random.Next(2) == 0;
        var ui = Screens.Run(canvases);

        // The reference answer asks IsPressable about each button in turn, front screen first. The
        // sort is stable, so screens of equal depth keep their order in the scene, and the final
        // comparison checks order as well as membership.
        var oneByOne = ui.App.Root.Canvases.Where(c => c.IsShown).OrderByDescending(c => c.Camera.Depth)
            .SelectMany(c => c.Descendants()).OfType<Button>().Where(ui.IsPressable).ToList();
        var shownAndEnabled = ui.App.Root.Canvases.Where(c => c.IsShown).SelectMany(c => c.Descendants()).OfType<Button>()
            .Count(b => b.ActiveInHierarchy && b.Interactable);
        // Keeps the comparison from passing emptily: at least one button must be pressable, and at
        // least one that is shown and enabled must still be out of reach.
        Assert.InRange(oneByOne.Count, 1, shownAndEnabled - 1);
        Assert.Equal(oneByOne, ui.PressableButtons());
    }
}
