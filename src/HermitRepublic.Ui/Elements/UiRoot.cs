using System.Numerics;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Ui.Elements;

/// <summary>
/// The screens of the running scene: dispatches the pointer and keys to what a player sees, and
/// draws the shown screens in camera order, scaled and letterboxed into the window.
/// </summary>
public sealed class UiRoot
{
    private const float DragThreshold = 8;

    private readonly List<Canvas> _canvases = [];
    private Button? _hovered;
    private Button? _pressed;
    private ScrollView? _dragView;
    private Vector2 _dragStart;
    private float _dragStartPosition;
    private bool _dragging;

    /// <summary>Something visible changed since the last drawn frame.</summary>
    public bool NeedsRedraw { get; private set; } = true;

    public IReadOnlyList<Canvas> Canvases => _canvases;

    public void Add(Canvas canvas)
    {
        canvas.Root = this;
        _canvases.Add(canvas);
        Invalidate();
    }

    public void Remove(Canvas canvas)
    {
        canvas.Root = null;
        _canvases.Remove(canvas);
        if (_hovered?.Canvas == canvas)
        {
            _hovered = null;
        }

        if (_pressed?.Canvas == canvas)
        {
            _pressed = null;
        }

        if (_dragView?.Canvas == canvas)
        {
            _dragView = null;
        }

        Invalidate();
    }

    public void Invalidate() => NeedsRedraw = true;

    /// <summary>Shown screens, front (highest camera depth, last added) first.</summary>
    private IEnumerable<Canvas> FrontToBack() =>
        _canvases.Select((c, i) => (c, i)).Where(t => t.c.IsShown)
            .OrderByDescending(t => t.c.Camera.Depth).ThenByDescending(t => t.i).Select(t => t.c);

    /// <summary>The element a pointer at this design point reaches first, on the front-most screen that has one.</summary>
    public Element? HitTest(Vector2 designPoint)
    {
        foreach (var canvas in FrontToBack())
        {
            var hit = canvas.HitTest(designPoint);
            if (hit is not null)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The scale and letterbox offset that fit the design canvas into the window.</summary>
    public static (float Scale, float OffsetX, float OffsetY) Fit(Vector2 window)
    {
        var scale = MathF.Min(window.X / Canvas.DesignWidth, window.Y / Canvas.DesignHeight);
        return (scale, (window.X - (Canvas.DesignWidth * scale)) / 2, (window.Y - (Canvas.DesignHeight * scale)) / 2);
    }

    public static Vector2 ToDesign(Vector2 windowPoint, Vector2 window)
    {
        var (scale, ox, oy) = Fit(window);
        return new Vector2((windowPoint.X - ox) / scale, (windowPoint.Y - oy) / scale);
    }

    /// <summary>Applies one frame of input: hover, press and release, wheel, drag, shortcut keys.</summary>
    public void Dispatch(InputSnapshot input, Vector2 window)
    {
        if (input.NeedsRedraw)
        {
            Invalidate();
        }

        var point = ToDesign(input.Mouse, window);
        var hit = HitTest(point);
        var button = hit?.SelfOrAncestor<Button>();
        UpdateHover(button is { Interactable: true } ? button : null);

        if (input.Wheel != 0)
        {
            hit?.SelfOrAncestor<ScrollView>()?.ScrollBy(-input.Wheel * ScrollView.WheelStep);
        }

        if (input.LeftPressed)
        {
            _pressed = button is { Interactable: true } ? button : null;
            _pressed?.SetPressed(true);
            _dragView = hit?.SelfOrAncestor<ScrollView>();
            _dragStart = point;
            _dragStartPosition = _dragView?.ContentPosition.Y ?? 0;
            _dragging = false;
        }

        if (input.LeftDown && _dragView is not null)
        {
            var dy = point.Y - _dragStart.Y;
            if (!_dragging && MathF.Abs(dy) > DragThreshold)
            {
                _dragging = true;
                _pressed?.SetPressed(false);
                _pressed = null;
            }

            if (_dragging)
            {
                _dragView.ContentPosition = _dragView.ContentPosition with
                {
                    Y = Math.Clamp(_dragStartPosition - dy, 0, _dragView.MaxScroll),
                };
            }
        }

        if (input.LeftReleased)
        {
            var pressed = _pressed;
            _pressed = null;
            _dragView = null;
            pressed?.SetPressed(false);
            if (pressed is not null && ReferenceEquals(pressed, button) && pressed.CanBePressed)
            {
                pressed.Press();
            }
        }

        foreach (var key in input.KeysPressed)
        {
            PressShortcut(key);
        }
    }

    private void UpdateHover(Button? button)
    {
        if (ReferenceEquals(_hovered, button))
        {
            return;
        }

        _hovered?.SetHover(false);
        _hovered = button;
        _hovered?.SetHover(true);
    }

    /// <summary>The front-most pressable button with this shortcut gets the key, exactly as a click.</summary>
    private void PressShortcut(Key key)
    {
        foreach (var canvas in FrontToBack())
        {
            foreach (var e in canvas.Descendants())
            {
                if (e is Button b && b.Shortcuts.Contains(key) && b.CanBePressed)
                {
                    b.Press();
                    return;
                }
            }
        }
    }

    /// <summary>Advances the animators of the shown screens.</summary>
    public void Animate(float dt)
    {
        foreach (var canvas in _canvases.ToArray())
        {
            if (!canvas.IsShown)
            {
                continue;
            }

            foreach (var e in canvas.Descendants().ToArray())
            {
                if (e.Animator is { IsPlaying: true } a && e.ActiveInHierarchy)
                {
                    a.Advance(dt);
                    Invalidate();
                }
            }
        }
    }

    public bool AnyAnimationPlaying => _canvases.Any(c => c.IsShown && c.Descendants().Any(e => e.Animator is { IsPlaying: true }));

    public void Draw(IRenderer renderer, Vector2 window)
    {
        var (scale, ox, oy) = Fit(window);
        var ctx = new DrawContext(renderer, scale, ox, oy);
        renderer.BeginFrame(Color.Black);
        renderer.PushClip(ctx.ToPixels(new RectF(0, 0, Canvas.DesignWidth, Canvas.DesignHeight)));
        foreach (var canvas in FrontToBack().Reverse())
        {
            canvas.Draw(ctx);
        }

        renderer.PopClip();
        renderer.EndFrame();
        NeedsRedraw = false;
    }
}
