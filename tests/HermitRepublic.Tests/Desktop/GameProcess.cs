using System.Diagnostics;

namespace HermitRepublic.Tests.Desktop;

/// <summary>The built game, started as a player would start it, with its own data folder.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly bool _ownsDataDir;

    public GameProcess(IReadOnlyDictionary<string, string> env, params string[] extraArgs)
        : this(env, null, GameDll, extraArgs)
    {
    }

    private GameProcess(IReadOnlyDictionary<string, string> env, string? dataDir, string gameDll, string[] extraArgs)
    {
        _ownsDataDir = dataDir is null;
        DataDir = dataDir ?? Directory.CreateTempSubdirectory("hermit-desktop-").FullName;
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

    public int ExitCode => _process.ExitCode;

    /// <summary>Ends the game at once, as a crash or a power cut would: nothing of it runs on.</summary>
    public void Kill()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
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
