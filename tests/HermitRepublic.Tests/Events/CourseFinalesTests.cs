/*
 * Checks the events that close each political course at moves 7 to 10: what is shown, what each
 * answer changes and which result follows. EventCase.At sets up a game at a given move and course,
 * the event is opened, and an answer is either chosen directly or handed to AssertAnswer with the
 * expected changes. Some effects come with opening the event and others with answering, so figures
 * must be set before OpenEvent. The partner chosen at move 8 is kept in static state and alters
 * the forum at move 10.
 */
using HermitRepublic.Core;
using HermitRepublic.Kgb;

namespace HermitRepublic.Tests.Events;

public sealed class CourseFinalesTests
{
    /// <summary>
    /// The third value has one place per answer: its digit when it is shown, a dash when it is
    /// hidden, so "-2-" means that only the middle one is offered. Captions are compared for hidden
    /// answers as well.
    /// </summary>
    [Theory]
    [InlineData(7, 1, "-2-", "The three partner countries", "", "What have we done", "")]
    [InlineData(7, 2, "123", "The republic is celebrating its Founding Day", "Three cheers for comrade Harvo", "Three cheers for comrade Harvo", "Three cheers for comrade Harvo")]
    [InlineData(7, 3, "123", "The red terror", "Order, eliminate target №1", "Order, eliminate target №2", "Order, eliminate target №3")]
    [InlineData(7, 4, "-2-", "The policy of democratic socialism", "", "We may have been pretty rude before, but now the people will be able to determine their own lives.", "")]
    [InlineData(7, 5, "123", "", "", "", "")]
    [InlineData(8, 1, "123", "Crowds have filled the squares", "Russian voices", "Chinese voices", "Korean voices")]
    [InlineData(8, 2, "12-", "Today the KGB provided us with a report", "Tracking system implementation", "Colonial satellite rocket launch", "")]
    [InlineData(8, 3, "123", "The country has set course for socialist revolution", "Glory to the working people!", "Glory to the working people!", "Glory to the working people!")]
    [InlineData(8, 4, "123", "Decree of the Supreme Leader No. 194", "1. Conducting new elections", "2. Disbandment of the KGB", "3. The transition of the economy to the power of trade unions")]
    [InlineData(8, 0, "123", "", "", "", "")]
    [InlineData(10, 1, "123", "The World Economic Forum", "We will show them our plan for the privatization of the country's central industries.", "We invite clowns who will show them tricks", "We will promise them the creation of tax-free economic zones")]
    [InlineData(10, 2, "-2-", "Nothing happened today", "", "", "")]
    [InlineData(9, 1, "-2-", "Nothing happened today", "", "", "")]
    public void EachCourseHasItsOwnFinale(int move, int course, string visible, string text, string first, string second, string third)
    {
        using var game = EventCase.At(move, course);
        game.OpenEvent();
        Assert.Equal(visible, game.VisibleAnswers());
        // Only the beginning of the text is compared, so a row can give the opening words of a
        // longer message.
        Assert.StartsWith(text, game.EventText());
        Assert.Equal([first, second, third], [game.Label(1), game.Label(2), game.Label(3)]);
    }

    /// <summary>
    /// Changes are separated by spaces; a sign marks a difference and "=" a final value. At move 8
    /// the liberal answers 1, 2 and 3 store partner 5, 6 and 7, add 50 to that partner's influence
    /// and take 50 from the other two. At the forum the coin decides answers 2 and 3: 0 brings the
    /// money, 1 the failure.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 2, 0, "", "")]
    [InlineData(7, 2, 1, 0, "", "")]
    [InlineData(7, 3, 3, 0, "", "")]
    [InlineData(7, 4, 2, 0, "", "")]
    [InlineData(7, 5, 1, 0, "", "")]
    [InlineData(8, 1, 1, 0, "Partner=5 RusInf+50 KorInf-50 ChiInf-50", "RussianFriendshipResult")]
    [InlineData(8, 1, 2, 0, "Partner=6 RusInf-50 KorInf-50 ChiInf+50", "ChineseFriendshipResult")]
    [InlineData(8, 1, 3, 0, "Partner=7 RusInf-50 KorInf+50 ChiInf-50", "KoreanFriendshipResult")]
    [InlineData(8, 3, 2, 0, "", "")]
    [InlineData(8, 4, 3, 0, "", "")]
    [InlineData(10, 1, 1, 0, "Money+500 RusInf+10 ChiInf+10 KorInf+10", "ForumPrivatisationResult")]
    [InlineData(10, 1, 2, 1, "Popularity-20 RusFab1=0 RusFab2=0 ChiFab1=0 ChiFab2=0 KorFab1=0 KorFab2=0", "ForumClownsFailureResult")]
    [InlineData(10, 1, 2, 0, "Money+1000", "ForumClownsSuccessResult")]
    [InlineData(10, 1, 3, 0, "Money+500", "ForumTaxZonesSuccessResult")]
    [InlineData(10, 1, 3, 1, "", "ForumTaxZonesFailureResult")]
    public void AFinaleAnswerHasItsEffectsAndResult(int move, int course, int answer, int coin, string changes, string result)
    {
        using var game = EventCase.At(move, course);
        // Factories are given to the partners so that the failed clown show has something to wipe
        // out. The republic's own are filled too, and that row lists no change for them.
        Staticdate.RussianFabric1 = 3;
        Staticdate.ChineseFabric2 = 2;
        Staticdate.KoreaFabric1 = 1;
        Staticdate.OurFabric1 = 4;
        Staticdate.OurFabric2 = 5;
        EventCase.NextDraws(coin, 0);
        game.OpenEvent();
        game.AssertAnswer(answer, changes, result);
    }

