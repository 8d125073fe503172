using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;
using HermitRepublic.Ui.Services;
using SkiaSharp;
using Svg.Skia;

namespace HermitRepublic.Ui.Assets;

/// <summary>
/// Rasterized pictures kept on disk between runs, so that a later start draws its pictures without
/// starting the SVG library. An entry is keyed by the SVG file's content, the pixel size and the
/// code that rasterizes (the toolkit's build and the picture libraries' versions), so a new build
/// never reads an old build's pixels. Each entry is checked when read: one that is damaged,
/// truncated or not an entry at all is deleted and drawn afresh. Every write is best-effort (a
/// full disk or a read-only folder only means no cache), the least recently used entries are
/// removed once the folder passes its budget, and any thread may read and write at once.
/// </summary>
public sealed class RasterCache
{
    /// <summary>About seventeen full-window pictures.</summary>
    public const long DefaultBudget = 64L * 1024 * 1024;

    /// <summary>The free room on the disk that the cache leaves to the game's save and everything else: below it, nothing is written.</summary>
    public const long FreeSpaceMargin = 128L * 1024 * 1024;

    private const string Extension = ".raster";
    private const string TemporaryExtension = ".tmp";
    private const int FormatVersion = 1;
    private const int HashLength = 16;

    // The header: magic, format version, key, width, height, view box width and height, pixel length, pixel checksum.
    internal const int WidthAt = KeyAt + HashLength;
    internal const int HeightAt = WidthAt + 4;
    private const int VersionAt = 4;
    private const int KeyAt = VersionAt + 4;
    private const int ViewWidthAt = HeightAt + 4;
    private const int ViewHeightAt = ViewWidthAt + 4;
    private const int LengthAt = ViewHeightAt + 4;
    private const int ChecksumAt = LengthAt + 4;
    private const int HeaderLength = ChecksumAt + HashLength;

    private static readonly byte[] Magic = "HRPX"u8.ToArray();

    /// <summary>Far longer than any write takes: a temporary file this old was left by a run that ended mid-write.</summary>
    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromMinutes(10);
    private static readonly Lazy<byte[]> CodeIdentity = new(IdentifyCode);

    private readonly long _budget;
    private readonly long _freeSpaceMargin;
    private readonly Action<string>? _log;
    private readonly Lock _queueing = new();
    private Task _writes = Task.CompletedTask;
    private int _toldDamage;
    private int _toldWriteFailure;
    private int _toldFolder;
    private int _toldDiskFull;

    /// <param name="folder">Created when the first entry is written.</param>
    /// <param name="log">Told at most once a run that an entry was damaged, and once that the folder cannot be written.</param>
    /// <param name="freeSpaceMargin">The free room on the disk below which nothing is written.</param>
    public RasterCache(string folder, Action<string>? log = null, long budget = DefaultBudget, long freeSpaceMargin = FreeSpaceMargin)
    {
        Folder = folder;
        _log = log;
        _budget = budget;
        _freeSpaceMargin = freeSpaceMargin;
    }

    public string Folder { get; }

    /// <summary>What a picture's entries are found by: a hash of its file's bytes.</summary>
    internal static byte[] ContentKey(byte[] svg) => XxHash128.Hash(svg);

    /// <summary>The entry's file for a picture's content at a pixel size (0 by 0 holds only the view box).</summary>
    internal string EntryFile(byte[] contentKey, int width, int height) =>
        FileFor(EntryKey(contentKey, width, height));

