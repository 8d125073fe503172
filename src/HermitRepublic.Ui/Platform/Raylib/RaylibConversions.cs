using Raylib_cs;
using Color = HermitRepublic.Ui.Drawing.Color;
using RectF = HermitRepublic.Ui.Drawing.RectF;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>The toolkit's drawing types in raylib's terms.</summary>
internal static class RaylibConversions
{
    /// <summary>
    /// Every picture is premultiplied and drawn with premultiplied blending, so every colour handed to
    /// raylib (fills, strokes, tints, the clear colour) must be premultiplied too.
    /// </summary>
    public static Raylib_cs.Color ToPremultiplied(this Color color) => new(
        Scale(color.R, color.A), Scale(color.G, color.A), Scale(color.B, color.A), color.A);

    public static Rectangle ToRectangle(this RectF rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>raylib's corner roundness for a radius in pixels: 1 makes the shorter side a half circle.</summary>
    public static float Roundness(float radius, float width, float height)
    {
        var shorter = MathF.Min(width, height);
        return shorter <= 0 ? 0 : MathF.Min(1, 2 * radius / shorter);
    }

    private static byte Scale(byte channel, byte alpha) => (byte)(((channel * alpha) + 127) / 255);
}
