using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;

namespace HermitRepublic.Ui.Elements;

/// <summary>
/// A picture with a tint colour. Without a sprite it is a plain rectangle of its colour (a panel);
/// it stops the pointer, so a screen's background keeps clicks from reaching screens below.
/// </summary>
public class Image : Element
{
    private Sprite? _sprite;
    private Color _color = Color.White;
    private Color _border = Color.Transparent;

    public Image(string name, RectF rect = default, Sprite? sprite = null)
        : base(name, rect)
    {
        _sprite = sprite;
    }

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            if (!ReferenceEquals(_sprite, value))
            {
                _sprite = value;
                Invalidate();
            }
        }
    }

    public Color Color
    {
        get => _color;
        set
        {
            if (_color != value)
            {
                _color = value;
                Invalidate();
            }
        }
    }

    public float CornerRadius { get; set; }

    /// <summary>An outline drawn around a plain panel; transparent for none.</summary>
    public Color Border
    {
        get => _border;
        set
        {
            if (_border != value)
            {
                _border = value;
                Invalidate();
            }
        }
    }

    /// <summary>Keeps the sprite's proportions inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public bool RaycastTarget { get; set; } = true;

    protected override bool IsHitTarget => RaycastTarget;

    protected override void OnDraw(DrawContext ctx)
    {
        var rect = ScaledCanvasRect();
        if (_sprite is null)
        {
            if (_color.A == 0 && Border.A == 0)
            {
                return;
            }

            var px = ctx.ToPixels(rect);
            var radius = CornerRadius * ctx.Scale;
            if (_color.A > 0)
            {
                ctx.Renderer.FillRect(px, _color, radius);
            }

            if (Border.A > 0)
            {
                ctx.Renderer.StrokeRect(px, Border, MathF.Max(1, Theme.BorderWidth * ctx.Scale), radius);
            }

            return;
        }

        if (PreserveAspect && _sprite.Width > 0 && _sprite.Height > 0)
        {
            var fit = MathF.Min(rect.Width / _sprite.Width, rect.Height / _sprite.Height);
            var w = _sprite.Width * fit;
            var h = _sprite.Height * fit;
            rect = new RectF(rect.X + ((rect.Width - w) / 2), rect.Y + ((rect.Height - h) / 2), w, h);
        }

        // The picture is rasterized at its unscaled size and stretched by the renderer, so an
        // animation of its scale costs a texture draw, not a new rasterization every frame.
        var pixels = ctx.ToPixels(rect);
        var sx = Scale.X == 0 ? 1 : MathF.Abs(Scale.X);
        var sy = Scale.Y == 0 ? 1 : MathF.Abs(Scale.Y);
        var image = _sprite.Rasterize((int)MathF.Ceiling(pixels.Width / sx), (int)MathF.Ceiling(pixels.Height / sy));
        ctx.Renderer.DrawImage(image, pixels, _color, Rotation);
    }

    protected override Element CloneSelf() => new Image(Name, default, _sprite)
    {
        _color = _color,
        CornerRadius = CornerRadius,
        _border = _border,
        PreserveAspect = PreserveAspect,
        RaycastTarget = RaycastTarget,
    };
}
