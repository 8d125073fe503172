using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Simulator;

/// <summary>
/// A seeded player who presses only what a player could press. In each move it opens, in an order
/// of its own, every screen the main game screen leads to, presses what is there (most of it, once
/// each) and leaves by the screen's exit; then it goes to the next move from the dashboard and
/// answers the event, at random or, in the opening moves, towards a chosen course.
/// </summary>
internal sealed class Player(GameSession game, Random policy, TextWriter? trace)
{
    public const string NextMoveButton = "DeviceCanvas/MovNextBut";
    public const string EventScreen = "EventCanvas";

    private const int MaxClicksPerVisit = 40;
    private const int MaxStepsBack = 12;

    /// <summary>The opening answers (move, answer) that lead to each course: 1 liberal, 2 conservative, 3 hard-line, 4 democratic-socialist.</summary>
    private static readonly Dictionary<int, Dictionary<int, int>> CoursePlans = new()
    {
        [1] = new() { [0] = 1, [3] = 1 },
        [2] = new() { [0] = 2, [3] = 2 },
        [3] = new() { [0] = 3, [3] = 3 },
        [4] = new() { [0] = 1, [3] = 2, [5] = 2 },
    };

    public static string LanguageButton(string language) =>
        language == "Russian" ? "MenuCanvas/ChangeOnRussian" : "MenuCanvas/ChangeOnEnglish";

    public static string AnswerButton(int number) => "EventCanvas/EventPanel/EventButton" + number;

    public static bool IsExit(Button button) =>
        button.Name.Contains("Exit", StringComparison.OrdinalIgnoreCase) || button.Shortcuts.Contains(Key.Escape);

    public string ChooseLanguage()
    {
        var language = policy.Next(2) == 0 ? "Russian" : "English";
        Press(game.Button(LanguageButton(language)));
        return language;
    }

    /// <summary>Presses a button as a player does, then lets any animation it started play out.</summary>
    public void Press(Button button)
    {
        var points = Staticdate.PointDo;
        var money = Staticdate.Money;
        game.Ui.Click(button);
        game.WaitForAnimations();
        trace?.WriteLine($"    {GameSession.PathOf(button)}{Change(" points", points, Staticdate.PointDo)}{Change(" money", money, Staticdate.Money)}");
    }

    public void Press(string path) => Press(game.Button(path));

    /// <summary>The planning of one move: every screen the main game screen opens, in a shuffled order.</summary>
    public void Plan()
    {
        var openers = game.Ui.PressableButtons().Where(b => b.Canvas?.Name == GameSession.MainScreen).ToList();
        Shuffle(openers);
        foreach (var opener in openers)
        {
            if (!game.InGame)
            {
                return;
            }

            BackToMainScreen();
            if (!game.Ui.IsPressable(opener))
            {
                continue;
            }

            Press(opener);
            if (game.InGame && !game.OnMainScreen)
            {
                Spend();
            }
        }

        if (game.InGame)
        {
            BackToMainScreen();
        }
    }

    /// <summary>From the main game screen through the dashboard's next-move button to the event of the move.</summary>
    public void OpenEvent()
    {
        BackToMainScreen();
        Press("GameCanvas/DeviceButton");
        Press(NextMoveButton);
    }

    /// <summary>One of the answers on offer: the course's plan in the opening moves when it has one, else any.</summary>
    public void Answer(int? course)
    {
        var offered = Enumerable.Range(1, 3).Where(n => game.Ui.IsPressable(game.Button(AnswerButton(n)))).ToList();
        if (offered.Count == 0)
        {
            throw new BrokenRule($"the event of move {Staticdate.NumberMove} offers no answer a player could press");
        }

        var planned = course is { } k && CoursePlans[k].TryGetValue(Staticdate.NumberMove, out var a) && offered.Contains(a) ? a : (int?)null;
        var answer = planned ?? offered[policy.Next(offered.Count)];
        trace?.WriteLine($"  answer {answer} of {string.Join(",", offered)}");
        Press(AnswerButton(answer));
    }

    /// <summary>Goes on past the result: the one button the event screen leaves (the second answer, unlabelled).</summary>
    public void GoOn()
    {
        if (game.App.Notice.IsShown)
        {
            Press(game.App.Notice.OkButton);
            return;
        }

        var next = game.Ui.PressableButtons().FirstOrDefault(b => b.Canvas?.Name == EventScreen)
            ?? throw new BrokenRule($"the result of move {Staticdate.NumberMove} leaves no button a player could press");
        Press(next);
    }

    /// <summary>Presses the buttons of the screen in front, each at most once, most of them, then its exit.</summary>
    private void Spend()
    {
        var seen = new HashSet<Button>(ReferenceEqualityComparer.Instance);
        for (var clicks = 0; clicks < MaxClicksPerVisit && game.InGame && !game.OnMainScreen; clicks++)
        {
            if (game.App.Notice.IsShown)
            {
                Press(game.App.Notice.OkButton);
                continue;
            }

            var front = game.Front;
            var pressable = game.Ui.PressableButtons();
            var candidates = pressable.Where(b => b.Canvas == front && !IsExit(b) && !seen.Contains(b) && GameSession.PathOf(b) != NextMoveButton).ToList();
            if (candidates.Count == 0)
            {
                Press(ExitOf(front, pressable));
                continue;
            }

            var button = candidates[policy.Next(candidates.Count)];
            seen.Add(button);

            // A quarter of what is on offer is left alone, so that campaigns differ in more than their answers.
            if (policy.Next(4) != 0)
            {
                Press(button);
            }
        }
    }

    private void BackToMainScreen()
    {
        for (var steps = 0; steps < MaxStepsBack && game.InGame && !game.OnMainScreen; steps++)
        {
            if (game.App.Notice.IsShown)
            {
                Press(game.App.Notice.OkButton);
                continue;
            }

            Press(ExitOf(game.Front, game.Ui.PressableButtons()));
        }

        if (game.InGame && !game.OnMainScreen)
        {
            throw new BrokenRule($"no way back to the main game screen from \"{game.Front?.Name}\"");
        }
    }

    private static Button ExitOf(Canvas? front, IReadOnlyList<Button> pressable) =>
        pressable.FirstOrDefault(b => b.Canvas == front && IsExit(b))
        ?? throw new BrokenRule($"the screen \"{front?.Name}\" has no exit a player could press");

    private void Shuffle<T>(List<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = policy.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    private static string Change(string what, int before, int after) => before == after ? "" : $"{what} {before} -> {after}";
}
