using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// A pitched instrument: every note starts its oscillator at phase zero, runs it through the
/// voice's envelope and adds it to the output. No note is held as a machine would hold it: its
/// pitch and level wander a little and slowly, each note in its own way (drawn from the voice's
/// seed and the note's place, so every render is the same), and its colour moves, brightest as it
/// is struck and darker as it is held (the subclasses' <see cref="Bloom"/>). A blown voice may also
/// breathe: a little noise that is loudest as the note begins. Subclasses make the wave.
/// </summary>
internal abstract class ToneInstrument : Instrument
{
    /// <summary>How many samples the slow changes of pitch, level and colour hold one straight line.</summary>
    protected const int SubBlock = 64;

    private const float VibratoRate = 5.5f;
    private const float VibratoDelay = 0.15f;
    private const float VibratoRamp = 0.3f;

    /// <summary>The velocity of a note written without a mark, in a section without dynamics.</summary>
    private const float NormalVelocity = 0.8f;

    /// <summary>Even the hardest note opens a filter to at most twice its written cutoff: brighter, never harsh.</summary>
    private const float MostBrightness = 2f;

    /// <summary>How far a held note's pitch wanders, at most, and how fast (a slow swing of a few seconds).</summary>
    private const float DriftCents = 3f;
    private const float SlowestDrift = 0.15f;
    private const float FastestDrift = 0.5f;

    /// <summary>A cent as a share of a pitch, near enough for a few of them.</summary>
    private const double CentShare = 0.000578;

    /// <summary>How far a held note's level swells and sinks (about half a decibel either way).</summary>
    private const float SwayDepth = 0.06f;

    /// <summary>A blown note's scoop up to its pitch is over in about this time, and quite over in five times it.</summary>
    private const float ScoopSeconds = 0.04f;

    /// <summary>Below this share of its first brightness a note's colour holds still.</summary>
    private const double Bloomed = 1e-3;

    private readonly Envelope _envelope;
    private readonly float[] _wave = new float[BlockSize];
    private readonly float[] _curve = new float[BlockSize];
    private readonly float[] _steps = new float[BlockSize];
    private readonly uint _seed;
    private readonly float _gain;
    private readonly float _leftGain;
    private readonly float _rightGain;
    private readonly float _vibratoDepth;
    private readonly int _vibratoDelay;
    private readonly float _vibratoRampStep;
    private readonly float _vibratoPhaseStep;
    private readonly float[] _bloom;
    private readonly float[] _breathBand;
    private float _vibratoPhase;
    private float _vibratoRamp;
    private double _driftRate;
    private double _driftPhase;
    private double _swayRate;
    private double _swayPhase;
    private int _breathStart;

    protected ToneInstrument(VoiceDefinition voice, int sampleRate, uint seed)
    {
        SampleRate = sampleRate;
        _seed = seed;
        _envelope = new Envelope(voice, sampleRate);
        _gain = voice.Volume;
        (_leftGain, _rightGain) = Panned(voice.Pan);
        _vibratoDepth = (float)(Math.Pow(2, voice.VibratoCents / 1200.0) - 1);
        _vibratoDelay = (int)(VibratoDelay * sampleRate);
        _vibratoRampStep = 1f / (VibratoRamp * sampleRate);
        _vibratoPhaseStep = VibratoRate / sampleRate;
        // The colour settles over the voice's decay, or over a tenth of a second for a short one.
        var factor = Math.Exp(-SubBlock / (Math.Max(0.1, voice.Decay) * sampleRate));
        _bloom = [.. Enumerable.Range(0, (int)Math.Ceiling(Math.Log(Bloomed) / Math.Log(factor))).Select(k => (float)Math.Pow(factor, k))];
        _breathBand = BreathNoise.At(sampleRate);
    }

    protected int SampleRate { get; }

    /// <summary>How many samples of the note lie before the block being made.</summary>
    protected int Position { get; private set; }

    /// <summary>How far below its pitch a note starts, in cents; none for a struck or plucked voice.</summary>
    protected virtual float ScoopCents => 0f;

    /// <summary>The breath noise's level against the wave's; none for a voice without breath.</summary>
    protected virtual float BreathLevel => 0f;

