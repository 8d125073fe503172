/*
 * Checks the dealings with the three partner countries by playing them through the game's own
 * screens: a test starts a game, sets figures, clicks a partner and then a deal, and compares the
 * outcome. The figures live in static members of Staticdate and OurDevice, which the screens read
 * and the deals change, so each test writes its own values after StartNewGame and before the click
 * that depends on them. Most tests start from LiberalGame, because the partner buttons appear only
 * on the liberal course from the fifth move. Expected texts are spelled out in full, which is why
 * the tests that read English ones ask for that language.
 */
using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Tests.Economy;

public sealed class PartnerCountryTests
{
    /// <summary>
    /// Partners are numbered from 1 but the array from 0, so partner n is at index n - 1:
    /// CountryButtons[0] opens China, [1] Russia and [2] South Korea.
    /// </summary>
    private static readonly string[] CountryButtons = [CountriesNames.PartnerPath(1), CountriesNames.PartnerPath(2), CountriesNames.PartnerPath(3)];

    /// <summary>
    /// Deal paths count from 0, unlike partner paths. The keys are the words used in the theory
    /// rows, so a new deal needs an entry here before a row can name it.
    /// </summary>
    private static readonly Dictionary<string, string> ActionButtons = new()
    {
        ["loan"] = CountriesNames.DealPath(0),
        ["embassy"] = CountriesNames.DealPath(1),
        ["factories"] = CountriesNames.DealPath(2),
    };

    /// <summary>A liberal republic in its fifth move, where the partners' buttons are shown.</summary>
    private static GameHarness LiberalGame(string language = "Russian")
    {
        var game = new GameHarness(language: language);
        game.StartNewGame();
        // Course and move are set once the new game exists, and the step after them lets the
        // screen react; without it the partner buttons would not yet be shown for the first click.
        // Moves count from 0, so 4 is the fifth.
        OurDevice.ChooseDevelop = Courses.Liberal;
        Staticdate.NumberMove = 4;
        game.Ui.Step();
        return game;
    }

    /// <summary>
    /// Moves 3 and 4 stand on either side of the threshold, and 49 shows there is no upper cut-off
    /// by then. The rows for the other courses use move 10, well past the threshold, so only the
    /// course can be what hides the buttons.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 3, false)]
    [InlineData(1, 4, true)]
    [InlineData(1, 49, true)]
    [InlineData(0, 10, false)]
    [InlineData(2, 10, false)]
    [InlineData(3, 10, false)]
    [InlineData(4, 10, false)]
    public void PartnerButtonsShowOnTheLiberalCourseFromTheFifthMove(int course, int move, bool shown)
    {
        using var game = new GameHarness();
        game.StartNewGame();
        OurDevice.ChooseDevelop = course;
        Staticdate.NumberMove = move;

        game.Ui.Step();

        Assert.All(CountryButtons, path => Assert.Equal(shown, game.Find<Button>(path).ActiveInHierarchy));
    }

    [Fact]
    public void PartnerButtonsVanishAtOnceWhenTheCourseLeavesTheLiberalOne()
    {
        using var game = LiberalGame();
        // Without this check the final one could pass simply because the button had never been
        // pressable.
        Assert.True(game.Ui.IsPressable(game.Find<Button>(CountriesNames.PartnerPath(2))));

        OurDevice.ChooseDevelop = Courses.Conservative;
        game.Ui.Step();

        Assert.False(game.Ui.IsPressable(game.Find<Button>(CountriesNames.PartnerPath(2))));
    }

