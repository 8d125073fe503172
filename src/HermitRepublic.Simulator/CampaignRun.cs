using System.Diagnostics;
using System.Globalization;
using HermitRepublic.Ui.Platform.Headless;
using HermitRepublic.Ui.Platform.Raylib;

namespace HermitRepublic.Simulator;

/// <summary>
/// Plays the campaigns of a run one after another in this process (a child plays its share), or
/// shares them among child processes and gathers what they found.
/// </summary>
internal static class CampaignRun
{
    private const int MemoryEvery = 1000;

    public static int Run(Options options, TextWriter output)
    {
        var summary = new CampaignSummary();
        var clock = Stopwatch.StartNew();
        if (options.Threads > 1 && options.Part is null)
        {
            if (!ChildProcesses.Run(options, summary.Take))
            {
                output.WriteLine("a child process failed");
            }
        }
        else
        {
            PlayShare(options, options.Part is null ? summary.Add : r => output.WriteLine(r.ToLine()), options.Part is null ? summary.Memory : (n, b) => output.WriteLine(CampaignSummary.MemoryLine(n, b)));
            if (options.Part is not null)
            {
                return 0;
            }
        }

        summary.Print(output, clock.Elapsed, options.Threads);
        return summary.Errors == 0 ? 0 : 1;
    }

    public static void PlayShare(Options options, Action<CampaignResult> done, Action<int, long> memory)
    {
        using var workspace = new Workspace("campaigns");
        var checks = new CampaignChecks { NewRun = !options.Quick };
        var played = 0;
        for (var n = 0; n < options.Count; n++)
        {
            if (!options.Owns(n))
            {
                continue;
            }

            var plan = new CampaignPlan(n, Seeds.Derive(options.Seed, n), options.Course);
            var dataDir = workspace.Fresh("campaign");
            if (options.Keep is { } keep)
            {
                done(PlayKept(plan, dataDir, checks, keep));
            }
            else
            {
                done(Campaign.Play(plan, dataDir, checks: checks));
            }

            if (++played % MemoryEvery == 0)
            {
                memory(played, Environment.WorkingSet);
            }
        }

        memory(-1, Process.GetCurrentProcess().PeakWorkingSet64);
    }

    /// <summary>--keep: the campaign's trace, and its save and chronicle after every end of move, each campaign in two files of its own.</summary>
    private static CampaignResult PlayKept(CampaignPlan plan, string dataDir, CampaignChecks checks, string keep)
    {
        Directory.CreateDirectory(keep);
        var name = Path.Combine(keep, plan.Number.ToString("D5", CultureInfo.InvariantCulture));
        using var trace = new StreamWriter(name + ".trace");
        using var saves = new StreamWriter(name + ".saves");
        var kept = new CampaignChecks
        {
            NewRun = checks.NewRun,
            FreshState = checks.FreshState,
            AtEndOfMove = move =>
            {
                checks.AtEndOfMove?.Invoke(move);
                foreach (var file in new[] { "DB.txt", "Chronicle.txt" })
                {
                    var path = Path.Combine(dataDir, file);
                    saves.WriteLine($"== move {move}: {file}");
                    saves.Write(File.Exists(path) ? File.ReadAllText(path) : "(none)\n");
                }
            },
        };
        return Campaign.Play(plan, dataDir, trace, kept);
    }

    /// <summary>--replay: one campaign alone, with its trace, and the same checks as in a run.</summary>
    public static int Replay(Options options, TextWriter output)
    {
        if (options.Window)
        {
            return ReplayInAWindow(options, output);
        }

        using var workspace = new Workspace("replay");
        var plan = new CampaignPlan(0, options.ReplaySeed, options.Course);
        var result = Campaign.Play(plan, workspace.Fresh("campaign"), output, new CampaignChecks { NewRun = !options.Quick });
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"course {result.Course}, ending {result.Ending} at move {result.Move}, money {result.Money}, popularity {result.Popularity}"));
        output.WriteLine($"errors: {(result.Error is null ? 0 : 1)}");
        return result.Error is null ? 0 : 1;
    }

    /// <summary>
    /// The campaign of one seed as a player in a window has it, every frame drawn and every tune
    /// rendered, with the process's resident memory after each move and back on the menu: a
    /// campaign that holds on to what it drew shows as a curve that climbs.
    /// </summary>
    private static int ReplayInAWindow(Options options, TextWriter output)
    {
        using var window = RaylibBackend.TryCreate("Hermit Republic: simulator", out var error);
        if (window is null)
        {
            Console.Error.WriteLine($"HermitRepublic.Simulator: {error}");
            return 1;
        }

        using var workspace = new Workspace("replay");
        var checks = new CampaignChecks
        {
            NewRun = false,
            DrawingBackend = new HeadlessBackend(window.Renderer) { WindowSize = window.WindowSize },
            AtEndOfMove = move => output.WriteLine(Memory($"move {move}")),
        };
        var result = Campaign.Play(new CampaignPlan(0, options.ReplaySeed, options.Course), workspace.Fresh("campaign"), null, checks);
        output.WriteLine(Memory($"back on the menu after the ending {result.Ending} at move {result.Move}"));
        output.WriteLine($"errors: {(result.Error is null ? 0 : 1)}{(result.Error is null ? "" : " (" + result.Error + ")")}");
        return result.Error is null ? 0 : 1;
    }

    private static string Memory(string when)
    {
        using var process = Process.GetCurrentProcess();
        return string.Create(CultureInfo.InvariantCulture,
            $"{when}: resident {process.WorkingSet64 / (1024.0 * 1024):F1} MB, peak {process.PeakWorkingSet64 / (1024.0 * 1024):F1} MB");
    }
}
