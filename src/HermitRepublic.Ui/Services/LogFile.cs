using System.Text;

namespace HermitRepublic.Ui.Services;

/// <summary>
/// A text log that lines are appended to, each call in one write in the system's append mode, so
/// two processes on one log never write over each other's lines. Past its room the log becomes
/// the one old log (".old") and a new one begins. Something other than a plain file at its name
/// is set aside first. A log that cannot be written is silently skipped.
/// </summary>
public sealed class LogFile(string path, long mostBytes = LogFile.DefaultMostBytes)
{
    /// <summary>Years of ordinary play, yet a log that something fills in a loop stops there.</summary>
    public const long DefaultMostBytes = 4L * 1024 * 1024;

    public const string OldSuffix = ".old";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public string Path { get; } = path;

    public void WriteLine(string line) => WriteLines([line]);

    /// <summary>Appends several lines in one write.</summary>
    public void WriteLines(IEnumerable<string> lines)
    {
        var text = new StringBuilder();
        foreach (var line in lines)
        {
            text.Append(line).Append(Environment.NewLine);
        }

        var bytes = Utf8.GetBytes(text.ToString());
        try
        {
            var kind = DataFile.KindOf(Path);
            if (kind is not (FileKind.File or FileKind.Missing))
            {
                var aside = AsideSeries.Move(Path, ".damaged");
                bytes = [.. Utf8.GetBytes($"{System.IO.Path.GetFileName(Path)} was {NotAFileException.Describe(kind)}; it is set aside as {System.IO.Path.GetFileName(aside)}.\n"), .. bytes];
            }
            else if (kind == FileKind.File && new FileInfo(Path).Length >= mostBytes)
            {
                RollOver();
            }

            DataFile.Append(Path, bytes);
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

    private void RollOver()
    {
        try
        {
            File.Move(Path, Path + OldSuffix, overwrite: true);
        }
        catch (IOException)
        {
            // Another copy of the game rolled it over first, or the old log's name is taken: the lines still go in.
        }
    }
}
