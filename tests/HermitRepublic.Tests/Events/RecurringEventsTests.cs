/*
 * Covers the events that fill a move without a scripted event: which one is chosen, what its
 * answers change, and how long it then stays away. Tests start from EventCase.At, adjust the
 * static state, seed the random draws with EventCase.NextDraws and then play through the screen by
 * clicks. Two pauses matter throughout: timeDo holds back the investment, the chance events and
 * the KGB warning, while timeDoWar separates the stages of the war chain, whose position is
 * timeWorldMap. An answer with a result page needs a second press to end the move; a quiet move
 * needs one.
 */
using HermitRepublic.Core;
using HermitRepublic.Events;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Tests.Events;

public sealed class RecurringEventsTests
{
    /// <summary>
    /// Openings of the English event texts, compared with StartsWith. Quiet is also compared as a
    /// whole, so it must stay the complete text.
    /// </summary>
    private const string Investment = "A lot of money has accumulated";
    private const string Productivity = "The productivity of our citizens";
    private const string Holiday = "Today is a national holiday";
    private const string Casino = "Our national leader spent";
    private const string Insult = "One of our ministers insulted";
    private const string Warning = "The KGB, created to suppress";
    private const string Region = "Opposing ourselves";
    private const string Holes = "Having started the war";
    private const string Initiative = "We were able to seize";
    private const string Settlements = "Occupying the first settlements";
    private const string Quiet = "Nothing happened today";

    /// <summary>
    /// Rows pin both the limits and the priority. Investment needs money above 500 and beats a
    /// chance event, the warning and the war chain; chance events beat the warning and the chain.
    /// The warning comes at loyalty 3 or 2 on courses 2 and 1, but not on course 4. The chain needs
    /// course 4, no war pause and a created movement, and from stage 2 on a started war. With
    /// timeDo at 1 and draw 30 the insult is held back but stage 3 still gives Initiative, so the
    /// chain ignores timeDo.
    /// </summary>
    [Theory]
    [InlineData(501, 0, 0, 2, 10, 0, false, false, 0, Investment, "123")]
    [InlineData(500, 0, 0, 2, 10, 0, false, false, 0, Quiet, "-2-")]
    [InlineData(600, 0, 5, 2, 10, 0, false, false, 0, Investment, "123")]
    [InlineData(500, 0, 5, 2, 10, 0, false, false, 0, Productivity, "-2-")]
    [InlineData(500, 0, 55, 2, 10, 0, false, false, 0, Holiday, "-2-")]
    [InlineData(500, 0, 67, 2, 10, 0, false, false, 0, Casino, "-2-")]
    [InlineData(500, 0, 30, 2, 10, 0, false, false, 0, Insult, "-2-")]
    [InlineData(600, 1, 5, 2, 10, 0, false, false, 0, Quiet, "-2-")]
    [InlineData(600, 3, 55, 2, 10, 0, false, false, 0, Quiet, "-2-")]
    [InlineData(500, 0, 0, 2, 3, 0, false, false, 0, Warning, "12-")]
    [InlineData(500, 0, 0, 1, 2, 0, false, false, 0, Warning, "12-")]
    [InlineData(500, 0, 0, 3, 4, 0, false, false, 0, Quiet, "-2-")]
    [InlineData(500, 0, 0, 4, 2, 0, false, false, 0, Quiet, "-2-")]
    [InlineData(500, 1, 0, 2, 3, 0, false, false, 0, Quiet, "-2-")]
    [InlineData(500, 0, 67, 2, 3, 0, false, false, 0, Casino, "-2-")]
    [InlineData(501, 0, 0, 2, 3, 0, false, false, 0, Investment, "123")]
    [InlineData(500, 0, 0, 4, 10, 1, true, false, 0, Region, "123")]
    [InlineData(500, 0, 0, 3, 10, 1, true, false, 0, Quiet, "-2-")]
    [InlineData(500, 0, 0, 4, 10, 1, false, false, 0, Quiet, "-2-")]
    [InlineData(500, 0, 0, 4, 10, 1, true, false, 1, Quiet, "-2-")]
    [InlineData(500, 0, 0, 4, 10, 2, true, true, 0, Holes, "123")]
    [InlineData(500, 0, 0, 4, 10, 2, true, false, 0, Quiet, "-2-")]
    [InlineData(500, 0, 0, 4, 10, 2, true, true, 1, Quiet, "-2-")]
    [InlineData(500, 0, 0, 4, 10, 3, true, true, 0, Initiative, "123")]
    [InlineData(500, 0, 0, 4, 10, 4, true, true, 0, Settlements, "123")]
    [InlineData(500, 0, 0, 4, 10, 5, true, true, 0, Quiet, "-2-")]
    [InlineData(501, 0, 0, 4, 10, 2, true, true, 0, Investment, "123")]
    [InlineData(500, 0, 30, 4, 10, 3, true, true, 0, Insult, "-2-")]
    [InlineData(500, 1, 30, 4, 10, 3, true, true, 0, Initiative, "123")]
    public void AMoveWithoutAScriptedEventTakesTheFirstEventTheCountryAllows(
        int money, int timeDo, int draw, int course, int loyalty, int stage, bool movement, bool war, int warPause, string text, string visible)
    {
        using var game = EventCase.At(20, course);
        Staticdate.Money = money;
        OurDevice.timeDo = timeDo;
        KGBMinistery.Loyality = loyalty;
        OurDevice.timeWorldMap = stage;
        WorldMapScript.MovementCreated = movement;
        WorldMapScript.StartWar = war;
        OurDevice.timeDoWar = warPause;
        // Replaces the draws that At seeded. It stands directly before OpenEvent because any
        // random number taken in between would shift the coin and the number the event gets.
        EventCase.NextDraws(0, draw);
        game.OpenEvent();
        Assert.StartsWith(text, game.EventText());
        Assert.Equal(visible, game.VisibleAnswers());
    }

