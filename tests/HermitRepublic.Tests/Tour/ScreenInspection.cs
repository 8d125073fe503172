using System.Globalization;
using HermitRepublic.Core;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Tests.Tour;

/// <summary>
/// What a player would see as unfinished on the screens shown now: text that does not fit its box
/// at a legible size, is cut by the edge of the screen or has characters the game's fonts lack,
/// text or buttons lying on a button, pictures whose files are missing.
/// </summary>
internal static class ScreenInspection
{
    /// <summary>Rectangles that only touch, or overlap by less than this, do not count as lying on each other.</summary>
    private const float Touching = 0.5f;

    public static List<string> Problems(UiRoot root)
    {
        var shown = root.Canvases.Where(c => c.IsShown).ToList();
        var seen = new List<Seen>();
        foreach (var canvas in shown)
        {
            Collect(canvas, canvas.Rect, Rank(root, canvas), seen);
        }

        var problems = new List<string>();
        foreach (var item in seen)
        {
            problems.AddRange(TextAndPictures(item.Element));
            if (item.Element is Button or Label { Text.Length: > 0 } && OffScreen(item.Element))
            {
                problems.Add($"{PathOf(item.Element)}: {Size(item.Element.CanvasRect)} at {Number(item.Element.CanvasRect.X)},{Number(item.Element.CanvasRect.Y)} is cut off by the edge of the screen");
            }
        }

        problems.AddRange(Overlaps(root, seen));
        problems.AddRange(CoveredPictures(seen));
        problems.AddRange(ShownKeys(seen));
        problems.AddRange(UnmarkedPages(shown));
        problems.AddRange(UncentredStrips(seen));
        problems.AddRange(CoveredListHeader(root, seen));
        return problems;
    }

    /// <summary>
    /// A picture of a screen (not its full-screen background) under a panel, text or button of the
    /// same screen that is not part of it: the panel hides what the picture shows.
    /// </summary>
    private static IEnumerable<string> CoveredPictures(List<Seen> seen)
    {
        var order = seen.Select((s, i) => (s, i)).ToDictionary(p => p.s.Element, p => p.i);
        foreach (var picture in seen.Where(s => s.Element is Image { Sprite: not null } image && !IsFullScreen(image) && HasArea(s.Visible)))
        {
            foreach (var cover in seen)
            {
                if (order[cover.Element] <= order[picture.Element] || cover.Rank != picture.Rank || !IsCover(cover.Element)
                    || Inside(picture.Element, cover.Element) || Inside(cover.Element, picture.Element)
                    || !HasArea(cover.Visible.Intersect(picture.Visible)))
                {
                    continue;
                }

                yield return $"{PathOf(cover.Element)} covers the picture {PathOf(picture.Element)}";
                break;
            }
        }
    }

    /// <summary>Panels (a plate with an edge), buttons and text hide what lies under them.</summary>
    private static bool IsCover(Element element) =>
        element is Button or Label { Text.Length: > 0 } || (element is Image { Sprite: null } panel && panel.Border.A > 0 && panel.Color.A > 0);

    private static bool IsFullScreen(Element element) =>
        element.CanvasRect.Width >= Canvas.DesignWidth - Touching && element.CanvasRect.Height >= Canvas.DesignHeight - Touching;

    /// <summary>The key a button shows must be the one a player would press: Enter where the button takes Enter.</summary>
    private static IEnumerable<string> ShownKeys(List<Seen> seen)
    {
        foreach (var item in seen)
        {
            if (item.Element is Button button && button.Shortcuts.Contains(Key.Enter)
                && button.Children.FirstOrDefault(c => c.Name == EventScreenNames.AnswerKey) is Label { Active: true, Text.Length: > 0 } key && key.PlainText != "Enter")
            {
                yield return $"{PathOf(key)}: shows the key \"{key.PlainText}\" where Enter is what presses {PathOf(button)}";
            }
        }
    }

    /// <summary>
    /// Pages: sibling elements sharing one rectangle of which one is shown at a time (the council's
    /// sub-windows, its candidate windows). Each group shown needs a marked button that says which.
    /// </summary>
    private static IEnumerable<string> UnmarkedPages(List<Canvas> shown)
    {
        foreach (var canvas in shown)
        {
            var groups = new List<Element>();
            FindPages(canvas, groups);
            var marked = Marked(canvas);
            if (groups.Count > marked)
            {
                yield return $"{canvas.Name}: {groups.Count} group(s) of pages shown ({string.Join(", ", groups.Select(PathOf))}) but {marked} marked button(s) telling which page is open";
            }
        }
    }

