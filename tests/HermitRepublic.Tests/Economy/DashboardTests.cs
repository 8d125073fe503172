/*
 * Plays the economy dashboard through a game harness and checks what its buttons do to the
 * campaign and what its labels then say. A test starts a campaign, writes the figures it needs
 * into static fields, clicks, and reads fields or labels back. The writes come after StartNewGame,
 * since a new campaign brings its own values, such as 100 money and 7 action points. Labels are
 * redrawn when the dashboard opens or a factory button is clicked, not when a field changes, so
 * the order of writing, opening and reading matters.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests.Economy;

public sealed class DashboardTests
{
    /// <summary>The button and the count of each factory kind, in button order, under its industry's panel.</summary>
    private static readonly string[] FactoryButtons = [.. FactoryRule.Kinds.Select(DashboardNames.FactoryButtonPath)];

    /// <summary>
    /// Same order as FactoryButtons, so kind n has index n - 1 in both: index 7 is the IT
    /// companies, kind 8.
    /// </summary>
    private static readonly string[] FactoryLabels = [.. FactoryRule.Kinds.Select(DashboardNames.FactoryCountPath)];

    private static int[] Counters() => [.. FactoryRule.Kinds.Select(kind => kind.Field())];

    private static void SetEveryCounter(int count)
    {
        foreach (var kind in FactoryRule.Kinds)
        {
            // Field() gives a reference to the static counter itself, so it can be assigned to.
            kind.Field() = count;
        }
    }

    /// <summary>
    /// Chinese, Russian, Korean: the order of the concession kinds taken in pairs, which the index
    /// (kind - 1) / 2 below relies on.
    /// </summary>
    private static int[] Influences() => [Staticdate.ChineseInfluence, Staticdate.RussianInfluence, Staticdate.KoreanInfluence];

    /// <summary>
    /// Leaves the dashboard open with its labels drawn from the starting figures; values a test
    /// sets afterwards reach them at the next redraw.
    /// </summary>
    private static GameHarness OnDashboard(string language = "Russian")
    {
        var game = new GameHarness(language: language);
        game.StartNewGame();
        game.Click(GameScreenNames.EconomyPath);
        return game;
    }

    /// <summary>
    /// The rows sit on the edges of the rule: 50 money pays for kinds 1 and 4 and 49 does not, 100
    /// pays for kinds 7 and 8 and 99 does not, and one action point is enough. Concessions (1 to 6)
    /// are refused on courses 0, 2, 3 and 4 with money and points to spare, while kind 7 is built
    /// on course 3 and kind 8 on course 0.
    /// </summary>
    [Theory]
    // kind, course, money, points, built
    [InlineData(1, 1, 50, 1, true)]
    [InlineData(2, 1, 99, 7, true)]
    [InlineData(3, 1, 99, 7, true)]
    [InlineData(4, 1, 50, 7, true)]
    [InlineData(5, 1, 1000, 1, true)]
    [InlineData(6, 1, 99, 7, true)]
    [InlineData(7, 1, 100, 1, true)]
    [InlineData(8, 0, 100, 7, true)]
    [InlineData(7, 3, 250, 7, true)]
    [InlineData(1, 1, 49, 7, false)]
    [InlineData(4, 1, 1000, 0, false)]
    [InlineData(7, 1, 99, 7, false)]
    [InlineData(8, 1, 99, 7, false)]
    [InlineData(8, 1, 1000, 0, false)]
    [InlineData(1, 0, 1000, 7, false)]
    [InlineData(3, 2, 1000, 7, false)]
    [InlineData(5, 3, 1000, 7, false)]
    [InlineData(6, 4, 1000, 7, false)]
    public void FactoryButtonBuildsOnlyWhatMoneyPointsAndCourseAllow(int kind, int course, int money, int points, bool built)
    {
        using var game = OnDashboard();
        OurDevice.ChooseDevelop = course;
        Staticdate.Money = money;
        Staticdate.PointDo = points;
        Staticdate.ChineseInfluence = 10;
        Staticdate.RussianInfluence = 10;
        Staticdate.KoreanInfluence = 10;
        var counters = Counters();

        game.Click(FactoryButtons[kind - 1]);

        // Kinds 7 and 8 cost 100 and move no influence; the others cost 50 and add 5 to one. Row
        // (7, 3, 250, 7) thus ends with 150 money and 6 points.
        var own = kind >= 7;
        var price = own ? 100 : 50;
        Assert.Equal(built ? money - price : money, Staticdate.Money);
        Assert.Equal(built ? points - 1 : points, Staticdate.PointDo);
        var expectedCounters = counters.ToArray();
        if (built)
        {
            expectedCounters[kind - 1]++;
        }

        Assert.Equal(expectedCounters, Counters());
        int[] expectedInfluences = [10, 10, 10];
        if (built && !own)
        {
            // Integer division pairs the kinds: 1 and 2 give index 0, 3 and 4 index 1, 5 and 6
            // index 2. Kind 4 lifts Russian influence from 10 to 15.
            expectedInfluences[(kind - 1) / 2] += 5;
        }

        Assert.Equal(expectedInfluences, Influences());
    }

    [Fact]
    public void FiftyMoneyAndOnePointBuildOneChineseFactoryAndNothingMore()
    {
        using var game = OnDashboard();
        OurDevice.ChooseDevelop = Courses.Liberal;
        Staticdate.Money = 50;
        Staticdate.PointDo = 1;

        game.Click(FactoryButtons[0]);
        game.Click(FactoryButtons[0]);

        Assert.Equal((0, 0, 1), (Staticdate.Money, Staticdate.PointDo, Staticdate.ChineseFabric1));
        Assert.Equal("Фабрики Айфонов: 1", game.Read(FactoryLabels[0]));
    }

    /// <summary>
    /// The buttons stand for kinds 1 to 8, so AddFactory is called directly. The liberal course,
    /// 1000 money and 7 points leave the number as the one reason to refuse.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(-1)]
    public void AFactoryKindOutsideOneToEightBuildsNothing(int kind)
    {
        using var game = OnDashboard();
        OurDevice.ChooseDevelop = Courses.Liberal;
        Staticdate.Money = 1000;
        var counters = Counters();

        Device(game).AddFactory(kind);

        Assert.Equal((1000, 7), (Staticdate.Money, Staticdate.PointDo));
        Assert.Equal(counters, Counters());
    }

    /// <summary>
    /// The figure in brackets moves by the new factory's yield: 1 for kinds 1 to 6, 2 for kind 7
    /// and nothing for kind 8.
    /// </summary>
    [Theory]
    // kind, money line and action points right after the click. A new campaign's income is −31:
    // the three spending levels at 7 each and the three ministers of the start.
    [InlineData(1, "Кол-во денег: 950(-30)\nКол-во заводов: 1")]
    [InlineData(2, "Кол-во денег: 950(-30)\nКол-во заводов: 1")]
    [InlineData(3, "Кол-во денег: 950(-30)\nКол-во заводов: 1")]
    [InlineData(4, "Кол-во денег: 950(-30)\nКол-во заводов: 1")]
    [InlineData(5, "Кол-во денег: 950(-30)\nКол-во заводов: 1")]
    [InlineData(6, "Кол-во денег: 950(-30)\nКол-во заводов: 1")]
    [InlineData(7, "Кол-во денег: 900(-29)\nКол-во заводов: 1")]
    [InlineData(8, "Кол-во денег: 900(-31)\nКол-во заводов: 1")]
    public void TheMoneyLineShowsTheComingIncomeRightAfterAFactoryIsBuilt(int kind, string moneyLine)
    {
        using var game = OnDashboard();
        OurDevice.ChooseDevelop = Courses.Liberal;
        Staticdate.Money = 1000;
        // Reopening redraws the money line with the 1000 set above, so that the later assertion
        // shows what the click itself redrew.
        game.Click(DashboardNames.ExitPath);
        game.Click(GameScreenNames.EconomyPath);
        Assert.Equal("Кол-во денег: 1000(-31)\nКол-во заводов: 0", game.Read(DashboardNames.MoneyPath));

        game.Click(FactoryButtons[kind - 1]);

        Assert.Equal(moneyLine, game.Read(DashboardNames.MoneyPath));
        Assert.Equal("Очки действий: 6", game.Read(DashboardNames.PointsPath));
        // Splitting "950(-30)" at the brackets puts -30 at index 1, which must equal the income
        // the device holds.
        Assert.Equal(Device(game).FabricMoney, int.Parse(moneyLine.Split('(', ')')[1], System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A concession adds 5, so 97 would become 102; both the present value and the forecast have to
    /// read 100. Index 4 is kind 5, a Korean one, hence InfluencePath(3).
    /// </summary>
    [Fact]
    public void AConcessionPushingAnInfluencePastAHundredShowsItHeldAtAHundredRightAfterTheClick()
    {
        using var game = OnDashboard("English");
        OurDevice.ChooseDevelop = Courses.Liberal;
        Staticdate.KoreanInfluence = 97;

        game.Click(FactoryButtons[4]);

        Assert.Equal("Korea influence: 100\nOn next move: 100", game.Read(DashboardNames.InfluencePath(3)));
    }

    [Fact]
    public void ARefusedClickStillRedrawsTheLabels()
    {
        using var game = OnDashboard();
        Staticdate.Money = 10;
        Staticdate.OurFabric2 = 4;
        // The label still shows the 100 it was drawn with, which proves that the redraw seen later
        // comes from the click.
        Assert.StartsWith("Кол-во денег: 100(", game.Read(DashboardNames.MoneyPath));

        game.Click(FactoryButtons[7]);

        Assert.StartsWith("Кол-во денег: 10(", game.Read(DashboardNames.MoneyPath));
        Assert.Equal("IT компании: 4", game.Read(FactoryLabels[7]));
    }

    /// <summary>
    /// One factory of each kind brings 6 × 1 + 2 + 0 = 8, and medicine at 4 with no factories gives
    /// -4. The English line leaves the income out.
    /// </summary>
    [Theory]
    [InlineData("Russian", -30, 4, 0, "Кол-во денег: -30(-4)\nКол-во заводов: 0")]
    [InlineData("English", -30, 4, 0, "Money: -30\nFabric: 0")]
    [InlineData("Russian", 120, 0, 1, "Кол-во денег: 120(8)\nКол-во заводов: 8")]
    [InlineData("English", 120, 0, 1, "Money: 120\nFabric: 8")]
    public void MoneyLineShowsTheTreasuryTheIncomeInRussianAndEveryFactory(string language, int money, int medicine, int eachCounter, string expected)
    {
        using var game = new GameHarness(language: language);
        game.StartNewGame();
        // No minister costs anything and only medicine is paid for, so the income is the factories' less medicine.
        (SCMinistery.MinisterKGBInt, SCMinistery.PremierMinisterInt, SCMinistery.SocialMinisterInt) = (0, 0, 0);
        (SCMinistery.MedecineInt, SCMinistery.EducationInt, SCMinistery.SubsidionInt) = (medicine, 0, 0);
        Staticdate.Money = money;
        SetEveryCounter(eachCounter);
        // Runs a frame so that the income, measured every frame, takes in the new figures before
        // the dashboard draws it.
        game.Ui.Step();

        game.Click(GameScreenNames.EconomyPath);

        Assert.Equal(expected, game.Read(DashboardNames.MoneyPath));
    }

    /// <summary>The drift of the end of move, held at 100 as the end of move holds it.</summary>
    [Theory]
    [InlineData("Russian", 24, 24)]
    [InlineData("Russian", 25, 26)]
    [InlineData("Russian", 75, 76)]
    [InlineData("English", 76, 78)]
    [InlineData("English", 99, 100)]
    [InlineData("English", 100, 100)]
    [InlineData("English", 0, 0)]
    public void InfluenceLinesForecastTheDriftOfTheEndOfMove(string language, int influence, int next)
    {
        // The rows mark the steps of the drift: nothing is added at 0 and 24, 1 at 25 and 75, 2 at
        // 76. From 99 the result is held at 100.
        using var game = new GameHarness(language: language);
        game.StartNewGame();
        Staticdate.ChineseInfluence = Staticdate.RussianInfluence = Staticdate.KoreanInfluence = influence;

        game.Click(GameScreenNames.EconomyPath);

        string[] expected = language == "Russian"
            ? [$"Китайское влияние: {influence}\nНа следующий ход: {next}", $"Русское влияние: {influence}\nНа следующий ход: {next}", $"Корейское влияние: {influence}\nНа следующий ход: {next}"]
            : [$"Chinese influence: {influence}\nOn next move: {next}", $"Russian influence: {influence}\nOn next move: {next}", $"Korea influence: {influence}\nOn next move: {next}"];
        string[] shown =
        [
            game.Read(DashboardNames.InfluencePath(1)),
            game.Read(DashboardNames.InfluencePath(2)),
            game.Read(DashboardNames.InfluencePath(3)),
        ];
        Assert.Equal(expected, shown);
    }

    /// <summary>
    /// The counters get different values, 1 to 8, so a label bound to the wrong counter shows the
    /// wrong number.
    /// </summary>
    [Theory]
    [InlineData("Russian", "Наша популярность: 42", new[]
    {
        "Фабрики Айфонов: 1", "Фабрики Статуэток: 2", "Фабрики водки: 3", "Фабрики балалаек: 4",
        "Фабрики еды: 5", "Фабрики хентая: 6", "Фабрики танков: 7", "IT компании: 8",
    })]
    [InlineData("English", "Our popularity: 42", new[]
    {
        "Factory Iphones: 1", "Factory statuettes: 2", "Factory vodka: 3", "Factory balalaikas: 4",
        "Factory foods: 5", "Factory hentai: 6", "Factory tanks: 7", "IT company: 8",
    })]
    public void PopularityFactoriesAndNewsAreWrittenInTheLanguage(string language, string popularity, string[] factories)
    {
        using var game = new GameHarness(language: language);
        game.StartNewGame();
        Staticdate.Popularity = 42;
        Staticdate.NumberMove = 17;
        (Staticdate.ChineseFabric1, Staticdate.ChineseFabric2, Staticdate.RussianFabric1, Staticdate.RussianFabric2) = (1, 2, 3, 4);
        (Staticdate.KoreaFabric1, Staticdate.KoreaFabric2, Staticdate.OurFabric1, Staticdate.OurFabric2) = (5, 6, 7, 8);

        game.Click(GameScreenNames.EconomyPath);

        Assert.Equal(popularity, game.Read(DashboardNames.PopularityPath));
        Assert.Equal(factories, FactoryLabels.Select(game.Read));
        var news = language == "Russian" ? Staticdate.NewsListRus : Staticdate.NewsListEng;
        // The move number is the index into the news list. Text is compared with its bold tags,
        // which Read leaves out.
        Assert.Equal("<b>" + news[17] + "</b>", game.Find<Label>(DashboardNames.NewsPath).Text);
    }

    /// <summary>
    /// Move 49 has to be drawn first, as the line can only keep an item it already shows. The
    /// changed popularity proves that the screen was redrawn at move 50.
    /// </summary>
    [Fact]
    public void AfterTheLastMoveTheNewsLineKeepsTheLastItem()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        Staticdate.NumberMove = 49;
        game.Click(GameScreenNames.EconomyPath);
        game.Click(DashboardNames.ExitPath);
        Staticdate.NumberMove = 50;
        Staticdate.Popularity = 7;

        game.Click(GameScreenNames.EconomyPath);

        Assert.Equal(Staticdate.NewsListRus[49], game.Read(DashboardNames.NewsPath));
        Assert.Equal("Наша популярность: 7", game.Read(DashboardNames.PopularityPath));
    }

    /// <summary>
    /// The language changes before the dashboard is first opened, so its labels are still empty.
    /// The 100 money of a new campaign exactly pays for the tank factory at index 6.
    /// </summary>
    [Fact]
    public void WithAnUnknownLanguageNoLabelIsWrittenButFactoriesAreStillBuilt()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        Staticdate.Language = "Esperanto";

        game.Click(GameScreenNames.EconomyPath);
        game.Click(FactoryButtons[6]);

        Assert.Equal(1, Staticdate.OurFabric1);
        Assert.All(new[] { DashboardNames.MoneyPath, DashboardNames.PopularityPath, DashboardNames.InfluencePath(3), DashboardNames.NewsPath, DashboardNames.FactoryCountPath(FactoryRule.Of(StateFigure.OurFabric1)) },
            path => Assert.Equal("", game.Find<Label>(path).Text));
    }

    [Fact]
    public void TheDashboardOpensFromTheGameScreenAndGoesBackByButtonAndByEscape()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        var gameScreen = game.Find<Canvas>(GameScreenNames.Screen);
        var dashboard = game.Find<Canvas>(DashboardNames.Canvas);
        Assert.False(dashboard.IsShown);

        game.Click(GameScreenNames.EconomyPath);
        Assert.True(dashboard.IsShown);
        Assert.False(gameScreen.IsShown);

        game.Click(DashboardNames.ExitPath);
        Assert.False(dashboard.IsShown);
        Assert.True(gameScreen.IsShown);

        game.Click(GameScreenNames.EconomyPath);
        game.Ui.PressKey(Ui.Platform.Key.Escape);
        Assert.True(gameScreen.IsShown);
    }

    [Fact]
    public void TheNextMoveButtonLeavesTheDashboardForTheEventWithoutSpendingPoints()
    {
        using var game = OnDashboard();

        game.Click(DashboardNames.NextMovePath);

        Assert.True(game.Find<Canvas>(EventScreenNames.Canvas).IsShown);
        Assert.False(game.Find<Canvas>(DashboardNames.Canvas).IsShown);
        Assert.Equal(7, Staticdate.PointDo);
    }

    /// <summary>
    /// Single fails the test if the active scene holds no such device or more than one.
    /// </summary>
    private static OurDevice Device(GameHarness game) => game.Ui.App.Scenes.Active!.Behaviours.OfType<OurDevice>().Single();
}
