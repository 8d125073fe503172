using System.Globalization;

namespace HermitRepublic.Simulator;

/// <summary>What a share of the random presses did, and the errors they met, one message each.</summary>
internal sealed record MonkeyResult(int Presses, int Keys, int MovesEnded, int Restarts, int Runs, List<string> Errors)
{
    private const string Tag = "monkey";
    private const string ErrorTag = "monkey-error";

    public IEnumerable<string> ToLines()
    {
        yield return string.Join('\t', Tag, Presses, Keys, MovesEnded, Restarts, Runs);
        foreach (var e in Errors)
        {
            yield return ErrorTag + "\t" + e.Replace('\t', ' ').Replace('\n', ' ').Replace('\r', ' ');
        }
    }

    /// <summary>Adds what a child's line says to the totals; false for a line that is not the monkey's.</summary>
    public static MonkeyResult Add(MonkeyResult total, string line)
    {
        var f = line.Split('\t');
        static int I(string s) => int.Parse(s, CultureInfo.InvariantCulture);
        if (f is [Tag, var p, var k, var m, var r, var n])
        {
            return total with { Presses = total.Presses + I(p), Keys = total.Keys + I(k), MovesEnded = total.MovesEnded + I(m), Restarts = total.Restarts + I(r), Runs = total.Runs + I(n) };
        }

        if (f is [ErrorTag, var error])
        {
            total.Errors.Add(error);
        }

        return total;
    }
}
