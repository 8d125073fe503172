/*
 * Puts one button on a screen in a headless app and checks how it treats clicks, hovering and
 * refusal. Input comes by two routes: the harness's Click, which throws for a disabled button, and
 * the Pointer helpers, which move, press and release at a point as a player's mouse would.
 * Handlers write to a shared log, whose order and content are the evidence.
 */
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Ui.Tests.Elements;

public class ButtonTests
{
    private readonly Button _button = new("Button", new RectF(100, 100, 200, 60));
    private readonly List<string> _log = [];
    private readonly Harness _ui;

    /// <summary>
    /// The button joins the screen before the harness runs it, so that tests find it in place and
    /// ready for input.
    /// </summary>
    public ButtonTests()
    {
        var screen = Screens.New("Screen");
        screen.Add(_button);
        _ui = Screens.Run(screen);
    }

    [Fact]
    public void HandlersRunInTheOrderTheyWereAdded()
    {
        _button.AddListener(() => _log.Add("first"));
        _button.AddListener(() => _log.Add("second"));

        _ui.Click(_button);

        Assert.Equal(["first", "second"], _log);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ARefusedPressFlashesForAMomentAndStillRunsTheHandlers(bool refused, bool flashes)
    {
        // Refusal is a question asked of a callback, and it only governs the flash: the handler is
        // expected to run in both cases.
        _button.Refuses = () => refused;
        _button.AddListener(() => _log.Add("pressed"));

        _ui.Click(_button);

        Assert.Equal(["pressed"], _log);
        Assert.Equal(flashes, _button.ShowsRefusal);
        // Waits slightly longer than the cue lasts, so the check does not fall right on its end.
        _ui.Wait(Theme.RefusedCueSeconds + 0.1);
        Assert.False(_button.ShowsRefusal);
    }

    [Fact]
    public void TheRefusalIsAskedBeforeTheHandlersRun()
    {
        var open = true;
        _button.Refuses = () => !open;
        // The handler itself makes the next press refusable. Asked after the handlers, the first
        // click would already flash; asked before them, only the second does.
        _button.AddListener(() => open = false);

        _ui.Click(_button);
        Assert.False(_button.ShowsRefusal);

        _ui.Click(_button);
        Assert.True(_button.ShowsRefusal);
    }

    [Fact]
    public void ClickAddedDuringClickDoesNotRunInThatClick()
    {
        _button.AddListener(() =>
        {
            _log.Add("first");
            // Adds another handler on each click. The second click therefore runs "first" and the
            // one "added" from the click before, while the one it adds itself has to wait.
            _button.AddListener(() => _log.Add("added"));
        });

        _ui.Click(_button);
        Assert.Equal(["first"], _log);

        _log.Clear();
        _ui.Click(_button);
        Assert.Equal(["first", "added"], _log);
    }

    [Fact]
    public void RemoveAllListenersDuringClickDoesNotStopTheHandlersOfThatClick()
    {
        _button.AddListener(() =>
        {
            _log.Add("first");
            // Clearing the list midway must not cut short the click in progress. The second click
            // then leaves the log unchanged, which shows that the handlers are really gone.
            _button.RemoveAllListeners();
        });
        _button.AddListener(() => _log.Add("second"));

        _ui.Click(_button);
        Assert.Equal(["first", "second"], _log);

        _ui.Click(_button);
        Assert.Equal(["first", "second"], _log);
    }

    [Fact]
    public void RemoveAllListenersLeavesAClickDoingNothing()
    {
        _button.AddListener(() => _log.Add("old"));
        _button.RemoveAllListeners();
        _button.AddListener(() => _log.Add("new"));

        _ui.Click(_button);

        Assert.Equal(["new"], _log);
    }

    [Fact]
    public void DisabledButtonIgnoresAPlayersClickAndTheHarnessRefusesIt()
    {
        _button.AddListener(() => _log.Add("clicked"));
        _button.Interactable = false;

        // The raw click is ignored without an error, while the harness throws, so a test that
        // clicks a disabled button by mistake fails loudly.
        Pointer.Click(_ui, _button.CanvasRect.Center);
        var refused = Assert.Throws<InvalidOperationException>(() => _ui.Click(_button));

        Assert.Empty(_log);
        Assert.Contains("disabled", refused.Message);
        // The pointer has just been at the button's centre, yet a disabled button shows neither
        // hover nor press.
        Assert.False(_button.IsHovered);
        Assert.False(_button.IsPressed);
    }

    [Fact]
    public void HoverAndPressFollowThePointer()
    {
        var on = _button.CanvasRect.Center;
        _button.AddListener(() => _log.Add("clicked"));

        Pointer.MoveTo(_ui, on);
        Assert.True(_button.IsHovered);
        Assert.False(_button.IsPressed);

        Pointer.Press(_ui, on);
        Assert.True(_button.IsPressed);
        // Handlers wait for the release; the press alone only changes the button's look-state.
        Assert.Empty(_log);

        Pointer.Release(_ui, on);
        Assert.False(_button.IsPressed);
        Assert.Equal(["clicked"], _log);

        // The point lies well outside the button, which spans 100 to 300 across and 100 to 160
        // down.
        Pointer.MoveTo(_ui, new(900, 600));
        Assert.False(_button.IsHovered);
    }

    [Fact]
    public void ReleasingAwayFromTheButtonIsNoClick()
    {
        _button.AddListener(() => _log.Add("clicked"));

        Pointer.Press(_ui, _button.CanvasRect.Center);
        // A click needs both press and release on the button. Letting go elsewhere must also clear
        // the pressed state, or the button would stay stuck down.
        Pointer.Release(_ui, new(900, 600));

        Assert.Empty(_log);
        Assert.False(_button.IsPressed);
    }
}
