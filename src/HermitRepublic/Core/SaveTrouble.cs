namespace HermitRepublic.Core;

/// <summary>
/// What goes wrong with the files of an end of move, told to the player once in plain words (the
/// system's own message goes to the game log), so a folder that cannot be written brings one
/// notice and then only the mark on the main game screen, not a box at every move.
/// </summary>
public static class SaveTrouble
{
    private static readonly LocalizedText NotSaved = new(
        "Игру не удалось сохранить на диск. Можно играть дальше, но кампания не сохраняется, пока на главном экране стоит знак об этом. Подробности — в журнале game.log.",
        "The game could not be saved to the disk. You can play on, but the campaign is not being saved while the main screen shows a mark saying so. The details are in game.log.");

    private static readonly LocalizedText NoHistory = new(
        "Не удалось оставить копию хода в папке history, поэтому прежние ходы не пополняются. Сама игра сохранена. Подробности — в журнале game.log.",
        "A copy of this move could not be kept in the history folder, so no earlier moves are being added. The game itself is saved. The details are in game.log.");

    private static readonly LocalizedText NoChronicle = new(
        "Не удалось записать хронику кампании: она ведётся, только пока игра открыта. Сама игра сохранена. Подробности — в журнале game.log.",
        "The campaign's chronicle could not be written: it is kept only while the game stays open. The game itself is saved. The details are in game.log.");

    private static bool _saveTold;
    private static bool _historyTold;
    private static bool _chronicleTold;

    static SaveTrouble() => ResetStatics();

    /// <summary>The last end of move could not write the save; the main game screen's mark shows it.</summary>
    public static bool NotSaving { get; private set; }

    internal static void ResetStatics()
    {
        NotSaving = false;
        _saveTold = false;
        _historyTold = false;
        _chronicleTold = false;
    }

    /// <summary>The save was written: the mark goes, and a later failure is told again.</summary>
    public static void Saved()
    {
        NotSaving = false;
        _saveTold = false;
    }

    /// <summary>The save could not be written; the words for the player the first time in a row, else null.</summary>
    public static LocalizedText? SaveFailed(Exception ex)
    {
        Logs.Game("Save failed: " + ex);
        NotSaving = true;
        return Once(ref _saveTold, NotSaved);
    }

    /// <summary>The history could not keep the save; told once in a run.</summary>
    public static LocalizedText? HistoryFailed(Exception ex)
    {
        Logs.Game("The save could not be kept in the history: " + ex);
        return Once(ref _historyTold, NoHistory);
    }

    /// <summary>The chronicle could not be written; told once in a run, and not at all while the save itself fails.</summary>
    public static LocalizedText? ChronicleFailed() => NotSaving ? null : Once(ref _chronicleTold, NoChronicle);

    private static LocalizedText? Once(ref bool told, LocalizedText text)
    {
        if (told)
        {
            return null;
        }

        told = true;
        return text;
    }
}
