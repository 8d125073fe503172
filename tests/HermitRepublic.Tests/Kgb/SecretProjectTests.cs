/*
 * Takes the two secret projects from their first financed step to the win window and back to the
 * menu. Steps are either bought in the KGB room or written into the static progress fields before
 * the scene starts, and a scene start treats a project at five steps as finished. A finished
 * project's platform opens the project window, whose launch wins at once for the tracking system
 * but plays a climb of the rocket first. Tests of that climb let frames pass and look at the
 * screens between them.
 */
using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Tests.Kgb;

public sealed class SecretProjectTests
{
    /// <summary>
    /// The tracking system is financed as project 1 but opens as window 2; the rocket the other
    /// way round. Each must open its own platform, picture, launch and victory.
    /// </summary>
    [Theory]
    [InlineData("Russian", KgbGame.FinanceTracking, KgbGame.FinanceRocket, KgbGame.OilPlatform, KgbGame.RocketPlatform,
        "Запустить систему слежения", "Продолжить игру", "Sprites/OilPlatform")]
    [InlineData("English", KgbGame.FinanceRocket, KgbGame.FinanceTracking, KgbGame.RocketPlatform, KgbGame.OilPlatform,
        "Start rocket", "Continue game", "Sprites/RocketPlatform")]
    public void TheFifthStepFinishesAProjectAndOpensItsOwnPlatform(string language, string finance, string otherFinance, string platform, string otherPlatform,
        string launch, string next, string picture)
    {
        using var game = KgbGame.InTheRoom(language);
        KgbGame.ProjectsAllowed();
        Staticdate.Money = 2000;

        for (var step = 0; step < 5; step++)
        {
            game.Click(finance);
        }

        // A sixth attempt, on the other project: it must add no step and take no money, but it
        // does take a point.
        game.Click(otherFinance);

        Assert.True(KGBMinistery.Finish);
        // Five steps cost 5 × 250 = 1250 of the 2000, leaving 750. Six clicks took six of the 7
        // points.
        Assert.Equal((750, 1), (Staticdate.Money, Staticdate.PointDo));
        // The sum covers both projects, so it would be 6 if the last click had still bought a
        // step.
        Assert.Equal(5, KGBMinistery.SystemPatriotProgres + KGBMinistery.SystemRocketProgres);
        game.Click(KgbGame.Exit);
        Assert.False(game.Find<Button>(otherPlatform).Active);
        Assert.Equal("5/5", game.Read(platform + "/" + KgbNames.PlatformBadge));

        game.Click(platform);

        Assert.True(game.Find<Canvas>(KgbNames.Project).IsShown);
        Assert.False(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        Assert.Equal(picture, game.Find<Image>(KgbNames.ProjectPicturePath).Sprite?.Path);
        Assert.Equal(launch, game.Read(KgbGame.LaunchLabel));
        Assert.Equal(next, game.Read(KgbNames.BackToGameCaptionPath));
    }

    /// <summary>
    /// Both ways out, the continue button and Escape, must lead to the main screen without counting
    /// as a launch. The repeated rounds would fail if closing the window left its platform dead.
    /// </summary>
    [Fact]
    public void TheProjectWindowClosesWithContinueAndOpensAgainAsOftenAsThePlayerLikes()
    {
        using var game = GameWithFinishedRocket();

        for (var i = 0; i < 3; i++)
        {
            game.Click(KgbGame.RocketPlatform);
            game.Click(KgbGame.ContinueGame);
        }

        game.Click(KgbGame.RocketPlatform);
        game.Ui.PressKey(Key.Escape);

        Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        Assert.False(game.Find<Canvas>(KgbNames.Project).IsShown);
        Assert.False(game.Find<Canvas>(KgbNames.Win).IsShown);
    }

    /// <summary>
    /// One step of five makes the platform visible, and it can be clicked, but the project window
    /// must stay shut until the project is complete.
    /// </summary>
    [Fact]
    public void AnUnfinishedPlatformIsShownButOpensNothing()
    {
        using var game = KgbGame.InTheRoom();
        KgbGame.ProjectsAllowed();
        Staticdate.Money = 1000;
        game.Click(KgbGame.FinanceTracking);
        game.Click(KgbGame.Exit);

        game.Click(KgbGame.OilPlatform);

        Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        Assert.False(game.Find<Canvas>(KgbNames.Project).IsShown);
    }

    [Fact]
    public void APlatformGrowsWithEveryStepAndCountsThem()
    {
        using var game = KgbGame.InTheRoom();
        KgbGame.ProjectsAllowed();
        Staticdate.Money = 2000;
        var picture = game.Find<Image>(KgbGame.RocketPlatform + "/" + KgbNames.Picture);
        var heights = new List<float>();

        for (var step = 1; step <= 5; step++)
        {
            game.Click(KgbGame.FinanceRocket);
            game.Ui.Step();
            Assert.Equal(step + "/5", game.Read(KgbGame.RocketPlatform + "/" + KgbNames.PlatformBadge));
            heights.Add(picture.Rect.Height);
        }

        // The sorted list equals the original, so the picture never shrinks; five distinct heights
        // then show that it grows at each step and never stays the same.
        Assert.Equal(heights.Order(), heights);
        Assert.Equal(5, heights.Distinct().Count());
    }

    /// <summary>
    /// Steps written into the field during a running scene do not bring up the platform, even after
    /// a frame. The purchase does, and its badge then counts the earlier steps too: 2 + 1 = 3.
    /// </summary>
    [Fact]
    public void StepsFromTheKgbReportShowThePlatformOnlyAtTheNextPurchase()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        KgbGame.ProjectsAllowed();
        Staticdate.Money = 1000;
        KGBMinistery.SystemPatriotProgres = 2;
        game.Ui.Step();
        Assert.False(game.Find<Button>(KgbGame.OilPlatform).Active);

        game.Click(KgbGame.Door);
        game.Click(KgbGame.FinanceTracking);
        game.Click(KgbGame.Exit);

        Assert.Equal(3, KGBMinistery.SystemPatriotProgres);
        Assert.True(game.Ui.IsPressable(game.Find<Button>(KgbGame.OilPlatform)));
        Assert.Equal("3/5", game.Read(KgbGame.OilPlatform + "/" + KgbNames.PlatformBadge));
    }

