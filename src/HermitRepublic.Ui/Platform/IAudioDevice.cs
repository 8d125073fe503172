namespace HermitRepublic.Ui.Platform;

/// <summary>The sound output: one clip plays at a time, and short interface sounds over it.</summary>
public interface IAudioDevice
{
    /// <summary>False when the machine has no usable audio device; everything then stays silent.</summary>
    bool IsAvailable { get; }

    /// <summary>Starts 16-bit samples (channels interleaved, left first) from their beginning, replacing whatever played.</summary>
    void Play(short[] samples, int sampleRate, int channels);

    void Stop();

    /// <summary>
    /// Plays a short interface sound over the music at a volume of its own (0 to 1), at once; the
    /// same sound played again starts over instead of sounding twice.
    /// </summary>
    void PlayCue(short[] samples, int sampleRate, int channels, float volume);

    float Volume { get; set; }

    /// <summary>Called once a frame: feeds the device when it streams.</summary>
    void Pump();
}
