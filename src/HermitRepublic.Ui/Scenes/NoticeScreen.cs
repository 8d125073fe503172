using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Speech;

namespace HermitRepublic.Ui.Scenes;

/// <summary>
/// A message box above every screen (a failed save, a fault); OK, Enter or Esc closes it. It may
/// also offer one thing to do about it, on a second button beside OK.
/// </summary>
public sealed class NoticeScreen
{
    public const int Depth = 1000;

    /// <summary>The screen of the notice, and the paths of its message and of its action's caption.</summary>
    public const string CanvasName = "NoticeCanvas";
    public const string TextPath = CanvasName + "/Box/Text";
    public const string ActionCaptionPath = CanvasName + "/Box/ActionButton/Text";

    private readonly Canvas _canvas;
    private static readonly RectF BoxRect = new(290, 230, 700, 260);
    private static readonly RectF TextRect = new(30, 24, 640, 150);
    private static readonly RectF OkAlone = new(270, 190, 160, 50);
    private static readonly RectF OkBesideAction = new(500, 190, 160, 50);

    private readonly Label _text;
    private Action? _action;

    internal NoticeScreen(UiRoot root)
    {
        _canvas = new Canvas(CanvasName, new Camera("NoticeCamera", Depth)) { Active = false };
        _canvas.Add(new Image("Shade", new RectF(0, 0, Canvas.DesignWidth, Canvas.DesignHeight)) { Color = new Color(0, 0, 0, 150) });
        var box = _canvas.Add(new Image("Box", BoxRect)
        {
            Color = Theme.Panel.WithAlpha(245),
            CornerRadius = Theme.CornerRadius,
            Border = Theme.PanelBorder,
        });
        _text = box.Add(new Label("Text", TextRect, "", Theme.Body.Centred()));
        ActionButton = box.Add(new Button("ActionButton", new RectF(40, 190, 440, 50)) { Active = false });
        ActionButton.Add(new Label("Text", new RectF(0, 0, 440, 50), "", Theme.Caption));
        ActionButton.AddListener(() =>
        {
            var action = _action;
            Hide();
            action?.Invoke();
        });
        OkButton = box.Add(new Button("OkButton", OkAlone));
        OkButton.Add(new Label("Text", new RectF(0, 0, 160, 50), "OK", Theme.Caption));
        OkButton.Shortcuts.AddRange([Key.Enter, Key.Escape, Key.Space]);
        OkButton.AddListener(Hide);
        _canvas.Announced = Announcement.Of(_text);
        root.Add(_canvas);
    }

    /// <summary>Where the message, and the OK of a notice without an action, stand on the screen.</summary>
    public static RectF TextOnScreen => TextRect.Offset(BoxRect.X, BoxRect.Y);

    public static RectF OkAloneOnScreen => OkAlone.Offset(BoxRect.X, BoxRect.Y);

    public Button OkButton { get; }

    /// <summary>The offer beside OK; shown only by the Show that names one.</summary>
    public Button ActionButton { get; }

    public bool IsShown => _canvas.Active;

    public string Text => _text.PlainText;

    public void Show(string message)
    {
        _text.Text = message;
        _action = null;
        ActionButton.Active = false;
        OkButton.Rect = OkAlone;
        _canvas.Active = true;
    }

    /// <summary>Shows the message below what the box shows already, unless it says that already.</summary>
    public void ShowAlso(string message)
    {
        if (!IsShown)
        {
            Show(message);
        }
        else if (!_text.Text.Contains(message, StringComparison.Ordinal))
        {
            Show(_text.Text + "\n" + message);
        }
    }

    /// <summary>The message with an offer: the action's button closes the notice and then does it.</summary>
    public void Show(string message, string actionCaption, Action action)
    {
        Show(message);
        _action = action;
        ActionButton.Child<Label>("Text").Text = actionCaption;
        ActionButton.Active = true;
        OkButton.Rect = OkBesideAction;
    }

    public void Hide()
    {
        _canvas.Active = false;
        _action = null;
    }
}
