using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Ui.Elements;

/// <summary>
/// The hover panel: it appears after the pointer has rested on an element with a tooltip for a
/// moment, sits below the element (above it when there is no room), stays inside the window, never
/// covers the element it explains, takes no clicks, and goes when the pointer leaves.
/// </summary>
public sealed class TooltipLayer
{
    public const int Depth = 900;

    /// <summary>The screen the panel is drawn on, and the path of the panel's text.</summary>
    public const string CanvasName = "TooltipCanvas";
    public const string TextPath = CanvasName + "/Panel/Text";
    public const double Delay = 0.4;
    public const float Width = 380;
    private const float Padding = 12;
    private const float Gap = 8;
    private const float Margin = 6;

    private readonly Canvas _canvas;

    /// <summary>The layer's own screen, over every other.</summary>
    internal Canvas Canvas => _canvas;
    private readonly Image _panel;
    private readonly Label _text;
    private Element? _owner;
    private double _since;

    internal TooltipLayer(UiRoot root)
    {
        _canvas = new Canvas(CanvasName, new Camera("TooltipCamera", Depth)) { Active = false };
        _panel = _canvas.Add(new Image("Panel", new RectF(0, 0, Width, 60))
        {
            Color = Theme.Ink.WithAlpha(240),
            CornerRadius = 8,
            Border = Theme.Gold,
            RaycastTarget = false,
        });
        _text = _panel.Add(new Label("Text", new RectF(Padding, Padding, Width - (2 * Padding), 40), "",
            Theme.Body.Sized(Theme.SmallSize)));
        root.Add(_canvas);
    }

    /// <summary>The text of the panel now shown, or null when none is.</summary>
    public string? ShownText => _canvas.Active ? _text.PlainText : null;

    /// <summary>The element whose panel is shown, or null.</summary>
    public Element? ShownFor => _canvas.Active ? _owner : null;

    public RectF PanelRect => _panel.Rect;

    internal void Track(Element? hit, double time)
    {
        var owner = hit;
        while (owner is not null && owner.Tooltip is null)
        {
            owner = owner.Parent;
        }

        if (!ReferenceEquals(owner, _owner))
        {
            _owner = owner;
            _since = time;
            _canvas.Active = false;
        }

        if (owner is null || time - _since < Delay)
        {
            return;
        }

        var text = owner.Tooltip!();
        if (string.IsNullOrEmpty(text))
        {
            _canvas.Active = false;
            return;
        }

        Show(owner, text);
    }

    private static ScrollView? ScrollViewOf(Element element)
    {
        for (var e = element.Parent; e is not null; e = e.Parent)
        {
            if (e is ScrollView view)
            {
                return view;
            }
        }

        return null;
    }

    internal void Hide()
    {
        _owner = null;
        _canvas.Active = false;
    }

    private void Show(Element owner, string text)
    {
        // Asked every frame while shown: an unchanged text keeps its place and costs nothing.
        if (_canvas.Active && _text.Text == text)
        {
            return;
        }

        _text.Text = text;
        var height = MathF.Ceiling(TextLayout.Create(text, _text.Style, _text.Rect.Width, 10000).ContentHeight);
        _text.Rect = _text.Rect with { Height = height + 2 };
        var size = new RectF(0, 0, Width, height + 2 + (2 * Padding));

        var target = owner.CanvasRect;
        var x = Within(target.Center.X - (size.Width / 2), Canvas.DesignWidth - size.Width - Margin);
        var below = target.Bottom + Gap;
        var above = target.Y - Gap - size.Height;

        // An entry of a scrolling list keeps the list's header in view: above it only within the list.
        var list = ScrollViewOf(owner);
        var top = list is null ? Margin : MathF.Max(Margin, list.CanvasRect.Y);
        float y;
        if (below + size.Height <= Canvas.DesignHeight - Margin)
        {
            y = below;
        }
        else if (above >= top)
        {
            y = above;
        }
        else
        {
            // No room above or below: beside the element (beside its whole list), on the side with more room.
            var side = list?.CanvasRect ?? target;
            y = Within(target.Center.Y - (size.Height / 2), Canvas.DesignHeight - size.Height - Margin);
            x = side.X > Canvas.DesignWidth - side.Right
                ? MathF.Max(Margin, side.X - Gap - size.Width)
                : MathF.Min(Canvas.DesignWidth - size.Width - Margin, side.Right + Gap);
        }

        _panel.Rect = size with { X = x, Y = y };
        _canvas.Active = true;
    }

    /// <summary>A place from the margin up to the highest that still fits; a panel taller than the window starts at the margin.</summary>
    private static float Within(float place, float highest) => MathF.Max(Margin, MathF.Min(place, highest));
}
