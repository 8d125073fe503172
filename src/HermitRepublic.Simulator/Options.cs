/*
 * Turns the command line into an immutable record of settings and, for a run shared among
 * processes, turns that record back into arguments. Parse reads the arguments from left to right,
 * replaces the record with a changed copy at each option, and stops at the first error.
 * ChildArguments writes the settings out again with a part number added, in the form Parse reads.
 * Owns then picks the work of one process from Part and Threads. A new setting that child
 * processes must know therefore needs a place in both Parse and ChildArguments.
 */
using System.Globalization;
using HermitRepublic.Core;

namespace HermitRepublic.Simulator;

/// <summary>The simulator's command line.</summary>
internal sealed record Options
{
    public const string Usage = """
        Usage: HermitRepublic.Simulator MODE [--seed S] [--course K] [--threads T]
          --campaigns N      play N whole campaigns and print the table of their endings
          --replay SEED      play the campaign of this seed alone, move by move (--course K as it was run)
          --fuzz-saves N     load N damaged saves and check what the game makes of each
          --monkey N         press N random buttons and keys a player could press
          --save-loop DIR    end moves (chronicle, save, history) in DIR until killed (for the killed-save test)
          --killed-saves N   run --save-loop N times, kill each at a random moment, load what is left
                             and count the chronicles kept whole
          --seed S           the run's seed (default 1); each campaign's own seed derives from it
          --course K         steer the opening answers to course K: 1 liberal, 2 conservative, 3 hard-line, 4 democratic-socialist
          --threads T        share the work among T child processes
          --faulty           monkey only: the game scene gets a screen object that fails in every Update,
                             contained as in the game; the game must stay playable
          --quick            campaigns only: skip the new run that loads every save (the costliest check)
          --keep DIR         campaigns only: write each campaign's trace and its save after every move into DIR
          --window           replay only: draw the campaign in a real window and render its tunes, and print
                             the process's resident memory after every move (needs a display)
        """;

    /// <summary>
    /// The mode option without its dashes, or "help". Parse treats empty as no mode chosen yet.
    /// </summary>
    public string Mode { get; init; } = "";

    /// <summary>
    /// Zero is accepted, negative numbers are refused. It stays 0 for a replay, whose number goes
    /// to ReplaySeed.
    /// </summary>
    public int Count { get; init; }

