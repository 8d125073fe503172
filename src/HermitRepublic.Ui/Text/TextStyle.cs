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
    float LineHeight = 1.15f);