    /// <summary>The pixels and the view box kept for the picture at the size, or null when there is no sound entry.</summary>
    internal Entry? TryRead(byte[] contentKey, int width, int height)
    {
        var key = EntryKey(contentKey, width, height);
        var file = FileFor(key);
        byte[] pixels;
        float viewWidth, viewHeight;
        if (!FolderIsReal())
        {
            return null;
        }

        try
        {
            if (Directory.Exists(file))
            {
                return Discarded(file, "a folder stands in its place");
            }

            using var stream = DataFile.OpenRead(file);
            var header = new byte[HeaderLength];
            var expected = (long)width * height * 4;
            if (stream.Length != HeaderLength + expected || stream.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) < HeaderLength)
            {
                return Discarded(file, "its length is wrong");
            }

            var fault = HeaderFault(header, key, width, height, expected);
            if (fault is not null)
            {
                return Discarded(file, fault);
            }

            viewWidth = BinaryPrimitives.ReadSingleLittleEndian(header.AsSpan(ViewWidthAt));
            viewHeight = BinaryPrimitives.ReadSingleLittleEndian(header.AsSpan(ViewHeightAt));
            pixels = new byte[expected];
            stream.ReadExactly(pixels);
            if (!XxHash128.Hash(pixels).AsSpan().SequenceEqual(header.AsSpan(ChecksumAt)))
            {
                return Discarded(file, "its pixels do not match their checksum");
            }
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return Discarded(file, ex.Message);
        }

