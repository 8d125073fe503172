using System.Globalization;
using System.Numerics;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Text;
using SkiaSharp;

namespace HermitRepublic.Ui.Elements;

/// <summary>
/// Lines over a shared x axis, with both axes labelled, a legend, and the values of the point under
/// the pointer in the hover panel. The chart is painted with SkiaSharp at the pixel size it is
/// drawn and kept until its data, its size or the window scale change; only the marker of the
/// point under the pointer is drawn afresh.
/// </summary>
public sealed class LineChart : Element
{
    public const float FontSize = 13;
    private const float SwatchWidth = 30;
    private const float LegendGap = 14;
    private const float LineWidth = 2.5f;
    private const float PointRadius = 2.5f;
    private const int MaxDottedPoints = 30;
    private const int TicksWanted = 4;

    /// <summary>
    /// Each line's own stroke, by its place in the chart (solid, dashed, dotted, dash and dot), so
    /// the lines and their legend tell apart without their colours too.
    /// </summary>
    private static readonly float[][] Dashes = [[], [9, 5], [2.5f, 4], [9, 4, 2.5f, 4]];

    private static readonly Color TextColour = Theme.Paper;
    private static readonly Color GridColour = Theme.Cream.WithAlpha(45);
    private static readonly Color AxisColour = Theme.Cream.WithAlpha(150);

    private IReadOnlyList<double> _x = [];
    private IReadOnlyList<ChartSeries> _series = [];
    private Layout? _layout;
    private PixelImage? _picture;
    private float _pictureScale;

    public LineChart(string name, RectF rect)
        : base(name, rect)
    {
        Tooltip = PointerText;
    }

    public IReadOnlyList<double> X => _x;

    public IReadOnlyList<ChartSeries> Series => _series;

    /// <summary>The heading of a point in the hover panel, by its index ("Move 5"); without it the x value.</summary>
    public Func<int, string>? PointCaption { get; set; }

    /// <summary>How a value reads in the hover panel and on the value axis.</summary>
    public Func<double, string> FormatValue { get; set; } = static v => v.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>The smallest step between two ticks of the value axis: 1 for figures that are whole numbers.</summary>
    public double MinimumStep { get; set; }

    /// <summary>Times painted so far; a picture is painted again only when the data, size or scale changed.</summary>
    public int PaintCount { get; private set; }

    /// <summary>The plot area inside the chart, in the chart's own design units (below the legend, right of the value axis).</summary>
    public RectF PlotRect => CurrentLayout.Plot;

    /// <summary>The values labelled on the value axis, lowest first.</summary>
    public IReadOnlyList<double> ValueTicks => CurrentLayout.YTicks;

    public void SetData(IReadOnlyList<double> x, IReadOnlyList<ChartSeries> series)
    {
        foreach (var s in series)
        {
            if (s.Values.Count != x.Count)
            {
                throw new ArgumentException($"Series \"{s.Name}\" has {s.Values.Count} values for {x.Count} points.", nameof(series));
            }
        }

        _x = x;
        _series = series;
        _layout = null;
        _picture = null;
        Invalidate();
    }

    /// <summary>The index of the point nearest a canvas position over the plot, or null away from it.</summary>
    public int? IndexAt(Vector2 canvasPoint)
    {
        if (_x.Count == 0)
        {
            return null;
        }

        var layout = CurrentLayout;
        var origin = CanvasRect;
        var local = canvasPoint - new Vector2(origin.X, origin.Y);
        if (local.X < layout.Plot.X - 6 || local.X > layout.Plot.Right + 6 || local.Y < layout.Plot.Y || local.Y > layout.Plot.Bottom)
        {
            return null;
        }

        var best = 0;
        for (var i = 1; i < _x.Count; i++)
        {
            if (MathF.Abs(layout.ToX(_x[i]) - local.X) < MathF.Abs(layout.ToX(_x[best]) - local.X))
            {
                best = i;
            }
        }

        return best;
    }

    /// <summary>What the hover panel says at a canvas position: the point's heading and every series' value there.</summary>
    public string? TextAt(Vector2 canvasPoint)
    {
        if (IndexAt(canvasPoint) is not { } i)
        {
            return null;
        }

        var lines = new List<string> { RichText.Bold(PointCaption?.Invoke(i) ?? FormatValue(_x[i])) };
        foreach (var s in _series)
        {
            lines.Add($"{RichText.Coloured(s.Color, "■")} {s.Name}: {FormatValue(s.Values[i])}");
        }

        return string.Join('\n', lines);
    }

    private string? PointerText() => Canvas?.Root is { } root ? TextAt(root.PointerPosition) : null;

    protected override bool IsHitTarget => true;

    private Layout CurrentLayout
    {
        get
        {
            var size = new Vector2(Rect.Width, Rect.Height);
            if (_layout is null || _layout.Size != size)
            {
                _layout = new Layout(this, size);
                _picture = null;
            }

            return _layout;
        }
    }

