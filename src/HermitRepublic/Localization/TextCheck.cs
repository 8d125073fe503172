using System.Text.RegularExpressions;

namespace HermitRepublic.Localization;

/// <summary>
/// What the languages' files must hold, each held against the others: every key in every file
/// and no other, no empty text where another language has words, the same slots, the plural
/// forms the file's own rule names, and letters of the file's script ("X-Script: Latin" allows no
/// Cyrillic; "X-Script: Cyrillic" allows no text in Latin letters alone). Each problem names the
/// file, the line and the key.
/// </summary>
public static partial class TextCheck
{
    /// <summary>Texts whose slots differ between languages on purpose: the Russian money line also shows the income.</summary>
    private static readonly HashSet<string> SlotsMayDiffer = ["Economy.Money"];

    /// <summary>Texts that stay in Latin letters in any script: a date pattern.</summary>
    private static readonly HashSet<string> AnyScript = ["Frontend.EarlierDateFormat"];

    /// <summary>Words a Cyrillic text may be written in alone (names and keys that read the same).</summary>
    private static readonly HashSet<string> LatinWords = ["IT", "KGB", "F1", "F2", "F11", "Esc", "Tab", "Enter", "Alt", "Shift", "M", "N"];

    /// <summary>Every problem of the catalog's files, and what could not be read in them.</summary>
    public static IReadOnlyList<string> Problems(TextCatalog catalog) => [.. catalog.Problems, .. Problems(catalog.Languages)];

    /// <summary>Every problem of the files, each held against the others (the fallback language first, whose words a problem quotes).</summary>
    public static IReadOnlyList<string> Problems(IReadOnlyList<LanguageFile> languages)
    {
        var problems = new List<string>();
        var reference = languages.OrderBy(l => l.Name == HermitRepublic.Core.Languages.Fallback ? 0 : 1).ToList();
        var byKey = reference.SelectMany(l => l.Entries.Select(e => (Language: l, Entry: e)))
            .GroupBy(x => x.Entry.Key)
            .ToList();
        foreach (var key in byKey)
        {
            var (first, source) = key.First();
            var spoken = key.FirstOrDefault(x => !string.IsNullOrWhiteSpace(x.Entry.Forms[0]));
            foreach (var language in reference)
            {
                if (key.FirstOrDefault(x => x.Language == language).Entry is not { } entry)
                {
                    problems.Add($"{language.Name}{TextCatalog.Extension}: \"{key.Key}\" is missing (in {first.Name}: \"{Short(source.Forms[0])}\")");
                    continue;
                }

                problems.AddRange(EntryProblems(language, entry, first, source, spoken.Entry is null ? null : spoken));
            }
        }

        return problems;
    }

    private static IEnumerable<string> EntryProblems(LanguageFile language, PoEntry entry, LanguageFile first, PoEntry source,
        (LanguageFile Language, PoEntry Entry)? spoken)
    {
        var where = $"{language.Name}{TextCatalog.Extension}, line {entry.Line}: \"{entry.Key}\"";
        if (entry.Counted != source.Counted)
        {
            yield return $"{where} is {Counted(entry)}, in {first.Name} it is {Counted(source)}";
        }
        else if (entry.Counted && entry.Forms.Count != language.Plural.Forms)
        {
            yield return $"{where} has {entry.Forms.Count} plural forms, the language's rule names {language.Plural.Forms}";
        }

        foreach (var text in entry.Forms)
        {
            if (string.IsNullOrWhiteSpace(text) && spoken is var (other, words))
            {
                yield return $"{where} is empty (in {other.Name}: \"{Short(words.Forms[0])}\")";
            }
            else if (!SlotsMayDiffer.Contains(entry.Key) && !Slots(text).SetEquals(Slots(source.Forms[^1])))
            {
                yield return $"{where} has the slots {Listed(Slots(text))}, in {first.Name} {Listed(Slots(source.Forms[^1]))}";
            }
            else if (!AnyScript.Contains(entry.Key) && WrongScript(text, language.Script) is { } wrong)
            {
                yield return $"{where} {wrong}: \"{Short(text)}\"";
            }
        }
    }

    private static string Counted(PoEntry entry) => entry.Counted ? "counted" : "not counted";

    private static string? WrongScript(string text, string script)
    {
        var words = Words(Markup().Replace(text, " "));
        var cyrillic = words.Any(w => w.Any(IsCyrillic));
        return script switch
        {
            "Latin" when cyrillic => "has Cyrillic letters",
            "Cyrillic" when !cyrillic && words.Any(w => w.Any(char.IsAsciiLetter) && !LatinWords.Contains(w)) => "is in Latin letters only",
            _ => null,
        };
    }

    private static bool IsCyrillic(char c) => c is >= '\u0400' and <= '\u04FF';

    private static string[] Words(string text) => Word().Matches(text).Select(m => m.Value).ToArray();

    private static HashSet<string> Slots(string text) => [.. Slot().Matches(text).Select(m => m.Value)];

    private static string Listed(HashSet<string> slots) => slots.Count == 0 ? "none" : string.Join(" ", slots.Order(StringComparer.Ordinal));

    private static string Short(string text) => text.Length <= 60 ? text : text[..57] + "…";

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Slot();

    /// <summary>Rich-text tags and slots, which are no words of the language.</summary>
    [GeneratedRegex(@"<[^<>]*>|\{\w+\}")]
    private static partial Regex Markup();

    [GeneratedRegex(@"\w+")]
    private static partial Regex Word();
}
