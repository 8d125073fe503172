using HermitRepublic.Core;

namespace HermitRepublic.Frontend;

/// <summary>The names of the menu's elements and of its list of earlier moves that a click, a key or a lookup reaches.</summary>
public static class MenuNames
{
    public const string Screen = "MenuCanvas";
    public const string Camera = "MenuCamera";
    public const string Title = "TitleText";
    public const string TitlePanel = "TitlePanel";
    public const string Subtitle = "SubtitleText";
    public const string Start = "StartButton";
    public const string StartCaption = "StartText";
    public const string Load = "LoadButton";
    public const string LoadCaption = "LoadText";
    public const string Exit = "ExitButtuon";
    public const string ExitCaption = "ExitText";
    public const string LanguagePrefix = "ChangeOn";
    public const string Russian = LanguagePrefix + Languages.Russian;
    public const string English = LanguagePrefix + Languages.English;
    public const string MusicOffMark = "MusicOffMark";
    public const string MusicOffCaption = "MusicOffText";

    public const string EarlierOpen = "EarlierButton";
    public const string EarlierScreen = "EarlierMovesCanvas";
    public const string EarlierCamera = "EarlierMovesCamera";
    public const string EarlierFrame = "Frame";
    public const string EarlierEmptyNote = "EmptyNote";
    public const string EarlierClose = "CloseButton";

    /// <summary>A row of the list is this and its index, from 0 for the newest.</summary>
    public const string EarlierRow = "Row";

    /// <summary>The names of a row's labels, in the order of the headings; a heading is "Heading" and its cell's name.</summary>
    /// <summary>The button that chooses a language: "ChangeOnRussian".</summary>
    public static string LanguageButton(string language) => LanguagePrefix + language;

    public static string LanguageButtonPath(string language) => Screen + "/" + LanguageButton(language);

    public static readonly string[] EarlierCells = ["Move", "Money", "Popularity", "Course", "Written"];

    /// <summary>The caption of a plain caption button: the list's opening and closing buttons.</summary>
    public const string Caption = "Text";

    public const string TitlePath = Screen + "/" + TitlePanel + "/" + Title;
    public const string StartPath = Screen + "/" + Start;
    public const string StartCaptionPath = StartPath + "/" + StartCaption;
    public const string LoadPath = Screen + "/" + Load;
    public const string LoadCaptionPath = LoadPath + "/" + LoadCaption;
    public const string ExitPath = Screen + "/" + Exit;
    public const string ExitCaptionPath = ExitPath + "/" + ExitCaption;
    public const string RussianPath = Screen + "/" + Russian;
    public const string EnglishPath = Screen + "/" + English;
    public const string MusicOffMarkPath = Screen + "/" + MusicOffMark;
    public const string MusicOffCaptionPath = MusicOffMarkPath + "/" + MusicOffCaption;
    public const string EarlierOpenPath = Screen + "/" + EarlierOpen;
    public const string EarlierOpenCaptionPath = EarlierOpenPath + "/" + Caption;
    public const string EarlierFramePath = EarlierScreen + "/" + EarlierFrame;
    public const string EarlierEmptyNotePath = EarlierFramePath + "/" + EarlierEmptyNote;

    public static string EarlierRowPath(int row) => EarlierFramePath + "/" + EarlierRow + row;
}
