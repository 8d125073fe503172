/*
 * BeginFrame zeroes a running count, DrawImage raises it, and EndFrame publishes it, so the totals
 * are right only when calls come in that order.
 */
using HermitRepublic.Ui.Drawing;

namespace HermitRepublic.Ui.Platform.Headless;

/// <summary>Draws nothing; counts what a frame would have drawn.</summary>
public sealed class HeadlessRenderer : IRenderer
{
    public int Frames { get; private set; }

    /// <summary>
    /// Changes only in EndFrame, so it keeps the finished frame's count while the next one is
    /// drawn.
    /// </summary>
    public int ImagesLastFrame { get; private set; }

    private int _images;

    public void BeginFrame(Color clear) => _images = 0;

    public void EndFrame()
    {
        Frames++;
        ImagesLastFrame = _images;
    }

    public void FillRect(RectF rect, Color color, float cornerRadius = 0)
    {
    }

    public void StrokeRect(RectF rect, Color color, float thickness, float cornerRadius = 0)
    {
    }

    /// <summary>
    /// Counts calls, not distinct pictures: one image drawn three times adds 3, even outside the
    /// clip, which is ignored here.
    /// </summary>
    public void DrawImage(PixelImage image, RectF rect, Color tint, float rotationDegrees = 0) => _images++;

    public void PushClip(RectF rect)
    {
    }

    public void PopClip()
    {
    }
}
