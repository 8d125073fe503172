using System.Runtime.CompilerServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// A flute or a whistle: a sine that scoops up to its pitch, with a breath of noise and, as it is
/// blown, a few odd overtones that soften while the note is held.
/// </summary>
internal sealed class SineInstrument(VoiceDefinition voice, int sampleRate, uint seed) : ToneInstrument(voice, sampleRate, seed)
{
    private const float HeldEdge = 0.06f;
    private const float BlownEdge = 0.9f;

    private float _phase;

    protected override float ScoopCents => 8f;

    protected override float BreathLevel => 0.05f;

    protected override void Begin(in ScheduledNote note) => _phase = 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Oscillate(Span<float> wave, ReadOnlySpan<float> steps)
    {
        var phase = _phase;
        for (var at = 0; at < wave.Length; at += SubBlock)
        {
            var count = Math.Min(SubBlock, wave.Length - at);
            // s + e·s·|s| keeps the sine's shape and adds its odd overtones as e grows.
            var edge = HeldEdge + (BlownEdge * Bloom(Position + at));
            for (var i = at; i < at + count; i++)
            {
                var sine = FastSine.Of(phase);
                wave[i] = sine + (edge * sine * Math.Abs(sine));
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
