/*
 * Lists the tour's stops for the event screen, each a name, a title and an action that brings a
 * game to that picture. Nothing is played while the list is made; the actions run later, when a
 * stop is visited. Most go through Event or Ending, which set the move and course with At, then
 * change the game's static fields, then open the event. That order matters, because the fields are
 * shared by the whole game and a stop's own values must come last. The names also become the
 * picture files' names, so they must differ.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Kgb;
using HermitRepublic.WorldMap;

namespace HermitRepublic.ScreenTour;

public static partial class Tour
{
    /// <summary>The event screen with every opening event, every finale, every kind of later event, a result and the six endings.</summary>
    private static IEnumerable<TourStop> EventStops()
    {
        yield return Event("event-move-0", "Move 0: the opening event, before any course", 0, Courses.None);
        for (var move = 1; move <= 6; move++)
        {
            yield return Event("event-move-" + move, "Move " + move + ": an opening event on the liberal course", move, Courses.Liberal);
        }

        yield return Event("event-move-5-plans", "Move 5: the development plans, on the democratic-socialist course", 5, Courses.DemocraticSocialist);
        foreach (var move in new[] { 7, 8 })
        {
            foreach (var course in Courses.Chosen)
            {
                // The tag goes into the name because several courses share a move, and their
                // pictures would otherwise overwrite each other.
                var name = Courses.Tag(course);
                yield return Event("finale-" + move + "-" + name, "Move " + move + ": the finale of the " + name + " course", move, course);
            }
        }

        yield return Event("finale-10-liberal", "Move 10: the world economic forum of the liberal course", 10, Courses.Liberal);

        yield return Event("event-investment", "An investment offer to a full treasury", 20, Courses.Conservative, () => Staticdate.Money = 800);
        // This stop and the next three share move 20 and the conservative course and differ only
        // in the draw, so the number alone picks the event. The same set-up with draw 0 gives the
        // quiet move below.
        yield return Event("event-productivity", "A chance event: productivity", 20, Courses.Conservative, draw: 5);
        yield return Event("event-holiday", "A chance event: a national holiday", 20, Courses.Conservative, draw: 55);
        yield return Event("event-casino", "A chance event: the casino", 20, Courses.Conservative, draw: 67);
        yield return Event("event-insult", "A chance event: a minister's insult", 20, Courses.Conservative, draw: 30);
        yield return Event("event-kgb-warning", "The KGB's warning", 20, Courses.Conservative, () => KGBMinistery.Loyality = 3);
        for (var stage = 1; stage <= 4; stage++)
        {
            // The action runs after the loop has moved on, and a for loop has one variable for all
            // its rounds. Without this copy, a list built in full before any visit would see stage
            // 5 in all four stops.
            var atStage = stage;
            yield return Event("event-war-" + stage, "The world-map war, stage " + stage + " of 4", 20, Courses.DemocraticSocialist, () =>
            {
                WorldMapScript.MovementCreated = true;
                // False at stage 1 and true at stages 2 to 4, while the field below takes the
                // stage number itself.
                WorldMapScript.StartWar = atStage >= 2;
                OurDevice.timeWorldMap = atStage;
            });
        }

        yield return Event("event-quiet", "A quiet move", 20, Courses.Conservative);
        yield return new("result", "The result of an answer", g =>
        {
            // Written out instead of using Event, because the answer can be clicked only once the
            // event is open.
            At(g, 0, Courses.None);
            OpenEvent(g);
            g.Click(EventScreenNames.AnswerPath(1));
        });

        yield return new("report-first-move", "The report of a new campaign's first move: popularity before and after, with each cause", g =>
        {
            // Starts a real new campaign rather than jumping in with At, since the report is about
            // that campaign's first move.
            g.StartNewGame();
            OpenEvent(g);
            g.Click(EventScreenNames.AnswerPath(2));
        });

        yield return new("report-warnings", "A quiet move's event, which shows the report of a move that leaves four figures in danger, each with its loss and what turns it back", g =>
        {
            AtTheEdge(g);
            PlayMoves(g, 1);
            // Set after the move has been played and right before the event opens, with draw 0 as
            // for the quiet move.
            NextEventDraws(coin: 0, 0);
            OpenEvent(g);
        });

        // The empty action leaves the state as At made it: at move 50 that gives the draw, and the
        // next stop differs in its course and in an influence of 100.
        yield return Ending("ending-draw", "The ending after the last move: a draw", 50, Courses.Conservative, () => { });
        yield return Ending("ending-diplomatic-defeat", "The ending after the last move with a dominating partner: a diplomatic defeat", 50, Courses.Liberal,
            () => Staticdate.RussianInfluence = 100);
        yield return Ending("ending-bankruptcy", "The ending of a bankrupt treasury", 20, Courses.Liberal, () => Staticdate.Money = -250);
        yield return Ending("ending-war-victory", "The ending of the won world-map war", 30, Courses.DemocraticSocialist, () => OurDevice.ProcentWinWar = 100);
        yield return Ending("ending-riot", "The ending of a riot on the conservative course", 20, Courses.Conservative, () => Staticdate.Popularity = 20);
        yield return Ending("ending-kgb-coup", "The ending of a KGB coup", 20, Courses.HardLine, () => KGBMinistery.Loyality = 1);
    }

    /// <summary>
    /// A conservative republic that spends nothing on its people, near three losses: money below
    /// nothing, popularity near the riot, Russian influence high; the KGB's loyalty falls by 1 a move.
    /// </summary>
    public static void AtTheEdge(TourGame g)
    {
        // At comes first so that the values below replace its own. They stay short of the ending
        // stops' values: money -10 against -250, popularity 34 against 20, influence 80 against
        // 100, loyalty 5 against 1.
        At(g, 20, Courses.Conservative);
        SCMinistery.MedecineInt = 0;
        SCMinistery.EducationInt = 0;
        SCMinistery.SubsidionInt = 0;
        Staticdate.Money = -10;
        Staticdate.Popularity = 34;
        Staticdate.RussianInfluence = 80;
        KGBMinistery.Loyality = 5;
        g.Ui.Step();
    }

    /// <summary>The event of a move and a course; the draws of the event screen are set to the given number.</summary>
    private static TourStop Event(string name, string title, int move, int course, Action? setUp = null, int draw = 0) =>
        new(name, title, g =>
        {
            At(g, move, course);
            // Runs after At, so its values stand; stops that need no change pass nothing.
            setUp?.Invoke();
            NextEventDraws(coin: 0, draw);
            OpenEvent(g);
        });

    private static TourStop Ending(string name, string title, int move, int course, Action setUp) =>
        new(name, title, g =>
        {
            At(g, move, course);
            setUp();
            // Gives the game one frame with the changed values before the event is opened. Unlike
            // Event, no draws are set here, as the state decides the ending.
            g.Ui.Step();
            OpenEvent(g);
        });
}
