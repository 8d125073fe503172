using System.Globalization;
using System.Text.RegularExpressions;
using HermitRepublic.Core;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Tests.Economy;

/// <summary>What a player reads off a hover panel (its text with or without the tags): the figures it promises, its price, and whether it says a click would do nothing.</summary>
internal sealed partial class PanelReading
{
    private PanelReading(string text) => Lines = RichTextParser.ToPlainText(text).Split('\n');

    public string[] Lines { get; }

    /// <summary>Each "• figure: before → after (delta)" line, by the figure it names.</summary>
    public Dictionary<StateFigure, int> After { get; } = [];

    /// <summary>The money the price line asks for; 0 when it asks for none.</summary>
    public int Price { get; private set; }

    public bool Refused { get; private set; }

    public static PanelReading Of(string? text, string language)
    {
        Assert.False(string.IsNullOrEmpty(text), "no panel shows");
        var reading = new PanelReading(text);
        var names = Enum.GetValues<StateFigure>().ToDictionary(f => PanelText.NameOf(f).For(language)!, f => f);
        foreach (var line in reading.Lines)
        {
            if (ChangeLine().Match(line) is { Success: true } change)
            {
                reading.After.Add(names[change.Groups["name"].Value], Number(change.Groups["after"].Value));
            }
            else if (PriceLine().Match(line) is { Success: true } price)
            {
                reading.Price = Number(price.Groups["money"].Value);
            }

            reading.Refused |= line.StartsWith("Сейчас ничего не сделает", StringComparison.Ordinal) || line.StartsWith("Would do nothing now", StringComparison.Ordinal);
        }

        return reading;
    }

    /// <summary>The last number of the first line that starts so, as the panel writes it (with a true minus).</summary>
    public int NumberAfter(string start)
    {
        var line = Lines.First(l => l.StartsWith(start, StringComparison.Ordinal));
        return Number(TrailingNumber().Match(line).Groups["n"].Value);
    }

    /// <summary>The figure after the arrow of the first line that starts so: "• money: 120 → 97 (income −23)" gives 97.</summary>
    public int ArrowAfter(string start)
    {
        var line = Lines.First(l => l.StartsWith(start, StringComparison.Ordinal));
        return Number(Arrow().Match(line).Groups["n"].Value);
    }

    /// <summary>The signed amounts of the lines between the title and the total, as the income panel lists its terms.</summary>
    public List<int> Terms(string totalStart) =>
        [.. Lines.Skip(1).TakeWhile(l => !l.StartsWith(totalStart, StringComparison.Ordinal)).Select(l => Number(TrailingNumber().Match(l).Groups["n"].Value))];

    public static int Number(string text) => int.Parse(text.Replace('−', '-'), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^• (?<name>.+?): (?<before>[−\d]+) → (?<after>[−\d]+) \([+−]?\d+\)")]
    private static partial Regex ChangeLine();

    [GeneratedRegex(@"^(Цена|Price): (?<money>\d+) (денег|money)")]
    private static partial Regex PriceLine();

    [GeneratedRegex(@"→ (?<n>[−\d]+)")]
    private static partial Regex Arrow();

    [GeneratedRegex(@"(?<n>[+−]?\d+)\D*$")]
    private static partial Regex TrailingNumber();
}
