using System.Diagnostics;
using System.Globalization;
using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform.Raylib;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Bench;

/// <summary>
/// Opens the real window on one screen and measures, frame by frame, the game's own work
/// (input, updates, animations, draw calls; not the wait for the next frame), and the whole
/// process's CPU use while the screen sits there.
/// </summary>
internal static class FrameBench
{
    private const string BattleZone = "KGBCanvas/Mercenaries/LowWarZoneAddButton";

    private static readonly Dictionary<string, Route> Routes = new()
    {
        ["menu"] = new([]),
        ["game"] = new(["MenuCanvas/StartButton"]),
        ["dashboard"] = new(["MenuCanvas/StartButton", "GameCanvas/DeviceButton"]),
        ["event"] = new(["MenuCanvas/StartButton", "GameCanvas/DeviceButton", "DeviceCanvas/MovNextBut"]),
        ["council"] = new(["MenuCanvas/StartButton", "GameCanvas/SCMButton"]),
        ["kgb"] = new(["MenuCanvas/StartButton", "GameCanvas/EnterKGBRoom"]),
        ["battle"] = new(["MenuCanvas/StartButton", "GameCanvas/EnterKGBRoom", "KGBCanvas/Mercenaries/ButtonHireMercenaries", BattleZone],
            () => Staticdate.Money = 1000, KeepTheBattleGoing),
        ["worldmap"] = new(["MenuCanvas/StartButton", "GameCanvas/WorldButton", "WorldCanvas/ButtonCreateImage/CreateMovement"], OpenTheWorldMap),
    };

    public static int Run(string[] args)
    {
        var screen = args.Length > 0 ? args[0] : "menu";
        var seconds = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 10;
        return OnScreen(screen, (backend, app, route) => Measure(backend, app, route, screen, seconds));
    }

    /// <summary>
    /// "idle SCREEN": goes to the screen as the frame bench does and then runs the game's own frame
    /// loop until the window is closed, for a script to read the process's CPU and memory from outside.
    /// </summary>
    public static int Idle(string[] args) =>
        OnScreen(args.Length > 0 ? args[0] : "menu", (_, app, _) =>
        {
            Console.WriteLine("ready");
            return app.Run();
        });

    /// <summary>Looks the screen's route up, opens the window, goes there and hands the open game to <paramref name="use"/>.</summary>
    private static int OnScreen(string screen, Func<RaylibBackend, App, Route, int> use)
    {
        if (!Routes.TryGetValue(screen, out var route))
        {
            Console.Error.WriteLine("screens: " + string.Join(", ", Routes.Keys));
            return 2;
        }

        using var backend = RaylibBackend.TryCreate("Hermit Republic (bench)", out var error);
        if (backend is null)
        {
            Console.Error.WriteLine(error);
            return 1;
        }

        return use(backend, Open(backend, route), route);
    }

    private static int Measure(RaylibBackend backend, App app, Route route, string screen, double seconds)
    {
        var times = new List<double>();
        var process = Process.GetCurrentProcess();
        var cpuBefore = process.TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        var drawnBefore = app.DrawnFrames;
        while (wall.Elapsed.TotalSeconds < seconds)
        {
            var counts = route.Keep?.Invoke(app) ?? true;
            var t = Stopwatch.GetTimestamp();
            app.RunFrame();
            if (counts)
            {
                times.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);
            }

            backend.WaitForNextFrame();
        }

        process.Refresh();
        var cpu = (process.TotalProcessorTime - cpuBefore).TotalSeconds / wall.Elapsed.TotalSeconds * 100;
        times.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"screen {screen}: {times.Count} frames measured in {wall.Elapsed.TotalSeconds:F1} s ({app.DrawnFrames - drawnBefore} drawn); " +
            $"game work per frame median {Percentile(times, 0.5):F3} ms, p99 {Percentile(times, 0.99):F3} ms, max {times[^1]:F3} ms; " +
            $"process CPU {cpu:F1} % of one core; resident {process.WorkingSet64 / (1024 * 1024)} MB, peak {process.PeakWorkingSet64 / (1024 * 1024)} MB"));
        return 0;
    }

    /// <summary>Starts the game on the menu and presses the route's buttons, letting each screen settle.</summary>
    private static App Open(RaylibBackend backend, Route route)
    {
        GamePaths.DataDir = Directory.CreateTempSubdirectory("hermit-bench-").FullName;
        GameRandom.Seed(1);
        TextEngine.WarmUp();
        var app = new App(backend) { RethrowFaults = true };
        GameScenes.Register(app);
        route.Prepare?.Invoke();
        app.Start(MenuDevice.MenuScene);
        foreach (var path in route.Presses)
        {
            Settle(app, backend, 30);
            Find<Button>(app, path).Press();
        }

        Settle(app, backend, 120, route.Keep);
        return app;
    }

    private static void Settle(App app, RaylibBackend backend, int frames, Func<App, bool>? keep = null)
    {
        for (var i = 0; i < frames; i++)
        {
            keep?.Invoke(app);
            app.RunFrame();
            backend.WaitForNextFrame();
        }
    }

    private static T Find<T>(App app, string path)
        where T : Element
    {
        var slash = path.IndexOf('/');
        var canvas = app.Root.Canvases.First(c => c.Name == path[..slash]);
        return canvas.Find<T>(path[(slash + 1)..]);
    }

    /// <summary>
    /// Only the frames of a battle count. When one is over, the player goes back to the room and
    /// straight into the next war, with the points and the force for it.
    /// </summary>
    private static bool KeepTheBattleGoing(App app)
    {
        if (Find<Element>(app, "CanvasMercenaries/Battle").Animator!.IsPlaying)
        {
            return true;
        }

        Staticdate.PointDo = 7;
        KGBMinistery.MercenariesMembers = 1000;
        Find<Button>(app, "CanvasMercenaries/Result/BackButton").Press();
        Find<Button>(app, BattleZone).Press();
        return false;
    }

    /// <summary>The world map opens from move 7 on the democratic-socialist course; the movement costs 500.</summary>
    private static void OpenTheWorldMap()
    {
        OurDevice.ChooseDevelop = Courses.DemocraticSocialist;
        Staticdate.NumberMove = 7;
        Staticdate.Money = 5000;
    }

    private static double Percentile(List<double> sorted, double p) => sorted[Math.Min(sorted.Count - 1, (int)(p * sorted.Count))];
}
