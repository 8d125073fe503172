using HermitRepublic.Ui.Assets.Synth;

namespace HermitRepublic.Bench.Music;

/// <summary>
/// What sets a band of players in a room apart from a machine, as a listener's analyser shows it:
/// how alike the two channels are, how noisy and how changing the spectrum is, how far the notes'
/// levels spread, where the energy lies, and how much of the tune is a near copy of another part of it.
/// </summary>
internal static class SoundFigures
{
    /// <summary>Power below this counts as nothing, as in the common analysers (librosa's floor).</summary>
    private const double Floor = 1e-10;

    private const double CentroidWindowSeconds = 3;
    private const double CopyWindowSeconds = 2;

    /// <summary>Two windows whose band levels correlate this closely sound as one passage played again.</summary>
    private const double CopyLikeness = 0.9;

    private const int CopyBands = 32;

    private const double OnsetLevelSeconds = 0.05;

    /// <summary>Notes starting closer together than this are heard as one onset.</summary>
    private const double SameOnsetSeconds = 0.02;

    /// <summary>The correlation of the left and the right channel: 1 for mono, 0 for two unrelated channels.</summary>
    public static double Correlation(short[] samples)
    {
        var (lr, ll, rr) = (0.0, 0.0, 0.0);
        for (var i = 0; i + 1 < samples.Length; i += 2)
        {
            double l = samples[i], r = samples[i + 1];
            (lr, ll, rr) = (lr + (l * r), ll + (l * l), rr + (r * r));
        }

        return lr / Math.Sqrt(ll * rr);
    }

    /// <summary>
    /// The level of what the room adds against the dry band, in dB: the render without the room
    /// is matched in level to the one with it (least squares), and what is left over is the room.
    /// </summary>
    public static double RoomLevel(short[] withRoom, short[] dry)
    {
        var (both, dryEnergy) = (0.0, 0.0);
        var frames = Math.Min(withRoom.Length, dry.Length);
        for (var i = 0; i < frames; i++)
        {
            (both, dryEnergy) = (both + ((double)withRoom[i] * dry[i]), dryEnergy + ((double)dry[i] * dry[i]));
        }

        var match = both / dryEnergy;
        var rest = 0.0;
        for (var i = 0; i < frames; i++)
        {
            var wet = withRoom[i] - (match * dry[i]);
            rest += wet * wet;
        }

        return 10 * Math.Log10(rest / (match * match * dryEnergy));
    }

    /// <summary>The median over the sounding frames of the geometric mean of the power spectrum over its arithmetic mean.</summary>
    public static double Flatness(Spectrogram spectrogram)
    {
        var flatness = new List<double>();
        foreach (var power in spectrogram.Power)
        {
            var (logSum, sum) = (0.0, 0.0);
            foreach (var p in power)
            {
                var kept = Math.Max(p, Floor);
                (logSum, sum) = (logSum + Math.Log(kept), sum + kept);
            }

            if (sum > Floor * power.Length * 100)
            {
                flatness.Add(Math.Exp(logSum / power.Length) / (sum / power.Length));
            }
        }

        return Median(flatness);
    }

    /// <summary>The standard deviation, in octaves, of the spectral centroid of 3 s windows.</summary>
    public static double CentroidSpread(Spectrogram spectrogram)
    {
        var frames = (int)Math.Round(CentroidWindowSeconds / spectrogram.FrameSeconds);
        var octaves = new List<double>();
        for (var start = 0; start + frames <= spectrogram.Power.Length; start += frames)
        {
            var (weighted, total) = (0.0, 0.0);
            for (var f = start; f < start + frames; f++)
            {
                for (var k = 1; k < Spectrogram.Bins; k++)
                {
                    (weighted, total) = (weighted + (spectrogram.Frequency(k) * spectrogram.Power[f][k]), total + spectrogram.Power[f][k]);
                }
            }

            if (total > Floor * frames)
            {
                octaves.Add(Math.Log2(weighted / total));
            }
        }

        return StandardDeviation(octaves);
    }

    /// <summary>The energy of the octave band around <paramref name="centreHz"/> against the whole tune's, in dB.</summary>
    public static double OctaveBand(Spectrogram spectrogram, double centreHz)
    {
        var (band, total) = (0.0, 0.0);
        foreach (var power in spectrogram.Power)
        {
            for (var k = 1; k < Spectrogram.Bins; k++)
            {
                var hz = spectrogram.Frequency(k);
                total += power[k];
                if (hz >= centreHz / Math.Sqrt(2) && hz < centreHz * Math.Sqrt(2))
                {
                    band += power[k];
                }
            }
        }

        return 10 * Math.Log10(band / total);
    }

