/*
 * Checks the in-game help: that it opens on the right page for each screen, closes again without
 * leaving that screen, and stays out of the way of play. The Screens table drives the theories,
 * pairing a key with a canvas, a help page and the steps that reach it from the main game screen.
 * A test builds its own GameHarness, starts a new game, walks to the screen and then sends keys or
 * clicks. Game state such as the move number is held in statics, so some routes write it directly
 * instead of playing up to it.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.Tests.Economy;
using HermitRepublic.Tests.Kgb;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Tests.Frontend;

public sealed class HelpTests
{
    private const string Help = GameScreenNames.Help;
    private const string Title = GameScreenNames.HelpTitlePath;

    /// <summary>Each screen with a help page: how a player gets there from the main game screen, and its page.</summary>
    private static readonly Dictionary<string, (string Canvas, HelpPage Page, Action<GameHarness> Open)> Screens = new()
    {
        ["main"] = (GameScreenNames.Screen, HelpTexts.Main, _ => { }),
        ["dashboard"] = (DashboardNames.Canvas, HelpTexts.Dashboard, game => game.Click(GameScreenNames.EconomyPath)),
        ["countries"] = (CountriesNames.Canvas, HelpTexts.Countries, game =>
        {
            (OurDevice.ChooseDevelop, Staticdate.NumberMove) = (1, 4);
            // The state was written straight into statics, so a frame has to run before the click
            // for the screen to take it up.
            game.Ui.Step();
            game.Click(CountriesNames.PartnerPath(3));
        }),
        ["event"] = (EventScreenNames.Canvas, HelpTexts.Event, game =>
        {
            // The event has no door of its own on the main screen: the route goes through the
            // dashboard and its next-move button.
            game.Click(GameScreenNames.EconomyPath);
            game.Click(DashboardNames.NextMovePath);
        }),
        ["council"] = (CouncilNames.Canvas, HelpTexts.Council, game => game.Click(CouncilNames.DoorPath)),
        ["kgb"] = (KgbNames.Room, HelpTexts.Kgb, game => game.Click(KgbGame.Door)),
        ["worldmap"] = (WorldMapNames.Screen, HelpTexts.WorldMap, game =>
        {
            (OurDevice.ChooseDevelop, Staticdate.NumberMove) = (4, 7);
            // As for the countries, one frame lets the screen catch up with the statics before the
            // door is clicked.
            game.Ui.Step();
            game.Click(WorldMapNames.DoorPath);
        }),
    };

    /// <summary>
    /// Crosses two languages with the keys of Screens, 2 x 7 = 14 cases. Only strings are passed,
    /// and the test looks the entry up again by key. A new entry in Screens is picked up here by
    /// itself, but the InlineData list of the overlap test below has to be extended by hand.
    /// </summary>
    public static TheoryData<string, string> EveryScreenInBothLanguages()
    {
        var data = new TheoryData<string, string>();
        foreach (var language in new[] { "Russian", "English" })
        {
            foreach (var screen in Screens.Keys)
            {
                data.Add(language, screen);
            }
        }

        return data;
    }

    /// <summary>
    /// Goes round three times on one harness: F1 then Esc, the question mark then F1, the question
    /// mark then the page's own close button. Each round must begin with the help closed, so the
    /// order of the steps matters.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryScreenInBothLanguages))]
    public void F1AndTheQuestionMarkOpenTheScreensPageAndEscOrF1CloseItLeavingTheScreen(string language, string screen)
    {
        using var game = new GameHarness(language: language);
        game.StartNewGame();
        var (canvas, page, open) = Screens[screen];
        open(game);

        game.Ui.PressKey(Key.F1);
        Assert.True(game.Find<Canvas>(Help).IsShown);
        Assert.Equal(page.Title.For(language), game.Read(Title));
        // Measured while the page is open and in the language under test, since a text that fits
        // in one language may overflow in the other.
        Assert.Empty(ScreenChecks.OverflowingLabels([game.Find<Canvas>(Help)]));
        game.Ui.PressKey(Key.Escape);
        Assert.False(game.Find<Canvas>(Help).IsShown);
        // Esc has to be used up by the help alone; if it also reached the screen behind, that
        // screen would be left and this would fail.
        Assert.True(game.Find<Canvas>(canvas).IsShown);

        game.Click(GameScreenNames.HelpButtonOn(canvas));
        Assert.True(game.Find<Canvas>(Help).IsShown);
        Assert.Equal(page.Title.For(language), game.Read(Title));
        game.Ui.PressKey(Key.F1);
        Assert.False(game.Find<Canvas>(Help).IsShown);
        Assert.True(game.Find<Canvas>(canvas).IsShown);

        game.Click(GameScreenNames.HelpButtonOn(canvas));
        game.Click(GameScreenNames.HelpClosePath);
        Assert.False(game.Find<Canvas>(Help).IsShown);
        Assert.True(game.Find<Canvas>(canvas).IsShown);
    }

    /// <summary>
    /// Compares rectangles only, so the screen is never opened: its canvas is looked up and
    /// measured right after the new game starts.
    /// </summary>
    [Theory]
    [InlineData("main")]
    [InlineData("dashboard")]
    [InlineData("countries")]
    [InlineData("event")]
    [InlineData("council")]
    [InlineData("kgb")]
    [InlineData("worldmap")]
    public void TheQuestionMarkLiesOnNothingElseOfItsScreen(string screen)
    {
        using var game = new GameHarness();
        game.StartNewGame();
        var canvas = game.Find<Canvas>(Screens[screen].Canvas);
        var help = canvas.Child<Button>(GameScreenNames.HelpButton);

        // Hidden pieces count too: the partner buttons, the platforms, the war button and the answers each show in some state of the game.
        var crossed = canvas.Descendants()
            .Where(e => e != help && e.Parent != help && !CoversTheScreen(e) && ScreenChecks.Overlap(e.CanvasRect, help.CanvasRect))
            .Select(e => e.Name).ToList();

        // Names are collected rather than a count, so a failure says which elements lie under the
        // button.
        Assert.Empty(crossed);
    }

    [Fact]
    public void WhileTheRocketClimbsTheMainScreensQuestionMarkIsDeadAndF1OpensNothing()
    {
        using var game = new GameHarness();
        KgbGame.ProjectsAllowed();
        KGBMinistery.SystemRocketProgres = 5;
        game.StartNewGame();
        var help = game.Find<Button>(GameScreenNames.HelpButtonOn(GameScreenNames.Screen));
        // Pressable before the launch, so the later check shows that the launch made the
        // difference and not a button that was dead all along.
        Assert.True(game.Ui.IsPressable(help));
        game.Click(KgbGame.RocketPlatform);

        game.Click(KgbGame.Launch);
        game.Ui.PressKey(Key.F1);

        Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        // The main screen is still shown here, so the button is dead because of the climb and not
        // because its canvas went away.
        Assert.False(game.Ui.IsPressable(help));
        Assert.False(game.Find<Canvas>(Help).IsShown);
    }

    [Fact]
    public void WithTheHelpOpenAnAnswerKeyAnswersNothing()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        Screens["event"].Open(game);
        game.Ui.PressKey(Key.F1);
        // Read after the event is open, so whatever the way there did to the move number is not
        // counted.
        var move = Staticdate.NumberMove;

        // Esc comes last because it closes the help: the answer key and Enter must both arrive
        // while the page still covers the event.
        game.Ui.PressKey(Key.One);
        game.Ui.PressKey(Key.Enter);
        game.Ui.PressKey(Key.Escape);

        // An answer taken would have replaced the choices with the result, where only the second
        // button remains, so the first one being active shows that none was.
        Assert.True(game.Find<Button>(EventScreenNames.AnswerPath(1)).Active);
        Assert.True(game.Find<Canvas>(EventScreenNames.Canvas).IsShown);
        Assert.Equal(move, Staticdate.NumberMove);
    }

    /// <summary>
    /// True for an element that reaches all four edges of the design area, such as a backdrop,
    /// which would otherwise count as crossing the question mark. One starting at X = 1 is not
    /// exempt, even if it covers the rest.
    /// </summary>
    private static bool CoversTheScreen(Element e) =>
        e.CanvasRect.X <= 0 && e.CanvasRect.Y <= 0 && e.CanvasRect.Right >= Canvas.DesignWidth && e.CanvasRect.Bottom >= Canvas.DesignHeight;
}
