using System.Globalization;
using HermitRepublic.Frontend;

namespace HermitRepublic.WorldMap;

/// <summary>
/// The names of the world map's elements that a click, a key or a lookup reaches, the country
/// cards' parts among them, and of its button on the main game screen.
/// </summary>
public static class WorldMapNames
{
    public const string Screen = "WorldCanvas";
    public const string Camera = "WorldCamera";
    public const string Map = "WorldMapObject";
    public const string Door = "WorldButton";
    public const string Exit = "ExitButtonWorldMap";
    public const string CreatePanel = "ButtonCreateImage";
    public const string Create = "CreateMovement";
    public const string List = "WorldMapMovementScrollView";
    public const string ListContent = "ContentObject";
    public const string War = "KillLeadersButton";
    public const string WarCaption = "KillLeadersText";
    public const string WarCall = "Call";

    /// <summary>The three aircraft that fly over the map in the war.</summary>
    public static readonly string[] Aircraft = ["air1", "air2", "air3"];

    /// <summary>The first card; its copies are named with <see cref="CopiedCard"/> and their index.</summary>
    public const string TemplateCard = "TemplateCountryButton";
    public const string CopiedCard = "CountryButton";
    public const string Flag = "CountryImage";

    /// <summary>The influence on a card, and the caption on an action's plate and on the founding button.</summary>
    public const string Text = "Text";
    public const string Cost = "Cost";

    /// <summary>The children of a country card that hold the four actions, by their number 0 to 3.</summary>
    public static readonly string[] Actions = ["Button0", "Button1", "Button2", "Button3"];

    public const string DoorPath = GameScreenNames.Screen + "/" + Door;
    public const string MapPath = Screen + "/" + Map;
    public const string ExitPath = Screen + "/" + Exit;
    public const string CreatePanelPath = Screen + "/" + CreatePanel;
    public const string CreatePath = CreatePanelPath + "/" + Create;
    public const string ListPath = Screen + "/" + List;
    public const string WarPath = Screen + "/" + War;
    public const string WarCaptionPath = WarPath + "/" + WarCaption;

    /// <summary>An aircraft of the war by its number 1 to 3.</summary>
    public static string AircraftPath(int aircraft) => Screen + "/" + Aircraft[aircraft - 1];

    /// <summary>A country's card by the country's index: the first card for 0, its copies for the others.</summary>
    public static string Card(int country) => country == 0 ? TemplateCard : CopiedCard + country.ToString(CultureInfo.InvariantCulture);

    public static string CardPath(int country) => ListPath + "/" + ListContent + "/" + Card(country);

    public static string ActionPath(int country, int action) => CardPath(country) + "/" + Actions[action];
}
