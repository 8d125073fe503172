/*
 * Checks that the hover panels of the economy's screens foretell what really happens. A test sets
 * the static figures, hovers over an element and turns its panel into a PanelReading, then clicks
 * or ends the move and compares the outcome with the promise. The reading has to come first,
 * because a panel is written from the figures as they stand. The campaign test does this at the
 * end of each move it plays, with Spend buying and dealing in between; the last test walks the
 * screens and checks that the panels fit.
 */
using System.Text.RegularExpressions;
using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Events;
using HermitRepublic.Frontend;
using HermitRepublic.Tests.Events;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests.Economy;

public sealed class PanelTests
{
    private static readonly string[] FactoryButtons = [.. FactoryRule.Kinds.Select(DashboardNames.FactoryButtonPath)];

    private static readonly Dictionary<string, string> Deals = new()
    {
        ["loan"] = CountriesNames.DealPath(0),
        ["embassy"] = CountriesNames.DealPath(1),
        ["factories"] = CountriesNames.DealPath(2),
    };

    private static readonly string[] Partners = [CountriesNames.PartnerPath(1), CountriesNames.PartnerPath(2), CountriesNames.PartnerPath(3)];

    private static readonly string[] InfluenceLabels =
    [
        DashboardNames.InfluencePath(1), DashboardNames.InfluencePath(2), DashboardNames.InfluencePath(3),
    ];

    /// <summary>
    /// The acting rows include the least that is enough, 50 money and 1 point for kind 1. The
    /// refused rows lack money (49), the course (2) or points (0), and the row for kind 5 lacks all
    /// three.
    /// </summary>
    [Theory]
    // language, kind, course, money, points, acts
    [InlineData("Russian", 1, 1, 50, 1, true)]
    [InlineData("English", 4, 1, 99, 7, true)]
    [InlineData("Russian", 6, 1, 1000, 3, true)]
    [InlineData("English", 7, 3, 100, 1, true)]
    [InlineData("Russian", 8, 2, 250, 7, true)]
    [InlineData("English", 2, 1, 49, 7, false)]
    [InlineData("Russian", 3, 2, 1000, 7, false)]
    [InlineData("English", 5, 0, 10, 0, false)]
    [InlineData("Russian", 7, 1, 99, 7, false)]
    [InlineData("English", 8, 1, 1000, 0, false)]
    public void AFactoryPanelSaysWhatTheClickThenDoes(string language, int kind, int course, int money, int points, bool acts)
    {
        using var game = new GameHarness(language: language);
        game.StartNewGame();
        OurDevice.ChooseDevelop = course;
        (Staticdate.Money, Staticdate.PointDo) = (money, points);
        (Staticdate.ChineseInfluence, Staticdate.RussianInfluence, Staticdate.KoreanInfluence) = (97, 40, 3);
        game.Click(GameScreenNames.EconomyPath);
        var button = game.Find<Button>(FactoryButtons[kind - 1]);

        // Chinese influence at 97 brings kind 1 to the limit: 97 + 5 would pass 100, and promise
        // and field have to agree there too.
        var panel = PanelReading.Of(game.Ui.Hover(button), language);
        Assert.Same(button, game.Ui.App.Root.Tooltips.ShownFor);
        var before = Figures();
        game.Click(button);

        Assert.Equal(!acts, panel.Refused);
        // A refused panel still names its price and the new count, so these checks hold for both
        // outcomes.
        Assert.Equal(kind <= 6 ? 50 : 100, panel.Price);
        Assert.Contains(FactoryRule.Kinds[kind - 1].Counter, panel.After.Keys);
        if (acts)
        {
            Assert.Equal(before[StateFigure.Money] - panel.Price, Staticdate.Money);
            Assert.Equal(points - 1, Staticdate.PointDo);
            Assert.All(panel.After, promised => Assert.Equal(promised.Value, StateChange.Field(promised.Key)));
        }
        else
        {
            // A refusal may change no figure at all, including those the panel does not list.
            Assert.Equal(before, Figures());
        }
    }

    /// <summary>Every kind of the table, in both languages by turns.</summary>
    public static TheoryData<int, string> EveryFactoryKind()
    {
        // Odd numbers are read in Russian and even ones in English; a kind added to the table is
        // covered without a new row.
        var kinds = new TheoryData<int, string>();
        foreach (var kind in FactoryRule.Kinds)
        {
            kinds.Add(kind.Number, kind.Number % 2 == 0 ? "English" : "Russian");
        }

        return kinds;
    }

