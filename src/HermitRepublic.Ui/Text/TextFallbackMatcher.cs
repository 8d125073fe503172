using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace HermitRepublic.Ui.Text;

/// <summary>
/// The font that stands in for a character the game's typeface lacks. The game's own texts need
/// none: of their characters RichTextKit asks only about the line break, which has no glyph to
/// draw, so it stays in the game's typeface (a system font there would set the line's height by
/// the machine's fonts). Other characters come from outside the game's texts (a folder's name or a
/// fault's message in a notice); those are asked of the system once per character and style,
/// because RichTextKit asks again at every line break and each question is a search of the
/// system's fonts. Where the system has none, the typeface's missing-glyph box is drawn.
/// </summary>
internal sealed class TextFallbackMatcher(ICharacterMatcher system) : ICharacterMatcher
{
    private readonly ConcurrentDictionary<(string, int, int, SKFontStyleSlant, string, int), SKTypeface?> _found = new();

    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
        IsLayoutOnly(character) ? null : _found.GetOrAdd(
            (familyName, weight, width, slant, bcp47 is null ? "" : string.Join(',', bcp47), character),
            _ => system.MatchCharacter(familyName, weight, width, slant, bcp47, character));

    /// <summary>Line and paragraph breaks and other control characters: they move the pen and draw nothing.</summary>
    internal static bool IsLayoutOnly(int character) =>
        character is < 0x20 or (>= 0x7F and < 0xA0) or 0x2028 or 0x2029;
}