    protected override void OnDraw(DrawContext ctx)
    {
        var layout = CurrentLayout;
        if (_picture is null || _pictureScale != ctx.Scale)
        {
            _picture = Paint(layout, ctx.Scale);
            _pictureScale = ctx.Scale;
            PaintCount++;
        }

        var rect = CanvasRect;
        var px = ctx.ToPixels(rect);
        ctx.Renderer.DrawImage(_picture, px with { Width = _picture.Width, Height = _picture.Height }, Color.White);

        if (Canvas?.Root is not { } root || !ReferenceEquals(root.Tooltips.ShownFor, this) || IndexAt(root.PointerPosition) is not { } i)
        {
            return;
        }

        var x = rect.X + layout.ToX(_x[i]);
        ctx.Renderer.FillRect(ctx.ToPixels(new RectF(x - 1, rect.Y + layout.Plot.Y, 2, layout.Plot.Height)), AxisColour);
        foreach (var s in _series)
        {
            var y = rect.Y + layout.ToY(s.Values[i]);
            var dot = ctx.ToPixels(new RectF(x - 5, y - 5, 10, 10));
            ctx.Renderer.FillRect(dot, s.Color, dot.Width / 2);
            ctx.Renderer.StrokeRect(dot, Theme.Ink, MathF.Max(1, 1.5f * ctx.Scale), dot.Width / 2);
        }
    }

    private unsafe PixelImage Paint(Layout layout, float scale)
    {
        var width = (int)MathF.Ceiling(Rect.Width * scale);
        var height = (int)MathF.Ceiling(Rect.Height * scale);
        var rgba = new byte[width * height * 4];
        if (width == 0 || height == 0)
        {
            return new PixelImage(width, height, rgba);
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* pixels = rgba)
        {
            using var surface = SKSurface.Create(info, (nint)pixels, width * 4);
            var canvas = surface.Canvas;
            canvas.Scale(scale);
            layout.Paint(canvas);
        }

        return new PixelImage(width, height, rgba);
    }

    protected override Element CloneSelf() =>
        throw new NotSupportedException("Charts are built, not copied.");

    /// <summary>Where everything of the chart goes at one size, in the chart's design units.</summary>
    private sealed class Layout
    {
        private readonly LineChart _chart;
        private readonly List<(float X, float Y, ChartSeries Series)> _legend = [];
        private readonly List<double> _yTicks = [];
        private readonly List<double> _xTicks = [];
        private readonly double _xMin;
        private readonly double _xMax;
        private readonly double _yMin;
        private readonly double _yMax;

        public Layout(LineChart chart, Vector2 size)
        {
            _chart = chart;
            Size = size;
            using var font = NewFont();

            var x = 2f;
            var y = 2f;
            foreach (var s in chart._series)
            {
                var item = SwatchWidth + 4 + font.MeasureText(s.Name);
                if (x > 2 && x + item > size.X)
                {
                    x = 2;
                    y += FontSize + 6;
                }

                _legend.Add((x, y, s));
                x += item + LegendGap;
            }

            var legendHeight = chart._series.Count == 0 ? 0 : y + FontSize + 8;

            var (min, max) = Range(chart._series.SelectMany(s => s.Values), 1);
            (_yMin, _yMax) = Ticks(min, max, TicksWanted, _yTicks, chart.MinimumStep);
            var labelWidth = _yTicks.Max(t => font.MeasureText(chart.FormatValue(t)));
            Plot = new RectF(labelWidth + 8, legendHeight + 4, MathF.Max(1, size.X - labelWidth - 18), MathF.Max(1, size.Y - legendHeight - FontSize - 14));

            // The moves are whole numbers: ticks one move apart at least, and the ends where the data ends.
            (_xMin, _xMax) = Range(chart._x, 1);
            var xTicks = new List<double>();
            Ticks(_xMin, _xMax, 6, xTicks, minimumStep: 1);
            _xTicks.AddRange(xTicks.Where(t => t >= _xMin && t <= _xMax));
        }

        public Vector2 Size { get; }

        public RectF Plot { get; }

        public IReadOnlyList<double> YTicks => _yTicks;

        public float ToX(double x) => Plot.X + (float)((x - _xMin) / (_xMax - _xMin) * Plot.Width);

        public float ToY(double y) => Plot.Bottom - (float)((y - _yMin) / (_yMax - _yMin) * Plot.Height);

