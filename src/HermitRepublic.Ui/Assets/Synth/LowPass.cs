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
        _a = (_a * keep) + (x * coefficient);
        _b = (_b * keep) + (_a * coefficient);
        return _b;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> samples, float coefficient)
    {
        // Written as a·keep + x·c, the chain from one sample to the next is one multiply and one add.
        var keep = 1f - coefficient;
        var a = _a;
        var b = _b;
        for (var i = 0; i < samples.Length; i++)
        {
            a = (a * keep) + (samples[i] * coefficient);
            b = (b * keep) + (a * coefficient);
            samples[i] = b;
        }

        _a = a;
        _b = b;
    }
}
