namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// Turns the mixed track into the final 16-bit stereo samples: the room, the closing fade, then
/// the same loudness for every track (-18 dBFS RMS on each side) with no sample above -1.5 dBFS.
/// The mixer hands the stretches on in order, so the room hears the track as it goes; the fade
/// and the measurements then follow on each stretch side by side; only the loudness needs the
/// whole track.
/// </summary>
internal static class Mastering
{
    public const float TargetRms = 0.12589f;

    /// <summary>-1.5 dBFS: half a decibel of room for the peaks that fall between two samples.</summary>
    public const float Ceiling = 0.84140f;

    public static short[] Finish(Mixer mixer, double fadeOutSeconds, int sampleRate, int workers, bool withRoom)
    {
        var track = new HeldTrack(mixer.Length);
        var limiter = new PeakLimiter(track, Ceiling, sampleRate, workers);
        // The room's tail is always faded; a longer fade written in the score also shapes the music.
        var fade = Math.Min((int)(Math.Max(fadeOutSeconds, Mixer.RoomTailSeconds) * sampleRate), track.Frames);
        var room = new Room(sampleRate);
        mixer.Mix((_, left, right) =>
        {
            if (withRoom)
            {
                room.Play(left, right);
            }
        }, (start, left, right) =>
        {
            FadeOut(left, start, track.Frames, fade);
            FadeOut(right, start, track.Frames, fade);
            limiter.Measure(start, left, right);
            track.Store(start, left, right);
        }, workers);

        var rms = limiter.Rms;
        if (rms == 0)
        {
            Array.Clear(track.Output);
            return track.Output;
        }

        var scale = (float)(TargetRms / rms);
        // Limiting takes a little off the loudness; a couple of corrections bring it back on target.
        for (var pass = 0; pass < 3; pass++)
        {
            var error = TargetRms / limiter.RmsAfter(scale);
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
