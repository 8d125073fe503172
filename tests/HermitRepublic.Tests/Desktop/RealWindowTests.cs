using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Tests.Desktop;

/// <summary>The built game in a real window under Xvfb, seen and clicked through X like a player.</summary>
[Collection(nameof(RealWindowTests))]
public sealed class RealWindowTests
{
    // The menu's buttons in the 1280x720 design, which the window shows one to one at its first size.
    internal static readonly (int X, int Y, int W, int H) StartButton = Box(MenuScene.StartRect);
    internal static readonly (int X, int Y, int W, int H) LoadButton = Box(MenuScene.LoadRect);
    private static readonly (int X, int Y, int W, int H) ExitButton = Box(MenuScene.ExitRect);
    internal static readonly (int X, int Y) EnglishButton = Centre(MenuScene.LanguageButtonRect(Languages.English));

    /// <summary>A point of the window where the menu has no button, for a pointer that only rests there.</summary>
    internal static readonly (int X, int Y) WindowCentre = ((int)(Canvas.DesignWidth / 2), (int)(Canvas.DesignHeight / 2));

    /// <summary>The main screen's buttons at the start of a campaign: economy, council and KGB; the world map comes later.</summary>
    private const int FreshCampaignStrip = 3;

    // The fault notice's OK, and the captions (beside their icons) of the main screen's economy button and the dashboard's way back.
    private static readonly (int X, int Y, int W, int H) NoticeOkButton = Box(NoticeScreen.OkAloneOnScreen);
    private static readonly (int X, int Y, int W, int H) EconomyCaption = CaptionOf(GameScreenLayout.StripSlot(0, FreshCampaignStrip));
    private static readonly (int X, int Y, int W, int H) DashboardBack = CaptionOf(DashboardLayout.DashboardExitRect);

