using System.Globalization;

namespace HermitRepublic.Core;

/// <summary>A game text in both languages.</summary>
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

    /// <summary>The sentence for a language with its "{0}" slots filled, or null as <see cref="For"/> gives.</summary>
    public string? Format(string language, params object?[] values) =>
        For(language) is { } format ? string.Format(CultureInfo.InvariantCulture, format, values) : null;
}
