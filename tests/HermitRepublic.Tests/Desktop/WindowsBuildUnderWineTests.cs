namespace HermitRepublic.Tests.Desktop;

/// <summary>
/// The Windows build a player downloads, unpacked and started under Wine in a real window as a
/// player on Windows starts it: its own data folder in %LOCALAPPDATA%, its music to the sound
/// server, real keys.
/// </summary>
[Collection(PackagesCollection.Name)]
public sealed class WindowsBuildUnderWineTests(Packages packages, WinePrefix wine) : IClassFixture<WinePrefix>
{
    private const string Title = "Hermit Republic";

    [WineFact]
    public void WithNoSoundServerTheMenuIsDrawnWithNoFaultAndTheGamePlaysSilently()
    {
        using var display = new VirtualDisplay();
        var env = new Dictionary<string, string>(wine.Environment) { ["DISPLAY"] = display.Name, ["PULSE_SERVER"] = "/nonexistent" };
        using var game = Start(env);
        var screen = new Screen(display, wine.Folder);
        Assert.True(screen.WaitForWindow(Title, 60), "No game window appeared. " + game.Said());

        RealWindowTests.AssertSoonReads(screen, screen.Shown(Title, RealWindowTests.StartButton), "Начало новой игры");
        RealWindowTests.AssertReads(screen.Shoot(), screen.Shown(Title, RealWindowTests.LoadButton), "Загрузить игру");
        var log = File.ReadAllText(Path.Combine(wine.DataFolder, "game.log"));
        Assert.DoesNotContain("Fault", log, StringComparison.Ordinal);
        Assert.Contains("No audio device", log, StringComparison.Ordinal);
    }

    /// <summary>The menu's music reaches the sound server, and one move played by keys (as on Linux) writes the save.</summary>
    [WineFact]
    public void WithASoundServerTheMusicPlaysAndAMovePlayedByKeysIsSavedInLocalAppData()
    {
        using var sound = new SoundServer();
        using var display = new VirtualDisplay();
        var env = new Dictionary<string, string>(wine.Environment) { ["DISPLAY"] = display.Name };
        foreach (var (name, value) in sound.Environment)
        {
            env[name] = value;
        }

        using var game = Start(env, "--seed", "7");
        var screen = new Screen(display, wine.Folder);
        Assert.True(screen.WaitForWindow(Title, 60), "No game window appeared. " + game.Said());
        RealWindowTests.AssertSoonReads(screen, screen.Shown(Title, RealWindowTests.StartButton), "Начало новой игры");

        var rms = SoundServer.Rms(sound.Record(3000), out var stat);
        Assert.True(rms > 0.01, $"The menu is silent: RMS {rms}.\n{stat}");

        var centre = screen.Shown(Title, (RealWindowTests.WindowCentre.X, RealWindowTests.WindowCentre.Y, 0, 0));
        RealWindowTests.KeysToTheFirstMovesResult(screen, (centre.X, centre.Y));
        screen.Keys("Return");
        var save = Path.Combine(wine.DataFolder, "DB.txt");
        for (var waited = 0; !File.Exists(save) && waited < 100; waited++)
        {
            Thread.Sleep(100);
        }

        Assert.True(File.Exists(save), "No save in %LOCALAPPDATA%\\HermitRepublic after a move played by keys. " + game.Said());
        Assert.DoesNotContain("Fault", File.ReadAllText(Path.Combine(wine.DataFolder, "game.log")), StringComparison.Ordinal);
    }

    /// <summary>The game started afresh: the data folder of an earlier test goes first.</summary>
    private WineGame Start(Dictionary<string, string> env, params string[] args)
    {
        if (Directory.Exists(wine.DataFolder))
        {
            Directory.Delete(wine.DataFolder, true);
        }

        return new WineGame(ProcessRunner.Start(WinePrefix.Wine, [wine.Program(packages), .. args], env));
    }

    private sealed class WineGame : IDisposable
    {
        private readonly System.Diagnostics.Process _process;
        private readonly Task<string> _errors;

        public WineGame(System.Diagnostics.Process process)
        {
            _process = process;
            _errors = process.StandardError.ReadToEndAsync();
            _ = process.StandardOutput.ReadToEndAsync();
        }

        /// <summary>What the game said, once it has ended.</summary>
        public string Said() => _process.HasExited ? _errors.Result : "";

        public void Dispose() => ProcessRunner.Stop(_process);
    }
}
