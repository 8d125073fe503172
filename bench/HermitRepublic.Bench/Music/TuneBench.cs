using System.Diagnostics;
using System.Globalization;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Assets.Synth;

namespace HermitRepublic.Bench.Music;

/// <summary>
/// Renders every score of the game and prints what a listener and a mastering engineer would
/// check: length, sample and true peak, loudness and its range, the spread between the loudest
/// and the quietest section, digital silence inside the music and after its last sound, the level
/// of the side channel against the middle, the largest step between two samples, how often three
/// voices start on the same sample and how many notes share one velocity, and the time a
/// render takes per minute of music on one worker thread and on all of them. Render times are also
/// given against a yardstick timed in the same run, so runs on a busy or another machine compare.
/// A second table gives what tells a band in a room from a machine (<see cref="SoundFigures"/>).
/// </summary>
internal static class TuneBench
{
    /// <summary>Below -60 dBFS a sample no longer counts as sound for the trailing silence.</summary>
    private const int Audible = 33;

    /// <summary>Runs of zero samples shorter than 10 ms are only waves crossing zero.</summary>
    private const double ShortestGapSeconds = 0.01;

    public static int Run(string[] args)
    {
        var rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 3;
        var tunes = args.Skip(1).ToArray();
        var rate = ScoreSynthesizer.SampleRate;
        var channels = ScoreSynthesizer.Channels;
        Console.WriteLine("| Tune | Length s | Peak dBFS | True peak dBTP | Loudness LUFS | LRA LU | Sections LU | Inner silence s | Longest s | Trailing s | Side dB | Largest step | Together % | Same velocity % | One worker ms/min | Yardsticks | All workers ms/min |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|---|---|---|---|---|---|");
        var sound = new List<string>();
        var loudness = new List<double>();
        var (totalSeconds, totalOne, totalAll, totalYardstick) = (0.0, 0.0, 0.0, 0.0);
        foreach (var file in Scores(tunes))
        {
            var text = File.ReadAllText(file);
            var (samples, one, yardstick) = Timed(text, 1, rounds);
            var (_, all, _) = Timed(text, Mixer.DefaultWorkers, rounds);
            var score = ScoreParser.Parse(text);
            var arrangement = Arrangement.Of(score, rate);
            var seconds = samples.Length / channels / (double)rate;
            var meter = new LoudnessMeter(samples, channels, rate);
            var integrated = meter.Integrated();
            loudness.Add(integrated);
            var (inner, longest, trailing) = Silences(samples, channels, rate);
            var spectrogram = new Spectrogram(samples, channels, rate);
            sound.Add(string.Create(CultureInfo.InvariantCulture,
                $"| {Path.GetFileNameWithoutExtension(file)} | {SideLevel(samples, channels):F1} | {SoundFigures.Correlation(samples):F2} | {SoundFigures.Flatness(spectrogram):0.0e0} | " +
                $"{SoundFigures.CentroidSpread(spectrogram):F2} | {SoundFigures.OnsetLevelSpread(samples, arrangement, rate):F1} | " +
                $"{SoundFigures.OctaveBand(spectrogram, 63):F1} | {SoundFigures.OctaveBand(spectrogram, 2000):F1} | {SoundFigures.OctaveBand(spectrogram, 4000):F1} | {SoundFigures.OctaveBand(spectrogram, 8000):F1} | " +
                $"{SoundFigures.NearCopies(spectrogram):F0} | {SoundFigures.RoomLevel(samples, ScoreSynthesizer.Render(text, Mixer.DefaultWorkers, room: false)):F1} |"));
            (totalSeconds, totalOne, totalAll, totalYardstick) = (totalSeconds + seconds, totalOne + one, totalAll + all, totalYardstick + (yardstick * seconds / 60));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {Path.GetFileNameWithoutExtension(file)} | {seconds:F1} | {Db(Peak(samples)):F2} | {Db(TruePeak.Of(samples, channels)):F2} | " +
                $"{integrated:F2} | {meter.Range():F1} | {SectionSpread(score, arrangement, meter):F1} | {inner:F2} | {longest:F2} | {trailing:F2} | " +
                $"{SideLevel(samples, channels):F1} | {LargestStep(samples, channels):F3} | {Together(arrangement):F0} | {SameVelocity(score, arrangement):F1} | {one / seconds * 60:F0} | {one / seconds * 60 / yardstick:F2} | {all / seconds * 60:F0} |"));
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"loudness {loudness.Min():F2} to {loudness.Max():F2} LUFS (spread {loudness.Max() - loudness.Min():F2} LU); " +
            $"{totalSeconds / 60:F1} minutes: {totalOne / totalSeconds * 60:F0} ms a minute on one worker ({totalOne / totalYardstick:F2} yardsticks), " +
            $"{totalAll / totalSeconds * 60:F0} ms on {Mixer.DefaultWorkers} ({Environment.ProcessorCount} cores); the yardstick took {totalYardstick / totalSeconds * 60:F0} ms"));
        Console.WriteLine();
        Console.WriteLine("| Tune | Side dB | L-R correlation | Flatness | Centroid spread oct | Onset level spread dB | 63 Hz dB | 2 kHz dB | 4 kHz dB | 8 kHz dB | Near copies % | Room dB |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|---|");
        sound.ForEach(Console.WriteLine);
        return 0;
    }

    /// <summary>The game's score files, in order; only the named ones if any are named.</summary>
    public static IEnumerable<string> Scores(string[] names) =>
        Directory.GetFiles(Path.Combine(Resources.Root, "Music"), "*.score")
            .Where(file => names.Length == 0 || names.Contains(Path.GetFileNameWithoutExtension(file)))
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// The best of a few renders on the given number of workers and, just before each, the best of
    /// the yardstick: both in ms of wall time, so a busy moment of the machine touches both alike.
    /// </summary>
    private static (short[] Samples, double Render, double Yardstick) Timed(string text, int workers, int rounds)
    {
        var (best, bestYardstick) = (double.MaxValue, double.MaxValue);
        short[] samples = [];
        for (var r = 0; r < rounds; r++)
        {
            GC.Collect();
            var start = Stopwatch.GetTimestamp();
            Yardstick.Minute();
            bestYardstick = Math.Min(bestYardstick, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            start = Stopwatch.GetTimestamp();
            samples = ScoreSynthesizer.Render(text, workers);
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return (samples, best, bestYardstick);
    }

    /// <summary>The share of the moments at which a note starts where three voices or more start on the same sample, in per cent.</summary>
    private static double Together(Arrangement arrangement)
    {
        var voicesAt = arrangement.NotesByVoice
            .SelectMany((notes, voice) => notes.Select(note => (note.StartSample, voice)))
            .Distinct()
            .GroupBy(start => start.StartSample)
            .Select(moment => moment.Count())
            .ToArray();
        return 100.0 * voicesAt.Count(voices => voices >= 3) / voicesAt.Length;
    }

    /// <summary>The share of the pitched notes played at the velocity most of them have, in per cent.</summary>
    private static double SameVelocity(Score score, Arrangement arrangement)
    {
        var velocities = arrangement.NotesByVoice
            .Where((_, voice) => score.Voices[voice].Instrument != InstrumentKind.Drums)
            .SelectMany(notes => notes.Select(note => note.Velocity))
            .ToArray();
        return 100.0 * velocities.GroupBy(v => v).Max(same => same.Count()) / velocities.Length;
    }

    /// <summary>The largest step between two neighbouring samples of one channel, as a share of full scale.</summary>
    private static double LargestStep(short[] samples, int channels)
    {
        var largest = 0;
        for (var i = channels; i < samples.Length; i++)
        {
            largest = Math.Max(largest, Math.Abs(samples[i] - samples[i - channels]));
        }

        return largest / 32768.0;
    }

    /// <summary>Loudness of the loudest section minus that of the quietest, each over all its plays.</summary>
    private static double SectionSpread(Score score, Arrangement arrangement, LoudnessMeter meter)
    {
        var levels = new List<double>();
        foreach (var name in score.PlayList.Select(p => p.Section.Name).Distinct())
        {
            var (energy, frames) = (0.0, 0.0);
            for (var i = 0; i < score.PlayList.Length; i++)
            {
                var start = arrangement.PlayStartSamples[i];
                var end = i + 1 < score.PlayList.Length ? arrangement.PlayStartSamples[i + 1] : arrangement.MusicEndSample;
                var lufs = score.PlayList[i].Section.Name == name ? meter.Integrated(start, end) : double.NegativeInfinity;
                if (!double.IsInfinity(lufs))
                {
                    (energy, frames) = (energy + (Math.Pow(10, lufs / 10) * (end - start)), frames + end - start);
                }
            }

            if (frames > 0)
            {
                levels.Add(10 * Math.Log10(energy / frames));
            }
        }

        return levels.Count > 0 ? levels.Max() - levels.Min() : 0;
    }

    private static int Peak(short[] samples) => samples.Max(s => Math.Abs((int)s));

    private static double Db(double level) => 20 * Math.Log10(level / (level > 1.5 ? 32768.0 : 1));

    /// <summary>Digital silence between the first and the last sound (all of it, and the longest run), and the seconds after the last sound.</summary>
    private static (double Inner, double Longest, double Trailing) Silences(short[] samples, int channels, int rate)
    {
        var frames = samples.Length / channels;
        bool Zero(int f) => Enumerable.Range(0, channels).All(c => samples[(f * channels) + c] == 0);
        bool Audible(int f) => Enumerable.Range(0, channels).Any(c => Math.Abs((int)samples[(f * channels) + c]) >= TuneBench.Audible);
        var first = 0;
        while (first < frames && Zero(first))
        {
            first++;
        }

        var last = frames - 1;
        while (last > first && !Audible(last))
        {
            last--;
        }

        var (inner, longest, run) = (0, 0, 0);
        for (var f = first; f <= last + 1; f++)
        {
            if (f <= last && Zero(f))
            {
                run++;
                continue;
            }

            if (run >= ShortestGapSeconds * rate)
            {
                inner += run;
                longest = Math.Max(longest, run);
            }

            run = 0;
        }

        return (inner / (double)rate, longest / (double)rate, (frames - 1 - last) / (double)rate);
    }

    /// <summary>The side channel's RMS against the middle's, in dB; a mono tune has none.</summary>
    private static double SideLevel(short[] samples, int channels)
    {
        if (channels < 2)
        {
            return double.NegativeInfinity;
        }

        var (mid, side) = (0.0, 0.0);
        for (var i = 0; i + 1 < samples.Length; i += channels)
        {
            mid += Math.Pow((samples[i] + samples[i + 1]) / 2.0, 2);
            side += Math.Pow((samples[i] - samples[i + 1]) / 2.0, 2);
        }

        return 10 * Math.Log10(side / mid);
    }
}
