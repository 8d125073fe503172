using HermitRepublic.Ui.Drawing;
using SkiaSharp;
using Svg.Skia;

namespace HermitRepublic.Ui.Assets;

/// <summary>
/// A vector picture. It is rasterized at the pixel size it is drawn at, so it stays sharp at every
/// window size; the last few sizes are kept. A picture whose file cannot be read or parsed is
/// blank: it measures 0 by 0 and draws as nothing, and its element keeps its place. With a raster
/// cache, its file is only hashed when loaded, and parsed only when a size or its view box is not
/// in the cache.
/// </summary>
public sealed class Sprite
{
    private const int KeptSizes = 4;

    private readonly Lazy<SKPicture?> _picture;
    private readonly RasterCache? _cache;
    private readonly Lazy<byte[]?>? _contentKey;
    private readonly List<PixelImage> _sizes = [];
    private ViewBox? _viewBox;

    private Sprite(string path, Lazy<SKPicture?> picture, RasterCache? cache = null, Lazy<byte[]?>? contentKey = null)
    {
        Path = path;
        _picture = picture;
        _cache = cache;
        _contentKey = contentKey;
    }

    /// <summary>The resource path it was loaded from, e.g. "Sprites/Agitation3".</summary>
    public string Path { get; }

    /// <summary>Whether it was read, or found missing, and is blank.</summary>
    internal bool IsKnownBlank => _picture.IsValueCreated && _picture.Value is null;

    /// <summary>The picture's own size (its view box).</summary>
    public float Width => Box.Width;

    public float Height => Box.Height;

    private ViewBox Box => _viewBox ??= CachedViewBox() ?? ParsedViewBox();

    /// <summary>
    /// The picture from an SVG file, read now or, when deferred, the first time it is measured or
    /// drawn. One that cannot be read is blank, and told once to the fault callback.
    /// </summary>
    internal static Sprite FromSvgFile(string resourcePath, string file, bool deferred = false, Action<Exception>? fault = null, RasterCache? cache = null)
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
        var contentKey = cache is null ? null : new Lazy<byte[]?>(() => ContentOf(file));
        if (!deferred)
        {
            // With a cache, the file is only hashed now: the parse waits for a size the cache lacks.
            _ = contentKey is null ? picture.Value : (object?)contentKey.Value;
        }

        return new Sprite(resourcePath, picture, cache, contentKey);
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

    // The cache is asked again when the pixels were let go, so they come back the same to the byte.
    private PixelImage Render(int width, int height) => new(width, height, Pixels(width, height), () => Pixels(width, height));

    private byte[] Pixels(int width, int height)
    {
        if (_cache is null || _contentKey?.Value is not { } key)
        {
            return RenderPixels(width, height);
        }

        if (_cache.TryRead(key, width, height) is { } kept)
        {
            _viewBox ??= new ViewBox(kept.ViewWidth, kept.ViewHeight);
            return kept.Pixels;
        }

        var pixels = RenderPixels(width, height);
        if (_picture.Value is { } picture)
        {
            var box = _viewBox ??= BoxOf(picture);
            _cache.Store(key, width, height, box.Width, box.Height, pixels);
        }

        return pixels;
    }

    private ViewBox? CachedViewBox() =>
        _cache is not null && _contentKey?.Value is { } key && _cache.TryRead(key, 0, 0) is { } kept
            ? new ViewBox(kept.ViewWidth, kept.ViewHeight)
            : null;

    private ViewBox ParsedViewBox()
    {
        var box = _picture.Value is { } picture ? BoxOf(picture) : new ViewBox(0, 0);
        if (_picture.Value is not null && _contentKey?.Value is { } key)
        {
            _cache?.Store(key, 0, 0, box.Width, box.Height, []);
        }

        return box;
    }

    private static ViewBox BoxOf(SKPicture picture) => new(picture.CullRect.Width, picture.CullRect.Height);

    /// <summary>The key of the file's content, or null when it cannot be read (its parse then tells why).</summary>
    private static byte[]? ContentOf(string file)
    {
        try
        {
            return RasterCache.ContentKey(File.ReadAllBytes(file));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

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

    private sealed record ViewBox(float Width, float Height);
}
