/*
 * Lists the stops for the chronicle and for the hover panels. A hover stop walks to its screen by
 * clicks and ends with Hover, which also sets the game's Hovering flag; Visit reads that flag and
 * leaves the pointer where it is, while for the chronicle stops it moves the pointer away. Hover
 * therefore comes last, after the clicks that bring its element on screen. OnDashboard and
 * OpenChronicle hold the walks that several stops share.
 */
using System.Numerics;
using HermitRepublic.Chronicle;
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;
using HermitRepublic.WorldMap;

namespace HermitRepublic.ScreenTour;

public static partial class Tour
{
    /// <summary>The chronicle, and the hover panel of each kind of control that has one.</summary>
    private static IEnumerable<TourStop> PanelStops() =>
    [
        new("chronicle-empty", "The chronicle of a new campaign, before the first record", g =>
        {
            g.StartNewGame();
            g.Click(GameScreenNames.EconomyPath);
            g.Click(ChronicleNames.OpenPath);
        }),
        new("chronicle", "The chronicle after six moves", g => OpenChronicle(g)),
        new("chronicle-reports", "The chronicle's move reports after six moves, newest first", g =>
        {
            OpenChronicle(g);
            g.Click(ChronicleNames.ReportsPath);
        }),
        new("chronicle-ending", "The chronicle opened beside an ending", g =>
        {
            g.StartNewGame();
            // Three finished moves give the chronicle something to show, and PlayMoves returns to
            // the main screen, from which OpenEvent starts.
            PlayMoves(g, 3);
            // Written after the moves, so that they are played with ordinary money and only the
            // next event meets the debt that brings the ending.
            Staticdate.Money = -250;
            OpenEvent(g);
            g.Click(ChronicleNames.EndingOpenPath);
        }),
        new("hover-economy-button", "Hover panel: the economy button of the main game screen", g =>
        {
            g.StartNewGame();
            g.Hover(GameScreenNames.EconomyPath);
        }),
        new("hover-partner", "Hover panel: a partner country's button", g =>
        {
            At(g, 5, Courses.Liberal);
            g.Hover(CountriesNames.PartnerPath(3));
        }),
        new("hover-worldmap-button", "Hover panel: the world map button", g =>
        {
            At(g, 7, Courses.DemocraticSocialist);
            g.Hover(WorldMapNames.DoorPath);
        }),
        new("hover-council-door", "Hover panel: the Supreme Council's button", g =>
        {
            g.StartNewGame();
            g.Hover(CouncilNames.DoorPath);
        }),
        new("hover-kgb-door", "Hover panel: the KGB's door", g =>
        {
            g.StartNewGame();
            g.Hover(KgbDoor);
        }),
        new("hover-help-button", "Hover panel: the help button of a screen", g =>
        {
            g.StartNewGame();
            g.Hover(GameScreenNames.HelpButtonOn(GameScreenNames.Screen));
        }),
        new("hover-platform", "Hover panel: a secret project's platform", g =>
        {
            Projects(g, tracking: 2, rocket: 5);
            // The platforms stand on the main game screen, while Projects ends in the KGB room.
            g.Click(KgbNames.ExitPath);
            g.Hover(KgbNames.RocketPlatformPath);
        }),
        new("hover-factory", "Hover panel: a factory button of the dashboard", g => OnDashboard(g, DashboardNames.FactoryButtonPath(StateFigure.ChineseFabric1))),
        new("hover-money", "Hover panel: the money figure, with the terms of the coming income", g => OnDashboard(g, DashboardNames.MoneyPath)),
        new("hover-influence", "Hover panel: a foreign influence figure", g => OnDashboard(g, DashboardNames.InfluencePath(2))),
        new("hover-next-move", "Hover panel: the next-move button", g => OnDashboard(g, DashboardNames.NextMovePath)),
        new("hover-deal", "Hover panel: a deal with a partner country", g =>
        {
            At(g, 5, Courses.Liberal);
            g.Click(CountriesNames.PartnerPath(1));
            g.Hover(CountriesNames.DealPath(1));
        }),
        new("hover-social-level", "Hover panel: a level of social spending", g =>
        {
            OpenCouncil(g);
            g.Hover(CouncilNames.LevelButtonPath(2, 3));
        }),
        new("hover-reform", "Hover panel: a reform", g =>
        {
            OpenCouncil(g, CouncilNames.TabPath(1));
            g.Hover(CouncilNames.ReformButtonPath(6));
        }),
        new("hover-portrait", "Hover panel: a minister's portrait", g =>
        {
            OpenCouncil(g, CouncilNames.TabPath(2));
            g.Hover(CouncilNames.PortraitPath(2));
        }),
        new("hover-candidate", "Hover panel: a candidate for a post", g =>
        {
            OpenCouncil(g, CouncilNames.TabPath(2));
            // No portrait is clicked first: the ministers' tab opens on the KGB post, the one
            // whose candidates have 1 as their first index.
            g.Hover(CouncilNames.CandidatePath(1, 3));
        }),
        new("hover-parliament-action", "Hover panel: an action of the parliament", g =>
        {
            OpenCouncil(g);
            g.Hover(CouncilNames.ActionPath(2));
        }),
        new("hover-gift", "Hover panel: a gift for the KGB", g =>
        {
            g.StartNewGame();
            g.Click(KgbDoor);
            g.Hover(KgbNames.GiftPath(3));
        }),
        new("hover-project-step", "Hover panel: a step of a secret project", g =>
        {
            Projects(g, tracking: 2, rocket: 1);
            g.Hover(KgbNames.FinanceTrackingPath);
        }),
        new("hover-hire", "Hover panel: hiring mercenaries", g =>
        {
            g.StartNewGame();
            g.Click(KgbDoor);
            g.Hover(KgbNames.HirePath);
        }),
        new("hover-war-zone", "Hover panel: a war zone for the mercenaries", g =>
        {
            At(g, 12, Courses.Conservative);
            g.Click(KgbDoor);
            // Hiring comes before the hover so that the zone's panel is shown with mercenaries at
            // hand.
            Hire(g, 3);
            g.Hover(KgbNames.ZonePath(2));
        }),
        new("hover-launch", "Hover panel: the launch of a finished project", g =>
        {
            // The launch button is in the window of a finished project, so the rocket is financed
            // to its last step first.
            OpenProject(g, rocket: true);
            g.Hover(KgbNames.LaunchPath);
        }),
        new("hover-create-movement", "Hover panel: the founding of the movement", g =>
        {
            OpenWorldMap(g);
            g.Hover(WorldMapNames.CreatePath);
        }),
        new("hover-country-action", "Hover panel: an action on a world-map country", g =>
        {
            // Country actions come after the founding, since before it the map shows the founding
            // panel.
            FoundMovement(g);
            g.Hover(Action(1, 3));
        }),
        new("hover-war-button", "Hover panel: the war button of the world map", g =>
        {
            // Uses the same nine alliances as the war stops, so the button is hovered when war can
            // be declared.
            NineAllies(g);
            g.Hover(WorldMapNames.WarPath);
        }),
        new("hover-chart", "Hover panel: a point of a chronicle chart", g =>
        {
            OpenChronicle(g);
            // The chart is looked up for its measured rectangles, which exist only once the
            // chronicle is open.
            var chart = g.Find<LineChart>(ChronicleNames.ChartLinePath(0));
            var plot = chart.PlotRect;
            // PlotRect is relative to the chart, so the chart's own corner is added to get a
            // canvas point 60% across and halfway down the plot. With the chart at X 200 and a
            // plot at X 40 that is 500 wide, the pointer rests at 200 + 40 + 300 = 540.
            g.Hover(ChronicleNames.ChartLinePath(0), new Vector2(chart.CanvasRect.X + plot.X + (plot.Width * 0.6f), chart.CanvasRect.Y + plot.Y + (plot.Height / 2)));
        }),
        new("hover-chronicle-entry", "Hover panel: an entry of the chronicle's list", g =>
        {
            OpenChronicle(g);
            // The six moves played by OpenChronicle fill the list far enough for this entry to
            // exist.
            g.Hover(ChronicleNames.EntryPath(4));
        }),
    ];

    /// <summary>A liberal campaign's dashboard with a few factories, the pointer resting on one of its elements.</summary>
    private static void OnDashboard(TourGame game, string path)
    {
        // Comes before the figures below, because it starts a new campaign and sets its own
        // popularity and influence.
        At(game, 12, Courses.Liberal);
        Staticdate.Money = 430;
        Staticdate.ChineseFabric1 = 2;
        Staticdate.KoreaFabric2 = 1;
        Staticdate.OurFabric1 = 3;
        // Clicked after the money and factories are set, so the dashboard opens on these figures
        // and the income terms in the money panel follow from them.
        game.Click(GameScreenNames.EconomyPath);
        game.Hover(path);
    }

    /// <summary>
    /// Starts its own campaign, so anything a caller set beforehand belongs to the old one. It ends
    /// on the chronicle's first view, and a stop that wants the move reports clicks on from there.
    /// </summary>
    private static void OpenChronicle(TourGame game)
    {
        game.StartNewGame();
        // The moves go through real events and answers, so the records come from the game's own
        // rules; the tour's fixed seed keeps them the same from run to run.
        PlayMoves(game, 6);
        game.Click(GameScreenNames.EconomyPath);
        game.Click(ChronicleNames.OpenPath);
    }
}
