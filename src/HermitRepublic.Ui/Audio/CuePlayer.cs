using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Ui.Audio;

/// <summary>
/// The interface sounds: short clips over the music, quiet beside it, at most one in a short
/// while so that a held key's repeats never pile up into noise, and silenced on their own.
/// A clip whose samples are not rendered yet is skipped, so a press never waits for one.
/// </summary>
public sealed class CuePlayer(IAudioDevice device, FrameClock clock)
{
    /// <summary>The shortest time between two interface sounds.</summary>
    public const double Gap = 0.09;

    /// <summary>How loud an interface sound is, the music being 1.</summary>
    public const float Volume = 0.3f;

    private double _last = double.NegativeInfinity;

    public bool Muted { get; set; }

    /// <summary>Plays the clip now unless muted, unrendered, or too soon after the last one; true when it played.</summary>
    public bool Play(AudioClip clip)
    {
        if (Muted || !device.IsAvailable || !clip.IsRendered || clock.Time - _last < Gap)
        {
            return false;
        }

        _last = clock.Time;
        device.PlayCue(clip.Samples, clip.SampleRate, clip.Channels, Volume);
        return true;
    }
}
