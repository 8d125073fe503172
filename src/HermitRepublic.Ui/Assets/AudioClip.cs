namespace HermitRepublic.Ui.Assets;

/// <summary>
/// A tune as 16-bit samples, the channels interleaved. A tune from a score is rendered when its samples are first
/// asked for (when it is played on a sound card); its length is known before, so a game without
/// sound still knows when each tune would end.
/// </summary>
public sealed class AudioClip
{
    private short[]? _samples;
    private Func<short[]>? _render;

    public AudioClip(string path, short[] samples, int sampleRate, int channels = 1)
    {
        Path = path;
        _samples = samples;
        SampleCount = samples.Length;
        SampleRate = sampleRate;
        Channels = channels;
    }

    /// <summary>A clip rendered on first use; render must give sampleCount samples.</summary>
    public AudioClip(string path, int sampleCount, int sampleRate, Func<short[]> render, int channels = 1)
    {
        Path = path;
        SampleCount = sampleCount;
        SampleRate = sampleRate;
        Channels = channels;
        _render = render;
    }

    public string Path { get; }

    public short[] Samples
    {
        get
        {
            if (_samples is null)
            {
                _samples = _render!();
                _render = null;
            }

            return _samples;
        }
    }

    /// <summary>Whether the samples exist yet (a clip only ever counted, never played, has none).</summary>
    public bool IsRendered => _samples is not null;

    public int SampleCount { get; }

    public int SampleRate { get; }

    /// <summary>1 for mono, 2 for stereo (left first).</summary>
    public int Channels { get; }

    public double LengthSeconds => (double)SampleCount / Channels / SampleRate;
}
