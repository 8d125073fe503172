using HermitRepublic.Localization;

namespace HermitRepublic.Core;

/// <summary>
/// A sentence about a count, in each grammatical number its language tells apart ("1 ход", "3 хода",
/// "5 ходов"; "1 move", "5 moves"): a counted entry of the text files, its form picked by the
/// language's own plural rule.
/// </summary>
public sealed class CountedText(string key)
{
    public string TextKey => key;

    /// <summary>The sentence whose words agree with the count in every language.</summary>
    public LocalizedText Of(int count) => LocalizedText.Computed(language => TextCatalog.Current.Counted(language, key, count));
}
