using System.Runtime.CompilerServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// The mastering engineer's tone controls: a gentle shelf that takes a little of the weight below
/// about 120 Hz, where the bass and the kick pile up, and a gentle lift from about 1.8 to 7 kHz,
/// where the bite of the horns, the breath and the cymbals live, leaving the sizzle above it as
/// it is; so the tunes sit beside music played by people with a similar balance. It hears the
/// track in order, stretch after stretch.
/// </summary>
internal sealed class Balance
{
    private const float LowHz = 120f;
    private const float LiftFromHz = 1800f;
    private const float LiftToHz = 7000f;

    /// <summary>-3 dB below the low corner, +3.5 dB between the corners of the lift.</summary>
    private const float LowGain = 0.708f;
    private const float LiftGain = 1.496f;

    private readonly float _lowStep;
    private readonly float _highStep;
    private readonly float _topStep;
    private float _lowLeft;
    private float _lowRight;
    private float _highLeft;
    private float _highRight;
    private float _topLeft;
    private float _topRight;

    public Balance(int sampleRate)
    {
        _lowStep = LowPass.Coefficient(LowHz, sampleRate);
        _highStep = LowPass.Coefficient(LiftFromHz, sampleRate);
        _topStep = LowPass.Coefficient(LiftToHz, sampleRate);
    }

    /// <summary>
    /// x - (1 - low gain)·lows + (lift gain - 1)·(the band between the lift's corners), each band
    /// split off by one-pole filters; both sides in one pass, so that their six filters run side by side.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> left, Span<float> right)
    {
        var (lowLeft, lowRight, highLeft, highRight, topLeft, topRight) = (_lowLeft, _lowRight, _highLeft, _highRight, _topLeft, _topRight);
        var (lowStep, highStep, topStep) = (_lowStep, _highStep, _topStep);
        var (lowKeep, highKeep, topKeep) = (1f - lowStep, 1f - highStep, 1f - topStep);
        right = right[..left.Length];
        for (var i = 0; i < left.Length; i++)
        {
            var (l, r) = (left[i], right[i]);
            lowLeft = LowPass.Step(lowLeft, lowKeep, l * lowStep);
            lowRight = LowPass.Step(lowRight, lowKeep, r * lowStep);
            highLeft = LowPass.Step(highLeft, highKeep, l * highStep);
            highRight = LowPass.Step(highRight, highKeep, r * highStep);
            topLeft = LowPass.Step(topLeft, topKeep, l * topStep);
            topRight = LowPass.Step(topRight, topKeep, r * topStep);
            left[i] = l - ((1f - LowGain) * lowLeft) + ((LiftGain - 1f) * (topLeft - highLeft));
            right[i] = r - ((1f - LowGain) * lowRight) + ((LiftGain - 1f) * (topRight - highRight));
        }

        (_lowLeft, _lowRight, _highLeft, _highRight, _topLeft, _topRight) = (lowLeft, lowRight, highLeft, highRight, topLeft, topRight);
    }
}
