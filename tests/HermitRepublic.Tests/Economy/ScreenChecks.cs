using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests.Economy;

/// <summary>What a player would see as broken on a screen: text that does not fit, pieces that stick out or lie on each other.</summary>
internal static class ScreenChecks
{
    public static List<string> OverflowingLabels(IEnumerable<Element> roots) =>
        roots.SelectMany(r => r.Descendants()).OfType<Label>().Where(l => l.Layout.Overflows)
            .Select(l => $"{PathOf(l)}: \"{l.PlainText}\"").ToList();

    /// <summary>
    /// Children outside their parent's rectangle, and siblings that overlap; the full-screen
    /// background is meant to lie under everything.
    /// </summary>
    public static List<string> Misplaced(Element root)
    {
        var found = new List<string>();
        foreach (var parent in root.Descendants())
        {
            var children = parent.Children.Where(c => c.Name != "Background").ToList();
            foreach (var child in children)
            {
                if (!Inside(child.Rect, parent.Rect.Width, parent.Rect.Height))
                {
                    found.Add($"{PathOf(child)} {child.Rect} sticks out of {parent.Rect}");
                }
            }

            for (var i = 0; i < children.Count; i++)
            {
                for (var j = i + 1; j < children.Count; j++)
                {
                    if (Overlap(children[i].Rect, children[j].Rect))
                    {
                        found.Add($"{PathOf(children[i])} overlaps {PathOf(children[j])}");
                    }
                }
            }
        }

        return found;
    }

    public static bool Overlap(RectF a, RectF b)
    {
        var i = a.Intersect(b);
        return i.Width > 0 && i.Height > 0;
    }

    private static bool Inside(RectF r, float width, float height) =>
        r.X >= 0 && r.Y >= 0 && r.Right <= width && r.Bottom <= height;

    private static string PathOf(Element e) => e.Parent is null ? e.Name : PathOf(e.Parent) + "/" + e.Name;
}
