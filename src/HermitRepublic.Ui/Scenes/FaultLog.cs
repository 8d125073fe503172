using System.Diagnostics;
using System.Globalization;

namespace HermitRepublic.Ui.Scenes;

/// <summary>
/// The faults of a run. Each distinct fault (its type and the place it comes from) is written once
/// with its details; its repeats are only counted, and the count is written when they stop (a
/// second without one) or when the game ends. So a fault in every frame costs two lines, not sixty
/// a second.
/// </summary>
public sealed class FaultLog(Action<string> write)
{
    /// <summary>How long a repeating fault must stay away before its count is written.</summary>
    public const double QuietSeconds = 1.0;

    private readonly Dictionary<string, Repeats> _seen = [];
    private int _uncounted;

    /// <summary>
    /// Records a fault at the time given: true when it is new (and written now), false for a repeat,
    /// which is only counted. The place defaults to where it was thrown; a picture or tune gives its path.
    /// </summary>
    public bool Record(Exception fault, double now, string? place = null)
    {
        var key = $"{fault.GetType().Name} at {place ?? PlaceOf(fault)}";
        if (_seen.TryGetValue(key, out var repeats))
        {
            if (repeats.Count++ == 0)
            {
                _uncounted++;
            }

            repeats.LastSeen = now;
            return false;
        }

        _seen[key] = new Repeats { LastSeen = now };
        write($"Fault ({key}): {fault}");
        return true;
    }

    /// <summary>Writes the count of every repeating fault that has not come back for a while.</summary>
    public void WriteStoppedRepeats(double now)
    {
        if (_uncounted == 0)
        {
            return;
        }

        foreach (var (key, repeats) in _seen)
        {
            if (repeats.Count > 0 && now - repeats.LastSeen >= QuietSeconds)
            {
                WriteCount(key, repeats);
            }
        }
    }

    /// <summary>Writes the count of every fault still repeating: the game is ending.</summary>
    public void WriteAllRepeats()
    {
        foreach (var (key, repeats) in _seen)
        {
            if (repeats.Count > 0)
            {
                WriteCount(key, repeats);
            }
        }
    }

    private void WriteCount(string key, Repeats repeats)
    {
        var times = repeats.Count == 1 ? "once more" : $"again {repeats.Count.ToString("N0", CultureInfo.InvariantCulture)} times";
        write($"The same fault {times} ({key}).");
        repeats.Count = 0;
        _uncounted--;
    }

    /// <summary>The method that threw and the spot in it, so two throws in one method stay apart.</summary>
    private static string PlaceOf(Exception fault)
    {
        var frame = new StackTrace(fault).GetFrame(0);
        return frame?.GetMethod() is { } method
            ? $"{method.DeclaringType?.FullName}.{method.Name}+{frame.GetILOffset()}"
            : "an unknown place";
    }

    private sealed class Repeats
    {
        public int Count { get; set; }

        public double LastSeen { get; set; }
    }
}
