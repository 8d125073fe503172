namespace HermitRepublic.Ui.Services;

/// <summary>A text log that lines are appended to, a log that cannot be written is silently skipped.</summary>
public sealed class LogFile(string path)
{
    public string Path { get; } = path;

    public void WriteLine(string line) => WriteLines([line]);

    /// <summary>Appends several lines in one write.</summary>
    public void WriteLines(IEnumerable<string> lines)
    {
        try
        {
            File.AppendAllLines(Path, lines);
        }
        catch (IOException)
        {
            // A full disk or a locked file must not stop the game; the log is not the save.
        }
        catch (UnauthorizedAccessException)
        {
            // Same as above.
        }
    }
}
