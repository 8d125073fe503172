namespace HermitRepublic.Frontend;

/// <summary>The names of the main game screen's own elements and of the help window over every screen.</summary>
public static class GameScreenNames
{
    public const string Screen = "GameCanvas";
    public const string Camera = "GameCamera";
    public const string Economy = "DeviceButton";
    public const string NotSavedMark = "NotSavedMark";
    public const string NotSavedCaption = "Text";
    public const string Figures = "FiguresPanel";
    public const string FiguresText = "FiguresText";

    public const string Help = "HelpCanvas";
    public const string HelpCamera = "HelpCamera";
    public const string HelpPanel = "HelpPanel";
    public const string HelpTitle = "Title";

    /// <summary>Every screen's "?" has this name.</summary>
    public const string HelpButton = "HelpButton";
    public const string HelpClose = "CloseButton";

    public const string EconomyPath = Screen + "/" + Economy;
    public const string NotSavedMarkPath = Screen + "/" + NotSavedMark;
    public const string NotSavedCaptionPath = NotSavedMarkPath + "/" + NotSavedCaption;
    public const string FiguresTextPath = Screen + "/" + Figures + "/" + FiguresText;
    public const string HelpTitlePath = Help + "/" + HelpPanel + "/" + HelpTitle;
    public const string HelpClosePath = Help + "/" + HelpPanel + "/" + HelpClose;

    /// <summary>The "?" of a screen, by the screen's name.</summary>
    public static string HelpButtonOn(string screen) => screen + "/" + HelpButton;
}
