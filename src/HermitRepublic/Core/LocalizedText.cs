using System.Globalization;

namespace HermitRepublic.Core;

/// <summary>
/// A game text in both languages. A sentence with "{0}", "{1}"… slots is kept whole, so a
/// translation may put its words, and the slots, in any order.
/// </summary>
public sealed record LocalizedText(string Russian, string English)
{
    /// <summary>
    /// The text for a language: Russian is tested first, then English; any other language gets
    /// null, and the caller then writes no text at all.
    /// </summary>
    public string? For(string language) => language switch
    {
        Languages.Russian => Russian,
        Languages.English => English,
        _ => null,
    };

    /// <summary>
    /// The sentence for a language with its slots filled in order; null for a language the game
    /// does not speak. The values come as the player reads them (numbers already written out).
    /// </summary>
    public string? Format(string language, params string[] values) =>
        For(language) is { } text ? Fill(text, values) : null;

    /// <summary>The sentence in both languages with its slots filled: a text whose figures are fixed.</summary>
    public LocalizedText With(params string[] values) => new(Fill(Russian, values), Fill(English, values));

    /// <summary>The sentence in both languages with its slots filled by texts in both languages.</summary>
    public LocalizedText With(params LocalizedText[] values) =>
        new(Fill(Russian, [.. values.Select(v => v.Russian)]), Fill(English, [.. values.Select(v => v.English)]));

    /// <summary>Fills the slots of a sentence already in the player's language.</summary>
    public static string Fill(string text, params string[] values) =>
        string.Format(CultureInfo.InvariantCulture, text, values);
}
