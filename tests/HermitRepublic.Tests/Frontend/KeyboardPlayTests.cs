using HermitRepublic.Chronicle;
using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Tests.Events;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Testing;
using TheTour = HermitRepublic.ScreenTour.Tour;

namespace HermitRepublic.Tests.Frontend;

/// <summary>
/// The game without a mouse: the focus ring on every screen, a whole campaign by keys, a gamepad.
/// <see cref="FocusOrders"/> writes out on purpose the names the ring stops on, in the order a
/// player's Tab meets them, so the table reads as the walk; the tests reach the elements they
/// press through the names classes.
/// </summary>
public sealed class KeyboardPlayTests
{
    private static readonly string CountryList = string.Join(" ",
        new[] { "TemplateCountryButton" }.Concat(Enumerable.Range(1, 14).Select(n => "CountryButton" + n))
            .SelectMany(card => Enumerable.Range(0, 4).Select(b => $"{card}/Button{b}").Append(card + "/Text")));

    private static readonly string SocialLevels = string.Join(" ",
        new[] { "MedecineButton", "EducationButton", "SubsidionButton" }.SelectMany(row => Enumerable.Range(1, 7).Select(n => row + n)))
            .Replace("SubsidionButton1", "LoyalCountText LiberalCountText SocialistCountText SubsidionButton1", StringComparison.Ordinal);

    /// <summary>
    /// Reversed, so the string goes from Entry5 down to Entry0 and the ring is expected to meet the
    /// highest number first.
    /// </summary>
    private static readonly string ChronicleEntries = string.Join(" ", Enumerable.Range(0, 6).Reverse().Select(n => "Entry" + n));

    /// <summary>Tour stops, and the stops of the focus ring on each, in Tab order (a list's entries as "card/button").</summary>
    public static TheoryData<string, string> FocusOrders() => new()
    {
        { "menu", "StartButton LoadButton EarlierButton ExitButtuon ChangeOnRussian ChangeOnEnglish" },
        { "earlier-moves", "CloseButton Row0 Row1 Row2 Row3 Row4 Row5 Row6 Row7 Row8 Row9" },
        { "game", "DeviceButton SCMButton EnterKGBRoom TextDate MenuButton HelpButton FiguresText" },
        { "game-liberal", "DeviceButton SCMButton EnterKGBRoom TextDate MenuButton HelpButton ChineseBut FiguresText RussianBut KoreaBut" },
        { "game-platforms", "DeviceButton SCMButton EnterKGBRoom TextDate MenuButton HelpButton FiguresText OilPlatformBut RocketPlatformBut" },
        { "hover-worldmap-button", "DeviceButton SCMButton EnterKGBRoom WorldButton TextDate MenuButton HelpButton FiguresText" },
        { "dashboard", "ChinFabBut1 RusFabBut1 TextPolitic TextPoints ChinFabBut2 RusFabBut2 ChineseInfluationText RussiaInfluationText KorFabBut1 OurFabBut1 KoreaInfluationText KorFabBut2 OurFabBut2 ExitOurDeviceBut NewsText HelpButton MovNextBut ChronicleButton TextMoney" },
        { "partner-country", "MoneyButton InfluenceButton BuildButton ExitBut HelpButton FiguresText" },
        { "event-move-0", "EventButton1 EventButton2 EventButton3 HelpButton" },
        { "result", "EventButton2 HelpButton" },
        { "ending-draw", "EventButton2 ChronicleButton HelpButton" },
        { "council-social", $"SocailPoliticButton PoliticalReformButton MinisteryPoliticButton {SocialLevels} ElectionButton CorruptionMemberButton ExitReformWindowButton TreasuryText HelpButton KillMemberButton" },
        { "council-reforms", "SocailPoliticButton PoliticalReformButton MinisteryPoliticButton PoliticReformButton1 SociaIButtonReform1 PoliticReformButton2 SociaIButtonReform2 LoyalCountText LiberalCountText SocialistCountText PoliticReformButton3 SociaIButtonReform3 PoliticReformButton4 SociaIButtonReform4 ElectionButton PoliticReformButton5 SociaIButtonReform5 CorruptionMemberButton ExitReformWindowButton TreasuryText HelpButton KillMemberButton" },
        { "council-candidates-kgb", "SocailPoliticButton PoliticalReformButton MinisteryPoliticButton MinisterKGBButton PremierButton SocailMinisterButton LoyalCountText LiberalCountText SocialistCountText MinisterKGBButton1 MinisterKGBButton2 MinisterKGBButton3 ElectionButton CorruptionMemberButton ExitReformWindowButton TreasuryText HelpButton KillMemberButton" },
        { "kgb", "ChampagneBut ButtonHireMercenaries TextPatriotSystem LambBut ProgressButtonSystemPatriots LowWarZoneAddButton HouseBut MiddleWarZoneAddButton TextRocketSystem ProgressButtonRocketSystem HighWarZoneAddButton ExitButtonKGB HelpButton LoyalityText PointsText TextCountMercenaries" },
        { "project-rocket", "ButProjectOver ButProjectNext" },
        { "win-rocket", "ButWinWindow" },
        { "battle", "" },
        { "battle-won", "BackButton" },
        { "worldmap-create", "CreateMovement Status ExitButtonWorldMap HelpButton" },
        { "worldmap-list-bottom", $"{CountryList} Status ExitButtonWorldMap HelpButton" },
        { "worldmap-war", "ExitButtonWorldMap HelpButton KillLeadersButton Status" },
        { "chronicle", $"ChartsButton ReportsButton CloseButton {ChronicleEntries}" },
        { "campaign-menu", "ResumeButton HelpButton ChronicleButton QuitButton" },
        { "help-main", "CloseButton" },
        { "notice-damaged-save", "OkButton" },
    };

