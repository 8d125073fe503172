using System.Collections.Immutable;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// The notes of every voice on the sample clock, the sample where each entry of the play list
/// begins, and the sample where the last section ends.
/// </summary>
internal sealed record Arrangement(ImmutableArray<ImmutableArray<ScheduledNote>> NotesByVoice, ImmutableArray<int> PlayStartSamples, int MusicEndSample)
{
    /// <summary>How far a voice as a whole sits ahead of or behind the beat, at most.</summary>
    private const double VoiceLeanSeconds = 0.004;

    /// <summary>How far a single note strays from its place, at most, besides its voice's lean.</summary>
    private const double NoteStraySeconds = 0.003;

    /// <summary>How far a note's velocity strays from the written one, at most, as a share of it.</summary>
    private const double VelocityStray = 0.12;

    private const uint FeelSeed = 0xFEE1_2024u;

    /// <summary>
    /// Lays the play list out in time: sections follow each other, each at its own tempo. Players
    /// are never exactly on the grid: each voice leans a little ahead or behind, and each note
    /// strays by a few milliseconds more and is played a little harder or softer than written,
    /// drawn from a fixed seed so every render is the same.
    /// </summary>
    public static Arrangement Of(Score score, int sampleRate)
    {
        var notes = score.Voices.Select(_ => new List<ScheduledNote>()).ToArray();
        var starts = ImmutableArray.CreateBuilder<int>(score.PlayList.Length);
        var sectionStart = 0.0;
        foreach (var play in score.PlayList)
        {
            starts.Add(SampleAt(sectionStart, sampleRate));
            var section = play.Section;
            for (var v = 0; v < score.Voices.Length; v++)
            {
                var drums = score.Voices[v].Instrument == InstrumentKind.Drums;
                var lean = VoiceLeanSeconds * Spread(NoiseGenerator.Mix(FeelSeed, (uint)v, 0));
                foreach (var note in section.NotesByVoice[v])
                {
                    var hash = NoiseGenerator.Mix(FeelSeed, (uint)v, (uint)notes[v].Count + 1);
                    var stray = lean + (NoteStraySeconds * Spread(hash));
                    var velocity = (float)(note.Velocity * (1 + (VelocityStray * Spread(NoiseGenerator.Mix(hash, 0, 0)))));
                    var from = sectionStart + section.SecondsAt(note.StartTick);
                    var start = Math.Max(0, SampleAt(from + stray, sampleRate));
                    var gate = Math.Max(1, SampleAt(sectionStart + section.SecondsAt(note.StartTick + (note.LengthTicks * (double)note.Gate)) - from, sampleRate));
                    notes[v].Add(drums
                        ? new ScheduledNote(start, gate, 0, (DrumKind)note.Key, velocity)
                        : new ScheduledNote(start, gate, Frequency(note.Key + play.Transpose), default, velocity));
                }
            }

            sectionStart += section.SecondsAt(section.LengthTicks);
        }

        return new Arrangement(
            [.. notes.Select(list => list.OrderBy(n => n.StartSample).ToImmutableArray())],
            starts.MoveToImmutable(),
            SampleAt(sectionStart, sampleRate));
    }

    /// <summary>A hash spread evenly over -1 to 1.</summary>
    private static double Spread(uint hash) => (hash / (double)uint.MaxValue * 2) - 1;

    private static int SampleAt(double seconds, int sampleRate) => (int)Math.Round(seconds * sampleRate);

    private static double Frequency(int key) => 440.0 * Math.Pow(2, (key - 69) / 12.0);
}
