using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// The one room every voice plays in: the middle of the mix, without its bass, is first smeared
/// by four all-pass filters (the many early reflections of walls and furniture) and then feeds
/// four delay lines that feed each other back through a mixing matrix and a damping filter each;
/// a different pair of lines comes out on each side, so the tail is wide and dies away evenly (a
/// feedback delay network). The damping sits high, at 9 kHz, so the air of the cymbals and the
/// breath of the flutes rings on in the tail and its top falls away only a little faster than
/// its body. It hears the track in order, stretch after stretch, and adds its tail below the dry
/// sound. It works in short pieces, none longer than its shortest delay, so that within a piece
/// nothing it writes is read again: all but its filters' recursions go a vector at a time.
/// </summary>
internal sealed class Room
{
    /// <summary>About 12 dB below the dry sound of a full mix (the bench's level-matched measure).</summary>
    private const float Wet = 0.16f;

    private const float DecaySeconds = 1.5f;
    private const float BassCutHz = 220f;
    private const float DampingHz = 9000f;

    /// <summary>How much of its input an all-pass sends on at once; the rest comes out smeared.</summary>
    private const float Diffusion = 0.6f;

    /// <summary>The longest piece: shorter than the shortest delay.</summary>
    private const int Piece = 64;

    private readonly Delay[] _diffusers;
    private readonly Delay[] _lines;
    private readonly float[] _feedback;
    private readonly float[] _damped = new float[4];
    private readonly float[] _input = new float[Piece];
    private readonly float[][] _filtered = [new float[Piece], new float[Piece], new float[Piece], new float[Piece]];
    private readonly float _bassStep;
    private readonly float _dampingStep;
    private float _bass;

    public Room(int sampleRate)
    {
        // The lines are 27 to 49 ms long and the diffusers 2 to 9 ms, all of lengths with no
        // common factor, so their echoes never line up; each pass through a line loses what makes
        // the whole tail fall by 60 dB in DecaySeconds.
        int Samples(double ms) => (int)(ms * sampleRate / 1000);
        _diffusers = [new(Samples(2.3)), new(Samples(3.9)), new(Samples(6.1)), new(Samples(8.7))];
        _lines = [new(Samples(26.6)), new(Samples(33.3)), new(Samples(40.2)), new(Samples(49.1))];
        _feedback = [.. _lines.Select(line => MathF.Pow(10f, -3f * line.Samples.Length / (DecaySeconds * sampleRate)))];
        _bassStep = LowPass.Coefficient(BassCutHz, sampleRate);
        _dampingStep = LowPass.Coefficient(DampingHz, sampleRate);
    }

