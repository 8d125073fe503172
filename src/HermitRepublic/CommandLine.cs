/*
 * Turns the program's arguments into one options record, or into an error text, in a single pass
 * from left to right. Parse gathers each option in a local and builds the record only after the
 * last argument, so the first bad one ends the pass with no options at all. Acting on the options,
 * and showing Usage, is left to the caller.
 */
using System.Globalization;

namespace HermitRepublic;

/// <summary>The program's options: --seed N, --data-dir DIR, --screenshot FILE, --speech, --check-texts, --help.</summary>
internal sealed record CommandLine(int? Seed, string? DataDir, string? Screenshot, bool Help, bool Speech, bool CheckTexts = false)
{
    /// <summary>
    /// Written by hand apart from the switch in Parse, so a new option must be added to both.
    /// </summary>
    public const string Usage = """
        Usage: HermitRepublic [--seed N] [--data-dir DIR] [--screenshot FILE] [--speech] [--check-texts]
          --seed N           replay: the same seed and the same clicks give the same campaign
          --data-dir DIR     keep the save and the logs in DIR instead of the user's data folder
          --screenshot FILE  save a picture of the main menu as FILE (PNG) and quit
          --speech           speak the screens, the buttons in the focus ring and their panels
                             from the start (F2 turns speech on and off in the game)
          --check-texts      check every language's text file (Resources/Texts/*.po) as a
                             translator leaves it, print each problem and quit
          --help             show this text
        """;

    /// <summary>The options, or an error message naming the bad argument.</summary>
    public static (CommandLine? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // Null means no seed was given, which stays distinct from "--seed 0".
        int? seed = null;
        string? dataDir = null;
        string? screenshot = null;
        var help = false;
        var speech = false;
        var checkTexts = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Moves the loop's own index on, so the value is not read again as an option; after
            // the last argument it gives null.
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            switch (arg)
            {
                case "--seed":
                    // A missing value (null) fails here just as "abc", "1.5" or a number beyond
                    // int does; "-5" passes.
                    if (!int.TryParse(Value(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s))
                    {
                        return (null, "--seed needs a whole number");
                    }

                    seed = s;
                    break;
                case "--data-dir":
                    dataDir = Value();
                    if (string.IsNullOrWhiteSpace(dataDir))
                    {
                        return (null, "--data-dir needs a folder");
                    }

                    break;
                case "--screenshot":
                    screenshot = Value();
                    if (string.IsNullOrWhiteSpace(screenshot))
                    {
                        return (null, "--screenshot needs a file name");
                    }

                    break;
                case "--speech":
                    speech = true;
                    break;
                case "--check-texts":
                    checkTexts = true;
                    break;
                case "--help" or "-h":
                    help = true;
                    break;
                // Names match exactly, so "--Seed" or a stray word ends here.
                default:
                    return (null, $"unknown option \"{arg}\"");
            }
        }

        // When an option is repeated, its last value stands.
        return (new CommandLine(seed, dataDir, screenshot, help, speech, checkTexts), null);
    }
}
