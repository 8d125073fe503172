/*
 * Checks that the regular and bold typefaces can draw the characters the game's text uses, and
 * that the engine reports the ones it cannot draw.
 */
using HermitRepublic.Ui.Text;
using SkiaSharp;

namespace HermitRepublic.Ui.Tests.Text;

public class TextEngineTests
{
    private const string Letters =
        "АБВГДЕЁЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯабвгдеёжзийклмнопрстуфхцчшщъыьэюя" +
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789«»—№…";

    public static TheoryData<string> Faces => ["regular", "bold"];

    [Theory]
    [MemberData(nameof(Faces))]
    public void BothFacesHaveEveryGlyphThePlayersRead(string face)
    {
        var typeface = face == "bold" ? TextEngine.BoldTypeface : TextEngine.RegularTypeface;
        using var font = new SKFont(typeface);

        var glyphs = font.GetGlyphs(Letters);

        Assert.Equal(Letters.Length, glyphs.Length);
        // Glyph 0 is a font's "missing character" box, so finding it means that a letter has no
        // drawing in this face.
        Assert.DoesNotContain((ushort)0, glyphs);
        Assert.Equal(face == "bold", typeface.FontStyle.Weight >= (int)SKFontStyleWeight.SemiBold);
    }

    /// <summary>
    /// Line breaks are not reported although they have no glyph, a repeated character is listed
    /// once, and an emoji made of two UTF-16 units is reported whole.
    /// </summary>
    [Theory]
    [InlineData("Республика «Отшельник» — №1…\nHermit Republic", "")]
    [InlineData("½ × − → • · “ ” – ё", "")]
    [InlineData("строка\r\nи абзац\u2029", "")]
    [InlineData("C:\\Users\\日本\\日本", "日本")]
    [InlineData("🎉 ok", "🎉")]
    public void MissingCharactersAreThoseAFaceCannotDraw(string text, string missing) =>
        Assert.Equal(missing, TextEngine.MissingCharacters(text));
}
