using System.Diagnostics;
using System.Globalization;
using HermitRepublic.Core;
using HermitRepublic.Frontend;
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
    private static readonly Dictionary<string, string[]> Routes = new()
    {
        ["menu"] = [],
        ["game"] = ["MenuCanvas/StartButton"],
        ["dashboard"] = ["MenuCanvas/StartButton", "GameCanvas/DeviceButton"],
        ["event"] = ["MenuCanvas/StartButton", "GameCanvas/DeviceButton", "DeviceCanvas/MovNextBut"],
    };

    public static int Run(string[] args)
    {
        var screen = args.Length > 0 ? args[0] : "menu";
        var seconds = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 10;
        if (!Routes.TryGetValue(screen, out var route))
        {
            Console.Error.WriteLine("screens: " + string.Join(", ", Routes.Keys));
            return 2;
        }

        GamePaths.DataDir = Directory.CreateTempSubdirectory("hermit-bench-").FullName;
        GameRandom.Seed(1);
        using var backend = RaylibBackend.TryCreate("Hermit Republic (bench)", out var error);
        if (backend is null)
        {
            Console.Error.WriteLine(error);
            return 1;
        }

        TextEngine.WarmUp();
        var app = new App(backend) { RethrowFaults = true };
        GameScenes.Register(app);
        app.Start(MenuDevice.MenuScene);
        foreach (var path in route)
        {
            Settle(app, backend, 30);
            Find(app, path).Press();
        }

        Settle(app, backend, 120);
        var times = new List<double>();
        var process = Process.GetCurrentProcess();
        var cpuBefore = process.TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        var drawnBefore = app.DrawnFrames;
        while (wall.Elapsed.TotalSeconds < seconds)
        {
            var t = Stopwatch.GetTimestamp();
            app.RunFrame();
            times.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);
            backend.WaitForNextFrame();
        }

        process.Refresh();
        var cpu = (process.TotalProcessorTime - cpuBefore).TotalSeconds / wall.Elapsed.TotalSeconds * 100;
        times.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"screen {screen}: {times.Count} frames in {wall.Elapsed.TotalSeconds:F1} s ({app.DrawnFrames - drawnBefore} drawn); " +
            $"game work per frame median {Percentile(times, 0.5):F3} ms, p99 {Percentile(times, 0.99):F3} ms, max {times[^1]:F3} ms; " +
            $"process CPU {cpu:F1} % of one core; resident {process.WorkingSet64 / (1024 * 1024)} MB, peak {process.PeakWorkingSet64 / (1024 * 1024)} MB"));
        return 0;
    }

    private static void Settle(App app, RaylibBackend backend, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            app.RunFrame();
            backend.WaitForNextFrame();
        }
    }

    private static Button Find(App app, string path)
    {
        var slash = path.IndexOf('/');
        var canvas = app.Root.Canvases.First(c => c.Name == path[..slash]);
        return canvas.Find<Button>(path[(slash + 1)..]);
    }

    private static double Percentile(List<double> sorted, double p) => sorted[Math.Min(sorted.Count - 1, (int)(p * sorted.Count))];
}
