using static HermitRepublic.Core.LocalizedText;

namespace HermitRepublic.Core;

/// <summary>
/// What the player is told about the save, its history and the chronicle: a save that is missing,
/// unreadable or damaged, the line at fault, and the files an end of move could not write.
/// </summary>
internal static class SaveTexts
{
    public static readonly LocalizedText NewGame = Key("Save.NewGame");
    public static readonly LocalizedText GameGoesOn = Key("Save.GameGoesOn");

    /// <summary>Each of these ends with what happens next: a new game, or the game going on.</summary>
    public static readonly LocalizedText NoSave = Key("Save.NoSave");
    public static readonly LocalizedText Unreadable = Key("Save.Unreadable");
    public static readonly LocalizedText DamagedAt = Key("Save.DamagedAt");
    public static readonly LocalizedText Damaged = Key("Save.Damaged");
    public static readonly LocalizedText TooLong = Key("Save.TooLong");
    public static readonly LocalizedText TooShort = Key("Save.TooShort");

    public static readonly LocalizedText NotAnInt = Key("Save.NotAnInt");
    public static readonly LocalizedText TooLarge = Key("Save.TooLarge");
    public static readonly LocalizedText NotATruth = Key("Save.NotATruth");

    public static readonly LocalizedText LoadEarlier = Key("Save.LoadEarlier");

    public static readonly LocalizedText NotSaved = Key("Save.NotSaved");

    public static readonly LocalizedText NoHistory = Key("Save.NoHistory");

    public static readonly LocalizedText NoChronicle = Key("Save.NoChronicle");
}
