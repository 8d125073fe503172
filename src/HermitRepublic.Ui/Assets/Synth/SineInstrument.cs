/*
 * Writes a sine whose phase counts periods from 0 to 1; the base class's Render calls Begin once
 * per note, then Oscillate block by block, so the phase field carries the wave across blocks
 * without a click.
 */
using System.Runtime.CompilerServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>A pure sine: a flute or a whistle.</summary>
internal sealed class SineInstrument(VoiceDefinition voice, int sampleRate) : ToneInstrument(voice, sampleRate)
{
    private float _phase;

    protected override void Begin(in ScheduledNote note) => _phase = 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Oscillate(Span<float> wave, ReadOnlySpan<float> steps)
    {
        var phase = _phase;
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = FastSine.Of(phase);
            phase += steps[i];
            // One subtraction keeps the phase below 1 only while each step is below 1.
            if (phase >= 1f)
            {
                phase -= 1f;
            }
        }

        _phase = phase;
    }
}
