/*
 * Tells a TextStyle, through HAlign, where text sits horizontally; Left is the zero value.
 */
namespace HermitRepublic.Ui.Drawing;

public enum HorizontalAlign
{
    Left,
    Center,
    Right,
}
