/*
 * Runs the random presses and prints their totals and errors, with exit code 1 when there is any
 * error. A parent folds its children's lines into one MonkeyResult; a child or a lone process
 * plays through Share. A child then writes its result as lines for the parent instead of printing
 * the summary.
 */
using System.Diagnostics;
using System.Globalization;

namespace HermitRepublic.Simulator;

/// <summary>--monkey N: N random presses in this process, or shared among child processes (each with a seed of its own).</summary>
internal static class MonkeyRun
{
    public static int Run(Options options, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        MonkeyResult total;
        if (options.Threads > 1 && options.Part is null)
        {
            total = new MonkeyResult(0, 0, 0, 0, 0, []);
            // Add returns a new record for a line of counts but appends an error to the existing
            // list, so total must be reassigned each time.
            ChildProcesses.Run(options, line => total = MonkeyResult.Add(total, line));
        }
        else
        {
            total = Share(options);
            if (options.Part is not null)
            {
                foreach (var line in total.ToLines())
                {
                    output.WriteLine(line);
                }

                return 0;
            }
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"monkey: {total.Presses} presses ({total.Keys} of them keys) in {clock.Elapsed.TotalSeconds:F1} s on {options.Threads} process{(options.Threads == 1 ? "" : "es")}, seed {options.Seed}: " +
            $"{total.MovesEnded} moves ended, the menu's exit pressed {total.Restarts} times, {total.Runs} runs of the game"));
        foreach (var error in total.Errors)
        {
            output.WriteLine("error: " + error);
        }

        output.WriteLine($"errors: {total.Errors.Count}");
        return total.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>This process's share: all N presses alone, or its part of them with the part's own seed.</summary>
    public static MonkeyResult Share(Options options)
    {
        using var workspace = new Workspace("monkey");
        // The remainder goes to the first parts: 10 presses over 4 processes give 3, 3, 2 and 2.
        // The derived seed keeps parts from repeating one another's presses, and it is the seed
        // their error messages name.
        var (presses, seed) = options.Part is { } part
            ? ((options.Count / options.Threads) + (part < options.Count % options.Threads ? 1 : 0), Seeds.Derive(options.Seed, part))
            : (options.Count, options.Seed);
        return Monkey.Run(presses, seed, workspace.Fresh("game"), options.Faulty);
    }
}