    /// <summary>
    /// Measures the yield as a difference, since the income also holds ministers and spending,
    /// which stay the same across the click. For kind 7 it goes from -31 to -29, so the panel has
    /// to promise 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryFactoryKind))]
    public void AFactoryAddsToTheIncomeOfTheEndOfMoveWhatItsPanelPromisesForEachOne(int number, string language)
    {
        using var game = new GameHarness(language: language);
        game.StartNewGame();
        OurDevice.ChooseDevelop = Courses.Liberal;
        (Staticdate.Money, Staticdate.PointDo) = (1000, 7);
        game.Click(GameScreenNames.EconomyPath);
        var device = game.Ui.App.Scenes.Active!.Behaviours.OfType<OurDevice>().Single();
        var kind = FactoryRule.For(number)!;
        var button = game.Find<Button>(DashboardNames.FactoryButtonPath(kind));
        var promised = PromisedYield(PanelReading.Of(game.Ui.Hover(button), language), language);
        var before = device.FabricMoney;

        game.Click(button);
        game.Ui.Step();

        Assert.Equal(1, kind.Field());
        // What the end of move adds to the money is the income measured every frame.
        Assert.Equal(promised, device.FabricMoney - before);
    }

    /// <summary>The yield a factory panel promises for each factory: "income +2 for each one", or none.</summary>
    private static int PromisedYield(PanelReading panel, string language)
    {
        if (panel.Lines.Contains(EconomyTexts.NoYield.For(language)))
        {
            return 0;
        }

        // Built from the game's own text, so new wording needs no change here. Regex.Escape
        // escapes the opening brace but not the closing one, which is why the replacement looks
        // for "\{0}".
        var pattern = "^" + Regex.Escape(EconomyTexts.YieldOfEach.For(language)!).Replace(@"\{0}", "(?<yield>\\S+)", StringComparison.Ordinal) + "$";
        var yields = panel.Lines.Select(line => Regex.Match(line, pattern)).Where(match => match.Success).ToList();
        var yield = Assert.Single(yields).Groups["yield"].Value;
        // The true minus becomes a hyphen and a leading plus is dropped: "+2" gives 2.
        return int.Parse(yield.Replace('\u2212', '-').TrimStart('+'), System.Globalization.CultureInfo.InvariantCulture);
    }

    [Theory]
    // language, country, deal, course, points, acts
    [InlineData("Russian", 1, "loan", 1, 1, true)]
    [InlineData("English", 3, "loan", 1, 0, false)]
    [InlineData("English", 2, "embassy", 1, 7, true)]
    [InlineData("Russian", 3, "embassy", 2, 7, false)]
    [InlineData("Russian", 1, "factories", 1, 4, true)]
    [InlineData("English", 2, "factories", 1, 0, false)]
    public void ADealPanelSaysWhatTheClickThenDoes(string language, int country, string deal, int course, int points, bool acts)
    {
        using var game = new GameHarness(language: language);
        game.StartNewGame();
        // Liberal until the partner is clicked, so that the talks open; the row's own course is
        // set after that.
        OurDevice.ChooseDevelop = Courses.Liberal;
        Staticdate.NumberMove = 4;
        (Staticdate.ChineseInfluence, Staticdate.RussianInfluence, Staticdate.KoreanInfluence) = (97, 40, 3);
        game.Ui.Step();
        game.Click(Partners[country - 1]);
        // The course may change while the talks are open; the deals then refuse.
        OurDevice.ChooseDevelop = course;
        Staticdate.PointDo = points;
        var button = game.Find<Button>(Deals[deal]);

        var panel = PanelReading.Of(game.Ui.Hover(button), language);
        var before = Figures();
        game.Click(button);
        game.Ui.Step();

        Assert.Equal(!acts, panel.Refused);
        Assert.Equal(0, panel.Price);
        if (acts)
        {
            Assert.Equal(points - 1, Staticdate.PointDo);
            // Assert.All passes on an empty collection, so without this line a panel promising
            // nothing would pass.
            Assert.NotEmpty(panel.After);
            Assert.All(panel.After, promised => Assert.Equal(promised.Value, StateChange.Field(promised.Key)));
            // The other half of the promise: a figure the panel leaves out must not move. The
            // action points are excepted because the spent point is checked above.
            Assert.All(before.Keys.Except(panel.After.Keys).Where(f => f != StateFigure.ActionPoints),
                unmoved => Assert.Equal(before[unmoved], StateChange.Field(unmoved)));
        }
        else
        {
            Assert.Equal(before, Figures());
        }
    }