    /// <summary>
    /// An empty change or result means that nothing is expected there. The investment's outcome
    /// follows the coin, where 1 succeeds: the own draw is 0 in both its success and failure rows.
    /// The airport answers follow the own draw instead, where 0 succeeds: initiative answer 3
    /// succeeds with coin 1 and own draw 0, and fails with coin 0 and own draw 1. Productivity is
    /// the one event here that starts neither pause; the war chain sets its stage and WarPause but
    /// leaves TimeDo alone.
    /// </summary>
    [Theory]
    [InlineData("investment", 1, 1, 0, "Money-250 Tanks+2 It+2 TimeDo+1", "InvestmentIndustrySuccessResult")]
    [InlineData("investment", 1, 0, 0, "Money-250 TimeDo+1", "InvestmentIndustryFailureResult")]
    [InlineData("investment", 2, 1, 0, "Money-250 RusInf-20 KorInf-20 ChiInf-20 TimeDo+1", "InvestmentDiplomacySuccessResult")]
    [InlineData("investment", 2, 0, 0, "Money-250 TimeDo+1", "InvestmentDiplomacyFailureResult")]
    [InlineData("investment", 3, 0, 0, "TimeDo+1", "InvestmentSetAsideResult")]
    [InlineData("investment", 3, 1, 0, "TimeDo+1", "InvestmentSetAsideResult")]
    [InlineData("productivity", 2, 0, 0, "Money+250", "")]
    [InlineData("holiday", 2, 0, 0, "Popularity+10 TimeDo+1", "")]
    [InlineData("casino", 2, 0, 0, "Money-10 TimeDo+1", "")]
    [InlineData("insult", 2, 0, 0, "Popularity-10 TimeDo+1", "")]
    [InlineData("warning", 1, 0, 0, "Money-150 Loyalty+4 TimeDo+1", "KgbAppeasedResult")]
    [InlineData("warning", 2, 0, 0, "TimeDo+1", "KgbWaitResult")]
    [InlineData("region", 1, 0, 0, "Money-150 Loyalty+4 Region+60 Stage=2 WarPause=1", "AgreementsSignedResult")]
    [InlineData("region", 2, 0, 0, "Region+60 Stage=2 WarPause=1", "AgreementsSignedResult")]
    [InlineData("region", 3, 0, 0, "Region+60 Stage=2 WarPause=1", "AgreementsSignedResult")]
    [InlineData("holes", 1, 0, 0, "Money-200 War+25 Stage=3 WarPause=1", "AgreementsSignedResult")]
    [InlineData("holes", 2, 0, 0, "Money-50 War+10 Stage=3 WarPause=1", "AgreementsSignedShortResult")]
    [InlineData("holes", 3, 0, 0, "War-10 Stage=3 WarPause=1", "AgreementsSignedShortResult")]
    [InlineData("initiative", 1, 0, 1, "War+10 Stage=4 WarPause=1", "WaitForAttackResult")]
    [InlineData("initiative", 2, 0, 0, "War+20 Stage=4 WarPause=1", "SupplyCutSuccessResult")]
    [InlineData("initiative", 2, 1, 1, "War-25 Stage=4 WarPause=1", "SupplyCutFailureResult")]
    [InlineData("initiative", 3, 1, 0, "War+15 Stage=4 WarPause=1", "AirportSuccessResult")]
    [InlineData("initiative", 3, 0, 1, "War-10 Stage=4 WarPause=1", "AirportFailureResult")]
    [InlineData("settlements", 1, 0, 1, "War+20 Money-300 Stage=5 WarPause=1", "SettlementsSocialProgrammeResult")]
    [InlineData("settlements", 2, 0, 0, "War+10 Loyalty-2 Stage=5 WarPause=1", "SettlementsDraftSuccessResult")]
    [InlineData("settlements", 2, 0, 1, "War-20 Stage=5 WarPause=1", "SettlementsDraftFailureResult")]
    [InlineData("settlements", 3, 0, 0, "War+15 Stage=5 WarPause=1", "AirportSuccessResult")]
    [InlineData("settlements", 3, 1, 1, "War-10 Stage=5 WarPause=1", "AirportFailureResult")]
    public void ARecurringAnswerHasItsEffectsAndResult(string ev, int answer, int coin, int ownDraw, string changes, string result)
    {
        // The war chain appears only on course 4; the other events are played on course 2, where
        // the warning is possible too.
        using var game = EventCase.At(20, ev is "region" or "holes" or "initiative" or "settlements" ? 4 : 2);
        // The middle of the range lets changes from -25 to +25 show in full, and keeps the war
        // below the 100 that would end the campaign.
        OurDevice.ProcentWinWar = 50;
        // Number 0 brings no chance event, so the cases that keep it depend on money, loyalty or
        // the war stage alone.
        var draw = 0;
        switch (ev)
        {
            case "investment":
                Staticdate.Money = 1000;
                break;
            case "productivity":
                draw = 5;
                break;
            case "holiday":
                draw = 55;
                break;
            case "casino":
                draw = 67;
                break;
            case "insult":
                draw = 30;
                break;
            case "warning":
                // Low enough for the warning, yet above 1, where the coup would end the campaign
                // instead.
                KGBMinistery.Loyality = 3;
                break;
            default:
                WorldMapScript.MovementCreated = true;
                WorldMapScript.StartWar = true;
                // Stages count from 1 in the order of this list: "region" has index 0 and becomes
                // stage 1, "settlements" has index 3 and becomes stage 4.
                OurDevice.timeWorldMap = Array.IndexOf(["region", "holes", "initiative", "settlements"], ev) + 1;
                break;
        }

        EventCase.NextDraws(coin, draw, ownDraw);
        game.OpenEvent();
        game.AssertAnswer(answer, changes, result);
    }