    private static void FindPages(Element element, List<Element> into)
    {
        if (!element.Active)
        {
            return;
        }

        foreach (var group in element.Children.Where(c => c is not Button).GroupBy(c => c.Rect).Where(g => g.Count() > 1))
        {
            if (group.Count(c => c.Active) == 1)
            {
                into.Add(group.Single(c => c.Active));
            }
        }

        foreach (var child in element.Children)
        {
            FindPages(child, into);
        }
    }

    private static int Marked(Element element) =>
        !element.Active ? 0 : (element is Button { Selected: true } ? 1 : 0) + element.Children.Sum(Marked);

    /// <summary>A row of like buttons along the bottom of a screen is centred on it, with no empty slot at one end.</summary>
    private static IEnumerable<string> UncentredStrips(List<Seen> seen)
    {
        var strips = seen.Where(s => s.Element is Button && s.Element.Parent is Canvas && s.Element.CanvasRect.Bottom > Canvas.DesignHeight - 40)
            .GroupBy(s => (s.Element.Canvas, s.Element.Rect.Y, s.Element.Rect.Width, s.Element.Rect.Height))
            .Where(g => g.Count() >= 3);
        foreach (var strip in strips)
        {
            var left = strip.Min(s => s.Element.Rect.X);
            var right = Canvas.DesignWidth - strip.Max(s => s.Element.Rect.Right);
            if (MathF.Abs(left - right) > 20)
            {
                yield return $"{strip.Key.Canvas!.Name}: the row of {strip.Count()} buttons along the bottom is not centred ({Number(left)} on the left, {Number(right)} on the right)";
            }
        }
    }

    /// <summary>The hover panel of an entry of a scrolling list must leave the list's header readable.</summary>
    private static IEnumerable<string> CoveredListHeader(UiRoot root, List<Seen> seen)
    {
        if (root.Tooltips.ShownFor is not { } owner || owner.SelfOrAncestorScrollView() is not { Parent: { } list } view)
        {
            yield break;
        }

        var panel = root.Tooltips.PanelRect;
        foreach (var header in seen.Where(s => s.Element is Label { Text.Length: > 0 } && Inside(s.Element, list) && !Inside(s.Element, view)))
        {
            if (HasArea(header.Visible.Intersect(panel)))
            {
                yield return $"the hover panel of {PathOf(owner)} covers the list's header {PathOf(header.Element)}";
            }
        }
    }

    /// <summary>An element drawn now, the part of it a player can see, and how far in front its screen is.</summary>
    private sealed record Seen(Element Element, RectF Visible, int Rank);

    /// <summary>Screens are drawn by camera depth, and among equal depths the one added later is in front.</summary>
    private static int Rank(UiRoot root, Canvas canvas) => (canvas.Camera.Depth * 1000) + root.Canvases.ToList().IndexOf(canvas);

    /// <summary>Every active element, with its rectangle cut to the scroll views it lies in.</summary>
    private static void Collect(Element element, RectF clip, int rank, List<Seen> into)
    {
        if (!element.Active)
        {
            return;
        }

        var visible = element.CanvasRect.Intersect(clip);
        into.Add(new Seen(element, visible, rank));
        var inner = element is ScrollView ? visible : clip;
        foreach (var child in element.Children)
        {
            Collect(child, inner, rank, into);
        }
    }

    private static IEnumerable<string> TextAndPictures(Element element)
    {
        switch (element)
        {
            case Label { Text.Length: > 0 } label:
                var layout = label.Layout;
                if (layout.Overflows)
                {
                    yield return $"{PathOf(label)}: \"{Short(label.PlainText)}\" does not fit {Size(label.Rect)} even at size {Number(layout.FontSize)}";
                }
                else if (layout.FontSize < Theme.MinTextSize)
                {
                    yield return $"{PathOf(label)}: \"{Short(label.PlainText)}\" only fits {Size(label.Rect)} at size {Number(layout.FontSize)}, below the legible {Number(Theme.MinTextSize)}";
                }

                if (TextEngine.MissingCharacters(label.PlainText) is { Length: > 0 } missing)
                {
                    yield return $"{PathOf(label)}: \"{Short(label.PlainText)}\" has characters the game's fonts lack: {missing}";
                }

                break;
            case Image { Sprite: { } sprite } when !Resources.Exists(sprite.Path):
                yield return $"{PathOf(element)}: its picture \"{sprite.Path}\" has no file";
                break;
            case Image { Sprite: null, PreserveAspect: true }:
                yield return $"{PathOf(element)}: a picture that was never given its sprite";
                break;
            case Button { Icon: { } icon } when !Resources.Exists(icon.Path):
                yield return $"{PathOf(element)}: its icon \"{icon.Path}\" has no file";
                break;
        }
    }