    /// <summary>--replay: the seed of the one campaign to play again.</summary>
    public int ReplaySeed { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>
    /// Null when no course was asked for; ChildArguments then leaves the option out.
    /// </summary>
    public int? Course { get; init; }

    /// <summary>
    /// Parse keeps it in 1 to 256. Owns divides by it, so it must not be zero.
    /// </summary>
    public int Threads { get; init; } = 1;

    public string? Dir { get; init; }

    public bool Quick { get; init; }

    /// <summary>--replay: the campaign is drawn in a real window, and its memory printed move by move.</summary>
    public bool Window { get; init; }

    /// <summary>--monkey: a screen object that fails in every Update is added to the game scene.</summary>
    public bool Faulty { get; init; }

    /// <summary>Where each campaign's trace and saves are kept, to compare two builds; none when null.</summary>
    public string? Keep { get; init; }

    /// <summary>In a child process: which share of the work is its own (numbers n with n % Threads == Part).</summary>
    public int? Part { get; init; }

    /// <summary>
    /// One half of the pair is null: either the options or the message for the first bad argument.
    /// </summary>
    public static (Options? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var o = new Options();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Moves i on past the value, so the loop does not read it again as an option. Null
            // when the option was the last argument.
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            // Only a leading sign is allowed: "-5" parses, while " 5" and "1,000" give null, as do
            // a missing value and one too large for an int.
            int? Number() => int.TryParse(Value(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : null;
            switch (arg)
            {
                case "--campaigns" or "--replay" or "--fuzz-saves" or "--monkey" or "--killed-saves":
                    if (o.Mode.Length > 0)
                    {
                        return (null, "only one of --campaigns, --replay, --fuzz-saves, --monkey, --save-loop, --killed-saves");
                    }

                    // Any whole number can be a seed, so "--replay -1" passes where "--campaigns
                    // -1" is an error.
                    if (Number() is not { } count || (arg != "--replay" && count < 0))
                    {
                        return (null, arg + " needs a whole number");
                    }

                    // Cutting two characters makes "--fuzz-saves" into "fuzz-saves".
                    // ChildArguments puts the dashes back, so the mode must keep the option's
                    // spelling.
                    o = arg == "--replay" ? o with { Mode = "replay", ReplaySeed = count } : o with { Mode = arg[2..], Count = count };
                    break;
                case "--save-loop":
                    o = o with { Mode = "save-loop", Dir = Value() };
                    if (string.IsNullOrWhiteSpace(o.Dir))
                    {
                        return (null, "--save-loop needs a folder");
                    }

                    break;
                case "--seed":
                    if (Number() is not { } seed)
                    {
                        return (null, "--seed needs a whole number");
                    }

                    o = o with { Seed = seed };
                    break;
                case "--course":
                    var course = Number();
                    // Null does not match the pattern either, so a missing or unreadable number
                    // ends in the same message as one out of range.
                    if (course is not (>= Courses.Liberal and <= Courses.DemocraticSocialist))
                    {
                        return (null, "--course needs 1, 2, 3 or 4");
                    }

                    o = o with { Course = course };
                    break;
                case "--threads":
                    var threads = Number();
                    if (threads is not (>= 1 and <= 256))
                    {
                        return (null, "--threads needs a number from 1 to 256");
                    }

                    o = o with { Threads = threads.Value };
                    break;
                case "--part":
                    o = o with { Part = Number() };
                    break;
                case "--quick":
                    o = o with { Quick = true };
                    break;
                case "--window":
                    o = o with { Window = true };
                    break;
                case "--faulty":
                    o = o with { Faulty = true };
                    break;
                case "--keep":
                    // An empty value becomes null before GetFullPath, which throws on an empty
                    // string. The full path names the same folder in a child process whatever its
                    // working directory is.
                    o = o with { Keep = Value() is { Length: > 0 } keep ? Path.GetFullPath(keep) : null };
                    if (string.IsNullOrWhiteSpace(o.Keep))
                    {
                        return (null, "--keep needs a folder");
                    }

                    break;
                case "--help" or "-h":
                    o = o with { Mode = "help" };
                    break;
                default:
                    return (null, $"unknown option \"{arg}\"");
            }
        }

        // Settings alone are not enough: "--seed 5" without a mode ends here, as does an empty
        // command line.
        return o.Mode.Length == 0 ? (null, "nothing to do") : (o, null);
    }

    /// <summary>The arguments that give a child process its share of the same run.</summary>
    public IEnumerable<string> ChildArguments(int part)
    {
        // Mode and count form one pair, so "campaigns" and 100 become "--campaigns 100".
        yield return "--" + Mode;
        yield return Count.ToString(CultureInfo.InvariantCulture);
        yield return "--seed";
        yield return Seed.ToString(CultureInfo.InvariantCulture);
        if (Course is { } course)
        {
            yield return "--course";
            yield return course.ToString(CultureInfo.InvariantCulture);
        }

        if (Quick)
        {
            yield return "--quick";
        }

        if (Faulty)
        {
            yield return "--faulty";
        }

        if (Keep is { } keep)
        {
            yield return "--keep";
            yield return keep;
        }

        // The child needs the total as the divisor in Owns. With 4 threads, part 1 does numbers 1,
        // 5, 9 and so on, so parts must run from 0 to 3 to cover all the work.
        yield return "--threads";
        yield return Threads.ToString(CultureInfo.InvariantCulture);
        yield return "--part";
        yield return part.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Whether this process does work number n of the run.</summary>
    public bool Owns(int n) => Part is not { } part || n % Threads == part;
}
