using HermitRepublic.Chronicle;
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Economy;
using HermitRepublic.Kgb;
using HermitRepublic.Report;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.Ui.Speech;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Frontend;

/// <summary>
/// Composes "Game Scene" from its screens and fixes the start order: the turn cycle first (it sets
/// the save path), then the partner countries (which read the save when the menu asked to load),
/// then the screens that look at what was loaded.
/// </summary>
public static class GameScene
{
    public static Scene Build(App app)
    {
        var language = Staticdate.Language;
        var scene = new Scene(MenuDevice.GameScene);

        var device = new OurDevice();
        var countries = new CountriesDevice();
        countries.Device = device;
        var actions = new ChooseUserCountries();
        var council = new SCMinistery();
        var kgb = new KGBMinistery();
        var mercenaries = new MercenariesScript();
        var worldMap = new WorldMapScript();
        var rocketWin = new RocketWinWindowScript();
        var afterBattle = new AnimAfterBattleScript();
        var aircraft = new ClearAirObject();

        var game = new GameScreenLayout(language);
        device.GameCanvas = game.Canvas;
        device.NotSavedMark = game.NotSavedMark;
        council.CanvasGame = game.Canvas;
        game.EconomyButton.AddListener(device.ShowDevice);

        EventScreenLayout.Build(device);
        DashboardLayout.Build(device, language);
        CountriesLayout.Build(countries, actions, game, language);
        game.Canvas.Announced = new Announcement(() => HelpTexts.Main.Title.For(Staticdate.Language), () => countries.TextDate.Text);
        CouncilLayout.Build(council, game, language);
        KgbLayout.Build(kgb, mercenaries, game, language);
        BattleLayout.Build(mercenaries, afterBattle, kgb, language);
        ProjectLayout.Build(kgb, rocketWin, game, language);
        RocketLaunchLayout.Build(kgb, rocketWin, game);
        var worldMapHints = WorldMapLayout.Build(worldMap, aircraft, game, language);

        // The buttons of the main game screen that go dead while the rocket climbs: a project can
        // only be launched on the conservative course, where these are the ones a player sees with
        // the help's "?" (the world map belongs to the democratic-socialist course; it is listed all
        // the same).
        rocketWin.Button1 = game.EconomyButton;
        rocketWin.Button2 = council.SCMButton;
        rocketWin.Button3 = kgb.EnterKGBRoom;
        rocketWin.Button4 = kgb.OilPlatformBut;
        rocketWin.Button5 = kgb.RocketPlatformBut;
        var chronicle = new ChronicleWindow();
        ChronicleLayout.Build(chronicle, device, language);
        var help = new HelpWindow(language);
        rocketWin.Button6 = help.AddButton(game.Canvas, HelpWindow.MainButtonRect, HelpTexts.Main);
        rocketWin.Button7 = worldMap.WorldButton;
        help.AddButton(device.DeviceCanvas, HelpWindow.DashboardButtonRect, HelpTexts.Dashboard);
        help.AddButton(countries.CountriesCanvas, HelpWindow.CountriesButtonRect, HelpTexts.Countries);
        help.AddButton(device.EventCanvas, HelpWindow.EventButtonRect, HelpTexts.Event);
        help.AddButton(council.CanvasSCM, HelpWindow.CouncilButtonRect, HelpTexts.Council);
        help.AddButton(kgb.KGBCanvas, HelpWindow.KgbButtonRect, HelpTexts.Kgb);
        help.AddButton(worldMap.WorldCanvas, HelpWindow.WorldMapButtonRect, HelpTexts.WorldMap);

        scene.Add(game.Canvas);
        scene.Add(device.DeviceCanvas);
        scene.Add(countries.CountriesCanvas);
        scene.Add(device.EventCanvas);
        scene.Add(council.CanvasSCM);
        scene.Add(kgb.KGBCanvas);
        scene.Add(mercenaries.CanvasMercenaries);
        scene.Add(kgb.CanvasProject);
        scene.Add(kgb.WinCanvas);
        scene.Add(chronicle.ChronicleCanvas);
        scene.Add(worldMap.WorldCanvas);
        var campaignMenu = new CampaignMenu(device, help, chronicle, game.Canvas, language);
        rocketWin.Button8 = campaignMenu.OpenButton;
        scene.Add(campaignMenu.Canvas);
        scene.Add(help.Canvas);

        scene.Add(device);
        scene.Add(countries);
        scene.Add(actions);
        scene.Add(council);
        scene.Add(kgb);
        scene.Add(mercenaries);
        scene.Add(worldMap);
        scene.Add(rocketWin);
        scene.Add(afterBattle);
        scene.Add(aircraft);
        scene.Add(new Staticdate());
        scene.Add(new EventScreenHints(device));
        scene.Add(new CountryFigures(game.Figures));
        scene.Add(campaignMenu);
        scene.Add(chronicle);
        scene.Add(worldMapHints);
        scene.Add(new GameScreenStrip([game.EconomyButton, council.SCMButton, kgb.EnterKGBRoom, worldMap.WorldButton]));
        return scene;
    }
}
