/*
 * Presses buttons on several screens with one condition unmet and compares the save text before
 * and after, which covers the state a save holds in one comparison. A second test makes a press
 * that succeeds, so that the flash is shown to mean refusal and not just any click.
 */
using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests;

/// <summary>A press the rules refuse changes nothing; only the button flashes for a moment, so the player sees it arrived.</summary>
public sealed class RefusedPressTests
{
    [Theory]
    // the screen's door, the button pressed, what makes the rules refuse it
    [InlineData("GameCanvas/DeviceButton", "DeviceCanvas/OwnFactories/OurFabBut1", "money")]
    [InlineData("GameCanvas/DeviceButton", "DeviceCanvas/ChinaFactories/ChinFabBut1", "course")]
    [InlineData("GameCanvas/ChineseBut", "CountriesCanvas/Loan/MoneyButton", "points")]
    [InlineData("GameCanvas/SCMButton", "SCMCanvas/ParliamentActions/CorruptionMemberButton", "money")]
    [InlineData("GameCanvas/SCMButton", "SCMCanvas/ParliamentActions/KillMemberButton", "points")]
    [InlineData("GameCanvas/EnterKGBRoom", "KGBCanvas/Mercenaries/ButtonHireMercenaries", "money")]
    public void ARefusedPressFlashesTheButtonAndChangesNoState(string door, string path, string lacking)
    {
        using var game = new GameHarness();
        game.StartNewGame();
        // The Chinese factory is refused under course 2; the other rows use course 1, so only the
        // named condition is missing.
        OurDevice.ChooseDevelop = lacking == "course" ? 2 : 1;
        Staticdate.NumberMove = 4;
        game.Ui.Step();
        game.Click(door);
        // Set once the screen is open, with plenty of whatever is not being tested, so the refusal
        // has a single cause.
        Staticdate.Money = lacking == "money" ? 10 : 1000;
        Staticdate.PointDo = lacking == "points" ? 0 : 7;
        game.Ui.Step();
        var before = SaveWriter.Format();
        var button = game.Find<Button>(path);

        game.Click(button);

        Assert.True(button.ShowsRefusal);
        // The seat lines are left out because they follow popularity each frame and could differ
        // without any effect from the press.
        Assert.Equal(SaveText.WithoutSeats(before), SaveText.WithoutSeats(SaveWriter.Format()));
        game.Ui.Wait(1);
        Assert.False(button.ShowsRefusal);
    }

    [Fact]
    public void APressThatActsDoesNotFlash()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        game.Click("GameCanvas/DeviceButton");
        var tanks = game.Find<Button>("DeviceCanvas/OwnFactories/OurFabBut1");

        game.Click(tanks);

        // The factory count shows that the press took effect, so the missing flash is not due to a
        // click that never arrived.
        Assert.Equal(1, Staticdate.OurFabric1);
        Assert.False(tanks.ShowsRefusal);
    }
}
