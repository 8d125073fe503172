/*
 * Lists the stops that show a help page, each reached by opening its screen first and then asking
 * for help there. HelpButtonOn takes the canvas or screen whose button is meant, so it has to
 * match the one just opened. The openers come from the other stops, which keeps the screen behind
 * the help in a state the tour already uses.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Platform;
using HermitRepublic.WorldMap;

namespace HermitRepublic.ScreenTour;

public static partial class Tour
{
    /// <summary>The help page of every screen that has one, opened by its "?" (the event screen's by F1).</summary>
    private static IEnumerable<TourStop> HelpStops() =>
    [
        new("help-main", "Help: the main game screen", g =>
        {
            g.StartNewGame();
            g.Click(GameScreenNames.HelpButtonOn(GameScreenNames.Screen));
        }),
        new("help-dashboard", "Help: the dashboard", g =>
        {
            g.StartNewGame();
            g.Click(GameScreenNames.EconomyPath);
            g.Click(GameScreenNames.HelpButtonOn(DashboardNames.Canvas));
        }),
        new("help-countries", "Help: a partner country", g =>
        {
            // The course is set before the click because the partner countries' buttons belong to
            // the liberal main screen.
            At(g, 5, Courses.Liberal);
            g.Click(CountriesNames.PartnerPath(2));
            g.Click(GameScreenNames.HelpButtonOn(CountriesNames.Canvas));
        }),
        new("help-event", "Help: the event screen, opened with F1", g =>
        {
            At(g, 0, Courses.None);
            OpenEvent(g);
            // The key goes to whichever screen is open, so the event must already be showing.
            g.Ui.PressKey(Key.F1);
        }),
        new("help-council", "Help: the Supreme Council", g =>
        {
            OpenCouncil(g);
            g.Click(GameScreenNames.HelpButtonOn(CouncilNames.Canvas));
        }),
        new("help-kgb", "Help: the KGB room", g =>
        {
            g.StartNewGame();
            g.Click(KgbDoor);
            g.Click(GameScreenNames.HelpButtonOn(KgbNames.Room));
        }),
        new("help-worldmap", "Help: the world map", g =>
        {
            OpenWorldMap(g);
            g.Click(GameScreenNames.HelpButtonOn(WorldMapNames.Screen));
        }),
    ];
}
