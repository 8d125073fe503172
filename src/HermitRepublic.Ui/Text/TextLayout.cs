using System.Text;
using HermitRepublic.Ui.Drawing;
using SkiaSharp;
using Topten.RichTextKit;

namespace HermitRepublic.Ui.Text;

/// <summary>
/// Rich text laid out in a box of design units: wrapped, shrunk to fit if the style allows, and
/// painted on demand at the pixel size the box is drawn at.
/// </summary>
public sealed class TextLayout
{
    private const float SizeStep = 0.5f;

    // Measured widths are sums of floats; a line that fits exactly must not wrap or count as too wide.
    private const float Slack = 0.01f;

    /// <summary>Enough for every text of every screen; past it the kept layouts start afresh.</summary>
    private const int KeptLayouts = 512;

    private static readonly Dictionary<(string, TextStyle, float, float), TextLayout> Kept = [];

    static TextLayout() => FontFallback.CharacterMatcher = new TextFallbackMatcher(FontFallback.CharacterMatcher);

    private readonly IReadOnlyList<StyledRun> _runs;
    private readonly TextStyle _style;
    private readonly float _width;
    private readonly float _height;
    private readonly TextBlock _block;

    private TextLayout(IReadOnlyList<StyledRun> runs, TextStyle style, float width, float height, TextBlock block, float fontSize, bool fits)
    {
        _runs = runs;
        _style = style;
        _width = width;
        _height = height;
        _block = block;
        FontSize = fontSize;
        Overflows = !fits;
        PlainText = string.Concat(runs.Select(r => r.Text));
    }

    /// <summary>The size used after shrink-to-fit.</summary>
    public float FontSize { get; }

    /// <summary>
    /// The text does not fit the box even at the smallest allowed size: too tall, a line too wide, or
    /// a word that had to be broken across lines. The painted text is then clipped to the box.
    /// </summary>
    public bool Overflows { get; }

    public int LineCount => _block.Lines.Count;

    public float ContentWidth => _block.MeasuredWidth;

    public float ContentHeight => _block.MeasuredHeight;

    public string PlainText { get; }

    /// <summary>
    /// The layout of a text in a box. The same text in the same style and box gives the same
    /// layout, which is kept: a window that measures its entries each time it opens, or a screen
    /// built again, lays out nothing twice.
    /// </summary>
    public static TextLayout Create(string richText, TextStyle style, float width, float height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(style.FontSize);
        width = MathF.Max(0, width);
        height = MathF.Max(0, height);
        var key = (richText, style, width, height);
        lock (Kept)
        {
            if (Kept.TryGetValue(key, out var kept))
            {
                return kept;
            }
        }

        var layout = LayOut(richText, style, width, height);
        lock (Kept)
        {
            if (Kept.Count >= KeptLayouts)
            {
                Kept.Clear();
            }

            Kept[key] = layout;
        }

        return layout;
    }

    private static TextLayout LayOut(string richText, TextStyle style, float width, float height)
    {
        var runs = RichTextParser.Parse(richText);

        var size = style.FontSize;
        var block = Build(runs, style, size, width);
        var fits = Fits(block, style.Wrap, width, height);
        if (!fits && style.MinFontSize > 0 && style.MinFontSize < style.FontSize)
        {
            (size, block, fits) = Shrink(runs, style, width, height);
        }

        return new TextLayout(runs, style, width, height, block, size, fits);
    }

