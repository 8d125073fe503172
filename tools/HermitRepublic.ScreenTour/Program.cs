using HermitRepublic.Ui.Platform.Headless;
using HermitRepublic.Ui.Platform.Raylib;

namespace HermitRepublic.ScreenTour;

/// <summary>
/// Walks the screen tour in a real window and saves a PNG of each stop in each language, listed
/// with its title in tour.tsv beside them: <c>HermitRepublic.ScreenTour OUTPUT-FOLDER [NAME-PREFIX]</c>;
/// <c>--list</c> prints the stops and their titles. The walk itself runs on the headless clock and
/// input, so the pictures do not depend on the speed of the machine.
/// </summary>
internal static class Program
{
    private const string Usage = "usage: HermitRepublic.ScreenTour OUTPUT-FOLDER [NAME-PREFIX] | --list";

    private static int Main(string[] args)
    {
        if (args is ["--list"])
        {
            foreach (var stop in Tour.Stops)
            {
                Console.WriteLine(stop.Name + "\t" + stop.Title);
            }

            return 0;
        }

        if (args.Length is < 1 or > 2)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        var folder = Path.GetFullPath(args[0]);
        Directory.CreateDirectory(folder);
        var prefix = args.Length == 2 ? args[1] : "";
        var stops = Tour.Stops.Where(s => s.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (stops.Count == 0)
        {
            Console.Error.WriteLine($"HermitRepublic.ScreenTour: no stop of the tour starts with \"{prefix}\".");
            return 2;
        }

        using var window = RaylibBackend.TryCreate("Hermit Republic: screen tour", out var error);
        if (window is null)
        {
            Console.Error.WriteLine($"HermitRepublic.ScreenTour: {error}");
            return 1;
        }

        var failures = 0;
        var taken = new List<string>();
        foreach (var stop in stops)
        {
            foreach (var (language, suffix) in Tour.Languages)
            {
                var file = Path.Combine(folder, $"{stop.Name}-{suffix}.png");
                try
                {
                    var backend = new HeadlessBackend(window.Renderer) { WindowSize = window.WindowSize };
                    using var game = Tour.Visit(stop, language, backend);

                    // The picture is read from the frame just drawn, so one is drawn whole now.
                    game.Ui.App.Root.Invalidate();
                    game.Ui.Step();
                    if (!window.TakeScreenshot(file))
                    {
                        throw new IOException("the screenshot could not be written");
                    }

                    Console.WriteLine(file);
                    taken.Add(stop.Name + "\t" + suffix + "\t" + stop.Title);
                }
                catch (Exception ex)
                {
                    Console.Error.WriteLine($"{stop.Name} ({language}): {ex.Message}");
                    failures++;
                }
            }
        }

        File.WriteAllLines(Path.Combine(folder, "tour.tsv"), taken);
        return failures == 0 ? 0 : 1;
    }
}
