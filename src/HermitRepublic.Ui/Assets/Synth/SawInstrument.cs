using System.Runtime.CompilerServices;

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
        var phase = _phase;
        for (var i = 0; i < wave.Length; i++)
        {
            var dt = steps[i];
            wave[i] = (2f * phase) - 1f - PolyBlep.Residual(phase, dt);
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
