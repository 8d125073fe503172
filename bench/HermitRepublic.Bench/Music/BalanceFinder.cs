using System.Globalization;
using System.Text.RegularExpressions;
using HermitRepublic.Ui.Assets.Synth;

namespace HermitRepublic.Bench.Music;

/// <summary>
/// Finds, tune by tune, the score's balance line that brings its octave bands at 63 Hz and 2, 4
/// and 8 kHz nearest to those of music played in a room: it renders the tune, measures how each
/// band follows each control (a turn of a few dB at a time), turns all three controls together by
/// what the bands miss (least squares), and measures again, a few times over.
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

    /// <summary>Keeps a turn from growing where a band hardly answers a control.</summary>
    private const double Damping = 0.05;

    /// <summary>The octave bands and their share of the whole, in dB, in eight tracks of two game soundtracks.</summary>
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

                var turn = LeastSquares(response, [.. _bands.Select((band, b) => band.Db - measured[b])]);
                controls = [.. controls.Select((db, c) => Math.Clamp(Math.Round(db + turn[c], 1), -ToneControls.Limit, MostLiftDb))];
                measured = Bands(Line(controls) + text);
            }

            Console.WriteLine($"| {Path.GetFileNameWithoutExtension(file)} | {Figures(start)} | `{Line(controls).Trim()}` | {Figures(measured)} |");
        }

        return 0;
    }

    /// <summary>The turns x that make response·x nearest to the misses: (RᵀR + damping)·x = Rᵀ·misses.</summary>
    private static double[] LeastSquares(double[,] response, double[] misses)
    {
        var n = response.GetLength(1);
        var system = new double[n, n + 1];
        for (var i = 0; i < n; i++)
        {
            for (var b = 0; b < misses.Length; b++)
            {
                for (var j = 0; j < n; j++)
                {
                    system[i, j] += response[b, i] * response[b, j];
                }

                system[i, n] += response[b, i] * misses[b];
            }

            system[i, i] += Damping;
        }

        for (var pivot = 0; pivot < n; pivot++)
        {
            for (var row = 0; row < n; row++)
            {
                if (row != pivot)
                {
                    var factor = system[row, pivot] / system[pivot, pivot];
                    for (var col = pivot; col <= n; col++)
                    {
                        system[row, col] -= factor * system[pivot, col];
                    }
                }
            }
        }

        return [.. Enumerable.Range(0, n).Select(i => system[i, n] / system[i, i])];
    }

    private static string Line(double[] controls) =>
        string.Create(CultureInfo.InvariantCulture, $"balance bass={controls[0]:0.#} presence={controls[1]:0.#} air={controls[2]:0.#}\n");

    private static double[] Bands(string text)
    {
        var spectrogram = new Spectrogram(ScoreSynthesizer.Render(text), ScoreSynthesizer.Channels, ScoreSynthesizer.SampleRate);
        return [.. _bands.Select(band => SoundFigures.OctaveBand(spectrogram, band.Hz))];
    }

    private static string Figures(double[] bands) => string.Join(", ", bands.Select(b => b.ToString("F1", CultureInfo.InvariantCulture)));

    [GeneratedRegex(@"^balance\b.*$", RegexOptions.Multiline)]
    private static partial Regex BalanceLine();
}
