using HermitRepublic.Core;
using HermitRepublic.WorldMap;

namespace HermitRepublic.ScreenTour;

public static partial class Tour
{
    private const string CountryList = WorldMapNames.ListPath;

    /// <summary>The world map before the movement, its country list at both ends, nine allies, the raid and the war.</summary>
    private static IEnumerable<TourStop> WorldMapStops() =>
    [
        new("worldmap-create", "The world map before the movement: its founding panel", g => OpenWorldMap(g)),
        new("worldmap-list-top", "The world map after the founding: the top of the country list, two treaties in force", g =>
        {
            FoundMovement(g);
            Subsidise(g, 0, 8);
            Subsidise(g, 1, 6);
            Staticdate.PointDo = 7;
            g.ClickInList(CountryList, Action(0, 2));
            g.ClickInList(CountryList, Action(0, 3));
            g.ClickInList(CountryList, Action(1, 2));
            g.ScrollToEnd(CountryList, bottom: false);
        }),
        new("worldmap-list-bottom", "The world map: the bottom of the country list", g =>
        {
            FoundMovement(g);
            g.ScrollToEnd(CountryList, bottom: true);
        }),
        new("worldmap-allies", "The world map with nine allies: the war can be declared", g => NineAllies(g)),
        new("worldmap-raid", "The world map as the war begins: the raid", g =>
        {
            NineAllies(g);
            g.Click(WorldMapNames.WarPath);
            g.Ui.Wait(3.2);
        }, Settles: false),
        new("worldmap-war", "The world map at war", g =>
        {
            NineAllies(g);
            g.Click(WorldMapNames.WarPath);
        }),
    ];

    /// <summary>Move 7 on the democratic-socialist course, money to spend, the map button clicked.</summary>
    private static void OpenWorldMap(TourGame game)
    {
        At(game, 7, Courses.DemocraticSocialist);
        Staticdate.Money = 2600;
        game.Ui.Step();
        game.Click(WorldMapNames.DoorPath);
    }

    private static void FoundMovement(TourGame game)
    {
        OpenWorldMap(game);
        game.Click(WorldMapNames.CreatePath);
        Staticdate.PointDo = 7;
    }

    private static string Action(int country, int action) => WorldMapNames.ActionPath(country, action);

    /// <summary>Grants a country subsidies so many times, as a player clicks them (free once the points are spent).</summary>
    private static void Subsidise(TourGame game, int country, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Staticdate.Money = Math.Max(Staticdate.Money, WorldMapScript.SubsidyPrice);
            game.ClickInList(CountryList, Action(country, 0));
        }
    }

    /// <summary>Nine countries won over to a military alliance each, then the list back at its top.</summary>
    private static void NineAllies(TourGame game)
    {
        FoundMovement(game);
        for (var country = 0; country < WorldMapScript.MembersForWar; country++)
        {
            WorldMapScript.ListInfluenceCountry[country] = 80 + country;
            Staticdate.PointDo = 7;
            game.ClickInList(CountryList, Action(country, 3));
        }

        Staticdate.PointDo = 3;
        game.ScrollToEnd(CountryList, bottom: false);
    }
}
