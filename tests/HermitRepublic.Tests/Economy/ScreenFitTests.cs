/*
 * Checks that texts fit their labels and that pieces of the dashboard, the partner screen and the
 * game screen neither stick out nor overlap. The text tests start from LateCampaign, which fills
 * the static figures with wide values, then walk through the screens and gather what ScreenChecks
 * reports. The layout tests need just a new game, since they compare rectangles and not texts.
 * Problems are collected in a list that must be empty at the end, so one failure shows them
 * together.
 */
using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests.Economy;

public sealed class ScreenFitTests
{
    /// <summary>
    /// The parts of the partner feature that sit on the game screen itself, not on the partner
    /// canvas, so they are looked up there and checked apart from it.
    /// </summary>
    private static readonly string[] PartnerScreenParts = [CountriesNames.MovePanel, CountriesNames.Partner(1), CountriesNames.Partner(2), CountriesNames.Partner(3)];

    /// <summary>Wide figures of a long liberal campaign: a deep debt, many factories, influences at the top.</summary>
    private static GameHarness LateCampaign(string language)
    {
        var game = new GameHarness(language: language);
        game.StartNewGame();
        OurDevice.ChooseDevelop = Courses.Liberal;
        Staticdate.NumberMove = 49;
        Staticdate.Money = -12345;
        Staticdate.Popularity = 100;
        Staticdate.ChineseInfluence = Staticdate.RussianInfluence = Staticdate.KoreanInfluence = 100;
        foreach (var kind in FactoryRule.Kinds)
        {
            // Field() returns a reference, so the assignment writes 99 straight into the figure
            // behind this kind of factory.
            kind.Field() = 99;
        }

        game.Ui.Step();
        return game;
    }

    [Theory]
    [InlineData("Russian")]
    [InlineData("English")]
    public void EveryNewsItemAndEveryFigureFitsTheDashboard(string language)
    {
        using var game = LateCampaign(language);
        game.Click(GameScreenNames.EconomyPath);
        // With no points each build is refused, so the clicks redraw the labels without altering
        // the wide figures being measured.
        Staticdate.PointDo = 0;
        var dashboard = game.Find<Canvas>(DashboardNames.Canvas);
        var overflowing = new List<string>();

        for (var move = 0; move < 50; move++)
        {
            Staticdate.NumberMove = move;
            // A refused build redraws every label, the news line of this move included.
            game.Click(DashboardNames.FactoryButtonPath(StateFigure.OurFabric1));
            overflowing.AddRange(ScreenChecks.OverflowingLabels([dashboard]));
        }

        // Proves the wide debt really was on display; otherwise an empty list would say little.
        Assert.Contains("-12345", game.Read(DashboardNames.MoneyPath));
        Assert.Empty(overflowing);
    }

    [Theory]
    [InlineData("Russian")]
    [InlineData("English")]
    public void EveryTextOfThePartnerScreensFits(string language)
    {
        using var game = LateCampaign(language);
        var gameScreen = game.Find<Canvas>(GameScreenNames.Screen);
        var partners = PartnerScreenParts.Select(gameScreen.Find).ToList();
        // These parts are measured while the game screen is still open. In the loop, each partner
        // is left through the exit so that the next partner's button can be pressed.
        var overflowing = ScreenChecks.OverflowingLabels(partners);

        for (var country = 1; country <= 3; country++)
        {
            game.Click(CountriesNames.PartnerPath(country));
            overflowing.AddRange(ScreenChecks.OverflowingLabels([game.Find<Canvas>(CountriesNames.Canvas)]));
            game.Click(CountriesNames.ExitPath);
        }

        Assert.Contains("49/50", game.Read(CountriesNames.MoveLabelPath));
        Assert.Empty(overflowing);
    }

    [Fact]
    public void NothingOnTheDashboardOrThePartnerScreenSticksOutOrOverlaps()
    {
        using var game = new GameHarness();
        game.StartNewGame();

        Assert.Empty(ScreenChecks.Misplaced(game.Find<Canvas>(DashboardNames.Canvas)));
        Assert.Empty(ScreenChecks.Misplaced(game.Find<Canvas>(CountriesNames.Canvas)));
    }

    [Fact]
    public void TheMoveLabelAndThePartnerButtonsKeepClearOfTheRestOfTheGameScreen()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        var gameScreen = game.Find<Canvas>(GameScreenNames.Screen);
        var ours = PartnerScreenParts.Select(gameScreen.Find).ToList();

        // Each part is compared with the other children of the game screen, then searched for
        // misplaced pieces inside. Touching edges do not count, as Overlap needs a shared area
        // wider and higher than 0. Two of these parts lying on each other would be listed twice,
        // once from each side.
        var clashes = ours.SelectMany(mine => gameScreen.Children
                .Where(other => other != mine && other.Name != "Background" && ScreenChecks.Overlap(mine.Rect, other.Rect))
                .Select(other => $"{mine.Name} overlaps {other.Name}"))
            .Concat(ours.SelectMany(ScreenChecks.Misplaced));
        Assert.Empty(clashes);
    }
}
