using System.Runtime.CompilerServices;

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
        var (w1, w2, w3, w4) = (_weights[0], _weights[1], _weights[2], _weights[3]);
        var phase = _phase;
        for (var i = 0; i < wave.Length; i++)
        {
            // The upper harmonics follow from the sine and cosine of the first by the multiple-angle
            // formulas: two sines a sample instead of four oscillators.
            var sine = FastSine.Of(phase);
            var quarter = phase + 0.25f;
            var cosine = FastSine.Of(quarter >= 1f ? quarter - 1f : quarter);
            var square = sine * sine;
            var second = 2f * sine * cosine;
            var third = sine * (3f - (4f * square));
            var fourth = 2f * second * (1f - (2f * square));
            wave[i] = (w1 * sine) + (w2 * second) + (w3 * third) + (w4 * fourth);
            phase += steps[i];
            if (phase >= 1f)
            {
                phase -= 1f;
            }
        }

        _phase = phase;
    }
}
