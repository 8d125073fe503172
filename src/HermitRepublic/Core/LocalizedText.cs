using System.Globalization;
using HermitRepublic.Localization;

namespace HermitRepublic.Core;

/// <summary>
/// A game text in every language the game has a file for: a key of the text files, looked up when
/// read; a text made from others (slots filled, words trimmed), made when read; or a text already
/// written (a record read back). A sentence
/// with "{0}", "{1}"… slots is kept whole, so a translation may put its words, and the slots, in
/// any order.
/// </summary>
public sealed class LocalizedText : IEquatable<LocalizedText>
{
    private readonly string? _key;
    private readonly IReadOnlyDictionary<string, string>? _made;
    private readonly Func<string, string?>? _computed;

    private LocalizedText(string? key, IReadOnlyDictionary<string, string>? made, Func<string, string?>? computed = null) =>
        (_key, _made, _computed) = (key, made, computed);

    /// <summary>The text of a key of the text files ("Economy.Title").</summary>
    public static LocalizedText Key(string key) => new(key, null);

    /// <summary>A text already written in some languages (a record read back, a sentence made from figures).</summary>
    public static LocalizedText Made(IReadOnlyDictionary<string, string> byLanguage) => new(null, byLanguage);

    /// <summary>A text made for a language when it is read; null for a language it has no words in.</summary>
    public static LocalizedText Computed(Func<string, string?> make) => new(null, null, make);

    /// <summary>The same words in every language the game speaks (a figure, a name).</summary>
    public static LocalizedText Same(string text) => Computed(language => TextCatalog.Current.Speaks(language) ? text : null);

    /// <summary>The key of the text files, or null for a text made from them.</summary>
    public string? TextKey => _key;

    /// <summary>The text for a language: its file's, else the fallback language's; null for a language without a file, and the caller then writes no text at all.</summary>
    public string? For(string language) =>
        _key is not null ? TextCatalog.Current.Text(language, _key) : _made?.GetValueOrDefault(language) ?? _computed?.Invoke(language);

    /// <summary>
    /// The sentence for a language with its slots filled in order; null for a language the game
    /// does not speak. The values come as the player reads them (numbers already written out).
    /// </summary>
    public string? Format(string language, params string[] values) =>
        For(language) is { } text ? Fill(text, values) : null;

    /// <summary>The sentence in every language with its slots filled: a text whose figures are fixed.</summary>
    public LocalizedText With(params string[] values) => Each(language => Format(language, values));

    /// <summary>The sentence in every language with its slots filled by texts in the same language.</summary>
    public LocalizedText With(params LocalizedText[] values) =>
        Each(language => Format(language, [.. values.Select(v => v.For(language) ?? "")]));

    /// <summary>A text made from this one, language by language, when it is read.</summary>
    public LocalizedText Each(Func<string, string?> make) => Computed(language => For(language) is null ? null : make(language));

    /// <summary>Fills the slots of a sentence already in the player's language.</summary>
    public static string Fill(string text, params string[] values) =>
        string.Format(CultureInfo.InvariantCulture, text, values);

    /// <summary>Two texts are equal when they are the same key, or read the same in every language the game speaks.</summary>
    public bool Equals(LocalizedText? other) => other is not null && (_key is not null && _key == other._key
        || TextCatalog.Current.Languages.All(l => For(l.Name) == other.For(l.Name)));

    public override bool Equals(object? obj) => Equals(obj as LocalizedText);

    public override int GetHashCode() => For(Languages.Fallback)?.GetHashCode(StringComparison.Ordinal) ?? 0;

    public override string ToString() => For(Languages.Fallback) ?? _key ?? "";
}
