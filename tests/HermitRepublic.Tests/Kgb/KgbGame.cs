/*
 * Gathers the object paths that tests of the KGB room, its projects and its battles click or read,
 * with helpers that bring the game into a wanted state. InTheRoom builds the harness and walks it
 * to the room; the other helpers act on a running game or on the static rules behind it, so they
 * come after it.
 */
using HermitRepublic.Core;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Services;

namespace HermitRepublic.Tests.Kgb;

/// <summary>Paths of the KGB's screens and the set-ups their tests share.</summary>
internal static class KgbGame
{
    /// <summary>
    /// Paths name the objects from the canvas down, parted by slashes, as the harness looks them
    /// up.
    /// </summary>
    public const string Door = "GameCanvas/EnterKGBRoom";
    public const string Exit = "KGBCanvas/ExitButtonKGB";
    public const string OilPlatform = "GameCanvas/OilPlatformBut";
    public const string RocketPlatform = "GameCanvas/RocketPlatformBut";
    public const string FinanceTracking = "KGBCanvas/Projects/Tracking/ProgressButtonSystemPatriots";
    public const string FinanceRocket = "KGBCanvas/Projects/Rocket/ProgressButtonRocketSystem";
    public const string Loyalty = "KGBCanvas/Header/LoyalityText";
    public const string TrackingProgress = "KGBCanvas/Projects/Tracking/TextPatriotSystem";
    public const string RocketProgress = "KGBCanvas/Projects/Rocket/TextRocketSystem";
    public const string Launch = "CanvasProject/ProjectPanel/ButProjectOver";
    public const string LaunchLabel = "CanvasProject/ProjectPanel/ButProjectOver/TexProjectOver";
    public const string ContinueGame = "CanvasProject/ProjectPanel/ButProjectNext";
    public const string ToMenu = "WinCanvas/WinPanel/ButWinWindow";
    public const string Hire = "KGBCanvas/Mercenaries/ButtonHireMercenaries";
    public const string Count = "KGBCanvas/Mercenaries/TextCountMercenaries";
    public const string BattleResult = "CanvasMercenaries/Result/BattleTextResult";
    public const string BackFromBattle = "CanvasMercenaries/Result/BackButton";

    /// <summary>
    /// Ordered by gift number, so gift n is at index n - 1; tests pair this order with their tables
    /// of prices.
    /// </summary>
    public static readonly string[] Gifts = ["KGBCanvas/Gifts/ChampagneBut", "KGBCanvas/Gifts/LambBut", "KGBCanvas/Gifts/HouseBut"];

    /// <summary>
    /// From the low zone to the high one, with zone n at index n - 1.
    /// </summary>
    public static readonly string[] Zones =
    [
        "KGBCanvas/Mercenaries/LowWarZoneAddButton",
        "KGBCanvas/Mercenaries/MiddleWarZoneAddButton",
        "KGBCanvas/Mercenaries/HighWarZoneAddButton",
    ];

    /// <summary>
    /// The label inside each button of Zones, in the same order, so one index serves both arrays.
    /// </summary>
    public static readonly string[] ZoneNames =
    [
        "KGBCanvas/Mercenaries/LowWarZoneAddButton/LowWarZoneText",
        "KGBCanvas/Mercenaries/MiddleWarZoneAddButton/MiddleWarZoneText",
        "KGBCanvas/Mercenaries/HighWarZoneAddButton/HighWarZoneText",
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