    /// <summary>
    /// Plays a campaign on each course by clicks, building and dealing where it may. At every
    /// result, just before the end of the move, the panels of the money line, the popularity, the
    /// influences, the next-move button and the main game screen's buttons foretell the end of the
    /// move, which then must do exactly that.
    /// </summary>
    [Theory]
    [InlineData(1, "0:1 3:1 5:2", 11)]
    [InlineData(2, "0:2 3:2", 12)]
    [InlineData(3, "0:3 3:3", 13)]
    [InlineData(4, "0:1 3:2 5:2", 14)]
    public void ThePanelsForetellEveryEndOfMoveOfAPlayedCampaign(int course, string opening, int seed)
    {
        const string language = "English";
        using var game = new GameHarness(seed: seed, language: language);
        game.StartNewGame();
        // "0:1 3:1 5:2" becomes answer 1 at move 0, answer 1 at move 3 and answer 2 at move 5.
        var plan = opening.Split(' ').Select(a => a.Split(':')).ToDictionary(a => int.Parse(a[0]), a => int.Parse(a[1]));
        var device = game.Ui.App.Scenes.Active!.Behaviours.OfType<OurDevice>().Single();
        var ended = 0;

        while (EndingGate.Reached() is null)
        {
            Spend(game);
            game.OpenEvent();
            // Opening the event can bring up an ending that the loop condition did not see; no end
            // of move is left to foretell then.
            if (device.ShownEnding is not null)
            {
                break;
            }

            // A quiet move changes nothing by its answer, whose one press ends the move: its panels are read before it.
            if (!device.QuietMoveShown)
            {
                // Moves outside the plan take the first answer that can be pressed; First throws
                // if none of the three is active.
                game.Choose(plan.TryGetValue(Staticdate.NumberMove, out var planned) ? planned : Enumerable.Range(1, 3).First(n => game.Answer(n).Active));
            }

            // The panels are read with the answer already applied, so they foretell the end of the
            // move alone.
            var money = PanelReading.Of(Panel(game, DashboardNames.MoneyPath), language);
            var total = money.NumberAfter("Total:");
            // The total must be the sum of the lines above it. The count is checked too, since a
            // missing term of 0 would leave the sum right.
            Assert.Equal(total, money.Terms("Total:").Sum());
            Assert.Equal(OurDevice.IncomeTermCount, money.Terms("Total:").Count);
            Assert.Equal(total, PanelReading.Of(Panel(game, GameScreenNames.EconomyPath), language).NumberAfter("Money:"));
            var popularity = PanelReading.Of(Panel(game, DashboardNames.PopularityPath), language).NumberAfter("After the end of the move:");
            // ToList reads the panels now; a lazy query would read them in the later assertion,
            // after the move has changed the influences.
            var influences = InfluenceLabels.Select(path => PanelReading.Of(Panel(game, path), language).NumberAfter("At the end of the move:")).ToList();
            var next = PanelReading.Of(Panel(game, DashboardNames.NextMovePath), language);
            var expectedMoney = Staticdate.Money + total;

            // Ends the move: the press after the answer, or the one press of a quiet move.
            game.Choose(2);

            Assert.Equal(expectedMoney, Staticdate.Money);
            Assert.Equal(expectedMoney, money.NumberAfter("Money after the end of the move:"));
            Assert.Equal(popularity, Staticdate.Popularity);
            Assert.Equal(influences, [Staticdate.ChineseInfluence, Staticdate.RussianInfluence, Staticdate.KoreanInfluence]);
            Assert.Equal(HermitRepublic.Kgb.KGBMinistery.Loyality, next.ArrowAfter("• KGB loyalty:"));
            Assert.Equal(expectedMoney, next.ArrowAfter("• money:"));
            ended++;
        }

        // Guards the test itself: the opening must have led to the intended course, and an early
        // ending must not let the loop pass with hardly a move compared.
        Assert.Equal(course, OurDevice.ChooseDevelop);
        Assert.True(ended >= 8, $"only {ended} moves were played");
    }

