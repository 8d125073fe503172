using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Ui.Elements;

/// <summary>The themed building blocks every screen is made of.</summary>
public static class Widgets
{
    public static Label Text(string name, RectF rect, string text = "", TextStyle? style = null) =>
        new(name, rect, text, style ?? Theme.Body);

    /// <summary>A text the focus ring stops on, so a keyboard player reaches it, its panel and its voice.</summary>
    public static T Readable<T>(T element)
        where T : Element
    {
        element.Focusable = true;
        return element;
    }

    /// <summary>A dark rounded panel with a gold edge, to set text off a busy background.</summary>
    public static Image Panel(string name, RectF rect, Color? color = null) => new(name, rect)
    {
        Color = color ?? Theme.Panel,
        CornerRadius = Theme.CornerRadius,
        Border = Theme.PanelBorder,
    };

    public static Image Picture(string name, RectF rect, Sprite sprite, bool preserveAspect = false) =>
        new(name, rect, sprite) { PreserveAspect = preserveAspect, RaycastTarget = false };

    /// <summary>The name of a full-screen background, and of a caption button's label unless said otherwise.</summary>
    public const string BackgroundName = "Background";
    public const string CaptionName = "Text";

    /// <summary>A full-screen background that also keeps clicks from reaching the screens behind.</summary>
    public static Image Background(Sprite sprite) =>
        new(BackgroundName, new RectF(0, 0, Canvas.DesignWidth, Canvas.DesignHeight), sprite);

    /// <summary>A plate with a centred caption in its child label.</summary>
    public static Button CaptionButton(string name, RectF rect, string caption = "", string labelName = CaptionName, float size = Theme.ButtonTextSize)
    {
        var b = new Button(name, rect);
        b.Add(new Label(labelName, new RectF(10, 4, rect.Width - 20, rect.Height - 8), caption, Theme.Caption.Sized(size)));
        return b;
    }

    /// <summary>The side of the square icon of an icon button so high.</summary>
    public static float IconSide(float buttonHeight) => buttonHeight - 16;

    /// <summary>A plate with an icon on the left and the caption beside it.</summary>
    public static Button IconButton(string name, RectF rect, Sprite icon, string caption = "", string labelName = CaptionName, float size = Theme.ButtonTextSize)
    {
        var iconSize = IconSide(rect.Height);
        var b = new Button(name, rect) { Icon = icon, IconRect = new RectF(10, 8, iconSize, iconSize) };
        b.Add(new Label(labelName, new RectF(iconSize + 20, 4, rect.Width - iconSize - 30, rect.Height - 8), caption,
            Theme.Caption.Sized(size).Aligned(HorizontalAlign.Left, VerticalAlign.Middle)));
        return b;
    }
}
