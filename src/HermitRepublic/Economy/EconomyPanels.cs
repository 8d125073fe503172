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
    private static readonly StateFigure[] Influences = [StateFigure.ChineseInfluence, StateFigure.RussianInfluence, StateFigure.KoreanInfluence];

    private static readonly CountedText ReachesTop = new(
        "При таком росте 100 будет через {0} ход.", "При таком росте 100 будет через {0} хода.", "При таком росте 100 будет через {0} ходов.",
        "At this pace it reaches 100 in {0} move.", "At this pace it reaches 100 in {0} moves.");

    /// <summary>A factory button: its price, the factory and influence it brings, its yield, and what stops it.</summary>
    public static string? Factory(FactoryRule rule)
    {
        if (PanelText.For(Staticdate.Language) is not { } panel)
        {
            return null;
        }

        var name = PanelText.NameOf(rule.Counter);
        if (rule.IsForeign)
        {
            var country = CountriesDevice.CountryNames[rule.Country - 1];
            panel.Title(name.Russian + " — " + country.Russian, name.English + " — " + country.English);
        }
        else
        {
            panel.Title(name.Russian, name.English);
        }

        var changes = rule.Changes();
        panel.Price(changes).Now(changes);
        if (rule.YieldPerMove == 0)
        {
            panel.Line("Каждый конец хода: дохода не приносят.", "At every end of move: no income.");
        }
        else
        {
            var yield = PanelText.Signed(rule.YieldPerMove);
            panel.Line($"Каждый конец хода: доход {yield} за каждую.", $"At every end of move: income {yield} for each one.");
        }

        if (!rule.IsForeign)
        {
            panel.Line("Строится при любом курсе.", "May be built on any course.");
        }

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
        if (country is >= 1 and <= 3)
        {
            var name = CountriesDevice.CountryNames[country - 1];
            panel.Title(caption.Russian + " — " + name.Russian, caption.English + " — " + name.English);
        }
        else
        {
            panel.Title(caption.Russian, caption.English);
        }

        var changes = rule.Changes(country);
        panel.Price(changes).Now(changes);
        if (ReferenceEquals(rule, DealRule.Loan))
        {
            panel.Line("Кредит не возвращают.", "The loan is never paid back.");
        }

        if (ReferenceEquals(rule, DealRule.Factories))
        {
            var yield = PanelText.Signed(OurDevice.ForeignFactoryYield);
            panel.Line($"Каждый конец хода: доход {yield} от новой фабрики.", $"At every end of move: income {yield} from the new factory.");
        }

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

        if (DealRule.Refusal() != ActionRefusal.None)
        {
            return panel.Refused(DealRule.Refusal(), 0).ToString();
        }

        foreach (var change in rule.Changes(CountriesDevice.NumberCountryChoose))
        {
            if (change.Figure != StateFigure.ActionPoints)
            {
                var before = StateChange.IsClamped(change.Figure) ? StateChange.Held(change.Before) : change.Before;
                panel.Line(Capital(panel.Pick(PanelText.NameOf(change.Figure))) + ": " + Arrow(before, change.After));
            }
        }

        return panel.Line("Стоит 1 очко действий, денег не стоит.", "Costs 1 action point and no money.").ToString();
    }

    /// <summary>The money line: the terms of the income of the coming end of move, their total, and the money after it.</summary>
    public static string? Money()
    {
        if (PanelText.For(Staticdate.Language) is not { } panel)
        {
            return null;
        }

        Span<EndOfMoveTerm> terms = stackalloc EndOfMoveTerm[OurDevice.IncomeTermCount];
        EndOfMove.IncomeTerms(EndOfMoveInputs.Current(), terms);
        panel.Title("Доход в конце хода", "Income at the end of the move");
        var income = 0;
        foreach (var term in terms)
        {
            income += term.Amount;
            panel.Line(IncomeTerm(panel, term));
        }

        var money = Staticdate.Money;
        panel.Bold("Итого: " + PanelText.Signed(income), "Total: " + PanelText.Signed(income));
        panel.Line($"Деньги после конца хода: {PanelText.Number(money)} → {PanelText.Number(money + income)}",
            $"Money after the end of the move: {PanelText.Number(money)} → {PanelText.Number(money + income)}");
        panel.Line("IT-компании дохода не приносят. Ответ на событие хода может всё изменить.",
            "IT companies bring no income. The answer to the move's event may change it all.");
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
        panel.Title("Популярность в конце хода", "Popularity at the end of the move");
        var total = 0;
        foreach (var term in terms)
        {
            total += term.Amount;
            if (term.Source != TermSource.EarlyMoves || term.Amount != 0)
            {
                panel.Line(PopularityTerm(panel, term));
            }
        }

        var now = Staticdate.Popularity;
        var after = PopularityAfter(total);
        panel.Bold("Итого: " + PanelText.Signed(total), "Total: " + PanelText.Signed(total));
        panel.Line($"После конца хода: {PanelText.Number(now)} → {PanelText.Number(after)}",
            $"After the end of the move: {PanelText.Number(now)} → {PanelText.Number(after)}");
        panel.Line("Популярность держится от 0 до 100. Ответ на событие хода тоже её меняет.",
            "Popularity stays within 0 to 100. The answer to the move's event changes it too.");
        if (OurDevice.ChooseDevelop == Courses.Conservative)
        {
            var riot = PanelText.Number(EndingGate.RiotPopularity);
            panel.Warning($"При консервативном курсе популярность {riot} и ниже — бунт.", $"On the conservative course, popularity of {riot} or less means a riot.");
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
        var next = OurDevice.GetInfluence(now);
        panel.Title(Capital(name.Russian), Capital(name.English));
        panel.Line($"В конце хода: {PanelText.Signed(next - now)}, станет {PanelText.Number(Math.Min(next, StateChange.ClampedMaximum))}.",
            $"At the end of the move: {PanelText.Signed(next - now)}, to {PanelText.Number(Math.Min(next, StateChange.ClampedMaximum))}.");
        var start = PanelText.Number(OurDevice.DriftStart);
        var fast = PanelText.Number(OurDevice.FastDriftAbove);
        panel.Line($"Ниже {start} влияние стоит, от {start} до {fast} растёт на 1 за ход, выше {fast} — на 2; больше 100 не бывает.",
            $"Below {start} an influence stays, from {start} to {fast} it grows by 1 a move, above {fast} by 2; it never passes 100.");
        if (MovesToTop(now) is { } moves)
        {
            panel.Line(ReachesTop.Of(moves), PanelText.Number(moves));
        }

        panel.Warning("Если к концу кампании у кого-то 100 — поражение.", "Any influence at 100 when the campaign ends is defeat.");
        return panel.ToString();
    }

    /// <summary>The next-move button: free, it opens the event; the end of the move that follows, figure by figure.</summary>
    public static string? NextMove()
    {
        if (PanelText.For(Staticdate.Language) is not { } panel)
        {
            return null;
        }

        var move = PanelText.Number(Staticdate.NumberMove);
        panel.Title("Следующий ход", "Next move");
        panel.Line($"Бесплатно. Открывает событие хода {move}.", $"Free. Opens the event of move {move}.");
        if (Staticdate.PointDo > 0)
        {
            var points = PanelText.Number(Staticdate.PointDo);
            panel.Line($"Оставшиеся очки действий ({points}) сгорят.", $"The action points left ({points}) are lost.");
        }

        if (EndingGate.Reached() is { } ending)
        {
            return panel.Warning("Вместо события наступит конец кампании: " + ending.Verdict.Russian + ".",
                "Instead of an event the campaign ends: " + ending.Verdict.English + ".").ToString();
        }

        var inputs = EndOfMoveInputs.Current();
        var income = EndOfMove.Income(inputs);
        var popularity = EndOfMove.PopularityChange(inputs);
        var loyalty = KGBMinistery.Loyality;
        var loyaltyAfter = loyalty + EndOfMove.LoyaltyChange(inputs);
        panel.Line("Конец хода после ответа:", "The end of the move, after the answer:");
        panel.Line($"• деньги: {Arrow(Staticdate.Money, Staticdate.Money + income)} (доход {PanelText.Signed(income)})",
            $"• money: {Arrow(Staticdate.Money, Staticdate.Money + income)} (income {PanelText.Signed(income)})");
        panel.Line($"• популярность: {Arrow(Staticdate.Popularity, PopularityAfter(popularity))}",
            $"• popularity: {Arrow(Staticdate.Popularity, PopularityAfter(popularity))}");
        panel.Line($"• лояльность КГБ: {Arrow(loyalty, loyaltyAfter)}", $"• KGB loyalty: {Arrow(loyalty, loyaltyAfter)}");
        foreach (var figure in Influences)
        {
            var name = PanelText.NameOf(figure);
            var now = StateChange.Field(figure);
            var next = Math.Min(OurDevice.GetInfluence(now), StateChange.ClampedMaximum);
            panel.Line($"• {name.Russian}: {Arrow(now, next)}", $"• {name.English}: {Arrow(now, next)}");
        }

        panel.Line("• 7 новых очков действий, игра сохраняется", "• 7 new action points, and the game is saved");
        return panel.Line("Ответ на событие может всё это изменить.", "The answer to the event may change all of it.").ToString();
    }

    /// <summary>The main game screen's economy button.</summary>
    public static string? EconomyButton()
    {
        if (PanelText.For(Staticdate.Language) is not { } panel)
        {
            return null;
        }

        var income = PanelText.Signed(OurDevice.Income());
        var money = PanelText.Number(Staticdate.Money);
        return panel.Title("Народное хозяйство", "National economy")
            .Line("Бесплатно. Деньги, доход, фабрики, иностранное влияние и новости; оттуда начинается следующий ход.",
                "Free. Money, income, factories, foreign influence and the news; the next move starts from there.")
            .Line($"Деньги: {money}, доход в конце хода: {income}.", $"Money: {money}, income at the end of the move: {income}.")
            .ToString();
    }

    /// <summary>A partner's button on the main game screen.</summary>
    public static string? Partner(int country)
    {
        if (PanelText.For(Staticdate.Language) is not { } panel)
        {
            return null;
        }

        var name = CountriesDevice.CountryNames[country - 1];
        var now = StateChange.Field(StateChange.InfluenceOf(country));
        var next = Math.Min(OurDevice.GetInfluence(now), StateChange.ClampedMaximum);
        return panel.Title(name.Russian, name.English)
            .Line("Бесплатно. Открывает переговоры: кредит, посольство, частные заводы — по 1 очку действий.",
                "Free. Opens the talks: a loan, the embassy, private factories, 1 action point each.")
            .Line($"Влияние: {Arrow(now, next)} к следующему ходу.", $"Influence: {Arrow(now, next)} by the next move.")
            .ToString();
    }

    private static string IncomeTerm(PanelText panel, EndOfMoveTerm term)
    {
        var count = PanelText.Number(term.Count);
        var amount = PanelText.Signed(term.Amount);
        return term.Source switch
        {
            TermSource.ForeignFactories => panel.Pick($"Иностранные фабрики: {count} × {OurDevice.ForeignFactoryYield} = {amount}", $"Foreign factories: {count} × {OurDevice.ForeignFactoryYield} = {amount}"),
            TermSource.TankFactories => panel.Pick($"Танковые заводы: {count} × {OurDevice.TankFactoryYield} = {amount}", $"Tank factories: {count} × {OurDevice.TankFactoryYield} = {amount}"),
            TermSource.AdoptedReforms => panel.Pick($"Принятые реформы: {count} × {OurDevice.ReformYield} = {amount}", $"Adopted reforms: {count} × {OurDevice.ReformYield} = {amount}"),
            TermSource.KgbMinister => panel.Pick(MinisterNames.Minister(OurDevice.KgbPost, term.Count)) + ": " + amount,
            TermSource.Premier => panel.Pick(MinisterNames.Minister(OurDevice.PremierPost, term.Count)) + ": " + amount,
            TermSource.SocialMinister => panel.Pick(MinisterNames.Minister(OurDevice.SocialPost, term.Count)) + ": " + amount,
            _ => Spending(panel, term) + ": " + amount,
        };
    }

    private static string PopularityTerm(PanelText panel, EndOfMoveTerm term)
    {
        var amount = PanelText.Signed(term.Amount);
        return term.Source switch
        {
            TermSource.EarlyMoves => panel.Pick($"Первые семь ходов (0–{OurDevice.LastEarlyMove}): {amount}", $"The first seven moves (0 to {OurDevice.LastEarlyMove}): {amount}"),
            TermSource.Premier => panel.Pick(MinisterNames.Minister(OurDevice.PremierPost, term.Count)) + ": " + amount,
            _ => Spending(panel, term) + ": " + amount,
        };
    }

    /// <summary>A social-spending level: it costs money and buys popularity, 1 each per level.</summary>
    private static string Spending(PanelText panel, EndOfMoveTerm term)
    {
        var level = PanelText.Number(term.Count);
        return term.Source switch
        {
            TermSource.Medicine => panel.Pick($"Медицина, уровень {level}", $"Medicine, level {level}"),
            TermSource.Education => panel.Pick($"Образование, уровень {level}", $"Education, level {level}"),
            _ => panel.Pick($"Субсидии, уровень {level}", $"Subsidies, level {level}"),
        };
    }

    /// <summary>The popularity a player reads after the end of the move: the state holds it in 0 to 100.</summary>
    private static int PopularityAfter(int total) => Math.Clamp(Staticdate.Popularity + total, 0, StateChange.ClampedMaximum);

    /// <summary>Moves until the drift alone takes an influence to 100; null when it does not grow by itself.</summary>
    private static int? MovesToTop(int influence)
    {
        var moves = 0;
        while (influence < StateChange.ClampedMaximum)
        {
            var next = OurDevice.GetInfluence(influence);
            if (next == influence)
            {
                return null;
            }

            influence = next;
            moves++;
        }

        return moves == 0 ? null : moves;
    }

    private static string Arrow(int before, int after) => PanelText.Number(before) + " → " + PanelText.Number(after);

    private static string Capital(string name) => char.ToUpperInvariant(name[0]) + name[1..];
}
