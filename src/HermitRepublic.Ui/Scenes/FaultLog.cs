using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;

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

    private static readonly Assembly Toolkit = typeof(FaultLog).Assembly;
    private static readonly ConcurrentDictionary<Assembly, bool> OwnAssemblies = new();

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

    /// <summary>
    /// The method that threw and the spot in it, so two throws in one method stay apart. A fault
    /// that a library throws for its caller (an index past the end, a missing key) is placed in the
    /// innermost method of the toolkit or of code built on it: the library's own helpers are shared
    /// by every caller, and would make every such fault look like the first one.
    /// </summary>
    private static string PlaceOf(Exception fault)
    {
        var frames = new StackTrace(fault).GetFrames();
        var frame = frames.FirstOrDefault(static f => f.GetMethod() is { } m && IsOwn(m.Module.Assembly)) ?? frames.FirstOrDefault();
        return frame?.GetMethod() is { } method
            ? $"{method.DeclaringType?.FullName}.{method.Name}+{frame.GetILOffset()}"
            : "an unknown place";
    }

    private static bool IsOwn(Assembly assembly) => OwnAssemblies.GetOrAdd(assembly, static a =>
        a == Toolkit || a.GetReferencedAssemblies().Any(static r => AssemblyName.ReferenceMatchesDefinition(r, Toolkit.GetName())));

    private sealed class Repeats
    {
        public int Count { get; set; }

        public double LastSeen { get; set; }
    }
}
