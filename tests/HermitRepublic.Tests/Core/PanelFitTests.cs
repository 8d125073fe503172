/*
 * Takes one campaign through the main screen, the council, the KGB and the world map, hovering
 * whatever has a panel on each. Progress is bought first with ample money; Wide then sets the
 * extreme figures under which the panels are measured. HoverAll checks each panel and adds its
 * element's name to a shared set, skipping what the pointer cannot reach. The closing comparison
 * with a list of expected names therefore matters: without it, a screen that never opened would
 * pass unnoticed.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.Tests.Council;
using HermitRepublic.Tests.Kgb;
using HermitRepublic.Ui.Elements;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Tests.Core;

public sealed class PanelFitTests
{
    /// <summary>
    /// Every hover panel of the council, the KGB, the world map and the help buttons, in both
    /// languages with wide figures and every refusal at once: it shows, fits and stays in the window.
    /// </summary>
    [Theory]
    [InlineData("Russian")]
    [InlineData("English")]
    public void EveryPanelOfTheCouncilTheKgbAndTheWorldMapShowsAndFits(string language)
    {
        using var game = new GameHarness(language: language);
        game.StartNewGame();
        KgbGame.ProjectsAllowed();
        (Staticdate.Money, Staticdate.PointDo) = (10000, 7);
        // The game's figures are static, so they can be set directly, but the purchases below need
        // them in place before the first click.
        Staticdate.NumberMove = 11;
        game.Click(KgbGame.Door);
        game.Click(KgbGame.FinanceTracking);
        // Pays for the rocket project through all its steps, so that its platform can be opened
        // from the main screen later.
        for (var step = 0; step < KGBMinistery.ProjectSteps; step++)
        {
            game.Click(KgbGame.FinanceRocket);
        }

        game.Click(KgbGame.Exit);
        // Only after the purchases: it takes away the money and points they needed.
        Wide();
        var shown = new HashSet<string>();

        HoverAll(game, GameScreenNames.Screen, shown);
        game.Click(Chamber.OpenButton);
        // Each tab is hovered while it is open, because HoverAll passes over inactive elements.
        for (var tab = 1; tab <= 3; tab++)
        {
            game.ShowTab(tab);
            HoverAll(game, Chamber.Canvas, shown);
        }

        foreach (var portrait in Chamber.Portraits.Skip(1))
        {
            game.Click(portrait);
            HoverAll(game, Chamber.Canvas, shown);
        }

        game.Click(Chamber.Exit);
        game.Click(KgbGame.Door);
        HoverAll(game, KgbNames.Room, shown);
        game.Click(KgbGame.Exit);
        game.Click(KgbGame.RocketPlatform);
        HoverAll(game, KgbNames.Project, shown);
        game.Click(KgbGame.ContinueGame);

        (OurDevice.ChooseDevelop, Staticdate.NumberMove) = (4, 7);
        // Lets the screen take up the values assigned just above before it is hovered and the
        // world map's door is clicked.
        game.Ui.Step();
        HoverAll(game, GameScreenNames.Screen, shown);
        game.Click(WorldMapNames.DoorPath);
        HoverAll(game, WorldMapNames.Screen, shown);
        (Staticdate.Money, Staticdate.PointDo) = (1000, 1);
        // Creating the movement has a price, so money and a point were given back for this click;
        // Wide removes them again below.
        game.Click(WorldMapNames.CreatePath);
        var map = game.Ui.App.Scenes.Active!.Behaviours.OfType<WorldMapScript>().Single();
        // One member short of war here and exactly enough further down, so the panels are measured
        // on both sides of the threshold.
        map.CountriesInMovementCount = WorldMapScript.MembersForWar - 1;
        WorldMapScript.ListInfluenceCountry[0] = 100;
        WorldMapScript.ListReform1[1] = true;
        Wide();
        HoverAll(game, WorldMapNames.Screen, shown);
        map.CountriesInMovementCount = WorldMapScript.MembersForWar;
        game.Ui.Step();
        HoverAll(game, WorldMapNames.Screen, shown);

        // Doors, levels, reforms, portraits, candidates, parliament; gifts, steps, hiring, zones, platforms, launch; map, actions, help.
        Assert.Empty(new HashSet<string>
            {
                CouncilNames.Door, KgbNames.Door, KgbNames.OilPlatform, KgbNames.RocketPlatform, WorldMapNames.Door, GameScreenNames.HelpButton,
                CouncilNames.LevelButton(1, 7), CouncilNames.LevelButton(3, 1), CouncilNames.ReformButton(0), CouncilNames.ReformButton(9),
                CouncilNames.Portrait(2), CouncilNames.Candidate(3, 3), CouncilNames.Election, CouncilNames.Bribe, CouncilNames.Intimidation,
                KgbNames.Gifts[2], KgbNames.FinanceTracking, KgbNames.Hire, KgbNames.Zones[2].Button, KgbNames.Launch,
                WorldMapNames.Create, WorldMapNames.Actions[0], WorldMapNames.Actions[1], WorldMapNames.Actions[2], WorldMapNames.Actions[3], WorldMapNames.War,
            }.Except(shown));
    }

    /// <summary>Figures as wide as a campaign can make them, and nothing that any action needs.</summary>
    private static void Wide()
    {
        (Staticdate.Money, Staticdate.PointDo, Staticdate.Popularity) = (-12345, 0, 31);
        (KGBMinistery.Loyality, KGBMinistery.MercenariesMembers) = (-12, 123456);
        (SCMinistery.SocialMinisterInt, SCMinistery.PremierMinisterInt) = (1, 3);
        Staticdate.OurFabric1 = 9999;
    }

    /// <summary>Hovers every element of the screen that has a panel and that a pointer can reach now.</summary>
    private static void HoverAll(GameHarness game, string canvas, HashSet<string> shown)
    {
        // The list is fixed before the first hover, so changes to the tree while hovering cannot
        // upset the loop.
        foreach (var element in game.Find<Canvas>(canvas).Descendants().Where(e => e.Tooltip is not null && e.ActiveInHierarchy).ToList())
        {
            // Skipped without failing, since a scrolled-out card is no fault; an element that must
            // not be missed belongs in the test's list of names.
            if (!Reachable(game, element))
            {
                continue;
            }

            var text = game.Ui.Hover(element);
            // Valid only after the hover, which puts up the panel measured here. A panel flush
            // with the window's edge still passes.
            var panel = game.Ui.App.Root.Tooltips.PanelRect;
            Assert.False(string.IsNullOrEmpty(text), $"{element} shows no panel");
            Assert.False(game.Find<Label>(TooltipLayer.TextPath).Layout.Overflows, $"the panel of {element} overflows");
            Assert.True(panel.X >= 0 && panel.Y >= 0 && panel.Right <= Canvas.DesignWidth && panel.Bottom <= Canvas.DesignHeight, $"the panel of {element} leaves the window");
            // Reached only when the checks have passed. Names are stored without their path, so
            // elements of the same name on two screens count as one.
            shown.Add(element.Name);
        }
    }

    /// <summary>The pointer at the element's centre reaches it (a card scrolled out of the list does not).</summary>
    private static bool Reachable(GameHarness game, Element element)
    {
        // The hit may be a child, such as a label on a button, so the search climbs to the nearest
        // element with a panel. If that is another element lying on top, or nothing is hit, the
        // answer is false.
        var hit = game.Ui.App.Root.HitTest(element.CanvasRect.Center);
        while (hit is not null && hit.Tooltip is null)
        {
            hit = hit.Parent;
        }

        return ReferenceEquals(hit, element);
    }
}
