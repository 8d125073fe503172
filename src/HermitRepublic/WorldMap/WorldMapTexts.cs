using HermitRepublic.Core;
using static HermitRepublic.Core.LocalizedText;

namespace HermitRepublic.WorldMap;

/// <summary>
/// Every text of the world map in both languages: the screen, its status lines and its hover
/// panels. A sentence is written whole, its figures in "{0}" slots.
/// </summary>
internal static class WorldMapTexts
{
    // The screen.
    public static readonly LocalizedText Caption = Key("WorldMap.Caption");
    public static readonly LocalizedText Title = Key("WorldMap.Title");
    public static readonly LocalizedText CreateNote = Key("WorldMap.CreateNote");

    public static readonly LocalizedText Legend = Key("WorldMap.Legend");

    public static readonly LocalizedText CreateMovement = Key("WorldMap.CreateMovement");

    /// <summary>The countries by their number 0 to 14, as their flags show them; said with each card's influence.</summary>
    public static readonly LocalizedText[] CountryNames = [Key("WorldMap.CountryNames.0"), Key("WorldMap.CountryNames.1"), Key("WorldMap.CountryNames.2"), Key("WorldMap.CountryNames.3"), Key("WorldMap.CountryNames.4"), Key("WorldMap.CountryNames.5"), Key("WorldMap.CountryNames.6"), Key("WorldMap.CountryNames.7"), Key("WorldMap.CountryNames.8"), Key("WorldMap.CountryNames.9"), Key("WorldMap.CountryNames.10"), Key("WorldMap.CountryNames.11"), Key("WorldMap.CountryNames.12"), Key("WorldMap.CountryNames.13"), Key("WorldMap.CountryNames.14")];

    /// <summary>The captions of the four actions, by their number 0 to 3.</summary>
    public static readonly LocalizedText[] ActionLabels = [Key("WorldMap.ActionLabels.0"), Key("WorldMap.ActionLabels.1"), Key("WorldMap.ActionLabels.2"), Key("WorldMap.ActionLabels.3")];

    /// <summary>
    /// On each action's plate, under its caption: what a press costs and does now ({0} the price of
    /// subsidies, {1} the influence gained, {2} the treaty's threshold).
    /// </summary>
    public static readonly LocalizedText[] ActionActs = [Key("WorldMap.ActionActs.0"), Key("WorldMap.ActionActs.1"), Key("WorldMap.ActionActs.2"), Key("WorldMap.ActionActs.3")];

    /// <summary>Subsidies and a transfer act with no point left too, and then take none.</summary>
    public static readonly LocalizedText[] ActionActsWithoutPoint = [Key("WorldMap.ActionActsWithoutPoint.0"), Key("WorldMap.ActionActsWithoutPoint.1")];

    /// <summary>The line under a treaty in force, the pact's and the alliance's.</summary>
    public static readonly LocalizedText[] TreatyInForce = [Key("WorldMap.TreatyInForce.0"), Key("WorldMap.TreatyInForce.1")];

    public static readonly LocalizedText ActionBelowThreshold = Key("WorldMap.ActionBelowThreshold");
    public static readonly LocalizedText ActionTakesOnlyThePoint = Key("WorldMap.ActionTakesOnlyThePoint");
    public static readonly LocalizedText ActionDoesNothing = Key("WorldMap.ActionDoesNothing");

    public static readonly LocalizedText CardInfluence = Key("WorldMap.CardInfluence");
    public static readonly LocalizedText Members = Key("WorldMap.Members");
    public static readonly LocalizedText DeclareWar = Key("WorldMap.DeclareWar");
    public static readonly LocalizedText WarIsOn = Key("WorldMap.WarIsOn");

    // The movement's panel: where it stands, and the status lines under it.
    public static readonly LocalizedText NotCreated = Key("WorldMap.NotCreated");

    public static readonly LocalizedText Created = Key("WorldMap.Created");

    public static readonly LocalizedText AtWar = Key("WorldMap.AtWar");

    public static readonly LocalizedText Treasury = Key("WorldMap.Treasury");
    public static readonly LocalizedText Points = Key("WorldMap.Points");
    public static readonly LocalizedText Factories = Key("WorldMap.Factories");
    public static readonly LocalizedText Allies = Key("WorldMap.Allies");
    public static readonly LocalizedText WarProgress = Key("WorldMap.WarProgress");

    // The hover panels: the door.
    public static readonly LocalizedText DoorLine = Key("WorldMap.DoorLine");

    public static readonly LocalizedText DoorAtWar = Key("WorldMap.DoorAtWar");
    public static readonly LocalizedText DoorAllies = Key("WorldMap.DoorAllies");
    public static readonly LocalizedText DoorNotCreated = Key("WorldMap.DoorNotCreated");

    // The founding.
    public static readonly LocalizedText CreateTitle = Key("WorldMap.CreateTitle");
    public static readonly LocalizedText ListOpens = Key("WorldMap.ListOpens");
    public static readonly LocalizedText EventsFollow = Key("WorldMap.EventsFollow");

    // The actions on a country.
    public static readonly LocalizedText Influence = Key("WorldMap.Influence");
    public static readonly LocalizedText WorksGo = Key("WorldMap.WorksGo");
    public static readonly LocalizedText NoWorks = Key("WorldMap.NoWorks");
    public static readonly LocalizedText WorksWithoutPoints = Key("WorldMap.WorksWithoutPoints");
    public static readonly LocalizedText InfluenceChange = Key("WorldMap.InfluenceChange");
    public static readonly LocalizedText PactOpens = Key("WorldMap.PactOpens");
    public static readonly LocalizedText AllianceOpens = Key("WorldMap.AllianceOpens");
    public static readonly LocalizedText PactInForce = Key("WorldMap.PactInForce");
    public static readonly LocalizedText AllianceInForce = Key("WorldMap.AllianceInForce");
    public static readonly LocalizedText PactAlready = Key("WorldMap.PactAlready");
    public static readonly LocalizedText AllianceAlready = Key("WorldMap.AllianceAlready");
    public static readonly LocalizedText PactWith = Key("WorldMap.PactWith");
    public static readonly LocalizedText JoinsMovement = Key("WorldMap.JoinsMovement");
    public static readonly LocalizedText WarCanBegin = Key("WorldMap.WarCanBegin");
    public static readonly LocalizedText TreatyLapses = Key("WorldMap.TreatyLapses");
    public static readonly LocalizedText TooLittleInfluence = Key("WorldMap.TooLittleInfluence");

    // The war.
    public static readonly LocalizedText WarTitle = Key("WorldMap.WarTitle");
    public static readonly LocalizedText WarAlreadyOn = Key("WorldMap.WarAlreadyOn");
    public static readonly LocalizedText WarBegins = Key("WorldMap.WarBegins");
    public static readonly LocalizedText WarEachMove = Key("WorldMap.WarEachMove");
}
