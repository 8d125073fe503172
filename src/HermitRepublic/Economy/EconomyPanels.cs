/*
 * Builds the text of the economy hover panels from the current game state and returns it as one
 * string. Each public method first asks PanelText.For for a builder in the player's language and
 * returns null when there is none. It then reads the static state, takes the changes or forecast
 * from FactoryRule, DealRule, EndOfMove or OurDevice, and adds lines in the order the player reads
 * them. The private helpers and the two term methods turn single figures into wording. The rules
 * are only questioned here, never applied, so showing a panel builds nothing and makes no deal.
 */
using HermitRepublic.Core;
using HermitRepublic.Events;
using HermitRepublic.Kgb;

namespace HermitRepublic.Economy;

/// <summary>
/// The hover panels of the dashboard, the partner screen and their buttons on the main game
/// screen. Every figure comes from the rule that the click or the end of the move applies.
/// </summary>
public static class EconomyPanels
{
    /// <summary>
    /// The order here is the order of the three influence items in the NextMove panel.
    /// </summary>
    private static readonly StateFigure[] Influences = [StateFigure.ChineseInfluence, StateFigure.RussianInfluence, StateFigure.KoreanInfluence];

    /// <summary>A factory button: its price, the factory and influence it brings, its yield, and what stops it.</summary>
    public static string? Factory(FactoryRule rule)
    {
        if (PanelText.For(Staticdate.Language) is not { } panel)
        {
            return null;
        }

        var name = panel.Pick(PanelText.NameOf(rule.Counter));
        // Country counts from 1 and CountryNames from 0, so partner 2 reads entry 1. The country's
        // own kinds have Country 0, which would index -1, so IsForeign has to be tested first.
        panel.Title(rule.IsForeign ? panel.Say(EconomyTexts.WithPartner, name, panel.Pick(EconomyTexts.CountryNames[rule.Country - 1])) : name);
        var changes = rule.Changes();
        // One list carries both sides of the build: the negative money and action point, and the
        // added factory with, for a concession, its influence. Both calls therefore get the same
        // list.
        panel.Price(changes).Now(changes);
        // The OurFabric2 row yields 0, so it gets a sentence of its own instead of a signed zero.
        if (rule.YieldPerMove == 0)
        {
            panel.Line(EconomyTexts.NoYield);
        }
        else
        {
            panel.Line(EconomyTexts.YieldOfEach, PanelText.Signed(rule.YieldPerMove));
        }

        // FactoryRule.Refusal checks the course for concessions alone, so this line is true just
        // for the country's own kinds.
        if (!rule.IsForeign)
        {
            panel.Line(EconomyTexts.AnyCourseBuild);
        }

        // Refusal can combine several reasons in one value. The price goes with it because lack of
        // money is one of them.
        return panel.Refused(rule.Refusal(), rule.Price).ToString();
    }

    /// <summary>A deal with the chosen partner: one action point, what it changes now and on the next move, and what stops it.</summary>
    public static string? Deal(DealRule rule, LocalizedText caption)
    {
        if (PanelText.For(Staticdate.Language) is not { } panel)
        {
            return null;
        }

        var country = CountriesDevice.NumberCountryChoose;
        // Without a chosen partner the title is the bare caption, as there is no name to look up.
        // Changes accepts such a number too: a loan then lists its money and the action point, but
        // no influence.
        panel.Title(country is >= 1 and <= 3
            ? panel.Say(EconomyTexts.WithPartner, panel.Pick(caption), panel.Pick(EconomyTexts.CountryNames[country - 1]))
            : panel.Pick(caption));
        var changes = rule.Changes(country);
        panel.Price(changes).Now(changes);
        // DealRule has a private constructor and one static instance per deal, so comparing
        // references is enough to tell which deal this is.
        if (ReferenceEquals(rule, DealRule.Loan))
        {
            panel.Line(EconomyTexts.LoanKept);
        }

        if (ReferenceEquals(rule, DealRule.Factories))
        {
            // All concession rows share one yield, so the figure holds whichever partner is
            // chosen.
            panel.Line(EconomyTexts.YieldOfNewFactory, PanelText.Signed(FactoryRule.YieldIn(TermSource.ForeignFactories)));
        }

        // The price is 0 because a deal costs no money, and DealRule.Refusal never reports too
        // little of it.
        return panel.Refused(DealRule.Refusal(), 0).ToString();
    }

