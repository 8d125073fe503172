using HermitRepublic.Localization;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.Ui.Speech;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Frontend;

/// <summary>Lays out "Menu Scene": the poster, the title, the three buttons, the two languages and the music-off mark.</summary>
public static class MenuScene
{
    private const string Background = "Sprites/MenuBackground";
    private const string MusicOffIcon = "Sprites/MusicOff";

    public static readonly RectF StartRect = new(170, 300, 420, 80);
    public static readonly RectF LoadRect = new(170, 400, 420, 80);
    public static readonly RectF ExitRect = new(170, 500, 420, 80);

    /// <summary>The language buttons stand in a row that ends at the right edge of the menu, in the texts' order.</summary>
    private const float LanguageRight = 1260;
    private const float LanguageStep = 170;
    private static readonly RectF LanguageRect = new(0, 620, 160, 64);
    private static readonly RectF MusicOffIconRect = new(8, 6, 28, 28);

    /// <summary>
    /// Loads the fonts, and the menu's pictures rasterized at the window's first size, side by
    /// side: each takes a good part of a second the first time. Kept from an earlier start, the
    /// pictures are only read back, and the picture library is not started at all.
    /// </summary>
    public static Task WarmUp() => Task.WhenAll(
        Task.Run(TextEngine.WarmUp),
        Task.Run(AudioScript.MeasureTracks),
        Task.Run(() =>
        {
            var icon = (int)Widgets.IconSide(LanguageRect.Height);
            Resources.LoadSprite(Background).Rasterize((int)Canvas.DesignWidth, (int)Canvas.DesignHeight);
            foreach (var language in TextCatalog.Current.Languages)
            {
                Resources.LoadSprite(LanguageIcon(language)).Rasterize(icon, icon);
            }

            Resources.LoadSprite(MusicOffIcon).Rasterize((int)MusicOffIconRect.Width, (int)MusicOffIconRect.Height);
        }));

    /// <summary>Where a language's button stands: its place in the row of every language with texts.</summary>
    public static RectF LanguageButtonRect(string language)
    {
        var languages = TextCatalog.Current.Languages;
        var fromTheRight = languages.Count - languages.TakeWhile(l => l.Name != language).Count();
        return LanguageRect with { X = LanguageRight - (fromTheRight * LanguageStep) + (LanguageStep - LanguageRect.Width) };
    }

    private static string LanguageIcon(LanguageFile language) => "Sprites/" + language.MenuPicture;

    public static Scene Build(App app)
    {
        var scene = new Scene(MenuDevice.MenuScene);
        var menu = new MenuDevice();
        var canvas = scene.Add(new Canvas(MenuNames.Screen, new Camera(MenuNames.Camera, ScreenDepths.Menu)));
        canvas.Add(Widgets.Background(Resources.LoadSprite(Background)));

        var titlePanel = canvas.Add(Widgets.Panel(MenuNames.TitlePanel, new RectF(340, 40, 600, 150)));
        menu.TitleText = titlePanel.Add(Widgets.Text(MenuNames.Title, new RectF(20, 14, 560, 76), "",
            Theme.Title));
        menu.SubtitleText = titlePanel.Add(Widgets.Text(MenuNames.Subtitle, new RectF(20, 92, 560, 40), "",
            Theme.Body.Centred()));

        canvas.Announced = Announcement.Of(menu.TitleText, menu.SubtitleText);
        menu.StartButton = canvas.Add(Widgets.CaptionButton(MenuNames.Start, StartRect, labelName: MenuNames.StartCaption, size: Theme.SectionSize));
        menu.StartText = menu.StartButton.Child<Label>(MenuNames.StartCaption);
        menu.LoadButton = canvas.Add(Widgets.CaptionButton(MenuNames.Load, LoadRect, labelName: MenuNames.LoadCaption, size: Theme.SectionSize));
        menu.LoadText = menu.LoadButton.Child<Label>(MenuNames.LoadCaption);
        menu.ExitButtuon = canvas.Add(Widgets.CaptionButton(MenuNames.Exit, ExitRect, labelName: MenuNames.ExitCaption, size: Theme.SectionSize));
        menu.ExitText = menu.ExitButtuon.Child<Label>(MenuNames.ExitCaption);
        menu.ExitButtuon.AddListener(app.Quit);

        var languages = TextCatalog.Current.Languages;
        for (var k = 0; k < languages.Count; k++)
        {
            menu.LanguageButtons.Add((languages[k].Name, canvas.Add(Widgets.IconButton(MenuNames.LanguageButton(languages[k].Name), LanguageButtonRect(languages[k].Name),
                Resources.LoadSprite(LanguageIcon(languages[k])), languages[k].OwnName, size: Theme.LargeSize))));
        }

        // Shown while the music is off, above the language buttons: the player's other choice of the run.
        menu.MusicOffMark = canvas.Add(Widgets.Panel(MenuNames.MusicOffMark, new RectF(1060, 572, 200, 40), Theme.Ink));
        menu.MusicOffMark.RaycastTarget = false;
        menu.MusicOffMark.Add(Widgets.Picture("MusicOffIcon", MusicOffIconRect, Resources.LoadSprite(MusicOffIcon)));
        menu.MusicOffText = menu.MusicOffMark.Add(Widgets.Text(MenuNames.MusicOffCaption, new RectF(42, 4, 150, 32), "",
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

        if (InterfaceSounds.Instance is null)
        {
            scene.Add(new InterfaceSounds());
        }

        return scene;
    }
}
