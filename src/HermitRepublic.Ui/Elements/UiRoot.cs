using System.Numerics;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Speech;

namespace HermitRepublic.Ui.Elements;

/// <summary>
/// The screens of the running scene: dispatches the pointer and keys to what a player sees, and
/// draws the shown screens in camera order, scaled and letterboxed into the window.
/// </summary>
public sealed class UiRoot
{
    private const float DragThreshold = 8;

    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _shown = [];
    private readonly List<Animator> _playing = [];
    private readonly List<Button> _flashing = [];

    /// <summary>How long a screen that comes in front fades in from a shade of the ink.</summary>
    public const float FadeSeconds = 0.12f;

    /// <summary>How dark the shade starts, of 255.</summary>
    private const int FadeShade = 150;

    private Canvas? _front;
    private float _fadeLeft;
    private Button? _hovered;
    private Button? _pressed;
    private ScrollView? _dragView;
    private Vector2 _dragStart;
    private float _dragStartPosition;
    private bool _dragging;
    private Vector2? _lastMouse;
    private readonly GamepadKeys _gamepad = new();
    private readonly List<Key> _keys = [];

    public UiRoot()
    {
        Tooltips = new TooltipLayer(this);
        Focus = new FocusRing(this);
        Pressed += Speech.Pressed;
    }

    /// <summary>The hover panel of the element under the pointer, or of the focused button.</summary>
    public TooltipLayer Tooltips { get; }

    /// <summary>The keyboard's and the gamepad's way among the buttons.</summary>
    public FocusRing Focus { get; }

    /// <summary>Self-voicing: what the ring, the screens and the presses say, once turned on.</summary>
    public Speaker Speech { get; } = new();

    /// <summary>After every press of a button, by click or key, its handlers run: the button, and whether its rule refused the press.</summary>
    public event Action<Button, bool>? Pressed;

    internal void NotePressed(Button button, bool refused) => Pressed?.Invoke(button, refused);

    /// <summary>Where the pointer was at the last frame's input, in design units.</summary>
    public Vector2 PointerPosition { get; private set; }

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
        _flashing.RemoveAll(button => button.Canvas == canvas);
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

