using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests.Council;

/// <summary>Where things are on the council screen, and a few ways into it, for the council's tests.</summary>
internal static class Chamber
{
    public const string Canvas = CouncilNames.Canvas;
    public const string OpenButton = CouncilNames.DoorPath;
    public const string Exit = CouncilNames.ExitPath;
    public const string Election = CouncilNames.ElectionPath;
    public const string Bribe = CouncilNames.BribePath;
    public const string Intimidation = CouncilNames.IntimidationPath;
    public const string PoliticalMark = CouncilNames.PoliticalMarkPath;
    public const string SocialMark = CouncilNames.SocialMarkPath;

    public static readonly string[] Tabs = [.. Enumerable.Range(0, 3).Select(CouncilNames.TabPath)];
    public static readonly string[] SubWindows = [.. Enumerable.Range(0, 3).Select(CouncilNames.TabWindowPath)];
    public static readonly string[] Portraits = [.. Enumerable.Range(1, 3).Select(CouncilNames.PortraitPath)];

    /// <summary>The candidate windows of the three posts, in the order of <see cref="Portraits"/>.</summary>
    public static readonly string[] CandidateWindows = [.. Enumerable.Range(1, 3).Select(CouncilNames.CandidatesPath)];

    /// <summary>Reform k, 0 to 4 political, 5 to 9 social.</summary>
    public static string Reform(int k) => CouncilNames.ReformButtonPath(k);

    public static string ReformMark(int k) => CouncilNames.ReformMarkPath(k);

    /// <summary>Candidate button k, from 0, in the order the council lists them.</summary>
    public static string Candidate(int k)
    {
        var (post, kind) = MinisterCandidate.Cards[k];
        return CouncilNames.CandidatePath(post, kind);
    }

    /// <summary>Level button n (1 to 7) of policy 1 medicine, 2 education, 3 subsidies.</summary>
    public static string Level(int policy, int n) => CouncilNames.LevelButtonPath(policy, n);

    public static string Seat(int k) => CouncilNames.SeatPath(k);

    public static SCMinistery Council => SCMinistery.gameObject!;

    /// <summary>A new campaign with the council screen open.</summary>
    public static GameHarness Open(string language = "Russian", int seed = 1)
    {
        var game = new GameHarness(seed, language);
        game.StartNewGame();
        game.Click(OpenButton);
        return game;
    }

    public static void ShowTab(this GameHarness game, int tab) => game.Click(Tabs[tab - 1]);

    /// <summary>The seats as painted: loyal (red), liberal (yellow), socialist (purple).</summary>
    public static (int Loyal, int Liberal, int Socialist) Seats(this GameHarness game)
    {
        var colours = Enumerable.Range(0, SCMinistery.MemberParliamentConst).Select(k => game.Find<Image>(Seat(k)).Color).ToList();
        return (colours.Count(c => c == SCMinistery.LoyalSeat), colours.Count(c => c == SCMinistery.LiberalSeat), colours.Count(c => c == SCMinistery.SocialistSeat));
    }

    public static Color[] SeatColours(this GameHarness game) =>
        [.. Enumerable.Range(0, SCMinistery.MemberParliamentConst).Select(k => game.Find<Image>(Seat(k)).Color)];

    public static string? SpriteOf(this GameHarness game, string path) => game.Find<Image>(path).Sprite?.Path;

    /// <summary>
    /// From the main game screen through the dashboard's next-move button to the end of the move.
    /// The answer is skipped: button 2 is bound straight to the end of the move, as the result step
    /// binds it once an answer has been given.
    /// </summary>
    public static void EndMove(this GameHarness game)
    {
        game.Click(GameScreenNames.EconomyPath);
        game.Click(DashboardNames.NextMovePath);
        var device = game.Ui.App.Scenes.Active!.Behaviours.OfType<OurDevice>().Single();
        OurDevice.EventButton2Static!.RemoveAllListeners();
        OurDevice.EventButton2Static.AddListener(device.OverResultWindow);
        game.Click(EventScreenNames.AnswerPath(2));
    }
}
