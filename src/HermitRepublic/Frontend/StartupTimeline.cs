using System.Diagnostics;
using System.Text;

namespace HermitRepublic.Frontend;

/// <summary>
/// Where the time from the process start to the first drawn menu went, stage by stage, for the
/// game's log: on a slow machine the one line says what to look at.
/// </summary>
internal sealed class StartupTimeline
{
    private readonly StringBuilder _stages = new();
    private readonly DateTime _mainEnteredAt = DateTime.Now;
    private readonly long _mainEntered = Stopwatch.GetTimestamp();
    private long _last;

    // The process's start is read only for the summary: reading it costs milliseconds of its own.
    public StartupTimeline() => _last = _mainEntered;

    /// <summary>Ends a stage that began where the last one ended.</summary>
    public void Mark(string stage) => MarkAt(stage, Stopwatch.GetTimestamp());

    /// <summary>Ends a stage at a moment already past (a <see cref="Stopwatch"/> timestamp), such as the first frame's swap.</summary>
    public void MarkAt(string stage, long timestamp)
    {
        _stages.Append($", {stage} {Stopwatch.GetElapsedTime(_last, timestamp).TotalMilliseconds:F0}");
        _last = timestamp;
    }

    /// <summary>"Menu drawn N ms after the process started (runtime …, window …, …)", up to the last stage ended.</summary>
    public string Summary()
    {
        var runtime = (_mainEnteredAt - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        var total = runtime + Stopwatch.GetElapsedTime(_mainEntered, _last).TotalMilliseconds;
        return $"Menu drawn {total:F0} ms after the process started (runtime {runtime:F0}{_stages} ms).";
    }
}
