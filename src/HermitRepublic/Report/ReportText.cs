/*
 * Turns a finished move's report into the text a player reads, in one language. Write gathers
 * lines in a PanelText: first the changed figures with their causes, then the dangers judged from
 * the figures the move ended on. Cause words one cause by its kind and hands income and popularity
 * terms to EconomyPanels. Names and advice are picked from the ReportTexts arrays by enum number,
 * so the order of those arrays must follow the enums.
 */
using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Events;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Report;

/// <summary>The move's report and the warnings as a player reads them, in a language.</summary>
public static class ReportText
{
    /// <summary>The whole report: each changed figure before → after with its causes, then the dangers it leaves.</summary>
    public static string Write(MoveReport report, string language)
    {
        // A language PanelText has no texts for gives an empty report instead of an exception.
        if (PanelText.For(language) is not { } t)
        {
            return "";
        }

        t.Title(ReportTexts.Title, PanelText.Digits(report.Move));
        if (report.Lines.Count == 0)
        {
            t.Line(ReportTexts.NothingChanged);
        }

        foreach (var line in report.Lines)
        {
            t.Line(RichText.Bold(t.Pick(ReportTexts.FigureNames[(int)line.Figure])) + " " + PanelText.Change(line.Before, line.After));
            // A figure without listed causes keeps its before and after line, with no blank line
            // under it.
            if (line.Causes.Count > 0)
            {
                t.Line(RichText.Coloured(Theme.Paper, string.Join(" · ", line.Causes.Select(c => Cause(t, line.Figure, c)))));
            }
        }

        // The dangers are judged for the coming move, hence the + 1: a report of move 7 asks about
        // move 8.
        foreach (var danger in Danger.Of(report.After, report.Course, report.Move + 1))
        {
            t.Warning(Heading(t, danger.Threat));
            t.Line(RichText.Coloured(Theme.Warning, Why(t, danger, report.After[danger.Figure]) + " " + TurnBack(t, danger.Threat)));
        }

        return t.ToString();
    }

    /// <summary>"⚠ Danger: bankruptcy".</summary>
    public static string Heading(PanelText t, Threat threat) =>
        RichText.Bold(t.Say(ReportTexts.DangerHeading, ReportTexts.Sign, t.Pick(ReportTexts.ThreatNames[(int)threat])));

    public static string FigureName(PanelText t, MoveFigure figure) => t.Pick(ReportTexts.FigureNames[(int)figure]);

    /// <summary>
    /// The threat's number is the index, so a fifth threat needs a fifth entry here and in
    /// ThreatNames, or the lookup throws.
    /// </summary>
    public static string TurnBack(PanelText t, Threat threat) => t.Pick(ReportTexts.TurnBack[(int)threat]);

    /// <summary>Why the figure leads to its loss.</summary>
    public static string Why(PanelText t, Danger danger, int value) => danger.Threat switch
    {
        Threat.Bankruptcy => t.Say(ReportTexts.BankruptcyWhy, PanelText.Number(value), PanelText.Number(EndingGate.BankruptMoney)),
        Threat.Riot => t.Say(ReportTexts.RiotWhy, PanelText.Number(value), PanelText.Number(EndingGate.RiotPopularity)),
        Threat.KgbCoup => t.Say(ReportTexts.CoupWhy, PanelText.Number(value), PanelText.Number(EndingGate.CoupLoyalty)),
        _ => t.Say(ReportTexts.DominanceWhy, FigureName(t, danger.Figure), PanelText.Number(value), PanelText.Digits(EndingGate.LastMove)),
    };

    /// <summary>
    /// The seat wording rests on a range check, so the seat figures must stay together in
    /// MoveFigure, from LoyalSeats to SocialistSeats.
    /// </summary>
    private static string Cause(PanelText t, MoveFigure figure, ReportCause cause)
    {
        var amount = PanelText.Signed(cause.Amount);
        return cause.Kind switch
        {
            CauseKind.Actions => t.Say(figure >= MoveFigure.LoyalSeats && figure <= MoveFigure.SocialistSeats ? ReportTexts.SeatActions : ReportTexts.Actions, amount),
            CauseKind.Seats => t.Say(ReportTexts.Seats, amount),
            CauseKind.Event => t.Say(ReportTexts.Event, amount),
            CauseKind.Drift => t.Say(ReportTexts.Drift, amount),
            CauseKind.EachMove => t.Say(ReportTexts.EachMove, amount),
            CauseKind.War => t.Say(ReportTexts.War, amount),
            CauseKind.Held => t.Say(ReportTexts.Held, amount),
            CauseKind.MinisterLoyalty => t.Pick(MinisterNames.Minister(PostOf(cause.Source), cause.Count)) + ": " + amount,
            // The terms the income and the popularity share read alike in both panels.
            _ => cause.Source is TermSource.EarlyMoves ? EconomyPanels.PopularityTerm(t, Term(cause)) : EconomyPanels.IncomeTerm(t, Term(cause)),
        };
    }

    /// <summary>
    /// Any source other than KgbMinister or Premier falls to the social post, so a new minister
    /// source needs its own arm.
    /// </summary>
    private static int PostOf(TermSource source) => source switch
    {
        TermSource.KgbMinister => OurDevice.KgbPost,
        TermSource.Premier => OurDevice.PremierPost,
        _ => OurDevice.SocialPost,
    };

    /// <summary>
    /// Undoes ReportCause.Of so EconomyPanels can word the term; the amount comes last here but
    /// second in ReportCause.
    /// </summary>
    private static EndOfMoveTerm Term(ReportCause cause) => new(cause.Source, cause.Count, cause.Amount);
}
