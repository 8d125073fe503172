namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// Turns the mixed track into the final 16-bit samples: the closing fade, then the same loudness
/// for every track (-18 dBFS RMS) with no sample above -1.5 dBFS. The fade and the measurements are
/// taken from each stretch as it leaves the mixer; only the loudness needs the whole track.
/// </summary>
internal static class Mastering
{
    public const float TargetRms = 0.12589f;

    /// <summary>-1.5 dBFS: half a decibel of room for the peaks that fall between two samples.</summary>
    public const float Ceiling = 0.84140f;

    public static short[] Finish(Mixer mixer, double fadeOutSeconds, int sampleRate)
    {
        var track = new SplitTrack(mixer.Length);
        var limiter = new PeakLimiter(track, Ceiling, sampleRate);
        var fade = Math.Min((int)(fadeOutSeconds * sampleRate), track.Length);
        mixer.Mix((start, samples) =>
        {
            FadeOut(samples, start, track.Length, fade);
            limiter.Measure(start, samples);
            track.Store(start, samples);
        });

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

    /// <summary>Fades the part of a stretch (starting at track sample <paramref name="start"/>) that lies in the last <paramref name="length"/> samples.</summary>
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
