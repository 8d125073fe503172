/*
 * Holds the wording of the KGB screens as constant data, with the Russian text first and the
 * English second in each pair. Callers pick a language with For, or fill the slots with Format,
 * and treat the result as possibly null: MercenariesScript checks it before it touches a label,
 * ProjectLayout falls back to an empty string. Slots are filled by position, so both languages
 * must give a slot number the same meaning, even where the word order differs. Some rule figures
 * are written out as plain words, so changing such a rule in the game code means editing the
 * sentences here too.
 */
using HermitRepublic.Core;

namespace HermitRepublic.Kgb;

/// <summary>
/// Every text of the KGB in both languages: the room, its hover panels, the project and win
/// windows and the battle. A sentence is written whole, its figures in "{0}" slots.
/// </summary>
internal static class KgbTexts
{
    // The room.
    public static readonly LocalizedText Door = new("КГБ", "KGB");
    /// <summary>
    /// The 10 is a fixed part of the text and not a limit: loyalty can go above it, so a reading
    /// such as 12/10 is correct.
    /// </summary>
    public static readonly LocalizedText LoyaltyAndMoney = new("Лояльность КГБ к вам: {0}/10  Число денег: {1}", "KGB Loyalty to you: {0}/10  Your Money: {1}");
    public static readonly LocalizedText ProjectProgress = new("Секретный проект: {0}/{1}", "Secret project: {0}/{1}");
    public static readonly LocalizedText PointsLeft = new("Очков действий: {0}", "Action points: {0}");
    /// <summary>
    /// The figures here are typed into the sentence, while DoorCoup takes the coup threshold
    /// through a slot. If the threshold, the loss per move or the action price changes, this text
    /// has to be edited by hand in both languages.
    /// </summary>
    public static readonly LocalizedText Hint = new(
        "Лояльность КГБ падает на 1 с каждым ходом; при 1 и ниже грозит переворот. Каждое действие в этой комнате стоит 1 очко действий.",
        "KGB loyalty falls by 1 with every move; at 1 or less a coup looms. Every action in this room costs 1 action point.");

    public static readonly LocalizedText GiftsTitle = new("Подарки для КГБ", "Gifts for the KGB");

    /// <summary>The gifts by their number 1 champagne, 2 lamb, 3 house.</summary>
    public static readonly LocalizedText[] GiftNames =
    [
        new("Ящик шампанского", "A case of champagne"),
        new("Жареный барашек", "A roast lamb"),
        new("Дача у моря", "A seaside dacha"),
    ];

    /// <summary>
    /// The plus sign belongs to the text, so slot {1} takes a bare number; a value with its own
    /// sign would show two.
    /// </summary>
    public static readonly LocalizedText GiftPrice = new("{0} денег: лояльность +{1}", "{0} money: loyalty +{1}");
    public static readonly LocalizedText GiftNote = new(
        "Лояльность не ограничена десяткой. Подарок стоит 1 очко действий, даже если денег на него не хватило.",
        "Loyalty is not capped at ten. A gift costs 1 action point, even when the money for it falls short.");

    public static readonly LocalizedText ProjectsTitle = new("Секретные проекты", "Secret projects");
    public static readonly LocalizedText ProjectsNote = new(
        "Только при консервативном курсе, после доклада КГБ. Первый готовый проект закрывает второй.",
        "Conservative course only, after the KGB report. The first project finished closes the other.");

    public static readonly LocalizedText TrackingName = new("Система слежения", "Tracking system");
    public static readonly LocalizedText RocketName = new("Ракета", "Rocket");
    public static readonly LocalizedText Finance = new("Финансировать шаг", "Finance a step");
    public static readonly LocalizedText StepPrice = new("Шаг: {0} денег и 1 очко действий", "A step: {0} money and 1 action point");

    public static readonly LocalizedText MercenariesTitle = new("Наёмники ЧВК", "PMC mercenaries");
    /// <summary>
    /// UpdateMercenaries formats this text first, on every frame, and uses it as the test of the
    /// language: if the result is null, it returns and leaves all its labels as they were.
    /// </summary>
    public static readonly LocalizedText MercenariesCount = new("Число наёмников: {0}", "Number Mercenaries: {0}");
    /// <summary>
    /// Read with a null-forgiving For in UpdateMercenaries, which relies on MercenariesCount having
    /// just resolved for the same language. Both texts must therefore cover the same languages.
    /// </summary>
    public static readonly LocalizedText HireCaption = new("Нанять наёмников", "Hire Mercenaries");
    /// <summary>
    /// Fighters come first and money second, the reverse of GiftPrice. With HireCount 100 and
    /// HirePrice 200 it reads "100 fighters for 200 money"; the single action point is fixed text
    /// and matches what HireMercenaries takes.
    /// </summary>
    public static readonly LocalizedText HirePrice = new("{0} бойцов за {1} денег и 1 очко действий", "{0} fighters for {1} money and 1 action point");
    /// <summary>
    /// "From" includes its figure and "over" does not: a force of exactly SmallestForce, 100, may
    /// go to war, while one of exactly {1} gets no better odds.
    /// </summary>
    public static readonly LocalizedText WarsNote = new(
        "Война: от {0} бойцов и 1 очко. Поражение губит всех; больше {1} бойцов — шанс выше.",
        "A war takes {0} fighters and 1 point. A defeat loses them all; over {1} fighters, better odds.");