    /// <summary>
    /// A loan gives 100 money and 10 influence to the chosen partner. An embassy gives that partner
    /// 10 and takes 5 from each of the other two: for Russia, 20, 40, 60 becomes 15, 50, 55. A
    /// factory deal gives 15 influence and one factory, and leaves money alone. The three rows with
    /// 0 points expect every figure to stay as it was.
    /// </summary>
    [Theory]
    // country, action, points, China, Russia, South Korea after the action, money, first factories of China, Russia, South Korea
    [InlineData(1, "loan", 1, 30, 40, 60, 200, 0, 0, 0)]
    [InlineData(3, "loan", 7, 20, 40, 70, 200, 0, 0, 0)]
    [InlineData(2, "embassy", 7, 15, 50, 55, 100, 0, 0, 0)]
    [InlineData(1, "embassy", 1, 30, 35, 55, 100, 0, 0, 0)]
    [InlineData(3, "factories", 7, 20, 40, 75, 100, 0, 0, 1)]
    [InlineData(2, "factories", 1, 20, 55, 60, 100, 0, 1, 0)]
    [InlineData(1, "loan", 0, 20, 40, 60, 100, 0, 0, 0)]
    [InlineData(2, "embassy", 0, 20, 40, 60, 100, 0, 0, 0)]
    [InlineData(3, "factories", 0, 20, 40, 60, 100, 0, 0, 0)]
    public void EachDealCostsAPointAndMovesTheInfluences(int country, string action, int points, int china, int russia, int korea, int money, int chinaFactories, int russiaFactories, int koreaFactories)
    {
        using var game = LiberalGame();
        (Staticdate.ChineseInfluence, Staticdate.RussianInfluence, Staticdate.KoreanInfluence) = (20, 40, 60);
        Staticdate.Money = 100;
        Staticdate.PointDo = points;
        game.Click(CountryButtons[country - 1]);

        game.Click(ActionButtons[action]);

        Assert.Equal((china, russia, korea), (Staticdate.ChineseInfluence, Staticdate.RussianInfluence, Staticdate.KoreanInfluence));
        Assert.Equal(money, Staticdate.Money);
        Assert.Equal((chinaFactories, russiaFactories, koreaFactories), (Staticdate.ChineseFabric1, Staticdate.RussianFabric1, Staticdate.KoreaFabric1));
        // A deal costs one point, but the rows that begin with none must stay at 0 rather than
        // expect -1.
        Assert.Equal(Math.Max(points - 1, 0), Staticdate.PointDo);
    }

    /// <summary>
    /// The number left of each arrow is the influence after the deal, and the right one is the
    /// forecast for the next move. Korea starts at 97 to reach the ceiling: a loan would make it
    /// 107 and a factory deal 112, yet both read 100, and the forecast stops at 100 too. The last
    /// row has no points, so the click leaves the money and influences unchanged.
    /// </summary>
    [Theory]
    // country, deal, points before, what the partner screen shows right after the click
    [InlineData(1, "loan", 7, "Money: 200\nAction points: 6\nInfluence now → by the next move:\nChina: 30 → 31\nRussia: 40 → 41\nSouth Korea: 97 → 99")]
    [InlineData(3, "loan", 7, "Money: 200\nAction points: 6\nInfluence now → by the next move:\nChina: 20 → 20\nRussia: 40 → 41\nSouth Korea: 100 → 100")]
    [InlineData(2, "embassy", 7, "Money: 100\nAction points: 6\nInfluence now → by the next move:\nChina: 15 → 15\nRussia: 50 → 51\nSouth Korea: 92 → 94")]
    [InlineData(3, "factories", 1, "Money: 100\nAction points: 0\nInfluence now → by the next move:\nChina: 20 → 20\nRussia: 40 → 41\nSouth Korea: 100 → 100")]
    [InlineData(2, "factories", 0, "Money: 100\nAction points: 0\nInfluence now → by the next move:\nChina: 20 → 20\nRussia: 40 → 41\nSouth Korea: 97 → 99")]
    public void ThePartnerScreenShowsMoneyPointsAndInfluencesRightAfterEachDeal(int country, string action, int points, string figures)
    {
        using var game = LiberalGame("English");
        (Staticdate.ChineseInfluence, Staticdate.RussianInfluence, Staticdate.KoreanInfluence) = (20, 40, 97);
        Staticdate.Money = 100;
        Staticdate.PointDo = points;
        game.Click(CountryButtons[country - 1]);

        game.Click(ActionButtons[action]);

        Assert.Equal(figures, game.Read(CountriesNames.FiguresPath));
    }

