using System.Collections.Immutable;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// Plays every voice's notes into one buffer, long enough for the last release to die away.
/// The buffer is cut into stretches of a few seconds that worker threads fill side by side;
/// each stretch is written by one worker only, always adding voice by voice and note by note, so
/// the result is the same to the last bit however the threads were scheduled.
/// </summary>
internal static class Mixer
{
    /// <summary>A little silence after the last sound, so a player switching tracks hears no cut.</summary>
    private const float PadSeconds = 0.05f;

    private const float StretchSeconds = 2.5f;

    private const uint NoiseSeed = 0x5EED_1234u;

    /// <summary>The number of samples Mix gives, found without playing a note.</summary>
    public static int Length(Score score, Arrangement arrangement, int sampleRate) => Measure(score, arrangement, sampleRate, out _);

    public static float[] Mix(Score score, Arrangement arrangement, int sampleRate)
    {
        var voices = score.Voices.Length;
        var mix = new float[Measure(score, arrangement, sampleRate, out var longest)];
        var stretch = (int)(StretchSeconds * sampleRate);
        var stretches = (mix.Length + stretch - 1) / stretch;
        Parallel.For(
            0,
            stretches,
            () => score.Voices.Select((voice, index) => Instrument.For(voice, sampleRate, NoiseSeed + (uint)index)).ToArray(),
            (s, _, instruments) =>
            {
                var from = s * stretch;
                var to = Math.Min(mix.Length, from + stretch);
                for (var v = 0; v < voices; v++)
                {
                    RenderStretch(instruments[v], arrangement.NotesByVoice[v], longest[v], mix, from, to);
                }

                return instruments;
            },
            _ => { });
        return mix;
    }

    /// <summary>To the end of the music or of the last note's release, whichever is later, and the pad; and each voice's longest note.</summary>
    private static int Measure(Score score, Arrangement arrangement, int sampleRate, out int[] longest)
    {
        var voices = score.Voices.Length;
        var instruments = score.Voices.Select((voice, index) => Instrument.For(voice, sampleRate, NoiseSeed + (uint)index)).ToArray();
        longest = new int[voices];
        var end = arrangement.MusicEndSample;
        for (var v = 0; v < voices; v++)
        {
            foreach (var note in arrangement.NotesByVoice[v])
            {
                var length = instruments[v].Length(note);
                longest[v] = Math.Max(longest[v], length);
                end = Math.Max(end, note.StartSample + length);
            }
        }

        return end + (int)(PadSeconds * sampleRate);
    }

    /// <summary>Adds into mix[from..to] every note of a voice that sounds there, also one that began earlier.</summary>
    private static void RenderStretch(Instrument instrument, ImmutableArray<ScheduledNote> notes, int longest, float[] mix, int from, int to)
    {
        for (var n = FirstStartingAt(notes, from - longest); n < notes.Length && notes[n].StartSample < to; n++)
        {
            var note = notes[n];
            if (note.StartSample + instrument.Length(note) > from)
            {
                instrument.Render(note, mix.AsSpan(note.StartSample, to - note.StartSample), Math.Max(0, from - note.StartSample));
            }
        }
    }

    /// <summary>The index of the first note starting at or after a sample; notes are sorted by start.</summary>
    private static int FirstStartingAt(ImmutableArray<ScheduledNote> notes, int sample)
    {
        var low = 0;
        var high = notes.Length;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (notes[middle].StartSample < sample)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low;
    }
}
