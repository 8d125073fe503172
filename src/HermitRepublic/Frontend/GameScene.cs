using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Economy;
using HermitRepublic.Ui.Scenes;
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
        var worldMap = new WorldMapScript();
        var aircraft = new ClearAirObject();

        var game = new GameScreenLayout(language);
        device.GameCanvas = game.Canvas;
        device.GameCamera = game.Camera;
        council.CanvasGame = game.Canvas;
        council.CameraGame = game.Camera;
        game.EconomyButton.AddListener(device.ShowDevice);

        EventScreenLayout.Build(device);
        DashboardLayout.Build(device, language);
        CountriesLayout.Build(countries, actions, game, language);
        var worldMapHints = WorldMapLayout.Build(worldMap, aircraft, game, language);

        scene.Add(game.Canvas);
        scene.Add(device.DeviceCanvas);
        scene.Add(countries.CountriesCanvas);
        scene.Add(device.EventCanvas);
        scene.Add(worldMap.WorldCanvas);

        scene.Add(device);
        scene.Add(countries);
        scene.Add(council);
        scene.Add(worldMap);
        scene.Add(aircraft);
        scene.Add(new Staticdate());
        scene.Add(new EventScreenHints(device));
        scene.Add(worldMapHints);
        return scene;
    }
}
