using System.Collections.Immutable;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// The notes of every voice on the sample clock, the sample where each entry of the play list
/// begins, and the sample where the last section ends.
/// </summary>
internal sealed record Arrangement(ImmutableArray<ImmutableArray<ScheduledNote>> NotesByVoice, ImmutableArray<int> PlayStartSamples, int MusicEndSample)
{
    /// <summary>Lays the play list out in time: sections follow each other, each at its own tempo.</summary>
    public static Arrangement Of(Score score, int sampleRate)
    {
        var notes = score.Voices.Select(_ => ImmutableArray.CreateBuilder<ScheduledNote>()).ToArray();
        var starts = ImmutableArray.CreateBuilder<int>(score.PlayList.Length);
        var sectionStart = 0.0;
        foreach (var play in score.PlayList)
        {
            starts.Add(SampleAt(sectionStart, sampleRate));
            var section = play.Section;
            var secondsPerTick = 60.0 / (Score.TicksPerQuarter * section.QuarterNotesPerMinute);
            for (var v = 0; v < score.Voices.Length; v++)
            {
                var drums = score.Voices[v].Instrument == InstrumentKind.Drums;
                foreach (var note in section.NotesByVoice[v])
                {
                    var start = SampleAt(sectionStart + (note.StartTick * secondsPerTick), sampleRate);
                    var end = SampleAt(sectionStart + ((note.StartTick + (note.LengthTicks * note.Gate)) * secondsPerTick), sampleRate);
                    notes[v].Add(drums
                        ? new ScheduledNote(start, Math.Max(1, end - start), 0, (DrumKind)note.Key, note.Velocity)
                        : new ScheduledNote(start, Math.Max(1, end - start), Frequency(note.Key + play.Transpose), default, note.Velocity));
                }
            }

            sectionStart += section.LengthTicks * secondsPerTick;
        }

        return new Arrangement([.. notes.Select(b => b.ToImmutable())], starts.MoveToImmutable(), SampleAt(sectionStart, sampleRate));
    }

    private static int SampleAt(double seconds, int sampleRate) => (int)Math.Round(seconds * sampleRate);

    private static double Frequency(int key) => 440.0 * Math.Pow(2, (key - 69) / 12.0);
}
