using HermitRepublic.Frontend;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Core;

/// <summary>The event screen: the poster on the left, the event text and the three answers on the right.</summary>
public static class EventScreenLayout
{
    public const float AnswerHeight = 88;

    public static void Build(OurDevice device)
    {
        device.EventCanvas = new Canvas("EventCanvas", new Camera("EventCamera", ScreenDepths.Event));
        var canvas = device.EventCanvas;
        canvas.Add(Widgets.Background(Resources.LoadSprite("Sprites/EventBackground")));

        var frame = canvas.Add(Widgets.Panel("PictureFrame", new RectF(30, 120, 580, 440)));
        device.EventImage = frame.Add(Widgets.Picture("EventImage", new RectF(10, 10, 560, 420), Resources.LoadSprite("Sprites/Agitation1")));

        var panel = canvas.Add(Widgets.Panel("EventPanel", new RectF(640, 30, 610, 660)));
        device.EventText = panel.Add(Widgets.Text("EventText", new RectF(24, 20, 562, 330), "",
            new TextStyle(24, Theme.Cream, VAlign: VerticalAlign.Middle, MinFontSize: 12)));

        device.EventButton1 = panel.Add(Answer("EventButton1", 1, 366, Key.One));
        device.EventButton2 = panel.Add(Answer("EventButton2", 2, 366 + AnswerHeight + 10, Key.Two));
        device.EventButton3 = panel.Add(Answer("EventButton3", 3, 366 + (2 * (AnswerHeight + 10)), Key.Three));
    }

    /// <summary>An answer: its key on the left, its label beside it.</summary>
    private static Button Answer(string name, int number, float y, Key key)
    {
        var b = new Button(name, new RectF(20, y, 570, AnswerHeight));
        b.Add(Widgets.Text("Key", new RectF(8, 8, 40, AnswerHeight - 16), number.ToString(System.Globalization.CultureInfo.InvariantCulture),
            new TextStyle(26, Theme.Gold, Bold: true, HAlign: HorizontalAlign.Center, VAlign: VerticalAlign.Middle)));
        b.Add(Widgets.Text("Text", new RectF(54, 6, 506, AnswerHeight - 12), "",
            new TextStyle(19, Theme.Cream, HAlign: HorizontalAlign.Left, VAlign: VerticalAlign.Middle, MinFontSize: 10)));
        b.Shortcuts.Add(key);
        return b;
    }
}