    /// <summary>
    /// Tab goes round every screen's buttons in the same order in both languages, and each one it
    /// rests on a click could reach at that moment: a list scrolls it into view.
    /// </summary>
    [Theory]
    [MemberData(nameof(FocusOrders))]
    public void TabGoesRoundEachScreensButtonsInReadingOrderInBothLanguages(string stop, string expected)
    {
        foreach (var (language, _) in TheTour.Languages)
        {
            // Declared inside the loop, so the harness of one language is disposed before the next
            // one is built on the same static state.
            using var game = TheTour.Visit(TheTour.Stop(stop), language);
            // One joined string checks names, order and count together. A screen without stops,
            // such as "battle", gives an empty list and so matches the empty string.
            Assert.Equal(expected, string.Join(" ", TabRound(game.Ui)));
        }
    }

    /// <summary>
    /// On the report of a move and on an ending, Enter presses the one button that goes on, even
    /// with the ring on another button of the screen (the "?", the chronicle).
    /// </summary>
    [Theory]
    [InlineData("report-first-move", EventScreenNames.Canvas + "/" + GameScreenNames.HelpButton)]
    [InlineData("ending-bankruptcy", ChronicleNames.EndingOpenPath)]
    public void EnterGoesOnWhereverTheRingRests(string stop, string ringed)
    {
        using var game = TheTour.Visit(TheTour.Stop(stop), Languages.English);
        var move = Staticdate.NumberMove;
        var other = game.Find<Button>(ringed);
        for (var tabs = 0; !ReferenceEquals(game.Ui.Focused, other) && tabs < 10; tabs++)
        {
            game.Ui.PressKey(Key.Tab);
        }

        Assert.Same(other, game.Ui.Focused);
        game.Ui.PressKey(Key.Enter);
        game.Ui.Step();
        Assert.True(Staticdate.NumberMove == move + 1 || game.Ui.App.Scenes.Active!.Name == "Menu Scene", "Enter did not go on");
    }

    /// <summary>
    /// Takes the element ringed after one Tab as the start and collects names until that same
    /// element comes round again. If that Tab focuses nothing, the list stays empty.
    /// </summary>
    private static List<string> TabRound(Harness ui)
    {
        var names = new List<string>();
        ui.PressKey(Key.Tab);
        var first = ui.Focused;
        // The bound of 100 ends a round that never comes back to its first stop. The longest one
        // expected, worldmap-list-bottom, has 62.
        for (var stop = first; stop is not null && names.Count < 100; stop = ui.Focused)
        {
            if (stop is Button button)
            {
                // Has to be asked while the ring is on this button, since a list scrolls as the
                // ring moves through it.
                Assert.True(ui.IsPressable(button), $"the ring rests where a click could not reach: {ui.WhyNotPressable(button)}");
            }

            // A list entry's button lies three levels below its ScrollView, so the card's name
            // goes in front; without it Button0 to Button3 would read the same on each card.
            names.Add(stop.Parent?.Parent?.Parent is ScrollView ? stop.Parent.Name + "/" + stop.Name : stop.Name);
            ui.PressKey(Key.Tab);
            // Compared by reference, as names repeat from card to card. Leaving here keeps the
            // first stop from being listed twice.
            if (ReferenceEquals(ui.Focused, first))
            {
                break;
            }
        }

        return names;
    }

    /// <summary>Tab until the ring is on the button, then Enter: as a keyboard player presses it.</summary>
    private static void PressByKeys(GameHarness game, string path)
    {
        TabTo(game, game.Find<Button>(path));
        game.Ui.PressKey(Key.Enter);
    }

    private static void TabTo(GameHarness game, Button target)
    {
        // The ring is looked at before a key is pressed, so a target that already has it costs no
        // Tab.
        for (var tabs = 0; !ReferenceEquals(game.Ui.Focused, target); tabs++)
        {
            // Allows 80 presses and then fails with the target in the message, where the loop
            // would otherwise run for ever.
            Assert.True(tabs < 80, $"Tab never reaches {target}");
            game.Ui.PressKey(Key.Tab);
        }
    }

