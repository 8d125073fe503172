using System.Globalization;
using System.Text.RegularExpressions;
using HermitRepublic.Ui.Assets.Synth;

namespace HermitRepublic.Bench.Music;

/// <summary>
/// Finds, tune by tune, the score's balance line that brings its octave bands at 63 Hz and 2, 4
/// and 8 kHz nearest to those of music played in a room: it renders the tune, measures how each
/// band follows each control (a turn of a few dB at a time), turns the controls by what the bands
/// miss (<see cref="Turned"/>), and measures again, a few times over; last, it takes back a lift
/// that pushes the peaks between the samples too high.
/// </summary>
internal static partial class BalanceFinder
{
    private const int Rounds = 3;

    /// <summary>The turn of a control by which the bands' response to it is measured.</summary>
    private const double ProbeDb = 3;

    /// <summary>
    /// The most a control may lift: lifted further, a dark tune's highs would be the breath and the
    /// room's hiss brought up rather than the bite of its instruments.
    /// </summary>
    private const double MostLiftDb = 6;

    /// <summary>
    /// The highest a tune's peaks between the samples may reach: a lift that brings them above it
    /// (the limiter holds only the samples themselves) is taken back, the largest first, by
    /// <see cref="BackOffDb"/> at a time.
    /// </summary>
    private const double HighestTruePeakDb = -1.1;

    private const double BackOffDb = 1.5;

    /// <summary>Keeps a turn from growing where a band hardly answers a control.</summary>
    private const double Damping = 0.05;

    /// <summary>The octave bands and their share of the whole, in dB, in eight tracks of two game soundtracks: the bass's first.</summary>
    private static readonly (double Hz, double Db)[] _bands = [(63, -8), (2000, -12), (4000, -19), (8000, -27)];

    public static int Run(string[] tunes)
    {
        Console.WriteLine("| Tune | 63 Hz, 2, 4, 8 kHz dB as written | balance line | 63 Hz, 2, 4, 8 kHz dB with it |");
        Console.WriteLine("|---|---|---|---|");
        foreach (var file in TuneBench.Scores(tunes))
        {
            var written = File.ReadAllText(file);
            var text = BalanceLine().Replace(written, string.Empty);
            var tone = ScoreParser.Parse(written).Tone;
            double[] controls = [tone.BassDb, tone.PresenceDb, tone.AirDb];
            var start = Bands(Line(controls) + text);
            var measured = start;
            for (var round = 0; round < Rounds; round++)
            {
                var response = new double[_bands.Length, controls.Length];
                for (var c = 0; c < controls.Length; c++)
                {
                    var probe = (double[])controls.Clone();
                    probe[c] += controls[c] + ProbeDb > MostLiftDb ? -ProbeDb : ProbeDb;
                    var moved = Bands(Line(probe) + text);
                    for (var b = 0; b < _bands.Length; b++)
                    {
                        response[b, c] = (moved[b] - measured[b]) / (probe[c] - controls[c]);
                    }
                }

                controls = Turned(controls, response, [.. _bands.Select((band, b) => band.Db - measured[b])]);
                measured = Bands(Line(controls) + text);
            }

            while (TruePeakDb(Line(controls) + text) > HighestTruePeakDb && controls.Max() > 0)
            {
                var highest = Array.IndexOf(controls, controls.Max());
                controls[highest] = Math.Max(0, controls[highest] - BackOffDb);
                measured = Bands(Line(controls) + text);
            }

            Console.WriteLine($"| {Path.GetFileNameWithoutExtension(file)} | {Figures(start)} | `{Line(controls).Trim()}` | {Figures(measured)} |");
        }

        return 0;
    }

    /// <summary>
    /// The controls turned by what the bands miss: the bass by what 63 Hz misses, as far as it
    /// goes; then the presence and the air together by what 2, 4 and 8 kHz miss beside what the
    /// bass's turn did to them (least squares). A control that reaches its end is held there and
    /// the other is turned again by what is left, so that it does not count on it going further.
    /// </summary>
    private static double[] Turned(double[] controls, double[,] response, double[] misses)
    {
        var bass = Within(controls[0] + (misses[0] / response[0, 0]));
        var highs = Enumerable.Range(1, misses.Length - 1).Select(b => misses[b] - (response[b, 0] * (bass - controls[0]))).ToArray();
        var held = new bool[2];
        double[] turned = [controls[1], controls[2]];
        while (true)
        {
            var (a, b, d, e, f) = (0.0, 0.0, 0.0, 0.0, 0.0);
            for (var band = 0; band < highs.Length; band++)
            {
                var (p, q, miss) = (held[0] ? 0 : response[band + 1, 1], held[1] ? 0 : response[band + 1, 2], highs[band]);
                (a, b, d, e, f) = (a + (p * p), b + (p * q), d + (q * q), e + (p * miss), f + (q * miss));
            }

            // (RᵀR + damping)·x = Rᵀ·misses for the two of them.
            (a, d) = (a + Damping, d + Damping);
            var determinant = (a * d) - (b * b);
            double[] turn = [((d * e) - (b * f)) / determinant, ((a * f) - (b * e)) / determinant];
            var next = turned.Select((db, k) => Within(db + turn[k])).ToArray();
            var beyond = turned.Select((db, k) => Math.Abs(Math.Round(db + turn[k], 1) - next[k])).ToArray();
            if (beyond.Max() == 0)
            {
                return [bass, next[0], next[1]];
            }

            // The one that would go furthest beyond its end is held first: the other may overshoot only because of it.
            var reached = beyond[0] >= beyond[1] ? 0 : 1;
            held[reached] = true;
            for (var band = 0; band < highs.Length; band++)
            {
                highs[band] -= response[band + 1, reached + 1] * (next[reached] - turned[reached]);
            }

            turned[reached] = next[reached];
        }
    }

    private static double Within(double db) => Math.Clamp(Math.Round(db, 1), -ToneControls.Limit, MostLiftDb);

    private static string Line(double[] controls) =>
        string.Create(CultureInfo.InvariantCulture, $"balance bass={controls[0]:0.#} presence={controls[1]:0.#} air={controls[2]:0.#}\n");

    private static double[] Bands(string text)
    {
        var spectrogram = new Spectrogram(ScoreSynthesizer.Render(text), ScoreSynthesizer.Channels, ScoreSynthesizer.SampleRate);
        return [.. _bands.Select(band => SoundFigures.OctaveBand(spectrogram, band.Hz))];
    }

    private static double TruePeakDb(string text) => 20 * Math.Log10(TruePeak.Of(ScoreSynthesizer.Render(text), ScoreSynthesizer.Channels));

    private static string Figures(double[] bands) => string.Join(", ", bands.Select(b => b.ToString("F1", CultureInfo.InvariantCulture)));

    [GeneratedRegex(@"^balance\b.*$", RegexOptions.Multiline)]
    private static partial Regex BalanceLine();
}
