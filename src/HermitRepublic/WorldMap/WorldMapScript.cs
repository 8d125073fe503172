using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.WorldMap;

/// <summary>The world map: fifteen countries to win over, the movement of non-aligned countries and its war.</summary>
public sealed class WorldMapScript : Behaviour
{
    public const int CountryCount = 15;

    public static bool StartWar;
    public static bool MovementCreated;
    public static List<int> ListInfluenceCountry = [];
    public static List<bool> ListReform1 = [];
    public static List<bool> ListReform2 = [];
    public static List<Element> ListCountryButton = [];

    static WorldMapScript() => ResetStatics();

    internal static void ResetStatics()
    {
        StartWar = false;
        MovementCreated = false;
        ListInfluenceCountry = [];
        ListReform1 = [];
        ListReform2 = [];
        ListCountryButton = [];
    }

    public override void Start()
    {
        // A new campaign starts with no influence and no treaty in any of the fifteen countries.
        if (!OurDevice.LoadDB)
        {
            for (var i = 0; i < CountryCount; i++)
            {
                ListInfluenceCountry.Add(0);
                ListReform1.Add(false);
                ListReform2.Add(false);
            }
        }
    }
}
