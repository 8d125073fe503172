using HermitRepublic.Ui.Drawing;
using SkiaSharp;
using Svg.Skia;

namespace HermitRepublic.Ui.Assets;

/// <summary>
/// A vector picture. It is rasterized at the pixel size it is drawn at, so it stays sharp at every
/// window size; the last few sizes are kept.
/// </summary>
public sealed class Sprite
{
    private const int KeptSizes = 4;

    private readonly Lazy<SKPicture> _picture;
    private readonly List<PixelImage> _sizes = [];

    private Sprite(string path, Lazy<SKPicture> picture)
    {
        Path = path;
        _picture = picture;
    }

    /// <summary>The resource path it was loaded from, e.g. "Sprites/Agitation3".</summary>
    public string Path { get; }

    /// <summary>The picture's own size (its view box).</summary>
    public float Width => _picture.Value.CullRect.Width;

    public float Height => _picture.Value.CullRect.Height;

    /// <summary>The picture from an SVG file, read now or, when deferred, the first time it is measured or drawn.</summary>
    internal static Sprite FromSvgFile(string resourcePath, string file, bool deferred = false)
    {
        var picture = new Lazy<SKPicture>(() => new SKSvg().Load(file) ?? throw new InvalidDataException($"\"{resourcePath}\" is not a readable SVG picture."));
        if (!deferred)
        {
            _ = picture.Value;
        }

        return new Sprite(resourcePath, picture);
    }

    public PixelImage Rasterize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        foreach (var s in _sizes)
        {
            if (s.Width == width && s.Height == height)
            {
                return s;
            }
        }

        var image = Render(width, height);
        if (_sizes.Count == KeptSizes)
        {
            _sizes.RemoveAt(0);
        }

        _sizes.Add(image);
        return image;
    }

    private PixelImage Render(int width, int height) => new(width, height, RenderPixels(width, height), () => RenderPixels(width, height));

    private byte[] RenderPixels(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var bounds = _picture.Value.CullRect;
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(_picture.Value);
        }

        return bitmap.Bytes;
    }
}
