/*
 * Checks how text is wrapped, shrunk, aligned and painted within a box. Each test creates a layout
 * from text, style and box size, then reads its measurements or paints it and inspects the pixels,
 * often through Ink. Sizes are compared with bounds and not exact figures where they depend on the
 * font. Layouts are shared between equal requests, so a test may receive one that an earlier test
 * created.
 */
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Ui.Tests.Text;

public class TextLayoutTests
{
    private const string Sentence =
        "Верховный совет республики отшельников постановил, что каждый гражданин обязан жить " +
        "на расстоянии не менее трёх вёрст от ближайшего соседа и здороваться только письменно.";

    /// <summary>
    /// The base style that the tests vary by "with": size 20 and no minimum size, so a text does
    /// not shrink unless a test sets one.
    /// </summary>
    private static readonly TextStyle Plain = new(20, Color.White);

    [Theory]
    [InlineData(160)]
    [InlineData(220)]
    [InlineData(320)]
    public void LongSentenceWrapsIntoLinesNoWiderThanTheBox(float width)
    {
        var layout = TextLayout.Create(Sentence, Plain, width, 1000);

        Assert.True(layout.LineCount > 2);
        // The lower bound shows that the lines really fill the box, since breaking far too early
        // would also satisfy the upper one.
        Assert.InRange(layout.ContentWidth, width / 2, width);
        Assert.False(layout.Overflows);
        Assert.True(layout.ContentHeight > layout.LineCount * 20);
    }

    [Fact]
    public void TheSameTextInTheSameStyleAndBoxIsLaidOutOnce()
    {
        var layout = TextLayout.Create(Sentence, Plain, 240, 400);

        Assert.Same(layout, TextLayout.Create(Sentence, Plain, 240, 400));
        // A separately built but equal style finds the same layout, so styles are compared by
        // value. The checks below change one part of the request each, and each must give a new
        // layout.
        Assert.Same(layout, TextLayout.Create(Sentence, new TextStyle(20, Color.White), 240, 400));
        Assert.NotSame(layout, TextLayout.Create(Sentence, Plain, 241, 400));
        Assert.NotSame(layout, TextLayout.Create(Sentence, Plain with { Bold = true }, 240, 400));
        Assert.NotSame(layout, TextLayout.Create(Sentence + ".", Plain, 240, 400));
    }

    [Fact]
    public void NarrowerBoxGivesMoreLines() =>
        Assert.True(TextLayout.Create(Sentence, Plain, 150, 1000).LineCount
            > TextLayout.Create(Sentence, Plain, 400, 1000).LineCount);

