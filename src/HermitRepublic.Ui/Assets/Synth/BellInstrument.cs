using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// A glockenspiel bar: a sine and three inharmonic partials whose brightness dies away faster
/// than the note itself.
/// </summary>
internal sealed class BellInstrument : ToneInstrument
{
    private static readonly float[] _ratios = [1f, 2.76f, 5.4f, 8.93f];
    private static readonly float[] _weights = [0.6f, 0.25f, 0.12f, 0.06f];
    private static readonly float[] _fadeSeconds = [10f, 0.5f, 0.2f, 0.08f];

    private readonly float[] _fadeFactors;
    private readonly float[] _phases = new float[4];
    private readonly float[] _levels = new float[4];
    private readonly float[] _partPhases = new float[BlockSize];
    private readonly float[] _partLevels = new float[BlockSize];

    public BellInstrument(VoiceDefinition voice, int sampleRate, uint seed)
        : base(voice, sampleRate, seed)
    {
        _fadeFactors = [.. _fadeSeconds.Select(s => (float)Math.Exp(-1.0 / (s * sampleRate)))];
    }

    /// <summary>A struck bar rings at its pitch and dies away; only its partials move.</summary>
    protected override bool Wanders => false;

    protected override void Begin(in ScheduledNote note)
    {
        for (var p = 0; p < _ratios.Length; p++)
        {
            _phases[p] = 0;
            // A partial the sample rate cannot carry stays silent.
            _levels[p] = note.Frequency * _ratios[p] < SampleRate * 0.45 ? _weights[p] : 0f;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Oscillate(Span<float> wave, ReadOnlySpan<float> steps)
    {
        wave.Clear();
        for (var p = 0; p < _ratios.Length; p++)
        {
            var level = _levels[p];
            if (level < 1e-6f)
            {
                // Long gone, and left alone before the products sink into slow subnormal numbers.
                _levels[p] = 0;
                continue;
            }

            // The phase and the fading level run on from sample to sample; the sines are then
            // worked out and added a vector at a time.
            var ratio = _ratios[p];
            var fade = _fadeFactors[p];
            var phase = _phases[p];
            var phases = _partPhases.AsSpan(0, wave.Length);
            var levels = _partLevels.AsSpan(0, wave.Length);
            for (var i = 0; i < wave.Length; i++)
            {
                phases[i] = phase;
                levels[i] = level;
                level *= fade;
                phase += steps[i] * ratio;
                while (phase >= 1f)
                {
                    phase -= 1f;
                }
            }

            _levels[p] = level;
            _phases[p] = phase;
            var w = MemoryMarshal.Cast<float, Vector<float>>(wave);
            var ph = MemoryMarshal.Cast<float, Vector<float>>(phases);
            var lv = MemoryMarshal.Cast<float, Vector<float>>(levels);
            for (var i = 0; i < w.Length; i++)
            {
                w[i] += lv[i] * FastSine.Of(ph[i]);
            }

            for (var i = w.Length * Vector<float>.Count; i < wave.Length; i++)
            {
                wave[i] += levels[i] * FastSine.Of(phases[i]);
            }
        }
    }
}
