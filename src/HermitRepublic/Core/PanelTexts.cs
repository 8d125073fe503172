namespace HermitRepublic.Core;

/// <summary>
/// The sentences every hover panel shares: the headings of its groups, the price of an action,
/// what it changes at once, and why a click would change nothing.
/// </summary>
public static class PanelTexts
{
    /// <summary>The figures an action changes, by <see cref="StateFigure"/> up to the factories (which are named by their counts' labels).</summary>
    internal static readonly LocalizedText[] FigureNames =
    [
        new("деньги", "money"),
        new("очки действий", "action points"),
        new("китайское влияние", "Chinese influence"),
        new("русское влияние", "Russian influence"),
        new("корейское влияние", "Korean influence"),
    ];

    public static readonly LocalizedText AtOnce = new("Сразу:", "At once:");
    public static readonly LocalizedText AtEachEndOfMove = new("В конце каждого хода:", "At each end of move:");

    /// <summary>Items under the headings: what a figure is now and after the click.</summary>
    public static readonly LocalizedText IncomeItem = new("доход: {0}", "income: {0}");
    public static readonly LocalizedText PopularityItem = new("популярность: {0}", "popularity: {0}");
    public static readonly LocalizedText KgbLoyaltyItem = new("лояльность КГБ: {0}", "KGB loyalty: {0}");

    internal static readonly LocalizedText Price = new("Цена: {0}", "Price: {0}");
    internal static readonly LocalizedText MoneyCost = new("{0} денег ({1})", "{0} money ({1})");
    internal static readonly CountedText PointsCost = new(
        "{0} очко действий ({1})", "{0} очка действий ({1})", "{0} очков действий ({1})",
        "{0} action point ({1})", "{0} action points ({1})");

    internal static readonly LocalizedText LeftAfter = new("останется {0}", "{0} left");
    internal static readonly LocalizedText HeldNow = new("есть {0}", "{0} held");
    internal static readonly LocalizedText CostsNothing = new("ничего не стоит", "nothing");
    /// <summary>The whole line for a click that takes neither money nor an action point.</summary>
    public static readonly LocalizedText CostsNothingLine = new("Ничего не стоит.", "Costs nothing.");
    internal static readonly LocalizedText CostsNoMoney = new("денег не стоит", "no money");

    /// <summary>An influence changed at once, with where the end of move's drift takes it.</summary>
    internal static readonly LocalizedText DriftingChange = new("{0}, к следующему ходу {1}", "{0}, {1} by the next move");

    internal static readonly LocalizedText WouldDoNothing = new("Сейчас ничего не сделает: {0}.", "Would do nothing now: {0}.");
    internal static readonly LocalizedText WouldTakePointOnly = new(
        "Сейчас возьмёт только очко действий: {0}.", "Would only take the action point now: {0}.");

    internal static readonly LocalizedText NoPoints = new("очков действий не осталось", "no action points left");
    internal static readonly LocalizedText TooLittleMoney = new("мало денег: нужно {0}, есть {1}", "too little money: {0} needed, {1} held");
    internal static readonly LocalizedText LiberalCourseOnly = new("только при либеральном курсе (сейчас: {0})", "liberal course only (now: {0})");
}