    [Fact]
    public void WordWiderThanTheBoxIsBrokenInsideItAndCountsAsOverflowing()
    {
        var layout = TextLayout.Create("Достопримечательность", Plain, 80, 1000);

        Assert.True(layout.LineCount > 1);
        Assert.True(layout.ContentWidth <= 80);
        // The pieces do fit the width, yet the layout reports an overflow because a word had to be
        // cut. Shrinking depends on this: it makes the engine try a smaller size before it accepts
        // a broken word.
        Assert.True(layout.Overflows);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NewlinesBreakLines(bool wrap)
    {
        var layout = TextLayout.Create("раз\nдва\n<b>три</b>", Plain with { Wrap = wrap }, 300, 300);

        Assert.Equal(3, layout.LineCount);
        // The tags are gone from the plain text but the newlines stay.
        Assert.Equal("раз\nдва\nтри", layout.PlainText);
    }

    [Fact]
    public void WithoutWrapALongLineStaysOneLineAndOverflows()
    {
        var layout = TextLayout.Create("строка, которая не помещается", Plain with { Wrap = false }, 100, 300);

        Assert.Equal(1, layout.LineCount);
        Assert.True(layout.ContentWidth > 100);
        Assert.True(layout.Overflows);
    }

    /// <summary>
    /// A minimum size only permits shrinking; text that already fits must stay at 20.
    /// </summary>
    [Theory]
    [InlineData("Коротко", 300, 100)]
    [InlineData(Sentence, 400, 1000)]
    public void TextThatFitsKeepsItsSize(string text, float width, float height)
    {
        var layout = TextLayout.Create(text, Plain with { MinFontSize = 8 }, width, height);

        Assert.Equal(20, layout.FontSize);
        Assert.False(layout.Overflows);
    }

    [Theory]
    [InlineData(Sentence, 300, 120, true)]
    [InlineData(Sentence, 500, 60, true)]
    [InlineData("<b>Министерство</b> иностранных дел", 400, 20, true)]
    [InlineData("Коротко, но в одну строку", 120, 100, false)]
    public void TextThatDoesNotFitShrinksToTheLargestHalfStepThatFits(string text, float width, float height, bool wrap)
    {
        var style = Plain with { MinFontSize = 6, Wrap = wrap };
        var layout = TextLayout.Create(text, style, width, height);

        Assert.False(layout.Overflows);
        // The largest possible result is 19.5, the first half step below 20, because none of these
        // texts fits at full size.
        Assert.InRange(layout.FontSize, 6, 19.5f);
        // Twice a half-step size is whole: 12.5 gives 25 and passes, while 12.3 gives 24.6 and
        // fails.
        Assert.Equal(0, layout.FontSize * 2 % 1);
        Assert.True(layout.ContentHeight <= height && layout.ContentWidth <= width);
        // Proves that the result is the largest that fits: the next half step up must overflow. A
        // minimum of 0 turns shrinking off, so this layout keeps exactly the size asked for.
        var larger = TextLayout.Create(text, style with { FontSize = layout.FontSize + 0.5f, MinFontSize = 0 }, width, height);
        Assert.True(larger.Overflows);
    }

    [Fact]
    public void WordTooWideForTheBoxShrinksRatherThanBreaks()
    {
        var layout = TextLayout.Create("Достопримечательность", Plain with { MinFontSize = 8 }, 150, 100);

        Assert.Equal(1, layout.LineCount);
        Assert.True(layout.FontSize < 20);
        Assert.False(layout.Overflows);
    }

    /// <summary>
    /// With a minimum of 12 the text stops at 12 and still overflows; with 0 it is not shrunk at
    /// all and stays at 20.
    /// </summary>
    [Theory]
    [InlineData(12, 12)]
    [InlineData(0, 20)]
    public void OverflowsWhenEvenTheSmallestSizeDoesNotFit(float minFontSize, float expectedSize)
    {
        var layout = TextLayout.Create(Sentence, Plain with { MinFontSize = minFontSize }, 200, 40);

        Assert.True(layout.Overflows);
        Assert.Equal(expectedSize, layout.FontSize);
    }

    [Fact]
    public void MinFontSizeOffTheHalfStepGridIsStillTried()
    {
        // The box is exactly as tall as the text at 10.3, so no larger size fits it.
        var style = Plain with { MinFontSize = 10.3f };
        var atMin = TextLayout.Create(Sentence, style with { FontSize = 10.3f }, 400, 1000);
        // Steps of a half from 20 reach 10.5 and then 10, passing over 10.3. The minimum must
        // therefore be tried in its own right, or this text would be reported as overflowing.
        var layout = TextLayout.Create(Sentence, style, 400, atMin.ContentHeight);

        Assert.False(layout.Overflows);
        Assert.Equal(10.3f, layout.FontSize);
    }

    [Theory]
    [InlineData(HorizontalAlign.Left, VerticalAlign.Top)]
    [InlineData(HorizontalAlign.Center, VerticalAlign.Middle)]
    [InlineData(HorizontalAlign.Right, VerticalAlign.Bottom)]
    [InlineData(HorizontalAlign.Right, VerticalAlign.Top)]
    [InlineData(HorizontalAlign.Left, VerticalAlign.Bottom)]
    public void PaintedTextSitsWhereItIsAligned(HorizontalAlign hAlign, VerticalAlign vAlign)
    {
        var style = Plain with { HAlign = hAlign, VAlign = vAlign };
        var image = TextLayout.Create("Привет", style, 400, 200).Paint(1);
        var ink = Ink.Bounds(image);

        // The four margins between the ink and the edges of the 400 by 200 box. A few pixels of
        // slack are allowed because glyphs do not fill their line exactly, and more vertically,
        // where the line is taller than the letters.
        var left = ink.X;
        var right = image.Width - ink.Right;
        var top = ink.Y;
        var bottom = image.Height - ink.Bottom;
        switch (hAlign)
        {
            case HorizontalAlign.Left:
                Assert.True(left < 4 && right > 250, $"left {left}, right {right}");
                break;
            case HorizontalAlign.Center:
                Assert.True(Math.Abs(left - right) < 4, $"left {left}, right {right}");
                break;
            case HorizontalAlign.Right:
                Assert.True(right < 4 && left > 250, $"left {left}, right {right}");
                break;
        }

        switch (vAlign)
        {
            case VerticalAlign.Top:
                Assert.True(top < 10 && bottom > 150, $"top {top}, bottom {bottom}");
                break;
            case VerticalAlign.Middle:
                Assert.True(Math.Abs(top - bottom) < 6, $"top {top}, bottom {bottom}");
                break;
            case VerticalAlign.Bottom:
                Assert.True(bottom < 10 && top > 150, $"top {top}, bottom {bottom}");
                break;
        }
    }

    [Fact]
    public void RightAlignmentAppliesToEveryLine()
    {
        var layout = TextLayout.Create("Коротко\nгораздо более длинная", Plain with { HAlign = HorizontalAlign.Right }, 400, 200);
        var image = layout.Paint(1);
        // Both lines have the same style, so half the content height parts them and each can be
        // measured alone.
        var lineHeight = (int)(layout.ContentHeight / 2);

        var first = Ink.Bounds(image, 0, lineHeight);
        var second = Ink.Bounds(image, lineHeight, 2 * lineHeight);
        Assert.True(image.Width - first.Right < 4);
        Assert.True(image.Width - second.Right < 4);
        // The shorter first line must start further right; if the block were moved as one piece,
        // the two lines would share a left edge.
        Assert.True(first.X > second.X + 50);
    }

    [Theory]
    [InlineData(1, 300, 80)]
    [InlineData(2, 600, 160)]
    [InlineData(1.5f, 450, 120)]
    [InlineData(1.1f, 330, 88)]
    public void PaintIsTheBoxAtTheScaleWithSharpCyrillicInk(float scale, int width, int height)
    {
        var layout = TextLayout.Create("Ёжик — <b>«Щука»</b> №5…", Plain, 300, 80);

        var image = layout.Paint(scale);
        var ink = Ink.Bounds(image);
        var inkAtOne = Ink.Bounds(layout.Paint(1));

        Assert.Equal((width, height), (image.Width, image.Height));
        // Ink should grow in step with the scale; three pixels are allowed for rounding and
        // smoothed edges.
        Assert.InRange(ink.Width, (inkAtOne.Width * scale) - 3, (inkAtOne.Width * scale) + 3);
        Assert.InRange(ink.Height, (inkAtOne.Height * scale) - 3, (inkAtOne.Height * scale) + 3);
        // Laid out at the scaled size, glyph stems are solid pixels, not a blurred enlargement.
        Assert.Contains(image.Rgba.Where((_, i) => i % 4 == 3), a => a == 255);
    }

    /// <summary>
    /// Expected values are already multiplied by alpha: for #00FF0080 the green becomes 255 * 128 /
    /// 255 = 128, or 0x80.
    /// </summary>
    [Theory]
    [InlineData("<color=red>ЖЖ</color>", 0xFF, 0x5A, 0x4E, 0xFF)]
    [InlineData("<color=#00FF0080>ЖЖ</color>", 0x00, 0x80, 0x00, 0x80)]
    [InlineData("ЖЖ", 0xD0, 0xC0, 0x90, 0xFF)]
    public void PaintsRunColoursPremultiplied(string text, byte r, byte g, byte b, byte a)
    {
        var image = TextLayout.Create(text, new TextStyle(30, new Color(0xD0, 0xC0, 0x90)), 200, 60).Paint(1);

        var pixels = Enumerable.Range(0, image.Width * image.Height).Select(i => image.Rgba.AsSpan(i * 4, 4).ToArray()).ToList();
        // The pixel with the highest alpha lies inside a stem, where smoothing at the edges has
        // not thinned the colour.
        var solid = pixels.MaxBy(p => p[3])!;
        Assert.Equal([r, g, b, a], solid, (x, y) => Math.Abs(x - y) <= 1);
        // In premultiplied form no channel can exceed its alpha, and that must hold for the edge
        // pixels too.
        Assert.All(pixels, p => Assert.True(p[0] <= p[3] && p[1] <= p[3] && p[2] <= p[3]));
    }

    [Fact]
    public void BoldIsSetInTheBoldFace()
    {
        var regular = TextLayout.Create("Республика", Plain, 400, 100);
        var tagged = TextLayout.Create("<b>Республика</b>", Plain, 400, 100);
        var styled = TextLayout.Create("Республика", Plain with { Bold = true }, 400, 100);

        // Real bold letters are wider, so the width shows that another face was used. The tag and
        // the style flag must give the same result.
        Assert.True(tagged.ContentWidth > regular.ContentWidth * 1.05f);
        Assert.Equal(tagged.ContentWidth, styled.ContentWidth);
    }

    [Fact]
    public void EmptyTextPaintsAnEmptyBox()
    {
        var layout = TextLayout.Create("<b></b>", Plain, 100, 50);
        var image = layout.Paint(2);

        // Markup with nothing inside gives no lines, but painting still returns the full box at
        // the scale, 100 by 50 doubled to 200 by 100, with every byte zero.
        Assert.Equal(0, layout.LineCount);
        Assert.False(layout.Overflows);
        Assert.Equal((200, 100), (image.Width, image.Height));
        Assert.All(image.Rgba, v => Assert.Equal(0, v));
    }
}
