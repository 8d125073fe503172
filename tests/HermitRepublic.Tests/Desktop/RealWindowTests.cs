namespace HermitRepublic.Tests.Desktop;

/// <summary>The built game in a real window under Xvfb, seen and clicked through X like a player.</summary>
public sealed class RealWindowTests
{
    // The menu's buttons in the 1280x720 design, which the window shows one to one at its first size.
    private static readonly (int X, int Y, int W, int H) StartButton = (170, 300, 420, 80);
    private static readonly (int X, int Y, int W, int H) LoadButton = (170, 400, 420, 80);
    private static readonly (int X, int Y, int W, int H) ExitButton = (170, 500, 420, 80);
    private static readonly (int X, int Y) EnglishButton = (1180, 652);

    [WindowFact]
    public void MenuShowsItsLabelsOnItsButtonsAndTheEnglishButtonRelabelsThem()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display.Environment);
        var screen = new Screen(display, game.DataDir);
        Assert.True(screen.WaitForWindow("Hermit Republic", 30), "No game window appeared. " + (game.HasExited ? game.StdErr.Result : ""));
        Thread.Sleep(2500);

        var russian = screen.Shoot();
        Assert.True(Screen.Contrast(russian) > 0.05, "The menu screenshot is blank.");
        AssertReads(russian, StartButton, "Начало новой игры");
        AssertReads(russian, LoadButton, "Загрузить игру");
        AssertReads(russian, ExitButton, "Выйти");

        screen.Click(EnglishButton.X, EnglishButton.Y);
        Thread.Sleep(1000);
        var english = screen.Shoot();
        AssertReads(english, StartButton, "Start new game");
        AssertReads(english, LoadButton, "Load game");
        AssertReads(english, ExitButton, "Exit");
    }

    /// <summary>
    /// The menu and one whole move by keys alone: Tab shows the ring on "Start new game", Enter
    /// starts it; Tab to the economy, Shift+Tab twice to "Next move", Tab to the first answer, and
    /// Enter on the result ends the move, which writes the save.
    /// </summary>
    [WindowFact]
    public void TheMenuAndAMoveArePlayedByKeysAlone()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display.Environment, "--seed", "7");
        var screen = new Screen(display, game.DataDir);
        Assert.True(screen.WaitForWindow("Hermit Republic", 30), "No game window appeared. " + (game.HasExited ? game.StdErr.Result : ""));
        Thread.Sleep(2500);

        // Keys go to the window under the pointer; the pointer is put there once, before any key.
        screen.MovePointer(640, 360);
        screen.Keys("Tab", "Return");
        Thread.Sleep(4000);
        screen.Keys("Tab", "Return");
        screen.Keys("shift+Tab", "shift+Tab", "Return");
        Thread.Sleep(1000);
        screen.Keys("Tab", "Return");
        Thread.Sleep(1000);
        Assert.False(File.Exists(Path.Combine(game.DataDir, "DB.txt")), "the move ended before its result was closed");
        screen.Keys("Return");
        var save = Path.Combine(game.DataDir, "DB.txt");
        for (var waited = 0; !File.Exists(save) && waited < 100; waited++)
        {
            Thread.Sleep(100);
        }

        Assert.True(File.Exists(save), "No save after a move played by keys. " + (game.HasExited ? game.StdErr.Result : ""));
        Assert.True(Screen.Contrast(screen.Shoot()) > 0.05, "The main game screen is blank.");
    }

    [WindowFact]
    public void WhereTheSystemHasNoFontAtAllTheMenuIsDrawnWithTheGamesOwn()
    {
        var fontless = Directory.CreateTempSubdirectory("hermit-fontless-").FullName;
        try
        {
            // A fontconfig that knows no font folder: a minimal install or a container.
            var config = Path.Combine(fontless, "fonts.conf");
            File.WriteAllText(config, $"<?xml version=\"1.0\"?>\n<fontconfig><cachedir>{fontless}</cachedir></fontconfig>\n");
            using var display = new VirtualDisplay();
            var env = display.Environment;
            env["FONTCONFIG_FILE"] = config;
            using var game = new GameProcess(env);
            var screen = new Screen(display, game.DataDir);
            Assert.True(screen.WaitForWindow("Hermit Republic", 30), "No game window appeared. " + (game.HasExited ? game.StdErr.Result : ""));
            Thread.Sleep(2500);

            AssertReads(screen.Shoot(), StartButton, "Начало новой игры");
            Assert.DoesNotContain("Fault", File.ReadAllText(Path.Combine(game.DataDir, "game.log")), StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(fontless, true);
        }
    }

    [WindowFact]
    public void TheExitButtonQuitsTheGame()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display.Environment);
        var screen = new Screen(display, game.DataDir);
        Assert.True(screen.WaitForWindow("Hermit Republic", 30), "No game window appeared.");
        Thread.Sleep(1500);
        screen.Click(ExitButton.X + (ExitButton.W / 2), ExitButton.Y + (ExitButton.H / 2));
        Assert.True(game.WaitForExit(10000), "The game did not quit.");
        Assert.Equal(0, game.ExitCode);
    }

    [WindowFact]
    public void WithoutAWindowManagerTheWindowGoesBackToItsSmallestReadableSize()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display.Environment);
        var screen = new Screen(display, game.DataDir);
        Assert.True(screen.WaitForWindow("Hermit Republic", 30), "No game window appeared.");
        Thread.Sleep(1500);

        screen.ResizeWindow("Hermit Republic", 300, 200);
        Thread.Sleep(1500);

        Assert.Equal((960, 540), screen.WindowSize("Hermit Republic"));
    }

    [WindowFact]
    public void WithoutASoundCardTheNativeLibrariesMessagesGoToTheLogInOneLine()
    {
        using var display = new VirtualDisplay();
        // No sound server to reach: on a machine without a sound card, as under CI, the device fails to open.
        var env = new Dictionary<string, string>(display.Environment) { ["XDG_RUNTIME_DIR"] = "/nonexistent", ["PULSE_SERVER"] = "/nonexistent" };
        using var game = new GameProcess(env);
        var screen = new Screen(display, game.DataDir);
        Assert.True(screen.WaitForWindow("Hermit Republic", 30), "No game window appeared.");
        Thread.Sleep(1500);
        screen.Click(ExitButton.X + (ExitButton.W / 2), ExitButton.Y + (ExitButton.H / 2));
        Assert.True(game.WaitForExit(10000), "The game did not quit.");

        Assert.DoesNotContain("ALSA", game.StdErr.Result, StringComparison.Ordinal);
        Assert.DoesNotContain("playback device", game.StdOut.Result, StringComparison.Ordinal);
        var log = File.ReadAllLines(Path.Combine(game.DataDir, "game.log"));
        if (log.Any(line => line.Contains("No audio device", StringComparison.Ordinal)))
        {
            var sound = Assert.Single(log, line => line.Contains("playback device", StringComparison.Ordinal));
            Assert.Contains("No audio device", sound, StringComparison.Ordinal);
        }
    }

    [WindowFact]
    public void WithoutADisplayTheGameSaysSoAndFails()
    {
        using var game = new GameProcess(new Dictionary<string, string> { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "" });
        Assert.True(game.WaitForExit(30000));
        Assert.NotEqual(0, game.ExitCode);
        var message = game.StdErr.Result.Trim();
        Assert.Contains("display", message, StringComparison.OrdinalIgnoreCase);
        Assert.Single(message.Split('\n'));
    }

    private static void AssertReads(string png, (int X, int Y, int W, int H) button, string label)
    {
        var read = Screen.ReadBox(png, button, label.Any(c => c >= '\u0400' && c <= '\u04FF') ? "rus" : "eng");
        Assert.True(read.Contains(label, StringComparison.OrdinalIgnoreCase), $"The button at {button} reads \"{read}\", not \"{label}\".");
    }
}
