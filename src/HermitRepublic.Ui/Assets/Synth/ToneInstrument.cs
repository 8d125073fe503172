using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// A pitched instrument: every note starts its oscillator at phase zero, runs it through the
/// voice's envelope and adds it to the output. Subclasses only make the wave.
/// </summary>
internal abstract class ToneInstrument : Instrument
{
    private const float VibratoRate = 5.5f;
    private const float VibratoDelay = 0.15f;
    private const float VibratoRamp = 0.3f;

    /// <summary>The velocity of a note written without a mark, in a section without dynamics.</summary>
    private const float NormalVelocity = 0.8f;

    /// <summary>Even the hardest note opens a filter to at most twice its written cutoff: brighter, never harsh.</summary>
    private const float MostBrightness = 2f;

    private readonly Envelope _envelope;
    private readonly float[] _wave = new float[BlockSize];
    private readonly float[] _curve = new float[BlockSize];
    private readonly float[] _steps = new float[BlockSize];
    private readonly float _gain;
    private readonly float _leftGain;
    private readonly float _rightGain;
    private readonly float _vibratoDepth;
    private readonly int _vibratoDelay;
    private readonly float _vibratoRampStep;
    private readonly float _vibratoPhaseStep;
    private float _vibratoPhase;
    private float _vibratoRamp;

    protected ToneInstrument(VoiceDefinition voice, int sampleRate)
    {
        SampleRate = sampleRate;
        _envelope = new Envelope(voice, sampleRate);
        _gain = voice.Volume;
        (_leftGain, _rightGain) = Panned(voice.Pan);
        _vibratoDepth = (float)(Math.Pow(2, voice.VibratoCents / 1200.0) - 1);
        _vibratoDelay = (int)(VibratoDelay * sampleRate);
        _vibratoRampStep = 1f / (VibratoRamp * sampleRate);
        _vibratoPhaseStep = VibratoRate / sampleRate;
    }

    protected int SampleRate { get; }

    public override int Length(in ScheduledNote note) => note.GateSamples + _envelope.ReleaseSamples;

    public sealed override void Render(in ScheduledNote note, Span<float> left, Span<float> right, int from)
    {
        var length = Math.Min(Length(note), from + left.Length);
        if (from >= length)
        {
            return;
        }

        Begin(note);
        _envelope.Start(note.GateSamples);
        _vibratoPhase = 0;
        _vibratoRamp = 0;
        var step = (float)(note.Frequency / SampleRate);
        var gain = _gain * note.Velocity;
        for (var offset = 0; offset < length; offset += BlockSize)
        {
            var count = Math.Min(BlockSize, length - offset);
            var steps = _steps.AsSpan(0, count);
            FillPhaseSteps(steps, step, offset);
            var wave = _wave.AsSpan(0, count);
            Oscillate(wave, steps);
            var curve = _curve.AsSpan(0, count);
            _envelope.Fill(curve);
            var skip = Math.Clamp(from - offset, 0, count);
            if (skip < count)
            {
                Accumulate(left.Slice(offset + skip - from, count - skip), right.Slice(offset + skip - from, count - skip), wave[skip..], curve[skip..], gain * _leftGain, gain * _rightGain);
            }
        }
    }

    /// <summary>
    /// How much brighter than written a note of this velocity sounds, for the filters of the
    /// voices that have one: a normal note as written, a soft one darker, an accent brighter.
    /// </summary>
    protected static float Brightness(float velocity) => Math.Min(MathF.Pow(Math.Max(velocity, 0.05f) / NormalVelocity, 1.5f), MostBrightness);

    /// <summary>Resets the oscillator for a new note, at phase zero.</summary>
    protected abstract void Begin(in ScheduledNote note);

    /// <summary>Writes the next stretch of the raw wave, one phase step per sample given.</summary>
    protected abstract void Oscillate(Span<float> wave, ReadOnlySpan<float> steps);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Accumulate(Span<float> left, Span<float> right, ReadOnlySpan<float> wave, ReadOnlySpan<float> curve, float leftGain, float rightGain)
    {
        var l = MemoryMarshal.Cast<float, Vector<float>>(left);
        var r = MemoryMarshal.Cast<float, Vector<float>>(right);
        var w = MemoryMarshal.Cast<float, Vector<float>>(wave[..left.Length]);
        var c = MemoryMarshal.Cast<float, Vector<float>>(curve[..left.Length]);
        for (var i = 0; i < l.Length; i++)
        {
            var y = w[i] * c[i];
            l[i] += y * leftGain;
            r[i] += y * rightGain;
        }

        for (var i = l.Length * Vector<float>.Count; i < left.Length; i++)
        {
            var y = wave[i] * curve[i];
            left[i] += y * leftGain;
            right[i] += y * rightGain;
        }
    }

    /// <summary>A constant step, or after a short delay a gently swelling vibrato.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillPhaseSteps(Span<float> steps, float step, int offset)
    {
        var plain = Math.Clamp(_vibratoDelay - offset, 0, steps.Length);
        if (_vibratoDepth == 0)
        {
            plain = steps.Length;
        }

        steps[..plain].Fill(step);
        var phase = _vibratoPhase;
        var ramp = _vibratoRamp;
        for (var i = plain; i < steps.Length; i++)
        {
            ramp = Math.Min(1f, ramp + _vibratoRampStep);
            steps[i] = step * (1f + (_vibratoDepth * ramp * FastSine.Of(phase)));
            phase += _vibratoPhaseStep;
            if (phase >= 1f)
            {
                phase -= 1f;
            }
        }

        _vibratoPhase = phase;
        _vibratoRamp = ramp;
    }
}
