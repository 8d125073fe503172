using System.Globalization;
using System.Text;
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Report;

/// <summary>
/// What a move did to the country, figure by figure: where it stood when the move began, where the
/// end of the move leaves it, and why, in the rules' own terms (the actions of the move, the event,
/// each term of the end of move). The end of the move is told from the same formulas it runs by.
/// </summary>
public sealed record MoveReport(int Move, int Course, IReadOnlyList<ReportLine> Lines, MoveFigures After)
{
    /// <summary>
    /// The report of the move being played, told before its end: the figures at the start of the
    /// move, when its event opened and after the answer, and the end of move as the state stands.
    /// </summary>
    public static MoveReport Tell(MoveFigures start, MoveFigures atEvent, MoveFigures answered)
    {
        var inputs = EndOfMoveInputs.Current();
        var lines = new List<ReportLine>();
        var after = new int[MoveFigures.Count];
        foreach (var figure in Enum.GetValues<MoveFigure>())
        {
            var causes = new List<ReportCause>();
            Add(causes, new ReportCause(CauseKind.Actions, atEvent[figure] - start[figure]));
            Add(causes, new ReportCause(CauseKind.Event, answered[figure] - atEvent[figure]));
            var value = answered[figure];
            foreach (var cause in EndOfMoveCauses(figure, value, inputs, after, answered))
            {
                Add(causes, cause);
                value += cause.Amount;
            }

            if (figure == MoveFigure.Popularity || MoveFigures.IsInfluence(figure))
            {
                Add(causes, new ReportCause(CauseKind.Held, StateChange.Held(value) - value));
                value = StateChange.Held(value);
            }

            after[(int)figure] = value;
            if (causes.Count > 0 || value != start[figure])
            {
                lines.Add(new ReportLine(figure, start[figure], value, causes));
            }
        }

        return new MoveReport(Staticdate.NumberMove, OurDevice.ChooseDevelop, lines, new MoveFigures(after));
    }

    /// <summary>What the end of move adds to a figure that stands at value, term by term, as the end of move adds it.</summary>
    private static IEnumerable<ReportCause> EndOfMoveCauses(MoveFigure figure, int value, EndOfMoveInputs inputs, int[] after, MoveFigures answered)
    {
        switch (figure)
        {
            case MoveFigure.Money:
            {
                var terms = new EndOfMoveTerm[OurDevice.IncomeTermCount];
                EndOfMove.IncomeTerms(inputs, terms);
                return terms.Select(ReportCause.Of);
            }

            case MoveFigure.Popularity:
            {
                var terms = new EndOfMoveTerm[OurDevice.PopularityTermCount];
                EndOfMove.PopularityTerms(inputs, terms);
                return terms.Select(ReportCause.Of);
            }

            case MoveFigure.ChineseInfluence or MoveFigure.RussianInfluence or MoveFigure.KoreanInfluence:
                return [new ReportCause(CauseKind.Drift, OurDevice.GetInfluence(value) - value)];
            case MoveFigure.KgbLoyalty:
                return
                [
                    new ReportCause(CauseKind.EachMove, OurDevice.KgbLoyaltyPerMove),
                    MinisterLoyalty(OurDevice.KgbPost, TermSource.KgbMinister, inputs.KgbMinister),
                    MinisterLoyalty(OurDevice.PremierPost, TermSource.Premier, inputs.Premier),
                    MinisterLoyalty(OurDevice.SocialPost, TermSource.SocialMinister, inputs.SocialMinister),
                ];
            case MoveFigure.LoyalSeats or MoveFigure.LiberalSeats or MoveFigure.SocialistSeats:
            {
                // The parliament's seat rule, every frame, on the popularity the end of move leaves.
                var seats = SCMinistery.SeatsFixed(Staticdate.NumberMove + 1, OurDevice.ChooseDevelop, after[(int)MoveFigure.Popularity],
                    (answered[MoveFigure.LoyalSeats], answered[MoveFigure.LiberalSeats], answered[MoveFigure.SocialistSeats]));
                var fixedSeats = figure switch
                {
                    MoveFigure.LoyalSeats => seats.Loyal,
                    MoveFigure.LiberalSeats => seats.Liberal,
                    _ => seats.Socialist,
                };
                return [new ReportCause(CauseKind.Seats, fixedSeats - value)];
            }

            case MoveFigure.WarProgress:
                return [new ReportCause(CauseKind.War, WorldMapScript.StartWar ? WorldMapScript.WarProgressPerMove : 0)];
            default:
                return [];
        }
    }

    private static ReportCause MinisterLoyalty(int post, TermSource source, int kind) =>
        new(CauseKind.MinisterLoyalty, OurDevice.MinisterOf(post, kind).Loyalty, source, kind);

    private static void Add(List<ReportCause> causes, ReportCause cause)
    {
        if (cause.Amount != 0)
        {
            causes.Add(cause);
        }
    }

    /// <summary>
    /// The report in one line of text the chronicle keeps: the move, the course, the figures after
    /// it, then each line as figure:before:after and its causes as kind.amount.source.count.
    /// </summary>
    public string Encode()
    {
        var text = new StringBuilder();
        text.Append(Digits(Move)).Append(' ').Append(Digits(Course)).Append(' ');
        text.AppendJoin(',', Enum.GetValues<MoveFigure>().Select(f => Digits(After[f])));
        foreach (var line in Lines)
        {
            text.Append(' ').Append(Digits((int)line.Figure)).Append(':').Append(Digits(line.Before)).Append(':').Append(Digits(line.After));
            foreach (var c in line.Causes)
            {
                text.Append(':').Append(Digits((int)c.Kind)).Append('.').Append(Digits(c.Amount)).Append('.')
                    .Append(Digits((int)c.Source)).Append('.').Append(Digits(c.Count));
            }
        }

        return text.ToString();
    }

    /// <summary>A report the chronicle kept, or null when the text is not one.</summary>
    public static MoveReport? Decode(string text)
    {
        var parts = text.Split(' ');
        if (parts.Length < 3 || Number(parts[0]) is not { } move || Number(parts[1]) is not { } course
            || Numbers(parts[2], ',') is not { Length: var n } after || n != MoveFigures.Count)
        {
            return null;
        }

        var lines = new List<ReportLine>();
        foreach (var part in parts[3..])
        {
            var fields = part.Split(':');
            if (fields.Length < 3 || Number(fields[0]) is not { } figure || !Enum.IsDefined((MoveFigure)figure)
                || Number(fields[1]) is not { } before || Number(fields[2]) is not { } value)
            {
                return null;
            }

            var causes = new List<ReportCause>();
            foreach (var field in fields[3..])
            {
                if (Numbers(field, '.') is not [var kind, var amount, var source, var count]
                    || !Enum.IsDefined((CauseKind)kind) || !Enum.IsDefined((TermSource)source))
                {
                    return null;
                }

                causes.Add(new ReportCause((CauseKind)kind, amount, (TermSource)source, count));
            }

            lines.Add(new ReportLine((MoveFigure)figure, before, value, causes));
        }

        return new MoveReport(move, course, lines, new MoveFigures(after));
    }

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : null;

    private static int[]? Numbers(string text, char separator)
    {
        var fields = text.Split(separator);
        var numbers = new int[fields.Length];
        for (var i = 0; i < fields.Length; i++)
        {
            if (Number(fields[i]) is not { } n)
            {
                return null;
            }

            numbers[i] = n;
        }

        return numbers;
    }
}
