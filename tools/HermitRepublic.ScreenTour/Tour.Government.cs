/*
 * Supplies the tour's stops for the council, the KGB room, the secret projects and the battles,
 * with the helpers that bring a game to them. Visit runs a stop's lambda on a fresh game, and the
 * lambda mixes clicks with direct writes to the static game state. A helper begins with
 * StartNewGame or At, which start a new campaign, so figures a scene depends on are written after
 * that call and before the click that uses them. Projects and Battle end inside the KGB room, and
 * OpenProject goes on from there to the main screen.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Kgb;

namespace HermitRepublic.ScreenTour;

public static partial class Tour
{
    private const string KgbDoor = KgbNames.DoorPath;

    /// <summary>The council with its sub-windows and candidate windows, the KGB room, the secret projects and the mercenaries' battles.</summary>
    private static IEnumerable<TourStop> GovernmentStops() =>
    [
        new("council-social", "The Supreme Council: social policy", g => OpenCouncil(g)),
        new("council-reforms", "The Supreme Council: reforms", g => OpenCouncil(g, CouncilNames.TabPath(1))),
        new("council-ministers", "The Supreme Council: ministers, as the window opens on the KGB post", g => OpenCouncil(g, CouncilNames.TabPath(2))),
        new("council-candidates-kgb", "The Supreme Council: the candidates for the KGB post, the second one appointed", g =>
        {
            // The window opens on the KGB post, so the premier's portrait is pressed first to
            // leave that post and the KGB's portrait then comes back to it.
            OpenCouncil(g, CouncilNames.TabPath(2), CouncilNames.PortraitPath(2), CouncilNames.PortraitPath(1));
            g.Click(CouncilNames.CandidatePath(1, 2));
        }),
        new("council-candidates-premier", "The Supreme Council: the candidates for premier", g =>
            OpenCouncil(g, CouncilNames.TabPath(2), CouncilNames.PortraitPath(2))),
        new("council-candidates-social", "The Supreme Council: the candidates for social minister", g =>
            OpenCouncil(g, CouncilNames.TabPath(2), CouncilNames.PortraitPath(3))),
        new("council-election", "The Supreme Council after an election at a popularity of 50: loyal, liberal and socialist seats", g =>
        {
            // At sets popularity to 50, the figure this stop's title names, so a change there
            // reaches this election too.
            At(g, 2, Courses.None);
            g.Click(CouncilNames.DoorPath);
            g.Click(CouncilNames.ActionPath(0));
        }),
        new("kgb", "The KGB room on the conservative course, with projects under way and mercenaries hired", g =>
        {
            // Projects leaves the game in the KGB room, where Hire needs it to be.
            Projects(g, tracking: 2, rocket: 1);
            Hire(g, 3);
        }),
        new("game-platforms", "The main game screen with the two secret projects' platforms", g =>
        {
            Projects(g, tracking: 2, rocket: 5);
            g.Click(KgbNames.ExitPath);
        }),
        new("project-rocket", "The project window of the finished rocket", g => OpenProject(g, rocket: true)),
        new("project-tracking", "The project window of the finished tracking system", g => OpenProject(g, rocket: false)),
        new("win-tracking", "The win window of the launched tracking system", g =>
        {
            OpenProject(g, rocket: false);
            g.Click(KgbNames.LaunchPath);
        }),
        new("rocket-launch", "The rocket's launch over the main game screen", g =>
        {
            OpenProject(g, rocket: true);
            g.Click(KgbNames.LaunchPath);
            // Stops partway through the launch. With Settles false, Visit adds a single step
            // instead of playing the animations out, which would end on the win window as in the
            // next stop.
            g.Ui.Wait(1.6);
        }, Settles: false),
        new("win-rocket", "The win window after the rocket's launch", g =>
        {
            OpenProject(g, rocket: true);
            g.Click(KgbNames.LaunchPath);
        }),
        new("battle", "A mercenaries' battle under way", g =>
        {
            Battle(g, roll: 10);
            g.Ui.Wait(1.4);
        }, Settles: false),
        new("battle-won", "A won battle, with its gain", g => Battle(g, roll: 10)),
        new("battle-lost", "A lost battle", g => Battle(g, roll: 0)),
    ];

    /// <summary>The council of a new campaign, then the given buttons clicked in turn.</summary>
    private static void OpenCouncil(TourGame game, params string[] clicks)
    {
        game.StartNewGame();
        game.Click(CouncilNames.DoorPath);
        // Each path is looked for in the window as the click before left it, so a tab has to come
        // before the portraits on it. With no paths the council stays on its opening tab.
        foreach (var path in clicks)
        {
            game.Click(path);
        }
    }

    /// <summary>
    /// The KGB room on the conservative course after the KGB's report, each project financed the
    /// given number of steps (the tracking system first: the first one finished closes the other).
    /// </summary>
    private static void Projects(TourGame game, int tracking, int rocket)
    {
        At(game, 12, Courses.Conservative);
        KGBMinistery.AllowProject = true;
        game.Click(KgbDoor);
        Finance(game, KgbNames.FinanceTrackingPath, tracking);
        Finance(game, KgbNames.FinanceRocketPath, rocket);
    }

    /// <summary>
    /// Expects the KGB room to be open. One click pays for one step, and money and PointDo are
    /// refilled before it so that neither runs out, however many steps are asked for.
    /// </summary>
    private static void Finance(TourGame game, string path, int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            Staticdate.Money = Math.Max(Staticdate.Money, KGBMinistery.ProjectStepPrice);
            Staticdate.PointDo = 7;
            game.Click(path);
        }

        // Runs even for zero steps, so the room shows 640 and 5 whatever was financed.
        Staticdate.Money = 640;
        Staticdate.PointDo = 5;
    }

    /// <summary>
    /// Expects the KGB room to be open, and tops up only money: PointDo stays as the caller left
    /// it.
    /// </summary>
    private static void Hire(TourGame game, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Staticdate.Money = Math.Max(Staticdate.Money, MercenariesScript.HirePrice);
            game.Click(KgbNames.HirePath);
        }
    }

    /// <summary>A finished project's platform clicked on the main game screen.</summary>
    private static void OpenProject(TourGame game, bool rocket)
    {
        // The other project gets zero steps, so it cannot finish first and close the one wanted.
        Projects(game, tracking: rocket ? 0 : KGBMinistery.ProjectSteps, rocket: rocket ? KGBMinistery.ProjectSteps : 0);
        game.Click(KgbNames.ExitPath);
        game.Click(rocket ? KgbNames.RocketPlatformPath : KgbNames.OilPlatformPath);
    }

    /// <summary>Mercenaries hired and sent to the high war zone, the roll of the battle set.</summary>
    private static void Battle(TourGame game, int roll)
    {
        At(game, 12, Courses.Conservative);
        game.Click(KgbDoor);
        Hire(game, 3);
        // Seeded after the hiring and right before the zone is clicked, so that no earlier click
        // can use up the draw. The roll must lie from 0 to RollCount - 1, because NextDraw
        // searches until a seed gives it.
        NextDraw(WarZone.RollCount, roll);
        game.Click(KgbNames.ZonePath(3));
    }
}
