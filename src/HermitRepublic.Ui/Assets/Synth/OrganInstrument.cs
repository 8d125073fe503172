using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// A little electric organ: the first four harmonics as sines, like a few drawbars pulled out; the
/// upper ones speak a little louder as a key goes down and settle while it is held.
/// </summary>
internal sealed class OrganInstrument(VoiceDefinition voice, int sampleRate, uint seed) : ToneInstrument(voice, sampleRate, seed)
{
    private const float HeldUpper = 0.75f;
    private const float StruckUpper = 0.75f;

    private static readonly float[] _drawbars = [0.55f, 0.3f, 0.15f, 0.1f];

    private readonly float[] _weights = new float[4];
    private float _phase;

    protected override void Begin(in ScheduledNote note)
    {
        // Harmonics beyond what the sample rate can carry are left out rather than folded back.
        for (var h = 0; h < _weights.Length; h++)
        {
            _weights[h] = note.Frequency * (h + 1) < SampleRate * 0.45 ? _drawbars[h] : 0f;
        }

        _phase = 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Oscillate(Span<float> wave, ReadOnlySpan<float> steps)
    {
        // The phase runs on from sample to sample; the harmonics of each phase are then worked
        // out a vector at a time.
        _phase = RunPhase(wave, steps, _phase, 1f);
        for (var at = 0; at < wave.Length; at += SubBlock)
        {
            var part = wave.Slice(at, Math.Min(SubBlock, wave.Length - at));
            var upper = HeldUpper + (StruckUpper * Bloom(Position + at));
            var (w1, w2, w3, w4) = (new Vector<float>(_weights[0]), new Vector<float>(_weights[1] * upper), new Vector<float>(_weights[2] * upper), new Vector<float>(_weights[3] * upper));
            var vectors = MemoryMarshal.Cast<float, Vector<float>>(part);
            for (var i = 0; i < vectors.Length; i++)
            {
                vectors[i] = Harmonics(vectors[i], w1, w2, w3, w4);
            }

            for (var i = vectors.Length * Vector<float>.Count; i < part.Length; i++)
            {
                part[i] = Harmonics(new Vector<float>(part[i]), w1, w2, w3, w4)[0];
            }
        }
    }

    /// <summary>
    /// The four drawbars at a phase: the upper harmonics follow from the sine and cosine of the
    /// first by the multiple-angle formulas, two sines a sample instead of four oscillators.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<float> Harmonics(Vector<float> phase, Vector<float> w1, Vector<float> w2, Vector<float> w3, Vector<float> w4)
    {
        var sine = FastSine.Of(phase);
        var quarter = phase + new Vector<float>(0.25f);
        var cosine = FastSine.Of(Vector.ConditionalSelect(Vector.GreaterThanOrEqual(quarter, Vector<float>.One), quarter - Vector<float>.One, quarter));
        var square = sine * sine;
        var second = new Vector<float>(2f) * sine * cosine;
        var third = sine * (new Vector<float>(3f) - (new Vector<float>(4f) * square));
        var fourth = new Vector<float>(2f) * second * (Vector<float>.One - (new Vector<float>(2f) * square));
        return (w1 * sine) + (w2 * second) + (w3 * third) + (w4 * fourth);
    }
}
