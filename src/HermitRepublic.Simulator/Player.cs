using HermitRepublic.Chronicle;
using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Simulator;

/// <summary>
/// A seeded player who presses only what a player could press. In each move it opens, in an order
/// of its own, every screen the main game screen leads to, presses what is there (most of it, once
/// each) and leaves by the screen's exit; then it goes to the next move from the dashboard and
/// answers the event, at random or, in the opening moves, towards a chosen course.
/// </summary>
internal sealed class Player
{
    public const string NextMoveButton = DashboardNames.NextMovePath;
    public const string EventScreen = EventScreenNames.Canvas;
    public const string WinScreen = KgbNames.Win;
    public const string WinPicturePath = KgbNames.WinPicturePath;

    private const int MaxClicksPerVisit = 40;
    private const int MaxStepsBack = 12;

    /// <summary>Popularity a player does not spend below on purpose.</summary>
    private const int PopularityReserve = 50;

    /// <summary>The most a single press costs in the game (the largest gift to the KGB).</summary>
    private const int DearestPrice = 300;

    private static readonly int[] Reserves = [0, 100, 200, 400];

    /// <summary>
    /// What this player never presses: the campaign menu (its quit leaves the campaign, which only
    /// an ending may) and the chronicle's pages, which change only what the window shows.
    /// </summary>
    private static readonly HashSet<string> LeftAlone = [CampaignMenuNames.Open, ChronicleNames.ChartsTab, ChronicleNames.Reports];

    /// <summary>The opening answers (move, answer) that lead to each course.</summary>
    private static readonly Dictionary<int, Dictionary<int, int>> CoursePlans = new()
    {
        [Courses.Liberal] = new() { [0] = 1, [3] = 1 },
        [Courses.Conservative] = new() { [0] = 2, [3] = 2 },
        [Courses.HardLine] = new() { [0] = 3, [3] = 3 },
        [Courses.DemocraticSocialist] = new() { [0] = 1, [3] = 2, [5] = 2 },
    };

    /// <summary>What each button did to money, popularity and the income the last time it was pressed.</summary>
    private readonly Dictionary<Button, Effect> _effects = new(ReferenceEqualityComparer.Instance);
    private readonly GameSession _game;
    private readonly Random _policy;
    private readonly TextWriter? _trace;

    /// <summary>The money this player keeps in hand: a careful one leaves much, a bold one nothing.</summary>
    private readonly int _reserve;

    public Player(GameSession game, Random policy, TextWriter? trace)
    {
        _game = game;
        _policy = policy;
        _trace = trace;
        _reserve = Reserves[_policy.Next(Reserves.Length)];
    }

    /// <summary>The picture of the win window when the player last saw one, else null.</summary>
    public string? WinPicture { get; private set; }

    public int Reserve => _reserve;

    public static string LanguageButton(string language) => MenuNames.LanguageButtonPath(language);

    public static string AnswerButton(int number) => EventScreenNames.AnswerPath(number);

    /// <summary>A screen's way back: a button named so, or one that Esc presses.</summary>
    public static bool IsExit(Button button) =>
        button.Name.Contains("Exit", StringComparison.OrdinalIgnoreCase) || button.Shortcuts.Contains(Key.Escape);

    public string ChooseLanguage()
    {
        var language = _policy.Next(2) == 0 ? Languages.Russian : Languages.English;
        Press(_game.Button(LanguageButton(language)));
        return language;
    }

    /// <summary>Presses a button as a player does, then lets any animation it started play out.</summary>
    public void Press(Button button)
    {
        if (button.Canvas?.Name == WinScreen)
        {
            WinPicture = _game.Ui.Find<Image>(WinPicturePath).Sprite?.Path;
        }

        var points = Staticdate.PointDo;
        var money = Staticdate.Money;
        var popularity = Staticdate.Popularity;
        var income = OurDevice.Income();
        _game.Ui.Click(button);
        _game.WaitForAnimations();
        _effects[button] = new Effect(Staticdate.Money - money, Staticdate.Popularity - popularity, OurDevice.Income() - income);
        _trace?.WriteLine($"    {GameSession.PathOf(button)}{Change(" points", points, Staticdate.PointDo)}{Change(" money", money, Staticdate.Money)}{Change(" popularity", popularity, Staticdate.Popularity)}");
    }

    /// <summary>
    /// Whether the player would press it now, going by what it did last time (the dashboard shows
    /// money, income and popularity): a cost in popularity only while enough is left; for a careful
    /// player, a lower income only while the income stays positive; a cost in money only while the
    /// treasury stays above the reserve, or above nothing when it raised the income. One never
    /// pressed: when the reserve and the dearest price of the game are in hand, or now and then to
    /// find out.
    /// </summary>
    private bool Affordable(Button button)
    {
        if (!_effects.TryGetValue(button, out var effect))
        {
            return Staticdate.Money >= _reserve + DearestPrice || _policy.Next(8) == 0;
        }

        if (effect.Popularity < 0 && Staticdate.Popularity + effect.Popularity < PopularityReserve)
        {
            return false;
        }

        if (effect.Income < 0 && _reserve > 0 && OurDevice.Income() + effect.Income <= 0)
        {
            return false;
        }

        return Staticdate.Money + Math.Min(0, effect.Money) >= (effect.Income > 0 ? 0 : _reserve);
    }

    public void Press(string path) => Press(_game.Button(path));

