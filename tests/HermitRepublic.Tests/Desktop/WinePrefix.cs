using System.IO.Compression;

namespace HermitRepublic.Tests.Desktop;

/// <summary>
/// A Wine prefix of the tests' own, in a temporary folder, made once (it takes some ten seconds)
/// with the Windows build unpacked into its drive C:, as a player unpacks the download; its Wine
/// server is ended and the folder removed with it.
/// </summary>
public sealed class WinePrefix : IDisposable
{
    public const string Wine = "/usr/lib/wine/wine64";
    public const string Server = "/usr/lib/wine/wineserver";

    private readonly Lazy<string> _folder = new(Make);

    public string Folder => _folder.Value;

    /// <summary>What Wine needs to run .NET in this prefix: Wine 8 cannot run the runtime's write-xor-execute code pages.</summary>
    public Dictionary<string, string> Environment => EnvironmentOf(Folder);

    /// <summary>%LOCALAPPDATA%\HermitRepublic of the prefix's user: the game's data folder on Windows.</summary>
    public string DataFolder => Path.Combine(Folder, "drive_c", "users", System.Environment.UserName, "AppData", "Local", "HermitRepublic");

    /// <summary>The Windows build's program, unpacked into the prefix once.</summary>
    public string Program(Packages packages)
    {
        var folder = Path.Combine(Folder, "drive_c", "Games");
        if (!Directory.Exists(folder))
        {
            ZipFile.ExtractToDirectory(packages.Archive(Packages.Windows), folder);
        }

        return Path.Combine(folder, "HermitRepublic", "HermitRepublic.exe");
    }

    public void Dispose()
    {
        if (!_folder.IsValueCreated)
        {
            return;
        }

        ProcessRunner.Run(Server, ["-k"], Environment);
        Directory.Delete(Folder, true);
    }

    private static Dictionary<string, string> EnvironmentOf(string folder) => new()
    {
        ["WINEPREFIX"] = folder,
        ["WINEDEBUG"] = "-all",
        ["DOTNET_EnableWriteXorExecute"] = "0",
    };

    private static string Make()
    {
        var folder = Directory.CreateTempSubdirectory("hermit-wine-").FullName;
        // Wine's own .NET and browser, which a new prefix offers to download, are not wanted.
        var environment = EnvironmentOf(folder);
        environment["DISPLAY"] = "";
        environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        var (code, _, error) = ProcessRunner.Run(Wine, ["wineboot", "-i"], environment, timeoutMs: 180000);
        if (code != 0)
        {
            ProcessRunner.Run(Server, ["-k"], environment);
            Directory.Delete(folder, true);
            throw new InvalidOperationException($"wineboot failed with {code}: {error}");
        }

        return folder;
    }
}