    /// <summary>
    /// The line under a deal's button: what a press changes now with the chosen partner, each
    /// figure as the player will read it (an influence held within 0 to 100), or why it changes nothing.
    /// </summary>
    public static string? DealLine(DealRule rule)
    {
        if (PanelText.For(Staticdate.Language) is not { } panel)
        {
            return null;
        }

        // A refused deal would change nothing, so the reasons replace the figures instead of
        // following them.
        if (DealRule.Refusal() != ActionRefusal.None)
        {
            return panel.Refused(DealRule.Refusal(), 0).ToString();
        }

        // The embassy gives three influence lines, one per partner. With no partner chosen its
        // list holds just the action point, so the closing price line stands alone.
        foreach (var change in rule.Changes(CountriesDevice.NumberCountryChoose))
        {
            if (change.Figure != StateFigure.ActionPoints)
            {
                // The stored influence may lie outside the range the player sees, so the starting
                // figure is held first: a stored 104 is shown as 100. Figures that are not
                // clamped, such as money, keep their raw value.
                var before = StateChange.IsClamped(change.Figure) ? StateChange.Held(change.Before) : change.Before;
                panel.Line(Capital(panel.Pick(PanelText.NameOf(change.Figure))) + ": " + Arrow(before, change.After));
            }
        }

        return panel.Line(EconomyTexts.DealPrice).ToString();
    }

    /// <summary>The money line: the terms of the income of the coming end of move, their total, and the money after it.</summary>
    public static string? Money()
    {
        if (PanelText.For(Staticdate.Language) is not { } panel)
        {
            return null;
        }

        // The length must match the number of terms that IncomeTerms writes, because the loop
        // below prints every slot, filled or not.
        Span<EndOfMoveTerm> terms = stackalloc EndOfMoveTerm[OurDevice.IncomeTermCount];
        EndOfMove.IncomeTerms(EndOfMoveInputs.Current(), terms);
        panel.Title(EconomyTexts.IncomeTitle);
        var income = 0;
        foreach (var term in terms)
        {
            // The total is summed from the same terms that are printed, so it cannot differ from
            // the lines above it.
            income += term.Amount;
            panel.Line(IncomeTerm(panel, term));
        }

        var money = Staticdate.Money;
        panel.Bold(EconomyTexts.Total, PanelText.Signed(income));
        // Money is not held to a range: 2 with an income of -5 is shown as becoming -3.
        panel.Line(EconomyTexts.MoneyAfter, PanelText.Number(money), PanelText.Number(money + income));
        panel.Line(EconomyTexts.IncomeNote);
        return panel.ToString();
    }

    /// <summary>The popularity line: what the coming end of move adds, and where it will stand.</summary>
    public static string? Popularity()
    {
        if (PanelText.For(Staticdate.Language) is not { } panel)
        {
            return null;
        }

        Span<EndOfMoveTerm> terms = stackalloc EndOfMoveTerm[OurDevice.PopularityTermCount];
        EndOfMove.PopularityTerms(EndOfMoveInputs.Current(), terms);
        panel.Title(EconomyTexts.PopularityTitle);
        var total = 0;
        foreach (var term in terms)
        {
            total += term.Amount;
            // The early-moves line is dropped once it adds nothing. Other sources stay visible at
            // zero, so the player sees that they count.
            if (term.Source != TermSource.EarlyMoves || term.Amount != 0)
            {
                panel.Line(PopularityTerm(panel, term));
            }
        }

        var now = Staticdate.Popularity;
        // Only the resulting popularity is held, not the total: at 97 with +6 the panel shows a
        // total of +6 but a popularity of 100.
        var after = StateChange.Held(now + total);
        panel.Bold(EconomyTexts.Total, PanelText.Signed(total));
        panel.Line(EconomyTexts.PopularityAfter, PanelText.Number(now), PanelText.Number(after));
        panel.Line(EconomyTexts.PopularityNote);
        if (OurDevice.ChooseDevelop == Courses.Conservative)
        {
            panel.Warning(EconomyTexts.RiotWarning, PanelText.Number(EndingGate.RiotPopularity));
        }

        return panel.ToString();
    }

