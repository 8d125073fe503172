/*
 * Registers a builder under each scene name; as lambdas over the app, they compose nothing until
 * invoked.
 */
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Frontend;

/// <summary>The game's two scenes, by name.</summary>
public static class GameScenes
{
    public static void Register(App app)
    {
        app.Scenes.Register(MenuDevice.MenuScene, () => MenuScene.Build(app));
        app.Scenes.Register(MenuDevice.GameScene, () => GameScene.Build(app));
    }
}