    /// <summary>
    /// Paints the text into a transparent picture of the box at the given scale, laid out afresh at
    /// the scaled font size so the glyphs are sharp at the size they are shown.
    /// </summary>
    public PixelImage Paint(float scale)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(scale);
        var pixelWidth = PixelCount(_width * scale);
        var pixelHeight = PixelCount(_height * scale);
        return new PixelImage(pixelWidth, pixelHeight, PaintPixels(scale, pixelWidth, pixelHeight), () => PaintPixels(scale, pixelWidth, pixelHeight));
    }

    private unsafe byte[] PaintPixels(float scale, int pixelWidth, int pixelHeight)
    {
        var rgba = new byte[pixelWidth * pixelHeight * 4];
        if (pixelWidth == 0 || pixelHeight == 0 || _block.Lines.Count == 0)
        {
            return rgba;
        }

        var block = scale == 1 ? _block : Build(_runs, _style, FontSize * scale, _width * scale);
        var free = (_height * scale) - block.MeasuredHeight;
        var top = _style.VAlign switch
        {
            VerticalAlign.Middle => free / 2,
            VerticalAlign.Bottom => free,
            _ => 0,
        };

        var info = new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* pixels = rgba)
        {
            using var surface = SKSurface.Create(info, (nint)pixels, pixelWidth * 4);
            // Text taller than its box keeps its beginning in view, whatever the vertical alignment.
            block.Paint(surface.Canvas, new SKPoint(0, MathF.Max(0, top)));
        }

        return rgba;
    }

    // A box of 100.0000001 pixels is 100 pixels, not 101.
    private static int PixelCount(float size) => (int)MathF.Ceiling(MathF.Max(0, size - 0.001f));

    /// <summary>
    /// The largest size that fits, trying MinFontSize and the half-unit sizes above it; the full
    /// size is already known not to fit. At worst the text is set at MinFontSize and overflows.
    /// </summary>
    private static (float Size, TextBlock Block, bool Fits) Shrink(
        IReadOnlyList<StyledRun> runs, TextStyle style, float width, float height)
    {
        var firstStep = (int)MathF.Floor(style.MinFontSize / SizeStep) + 1;
        var lastStep = (int)MathF.Ceiling(style.FontSize / SizeStep) - 1;
        var candidates = Math.Max(0, lastStep - firstStep + 1) + 1;
        float SizeAt(int index) => index == 0 ? style.MinFontSize : (firstStep + index - 1) * SizeStep;

        // 'high' never fits (the full size stands in past the last candidate); 'low' fits once the
        // search has moved it, and MinFontSize itself is laid out only when nothing larger fits.
        var low = 0;
        var high = candidates;
        TextBlock? best = null;
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            var block = Build(runs, style, SizeAt(middle), width);
            if (Fits(block, style.Wrap, width, height))
            {
                low = middle;
                best = block;
            }
            else
            {
                high = middle;
            }
        }

        if (best is not null)
        {
            return (SizeAt(low), best, true);
        }

        var smallest = Build(runs, style, style.MinFontSize, width);
        return (style.MinFontSize, smallest, Fits(smallest, style.Wrap, width, height));
    }

    private static TextBlock Build(IReadOnlyList<StyledRun> runs, TextStyle style, float fontSize, float width)
    {
        var block = new TextBlock
        {
            FontMapper = TextFontMapper.Instance,
            Alignment = style.HAlign switch
            {
                HorizontalAlign.Center => TextAlignment.Center,
                HorizontalAlign.Right => TextAlignment.Right,
                _ => TextAlignment.Left,
            },
        };
        if (style.Wrap)
        {
            block.MaxWidth = width + Slack;
        }
        else
        {
            // Without wrapping RichTextKit aligns the lines within this width instead.
            block.RenderWidth = width;
        }

        foreach (var run in runs)
        {
            var colour = run.Color ?? style.Color;
            block.AddText(run.Text, new Style
            {
                FontSize = fontSize,
                FontWeight = style.Bold || run.Bold ? (int)SKFontStyleWeight.Bold : (int)SKFontStyleWeight.Normal,
                LineHeight = style.LineHeight,
                TextColor = new SKColor(colour.R, colour.G, colour.B, colour.A),
            });
        }

        return block;
    }

    private static bool Fits(TextBlock block, bool wrap, float width, float height) =>
        block.MeasuredHeight <= height + Slack
        && block.MeasuredWidth <= width + Slack
        && !(wrap && BreaksAWord(block));

    /// <summary>
    /// RichTextKit breaks a word that is wider than the line anywhere in it. Such a line ends
    /// between two visible characters where no hyphen or dash offers a break.
    /// </summary>
    private static bool BreaksAWord(TextBlock block)
    {
        var codePoints = block.CodePoints;
        foreach (var line in block.Lines)
        {
            var end = line.End;
            if (end <= 0 || end >= codePoints.Length)
            {
                continue;
            }

            if (!IsBlank(codePoints[end - 1]) && !IsBlank(codePoints[end])
                && !BreaksAfter(codePoints[end - 1]) && codePoints[end] != '—')
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsBlank(int codePoint) => Rune.IsValid(codePoint) && Rune.IsWhiteSpace(new Rune(codePoint));

    private static bool BreaksAfter(int codePoint) => codePoint is '-' or '‐' or '–' or '—' or '/' or '\u00AD';
}
