using System.Numerics;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Ui.Elements;

/// <summary>
/// Play without a mouse: a ring around one of the buttons a click could reach, moved by Tab and
/// Shift+Tab in reading order (front screen first; a scroll list's buttons as one block, in its own
/// order) and by the arrows to the nearest button that way. It shows from the first such key and
/// hides again when the mouse moves, or when another key presses a button while the same screen
/// stays in front; hidden, it draws nothing and changes nothing. It never rests on a button a click
/// could not reach. When another screen comes in front, the ring goes back to the button last
/// ringed there; when that one, or its own button, has gone, it goes to the screen's button that
/// Enter presses, else to the button nearest where it was, else to the screen's main action, else
/// to the first.
/// </summary>
public sealed class FocusRing
{
    /// <summary>How far the ring stands off the button's edge, and the room a scroll list keeps around it.</summary>
    public const float Outset = 5;
    private const float ScrollMargin = Outset + 6;

    private readonly UiRoot _root;
    private readonly Dictionary<Canvas, Element> _lastOnCanvas = [];
    private readonly List<Element> _order = [];
    private Element? _focused;

    internal FocusRing(UiRoot root) => _root = root;

    /// <summary>What the ring is on (a button, or an entry marked focusable), or null; null too while the ring is hidden.</summary>
    public Element? Focused => IsVisible ? _focused : null;

    public bool IsVisible { get; private set; }

    /// <summary>Everything the ring can go to now, in Tab order.</summary>
    public IReadOnlyList<Element> Order()
    {
        BuildOrder();
        return [.. _order];
    }

    /// <summary>Shows the ring where it was (or where it belongs) without moving it.</summary>
    internal void Show()
    {
        IsVisible = true;
        Refresh();
    }

    internal void Hide()
    {
        if (!IsVisible)
        {
            return;
        }

        IsVisible = false;
        _focused?.SetFocused(false);
    }

    /// <summary>The screen in front as the ring sees it (that of the first stop in Tab order), or null while the ring is hidden.</summary>
    internal Canvas? FrontScreen()
    {
        if (!IsVisible)
        {
            return null;
        }

        BuildOrder();
        return _order.Count > 0 ? _order[0].Canvas : null;
    }

    /// <summary>
    /// A key pressed a button past the ring. Where the same screen stays in front, it may have
    /// changed under the ring (an answer brings its result), so the ring hides as for a mouse move
    /// and the next Enter does what it does without the ring; a screen that came in front takes the
    /// ring as any screen change does.
    /// </summary>
    internal void PressedPast(Canvas? frontBefore)
    {
        if (frontBefore is not null && FrontScreen() == frontBefore)
        {
            Hide();
        }
    }

    /// <summary>Tab, Shift+Tab and the arrows: the first shows the ring, the next ones move it.</summary>
    internal void Move(Key key, bool back)
    {
        if (!IsVisible)
        {
            Show();
            return;
        }

        BuildOrder();
        if (_order.Count == 0)
        {
            return;
        }

        var at = _focused is null ? -1 : _order.IndexOf(_focused);
        var next = key switch
        {
            Key.Tab when at < 0 => _order[back ? ^1 : 0],
            Key.Tab => _order[(at + (back ? _order.Count - 1 : 1)) % _order.Count],
            _ when at < 0 => _order[0],
            _ => Nearest(_order[at], key) ?? _order[at],
        };
        FocusOn(next);
    }

    /// <summary>Keeps the ring off a button a click could no longer reach.</summary>
    internal void Refresh()
    {
        if (!IsVisible)
        {
            return;
        }

        if (_focused is not null && _root.IsFocusReachable(_focused))
        {
            _focused.SetFocused(true);
            ScrollIntoView(_focused);
            return;
        }

        BuildOrder();
        if (_order.Count == 0)
        {
            FocusOn(null);
            return;
        }

        var front = _order[0].Canvas!;
        var enter = _order.FirstOrDefault(e => e.Canvas == front && e is Button b && b.Shortcuts.Contains(Key.Enter));
        // Where the ring was on this screen: the button that went, or the one last ringed here.
        var was = _focused?.Canvas == front ? _focused : _lastOnCanvas.GetValueOrDefault(front);
        // A screen new to the ring starts it on its main action, else on a button, not on a text it may read.
        var main = front.MainAction is { } action && _order.Contains(action) ? action : _order.FirstOrDefault(e => e is Button) ?? _order[0];
        var next = was is not null && was != _focused && _order.Contains(was) ? was
            : enter ?? (was is not null ? NearestTo(was.CanvasRect.Center, front) : main);
        FocusOn(next);
    }

    /// <summary>The stop of the screen whose centre is nearest the point: where the ring goes when its button vanishes in place.</summary>
    private Element NearestTo(Vector2 point, Canvas canvas) =>
        _order.Where(e => e.Canvas == canvas).MinBy(e => Vector2.DistanceSquared(e.CanvasRect.Center, point))!;

    internal void Forget(Canvas canvas)
    {
        _lastOnCanvas.Remove(canvas);
        if (_focused?.Canvas == canvas)
        {
            _focused = null;
        }
    }

