/*
 * Tests two jobs of the UI root: sending a shortcut key to the right button, and running animators
 * according to what is shown. The shortcut tests give buttons on a back and a front screen the
 * same key and read from _pressed which screen answered. The animator tests hide elements from
 * outside or from within a clip, step frames and check whether time went on.
 */
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Ui.Tests.Elements;

public class UiRootTests
{
    private readonly Canvas _back = Screens.New("Back");
    private readonly Canvas _front = Screens.New("Front", depth: 3);
    private readonly List<string> _pressed = [];

    private Button ShortcutButton(Canvas screen, float x)
    {
        // The callers pass different x values, so the two buttons lie side by side (100 to 300 and
        // 700 to 900) and neither covers the other.
        var b = screen.Add(new Button(screen.Name + "Button", new RectF(x, 300, 200, 60)));
        b.Shortcuts.Add(Key.One);
        b.AddListener(() => _pressed.Add(screen.Name));
        return b;
    }

    [Theory]
    [InlineData("both pressable", "Front")]
    [InlineData("front disabled", "Back")]
    [InlineData("front hidden", "Back")]
    [InlineData("front screen hidden", "Back")]
    [InlineData("front screen covers the back one", null)]
    public void ShortcutPressesOnlyAPressableButtonAndTheFrontScreenFirst(string situation, string? expected)
    {
        ShortcutButton(_back, 100);
        var front = ShortcutButton(_front, 700);
        var ui = Screens.Run(_back, _front);
        // "both pressable" has no case because it is the state already set up.
        switch (situation)
        {
            case "front disabled":
                front.Interactable = false;
                break;
            case "front hidden":
                front.SetActive(false);
                break;
            case "front screen hidden":
                _front.Camera.SetActive(false);
                break;
            case "front screen covers the back one":
                // The front button has to go as well, or it would take the key itself. What
                // remains is a cover without a shortcut, which must still keep the key from the
                // button behind it.
                front.SetActive(false);
                _front.Add(Screens.Cover());
                break;
        }

        ui.PressKey(Key.One);

        Assert.Equal(expected is null ? [] : [expected], _pressed);
    }

    [Fact]
    public void KeyWithoutAShortcutPressesNothing()
    {
        ShortcutButton(_back, 100);
        var ui = Screens.Run(_back);

        ui.PressKey(Key.Two);

        Assert.Empty(_pressed);
    }

    [Theory]
    [InlineData("screen hidden")]
    [InlineData("parent hidden")]
    public void AnimatorsOfWhatIsNotShownWaitUntilItIs(string situation)
    {
        var parent = _back.Add(new Element("Parent"));
        var picture = parent.Add(new Image("Picture", new RectF(0, 0, 10, 10)));
        var animator = picture.Animator = new Animator();
        animator.AddClip(new AnimationClip("Move", 1, [new AnimationTrack(picture, AnimatedProperty.Position, Keyframe.At(0, 0), Keyframe.At(1, 100))]));
        var ui = Screens.Run(_back);
        animator.Play("Move");
        // Either the whole screen or just the picture's parent is hidden; the picture itself stays
        // active in both cases.
        Element hidden = situation == "screen hidden" ? _back : parent;

        hidden.SetActive(false);
        ui.Step(30);
        // Play was called before hiding, yet after 30 frames the clip is still at its start: it
        // waits rather than running on unseen.
        Assert.Equal(0, animator.Time);
        Assert.False(ui.App.Root.AnyAnimationPlaying);

        hidden.SetActive(true);
        // Read without a step in between, so the answer has to follow from what is shown now. The
        // 90 frames after it are enough to finish the one-second clip.
        Assert.True(ui.App.Root.AnyAnimationPlaying);
        ui.Step(90);
        Assert.Equal(100, picture.Rect.X);
        Assert.False(ui.App.Root.AnyAnimationPlaying);
    }

    [Fact]
    public void AnimatorThatHidesItsOwnElementStillPlaysToTheEnd()
    {
        var rocket = _back.Add(new Image("Rocket", new RectF(0, 0, 10, 10)));
        var animator = rocket.Animator = new Animator();
        var events = new List<string>();
        // The clip switches its own element off at 1 and on again at 1.5, with an event at 1.2 in
        // the hidden stretch. If hiding paused it as in the test above, it could never reach the
        // key that shows the rocket again.
        animator.AddClip(new AnimationClip("Launch", 2,
            [new AnimationTrack(rocket, AnimatedProperty.Active, Keyframe.At(0, 1), Keyframe.At(1, 0), Keyframe.At(1.5f, 1))],
            [new AnimationEvent(1.2f, () => events.Add("hidden")), new AnimationEvent(2, () => events.Add("end"))]));
        var ui = Screens.Run(_back);

        animator.Play("Launch");
        ui.Step(70);
        // After 70 frames the clip is inside the hidden stretch: the rocket is inactive but its
        // animation still counts as playing. The next 80 take it past the end at 2.
        Assert.False(rocket.Active);
        Assert.True(ui.App.Root.AnyAnimationPlaying);
        ui.Step(80);

        Assert.Equal(["hidden", "end"], events);
        Assert.True(rocket.Active);
        Assert.False(animator.IsPlaying);
    }
}
