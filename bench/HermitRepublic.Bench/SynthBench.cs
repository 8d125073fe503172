using BenchmarkDotNet.Attributes;
using HermitRepublic.Ui.Assets.Synth;

namespace HermitRepublic.Bench;

/// <summary>Rendering a whole tune to PCM, as the first play of a track does.</summary>
[MemoryDiagnoser]
public class SynthBench
{
    private string _score = "";

    [Params("Music5", "MusicBattle")]
    public string Track { get; set; } = "";

    [GlobalSetup]
    public void Setup() => _score = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", "Music", Track + ".score"));

    [Benchmark]
    public short[] Render() => ScoreSynthesizer.Render(_score);
}
