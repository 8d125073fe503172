namespace HermitRepublic.Ui.Services;

/// <summary>
/// Holds a folder for one running copy of the program: an exclusive lock on a file in it, which
/// the system lets go of when the process ends, however it ends, so a crash never leaves it held.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "game.lock";

    // What the system reports when another process holds the lock: a sharing violation on
    // Windows, "would block" on Linux (11) and on macOS (35).
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int WouldBlockLinux = 11;
    private const int WouldBlockMac = 35;

    private const int Attempts = 4;

    private readonly FileStream _held;

    private FolderLock(FileStream held) => _held = held;

    /// <summary>
    /// The lock on the folder, or null: then heldElsewhere tells whether another process holds it,
    /// or whether the folder lets no lock be taken at all (a folder that cannot be written).
    /// Whatever else stands at the lock's name (a folder, a link, a named pipe) is set aside, and
    /// log is told, so the lock is always a plain file of the folder's own.
    /// </summary>
    public static FolderLock? TryTake(string folder, out bool heldElsewhere, Action<string>? log = null)
    {
        heldElsewhere = false;
        var path = Path.Combine(folder, FileName);
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var kind = DataFile.KindOf(path);
            try
            {
                if (kind is not (FileKind.File or FileKind.Missing))
                {
                    var aside = AsideSeries.Move(path, ".damaged");
                    log?.Invoke($"{FileName} was {NotAFileException.Describe(kind)}; it is set aside as {Path.GetFileName(aside)}.");
                    continue;
                }

                // A new lock file is made new, so that a link placed at the name in between is never followed.
                var mode = kind == FileKind.Missing ? FileMode.CreateNew : FileMode.Open;
                return new FolderLock(new FileStream(path, mode, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException) when (DataFile.KindOf(path) != kind)
            {
                // Another copy made or moved the file at the same moment: look again.
            }
            catch (IOException ex)
            {
                heldElsewhere = ex.HResult == SharingViolation
                    || (OperatingSystem.IsLinux() && ex.HResult == WouldBlockLinux)
                    || (OperatingSystem.IsMacOS() && ex.HResult == WouldBlockMac);
                return null;
            }
            catch (UnauthorizedAccessException)
            {
                return null;
            }
        }

        return null;
    }

    public void Dispose() => _held.Dispose();
}
