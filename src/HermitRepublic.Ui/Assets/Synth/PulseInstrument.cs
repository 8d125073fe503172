using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>A square or narrower pulse wave, band-limited, softened by the voice's tone filter, less so for a harder note.</summary>
internal sealed class PulseInstrument(VoiceDefinition voice, int sampleRate, uint seed) : ToneInstrument(voice, sampleRate, seed)
{
    private readonly float _duty = voice.Duty;
    private readonly float _tone = voice.Tone;
    private float _cutoff;
    private float _phase;
    private LowPass _filter;

    protected override void Begin(in ScheduledNote note)
    {
        _phase = 0;
        _filter = default;
        _cutoff = _tone * Brightness(note.Velocity);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Oscillate(Span<float> wave, ReadOnlySpan<float> steps)
    {
        var duty = _duty;
        // A pulse of duty d sits at 2d - 1 on average; taking that off keeps the note free of a thump.
        var offset = (2f * duty) - 1f;
        // The phases first, then the wave from them a vector at a time.
        _phase = RunPhase(wave, steps, _phase, 1f);
        var phases = MemoryMarshal.Cast<float, Vector<float>>(wave);
        var step = MemoryMarshal.Cast<float, Vector<float>>(steps[..wave.Length]);
        var (high, low, dutyVector, offsetVector) = (Vector<float>.One, -Vector<float>.One, new Vector<float>(duty), new Vector<float>(offset));
        for (var i = 0; i < phases.Length; i++)
        {
            var phase = phases[i];
            var value = Vector.ConditionalSelect(Vector.LessThan(phase, dutyVector), high, low) + PolyBlep.Residual(phase, step[i]);
            var fall = phase - dutyVector;
            fall = Vector.ConditionalSelect(Vector.LessThan(fall, Vector<float>.Zero), fall + Vector<float>.One, fall);
            phases[i] = value - PolyBlep.Residual(fall, step[i]) - offsetVector;
        }

        for (var i = phases.Length * Vector<float>.Count; i < wave.Length; i++)
        {
            var phase = wave[i];
            var value = (phase < duty ? 1f : -1f) + PolyBlep.Residual(phase, steps[i]);
            var fall = phase - duty;
            if (fall < 0f)
            {
                fall += 1f;
            }

            wave[i] = value - PolyBlep.Residual(fall, steps[i]) - offset;
        }

        // Open to 1.6 times the cutoff as the note is struck, to 0.8 while it is held.
        Soften(ref _filter, wave, _cutoff, 0.8f, 0.8f, Brightest(_tone));
    }
}
