using System.Globalization;

namespace HermitRepublic.Core;

/// <summary>
/// The game's files in the data folder, written whole: the new text goes to a temporary file
/// beside the old one, reaches the disk, and then replaces the old file in one step, so a failed
/// write leaves the previous file as it was.
/// </summary>
internal static class AtomicFile
{
    /// <summary>The new text is written here first and then moved over the file in one step.</summary>
    public const string TempSuffix = ".tmp";

    /// <summary>Replaces the file with these bytes. Throws IOException or UnauthorizedAccessException, having removed the temporary file.</summary>
    public static void Write(string path, byte[] bytes, bool flushToDisk)
    {
        var temp = path + TempSuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                if (flushToDisk)
                {
                    stream.Flush(flushToDisk: true);
                }
            }

            File.Move(temp, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Discard(temp);
            throw;
        }
    }

    /// <summary>How many files set aside beside one file are kept; beyond that the oldest go.</summary>
    public const int KeptAside = 5;

    /// <summary>Keeps a copy of a file that could not be read in beside it (see NextAside), before the next write replaces it.</summary>
    public static void KeepCopy(string path, string suffix)
    {
        try
        {
            File.Copy(path, NextAside(path, suffix));
            PruneAside(path, suffix);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("A damaged file could not be kept: " + ex.Message);
        }
    }

    /// <summary>
    /// Moves what cannot be read out of the file's way, beside it (see NextAside): it cannot be
    /// read to be copied, and the next write needs the name.
    /// </summary>
    public static void SetAside(string path, string suffix)
    {
        try
        {
            var aside = NextAside(path, suffix);
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }

            PruneAside(path, suffix);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("What stands where a file of the game belongs could not be set aside: " + ex.Message);
        }
    }

    /// <summary>
    /// The name for the next file set aside: path + suffix, then path + suffix + "-2", "-3", and so
    /// on, always one past the newest there, so no file set aside ever takes an older one's place.
    /// </summary>
    public static string NextAside(string path, string suffix)
    {
        var newest = Aside(path, suffix).Select(a => a.Number).DefaultIfEmpty(0).Max();
        return NameAside(path, suffix, newest + 1);
    }

    /// <summary>Removes the oldest files set aside beyond the newest few; a folder set aside is the player's and stays.</summary>
    private static void PruneAside(string path, string suffix)
    {
        var files = Aside(path, suffix).Where(a => !Directory.Exists(a.Path)).OrderBy(a => a.Number).ToList();
        foreach (var old in files.Take(files.Count - KeptAside))
        {
            File.Delete(old.Path);
        }
    }

    /// <summary>Everything set aside beside the file, with its number in the series (1 for path + suffix).</summary>
    private static IEnumerable<(string Path, int Number)> Aside(string path, string suffix)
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

    private static string NameAside(string path, string suffix, int number) =>
        number == 1 ? path + suffix : path + suffix + "-" + number.ToString(CultureInfo.InvariantCulture);

    private static void Discard(string temp)
    {
        try
        {
            if (File.Exists(temp))
            {
                File.Delete(temp);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("A half-written file could not be removed: " + ex.Message);
        }
    }
}