    /// <summary>The war zones by their number 1 low, 2 middle, 3 high.</summary>
    public static readonly LocalizedText[] ZoneLevels = [new("Низкая", "Low"), new("Средняя", "Middle"), new("Высокая", "High")];
    /// <summary>
    /// Both signs are in the text, so the slots take unsigned figures. The low zone, WarZone(4,
    /// 500, 100), wins on rolls 4 to 10, which is 11 - 4 = 7 rolls, and reads "Odds 7/11 · +500
    /// money · −100 fighters".
    /// </summary>
    public static readonly LocalizedText ZoneTerms = new("Шанс {0}/{1} · +{2} денег · −{3} бойцов", "Odds {0}/{1} · +{2} money · −{3} fighters");

    // The project and win windows.
    public static readonly LocalizedText ProjectReady = new("Секретный проект готов", "The secret project is ready");
    public static readonly LocalizedText LaunchNote = new(
        "Запуск — это победа: кампания закончится, и вы вернётесь в главное меню.",
        "The launch is a victory: the campaign ends and you return to the main menu.");

    /// <summary>
    /// The project window has one launch button for both projects, and ProjectLayout builds it
    /// without a caption, so the choice between this text and LaunchRocket is made after the build.
    /// </summary>
    public static readonly LocalizedText LaunchTracking = new("Запустить систему слежения", "Launch tracking system");
    public static readonly LocalizedText LaunchRocket = new("Запустить ракету", "Start rocket");
    public static readonly LocalizedText ContinueGame = new("Продолжить игру", "Continue game");
    public static readonly LocalizedText YouWin = new("Ты победил", "You win");
    /// <summary>
    /// Unlike the launch caption, this one is set while the win window is being built, from the
    /// language given to ProjectLayout.Build.
    /// </summary>
    public static readonly LocalizedText ToMenu = new("В главное меню", "To the main menu");

    // The battle.
    public static readonly LocalizedText InBattle = new("Наёмники в бою: {0}", "Mercenaries in battle: {0}");
    public static readonly LocalizedText BattleWon = new("Ты победил ({0})", "You win ({0})");
    public static readonly LocalizedText BattleLost = new("Ты проиграл", "You defeat");
    public static readonly LocalizedText BackToKgb = new("Вернуться в КГБ", "Back to the KGB");

    // The hover panels: the door.
    public static readonly LocalizedText DoorLoyalty = new("Лояльность КГБ: {0} (из 10, но без предела).", "KGB loyalty: {0} (out of 10, but with no cap).");
    public static readonly LocalizedText DoorEachMove = new("В конце каждого хода: {0}.", "At each end of move: {0}.");
    public static readonly LocalizedText DoorEachMoveWithMinisters = new(
        "В конце каждого хода: {0} ({1} за ход, министры {2}).", "At each end of move: {0} ({1} a move, the ministers {2}).");
    public static readonly LocalizedText DoorNoCoup = new("При демократическом социализме КГБ не свергнет вас.", "Under democratic socialism the KGB will not overthrow you.");
    public static readonly LocalizedText DoorCoup = new("При лояльности {0} и ниже грозит переворот.", "At a loyalty of {0} or less a coup looms.");
    public static readonly LocalizedText DoorRoom = new("Подарки, секретные проекты и наёмники (сейчас {0}).", "Gifts, secret projects and mercenaries (now {0}).");
    public static readonly LocalizedText DoorDissolved = new("КГБ распустят в ходе {0}: дверь закроется навсегда.", "The KGB is dissolved in move {0}: this door closes for good.");

    // The gifts.
    public static readonly LocalizedText GiftLoyalty = new("лояльность КГБ: {0}", "KGB loyalty: {0}");
    public static readonly LocalizedText GiftEachMove = new("В конце каждого хода лояльность {0} (с министрами).", "At each end of move loyalty {0} (with the ministers).");

    // The project steps and platforms.
    public static readonly LocalizedText StepTitle = new("{0}: шаг {1} из {2}", "{0}: step {1} of {2}");
    public static readonly LocalizedText CompleteTitle = new("{0}: {1} из {2}", "{0}: {1} of {2}");
    public static readonly LocalizedText StepsChange = new("шаги: {0}", "steps: {0}");
    public static readonly LocalizedText PlatformRises = new("платформа проекта встанет на главном экране", "the project's platform rises on the main game screen");
    public static readonly LocalizedText ProjectCompletes = new(
        "проект готов: его платформа на главном экране откроет запуск — победу; второй проект закроется",
        "the project is complete: its platform on the main game screen opens the launch, a victory; the other project closes");

