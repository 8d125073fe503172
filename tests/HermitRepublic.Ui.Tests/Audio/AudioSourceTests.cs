/*
 * Plays clips through an audio source inside a headless app and checks two things apart: how long
 * the source counts as playing, and when samples reach the device. A test sets Clip, calls Play,
 * then moves the clock with Step or Wait. Some clips carry ready samples; others carry a frame
 * count and a callback that makes the samples on demand, which lets a test count, time or fail the
 * rendering. What arrived is read back from the fake device.
 */
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Audio;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Ui.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// Samples per second for one channel, so a clip of 2 * Rate frames lasts two seconds.
    /// </summary>
    private const int Rate = 44100;

    // A tune of two seconds; the samples are silence, only their number matters here.
    private readonly AudioClip _tune = new("Music/Test", new short[2 * Rate], Rate);
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so muting or a missing sound
    /// card set up in one case does not carry over into another.
    /// </summary>
    private readonly Harness _ui = Screens.Run();

    private AudioSource Source => _ui.App.Audio;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlaysForTheClipsLengthByTheFrameClockAlsoWhenMuted(bool muted)
    {
        if (muted)
        {
            // Muting goes through the keyboard as a player would do it; the last assertion
            // confirms that the key took effect.
            _ui.PressKey(Key.M);
        }

        Source.Clip = _tune;
        Source.Play();

        Assert.True(Source.IsPlaying);
        _ui.Step();
        Assert.Same(_tune.Samples, _ui.Backend.HeadlessAudio.Playing);
        // The waits add up to the clip's two seconds: still playing at 1.9 s, finished once the
        // last 0.1 s has passed.
        _ui.Wait(1.9);
        Assert.True(Source.IsPlaying);
        _ui.Wait(0.1);
        Assert.False(Source.IsPlaying);
        Assert.Equal(muted, Source.Muted);
    }

    [Fact]
    public void AStereoClipLastsItsFramesAndReachesTheDeviceAsStereo()
    {
        // Two channels of 2 * Rate samples make 176400 samples but 88200 frames, still two
        // seconds. Were the length taken from the sample count, the clip would last four seconds
        // and still be playing at the end.
        var tune = new AudioClip("Music/Test", new short[2 * 2 * Rate], Rate, channels: 2);

        Source.Clip = tune;
        Source.Play();
        _ui.Step();

        Assert.Equal(2, _ui.Backend.HeadlessAudio.PlayingChannels);
        _ui.Wait(1.9);
        Assert.True(Source.IsPlaying);
        _ui.Wait(0.1);
        Assert.False(Source.IsPlaying);
    }

    [Fact]
    public void WithoutASoundCardATuneIsTimedButNeverRendered()
    {
        var renders = 0;
        var tune = new AudioClip("Music/Test", 2 * Rate, Rate, () =>
        {
            renders++;
            return new short[2 * Rate];
        });
        // The device is taken away before Play, so the length must come from the frame count given
        // to the clip and not from rendered samples.
        _ui.Backend.HeadlessAudio.IsAvailable = false;

        Source.Clip = tune;
        Source.Play();

        Assert.True(Source.IsPlaying);
        _ui.Wait(2);
        Assert.False(Source.IsPlaying);
        Assert.Equal(0, renders);
        Assert.False(tune.IsRendered);
        Assert.Null(_ui.Backend.HeadlessAudio.Playing);
    }

    [Fact]
    public void ATunePlayedInAFrameIsRenderedAfterThatFrameIsDrawn()
    {
        var drawnAtRender = new List<long>();
        // The callback notes the frame counter at the moment of rendering, which ties the
        // rendering to a drawn frame.
        var tune = new AudioClip("Music/Test", 2 * Rate, Rate, () =>
        {
            drawnAtRender.Add(_ui.Backend.HeadlessRenderer.Frames);
            return new short[2 * Rate];
        });
        var drawn = _ui.Backend.HeadlessRenderer.Frames;

        Source.Clip = tune;
        Source.Play();
        // Asks for a redraw, so that the next step has a frame to draw and the counter moves on.
        _ui.App.Root.Invalidate();
        Assert.Null(_ui.Backend.HeadlessAudio.Playing);
        _ui.Step();

        // With 5 frames drawn before, the list must be exactly [6]: a 5 would mean rendering held
        // the frame up, and a second entry would mean the tune was rendered twice.
        Assert.Equal([drawn + 1], drawnAtRender);
        Assert.Same(tune.Samples, _ui.Backend.HeadlessAudio.Playing);
    }

    [Fact]
    public void ATuneStoppedInTheFrameItWasPlayedInIsNeverRendered()
    {
        // The callback throws, so a render would break the step below as well as the assertions.
        var tune = new AudioClip("Music/Test", 2 * Rate, Rate, () => throw new InvalidOperationException("rendered"));

        Source.Clip = tune;
        Source.Play();
        Source.Stop();
        _ui.Step();

        Assert.False(tune.IsRendered);
        Assert.Null(_ui.Backend.HeadlessAudio.Playing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATuneThatCannotBeRenderedNeitherPlaysNorCountsAsPlaying(bool listened)
    {
        var broken = new AudioClip("Music/Broken", 2 * Rate, Rate, () => throw new InvalidDataException("партитура оборвана"));
        var failures = new List<(AudioClip Clip, Exception Fault)>();
        if (listened)
        {
            Source.RenderFailed += (clip, fault) => failures.Add((clip, fault));
        }

        // A good tune is already on the device, so the null at the end shows that the broken one
        // replaced it and did not leave it sounding.
        Source.Clip = _tune;
        Source.Play();
        _ui.Step();

        Source.Clip = broken;
        Source.Play();
        if (listened)
        {
            _ui.Step();
            Assert.Equal("партитура оборвана", Assert.IsType<InvalidDataException>(Assert.Single(failures).Fault).Message);
            Assert.Same(broken, failures[0].Clip);
        }
        else
        {
            // With no one listening the failure reaches the frame loop, which reports it like any fault.
            Assert.Throws<InvalidDataException>(() => _ui.Step());
        }

        Assert.False(Source.IsPlaying);
        // Three more frames show that the failed render is not tried again: no second report with
        // a listener, no second exception without one.
        _ui.Step(3);
        Assert.Equal(listened ? 1 : 0, failures.Count);
        Assert.Null(_ui.Backend.HeadlessAudio.Playing);
    }

    [Fact]
    public void StopEndsPlayingAtOnce()
    {
        Source.Clip = _tune;
        Source.Play();
        _ui.Step();

        // No step follows before the assertions, so both the source and the device must fall
        // silent within the call itself.
        Source.Stop();

        Assert.False(Source.IsPlaying);
        Assert.Null(_ui.Backend.HeadlessAudio.Playing);
    }

    [Fact]
    public void PlayingAgainStartsTheClipOver()
    {
        Source.Clip = _tune;
        Source.Play();
        _ui.Wait(1.5);

        Source.Play();
        // Three seconds have passed since the first Play, longer than the clip, so it can only
        // still be playing if the second Play reset the clock.
        _ui.Wait(1.5);

        Assert.True(Source.IsPlaying);
        Assert.Equal(2, _ui.Backend.HeadlessAudio.PlayCount);
    }
}