    /// <summary>
    /// A label with text, or a button, lying on a button a player can see, on the same screen or on
    /// one in front. A label inside its own button is where it belongs. The hover panel floats over
    /// its neighbours by design; it only must not cover the element it explains.
    /// </summary>
    private static IEnumerable<string> Overlaps(UiRoot root, List<Seen> seen)
    {
        var buttons = seen.Where(s => s.Element is Button && HasArea(s.Visible) && !Covered(root, s)).ToList();
        var layers = seen.Where(s => HasArea(s.Visible) && s.Element is Button or Label { Text.Length: > 0 }).ToList();
        var reported = new HashSet<(Element, Element)>();
        foreach (var button in buttons)
        {
            foreach (var other in layers)
            {
                if (ReferenceEquals(other.Element, button.Element) || other.Rank < button.Rank
                    || Inside(other.Element, button.Element) || Inside(button.Element, other.Element)
                    || !HasArea(other.Visible.Intersect(button.Visible)))
                {
                    continue;
                }

                if (other.Element.Canvas?.Name == TooltipLayer.CanvasName && !Explains(root, button.Element))
                {
                    continue;
                }

                // A label of a button that itself lies on this one is told once, as its button.
                var owner = OwningButton(other.Element);
                var ownerSeen = owner is null ? null : seen.FirstOrDefault(s => ReferenceEquals(s.Element, owner));
                if (other.Element is Label && ownerSeen is not null && HasArea(ownerSeen.Visible.Intersect(button.Visible)))
                {
                    continue;
                }

                if (reported.Add((other.Element, button.Element)) && !reported.Contains((button.Element, other.Element)))
                {
                    var what = other.Element is Label label ? $"\"{Short(label.PlainText)}\"" : "the button";
                    yield return $"{PathOf(other.Element)}: {what} lies on the button {PathOf(button.Element)}";
                }
            }
        }
    }

    /// <summary>Outside the screen, and not in a list that scrolls it into view.</summary>
    private static bool OffScreen(Element element)
    {
        for (var e = element.Parent; e is not null; e = e.Parent)
        {
            if (e is ScrollView)
            {
                return false;
            }
        }

        var r = element.CanvasRect;
        return r.X < -Touching || r.Y < -Touching || r.Right > Canvas.DesignWidth + Touching || r.Bottom > Canvas.DesignHeight + Touching;
    }

    /// <summary>A screen in front takes the pointer at the button's centre: a window or its shade covers it.</summary>
    private static bool Covered(UiRoot root, Seen button)
    {
        var hit = root.HitTest(button.Visible.Center);
        return hit?.Canvas is { } canvas && Rank(root, canvas) > button.Rank;
    }

    private static bool Explains(UiRoot root, Element button) =>
        root.Tooltips.ShownFor is { } owner && (ReferenceEquals(owner, button) || Inside(owner, button) || Inside(button, owner));

    private static Button? OwningButton(Element element)
    {
        for (var e = element.Parent; e is not null; e = e.Parent)
        {
            if (e is Button b)
            {
                return b;
            }
        }

        return null;
    }

    private static bool Inside(Element element, Element ancestor)
    {
        for (var e = element.Parent; e is not null; e = e.Parent)
        {
            if (ReferenceEquals(e, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    private static ScrollView? SelfOrAncestorScrollView(this Element element)
    {
        for (var e = element.Parent; e is not null; e = e.Parent)
        {
            if (e is ScrollView view)
            {
                return view;
            }
        }

        return null;
    }

    private static bool HasArea(RectF r) => r.Width > Touching && r.Height > Touching;

    public static string PathOf(Element e) => e.Parent is null ? e.Name : PathOf(e.Parent) + "/" + e.Name;

    private static string Short(string text)
    {
        var line = text.ReplaceLineEndings(" ");
        return line.Length <= 60 ? line : line[..57] + "...";
    }

    private static string Size(RectF r) => Number(r.Width) + "x" + Number(r.Height);

    private static string Number(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
