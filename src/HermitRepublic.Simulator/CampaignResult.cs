using System.Globalization;

namespace HermitRepublic.Simulator;

/// <summary>How one campaign went: its course and ending, the move it ended at, money and popularity then, and its first error.</summary>
internal sealed record CampaignResult(CampaignPlan Plan, int Course, string Ending, int Move, int Money, int Popularity, string? Error)
{
    private const string Tag = "campaign";

    /// <summary>One line of text, for a child process to hand its results to the parent.</summary>
    public string ToLine() => string.Join('\t', Tag, Plan.Number, Plan.Seed, Plan.Course?.ToString(CultureInfo.InvariantCulture) ?? "",
        Course, Ending, Move, Money, Popularity, Escape(Error ?? ""));

    public static CampaignResult? FromLine(string line)
    {
        var f = line.Split('\t');
        if (f.Length != 10 || f[0] != Tag)
        {
            return null;
        }

        static int I(string s) => int.Parse(s, CultureInfo.InvariantCulture);
        var plan = new CampaignPlan(I(f[1]), I(f[2]), f[3].Length == 0 ? null : I(f[3]));
        return new CampaignResult(plan, I(f[4]), f[5], I(f[6]), I(f[7]), I(f[8]), f[9].Length == 0 ? null : f[9]);
    }

    private static string Escape(string text) => text.Replace('\t', ' ').Replace('\r', ' ').Replace('\n', ' ');
}
