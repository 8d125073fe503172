using System.Runtime.CompilerServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// The one room every voice plays in: the middle of the mix, without its bass, feeds four delay
/// lines that feed each other back through a mixing matrix and a damping filter each, and a
/// different pair of lines comes out on each side, so the tail is wide and dies away evenly
/// (a feedback delay network). A room is dark and slow, so it runs at a quarter of the sample
/// rate and is drawn back up between its samples: a small share of the work of the voices. It
/// hears the track in order, stretch after stretch, and adds its tail well below the dry sound.
/// </summary>
internal sealed class Room
{
    private const int Down = 4;

    /// <summary>About 18 dB below the dry sound of a full mix.</summary>
    private const float Wet = 0.22f;

    private const float DecaySeconds = 1.5f;
    private const float BassCutHz = 220f;
    private const float DampingHz = 2600f;

    private readonly float[] _line0 = new float[293];
    private readonly float[] _line1 = new float[367];
    private readonly float[] _line2 = new float[443];
    private readonly float[] _line3 = new float[541];
    private readonly float _feedback0;
    private readonly float _feedback1;
    private readonly float _feedback2;
    private readonly float _feedback3;
    private readonly float _bassStep;
    private readonly float _dampingStep;
    private int _at0;
    private int _at1;
    private int _at2;
    private int _at3;
    private float _damped0;
    private float _damped1;
    private float _damped2;
    private float _damped3;
    private float _bass;
    private float _previousLeft;
    private float _previousRight;
    private float _left;
    private float _right;

    public Room(int sampleRate)
    {
        // The lines are 27 to 49 ms long with no common factor, so their echoes never line up;
        // each pass through one loses what makes the whole tail fall by 60 dB in DecaySeconds.
        var rate = sampleRate / Down;
        float Feedback(float[] line) => MathF.Pow(10f, -3f * line.Length / (DecaySeconds * rate));
        (_feedback0, _feedback1, _feedback2, _feedback3) = (Feedback(_line0), Feedback(_line1), Feedback(_line2), Feedback(_line3));
        _bassStep = LowPass.Coefficient(BassCutHz, rate);
        _dampingStep = LowPass.Coefficient(DampingHz, rate);
    }

    /// <summary>Adds the room's sound to the next stretch of the track.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Play(Span<float> left, Span<float> right)
    {
        const float share = 1f / Down;
        var i = 0;
        // Stretches begin on whole groups of the room's samples, so only the track's last one may end inside a group.
        for (; i + Down <= left.Length; i += Down)
        {
            var (fromLeft, fromRight) = (_previousLeft * Wet, _previousRight * Wet);
            var (stepLeft, stepRight) = (((_left * Wet) - fromLeft) * share, ((_right * Wet) - fromRight) * share);
            var gathered = 0f;
            for (var k = 0; k < Down; k++)
            {
                gathered += left[i + k] + right[i + k];
                left[i + k] += fromLeft + (stepLeft * k);
                right[i + k] += fromRight + (stepRight * k);
            }

            (_previousLeft, _previousRight) = (_left, _right);
            Step(gathered * (0.5f * share));
        }

        for (var k = 0; i < left.Length; i++, k++)
        {
            left[i] += Wet * (_previousLeft + ((_left - _previousLeft) * share * k));
            right[i] += Wet * (_previousRight + ((_right - _previousRight) * share * k));
        }
    }

    /// <summary>One sample of the room: the lines are read, damped, mixed and written back with the new input.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Step(float input)
    {
        _bass += (input - _bass) * _bassStep;
        var x = input - _bass;
        var (out0, out1, out2, out3) = (_line0[_at0], _line1[_at1], _line2[_at2], _line3[_at3]);
        var damping = _dampingStep;
        _damped0 += (out0 - _damped0) * damping;
        _damped1 += (out1 - _damped1) * damping;
        _damped2 += (out2 - _damped2) * damping;
        _damped3 += (out3 - _damped3) * damping;

        // Householder mixing: every line hears all the others, and no energy is made or lost.
        var spread = (_damped0 + _damped1 + _damped2 + _damped3) * 0.5f;
        _line0[_at0] = x + (_feedback0 * (_damped0 - spread));
        _line1[_at1] = x + (_feedback1 * (_damped1 - spread));
        _line2[_at2] = x + (_feedback2 * (_damped2 - spread));
        _line3[_at3] = x + (_feedback3 * (_damped3 - spread));
        _at0 = _at0 + 1 == _line0.Length ? 0 : _at0 + 1;
        _at1 = _at1 + 1 == _line1.Length ? 0 : _at1 + 1;
        _at2 = _at2 + 1 == _line2.Length ? 0 : _at2 + 1;
        _at3 = _at3 + 1 == _line3.Length ? 0 : _at3 + 1;
        (_left, _right) = (out0 - out2, out1 - out3);
    }
}