    /// <summary>
    /// Each answer must raise exactly its own four countries to 15. Four times 15 agrees with the
    /// Region+60 that all three region answers show in the theory above.
    /// </summary>
    [Theory]
    [InlineData(1, "0 4 7 8")]
    [InlineData(2, "11 12 13 14")]
    [InlineData(3, "5 6 9 10")]
    public void EachRegionWinsOverItsFourCountries(int answer, string countries)
    {
        using var game = EventCase.At(20, Courses.DemocraticSocialist);
        WorldMapScript.MovementCreated = true;
        // The first stage needs only the created movement, so StartWar is not set here.
        OurDevice.timeWorldMap = 1;
        game.OpenEvent();
        game.Choose(answer);
        var won = Enumerable.Range(0, WorldMapScript.CountryCount).Where(c => WorldMapScript.ListInfluenceCountry[c] == 15);
        Assert.Equal(countries, string.Join(' ', won));
    }

    /// <summary>
    /// The first three rows try each investment answer, including the one that spends nothing; the
    /// others try the holiday, the casino and the insult, which have a single answer.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 1)]
    [InlineData(1000, 0, 2)]
    [InlineData(1000, 0, 3)]
    [InlineData(100, 55, 2)]
    [InlineData(100, 67, 2)]
    [InlineData(100, 30, 2)]
    public void AnAnsweredInvestmentOrMishapKeepsThemAwayForTwoMoves(int money, int draw, int answer)
    {
        using var game = EventCase.At(12, Courses.Conservative);
        Staticdate.Money = money;
        EventCase.NextDraws(0, draw);
        game.OpenEvent();
        var eventText = game.EventText();
        game.Choose(answer);
        // The first press answered the event; this one leaves the result page and ends the move,
        // so the loop begins at move 13.
        game.Choose(2);

        foreach (var move in new[] { 13, 14 })
        {
            // After an investment the number is 5, which would bring productivity if it were not
            // held back. Quiet therefore rules out both events; the other rows repeat the number
            // of their own event.
            EventCase.NextDraws(0, draw == 0 ? 5 : draw);
            game.OpenEvent();
            Assert.Equal(move, Staticdate.NumberMove);
            Assert.Equal(Quiet, game.EventText());
            game.Choose(2);
        }

        // Move 15, the first after the pause, gets the same draws as move 12 and must show the
        // same event. For the investment this also needs money still above 500.
        EventCase.NextDraws(0, draw);
        game.OpenEvent();
        Assert.Equal(eventText, game.EventText());
    }

