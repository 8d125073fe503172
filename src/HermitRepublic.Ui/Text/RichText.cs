using HermitRepublic.Ui.Drawing;

namespace HermitRepublic.Ui.Text;

/// <summary>Writes the tags a label reads, so game code never spells a colour by its digits.</summary>
public static class RichText
{
    public static string Coloured(Color colour, string text) => "<color=" + colour.ToHex() + ">" + text + "</color>";

    public static string Bold(string text) => "<b>" + text + "</b>";
}
