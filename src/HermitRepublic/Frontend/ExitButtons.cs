using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Frontend;

/// <summary>The way back out of a screen or a window: the door icon, its caption, and Esc.</summary>
public static class ExitButtons
{
    /// <summary>Where the way back sits on every government screen, so a player finds it in one place.</summary>
    public static readonly RectF ScreenPlace = new(30, 602, 200, 86);

    /// <summary>A "Back" plate at the screens' common place (or another one), pressed by Esc too.</summary>
    public static Button Create(string name, string language, RectF? place = null) =>
        Create(name, place ?? ScreenPlace, FrontendTexts.Back.For(language) ?? "");

    public static Button Create(string name, RectF place, string caption, float size = Theme.ButtonTextSize)
    {
        var button = Widgets.IconButton(name, place, Resources.LoadSprite("Sprites/IconExit"), caption, size: size);
        button.Shortcuts.Add(Key.Escape);
        return button;
    }
}
