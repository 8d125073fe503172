/*
 * Pins down how the rich text parser splits a string into styled runs, and which angle brackets it
 * leaves as plain text. Most cases pass the parsed runs through Describe, which flattens them to
 * one string, so that a failure shows the whole result at once. The remaining tests cover the
 * plain text form and the round trip from the tag-writing helpers back through the parser.
 */
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Ui.Tests.Text;

public class RichTextParserTests
{
    // Expected runs written as "style:text" joined by "|": "b" for bold, then the colour if any.
    [Theory]
    [InlineData("", "")]
    [InlineData("Просто текст", ":Просто текст")]
    [InlineData("<b>Да</b> нет", "b:Да|: нет")]
    [InlineData("<color=red>r</color><color=aqua>a</color><color=green>g</color>", "#FF5A4E:r|#4DE1F0:a|#5CD65C:g")]
    [InlineData("<color=#102030>x</color>y", "#102030:x|:y")]
    [InlineData("<color=#1020A0C0>x</color>", "#1020A0C0:x")]
    [InlineData("<color=#abcdef>x</color>", "#ABCDEF:x")]
    [InlineData("<b>a<color=green>g</color>c</b>", "b:a|b#5CD65C:g|b:c")]
    [InlineData("<color=red>a<b>b</b>c</color>", "#FF5A4E:a|b#FF5A4E:b|#FF5A4E:c")]
    [InlineData("<color=red>a<color=aqua>b</color>c</color>d", "#FF5A4E:a|#4DE1F0:b|#FF5A4E:c|:d")]
    [InlineData("<b><color=red>x</b>y</color>z", "b#FF5A4E:x|#FF5A4E:y|:z")]
    [InlineData("<b><b>x</b>y</b>z", "b:xy|:z")]
    [InlineData("<b>до конца", "b:до конца")]
    [InlineData("a<color=aqua>b<b>c", ":a|#4DE1F0:b|b#4DE1F0:c")]
    [InlineData("<b>a</b><b>b</b>", "b:ab")]
    [InlineData("<b></b>", "")]
    [InlineData("строка\n<b>вторая</b>", ":строка\n|b:вторая")]
    public void ParsesKnownTags(string richText, string expected) =>
        Assert.Equal(expected, Describe(RichTextParser.Parse(richText)));

    /// <summary>
    /// The whole input must come back as one unstyled run. Names are case-sensitive ("&lt;B&gt;"
    /// and "Red" are text), and a colour needs a known name or the right number of true hex digits,
    /// so a space or a sign in the number is refused.
    /// </summary>
    [Theory]
    [InlineData("<i>x</i>")]
    [InlineData("<size=3>x")]
    [InlineData("<color=purple>x</color>")]
    [InlineData("<color=Red>x")]
    [InlineData("<B>x</B>")]
    [InlineData("<color=#12345>x")]
    [InlineData("<color=#GG0000>x")]
    [InlineData("<color=# 12345>x")]
    [InlineData("<color=#+12345>x")]
    [InlineData("<color=>x")]
    [InlineData("</b>x</color>")]
    [InlineData("a < b > c")]
    [InlineData("<b")]
    [InlineData("<>")]
    public void UnknownTagsAndStrayClosersAreText(string richText) =>
        Assert.Equal(":" + richText, Describe(RichTextParser.Parse(richText)));

    /// <summary>
    /// A literal bracket does not swallow the tag after it: in "&lt;&lt;b&gt;x" the first "&lt;" is
    /// text and "&lt;b&gt;" still applies. A closer counts only while its tag is open, so the first
    /// and last "&lt;/color&gt;" of the third case stay as text.
    /// </summary>
    [Theory]
    [InlineData("<<b>x", ":<|b:x")]
    [InlineData("<i><b>x</b></i>", ":<i>|b:x|:</i>")]
    [InlineData("</color><color=red>x</color></color>", ":</color>|#FF5A4E:x|:</color>")]
    public void KnownTagsInsideLiteralTextStillApply(string richText, string expected) =>
        Assert.Equal(expected, Describe(RichTextParser.Parse(richText)));

    [Theory]
    [InlineData("<b>Привет</b>, <color=red>мир</color>!", "Привет, мир!")]
    [InlineData("<i>курсив</i> <b>жирный", "<i>курсив</i> жирный")]
    [InlineData("</b><color=#00FF00>a\nb", "</b>a\nb")]
    public void PlainTextDropsOnlyTheTagsThatApply(string richText, string expected) =>
        Assert.Equal(expected, RichTextParser.ToPlainText(richText));

    /// <summary>
    /// Small channel values such as 0x01 check that leading zeros are written, and the alpha of 215
    /// checks that transparency survives.
    /// </summary>
    [Theory]
    [InlineData(0xF2, 0xB6, 0x32, 255)]
    [InlineData(0x01, 0x02, 0x0A, 255)]
    [InlineData(0x1E, 0x1A, 0x1A, 215)]
    public void TagsWrittenFromAColourReadBackAsThatColour(byte r, byte g, byte b, byte a)
    {
        var colour = new Color(r, g, b, a);
        var run = Assert.Single(RichTextParser.Parse(RichText.Bold(RichText.Coloured(colour, "x"))));
        // The cast to a nullable colour gives both tuples the same type, which the equality check
        // needs.
        Assert.Equal(((Color?)colour, true, "x"), (run.Color, run.Bold, run.Text));
    }

    /// <summary>
    /// A bold red "x" becomes "b#FF5A4E:x". Neighbouring runs are always parted by "|", so an
    /// expected "b:ab" also proves that equal styles were merged into one run.
    /// </summary>
    private static string Describe(IReadOnlyList<StyledRun> runs) =>
        string.Join("|", runs.Select(r => (r.Bold ? "b" : "") + (r.Color is { } c ? c.ToHex() : "") + ":" + r.Text));
}