    /// <summary>
    /// The refusal reasons here, like TooFewMercenaries below, are fragments with a small first
    /// letter and no full stop, unlike the full sentences of the door panel. Keep that form when
    /// adding one.
    /// </summary>
    public static readonly LocalizedText OneProjectDone = new("один проект уже готов, и это закрыло оба", "one project is complete already, which closes both");
    public static readonly LocalizedText ConservativeOnly = new("только при консервативном курсе (сейчас: {0})", "the conservative course only (now: {0})");
    public static readonly LocalizedText NoReport = new("КГБ ещё не доложил о проектах", "the KGB has not yet reported on the projects");
    public static readonly LocalizedText PlatformSteps = new("Шагов: {0} из {1}.", "Steps: {0} of {1}.");
    public static readonly LocalizedText PlatformReady = new(
        "Проект готов: нажмите, чтобы открыть окно запуска. Запуск ничего не стоит и приносит победу.",
        "The project is complete: click to open the launch window. The launch costs nothing and wins the game.");

    public static readonly LocalizedText PlatformIdle = new("Пока проект не готов, платформа ничего не делает.", "Until the project is complete the platform does nothing.");

    // The launch.
    public static readonly LocalizedText RocketLaunchTitle = new("Запуск ракеты", "The rocket's launch");
    public static readonly LocalizedText TrackingLaunchTitle = new("Запуск системы слежения", "The tracking system's launch");
    public static readonly LocalizedText LaunchVictory = new("Победа: кампания закончится, и вы вернётесь в главное меню.", "A victory: the campaign ends and you return to the main menu.");
    /// <summary>
    /// The rocket's clip lasts 3 seconds, and only its last event opens the win window, so the
    /// victory does not show at once.
    /// </summary>
    public static readonly LocalizedText RocketFliesFirst = new("Сначала ракета улетит с главного экрана.", "First the rocket climbs off the main game screen.");
    public static readonly LocalizedText LaunchNotSaved = new(
        "Игра при этом не сохраняется: сохранение хранит конец прошлого хода.", "The game is not saved for it: the save keeps the last end of move.");

    // The hiring and the wars.
    public static readonly LocalizedText MercenariesChange = new("наёмники: {0}", "mercenaries: {0}");
    /// <summary>
    /// The elevenths are typed in and rest on WarZone.RollCount being 11. "From" includes its
    /// figure, so each slot needs the first force that earns the bonus: if 500 fighters get none,
    /// the figure is 501. The Russian "бойца" also agrees only with a number such as 501, not 500.
    /// </summary>
    public static readonly LocalizedText ForceBonus = new(
        "С {0} бойца шанс в войне выше на 1/11, с {1} — на 2/11.", "From {0} fighters the odds of a war rise by 1/11, from {1} by 2/11.");

    /// <summary>
    /// The Russian names in ZoneLevels are feminine and so agree with "зона" when one of them fills
    /// slot {1}.
    /// </summary>
    public static readonly LocalizedText WarTitle = new("Война: {0} ({1} зона)", "War: {0} ({1} zone)");
    public static readonly LocalizedText WarOdds = new("Шанс победы: {0} из {1}.", "Odds of victory: {0} in {1}.");
    /// <summary>
    /// The bonus widens the range of winning rolls: in the high zone 11 - 8 = 3 rolls win, and
    /// WinningRollsWith(2) makes that 5 of 11. The result is clamped to 0 to 11, so the odds cannot
    /// pass certainty.
    /// </summary>
    public static readonly LocalizedText WarOddsWithBonus = new("Шанс победы: {0} из {1} (за размер войска +{2}).", "Odds of victory: {0} in {1} (the size of the force adds {2}).");
    /// <summary>
    /// Unlike ZoneTerms, this text has no signs of its own, so the values put in must show by
    /// themselves that money rises and mercenaries fall.
    /// </summary>
    public static readonly LocalizedText WarVictory = new("победа: деньги {0}, наёмники {1}", "victory: money {0}, mercenaries {1}");
    public static readonly LocalizedText WarDefeat = new("поражение: наёмники {0}, казна не меняется", "defeat: mercenaries {0}, the treasury stays");
    /// <summary>
    /// Matches the test in WarRefusal, which is strictly below SmallestForce: 99 mercenaries are
    /// refused and 100 are enough.
    /// </summary>
    public static readonly LocalizedText TooFewMercenaries = new("нужно не меньше {0} наёмников, есть {1}", "at least {0} mercenaries needed, {1} hired");
}
