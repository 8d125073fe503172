using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.Localization;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Platform.Headless;
using HermitRepublic.Ui.Services;

namespace HermitRepublic.ScreenTour;

/// <summary>
/// Every screen and window of the game, each reached from the menu through what a player clicks.
/// Where a stop needs a particular situation (a course, a move, money), it is set straight in the
/// game's state first, and the screen is then opened by clicks.
/// </summary>
public static partial class Tour
{
    /// <summary>Every language the game has texts for, and the short name each screenshot carries (its code).</summary>
    public static IEnumerable<(string Language, string Suffix)> Languages => TextCatalog.Current.Languages.Select(l => (l.Name, l.Code));

    public static readonly IReadOnlyList<TourStop> Stops =
    [
        .. FrontStops(),
        .. EventStops(),
        .. GovernmentStops(),
        .. WorldMapStops(),
        .. PanelStops(),
        .. HelpStops(),
    ];

    public static TourStop Stop(string name) => Stops.Single(s => s.Name == name);

    /// <summary>A fresh game in the language, walked to the stop and settled; the caller disposes it.</summary>
    public static TourGame Visit(TourStop stop, string language, HeadlessBackend? backend = null)
    {
        var game = new TourGame(language, backend);
        try
        {
            stop.Reach(game);

            // A pointer left over the last button clicked would light it up, or open its hover panel.
            if (!game.Hovering)
            {
                game.Ui.MovePointerAway();
            }

            if (stop.Settles)
            {
                game.Settle();
            }
            else
            {
                game.Ui.Step();
            }

            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static IEnumerable<TourStop> FrontStops() =>
    [
        new("menu", "The main menu", _ => { }),
        new("menu-music-off", "The main menu with the music turned off (M)", g => g.Ui.PressKey(Key.M)),
        new("game", "The main game screen of a new campaign", g => g.StartNewGame()),
        new("game-liberal", "The main game screen on the liberal course, with the partner countries", g => At(g, 5, Courses.Liberal)),
        new("dashboard", "The dashboard of a new campaign", g =>
        {
            g.StartNewGame();
            g.Click(GameScreenNames.EconomyPath);
        }),
        new("dashboard-liberal", "The dashboard late in a liberal campaign, with foreign factories and a debt", g =>
        {
            At(g, 31, Courses.Liberal);
            Staticdate.Money = -95;
            Staticdate.ChineseFabric1 = 4;
            Staticdate.RussianFabric2 = 3;
            Staticdate.KoreaFabric1 = 12;
            Staticdate.OurFabric1 = 6;
            Staticdate.OurFabric2 = 2;
            Staticdate.ChineseInfluence = 81;
            Staticdate.RussianInfluence = 40;
            Staticdate.KoreanInfluence = 12;
            g.Click(GameScreenNames.EconomyPath);
        }),
        new("notice-damaged-save", "The message box: \"Load game\" finds a damaged save file", g =>
        {
            File.WriteAllLines(GamePaths.SaveFile, Enumerable.Repeat("7", 40));
            g.Click(MenuNames.LoadPath);
        }),
        new("notice-damaged-save-earlier", "The message box: \"Load game\" finds a damaged save and offers the newest earlier one", g =>
        {
            KeepEarlierMoves(g);
            File.WriteAllLines(GamePaths.SaveFile, Enumerable.Repeat("7", 40));
            g.Click(MenuNames.LoadPath);
        }),
        new("earlier-moves", "The menu's list of earlier moves, with the saves of the last ten", g =>
        {
            KeepEarlierMoves(g);
            g.Click(MenuNames.EarlierOpenPath);
        }),
        new("earlier-moves-empty", "The menu's list of earlier moves before any move has ended", g => g.Click(MenuNames.EarlierOpenPath)),
        new("game-warnings", "The main game screen with four figures in danger, each marked with a sign, a word and a colour", g =>
        {
            AtTheEdge(g);
            Staticdate.Popularity = 38;
            KGBMinistery.Loyality = 3;
            g.Ui.Step();
        }),
        new("campaign-menu", "The menu inside the campaign, opened with Esc on the main game screen", g =>
        {
            g.StartNewGame();
            g.Ui.PressKey(Key.Escape);
        }),
        new("campaign-menu-unsaved", "The campaign menu asking before it quits: what this move spent is not saved yet", g =>
        {
            g.StartNewGame();
            g.Click(GameScreenNames.EconomyPath);
            g.Click(DashboardNames.FactoryButtonPath(StateFigure.OurFabric1));
            g.Click(DashboardNames.ExitPath);
            g.Ui.PressKey(Key.Escape);
            g.Click(CampaignMenuNames.QuitPath);
        }),
        new("game-not-saved", "The main game screen with the mark that the game is not being saved", g =>
        {
            g.StartNewGame();
            // A file stands where the save's folder would be: nothing can be written there.
            var blocker = Path.Combine(GamePaths.DataDir, "campaign");
            File.WriteAllText(blocker, "");
            OurDevice.path = Path.Combine(blocker, Path.GetFileName(GamePaths.SaveFile));
            PlayMoves(g, 1);
            g.Click(g.Ui.App.Notice.OkButton);
        }),
                new("partner-country", "A partner country: China on the liberal course", g =>
        {
            At(g, 5, Courses.Liberal);
            g.Click(CountriesNames.PartnerPath(1));
        }),
    ];

    /// <summary>
    /// Twelve ends of move kept in the history, each with figures of its own and a fixed time (so
    /// the pictures do not change from run to run); then a bankruptcy takes the game back to the menu.
    /// </summary>
    private static void KeepEarlierMoves(TourGame game)
    {
        game.StartNewGame();
        for (var move = 1; move <= 12; move++)
        {
            Staticdate.NumberMove = move;
            Staticdate.Money = 150 - (move * 13);
            Staticdate.Popularity = 30 + (move * 4);
            OurDevice.ChooseDevelop = move < 4 ? Courses.None : Courses.Liberal;
            SaveFile.Write(GamePaths.SaveFile);
            SaveHistory.Keep(GamePaths.SaveFile);
            File.SetLastWriteTime(SaveHistory.Moves()[0].Path, new DateTime(2026, 3, 14, 19, move * 4, 0, DateTimeKind.Local));
        }

        Staticdate.Money = -500;
        OpenEvent(game);
        game.Click(EventScreenNames.AnswerPath(2));
        game.Ui.Step();
    }

    /// <summary>A new campaign put straight at a move and a course, with popularity and influence clear of every ending.</summary>
    private static void At(TourGame game, int move, int course)
    {
        game.StartNewGame();
        Staticdate.NumberMove = move;
        OurDevice.ChooseDevelop = course;
        Staticdate.Popularity = 50;
        Staticdate.ChineseInfluence = 50;
        Staticdate.RussianInfluence = 50;
        Staticdate.KoreanInfluence = 50;
        game.Ui.Step();
    }

    /// <summary>From the main game screen through the dashboard's next-move button to the move's event.</summary>
    private static void OpenEvent(TourGame game)
    {
        game.Click(GameScreenNames.EconomyPath);
        game.Click(DashboardNames.NextMovePath);
    }

    /// <summary>
    /// Seeds the rules so that the event about to open draws this coin and this number from 0 to 99
    /// (after the draw of its poster).
    /// </summary>
    private static void NextEventDraws(int coin, int draw100)
    {
        for (var seed = 0; ; seed++)
        {
            var random = new RandomSource(seed);
            random.Range(1, 10);
            if (random.Range(0, 2) == coin && random.Range(0, 100) == draw100)
            {
                GameRandom.Seed(seed);
                return;
            }
        }
    }

    /// <summary>Seeds the rules so that their next draw below the bound is the given one.</summary>
    private static void NextDraw(int bound, int value)
    {
        for (var seed = 0; ; seed++)
        {
            if (new RandomSource(seed).Range(0, bound) == value)
            {
                GameRandom.Seed(seed);
                return;
            }
        }
    }

    /// <summary>
    /// Plays whole moves from the main game screen as a player would: the event's first answer that
    /// shows, then the result, which ends the move.
    /// </summary>
    private static void PlayMoves(TourGame game, int moves)
    {
        for (var m = 0; m < moves; m++)
        {
            OpenEvent(game);
            var answer = Enumerable.Range(1, 3).Select(EventScreenNames.AnswerPath)
                .First(path => game.Ui.IsPressable(game.Find<Button>(path)));
            game.Click(answer);

            // A quiet move's one press has ended it already.
            if (game.Find<Canvas>(EventScreenNames.Canvas).IsShown)
            {
                game.Click(EventScreenNames.AnswerPath(2));
            }
        }
    }
}
