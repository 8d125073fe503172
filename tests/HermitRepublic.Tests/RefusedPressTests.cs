/*
 * Presses buttons in a headless game and compares the save text before and after, leaving out the
 * seats, which move by themselves. The theory turns each row's last word into one shortage in the
 * static game state, then expects a brief flash and no change. The fact is the opposite case, a
 * press that acts and must not flash.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests;

/// <summary>A press the rules refuse changes nothing; only the button flashes for a moment, so the player sees it arrived.</summary>
public sealed class RefusedPressTests
{
    /// <summary>The screen's door, the button pressed, what makes the rules refuse it.</summary>
    public static TheoryData<string, string, string> Refusals => new()
    {
        { GameScreenNames.EconomyPath, DashboardNames.FactoryButtonPath(StateFigure.OurFabric1), "money" },
        { GameScreenNames.EconomyPath, DashboardNames.FactoryButtonPath(StateFigure.ChineseFabric1), "course" },
        { CountriesNames.PartnerPath(1), CountriesNames.DealPath(0), "points" },
        { CouncilNames.DoorPath, CouncilNames.ActionPath(1), "money" },
        { CouncilNames.DoorPath, CouncilNames.ActionPath(2), "points" },
        { KgbNames.DoorPath, KgbNames.HirePath, "money" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedPressFlashesTheButtonAndChangesNoState(string door, string path, string lacking)
    {
        using var game = new GameHarness();
        game.StartNewGame();
        // Only the named lack is set: a "money" row gets course 1, 10 money and 7 points, so
        // nothing else can cause the refusal.
        OurDevice.ChooseDevelop = lacking == "course" ? 2 : 1;
        Staticdate.NumberMove = 4;
        game.Ui.Step();
        game.Click(door);
        Staticdate.Money = lacking == "money" ? 10 : 1000;
        Staticdate.PointDo = lacking == "points" ? 0 : 7;
        game.Ui.Step();
        // Taken after the step, so what a frame recalculates from the new values is not mistaken
        // for the press's work.
        var before = SaveWriter.Format();
        var button = game.Find<Button>(path);

        game.Click(button);

        Assert.True(button.ShowsRefusal);
        Assert.Equal(SaveText.WithoutSeats(before), SaveText.WithoutSeats(SaveWriter.Format()));
        game.Ui.Wait(1);
        Assert.False(button.ShowsRefusal);
    }

    [Fact]
    public void APressThatActsDoesNotFlash()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        game.Click(GameScreenNames.EconomyPath);
        var tanks = game.Find<Button>(DashboardNames.FactoryButtonPath(StateFigure.OurFabric1));

        game.Click(tanks);

        // Proves the press arrived and built, so the missing flash below means acceptance.
        Assert.Equal(1, Staticdate.OurFabric1);
        Assert.False(tanks.ShowsRefusal);
    }
}
