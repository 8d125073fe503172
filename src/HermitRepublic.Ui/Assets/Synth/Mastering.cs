namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// Turns the mixed track into the final 16-bit stereo samples: the room, the score's balance of
/// lows and highs, the closing fade, then
/// the same loudness for every track (-16 LUFS, as a broadcast meter hears it) with no sample above -1.5 dBFS.
/// The mixer hands the stretches on in order, so the room hears the track as it goes; the fade
/// and the measurements then follow on each stretch side by side; only the loudness needs the
/// whole track.
/// </summary>
internal static class Mastering
{
    /// <summary>The plain level a track is first brought to, before its loudness is measured: -18 dBFS.</summary>
    public const float TargetRms = 0.12589f;

    /// <summary>
    /// -16 LUFS for every track, as a broadcast meter reads it: the one-pole weighting of
    /// <see cref="Loudness"/> reads the tunes about 0.15 LU louder than the meter's own filters do.
    /// </summary>
    public const double TargetLufs = -15.85;

    /// <summary>-1.5 dBFS: half a decibel of room for the peaks that fall between two samples.</summary>
    public const float Ceiling = 0.84140f;

    public static short[] Finish(Mixer mixer, Score score, int sampleRate, int workers, bool withRoom)
    {
        var track = new HeldTrack(mixer.Length);
        var limiter = new PeakLimiter(track, Ceiling, sampleRate, workers);
        var loudness = new Loudness(track.Frames, sampleRate);
        // The room's tail is always faded; a longer fade written in the score also shapes the music.
        var fade = Math.Min((int)(Math.Max(score.FadeOutSeconds, Mixer.RoomTailSeconds) * sampleRate), track.Frames);
        var room = new Room(sampleRate);
        var balance = new Balance(score.Tone, sampleRate);
        mixer.Mix((_, left, right) =>
        {
            if (withRoom)
            {
                room.Play(left, right);
            }

            balance.Apply(left, right);
        }, (start, left, right) =>
        {
            FadeOut(left, start, track.Frames, fade);
            FadeOut(right, start, track.Frames, fade);
            limiter.Measure(start, left, right);
            loudness.Measure(start, left, right);
            track.Store(start, left, right);
        }, workers);

        var rms = limiter.Rms;
        if (rms == 0)
        {
            Array.Clear(track.Output);
            return track.Output;
        }

        // A first guess from the plain level; then the loudness as heard, which limiting lowers a
        // little, brought on target in a few corrections.
        var scale = (float)(TargetRms / rms);
        for (var pass = 0; pass < 4; pass++)
        {
            limiter.RmsAfter(scale);
            var heard = loudness.Integrated(limiter.PowerGain);
            if (double.IsInfinity(heard))
            {
                // Too quiet for the meter to hear at all: the plain level has to do.
                break;
            }

            var error = Math.Pow(10, (TargetLufs - heard) / 20);
            scale *= (float)error;
            if (Math.Abs(error - 1) < 0.005)
            {
                break;
            }
        }

        return limiter.Apply(scale);
    }

    /// <summary>Fades the part of a stretch (starting at track frame <paramref name="start"/>) that lies in the last <paramref name="length"/> frames.</summary>
    private static void FadeOut(Span<float> stretch, int start, int trackLength, int length)
    {
        var fadeStart = trackLength - length;
        for (var at = Math.Max(start, fadeStart); at < start + stretch.Length; at++)
        {
            // A raised cosine from 1 down to 0, (1 + cos πu) / 2: no corner where the fade begins or ends.
            var u = (at - fadeStart + 1f) / length;
            stretch[at - start] *= 0.5f + (0.5f * FastSine.Of(0.25f + (0.5f * u)));
        }
    }
}
