using System.Text;
using HermitRepublic.Chronicle;
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Report;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Simulator;

/// <summary>
/// What must hold after every end of move. The end of the move itself does not clamp (its save
/// may hold a popularity of 123), so the state is looked at one frame later, when the clamps have run.
/// </summary>
internal static class MoveChecks
{
    public const string DashboardScreen = DashboardNames.Canvas;

    /// <summary>After the last move there is no news item left and the line keeps what it showed, which a new run never wrote.</summary>
    private const string NewsLine = DashboardNames.NewsPath;

    /// <summary>Lines whose value the per-frame clamps hold in 0 to 100: popularity, the three foreign influences, the world-map influences.</summary>
    private static bool IsClampedLine(int line) => line is 1 or 3 or 4 or 5 || line is >= 43 and <= 57;

    /// <summary>The three seat counts, which the parliament's seat rule sets afresh every frame from popularity and the course.</summary>
    private static bool IsRecomputedEveryFrame(int line) => line is 16 or 17 or 18;

    /// <summary>The state one frame after the end of a move, and the save that move wrote.</summary>
    public static void AfterEndOfMove(GameSession game, string language, bool newRun)
    {
        game.Ui.Step();
        var move = Staticdate.NumberMove;
        StateHolds($"a frame after the end of move {move - 1}");
        if (Staticdate.PointDo != 7)
        {
            throw new BrokenRule($"move {move} starts with {Staticdate.PointDo} action points instead of 7");
        }

        var bytes = File.ReadAllBytes(game.SavePath);
        if (SaveText.StrictProblem(bytes) is { } problem)
        {
            throw new BrokenRule($"the save written at the end of move {move - 1} is not what the game writes: {problem}");
        }

        SaveHoldsTheState(bytes, move);
        if (newRun)
        {
            ANewRunLoadsIt(game, bytes, language, move);
        }
    }

    /// <summary>
    /// Right after the end of a move: the report shown with its result told it before it came, and
    /// the chronicle keeps that report. Every figure it gave as after the move is the state as the
    /// player will read it (the next frame holds popularity and the influences in 0 to 100 and sets
    /// the seats by the parliament's rule); the calendar elections of moves 4 and 9 draw the
    /// parliament afresh in that frame, which no report can tell beforehand.
    /// </summary>
    public static void ReportToldTheMove(int move)
    {
        if (CampaignChronicle.Records is not [.., var record] || MoveReport.Decode(record.Report) is not { } report)
        {
            throw new BrokenRule($"the chronicle keeps no report of move {move - 1}");
        }

        var now = MoveFigures.Current();
        var seats = SCMinistery.SeatsFixed(move, OurDevice.ChooseDevelop, Staticdate.Popularity,
            (SCMinistery.LoyalityMembersParliament, SCMinistery.LiberalMembersParliament, SCMinistery.SocialistMembersParliament));
        foreach (var figure in Enum.GetValues<MoveFigure>())
        {
            var value = figure switch
            {
                MoveFigure.LoyalSeats => seats.Loyal,
                MoveFigure.LiberalSeats => seats.Liberal,
                MoveFigure.SocialistSeats => seats.Socialist,
                _ => now[figure],
            };
            var elections = figure is >= MoveFigure.LoyalSeats and <= MoveFigure.SocialistSeats && move is 4 or 9;
            if (report.After[figure] != value && !elections)
            {
                throw new BrokenRule($"the report of move {move - 1} told {figure} {report.After[figure]} after it, and it is {value}");
            }
        }
    }

    /// <summary>
    /// What holds a frame after anything a player did: popularity and every influence in 0 to 100,
    /// ten reform flags, fifteen entries in each world-map list and sixty seat pictures.
    /// </summary>
    public static void StateHolds(string when)
    {
        void InRange(string name, int value)
        {
            if (value is < 0 or > 100)
            {
                throw new BrokenRule($"{name} is {value} {when}; the clamps hold it in 0 to 100");
            }
        }

        void Length(string name, int count, int expected)
        {
            if (count != expected)
            {
                throw new BrokenRule($"{name} has {count} entries {when} instead of {expected}");
            }
        }

        InRange("popularity", Staticdate.Popularity);
        InRange("Russian influence", Staticdate.RussianInfluence);
        InRange("Korean influence", Staticdate.KoreanInfluence);
        InRange("Chinese influence", Staticdate.ChineseInfluence);
        for (var i = 0; i < WorldMapScript.ListInfluenceCountry.Count; i++)
        {
            InRange($"the influence in world-map country {i}", WorldMapScript.ListInfluenceCountry[i]);
        }

        Length("the list of reforms", SCMinistery.BoolListChoose.Count, SCMinistery.ReformCount);
        Length("the world map's influences", WorldMapScript.ListInfluenceCountry.Count, WorldMapScript.CountryCount);
        Length("the world map's first treaties", WorldMapScript.ListReform1.Count, WorldMapScript.CountryCount);
        Length("the world map's second treaties", WorldMapScript.ListReform2.Count, WorldMapScript.CountryCount);
        Length("the parliament's seat pictures", SCMinistery.gameObject?.MembersImageParliament.Count ?? 0, SCMinistery.MemberParliamentConst);
    }

