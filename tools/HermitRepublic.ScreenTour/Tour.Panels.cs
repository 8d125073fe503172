using System.Numerics;
using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.ScreenTour;

public static partial class Tour
{
    private const string Chronicle = "ChronicleCanvas/Frame/";

    /// <summary>The chronicle, and the hover panel of each kind of control that has one.</summary>
    private static IEnumerable<TourStop> PanelStops() =>
    [
        new("chronicle-empty", "The chronicle of a new campaign, before the first record", g =>
        {
            g.StartNewGame();
            g.Click("GameCanvas/DeviceButton");
            g.Click("DeviceCanvas/ChronicleButton");
        }),
        new("chronicle", "The chronicle after six moves", g => OpenChronicle(g)),
        new("chronicle-reports", "The chronicle's move reports after six moves, newest first", g =>
        {
            OpenChronicle(g);
            g.Click("ChronicleCanvas/Frame/ReportsButton");
        }),
        new("chronicle-ending", "The chronicle opened beside an ending", g =>
        {
            g.StartNewGame();
            PlayMoves(g, 3);
            Staticdate.Money = -250;
            OpenEvent(g);
            g.Click("EventCanvas/EventPanel/ChronicleButton");
        }),
        new("hover-economy-button", "Hover panel: the economy button of the main game screen", g =>
        {
            g.StartNewGame();
            g.Hover("GameCanvas/DeviceButton");
        }),
        new("hover-partner", "Hover panel: a partner country's button", g =>
        {
            At(g, 5, Courses.Liberal);
            g.Hover("GameCanvas/KoreaBut");
        }),
        new("hover-worldmap-button", "Hover panel: the world map button", g =>
        {
            At(g, 7, Courses.DemocraticSocialist);
            g.Hover("GameCanvas/WorldButton");
        }),
        new("hover-council-door", "Hover panel: the Supreme Council's button", g =>
        {
            g.StartNewGame();
            g.Hover("GameCanvas/SCMButton");
        }),
        new("hover-kgb-door", "Hover panel: the KGB's door", g =>
        {
            g.StartNewGame();
            g.Hover(KgbDoor);
        }),
        new("hover-help-button", "Hover panel: the help button of a screen", g =>
        {
            g.StartNewGame();
            g.Hover("GameCanvas/HelpButton");
        }),
        new("hover-platform", "Hover panel: a secret project's platform", g =>
        {
            Projects(g, tracking: 2, rocket: 5);
            g.Click("KGBCanvas/ExitButtonKGB");
            g.Hover("GameCanvas/RocketPlatformBut");
        }),
        new("hover-factory", "Hover panel: a factory button of the dashboard", g => OnDashboard(g, "DeviceCanvas/ChinaFactories/ChinFabBut1")),
        new("hover-money", "Hover panel: the money figure, with the terms of the coming income", g => OnDashboard(g, "DeviceCanvas/EconomyPanel/TextMoney")),
        new("hover-influence", "Hover panel: a foreign influence figure", g => OnDashboard(g, "DeviceCanvas/InfluencePanel/RussiaInfluationText")),
        new("hover-next-move", "Hover panel: the next-move button", g => OnDashboard(g, "DeviceCanvas/MovNextBut")),
        new("hover-deal", "Hover panel: a deal with a partner country", g =>
        {
            At(g, 5, Courses.Liberal);
            g.Click("GameCanvas/ChineseBut");
            g.Hover("CountriesCanvas/Embassy/InfluenceButton");
        }),
        new("hover-social-level", "Hover panel: a level of social spending", g =>
        {
            OpenCouncil(g);
            g.Hover("SCMCanvas/ReformWindowImage/SocialObject/EducationImage/EducationButton3");
        }),
        new("hover-reform", "Hover panel: a reform", g =>
        {
            OpenCouncil(g, "SCMCanvas/PoliticalReformButton");
            g.Hover("SCMCanvas/ReformWindowImage/PoliticObject/SocialImageReform/SociaIButtonReform2");
        }),
        new("hover-portrait", "Hover panel: a minister's portrait", g =>
        {
            OpenCouncil(g, "SCMCanvas/MinisteryPoliticButton");
            g.Hover(Ministers + "PremierButton");
        }),
        new("hover-candidate", "Hover panel: a candidate for a post", g =>
        {
            OpenCouncil(g, "SCMCanvas/MinisteryPoliticButton");
            g.Hover(Ministers + "MinisterKGBObject/MinisterKGBButton3");
        }),
        new("hover-parliament-action", "Hover panel: an action of the parliament", g =>
        {
            OpenCouncil(g);
            g.Hover("SCMCanvas/ParliamentActions/KillMemberButton");
        }),
        new("hover-gift", "Hover panel: a gift for the KGB", g =>
        {
            g.StartNewGame();
            g.Click(KgbDoor);
            g.Hover("KGBCanvas/Gifts/HouseBut");
        }),
        new("hover-project-step", "Hover panel: a step of a secret project", g =>
        {
            Projects(g, tracking: 2, rocket: 1);
            g.Hover("KGBCanvas/Projects/Tracking/ProgressButtonSystemPatriots");
        }),
        new("hover-hire", "Hover panel: hiring mercenaries", g =>
        {
            g.StartNewGame();
            g.Click(KgbDoor);
            g.Hover("KGBCanvas/Mercenaries/ButtonHireMercenaries");
        }),
        new("hover-war-zone", "Hover panel: a war zone for the mercenaries", g =>
        {
            At(g, 12, Courses.Conservative);
            g.Click(KgbDoor);
            Hire(g, 3);
            g.Hover("KGBCanvas/Mercenaries/MiddleWarZoneAddButton");
        }),
        new("hover-launch", "Hover panel: the launch of a finished project", g =>
        {
            OpenProject(g, rocket: true);
            g.Hover("CanvasProject/ProjectPanel/ButProjectOver");
        }),
        new("hover-create-movement", "Hover panel: the founding of the movement", g =>
        {
            OpenWorldMap(g);
            g.Hover("WorldCanvas/ButtonCreateImage/CreateMovement");
        }),
        new("hover-country-action", "Hover panel: an action on a world-map country", g =>
        {
            FoundMovement(g);
            g.Hover(Action(1, 3));
        }),
        new("hover-war-button", "Hover panel: the war button of the world map", g =>
        {
            NineAllies(g);
            g.Hover("WorldCanvas/KillLeadersButton");
        }),
        new("hover-chart", "Hover panel: a point of a chronicle chart", g =>
        {
            OpenChronicle(g);
            var chart = g.Find<LineChart>(Chronicle + "Chart0/LineChart");
            var plot = chart.PlotRect;
            g.Hover(Chronicle + "Chart0/LineChart", new Vector2(chart.CanvasRect.X + plot.X + (plot.Width * 0.6f), chart.CanvasRect.Y + plot.Y + (plot.Height / 2)));
        }),
        new("hover-chronicle-entry", "Hover panel: an entry of the chronicle's list", g =>
        {
            OpenChronicle(g);
            g.Hover(Chronicle + "EventsPanel/EventList/Entries/Entry4");
        }),
    ];

    /// <summary>A liberal campaign's dashboard with a few factories, the pointer resting on one of its elements.</summary>
    private static void OnDashboard(TourGame game, string path)
    {
        At(game, 12, Courses.Liberal);
        Staticdate.Money = 430;
        Staticdate.ChineseFabric1 = 2;
        Staticdate.KoreaFabric2 = 1;
        Staticdate.OurFabric1 = 3;
        game.Click("GameCanvas/DeviceButton");
        game.Hover(path);
    }

    private static void OpenChronicle(TourGame game)
    {
        game.StartNewGame();
        PlayMoves(game, 6);
        game.Click("GameCanvas/DeviceButton");
        game.Click("DeviceCanvas/ChronicleButton");
    }
}
