using System.Numerics;
using HermitRepublic.Ui.Drawing;

namespace HermitRepublic.Ui.Elements;

public partial class Element
{
    /// <summary>Draws this element, then its children in order; inactive subtrees are skipped.</summary>
    internal void Draw(DrawContext ctx)
    {
        if (!_active)
        {
            return;
        }

        OnDraw(ctx);
        if (_focused)
        {
            var ring = ctx.ToPixels(FocusRing.RingRect(ScaledCanvasRect()));
            var width = MathF.Max(2, Theme.FocusRingWidth * ctx.Scale);
            var radius = (Theme.CornerRadius + FocusRing.Outset) * ctx.Scale;
            ctx.Renderer.StrokeRect(ring, Theme.FocusRingEdge, 2 * width, radius);
            ctx.Renderer.StrokeRect(ring, Theme.FocusRing, width, radius);
        }

        DrawChildren(ctx);
    }

    protected virtual void DrawChildren(DrawContext ctx)
    {
        foreach (var c in _children)
        {
            c.Draw(ctx);
        }
    }

    protected virtual void OnDraw(DrawContext ctx)
    {
    }

    /// <summary>The canvas rectangle with the drawing scale applied about its centre.</summary>
    protected RectF ScaledCanvasRect()
    {
        var r = CanvasRect;
        if (_scale == Vector2.One)
        {
            return r;
        }

        var w = r.Width * _scale.X;
        var h = r.Height * _scale.Y;
        var c = r.Center;
        return new RectF(c.X - (w / 2), c.Y - (h / 2), w, h);
    }

    /// <summary>Whether a pointer over this element stops there (pictures and buttons do; so does any element with a panel or that the ring stops on).</summary>
    protected virtual bool IsHitTarget => false;

    /// <summary>Children last to first, then this element; the deepest target under the point.</summary>
    internal Element? HitTest(Vector2 point) => HitTest(point, Parent?.ChildOrigin() ?? Vector2.Zero);

    /// <summary>
    /// The walk of HitTest, handed each element's origin by its parent: the pointer is hit-tested
    /// every frame, and working out every rectangle from the canvas down again would cost a walk
    /// up the tree per element.
    /// </summary>
    private Element? HitTest(Vector2 point, Vector2 origin)
    {
        if (!_active)
        {
            return null;
        }

        var rect = _rect.Offset(origin.X, origin.Y);
        if (ClipsChildren && !rect.Contains(point))
        {
            return null;
        }

        if (_children.Count > 0)
        {
            var childOrigin = ChildOriginAt(rect);
            for (var i = _children.Count - 1; i >= 0; i--)
            {
                var hit = _children[i].HitTest(point, childOrigin);
                if (hit is not null)
                {
                    return hit;
                }
            }
        }

        return rect.Contains(point) && (IsHitTarget || Tooltip is not null || Focusable) ? this : null;
    }

    /// <summary>
    /// HitTest for many points in one walk: hits[i] becomes the element the point points[i] reaches
    /// first, for every i of pending not yet hit, and pending keeps only those still unhit. The walk
    /// visits the elements in HitTest's order, so each point gets what HitTest would give it.
    /// </summary>
    internal void HitTestAll(Vector2[] points, List<int> pending, Element?[] hits, Vector2 origin)
    {
        if (!_active || pending.Count == 0)
        {
            return;
        }

        var rect = _rect.Offset(origin.X, origin.Y);
        var inside = pending;
        if (ClipsChildren)
        {
            inside = new List<int>(pending.Count);
            foreach (var i in pending)
            {
                if (rect.Contains(points[i]))
                {
                    inside.Add(i);
                }
            }

            if (inside.Count == 0)
            {
                return;
            }
        }

        if (_children.Count > 0)
        {
            var childOrigin = ChildOriginAt(rect);
            for (var c = _children.Count - 1; c >= 0 && inside.Count > 0; c--)
            {
                _children[c].HitTestAll(points, inside, hits, childOrigin);
            }
        }

        if (IsHitTarget || Tooltip is not null || Focusable)
        {
            foreach (var i in inside)
            {
                if (rect.Contains(points[i]))
                {
                    hits[i] = this;
                }
            }

            KeepUnhit(inside, hits);
        }

        if (!ReferenceEquals(inside, pending))
        {
            KeepUnhit(pending, hits);
        }
    }

    private static void KeepUnhit(List<int> pending, Element?[] hits)
    {
        var kept = 0;
        for (var j = 0; j < pending.Count; j++)
        {
            if (hits[pending[j]] is null)
            {
                pending[kept++] = pending[j];
            }
        }

        pending.RemoveRange(kept, pending.Count - kept);
    }

    /// <summary>
    /// Adds the playing animators of this subtree. An element hidden by its own clip goes on playing
    /// it (the clip may show it again, or call the game later); a hidden parent holds its children's.
    /// </summary>
    internal void CollectPlayingAnimators(List<Animator> into)
    {
        if (Animator is { IsPlaying: true } animator)
        {
            into.Add(animator);
        }

        if (!_active)
        {
            return;
        }

        foreach (var c in _children)
        {
            c.CollectPlayingAnimators(into);
        }
    }

    internal bool HasPlayingAnimator()
    {
        if (Animator is { IsPlaying: true })
        {
            return true;
        }

        if (!_active)
        {
            return false;
        }

        foreach (var c in _children)
        {
            if (c.HasPlayingAnimator())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True for elements whose children are only visible (and hit) inside their rectangle.</summary>
    protected virtual bool ClipsChildren => false;

    /// <summary>The nearest element, from this one up, of the given kind.</summary>
    internal T? SelfOrAncestor<T>()
        where T : Element
    {
        for (var e = this; e is not null; e = e.Parent)
        {
            if (e is T t)
            {
                return t;
            }
        }

        return null;
    }
}