    /// <summary>Every panel of the economy's screens, in both languages with wide figures: it shows, fits and stays in the window.</summary>
    [Theory]
    [InlineData("Russian")]
    [InlineData("English")]
    public void EveryPanelOfTheEconomyShowsAndFits(string language)
    {
        using var game = new GameHarness(language: language);
        game.StartNewGame();
        OurDevice.ChooseDevelop = Courses.Conservative;
        (Staticdate.NumberMove, Staticdate.Money, Staticdate.PointDo, Staticdate.Popularity) = (5, -12345, 0, 31);
        (Staticdate.ChineseInfluence, Staticdate.RussianInfluence, Staticdate.KoreanInfluence) = (100, 76, 24);
        // Long numbers such as 9999 and -12345 widen the lines, to try whether the panels still
        // hold them.
        Staticdate.ChineseFabric1 = Staticdate.OurFabric1 = 9999;
        game.Ui.Step();
        var shown = new List<string>();

        void HoverAll(string canvas)
        {
            foreach (var element in game.Find<Canvas>(canvas).Descendants().Where(e => e.Tooltip is not null && e.ActiveInHierarchy).ToList())
            {
                var text = game.Ui.Hover(element);
                var panel = game.Ui.App.Root.Tooltips.PanelRect;
                Assert.False(string.IsNullOrEmpty(text), $"{element} shows no panel");
                Assert.False(game.Find<Label>(TooltipLayer.TextPath).Layout.Overflows, $"the panel of {element} overflows");
                Assert.True(panel.X >= 0 && panel.Y >= 0 && panel.Right <= Canvas.DesignWidth && panel.Bottom <= Canvas.DesignHeight, $"the panel of {element} leaves the window");
                shown.Add(element.Name);
            }
        }

        HoverAll(GameScreenNames.Screen);
        game.Click(GameScreenNames.EconomyPath);
        HoverAll(DashboardNames.Canvas);
        game.Click(DashboardNames.ExitPath);
        OurDevice.ChooseDevelop = Courses.Liberal;
        game.Ui.Step();
        HoverAll(GameScreenNames.Screen);
        game.Click(Partners[0]);
        HoverAll(CountriesNames.Canvas);

        // The screens also hold the council's and the KGB's doors, each its help button, and the main screen its figures.
        Assert.Equal(8 + 5 + 1 + 4 + 3 + 2 + 1 + 1, shown.Distinct().Count());
    }

    /// <summary>On the dashboard: a tank factory when money allows, a concession on the liberal course; on the liberal course a loan now and then.</summary>
    private static void Spend(GameHarness game)
    {
        var move = Staticdate.NumberMove;
        // Multiples of 3 above 3: move 6 takes a loan, move 9 the factories, move 12 a loan again.
        if (OurDevice.ChooseDevelop == Courses.Liberal && move > 3 && move % 3 == 0)
        {
            game.Click(Partners[move % 3]);
            game.Click(Deals[move % 2 == 0 ? "loan" : "factories"]);
            game.Click(CountriesNames.ExitPath);
        }

        game.Click(GameScreenNames.EconomyPath);
        // From 150, a tank factory leaves at least 50, the price of the concession clicked next.
        if (Staticdate.Money >= 150)
        {
            game.Click(FactoryButtons[6]);
        }

        // The remainder walks through the six concessions: move 7 clicks index 1, kind 2. On the
        // other courses the click is refused and costs nothing, so it needs no guard.
        game.Click(FactoryButtons[move % 6]);
        game.Click(DashboardNames.ExitPath);
    }

    /// <summary>The panel an element would show now, wherever it is: the figures of its rule as they stand.</summary>
    private static string? Panel(GameHarness game, string path) => game.Find<Element>(path).Tooltip!();

    /// <summary>
    /// A new dictionary at each call, so a snapshot keeps its values after a click. A figure added
    /// to the enum joins the comparisons by itself.
    /// </summary>
    private static Dictionary<StateFigure, int> Figures() => Enum.GetValues<StateFigure>().ToDictionary(f => f, f => StateChange.Field(f));
}