        Focus.Forget(canvas);
        Invalidate();
    }

    public void Invalidate() => NeedsRedraw = true;

    /// <summary>
    /// Fills the list of shown screens, front (highest camera depth, last added) first. It is kept
    /// between frames: the pointer is hit-tested every frame and that must not allocate.
    /// </summary>
    private List<Canvas> SortShown()
    {
        _shown.Clear();
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsShown)
            {
                continue;
            }

            var at = 0;
            while (at < _shown.Count && _shown[at].Camera.Depth > canvas.Camera.Depth)
            {
                at++;
            }

            _shown.Insert(at, canvas);
        }

        return _shown;
    }

    /// <summary>The element a pointer at this design point reaches first, on the front-most screen that has one.</summary>
    public Element? HitTest(Vector2 designPoint)
    {
        SortShown();
        return HitShown(designPoint);
    }

    /// <summary>HitTest for each of many points at once, in one walk of the shown screens.</summary>
    internal Element?[] HitTestAll(Vector2[] designPoints)
    {
        var hits = new Element?[designPoints.Length];
        var pending = Enumerable.Range(0, designPoints.Length).ToList();
        foreach (var canvas in SortShown())
        {
            canvas.HitTestAll(designPoints, pending, hits, Vector2.Zero);
        }

        return hits;
    }

    private Element? HitShown(Vector2 designPoint)
    {
        foreach (var canvas in _shown)
        {
            var hit = canvas.HitTest(designPoint);
            if (hit is not null)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// Whether a click could reach the button now: on a shown screen, shown, enabled, and the first
    /// button a pointer at its centre meets.
    /// </summary>
    public bool IsReachable(Button button) => IsReachable(button, IsButton, throughScrolling: false);

    /// <summary>
    /// Every button a click could reach now, front screen first, each screen in tree order: the
    /// shown, enabled buttons, all hit-tested in one walk (a simulator asks this at every click).
    /// </summary>
    public IReadOnlyList<Button> ReachableButtons() => [.. Reachable(IsButton, throughScrolling: false).Cast<Button>()];

    /// <summary>
    /// Whether the focus ring may rest on the element: reachable as a click reaches a button, or,
    /// for one scrolled out of its list, with the list itself uncovered where it would come into view.
    /// </summary>
    internal bool IsFocusReachable(Element element) => IsReachable(element, IsFocusStop, throughScrolling: true);

    internal List<Element> FocusReachable() => Reachable(IsFocusStop, throughScrolling: true);

    private static bool IsButton(Element e) => e is Button;

    private static bool IsFocusStop(Element e) => e.Focusable;

    private bool IsReachable(Element element, Func<Element, bool> isStop, bool throughScrolling)
    {
        if (!IsCandidate(element, isStop) || !element.ActiveInHierarchy || element.Canvas is not { IsShown: true } canvas || canvas.Root != this)
        {
            return false;
        }

        var (probe, list) = ProbeOf(element, throughScrolling);
        return Reaches(HitTest(probe), element, list, isStop);
    }

    private List<Element> Reachable(Func<Element, bool> isStop, bool throughScrolling)
    {
        var candidates = new List<Element>();
        foreach (var canvas in _canvases.Where(c => c.IsShown).OrderByDescending(c => c.Camera.Depth))
        {
            CollectShown(canvas, isStop, candidates);
        }

        var probes = candidates.Select(e => ProbeOf(e, throughScrolling)).ToArray();
        var hits = HitTestAll([.. probes.Select(p => p.Point)]);
        var reachable = new List<Element>(candidates.Count);
        for (var i = 0; i < candidates.Count; i++)
        {
            if (Reaches(hits[i], candidates[i], probes[i].List, isStop))
            {
                reachable.Add(candidates[i]);
            }
        }

        return reachable;
    }

    /// <summary>A stop that takes part now: a disabled button takes no clicks and no focus.</summary>
    private static bool IsCandidate(Element e, Func<Element, bool> isStop) => isStop(e) && e is not Button { Interactable: false };

    /// <summary>The hit reaches the element when the element is the nearest stop from the hit up, or, out of view, the hit lies in its list.</summary>
    private static bool Reaches(Element? hit, Element element, ScrollView? list, Func<Element, bool> isStop)
    {
        var stop = hit;
        while (stop is not null && !isStop(stop))
        {
            stop = stop.Parent;
        }

        return ReferenceEquals(stop, element)
            || (list is not null && ReferenceEquals(hit?.SelfOrAncestor<ScrollView>(), list));
    }

    /// <summary>
    /// Where to test an element: its centre, or, through scrolling, for one whose centre lies out of
    /// its list's view, the nearest point of the view, with the list that must be met there.
    /// </summary>
    private static (Vector2 Point, ScrollView? List) ProbeOf(Element element, bool throughScrolling)
    {
        var centre = element.CanvasRect.Center;
        if (!throughScrolling)
        {
            return (centre, null);
        }

        for (var e = element.Parent; e is not null; e = e.Parent)
        {
            if (e is ScrollView view && !view.CanvasRect.Contains(centre))
            {
                return (FocusRing.Probe(centre, view.CanvasRect), view);
            }
        }

        return (centre, null);
    }

    /// <summary>The stops of a subtree; a hidden element hides its whole subtree, so the walk skips it.</summary>
    private static void CollectShown(Element element, Func<Element, bool> isStop, List<Element> into)
    {
        if (!element.Active)
        {
            return;
        }

        if (IsCandidate(element, isStop))
        {
            into.Add(element);
        }

        var children = element.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CollectShown(children[i], isStop, into);
        }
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
    public void Dispatch(InputSnapshot input, Vector2 window, double time = 0)
    {
        if (input.NeedsRedraw)
        {
            Invalidate();
        }

        var point = ToDesign(input.Mouse, window);
        PointerPosition = point;
        if ((_lastMouse is { } last && last != input.Mouse) || input.LeftPressed || input.Wheel != 0)
        {
            Focus.Hide();
        }

        _lastMouse = input.Mouse;
        var hit = HitTest(point);
        var button = hit?.SelfOrAncestor<Button>();
        UpdateHover(button is { Interactable: true } && !Focus.IsVisible ? button : null);
        if (input.LeftDown || input.LeftPressed)
        {
            Tooltips.Hide();
        }
        else if (!Focus.IsVisible)
        {
            Tooltips.Track(hit, time);
        }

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

        _keys.Clear();
        _keys.AddRange(input.KeysPressed);
        _gamepad.AddPresses(input.Gamepad, _keys);
        if (_keys.Count > 0 || input.LeftPressed)
        {
            Speech.Interrupt();
        }

        foreach (var key in _keys)
        {
            PressKey(key, input.ShiftDown);
        }

        // While the ring shows, it alone is lit, and the panel follows it from this very frame.
        if (Focus.IsVisible)
        {
            UpdateHover(null);
            Tooltips.Track(Focus.PanelTarget, time);
        }
    }

    /// <summary>
    /// Tab and the arrows move the focus ring. Enter presses the button that goes on where the front
    /// screen has one; else Enter and Space press the focused button while the ring shows; hidden, they press the button they are a shortcut of, and where there is none,
    /// they show the ring. Start presses the button it is a shortcut of, and is Enter where there is
    /// none. Every other key presses the button it is a shortcut of, past the ring.
    /// </summary>
    private void PressKey(Key key, bool shift)
    {
        Focus.Refresh();
        switch (key)
        {
            case Key.Tab or Key.Up or Key.Down or Key.Left or Key.Right:
                Focus.Move(key, shift);
                break;
            case Key.Enter when GoingOn() is { } goOn:
                var before = Focus.FrontScreen();
                goOn.Press();
                Focus.PressedPast(before);
                break;
            case Key.Enter or Key.Space when Focus.Focused is { } focused:
                (focused as Button)?.Press();
                break;
            case Key.Enter or Key.Space:
                if (!PressShortcut(key))
                {
                    Focus.Show();
                }

                break;
            case Key.Start:
                var under = Focus.FrontScreen();
                if (PressShortcut(key))
                {
                    Focus.PressedPast(under);
                }
                else
                {
                    PressKey(Key.Enter, shift);
                }

                break;
            default:
                var front = Focus.FrontScreen();
                if (PressShortcut(key))
                {
                    Focus.PressedPast(front);
                }

                break;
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

    /// <summary>The button that goes on of the front-most screen that has one a player could click, or null.</summary>
    private Button? GoingOn()
    {
        foreach (var canvas in SortShown())
        {
            if (FindShortcut(canvas, Key.Enter) is { } button)
            {
                return button.GoesOn ? button : null;
            }
        }

        return null;
    }

    /// <summary>
    /// The front-most button with this shortcut that a player could click gets the key, exactly as a
    /// click: a screen in front that covers it (a dialog's shade) keeps the key from it too.
    /// </summary>
    private bool PressShortcut(Key key)
    {
        foreach (var canvas in SortShown())
        {
            if (FindShortcut(canvas, key) is { } button)
            {
                button.Press();
                return true;
            }
        }

        return false;
    }

    private Button? FindShortcut(Element e, Key key)
    {
        if (!e.Active)
        {
            return null;
        }

        if (e is Button b && b.Shortcuts.Contains(key) && b.CanBePressed
            && ReferenceEquals(HitShown(b.CanvasRect.Center)?.SelfOrAncestor<Button>(), b))
        {
            return b;
        }

        var children = e.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (FindShortcut(children[i], key) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Advances the animators of the shown screens.</summary>
    public void Animate(float dt)
    {
        // Collected first: an animation's events run game code that may change the tree.
        foreach (var canvas in _canvases)
        {
            if (canvas.IsShown)
            {
                canvas.CollectPlayingAnimators(_playing);
            }
        }

        foreach (var animator in _playing)
        {
            animator.Advance(dt);
            Invalidate();
        }

        _playing.Clear();
        _flashing.RemoveAll(button => !button.AdvanceRefusal(dt));
        if (_fadeLeft > 0)
        {
            _fadeLeft = MathF.Max(0, _fadeLeft - dt);
            Invalidate();
        }
    }

    /// <summary>Keeps a refused button's flash running until it is over.</summary>
    internal void Flash(Button button)
    {
        if (!_flashing.Contains(button))
        {
            _flashing.Add(button);
        }
    }

    public bool AnyAnimationPlaying
    {
        get
        {
            if (_fadeLeft > 0)
            {
                return true;
            }

            foreach (var canvas in _canvases)
            {
                if (canvas.IsShown && canvas.HasPlayingAnimator())
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>
    /// A screen that comes in front (not a hover panel) fades in: a shade over everything that
    /// lightens to nothing in a moment. Only the picture: a press during it acts at once.
    /// </summary>
    private void Fade(List<Canvas> shown, DrawContext ctx)
    {
        Canvas? front = null;
        foreach (var canvas in shown)
        {
            if (canvas != Tooltips.Canvas)
            {
                front = canvas;
                break;
            }
        }

        if (front != _front)
        {
            _fadeLeft = _front is null ? 0 : FadeSeconds;
            _front = front;
        }

        if (_fadeLeft > 0)
        {
            var shade = Theme.Ink.WithAlpha((byte)(FadeShade * _fadeLeft / FadeSeconds));
            ctx.Renderer.FillRect(ctx.ToPixels(new RectF(0, 0, Canvas.DesignWidth, Canvas.DesignHeight)), shade);
        }
    }

    /// <param name="canvasFailed">
    /// Given, a screen whose drawing fails is handed over to it and the screens above are drawn all
    /// the same, so one broken element never keeps the frame, or the notice on top, off the window.
    /// </param>
    public void Draw(IRenderer renderer, Vector2 window, Action<Exception>? canvasFailed = null)
    {
        // Game code ran since the input: the focused button may have gone, and the ring with it.
        Focus.Refresh();
        var (scale, ox, oy) = Fit(window);
        var ctx = new DrawContext(renderer, scale, ox, oy);
        renderer.BeginFrame(Color.Black);
        renderer.PushClip(ctx.ToPixels(new RectF(0, 0, Canvas.DesignWidth, Canvas.DesignHeight)));
        var shown = SortShown();
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            try
            {
                shown[i].Draw(ctx);
            }
            catch (Exception ex) when (canvasFailed is not null)
            {
                canvasFailed(ex);
            }
        }

        Fade(shown, ctx);
        renderer.PopClip();
        renderer.EndFrame();
        NeedsRedraw = false;
    }
}
