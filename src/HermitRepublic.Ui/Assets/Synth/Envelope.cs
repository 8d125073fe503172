using System.Runtime.CompilerServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// Attack, decay, sustain and release of the note an instrument is playing, written block by
/// block as a gain curve that starts and ends at zero: no note switches on or off with a click.
/// </summary>
internal sealed class Envelope
{
    /// <summary>Below this distance from the sustain level the decay is over and the level is held flat.</summary>
    private const float Settled = 1e-4f;

    private readonly int _attack;
    private readonly float _attackStep;
    private readonly float _decayFactor;
    private readonly float _sustain;
    private readonly float _releaseStep;

    private int _position;
    private int _gate;
    private int _attackEnd;
    private float _level;
    private float _releaseLevel;

    public Envelope(VoiceDefinition voice, int sampleRate)
    {
        _attack = Math.Max(1, (int)(voice.Attack * sampleRate));
        _attackStep = 1f / _attack;
        // The decay time is the time to fall most of the way (95 %) to the sustain level.
        _decayFactor = (float)Math.Exp(-3.0 / Math.Max(1, voice.Decay * sampleRate));
        _sustain = voice.Sustain;
        ReleaseSamples = Math.Max(1, (int)(voice.Release * sampleRate));
        _releaseStep = 1f / ReleaseSamples;
    }

    public int ReleaseSamples { get; }

    /// <summary>Starts the curve of a note held for <paramref name="gate"/> samples.</summary>
    public void Start(int gate)
    {
        _position = 0;
        _gate = gate;
        _attackEnd = Math.Min(_attack, gate);
        _level = 0;
        _releaseLevel = 0;
    }

    /// <summary>Writes the next stretch of the curve.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<float> curve)
    {
        var done = 0;
        while (done < curve.Length)
        {
            var rest = curve[done..];
            int written;
            if (_position < _attackEnd)
            {
                written = Math.Min(rest.Length, _attackEnd - _position);
                for (var i = 0; i < written; i++)
                {
                    rest[i] = (_position + i + 1) * _attackStep;
                }

                _level = (_position + written) * _attackStep;
            }
            else if (_position < _gate)
            {
                written = Math.Min(rest.Length, _gate - _position);
                _level = Decay(rest[..written], _level - _sustain);
            }
            else
            {
                written = Release(rest, _position - _gate);
            }

            _position += written;
            done += written;
            if (_position == _gate)
            {
                _releaseLevel = _level;
            }
        }
    }

    /// <summary>
    /// Falls from sustain + distance toward the sustain level and returns the last level; four
    /// interleaved products keep the multipliers busy, and a settled level is simply held.
    /// </summary>
    private float Decay(Span<float> curve, float distance)
    {
        var sustain = _sustain;
        if (Math.Abs(distance) < Settled)
        {
            curve.Fill(sustain + distance);
            return sustain + distance;
        }

        var f = _decayFactor;
        var f4 = f * f * f * f;
        var d0 = distance * f;
        var d1 = d0 * f;
        var d2 = d1 * f;
        var d3 = d2 * f;
        var i = 0;
        for (; i + 3 < curve.Length; i += 4)
        {
            curve[i] = sustain + d0;
            curve[i + 1] = sustain + d1;
            curve[i + 2] = sustain + d2;
            curve[i + 3] = sustain + d3;
            d0 *= f4;
            d1 *= f4;
            d2 *= f4;
            d3 *= f4;
        }

        // The last one to three samples come from the same chains, so a curve cut short at the end
        // of a stretch holds exactly the values of the whole curve.
        ReadOnlySpan<float> rest = [d0, d1, d2];
        for (var k = 0; i < curve.Length; i++, k++)
        {
            curve[i] = sustain + rest[k];
        }

        return curve[^1];
    }

    /// <summary>(1 - u)² falls like an exponential but reaches zero exactly, with a flat end; then silence.</summary>
    private int Release(Span<float> curve, int into)
    {
        var count = Math.Clamp(ReleaseSamples - into, 0, curve.Length);
        for (var i = 0; i < count; i++)
        {
            var rest = 1f - ((into + i + 1) * _releaseStep);
            curve[i] = _releaseLevel * rest * rest;
        }

        curve[count..].Clear();
        return curve.Length;
    }
}