    /// <summary>An influence line: the drift of the end of move and how soon it reaches 100 at that pace.</summary>
    public static string? Influence(int country)
    {
        if (PanelText.For(Staticdate.Language) is not { } panel)
        {
            return null;
        }

        var name = PanelText.NameOf(StateChange.InfluenceOf(country));
        var now = StateChange.Field(StateChange.InfluenceOf(country));
        // GetInfluence returns the new level and not the step, so the drift is the difference: 40
        // becoming 43 is shown as +3. The level shown beside it comes from InfluenceByNextMove, as
        // in NextMove and Partner, so the panels agree.
        var next = OurDevice.GetInfluence(now);
        panel.Title(Capital(panel.Pick(name)));
        panel.Line(EconomyTexts.DriftNext, PanelText.Signed(next - now), PanelText.Number(OurDevice.InfluenceByNextMove(now)));
        panel.Line(EconomyTexts.DriftRule, PanelText.Number(OurDevice.DriftStart), PanelText.Number(OurDevice.FastDriftAbove));
        // A null count means there is no number of moves to tell, and the line is left out. The
        // count is used twice: to choose the wording and to fill its slot.
        if (OurDevice.MovesToTop(now) is { } moves)
        {
            panel.Line(EconomyTexts.ReachesTop.Of(moves), PanelText.Number(moves));
        }

        panel.Warning(EconomyTexts.DefeatAtTop);
        return panel.ToString();
    }

    /// <summary>The next-move button: free, it opens the event; the end of the move that follows, figure by figure.</summary>
    public static string? NextMove()
    {
        if (PanelText.For(Staticdate.Language) is not { } panel)
        {
            return null;
        }

        panel.Title(EconomyTexts.NextMove);
        panel.Line(EconomyTexts.OpensEvent, PanelText.Number(Staticdate.NumberMove));
        if (Staticdate.PointDo > 0)
        {
            panel.Line(EconomyTexts.PointsLost, PanelText.Number(Staticdate.PointDo));
        }

        // When an ending is already reached the panel stops here, since the forecast below
        // describes an end of move that the ending replaces.
        if (EndingGate.Reached() is { } ending)
        {
            return panel.Warning(EconomyTexts.CampaignEndsInstead, panel.Pick(ending.Verdict)).ToString();
        }

        // One set of inputs feeds all three forecasts, so they describe the same moment.
        var inputs = EndOfMoveInputs.Current();
        var income = EndOfMove.Income(inputs);
        var popularity = EndOfMove.PopularityChange(inputs);
        var loyalty = KGBMinistery.Loyality;
        // Loyalty is shown as a plain sum, whereas popularity below passes through Held.
        var loyaltyAfter = loyalty + EndOfMove.LoyaltyChange(inputs);
        panel.Line(EconomyTexts.EndOfMoveAfterAnswer);
        panel.Item(EconomyTexts.MoneyWithIncome, Arrow(Staticdate.Money, Staticdate.Money + income), PanelText.Signed(income));
        panel.Item(PanelTexts.PopularityItem, Arrow(Staticdate.Popularity, StateChange.Held(Staticdate.Popularity + popularity)));
        panel.Item(PanelTexts.KgbLoyaltyItem, Arrow(loyalty, loyaltyAfter));
        foreach (var figure in Influences)
        {
            var now = StateChange.Field(figure);
            var next = OurDevice.InfluenceByNextMove(now);
            panel.Item(panel.Pick(PanelText.NameOf(figure)) + ": " + Arrow(now, next));
        }

        panel.Item(EconomyTexts.NewPointsAndSave);
        return panel.Line(EconomyTexts.AnswerMayChangeIt).ToString();
    }

