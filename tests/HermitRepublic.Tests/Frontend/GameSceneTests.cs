/*
 * Groups the canvases of a new game by camera depth and fails with the depth and names wherever
 * two or more share one.
 */
namespace HermitRepublic.Tests.Frontend;

public sealed class GameSceneTests
{
    [Fact]
    public void EveryScreenOfTheGameSceneHasADepthOfItsOwn()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        var shared = game.Ui.App.Root.Canvases
            .GroupBy(c => c.Camera.Depth)
            .Where(g => g.Count() > 1)
            .Select(g => g.Key + ": " + string.Join(", ", g.Select(c => c.Name)));
        Assert.Empty(shared);
    }
}
