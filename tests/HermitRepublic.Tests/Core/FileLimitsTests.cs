using HermitRepublic.Chronicle;
using HermitRepublic.Core;
using HermitRepublic.Tests.Events;
using HermitRepublic.Ui.Services;

namespace HermitRepublic.Tests.Core;

/// <summary>Files far larger than the game writes, damaged entries and left-overs: each is bounded, told in the log once, and costs the player nothing.</summary>
public sealed class FileLimitsTests
{
    private const long Huge = 100L * 1024 * 1024;

    [Fact]
    public void AHugeSaveIsRefusedUnreadAndOnlyItsStartKept()
    {
        using var game = new GameHarness();
        Grow(game.SavePath, Huge);

        var outcome = SaveFile.Load(game.SavePath);

        Assert.Equal(LoadStatus.Unreadable, outcome.Status);
        Assert.Equal(SaveFile.MostBytes, new FileInfo(game.SavePath + SaveFile.DamagedSuffix).Length);
        Assert.Contains("refused unread", File.ReadAllText(GamePaths.GameLog), StringComparison.Ordinal);
    }

    /// <summary>A history entry that is huge, damaged or cut short is left out of the list with one line in the log each, and the sound ones stay.</summary>
    [Theory]
    [InlineData("huge", "more than the")]
    [InlineData("damaged", "is damaged and is left out")]
    [InlineData("cut short", "is damaged and is left out")]
    public void AnEntryOfTheHistoryThatIsNoSaveIsLeftOutAndLogged(string spoilt, string logged)
    {
        using var game = new GameHarness();
        game.StartNewGame();
        game.PlayMoves(3, firstAnswer: 1);
        var newest = Directory.GetFiles(SaveHistory.Folder).Max()!;
        switch (spoilt)
        {
            case "huge":
                Grow(newest, Huge);
                break;
            case "damaged":
                File.WriteAllText(newest, "letters" + File.ReadAllText(newest)[File.ReadAllText(newest).IndexOf('\n', StringComparison.Ordinal)..]);
                break;
            default:
                File.WriteAllBytes(newest, File.ReadAllBytes(newest)[..100]);
                break;
        }

        Assert.Equal([2, 1], SaveHistory.Moves().Select(m => m.Move));
        var lines = File.ReadAllLines(GamePaths.GameLog).Where(l => l.Contains(Path.GetFileName(newest), StringComparison.Ordinal)).ToList();
        Assert.Contains(logged, Assert.Single(lines), StringComparison.Ordinal);
    }

    /// <summary>A chronicle past its room is read to the room only: its records up to there are sound, the cut line is the first bad one.</summary>
    [Fact]
    public void AChronicleIsReadNoFurtherThanItsRoom()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        game.PlayMoves(2, firstAnswer: 1);
        var path = ChronicleFile.PathBeside(game.SavePath);
        var text = File.ReadAllText(path);
        var records = text[(text.IndexOf('\n', StringComparison.Ordinal) + 1)..];
        File.WriteAllText(path, text + string.Concat(Enumerable.Repeat(records, (2 * ChronicleFile.MostBytes / records.Length) + 1)));

        var read = ChronicleFile.Read(path);
        var (sound, badLine) = ChronicleFile.Parse(read);

        Assert.InRange(System.Text.Encoding.UTF8.GetByteCount(read), ChronicleFile.MostBytes - 4, ChronicleFile.MostBytes + 4);
        Assert.True(sound.Count > 2);
        Assert.Equal(sound.Count + 2, badLine);
    }

    /// <summary>Files set aside beside one file keep the newest five, and no more than their room together; the newest is kept whatever its size.</summary>
    [Fact]
    public void FilesSetAsideTakeNoMoreThanTheirRoom()
    {
        var folder = Directory.CreateTempSubdirectory("hermit-aside-").FullName;
        var path = Path.Combine(folder, "DB.txt");
        var sizes = new[] { 1, 1, 3, 3, 3, 2, 1 };
        foreach (var megabytes in sizes)
        {
            Grow(path, megabytes * 1024L * 1024);
            AsideSeries.Move(path, ".damaged");
        }

        var kept = AsideSeries.Newest(path, ".damaged").Select(f => new FileInfo(f).Length / (1024 * 1024)).ToList();
        Directory.Delete(folder, recursive: true);
        Assert.Equal([1, 2, 3], kept);
    }

    /// <summary>What writes cut short by a kill leave (temporary files of any name) goes at start; the player's own files and folders stay.</summary>
    [Fact]
    public void LeftOversOfWritesCutShortAreClearedAtStart()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        game.PlayMoves(1, firstAnswer: 1);
        string[] left = ["DB.txt.tmp", "Chronicle.txt.0123456789abcdef0123456789abcdef.tmp", Path.Combine(SaveHistory.FolderName, "000002-move-2.txt.tmp")];
        foreach (var name in left)
        {
            File.WriteAllText(Path.Combine(game.DataDir, name), "half");
        }

        Directory.CreateDirectory(Path.Combine(game.DataDir, "mine.tmp"));
        var before = Directory.GetFileSystemEntries(game.DataDir, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();

        AtomicFile.ClearLeftovers(game.DataDir);
        AtomicFile.ClearLeftovers(SaveHistory.Folder);

        Assert.Equal(before.Except(left.Select(n => Path.Combine(game.DataDir, n))),
            Directory.GetFileSystemEntries(game.DataDir, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal));
    }

    /// <summary>A sparse file of that many bytes: as large as it says, with no time spent writing it.</summary>
    private static void Grow(string path, long length)
    {
        using var file = new FileStream(path, FileMode.Create);
        file.SetLength(length);
    }
}
