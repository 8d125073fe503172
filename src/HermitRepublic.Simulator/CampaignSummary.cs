/*
 * Collects the results and memory readings of a run and prints them as a text report. Campaigns
 * played in this process arrive through Add and Memory, those of child processes as tab-separated
 * lines through Take. Nothing here locks; ChildProcesses makes its calls to Take one at a time
 * under its own lock. Print belongs after the last result, and the error count then decides the
 * exit code of the run.
 */
using System.Globalization;
using System.Text;
using HermitRepublic.Core;

namespace HermitRepublic.Simulator;

/// <summary>The table of a run: speed, endings per course, the move of the end, money and popularity at the end, the errors.</summary>
internal sealed class CampaignSummary
{
    private const string MemoryTag = "memory";

    private readonly List<CampaignResult> _results = [];
    private readonly SortedDictionary<int, long> _memory = [];
    private long _peak;

    public int Errors => _results.Count(r => r.Error is not null);

    public void Add(CampaignResult result) => _results.Add(result);

    /// <summary>The working set after n campaigns of one process (-1: the process's peak).</summary>
    public void Memory(int campaigns, long bytes)
    {
        if (campaigns < 0)
        {
            _peak = Math.Max(_peak, bytes);
        }
        else
        {
            // Several children report the same count, and the highest reading wins: 300 MB and 340
            // MB after 1000 campaigns are kept as 340 MB.
            _memory[campaigns] = Math.Max(_memory.GetValueOrDefault(campaigns), bytes);
        }
    }

    /// <summary>
    /// Take reads this line back, so the tag, the order and the number of fields must agree in both
    /// places.
    /// </summary>
    public static string MemoryLine(int campaigns, long bytes) => string.Join('\t', MemoryTag, campaigns, bytes);

    /// <summary>A line from a child: a campaign's result or a memory reading.</summary>
    public void Take(string line)
    {
        // A memory line has three fields, not the ten of a result, so FromLine returns null for it
        // and the second pattern gets its turn. Lines matching neither are ignored.
        if (CampaignResult.FromLine(line) is { } result)
        {
            Add(result);
        }
        else if (line.Split('\t') is [MemoryTag, var n, var bytes])
        {
            Memory(int.Parse(n, CultureInfo.InvariantCulture), long.Parse(bytes, CultureInfo.InvariantCulture));
        }
    }

    public void Print(TextWriter output, TimeSpan elapsed, int processes)
    {
        // Children deliver results interleaved; sorting by campaign number gives the error list a
        // stable order.
        _results.Sort((a, b) => a.Plan.Number.CompareTo(b.Plan.Number));
        var n = _results.Count;
        // The lower bound avoids dividing by zero when no time was measured.
        var perSecond = n / Math.Max(elapsed.TotalSeconds, 1e-9);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"campaigns: {n} in {elapsed.TotalSeconds:F1} s on {processes} process{(processes == 1 ? "" : "es")}: {perSecond:F1} per second, {perSecond / processes:F1} per second per process"));
        // Spread needs at least one value, so an empty run skips the tables.
        if (n > 0)
        {
            PrintEndings(output);
            output.WriteLine("move at the end:       " + Spread(_results.Select(r => r.Move)));
            output.WriteLine("money at the end:      " + Spread(_results.Select(r => r.Money)));
            output.WriteLine("popularity at the end: " + Spread(_results.Select(r => r.Popularity)));
        }

        if (_memory.Count > 0 || _peak > 0)
        {
            var readings = string.Join(", ", _memory.Select(m => $"{m.Key}: {Mb(m.Value)}"));
            output.WriteLine($"memory: peak resident {Mb(_peak)} per process; resident after so many campaigns of one process: {(readings.Length == 0 ? "-" : readings)}");
        }

        foreach (var r in _results.Where(r => r.Error is not null))
        {
            output.WriteLine($"error: campaign {r.Plan.Number}, seed {r.Plan.Seed} ({r.Plan.ReplayArguments}): {r.Error}");
        }

        output.WriteLine($"errors: {Errors}");
    }

    private void PrintEndings(TextWriter output)
    {
        // The known endings come first and keep their order; an ending found only in the results
        // gets a column after them, so each campaign is counted in one.
        var endings = Endings.All.Concat(_results.Select(r => r.Ending)).Distinct().ToList();
        var header = new List<string> { "course", "campaigns" };
        header.AddRange(endings);
        var rows = new List<List<string>> { header };
        foreach (var course in Courses.Chosen.Prepend(Courses.None))
        {
            var of = _results.Where(r => r.Course == course).ToList();
            // Campaigns that ended before choosing a course get a row only if there are some,
            // whereas a chosen course is listed even with zero campaigns.
            if (of.Count == 0 && course == Courses.None)
            {
                continue;
            }

            var row = new List<string> { $"{course} {Courses.Tag(course)}", of.Count.ToString(CultureInfo.InvariantCulture) };
            row.AddRange(endings.Select(e => of.Count(r => r.Ending == e).ToString(CultureInfo.InvariantCulture)));
            rows.Add(row);
        }

        // Each column is as wide as its longest cell, header included. This relies on every row
        // having as many cells as the header.
        var widths = Enumerable.Range(0, header.Count).Select(c => rows.Max(r => r[c].Length)).ToArray();
        output.WriteLine("endings per course:");
        foreach (var row in rows)
        {
            var line = new StringBuilder("  ");
            for (var c = 0; c < row.Count; c++)
            {
                line.Append(c == 0 ? row[c].PadRight(widths[c]) : row[c].PadLeft(widths[c])).Append("  ");
            }

            output.WriteLine(line.ToString().TrimEnd());
        }
    }

    private static string Spread(IEnumerable<int> values)
    {
        // The list must not be empty. For an even count the median is the upper of the two middle
        // values: 3, 5, 8, 9 gives 8.
        var sorted = values.OrderBy(v => v).ToList();
        return string.Create(CultureInfo.InvariantCulture, $"min {sorted[0]}, median {sorted[sorted.Count / 2]}, max {sorted[^1]}");
    }

    private static string Mb(long bytes) => string.Create(CultureInfo.InvariantCulture, $"{bytes / (1024.0 * 1024):F0} MB");
}
