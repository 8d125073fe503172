using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.WorldMap;

/// <summary>The three aircraft of the war raid over the world map; the map's war animation shows and hides them.</summary>
public sealed class ClearAirObject : Behaviour
{
    public static readonly Color Gone = new(255, 255, 255, 0);
    public static readonly Color Seen = new(255, 255, 255, 255);

    public Image air1 = null!;
    public Image air2 = null!;
    public Image air3 = null!;

    public void ClearObjects() => Paint(Gone);

    public void CreateAirObjects() => Paint(Seen);

    private void Paint(Color color)
    {
        air1.Color = color;
        air2.Color = color;
        air3.Color = color;
    }
}
