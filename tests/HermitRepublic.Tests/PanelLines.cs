using System.Globalization;
using System.Text.RegularExpressions;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Tests;

/// <summary>
/// A hover panel as a player reads it, line by line: its price, the figure a line promises after
/// its arrow, and whether it says a click would do nothing or only take the action point.
/// </summary>
internal sealed partial class PanelLines
{
    public PanelLines(string? text)
    {
        Assert.False(string.IsNullOrEmpty(text), "no panel shows");
        Lines = RichTextParser.ToPlainText(text).Split('\n');
    }

    public string[] Lines { get; }

    public bool Refused => Lines.Any(l => l.StartsWith("Сейчас ничего не сделает", StringComparison.Ordinal) || l.StartsWith("Would do nothing now", StringComparison.Ordinal));

    public bool PointOnly => Lines.Any(l => l.StartsWith("Сейчас возьмёт только очко", StringComparison.Ordinal) || l.StartsWith("Would only take the action point", StringComparison.Ordinal));

    /// <summary>The money and the action points of the price line; 0 for what it does not ask.</summary>
    public (int Money, int Points) Price
    {
        get
        {
            var line = Lines.Single(l => l.StartsWith("Цена: ", StringComparison.Ordinal) || l.StartsWith("Price: ", StringComparison.Ordinal));
            var money = MoneyPrice().Match(line);
            var points = PointsPrice().Match(line);
            return (money.Success ? Number(money.Groups["n"].Value) : 0, points.Success ? Number(points.Groups["n"].Value) : 0);
        }
    }

    public bool Has(string start) => Lines.Any(l => l.StartsWith(start, StringComparison.Ordinal));

    /// <summary>The figure after the first arrow of the first line that starts so: "• income: −31 → −27 (+4)" gives −27.</summary>
    public int After(string start) => Number(Arrow().Match(Line(start)).Groups["n"].Value);

    /// <summary>Every figure after an arrow on the first line that starts so: "victory: money 120 → 620 (+500), mercenaries 100 → 0 (−100)" gives 620 and 0.</summary>
    public int[] Arrows(string start) => [.. Arrow().Matches(Line(start)).Select(m => Number(m.Groups["n"].Value))];

    public string Line(string start) =>
        Lines.FirstOrDefault(l => l.StartsWith(start, StringComparison.Ordinal)) ?? throw new Xunit.Sdk.XunitException($"no line starts with \"{start}\" in:\n{string.Join("\n", Lines)}");

    /// <summary>A number as the panels write it, with a true minus sign and a plus.</summary>
    public static int Number(string text) => int.Parse(text.Replace('−', '-'), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"(?<n>\d+) (денег|money)")]
    private static partial Regex MoneyPrice();

    [GeneratedRegex(@"(?<n>\d+) (очк\w+ действий|action points?)")]
    private static partial Regex PointsPrice();

    [GeneratedRegex(@"→ (?<n>[+−]?\d+)")]
    private static partial Regex Arrow();
}
