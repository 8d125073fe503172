/*
 * Checks the main menu: its captions in both languages, the rules for starting and loading a game,
 * and the marks for the chosen language and for music turned off. Each test drives a fresh
 * GameHarness, which comes up in the menu, and reads captions and marks back from the element
 * tree. Tests about coming back from a campaign load the menu scene directly and run a frame
 * before looking at it. What they check there, a used-up new game or muted music, has to outlive
 * the change of scene.
 */
using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Tests.Frontend;

public sealed class MenuTests
{
    /// <summary>
    /// Nothing is clicked before reading, so the captions must already be right when the menu first
    /// appears.
    /// </summary>
    [Theory]
    [InlineData("Russian", "Начало новой игры", "Загрузить игру", "Выйти")]
    [InlineData("English", "Start new game", "Load game", "Exit")]
    public void MenuComesUpInTheLanguageLastChosen(string language, string start, string load, string exit)
    {
        using var game = new GameHarness(language: language);
        Assert.Equal(start, game.Read(MenuNames.StartCaptionPath));
        Assert.Equal(load, game.Read(MenuNames.LoadCaptionPath));
        Assert.Equal(exit, game.Read(MenuNames.ExitCaptionPath));
    }

    /// <summary>
    /// Switches to English and then back to Russian, so relabelling is checked in both directions
    /// and not only away from the starting language.
    /// </summary>
    [Fact]
    public void LanguageButtonsRelabelTheMenuAndSetTheGameLanguage()
    {
        using var game = new GameHarness();
        game.Click(MenuNames.EnglishPath);
        Assert.Equal("English", Staticdate.Language);
        Assert.Equal("Start new game", game.Read(MenuNames.StartCaptionPath));
        Assert.Equal("Hermit Republic", game.Read(MenuNames.TitlePath));
        game.Click(MenuNames.RussianPath);
        Assert.Equal("Russian", Staticdate.Language);
        Assert.Equal("Загрузить игру", game.Read(MenuNames.LoadCaptionPath));
    }

    /// <summary>
    /// The second press is refused in place: the scene stays the menu and the start button's own
    /// caption becomes the message.
    /// </summary>
    [Fact]
    public void NewGameIsAllowedOncePerProcessAndThenRefusedInTheMenu()
    {
        using var game = new GameHarness(language: "English");
        game.StartNewGame();
        Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);

        game.Ui.App.Scenes.LoadScene(MenuDevice.MenuScene);
        // The scene is loaded by code and not by a click, so a frame is run before the menu is
        // used.
        game.Ui.Step();
        game.Click(MenuNames.StartPath);
        Assert.Equal("Re-enter the game", game.Read(MenuNames.StartCaptionPath));
        Assert.Equal(MenuDevice.MenuScene, game.Ui.App.Scenes.Active!.Name);
    }

    /// <summary>
    /// No new game is started here: two loads alone are enough to make the later start refused.
    /// </summary>
    [Fact]
    public void LoadGameIsAllowedAnyNumberOfTimesAndRefusesALaterNewGame()
    {
        using var game = new GameHarness();
        for (var i = 0; i < 2; i++)
        {
            game.Click(MenuNames.LoadPath);
            Assert.Equal(MenuDevice.GameScene, game.Ui.App.Scenes.Active!.Name);
            // Each load brings up a notice, which is dismissed before going back, so that it is
            // out of the way of the next round's clicks.
            game.Click(game.Ui.App.Notice.OkButton);
            game.Ui.App.Scenes.LoadScene(MenuDevice.MenuScene);
            game.Ui.Step();
        }

        game.Click(MenuNames.StartPath);
        Assert.Equal("Перезайдите в игру", game.Read(MenuNames.StartCaptionPath));
        Assert.True(MenuDevice.load);
    }

    /// <summary>
    /// The music object lives among the persistent objects across scene loads. A menu that added
    /// another on each return would leave two of them, or one inside the scene itself, and the two
    /// asserts cover both cases.
    /// </summary>
    [Fact]
    public void ReturningToTheMenuKeepsOneMusicObject()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        game.Ui.App.Scenes.LoadScene(MenuDevice.MenuScene);
        game.Ui.Step();
        Assert.Single(game.Ui.App.Scenes.Persistent.OfType<AudioScript>());
        Assert.DoesNotContain(game.Ui.App.Scenes.Active!.Behaviours, b => b is AudioScript);
    }

    /// <summary>
    /// Each case starts in one language and clicks the other's button, so the mark has to move as
    /// well as be right at the start.
    /// </summary>
    [Theory]
    [InlineData("Russian", MenuNames.EnglishPath, "English")]
    [InlineData("English", MenuNames.RussianPath, "Russian")]
    public void TheButtonOfTheLanguageInUseIsMarked(string language, string otherButton, string other)
    {
        using var game = new GameHarness(language: language);
        AssertMarked(game, language);

        game.Click(otherButton);
        AssertMarked(game, other);
    }

    [Fact]
    public void AMarkTellsThatTheMusicIsOffInTheLanguageInUse()
    {
        using var game = new GameHarness(language: "English");
        var mark = game.Find<Image>(MenuNames.MusicOffMarkPath);
        Assert.False(mark.ActiveInHierarchy);

        game.Ui.PressKey(Key.M);
        Assert.True(mark.ActiveInHierarchy);
        Assert.Equal("Music off (M)", game.Read(MenuNames.MusicOffCaptionPath));
        // The language changes while the mark is showing, so a caption set only at the moment of
        // muting would stay English and fail.
        game.Click(MenuNames.RussianPath);
        Assert.Equal("Без музыки (M)", game.Read(MenuNames.MusicOffCaptionPath));

        game.Ui.PressKey(Key.M);
        Assert.False(mark.ActiveInHierarchy);
    }

    [Fact]
    public void MusicTurnedOffDuringTheCampaignIsMarkedBackInTheMenu()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        game.Ui.PressKey(Key.M);

        // M was pressed in the game scene, so the mark has to be set from the music's state when
        // the menu loads, not only by the key press.
        game.Ui.App.Scenes.LoadScene(MenuDevice.MenuScene);
        game.Ui.Step();

        Assert.True(game.Find<Image>(MenuNames.MusicOffMarkPath).ActiveInHierarchy);
    }

    [Fact]
    public void TheLanguageAndTheMusicChosenAreWrittenNowhere()
    {
        using var game = new GameHarness();
        game.Click(MenuNames.EnglishPath);
        game.Ui.PressKey(Key.M);
        // A few frames pass so that a write put off to a later frame would still be caught.
        game.Ui.Step(3);

        // Log files are left out, since their presence says nothing about saved settings.
        var written = Directory.GetFiles(game.DataDir).Select(Path.GetFileName).Where(f => !f!.EndsWith(".log", StringComparison.Ordinal));
        Assert.Empty(written);
    }

    /// <summary>
    /// Compares both buttons as one pair, so a second mark left on fails too: for "English" the
    /// pair must be (false, true).
    /// </summary>
    private static void AssertMarked(GameHarness game, string language) =>
        Assert.Equal(
            (language == "Russian", language == "English"),
            (game.Find<Button>(MenuNames.RussianPath).Selected, game.Find<Button>(MenuNames.EnglishPath).Selected));
}