    [Fact]
    public void TheProductivityStartsNoPause()
    {
        using var game = EventCase.At(20, Courses.Conservative);
        EventCase.NextDraws(0, 5);
        game.OpenEvent();
        game.Choose(2);
        game.Choose(2);
        // Same number on the very next move. Money must not be above 500 by then, or the
        // investment would take its place.
        EventCase.NextDraws(0, 5);
        game.OpenEvent();
        Assert.StartsWith(Productivity, game.EventText());
    }

    /// <summary>
    /// Whatever the pause was, 0, 1 or 5, a quiet move sets it to 0 at once and does not count it
    /// down.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void AQuietMoveTakesOnePressAndFreesTheWarChain(int warPause)
    {
        using var game = EventCase.At(20, Courses.Conservative);
        OurDevice.timeDoWar = warPause;
        game.OpenEvent();
        Assert.Equal(Quiet, game.EventText());
        Assert.Equal(("-2-", ""), (game.VisibleAnswers(), game.Label(2)));
        Assert.True(game.Find<Image>(EventScreenNames.ReportPanelPath).Active, "the quiet event shows the move's report");

        game.Choose(2);
        Assert.Equal(0, OurDevice.timeDoWar);
        Assert.Equal(21, Staticdate.NumberMove);
        Assert.False(game.EventScreenShown());
        // The answers are read with the event screen already closed: all three must be active
        // again, or the next event would open with some still hidden.
        Assert.Equal("123", game.VisibleAnswers());
    }

