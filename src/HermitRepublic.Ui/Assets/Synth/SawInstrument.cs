using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>A band-limited sawtooth through the voice's tone filter, opened by a harder note: bright strings and reeds.</summary>
internal sealed class SawInstrument(VoiceDefinition voice, int sampleRate, uint seed) : ToneInstrument(voice, sampleRate, seed)
{
    private readonly float _tone = voice.Tone;
    private float _cutoff;
    private float _phase;
    private LowPass _filter;

    protected override void Begin(in ScheduledNote note)
    {
        // Half a period in, the saw's first sample is zero.
        _phase = 0.5f;
        _filter = default;
        _cutoff = _tone * Brightness(note.Velocity);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Oscillate(Span<float> wave, ReadOnlySpan<float> steps)
    {
        // The phases first, then the wave from them a vector at a time.
        _phase = RunPhase(wave, steps, _phase, 1f);
        var phases = MemoryMarshal.Cast<float, Vector<float>>(wave);
        var step = MemoryMarshal.Cast<float, Vector<float>>(steps[..wave.Length]);
        var two = new Vector<float>(2f);
        for (var i = 0; i < phases.Length; i++)
        {
            phases[i] = (two * phases[i]) - Vector<float>.One - PolyBlep.Residual(phases[i], step[i]);
        }

        for (var i = phases.Length * Vector<float>.Count; i < wave.Length; i++)
        {
            wave[i] = (2f * wave[i]) - 1f - PolyBlep.Residual(wave[i], steps[i]);
        }

        // Open to 1.6 times the cutoff as the note is struck, to 0.8 while it is held.
        Soften(ref _filter, wave, _cutoff, 0.8f, 0.8f, Brightest(_tone));
    }
}
