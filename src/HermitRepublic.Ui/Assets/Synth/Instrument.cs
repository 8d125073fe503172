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
    /// Adds a note, from its sample <paramref name="from"/> on, to the two channels, which start
    /// at that sample and may stop before the note does. The samples before it belong to someone
    /// else: they are computed, so the note sounds the same, but not written.
    /// </summary>
    public abstract void Render(in ScheduledNote note, Span<float> left, Span<float> right, int from);

    /// <summary>
    /// The gains of the two channels for a place from -1 (left) to 1 (right): equal power across
    /// the field, and 1 on both sides in the middle.
    /// </summary>
    public static (float Left, float Right) Panned(float pan)
    {
        var angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        return (MathF.Sqrt(2f) * MathF.Cos(angle), MathF.Sqrt(2f) * MathF.Sin(angle));
    }

    public static Instrument For(VoiceDefinition voice, int sampleRate, uint seed) => voice.Instrument switch
    {
        InstrumentKind.Pulse => new PulseInstrument(voice, sampleRate, seed),
        InstrumentKind.Triangle => new TriangleInstrument(voice, sampleRate, seed),
        InstrumentKind.Saw => new SawInstrument(voice, sampleRate, seed),
        InstrumentKind.Sine => new SineInstrument(voice, sampleRate, seed),
        InstrumentKind.Brass => new BrassInstrument(voice, sampleRate, seed),
        InstrumentKind.Organ => new OrganInstrument(voice, sampleRate, seed),
        InstrumentKind.Bell => new BellInstrument(voice, sampleRate, seed),
        _ => new DrumKit(voice, sampleRate, seed),
    };

    /// <summary>left and right[..block.Length] += block · their gains, eight samples at a time where the processor allows.</summary>
    protected static void AddBlock(Span<float> left, Span<float> right, ReadOnlySpan<float> source, float leftGain, float rightGain)
    {
        var toLeft = left[..source.Length];
        var toRight = right[..source.Length];
        var l = MemoryMarshal.Cast<float, Vector<float>>(toLeft);
        var r = MemoryMarshal.Cast<float, Vector<float>>(toRight);
        var s = MemoryMarshal.Cast<float, Vector<float>>(source);
        for (var i = 0; i < s.Length; i++)
        {
            l[i] += s[i] * leftGain;
            r[i] += s[i] * rightGain;
        }

        for (var i = s.Length * Vector<float>.Count; i < source.Length; i++)
        {
            toLeft[i] += source[i] * leftGain;
            toRight[i] += source[i] * rightGain;
        }
    }
}
