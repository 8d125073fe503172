using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Ui.Elements;

/// <summary>Maps design units to window pixels (scaled and letterboxed) while a frame is drawn.</summary>
public sealed class DrawContext(IRenderer renderer, float scale, float offsetX, float offsetY)
{
    public IRenderer Renderer { get; } = renderer;

    /// <summary>Window pixels per design unit.</summary>
    public float Scale { get; } = scale;

    public RectF ToPixels(RectF design) => new(
        offsetX + (design.X * Scale), offsetY + (design.Y * Scale), design.Width * Scale, design.Height * Scale);
}
