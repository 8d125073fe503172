/*
 * Builds the stops of the help pages: a stop first brings a new campaign to the screen in
 * question, then opens the help from there. Screens that need a certain move or course are reached
 * through the shared helpers At, OpenEvent, OpenCouncil and OpenWorldMap, so a change in those
 * moves these stops too.
 */
using HermitRepublic.Core;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.ScreenTour;

public static partial class Tour
{
    /// <summary>The help page of every screen that has one, opened by its "?" (the event screen's by F1).</summary>
    private static IEnumerable<TourStop> HelpStops() =>
    [
        new("help-main", "Help: the main game screen", g =>
        {
            g.StartNewGame();
            g.Click("GameCanvas/HelpButton");
        }),
        new("help-dashboard", "Help: the dashboard", g =>
        {
            g.StartNewGame();
            g.Click("GameCanvas/DeviceButton");
            g.Click("DeviceCanvas/HelpButton");
        }),
        new("help-countries", "Help: a partner country", g =>
        {
            At(g, 5, Courses.Liberal);
            g.Click("GameCanvas/RussianBut");
            g.Click("CountriesCanvas/HelpButton");
        }),
        new("help-event", "Help: the event screen, opened with F1", g =>
        {
            At(g, 0, Courses.None);
            OpenEvent(g);
            g.Ui.PressKey(Key.F1);
        }),
        new("help-council", "Help: the Supreme Council", g =>
        {
            OpenCouncil(g);
            g.Click("SCMCanvas/HelpButton");
        }),
        new("help-kgb", "Help: the KGB room", g =>
        {
            g.StartNewGame();
            g.Click(KgbDoor);
            g.Click("KGBCanvas/HelpButton");
        }),
        new("help-worldmap", "Help: the world map", g =>
        {
            // Leaves the map open at move 7 on the democratic-socialist course with the movement
            // not yet founded, so the help opens over the founding panel.
            OpenWorldMap(g);
            g.Click("WorldCanvas/HelpButton");
        }),
    ];
}
