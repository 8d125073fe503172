namespace HermitRepublic.Core;

/// <summary>
/// A sentence about a count, in each grammatical number the languages tell apart: Russian one,
/// few and many ("1 ход", "3 хода", "5 ходов"), English one and more ("1 move", "5 moves").
/// </summary>
public sealed record CountedText(string RussianOne, string RussianFew, string RussianMany, string EnglishOne, string EnglishMore)
{
    /// <summary>The sentence whose words agree with the count: 1 ход, 3 хода, 5 ходов, 11 ходов, 21 ход.</summary>
    public LocalizedText Of(int count)
    {
        var russian = (Math.Abs(count % 10), Math.Abs(count % 100)) switch
        {
            (1, not 11) => RussianOne,
            (>= 2 and <= 4, < 12 or > 14) => RussianFew,
            _ => RussianMany,
        };
        return new LocalizedText(russian, count == 1 ? EnglishOne : EnglishMore);
    }
}
