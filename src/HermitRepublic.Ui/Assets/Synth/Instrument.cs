using System.Numerics;
using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// Plays the notes of one voice, one note at a time, in blocks of <see cref="BlockSize"/> samples;
/// an instance belongs to one worker and is not shared between threads.
/// </summary>
internal abstract class Instrument
{
    /// <summary>Small enough that a block's work buffers stay in the processor's nearest cache.</summary>
    public const int BlockSize = 1024;

    /// <summary>How many samples a note sounds, its release included.</summary>
    public abstract int Length(in ScheduledNote note);

    /// <summary>
    /// Adds a note, from its sample <paramref name="from"/> on, to <paramref name="output"/>, which
    /// starts at that sample and may stop before the note does. The samples before it belong to
    /// someone else: they are computed, so the note sounds the same, but not written.
    /// </summary>
    public abstract void Render(in ScheduledNote note, Span<float> output, int from);

    public static Instrument For(VoiceDefinition voice, int sampleRate, uint seed) => voice.Instrument switch
    {
        InstrumentKind.Pulse => new PulseInstrument(voice, sampleRate),
        InstrumentKind.Triangle => new TriangleInstrument(voice, sampleRate),
        InstrumentKind.Saw => new SawInstrument(voice, sampleRate),
        InstrumentKind.Sine => new SineInstrument(voice, sampleRate),
        InstrumentKind.Brass => new BrassInstrument(voice, sampleRate),
        InstrumentKind.Organ => new OrganInstrument(voice, sampleRate),
        InstrumentKind.Bell => new BellInstrument(voice, sampleRate),
        _ => new DrumKit(voice, sampleRate, seed),
    };

    /// <summary>output[..block.Length] += block · gain, eight samples at a time where the processor allows.</summary>
    protected static void AddBlock(Span<float> output, ReadOnlySpan<float> source, float gain)
    {
        var target = output[..source.Length];
        var t = MemoryMarshal.Cast<float, Vector<float>>(target);
        var s = MemoryMarshal.Cast<float, Vector<float>>(source);
        for (var i = 0; i < t.Length; i++)
        {
            t[i] += s[i] * gain;
        }

        for (var i = t.Length * Vector<float>.Count; i < target.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }
}
