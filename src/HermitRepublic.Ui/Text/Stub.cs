/*
 * Supplies text layout without shaping: TextLayout.Create strips tags through RichTextParser and
 * reports the given box as the content size, and Paint returns a zero-filled image of that box.
 */
using HermitRepublic.Ui.Drawing;
namespace HermitRepublic.Ui.Text;
public readonly record struct StyledRun(string Text, bool Bold, Color? Color);
public static class RichTextParser
{
    /// <summary>
    /// One unstyled run whatever the tags say, even for an empty text.
    /// </summary>
    public static IReadOnlyList<StyledRun> Parse(string richText) => [new StyledRun(ToPlainText(richText), false, null)];
    /// <summary>
    /// Drops b and color tags, matching case: "&lt;color=red&gt;Hi&lt;/color&gt;" gives "Hi", while
    /// "&lt;i&gt;" stays as text.
    /// </summary>
    public static string ToPlainText(string richText) => System.Text.RegularExpressions.Regex.Replace(richText, "</?(b|color(=[^>]*)?)>", "");
}
public sealed record TextStyle(float FontSize, Color Color, bool Bold = false,
    HorizontalAlign HAlign = HorizontalAlign.Left, VerticalAlign VAlign = VerticalAlign.Top,
    bool Wrap = true, float MinFontSize = 0, float LineHeight = 1.15f);
public sealed class TextLayout
{
    public static TextLayout Create(string richText, TextStyle style, float width, float height) => new() { PlainText = RichTextParser.ToPlainText(richText), W = width, H = height, FontSize = style.FontSize };
    private float W; private float H;
    public float FontSize { get; private init; }
    public bool Overflows => false;
    public int LineCount => 1;
    public float ContentWidth => W;
    public float ContentHeight => H;
    public string PlainText { get; private init; } = "";
    /// <summary>
    /// Rounds each scaled side up, to at least 1: 10.5 by 0 at scale 2 gives 21 by 1, so 84 bytes.
    /// </summary>
    public PixelImage Paint(float scale) { int w = Math.Max(1, (int)MathF.Ceiling(W * scale)), h = Math.Max(1, (int)MathF.Ceiling(H * scale)); return new PixelImage(w, h, new byte[w * h * 4]); }
}
public static class TextEngine { public static void WarmUp() { } }
