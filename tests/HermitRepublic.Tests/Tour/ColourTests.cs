using HermitRepublic.Council;
using HermitRepublic.Testing;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using TheTour = HermitRepublic.ScreenTour.Tour;

namespace HermitRepublic.Tests.Tour;

/// <summary>
/// Every text of every stop of the tour stands off what lies under it (4.5:1, 3:1 for large text),
/// and the colours that tell lines and factions apart stay apart for the three common kinds of
/// colour blindness: measured on the stops drawn as the player sees them.
/// </summary>
public sealed class ColourTests
{
    private const double NormalText = 4.5;
    private const double LargeText = 3;

    /// <summary>Large text: 18 points, or 14 points in bold, at the design size (a point is 4/3 of a pixel).</summary>
    private const float LargeSize = 24;
    private const float LargeBoldSize = 18.66f;

    /// <summary>Colours this far apart (CIE76) are plainly two colours.</summary>
    private const double Apart = 20;

    /// <summary>A pixel is part of a letter's stroke when it differs from the bare picture by this share of the label's most.</summary>
    private const double Stroke = 0.6;

    [Theory]
    [MemberData(nameof(ScreenTourTests.Stops), MemberType = typeof(ScreenTourTests))]
    public void EveryTextStandsOffWhatLiesUnderIt(string stop, string language)
    {
        using var game = TheTour.Visit(TheTour.Stop(stop), language);
        var root = game.Ui.App.Root;
        var picture = TourPicture.Take(root);
        var faint = new List<string>();
        foreach (var label in root.Canvases.Where(c => c.IsShown).SelectMany(c => c.Descendants()).OfType<Label>())
        {
            if (label.ActiveInHierarchy && label.PlainText.Trim().Length > 0 && Contrast(root, picture, label) is { } contrast)
            {
                var large = label.Layout.FontSize >= (label.Style.Bold || label.Text.StartsWith("<b>", StringComparison.Ordinal) ? LargeBoldSize : LargeSize);
                if (contrast < (large ? LargeText : NormalText))
                {
                    faint.Add($"{HeadlessGame.PathOf(label)} ({label.Layout.FontSize:0} px{(large ? ", large" : "")}): {contrast:0.00}:1 \"{Short(label.PlainText)}\"");
                }
            }
        }

        Assert.True(faint.Count == 0, $"Stop \"{stop}\" in {language}: text too faint on its background\n  " + string.Join("\n  ", faint));
    }

    /// <summary>Where the lines of each chart and the chamber's factions take their colours, the drawn colours stay apart for every eye.</summary>
    [Theory]
    [InlineData("chronicle")]
    [InlineData("council-election")]
    public void ColoursThatTellApartStayApartWithColourBlindness(string stop)
    {
        using var game = TheTour.Visit(TheTour.Stop(stop), "English");
        var root = game.Ui.App.Root;
        var picture = TourPicture.Take(root);
        IEnumerable<(string Name, RectF Rect, Color[] Colours)> groups = stop == "chronicle"
            ? root.Canvases.Where(c => c.IsShown).SelectMany(c => c.Descendants()).OfType<LineChart>()
                .Select(chart => (HeadlessGame.PathOf(chart), chart.CanvasRect, chart.Series.Select(s => s.Color).ToArray()))
            : [("the chamber", game.Find<Element>(CouncilNames.ParliamentPath).CanvasRect, [SCMinistery.LoyalSeat, SCMinistery.LiberalSeat, SCMinistery.SocialistSeat])];
        var problems = new List<string>();
        foreach (var (name, rect, colours) in groups)
        {
            var drawn = colours.Select(c => DrawnAs(picture.Shown, rect, c)).ToArray();
            for (var i = 0; i < drawn.Length; i++)
            {
                Assert.True(drawn[i] is not null, $"{name}: the colour {colours[i].ToHex()} is not in the picture");
            }

            foreach (var kind in Enum.GetValues<ColourVision.Kind>())
            {
                var seen = drawn.Select(c => ColourVision.Simulate(c!.Value, kind)).ToArray();
                for (var i = 0; i < seen.Length; i++)
                {
                    for (var j = i + 1; j < seen.Length; j++)
                    {
                        var apart = ColourVision.Difference(seen[i], seen[j]);
                        if (apart < Apart)
                        {
                            problems.Add($"{name}, {kind}: {colours[i].ToHex()} and {colours[j].ToHex()} are only {apart:0.0} apart");
                        }
                    }
                }
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// The label's letters against what lies under them: the median ratio over its stroke pixels;
    /// null for a label that draws nothing of its own there (hidden under a screen in front, or
    /// under the hover panel).
    /// </summary>
    private static double? Contrast(UiRoot root, TourPicture picture, Label label)
    {
        var rect = Visible(label);
        if (rect.Width <= 0 || rect.Height <= 0 || Covered(root, label, rect))
        {
            return null;
        }

        var pixels = TourPicture.Pixels(rect).Select(p => (Shown: TourPicture.At(picture.Shown, p.X, p.Y), Bare: TourPicture.At(picture.Bare, p.X, p.Y))).ToList();
        var most = pixels.Max(p => Distance(p.Shown, p.Bare));
        if (most < 24)
        {
            return null;
        }

        var ratios = pixels.Where(p => Distance(p.Shown, p.Bare) >= most * Stroke).Select(p => ColourVision.Contrast(p.Shown, p.Bare)).Order().ToList();
        return ratios[ratios.Count / 2];
    }

    /// <summary>The label's rectangle cut to every scroll list it lies in and to the screen.</summary>
    private static RectF Visible(Element label)
    {
        var r = label.CanvasRect;
        for (var e = label.Parent; e is not null; e = e.Parent)
        {
            if (e is ScrollView view)
            {
                r = Intersect(r, view.CanvasRect);
            }
        }

        return Intersect(r, new RectF(0, 0, TourPicture.Width, TourPicture.Height));
    }

    private static RectF Intersect(RectF a, RectF b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        return new RectF(x, y, MathF.Min(a.Right, b.Right) - x, MathF.Min(a.Bottom, b.Bottom) - y);
    }

    /// <summary>A screen in front hides the label where the pointer would meet it first; the hover panel lies over what it explains.</summary>
    private static bool Covered(UiRoot root, Label label, RectF rect)
    {
        var own = label.Canvas!;
        if (root.Tooltips.ShownText is not null && own.Name != TooltipLayer.CanvasName && Intersect(rect, root.Tooltips.PanelRect) is { Width: > 0, Height: > 0 })
        {
            return true;
        }

        var hit = root.HitTest(rect.Center)?.Canvas;
        return hit is not null && hit != own && hit.Camera.Depth > own.Camera.Depth;
    }

    /// <summary>The colour as the picture shows it in the rectangle: the median of the pixels near it, null when there are too few.</summary>
    private static Color? DrawnAs(byte[] pixels, RectF rect, Color colour)
    {
        var near = TourPicture.Pixels(rect).Select(p => TourPicture.At(pixels, p.X, p.Y)).Where(c => ColourVision.Difference(c, colour) < 12).ToList();
        if (near.Count < 20)
        {
            return null;
        }

        byte Median(Func<Color, byte> channel) => near.Select(channel).Order().ElementAt(near.Count / 2);
        return new Color(Median(c => c.R), Median(c => c.G), Median(c => c.B));
    }

    private static int Distance(Color a, Color b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

    private static string Short(string text) => text.Length <= 40 ? text.Replace('\n', ' ') : text[..40].Replace('\n', ' ') + "…";
}
