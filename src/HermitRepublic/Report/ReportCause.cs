using HermitRepublic.Core;

namespace HermitRepublic.Report;

/// <summary>What a cause of a change in the move's report is.</summary>
public enum CauseKind
{
    /// <summary>What the player did on the government's screens this move (and the parliament's elections).</summary>
    Actions,

    /// <summary>The event of the move and the answer chosen.</summary>
    Event,

    /// <summary>A term of the end of move's income or popularity; Source and Count say which.</summary>
    Term,

    /// <summary>An influence's own growth at the end of move.</summary>
    Drift,

    /// <summary>KGB loyalty's fall at each end of move.</summary>
    EachMove,

    /// <summary>A minister's share of KGB loyalty; Source says which post, Count the kind.</summary>
    MinisterLoyalty,

    /// <summary>The world-map war's progress at each end of move.</summary>
    War,

    /// <summary>The seats the parliament's rule gives from popularity and the course.</summary>
    Seats,

    /// <summary>What the hold within 0 to 100 took off or put back.</summary>
    Held,
}

/// <summary>One cause of a figure's change over the move: its kind, the term's source and count where it is one, and the amount.</summary>
public readonly record struct ReportCause(CauseKind Kind, int Amount, TermSource Source = default, int Count = 0)
{
    public static ReportCause Of(EndOfMoveTerm term) => new(CauseKind.Term, term.Amount, term.Source, term.Count);
}

/// <summary>A figure that changed over the move, before and after, and the causes of its change.</summary>
public sealed record ReportLine(MoveFigure Figure, int Before, int After, IReadOnlyList<ReportCause> Causes);
