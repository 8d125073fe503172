using System.Numerics;
using HermitRepublic.Ui.Drawing;
using Raylib_cs;
using Color = HermitRepublic.Ui.Drawing.Color;
using Rl = Raylib_cs.Raylib;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>Draws the toolkit's frames with raylib, blending premultiplied pictures.</summary>
internal sealed class RaylibRenderer : IRenderer, IDisposable
{
    // At roundness zero raylib falls back to a square outline, so a corner radius no wider than the
    // line still keeps a sliver of inner radius.
    private const float SmallestInnerRadius = 0.01f;

    private readonly TextureCache _textures = new();
    private readonly Stack<RectF> _clips = new();
    private bool _frameEnded;

    /// <summary>The moment the first frame went to the screen (a <see cref="System.Diagnostics.Stopwatch"/> timestamp); 0 before.</summary>
    internal long FirstFrameShownAt { get; private set; }

    public void BeginFrame(Color clear)
    {
        Rl.BeginDrawing();
        Rl.ClearBackground(clear.ToPremultiplied());
        Rl.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    public void EndFrame()
    {
        var open = _clips.Count;
        if (open > 0)
        {
            _clips.Clear();
            Rl.EndScissorMode();
        }

        Rl.EndBlendMode();
        Rl.EndDrawing();
        if (FirstFrameShownAt == 0)
        {
            FirstFrameShownAt = System.Diagnostics.Stopwatch.GetTimestamp();
        }

        _frameEnded = true;
        _textures.EndFrame();
        if (open > 0)
        {
            throw new InvalidOperationException($"{open} clip rectangle(s) pushed during the frame were never popped.");
        }
    }

    public void FillRect(RectF rect, Color color, float cornerRadius = 0)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        if (cornerRadius <= 0)
        {
            Rl.DrawRectangleRec(rect.ToRectangle(), color.ToPremultiplied());
            return;
        }

        var roundness = RaylibConversions.Roundness(cornerRadius, rect.Width, rect.Height);
        Rl.DrawRectangleRounded(rect.ToRectangle(), roundness, 0, color.ToPremultiplied());
    }

    public void StrokeRect(RectF rect, Color color, float thickness, float cornerRadius = 0)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || thickness <= 0)
        {
            return;
        }

        thickness = MathF.Min(thickness, MathF.Min(rect.Width, rect.Height) / 2);
        if (cornerRadius <= 0)
        {
            Rl.DrawRectangleLinesEx(rect.ToRectangle(), thickness, color.ToPremultiplied());
            return;
        }

        // raylib draws a square outline inside its rectangle but a rounded one outside it; the rounded
        // outline is drawn around the inset rectangle so that both lie exactly over their fill.
        var inner = new Rectangle(
            rect.X + thickness, rect.Y + thickness, rect.Width - (2 * thickness), rect.Height - (2 * thickness));
        var innerRadius = MathF.Max(cornerRadius - thickness, SmallestInnerRadius);
        var roundness = RaylibConversions.Roundness(innerRadius, inner.Width, inner.Height);
        Rl.DrawRectangleRoundedLinesEx(inner, roundness, 0, thickness, color.ToPremultiplied());
    }

    public void DrawImage(PixelImage image, RectF rect, Color tint, float rotationDegrees = 0)
    {
        if (image.Width == 0 || image.Height == 0 || rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        var texture = _textures.Get(image);
        var source = new Rectangle(0, 0, image.Width, image.Height);
        var half = new Vector2(rect.Width / 2, rect.Height / 2);

        // DrawTexturePro places the origin at dest's position and rotates about it: put it at the centre.
        var dest = new Rectangle(rect.X + half.X, rect.Y + half.Y, rect.Width, rect.Height);
        Rl.DrawTexturePro(texture, source, dest, half, rotationDegrees, tint.ToPremultiplied());
    }

    public void PushClip(RectF rect)
    {
        var clip = _clips.TryPeek(out var outer) ? outer.Intersect(rect) : rect;
        _clips.Push(clip);
        Scissor(clip);
    }

    public void PopClip()
    {
        if (!_clips.TryPop(out _))
        {
            throw new InvalidOperationException("PopClip without a PushClip.");
        }

        if (_clips.TryPeek(out var outer))
        {
            Scissor(outer);
        }
        else
        {
            Rl.EndScissorMode();
        }
    }

    /// <summary>At the end of the next frame, the textures that frame did not draw are unloaded, whatever the budget.</summary>
    internal void LetGoOfUndrawnAfterNextFrame() => _textures.LetGoOfUndrawnAfterNextFrame();

    public void Dispose() => _textures.Dispose();

    /// <summary>True once after each drawn frame: raylib's EndDrawing has then polled the input events.</summary>
    /// <summary>A frame was drawn since the last poll, and its EndDrawing polled the input.</summary>
    internal bool FrameEnded => _frameEnded;

    internal bool TakeFrameEnded()
    {
        var ended = _frameEnded;
        _frameEnded = false;
        return ended;
    }

    private static void Scissor(RectF clip)
    {
        var left = (int)MathF.Round(clip.X);
        var top = (int)MathF.Round(clip.Y);
        var right = (int)MathF.Round(clip.Right);
        var bottom = (int)MathF.Round(clip.Bottom);
        Rl.BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