    /// <summary>The planning of one move: every screen the main game screen opens, in a shuffled order.</summary>
    public void Plan()
    {
        var openers = _game.Ui.PressableButtons().Where(b => b.Canvas?.Name == GameSession.MainScreen && !LeftAlone.Contains(b.Name)).ToList();
        Shuffle(openers);
        foreach (var opener in openers)
        {
            if (!_game.InGame)
            {
                return;
            }

            BackToMainScreen();

            // Out of action points most players go on to the next move; some look round all the same.
            if (Staticdate.PointDo <= 0 && _policy.Next(4) != 0)
            {
                break;
            }

            if (!_game.Ui.IsPressable(opener))
            {
                continue;
            }

            Press(opener);
            if (_game.InGame && !_game.OnMainScreen)
            {
                Spend();
            }
        }

        if (_game.InGame)
        {
            BackToMainScreen();
        }
    }

    /// <summary>From the main game screen through the dashboard's next-move button to the event of the move.</summary>
    public void OpenEvent()
    {
        BackToMainScreen();
        Press(GameScreenNames.EconomyPath);
        Press(NextMoveButton);
    }

    /// <summary>One of the answers on offer: the course's plan in the opening moves when it has one, else any.</summary>
    public void Answer(int? course)
    {
        var offered = Enumerable.Range(1, 3).Where(n => _game.Ui.IsPressable(_game.Button(AnswerButton(n)))).ToList();
        if (offered.Count == 0)
        {
            throw new BrokenRule($"the event of move {Staticdate.NumberMove} offers no answer a player could press");
        }

        var planned = course is { } k && CoursePlans[k].TryGetValue(Staticdate.NumberMove, out var a) && offered.Contains(a) ? a : (int?)null;
        var answer = planned ?? offered[_policy.Next(offered.Count)];
        _trace?.WriteLine($"  answer {answer} of {string.Join(",", offered)}");
        Press(AnswerButton(answer));
    }

    /// <summary>Goes on past the result: the one button the event screen leaves (the second answer, unlabelled).</summary>
    public void GoOn()
    {
        if (_game.App.Notice.IsShown)
        {
            Press(_game.App.Notice.OkButton);
            return;
        }

        var next = _game.Ui.PressableButtons().FirstOrDefault(b => b.Canvas?.Name == EventScreen)
            ?? throw new BrokenRule($"the result of move {Staticdate.NumberMove} leaves no button a player could press");
        Press(next);
    }

    /// <summary>Presses the buttons of the screen in front, each at most once, most of them, then its exit.</summary>
    private void Spend()
    {
        var seen = new HashSet<Button>(ReferenceEqualityComparer.Instance);
        var nextMove = _game.Button(NextMoveButton);
        for (var clicks = 0; clicks < MaxClicksPerVisit && _game.InGame && !_game.OnMainScreen; clicks++)
        {
            if (_game.App.Notice.IsShown)
            {
                Press(_game.App.Notice.OkButton);
                continue;
            }

            var front = _game.Front;

            // Now and then the player scrolls a list to see the rest of it (the world map's countries).
            if (front is not null && _policy.Next(6) == 0 && ScrollableOn(front) is { Count: > 0 } lists)
            {
                var list = lists[_policy.Next(lists.Count)];
                var notches = _policy.Next(1, 6) * (_policy.Next(2) == 0 ? 1 : -1);
                _game.Ui.Scroll(list, notches);
                _trace?.WriteLine($"    scroll {GameSession.PathOf(list)} by {notches}");
                continue;
            }

            var pressable = _game.Ui.PressableButtons();
            var candidates = pressable.Where(b => b.Canvas == front && !IsExit(b) && !seen.Contains(b) && b != nextMove && !LeftAlone.Contains(b.Name)).ToList();
            if (candidates.Count == 0)
            {
                Press(ExitOf(front, pressable));
                continue;
            }

            var button = candidates[_policy.Next(candidates.Count)];
            seen.Add(button);

            // A quarter of what is on offer is left alone, so that campaigns differ in more than their answers.
            if (_policy.Next(4) != 0 && Affordable(button))
            {
                Press(button);
            }
        }
    }

    /// <summary>The shown lists of a screen that are longer than their window, where the pointer reaches them.</summary>
    private List<ScrollView> ScrollableOn(Canvas canvas) =>
        [.. canvas.Descendants().OfType<ScrollView>().Where(v => v.ActiveInHierarchy && v.MaxScroll > 0
            && IsWithin(_game.App.Root.HitTest(v.CanvasRect.Center), v))];

    private static bool IsWithin(Element? element, Element ancestor)
    {
        for (var e = element; e is not null; e = e.Parent)
        {
            if (ReferenceEquals(e, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    private void BackToMainScreen()
    {
        for (var steps = 0; steps < MaxStepsBack && _game.InGame && !_game.OnMainScreen; steps++)
        {
            if (_game.App.Notice.IsShown)
            {
                Press(_game.App.Notice.OkButton);
                continue;
            }

            Press(ExitOf(_game.Front, _game.Ui.PressableButtons()));
        }

        if (_game.InGame && !_game.OnMainScreen)
        {
            throw new BrokenRule($"no way back to the main game screen from \"{_game.Front?.Name}\"");
        }
    }

    /// <summary>The screen's exit, or on a screen without one (the win window) the button that leads on.</summary>
    private static Button ExitOf(Canvas? front, IReadOnlyList<Button> pressable) =>
        pressable.FirstOrDefault(b => b.Canvas == front && IsExit(b))
        ?? pressable.FirstOrDefault(b => b.Canvas == front)
        ?? throw new BrokenRule($"the screen \"{front?.Name}\" has no button a player could press");

    private void Shuffle<T>(List<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = _policy.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    private static string Change(string what, int before, int after) => before == after ? "" : $"{what} {before} -> {after}";

    private readonly record struct Effect(int Money, int Popularity, int Income);
}
