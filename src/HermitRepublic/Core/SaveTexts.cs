/*
 * Holds the sentences and fragments, in Russian and English, from which SaveFile.Load builds the
 * message of a load that took nothing in. Load first picks the closing sentence, then fills it
 * into the last slot of the outcome's text. Fragments about a bad line or a wrong line count go
 * into an earlier slot, so they have no capital or full stop of their own. Slots are filled by
 * position, so both languages must give each number the same meaning.
 */
namespace HermitRepublic.Core;

/// <summary>
/// What the player is told about the save, its history and the chronicle: a save that is missing,
/// unreadable or damaged, the line at fault, and the files an end of move could not write.
/// </summary>
internal static class SaveTexts
{
    /// <summary>
    /// Chosen when no save has been read in this run and the council's reform list is still empty;
    /// otherwise GameGoesOn is used.
    /// </summary>
    public static readonly LocalizedText NewGame = new("Начата новая игра.", "A new game was started.");
    public static readonly LocalizedText GameGoesOn = new("Игра продолжается с текущего положения.", "The game goes on from where it stood.");

    /// <summary>Each of these ends with what happens next: a new game, or the game going on.</summary>
    public static readonly LocalizedText NoSave = new("Сохранённая игра не найдена. {0}", "No saved game was found. {0}");
    /// <summary>
    /// Serves both a folder standing at the save's path and a read that fails with an I/O or access
    /// error.
    /// </summary>
    public static readonly LocalizedText Unreadable = new("Файл сохранения не удалось прочитать. {0}", "The save file could not be read. {0}");
    public static readonly LocalizedText DamagedAt = new(
        "Файл сохранения повреждён (строка {0}): {1}. {2}", "The save file is damaged (line {0}): {1}. {2}");
    public static readonly LocalizedText Damaged = new("Файл сохранения повреждён: {0}. {1}", "The save file is damaged: {0}. {1}");
    /// <summary>
    /// Gives only the limit, 96, because reading stops at the 97th line and the true length is
    /// unknown.
    /// </summary>
    public static readonly LocalizedText TooLong = new("в нём больше {0} строк", "it has more than {0} lines");
    public static readonly LocalizedText TooShort = new("в нём только {0} из {1} строк", "it has only {0} of its {1} lines");

    public static readonly LocalizedText NotAnInt = new("ожидалось целое число", "a whole number was expected");
    /// <summary>
    /// Digits that overflow an int in either direction, so -3000000000 gets this text too.
    /// </summary>
    public static readonly LocalizedText TooLarge = new("слишком большое число", "the number is too large");
    public static readonly LocalizedText NotATruth = new("ожидалось True или False", "True or False was expected");

    public static readonly LocalizedText LoadEarlier = new("Загрузить сохранение хода {0}", "Load the save of move {0}");

    public static readonly LocalizedText NotSaved = new(
        "Игру не удалось сохранить на диск. Можно играть дальше, но кампания не сохраняется, пока на главном экране стоит знак об этом. Подробности — в журнале game.log.",
        "The game could not be saved to the disk. You can play on, but the campaign is not being saved while the main screen shows a mark saying so. The details are in game.log.");

    public static readonly LocalizedText NoHistory = new(
        "Не удалось оставить копию хода в папке history, поэтому прежние ходы не пополняются. Сама игра сохранена. Подробности — в журнале game.log.",
        "A copy of this move could not be kept in the history folder, so no earlier moves are being added. The game itself is saved. The details are in game.log.");

    public static readonly LocalizedText NoChronicle = new(
        "Не удалось записать хронику кампании: она ведётся, только пока игра открыта. Сама игра сохранена. Подробности — в журнале game.log.",
        "The campaign's chronicle could not be written: it is kept only while the game stays open. The game itself is saved. The details are in game.log.");
}