    /// <summary>
    /// The save a load would restore: the conservative course, the report's permission and the
    /// rocket at five steps. The scene start alone must finish the project and offer its launch.
    /// </summary>
    [Fact]
    public void ARocketLoadedAtFiveStepsIsFinishedAndItsPlatformOpensTheProjectWindow()
    {
        using var game = new GameHarness();
        KgbGame.ProjectsAllowed();
        KGBMinistery.SystemRocketProgres = 5;
        KGBMinistery.SystemPatriotProgres = 2;
        Staticdate.NumberMove = 14;

        // There is no save in the fresh data folder, so the load leaves the static values set
        // above in place and the scene starts from them. The notice about the missing save has to
        // be dismissed before the platforms can be clicked.
        game.Click(MenuNames.LoadPath);
        game.Ui.Step();
        game.Click(game.Ui.App.Notice.OkButton);

        Assert.True(KGBMinistery.Finish);
        Assert.True(game.Find<Button>(KgbGame.OilPlatform).Active);
        // Finish is already true because of the rocket, yet the tracking system has 2 steps, so
        // its platform must not open the window. The flag alone is not enough; the project's own
        // count matters.
        game.Click(KgbGame.OilPlatform);
        Assert.False(game.Find<Canvas>(KgbNames.Project).IsShown);
        game.Click(KgbGame.RocketPlatform);
        Assert.True(game.Find<Canvas>(KgbNames.Project).IsShown);
        Assert.Equal("Запустить ракету", game.Read(KgbGame.LaunchLabel));
    }

