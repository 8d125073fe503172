/*
 * Plays the KGB room and its door on the main screen through clicks, keys and frames, and checks
 * the static state, the labels and the visible screens that result. Most tests open the room
 * through KgbGame.InTheRoom and then overwrite static fields, so the starting values they don't
 * set are those of a new campaign: loyalty 10, 7 action points and no project steps. Labels and
 * the door follow those fields when a frame passes, so tests that change the fields by hand step
 * the interface before they look.
 */
using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Tests.Kgb;

public sealed class KgbRoomTests
{
    /// <summary>
    /// The rows sit on either side of each price, such as 100 and 99 for gift 2. A failed purchase
    /// still takes the point: gift 1 with 40 money and 3 points leaves 40 money and 2 points.
    /// </summary>
    [Theory]
    // gift, money, points, bought
    [InlineData(1, 50, 1, true)]
    [InlineData(1, 40, 3, false)]
    [InlineData(2, 100, 7, true)]
    [InlineData(2, 99, 7, false)]
    [InlineData(3, 300, 2, true)]
    [InlineData(3, 299, 2, false)]
    public void AGiftIsBoughtWhenTheTreasuryCanPayAndTheActionPointGoesEitherWay(int gift, int money, int points, bool bought)
    {
        using var game = KgbGame.InTheRoom();
        Staticdate.Money = money;
        Staticdate.PointDo = points;
        var price = new[] { 50, 100, 300 }[gift - 1];
        var gain = new[] { 2, 4, 10 }[gift - 1];

        game.Click(KgbGame.Gifts[gift - 1]);

        Assert.Equal(bought ? money - price : money, Staticdate.Money);
        // Loyalty is not set by the test, so 10 is the value a new campaign begins with; gift 3
        // raises it to 20.
        Assert.Equal(bought ? 10 + gain : 10, KGBMinistery.Loyality);
        Assert.Equal(points - 1, Staticdate.PointDo);
    }

    /// <summary>
    /// Money, course and report are all in order here, which leaves the missing point as the sole
    /// reason for nothing to happen. The point count must also stay at 0 and not turn negative.
    /// </summary>
    [Fact]
    public void WithoutActionPointsTheGiftsAndTheFinanceButtonsChangeNothing()
    {
        using var game = KgbGame.InTheRoom();
        KgbGame.ProjectsAllowed();
        Staticdate.Money = 5000;
        Staticdate.PointDo = 0;

        foreach (var path in KgbGame.Gifts.Append(KgbGame.FinanceTracking).Append(KgbGame.FinanceRocket))
        {
            game.Click(path);
        }

        Assert.Equal((5000, 0, 10, 0, 0), (Staticdate.Money, Staticdate.PointDo, KGBMinistery.Loyality, KGBMinistery.SystemPatriotProgres, KGBMinistery.SystemRocketProgres));
    }

    /// <summary>
    /// Each failing row breaks a single condition while the others hold, so a lost check shows up
    /// as a step bought in that row. The price is 250: exactly 250 buys a step and 249 does not.
    /// </summary>
    [Theory]
    // project (1 tracking system, 2 rocket), course, allowed, money, finished, a step is bought
    [InlineData(1, 2, true, 250, false, true)]
    [InlineData(2, 2, true, 250, false, true)]
    [InlineData(1, 2, true, 249, false, false)]
    [InlineData(2, 3, true, 5000, false, false)]
    [InlineData(1, 4, true, 5000, false, false)]
    [InlineData(2, 2, false, 5000, false, false)]
    [InlineData(1, 2, true, 5000, true, false)]
    public void AProjectStepNeedsTheConservativeCourseTheReportMoneyAndNoFinishedProject(int project, int course, bool allowed, int money, bool finished, bool bought)
    {
        using var game = KgbGame.InTheRoom();
        OurDevice.ChooseDevelop = course;
        KGBMinistery.AllowProject = allowed;
        // The flag is set by hand while both projects stand at 0 steps, which shows that the flag
        // itself stops the purchase and not a full step count.
        KGBMinistery.Finish = finished;
        Staticdate.Money = money;

        game.Click(project == 1 ? KgbGame.FinanceTracking : KgbGame.FinanceRocket);

        var step = bought ? 1 : 0;
        Assert.Equal(project == 1 ? (step, 0) : (0, step), (KGBMinistery.SystemPatriotProgres, KGBMinistery.SystemRocketProgres));
        Assert.Equal(bought ? money - 250 : money, Staticdate.Money);
        // In each row one of the 7 points is gone, whether or not a step was bought.
        Assert.Equal(6, Staticdate.PointDo);
        // The first step is enough to bring up a project's platform on the main screen, and the
        // other project's platform must stay hidden.
        Assert.Equal(bought && project == 1, game.Find<Button>(KgbGame.OilPlatform).Active);
        Assert.Equal(bought && project == 2, game.Find<Button>(KgbGame.RocketPlatform).Active);
    }