    /// <summary>Whether the note's pitch and level wander while it is held.</summary>
    protected virtual bool Wanders => true;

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
        var character = NoiseGenerator.Mix(_seed, (uint)note.StartSample, (uint)(note.Frequency * 16));
        _driftRate = SlowestDrift + ((FastestDrift - SlowestDrift) * Share(character, 0));
        _driftPhase = Share(character, 8);
        _swayRate = SlowestDrift + ((FastestDrift - SlowestDrift) * Share(character, 16));
        _swayPhase = Share(character, 24);
        _breathStart = (int)(character >> 7) & (BreathNoise.Length - 1);
        var step = (float)(note.Frequency / SampleRate);
        var gain = _gain * Dynamics.Loudness(note.Velocity);
        for (var offset = 0; offset < length; offset += BlockSize)
        {
            var count = Math.Min(BlockSize, length - offset);
            var steps = _steps.AsSpan(0, count);
            FillPhaseSteps(steps, step, offset);
            var wave = _wave.AsSpan(0, count);
            Position = offset;
            Oscillate(wave, steps);
            if (BreathLevel > 0)
            {
                Breathe(wave, offset);
            }

            var curve = _curve.AsSpan(0, count);
            _envelope.Fill(curve);
            if (Wanders)
            {
                Sway(curve, offset);
            }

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
    protected static float Brightness(float velocity) => Math.Min(MathF.Pow(Math.Max(velocity, 0.05f) / NormalVelocity, 2f), MostBrightness);

    /// <summary>The highest cutoff a filter written at <paramref name="tone"/> Hz ever opens to.</summary>
    protected static float Brightest(float tone) => tone * MostBrightness;

    /// <summary>
    /// How much of the brightness of its start a note still has at a sample of it: 1 as it is
    /// struck, falling away over the voice's decay toward 0 while it is held.
    /// </summary>
    protected float Bloom(int sample) => sample / SubBlock < _bloom.Length ? _bloom[sample / SubBlock] : 0f;

    /// <summary>
    /// Runs the wave through a low-pass whose cutoff is <paramref name="cutoff"/> times
    /// <paramref name="held"/>, and more by <paramref name="struck"/> times the note's bloom, but
    /// never above <paramref name="most"/> Hz.
    /// </summary>
    protected void Soften(ref LowPass filter, Span<float> wave, float cutoff, float held, float struck, float most = float.MaxValue)
    {
        if (Bloom(Position) == 0)
        {
            filter.Process(wave, LowPass.Coefficient(Math.Min(cutoff * held, most), SampleRate));
            return;
        }

        for (var at = 0; at < wave.Length; at += SubBlock)
        {
            var opening = held + (struck * Bloom(Position + at));
            filter.Process(wave.Slice(at, Math.Min(SubBlock, wave.Length - at)), LowPass.Coefficient(Math.Min(cutoff * opening, most), SampleRate));
        }
    }

    /// <summary>
    /// Writes the phase of every sample, from <paramref name="phase"/> on, each step times
    /// <paramref name="factor"/>, and gives the phase after them: the one thing of a wave that runs
    /// sample after sample, so that the wave itself can then be worked out a vector at a time.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected static float RunPhase(Span<float> phases, ReadOnlySpan<float> steps, float phase, float factor)
    {
        for (var i = 0; i < phases.Length; i++)
        {
            phases[i] = phase;
            phase += steps[i] * factor;
            if (phase >= 1f)
            {
                phase -= 1f;
            }
        }

        return phase;
    }

    /// <summary>Resets the oscillator for a new note, at phase zero.</summary>
    protected abstract void Begin(in ScheduledNote note);

    /// <summary>Writes the next stretch of the raw wave, one phase step per sample given, from sample <see cref="Position"/> of the note.</summary>
    protected abstract void Oscillate(Span<float> wave, ReadOnlySpan<float> steps);

    /// <summary>Eight bits of a hash as a share from 0 to 1.</summary>
    private static float Share(uint hash, int shift) => ((hash >> shift) & 0xFF) / 255f;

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

    /// <summary>The note's slow drift of pitch at a sample of it, as a factor on the written pitch.</summary>
    private float Drift(int sample) => Wanders
        ? (float)(1 + (DriftCents * CentShare * Math.Sin(2 * Math.PI * ((_driftRate * sample / SampleRate) + _driftPhase))))
        : 1f;

    /// <summary>How far below its pitch a blown note still is at a sample of it, as a factor.</summary>
    private float Scoop(int sample) => (float)(1 - (ScoopCents * CentShare * Math.Exp(-sample / (ScoopSeconds * SampleRate))));

    /// <summary>The note's level at a sample of it against the envelope's: a slow swell and sinking.</summary>
    private float Level(int sample) =>
        (float)(1 + (SwayDepth * Math.Sin(2 * Math.PI * ((_swayRate * sample / SampleRate) + _swayPhase))));

    /// <summary>The phase steps: the pitch as it drifts and, after a short delay, a gently swelling vibrato.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillPhaseSteps(Span<float> steps, float step, int offset)
    {
        // The drift is slow enough to be a straight line across a block.
        var first = step * Drift(offset);
        Ramp.Fill(steps, first, ((step * Drift(offset + steps.Length)) - first) / steps.Length);

        for (var at = 0; ScoopCents > 0 && at < steps.Length && offset + at < 5 * ScoopSeconds * SampleRate; at += SubBlock)
        {
            var count = Math.Min(SubBlock, steps.Length - at);
            var from = Scoop(offset + at);
            Ramp.Scale(steps.Slice(at, count), from, (Scoop(offset + at + count) - from) / count);
        }

        if (_vibratoDepth == 0)
        {
            return;
        }

        // The vibrato's phase and swell run on sample after sample, into the wave's and the
        // envelope's buffers before those are filled; its sine then follows a vector at a time.
        var start = Math.Clamp(_vibratoDelay - offset, 0, steps.Length);
        var phases = _wave.AsSpan(start, steps.Length - start);
        var ramps = _curve.AsSpan(start, steps.Length - start);
        var phase = _vibratoPhase;
        var ramp = _vibratoRamp;
        for (var i = 0; i < phases.Length; i++)
        {
            ramps[i] = ramp = Math.Min(1f, ramp + _vibratoRampStep);
            phases[i] = phase;
            phase += _vibratoPhaseStep;
            if (phase >= 1f)
            {
                phase -= 1f;
            }
        }

        _vibratoPhase = phase;
        _vibratoRamp = ramp;
        var swung = steps[start..];
        var vectors = phases.Length / Vector<float>.Count;
        var depth = new Vector<float>(_vibratoDepth);
        for (var i = 0; i < vectors * Vector<float>.Count; i += Vector<float>.Count)
        {
            var target = swung.Slice(i, Vector<float>.Count);
            var sine = FastSine.Of(new Vector<float>(phases.Slice(i, Vector<float>.Count)));
            (new Vector<float>(target) * (Vector<float>.One + (depth * new Vector<float>(ramps.Slice(i, Vector<float>.Count)) * sine))).CopyTo(target);
        }

        for (var i = vectors * Vector<float>.Count; i < phases.Length; i++)
        {
            swung[i] *= 1f + (_vibratoDepth * ramps[i] * FastSine.Of(phases[i]));
        }
    }

    /// <summary>Multiplies the envelope by the note's slow swell and sinking.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sway(Span<float> curve, int offset)
    {
        var first = Level(offset);
        Ramp.Scale(curve, first, (Level(offset + curve.Length) - first) / curve.Length);
    }

    /// <summary>Adds the breath: a band of noise, strongest as the note starts and quieter while it is held.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Breathe(Span<float> wave, int offset)
    {
        var band = _breathBand;
        const int wrap = BreathNoise.Length - 1;
        for (var at = 0; at < wave.Length; at += SubBlock)
        {
            var count = Math.Min(SubBlock, wave.Length - at);
            var level = BreathLevel * (0.35f + (0.65f * Bloom(offset + at)));
            var start = _breathStart + offset + at;
            for (var i = 0; i < count; i++)
            {
                wave[at + i] += band[(start + i) & wrap] * level;
            }
        }
    }
}
