namespace HermitRepublic.Ui.Assets;

/// <summary>A tune rendered to 16-bit mono samples.</summary>
public sealed class AudioClip(string path, short[] samples, int sampleRate)
{
    public string Path { get; } = path;

    public short[] Samples { get; } = samples;

    public int SampleRate { get; } = sampleRate;

    public double LengthSeconds => (double)Samples.Length / SampleRate;
}
