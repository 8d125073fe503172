using System.Numerics;
using HermitRepublic.Ui.Drawing;

namespace HermitRepublic.Ui.Elements;

/// <summary>
/// A clipped window onto a taller content element. The content position is the distance scrolled
/// down, in design units (0 at the top); the wheel and dragging move it within the content's
/// height, and code may read and set it freely.
/// </summary>
public class ScrollView : Element
{
    public const float WheelStep = 60;

    private Vector2 _contentPosition;

    public ScrollView(string name, RectF rect, Element content)
        : base(name, rect)
    {
        Content = Add(content);
    }

    public Element Content { get; }

    public Vector2 ContentPosition
    {
        get => _contentPosition;
        set
        {
            if (_contentPosition != value)
            {
                _contentPosition = value;
                Invalidate();
            }
        }
    }

    /// <summary>How far the content can be scrolled down: its height beyond the visible height.</summary>
    public float MaxScroll => MathF.Max(0, Content.Rect.Height - Rect.Height);

    /// <summary>Scrolls by a distance as a player does: never past the ends.</summary>
    public void ScrollBy(float dy) =>
        ContentPosition = ContentPosition with { Y = Math.Clamp(ContentPosition.Y + dy, 0, MaxScroll) };

    protected override Vector2 ChildOriginAt(RectF canvasRect) =>
        new(canvasRect.X - _contentPosition.X, canvasRect.Y - _contentPosition.Y);

    protected override bool ClipsChildren => true;

    protected override bool IsHitTarget => true;

    protected override void DrawChildren(DrawContext ctx)
    {
        ctx.Renderer.PushClip(ctx.ToPixels(CanvasRect));
        try
        {
            base.DrawChildren(ctx);
        }
        finally
        {
            // A child that fails to draw must not leave the screens drawn after it clipped to the list.
            ctx.Renderer.PopClip();
        }
        DrawBar(ctx);
    }

    private void DrawBar(DrawContext ctx)
    {
        if (MaxScroll <= 0)
        {
            return;
        }

        var r = CanvasRect;
        var visible = r.Height / Content.Rect.Height;
        var barHeight = MathF.Max(30, r.Height * visible);
        var t = Math.Clamp(_contentPosition.Y / MaxScroll, 0, 1);
        var bar = new RectF(r.Right - 8, r.Y + ((r.Height - barHeight) * t), 6, barHeight);
        ctx.Renderer.FillRect(ctx.ToPixels(bar), Theme.Gold.WithAlpha(170), 3 * ctx.Scale);
    }

    protected override Element CloneSelf() =>
        throw new NotSupportedException("Scroll views are built, not copied.");
}
