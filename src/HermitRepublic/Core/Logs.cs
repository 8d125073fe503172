using HermitRepublic.Ui.Services;

namespace HermitRepublic.Core;

/// <summary>The game's two logs, in the data folder.</summary>
public static class Logs
{
    /// <summary>Holds only the chosen partner country's number and the world-map lines read from a save.</summary>
    public static void Diagnostic(string line) => new LogFile(GamePaths.DiagnosticLog).WriteLine(line);

    /// <summary>Several diagnostic lines in one write, in their order.</summary>
    public static void Diagnostic(IEnumerable<string> lines) => new LogFile(GamePaths.DiagnosticLog).WriteLines(lines);

    /// <summary>Everything else the game reports, stamped with the time.</summary>
    public static void Game(string line) =>
        new LogFile(GamePaths.GameLog).WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}");
}
