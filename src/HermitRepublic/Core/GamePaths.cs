namespace HermitRepublic.Core;

/// <summary>Where this run keeps its files: the per-user data folder and the logs in it.</summary>
public static class GamePaths
{
    /// <summary>The per-user data folder; the program sets it from the command line before any scene.</summary>
    public static string DataDir { get; set; } = Path.Combine(Path.GetTempPath(), "HermitRepublic");

    public static string SaveFile => Path.Combine(DataDir, "DB.txt");

    /// <summary>The game's own log: the seed, faults, a missing sound card.</summary>
    public static string GameLog => Path.Combine(DataDir, "game.log");

    /// <summary>The diagnostic log: the chosen partner country and the world-map lines read from a save.</summary>
    public static string DiagnosticLog => Path.Combine(DataDir, "diagnostic.log");

    /// <summary>The pictures rasterized by earlier runs, kept so that a later start need not parse them.</summary>
    public static string PictureCache => Path.Combine(DataDir, "pictures");
}
