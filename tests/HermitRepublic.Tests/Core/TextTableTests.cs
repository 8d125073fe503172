/*
 * Checks the two-language text tables by reflection, and the choice of word form for a count.
 * TextsOf turns the static fields of a table into named texts, and the slot test fills both
 * languages of each with the same markers and compares which markers come out. The count test
 * needs no table: it builds a CountedText of its own and formats it in both languages.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using HermitRepublic.Chronicle;
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Economy;
using HermitRepublic.Events;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Tests.Core;

public sealed partial class TextTableTests
{
    /// <summary>The dashboard's money line leaves the income out of the English text on purpose.</summary>
    private static readonly LocalizedText[] OneLanguageLeavesAFigureOut = [EconomyTexts.Money];

    /// <summary>
    /// Only the tables named here are checked, so a new table has to be added to the list.
    /// </summary>
    public static TheoryData<Type> Tables =>
        [typeof(PanelTexts), typeof(SaveTexts), typeof(CouncilTexts), typeof(EconomyTexts), typeof(KgbTexts), typeof(WorldMapTexts), typeof(ChronicleTexts), typeof(FrontendTexts), typeof(EventTexts)];

    /// <summary>
    /// A slot used in one language and forgotten in the other would lose a figure without any
    /// error, so the sets of slots must be equal.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tables))]
    public void EverySentenceOfATableFillsItsSlotsAndBothLanguagesTakeTheSameFigures(Type table)
    {
        // Value n is its own slot number in brackets: a text with {0} and {2} comes out with ‹0›
        // and ‹2›, which shows the slots it used.
        string[] values = [.. Enumerable.Range(0, 10).Select(n => "‹" + n + "›")];
        foreach (var (name, text) in TextsOf(table))
        {
            // Filling comes before the exception is looked up, so an exempt text still goes
            // through Fill in both languages.
            var russian = LocalizedText.Fill(text.Russian, values);
            var english = LocalizedText.Fill(text.English, values);
            if (!OneLanguageLeavesAFigureOut.Contains(text))
            {
                // Sets are compared, so the languages may order or repeat their slots differently.
                Assert.True(Filled(russian).SetEquals(Filled(english)), $"{table.Name}.{name}: \"{text.Russian}\" and \"{text.English}\" take other slots.");
            }
        }
    }

    /// <summary>
    /// The counts sit where the Russian form changes: 1 and 21 take the first form, 2, 4 and 22 the
    /// second, while 0, 5, 11 to 14 and 111 take the third. English has its singular for 1 alone,
    /// so 21 is "21 moves".
    /// </summary>
    [Theory]
    [InlineData(1, "1 ход", "1 move")]
    [InlineData(2, "2 хода", "2 moves")]
    [InlineData(4, "4 хода", "4 moves")]
    [InlineData(5, "5 ходов", "5 moves")]
    [InlineData(11, "11 ходов", "11 moves")]
    [InlineData(12, "12 ходов", "12 moves")]
    [InlineData(14, "14 ходов", "14 moves")]
    [InlineData(21, "21 ход", "21 moves")]
    [InlineData(22, "22 хода", "22 moves")]
    [InlineData(111, "111 ходов", "111 moves")]
    [InlineData(0, "0 ходов", "0 moves")]
    public void ACountedSentenceAgreesWithItsCountInEachLanguage(int count, string russian, string english)
    {
        // Of only picks the form; the figure itself goes in later, through Format.
        var moves = new CountedText("{0} ход", "{0} хода", "{0} ходов", "{0} move", "{0} moves").Of(count);

        Assert.Equal((russian, english), (moves.Format(Languages.Russian, PanelText.Digits(count)), moves.Format(Languages.English, PanelText.Digits(count))));
    }

    /// <summary>
    /// Walks the static fields, private ones included, and names each text for the failure message.
    /// A field of a type without a case here is passed over in silence.
    /// </summary>
    private static IEnumerable<(string Name, LocalizedText Text)> TextsOf(Type table)
    {
        foreach (var field in table.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
        {
            switch (field.GetValue(null))
            {
                case LocalizedText text:
                    yield return (field.Name, text);
                    break;
                case LocalizedText[] texts:
                    for (var k = 0; k < texts.Length; k++)
                    {
                        yield return (field.Name + "[" + k + "]", texts[k]);
                    }

                    break;
                case CountedText counted:
                    // 1, 2 and 5 bring out the three Russian forms in turn, and both English ones.
                    foreach (var count in new[] { 1, 2, 5 })
                    {
                        yield return (field.Name + "(" + count + ")", counted.Of(count));
                    }

                    break;
            }
        }
    }

    private static HashSet<string> Filled(string text) => [.. SlotValue().Matches(text).Select(m => m.Value)];

    /// <summary>
    /// Matches a single digit, which is enough for the ten markers 0 to 9.
    /// </summary>
    [GeneratedRegex("‹[0-9]›")]
    private static partial Regex SlotValue();
}
