/*
 * Names the KGB's texts by key, so that screens and panels refer to a field and the wording is
 * looked up by language when it is used. KgbPanels and MercenariesScript fill the slots by
 * position, so a text's slots must keep the order in which the callers pass their figures. Arrays
 * are read with a number from 1 to 3 less one, so the order of their entries carries meaning. The
 * countries of the war zones are not here: MercenariesScript builds their keys from zone and
 * region.
 */
using HermitRepublic.Core;
using static HermitRepublic.Core.LocalizedText;

namespace HermitRepublic.Kgb;

/// <summary>
/// Every text of the KGB in both languages: the room, its hover panels, the project and win
/// windows and the battle. A sentence is written whole, its figures in "{0}" slots.
/// </summary>
internal static class KgbTexts
{
    // The room.
    public static readonly LocalizedText Door = Key("Kgb.Door");
    public static readonly LocalizedText LoyaltyAndMoney = Key("Kgb.LoyaltyAndMoney");
    public static readonly LocalizedText ProjectProgress = Key("Kgb.ProjectProgress");
    public static readonly LocalizedText PointsLeft = Key("Kgb.PointsLeft");
    public static readonly LocalizedText Hint = Key("Kgb.Hint");

    public static readonly LocalizedText GiftsTitle = Key("Kgb.GiftsTitle");

    /// <summary>The gifts by their number 1 champagne, 2 lamb, 3 house.</summary>
    public static readonly LocalizedText[] GiftNames = [Key("Kgb.GiftNames.0"), Key("Kgb.GiftNames.1"), Key("Kgb.GiftNames.2")];

    public static readonly LocalizedText GiftPrice = Key("Kgb.GiftPrice");
    public static readonly LocalizedText GiftNote = Key("Kgb.GiftNote");

    public static readonly LocalizedText ProjectsTitle = Key("Kgb.ProjectsTitle");
    public static readonly LocalizedText ProjectsNote = Key("Kgb.ProjectsNote");

    /// <summary>
    /// Stands for project 1 in the panels and fills the first slot of the step titles.
    /// </summary>
    public static readonly LocalizedText TrackingName = Key("Kgb.TrackingName");
    public static readonly LocalizedText RocketName = Key("Kgb.RocketName");
    public static readonly LocalizedText Finance = Key("Kgb.Finance");
    public static readonly LocalizedText StepPrice = Key("Kgb.StepPrice");

    public static readonly LocalizedText MercenariesTitle = Key("Kgb.MercenariesTitle");
    /// <summary>
    /// Takes the size of the force. When it gives nothing for a language, UpdateMercenaries leaves
    /// all its labels as they were.
    /// </summary>
    public static readonly LocalizedText MercenariesCount = Key("Kgb.MercenariesCount");
    /// <summary>
    /// Serves as both the button's caption and the title of its hover panel. A language that has
    /// MercenariesCount must have this too, since UpdateMercenaries takes it without a null check.
    /// </summary>
    public static readonly LocalizedText HireCaption = Key("Kgb.HireCaption");
    public static readonly LocalizedText HirePrice = Key("Kgb.HirePrice");
    public static readonly LocalizedText WarsNote = Key("Kgb.WarsNote");

    /// <summary>The war zones by their number 1 low, 2 middle, 3 high.</summary>
    public static readonly LocalizedText[] ZoneLevels = [Key("Kgb.ZoneLevels.0"), Key("Kgb.ZoneLevels.1"), Key("Kgb.ZoneLevels.2")];
    public static readonly LocalizedText ZoneTerms = Key("Kgb.ZoneTerms");

    // The project and win windows.
    public static readonly LocalizedText ProjectReady = Key("Kgb.ProjectReady");
    public static readonly LocalizedText LaunchNote = Key("Kgb.LaunchNote");

    public static readonly LocalizedText LaunchTracking = Key("Kgb.LaunchTracking");
    public static readonly LocalizedText LaunchRocket = Key("Kgb.LaunchRocket");
    public static readonly LocalizedText ContinueGame = Key("Kgb.ContinueGame");
    public static readonly LocalizedText YouWin = Key("Kgb.YouWin");
    public static readonly LocalizedText ToMenu = Key("Kgb.ToMenu");

    // The battle.
    public static readonly LocalizedText InBattle = Key("Kgb.InBattle");
    public static readonly LocalizedText BattleWon = Key("Kgb.BattleWon");
    public static readonly LocalizedText BattleLost = Key("Kgb.BattleLost");
    public static readonly LocalizedText BackToKgb = Key("Kgb.BackToKgb");

