using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Ui.Elements;

/// <summary>
/// A pressable plate with an ordered list of click handlers. A click runs a snapshot of the list,
/// so a handler added during a click first runs on the next click.
/// </summary>
public class Button : Element
{
    private readonly List<Action> _listeners = [];
    private bool _interactable = true;
    private bool _hovered;
    private bool _pressed;
    private Sprite? _icon;
    private RectF _iconRect;
    private Color _face = Theme.ButtonFace;
    private Color _hoverFace = Theme.ButtonHover;
    private Color _pressedFace = Theme.ButtonPressed;
    private Color _border = Theme.ButtonBorder;
    private bool _selected;
    private float _refusalLeft;

    public Button(string name, RectF rect = default)
        : base(name, rect)
    {
        Focusable = true;
    }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable != value)
            {
                _interactable = value;
                Invalidate();
            }
        }
    }

    /// <summary>A picture drawn on the plate, at IconRect (in the button's own units).</summary>
    public Sprite? Icon
    {
        get => _icon;
        set
        {
            if (!ReferenceEquals(_icon, value))
            {
                _icon = value;
                Invalidate();
            }
        }
    }

    public RectF IconRect
    {
        get => _iconRect;
        set
        {
            if (_iconRect != value)
            {
                _iconRect = value;
                Invalidate();
            }
        }
    }

    /// <summary>Face colours; a transparent face draws no plate (a picture-only button).</summary>
    public Color Face
    {
        get => _face;
        set => SetColor(ref _face, value);
    }

    public Color HoverFace
    {
        get => _hoverFace;
        set => SetColor(ref _hoverFace, value);
    }

    public Color PressedFace
    {
        get => _pressedFace;
        set => SetColor(ref _pressedFace, value);
    }

    public Color Border
    {
        get => _border;
        set => SetColor(ref _border, value);
    }

    public float CornerRadius { get; set; } = Theme.CornerRadius;

    /// <summary>
    /// The one button of its screen that goes on (a result, an ending): Enter presses it wherever
    /// the ring rests, as long as it takes Enter.
    /// </summary>
    public bool GoesOn { get; set; }

    /// <summary>Marks the chosen one of a row of like buttons (an open tab, a chosen post).</summary>
    public bool Selected
    {
        get => _selected;
        set
        {
            if (_selected != value)
            {
                _selected = value;
                Invalidate();
            }
        }
    }

    /// <summary>
    /// Asked as the button is pressed: true when the press will not do what the button offers. The
    /// handlers still run (they refuse by their own rules); the plate only flashes for a moment, so
    /// the player sees that the press arrived.
    /// </summary>
    public Func<bool>? Refuses { get; set; }

    /// <summary>Whether the plate is flashing for a refused press now.</summary>
    public bool ShowsRefusal => _refusalLeft > 0;

    /// <summary>Keys that press this button while a player could click it.</summary>
    public List<Key> Shortcuts { get; } = [];

    public int ListenerCount => _listeners.Count;

    public bool IsHovered => _hovered;

    public bool IsPressed => _pressed;

    public void AddListener(Action handler) => _listeners.Add(handler);

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Whether a player could press it now: on a shown screen, active, enabled.</summary>
    public bool CanBePressed => Interactable && ActiveInHierarchy && (Canvas?.IsShown ?? false);

    /// <summary>Runs the handlers as a click does; the root and the harness call it.</summary>
    internal void Press()
    {
        var refused = Refuses?.Invoke() == true;
        if (refused)
        {
            _refusalLeft = Theme.RefusedCueSeconds;
            Canvas?.Root?.Flash(this);
            Invalidate();
        }

        var root = Canvas?.Root;
        foreach (var handler in _listeners.ToArray())
        {
            handler();
        }

        root?.NotePressed(this, refused);
    }

    private void SetColor(ref Color field, Color value)
    {
        if (field != value)
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>Lets the refusal flash run out; false once it has.</summary>
    internal bool AdvanceRefusal(float dt)
    {
        _refusalLeft = MathF.Max(0, _refusalLeft - dt);
        Invalidate();
        return _refusalLeft > 0;
    }

    internal void SetHover(bool hovered)
    {
        if (_hovered != hovered)
        {
            _hovered = hovered;
            Invalidate();
        }
    }

    internal void SetPressed(bool pressed)
    {
        if (_pressed != pressed)
        {
            _pressed = pressed;
            Invalidate();
        }
    }

    protected override bool IsHitTarget => true;

    protected override void OnDraw(DrawContext ctx)
    {
        var rect = ScaledCanvasRect();
        var px = ctx.ToPixels(rect);
        var refused = ShowsRefusal;
        var face = !Interactable ? Theme.ButtonDisabled
            : _pressed ? PressedFace
            : _hovered ? HoverFace
            : _selected ? Theme.ButtonSelected
            : Face;
        var radius = CornerRadius * ctx.Scale;
        if (face.A > 0)
        {
            ctx.Renderer.FillRect(px, face, radius);
            if (Border.A > 0)
            {
                var border = !Interactable ? Theme.Slate : refused ? Theme.ButtonRefused : _hovered || _selected ? Theme.PaleGold : Border;
                var width = refused || _selected ? Theme.SelectedBorderWidth : Theme.BorderWidth;
                ctx.Renderer.StrokeRect(px, border, MathF.Max(1, width * ctx.Scale), radius);
                if (refused)
                {
                    RefusalEdge(ctx, px, radius);
                }
            }
        }
        else if (refused)
        {
            // A picture-only button has no plate to flash: its outline flashes instead.
            ctx.Renderer.StrokeRect(px, Theme.ButtonRefused, MathF.Max(1, Theme.SelectedBorderWidth * ctx.Scale), radius);
            RefusalEdge(ctx, px, radius);
        }

        if (_icon is not null)
        {
            var ir = IconRect.Width > 0 ? IconRect.Offset(rect.X, rect.Y) : rect;
            var ipx = ctx.ToPixels(ir);
            var tint = Interactable ? Color.White : new Color(150, 150, 150);
            var image = _icon.Rasterize((int)MathF.Ceiling(ipx.Width), (int)MathF.Ceiling(ipx.Height));
            ctx.Renderer.DrawImage(image, ipx, tint);
        }
    }

    /// <summary>A dark line inside the flashing edge: the refusal shows as a doubled edge, not by its colour alone.</summary>
    private static void RefusalEdge(DrawContext ctx, RectF px, float radius)
    {
        var inset = Theme.SelectedBorderWidth * ctx.Scale;
        var inner = new RectF(px.X + inset, px.Y + inset, px.Width - (2 * inset), px.Height - (2 * inset));
        ctx.Renderer.StrokeRect(inner, Theme.Ink, MathF.Max(1, Theme.BorderWidth * ctx.Scale), MathF.Max(0, radius - inset));
    }

    protected override Element CloneSelf() => new Button(Name)
    {
        _interactable = _interactable,
        _icon = _icon,
        _iconRect = _iconRect,
        _face = _face,
        _hoverFace = _hoverFace,
        _pressedFace = _pressedFace,
        _border = _border,
        _selected = _selected,
        CornerRadius = CornerRadius,
        Refuses = Refuses,
    };
}
