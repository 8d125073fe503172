using System.Globalization;
using HermitRepublic.Ui.Services;

namespace HermitRepublic.Core;

/// <summary>
/// The saves of the last ten ends of move, kept in the folder "history" of the data folder, one
/// file per end of move, numbered in the order they were written ("000012-move-5.txt"): a player
/// can take the game back to any of them, and a damaged save gives way to the newest sound one.
/// </summary>
public static class SaveHistory
{
    public const string FolderName = "history";
    public const int Kept = 10;

    private const string MovePart = "-move-";
    private const string Extension = ".txt";

    public static string Folder => Path.Combine(GamePaths.DataDir, FolderName);

    /// <summary>
    /// Keeps a copy of the save just written as the newest of the history and removes the oldest
    /// beyond ten. Throws IOException or UnauthorizedAccessException; the save itself is never touched.
    /// </summary>
    public static void Keep(string savePath)
    {
        var bytes = DataFile.ReadStart(savePath, SaveFile.MostBytes);
        AtomicFile.RealFolder(Folder);
        var kept = Numbered();
        var number = kept.Count == 0 ? 1 : kept[^1].Number + 1;
        var name = number.ToString("D6", CultureInfo.InvariantCulture) + MovePart + Staticdate.NumberMove.ToString(CultureInfo.InvariantCulture) + Extension;

        // Not flushed: a copy lost in a power cut is only one earlier move, and the save itself waits for the disk.
        AtomicFile.Write(Path.Combine(Folder, name), bytes, flushToDisk: false);
        // A folder among them is the player's and stays.
        foreach (var (path, _) in kept.Take(kept.Count + 1 - Kept).Where(k => DataFile.KindOf(k.Path) != FileKind.Folder))
        {
            File.Delete(path);
        }
    }

    /// <summary>The kept saves that are sound, newest first, at most so many; a damaged one is left out.</summary>
    public static List<SavedMove> Moves(int most = int.MaxValue)
    {
        try
        {
            if (DataFile.KindOf(Folder) is not (FileKind.Folder or FileKind.Missing))
            {
                AtomicFile.RealFolder(Folder);
            }

            // Lazy, so the files older than the last one wanted are never read.
            return [.. Numbered().AsEnumerable().Reverse().Select(n => Read(n.Path)).OfType<SavedMove>().Take(most)];
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("The history of saves could not be read: " + ex.Message);
            return [];
        }
    }

    /// <summary>The newest sound save of the history, or null.</summary>
    public static SavedMove? Newest() => Moves(1).FirstOrDefault();

    private static SavedMove? Read(string path)
    {
        try
        {
            var lines = SaveFile.ReadLines(path);
            if (lines.Count != SaveLayout.LineCount || SaveReader.Check(lines) is not null)
            {
                Logs.Game($"A save of the history is damaged and is left out: {Path.GetFileName(path)}.");
                return null;
            }

            var s = SaveSummary.Of(lines);
            return new SavedMove(path, s.Move, s.Money, s.Popularity, s.Course, File.GetLastWriteTime(path));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("A save of the history could not be read: " + ex.Message);
            return null;
        }
    }

    /// <summary>The history's entries in the order they were written, oldest first, whatever each is; other files in the folder are left alone.</summary>
    private static List<(string Path, long Number)> Numbered()
    {
        if (DataFile.KindOf(Folder) != FileKind.Folder)
        {
            return [];
        }

        var files = new List<(string Path, long Number)>();
        foreach (var path in Directory.EnumerateFileSystemEntries(Folder, "*" + MovePart + "*" + Extension))
        {
            var name = Path.GetFileName(path);
            if (long.TryParse(name.AsSpan(0, name.IndexOf(MovePart, StringComparison.Ordinal)), NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            {
                files.Add((path, number));
            }
        }

        files.Sort((a, b) => a.Number.CompareTo(b.Number));
        return files;
    }
}
