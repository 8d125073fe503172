using HermitRepublic.Core;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Services;

namespace HermitRepublic.Tests.Kgb;

/// <summary>Paths of the KGB's screens and the set-ups their tests share.</summary>
internal static class KgbGame
{
    public const string Door = KgbNames.DoorPath;
    public const string Exit = KgbNames.ExitPath;
    public const string OilPlatform = KgbNames.OilPlatformPath;
    public const string RocketPlatform = KgbNames.RocketPlatformPath;
    public const string FinanceTracking = KgbNames.FinanceTrackingPath;
    public const string FinanceRocket = KgbNames.FinanceRocketPath;
    public const string Loyalty = KgbNames.LoyaltyPath;
    public const string TrackingProgress = KgbNames.TrackingProgressPath;
    public const string RocketProgress = KgbNames.RocketProgressPath;
    public const string Launch = KgbNames.LaunchPath;
    public const string LaunchLabel = KgbNames.LaunchCaptionPath;
    public const string ContinueGame = KgbNames.BackToGamePath;
    public const string ToMenu = KgbNames.ToMenuPath;
    public const string Hire = KgbNames.HirePath;
    public const string Count = KgbNames.MercenariesCountPath;
    public const string BattleResult = KgbNames.BattleResultPath;
    public const string BackFromBattle = KgbNames.BackToRoomPath;

    public static readonly string[] Gifts = [KgbNames.GiftPath(1), KgbNames.GiftPath(2), KgbNames.GiftPath(3)];

    public static readonly string[] Zones =
    [
        KgbNames.ZonePath(1),
        KgbNames.ZonePath(2),
        KgbNames.ZonePath(3),
    ];

    public static readonly string[] ZoneNames =
    [
        KgbNames.ZoneCountryPath(1),
        KgbNames.ZoneCountryPath(2),
        KgbNames.ZoneCountryPath(3),
    ];

    /// <summary>A new campaign, in the KGB room.</summary>
    public static GameHarness InTheRoom(string language = "Russian")
    {
        // Not disposed here: the caller owns the returned game and holds it in a using
        // declaration.
        var game = new GameHarness(language: language);
        game.StartNewGame();
        game.Click(Door);
        return game;
    }

    /// <summary>The conservative course after the KGB's report: the projects may be financed.</summary>
    public static void ProjectsAllowed()
    {
        // Both are needed before a project step can be bought, and both are static, so this is
        // called once the harness is up.
        OurDevice.ChooseDevelop = Courses.Conservative;
        KGBMinistery.AllowProject = true;
    }

    /// <summary>Lets the frames of that many seconds pass at 60 a second, as a player watches them.</summary>
    public static void Watch(GameHarness game, double seconds) => game.Ui.Step((int)Math.Ceiling(seconds * 60) + 1);

    /// <summary>Seeds the rules so that their next draw from 0 to 10 is the given roll.</summary>
    public static void NextRollIs(int roll)
    {
        // Tries seeds from 0 up until the first draw of one is the wanted roll. The roll must lie
        // from 0 to 10, as a match is the only way out of the loop.
        for (var seed = 0; ; seed++)
        {
            if (new RandomSource(seed).Range(0, WarZone.RollCount) == roll)
            {
                // Seeds the game afresh, since the trial source has already spent its draw. Call
                // this right before the roll: any draw in between would take its place.
                GameRandom.Seed(seed);
                return;
            }
        }
    }
}
