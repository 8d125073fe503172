using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>One drum hit while it sounds: its oscillator, noise filters and levels, written block by block.</summary>
internal struct DrumHit
{
    private readonly int _length;
    private readonly float _attackStep;
    private readonly float _fadeStep;
    private readonly float _baseStep;
    private readonly float _fallFactor;
    private readonly float _toneFactor;
    private readonly float _noiseFactor;
    private readonly float _low;
    private readonly float _high;
    private readonly bool _hasTone;
    private readonly bool _hasNoise;
    private readonly int _riseSamples;
    private readonly int _fadeSamples;
    private NoiseGenerator _noise;
    private LowPass _bottom;
    private LowPass _top;
    private int _position;
    private float _phase;
    private float _fallStep;
    private float _toneLevel;
    private float _noiseLevel;

    public DrumHit(DrumSound sound, int sampleRate, int length, float fadeSeconds, NoiseGenerator noise)
    {
        _length = length;
        _attackStep = 1f / Math.Max(1f, sound.Attack * sampleRate);
        _fadeStep = 1f / Math.Max(1f, fadeSeconds * sampleRate);
        _baseStep = sound.BaseHz / sampleRate;
        _fallStep = sound.FallHz / sampleRate;
        _fallFactor = (float)Math.Exp(-1.0 / (sound.FallSeconds * sampleRate));
        _toneFactor = (float)Math.Exp(-1.0 / (sound.ToneDecay * sampleRate));
        _noiseFactor = (float)Math.Exp(-1.0 / (sound.NoiseDecay * sampleRate));
        _low = LowPass.Coefficient(sound.LowHz, sampleRate);
        _high = LowPass.Coefficient(sound.HighHz, sampleRate);
        _toneLevel = sound.ToneLevel;
        _noiseLevel = sound.NoiseLevel;
        _hasTone = sound.ToneLevel > 0;
        _hasNoise = sound.NoiseLevel > 0;
        _noise = noise;
        // A sample or two beyond where the shape reaches 1, so none that it would change is missed.
        _riseSamples = (int)Math.Ceiling(1.0 / _attackStep) + 2;
        _fadeSamples = (int)Math.Ceiling(1.0 / _fadeStep) + 2;
    }

    /// <summary>Writes the next stretch of the hit (overwriting the block); <paramref name="scratch"/> is as long and only lent.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<float> block, Span<float> scratch)
    {
        if (_hasTone)
        {
            // The falling pitch and the decay run on from sample to sample; the sines are then
            // worked out a vector at a time.
            var phase = _phase;
            var fall = _fallStep;
            var level = _toneLevel;
            for (var i = 0; i < block.Length; i++)
            {
                block[i] = phase;
                scratch[i] = level;
                phase += _baseStep + fall;
                if (phase >= 1f)
                {
                    phase -= 1f;
                }

                fall *= _fallFactor;
                level *= _toneFactor;
            }

            (_phase, _fallStep, _toneLevel) = (phase, fall, level);
            var phases = MemoryMarshal.Cast<float, Vector<float>>(block);
            var levels = MemoryMarshal.Cast<float, Vector<float>>(scratch[..block.Length]);
            for (var i = 0; i < phases.Length; i++)
            {
                phases[i] = FastSine.Of(phases[i]) * levels[i];
            }

            for (var i = phases.Length * Vector<float>.Count; i < block.Length; i++)
            {
                block[i] = FastSine.Of(block[i]) * scratch[i];
            }
        }
        else
        {
            block.Clear();
        }

        if (_hasNoise)
        {
            var level = _noiseLevel;
            for (var i = 0; i < block.Length; i++)
            {
                var white = _noise.Next();
                // Low-pass minus a lower low-pass keeps the band between the two cutoffs.
                block[i] += (_top.Next(white, _high) - _bottom.Next(white, _low)) * level;
                level *= _noiseFactor;
            }

            _noiseLevel = level;
        }

        // A rise over the attack, a fade over the last few milliseconds: the hit starts and ends on
        // zero. Between them the level is whole and the samples are left as they are.
        var riseEnd = Math.Min(block.Length, _riseSamples - _position);
        for (var i = 0; i < riseEnd; i++)
        {
            block[i] *= Shape(_position + i);
        }

        for (var i = Math.Max(Math.Max(0, riseEnd), _length - _fadeSamples - _position); i < block.Length; i++)
        {
            block[i] *= Shape(_position + i);
        }

        _position += block.Length;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly float Shape(int at) => Math.Min(1f, Math.Min((at + 1) * _attackStep, (_length - at) * _fadeStep));
}