    /// <summary>
    /// Starting values of 3 and 97 put both limits within reach. The Chinese embassy takes 5 from
    /// Russia's 3 and the line must promise 0, not -2; the Korean loan adds 10 to 97 and must
    /// promise 100.
    /// </summary>
    [Theory]
    // country, deal, the lines under the deal's button before the press
    [InlineData(1, "loan", "Money: 100 → 200\nChinese influence: 20 → 30\nCosts 1 action point and no money.")]
    [InlineData(3, "loan", "Money: 100 → 200\nKorean influence: 97 → 100\nCosts 1 action point and no money.")]
    [InlineData(2, "embassy", "Chinese influence: 20 → 15\nRussian influence: 3 → 13\nKorean influence: 97 → 92\nCosts 1 action point and no money.")]
    [InlineData(1, "embassy", "Chinese influence: 20 → 30\nRussian influence: 3 → 0\nKorean influence: 97 → 92\nCosts 1 action point and no money.")]
    [InlineData(3, "factories", "Factory foods: 0 → 1\nKorean influence: 97 → 100\nCosts 1 action point and no money.")]
    public void TheLineUnderEachDealTellsWhatThePressThenDoes(int country, string action, string line)
    {
        using var game = LiberalGame("English");
        (Staticdate.ChineseInfluence, Staticdate.RussianInfluence, Staticdate.KoreanInfluence) = (20, 3, 97);
        Staticdate.Money = 100;
        game.Click(CountryButtons[country - 1]);
        // The effect label hangs under the same parent as the deal's button, so it is reached
        // through the button. It is read before the click, while it still describes a deal to
        // come.
        var effect = game.Find<Button>(ActionButtons[action]).Parent!.Child<Label>(CountriesNames.Effect);
        Assert.Equal(line, effect.PlainText);

        game.Click(ActionButtons[action]);

        // The keys must match the words before the colon in the promised lines. The factory entry
        // reads the Korean figure because the only factory row is for South Korea; a row for
        // another partner would need its own source.
        var figures = new Dictionary<string, int>
        {
            ["Money"] = Staticdate.Money,
            ["Chinese influence"] = Staticdate.ChineseInfluence,
            ["Russian influence"] = Staticdate.RussianInfluence,
            ["Korean influence"] = Staticdate.KoreanInfluence,
            ["Factory foods"] = Staticdate.KoreaFabric1,
        };
        // The last line is the cost sentence, which has no figure to compare, so it is left out.
        foreach (var promise in line.Split('\n').SkipLast(1))
        {
            var name = promise[..promise.IndexOf(':')];
            // The arrow is part of the expected ending so that the whole number is compared: a
            // bare 0 would also match a line ending in 10.
            Assert.EndsWith("→ " + figures[name], promise);
        }
    }

    [Fact]
    public void WithNoActionPointLeftEachDealSaysItChangesNothing()
    {
        using var game = LiberalGame("English");
        // The points are taken away before the partner is opened, so the lines are first seen with
        // none left.
        Staticdate.PointDo = 0;
        game.Click(CountryButtons[0]);

        Assert.All(ActionButtons.Values, path =>
            Assert.Equal("Would do nothing now: no action points left.", game.Find<Button>(path).Parent!.Child<Label>(CountriesNames.Effect).PlainText));
    }

    [Theory]
    [InlineData("loan")]
    [InlineData("embassy")]
    [InlineData("factories")]
    public void OffTheLiberalCourseNoDealIsMade(string action)
    {
        using var game = LiberalGame();
        game.Click(CountryButtons[0]);
        // The course changes after the partner screen is open, so the hidden partner buttons
        // cannot be what stops the deal; the press itself must have no effect.
        OurDevice.ChooseDevelop = Courses.HardLine;
        Staticdate.ChineseInfluence = 20;

        game.Click(ActionButtons[action]);

        // Money 100 and 7 points are what a new game starts with, since nothing here sets them.
        Assert.Equal((100, 7, 20, 0), (Staticdate.Money, Staticdate.PointDo, Staticdate.ChineseInfluence, Staticdate.ChineseFabric1));
    }

    /// <summary>
    /// The loan lifts Russia from 0 to 10 and money from 100 to 200, using the only point. Had the
    /// embassy also gone through, Russia would stand at 20; the factory deal would have added 15
    /// and a factory.
    /// </summary>
    [Fact]
    public void OneLoanSpendsTheLastPointAndNothingElseIsPossible()
    {
        using var game = LiberalGame();
        Staticdate.PointDo = 1;
        game.Click(CountryButtons[1]);

        game.Click(ActionButtons["loan"]);
        game.Click(ActionButtons["embassy"]);
        game.Click(ActionButtons["factories"]);

        Assert.Equal((200, 0, 10, 0), (Staticdate.Money, Staticdate.PointDo, Staticdate.RussianInfluence, Staticdate.RussianFabric1));
    }

    /// <summary>
    /// Russia gains 10 from 0, Korea drops from 50 to 45, and China's 3 - 5 is held at 0.
    /// </summary>
    [Fact]
    public void AnEmbassyPushingAPartnerBelowZeroLeavesItAtZero()
    {
        using var game = LiberalGame();
        (Staticdate.ChineseInfluence, Staticdate.RussianInfluence, Staticdate.KoreanInfluence) = (3, 0, 50);
        game.Click(CountryButtons[1]);

        game.Click(ActionButtons["embassy"]);

        Assert.Equal((0, 10, 45), (Staticdate.ChineseInfluence, Staticdate.RussianInfluence, Staticdate.KoreanInfluence));
    }

