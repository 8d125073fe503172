/*
 * Drives an animator by hand through Play, SetTrigger, JumpToEnd and Advance, and checks clip
 * time, track results and event order. Clips are registered by name with AddClip first, and
 * triggers map a name to a clip. Events write into a shared list together with the animator's
 * time, so a test can see both what fired and when. Nothing moves between calls to Advance.
 */
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Ui.Tests.Elements;

public class AnimatorTests
{
    private readonly Image _rocket = new("Rocket", new RectF(0, 600, 50, 100));
    private readonly Animator _animator = new();
    private readonly List<(string Name, float Time)> _fired = [];

    /// <summary>
    /// The time is read when the event fires, not when it is made, so the list shows how late an
    /// event ran.
    /// </summary>
    private AnimationEvent At(float time, string name) => new(time, () => _fired.Add((name, _animator.Time)));

    [Theory]
    [InlineData(0.05)]
    [InlineData(0.25)]
    [InlineData(1)]
    [InlineData(10)]
    public void EventsFireOnceEachInTimeOrderWhenTheClipReachesThem(float step)
    {
        // Listed out of order on purpose: a clip fires its events by time.
        var due = new Dictionary<string, float> { ["c"] = 0.3f, ["a"] = 0.1f, ["end"] = 1, ["b"] = 0.2f, ["start"] = 0 };
        _animator.AddClip(new AnimationClip("Launch", 1, [], due.Select(d => At(d.Value, d.Key))));

        _animator.Play("Launch");
        // Forty of the smallest steps make two seconds, twice the clip, so the end is reached in
        // all cases and the steps left over show that nothing fires again.
        for (var i = 0; i < 40; i++)
        {
            _animator.Advance(step);
        }

        Assert.Equal(["start", "a", "b", "c", "end"], _fired.Select(f => f.Name));
        foreach (var (name, time) in _fired)
        {
            // An event fires on the step that reaches it and may be late by up to that step: with
            // steps of 0.25, "a" due at 0.1 may fire as late as 0.35. The small extra allows for
            // float rounding.
            Assert.InRange(time, due[name], due[name] + step + 1e-4f);
        }
    }

    [Fact]
    public void PlayingAgainFiresTheEventsAgain()
    {
        _animator.AddClip(new AnimationClip("Blink", 0.5f, [], [At(0.25f, "blink")]));

        _animator.Play("Blink");
        // One second overshoots the half-second clip, so it has finished before it is played
        // again.
        _animator.Advance(1);
        _animator.Play("Blink");
        _animator.Advance(1);

        Assert.Equal(2, _fired.Count);
    }

    [Fact]
    public void AnEventThatStartsAnotherClipEndsTheFirstOne()
    {
        // The single Advance(1) below would also pass "late" at 0.5, so starting the second clip
        // at 0.2 must drop the events the first still had to come.
        _animator.AddClip(new AnimationClip("First", 1, [], [new AnimationEvent(0.2f, () => _animator.Play("Second")), At(0.5f, "late")]));
        _animator.AddClip(new AnimationClip("Second", 2, [], [At(0, "second")]));

        _animator.Play("First");
        _animator.Advance(1);

        // The new clip's event at 0 fires with the clock at 0, so the time already spent in the
        // first clip is not carried over to it.
        Assert.Equal([("second", 0f)], _fired);
        Assert.Equal("Second", _animator.CurrentClip);
        Assert.True(_animator.IsPlaying);
    }

    [Fact]
    public void EventOutsideTheClipIsRefusedWhenTheClipIsMade()
    {
        // The event at 1.5 lies beyond the clip's length of 1. The constructor throws, so such a
        // clip never gets as far as an animator.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationClip("Short", 1, [], [At(1.5f, "never")]));

        Assert.Contains("\"Short\"", error.Message);
    }

    [Fact]
    public void TriggerStartsItsClipFromTheBeginning()
    {
        _animator.AddClip(new AnimationClip("Exit", 2, [new AnimationTrack(_rocket, AnimatedProperty.Position, Keyframe.At(0, 10, 20), Keyframe.At(2, 30, 40))]));
        _animator.AddTrigger("ExitTrigger", "Exit");

        _animator.SetTrigger("ExitTrigger");

        // There is no Advance after the trigger: starting the clip must itself put the first key
        // frame on the picture, or it would stay at its old place until the next step.
        Assert.Equal(("Exit", 0f, true), (_animator.CurrentClip, _animator.Time, _animator.IsPlaying));
        Assert.Equal(new RectF(10, 20, 50, 100), _rocket.Rect);
        Assert.Contains("\"NoSuchTrigger\"", Assert.Throws<KeyNotFoundException>(() => _animator.SetTrigger("NoSuchTrigger")).Message);
        Assert.Contains("\"NoSuchClip\"", Assert.Throws<KeyNotFoundException>(() => _animator.Play("NoSuchClip")).Message);
    }

    [Fact]
    public void ClipHoldsItsLastFrameWhenDone()
    {
        _animator.AddClip(new AnimationClip("Launch", 2, [new AnimationTrack(_rocket, AnimatedProperty.Position, Keyframe.At(0, 0, 600), Keyframe.At(2, 0, -100))]));

        _animator.Play("Launch");
        _animator.Advance(1.5f);
        // The steps add up to 3 s, past the clip's 2 s; the time must stop at 2 and the picture at
        // the last key.
        _animator.Advance(1.5f);
        Assert.Equal((false, 2f), (_animator.IsPlaying, _animator.Time));
        Assert.Equal(new RectF(0, -100, 50, 100), _rocket.Rect);

        // Done means done: code may move the picture afterwards and the clip leaves it there.
        _rocket.Rect = new RectF(5, 5, 50, 100);
        _animator.Advance(1);
        Assert.Equal(new RectF(5, 5, 50, 100), _rocket.Rect);
    }

    [Fact]
    public void JumpToEndShowsTheLastFrameWithoutFiringEvents()
    {
        _animator.AddClip(new AnimationClip("Launch", 2,
            [new AnimationTrack(_rocket, AnimatedProperty.Position, Keyframe.At(0, 0, 600), Keyframe.At(2, 0, -100))], [At(1, "midway")]));

        _animator.JumpToEnd("Launch");
        // The jump passes the event at 1; advancing afterwards shows that it is dropped and not
        // merely put off.
        _animator.Advance(1);

        Assert.Empty(_fired);
        Assert.False(_animator.IsPlaying);
        Assert.Equal(-100, _rocket.Rect.Y);
        Assert.Contains("\"NoSuchClip\"", Assert.Throws<KeyNotFoundException>(() => _animator.JumpToEnd("NoSuchClip")).Message);
    }
}
