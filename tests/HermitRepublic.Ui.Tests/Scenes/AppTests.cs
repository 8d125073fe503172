/*
 * Drives the app's frame loop through a headless harness to pin down when it draws, when it goes
 * idle, what wakes it, how faults come out and which keys it keeps from the buttons. xUnit builds
 * a new instance for each case, so the constructor's screen and click list start fresh. Most tests
 * pass that screen to Screens.Run, which starts a scene and takes one step, then change something,
 * step frames and read counters. Two tests enter App.Run instead, where an update has to call Quit
 * to end the loop. Frame counts assume 60 frames a second.
 */
using System.Numerics;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Ui.Tests.Scenes;

public class AppTests
{
    private readonly Canvas _screen = Screens.New("Screen");
    private readonly Button _button;
    private readonly Label _label;
    private readonly Image _panel;
    private readonly List<string> _clicks = [];

    public AppTests()
    {
        _panel = _screen.Add(new Image("Panel", new RectF(600, 100, 300, 300)) { Color = Theme.Panel });
        _label = _panel.Add(new Label("Text", new RectF(10, 10, 280, 100), "Казна пуста"));
        _button = _screen.Add(new Button("Button", new RectF(100, 100, 200, 60)));
        // Enter, F11 and M are shortcuts here on purpose: an empty click list after a window key
        // then proves that the app took the key before the button could.
        _button.Shortcuts.AddRange([Key.Enter, Key.F11, Key.M]);
        _button.AddListener(() => _clicks.Add("Button"));
    }

    [Theory]
    [InlineData("update")]
    [InlineData("click")]
    [InlineData("animation event")]
    public void FaultInAFrameIsRethrownByTheHarness(string where)
    {
        var fail = false;
        void Fail()
        {
            if (fail)
            {
                throw new InvalidDataException("казна ушла в минус");
            }
        }

        // Listener order matters: this one arms the fault and the next throws it within the same
        // click. Until then Fail also runs in every update and does nothing.
        _button.AddListener(() => fail = true);
        _button.AddListener(Fail);
        _panel.Animator = new Animator();
        // The event lies at 0.1 s, and the ten steps taken after Play cover about 0.167 s, so
        // playback passes it.
        _panel.Animator.AddClip(new AnimationClip("Fail", 1, [], [new AnimationEvent(0.1f, () => throw new InvalidDataException("казна ушла в минус"))]));
        var ui = Screens.Run([_screen], [new EveryFrame(Fail)]);

        var error = Assert.Throws<InvalidDataException>(() =>
        {
            switch (where)
            {
                case "update":
                    fail = true;
                    ui.Step();
                    break;
                case "click":
                    ui.Click(_button);
                    break;
                case "animation event":
                    _panel.Animator.Play("Fail");
                    ui.Step(10);
                    break;
            }
        });

        Assert.Equal("казна ушла в минус", error.Message);
    }

    [Fact]
    public void AnIdleScreenIsNeverRedrawn()
    {
        var ui = Screens.Run(_screen);
        var renderer = ui.Backend.HeadlessRenderer;
        // Screens.Run has already stepped once, so the first drawing is part of this baseline, and
        // 600 more frames (ten seconds) must add nothing to it.
        var drawn = renderer.Frames;

        ui.Step(600);

        Assert.Equal(drawn, renderer.Frames);
        Assert.Equal(renderer.Frames, ui.App.DrawnFrames);
        Assert.True(ui.App.IsIdle);
    }

