using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// One drum hit while it sounds: its oscillator, noise filters and levels, written block by block.
/// Its noise starts brighter than the drum's band and darkens as it dies away, as a struck skin
/// or plate loses its highest overtones first; and no two hits are quite alike: each is a little
/// harder or softer, higher or lower, shorter or longer and brighter or darker than the recipe,
/// by shares drawn from the hit's own hash.
/// </summary>
internal struct DrumHit
{
    /// <summary>The noise's upper cutoff starts at this many times the drum's and falls toward the darkest.</summary>
    private const float Struck = 1.6f;
    private const float Darkest = 0.45f;

    /// <summary>No hit starts brighter than this: above it there is only sizzle, no sound of a drum.</summary>
    private const float BrightestHz = 12000f;

    /// <summary>How far a hit strays from the recipe, at most, as shares of it.</summary>
    private const float LevelStray = 0.12f;
    private const float PitchStray = 0.03f;
    private const float DecayStray = 0.1f;
    private const float ColourStray = 0.12f;

    private readonly int _length;
    private readonly float _attackStep;
    private readonly float _fadeStep;
    private readonly float _baseStep;
    private readonly float _fallFactor;
    private readonly float _toneFactor;
    private readonly float _noiseFactor;
    private readonly float _low;
    private readonly float _darkHigh;
    private readonly float _darkening;
    private float _high;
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

    public DrumHit(DrumSound sound, int sampleRate, int length, float fadeSeconds, uint hash)
    {
        float Stray(int shift, float most) => 1f + (most * ((((hash >> shift) & 0xFF) / 127.5f) - 1f));
        var (level, pitch, decay, colour) = (Stray(0, LevelStray), Stray(8, PitchStray), Stray(16, DecayStray), Stray(24, ColourStray));
        _length = length;
        _attackStep = 1f / Math.Max(1f, sound.Attack * sampleRate);
        _fadeStep = 1f / Math.Max(1f, fadeSeconds * sampleRate);
        _baseStep = sound.BaseHz * pitch / sampleRate;
        _fallStep = sound.FallHz * pitch / sampleRate;
        _fallFactor = (float)Math.Exp(-1.0 / (sound.FallSeconds * sampleRate));
        _toneFactor = (float)Math.Exp(-1.0 / (sound.ToneDecay * decay * sampleRate));
        _noiseFactor = (float)Math.Exp(-1.0 / (sound.NoiseDecay * decay * sampleRate));
        _low = LowPass.Coefficient(sound.LowHz * colour, sampleRate);
        _high = LowPass.Coefficient(Math.Min(sound.HighHz * colour * Struck, BrightestHz), sampleRate);
        _darkHigh = LowPass.Coefficient(sound.HighHz * colour * Darkest, sampleRate);
        // The colour falls over about as long as the noise takes to fall by 9 dB.
        _darkening = (float)Math.Exp(-1.0 / (sound.NoiseDecay * sampleRate));
        _toneLevel = sound.ToneLevel * level;
        _noiseLevel = sound.NoiseLevel * level;
        _hasTone = sound.ToneLevel > 0;
        _hasNoise = sound.NoiseLevel > 0;
        _noise = new NoiseGenerator(NoiseGenerator.Mix(hash, 0x0015_E000u, 0));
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
            var high = _high;
            for (var i = 0; i < block.Length; i++)
            {
                var white = _noise.Next();
                // Low-pass minus a lower low-pass keeps the band between the two cutoffs.
                block[i] += (_top.Next(white, high) - _bottom.Next(white, _low)) * level;
                level *= _noiseFactor;
                high = _darkHigh + ((high - _darkHigh) * _darkening);
            }

            (_noiseLevel, _high) = (level, high);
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
