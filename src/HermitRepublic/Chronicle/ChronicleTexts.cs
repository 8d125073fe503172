using HermitRepublic.Core;
using static HermitRepublic.Core.LocalizedText;

namespace HermitRepublic.Chronicle;

/// <summary>
/// Every text of the chronicle in both languages: its window, its charts and entries, and why its
/// records begin later than the campaign. A sentence is written whole, its figures in "{0}" slots.
/// </summary>
internal static class ChronicleTexts
{
    public static readonly LocalizedText ButtonCaption = Key("Chronicle.ButtonCaption");
    public static readonly LocalizedText Title = Key("Chronicle.Title");
    public static readonly LocalizedText ChartsCaption = Key("Chronicle.ChartsCaption");
    public static readonly LocalizedText ReportsCaption = Key("Chronicle.ReportsCaption");
    public static readonly LocalizedText NoReport = Key("Chronicle.NoReport");
    public static readonly LocalizedText ListTitle = Key("Chronicle.ListTitle");

    /// <summary>The titles of the four charts, in window order.</summary>
    public static readonly LocalizedText[] ChartTitles = [Key("Chronicle.ChartTitles.0"), Key("Chronicle.ChartTitles.1"), Key("Chronicle.ChartTitles.2"), Key("Chronicle.ChartTitles.3")];

    /// <summary>The lines of each chart, chart by chart.</summary>
    public static readonly LocalizedText[][] SeriesNames =
    [
        [Key("Chronicle.SeriesNames.0.0"), Key("Chronicle.SeriesNames.0.1")],
        [Key("Chronicle.SeriesNames.1.0"), Key("Chronicle.SeriesNames.1.1"), Key("Chronicle.SeriesNames.1.2"), Key("Chronicle.SeriesNames.1.3")],
        [Key("Chronicle.SeriesNames.2.0"), Key("Chronicle.SeriesNames.2.1"), Key("Chronicle.SeriesNames.2.2")],
        [Key("Chronicle.SeriesNames.3.0")],
    ];

    public static readonly LocalizedText Empty = Key("Chronicle.Empty");

    /// <summary>A chart point's caption: the move it ended.</summary>
    public static readonly LocalizedText PointCaption = Key("Chronicle.PointCaption");

    /// <summary>An entry's heading: its move and the course then.</summary>
    public static readonly LocalizedText EntryHeading = Key("Chronicle.EntryHeading");

    // Why the records begin at a later move than the campaign.
    public static readonly LocalizedText NotFound = Key("Chronicle.NotFound");

    public static readonly LocalizedText Unreadable = Key("Chronicle.Unreadable");

    public static readonly LocalizedText Damaged = Key("Chronicle.Damaged");

    public static readonly LocalizedText Foreign = Key("Chronicle.Foreign");

    /// <summary>A sentence in Russian for Russian and in English for every other language, as the window reads.</summary>
    public static string Format(LocalizedText text, string language, params string[] values) =>
        (text.Format(language, values) ?? text.Format(Languages.Fallback, values))!;
}
