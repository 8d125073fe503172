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
