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

    private readonly FileStream _held;

    private FolderLock(FileStream held) => _held = held;

    /// <summary>
    /// The lock on the folder, or null: then heldElsewhere tells whether another process holds it,
    /// or whether the folder lets no lock be taken at all (a folder that cannot be written).
    /// </summary>
    public static FolderLock? TryTake(string folder, out bool heldElsewhere)
    {
        heldElsewhere = false;
        try
        {
            return new FolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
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

    public void Dispose() => _held.Dispose();
}
