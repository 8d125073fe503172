using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Frontend;

/// <summary>Lays out "Menu Scene": the poster, the title, the three buttons, the two languages and the music-off mark.</summary>
public static class MenuScene
{
    private static readonly string[] Pictures = ["Sprites/MenuBackground", "Sprites/IconLanguageRu", "Sprites/IconLanguageEn", "Sprites/MusicOff"];

    /// <summary>
    /// Loads the fonts, and the menu's pictures with the background rasterized at the window's
    /// first size, side by side: each takes a good part of a second the first time.
    /// </summary>
    public static Task WarmUp() => Task.WhenAll(
        Task.Run(TextEngine.WarmUp),
        Task.Run(() =>
        {
            foreach (var path in Pictures)
            {
                Resources.LoadSprite(path);
            }

            Resources.LoadSprite(Pictures[0]).Rasterize((int)Canvas.DesignWidth, (int)Canvas.DesignHeight);
        }));

    public static Scene Build(App app)
    {
        var scene = new Scene(MenuDevice.MenuScene);
        var menu = new MenuDevice();
        var canvas = scene.Add(new Canvas("MenuCanvas", new Camera("MenuCamera", ScreenDepths.Menu)));
        canvas.Add(Widgets.Background(Resources.LoadSprite(Pictures[0])));

        var titlePanel = canvas.Add(Widgets.Panel("TitlePanel", new RectF(340, 40, 600, 150)));
        menu.TitleText = titlePanel.Add(Widgets.Text("TitleText", new RectF(20, 14, 560, 76), "",
            Theme.Title));
        menu.SubtitleText = titlePanel.Add(Widgets.Text("SubtitleText", new RectF(20, 92, 560, 40), "",
            Theme.Body.Centred()));

        menu.StartButton = canvas.Add(Widgets.CaptionButton("StartButton", new RectF(170, 300, 420, 80), labelName: "StartText", size: Theme.SectionSize));
        menu.StartText = menu.StartButton.Child<Label>("StartText");
        menu.LoadButton = canvas.Add(Widgets.CaptionButton("LoadButton", new RectF(170, 400, 420, 80), labelName: "LoadText", size: Theme.SectionSize));
        menu.LoadText = menu.LoadButton.Child<Label>("LoadText");
        menu.ExitButtuon = canvas.Add(Widgets.CaptionButton("ExitButtuon", new RectF(170, 500, 420, 80), labelName: "ExitText", size: Theme.SectionSize));
        menu.ExitText = menu.ExitButtuon.Child<Label>("ExitText");
        menu.ExitButtuon.AddListener(app.Quit);

        // Each language button names its language in that language, so either can be found by anyone.
        menu.ChangeOnRussian = canvas.Add(Widgets.IconButton("ChangeOnRussian", new RectF(930, 620, 160, 64),
            Resources.LoadSprite(Pictures[1]), "Русский", size: Theme.LargeSize));
        menu.ChangeOnEnglish = canvas.Add(Widgets.IconButton("ChangeOnEnglish", new RectF(1100, 620, 160, 64),
            Resources.LoadSprite(Pictures[2]), "English", size: Theme.LargeSize));

        // Shown while the music is off, above the language buttons: the player's other choice of the run.
        menu.MusicOffMark = canvas.Add(Widgets.Panel("MusicOffMark", new RectF(1060, 572, 200, 40), Theme.Ink));
        menu.MusicOffMark.RaycastTarget = false;
        menu.MusicOffMark.Add(Widgets.Picture("MusicOffIcon", new RectF(8, 6, 28, 28), Resources.LoadSprite(Pictures[3])));
        menu.MusicOffText = menu.MusicOffMark.Add(Widgets.Text("MusicOffText", new RectF(42, 4, 150, 32), "",
            Theme.Body.Sized(Theme.SmallSize).Middle()));

        var earlier = new EarlierMovesWindow();
        EarlierMovesLayout.Build(earlier, canvas);
        scene.Add(earlier.Canvas);

        scene.Add(menu);
        scene.Add(earlier);
        if (AudioScript.audioSource is null)
        {
            // One music object for the whole run: it is kept alive across scene loads.
            scene.Add(new AudioScript());
        }

        return scene;
    }
}
