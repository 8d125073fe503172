namespace HermitRepublic.Core;

/// <summary>
/// The names of the event screen's elements: its layout gives them, the turn cycle and the
/// answers' key hints find the elements by them, and so do the tests and the screen tour.
/// </summary>
internal static class EventScreenNames
{
    public const string Canvas = "EventCanvas";
    public const string Camera = "EventCamera";
    public const string Banner = "Banner";
    public const string Medallion = "Medallion";
    public const string PictureFrame = "PictureFrame";
    public const string Picture = "EventImage";
    public const string Panel = "EventPanel";
    public const string Text = "EventText";

    /// <summary>The move's report, over the poster once the answer is given.</summary>
    public const string ReportPanel = "ReportPanel";
    public const string Report = "ReportText";

    /// <summary>On an answer's button: its key, and its label beside it.</summary>
    public const string AnswerKey = "Key";
    public const string AnswerLabel = "Text";

    /// <summary>Answers 1 to 3: "EventButton1"…</summary>
    public static string Answer(int number) => "EventButton" + PanelText.Digits(number);

    public const string TextPath = Canvas + "/" + Panel + "/" + Text;
    public const string PictureFramePath = Canvas + "/" + PictureFrame;
    public const string PicturePath = PictureFramePath + "/" + Picture;
    public const string ReportPanelPath = Canvas + "/" + ReportPanel;
    public const string ReportPath = ReportPanelPath + "/" + Report;

    public static string AnswerPath(int number) => Canvas + "/" + Panel + "/" + Answer(number);
}
