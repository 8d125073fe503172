/*
 * Measures the speed and memory use of the music synthesizer. Run renders each score once untimed,
 * so that one-time start-up costs fall outside the figures, then times it over the given rounds
 * and adds its length and best time to the totals for the closing line.
 */
using System.Diagnostics;
using System.Globalization;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Assets.Synth;

namespace HermitRepublic.Bench;

/// <summary>
/// Renders every score of the game a few times and prints, per track, the best time, the time per
/// minute of audio and the memory a render allocates besides its result.
/// </summary>
internal static class SynthBench
{
    public static int Run(string[] args)
    {
        // Rounds must be at least 1, because the allocated bytes are divided by it.
        var rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 5;
        var scores = Directory.GetFiles(Path.Combine(Resources.Root, "Music"), "*.score").Order(StringComparer.Ordinal).ToArray();
        foreach (var score in scores)
        {
            ScoreSynthesizer.Render(File.ReadAllText(score));
        }

        var (audioSeconds, bestSeconds) = (0.0, 0.0);
        foreach (var score in scores)
        {
            var text = File.ReadAllText(score);
            // Clears the previous track's garbage, so that collecting it is less likely to fall
            // inside this track's timings.
            GC.Collect();
            var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
            var best = double.MaxValue;
            short[] samples = [];
            for (var r = 0; r < rounds; r++)
            {
                var start = Stopwatch.GetTimestamp();
                samples = ScoreSynthesizer.Render(text);
                best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalSeconds);
            }

            // The counter covers the whole process and does not drop on a collection, so this is
            // the average per round less the result's own bytes: 30 MB over 3 rounds with 8 MB of
            // samples leaves 2 MB.
            var extra = ((GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore) / rounds) - ((long)samples.Length * sizeof(short));
            var seconds = (double)samples.Length / ScoreSynthesizer.Channels / ScoreSynthesizer.SampleRate;
            (audioSeconds, bestSeconds) = (audioSeconds + seconds, bestSeconds + best);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{Path.GetFileNameWithoutExtension(score),-14} {seconds,6:F1} s of audio in {best * 1000,6:F1} ms, " +
                $"{best * 1000 / seconds * 60,5:F1} ms a minute; {samples.Length * 2 / 1048576.0,4:F1} MB of samples, {extra / 1048576.0,4:F1} MB more allocated"));
        }

        // Dividing the summed best times by the summed length lets long tracks weigh more than
        // short ones.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"all {scores.Length}: {audioSeconds / 60:F1} minutes of audio in {bestSeconds * 1000:F0} ms, {bestSeconds * 1000 / audioSeconds * 60:F1} ms a minute ({Environment.ProcessorCount} cores)"));
        return 0;
    }
}
