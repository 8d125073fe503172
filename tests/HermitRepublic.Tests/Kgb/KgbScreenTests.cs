/*
 * Checks the layout of the KGB's screens with the ScreenChecks helpers: text that overflows its
 * label, and elements that stick out or overlap. The text test walks from the room through a
 * battle to the project and win windows with extreme values in the static state, gathering faults
 * on the way and asserting once at the end. The other two look at a freshly started game and need
 * no clicks.
 */
using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.Tests.Economy;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests.Kgb;

public sealed class KgbScreenTests
{
    private static readonly string[] GameScreenParts = [KgbNames.Door, KgbNames.OilPlatform, KgbNames.RocketPlatform];

    [Theory]
    [InlineData("Russian")]
    [InlineData("English")]
    public void EveryTextOfTheKgbScreensFitsWithWideFigures(string language)
    {
        using var game = new GameHarness(language: language);
        KgbGame.ProjectsAllowed();
        // Five steps are set before the game starts, so the scene start finishes the tracking
        // system and its platform can be opened further down. The other project's 4 steps give its
        // platform a badge to measure as well.
        KGBMinistery.SystemPatriotProgres = 5;
        KGBMinistery.SystemRocketProgres = 4;
        game.StartNewGame();
        Staticdate.Money = -123456;
        KGBMinistery.Loyality = -1234;
        KGBMinistery.MercenariesMembers = 123400;
        game.Click(KgbGame.Door);
        var overflowing = new List<string>();

        // Every country a zone can draw, in every zone.
        for (var region = 0; region < 3; region++)
        {
            MercenariesScript.Region1 = MercenariesScript.Region2 = MercenariesScript.Region3 = region;
            game.Ui.Step();
            overflowing.AddRange(ScreenChecks.OverflowingLabels([game.Find<Canvas>(KgbNames.Room)]));
        }

        game.Click(KgbGame.Zones[2]);
        // Roll 10 wins, so the result label holds the longer text with the pay of 1000 in it.
        KgbGame.NextRollIs(10);
        KgbGame.Watch(game, BattleLayout.Length);
        overflowing.AddRange(ScreenChecks.OverflowingLabels([game.Find<Canvas>(KgbNames.Battle)]));
        game.Click(KgbGame.BackFromBattle);
        game.Click(KgbGame.Exit);
        var gameScreen = game.Find<Canvas>(GameScreenNames.Screen);
        overflowing.AddRange(ScreenChecks.OverflowingLabels(GameScreenParts.Select(gameScreen.Find)));

        game.Click(KgbGame.OilPlatform);
        overflowing.AddRange(ScreenChecks.OverflowingLabels([game.Find<Canvas>(KgbNames.Project)]));
        game.Click(KgbGame.Launch);
        overflowing.AddRange(ScreenChecks.OverflowingLabels([game.Find<Canvas>(KgbNames.Win)]));

        // Proves that the extreme loyalty really reached its label; had the labels kept their old
        // short text, the overflow check would pass without testing anything.
        Assert.Contains("-1234/10", game.Read(KgbGame.Loyalty));
        Assert.Empty(overflowing);
    }

    [Fact]
    public void NothingInTheKgbRoomSticksOutOrOverlaps()
    {
        using var game = new GameHarness();
        game.StartNewGame();

        // The room is measured without being opened, as its canvas exists from the start of the
        // scene.
        Assert.Empty(ScreenChecks.Misplaced(game.Find<Canvas>(KgbNames.Room)));
    }

    [Fact]
    public void TheKgbDoorAndThePlatformsKeepClearOfTheRestOfTheGameScreen()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        var gameScreen = game.Find<Canvas>(GameScreenNames.Screen);
        var ours = GameScreenParts.Select(gameScreen.Find).ToList();

        // The launch plays over the rocket's platform: that one overlap is meant.
        var clashes = ours.SelectMany(mine => gameScreen.Children
                .Where(other => other != mine && other.Name is not Widgets.BackgroundName and not KgbNames.RocketLaunch && ScreenChecks.Overlap(mine.Rect, other.Rect))
                .Select(other => $"{mine.Name} overlaps {other.Name}"))
            .Concat(ours.SelectMany(ScreenChecks.Misplaced));
        // The three parts are compared with the other children of the game screen, one another
        // included, and each is then checked for faults of its own.
        Assert.Empty(clashes);
    }
}
