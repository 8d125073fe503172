using System.Globalization;

namespace HermitRepublic.Ui.Services;

/// <summary>
/// What the game could not use, moved or copied out of its file's way and kept beside it in a
/// numbered series: path + suffix, then path + suffix + "-2", "-3", and so on, always one past the
/// newest there, so nothing set aside ever takes an older one's place. Only the newest few are
/// kept, and they take no more than a set room on the disk together.
/// </summary>
public static class AsideSeries
{
    /// <summary>How many files set aside beside one file are kept; beyond that the oldest go.</summary>
    public const int Kept = 5;

    /// <summary>The room the files of one series take together at most; the newest is always kept.</summary>
    public const long MostBytes = 8L * 1024 * 1024;

    /// <summary>Moves whatever stands at the name (a file, a link itself, a named pipe, a folder) aside. Throws IOException or UnauthorizedAccessException.</summary>
    public static string Move(string path, string suffix)
    {
        var aside = Next(path, suffix);
        DataFile.MoveAside(path, aside);
        Prune(path, suffix);
        return aside;
    }

    /// <summary>Keeps a copy of at most the first so many bytes of a plain file aside. Throws IOException or UnauthorizedAccessException.</summary>
    public static string CopyStart(string path, string suffix, int most)
    {
        var bytes = DataFile.ReadStart(path, most);
        var aside = Next(path, suffix);
        using (var copy = DataFile.CreateNew(aside))
        {
            copy.Write(bytes);
        }

        Prune(path, suffix);
        return aside;
    }

    /// <summary>The name for the next file set aside.</summary>
    public static string Next(string path, string suffix)
    {
        var newest = Of(path, suffix).Select(a => a.Number).DefaultIfEmpty(0).Max();
        return NameOf(path, suffix, newest + 1);
    }

    /// <summary>Everything set aside beside the file, newest first.</summary>
    public static IEnumerable<string> Newest(string path, string suffix) =>
        Of(path, suffix).OrderByDescending(a => a.Number).Select(a => a.Path);

    /// <summary>Removes the oldest beyond the newest few and beyond the room; a folder set aside is the player's and stays.</summary>
    private static void Prune(string path, string suffix)
    {
        var files = Of(path, suffix).Where(a => DataFile.KindOf(a.Path) != FileKind.Folder).OrderByDescending(a => a.Number).ToList();
        long room = 0;
        for (var i = 0; i < files.Count; i++)
        {
            room += DataFile.KindOf(files[i].Path) == FileKind.File ? new FileInfo(files[i].Path).Length : 0;
            if (i >= Kept || (i > 0 && room > MostBytes))
            {
                File.Delete(files[i].Path);
            }
        }
    }

    /// <summary>Everything set aside beside the file, with its number in the series (1 for path + suffix).</summary>
    private static IEnumerable<(string Path, int Number)> Of(string path, string suffix)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full)!;
        var first = Path.GetFileName(full) + suffix;
        if (!Directory.Exists(dir))
        {
            yield break;
        }

        foreach (var entry in Directory.EnumerateFileSystemEntries(dir, first + "*"))
        {
            var rest = Path.GetFileName(entry).AsSpan(first.Length);
            if (rest.IsEmpty)
            {
                yield return (entry, 1);
            }
            else if (rest[0] == '-' && int.TryParse(rest[1..], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 2)
            {
                yield return (entry, n);
            }
        }
    }

    private static string NameOf(string path, string suffix, int number) =>
        number == 1 ? path + suffix : path + suffix + "-" + number.ToString(CultureInfo.InvariantCulture);
}