    /// <summary>Adds the room's sound to the next stretch of the track.</summary>
    public void Play(Span<float> left, Span<float> right)
    {
        for (var at = 0; at < left.Length;)
        {
            // A piece ends where the stretch does, or where any delay comes round to its start.
            var count = Math.Min(Piece, left.Length - at);
            foreach (var delay in _diffusers)
            {
                count = Math.Min(count, delay.Samples.Length - delay.At);
            }

            foreach (var delay in _lines)
            {
                count = Math.Min(count, delay.Samples.Length - delay.At);
            }

            PlayPiece(left.Slice(at, count), right.Slice(at, count));
            at += count;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PlayPiece(Span<float> left, Span<float> right)
    {
        var count = left.Length;
        var x = _input.AsSpan(0, count);
        var out0 = _lines[0].Next(count);
        var out1 = _lines[1].Next(count);
        var out2 = _lines[2].Next(count);
        var out3 = _lines[3].Next(count);
        var f0 = _filtered[0].AsSpan(0, count);
        var f1 = _filtered[1].AsSpan(0, count);
        var f2 = _filtered[2].AsSpan(0, count);
        var f3 = _filtered[3].AsSpan(0, count);

        // The filters are the one thing that runs sample after sample: the bass taken from the
        // input and the damping of what the lines give back, five of them side by side.
        var (bass, d0, d1, d2, d3) = (_bass, _damped[0], _damped[1], _damped[2], _damped[3]);
        var (bassStep, damping) = (_bassStep, _dampingStep);
        var (bassKeep, dampingKeep) = (1f - bassStep, 1f - damping);
        for (var i = 0; i < count; i++)
        {
            var middle = (left[i] + right[i]) * 0.5f;
            bass = LowPass.Step(bass, bassKeep, middle * bassStep);
            x[i] = middle - bass;
            f0[i] = d0 = LowPass.Step(d0, dampingKeep, out0[i] * damping);
            f1[i] = d1 = LowPass.Step(d1, dampingKeep, out1[i] * damping);
            f2[i] = d2 = LowPass.Step(d2, dampingKeep, out2[i] * damping);
            f3[i] = d3 = LowPass.Step(d3, dampingKeep, out3[i] * damping);
        }

        (_bass, _damped[0], _damped[1], _damped[2], _damped[3]) = (bass, d0, d1, d2, d3);
        foreach (var diffuser in _diffusers)
        {
            diffuser.Smear(x);
        }

        // The lines come out before the new sound goes in: a different pair on each side.
        Add(left, out0, out2);
        Add(right, out1, out3);

        // Householder mixing: every line hears all the others, and no energy is made or lost.
        var v0 = MemoryMarshal.Cast<float, Vector<float>>(f0);
        var v1 = MemoryMarshal.Cast<float, Vector<float>>(f1);
        var v2 = MemoryMarshal.Cast<float, Vector<float>>(f2);
        var v3 = MemoryMarshal.Cast<float, Vector<float>>(f3);
        var half = new Vector<float>(0.5f);
        for (var i = 0; i < v0.Length; i++)
        {
            var spread = (v0[i] + v1[i] + v2[i] + v3[i]) * half;
            (v0[i], v1[i], v2[i], v3[i]) = (v0[i] - spread, v1[i] - spread, v2[i] - spread, v3[i] - spread);
        }

        for (var i = v0.Length * Vector<float>.Count; i < count; i++)
        {
            var spread = (f0[i] + f1[i] + f2[i] + f3[i]) * 0.5f;
            (f0[i], f1[i], f2[i], f3[i]) = (f0[i] - spread, f1[i] - spread, f2[i] - spread, f3[i] - spread);
        }

        Feed(out0, x, f0, _feedback[0]);
        Feed(out1, x, f1, _feedback[1]);
        Feed(out2, x, f2, _feedback[2]);
        Feed(out3, x, f3, _feedback[3]);
        foreach (var line in _lines)
        {
            line.Advance(count);
        }
    }

    /// <summary>side += Wet · (a - b).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(Span<float> side, ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        for (var i = 0; i < side.Length; i++)
        {
            side[i] += Wet * (a[i] - b[i]);
        }
    }

    /// <summary>line = input + feedback · mixed: what a line will give back when it comes round.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Feed(Span<float> line, ReadOnlySpan<float> input, ReadOnlySpan<float> mixed, float feedback)
    {
        var l = MemoryMarshal.Cast<float, Vector<float>>(line);
        var x = MemoryMarshal.Cast<float, Vector<float>>(input);
        var m = MemoryMarshal.Cast<float, Vector<float>>(mixed);
        var f = new Vector<float>(feedback);
        for (var i = 0; i < l.Length; i++)
        {
            l[i] = x[i] + (f * m[i]);
        }

        for (var i = l.Length * Vector<float>.Count; i < line.Length; i++)
        {
            line[i] = input[i] + (feedback * mixed[i]);
        }
    }

    /// <summary>A delay line read and written a piece at a time, where it has come round to.</summary>
    private sealed class Delay(int length)
    {
        public float[] Samples { get; } = new float[length];

        public int At { get; private set; }

        /// <summary>The next samples, those written a whole length ago; writing into them stores the new ones.</summary>
        public Span<float> Next(int count) => Samples.AsSpan(At, count);

        public void Advance(int count) => At = At + count == Samples.Length ? 0 : At + count;

        /// <summary>A Schroeder all-pass over a piece, in place: every frequency passes at its level, but spread out in time.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Smear(Span<float> x)
        {
            var delayed = Next(x.Length);
            var d = MemoryMarshal.Cast<float, Vector<float>>(delayed);
            var v = MemoryMarshal.Cast<float, Vector<float>>(x);
            var g = new Vector<float>(Diffusion);
            for (var i = 0; i < d.Length; i++)
            {
                var into = v[i] + (g * d[i]);
                (v[i], d[i]) = (d[i] - (g * into), into);
            }

            for (var i = d.Length * Vector<float>.Count; i < x.Length; i++)
            {
                var into = x[i] + (Diffusion * delayed[i]);
                (x[i], delayed[i]) = (delayed[i] - (Diffusion * into), into);
            }

            Advance(x.Length);
        }
    }
}