    [Fact]
    public void TheTrackingSystemWinsAtOnceAndTheWinWindowLeadsToTheMenu()
    {
        using var game = new GameHarness(language: "English");
        KgbGame.ProjectsAllowed();
        // Set before the game starts, because it is the scene start that turns five steps into a
        // finished project with an open platform.
        KGBMinistery.SystemPatriotProgres = 5;
        game.StartNewGame();
        game.Click(KgbGame.OilPlatform);

        game.Click(KgbGame.Launch);

        Assert.True(game.Find<Canvas>(KgbNames.Win).IsShown);
        Assert.False(game.Find<Canvas>(KgbNames.Project).IsShown);
        Assert.False(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        Assert.Equal("Sprites/TrackingWinBackground", game.Find<Image>(KgbNames.WinPicturePath).Sprite?.Path);
        Assert.Equal("You win", game.Read(KgbNames.WinTitlePath));

        game.Click(KgbGame.ToMenu);
        // The scene change takes effect with the next frame, so one has to pass before the menu is
        // looked for.
        game.Ui.Step();

        Assert.True(game.Find<Canvas>(MenuNames.Screen).IsShown);
    }

    /// <summary>A player's whole road to the rocket's victory: five steps in the KGB room, the platform, the launch, the menu.</summary>
    [Fact]
    public void ThePlayerFinancesTheRocketWatchesItLeaveAndReturnsToTheMenu()
    {
        using var game = new GameHarness();
        KgbGame.ProjectsAllowed();
        Staticdate.Money = 1300;
        Staticdate.NumberMove = 11;
        game.StartNewGame();
        game.Click(KgbGame.Door);
        for (var step = 0; step < 5; step++)
        {
            game.Click(KgbGame.FinanceRocket);
        }

        game.Click(KgbGame.Exit);
        game.Click(KgbGame.RocketPlatform);
        game.Click(KgbGame.Launch);

        Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        Assert.False(game.Find<Canvas>(KgbNames.Project).IsShown);
        // About half of the flight: the rocket must be visible and above its start, and the win
        // window must still be closed. Y grows downwards, so a smaller Y means higher up. The
        // further 1.6 seconds below take the flight past its end.
        KgbGame.Watch(game, 1.5);
        var rocket = game.Find<Image>(KgbNames.RocketPath);
        Assert.True(rocket.Active);
        Assert.True(rocket.Rect.Y < RocketLaunchLayout.RocketStart.Y);
        Assert.False(game.Find<Canvas>(KgbNames.Win).IsShown);

        KgbGame.Watch(game, 1.6);

        Assert.True(game.Find<Canvas>(KgbNames.Win).IsShown);
        Assert.False(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        Assert.Equal("Sprites/Sputnik", game.Find<Image>(KgbNames.WinPicturePath).Sprite?.Path);
        Assert.Equal("Ты победил", game.Read(KgbNames.WinTitlePath));
        // Winning neither advances the move count nor writes a save file.
        Assert.Equal(11, Staticdate.NumberMove);
        Assert.False(File.Exists(game.SavePath));

        game.Click(KgbGame.ToMenu);
        game.Ui.Step();

        Assert.True(game.Find<Canvas>(MenuNames.Screen).IsShown);
    }

    [Fact]
    public void WhileTheRocketClimbsNothingOnTheMainScreenCanBePressed()
    {
        using var game = GameWithFinishedRocket(trackingSteps: 3);
        // Makes sure that a button can be pressed before the launch; otherwise the empty lists
        // below could be empty for some other reason.
        Assert.Contains(game.Find<Button>(KgbGame.OilPlatform), game.Ui.PressableButtons());
        game.Click(KgbGame.RocketPlatform);

        game.Click(KgbGame.Launch);

        // The checks fall at the launch and then 25 frames apart, the last about 1.7 seconds in,
        // while the rocket is still climbing. Escape is pressed in each round, and the next round
        // shows that it did not leave the main screen.
        for (var t = 0; t < 5; t++)
        {
            Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
            Assert.Empty(game.Ui.PressableButtons());
            game.Ui.PressKey(Key.Escape);
            KgbGame.Watch(game, 0.4);
        }
    }

    /// <summary>
    /// The steps are set before StartNewGame so that the scene start finds the rocket complete and
    /// puts its platform in place. With trackingSteps above 0 the other platform appears as well,
    /// unfinished. The caller receives the harness and must dispose of it.
    /// </summary>
    private static GameHarness GameWithFinishedRocket(int trackingSteps = 0)
    {
        var game = new GameHarness();
        KgbGame.ProjectsAllowed();
        KGBMinistery.SystemRocketProgres = 5;
        KGBMinistery.SystemPatriotProgres = trackingSteps;
        Staticdate.Money = 1000;
        game.StartNewGame();
        return game;
    }
}
