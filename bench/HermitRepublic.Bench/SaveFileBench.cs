using BenchmarkDotNet.Attributes;
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Bench;

/// <summary>
/// The save at the end of a move, with and without waiting for the disk, and "Load game" (which
/// also writes the 45 world-map lines to the diagnostic log, one append each); Check alone is the
/// reading without the disk and the log. KeepInHistory is what an end of move adds after the save
/// (its copy in the history, with ten kept and the oldest removed); EarlierMoves is the menu's list
/// of them, each read and checked.
/// </summary>
[MedianColumn]
[MemoryDiagnoser]
public class SaveFileBench
{
    private string _dir = null!;
    private string _path = null!;
    private List<string> _lines = null!;

    [GlobalSetup]
    public void Setup()
    {
        GameState.ResetToFreshProcess();
        for (var k = 0; k < SCMinistery.ReformCount; k++)
        {
            SCMinistery.BoolListChoose.Add(k % 3 == 0);
        }

        for (var i = 0; i < WorldMapScript.CountryCount; i++)
        {
            WorldMapScript.ListInfluenceCountry.Add(i * 6);
            WorldMapScript.ListReform1.Add(i % 2 == 0);
            WorldMapScript.ListReform2.Add(i % 5 == 0);
        }

        Staticdate.Money = -120;
        Staticdate.NumberMove = 23;

        // Where the temporary folder lives in memory the flush costs nothing: measure on a real disk.
        _dir = Directory.CreateTempSubdirectory("hermit-bench-").FullName;
        GamePaths.DataDir = _dir;
        _path = GamePaths.SaveFile;
        SaveFile.Write(_path, flushToDisk: false);
        _lines = [.. File.ReadAllLines(_path)];
        for (var k = 0; k < SaveHistory.Kept; k++)
        {
            SaveHistory.Keep(_path);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_dir, recursive: true);

    [Benchmark(Baseline = true)]
    public void SaveFlushed() => SaveFile.Write(_path, flushToDisk: true);

    [Benchmark]
    public void SaveUnflushed() => SaveFile.Write(_path, flushToDisk: false);

    [Benchmark]
    public LoadStatus Load() => SaveFile.Load(_path).Status;

    [Benchmark]
    public void KeepInHistory() => SaveHistory.Keep(_path);

    [Benchmark]
    public int EarlierMoves() => SaveHistory.Moves().Count;

    [Benchmark]
    public bool Check() => SaveReader.Check(_lines) is null;
}
