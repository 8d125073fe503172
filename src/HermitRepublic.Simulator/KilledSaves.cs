using System.Diagnostics;
using HermitRepublic.Chronicle;
using HermitRepublic.Core;

namespace HermitRepublic.Simulator;

/// <summary>
/// Starts save loops in child processes, kills each with SIGKILL at a random moment while it ends
/// its moves, and loads what it left: every time the save must be whole, the last one begun or the
/// one before it, the newest save of the history must be it or the one before, and the chronicle
/// must hold a record of every move up to the save left.
/// </summary>
internal static class KilledSaves
{
    private static readonly int AtOnce = Math.Max(2, Environment.ProcessorCount);
    private const int LongestWaitMs = 40;
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    /// <summary>What the kills left: one message per kill whose files were not whole, and how many chronicles were.</summary>
    public sealed record Outcome(List<string> Errors, int ChroniclesWhole);

    /// <summary>Kills n save loops; never throws.</summary>
    public static Outcome Run(int n, int seed, Action<string>? progress = null)
    {
        var whole = 0;
        using var workspace = new Workspace("killed");
        var errors = new List<string>();
        var gate = new object();
        Parallel.For(0, n, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, k =>
        {
            var error = KillOne(workspace.Fresh("loop" + k), new Random(Seeds.Derive(seed, k)));
            lock (gate)
            {
                if (error is not null)
                {
                    errors.Add($"kill {k} of seed {seed}: {error}");
                }

                if (error is null || !error.StartsWith(ChronicleFault, StringComparison.Ordinal))
                {
                    whole++;
                }

                progress?.Invoke(error ?? "");
            }
        });

        return new Outcome(errors, whole);
    }

    private const string ChronicleFault = "the chronicle";

    private static string? KillOne(string dir, Random r)
    {
        using var loop = ChildProcesses.Start(["--save-loop", dir]);
        try
        {
            var ready = loop.StandardOutput.ReadLineAsync();
            if (!ready.Wait(StartLimit) || ready.Result != SaveLoop.Ready)
            {
                return "the save loop did not start saving";
            }

            Thread.Sleep(r.Next(LongestWaitMs));
            SpinFor(r.Next(1000));
        }
        finally
        {
            // Process.Kill sends SIGKILL: the loop gets no chance to finish what it is writing.
            loop.Kill();
            loop.WaitForExit();
        }

        return Check(dir);
    }

    /// <summary>A few more microseconds, so the kill falls anywhere inside a save, not only between two.</summary>
    private static void SpinFor(int microseconds)
    {
        var until = Stopwatch.GetTimestamp() + (microseconds * Stopwatch.Frequency / 1_000_000);
        while (Stopwatch.GetTimestamp() < until)
        {
        }
    }

    /// <summary>Null when the save left behind is whole and is the last save begun or the one before.</summary>
    private static string? Check(string dir)
    {
        var path = Path.Combine(dir, "DB.txt");
        if (!File.Exists(path))
        {
            return "no save was left";
        }

        var bytes = File.ReadAllBytes(path);
        if (SaveText.StrictProblem(bytes) is { } problem)
        {
            return "the save left is not whole: " + problem;
        }

        var journal = File.ReadAllLines(Path.Combine(dir, SaveLoop.JournalName)).Where(l => l.Length > 0).ToList();
        var hash = SaveLoop.Hash(bytes);
        if (!journal.TakeLast(2).Contains(hash))
        {
            return journal.Contains(hash)
                ? $"the save left is an old one ({journal.Count - journal.LastIndexOf(hash) - 1} saves back)"
                : "the save left is none of the saves begun: a mix of two";
        }

        lock (typeof(GameState))
        {
            GameState.ResetToFreshProcess();
            GamePaths.DataDir = dir;
            var outcome = SaveFile.Load(path);
            if (outcome.Status != LoadStatus.Loaded)
            {
                return $"the game does not load the save left: {outcome.Message?.For(Languages.English)}";
            }

            if (ChronicleProblem(path, path) is { } fault)
            {
                return fault;
            }

            var newest = SaveHistory.Newest();
            var newestHash = newest is null ? null : SaveLoop.Hash(File.ReadAllBytes(newest.Path));
            if (newestHash is null || !journal.TakeLast(2).Contains(newestHash))
            {
                return "the newest save of the history is neither the save left nor the one before it";
            }

            GameState.ResetToFreshProcess();
            GamePaths.DataDir = dir;
            return SaveFile.Load(newest!.Path).Status == LoadStatus.Loaded
                ? ChronicleProblem(newest.Path, path)
                : "the game does not load the newest save of the history";
        }
    }

    /// <summary>Null when the chronicle restored with the loaded save holds one record of each move before it, in order.</summary>
    private static string? ChronicleProblem(string loaded, string savePath)
    {
        CampaignChronicle.Restore(loaded, savePath);
        var moves = CampaignChronicle.Records.Select(r => r.Move).ToList();
        var expected = Enumerable.Range(0, Staticdate.NumberMove).ToList();
        return CampaignChronicle.StartNote is not null || !moves.SequenceEqual(expected)
            ? $"{ChronicleFault} does not hold every move up to the save of move {Staticdate.NumberMove}: {CampaignChronicle.StartNote?.For(Languages.English) ?? $"it holds {moves.Count} records"}"
            : null;
    }
}
