using HermitRepublic.Ui.Drawing;

namespace HermitRepublic.Ui.Text;

/// <summary>
/// How a label sets its text, in design units. A MinFontSize above zero lets the text shrink down to
/// it when it does not fit; LineHeight multiplies the font's own line spacing.
/// </summary>
public sealed record TextStyle(
    float FontSize,
    Color Color,
    bool Bold = false,
    HorizontalAlign HAlign = HorizontalAlign.Left,
    VerticalAlign VAlign = VerticalAlign.Top,
    bool Wrap = true,
    float MinFontSize = 0,
    float LineHeight = 1.15f)
{
    /// <summary>The same style at another size (the sizes are the theme's type scale).</summary>
    public TextStyle Sized(float size) => this with { FontSize = size };

    public TextStyle Coloured(Color colour) => this with { Color = colour };

    public TextStyle Strong() => this with { Bold = true };

    public TextStyle Aligned(HorizontalAlign horizontal, VerticalAlign vertical) => this with { HAlign = horizontal, VAlign = vertical };

    /// <summary>Vertically centred, keeping the horizontal alignment.</summary>
    public TextStyle Middle() => this with { VAlign = VerticalAlign.Middle };

    /// <summary>Centred both ways.</summary>
    public TextStyle Centred() => Aligned(HorizontalAlign.Center, VerticalAlign.Middle);

    public TextStyle OneLine() => this with { Wrap = false };

    /// <summary>Lets the text shrink down to this size when it does not fit.</summary>
    public TextStyle ShrinksTo(float minSize) => this with { MinFontSize = minSize };
}
