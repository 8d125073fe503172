using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// Plays every voice's notes into one track, long enough for the last release to die away. The
/// track is cut into stretches of a few seconds that worker threads mix side by side, each in a
/// buffer of its own, and hand on as soon as they are done; a stretch is mixed by one worker only,
/// always adding voice by voice and note by note, so every sample is the same to the last bit
/// however the threads were scheduled and wherever the stretches begin.
/// </summary>
internal sealed class Mixer
{
    /// <summary>A little silence after the last sound, so a player switching tracks hears no cut.</summary>
    private const float PadSeconds = 0.05f;

    private const float StretchSeconds = 2.5f;

    private const uint NoiseSeed = 0x5EED_1234u;

    private readonly Score _score;
    private readonly Arrangement _arrangement;
    private readonly int _sampleRate;
    private readonly int[] _longest;

    public Mixer(Score score, Arrangement arrangement, int sampleRate)
    {
        _score = score;
        _arrangement = arrangement;
        _sampleRate = sampleRate;
        var instruments = NewInstruments();
        _longest = new int[instruments.Length];
        var end = arrangement.MusicEndSample;
        for (var v = 0; v < instruments.Length; v++)
        {
            foreach (var note in arrangement.NotesByVoice[v])
            {
                var length = instruments[v].Length(note);
                _longest[v] = Math.Max(_longest[v], length);
                end = Math.Max(end, note.StartSample + length);
            }
        }

        Length = end + (int)(PadSeconds * sampleRate);

        // Whole blocks of the limiter, so that every block is measured from one stretch.
        StretchLength = (int)(StretchSeconds * sampleRate) / PeakLimiter.BlockSize * PeakLimiter.BlockSize;
    }

    /// <summary>The track's length in samples.</summary>
    public int Length { get; }

    /// <summary>The samples of a stretch; every stretch starts at a multiple of this.</summary>
    public int StretchLength { get; }

    /// <summary>
    /// Mixes the whole track and hands each stretch, with the index of its first sample, to
    /// <paramref name="finish"/> on the worker thread that mixed it; the stretch's buffer is reused
    /// once <paramref name="finish"/> returns.
    /// </summary>
    public void Mix(Action<int, Span<float>> finish)
    {
        var stretches = (Length + StretchLength - 1) / StretchLength;

        // Left alone, Parallel.For runs twice as many workers as there are cores, and starts more of
        // them than run at once; a worker that is done hands its instruments and buffer on.
        var idle = new ConcurrentBag<(Instrument[] Instruments, float[] Buffer)>();
        Parallel.For<(Instrument[] Instruments, float[] Buffer)>(
            0,
            stretches,
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            () => idle.TryTake(out var worker) ? worker : (NewInstruments(), new float[StretchLength]),
            (s, _, worker) =>
            {
                var from = s * StretchLength;
                var samples = worker.Buffer.AsSpan(0, Math.Min(StretchLength, Length - from));
                samples.Clear();
                for (var v = 0; v < worker.Instruments.Length; v++)
                {
                    MixStretch(worker.Instruments[v], _arrangement.NotesByVoice[v], _longest[v], samples, from);
                }

                finish(from, samples);
                return worker;
            },
            idle.Add);
    }

    /// <summary>Adds into the stretch from <paramref name="from"/> every note of a voice that sounds there, also one that began earlier.</summary>
    private static void MixStretch(Instrument instrument, ImmutableArray<ScheduledNote> notes, int longest, Span<float> stretch, int from)
    {
        var to = from + stretch.Length;
        for (var n = FirstStartingAt(notes, from - longest); n < notes.Length && notes[n].StartSample < to; n++)
        {
            var note = notes[n];
            if (note.StartSample + instrument.Length(note) > from)
            {
                instrument.Render(note, stretch[Math.Max(0, note.StartSample - from)..], Math.Max(0, from - note.StartSample));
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

    private Instrument[] NewInstruments() =>
        [.. _score.Voices.Select((voice, index) => Instrument.For(voice, _sampleRate, NoiseSeed + (uint)index))];
}