    private void FocusOn(Element? button)
    {
        if (!ReferenceEquals(_focused, button))
        {
            _focused?.SetFocused(false);
            _focused = button;
        }

        if (button is null)
        {
            return;
        }

        button.SetFocused(true);
        _lastOnCanvas[button.Canvas!] = button;
        ScrollIntoView(button);
    }

    private static void ScrollIntoView(Element button)
    {
        for (var e = button.Parent; e is not null; e = e.Parent)
        {
            if (e is ScrollView view)
            {
                var r = button.CanvasRect;
                var v = view.CanvasRect;
                if (r.Y < v.Y + ScrollMargin)
                {
                    view.ScrollBy(r.Y - v.Y - ScrollMargin);
                }
                else if (r.Bottom > v.Bottom - ScrollMargin)
                {
                    view.ScrollBy(r.Bottom - v.Bottom + ScrollMargin);
                }
            }
        }
    }

    /// <summary>
    /// The nearest stop whose centre lies beyond this one's edge that way: distance along the way,
    /// plus twice the gap across it and half the offset of the centres, so a button straight
    /// ahead wins over a nearer one off to the side. On a tie the one first in reading order wins.
    /// </summary>
    private Element? Nearest(Element from, Key key)
    {
        var f = from.CanvasRect;
        Element? best = null;
        var bestScore = float.MaxValue;
        foreach (var e in _order)
        {
            var r = e.CanvasRect;
            var c = r.Center;
            var (beyond, along, gap, offset) = key switch
            {
                Key.Up => (c.Y < f.Y, f.Center.Y - c.Y, Gap(f.X, f.Right, r.X, r.Right), c.X - f.Center.X),
                Key.Down => (c.Y > f.Bottom, c.Y - f.Center.Y, Gap(f.X, f.Right, r.X, r.Right), c.X - f.Center.X),
                Key.Left => (c.X < f.X, f.Center.X - c.X, Gap(f.Y, f.Bottom, r.Y, r.Bottom), c.Y - f.Center.Y),
                _ => (c.X > f.Right, c.X - f.Center.X, Gap(f.Y, f.Bottom, r.Y, r.Bottom), c.Y - f.Center.Y),
            };
            var score = along + (2 * gap) + (MathF.Abs(offset) / 2);
            if (beyond && score < bestScore)
            {
                best = e;
                bestScore = score;
            }
        }

        return best;
    }

    private static float Gap(float a0, float a1, float b0, float b1) => MathF.Max(0, MathF.Max(a0, b0) - MathF.Min(a1, b1));

    /// <summary>The reachable buttons, front screen first, each screen in reading order.</summary>
    private void BuildOrder()
    {
        _order.Clear();
        var reachable = _root.FocusReachable();
        foreach (var canvasButtons in reachable.GroupBy(b => b.Canvas!))
        {
            // A scroll list is read as one block where it stands; inside it, in its own reading order.
            var blocks = canvasButtons.GroupBy(b => (Element?)OutermostScrollView(b) ?? b).ToList();
            foreach (var block in InReadingOrder(blocks, g => g.Key.CanvasRect))
            {
                _order.AddRange(block.Key is ScrollView ? InReadingOrder(block.ToList(), b => b.CanvasRect) : block);
            }
        }
    }

    private static ScrollView? OutermostScrollView(Element e)
    {
        ScrollView? outermost = null;
        for (var p = e.Parent; p is not null; p = p.Parent)
        {
            if (p is ScrollView view)
            {
                outermost = view;
            }
        }

        return outermost;
    }

    /// <summary>
    /// Rows from top to bottom, each from left to right. Two items share a row when each one's
    /// centre lies within the other's height, so a tall item beside a column of small ones reads first.
    /// </summary>
    private static List<T> InReadingOrder<T>(List<T> items, Func<T, RectF> rectOf)
    {
        var byTop = items.OrderBy(i => rectOf(i).Y).ThenBy(i => rectOf(i).X).ToList();
        var ordered = new List<T>(byTop.Count);
        var row = new List<T>();
        foreach (var item in byTop)
        {
            if (row.Count > 0 && !SameRow(rectOf(row[0]), rectOf(item)))
            {
                ordered.AddRange(row.OrderBy(i => rectOf(i).X));
                row.Clear();
            }

            row.Add(item);
        }

        ordered.AddRange(row.OrderBy(i => rectOf(i).X));
        return ordered;
    }

    private static bool SameRow(RectF a, RectF b) => Within(a.Center.Y, b) && Within(b.Center.Y, a);

    private static bool Within(float y, RectF r) => y >= r.Y && y <= r.Bottom;

    /// <summary>The hover panel follows the ring: what a pointer resting on the button's centre would show.</summary>
    internal Element? PanelTarget => Focused is { } e && _root.IsFocusReachable(e) ? _root.HitTest(e.CanvasRect.Center) ?? e : null;

    internal static RectF RingRect(RectF button) =>
        new(button.X - Outset, button.Y - Outset, button.Width + (2 * Outset), button.Height + (2 * Outset));

    internal static Vector2 Probe(Vector2 centre, RectF view) =>
        new(Math.Clamp(centre.X, view.X + 1, view.Right - 1), Math.Clamp(centre.Y, view.Y + 1, view.Bottom - 1));
}
