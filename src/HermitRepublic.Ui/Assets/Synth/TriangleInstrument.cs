using System.Runtime.CompilerServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// A triangle wave: the round, hollow bass of cheap sound chips, plucked with all its corners
/// and, while it is held, rounded toward a sine (t·(3 - t²)/2 has the triangle's crests without
/// their points), so its overtones fade as a plucked string's do.
/// </summary>
internal sealed class TriangleInstrument(VoiceDefinition voice, int sampleRate, uint seed) : ToneInstrument(voice, sampleRate, seed)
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
        for (var at = 0; at < wave.Length; at += SubBlock)
        {
            var count = Math.Min(SubBlock, wave.Length - at);
            var corners = Bloom(Position + at);
            for (var i = at; i < at + count; i++)
            {
                var triangle = 1f - (4f * Math.Abs(phase - 0.5f));
                var round = triangle * (1.5f - (0.5f * triangle * triangle));
                wave[i] = round + (corners * (triangle - round));
                phase += steps[i];
                if (phase >= 1f)
                {
                    phase -= 1f;
                }
            }
        }

        _phase = phase;
    }
}
