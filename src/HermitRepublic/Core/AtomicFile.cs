using HermitRepublic.Ui.Services;

namespace HermitRepublic.Core;

/// <summary>
/// The game's files in the data folder, written whole: the new text goes to a new temporary file
/// beside the old one, under a name no one could have placed there, reaches the disk, and then
/// replaces the old file in one step, so a failed write leaves the previous file as it was. The
/// step replaces whatever stands at the name (a link itself, never the file it points to).
/// </summary>
internal static class AtomicFile
{
    /// <summary>The new text is written to a file ending so, beside the file, and then moved over it in one step.</summary>
    public const string TempSuffix = ".tmp";

    /// <summary>What cannot be read in, or stands where a file of the game belongs, is kept under this name beside it.</summary>
    public const string DamagedSuffix = ".damaged";

    /// <summary>Replaces the file with these bytes. Throws IOException or UnauthorizedAccessException, having removed the temporary file.</summary>
    public static void Write(string path, byte[] bytes, bool flushToDisk)
    {
        var temp = DataFile.TemporaryBeside(path, TempSuffix);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = DataFile.CreateNew(temp))
            {
                stream.Write(bytes);
                if (flushToDisk)
                {
                    stream.Flush(flushToDisk: true);
                }
            }

            if (DataFile.KindOf(path) == FileKind.Folder)
            {
                // Nothing can be moved over a folder: left there, it would fail every write of this file.
                Logs.Game($"A folder stands where {Path.GetFileName(path)} belongs; it is set aside.");
                AsideSeries.Move(path, DamagedSuffix);
            }

            File.Move(temp, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Discard(temp);
            throw;
        }
    }

    /// <summary>Keeps a copy of a file that could not be read in beside it, at most its first so many bytes, before the next write replaces it.</summary>
    public static void KeepCopy(string path, string suffix, int most)
    {
        try
        {
            AsideSeries.CopyStart(path, suffix, most);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("A damaged file could not be kept: " + ex.Message);
        }
    }

    /// <summary>
    /// Moves what cannot be read out of the file's way, beside it (a folder, a link, a named pipe,
    /// a file too large to copy): it cannot be read to be copied, and the next write needs the name.
    /// </summary>
    public static void SetAside(string path, string suffix)
    {
        try
        {
            AsideSeries.Move(path, suffix);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("What stands where a file of the game belongs could not be set aside: " + ex.Message);
        }
    }

    /// <summary>
    /// Makes sure a folder of the game is a real folder inside the data folder: a link, a file or
    /// anything else at its name is set aside (one line in the log) and a new folder made.
    /// Throws IOException or UnauthorizedAccessException when the folder cannot be made.
    /// </summary>
    public static void RealFolder(string folder)
    {
        var kind = DataFile.KindOf(folder);
        if (kind is FileKind.Folder or FileKind.Missing)
        {
            Directory.CreateDirectory(folder);
            return;
        }

        Logs.Game($"{Path.GetFileName(folder)} is {NotAFileException.Describe(kind)}, not a folder of the game; it is set aside.");
        AsideSeries.Move(folder, DamagedSuffix);
        Directory.CreateDirectory(folder);
    }

    /// <summary>Removes the temporary files that writes cut short by a kill or a power cut left in the folder.</summary>
    public static void ClearLeftovers(string folder)
    {
        if (DataFile.KindOf(folder) != FileKind.Folder)
        {
            return;
        }

        try
        {
            foreach (var left in Directory.EnumerateFileSystemEntries(folder, "*" + TempSuffix))
            {
                if (DataFile.KindOf(left) != FileKind.Folder)
                {
                    File.Delete(left);
                }
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("Half-written files left by an earlier run could not be removed: " + ex.Message);
        }
    }

    private static void Discard(string temp)
    {
        try
        {
            File.Delete(temp);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("A half-written file could not be removed: " + ex.Message);
        }
    }
}
