using System.Collections.Immutable;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// A named stretch of music that the play list can repeat and transpose: its tempo where it begins
/// and where it ends (a change runs evenly across the section), its length and the notes of every
/// voice (indexed like the score's voices), sorted by start.
/// </summary>
internal sealed record Section(
    string Name,
    double QuarterNotesPerMinute,
    double EndQuarterNotesPerMinute,
    int LengthTicks,
    ImmutableArray<ImmutableArray<NoteEvent>> NotesByVoice)
{
    /// <summary>Seconds from the start of the section to a tick of it.</summary>
    public double SecondsAt(double tick)
    {
        var (from, to) = (QuarterNotesPerMinute, EndQuarterNotesPerMinute);
        var secondsPerQuarter = 60.0 / Score.TicksPerQuarter;
        if (from == to)
        {
            return tick * secondsPerQuarter / from;
        }

        // The tempo moves evenly with the ticks, so the time is the integral of 1 / tempo: a logarithm.
        var slope = (to - from) / LengthTicks;
        return secondsPerQuarter / slope * Math.Log((from + (slope * tick)) / from);
    }
}
