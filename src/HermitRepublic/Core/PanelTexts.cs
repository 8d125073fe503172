using static HermitRepublic.Core.LocalizedText;

namespace HermitRepublic.Core;

/// <summary>
/// The sentences every hover panel shares: the headings of its groups, the price of an action,
/// what it changes at once, and why a click would change nothing.
/// </summary>
public static class PanelTexts
{
    /// <summary>The figures an action changes, by <see cref="StateFigure"/> up to the factories (which are named by their counts' labels).</summary>
    internal static readonly LocalizedText[] FigureNames = [Key("Panel.FigureNames.0"), Key("Panel.FigureNames.1"), Key("Panel.FigureNames.2"), Key("Panel.FigureNames.3"), Key("Panel.FigureNames.4")];

    public static readonly LocalizedText AtOnce = Key("Panel.AtOnce");
    public static readonly LocalizedText AtEachEndOfMove = Key("Panel.AtEachEndOfMove");

    /// <summary>Items under the headings: what a figure is now and after the click.</summary>
    public static readonly LocalizedText IncomeItem = Key("Panel.IncomeItem");
    public static readonly LocalizedText PopularityItem = Key("Panel.PopularityItem");
    public static readonly LocalizedText KgbLoyaltyItem = Key("Panel.KgbLoyaltyItem");

    internal static readonly LocalizedText Price = Key("Panel.Price");
    internal static readonly LocalizedText MoneyCost = Key("Panel.MoneyCost");
    internal static readonly CountedText PointsCost = new("Panel.PointsCost");

    internal static readonly LocalizedText LeftAfter = Key("Panel.LeftAfter");
    internal static readonly LocalizedText HeldNow = Key("Panel.HeldNow");
    internal static readonly LocalizedText CostsNothing = Key("Panel.CostsNothing");
    /// <summary>The whole line for a click that takes neither money nor an action point.</summary>
    public static readonly LocalizedText CostsNothingLine = Key("Panel.CostsNothingLine");
    internal static readonly LocalizedText CostsNoMoney = Key("Panel.CostsNoMoney");

    /// <summary>An influence changed at once, with where the end of move's drift takes it.</summary>
    internal static readonly LocalizedText DriftingChange = Key("Panel.DriftingChange");

    internal static readonly LocalizedText WouldDoNothing = Key("Panel.WouldDoNothing");
    internal static readonly LocalizedText WouldTakePointOnly = Key("Panel.WouldTakePointOnly");

    internal static readonly LocalizedText NoPoints = Key("Panel.NoPoints");
    internal static readonly LocalizedText TooLittleMoney = Key("Panel.TooLittleMoney");
    internal static readonly LocalizedText LiberalCourseOnly = Key("Panel.LiberalCourseOnly");
}
