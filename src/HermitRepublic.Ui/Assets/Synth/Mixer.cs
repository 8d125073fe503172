using System.Collections.Immutable;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// Plays every voice's notes into one stereo track, which ends when the last note's release and
/// the room after it have died away (rests written after the last note are not played); the
/// sustained voices are mixed apart from the rest and doubled by a <see cref="Chorus"/>. The
/// track is cut into stretches of a few seconds that worker threads mix side by side, each in
/// buffers of its own, and hand on in order; a stretch is mixed by one worker only, always adding
/// voice by voice and note by note, so every sample is the same to the last bit however the
/// threads were scheduled and wherever the stretches begin.
/// </summary>
internal sealed class Mixer
{
    /// <summary>A little silence after the last sound, so a player switching tracks hears no cut.</summary>
    private const float PadSeconds = 0.05f;

    /// <summary>How long the room rings on after the last note; mastering fades it out over that time.</summary>
    public const float RoomTailSeconds = 0.3f;

    private const float StretchSeconds = 2.5f;

    /// <summary>
    /// Eight workers render a tune in a few tens of milliseconds; more would only add their two
    /// stretch buffers (close to a megabyte each) to the memory a render needs.
    /// </summary>
    private const int MostWorkers = 8;

    /// <summary>How many workers a render uses unless told otherwise: one a core, at most eight.</summary>
    public static int DefaultWorkers => Math.Min(Environment.ProcessorCount, MostWorkers);

    private const uint NoiseSeed = 0x5EED_1234u;

    private readonly Score _score;
    private readonly Arrangement _arrangement;
    private readonly int _sampleRate;
    private readonly int[] _longest;
    private readonly bool[] _doubled;

    public Mixer(Score score, Arrangement arrangement, int sampleRate)
    {
        _score = score;
        _arrangement = arrangement;
        _sampleRate = sampleRate;
        var instruments = NewInstruments();
        _longest = new int[instruments.Length];
        _doubled = [.. score.Voices.Select(voice => Chorus.Doubles(voice.Instrument))];
        var end = 0;
        for (var v = 0; v < instruments.Length; v++)
        {
            foreach (var note in arrangement.NotesByVoice[v])
            {
                var length = instruments[v].Length(note);
                _longest[v] = Math.Max(_longest[v], length);
                end = Math.Max(end, note.StartSample + length);
            }
        }

        Length = end + (int)((RoomTailSeconds + PadSeconds) * sampleRate);

        // Whole blocks of the limiter, so that every block is measured from one stretch.
        StretchLength = (int)(StretchSeconds * sampleRate) / PeakLimiter.BlockSize * PeakLimiter.BlockSize;
    }

    /// <summary>The track's length in frames (a sample for each channel).</summary>
    public int Length { get; }

    /// <summary>The frames of a stretch; every stretch starts at a multiple of this.</summary>
    public int StretchLength { get; }

    /// <summary>
    /// Mixes the whole track and hands each stretch, with the index of its first frame and its left
    /// and right channel, first to <paramref name="inOrder"/>, in the order of the track and one at
    /// a time, and then to <paramref name="after"/>, side by side with the other stretches; both run
    /// on the worker thread that mixed it. Workers take the stretches in order and mix them side by
    /// side; one that is done waits for the stretch before its own to be handed on first. However
    /// many <paramref name="workers"/> there are, the track is the same.
    /// </summary>
    public void Mix(Action<int, Span<float>, Span<float>> inOrder, Action<int, Span<float>, Span<float>> after, int workers)
    {
        var stretches = (Length + StretchLength - 1) / StretchLength;
        var (claimed, handedOn, failed) = (-1, 0, false);
        var turn = new object();
        void Work()
        {
            var instruments = NewInstruments();
            var chorus = new Chorus(_sampleRate, NoiseSeed);
            // A stretch, and before it as much of the doubled voices as their double reaches back.
            var (left, right) = (new float[Chorus.Reach + StretchLength], new float[Chorus.Reach + StretchLength]);
            for (var s = Interlocked.Increment(ref claimed); s < stretches; s = Interlocked.Increment(ref claimed))
            {
                try
                {
                    var from = s * StretchLength;
                    var count = Math.Min(StretchLength, Length - from);
                    var reachingLeft = left.AsSpan(0, Chorus.Reach + count);
                    var reachingRight = right.AsSpan(0, Chorus.Reach + count);
                    reachingLeft.Clear();
                    reachingRight.Clear();
                    // First the doubled voices and their double, then the others beside them.
                    for (var v = 0; v < instruments.Length; v++)
                    {
                        if (_doubled[v])
                        {
                            MixStretch(instruments[v], _arrangement.NotesByVoice[v], _longest[v], reachingLeft, reachingRight, from - Chorus.Reach);
                        }
                    }

                    chorus.Add(reachingLeft, reachingRight, from);
                    var l = reachingLeft[Chorus.Reach..];
                    var r = reachingRight[Chorus.Reach..];
                    for (var v = 0; v < instruments.Length; v++)
                    {
                        if (!_doubled[v])
                        {
                            MixStretch(instruments[v], _arrangement.NotesByVoice[v], _longest[v], l, r, from);
                        }
                    }

                    lock (turn)
                    {
                        while (handedOn != s && !failed)
                        {
                            Monitor.Wait(turn);
                        }
                    }

                    if (failed)
                    {
                        return;
                    }

                    inOrder(from, l, r);
                    lock (turn)
                    {
                        handedOn++;
                        Monitor.PulseAll(turn);
                    }

                    after(from, l, r);
                }
                catch
                {
                    // The others must not wait for a stretch that will never come.
                    lock (turn)
                    {
                        failed = true;
                        Monitor.PulseAll(turn);
                    }

                    throw;
                }
            }
        }

        workers = Math.Clamp(workers, 1, stretches);
        Parallel.For(0, workers, new ParallelOptions { MaxDegreeOfParallelism = workers }, _ => Work());
    }

    /// <summary>Adds into the stretch from <paramref name="from"/> every note of a voice that sounds there, also one that began earlier.</summary>
    private static void MixStretch(Instrument instrument, ImmutableArray<ScheduledNote> notes, int longest, Span<float> left, Span<float> right, int from)
    {
        var to = from + left.Length;
        for (var n = FirstStartingAt(notes, from - longest); n < notes.Length && notes[n].StartSample < to; n++)
        {
            var note = notes[n];
            if (note.StartSample + instrument.Length(note) > from)
            {
                var at = Math.Max(0, note.StartSample - from);
                instrument.Render(note, left[at..], right[at..], Math.Max(0, from - note.StartSample));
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
