using System.Runtime.CompilerServices;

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
    }

    /// <summary>Writes the next stretch of the hit (overwriting the block).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<float> block)
    {
        block.Clear();
        if (_hasTone)
        {
            var phase = _phase;
            var fall = _fallStep;
            var level = _toneLevel;
            for (var i = 0; i < block.Length; i++)
            {
                block[i] = FastSine.Of(phase) * level;
                phase += _baseStep + fall;
                if (phase >= 1f)
                {
                    phase -= 1f;
                }

                fall *= _fallFactor;
                level *= _toneFactor;
            }

            (_phase, _fallStep, _toneLevel) = (phase, fall, level);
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

        // A rise over the attack, a fade over the last few milliseconds: the hit starts and ends on zero.
        for (var i = 0; i < block.Length; i++)
        {
            var at = _position + i;
            block[i] *= Math.Min(1f, Math.Min((at + 1) * _attackStep, (_length - at) * _fadeStep));
        }

        _position += block.Length;
    }
}
