using System.Runtime.CompilerServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>Two one-pole low-pass stages in a row (12 dB an octave): the soft, cheap filter of every voice.</summary>
internal struct LowPass
{
    private float _a;
    private float _b;

    /// <summary>The smoothing step for a cutoff frequency.</summary>
    public static float Coefficient(float cutoff, int sampleRate) =>
        (float)(1 - Math.Exp(-2 * Math.PI * Math.Min(cutoff, sampleRate * 0.45) / sampleRate));

    public float Next(float x, float coefficient)
    {
        var keep = 1f - coefficient;
        _a = Step(_a, keep, x * coefficient);
        _b = Step(_b, keep, _a * coefficient);
        return _b;
    }

    /// <summary>
    /// y·keep + x·c with x·c given: one fused multiply-add from one sample to the next, so that a
    /// filter's chain of samples waits on one instruction, not on a multiply and then an add.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Step(float y, float keep, float input) => MathF.FusedMultiplyAdd(y, keep, input);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> samples, float coefficient)
    {
        var keep = 1f - coefficient;
        var a = _a;
        var b = _b;
        for (var i = 0; i < samples.Length; i++)
        {
            a = Step(a, keep, samples[i] * coefficient);
            b = Step(b, keep, a * coefficient);
            samples[i] = b;
        }

        _a = a;
        _b = b;
    }
}
