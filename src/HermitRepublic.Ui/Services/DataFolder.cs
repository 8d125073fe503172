namespace HermitRepublic.Ui.Services;

/// <summary>The per-user folder where the game keeps its save and its logs.</summary>
public static class DataFolder
{
    public const string AppName = "HermitRepublic";

    /// <summary>The platform's local application data folder + "HermitRepublic", or the override.</summary>
    public static string Resolve(string? overrideDir)
    {
        var dir = overrideDir is { Length: > 0 }
            ? Path.GetFullPath(overrideDir)
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), AppName);
        Directory.CreateDirectory(dir);
        return dir;
    }
}
