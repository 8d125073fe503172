using HermitRepublic.Ui.Services;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Ui.Tests.Services;

public sealed class DataFileTests : IDisposable
{
    /// <summary>Far longer than any open of a plain file takes; an open that waits on a pipe never ends.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private const int Writers = 16;
    private const int LinesEach = 1000;

    private readonly string _folder = Directory.CreateTempSubdirectory("hermit-data-file-").FullName;
    private readonly string _outside = Directory.CreateTempSubdirectory("hermit-outside-").FullName;

    public static TheoryData<string> Odd => [.. OddFiles.InsteadOfAFile];

    /// <summary>Whatever stands at the name, reading and appending return at once, refuse all but a plain file, and leave what a link points at alone.</summary>
    [Theory]
    [MemberData(nameof(Odd))]
    public void OnlyAPlainFileIsOpenedAndNothingWaits(string kind)
    {
        var path = Path.Combine(_folder, "DB.txt");
        OddFiles.Place(path, kind, _outside);

        var kindSeen = DataFile.KindOf(path);
        var read = Within(() => DataFile.OpenRead(path).Dispose());
        var appended = Within(() => DataFile.Append(path, "a line\n"u8.ToArray()));

        Assert.Equal(kind switch { OddFiles.Folder => FileKind.Folder, OddFiles.NamedPipe or OddFiles.Socket => FileKind.Special, _ => FileKind.Link }, kindSeen);
        Assert.IsType<NotAFileException>(read);
        Assert.IsType<NotAFileException>(appended);
        Assert.Null(OddFiles.OutsideChanged(_outside));
    }

    [Fact]
    public void APlainFileIsReadAndAppendedToAndAMissingOneMadeNew()
    {
        var path = Path.Combine(_folder, "game.log");
        Assert.Equal(FileKind.Missing, DataFile.KindOf(path));
        Assert.IsType<FileNotFoundException>(Within(() => DataFile.OpenRead(path).Dispose()));

        DataFile.Append(path, "one\n"u8.ToArray());
        DataFile.Append(path, "two\n"u8.ToArray());

        Assert.Equal(FileKind.File, DataFile.KindOf(path));
        Assert.Equal("one\ntwo\n", File.ReadAllText(path));
        Assert.IsType<FileTooLargeException>(Within(() => DataFile.OpenRead(path, most: 7).Dispose()));
        Assert.Equal("one\n"u8.ToArray(), DataFile.ReadStart(path, 4));
    }

    /// <summary>
    /// Many writers on one log at once, each opening it anew as two copies of the game do: not one
    /// line is lost or broken (a log that sought its end when opened kept less than half of them).
    /// </summary>
    [Fact]
    public void LinesOfManyWritersAtOnceAreAllKept()
    {
        var log = new LogFile(Path.Combine(_folder, "game.log"));
        Parallel.For(0, Writers, new ParallelOptions { MaxDegreeOfParallelism = Writers }, writer =>
        {
            for (var n = 0; n < LinesEach; n++)
            {
                log.WriteLine($"writer {writer} line {n}");
            }
        });

        var lines = File.ReadAllLines(log.Path);
        Assert.Equal(Enumerable.Range(0, Writers).SelectMany(w => Enumerable.Range(0, LinesEach).Select(n => $"writer {w} line {n}")).Order(StringComparer.Ordinal),
            lines.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ALogPastItsRoomBecomesTheOneOldLog()
    {
        var log = new LogFile(Path.Combine(_folder, "game.log"), mostBytes: 100);
        for (var n = 0; n < 40; n++)
        {
            log.WriteLine($"line {n:D2} of the log");
        }

        Assert.InRange(new FileInfo(log.Path).Length, 1, 100 + 20);
        Assert.InRange(new FileInfo(log.Path + LogFile.OldSuffix).Length, 100, 100 + 20);
        Assert.EndsWith("line 39 of the log", File.ReadAllLines(log.Path)[^1], StringComparison.Ordinal);
        Assert.Equal(2, Directory.GetFiles(_folder).Length);
    }

    /// <summary>Something other than a plain file at a log's name is set aside, the log begins anew and says so first.</summary>
    [Theory]
    [MemberData(nameof(Odd))]
    public void AnOddThingAtALogsNameIsSetAsideAndTheLogBeginsAnew(string kind)
    {
        var log = new LogFile(Path.Combine(_folder, "game.log"));
        OddFiles.Place(log.Path, kind, _outside);

        Assert.Null(Within(() => log.WriteLine("Started, seed 7.")));

        var lines = File.ReadAllLines(log.Path);
        Assert.StartsWith("game.log was ", lines[0], StringComparison.Ordinal);
        Assert.Equal("Started, seed 7.", lines[1]);
        Assert.NotEqual(FileKind.Missing, DataFile.KindOf(log.Path + ".damaged"));
        Assert.Null(OddFiles.OutsideChanged(_outside));
    }

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        Directory.Delete(_outside, recursive: true);
    }

    /// <summary>What the step threw, or null; fails the test if the step has not returned in time.</summary>
    internal static Exception? Within(Action step)
    {
        Assert.True(OddFiles.Returns(step, Patience, out var thrown), "the step waited and did not return");
        return thrown;
    }
}
