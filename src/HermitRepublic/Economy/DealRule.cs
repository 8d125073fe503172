using HermitRepublic.Core;

namespace HermitRepublic.Economy;

/// <summary>
/// One of the three deals with the chosen partner: what it needs and what it changes. The
/// partner screen's button makes the deal by this rule and its hover panel reads it. A deal costs
/// one action point and no money, and only a liberal republic may make it.
/// </summary>
public sealed class DealRule
{
    public static readonly DealRule Loan = new(country => Chosen(country,
        always: [new(StateFigure.Money, ChooseUserCountries.LoanMoney)],
        partner: () => [new(StateChange.InfluenceOf(country), ChooseUserCountries.LoanInfluence)]));

    /// <summary>A bigger embassy for the chosen partner pushes the other two back.</summary>
    public static readonly DealRule Embassy = new(country => Chosen(country,
        always: [],
        partner: () =>
        [
            .. Enumerable.Range(1, 3).Select(other => new StateChange(StateChange.InfluenceOf(other),
                other == country ? ChooseUserCountries.EmbassyInfluence : ChooseUserCountries.EmbassyOthersInfluence)),
        ]));

    /// <summary>Private factories of the partner's first kind, free of charge, at a price in influence.</summary>
    public static readonly DealRule Factories = new(country => Chosen(country,
        always: [],
        partner: () => [new(FirstFactoryOf(country), 1), new(StateChange.InfluenceOf(country), ChooseUserCountries.FactoriesInfluence)]));

    private readonly Func<int, IReadOnlyList<StateChange>> _changes;

    private DealRule(Func<int, IReadOnlyList<StateChange>> changes) => _changes = changes;

    public static ActionRefusal Refusal()
    {
        var refusal = ActionRefusal.None;
        if (Staticdate.PointDo < 1)
        {
            refusal |= ActionRefusal.NoActionPoints;
        }

        if (OurDevice.ChooseDevelop != Courses.Liberal)
        {
            refusal |= ActionRefusal.Course;
        }

        return refusal;
    }

    /// <summary>What the deal with partner 1 to 3 changes; with no partner chosen it only takes the action point.</summary>
    public IReadOnlyList<StateChange> Changes(int country) => _changes(country);

    public bool TryMake(int country)
    {
        if (Refusal() != ActionRefusal.None)
        {
            return false;
        }

        StateChange.ApplyAll(Changes(country));
        return true;
    }

    /// <summary>The partner's first factory kind, the one the dashboard's first button of that partner builds too.</summary>
    public static StateFigure FirstFactoryOf(int country) =>
        Array.Find(FactoryRule.Kinds, kind => kind.IsForeign && kind.Country == country)?.Counter
            ?? throw new ArgumentOutOfRangeException(nameof(country), country, "A partner is 1, 2 or 3.");

    // The partner's own changes only when a partner is chosen; the rest and the action point always.
    private static List<StateChange> Chosen(int country, StateChange[] always, Func<StateChange[]> partner) =>
        [.. always, .. country is >= 1 and <= 3 ? partner() : [], new(StateFigure.ActionPoints, -1)];
}
