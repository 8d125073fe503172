using HermitRepublic.Core;
using static HermitRepublic.Core.LocalizedText;

namespace HermitRepublic.Frontend;

/// <summary>
/// Every text of the menu, its list of earlier moves, the main game screen and the help window,
/// in both languages; the ways back out that every screen shares.
/// </summary>
public static class FrontendTexts
{
    // The menu.
    public static readonly LocalizedText Title = Key("Frontend.Title");
    public static readonly LocalizedText Subtitle = Key("Frontend.Subtitle");
    public static readonly LocalizedText Start = Key("Frontend.Start");
    public static readonly LocalizedText Load = Key("Frontend.Load");
    public static readonly LocalizedText Exit = Key("Frontend.Exit");
    public static readonly LocalizedText StartRefused = Key("Frontend.StartRefused");
    public static readonly LocalizedText MusicOff = Key("Frontend.MusicOff");

    // The list of earlier moves.
    public static readonly LocalizedText EarlierOpen = Key("Frontend.EarlierOpen");
    public static readonly LocalizedText EarlierTitle = Key("Frontend.EarlierTitle");

    /// <summary>The headings of the list's columns, in the order of a row's cells.</summary>
    public static readonly LocalizedText[] EarlierHeadings = [Key("Frontend.EarlierHeadings.0"), Key("Frontend.EarlierHeadings.1"), Key("Frontend.EarlierHeadings.2"), Key("Frontend.EarlierHeadings.3"), Key("Frontend.EarlierHeadings.4")];

    public static readonly LocalizedText EarlierNote = Key("Frontend.EarlierNote");

    public static readonly LocalizedText EarlierEmpty = Key("Frontend.EarlierEmpty");

    /// <summary>How a row writes when its save was made.</summary>
    public static readonly LocalizedText EarlierDateFormat = Key("Frontend.EarlierDateFormat");

    // The main game screen.
    public static readonly LocalizedText Economy = Key("Frontend.Economy");
    public static readonly LocalizedText NotSaved = Key("Frontend.NotSaved");
    public static readonly LocalizedText NotSavedWhy = Key("Frontend.NotSavedWhy");

    // Speech (F2, or --speech).
    public static readonly LocalizedText SpeechOn = Key("Frontend.SpeechOn");
    public static readonly LocalizedText SpeechOff = Key("Frontend.SpeechOff");
    public static readonly LocalizedText SpeechMissing = Key("Frontend.SpeechMissing");

    public static readonly LocalizedText SpeechChosen = Key("Frontend.SpeechChosen");
    public static readonly LocalizedText SpeechRefused = Key("Frontend.SpeechRefused");

    /// <summary>What the event screen's unlabelled "go on" arrow says.</summary>
    public static readonly LocalizedText GoOn = Key("Frontend.GoOn");

    // The help.
    public static readonly LocalizedText HelpButtonHint = Key("Frontend.HelpButtonHint");

    /// <summary>The notice of a fault, with where its details are written.</summary>
    public static readonly LocalizedText Fault = Key("Frontend.Fault");

    // The ways back out of a screen and out of a window.
    public static readonly LocalizedText Back = Key("Frontend.Back");
    public static readonly LocalizedText Close = Key("Frontend.Close");
}
