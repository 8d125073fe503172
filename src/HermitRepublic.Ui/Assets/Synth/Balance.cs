using System.Runtime.CompilerServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// The mastering engineer's tone controls (<see cref="ToneControls"/>): a gentle shelf below about
/// 120 Hz, where the bass and the kick pile up, a gentle band from about 1.8 to 5 kHz, where the
/// bite of the horns and the breath live, and a shelf above it for the cymbals' sizzle and the air; so
/// that each tune sits beside music played by people with a similar balance. It hears the track
/// in order, stretch after stretch.
/// </summary>
internal sealed class Balance
{
    private const float LowHz = 120f;
    private const float PresenceFromHz = 1800f;
    private const float AirFromHz = 5000f;

    private readonly float _lowStep;
    private readonly float _highStep;
    private readonly float _topStep;
    private readonly float _bass;
    private readonly float _presence;
    private readonly float _air;
    private float _lowLeft;
    private float _lowRight;
    private float _highLeft;
    private float _highRight;
    private float _topLeft;
    private float _topRight;

    public Balance(ToneControls controls, int sampleRate)
    {
        // Each band's gain less one: what is added to (or taken from) the sound as it is.
        _bass = ToneControls.Gain(controls.BassDb) - 1f;
        _presence = ToneControls.Gain(controls.PresenceDb) - 1f;
        _air = ToneControls.Gain(controls.AirDb) - 1f;
        _lowStep = LowPass.Coefficient(LowHz, sampleRate);
        _highStep = LowPass.Coefficient(PresenceFromHz, sampleRate);
        _topStep = LowPass.Coefficient(AirFromHz, sampleRate);
    }

    /// <summary>
    /// x + (bass gain - 1)·lows + (presence gain - 1)·(the band between the corners) + (air gain -
    /// 1)·(what lies above the top corner), each band split off by one-pole filters; both sides in
    /// one pass, so that their six filters run side by side.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> left, Span<float> right)
    {
        var (lowLeft, lowRight, highLeft, highRight, topLeft, topRight) = (_lowLeft, _lowRight, _highLeft, _highRight, _topLeft, _topRight);
        var (lowStep, highStep, topStep) = (_lowStep, _highStep, _topStep);
        var (lowKeep, highKeep, topKeep) = (1f - lowStep, 1f - highStep, 1f - topStep);
        var (bass, presence, air) = (_bass, _presence, _air);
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
            left[i] = l + (bass * lowLeft) + (presence * (topLeft - highLeft)) + (air * (l - topLeft));
            right[i] = r + (bass * lowRight) + (presence * (topRight - highRight)) + (air * (r - topRight));
        }

        (_lowLeft, _lowRight, _highLeft, _highRight, _topLeft, _topRight) = (lowLeft, lowRight, highLeft, highRight, topLeft, topRight);
    }
}
