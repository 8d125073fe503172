using HermitRepublic.Core;

namespace HermitRepublic.Council;

/// <summary>
/// The lines beside the parliament's three actions: what the press costs and what it will really
/// do in the state it is pressed in, from the same rules as their hover panels. A bribe's five
/// seats only show in the picture drawn at once; from move 6 the course fixes the seats, and where
/// nothing in the chamber would change the line says so.
/// </summary>
public static class ParliamentSideLines
{
    private static readonly LocalizedText ElectionPrice = new(
        "−{0} денег, −1 очко действий, даже в долг.", "−{0} money, −1 action point, even into debt.");

    private static readonly LocalizedText BribePrice = new("−{0} денег, −1 очко действий.", "−{0} money, −1 action point.");

    private static readonly LocalizedText IntimidationPrice = new(
        "−1 очко действий, −{0} лояльности КГБ, −{1} популярности.", "−1 action point, −{0} KGB loyalty, −{1} popularity.");

    private static readonly LocalizedText Refused = new("Сейчас ничего не сделает: {0}.", "Changes nothing now: {0}.");

    private static readonly LocalizedText Drawn = new(
        "Новая картина: {0} лояльных (сейчас {1}), остальные {2} — по жребию.",
        "New picture: {0} loyal (now {1}), the other {2} by lot.");

    private static readonly LocalizedText Fixed = new(
        "Новая картина: {0} лояльных, {1} либералов, {2} социалистов.",
        "New picture: {0} loyal, {1} liberals, {2} socialists.");

    private static readonly LocalizedText Unchanged = new(
        "В зале сейчас ничего не изменится: {0} лояльных, {1} либералов, {2} социалистов.",
        "Changes nothing in the chamber now: {0} loyal, {1} liberals, {2} socialists.");

    public static string? Election(SCMinistery council) =>
        Line(council, ElectionPrice, [SCMinistery.ElectionPrice], _ => [], SCMinistery.LoyalityMembersParliament);

    public static string? Bribe(SCMinistery council) =>
        Line(council, BribePrice, [SCMinistery.BribePrice], CouncilPanels.BribeReasons, SCMinistery.LoyalSeatsAfterPressure());

    public static string? Intimidation(SCMinistery council) =>
        Line(council, IntimidationPrice, [SCMinistery.IntimidationLoyaltyPrice, SCMinistery.IntimidationPopularity],
            CouncilPanels.IntimidationReasons, SCMinistery.LoyalSeatsAfterPressure());

    private static string? Line(SCMinistery council, LocalizedText price, object[] prices, Func<PanelText, List<string>> reasons, int loyal)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var line = Format(t, price, prices) + " ";
        if (reasons(t) is { Count: > 0 } why)
        {
            return line + Format(t, Refused, string.Join("; ", why));
        }

        var shown = council.PaintedSeats();
        if (CouncilPanels.FixedPicture(council, loyal) is not { } next)
        {
            var seats = Math.Max(0, loyal);
            return line + Format(t, Drawn, seats, shown.Loyal, SCMinistery.MemberParliamentConst - seats);
        }

        return line + Format(t, next == shown ? Unchanged : Fixed, next.Loyal, next.Liberal, next.Socialist);
    }

    private static string Format(PanelText t, LocalizedText text, params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, t.Pick(text), values);
}
