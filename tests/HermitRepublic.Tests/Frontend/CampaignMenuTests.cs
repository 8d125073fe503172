using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Report;
using HermitRepublic.Tests.Events;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Tests.Frontend;

public sealed class CampaignMenuTests
{
    private const string Menu = CampaignMenuNames.Screen;
    private const string Note = CampaignMenuNames.NotePath;
    private const string Quit = CampaignMenuNames.QuitPath;

    /// <summary>
    /// Esc on the main game screen opens the menu and Esc closes it again; with nothing spent since
    /// the save, Quit goes to the main menu and the window closes at once; after spending, both
    /// say what would be lost first and go on the next press.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "1 action point and 100 money spent this move are not saved yet.")]
    [InlineData(Languages.Russian, "Потрачено за этот ход и ещё не сохранено: 1 очко действий и 100 денег.")]
    public void TheCampaignMenuAsksBeforeLosingWhatThisMoveSpent(string language, string lost)
    {
        using var game = new GameHarness(language: language);
        game.StartNewGame();
        game.Ui.PressKey(Key.Escape);
        Assert.True(game.Find<Canvas>(Menu).IsShown);
        game.Ui.PressKey(Key.Escape);
        Assert.False(game.Find<Canvas>(Menu).IsShown);

        game.Ui.Backend.Close();
        Assert.True(game.Ui.App.Closes());
        game.Ui.Backend.KeepOpen();

        Staticdate.Money = 300;
        Device(game).MoveStart = MoveFigures.Current();
        game.Click(GameScreenNames.EconomyPath);
        game.Click(DashboardNames.FactoryButtonPath(StateFigure.OurFabric1));
        game.Click(DashboardNames.ExitPath);

        game.Ui.Backend.Close();
        Assert.False(game.Ui.App.Closes());
        Assert.True(game.Find<Canvas>(Menu).IsShown);
        Assert.Contains(lost, game.Read(Note));
        game.Ui.Backend.Close();
        Assert.True(game.Ui.App.Closes());
        game.Ui.Backend.KeepOpen();

        game.Click(CampaignMenuNames.ResumePath);
        game.Ui.PressKey(Key.Escape);
        game.Click(Quit);
        Assert.Contains(lost, game.Read(Note));
        Assert.Equal("Game Scene", game.Scene());
        game.Click(Quit);
        game.Ui.Step();
        Assert.Equal("Menu Scene", game.Scene());
    }

    private static OurDevice Device(GameHarness game) => game.Ui.App.Scenes.Active!.Behaviours.OfType<OurDevice>().Single();
}