    /// <summary>The save holds the state of the start of the next move: what the game holds now, but for what the clamps have since pulled into range.</summary>
    private static void SaveHoldsTheState(byte[] bytes, int move)
    {
        var saved = SaveText.SplitLines(Encoding.UTF8.GetString(bytes));
        var now = SaveText.SplitLines(SaveWriter.Format());
        for (var i = 0; i < SaveText.LineCount; i++)
        {
            if (saved[i] == now[i] || IsRecomputedEveryFrame(i))
            {
                continue;
            }

            var clamped = IsClampedLine(i) && int.TryParse(saved[i], out var value) && Math.Clamp(value, 0, 100).ToString(System.Globalization.CultureInfo.InvariantCulture) == now[i];
            if (!clamped)
            {
                throw new BrokenRule($"line {i} of the save written at the end of move {move - 1} reads {saved[i]}, but the game holds {now[i]} a frame later");
            }
        }
    }

    /// <summary>
    /// A new run of the game, on the same disk, loads the save and shows the same dashboard in the
    /// same language. The campaign's own state is put aside meanwhile and then put back whole.
    /// </summary>
    private static void ANewRunLoadsIt(GameSession game, byte[] bytes, string language, int move)
    {
        var expected = DashboardTexts(game);
        var campaign = StateSnapshot.Capture();
        try
        {
            ReadBackAndWrittenAgain(game.SavePath, bytes, move);
            var run = new GameSession(GamePaths.DataDir, seed: move);
            run.Click(Player.LanguageButton(language));
            run.Click(MenuNames.LoadPath);
            if (!run.InGame)
            {
                throw new BrokenRule("the menu's load button did not open the game in a new run");
            }

            if (run.App.Notice.IsShown)
            {
                throw new BrokenRule($"a new run that loads the save written at the end of move {move - 1} tells the player: {run.App.Notice.Text}");
            }

            var shown = DashboardTexts(run);
            foreach (var (path, text) in expected)
            {
                var other = shown.GetValueOrDefault(path);
                if (other != text && !(path == NewsLine && Staticdate.NumberMove >= Staticdate.NewsListRus.Length))
                {
                    throw new BrokenRule($"a new run that loads the save written at the end of move {move - 1} shows \"{other}\" at {path}, the campaign showed \"{text}\"");
                }
            }
        }
        finally
        {
            campaign.Restore();
        }
    }

    /// <summary>The game's own reader and writer: the save read into a fresh state and written again gives the same bytes.</summary>
    private static void ReadBackAndWrittenAgain(string path, byte[] bytes, int move)
    {
        GameState.ResetToFreshProcess();
        var outcome = SaveFile.Load(path);
        if (outcome.Status != LoadStatus.Loaded)
        {
            throw new BrokenRule($"the save written at the end of move {move - 1} does not load: {outcome.Status}, {outcome.Message?.For(Languages.English)}");
        }

        var again = Encoding.UTF8.GetBytes(SaveWriter.Format());
        if (!again.AsSpan().SequenceEqual(bytes))
        {
            throw new BrokenRule($"the save written at the end of move {move - 1}, read back and written again, differs: {Difference(bytes, again)}");
        }
    }

    private static string Difference(byte[] a, byte[] b)
    {
        var x = SaveText.SplitLines(Encoding.UTF8.GetString(a));
        var y = SaveText.SplitLines(Encoding.UTF8.GetString(b));
        for (var i = 0; i < Math.Min(x.Count, y.Count); i++)
        {
            if (x[i] != y[i])
            {
                return $"line {i} was {x[i]} and is {y[i]}";
            }
        }

        return $"{x.Count} lines became {y.Count}";
    }

    /// <summary>The dashboard's labels as a player reads them: opened from the main game screen, and closed again.</summary>
    private static SortedDictionary<string, string> DashboardTexts(GameSession game)
    {
        game.Click(GameScreenNames.EconomyPath);
        var texts = game.Texts(DashboardScreen);
        game.Click(DashboardNames.ExitPath);
        return texts;
    }
}
