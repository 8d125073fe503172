using System.Runtime.CompilerServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>A triangle wave: the round, hollow bass of cheap sound chips.</summary>
internal sealed class TriangleInstrument(VoiceDefinition voice, int sampleRate) : ToneInstrument(voice, sampleRate)
{
    private float _phase;

    protected override void Begin(in ScheduledNote note)
    {
        // A quarter period ahead the wave starts at zero, rising.
        _phase = 0.25f;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Oscillate(Span<float> wave, ReadOnlySpan<float> steps)
    {
        var phase = _phase;
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = 1f - (4f * Math.Abs(phase - 0.5f));
            phase += steps[i];
            if (phase >= 1f)
            {
                phase -= 1f;
            }
        }

        _phase = phase;
    }
}