    /// <summary>The main game screen's economy button.</summary>
    public static string? EconomyButton()
    {
        if (PanelText.For(Staticdate.Language) is not { } panel)
        {
            return null;
        }

        // Only the total income is shown here, so OurDevice.Income is enough and no separate terms
        // are needed.
        return panel.Title(EconomyTexts.Title)
            .Line(EconomyTexts.EconomyDoor)
            .Line(EconomyTexts.MoneyAndIncome, PanelText.Number(Staticdate.Money), PanelText.Signed(OurDevice.Income()))
            .ToString();
    }

    /// <summary>A partner's button on the main game screen.</summary>
    public static string? Partner(int country)
    {
        if (PanelText.For(Staticdate.Language) is not { } panel)
        {
            return null;
        }

        var now = StateChange.Field(StateChange.InfluenceOf(country));
        var next = OurDevice.InfluenceByNextMove(now);
        // The country must be 1 to 3. Unlike Deal, there is no fallback for a missing partner.
        return panel.Title(EconomyTexts.CountryNames[country - 1])
            .Line(EconomyTexts.PartnerDoor)
            .Line(EconomyTexts.InfluenceByNextMove, Arrow(now, next))
            .ToString();
    }

    /// <summary>
    /// What Count means depends on the source: a number of factories or reforms, the value that
    /// selects a minister's name, or a spending level. Sources without a case of their own go to
    /// Spending, so a new kind of income term needs its own case here.
    /// </summary>
    internal static string IncomeTerm(PanelText panel, EndOfMoveTerm term)
    {
        var count = PanelText.Number(term.Count);
        var amount = PanelText.Signed(term.Amount);
        return term.Source switch
        {
            TermSource.ForeignFactories => panel.Say(EconomyTexts.ForeignFactoriesTerm, count, PanelText.Digits(FactoryRule.YieldIn(term.Source)), amount),
            TermSource.TankFactories => panel.Say(EconomyTexts.TankFactoriesTerm, count, PanelText.Digits(FactoryRule.YieldIn(term.Source)), amount),
            TermSource.AdoptedReforms => panel.Say(EconomyTexts.AdoptedReformsTerm, count, PanelText.Digits(OurDevice.ReformYield), amount),
            TermSource.KgbMinister => panel.Pick(MinisterNames.Minister(OurDevice.KgbPost, term.Count)) + ": " + amount,
            TermSource.Premier => panel.Pick(MinisterNames.Minister(OurDevice.PremierPost, term.Count)) + ": " + amount,
            TermSource.SocialMinister => panel.Pick(MinisterNames.Minister(OurDevice.SocialPost, term.Count)) + ": " + amount,
            _ => Spending(panel, term) + ": " + amount,
        };
    }

    /// <summary>
    /// Has fewer cases than IncomeTerm. A source that is neither listed here nor known to Spending
    /// would be worded as subsidies.
    /// </summary>
    internal static string PopularityTerm(PanelText panel, EndOfMoveTerm term)
    {
        var amount = PanelText.Signed(term.Amount);
        return term.Source switch
        {
            TermSource.EarlyMoves => panel.Say(EconomyTexts.EarlyMovesTerm, PanelText.Digits(OurDevice.LastEarlyMove), amount),
            TermSource.Premier => panel.Pick(MinisterNames.Minister(OurDevice.PremierPost, term.Count)) + ": " + amount,
            _ => Spending(panel, term) + ": " + amount,
        };
    }

    /// <summary>A social-spending level: it costs money and buys popularity, 1 each per level.</summary>
    private static string Spending(PanelText panel, EndOfMoveTerm term)
    {
        // The amount is left to the callers, because the same level lowers income in one panel and
        // raises popularity in the other.
        var level = PanelText.Number(term.Count);
        return term.Source switch
        {
            TermSource.Medicine => panel.Say(EconomyTexts.MedicineTerm, level),
            TermSource.Education => panel.Say(EconomyTexts.EducationTerm, level),
            _ => panel.Say(EconomyTexts.SubsidiesTerm, level),
        };
    }

    private static string Arrow(int before, int after) => PanelText.Number(before) + " → " + PanelText.Number(after);

    /// <summary>
    /// The name must not be empty, as its first character is read directly; a single letter works.
    /// The invariant culture keeps the result independent of the machine's regional settings.
    /// </summary>
    private static string Capital(string name) => char.ToUpperInvariant(name[0]) + name[1..];
}
