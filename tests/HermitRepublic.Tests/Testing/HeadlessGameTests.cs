/*
 * Checks that headless games run one after another in a process do not affect each other through
 * the static state they share: the data folder, resource settings, random rules and game figures.
 * One test compares these globals before and after a game, another plays the same seeded move on
 * both sides of a very different game, and the last has two games share a folder.
 */
using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Testing;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests.Testing;

public sealed class HeadlessGameTests
{
    private const string Missing = "Sprites/NoSuchPicture";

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
            // Equality of the whole settings value: these options may change the two named
            // settings and nothing else.
            Assert.Equal(ResourceSettings.Fresh with { KeptTunes = 5, DeferSpriteReading = true }, ResourceSettings.Current);
        }

        Assert.Equal((dataDir, resources), (GamePaths.DataDir, ResourceSettings.Current));
        Assert.Same(rules, GameRandom.Rules);
        // Language and move are held to fixed values, not to what stood before the game.
        Assert.Equal((Languages.Russian, 0), (Staticdate.Language, Staticdate.NumberMove));
        Assert.False(Directory.Exists(ownDataDir));
    }

    [Fact]
    public void AGameAfterAnotherWithOtherSettingsPlaysAsIfItWereTheFirstInTheProcess()
    {
        // The baseline: the same seed must give the same save, texts, settings and picture width
        // after the other game.
        var fresh = PlayAMove(new HeadlessGameOptions { Seed = 7 });
        using (var other = new HeadlessGame(new HeadlessGameOptions
        {
            Seed = 4, Language = Languages.English, KeptTunes = 5, Draws = false, HasSoundCard = false, ContainFaults = true,
        }))
        {
            other.StartNewGame();
            Step(other, answer: 2);
            // With ContainFaults on, the step after this missing picture does not throw.
            Resources.LoadSprite(Missing);
            other.Ui.Step();
            // A picture that cannot be read leaves a fault for the next frame, which this run never draws.
            Resources.LoadSprite("Sprites/NoSuchOtherPicture");
        }

        Assert.Equal(fresh, PlayAMove(new HeadlessGameOptions { Seed = 7 }));
        using var last = new HeadlessGame(new HeadlessGameOptions { Seed = 7 });
        Resources.LoadSprite(Missing);
        // The default options let the fault out at the next step. The message must name this
        // picture, so neither the fault left pending above nor an earlier miss of the same path
        // may take its place.
        Assert.Contains(Missing, Assert.Throws<ResourceNotFoundException>(() => last.Ui.Step()).Message, StringComparison.Ordinal);
    }

    /// <summary>What a run shows and keeps after one move: the save, the dashboard's texts, the settings and a picture's size.</summary>
    private static (string Save, string Dashboard, ResourceSettings Settings, float PictureWidth) PlayAMove(HeadlessGameOptions options)
    {
        using var game = new HeadlessGame(options);
        var pictureWidth = game.Find<Image>(MenuNames.Screen + "/" + Widgets.BackgroundName).Sprite!.Width;
        game.StartNewGame();
        Step(game, answer: 1);
        game.Click(GameScreenNames.EconomyPath);
        var dashboard = string.Join('\n', game.Ui.Find<Canvas>(DashboardNames.Canvas).Descendants().OfType<Label>().Select(l => l.PlainText));
        // The save is read before the using declaration disposes the game, which deletes its own
        // data folder.
        return (File.ReadAllText(game.SavePath), dashboard, ResourceSettings.Current, pictureWidth);
    }

    /// <summary>From the main screen through the dashboard's next move, the answer given, and the result's button.</summary>
    private static void Step(HeadlessGame game, int answer)
    {
        game.Click(GameScreenNames.EconomyPath);
        game.Click(DashboardNames.NextMovePath);
        game.Click(EventScreenNames.AnswerPath(answer));
        // The result page is left through the second answer's button, whichever answer was given.
        game.Click(EventScreenNames.AnswerPath(2));
        game.Ui.Step();
    }

    [Fact]
    public void AGameGivenAnotherGamesDataFolderLeavesItInPlace()
    {
        using var first = new GameHarness();
        using (var second = new GameHarness(dataDir: first.DataDir))
        {
            Assert.Equal(first.DataDir, GamePaths.DataDir);
        }

        // Checked while the first game is still open, so only the second's disposal could have
        // removed the folder.
        Assert.True(Directory.Exists(first.DataDir));
    }
}
