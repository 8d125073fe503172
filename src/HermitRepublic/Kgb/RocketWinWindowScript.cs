using HermitRepublic.Frontend;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Kgb;

/// <summary>
/// The win window of a launched secret project and what the rocket's launch calls: the main game
/// screen's buttons go dead while the rocket climbs, and the win window opens once it has gone.
/// </summary>
public sealed class RocketWinWindowScript : Behaviour
{
    public Canvas WinCanvas = null!;
    public Canvas CanvasGame = null!;
    public Button ButWinWindow = null!;

    /// <summary>The buttons of the main game screen that stop reacting while the rocket climbs.</summary>
    public Button Button1 = null!;
    public Button Button2 = null!;
    public Button Button3 = null!;
    public Button Button4 = null!;
    public Button Button5 = null!;
    public Button Button6 = null!;
    public Button Button7 = null!;

    /// <summary>The campaign menu's button: the climb ends the campaign, and nothing may leave it meanwhile.</summary>
    public Button Button8 = null!;

    public override void Start()
    {
        ButWinWindow.AddListener(SceneLoad);
        WinCanvas.SetShown(false);
    }

    public void ShowWinWindow()
    {
        WinCanvas.SetShown(true);
        CanvasGame.SetShown(false);
    }

    /// <summary>They stay on the screen, dimmed, but no longer react to clicks.</summary>
    public void ClearFunction()
    {
        Button1.Interactable = false;
        Button2.Interactable = false;
        Button3.Interactable = false;
        Button4.Interactable = false;
        Button5.Interactable = false;
        Button6.Interactable = false;
        Button7.Interactable = false;
        Button8.Interactable = false;
    }

    public void SceneLoad() => App.Scenes.LoadScene(MenuDevice.MenuScene);
}
