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

    /// <summary>Whether a pointer over this element stops there (pictures and buttons do).</summary>
    protected virtual bool IsHitTarget => false;

    /// <summary>Children last to first, then this element; the deepest target under the point.</summary>
    internal Element? HitTest(Vector2 point)
    {
        if (!_active)
        {
            return null;
        }

        if (ClipsChildren && !CanvasRect.Contains(point))
        {
            return null;
        }

        for (var i = _children.Count - 1; i >= 0; i--)
        {
            var hit = _children[i].HitTest(point);
            if (hit is not null)
            {
                return hit;
            }
        }

        return (IsHitTarget || Tooltip is not null) && CanvasRect.Contains(point) ? this : null;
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