    /// <summary>
    /// Opening the report already takes 150, from 500 to 350, before any answer. Answer 1 pays
    /// another 150 for a second step, giving 200 and progress 2; answer 2 keeps the 350 and the
    /// single step.
    /// </summary>
    [Theory]
    [InlineData(1, 200, 2)]
    [InlineData(2, 350, 1)]
    public void TheKgbReportPaysForOneStepOfTheTrackingSystemAsSoonAsItIsRead(int answer, int money, int progress)
    {
        using var game = EventCase.At(8, Courses.Conservative);
        Staticdate.Money = 500;
        game.OpenEvent();
        Assert.Equal(350, Staticdate.Money);
        Assert.True(KGBMinistery.AllowProject);
        game.Choose(answer);
        Assert.Equal(money, Staticdate.Money);
        Assert.Equal(progress, KGBMinistery.SystemPatriotProgres);
        Assert.True(KGBMinistery.AllowProject);
        Assert.Equal("", game.EventText());
    }

    /// <summary>
    /// The 150 is taken on opening, so 50 becomes -100 and the report goes on, while 49 becomes
    /// -101 and the country is bankrupt. A debt of exactly 100 is thus still allowed. In bankruptcy
    /// only the middle answer remains, and it leads to the menu.
    /// </summary>
    [Theory]
    [InlineData(50, "12-")]
    [InlineData(49, "-2-")]
    [InlineData(-100, "-2-")]
    public void TheKgbReportCanBankruptTheCountryBeforeItsLastAnswerIsBound(int money, string visible)
    {
        using var game = EventCase.At(8, Courses.Conservative);
        Staticdate.Money = money;
        game.OpenEvent();
        Assert.Equal(visible, game.VisibleAnswers());
        if (visible == "-2-")
        {
            Assert.Equal("We tried", game.Label(2));
            game.Choose(2);
            Assert.Equal("Menu Scene", game.Scene());
        }
    }

    /// <summary>
    /// Each partner gains 10 from the plan, and the one chosen in the revolution 10 more: 5 favours
    /// Russia, 6 China and 7 South Korea, the same numbers the answers at move 8 store. With 0
    /// nobody gets the extra.
    /// </summary>
    [Theory]
    [InlineData(0, "Money+500 RusInf+10 ChiInf+10 KorInf+10")]
    [InlineData(5, "Money+500 RusInf+20 ChiInf+10 KorInf+10")]
    [InlineData(6, "Money+500 RusInf+10 ChiInf+20 KorInf+10")]
    [InlineData(7, "Money+500 RusInf+10 ChiInf+10 KorInf+20")]
    public void ThePrivatisationPlanFavoursThePartnerOfTheRevolution(int partner, string changes)
    {
        // Partner 0 is also what a fresh start of the program has after loading: the save does not hold it.
        using var game = EventCase.At(10, Courses.Liberal);
        OurDevice.ChooseLibDevelop = partner;
        game.OpenEvent();
        game.AssertAnswer(1, changes, "ForumPrivatisationResult");
    }

    [Fact]
    public void ThePartnerChosenAtMoveEightIsRememberedAtTheForum()
    {
        using var game = EventCase.At(8, Courses.Liberal);
        game.OpenEvent();
        // The first choice takes the Chinese side, which stores partner 6; the second is made on
        // the result that follows. The quiet move 9 then has to pass before the forum opens.
        game.Choose(2);
        game.Choose(2);
        EventCase.NextDraws(0, 0);
        game.OpenEvent();
        Assert.StartsWith("Nothing happened today", game.EventText());
        game.Choose(2);
        // The choice at move 8 shifted each influence by up to 50. Setting them to 50 gives the
        // gains of 10 and 20 room to show in full, and China's 20 proves that the partner was
        // remembered.
        Staticdate.ChineseInfluence = Staticdate.RussianInfluence = Staticdate.KoreanInfluence = 50;
        game.OpenEvent();
        game.AssertAnswer(1, "Money+500 RusInf+10 ChiInf+20 KorInf+10", "ForumPrivatisationResult");
    }
}
