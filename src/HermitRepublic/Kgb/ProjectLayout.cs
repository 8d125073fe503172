using HermitRepublic.Frontend;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Speech;

namespace HermitRepublic.Kgb;

/// <summary>
/// The project window (the finished project's picture, its launch and a way back to the game) and
/// the win window that a launch opens, with its one way out, to the main menu.
/// </summary>
public static class ProjectLayout
{
    public static readonly RectF ProjectPanelRect = new(190, 520, 900, 180);
    /// <summary>The project's picture stands above the panel, so nothing of it is hidden.</summary>
    public static readonly RectF PictureAboveRect = new(0, 10, 1280, 500);
    public static readonly RectF WinPanelRect = new(340, 540, 600, 150);

    public static void Build(KGBMinistery kgb, RocketWinWindowScript win, GameScreenLayout game, string language)
    {
        kgb.CanvasProject = new Canvas(KgbNames.Project, new Camera(KgbNames.ProjectCamera, ScreenDepths.Project));
        var p = kgb.CanvasProject;
        kgb.ImageBackgroundProject = Picture(p, KgbNames.ProjectPicture, PictureAboveRect);

        var panel = p.Add(Widgets.Panel(KgbNames.ProjectPanel, ProjectPanelRect));
        var title = panel.Add(Widgets.Text("Title", new RectF(20, 10, ProjectPanelRect.Width - 40, 36), KgbTexts.ProjectReady.For(language) ?? "",
            Theme.Section.OneLine()));
        var note = panel.Add(Widgets.Text("Note", new RectF(20, 48, ProjectPanelRect.Width - 40, 32), KgbTexts.LaunchNote.For(language) ?? "",
            Theme.Body.Sized(Theme.CompactSize).Middle().OneLine()));
        p.Announced = Announcement.Of(title, note);
        kgb.ButProjectOver = panel.Add(Widgets.CaptionButton(KgbNames.Launch, new RectF(20, 92, 500, 74), labelName: KgbNames.LaunchCaption, size: Theme.SubheadSize));
        kgb.TexProjectOver = kgb.ButProjectOver.Child<Label>(KgbNames.LaunchCaption);
        kgb.ButProjectOver.Shortcuts.Add(Key.Enter);
        kgb.ButProjectOver.Tooltip = () => KgbPanels.Launch(kgb);
        kgb.ButProjectNext = panel.Add(Widgets.CaptionButton(KgbNames.BackToGame, new RectF(540, 92, 340, 74), labelName: KgbNames.BackToGameCaption, size: Theme.ButtonTextSize));
        kgb.TexProjectNext = kgb.ButProjectNext.Child<Label>(KgbNames.BackToGameCaption);
        kgb.ButProjectNext.Shortcuts.Add(Key.Escape);

        kgb.WinCanvas = new Canvas(KgbNames.Win, new Camera(KgbNames.WinCamera, ScreenDepths.RocketWin));
        var w = kgb.WinCanvas;
        kgb.ImageWinWindow = Picture(w, KgbNames.WinPicture, new RectF(0, 0, Canvas.DesignWidth, Canvas.DesignHeight));
        var winPanel = w.Add(Widgets.Panel(KgbNames.WinPanel, WinPanelRect));
        kgb.TextImageWinWindow = winPanel.Add(Widgets.Text(KgbNames.WinTitle, new RectF(20, 8, WinPanelRect.Width - 40, 62), "",
            Theme.Banner));
        w.Announced = Announcement.Of(kgb.TextImageWinWindow);
        win.ButWinWindow = winPanel.Add(Widgets.CaptionButton(KgbNames.ToMenu, new RectF(150, 78, 300, 60), KgbTexts.ToMenu.For(language) ?? ""));
        win.ButWinWindow.Shortcuts.Add(Key.Enter);

        win.WinCanvas = kgb.WinCanvas;
        win.CanvasGame = game.Canvas;
    }

    /// <summary>
    /// A dark backdrop that keeps clicks from the screens below, under a picture that keeps its
    /// proportions; the picture is chosen when the window opens.
    /// </summary>
    private static Image Picture(Canvas canvas, string name, RectF rect)
    {
        canvas.Add(new Image("Background", new RectF(0, 0, Canvas.DesignWidth, Canvas.DesignHeight)) { Color = Theme.Ink });
        return canvas.Add(new Image(name, rect) { PreserveAspect = true, RaycastTarget = false });
    }
}
