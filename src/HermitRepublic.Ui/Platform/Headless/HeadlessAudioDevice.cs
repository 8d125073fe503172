namespace HermitRepublic.Ui.Platform.Headless;

/// <summary>A sound card that only remembers what it was asked to play.</summary>
public sealed class HeadlessAudioDevice : IAudioDevice
{
    /// <summary>Set to false for a machine without a sound card.</summary>
    public bool IsAvailable { get; set; } = true;

    public short[]? Playing { get; private set; }

    public int PlayingChannels { get; private set; }

    public int PlayCount { get; private set; }

    public float Volume { get; set; } = 1;

    public void Play(short[] samples, int sampleRate, int channels)
    {
        Playing = samples;
        PlayingChannels = channels;
        PlayCount++;
    }

    public void Stop() => Playing = null;

    /// <summary>The interface sounds played, in order.</summary>
    public List<short[]> Cues { get; } = [];

    public void PlayCue(short[] samples, int sampleRate, int channels, float volume) => Cues.Add(samples);

    public void Pump()
    {
    }
}
