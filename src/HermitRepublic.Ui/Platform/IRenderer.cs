using HermitRepublic.Ui.Drawing;

namespace HermitRepublic.Ui.Platform;

/// <summary>Draws one frame in window pixels. Only called between BeginFrame and EndFrame.</summary>
public interface IRenderer
{
    void BeginFrame(Color clear);

    void EndFrame();

    void FillRect(RectF rect, Color color, float cornerRadius = 0);

    void StrokeRect(RectF rect, Color color, float thickness, float cornerRadius = 0);

    /// <summary>Draws the image stretched over rect, multiplied by tint, rotated by degrees about its centre.</summary>
    void DrawImage(PixelImage image, RectF rect, Color tint, float rotationDegrees = 0);

    /// <summary>Restricts drawing to rect (intersected with the current clip) until PopClip.</summary>
    void PushClip(RectF rect);

    void PopClip();
}
