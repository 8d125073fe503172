using System.Numerics;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Tests.Tour;

/// <summary>
/// A tour stop drawn on the CPU at the design size, once as the player sees it and once with every
/// text taken away: what lies under each label's letters is the second picture's.
/// </summary>
internal sealed class TourPicture
{
    public const int Width = (int)Canvas.DesignWidth;
    public const int Height = (int)Canvas.DesignHeight;

    private TourPicture(byte[] shown, byte[] bare)
    {
        Shown = shown;
        Bare = bare;
    }

    public byte[] Shown { get; }

    public byte[] Bare { get; }

    public static TourPicture Take(UiRoot root)
    {
        using var renderer = new PictureRenderer(Width, Height);
        var window = new Vector2(Width, Height);
        root.Draw(renderer, window);
        var shown = renderer.Pixels();
        var labels = root.Canvases.Where(c => c.IsShown).SelectMany(c => c.Descendants()).OfType<Label>().Where(l => l.Active).ToList();
        labels.ForEach(l => l.Active = false);
        try
        {
            root.Draw(renderer, window);
            return new TourPicture(shown, renderer.Pixels());
        }
        finally
        {
            labels.ForEach(l => l.Active = true);
        }
    }

    public static Color At(byte[] pixels, int x, int y)
    {
        var i = ((y * Width) + x) * 4;
        return new Color(pixels[i], pixels[i + 1], pixels[i + 2]);
    }

    /// <summary>The pixels of a rectangle that lie on the picture.</summary>
    public static IEnumerable<(int X, int Y)> Pixels(RectF rect)
    {
        for (var y = Math.Max(0, (int)rect.Y); y < Math.Min(Height, (int)MathF.Ceiling(rect.Bottom)); y++)
        {
            for (var x = Math.Max(0, (int)rect.X); x < Math.Min(Width, (int)MathF.Ceiling(rect.Right)); x++)
            {
                yield return (x, y);
            }
        }
    }
}
