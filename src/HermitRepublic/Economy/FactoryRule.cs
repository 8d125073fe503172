using HermitRepublic.Core;

namespace HermitRepublic.Economy;

/// <summary>The saved counter of one factory kind, read and written in place.</summary>
public delegate ref int FactoryCounter();

/// <summary>
/// One factory kind: where its count is kept, its price, its yield, the influence it brings, its
/// texts and its dashboard elements. The dashboard, its hover panels, the income of the end of
/// move, the world map and the tests all read these rows, so a kind is added by adding its row.
/// </summary>
public sealed class FactoryRule
{
    /// <summary>The kinds in button order: two per partner (China, Russia, South Korea), then tanks and IT.</summary>
    public static readonly FactoryRule[] Kinds =
    [
        Concession(StateFigure.ChineseFabric1, () => ref Staticdate.ChineseFabric1, 1, "ChinFabBut1", "ChinFabTex1",
            LocalizedText.Key("Factory.Iphones")),
        Concession(StateFigure.ChineseFabric2, () => ref Staticdate.ChineseFabric2, 1, "ChinFabBut2", "ChinFabTex2",
            LocalizedText.Key("Factory.Statuettes")),
        Concession(StateFigure.RussianFabric1, () => ref Staticdate.RussianFabric1, 2, "RusFabBut1", "RusFabTex1",
            LocalizedText.Key("Factory.Vodka")),
        Concession(StateFigure.RussianFabric2, () => ref Staticdate.RussianFabric2, 2, "RusFabBut2", "RusFabTex2",
            LocalizedText.Key("Factory.Balalaikas")),
        Concession(StateFigure.KoreaFabric1, () => ref Staticdate.KoreaFabric1, 3, "KorFabBut1", "KorFabTex1",
            LocalizedText.Key("Factory.Food")),
        Concession(StateFigure.KoreaFabric2, () => ref Staticdate.KoreaFabric2, 3, "KorFabBut2", "KorFabTex2",
            LocalizedText.Key("Factory.Hentai")),
        new(StateFigure.OurFabric1, () => ref Staticdate.OurFabric1, 0, OurDevice.OwnFactoryPrice, OurDevice.TankFactoryYield, TermSource.TankFactories,
            "OurFabBut1", "OurFabTex1", LocalizedText.Key("Factory.Tanks")) { MovedAbroad = true },
        new(StateFigure.OurFabric2, () => ref Staticdate.OurFabric2, 0, OurDevice.OwnFactoryPrice, 0, null,
            "OurFabBut2", "OurFabTex2", LocalizedText.Key("Factory.It")) { MovedAbroad = true },
    ];

    private FactoryRule(StateFigure counter, FactoryCounter field, int country, int price, int yieldPerMove, TermSource? incomeTerm,
        string button, string countLabel, LocalizedText prefix)
    {
        Counter = counter;
        Field = field;
        Country = country;
        Price = price;
        YieldPerMove = yieldPerMove;
        IncomeTerm = incomeTerm;
        Button = button;
        CountLabel = countLabel;
        Prefix = prefix;
    }

    private static FactoryRule Concession(StateFigure counter, FactoryCounter field, int country, string button, string countLabel, LocalizedText prefix) =>
        new(counter, field, country, OurDevice.ForeignFactoryPrice, OurDevice.ForeignFactoryYield, TermSource.ForeignFactories, button, countLabel, prefix)
        {
            Influence = OurDevice.ForeignFactoryInfluence,
        };

    /// <summary>The kind's place in button order, from 1: the argument of <see cref="OurDevice.AddFactory"/>.</summary>
    public int Number => Array.IndexOf(Kinds, this) + 1;

    /// <summary>The figure that names the count of this kind in changes and panels.</summary>
    public StateFigure Counter { get; }

    /// <summary>The game state's counter of the kind, the one the save keeps.</summary>
    public FactoryCounter Field { get; }

    /// <summary>The partner that owns a concession, 1 to 3; 0 for the country's own industry.</summary>
    public int Country { get; }

    public bool IsForeign => Country != 0;

    public int Price { get; }

    /// <summary>What one more factory of the kind adds to the income of every end of move.</summary>
    public int YieldPerMove { get; }

    /// <summary>The line of the end of move's income that the kind's yield adds to; none for a kind without yield.</summary>
    public TermSource? IncomeTerm { get; }

    /// <summary>What building one adds to its partner's influence.</summary>
    public int Influence { get; private init; }

    /// <summary>Whether the world map's production moves these abroad, the earlier kinds of the table first.</summary>
    public bool MovedAbroad { get; private init; }

    /// <summary>The names of the kind's build button and count label on the dashboard.</summary>
    public string Button { get; }

    public string CountLabel { get; }

    /// <summary>The words written before the count on the dashboard; trimmed, the kind's name in panels.</summary>
    public LocalizedText Prefix { get; }

    /// <summary>The rule of a kind from 1 in button order, or null for any other number (which builds nothing).</summary>
    public static FactoryRule? For(int number) => number >= 1 && number <= Kinds.Length ? Kinds[number - 1] : null;

    /// <summary>The kind whose count a figure names.</summary>
    public static FactoryRule Of(StateFigure counter) =>
        Array.Find(Kinds, kind => kind.Counter == counter) ?? throw new ArgumentOutOfRangeException(nameof(counter), counter, "Not a factory count.");

    /// <summary>All factories of every kind, each counted once.</summary>
    public static int Total() => Sum(_ => true);

    /// <summary>The factories that pay into one line of the income.</summary>
    public static int CountIn(TermSource term) => Sum(kind => kind.IncomeTerm == term);

    /// <summary>What each factory of one line of the income yields: the line shows one figure for all its kinds.</summary>
    public static int YieldIn(TermSource term) =>
        Array.Find(Kinds, kind => kind.IncomeTerm == term)?.YieldPerMove ?? 0;

    /// <summary>The factories the world map's production can move abroad.</summary>
    public static int MovableAbroad() => Sum(kind => kind.MovedAbroad);

    /// <summary>Whether the world map's production has any factory to move.</summary>
    public static bool AnyToMoveAbroad() => Array.Exists(Kinds, kind => kind.MovedAbroad && kind.Field() > 0);

    /// <summary>The kind the world map's production moves next: the first that has one, else the last it may move.</summary>
    public static FactoryRule MovedAbroadNext() =>
        Array.Find(Kinds, kind => kind.MovedAbroad && kind.Field() > 0) ?? Array.FindLast(Kinds, kind => kind.MovedAbroad)!;

    private static int Sum(Func<FactoryRule, bool> counted)
    {
        var sum = 0;
        foreach (var kind in Kinds)
        {
            if (counted(kind))
            {
                sum += kind.Field();
            }
        }

        return sum;
    }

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

    /// <summary>One more factory, its partner's influence for a concession, the price and an action point.</summary>
    public IReadOnlyList<StateChange> Changes() => IsForeign
        ?
        [
            new(Counter, 1),
            new(StateChange.InfluenceOf(Country), Influence),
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
