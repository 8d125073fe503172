using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using SkiaSharp;

namespace HermitRepublic.Ui.Text;

/// <summary>The fonts behind every label, and the one-time start-up of the shaper.</summary>
public static class TextEngine
{
    // The game's own font files, read from the program's own resources at the first text and kept
    // for the run: the same files on every machine, whatever fonts the system has, and whatever
    // resource folder a run of the game sets for itself.
    private static readonly Lazy<SKTypeface> Regular = new(() => Resources.LoadTypeface(Theme.RegularFont, Resources.ShippedRoot));
    private static readonly Lazy<SKTypeface> Bold = new(() => Resources.LoadTypeface(Theme.BoldFont, Resources.ShippedRoot));

    internal static SKTypeface RegularTypeface => Regular.Value;

    internal static SKTypeface BoldTypeface => Bold.Value;

    /// <summary>Reads both font files now; a missing or damaged one is an error naming the file.</summary>
    public static void LoadFonts()
    {
        _ = Regular.Value;
        _ = Bold.Value;
    }

    /// <summary>
    /// The characters of a text that one of the two faces has no glyph for, each once, line breaks
    /// aside: each would be drawn in whatever font the machine stands in with, or as a box.
    /// </summary>
    public static string MissingCharacters(string text)
    {
        using var regular = new SKFont(RegularTypeface);
        using var bold = new SKFont(BoldTypeface);
        return string.Concat(text.EnumerateRunes()
            .Where(r => !TextFallbackMatcher.IsLayoutOnly(r.Value) && !(regular.ContainsGlyph(r.Value) && bold.ContainsGlyph(r.Value)))
            .Distinct()
            .Select(r => r.ToString()));
    }

    /// <summary>
    /// Shapes and paints a short text once. The first paint costs about 100 ms while the shaper
    /// starts, so the game does it while the window opens rather than on the first screen.
    /// </summary>
    public static void WarmUp()
    {
        var style = new TextStyle(20, Color.White);
        TextLayout.Create("Республика «Отшельник» — <b>№1…</b> Hermit <b>Republic</b>", style, 400, 60).Paint(1);
    }
}