    /// <summary>
    /// From the menu to an ending and back by keys alone: Tab and Enter on the main screen, the
    /// dashboard and the event, a factory built on the way, the result's button by Enter.
    /// </summary>
    [Fact]
    public void ACampaignIsPlayedToItsEndWithTheKeyboardAlone()
    {
        using var game = new GameHarness(seed: 20240611, language: "English");
        PressByKeys(game, MenuNames.StartPath);
        game.Ui.Step();
        Assert.Equal("Game Scene", game.Scene());

        PressByKeys(game, GameScreenNames.EconomyPath);
        var money = Staticdate.Money;
        PressByKeys(game, DashboardNames.FactoryButtonPath(StateFigure.OurFabric1));
        Assert.Equal(1, Staticdate.OurFabric1);
        Assert.Equal(money - OurDevice.OwnFactoryPrice, Staticdate.Money);
        game.Ui.PressKey(Key.Escape);

        var plan = new Dictionary<int, int> { [0] = 2, [3] = 2 };
        while (game.Scene() == "Game Scene")
        {
            Assert.True(Staticdate.NumberMove <= 50, "the campaign outlived its fifty moves");
            PressByKeys(game, GameScreenNames.EconomyPath);
            PressByKeys(game, DashboardNames.NextMovePath);
            var answer = plan.GetValueOrDefault(Staticdate.NumberMove, Enumerable.Range(1, 3).First(n => game.Answer(n).Active));
            PressByKeys(game, EventPlay.AnswerPath(answer));
            while (game.EventScreenShown())
            {
                Assert.Same(game.Answer(2), game.Ui.Focused);
                game.Ui.PressKey(Key.Enter);
            }
        }

        Assert.Equal("Menu Scene", game.Scene());
        Assert.Equal(2, OurDevice.ChooseDevelop);
        Assert.True(File.Exists(game.SavePath));
    }

    /// <summary>
    /// With the ring on the event's "?", an answer by its key hides the ring, so the result's Enter
    /// goes on to the next move rather than opening the help page; Tab brings the ring back.
    /// </summary>
    [Fact]
    public void AnAnswerByItsKeyHidesTheRingSoTheResultsEnterGoesOn()
    {
        using var game = new GameHarness(language: "English");
        game.StartNewGame();
        game.OpenEvent();
        var help = game.Find<Button>(GameScreenNames.HelpButtonOn(EventScreenNames.Canvas));
        TabTo(game, help);

        game.Ui.PressKey(Key.One);
        Assert.True(game.EventScreenShown());
        Assert.Null(game.Ui.Focused);
        game.Ui.PressKey(Key.Enter);

        Assert.False(game.Find<Canvas>(GameScreenNames.Help).IsShown);
        Assert.False(game.EventScreenShown());
        Assert.Equal(1, Staticdate.NumberMove);
        game.Ui.PressKey(Key.Tab);
        Assert.NotNull(game.Ui.Focused);
    }

    [Fact]
    public void AGamepadStartsAGameFromTheMenuOpensTheCampaignMenuWithStartAndGoesBackWithB()
    {
        using var game = new GameHarness(language: "English");
        game.Ui.PressGamepad(GamepadButtons.Down);
        Assert.Same(game.Find<Button>(MenuNames.StartPath), game.Ui.Focused);

        // Off the main game screen Start is Enter: it presses the ringed button.
        game.Ui.PressGamepad(GamepadButtons.Start);
        game.Ui.Step();
        Assert.Equal("Game Scene", game.Scene());

        // The ring starts on the screen's main action, the economy, never on the "?".
        Assert.Same(game.Find<Button>(GameScreenNames.EconomyPath), game.Ui.Focused);
        game.Ui.PressGamepad(GamepadButtons.A);
        Assert.True(game.Find<Canvas>(DashboardNames.Canvas).IsShown);
        game.Ui.PressGamepad(GamepadButtons.B);
        Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        Assert.Same(game.Find<Button>(GameScreenNames.EconomyPath), game.Ui.Focused);

        // On the main game screen Start opens the campaign menu, as Esc does, wherever the ring is; B resumes.
        game.Ui.PressGamepad(GamepadButtons.Start);
        Assert.True(game.Find<Canvas>(CampaignMenuNames.Screen).IsShown);
        Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        game.Ui.PressGamepad(GamepadButtons.B);
        Assert.False(game.Find<Canvas>(CampaignMenuNames.Screen).IsShown);
    }

    [Theory]
    [InlineData("Russian")]
    [InlineData("English")]
    public void TheRingedButtonShowsItsHoverPanelAsAHoveredOneDoes(string language)
    {
        using var game = new GameHarness(language: language);
        game.StartNewGame();
        var economy = game.Find<Button>(GameScreenNames.EconomyPath);
        var hovered = game.Ui.Hover(economy);
        game.Ui.MovePointerAway();

        TabTo(game, economy);
        game.Ui.Wait(TooltipLayer.Delay + 0.1);

        Assert.NotNull(hovered);
        Assert.Equal(hovered, game.Ui.App.Root.Tooltips.ShownText);
    }
}