    // The hover panels: the door.
    public static readonly LocalizedText DoorLoyalty = Key("Kgb.DoorLoyalty");
    /// <summary>
    /// Takes one signed figure, the whole change per move; used when the ministers add nothing.
    /// </summary>
    public static readonly LocalizedText DoorEachMove = Key("Kgb.DoorEachMove");
    /// <summary>
    /// Takes three signed figures in order: the whole change, the KGB's own share, the ministers'
    /// share.
    /// </summary>
    public static readonly LocalizedText DoorEachMoveWithMinisters = Key("Kgb.DoorEachMoveWithMinisters");
    public static readonly LocalizedText DoorNoCoup = Key("Kgb.DoorNoCoup");
    /// <summary>
    /// Takes the loyalty limit from EndingGate; the Democratic Socialist course gets DoorNoCoup
    /// instead.
    /// </summary>
    public static readonly LocalizedText DoorCoup = Key("Kgb.DoorCoup");
    /// <summary>
    /// Its figure is the number of mercenaries.
    /// </summary>
    public static readonly LocalizedText DoorRoom = Key("Kgb.DoorRoom");
    /// <summary>
    /// Its figure is the move number from which the warning no longer shows.
    /// </summary>
    public static readonly LocalizedText DoorDissolved = Key("Kgb.DoorDissolved");

    // The gifts.
    public static readonly LocalizedText GiftLoyalty = Key("Kgb.GiftLoyalty");
    /// <summary>
    /// Takes the overall loyalty change per move, not the gift's own effect.
    /// </summary>
    public static readonly LocalizedText GiftEachMove = Key("Kgb.GiftEachMove");

    // The project steps and platforms.
    public static readonly LocalizedText StepTitle = Key("Kgb.StepTitle");
    /// <summary>
    /// Filled by the same call as StepTitle, so both need the same slots: project name, step
    /// number, total steps.
    /// </summary>
    public static readonly LocalizedText CompleteTitle = Key("Kgb.CompleteTitle");
    public static readonly LocalizedText StepsChange = Key("Kgb.StepsChange");
    /// <summary>
    /// Shown only for the step that takes a project from 0 to 1.
    /// </summary>
    public static readonly LocalizedText PlatformRises = Key("Kgb.PlatformRises");
    public static readonly LocalizedText ProjectCompletes = Key("Kgb.ProjectCompletes");

    public static readonly LocalizedText OneProjectDone = Key("Kgb.OneProjectDone");
    /// <summary>
    /// Its slot takes the name of the course now chosen.
    /// </summary>
    public static readonly LocalizedText ConservativeOnly = Key("Kgb.ConservativeOnly");
    /// <summary>
    /// Shown only when the course itself is no obstacle.
    /// </summary>
    public static readonly LocalizedText NoReport = Key("Kgb.NoReport");
    /// <summary>
    /// Takes the steps done, then the steps needed.
    /// </summary>
    public static readonly LocalizedText PlatformSteps = Key("Kgb.PlatformSteps");
    /// <summary>
    /// Chosen when the platform's button has a listener; PlatformIdle is the warning when it has
    /// none.
    /// </summary>
    public static readonly LocalizedText PlatformReady = Key("Kgb.PlatformReady");

    public static readonly LocalizedText PlatformIdle = Key("Kgb.PlatformIdle");

    // The launch.
    public static readonly LocalizedText RocketLaunchTitle = Key("Kgb.RocketLaunchTitle");
    public static readonly LocalizedText TrackingLaunchTitle = Key("Kgb.TrackingLaunchTitle");
    public static readonly LocalizedText LaunchVictory = Key("Kgb.LaunchVictory");
    /// <summary>
    /// Added to the launch panel for the rocket only.
    /// </summary>
    public static readonly LocalizedText RocketFliesFirst = Key("Kgb.RocketFliesFirst");
    public static readonly LocalizedText LaunchNotSaved = Key("Kgb.LaunchNotSaved");

    // The hiring and the wars.
    public static readonly LocalizedText MercenariesChange = Key("Kgb.MercenariesChange");
    /// <summary>
    /// Takes the two force sizes that earn the first and the second bonus, in that order.
    /// </summary>
    public static readonly LocalizedText ForceBonus = Key("Kgb.ForceBonus");

    /// <summary>
    /// Takes the country, then the zone's level in lower case, so the level should not open the
    /// sentence.
    /// </summary>
    public static readonly LocalizedText WarTitle = Key("Kgb.WarTitle");
    public static readonly LocalizedText WarOdds = Key("Kgb.WarOdds");
    /// <summary>
    /// Takes the winning rolls, the number of possible rolls and the bonus; WarOdds has only the
    /// first two and is used when the bonus is 0.
    /// </summary>
    public static readonly LocalizedText WarOddsWithBonus = Key("Kgb.WarOddsWithBonus");
    /// <summary>
    /// Takes the change in money first, then the change in the force.
    /// </summary>
    public static readonly LocalizedText WarVictory = Key("Kgb.WarVictory");
    public static readonly LocalizedText WarDefeat = Key("Kgb.WarDefeat");
    /// <summary>
    /// Takes the smallest force allowed, 100, then the force at hand.
    /// </summary>
    public static readonly LocalizedText TooFewMercenaries = Key("Kgb.TooFewMercenaries");
}
