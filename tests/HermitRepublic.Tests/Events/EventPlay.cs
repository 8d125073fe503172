using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests.Events;

/// <summary>The event screen as a player meets it: the dashboard's next-move button, the three answers, the result.</summary>
internal static class EventPlay
{
    public const string EventTextPath = EventScreenNames.TextPath;
    public const string EventImagePath = EventScreenNames.PicturePath;

    public static string AnswerPath(int number) => EventScreenNames.AnswerPath(number);

    public static Button Answer(this GameHarness game, int number) => game.Find<Button>(AnswerPath(number));

    /// <summary>From the main game screen through the dashboard to the event of the move.</summary>
    public static void OpenEvent(this GameHarness game)
    {
        // A frame first, as a player sees it: a state set straight may bring the world map's button, which moves the strip.
        game.Ui.Step();
        game.Click(GameScreenNames.EconomyPath);
        game.Click(DashboardNames.NextMovePath);
    }

    /// <summary>Plays moves by clicks: the given answer at move 0, then the first answer on offer, and the result's button.</summary>
    public static void PlayMoves(this GameHarness game, int count, int firstAnswer)
    {
        for (var i = 0; i < count; i++)
        {
            game.OpenEvent();
            game.Choose(Staticdate.NumberMove == 0 ? firstAnswer : game.FirstOnOffer());
            game.GoOn();
        }
    }

    /// <summary>The result's button, which ends the move; the one press of a quiet move has ended it already.</summary>
    public static void GoOn(this GameHarness game)
    {
        if (game.EventScreenShown())
        {
            game.Choose(2);
        }
    }

    public static int FirstOnOffer(this GameHarness game) => Enumerable.Range(1, 3).First(n => game.Answer(n).Active);

    /// <summary>
    /// Seeds the rules' draws so that the event about to open draws this coin and this number from
    /// 0 to 99, and the answers' own draws (if given) come out as listed.
    /// </summary>
    public static void NextDraws(int coin, int draw100, params int[] ownDraws)
    {
        for (var seed = 0; ; seed++)
        {
            var random = new Random(seed);
            random.Next(1, 10);
            if (random.Next(0, 2) == coin && random.Next(0, 100) == draw100 && ownDraws.All(d => random.Next(0, 2) == d))
            {
                GameRandom.Seed(seed);
                return;
            }
        }
    }

    /// <summary>Which answers show, as "123" with a dash for a hidden one: "-2-".</summary>
    public static string VisibleAnswers(this GameHarness game) =>
        string.Concat(Enumerable.Range(1, 3).Select(n => game.Answer(n).Active ? (char)('0' + n) : '-'));

    public static string Label(this GameHarness game, int number) => game.Read(AnswerPath(number) + "/" + EventScreenNames.AnswerLabel);

    public static string EventText(this GameHarness game) => game.Read(EventTextPath);

    public static void Choose(this GameHarness game, int number) => game.Click(AnswerPath(number));

    public static string Scene(this GameHarness game) => game.Ui.App.Scenes.Active!.Name;

    public static bool EventScreenShown(this GameHarness game) =>
        game.Scene() == "Game Scene" && game.Find<Canvas>(EventScreenNames.Canvas).IsShown;
}
