using HermitRepublic.Frontend;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Speech;

namespace HermitRepublic.Core;

/// <summary>The event screen: the poster on the left, the event text and the three answers on the right.</summary>
public static class EventScreenLayout
{
    public const float AnswerHeight = 88;

    /// <summary>The slogan banner along the top of the wall and the star medallion on the desk, both kept clear.</summary>
    public static readonly RectF BannerRect = new(190, 16, 900, 82);
    public static readonly RectF MedallionRect = new(606, 650, 68, 68);

    /// <summary>The text and the answers, below the banner and right of the medallion.</summary>
    public static readonly RectF PanelRect = new(684, 104, 566, 606);
    public const float AnswersTop = 304;

    /// <summary>The move's report in place of the poster: below the banner, left of the text and clear of the medallion.</summary>
    public static readonly RectF ReportRect = new(24, 104, 650, 540);

    /// <summary>The longest answer still fits its button at this size.</summary>
    private const float AnswerMinSize = 10;

    /// <summary>The three answers one under the other below the event's text.</summary>
    private static readonly Grid Answers = Grid.Column(20, AnswersTop, PanelRect.Width - 40, AnswerHeight, 10);

    /// <summary>An answer's key and text; a lone answer, pressed with Enter, gives its key more room.</summary>
    public static readonly RectF KeyRect = new(8, 8, 40, AnswerHeight - 16);
    public static readonly RectF TextRect = new(54, 6, PanelRect.Width - 40 - 64, AnswerHeight - 12);
    public static readonly RectF LoneKeyRect = new(8, 8, 76, AnswerHeight - 16);
    public static readonly RectF LoneTextRect = new(90, 6, PanelRect.Width - 40 - 100, AnswerHeight - 12);

    public static void Build(OurDevice device)
    {
        device.EventCanvas = new Canvas(EventScreenNames.Canvas, new Camera(EventScreenNames.Camera, ScreenDepths.Event));
        var canvas = device.EventCanvas;
        canvas.Add(Widgets.Background(Resources.LoadSprite("Sprites/EventBackground")));
        canvas.Add(Widgets.Picture(EventScreenNames.Banner, BannerRect, Resources.LoadSprite("Sprites/EventBanner")));
        canvas.Add(Widgets.Picture(EventScreenNames.Medallion, MedallionRect, Resources.LoadSprite("Sprites/EventMedallion")));

        var frame = canvas.Add(Widgets.Panel(EventScreenNames.PictureFrame, new RectF(30, 120, 580, 440)));
        device.EventImage = frame.Add(Widgets.Picture(EventScreenNames.Picture, new RectF(10, 10, 560, 420), Resources.LoadSprite("Sprites/Agitation1")));

        device.ReportPanel = canvas.Add(Widgets.Panel(EventScreenNames.ReportPanel, ReportRect));
        device.ReportLabel = device.ReportPanel.Add(Widgets.Text(EventScreenNames.Report, new RectF(18, 12, ReportRect.Width - 36, ReportRect.Height - 24), "",
            Theme.Body.Sized(Theme.SmallSize).ShrinksTo(Theme.MinTextSize)));
        device.ReportPanel.SetActive(false);

        var panel = canvas.Add(Widgets.Panel(EventScreenNames.Panel, PanelRect));
        device.EventText = panel.Add(Widgets.Text(EventScreenNames.Text, new RectF(24, 16, PanelRect.Width - 48, AnswersTop - 28), "",
            Theme.Body.Sized(Theme.SubheadSize).Middle().ShrinksTo(Theme.MarkSize)));

        device.EventButton1 = panel.Add(Answer(1, Key.One));
        device.EventButton2 = panel.Add(Answer(2, Key.Two));
        device.EventButton3 = panel.Add(Answer(3, Key.Three));
        device.EventButton2.Spoken = () => OurDevice.AnswerLabel(device.EventButton2).Text.Length == 0 ? FrontendTexts.GoOn.For(Staticdate.Language) : null;
        // The event and its answers with their keys; then the result or the ending, the move's report, and its one button.
        canvas.Announced = Announcement.Of(device.EventText, device.ReportPanel, device.EventButton1, device.EventButton2, device.EventButton3);
    }

    /// <summary>An answer: its key on the left, its label beside it.</summary>
    private static Button Answer(int number, Key key)
    {
        var b = new Button(EventScreenNames.Answer(number), Answers.Cell(0, number - 1));
        b.Add(Widgets.Text(EventScreenNames.AnswerKey, KeyRect, PanelText.Digits(number),
            Theme.Section.Centred().OneLine()));
        b.Add(Widgets.Text(EventScreenNames.AnswerLabel, TextRect, "",
            Theme.Body.Sized(Theme.MediumSize).Middle().ShrinksTo(AnswerMinSize)));
        b.Shortcuts.Add(key);
        return b;
    }
}
