using System.Runtime.CompilerServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>A little electric organ: the first four harmonics as sines, like a few drawbars pulled out.</summary>
internal sealed class OrganInstrument(VoiceDefinition voice, int sampleRate) : ToneInstrument(voice, sampleRate)
{
    private static readonly float[] _drawbars = [0.55f, 0.3f, 0.15f, 0.1f];

    private readonly float[] _weights = new float[4];
    private float _p1;
    private float _p2;
    private float _p3;
    private float _p4;

    protected override void Begin(in ScheduledNote note)
    {
        // Harmonics beyond what the sample rate can carry are left out rather than folded back.
        for (var h = 0; h < _weights.Length; h++)
        {
            _weights[h] = note.Frequency * (h + 1) < SampleRate * 0.45 ? _drawbars[h] : 0f;
        }

        _p1 = _p2 = _p3 = _p4 = 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Oscillate(Span<float> wave, ReadOnlySpan<float> steps)
    {
        var (w1, w2, w3, w4) = (_weights[0], _weights[1], _weights[2], _weights[3]);
        var (p1, p2, p3, p4) = (_p1, _p2, _p3, _p4);
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = (w1 * FastSine.Of(p1)) + (w2 * FastSine.Of(p2)) + (w3 * FastSine.Of(p3)) + (w4 * FastSine.Of(p4));
            var dt = steps[i];
            p1 = Wrap(p1 + dt);
            p2 = Wrap(p2 + (2f * dt));
            p3 = Wrap(p3 + (3f * dt));
            p4 = Wrap(p4 + (4f * dt));
        }

        (_p1, _p2, _p3, _p4) = (p1, p2, p3, p4);
    }

    private static float Wrap(float phase) => phase >= 1f ? phase - 1f : phase;
}
