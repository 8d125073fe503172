using System.Globalization;

namespace HermitRepublic.Simulator;

/// <summary>One hostile save: how it was damaged, whether the game loaded or refused it, and the first thing that went wrong.</summary>
internal sealed record FuzzResult(int Number, Damage Kind, bool Loaded, string How, string? Error)
{
    private const string Tag = "fuzz";

    public string ToLine() => string.Join('\t', Tag, Number, Kind, Loaded, Clean(How), Clean(Error ?? ""));

    public static FuzzResult? FromLine(string line)
    {
        var f = line.Split('\t');
        return f.Length == 6 && f[0] == Tag
            ? new FuzzResult(int.Parse(f[1], CultureInfo.InvariantCulture), Enum.Parse<Damage>(f[2]), bool.Parse(f[3]), f[4], f[5].Length == 0 ? null : f[5])
            : null;
    }

    private static string Clean(string text) => text.Replace('\t', ' ').Replace('\r', ' ').Replace('\n', ' ');
}