    /// <summary>
    /// The 10 in the label is fixed text and no limit: loyalty may pass it or fall below zero, and
    /// money may be negative too. The label must show such values unchanged.
    /// </summary>
    [Theory]
    [InlineData("Russian", 12, 300, "Лояльность КГБ к вам: 12/10  Число денег: 300", "Секретный проект: 3/5")]
    [InlineData("Russian", -4, -120, "Лояльность КГБ к вам: -4/10  Число денег: -120", "Секретный проект: 3/5")]
    [InlineData("English", 12, 300, "KGB Loyalty to you: 12/10  Your Money: 300", "Secret project: 3/5")]
    [InlineData("English", -4, -120, "KGB Loyalty to you: -4/10  Your Money: -120", "Secret project: 3/5")]
    public void LoyaltyIsShownAgainstTenButNeverHeldToIt(string language, int loyalty, int money, string loyaltyLine, string progressLine)
    {
        using var game = KgbGame.InTheRoom(language);
        KGBMinistery.Loyality = loyalty;
        Staticdate.Money = money;
        KGBMinistery.SystemRocketProgres = 3;

        game.Ui.Step();

        Assert.Equal(loyaltyLine, game.Read(KgbGame.Loyalty));
        Assert.Equal(progressLine, game.Read(KgbGame.RocketProgress));
    }

    /// <summary>
    /// Loyalty and money both change, so a label that was rewritten in any language would differ
    /// from the text kept before the switch.
    /// </summary>
    [Fact]
    public void InAnyOtherLanguageTheLabelsAreLeftAsTheyWere()
    {
        using var game = KgbGame.InTheRoom("English");
        var before = game.Read(KgbGame.Loyalty);
        Staticdate.Language = "German";
        KGBMinistery.Loyality = 3;
        Staticdate.Money = 999;

        game.Ui.Step();

        Assert.Equal(before, game.Read(KgbGame.Loyalty));
    }

    /// <summary>
    /// For course 4 the door is open at move 8 and shut at 9, and still shut at 30. The other two
    /// courses show that the move number alone does not close it.
    /// </summary>
    [Theory]
    // course, move, the door stays
    [InlineData(4, 8, true)]
    [InlineData(4, 9, false)]
    [InlineData(4, 30, false)]
    [InlineData(2, 9, true)]
    [InlineData(3, 49, true)]
    public void TheDemocraticSocialistCourseClosesTheKgbFromMoveNine(int course, int move, bool open)
    {
        using var game = new GameHarness();
        game.StartNewGame();
        OurDevice.ChooseDevelop = course;
        Staticdate.NumberMove = move;

        game.Ui.Step();

        Assert.Equal(open, game.Ui.IsPressable(game.Find<Button>(KgbGame.Door)));
    }

    /// <summary>
    /// The first frame closes the door under one course. Changing the course then removes the
    /// cause, but a further frame must not open it again.
    /// </summary>
    [Fact]
    public void OnceClosedTheDoorStaysClosedForTheRestOfTheScene()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        OurDevice.ChooseDevelop = Courses.DemocraticSocialist;
        Staticdate.NumberMove = 9;
        game.Ui.Step();
        OurDevice.ChooseDevelop = Courses.Conservative;

        game.Ui.Step();

        Assert.False(game.Find<Button>(KgbGame.Door).Active);
    }

    [Fact]
    public void TheExitAndEscapeLeadBackToTheMainGameScreen()
    {
        using var game = KgbGame.InTheRoom();
        Assert.True(game.Find<Canvas>(KgbNames.Room).IsShown);
        Assert.False(game.Find<Canvas>(GameScreenNames.Screen).IsShown);

        game.Click(KgbGame.Exit);
        Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        Assert.False(game.Find<Canvas>(KgbNames.Room).IsShown);

        game.Click(KgbGame.Door);
        game.Ui.PressKey(Key.Escape);
        Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
    }

    [Fact]
    public void AnIdleKgbRoomDrawsNoFrames()
    {
        using var game = KgbGame.InTheRoom();
        game.Ui.Step(2);

        // The room fades in for a moment after it opens.
        game.Ui.Wait(UiRoot.FadeSeconds);
        // The count is taken once the fade is over, since the frames of the fade would otherwise
        // be charged to the idle room.
        var drawn = game.Ui.App.DrawnFrames;

        // Half a second: the labels are rewritten every frame, but with the same text.
        game.Ui.Step(30);

        Assert.Equal(drawn, game.Ui.App.DrawnFrames);
    }
}
