namespace HermitRepublic.Ui.Platform;

/// <summary>The sound output: one clip plays at a time.</summary>
public interface IAudioDevice
{
    /// <summary>False when the machine has no usable audio device; everything then stays silent.</summary>
    bool IsAvailable { get; }

    /// <summary>Starts 16-bit samples (channels interleaved, left first) from their beginning, replacing whatever played.</summary>
    void Play(short[] samples, int sampleRate, int channels);

    void Stop();

    float Volume { get; set; }

    /// <summary>Called once a frame: feeds the device when it streams.</summary>
    void Pump();
}
