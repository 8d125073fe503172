using System.Runtime.CompilerServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// The drum kit: kick and toms are sines falling in pitch, snare, hi-hats and cymbal are filtered
/// noise from a generator of the kit's own. Every hit rises over a millisecond or two and ends on zero.
/// The kit is spread as it stands before a listener: kick and snare in the middle, the hi-hats to
/// the right, the cymbal to the left, the toms from left to right; the voice's pan moves it all.
/// </summary>
internal sealed class DrumKit : Instrument
{
    private const float EndFadeSeconds = 0.01f;

    private readonly int _sampleRate;
    private readonly float _volume;
    private readonly uint _seed;
    private readonly float[] _block = new float[BlockSize];
    private readonly float[] _scratch = new float[BlockSize];
    private readonly DrumSound[] _sounds;
    private readonly (float Left, float Right)[] _pans;

    public DrumKit(VoiceDefinition voice, int sampleRate, uint seed)
    {
        _sampleRate = sampleRate;
        _volume = voice.Volume;
        _seed = seed;
        _sounds =
        [
            DrumSound.Tone(0.45f, 1f, 46f, 110f, 0.03f, 0.13f),
            DrumSound.Snare(0.3f, 0.45f, 175f, 30f, 0.02f, 0.05f, 0.6f, 800f, 5000f, 0.07f),
            DrumSound.Noise(0.12f, 0.3f, 5000f, 10000f, 0.022f, 0.0006f),
            DrumSound.Noise(0.6f, 0.25f, 5000f, 10000f, 0.12f, 0.001f),
            DrumSound.Noise(1.7f, 0.3f, 3000f, 8000f, 0.38f, 0.003f),
            DrumSound.Tone(0.6f, 0.8f, 92f, 45f, 0.05f, 0.16f),
            DrumSound.Tone(0.6f, 0.7f, 148f, 60f, 0.04f, 0.13f),
        ];
        float[] places = [0f, -0.08f, 0.45f, 0.4f, -0.45f, -0.3f, 0.3f];
        _pans = [.. places.Select(place => Panned(place + voice.Pan))];
    }

    public override int Length(in ScheduledNote note) => (int)(_sounds[(int)note.Drum].Seconds * _sampleRate);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Render(in ScheduledNote note, Span<float> left, Span<float> right, int from)
    {
        var sound = _sounds[(int)note.Drum];
        var length = Math.Min(Length(note), from + left.Length);
        if (from >= length)
        {
            return;
        }

        // Each hit draws its noise and its small differences from its own place in the track, so
        // hits can be rendered in any order, on any thread, and still sound exactly the same.
        var hit = new DrumHit(sound, _sampleRate, Length(note), EndFadeSeconds, NoiseGenerator.Mix(_seed, (uint)note.StartSample, (uint)note.Drum));
        var gain = _volume * Dynamics.Loudness(note.Velocity);
        var (leftGain, rightGain) = _pans[(int)note.Drum];
        for (var offset = 0; offset < length; offset += BlockSize)
        {
            var count = Math.Min(BlockSize, length - offset);
            var block = _block.AsSpan(0, count);
            hit.Fill(block, _scratch);
            var skip = Math.Clamp(from - offset, 0, count);
            if (skip < count)
            {
                AddBlock(left[(offset + skip - from)..], right[(offset + skip - from)..], block[skip..], gain * leftGain, gain * rightGain);
            }
        }
    }
}