    [WindowFact]
    public void MenuShowsItsLabelsOnItsButtonsAndTheEnglishButtonRelabelsThem()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display.Environment);
        var screen = new Screen(display, game.DataDir);
        Assert.True(screen.WaitForWindow("Hermit Republic", 30), "No game window appeared. " + (game.HasExited ? game.StdErr.Result : ""));
        Assert.True(game.WaitForMenu(), "The game drew no menu.");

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
    /// starts it; the ring comes to the main screen on the economy, Shift+Tab to "Next move" (past
    /// the money), the ring comes to the event on the first answer, and Enter on the result ends
    /// the move, which writes the save.
    /// </summary>
    [WindowFact]
    public void TheMenuAndAMoveArePlayedByKeysAlone()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display.Environment, "--seed", "7");
        var screen = new Screen(display, game.DataDir);
        Assert.True(screen.WaitForWindow("Hermit Republic", 30), "No game window appeared. " + (game.HasExited ? game.StdErr.Result : ""));
        Assert.True(game.WaitForMenu(), "The game drew no menu.");

        KeysToTheFirstMovesResult(screen, WindowCentre);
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

    /// <summary>
    /// With no compositor keeping the window's picture, a window laid over the idle menu and taken
    /// away again leaves the menu to draw itself afresh, with the pointer resting and nothing else happening.
    /// </summary>
    [WindowFact]
    public void AnIdleWindowUncoveredIsDrawnAgainAtOnce()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display.Environment);
        var screen = new Screen(display, game.DataDir);
        Assert.True(screen.WaitForWindow("Hermit Republic", 30), "No game window appeared. " + (game.HasExited ? game.StdErr.Result : ""));
        Assert.True(game.WaitForMenu(), "The game drew no menu.");
        screen.MovePointer(WindowCentre.X, WindowCentre.Y);

        // Long enough for the menu to fall asleep in the window's event wait.
        Thread.Sleep(1500);

        var cover = Path.Combine(game.DataDir, "cover.png");
        Assert.Equal(0, ProcessRunner.Run("convert", ["-size", "1280x720", "xc:gray50", cover]).Code);
        var covering = ProcessRunner.Start("display", ["-geometry", "+0+0", cover], display.Environment);
        try
        {
            Assert.True(screen.WaitForWindow("cover.png", 20), "No window came over the game's.");
            Thread.Sleep(1000);
            Assert.True(Screen.Contrast(screen.Shoot()) < 0.05, "The covering window does not cover the game's.");
        }
        finally
        {
            ProcessRunner.Stop(covering);
        }

        // Within half a second of the cover going, screenshot included.
        Thread.Sleep(300);
        AssertReads(screen.Shoot(), StartButton, "Начало новой игры");
    }

    /// <summary>
    /// From the menu to the first move's result by keys: Tab shows the ring on "Start new game",
    /// Enter starts it; Tab to the economy, Shift+Tab twice to "Next move", Tab to the first
    /// answer. Keys go to the window under the pointer, which is put at the point once, before any key.
    /// </summary>
    internal static void KeysToTheFirstMovesResult(Screen screen, (int X, int Y) inTheWindow)
    {
        screen.MovePointer(inTheWindow.X, inTheWindow.Y);
        screen.Keys("Tab", "Return");
        Thread.Sleep(4000);
        screen.Keys("Return");
        screen.Keys("shift+Tab", "shift+Tab", "shift+Tab", "Return");
        Thread.Sleep(1000);
        screen.Keys("Return");
        Thread.Sleep(1000);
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
            Assert.True(game.WaitForMenu(), "The game drew no menu.");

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
        Assert.True(game.WaitForMenu(), "The game drew no menu.");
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
        Assert.True(game.WaitForMenu(), "The game drew no menu.");

        screen.ResizeWindow("Hermit Republic", 300, 200);
        for (var waited = 0; screen.WindowSize("Hermit Republic") != (960, 540) && waited < 50; waited++)
        {
            Thread.Sleep(200);
        }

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
        Assert.True(game.WaitForMenu(), "The game drew no menu.");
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

    /// <summary>
    /// On a screen smaller than the game's design the window opens at the largest size that fits
    /// and shows the whole menu smaller: the Exit button at the bottom and the language buttons in
    /// the corner read and work.
    /// </summary>
    [WindowFact]
    public void OnAScreenOf800By480TheWindowFitsAndShowsTheWholeMenu()
    {
        using var display = new VirtualDisplay(800, 480);
        using var game = new GameProcess(display.Environment);
        var screen = new Screen(display, game.DataDir);
        Assert.True(screen.WaitForWindow("Hermit Republic", 30), "No game window appeared. " + (game.HasExited ? game.StdErr.Result : ""));
        Assert.True(game.WaitForMenu(), "The game drew no menu.");
        Assert.Equal((800, 450), screen.WindowSize("Hermit Republic"));

        var exit = screen.Shown("Hermit Republic", ExitButton);
        Assert.True(exit.Y + exit.H <= 480, $"The Exit button ends below the screen, at {exit.Y + exit.H}.");
        AssertReads(screen.Shoot(), exit, "Выйти");
        var english = screen.Shown("Hermit Republic", (EnglishButton.X, EnglishButton.Y, 0, 0));
        screen.Click(english.X, english.Y);
        Thread.Sleep(1000);
        AssertReads(screen.Shoot(), exit, "Exit");
    }

    [WindowFact]
    public void WithoutADisplayTheGameSaysSoAndFails()
    {
        // Empty values replace the ones inherited from the test run, so a desktop session around
        // the tests is not used by accident.
        using var game = new GameProcess(new Dictionary<string, string> { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "" });
        Assert.True(game.WaitForExit(30000));
        Assert.NotEqual(0, game.ExitCode);
        var message = game.StdErr.Result.Trim();
        Assert.Contains("display", message, StringComparison.OrdinalIgnoreCase);
        // One line only: a stack trace or a library's extra messages would fail here.
        Assert.Single(message.Split('\n'));
    }

    [WindowFact]
    public void WithTheMainScreensPictureCutMidElementTheGamePlaysOnAfterStartNewGame()
    {
        // A copy of the build (its files linked, not copied) whose main-screen picture is cut inside an element.
        var build = Path.Combine(Directory.CreateTempSubdirectory("hermit-damaged-build-").FullName, "game");
        try
        {
            var (code, _, error) = ProcessRunner.Run("cp", ["-al", AppContext.BaseDirectory.TrimEnd('/'), build]);
            Assert.True(code == 0, "cp failed: " + error);
            var picture = Path.Combine(build, "Resources", "Sprites", "GameBackground.svg");
            var text = File.ReadAllText(picture);
            File.Delete(picture);
            File.WriteAllText(picture, text[..(text.IndexOf('<', text.Length / 2) + 6)]);

            using var display = new VirtualDisplay();
            using var game = GameProcess.OfBuild(display.Environment, Path.Combine(build, "HermitRepublic.dll"));
            var screen = new Screen(display, game.DataDir);
            Assert.True(screen.WaitForWindow("Hermit Republic", 30), "No game window appeared. " + (game.HasExited ? game.StdErr.Result : ""));
            Assert.True(game.WaitForMenu(), "The game drew no menu.");

            screen.Click(StartButton.X + (StartButton.W / 2), StartButton.Y + (StartButton.H / 2));
            AssertSoonReads(screen, NoticeOkButton, "OK");
            screen.Click(NoticeOkButton.X + (NoticeOkButton.W / 2), NoticeOkButton.Y + (NoticeOkButton.H / 2));
            AssertSoonReads(screen, EconomyCaption, "Экономика");
            screen.Click(EconomyCaption.X + (EconomyCaption.W / 2), EconomyCaption.Y + (EconomyCaption.H / 2));
            AssertSoonReads(screen, DashboardBack, "Назад");

            var log = File.ReadAllText(Path.Combine(game.DataDir, "game.log"));
            Assert.Single(log.Split('\n'), l => l.Contains("Fault (", StringComparison.Ordinal));
            Assert.Contains("\"Sprites/GameBackground\" cannot be read", log);
            Assert.False(game.HasExited);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(build)!, true);
        }
    }

    [WindowFact]
    public void WithoutOpenGlTheGameSaysSoLogsItAndEndsOnItsOwn()
    {
        // These arguments switch off the GLX extension of the X server: a display is there, but no
        // OpenGL context can be made on it.
        using var display = new VirtualDisplay("-extension", "GLX");
        using var game = new GameProcess(display.Environment);

        Assert.True(game.WaitForExit(30000));
        Assert.Equal(1, game.ExitCode);
        var message = game.StdErr.Result.Trim();
        Assert.Contains("OpenGL", message, StringComparison.Ordinal);
        Assert.Single(message.Split('\n'));
        // The log has to hold the same message without the program's name, so the prefix is cut
        // off before the search.
        Assert.Contains(message["HermitRepublic: ".Length..], File.ReadAllText(Path.Combine(game.DataDir, "game.log")));
    }

    /// <summary>
    /// Looks again and again, for a while, until the box reads the label: a loaded machine may take
    /// seconds to build a scene, and a first start under Wine more.
    /// </summary>
    internal static void AssertSoonReads(Screen screen, (int X, int Y, int W, int H) box, string label)
    {
        var until = DateTime.UtcNow.AddSeconds(30);
        while (DateTime.UtcNow < until)
        {
            Thread.Sleep(500);
            if (Screen.ReadBox(screen.Shoot(), box, LanguageOf(label)).Contains(label, StringComparison.OrdinalIgnoreCase))
            {
                return;
            }
        }

        AssertReads(screen.Shoot(), box, label);
    }

    /// <summary>
    /// Picks the language for the text recognition. One Cyrillic letter is enough for Russian, so
    /// \"OK\" is read as English and \"Назад\" as Russian.
    /// </summary>
    private static string LanguageOf(string label) => label.Any(c => c >= '\u0400' && c <= '\u04FF') ? "rus" : "eng";

    private static (int X, int Y, int W, int H) Box(RectF rect) => ((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);

    private static (int X, int Y) Centre(RectF rect) => ((int)rect.Center.X, (int)rect.Center.Y);

    /// <summary>
    /// Cuts the icon, the left three tenths of the button, out of the box so that it is not read as
    /// letters. A button 200 wide at x 100 gives a caption 140 wide at x 160.
    /// </summary>
    private static (int X, int Y, int W, int H) CaptionOf(RectF button)
    {
        var icon = (int)(button.Width * 0.3f);
        return ((int)button.X + icon, (int)button.Y, (int)button.Width - icon, (int)button.Height);
    }

    /// <summary>
    /// Looks for the label within the text, ignoring case, so stray characters read around it do no
    /// harm. The message shows what was read instead.
    /// </summary>
    internal static void AssertReads(string png, (int X, int Y, int W, int H) button, string label)
    {
        var read = Screen.ReadBox(png, button, LanguageOf(label));
        Assert.True(read.Contains(label, StringComparison.OrdinalIgnoreCase), $"The button at {button} reads \"{read}\", not \"{label}\".");
    }
}