    /// <summary>
    /// The share of the tune's 2 s windows (laid end to end) whose band levels, frame by frame, are
    /// a near copy of those of a window starting anywhere else that does not overlap it, in per cent.
    /// </summary>
    public static double NearCopies(Spectrogram spectrogram)
    {
        var levels = Deviations(BandLevels(spectrogram));
        var frames = (int)Math.Round(CopyWindowSeconds / spectrogram.FrameSeconds);
        var windows = levels.Length / frames;
        if (windows < 2)
        {
            return 0;
        }

        var at = Enumerable.Range(0, levels.Length - frames + 1).Select(start => Normalised(levels, start, frames)).ToArray();
        var best = new double[windows];
        for (var w = 0; w < windows; w++)
        {
            var start = w * frames;
            best[w] = -1;
            for (var other = 0; other < at.Length; other++)
            {
                if (Math.Abs(other - start) >= frames)
                {
                    best[w] = Math.Max(best[w], Dot(at[start], at[other]));
                }
            }
        }

        return 100.0 * best.Count(b => b > CopyLikeness) / windows;
    }

    /// <summary>
    /// The standard deviation, in dB, of the level of the whole mix over the 50 ms after every
    /// onset (notes that start within 20 ms of each other are one onset; silent ones are left out).
    /// </summary>
    public static double OnsetLevelSpread(short[] samples, Arrangement arrangement, int sampleRate)
    {
        var starts = arrangement.NotesByVoice.SelectMany(notes => notes.Select(note => note.StartSample)).Order().ToArray();
        var (length, apart) = ((int)(OnsetLevelSeconds * sampleRate), (int)(SameOnsetSeconds * sampleRate));
        var levels = new List<double>();
        var last = -apart;
        foreach (var start in starts)
        {
            if (start - last < apart)
            {
                continue;
            }

            last = start;
            var sum = 0.0;
            var end = Math.Min(samples.Length / 2, start + length);
            for (var f = start; f < end; f++)
            {
                var middle = (samples[2 * f] + samples[(2 * f) + 1]) / 65536.0;
                sum += middle * middle;
            }

            var db = 10 * Math.Log10(sum / Math.Max(1, end - start));
            if (db > -60)
            {
                levels.Add(db);
            }
        }

        return StandardDeviation(levels);
    }

    /// <summary>Every frame's level in dB in 32 bands spaced evenly in pitch from 50 Hz to 16 kHz.</summary>
    private static double[][] BandLevels(Spectrogram spectrogram)
    {
        var edges = Enumerable.Range(0, CopyBands + 1).Select(b => 50 * Math.Pow(16000 / 50.0, b / (double)CopyBands)).ToArray();
        var bandOf = Enumerable.Range(0, Spectrogram.Bins)
            .Select(k => Array.FindIndex(edges, e => e > spectrogram.Frequency(k)) - 1)
            .ToArray();
        return [.. spectrogram.Power.Select(power =>
        {
            var bands = new double[CopyBands];
            for (var k = 0; k < power.Length; k++)
            {
                if (bandOf[k] >= 0 && bandOf[k] < CopyBands)
                {
                    bands[bandOf[k]] += power[k];
                }
            }

            return bands.Select(e => 10 * Math.Log10(e + Floor)).ToArray();
        })];
    }

    /// <summary>
    /// The band levels as deviations from the tune's average spectrum, none lower than 80 dB below
    /// the loudest, so that what all of a tune shares (its balance, its silent bands) does not
    /// make every window look like every other.
    /// </summary>
    private static double[][] Deviations(double[][] levels)
    {
        var loudest = levels.SelectMany(frame => frame).DefaultIfEmpty(0).Max();
        var floored = levels.Select(frame => frame.Select(l => Math.Max(l, loudest - 80)).ToArray()).ToArray();
        var mean = Enumerable.Range(0, CopyBands).Select(b => floored.Average(frame => frame[b])).ToArray();
        return [.. floored.Select(frame => frame.Select((l, b) => l - mean[b]).ToArray())];
    }

    /// <summary>The levels of so many frames from a start as one vector of mean zero and length one.</summary>
    private static double[] Normalised(double[][] levels, int start, int frames)
    {
        var vector = levels.Skip(start).Take(frames).SelectMany(frame => frame).ToArray();
        var mean = vector.Average();
        var norm = Math.Sqrt(vector.Sum(v => (v - mean) * (v - mean)));
        return [.. vector.Select(v => norm > 0 ? (v - mean) / norm : 0)];
    }

    private static double Dot(double[] a, double[] b)
    {
        var sum = 0.0;
        for (var i = 0; i < a.Length; i++)
        {
            sum += a[i] * b[i];
        }

        return sum;
    }

    private static double Median(List<double> values)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    private static double StandardDeviation(List<double> values)
    {
        if (values.Count < 2)
        {
            return 0;
        }

        var mean = values.Average();
        return Math.Sqrt(values.Sum(v => (v - mean) * (v - mean)) / (values.Count - 1));
    }
}
