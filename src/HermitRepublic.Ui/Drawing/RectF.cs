/*
 * Computes edges, hit tests and overlaps from a corner and a size, with y growing downwards.
 */
using System.Numerics;

namespace HermitRepublic.Ui.Drawing;

/// <summary>An axis-aligned rectangle: position of the top-left corner and size.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    /// <summary>
    /// The right and bottom edges lie outside, so a point on the edge two adjoining rectangles
    /// share falls in just one.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X < Right && p.Y >= Y && p.Y < Bottom;

    public RectF Offset(float dx, float dy) => this with { X = X + dx, Y = Y + dy };

    public RectF Intersect(RectF other)
    {
        var x = MathF.Max(X, other.X);
        var y = MathF.Max(Y, other.Y);
        var r = MathF.Min(Right, other.Right);
        var b = MathF.Min(Bottom, other.Bottom);
        // Without overlap the size stops at zero: spans 0 to 10 and 20 to 30 give X 20, Width 0.
        return new RectF(x, y, MathF.Max(0, r - x), MathF.Max(0, b - y));
    }
}
