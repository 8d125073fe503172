namespace HermitRepublic.Simulator;

/// <summary>
/// The simulator's own data folders, on a memory file system when there is one: every end of move
/// writes the save and waits for it to reach the disk, which a real disk makes the slowest step.
/// </summary>
internal sealed class Workspace : IDisposable
{
    private const string MemoryFileSystem = "/dev/shm";

    public Workspace(string purpose)
    {
        var parent = Directory.Exists(MemoryFileSystem) ? MemoryFileSystem : Path.GetTempPath();
        Root = Directory.CreateDirectory(Path.Combine(parent, $"hermit-{purpose}-{Environment.ProcessId}-{Guid.NewGuid():N}")).FullName;
    }

    public string Root { get; }

    /// <summary>An empty folder under the workspace; what was in it before is removed.</summary>
    public string Fresh(string name)
    {
        var dir = Path.Combine(Root, name);
        if (Directory.Exists(dir))
        {
            Clear(dir);
        }

        return Directory.CreateDirectory(dir).FullName;
    }

    public void Dispose()
    {
        try
        {
            Clear(Root);
            Directory.Delete(Root, recursive: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Removes everything in the folder; a hostile save may have left a folder or a file nobody may read.</summary>
    private static void Clear(string dir)
    {
        foreach (var entry in new DirectoryInfo(dir).EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo sub && sub.LinkTarget is null)
            {
                Clear(sub.FullName);
                sub.Delete();
            }
            else
            {
                if (entry.LinkTarget is null && !OperatingSystem.IsWindows())
                {
                    File.SetUnixFileMode(entry.FullName, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                }

                entry.Delete();
            }
        }
    }
}
