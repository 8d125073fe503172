using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Platform;
using SkiaSharp;

namespace HermitRepublic.Ui.Testing;

/// <summary>
/// Draws frames on the CPU into a picture of the window's size, as the window shows them: a test
/// can look at the pixels of any screen without a display (its contrast, its colours).
/// </summary>
public sealed class PictureRenderer : IRenderer, IDisposable
{
    private readonly SKBitmap _bitmap;
    private readonly SKCanvas _canvas;

    public PictureRenderer(int width, int height)
    {
        _bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        _canvas = new SKCanvas(_bitmap);
    }

    public int Width => _bitmap.Width;

    public int Height => _bitmap.Height;

    /// <summary>The colour of a pixel of the last frame (opaque: the frame is cleared opaque).</summary>
    public Color At(int x, int y)
    {
        var c = _bitmap.GetPixel(x, y);
        return new Color(c.Red, c.Green, c.Blue, c.Alpha);
    }

    /// <summary>A copy of the last frame's pixels, RGBA row by row.</summary>
    public byte[] Pixels() => [.. _bitmap.Bytes];

    public void BeginFrame(Color clear) => _canvas.Clear(Sk(clear));

    public void EndFrame() => _canvas.Flush();

    public void FillRect(RectF rect, Color color, float cornerRadius = 0)
    {
        using var paint = new SKPaint { Color = Sk(color), IsAntialias = true, Style = SKPaintStyle.Fill };
        _canvas.DrawRoundRect(Sk(rect), cornerRadius, cornerRadius, paint);
    }

    public void StrokeRect(RectF rect, Color color, float thickness, float cornerRadius = 0)
    {
        // The stroke lies inside the rectangle, as the window's does.
        var half = thickness / 2;
        var inner = new RectF(rect.X + half, rect.Y + half, rect.Width - thickness, rect.Height - thickness);
        using var paint = new SKPaint { Color = Sk(color), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = thickness };
        _canvas.DrawRoundRect(Sk(inner), MathF.Max(0, cornerRadius - half), MathF.Max(0, cornerRadius - half), paint);
    }

    public unsafe void DrawImage(PixelImage image, RectF rect, Color tint, float rotationDegrees = 0)
    {
        if (image.Width == 0 || image.Height == 0)
        {
            return;
        }

        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* pixels = image.Rgba)
        {
            using var picture = SKImage.FromPixelCopy(info, (nint)pixels, image.Width * 4);
            using var filter = tint == Color.White ? null : SKColorFilter.CreateBlendMode(Sk(tint), SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter, IsAntialias = true };
            _canvas.Save();
            if (rotationDegrees != 0)
            {
                _canvas.RotateDegrees(rotationDegrees, rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2));
            }

            _canvas.DrawImage(picture, Sk(rect), new SKSamplingOptions(SKFilterMode.Linear), paint);
            _canvas.Restore();
        }
    }

    public void PushClip(RectF rect)
    {
        _canvas.Save();
        _canvas.ClipRect(Sk(rect));
    }

    public void PopClip() => _canvas.Restore();

    public void Dispose()
    {
        _canvas.Dispose();
        _bitmap.Dispose();
    }

    private static SKColor Sk(Color c) => new(c.R, c.G, c.B, c.A);

    private static SKRect Sk(RectF r) => new(r.X, r.Y, r.Right, r.Bottom);
}
