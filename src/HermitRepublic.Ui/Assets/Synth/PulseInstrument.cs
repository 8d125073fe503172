using System.Runtime.CompilerServices;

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
        var phase = _phase;
        for (var i = 0; i < wave.Length; i++)
        {
            var dt = steps[i];
            var value = phase < duty ? 1f : -1f;
            value += PolyBlep.Residual(phase, dt);
            var fall = phase - duty;
            if (fall < 0f)
            {
                fall += 1f;
            }

            value -= PolyBlep.Residual(fall, dt);
            wave[i] = value - offset;
            phase += dt;
            if (phase >= 1f)
            {
                phase -= 1f;
            }
        }

        _phase = phase;
        // Open to 1.6 times the cutoff as the note is struck, to 0.8 while it is held.
        Soften(ref _filter, wave, _cutoff, 0.8f, 0.8f, Brightest(_tone));
    }
}
