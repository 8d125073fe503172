/*
 * Checks that RasterCache, which keeps drawn SVG pictures and their sizes on disk, gives back the
 * same bytes as a fresh drawing, and that damage, odd files or lack of room cost no more than a
 * redraw and one log line. Tests draw through Sprite.FromSvgFile with a cache and compare with a
 * sprite made without one. Entries are written in the background, so WaitForWrites must come
 * before a test inspects, damages or relies on an entry. Deleting the SVG after making a sprite
 * proves that what follows came from the cache. The log list holds the cache's messages and the
 * fault list the sprites' failures.
 */
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Testing;
using HermitRepublic.Ui.Tests.Services;

namespace HermitRepublic.Ui.Tests.Assets;

public sealed class RasterCacheTests : IDisposable
{
    /// <summary>
    /// The view box of 20 by 10 is the size the measuring test expects. EntryOf hashes this same
    /// text, so it must stay what the constructor writes to the file.
    /// </summary>
    private const string Svg = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 20 10\"><circle cx=\"6\" cy=\"5\" r=\"4\" fill=\"#c00\"/><rect x=\"12\" width=\"6\" height=\"7\" fill=\"#0a4\"/></svg>";
    private const string OtherSvg = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 20 10\"><rect width=\"20\" height=\"10\" fill=\"#fc0\"/></svg>";

    private readonly string _work = Directory.CreateTempSubdirectory("hermit-raster-cache-").FullName;
    /// <summary>
    /// Filled through Log, which locks it because messages can come from more than one thread.
    /// </summary>
    private readonly List<string> _log = [];
    private readonly List<Exception> _faults = [];
    private readonly string _file;
    private readonly RasterCache _cache;

    /// <summary>
    /// xUnit makes a new instance for each test case, so every case starts with its own folder and
    /// an unused cache.
    /// </summary>
    public RasterCacheTests()
    {
        _file = Path.Combine(_work, "Test.svg");
        File.WriteAllText(_file, Svg);
        _cache = new RasterCache(Path.Combine(_work, "pictures"), Log);
    }

    /// <summary>
    /// Each name must have a case in Damage, which throws on one it does not know.
    /// </summary>
    public static TheoryData<string> Damages => ["truncated", "empty", "bad magic", "wrong size", "bad checksum", "another picture's entry", "a folder in its place"];

    /// <summary>
    /// Every picture of the game, at two sizes, is the same to the byte drawn afresh, through the
    /// cache the first time and from it the second; the second time its file is gone before it is
    /// measured or drawn, so neither the size nor the pixels can have come from a parse.
    /// </summary>
    [Fact]
    public void EveryPictureOfTheGameComesBackFromTheCacheTheSameToTheByteWithoutAParse()
    {
        var sprites = Path.Combine(_work, "Sprites");
        Directory.CreateDirectory(sprites);
        var files = Directory.GetFiles(Path.Combine(Resources.ShippedRoot, "Sprites"), "*.svg").Select(f =>
        {
            var copy = Path.Combine(sprites, Path.GetFileName(f));
            // Copies are used because the test deletes its SVG files later, and the shipped ones
            // must stay.
            File.Copy(f, copy);
            return copy;
        }).ToList();
        // Without this an empty sprite folder would let the loops below pass with nothing checked.
        Assert.NotEmpty(files);
        (int W, int H)[] sizes = [(37, 23), (200, 150)];

        var fresh = files.ToDictionary(f => f, f =>
        {
            var sprite = Sprite.FromSvgFile("Sprites/X", f);
            return (sprite.Width, sprite.Height, Pixels: sizes.Select(s => sprite.Rasterize(s.W, s.H).Rgba).ToList());
        });
        foreach (var file in files)
        {
            var missed = Sprite.FromSvgFile("Sprites/X", file, fault: _faults.Add, cache: _cache);
            // Each size is its own entry, so this first pass misses twice per picture and leaves
            // both entries to be written.
            Assert.Equal(fresh[file].Pixels, sizes.Select(s => missed.Rasterize(s.W, s.H).Rgba));
            Assert.Equal((fresh[file].Width, fresh[file].Height), (missed.Width, missed.Height));
        }

        _cache.WaitForWrites();
        // ToDictionary makes all the sprites at once, while their files still exist; only the
        // measuring and drawing come after the deletion.
        var loaded = files.ToDictionary(f => f, f => Sprite.FromSvgFile("Sprites/X", f, fault: _faults.Add, cache: _cache));
        files.ForEach(File.Delete);
        foreach (var (file, sprite) in loaded)
        {
            Assert.Equal(fresh[file].Pixels, sizes.Select(s => sprite.Rasterize(s.W, s.H).Rgba));
            Assert.Equal((fresh[file].Width, fresh[file].Height), (sprite.Width, sprite.Height));
        }

        Assert.Empty(_faults);
        Assert.Empty(_log);
    }