    [Fact]
    public void AChanceEventTakesTwoClicksToo()
    {
        using var game = EventCase.At(20, Courses.Conservative);
        // Number 67 brings the casino. The first press only shows its result, so the move stays at
        // 20 until the second.
        EventCase.NextDraws(0, 67);
        game.OpenEvent();
        Assert.Equal("What an unlucky ruler!", game.Label(2));
        game.Choose(2);
        Assert.Equal(20, Staticdate.NumberMove);
        game.Choose(2);
        Assert.Equal(21, Staticdate.NumberMove);
    }

    [Fact]
    public void TheWarChainRunsOnceInOrderWithAQuietMoveBetweenItsStages()
    {
        using var game = EventCase.At(20, Courses.DemocraticSocialist);
        // Below the investment's limit of 500, since the investment would come before the chain.
        // The third answers chosen below cost no money.
        Staticdate.Money = 400;
        WorldMapScript.MovementCreated = true;
        WorldMapScript.StartWar = true;
        OurDevice.timeWorldMap = 1;

        var seen = new List<string>();
        // Nine moves, 20 to 28: four stages, a quiet move after each, and one more quiet move to
        // show that the chain does not start again.
        for (var move = 20; move < 29; move++)
        {
            EventCase.NextDraws(0, 0, 0);
            game.OpenEvent();
            var text = game.EventText();
            // An event that is none of these is recorded with its whole text, so a failure shows
            // what came instead.
            seen.Add(new[] { Region, Holes, Initiative, Settlements, Quiet }.FirstOrDefault(text.StartsWith) ?? text);
            // A quiet move offers only answer 2; each stage of the chain offers all three.
            game.Choose(text == Quiet ? 2 : 3);
            game.GoOn();
        }

        Assert.Equal([Region, Quiet, Holes, Quiet, Initiative, Quiet, Settlements, Quiet, Quiet], seen);
        Assert.Equal(5, OurDevice.timeWorldMap);
    }

    [Fact]
    public void InRussianTheEventsSpeakRussian()
    {
        using var game = EventCase.At(20, Courses.Conservative, "Russian");
        Staticdate.Money = 1000;
        game.OpenEvent();
        // Reads the label's raw text, so the bold tags and the space before the closing tag belong
        // to the expectation.
        Assert.Equal("<b>Инвестировать в промышленность </b>", game.Answer(1).Child<Label>(EventScreenNames.AnswerLabel).Text);
        game.Choose(3);
        Assert.Equal("Мы решили отложить наши деньги до худших времён. Мало ли, что ещё может произойти.", game.EventText());
        game.Choose(2);

        // The investment set aside has started the pause, so this move is quiet although the money
        // was not spent.
        game.OpenEvent();
        Assert.Equal("<b>Сегодня ничего не произошло</b>", game.Find<Label>(EventPlay.EventTextPath).Text);
    }

    [Fact]
    public void InAnUnknownLanguageOnlyTheQuietMoveWritesText()
    {
        using var game = EventCase.At(20, Courses.Conservative, "Esperanto");
        Staticdate.Money = 1000;
        game.OpenEvent();
        Assert.Equal(("", "", "", ""), (game.EventText(), game.Label(1), game.Label(2), game.Label(3)));
        // The answer must keep its effect even when no text can be written for it.
        game.AssertAnswer(3, "TimeDo+1", "");
        game.Choose(2);

        game.OpenEvent();
        Assert.Equal(Quiet, game.EventText());
    }

    [Fact]
    public void EveryTextTheRecurringEventsShowIsWrittenInBothLanguagesAndTheEnglishInEnglish()
    {
        // A text is a fault if either language is missing or empty, or if the English holds a
        // Cyrillic letter (U+0400 to U+04FF). The name english is bound only when that text is not
        // empty, so the letter check never meets null. Where is kept so that a failure names the
        // place.
        var faults = RecurringEvents.TextsShown()
            .Where(shown => shown.Text.For(Languages.Russian) is null or "" || shown.Text.For(Languages.English) is not { Length: > 0 } english
                || english.Any(c => c is >= '\u0400' and <= '\u04FF'))
            .Select(shown => shown.Where)
            .ToList();

        Assert.Empty(faults);
    }
}
