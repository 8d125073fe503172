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

    /// <summary>Keeps a copy of a file that could not be read in under path + suffix, before the next write replaces it.</summary>
    public static void KeepCopy(string path, string suffix)
    {
        try
        {
            File.Copy(path, path + suffix, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("A damaged file could not be kept: " + ex.Message);
        }
    }

    /// <summary>
    /// Moves what cannot be read out of the file's way, to path + suffix: it cannot be read to be
    /// copied, and the next write needs the name. An older copy there gives way; an older folder
    /// set aside does not, and the newer one takes the next free number.
    /// </summary>
    public static void SetAside(string path, string suffix)
    {
        try
        {
            var aside = path + suffix;
            for (var n = 2; Directory.Exists(aside) && new DirectoryInfo(aside).LinkTarget is null; n++)
            {
                aside = path + suffix + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            {
                if (File.Exists(aside) || new FileInfo(aside).LinkTarget is not null)
                {
                    File.Delete(aside);
                }

                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside, overwrite: true);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("What stands where a file of the game belongs could not be set aside: " + ex.Message);
        }
    }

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
