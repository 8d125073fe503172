/*
 * A choice of three vertical positions; Top is the default value.
 */
namespace HermitRepublic.Ui.Drawing;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
