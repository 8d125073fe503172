using HermitRepublic.Core;
using HermitRepublic.Testing;
using HermitRepublic.Ui.Assets;

namespace HermitRepublic.Tests.Testing;

public sealed class HeadlessGameTests
{
    [Fact]
    public void ADisposedGamePutsBackEveryGlobalItSet()
    {
        var (dataDir, resources, rules) = (GamePaths.DataDir, ResourceSettings.Current, GameRandom.Rules);
        string ownDataDir;
        using (var game = new HeadlessGame(new HeadlessGameOptions { Seed = 4, Language = Languages.English, KeptTunes = 5, Draws = false }))
        {
            ownDataDir = game.DataDir;
            game.StartNewGame();
            Assert.Equal((ownDataDir, Languages.English), (GamePaths.DataDir, Staticdate.Language));
            Assert.Equal(ResourceSettings.Fresh with { KeptTunes = 5, DeferSpriteReading = true }, ResourceSettings.Current);
        }

        Assert.Equal((dataDir, resources), (GamePaths.DataDir, ResourceSettings.Current));
        Assert.Same(rules, GameRandom.Rules);
        Assert.Equal((Languages.Russian, 0), (Staticdate.Language, Staticdate.NumberMove));
        Assert.False(Directory.Exists(ownDataDir));
    }

    [Fact]
    public void AGameGivenAnotherGamesDataFolderLeavesItInPlace()
    {
        using var first = new GameHarness();
        using (var second = new GameHarness(dataDir: first.DataDir))
        {
            Assert.Equal(first.DataDir, GamePaths.DataDir);
        }

        Assert.True(Directory.Exists(first.DataDir));
    }
}
