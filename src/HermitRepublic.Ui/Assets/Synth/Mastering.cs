namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// Turns the mixed track into the final 16-bit samples: the closing fade, then the same loudness
/// for every track (-18 dBFS RMS) with no sample above -1.5 dBFS.
/// </summary>
internal static class Mastering
{
    public const float TargetRms = 0.12589f;

    /// <summary>-1.5 dBFS: half a decibel of room for the peaks that fall between two samples.</summary>
    public const float Ceiling = 0.84140f;

    public static short[] Finish(float[] mix, double fadeOutSeconds, int sampleRate)
    {
        FadeOut(mix, (int)(fadeOutSeconds * sampleRate));
        var limiter = new PeakLimiter(mix, Ceiling, sampleRate);
        var rms = limiter.Rms;
        if (rms == 0)
        {
            return new short[mix.Length];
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

    private static void FadeOut(float[] mix, int length)
    {
        length = Math.Min(length, mix.Length);
        var start = mix.Length - length;
        for (var i = 0; i < length; i++)
        {
            // A raised cosine from 1 down to 0, (1 + cos πu) / 2: no corner where the fade begins or ends.
            var u = (i + 1f) / length;
            mix[start + i] *= 0.5f + (0.5f * FastSine.Of(0.25f + (0.5f * u)));
        }
    }
}