    /// <summary>
    /// Three deals add 3 × 15, so 0 becomes 45, while 70 goes to 85 and then stops at 100. Reaching
    /// the ceiling does not block a deal: in both rows three factories are gained, three of the 7
    /// points are spent and money stays at 100.
    /// </summary>
    [Theory]
    [InlineData(0, 45)]
    [InlineData(70, 100)]
    public void ThreePrivateFactoryExpansionsForChina(int before, int after)
    {
        using var game = LiberalGame();
        Staticdate.ChineseInfluence = before;
        game.Click(CountryButtons[0]);

        for (var k = 0; k < 3; k++)
        {
            game.Click(ActionButtons["factories"]);
        }

        Assert.Equal((3, after, 100, 4), (Staticdate.ChineseFabric1, Staticdate.ChineseInfluence, Staticdate.Money, Staticdate.PointDo));
    }

    [Theory]
    [InlineData(0, 1, "Sprites/ChineseFlag")]
    [InlineData(1, 2, "Sprites/RussianFlag")]
    [InlineData(2, 3, "Sprites/SouthKoreaFlag")]
    public void OpeningAPartnerShowsItsFlagAndLogsItsNumber(int button, int number, string flag)
    {
        using var game = LiberalGame();

        game.Click(CountryButtons[button]);

        Assert.True(game.Find<Canvas>(CountriesNames.Canvas).IsShown);
        Assert.False(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        Assert.Equal(number, CountriesDevice.NumberCountryChoose);
        Assert.Equal(flag, game.Find<Image>(CountriesNames.FlagPath).Sprite?.Path);
        // The whole log is compared, so starting the game and stepping it must write nothing, and
        // opening a partner exactly one line with its number counted from 1.
        Assert.Equal([number.ToString(System.Globalization.CultureInfo.InvariantCulture)], File.ReadAllLines(Path.Combine(game.DataDir, "diagnostic.log")));
    }

    /// <summary>
    /// One visit ends with the exit button and the other with Escape. Both must lead back to the
    /// game screen, and neither may write to the log, which holds just the two openings in order.
    /// </summary>
    [Fact]
    public void EveryOpeningAddsOneLineToTheDiagnosticLog()
    {
        using var game = LiberalGame();

        game.Click(CountryButtons[2]);
        game.Click(CountriesNames.ExitPath);
        game.Click(CountryButtons[0]);
        game.Ui.PressKey(Key.Escape);

        Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        Assert.False(game.Find<Canvas>(CountriesNames.Canvas).IsShown);
        Assert.Equal(["3", "1"], File.ReadAllLines(Path.Combine(game.DataDir, "diagnostic.log")));
    }

    [Theory]
    [InlineData("Russian", "Получить беспроцентный кредит", "Расширить посольство страны", "Расширение частных заводов", "Ход: 4/50\nОчков действий: 6")]
    [InlineData("English", "Get an interest-free loan", "Extend the embassy of the country", "Expansion of private factories", "Move: 4/50\nAction points: 6")]
    public void CaptionsAndTheMoveLabelAreWrittenInTheLanguage(string language, string loan, string embassy, string factories, string moveLabel)
    {
        using var game = LiberalGame(language);
        game.Click(CountryButtons[0]);

        // The loan is made first so that the move label has to be redrawn: it must say 6 points,
        // not the 7 of the start.
        game.Click(ActionButtons["loan"]);

        Assert.Equal(loan, game.Read(CountriesNames.DealCaptionPath(0)));
        Assert.Equal(embassy, game.Read(CountriesNames.DealCaptionPath(1)));
        Assert.Equal(factories, game.Read(CountriesNames.DealCaptionPath(2)));
        Assert.Equal(moveLabel, game.Read(CountriesNames.MoveLabelPath));
    }

    /// <summary>
    /// The label prints the zero-based move as it is, and is already filled in right after the
    /// start, with no course chosen and no step taken.
    /// </summary>
    [Fact]
    public void TheFirstMoveReadsZero()
    {
        using var game = new GameHarness(language: "English");
        game.StartNewGame();

        Assert.Equal("Move: 0/50\nAction points: 7", game.Read(CountriesNames.MoveLabelPath));
    }

    [Fact]
    public void WithAnUnknownLanguageTextsKeepWhatTheyHadAndTheDealsStillWork()
    {
        using var game = LiberalGame();
        // The language changes after the Russian move label has been drawn. With no texts for the
        // new one the label is left alone, so it still says 7 points although the loan has brought
        // the real figure down to 6.
        Staticdate.Language = "Esperanto";
        game.Click(CountryButtons[0]);

        game.Click(ActionButtons["loan"]);

        Assert.Equal("", game.Read(CountriesNames.DealCaptionPath(0)));
        Assert.Equal("Ход: 4/50\nОчков действий: 7", game.Read(CountriesNames.MoveLabelPath));
        Assert.Equal((200, 6, 10), (Staticdate.Money, Staticdate.PointDo, Staticdate.ChineseInfluence));
    }
}