        Touch(file);
        return new Entry(viewWidth, viewHeight, pixels);
    }

    /// <summary>
    /// Keeps the picture's pixels at the size, with its view box, written on a worker one entry
    /// after another: the thread that drew them does not wait for the disk (a full-window picture
    /// takes some 15 ms to write). The pixels must not change afterwards.
    /// </summary>
    internal void Store(byte[] contentKey, int width, int height, float viewWidth, float viewHeight, byte[] pixels)
    {
        lock (_queueing)
        {
            _writes = _writes.ContinueWith(_ => Write(contentKey, width, height, viewWidth, viewHeight, pixels), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    /// <summary>Returns once every entry stored so far is written, or given up.</summary>
    internal void WaitForWrites()
    {
        Task writes;
        lock (_queueing)
        {
            writes = _writes;
        }

        writes.Wait();
    }

    /// <summary>Silently nothing when the folder cannot take it.</summary>
    private void Write(byte[] contentKey, int width, int height, float viewWidth, float viewHeight, byte[] pixels)
    {
        var key = EntryKey(contentKey, width, height);
        var header = new byte[HeaderLength];
        Magic.CopyTo(header, 0);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(VersionAt), FormatVersion);
        key.CopyTo(header, KeyAt);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(WidthAt), width);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(HeightAt), height);
        BinaryPrimitives.WriteSingleLittleEndian(header.AsSpan(ViewWidthAt), viewWidth);
        BinaryPrimitives.WriteSingleLittleEndian(header.AsSpan(ViewHeightAt), viewHeight);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(LengthAt), pixels.Length);
        XxHash128.Hash(pixels).CopyTo(header, ChecksumAt);

        var file = FileFor(key);
        var temporary = DataFile.TemporaryBeside(file, TemporaryExtension);
        try
        {
            if (!FolderIsReal() || !RoomFor(HeaderLength + pixels.Length))
            {
                return;
            }

            Directory.CreateDirectory(Folder);
            using (var stream = DataFile.CreateNew(temporary))
            {
                stream.Write(header);
                stream.Write(pixels);
            }

            File.Move(temporary, file, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            if (Interlocked.Exchange(ref _toldWriteFailure, 1) == 0)
            {
                _log?.Invoke($"The picture cache cannot be written in {Folder} ({ex.Message}); pictures are drawn afresh at every start.");
            }

            return;
        }

        KeepWithinBudget();
    }

    /// <summary>
    /// Removes the least recently used entries until the folder is within its budget, and what a
    /// write cut short by a crash left behind. Only the writes' worker calls it.
    /// </summary>
    private void KeepWithinBudget()
    {
        try
        {
            var folder = new DirectoryInfo(Folder);
            foreach (var left in folder.GetFiles("*" + TemporaryExtension).Where(f => f.LastWriteTimeUtc < DateTime.UtcNow - AbandonedAfter))
            {
                TryDelete(left.FullName);
            }

            var entries = folder.GetFiles("*" + Extension).OrderBy(f => f.LastWriteTimeUtc).ToList();
            var total = entries.Sum(f => f.Length);
            foreach (var oldest in entries)
            {
                if (total <= _budget)
                {
                    break;
                }

                TryDelete(oldest.FullName);
                total -= oldest.Length;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The folder went away or cannot be listed: the next write tries again.
        }
    }

    /// <summary>False, told once, when something other than a folder of the game's own stands at the cache's name: the cache is then not used.</summary>
    private bool FolderIsReal()
    {
        var kind = DataFile.KindOf(Folder);
        if (kind is FileKind.Folder or FileKind.Missing)
        {
            return true;
        }

        if (Interlocked.Exchange(ref _toldFolder, 1) == 0)
        {
            _log?.Invoke($"The picture cache's folder {Folder} is {NotAFileException.Describe(kind)}; it is left alone, and pictures are drawn afresh at every start.");
        }

        return false;
    }

    /// <summary>Whether the disk keeps its margin free after the entry is written; told once when it would not.</summary>
    private bool RoomFor(long bytes)
    {
        var folder = Directory.Exists(Folder) ? Folder : Path.GetDirectoryName(Path.GetFullPath(Folder))!;
        if (new DriveInfo(folder).AvailableFreeSpace - bytes >= _freeSpaceMargin)
        {
            return true;
        }

        if (Interlocked.Exchange(ref _toldDiskFull, 1) == 0)
        {
            _log?.Invoke($"The disk of {Folder} is nearly full; the picture cache writes nothing more, leaving the room to the game's save.");
        }

        return false;
    }

    private static string? HeaderFault(byte[] header, byte[] key, int width, int height, long expected) =>
        !header.AsSpan(0, 4).SequenceEqual(Magic) ? "it is not a picture cache entry"
        : BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(VersionAt)) != FormatVersion ? "it is of another format"
        : !header.AsSpan(KeyAt, HashLength).SequenceEqual(key) ? "it belongs to another picture"
        : BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(WidthAt)) != width
            || BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(HeightAt)) != height
            || BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(LengthAt)) != expected ? "its size is wrong"
        : null;

    private Entry? Discarded(string file, string why)
    {
        try
        {
            if (DataFile.KindOf(file) == FileKind.Folder)
            {
                Directory.Delete(file, recursive: true);
            }
            else
            {
                File.Delete(file);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Left in place: it is checked, and refused, again next time.
        }

        if (Interlocked.Exchange(ref _toldDamage, 1) == 0)
        {
            _log?.Invoke($"The picture cache's {Path.GetFileName(file)} was damaged ({why}); it is drawn afresh, and any other damaged entry without a word.");
        }

        return null;
    }

    /// <summary>A read entry becomes the most recently used one.</summary>
    private static void Touch(string file)
    {
        try
        {
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A read-only folder keeps its order.
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Best-effort, like every write of the cache.
        }
    }

    private string FileFor(byte[] entryKey) => Path.Combine(Folder, Convert.ToHexStringLower(entryKey) + Extension);

    private static byte[] EntryKey(byte[] contentKey, int width, int height)
    {
        var key = new byte[CodeIdentity.Value.Length + contentKey.Length + 8];
        CodeIdentity.Value.CopyTo(key, 0);
        contentKey.CopyTo(key, CodeIdentity.Value.Length);
        BinaryPrimitives.WriteInt32LittleEndian(key.AsSpan(key.Length - 8), width);
        BinaryPrimitives.WriteInt32LittleEndian(key.AsSpan(key.Length - 4), height);
        return XxHash128.Hash(key);
    }

    /// <summary>
    /// The toolkit's own build (its module id changes with its code) and the versions of the
    /// libraries that parse and draw the pictures, the native one included.
    /// </summary>
    private static byte[] IdentifyCode()
    {
        var toolkit = typeof(RasterCache).Assembly;
        var svg = typeof(SKSvg).Assembly;
        var parts = new List<string>
        {
            toolkit.ManifestModule.ModuleVersionId.ToString(),
            svg.GetName().FullName,
            typeof(SKCanvas).Assembly.GetName().FullName,
            SkiaSharpVersion.Native.ToString(),
        };
        parts.AddRange(svg.GetReferencedAssemblies().Select(a => a.FullName).Order(StringComparer.Ordinal));
        return XxHash128.Hash(Encoding.UTF8.GetBytes(string.Join('\n', parts)));
    }

    /// <summary>A picture's kept raster and its view box.</summary>
    internal sealed record Entry(float ViewWidth, float ViewHeight, byte[] Pixels);
}
