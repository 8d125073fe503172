using HermitRepublic.Ui.Drawing;
using SkiaSharp;
using Svg.Skia;

namespace HermitRepublic.Ui.Assets;

/// <summary>
/// A vector picture. It is rasterized at the pixel size it is drawn at, so it stays sharp at every
/// window size; the last few sizes are kept. A picture whose file cannot be read or parsed is
/// blank: it measures 0 by 0 and draws as nothing, and its element keeps its place.
/// </summary>
public sealed class Sprite
{
    private const int KeptSizes = 4;

    private readonly Lazy<SKPicture?> _picture;
    private readonly List<PixelImage> _sizes = [];

    private Sprite(string path, Lazy<SKPicture?> picture)
    {
        Path = path;
        _picture = picture;
    }

    /// <summary>The resource path it was loaded from, e.g. "Sprites/Agitation3".</summary>
    public string Path { get; }

    /// <summary>Whether it was read, or found missing, and is blank.</summary>
    internal bool IsKnownBlank => _picture.IsValueCreated && _picture.Value is null;

    /// <summary>The picture's own size (its view box).</summary>
    public float Width => _picture.Value?.CullRect.Width ?? 0;

    public float Height => _picture.Value?.CullRect.Height ?? 0;

    /// <summary>
    /// The picture from an SVG file, read now or, when deferred, the first time it is measured or
    /// drawn. One that cannot be read is blank, and told once to the fault callback.
    /// </summary>
    internal static Sprite FromSvgFile(string resourcePath, string file, bool deferred = false, Action<Exception>? fault = null)
    {
        var picture = new Lazy<SKPicture?>(() =>
        {
            try
            {
                return new SKSvg().Load(file) ?? throw new InvalidDataException("not a readable SVG picture");
            }
            catch (Exception ex)
            {
                fault?.Invoke(new InvalidDataException($"The picture \"{resourcePath}\" cannot be read ({file}): {ex.Message}", ex));
                return null;
            }
        });
        if (!deferred)
        {
            _ = picture.Value;
        }

        return new Sprite(resourcePath, picture);
    }

    /// <summary>A picture with no file behind it: blank.</summary>
    internal static Sprite Blank(string resourcePath) => new(resourcePath, new Lazy<SKPicture?>((SKPicture?)null));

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
            if (_picture.Value is { } picture)
            {
                var bounds = picture.CullRect;
                canvas.Scale(width / bounds.Width, height / bounds.Height);
                canvas.Translate(-bounds.Left, -bounds.Top);
                canvas.DrawPicture(picture);
            }
        }

        return bitmap.Bytes;
    }
}
