using HermitRepublic.Core;

namespace HermitRepublic.Economy;

/// <summary>
/// Building one factory of a kind 1 to 8: its price, what it needs and what it changes. The
/// dashboard's button builds by this rule and its hover panel reads it.
/// </summary>
public sealed class FactoryRule
{
    /// <summary>The eight kinds in button order: two per partner (China, Russia, South Korea), then tanks and IT.</summary>
    public static readonly FactoryRule[] Kinds =
    [
        new(1, StateFigure.ChineseFabric1, 1),
        new(2, StateFigure.ChineseFabric2, 1),
        new(3, StateFigure.RussianFabric1, 2),
        new(4, StateFigure.RussianFabric2, 2),
        new(5, StateFigure.KoreaFabric1, 3),
        new(6, StateFigure.KoreaFabric2, 3),
        new(7, StateFigure.OurFabric1, 0),
        new(8, StateFigure.OurFabric2, 0),
    ];

    private FactoryRule(int number, StateFigure counter, int country)
    {
        Number = number;
        Counter = counter;
        Country = country;
    }

    public int Number { get; }

    /// <summary>The count of factories of this kind.</summary>
    public StateFigure Counter { get; }

    /// <summary>The partner that owns a concession, 1 to 3; 0 for the country's own industry.</summary>
    public int Country { get; }

    public bool IsForeign => Country != 0;

    public int Price => IsForeign ? OurDevice.ForeignFactoryPrice : OurDevice.OwnFactoryPrice;

    /// <summary>What one more factory of the kind adds to the income of every end of move.</summary>
    public int YieldPerMove => Counter switch
    {
        StateFigure.OurFabric1 => OurDevice.TankFactoryYield,
        StateFigure.OurFabric2 => 0,
        _ => OurDevice.ForeignFactoryYield,
    };

    /// <summary>The rule of a kind 1 to 8, or null for any other number (which builds nothing).</summary>
    public static FactoryRule? For(int number) => number is >= 1 and <= 8 ? Kinds[number - 1] : null;

    /// <summary>An action point, the price, and for a concession the liberal course.</summary>
    public ActionRefusal Refusal()
    {
        var refusal = ActionRefusal.None;
        if (Staticdate.PointDo < 1)
        {
            refusal |= ActionRefusal.NoActionPoints;
        }

        if (Staticdate.Money < Price)
        {
            refusal |= ActionRefusal.TooLittleMoney;
        }

        if (IsForeign && OurDevice.ChooseDevelop != Courses.Liberal)
        {
            refusal |= ActionRefusal.Course;
        }

        return refusal;
    }

    /// <summary>One more factory, its partner's influence +5 for a concession, the price and an action point.</summary>
    public IReadOnlyList<StateChange> Changes() => IsForeign
        ?
        [
            new(Counter, 1),
            new(StateChange.InfluenceOf(Country), OurDevice.ForeignFactoryInfluence),
            new(StateFigure.Money, -Price),
            new(StateFigure.ActionPoints, -1),
        ]
        :
        [
            new(Counter, 1),
            new(StateFigure.Money, -Price),
            new(StateFigure.ActionPoints, -1),
        ];

    /// <summary>Builds when nothing refuses it; false (and nothing changed) otherwise.</summary>
    public bool TryBuild()
    {
        if (Refusal() != ActionRefusal.None)
        {
            return false;
        }

        StateChange.ApplyAll(Changes());
        return true;
    }
}
