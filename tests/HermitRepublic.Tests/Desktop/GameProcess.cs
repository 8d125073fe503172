using System.Diagnostics;

namespace HermitRepublic.Tests.Desktop;

/// <summary>The built game, started as a player would start it, with its own data folder.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;

    public GameProcess(IReadOnlyDictionary<string, string> env, params string[] extraArgs)
    {
        DataDir = Directory.CreateTempSubdirectory("hermit-desktop-").FullName;
        _process = ProcessRunner.Start("dotnet", [GameDll, "--data-dir", DataDir, .. extraArgs], env);
        StdErr = _process.StandardError.ReadToEndAsync();
        StdOut = _process.StandardOutput.ReadToEndAsync();
    }

    public string DataDir { get; }

    public Task<string> StdErr { get; }

    public Task<string> StdOut { get; }

    public bool HasExited => _process.HasExited;

    /// <summary>The game's built assembly beside the tests (the tests reference the game project).</summary>
    public static string GameDll => Path.Combine(AppContext.BaseDirectory, "HermitRepublic.dll");

    public bool WaitForExit(int ms) => _process.WaitForExit(ms);

    public int ExitCode => _process.ExitCode;

    public void Dispose()
    {
        ProcessRunner.Stop(_process);
        try
        {
            Directory.Delete(DataDir, true);
        }
        catch (IOException)
        {
        }
    }
}
