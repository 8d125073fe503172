using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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
    private readonly float[] _second = new float[BlockSize];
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
        // The two phases run on from sample to sample; the saws are then worked out a vector at
        // a time, and the filter runs over them a straight piece of the swell at a time.
        var second = _second.AsSpan(0, wave.Length);
        _phase1 = RunPhase(wave, steps, _phase1, up);
        _phase2 = RunPhase(second, steps, _phase2, down);
        Saws(wave, second, steps, up, down);
        var brightness = _brightness;
        for (var at = 0; at < wave.Length; at += SubBlock)
        {
            // The filter follows the swell and the settling a short straight piece at a time.
            brightness = _position + at < _swell
                ? Math.Min(BlownBrightness, ClosedBrightness + (_swellStep * (_position + at)))
                : HeldBrightness + ((brightness - HeldBrightness) * _settleFactor);
            // w / (1 + w) is the one-pole step for a cutoff, close enough here and without an exp.
            var w = _cutoffStep * brightness;
            _filter.Process(wave.Slice(at, Math.Min(SubBlock, wave.Length - at)), w / (1f + w));
        }

        _brightness = brightness;
        _position += wave.Length;
    }

    /// <summary>Half the sum of the two saws at their phases (the first in <paramref name="wave"/>, which it overwrites), their jumps rounded off.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Saws(Span<float> wave, ReadOnlySpan<float> second, ReadOnlySpan<float> steps, float up, float down)
    {
        var first = MemoryMarshal.Cast<float, Vector<float>>(wave);
        var other = MemoryMarshal.Cast<float, Vector<float>>(second);
        var step = MemoryMarshal.Cast<float, Vector<float>>(steps[..wave.Length]);
        var (two, half) = (new Vector<float>(2f), new Vector<float>(0.5f));
        for (var i = 0; i < first.Length; i++)
        {
            var (dt1, dt2) = (step[i] * up, step[i] * down);
            var saw = (two * (first[i] + other[i])) - two - PolyBlep.Residual(first[i], dt1) - PolyBlep.Residual(other[i], dt2);
            first[i] = saw * half;
        }

        for (var i = first.Length * Vector<float>.Count; i < wave.Length; i++)
        {
            var (dt1, dt2) = (steps[i] * up, steps[i] * down);
            var saw = (2f * (wave[i] + second[i])) - 2f - PolyBlep.Residual(wave[i], dt1) - PolyBlep.Residual(second[i], dt2);
            wave[i] = saw * 0.5f;
        }
    }
}