    /// <summary>A picture measured before it is drawn keeps its view box in the cache, so a later run measures it without a parse.</summary>
    [Fact]
    public void AMeasuredPictureIsMeasuredFromTheCacheNextTime()
    {
        var first = Sprite.FromSvgFile("Sprites/Test", _file, cache: _cache);
        // Only the size is read and nothing is drawn, so the view box has to be kept without any
        // pixels.
        Assert.Equal((20f, 10f), (first.Width, first.Height));
        _cache.WaitForWrites();

        var next = Sprite.FromSvgFile("Sprites/Test", _file, fault: _faults.Add, cache: _cache);
        File.Delete(_file);

        Assert.Equal((20f, 10f), (next.Width, next.Height));
        Assert.Empty(_faults);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedEntryIsNeverDrawnButDrawnAfreshKeptAgainAndToldOnce(string damage)
    {
        var fresh = Sprite.FromSvgFile("Sprites/Test", _file).Rasterize(40, 20).Rgba;
        Sprite.FromSvgFile("Sprites/Test", _file, cache: _cache).Rasterize(40, 20);
        _cache.WaitForWrites();
        // The path is worked out from the SVG text and the size, so it points at the entry the
        // drawing above has just written.
        var entry = EntryOf(Svg, 40, 20);
        Damage(entry, damage);

        var drawn = Sprite.FromSvgFile("Sprites/Test", _file, fault: _faults.Add, cache: _cache).Rasterize(40, 20).Rgba;

        Assert.Equal(fresh, drawn);
        // The damage is reported to the log, while the fault list stays empty: a bad entry is not
        // a failure of the picture.
        Assert.Contains("damaged", Assert.Single(_log), StringComparison.Ordinal);
        _cache.WaitForWrites();
        var kept = Sprite.FromSvgFile("Sprites/Test", _file, fault: _faults.Add, cache: _cache);
        File.Delete(_file);
        // With the SVG gone, these bytes can only come from an entry written again after the
        // damage was found.
        Assert.Equal(fresh, kept.Rasterize(40, 20).Rgba);
        Assert.Empty(_faults);
        // Still one line, so reading the replaced entry raised no new complaint.
        Assert.Single(_log);
    }

    /// <summary>Pixels let go of come back the same to the byte, whether the entry is still there, gone or damaged meanwhile.</summary>
    [Theory]
    [InlineData("kept")]
    [InlineData("gone")]
    [InlineData("bad checksum")]
    public void APictureFromTheCacheThatLetsGoOfItsPixelsPaintsTheSameBytesAgain(string meanwhile)
    {
        var fresh = Sprite.FromSvgFile("Sprites/Test", _file).Rasterize(43, 21).Rgba;
        Sprite.FromSvgFile("Sprites/Test", _file, cache: _cache).Rasterize(43, 21);
        _cache.WaitForWrites();
        // This second sprite finds the entry already written, so its image comes from the cache
        // and not from a drawing.
        var image = Sprite.FromSvgFile("Sprites/Test", _file, cache: _cache).Rasterize(43, 21);
        Assert.Equal(fresh, image.Rgba);

        // After this the next read of Rgba has to get the pixels again, by which time the entry
        // may be gone or damaged.
        image.ReleasePixels();
        var entry = EntryOf(Svg, 43, 21);
        if (meanwhile == "gone")
        {
            File.Delete(entry);
        }
        else if (meanwhile != "kept")
        {
            Damage(entry, meanwhile);
        }

        Assert.Equal(fresh, image.Rgba);
    }

    [Fact]
    public void TheLeastRecentlyUsedEntriesGoFirstOnceTheBudgetIsPassedAndAWriteCutShortIsCleared()
    {
        var (a, b, c) = (EntryOf(Svg, 40, 20), EntryOf(Svg, 40, 21), EntryOf(Svg, 40, 22));
        foreach (var height in new[] { 20, 21, 22 })
        {
            Sprite.FromSvgFile("Sprites/Test", _file, cache: _cache).Rasterize(40, height);
        }

        _cache.WaitForWrites();

        // One byte less than the three entries together: two of them fit, and the third takes the
        // total over the budget.
        var room = new FileInfo(a).Length + new FileInfo(b).Length + new FileInfo(c).Length - 1;
        // Removing c makes its later drawing a miss, and so a write, which is what takes the
        // folder over the budget.
        File.Delete(c);
        // The entry for height 20 is made the oldest and the one for 21 a minute newer, so by file
        // time alone the first would be the one to go.
        File.SetLastWriteTimeUtc(a, DateTime.UtcNow.AddMinutes(-2));
        File.SetLastWriteTimeUtc(b, DateTime.UtcNow.AddMinutes(-1));
        var cache = new RasterCache(_cache.Folder, Log, budget: room);

        var abandoned = Path.Combine(_cache.Folder, "cut-short.tmp");
        // A leftover temporary file as large as the whole budget, dated an hour back. It must be
        // cleared, and its size must not push out pictures that fit.
        File.WriteAllBytes(abandoned, new byte[room]);
        File.SetLastWriteTimeUtc(abandoned, DateTime.UtcNow.AddHours(-1));

        // Using the oldest entry makes it the most recent, which leaves height 21 as the least
        // recently used when height 22 is written.
        Sprite.FromSvgFile("Sprites/Test", _file, cache: cache).Rasterize(40, 20);
        Sprite.FromSvgFile("Sprites/Test", _file, cache: cache).Rasterize(40, 22);
        cache.WaitForWrites();

        Assert.Equal((true, false, true, false), (File.Exists(a), File.Exists(b), File.Exists(c), File.Exists(abandoned)));
    }

    /// <summary>A folder that cannot be made (its parent is a file) means no cache: every picture is drawn right, and the log told once.</summary>
    [Fact]
    public void AFolderThatCannotBeWrittenOnlyMeansNoCache()
    {
        var blocked = Path.Combine(_work, "blocked");
        File.WriteAllText(blocked, "");
        var cache = new RasterCache(Path.Combine(blocked, "pictures"), Log);
        var fresh = Sprite.FromSvgFile("Sprites/Test", _file).Rasterize(40, 20).Rgba;

        // The second run must draw correctly too, without repeating the message.
        for (var run = 0; run < 2; run++)
        {
            Assert.Equal(fresh, Sprite.FromSvgFile("Sprites/Test", _file, cache: cache).Rasterize(40, 20).Rgba);
            cache.WaitForWrites();
        }

        Assert.Contains("cannot be written", Assert.Single(_log), StringComparison.Ordinal);
        // Nothing else may appear in the work folder. Ordinal order puts capitals before small
        // letters, so Test.svg comes first.
        Assert.Equal([Path.Combine(_work, "Test.svg"), blocked], Directory.GetFileSystemEntries(_work).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// An odd thing where an entry or the cache's folder belongs: the picture is drawn right at
    /// once, nothing a link points at is read or written, and the log is told once.
    /// </summary>
    [Theory]
    [InlineData("entry", OddFiles.NamedPipe)]
    [InlineData("entry", OddFiles.Socket)]
    [InlineData("entry", OddFiles.LinkToAFile)]
    [InlineData("folder", OddFiles.LinkToAFolder)]
    [InlineData("folder", OddFiles.NamedPipe)]
    public void AnOddThingInTheCacheIsNeverFollowedNorWaitedOn(string where, string kind)
    {
        // Links point into this folder outside the work folder, so anything written through one
        // can be detected at the end.
        var outside = Directory.CreateTempSubdirectory("hermit-outside-").FullName;
        var fresh = Sprite.FromSvgFile("Sprites/Test", _file).Rasterize(40, 20).Rgba;
        OddFiles.Place(where == "entry" ? EntryOf(Svg, 40, 20) : _cache.Folder, kind, outside);

        for (var run = 0; run < 2; run++)
        {
            byte[]? drawn = null;
            // Opening a named pipe that has no writer can block for good, so the drawing runs
            // inside Within, which must return null. The bytes come out through the captured
            // variable.
            Assert.Null(DataFileTests.Within(() => drawn = Sprite.FromSvgFile("Sprites/Test", _file, fault: _faults.Add, cache: _cache).Rasterize(40, 20).Rgba));
            _cache.WaitForWrites();
            Assert.Equal(fresh, drawn);
        }

        Assert.Single(_log);
        Assert.Empty(_faults);
        Assert.Null(OddFiles.OutsideChanged(outside));
        Directory.Delete(outside, recursive: true);
    }

    /// <summary>On a disk with less room free than the margin, the cache writes nothing and says so once.</summary>
    [Fact]
    public void ANearlyFullDiskTakesNoPictures()
    {
        // Half of long.MaxValue is about 4.6 quintillion bytes, more than a real disk has free, so
        // the margin cannot be met.
        var cache = new RasterCache(_cache.Folder, Log, freeSpaceMargin: long.MaxValue / 2);
        for (var run = 0; run < 2; run++)
        {
            // Widths 40 and 41 ask for two different entries, so the single message holds for the
            // cache as a whole and not just for one picture.
            Sprite.FromSvgFile("Sprites/Test", _file, cache: cache).Rasterize(40 + run, 20);
            cache.WaitForWrites();
        }

        Assert.Contains("nearly full", Assert.Single(_log), StringComparison.Ordinal);
        // The folder may be missing or may exist, as long as it holds nothing.
        Assert.False(Directory.Exists(cache.Folder) && Directory.EnumerateFileSystemEntries(cache.Folder).Any());
    }

    /// <summary>Pictures of the same content drawn on many threads at once, missing and hitting the same entries.</summary>
    [Fact]
    public void ManyThreadsShareOneCache()
    {
        (int W, int H)[] sizes = [(30, 15), (31, 15), (32, 16)];
        var fresh = sizes.Select(s => Sprite.FromSvgFile("Sprites/Test", _file).Rasterize(s.W, s.H).Rgba).ToList();

        var drawn = new byte[48][][];
        Parallel.For(0, drawn.Length, i =>
        {
            // Each of the 48 rounds makes its own sprite, so the rounds have only the cache and
            // the source file in common.
            var sprite = Sprite.FromSvgFile("Sprites/Test", _file, cache: _cache);
            drawn[i] = [.. sizes.Select(s => sprite.Rasterize(s.W, s.H).Rgba)];
        });

        Assert.All(drawn, pixels => Assert.Equal(fresh, pixels));
        _cache.WaitForWrites();
        Assert.Empty(_log);
        // 48 rounds of three sizes must leave exactly three files: one entry per size, with no
        // duplicates or temporary files.
        Assert.Equal(sizes.Length, Directory.GetFiles(_cache.Folder).Length);
    }

    public void Dispose()
    {
        // Pending writes must end first, or one could put a file back in the folder while it is
        // being deleted.
        _cache.WaitForWrites();
        Directory.Delete(_work, recursive: true);
    }

    /// <summary>
    /// File.WriteAllText writes UTF-8 without a byte order mark, so these bytes equal the file's
    /// content and give the same key.
    /// </summary>
    private string EntryOf(string svg, int width, int height) =>
        _cache.EntryFile(RasterCache.ContentKey(System.Text.Encoding.UTF8.GetBytes(svg)), width, height);

    /// <summary>
    /// Spoils an entry in the named way. The entry must already be on disk, because its bytes are
    /// read before the case is chosen.
    /// </summary>
    private void Damage(string entry, string damage)
    {
        var bytes = File.ReadAllBytes(entry);
        switch (damage)
        {
            case "truncated":
                File.WriteAllBytes(entry, bytes[..(bytes.Length / 2)]);
                break;
            case "empty":
                File.WriteAllBytes(entry, []);
                break;
            case "bad magic":
                // Flipping all the bits of the first byte changes it whatever it held, and leaves
                // the length as it was.
                bytes[0] ^= 0xFF;
                File.WriteAllBytes(entry, bytes);
                break;
            case "wrong size":
                // 20 by 40 instead of 40 by 20: the same length, the same key.
                (bytes[RasterCache.WidthAt], bytes[RasterCache.HeightAt]) = (20, 40);
                File.WriteAllBytes(entry, bytes);
                break;
            case "bad checksum":
                // XOR with a value other than zero always changes the last byte, while the start
                // of the entry stays right.
                bytes[^1] ^= 0x5A;
                File.WriteAllBytes(entry, bytes);
                break;
            case "another picture's entry":
                var other = Path.Combine(_work, "Other.svg");
                File.WriteAllText(other, OtherSvg);
                Sprite.FromSvgFile("Sprites/Other", other, cache: _cache).Rasterize(40, 20);
                _cache.WaitForWrites();
                // The copied entry is whole and has the right size, so only its key shows that it
                // belongs to another picture.
                File.Copy(EntryOf(OtherSvg, 40, 20), entry, overwrite: true);
                break;
            case "a folder in its place":
                File.Delete(entry);
                // The subfolder keeps the folder from being empty, so a plain, non-recursive
                // delete would not clear it away.
                Directory.CreateDirectory(Path.Combine(entry, "inside"));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }

    private void Log(string line)
    {
        // List is not made for adding from several threads at once, and the cache can log from a
        // background write or from parallel drawings.
        lock (_log)
        {
            _log.Add(line);
        }
    }
}
