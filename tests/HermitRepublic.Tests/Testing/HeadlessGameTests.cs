using HermitRepublic.Core;
using HermitRepublic.Testing;
using HermitRepublic.Ui.Assets;

namespace HermitRepublic.Tests.Testing;

public sealed class HeadlessGameTests
{
    [Fact]
    public void ADisposedGamePutsBackEveryGlobalItSet()
    {
        var (dataDir, keptTunes, root, rules) = (GamePaths.DataDir, Resources.KeptTunes, Resources.Root, GameRandom.Rules);
        string ownDataDir;
        using (var game = new HeadlessGame(new HeadlessGameOptions { Seed = 4, Language = Languages.English, KeptTunes = keptTunes + 3 }))
        {
            ownDataDir = game.DataDir;
            game.StartNewGame();
            Assert.Equal((ownDataDir, keptTunes + 3, Languages.English), (GamePaths.DataDir, Resources.KeptTunes, Staticdate.Language));
        }

        Assert.Equal((dataDir, keptTunes, root), (GamePaths.DataDir, Resources.KeptTunes, Resources.Root));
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
