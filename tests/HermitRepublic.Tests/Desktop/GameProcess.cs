using System.Diagnostics;

namespace HermitRepublic.Tests.Desktop;

/// <summary>The built game, started as a player would start it, with its own data folder.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private const string MenuDrawn = "Menu drawn";

    private readonly bool _ownsDataDir;

    /// <summary>How many starts the data folder's log told of before this one.</summary>
    private readonly int _menusBefore;

    public GameProcess(IReadOnlyDictionary<string, string> env, params string[] extraArgs)
        : this(env, null, GameDll, extraArgs)
    {
    }

    private GameProcess(IReadOnlyDictionary<string, string> env, string? dataDir, string gameDll, string[] extraArgs)
    {
        _ownsDataDir = dataDir is null;
        DataDir = dataDir ?? Directory.CreateTempSubdirectory("hermit-desktop-").FullName;
        _menusBefore = MenusDrawn();
        _process = ProcessRunner.Start("dotnet", [gameDll, "--data-dir", DataDir, .. extraArgs], env);
        StdErr = _process.StandardError.ReadToEndAsync();
        StdOut = _process.StandardOutput.ReadToEndAsync();
    }

    public string DataDir { get; }

    public Task<string> StdErr { get; }

    public Task<string> StdOut { get; }

    public bool HasExited => _process.HasExited;

    /// <summary>Given a data folder, the game plays on it and leaves it to the caller to remove.</summary>
    public static GameProcess OnFolder(IReadOnlyDictionary<string, string> env, string dataDir, params string[] extraArgs) =>
        new(env, dataDir, GameDll, extraArgs);

    /// <summary>Another build of the game than the one beside the tests (a copy with a damaged file).</summary>
    public static GameProcess OfBuild(IReadOnlyDictionary<string, string> env, string gameDll) => new(env, null, gameDll, []);

    /// <summary>The game's built assembly beside the tests (the tests reference the game project).</summary>
    public static string GameDll => Path.Combine(AppContext.BaseDirectory, "HermitRepublic.dll");

    public bool WaitForExit(int ms) => _process.WaitForExit(ms);

    /// <summary>
    /// Waits until the game's log says that this start drew its menu (on a machine busy with other
    /// tests that may take seconds), and a moment more, in which its first tune starts; false
    /// when it does not within a minute.
    /// </summary>
    public bool WaitForMenu()
    {
        var until = DateTime.UtcNow.AddMinutes(1);
        while (MenusDrawn() <= _menusBefore)
        {
            if (DateTime.UtcNow > until || _process.HasExited)
            {
                return false;
            }

            Thread.Sleep(100);
        }

        Thread.Sleep(500);
        return true;
    }

    public int ExitCode => _process.ExitCode;

    /// <summary>Ends the game at once, as a crash or a power cut would: nothing of it runs on.</summary>
    public void Kill()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
    }

    private int MenusDrawn()
    {
        try
        {
            return File.ReadLines(Path.Combine(DataDir, "game.log")).Count(line => line.Contains(MenuDrawn, StringComparison.Ordinal));
        }
        catch (IOException)
        {
            return 0;
        }
    }

    public void Dispose()
    {
        ProcessRunner.Stop(_process);
        if (!_ownsDataDir)
        {
            return;
        }

        try
        {
            Directory.Delete(DataDir, true);
        }
        catch (IOException)
        {
        }
    }
}
