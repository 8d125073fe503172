using HermitRepublic.Core;
using HermitRepublic.Events;

namespace HermitRepublic.Report;

/// <summary>The four losses a figure can lead to.</summary>
public enum Threat
{
    Bankruptcy,
    Riot,
    KgbCoup,
    DiplomaticDefeat,
}

/// <summary>A figure in danger and the loss it leads to.</summary>
public readonly record struct Danger(MoveFigure Figure, Threat Threat)
{
    /// <summary>Money below this is in danger: bankruptcy comes at −101 when an event opens.</summary>
    public const int MoneyBelow = 0;

    /// <summary>Popularity at or below this on the conservative course: the riot comes at 30.</summary>
    public const int PopularityAtMost = 40;

    /// <summary>KGB loyalty at or below this off democratic socialism: the coup comes at 1.</summary>
    public const int LoyaltyAtMost = 3;

    /// <summary>An influence at or above this, or one that its drift takes to 100 by the last move.</summary>
    public const int InfluenceAtLeast = 75;

    /// <summary>The figures of a country on a course, before the event of a move, that are in danger, in the report's order.</summary>
    public static List<Danger> Of(MoveFigures figures, int course, int move)
    {
        var dangers = new List<Danger>();
        if (figures[MoveFigure.Money] < MoneyBelow)
        {
            dangers.Add(new Danger(MoveFigure.Money, Threat.Bankruptcy));
        }

        if (course == Courses.Conservative && figures[MoveFigure.Popularity] <= PopularityAtMost)
        {
            dangers.Add(new Danger(MoveFigure.Popularity, Threat.Riot));
        }

        for (var country = 1; country <= 3; country++)
        {
            var figure = MoveFigures.InfluenceOf(country);
            if (Dominates(figures[figure], move))
            {
                dangers.Add(new Danger(figure, Threat.DiplomaticDefeat));
            }
        }

        if (course != Courses.DemocraticSocialist && figures[MoveFigure.KgbLoyalty] <= LoyaltyAtMost)
        {
            dangers.Add(new Danger(MoveFigure.KgbLoyalty, Threat.KgbCoup));
        }

        return dangers;
    }

    /// <summary>The dangers of the country as it stands now.</summary>
    public static List<Danger> Now() => Of(MoveFigures.Current(), OurDevice.ChooseDevelop, Staticdate.NumberMove);

    /// <summary>At 75 or more, or where its drift alone takes it to 100 before the last move's end.</summary>
    public static bool Dominates(int influence, int move) =>
        influence >= InfluenceAtLeast || OurDevice.MovesToTop(influence) is { } moves && moves <= EndingGate.LastMove - move;
}