    [Theory]
    [InlineData("pointer moved")]
    [InlineData("click in the empty")]
    [InlineData("key pressed")]
    [InlineData("label changed")]
    [InlineData("animation playing")]
    public void SomethingHappeningKeepsTheLoopAwakeForHalfASecond(string what)
    {
        _panel.Animator = new Animator();
        _panel.Animator.AddClip(new AnimationClip("Slide", 1,
            [new AnimationTrack(_panel, AnimatedProperty.Position, Keyframe.At(0, 600, 100), Keyframe.At(1, 700, 100))], []));
        var ui = Screens.Run(_screen);
        // A full second without input outlasts the half second of wakefulness that follows the
        // start, so each case begins idle.
        ui.Step(60);
        Assert.True(ui.App.IsIdle);

        switch (what)
        {
            case "pointer moved":
                ui.Backend.SetNextInput(new() { Mouse = new Vector2(5, 5) });
                break;
            case "click in the empty":
                // The mouse defaults to (0, 0), which lies outside both the button and the panel,
                // so the click reaches neither.
                ui.Backend.SetNextInput(new() { LeftPressed = true, LeftReleased = true });
                break;
            case "key pressed":
                ui.Backend.SetNextInput(new() { KeysPressed = [Key.Escape] });
                break;
            case "label changed":
                _label.Text = "Казна: 100";
                break;
            case "animation playing":
                _panel.Animator.Play("Slide");
                // Sixty frames use up the one-second clip, so the half second below is measured
                // from about the end of the animation.
                ui.Step(60);
                break;
        }

        ui.Step();
        Assert.False(ui.App.IsIdle);
        // With the step before, 26 frames or about 0.43 s have passed, still under half a second;
        // ten more make 36 frames or 0.6 s, which is over it.
        ui.Step(25);
        Assert.False(ui.App.IsIdle);
        ui.Step(10);
        Assert.True(ui.App.IsIdle);
    }

    [Fact]
    public void AnIdleLoopSleepsBetweenWakeUpsAndStillRunsTheUpdates()
    {
        var ui = Screens.Run(_screen);
        var app = ui.App;
        var frames = 0;
        app.Scenes.Register("Counting", () =>
        {
            var scene = new Scene("Counting");
            scene.Add(_screen);
            // The quit comes from an update, so Run ends only if the idle loop goes on running
            // updates until the clock reaches ten seconds.
            scene.Add(new EveryFrame(() =>
            {
                frames++;
                if (app.Clock.Time >= 10)
                {
                    app.Quit();
                }
            }));
            return scene;
        });
        app.Start("Counting");

        app.Run();

        // Half a second at the full rate after the start, then a frame at every wake-up.
        var expected = 30 + ((10 - 0.5) / App.IdleWakeSeconds);
        Assert.InRange(frames, expected - 5, expected + 5);
    }

    [Fact]
    public void AnIdleLoopWakesWhenTheTuneEndsNotAtItsNextWakeUp()
    {
        var ui = Screens.Run(_screen);
        var app = ui.App;
        const int rate = 1000;
        const double length = 1.3;
        double? endSeen = null;
        app.Scenes.Register("Tune", () =>
        {
            var scene = new Scene("Tune");
            scene.Add(_screen);
            scene.Add(new EveryFrame(() =>
            {
                if (!app.Audio.IsPlaying)
                {
                    endSeen = app.Clock.Time;
                    app.Quit();
                }
            }));
            return scene;
        });
        // 1.3 s at 1000 samples a second gives 1300 samples. Play has to come before Start, or the
        // first update would find no tune playing and quit at once.
        app.Audio.Clip = new AudioClip("Music/Test", new short[(int)(length * rate)], rate);
        app.Audio.Play();
        var started = app.Clock.Time;
        app.Start("Tune");

        app.Run();

        // Idle since 0.5 s, so without the tune's own wake-up the end would be seen at 1.5 s.
        Assert.NotNull(endSeen);
        // The end may be noticed up to one frame late; the tiny extra term only absorbs
        // floating-point rounding.
        Assert.InRange(endSeen.Value - started, length, length + (1.0 / 60) + 1e-9);
    }

