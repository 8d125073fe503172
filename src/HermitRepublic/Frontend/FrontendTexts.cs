using HermitRepublic.Core;

namespace HermitRepublic.Frontend;

/// <summary>
/// Every text of the menu, its list of earlier moves, the main game screen and the help window,
/// in both languages; the ways back out that every screen shares.
/// </summary>
public static class FrontendTexts
{
    // The menu.
    public static readonly LocalizedText Title = new("Республика-отшельник", "Hermit Republic");
    public static readonly LocalizedText Subtitle = new("50 ходов. 7 очков действий. Один вождь.", "50 moves. 7 action points. One leader.");
    public static readonly LocalizedText Start = new("Начало новой игры", "Start new game");
    public static readonly LocalizedText Load = new("Загрузить игру", "Load game");
    public static readonly LocalizedText Exit = new("Выйти", "Exit");
    public static readonly LocalizedText StartRefused = new("Перезайдите в игру", "Re-enter the game");
    public static readonly LocalizedText MusicOff = new("Без музыки (M)", "Music off (M)");

    /// <summary>Each language button names its language in that language, so either can be found by anyone.</summary>
    public const string RussianName = "Русский";
    public const string EnglishName = "English";

    // The list of earlier moves.
    public static readonly LocalizedText EarlierOpen = new("Прежние ходы…", "Earlier moves…");
    public static readonly LocalizedText EarlierTitle = new("Прежние ходы", "Earlier moves");

    /// <summary>The headings of the list's columns, in the order of a row's cells.</summary>
    public static readonly LocalizedText[] EarlierHeadings =
    [
        new("Ход", "Move"),
        new("Деньги", "Money"),
        new("Популярность", "Popularity"),
        new("Курс", "Course"),
        new("Сохранено", "Saved"),
    ];

    public static readonly LocalizedText EarlierNote = new(
        "Игра хранит сохранения последних десяти ходов в папке history рядом с DB.txt. Выберите ход, чтобы вернуть игру к нему: кампания продолжится с этого хода.",
        "The game keeps the saves of the last ten moves in the folder history beside DB.txt. Choose a move to take the game back to it: the campaign goes on from that move.");

    public static readonly LocalizedText EarlierEmpty = new(
        "Прежних ходов пока нет: сохранение каждого хода остаётся здесь, когда ход кончается.",
        "No earlier moves yet: the save of every move is kept here when the move ends.");

    /// <summary>How a row writes when its save was made.</summary>
    public static readonly LocalizedText EarlierDateFormat = new("dd.MM.yyyy HH:mm", "yyyy-MM-dd HH:mm");

    // The main game screen.
    public static readonly LocalizedText Economy = new("Экономика", "Economy");
    public static readonly LocalizedText NotSaved = new("Игра не сохраняется", "The game is not being saved");
    public static readonly LocalizedText NotSavedWhy = new(
        "Последний конец хода не удалось сохранить на диск; подробности — в журнале game.log. Знак уйдёт, как только игра снова сохранится.",
        "The last end of move could not be saved to the disk; the details are in game.log. The mark goes as soon as the game is saved again.");

    // Speech (F2, or --speech).
    public static readonly LocalizedText SpeechOn = new("Озвучивание включено. F2 выключает его.", "Speech on. F2 turns it off.");
    public static readonly LocalizedText SpeechOff = new("Озвучивание выключено.", "Speech off.");
    public static readonly LocalizedText SpeechMissing = new(
        "Озвучивание недоступно: {0}. Игра идёт дальше без голоса.",
        "Speech is not available: {0}. The game goes on without a voice.");

    public static readonly LocalizedText SpeechChosen = new("выбрано", "chosen");
    public static readonly LocalizedText SpeechRefused = new("Не вышло: ничего не изменилось.", "Refused: nothing changed.");

    /// <summary>What the event screen's unlabelled "go on" arrow says.</summary>
    public static readonly LocalizedText GoOn = new("Дальше, Enter", "Go on, Enter");

    // The help.
    public static readonly LocalizedText HelpButtonHint = new("Справка по этому экрану (F1)", "Help for this screen (F1)");

    /// <summary>The notice of a fault, with where its details are written.</summary>
    public static readonly LocalizedText Fault = new(
        "Что-то пошло не так. Игра продолжается; подробности записаны в журнал:\n{0}",
        "Something went wrong. The game goes on; the details are in the log:\n{0}");

    // The ways back out of a screen and out of a window.
    public static readonly LocalizedText Back = new("Назад", "Back");
    public static readonly LocalizedText Close = new("Закрыть", "Close");
}
