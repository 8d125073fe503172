using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace HermitRepublic.Ui.Text;

/// <summary>
/// The font that stands in for a character the game's typeface lacks, asked of the system once per
/// character and style. RichTextKit asks for every line break of every text it lays out, and each
/// question is a fontconfig search that costs more than the layout itself.
/// </summary>
internal sealed class TextFallbackMatcher(ICharacterMatcher system) : ICharacterMatcher
{
    private readonly ConcurrentDictionary<(string, int, int, SKFontStyleSlant, string, int), SKTypeface> _found = new();

    public SKTypeface MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
        _found.GetOrAdd(
            (familyName, weight, width, slant, bcp47 is null ? "" : string.Join(',', bcp47), character),
            _ => system.MatchCharacter(familyName, weight, width, slant, bcp47, character));
}
