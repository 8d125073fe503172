namespace HermitRepublic.Core;

/// <summary>
/// What goes wrong with the files of an end of move, told to the player once in plain words (the
/// system's own message goes to the game log), so a folder that cannot be written brings one
/// notice and then only the mark on the main game screen, not a box at every move.
/// </summary>
public static class SaveTrouble
{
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
        return Once(ref _saveTold, SaveTexts.NotSaved);
    }

    /// <summary>The history could not keep the save; told once in a run.</summary>
    public static LocalizedText? HistoryFailed(Exception ex)
    {
        Logs.Game("The save could not be kept in the history: " + ex);
        return Once(ref _historyTold, SaveTexts.NoHistory);
    }

    /// <summary>The chronicle could not be written; told once in a run, and not at all while the save itself fails.</summary>
    public static LocalizedText? ChronicleFailed() => NotSaving ? null : Once(ref _chronicleTold, SaveTexts.NoChronicle);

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