    [Fact]
    public void ABackendThatSkipsDrawingStillRunsInputUpdatesAndClicks()
    {
        // Built by hand because Screens.Run takes a step of its own, which would add an eleventh
        // update to the count below.
        var ui = new HermitRepublic.Ui.Testing.Harness();
        ui.Backend.SkipDrawing = true;
        var updates = 0;
        ui.App.Scenes.Register("Test", () =>
        {
            var scene = new Scene("Test");
            scene.Add(_screen);
            scene.Add(new EveryFrame(() => updates++));
            return scene;
        });
        ui.App.Start("Test");

        for (var i = 0; i < 5; i++)
        {
            _label.Text = "Казна: " + i;
            ui.Click(_button);
        }

        Assert.Equal(5, _clicks.Count);
        // Each click is two frames, a press and a release, so five clicks give ten updates.
        Assert.Equal(10, updates);
        Assert.Equal(0, ui.Backend.HeadlessRenderer.Frames);
        Assert.Equal(0, ui.App.DrawnFrames);
    }

    [Theory]
    [InlineData("label rewritten with the same text", 0)]
    [InlineData("panel given the same colour, place and visibility", 0)]
    [InlineData("pointer moving inside one button", 1)]
    [InlineData("label rewritten with new text", 30)]
    [InlineData("panel moving", 30)]
    public void RedrawHappensOnlyWhenSomethingVisibleChanged(string change, int draws)
    {
        var ui = Screens.Run(_screen);
        var drawn = ui.Backend.HeadlessRenderer.Frames;

        for (var i = 0; i < 30; i++)
        {
            switch (change)
            {
                case "label rewritten with the same text":
                    // Join builds a new string with equal text, so the case passes only if the
                    // text is compared by content and not by reference.
                    _label.Text = string.Join(" ", "Казна", "пуста");
                    break;
                case "panel given the same colour, place and visibility":
                    _panel.Color = Theme.Panel;
                    _panel.Rect = new RectF(600, 100, 300, 300);
                    _panel.SetActive(true);
                    break;
                case "pointer moving inside one button":
                    // X runs from 110 to 139 and the button spans 100 to 300, so the pointer
                    // enters once and stays inside: one redraw for 30 moves.
                    ui.Backend.SetNextInput(new() { Mouse = new Vector2(110 + i, 120) });
                    break;
                case "label rewritten with new text":
                    _label.Text = "Казна: " + i;
                    break;
                case "panel moving":
                    // Counting from 601 makes even the first frame differ from the starting X of
                    // 600, so all 30 frames have a change to draw.
                    _panel.Rect = _panel.Rect with { X = 601 + i };
                    break;
            }

            ui.Step();
        }

        Assert.Equal(draws, ui.Backend.HeadlessRenderer.Frames - drawn);
    }

    [Theory]
    [InlineData(Key.F11, false, 1, false)]
    [InlineData(Key.Enter, true, 1, false)]
    [InlineData(Key.M, false, 0, true)]
    public void WindowKeysToggleFullScreenOrMuteAndReachNoButton(Key key, bool alt, int toggles, bool muted)
    {
        var ui = Screens.Run(_screen);

        ui.Backend.SetNextInput(new InputSnapshot { KeysPressed = [key], AltDown = alt });
        ui.Step();

        Assert.Empty(_clicks);
        Assert.Equal(toggles, ui.Backend.FullscreenToggles);
        Assert.Equal(muted, ui.App.Audio.Muted);
        Assert.Equal(muted ? 0f : 1f, ui.Backend.HeadlessAudio.Volume);

        // The same key again must undo the first press: full screen has then been toggled twice,
        // or the sound is back on.
        ui.Backend.SetNextInput(new InputSnapshot { KeysPressed = [key], AltDown = alt });
        ui.Step();
        Assert.Equal(2 * toggles, ui.Backend.FullscreenToggles);
        Assert.False(ui.App.Audio.Muted);
    }

    [Fact]
    public void EnterWithoutAltIsAnOrdinaryShortcut()
    {
        var ui = Screens.Run(_screen);

        // Enter is also half of the Alt+Enter window key, so this guards against the app taking it
        // when Alt is up.
        ui.PressKey(Key.Enter);

        Assert.Equal(["Button"], _clicks);
        Assert.Equal(0, ui.Backend.FullscreenToggles);
    }
}
