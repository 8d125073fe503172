/*
 * Runs the numbered hostile-save cases and sums them up in a table whose error count decides the
 * exit code. A parent with several processes reads results back from its children's output lines.
 * A child, known by its Part, writes one line per finished case and prints no table. A lone
 * process takes its results straight from Cases, and both collecting paths end in Print.
 */
using System.Diagnostics;
using System.Globalization;

namespace HermitRepublic.Simulator;

/// <summary>--fuzz-saves N: the hostile saves of a run, in this process or shared among child processes, and their table.</summary>
internal static class FuzzRun
{
    public static int Run(Options options, TextWriter output)
    {
        var results = new List<FuzzResult>();
        var clock = Stopwatch.StartNew();
        // A child has a Part and so takes the other branch; without that test it would start
        // children of its own.
        if (options.Threads > 1 && options.Part is null)
        {
            ChildProcesses.Run(options, line =>
            {
                // FromLine gives null for a line without the fuzz tag or with the wrong number of
                // fields, and such a line is dropped.
                if (FuzzResult.FromLine(line) is { } result)
                {
                    results.Add(result);
                }
            });
        }
        else
        {
            foreach (var result in Cases(options))
            {
                if (options.Part is null)
                {
                    results.Add(result);
                }
                else
                {
                    output.WriteLine(result.ToLine());
                }
            }

            if (options.Part is not null)
            {
                // Zero even when cases went wrong: the errors travel in the lines, and the
                // parent's Print turns them into the exit code.
                return 0;
            }
        }

        return Print(results, options, clock.Elapsed, output);
    }

    /// <summary>The cases of this process's share, one after another.</summary>
    public static IEnumerable<FuzzResult> Cases(Options options)
    {
        // The body runs only while the caller enumerates, so the workspace lasts until the last
        // case is taken or the loop is left.
        using var workspace = new Workspace("fuzz");
        var fuzzer = new SaveFuzzer(options.Seed, workspace);
        for (var n = 0; n < options.Count; n++)
        {
            // n counts over the whole run, not within the share, so a case keeps its number
            // however many processes there are.
            if (options.Owns(n))
            {
                yield return fuzzer.Run(n);
            }
        }
    }

    private static int Print(List<FuzzResult> results, Options options, TimeSpan elapsed, TextWriter output)
    {
        // Children's results can arrive out of order; sorting by number keeps the error list in
        // case order.
        results.Sort((a, b) => a.Number.CompareTo(b.Number));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"hostile saves: {results.Count} in {elapsed.TotalSeconds:F1} s on {options.Threads} process{(options.Threads == 1 ? "" : "es")}, seed {options.Seed}"));
        var rows = Enum.GetValues<Damage>().Select(kind =>
        {
            var of = results.Where(r => r.Kind == kind).ToList();
            // Loaded and Refused add up to Cases; Errors is counted apart, so a faulty case is
            // also in one of those two.
            return (Name: Words(kind), Cases: of.Count, Loaded: of.Count(r => r.Loaded), Refused: of.Count(r => !r.Loaded), Errors: of.Count(r => r.Error is not null));
        }).ToList();
        var width = rows.Max(r => r.Name.Length);
        output.WriteLine($"  {"damage".PadRight(width)}  cases  loaded  refused  errors");
        foreach (var row in rows)
        {
            output.WriteLine($"  {row.Name.PadRight(width)}  {row.Cases,5}  {row.Loaded,6}  {row.Refused,7}  {row.Errors,6}");
        }

        var errors = results.Where(r => r.Error is not null).ToList();
        foreach (var e in errors)
        {
            // Cases count from 0, so reaching case 41 takes a count of 42, hence the added 1.
            output.WriteLine($"error: case {e.Number} of seed {options.Seed} (--fuzz-saves {e.Number + 1} --seed {options.Seed}), {Words(e.Kind)}, {e.How}: {e.Error}");
        }

        output.WriteLine($"errors: {errors.Count}");
        return errors.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The last arm serves Unreadable, but a new kind of damage without its own arm would also read
    /// "cannot be read".
    /// </summary>
    private static string Words(Damage kind) => kind switch
    {
        Damage.FlippedBytes => "flipped bytes",
        Damage.CutAtALine => "cut at a line",
        Damage.CutMidLine => "cut mid-line",
        Damage.ExtraLines => "extra lines",
        Damage.BlankLine => "blank line",
        Damage.EmptyFile => "empty file",
        Damage.ByteOrderMark => "byte-order mark",
        Damage.CrLfEndings => "CR LF endings",
        Damage.Beyond32Bits => "beyond 32 bits",
        Damage.SignsAndSpaces => "signs and spaces",
        Damage.LetterCases => "letter cases",
        Damage.InvalidUtf8 => "invalid UTF-8",
        Damage.FolderInstead => "a folder instead",
        _ => "cannot be read",
    };
}
