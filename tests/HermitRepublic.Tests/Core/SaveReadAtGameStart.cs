using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Tests.Core;

/// <summary>
/// Reads the save when "Load game" was pressed, at the place in the game scene's start order where
/// the partner-country screen will read it: after the turn cycle set the path, before the council
/// and the world map look at what was read. Remove it once that screen's set-up reads the save.
/// </summary>
public sealed class SaveReadAtGameStart(OurDevice device) : Behaviour
{
    public override void Start()
    {
        if (MenuDevice.load)
        {
            device.UpdateDataDB(2);
        }
    }

    /// <summary>Makes every later start of the game scene in this harness read the save this way.</summary>
    public static void Install(GameHarness game)
    {
        var app = game.Ui.App;
        app.Scenes.Register(MenuDevice.GameScene, () =>
        {
            var scene = GameScene.Build(app);
            var device = scene.Behaviours.OfType<OurDevice>().Single();
            scene.Behaviours.Insert(scene.Behaviours.FindIndex(b => b is CountriesDevice) + 1, new SaveReadAtGameStart(device));
            return scene;
        });
    }
}
