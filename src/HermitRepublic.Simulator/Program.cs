/*
 * Runs one simulator mode per process and returns its result as the exit code. Main calls
 * FreshState.Take before anything else, parses the arguments, then hands the options and standard
 * output to the runner that the mode selects.
 */
namespace HermitRepublic.Simulator;

internal static class Program
{
    private static int Main(string[] args)
    {
        FreshState.Take();

        // Nothing is drawn here: the pictures are never read, and a child process starts at once.
        Ui.Assets.Resources.DeferSpriteReading = true;
        var (options, error) = Options.Parse(args);
        // Null options mean the arguments were refused: the reason and usage go to standard error,
        // and 2 keeps this apart from the 1 of a killed-saves run with errors.
        if (options is null)
        {
            Console.Error.WriteLine($"HermitRepublic.Simulator: {error}.");
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }

        var output = Console.Out;
        // A mode without an arm here prints the usage and exits 0, so a new mode needs its own
        // arm; save-loop runs until the process is killed.
        return options.Mode switch
        {
            "campaigns" => CampaignRun.Run(options, output),
            "replay" => CampaignRun.Replay(options, output),
            "fuzz-saves" => FuzzRun.Run(options, output),
            "monkey" => MonkeyRun.Run(options, output),
            "save-loop" => SaveLoop.Run(options.Dir!, output),
            "killed-saves" => KilledSavesRun(options, output),
            _ => Help(output),
        };
    }

    private static int KilledSavesRun(Options options, TextWriter output)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var (errors, whole) = KilledSaves.Run(options.Count, options.Seed);
        output.WriteLine($"killed saves: {options.Count} loops of ends of move killed in {clock.Elapsed.TotalSeconds:F1} s, seed {options.Seed}");
        output.WriteLine($"chronicles kept whole: {whole} of {options.Count}");
        foreach (var error in errors)
        {
            output.WriteLine("error: " + error);
        }

        output.WriteLine($"errors: {errors.Count}");
        // Only errors decide the exit code: 9 whole chronicles of 10 with an empty error list
        // still gives 0.
        return errors.Count == 0 ? 0 : 1;
    }

    private static int Help(TextWriter output)
    {
        output.WriteLine(Options.Usage);
        return 0;
    }
}
