using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Ui.Audio;

/// <summary>
/// The one music source. It counts as playing for its clip's length from the moment it started,
/// by the frame clock, also when it is muted or the machine has no sound, so code that waits for
/// the end of a tune sees the same thing everywhere. A tune that cannot be rendered does not play:
/// Play passes the failure up and the source stays stopped.
/// </summary>
public sealed class AudioSource(IAudioDevice device, FrameClock clock)
{
    private double _startedAt;
    private bool _playing;
    private bool _muted;

    public AudioClip? Clip { get; set; }

    public bool IsPlaying => _playing && Clip is not null && clock.Time - _startedAt < Clip.LengthSeconds;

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

        // Without a sound card the tune is only timed, never rendered. A tune that cannot be
        // rendered leaves the source stopped and silent, never counting as playing.
        if (device.IsAvailable)
        {
            short[] samples;
            try
            {
                samples = Clip.Samples;
            }
            catch
            {
                Stop();
                throw;
            }

            device.Play(samples, Clip.SampleRate, Clip.Channels);
        }

        _startedAt = clock.Time;
        _playing = true;
    }

    public void Stop()
    {
        _playing = false;
        device.Stop();
    }
}