        public void Paint(SKCanvas canvas)
        {
            using var font = NewFont();
            using var text = new SKPaint { Color = Sk(TextColour), IsAntialias = true };
            using var grid = new SKPaint { Color = Sk(GridColour), StrokeWidth = 1, IsAntialias = true };
            using var axis = new SKPaint { Color = Sk(AxisColour), StrokeWidth = 1.5f, IsAntialias = true };

            foreach (var t in _yTicks)
            {
                var y = ToY(t);
                canvas.DrawLine(Plot.X, y, Plot.Right, y, grid);
                canvas.DrawText(_chart.FormatValue(t), Plot.X - 6, y + (FontSize * 0.35f), SKTextAlign.Right, font, text);
            }

            foreach (var t in _xTicks)
            {
                var x = ToX(t);
                canvas.DrawLine(x, Plot.Bottom, x, Plot.Bottom + 4, axis);
                canvas.DrawText(t.ToString("0.##", CultureInfo.InvariantCulture), x, Plot.Bottom + FontSize + 6, SKTextAlign.Center, font, text);
            }

            canvas.DrawLine(Plot.X, Plot.Y, Plot.X, Plot.Bottom, axis);
            canvas.DrawLine(Plot.X, Plot.Bottom, Plot.Right, Plot.Bottom, axis);

            var xs = _chart._x;
            foreach (var s in _chart._series)
            {
                using var line = Stroke(s, LineWidth);
                using var builder = new SKPathBuilder();
                for (var i = 0; i < xs.Count; i++)
                {
                    if (i == 0)
                    {
                        builder.MoveTo(ToX(xs[i]), ToY(s.Values[i]));
                    }
                    else
                    {
                        builder.LineTo(ToX(xs[i]), ToY(s.Values[i]));
                    }
                }

                using var path = builder.Detach();
                canvas.DrawPath(path, line);
                if (xs.Count <= MaxDottedPoints)
                {
                    using var dot = new SKPaint { Color = Sk(s.Color), IsAntialias = true };
                    for (var i = 0; i < xs.Count; i++)
                    {
                        canvas.DrawCircle(ToX(xs[i]), ToY(s.Values[i]), xs.Count == 1 ? PointRadius * 2 : PointRadius, dot);
                    }
                }
            }

            foreach (var (x, y, s) in _legend)
            {
                using var swatch = Stroke(s, 3.5f);
                var middle = y + (FontSize * 0.6f);
                canvas.DrawLine(x + 2, middle, x + SwatchWidth - 2, middle, swatch);
                canvas.DrawText(s.Name, x + SwatchWidth + 4, y + FontSize, SKTextAlign.Left, font, text);
            }
        }

        /// <summary>A line's paint: its colour and its dash, by its place among the chart's lines.</summary>
        private SKPaint Stroke(ChartSeries series, float width)
        {
            var dash = Dashes[_chart._series.ToList().IndexOf(series) % Dashes.Length];
            return new SKPaint
            {
                Color = Sk(series.Color),
                StrokeWidth = width,
                Style = SKPaintStyle.Stroke,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeCap = dash.Length == 0 ? SKStrokeCap.Round : SKStrokeCap.Butt,
                PathEffect = dash.Length == 0 ? null : SKPathEffect.CreateDash(dash, 0),
                IsAntialias = true,
            };
        }

        private static SKFont NewFont() => new(TextEngine.RegularTypeface, FontSize);

        /// <summary>The lowest and highest value; one value alone is widened by the spread on each side, so it has room.</summary>
        private static (double Min, double Max) Range(IEnumerable<double> values, double spread)
        {
            var min = double.PositiveInfinity;
            var max = double.NegativeInfinity;
            foreach (var v in values)
            {
                min = Math.Min(min, v);
                max = Math.Max(max, v);
            }

            if (double.IsInfinity(min))
            {
                return (0, 1);
            }

            return min == max && spread > 0 ? (min - spread, max + spread) : (min, max);
        }

        /// <summary>
        /// Round ticks covering min to max, about as many as wanted, a step of 1, 2 or 5 times a power
        /// of ten; returns the range they cover, never empty, however large the values.
        /// </summary>
        private static (double Low, double High) Ticks(double min, double max, int wanted, List<double> into, double minimumStep = 0)
        {
            var magnitude = Math.Max(Math.Abs(min), Math.Abs(max));
            var step = Math.Max(minimumStep, NiceStep(Math.Max((max - min) / wanted, magnitude * 1e-9)));
            var low = Math.Floor(min / step) * step;
            var high = Math.Max(low + step, Math.Ceiling(max / step) * step);
            var count = (int)Math.Round((high - low) / step);
            for (var k = 0; k <= count; k++)
            {
                into.Add(low + (k * step));
            }

            return (low, high);
        }

        private static double NiceStep(double raw)
        {
            if (!(raw > 0))
            {
                return 1;
            }

            var power = Math.Pow(10, Math.Floor(Math.Log10(raw)));
            var fraction = raw / power;
            return power * (fraction <= 1 ? 1 : fraction <= 2 ? 2 : fraction <= 5 ? 5 : 10);
        }

        private static SKColor Sk(Color c) => new(c.R, c.G, c.B, c.A);
    }
}
