using HermitRepublic.Ui.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace HermitRepublic.Ui.Tests.Text;

public class TextFallbackMatcherTests
{
    [Theory]
    [InlineData('\n', 0)]
    [InlineData('\r', 0)]
    [InlineData('\u2029', 0)]
    [InlineData('\u0085', 0)]
    [InlineData('日', 1)]
    [InlineData('€', 1)]
    public void OnlyDrawnCharactersAreAskedOfTheSystemAndEachOnlyOnce(char character, int asked)
    {
        var system = new CountingMatcher();
        var matcher = new TextFallbackMatcher(system);

        var first = matcher.MatchCharacter("DejaVu Sans", 400, 5, SKFontStyleSlant.Upright, [], character);
        // The same request again must be answered from memory, so the count stays at 1 for a drawn
        // character.
        var again = matcher.MatchCharacter("DejaVu Sans", 400, 5, SKFontStyleSlant.Upright, [], character);

        Assert.Equal(asked, system.Calls);
        Assert.Same(first, again);
        Assert.Equal(asked == 0, first is null);
    }

    private sealed class CountingMatcher : ICharacterMatcher
    {
        public int Calls { get; private set; }

        /// <summary>
        /// Answers every request with a typeface, so a null result can come only from the matcher
        /// under test.
        /// </summary>
        public SKTypeface MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
        {
            Calls++;
            return SKTypeface.Default;
        }
    }
}
