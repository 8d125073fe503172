using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Ui.Audio;

/// <summary>
/// The one music source. It counts as playing for its clip's length from the moment it started,
/// by the frame clock, also when it is muted or the machine has no sound, so code that waits for
/// the end of a tune sees the same thing everywhere. A tune is rendered after the frame it was
/// played in is drawn; one that cannot be rendered does not play: the source stops, never counting
/// it as playing, and tells <see cref="RenderFailed"/> (or, with no one listening, the frame loop).
/// </summary>
public sealed class AudioSource(IAudioDevice device, FrameClock clock)
{
    private double _startedAt;
    private bool _playing;
    private bool _muted;
    private AudioClip? _toStart;

    public AudioClip? Clip { get; set; }

    /// <summary>A tune played could not be rendered; the source has already stopped.</summary>
    public event Action<AudioClip, Exception>? RenderFailed;

    public bool IsPlaying => _playing && Clip is not null && clock.Time - _startedAt < Clip.LengthSeconds;

    /// <summary>Seconds until the playing tune ends; infinite when none plays.</summary>
    internal double SecondsLeft => IsPlaying ? Clip!.LengthSeconds - (clock.Time - _startedAt) : double.PositiveInfinity;

    public bool Muted
    {
        get => _muted;
        set
        {
            _muted = value;
            device.Volume = value ? 0 : 1;
        }
    }

    public void Play()
    {
        if (Clip is null)
        {
            return;
        }

        _startedAt = clock.Time;
        _playing = true;

        // Without a sound card the tune is only timed, never rendered.
        _toStart = device.IsAvailable ? Clip : null;
    }

    public void Stop()
    {
        _playing = false;
        _toStart = null;
        device.Stop();
    }

    /// <summary>
    /// Hands the tune played in this frame to the sound device; the frame loop calls it after the
    /// draw, since rendering a tune takes a good part of a second on a slow machine and the first
    /// picture of a screen (above all the menu at start-up) should not wait for it.
    /// </summary>
    internal void StartPlayedClip()
    {
        if (_toStart is { } clip)
        {
            _toStart = null;
            short[] samples;
            try
            {
                samples = clip.Samples;
            }
            catch (Exception ex)
            {
                Stop();
                if (RenderFailed is not { } failed)
                {
                    throw;
                }

                failed(clip, ex);
                return;
            }

            device.Play(samples, clip.SampleRate, clip.Channels);
        }
    }
}
