using System.Numerics;
using System.Runtime.CompilerServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// Second players beside the sustained voices: each side of those voices together is heard again
/// a dozen milliseconds later through a delay that slowly swings, a double a few cents off pitch
/// that drifts in and out of tune, on the left with another delay and swing than on the right. So
/// the two sides of a held chord are no longer copies of each other, and the band has width of
/// its own. The swing is a function of the track's sample clock, so a stretch sounds the same
/// whichever worker mixes it; the voices are handed over from <see cref="Reach"/> samples before
/// the stretch, which the delay reads back into. One double for all of them costs the same
/// however many voices and notes it carries.
/// </summary>
internal sealed class Chorus
{
    /// <summary>How many samples before a stretch the delay may read.</summary>
    public const int Reach = 1024;

    /// <summary>The swing of the delay is a straight line over this many samples.</summary>
    private const int SubBlock = 64;

    /// <summary>A run of samples read from one whole place on; a whole number of vectors.</summary>
    private const int Run = 16;

    private const double LeftDelaySeconds = 0.011;
    private const double RightDelaySeconds = 0.016;

    /// <summary>About ten cents either way at the swing's rate.</summary>
    private const double SwingSeconds = 0.0025;

    private const double SlowestSwing = 0.25;
    private const double FastestSwing = 0.45;

    /// <summary>The double's level against the voices'.</summary>
    private const float Wet = 0.5f;

    private readonly int _sampleRate;
    private readonly double _leftRate;
    private readonly double _rightRate;
    private readonly double _leftPhase;
    private readonly double _rightPhase;

    public Chorus(int sampleRate, uint seed)
    {
        _sampleRate = sampleRate;
        var hash = NoiseGenerator.Mix(seed, 0xC402_0500u, 0);
        _leftRate = SlowestSwing + ((FastestSwing - SlowestSwing) * ((hash & 0xFF) / 255.0));
        _rightRate = SlowestSwing + ((FastestSwing - SlowestSwing) * (((hash >> 8) & 0xFF) / 255.0));
        _leftPhase = ((hash >> 16) & 0xFF) / 255.0;
        _rightPhase = ((hash >> 24) & 0xFF) / 255.0;
    }

    /// <summary>
    /// Whether a voice is doubled: one that holds its notes (organ, saw, brass, a flute, a pulse
    /// lead); not the bass, the bells and the drums, which stay where they stand.
    /// </summary>
    public static bool Doubles(InstrumentKind instrument) => instrument is
        InstrumentKind.Organ or InstrumentKind.Saw or InstrumentKind.Brass or InstrumentKind.Sine or InstrumentKind.Pulse;

    /// <summary>
    /// Adds the double to the doubled voices, in place: both sides hold them from
    /// <see cref="Reach"/> samples before the stretch that starts at track sample
    /// <paramref name="from"/>. The stretch is worked through from its end, so that the delay only
    /// ever reads what the voices played, never what it has already added.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Span<float> left, Span<float> right, int from)
    {
        Double(left, from, LeftDelaySeconds, _leftRate, _leftPhase);
        Double(right, from, RightDelaySeconds, _rightRate, _rightPhase);
    }

    /// <summary>
    /// The delay is a straight line over a sub-block; over a run of <see cref="Run"/> samples the
    /// read then steps one sample a sample from a whole place, and only the share between two
    /// samples moves (by less than a tenth of a sample), so a run is read and added a vector at a time.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Double(Span<float> voices, int from, double delaySeconds, double rate, double phase)
    {
        var count = voices.Length - Reach;
        var wet = new Vector<float>(Wet);
        for (var at = (count - 1) / SubBlock * SubBlock; at >= 0; at -= SubBlock)
        {
            var first = Delay(from + at, delaySeconds, rate, phase);
            var slope = (Delay(from + at + SubBlock, delaySeconds, rate, phase) - first) / SubBlock;
            for (var start = at + ((Math.Min(SubBlock, count - at) - 1) / Run * Run); start >= at; start -= Run)
            {
                var length = Math.Min(Run, count - start);
                var back = Reach + start - (first + (slope * (start - at)));
                var whole = (int)back;
                var part = back - whole;
                var k = 0;
                if (length == Run)
                {
                    var shares = new Vector<float>(part) - (Ramp.Indices * slope);
                    var slopeStep = new Vector<float>(slope * Vector<float>.Count);
                    for (; k < Run; k += Vector<float>.Count)
                    {
                        var a = new Vector<float>(voices.Slice(whole + k, Vector<float>.Count));
                        var b = new Vector<float>(voices.Slice(whole + k + 1, Vector<float>.Count));
                        var target = voices.Slice(Reach + start + k, Vector<float>.Count);
                        (new Vector<float>(target) + (wet * (a + ((b - a) * shares)))).CopyTo(target);
                        shares -= slopeStep;
                    }
                }

                for (; k < length; k++)
                {
                    var (a, b) = (voices[whole + k], voices[whole + k + 1]);
                    voices[Reach + start + k] += Wet * (a + ((b - a) * (part - (slope * k))));
                }
            }
        }
    }

    /// <summary>The delay in samples at a sample of the track.</summary>
    private float Delay(int sample, double delaySeconds, double rate, double phase) =>
        (float)((delaySeconds + (SwingSeconds * Math.Sin(2 * Math.PI * ((rate * sample / _sampleRate) + phase)))) * _sampleRate);
}
