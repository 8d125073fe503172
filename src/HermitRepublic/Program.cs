using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Localization;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Platform.Raylib;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.Ui.Services;
using HermitRepublic.Ui.Text;

namespace HermitRepublic;

internal static class Program
{
    private const string Title = "Hermit Republic";

    /// <summary>The game's icon: the window's, and the one tools/package.sh gives each build.</summary>
    internal const string Icon = "Sprites/GameIcon";

    private const int IconSize = 64;
    private const double ScreenshotAfterSeconds = 1.5;

    // The language is not kept between runs, so a copy that cannot start says it in every language.
    private static readonly LocalizedText OpenElsewhere = LocalizedText.Key("Frontend.OpenElsewhere");

    private static int Main(string[] args)
    {
        var timeline = new StartupTimeline();
        SoundServerLatency.Ask();
        var (options, error) = CommandLine.Parse(args);
        if (options is null)
        {
            Console.Error.WriteLine($"HermitRepublic: {error}.");
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }

        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }

        if (options.CheckTexts)
        {
            return CheckTexts();
        }

        try
        {
            GamePaths.DataDir = DataFolder.Resolve(options.DataDir);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"HermitRepublic: cannot use the data folder: {ex.Message}");
            return 1;
        }

        using var folderLock = FolderLock.TryTake(GamePaths.DataDir, out var heldElsewhere, Logs.Game);
        if (heldElsewhere)
        {
            Logs.Game("Another copy of the game holds this data folder; this one only says so and quits.");
            return SecondCopy();
        }

        AtomicFile.ClearLeftovers(GamePaths.DataDir);
        AtomicFile.ClearLeftovers(SaveHistory.Folder);

        Resources.RasterCache = new RasterCache(GamePaths.PictureCache, Logs.Game);
        var seed = options.Seed ?? RandomSource.NewSeed();
        GameRandom.Seed(seed);
        Logs.Game($"Started, seed {seed}.");

        // The shaper and the menu's pictures are made ready while the fonts are read and the window
        // opens: both take a noticeable part of a second, and the first frame needs them.
        var warmUp = MenuScene.WarmUp();
        timeline.Mark("data folder and warm-up started");

        // Every text is drawn with the game's own fonts: without them no screen, not even a notice, could be read.
        try
        {
            TextEngine.LoadFonts();
        }
        catch (Exception ex) when (ex is ResourceNotFoundException or InvalidDataException)
        {
            return FilesMissing("The fonts could not be read: ", ex);
        }

        timeline.Mark("fonts");

        // A text file that cannot be read in part keeps the rest; without any, no screen could say a word.
        var texts = TextCatalog.Current;
        foreach (var problem in texts.Problems)
        {
            Logs.Game("Texts: " + problem);
        }

        if (texts.Languages.Count == 0)
        {
            return FilesMissing("The texts could not be read: ", new FileNotFoundException(
                $"no {TextCatalog.Extension} file could be read in {Path.Combine(Resources.Root, TextCatalog.Folder)}"));
        }

        if (!texts.Speaks(Staticdate.Language))
        {
            Logs.Game($"Texts: no file for {Staticdate.Language}; the menu starts in {texts.Languages[0].Name}.");
            Staticdate.Language = texts.Languages[0].Name;
        }

        using var backend = RaylibBackend.TryCreate(Title, out var windowError, timeline.Mark);
        if (backend is null)
        {
            Console.Error.WriteLine($"HermitRepublic: {windowError}");
            Logs.Game(windowError);
            return 1;
        }

        WaitForWarmUp(warmUp);
        timeline.Mark("warm-up waited for");
        var app = new App(backend);
        GameFaults.Attach(app);
        GameSpeech.Attach(app);
        GameScenes.Register(app);
        try
        {
            app.Start(MenuDevice.MenuScene);
        }
        catch (Exception ex)
        {
            return FilesMissing("The menu could not be built: ", ex);
        }

        timeline.Mark("menu built");
        if (options.Speech)
        {
            app.Root.Speech.TurnOn();
        }

        app.RunFrame();
        var frameDone = System.Diagnostics.Stopwatch.GetTimestamp();
        var shown = backend.FirstFrameShownAt is > 0 and var swapped ? swapped : frameDone;
        timeline.MarkAt("drawn", shown);
        Logs.Game(timeline.Summary()
            + $" The rest of that frame, the menu's tune rendered and the sound device opened, took {System.Diagnostics.Stopwatch.GetElapsedTime(shown, frameDone).TotalMilliseconds:F0} ms more.");
        LogSoundDevice(backend);

        // The icon is not part of the window's picture, so the menu is not kept waiting for it; the
        // pictures are read on this thread only once the warm-up is done with them.
        ShowIcon(backend);
        return options.Screenshot is { } file ? Screenshot(app, backend, file) : app.Run();
    }

    /// <summary>The sound libraries' own messages go to the log in one line, never to the terminal.</summary>
    private static void LogSoundDevice(RaylibBackend backend)
    {
        var messages = backend.OpenAudio();
        var said = messages.Length > 0 ? " " + messages : "";
        if (!backend.Audio.IsAvailable)
        {
            Logs.Game("No audio device: the game plays without sound." + said);
        }
        else if (said.Length > 0)
        {
            Logs.Game("The sound device said:" + said);
        }
    }

    /// <summary>A window without its icon still plays: a missing or damaged icon is only written to the log.</summary>
    private static void ShowIcon(RaylibBackend backend)
    {
        try
        {
            backend.SetIcon(Resources.LoadSprite(Icon).Rasterize(IconSize, IconSize));
        }
        catch (Exception ex) when (ex is ResourceNotFoundException or IOException or InvalidOperationException or System.Xml.XmlException)
        {
            Logs.Game("The window's icon could not be drawn: " + ex.Message);
        }
    }

    /// <summary>
    /// A copy started on a data folder that another copy plays on: a window says so, and closing
    /// the notice or the window ends this copy, which never touched the campaign's files.
    /// </summary>
    private static int SecondCopy()
    {
        using var backend = RaylibBackend.TryCreate(Title, out var windowError);
        if (backend is null)
        {
            Console.Error.WriteLine($"HermitRepublic: {OpenElsewhere.For(Languages.Fallback)} ({windowError})");
            return 1;
        }

        ShowIcon(backend);
        var app = new App(backend);
        GameFaults.Attach(app);
        app.Notice.Show(string.Join("\n\n", TextCatalog.Current.Languages.Select(l => OpenElsewhere.For(l.Name))));
        app.Notice.OkButton.AddListener(app.Quit);
        app.Run();
        return 1;
    }

    /// <summary>The translator's check of the text files beside the program: each problem on a line; 0 when there is none.</summary>
    private static int CheckTexts()
    {
        var problems = TextCheck.Problems(TextCatalog.Current);
        foreach (var problem in problems)
        {
            Console.WriteLine(problem);
        }

        Console.WriteLine(problems.Count == 0
            ? $"The texts of {string.Join(", ", TextCatalog.Current.Languages.Select(l => l.Name))}: no problem."
            : $"{problems.Count} problem(s).");
        return problems.Count == 0 ? 0 : 1;
    }

    private static int FilesMissing(string what, Exception ex)
    {
        Logs.Game(what + ex);
        Console.Error.WriteLine($"HermitRepublic: the game's files are damaged or missing ({ex.Message}). Details: {GamePaths.GameLog}");
        return 1;
    }

    /// <summary>A failed warm-up is not fatal: the same work is done again, and reported, when the menu is built.</summary>
    private static void WaitForWarmUp(Task warmUp)
    {
        try
        {
            warmUp.Wait();
        }
        catch (AggregateException ex)
        {
            Logs.Game("Warm-up failed: " + ex.InnerException?.Message);
        }
    }

    /// <summary>Runs the menu until it has settled, saves what the window shows, and quits.</summary>
    private static int Screenshot(App app, RaylibBackend backend, string file)
    {
        var until = backend.Now + ScreenshotAfterSeconds;
        while (backend.Now < until && !backend.CloseRequested)
        {
            app.RunFrame();
            backend.WaitForNextFrame();
        }

        app.Root.Invalidate();
        app.RunFrame();
        if (!backend.TakeScreenshot(Path.GetFullPath(file)))
        {
            Console.Error.WriteLine($"HermitRepublic: could not write {file}");
            return 1;
        }

        return 0;
    }
}
