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

    public static string? Election(SCMinistery council) =>
        Line(council, CouncilTexts.ElectionSideLine, [SCMinistery.ElectionPrice], _ => [], SCMinistery.LoyalityMembersParliament);

    public static string? Bribe(SCMinistery council) =>
        Line(council, CouncilTexts.BribeSideLine, [SCMinistery.BribePrice], CouncilPanels.BribeReasons, SCMinistery.LoyalSeatsAfterPressure());

    public static string? Intimidation(SCMinistery council) =>
        Line(council, CouncilTexts.IntimidationSideLine, [SCMinistery.IntimidationLoyaltyPrice, SCMinistery.IntimidationPopularity],
            CouncilPanels.IntimidationReasons, SCMinistery.LoyalSeatsAfterPressure());

    private static string? Line(SCMinistery council, LocalizedText price, int[] prices, Func<PanelText, List<string>> reasons, int loyal)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var line = t.Say(price, [.. prices.Select(PanelText.Digits)]) + " ";
        if (reasons(t) is { Count: > 0 } why)
        {
            return line + t.Say(CouncilTexts.SideLineRefused, string.Join("; ", why));
        }

        var shown = council.PaintedSeats();
        if (CouncilPanels.FixedPicture(council, loyal) is not { } next)
        {
            var seats = Math.Max(0, loyal);
            return line + t.Say(CouncilTexts.SideLineDrawn, PanelText.Digits(seats), PanelText.Digits(shown.Loyal), PanelText.Digits(SCMinistery.MemberParliamentConst - seats));
        }

        return line + t.Say(next == shown ? CouncilTexts.SideLineUnchanged : CouncilTexts.SideLineFixed,
            PanelText.Digits(next.Loyal), PanelText.Digits(next.Liberal), PanelText.Digits(next.Socialist));
    }
}
