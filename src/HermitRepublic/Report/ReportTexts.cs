using HermitRepublic.Core;
using static HermitRepublic.Core.LocalizedText;

namespace HermitRepublic.Report;

/// <summary>
/// Every text of the move's report and of the warnings in both languages. A sentence is written
/// whole, its figures in "{0}" slots.
/// </summary>
internal static class ReportTexts
{
    public static readonly LocalizedText Title = Key("Report.Title");

    public static readonly LocalizedText NothingChanged = Key("Report.NothingChanged");

    /// <summary>The figures, in the order of the report.</summary>
    public static readonly LocalizedText[] FigureNames = [Key("Report.FigureNames.0"), Key("Report.FigureNames.1"), Key("Report.FigureNames.2"), Key("Report.FigureNames.3"), Key("Report.FigureNames.4"), Key("Report.FigureNames.5"), Key("Report.FigureNames.6"), Key("Report.FigureNames.7"), Key("Report.FigureNames.8"), Key("Report.FigureNames.9")];

    public static readonly LocalizedText Actions = Key("Report.Actions");
    public static readonly LocalizedText SeatActions = Key("Report.SeatActions");
    public static readonly LocalizedText Seats = Key("Report.Seats");
    public static readonly LocalizedText Event = Key("Report.Event");
    public static readonly LocalizedText Drift = Key("Report.Drift");
    public static readonly LocalizedText EachMove = Key("Report.EachMove");
    public static readonly LocalizedText War = Key("Report.War");
    public static readonly LocalizedText Held = Key("Report.Held");

    /// <summary>The sign and the word that mark a figure in danger, never its colour alone.</summary>
    public const string Sign = "⚠";

    public static readonly LocalizedText DangerWord = Key("Report.DangerWord");

    /// <summary>A danger's heading: the sign, the word and the loss.</summary>
    public static readonly LocalizedText DangerHeading = Key("Report.DangerHeading");

    public static readonly LocalizedText[] ThreatNames = [Key("Report.ThreatNames.0"), Key("Report.ThreatNames.1"), Key("Report.ThreatNames.2"), Key("Report.ThreatNames.3")];

    /// <summary>Why a figure leads to its loss.</summary>
    public static readonly LocalizedText BankruptcyWhy = Key("Report.BankruptcyWhy");

    public static readonly LocalizedText RiotWhy = Key("Report.RiotWhy");

    public static readonly LocalizedText CoupWhy = Key("Report.CoupWhy");

    public static readonly LocalizedText DominanceWhy = Key("Report.DominanceWhy");

    /// <summary>What turns each loss back, in the order of the losses.</summary>
    public static readonly LocalizedText[] TurnBack = [Key("Report.TurnBack.0"), Key("Report.TurnBack.1"), Key("Report.TurnBack.2"), Key("Report.TurnBack.3")];

    /// <summary>The main screen's figure: its name and value, and the danger word where it is in danger.</summary>
    public static readonly LocalizedText FigureLine = Key("Report.FigureLine");

    public static readonly LocalizedText FigureInDanger = Key("Report.FigureInDanger");

    public static readonly LocalizedText FiguresTitle = Key("Report.FiguresTitle");

    public static readonly LocalizedText NoDanger = Key("Report.NoDanger");
}
