using System.Runtime.CompilerServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// Soft brass: two slightly detuned saws through a low-pass that opens as the note swells, a
/// little beyond where it settles, and closes while it is held, like a player's breath; the
/// note scoops up to its pitch with a breath of noise; the harder the note, the brighter.
/// </summary>
internal sealed class BrassInstrument : ToneInstrument
{
    private const float ClosedBrightness = 0.3f;
    private const float HeldBrightness = 0.6f;

    /// <summary>The swell overshoots a little before the note settles: the blare of a blown note.</summary>
    private const float BlownBrightness = 1.2f;

    private readonly float _spread;
    private readonly float _writtenCutoffStep;
    private float _cutoffStep;
    private readonly int _swell;
    private readonly float _swellStep;
    private readonly float _settleFactor;
    private float _phase1;
    private float _phase2;
    private float _brightness;
    private int _position;
    private LowPass _filter;

    public BrassInstrument(VoiceDefinition voice, int sampleRate, uint seed)
        : base(voice, sampleRate, seed)
    {
        _spread = (float)(Math.Pow(2, voice.DetuneCents / 1200.0) - 1);
        _writtenCutoffStep = (float)(2 * Math.PI * voice.Tone / sampleRate);
        _swell = Math.Max(1, (int)((voice.Attack + 0.04f) * sampleRate));
        _swellStep = (BlownBrightness - ClosedBrightness) / _swell;
        _settleFactor = (float)Math.Exp(-3.0 * SubBlock / (0.25 * sampleRate));
    }

    protected override float ScoopCents => 18f;

    protected override float BreathLevel => 0.03f;

    protected override void Begin(in ScheduledNote note)
    {
        // The two saws start half a period in, at zero, and drift apart from there.
        _phase1 = 0.5f;
        _phase2 = 0.5f;
        _brightness = ClosedBrightness;
        _position = 0;
        _filter = default;
        // A harder blown note opens the filter further: more of the upper harmonics, not only more level.
        _cutoffStep = Math.Min(_writtenCutoffStep * Brightness(note.Velocity), 2.5f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Oscillate(Span<float> wave, ReadOnlySpan<float> steps)
    {
        var up = 1f + _spread;
        var down = 1f - _spread;
        var p1 = _phase1;
        var p2 = _phase2;
        var brightness = _brightness;
        var coefficient = 0f;
        for (var i = 0; i < wave.Length; i++)
        {
            if (i % SubBlock == 0)
            {
                // The filter follows the swell and the settling a short straight piece at a time.
                brightness = _position + i < _swell
                    ? Math.Min(BlownBrightness, ClosedBrightness + (_swellStep * (_position + i)))
                    : HeldBrightness + ((brightness - HeldBrightness) * _settleFactor);
                // w / (1 + w) is the one-pole step for a cutoff, close enough here and without an exp.
                var w = _cutoffStep * brightness;
                coefficient = w / (1f + w);
            }

            var dt1 = steps[i] * up;
            var dt2 = steps[i] * down;
            var saw = (2f * (p1 + p2)) - 2f - PolyBlep.Residual(p1, dt1) - PolyBlep.Residual(p2, dt2);
            p1 += dt1;
            if (p1 >= 1f)
            {
                p1 -= 1f;
            }

            p2 += dt2;
            if (p2 >= 1f)
            {
                p2 -= 1f;
            }

            wave[i] = _filter.Next(saw * 0.5f, coefficient);
        }

        _phase1 = p1;
        _phase2 = p2;
        _brightness = brightness;
        _position += wave.Length;
    }
}
