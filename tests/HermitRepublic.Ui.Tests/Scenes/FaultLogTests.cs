/*
 * Checks how FaultLog tells faults apart and how it keeps repeats from flooding the log. Record
 * writes an entry and returns true for a fault it has not met, judged by exception type and place,
 * or by a name passed in; a repeat returns false and is only counted. The counts come out later,
 * through WriteStoppedRepeats once a fault has been quiet long enough, or through WriteAllRepeats
 * at the end. Times are plain seconds given by the test, so nothing waits.
 */
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Ui.Tests.Scenes;

public sealed class FaultLogTests
{
    private readonly List<string> _lines = [];
    private readonly FaultLog _faults;

    public FaultLogTests() => _faults = new FaultLog(_lines.Add);

    [Fact]
    public void FaultsOfAnotherTypeOrPlaceAreApartAndMessagesDoNotMatter()
    {
        Assert.True(_faults.Record(Thrown(() => Fail("нет денег")), 0));
        // The two lambdas differ, but both exceptions are thrown inside Fail, and that is the
        // place that counts.
        Assert.False(_faults.Record(Thrown(() => Fail("нет хлеба")), 0));
        Assert.True(_faults.Record(Thrown(() => throw new InvalidOperationException("нет денег")), 0));
        Assert.True(_faults.Record(Thrown(() => Fail("нет денег", asData: true)), 0));
        Assert.True(_faults.Record(Thrown(() => Fail("нет денег")), 0, "Sprites/Flag1"));
        // This exception has no stack trace, yet it matches the entry above by its type and the
        // given name.
        Assert.False(_faults.Record(new InvalidOperationException("never thrown"), 0, "Sprites/Flag1"));

        Assert.Equal(4, _lines.Count);
        Assert.All(_lines, l => Assert.StartsWith("Fault (", l, StringComparison.Ordinal));
        // The search starts at the message, so the " at " in the entry's heading cannot satisfy
        // it; a stack trace has to follow.
        Assert.Contains(" at ", _lines[0][_lines[0].IndexOf("нет денег", StringComparison.Ordinal)..]);
    }

    /// <summary>A fault the runtime throws for the game (an index past the end, a missing key) belongs where the game asked, not to the runtime's helper.</summary>
    [Fact]
    public void AFaultThrownInsideTheRuntimeIsPlacedWhereTheGameAsked()
    {
        var empty = new List<int>();
        // Kept in one delegate so that both calls fail at the same spot; the lambdas below are
        // places of their own.
        Action first = () => _ = empty[0];
        Assert.True(_faults.Record(Thrown(first), 0));
        Assert.False(_faults.Record(Thrown(first), 0));
        Assert.True(_faults.Record(Thrown(() => _ = empty[^1]), 0));
        Assert.True(_faults.Record(Thrown(() => _ = new Dictionary<int, int>()[1]), 0));

        Assert.Equal(3, _lines.Count);
        // Only the heading up to its first closing bracket is searched, since a stack trace
        // further on could name this class anyway.
        Assert.All(_lines, l => Assert.Contains(" at " + typeof(FaultLogTests).FullName, l[..l.IndexOf(')', StringComparison.Ordinal)]));
    }

    [Fact]
    public void RepeatsAreCountedWhenTheyStopAndCountedAnewWhenTheyComeBack()
    {
        // The last fault falls at 1200 / 60 = 20 s. The first of the 1,201 is the entry itself,
        // which leaves 1,200 repeats.
        for (var i = 0; i < 1201; i++)
        {
            _faults.Record(Thrown(() => Fail("нет денег")), i / 60.0);
        }

        _faults.WriteStoppedRepeats(20.5);
        Assert.Single(_lines);
        // Exactly QuietSeconds after the last fault already counts as stopped.
        _faults.WriteStoppedRepeats(20 + FaultLog.QuietSeconds);
        Assert.StartsWith("The same fault again 1,200 times (InvalidOperationException at ", _lines[1], StringComparison.Ordinal);

        // A fault that comes back gets no new entry, only a fresh count starting from one.
        _faults.Record(Thrown(() => Fail("нет денег")), 30);
        _faults.WriteStoppedRepeats(40);
        _faults.WriteAllRepeats();
        Assert.Equal(3, _lines.Count);
        Assert.StartsWith("The same fault once more (", _lines[2], StringComparison.Ordinal);
    }

    [Fact]
    public void AtTheEndEveryFaultStillRepeatingIsCounted()
    {
        _faults.Record(Thrown(() => Fail("нет денег")), 0);
        _faults.Record(Thrown(() => Fail("нет денег")), 0);
        _faults.Record(Thrown(() => Fail("нет денег")), 0);
        _faults.Record(Thrown(() => Fail("нет денег", asData: true)), 0);

        _faults.WriteAllRepeats();
        _faults.WriteAllRepeats();

        // Two entries and one count: the second fault happened once and has no repeats to report,
        // and the second call finds the counts already written.
        Assert.Equal(3, _lines.Count);
        Assert.StartsWith("The same fault again 2 times", _lines[2], StringComparison.Ordinal);
    }

    /// <summary>
    /// Both types are thrown from one expression, so the place stays the same and only the type
    /// differs.
    /// </summary>
    private static void Fail(string message, bool asData = false) =>
        throw (asData ? new InvalidDataException(message) : new InvalidOperationException(message));

    private static Exception Thrown(Action fail)
    {
        try
        {
            fail();
        }
        catch (Exception ex)
        {
            return ex;
        }

        // Outside the try, so the catch cannot swallow it and an action that does not throw fails
        // the test.
        throw new InvalidOperationException("It did not fail.");
    }
}
