namespace HermitRepublic.Tests.Frontend;

public sealed class MenuTests
{
    [Fact]
    public void NewGameEntersTheGameSceneOncePerProcess()
    {
        using var game = new GameHarness(language: "English");
        Assert.Equal("Start new game", game.Read("MenuCanvas/StartButton/StartText"));
        game.StartNewGame();
        Assert.True(game.Find<Ui.Elements.Canvas>("GameCanvas").IsShown);
    }
}
