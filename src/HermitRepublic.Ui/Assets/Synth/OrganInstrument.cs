using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>A little electric organ: the first four harmonics as sines, like a few drawbars pulled out.</summary>
internal sealed class OrganInstrument(VoiceDefinition voice, int sampleRate) : ToneInstrument(voice, sampleRate)
{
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
        var phase = _phase;
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = phase;
            phase += steps[i];
            if (phase >= 1f)
            {
                phase -= 1f;
            }
        }

        _phase = phase;
        var (w1, w2, w3, w4) = (_weights[0], _weights[1], _weights[2], _weights[3]);
        var vectors = MemoryMarshal.Cast<float, Vector<float>>(wave);
        for (var i = 0; i < vectors.Length; i++)
        {
            vectors[i] = Harmonics(vectors[i], new Vector<float>(w1), new Vector<float>(w2), new Vector<float>(w3), new Vector<float>(w4));
        }

        for (var i = vectors.Length * Vector<float>.Count; i < wave.Length; i++)
        {
            wave[i] = Harmonics(new Vector<float>(wave[i]), new Vector<float>(w1), new Vector<float>(w2), new Vector<float>(w3), new Vector<float>(w4))[0];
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
