using System.Globalization;

namespace HermitRepublic.Localization;

/// <summary>
/// The texts of one language, read from its PO file. The file's name is the language's name, the
/// one the game stores and the menu chooses ("Russian.po" is "Russian"); its header gives the
/// language's code for the voice ("Language: ru"), its plural rule ("Plural-Forms"), and the menu's
/// button: the language's name in itself ("X-Language-Name: Русский"), its picture ("X-Menu-Picture:
/// IconLanguageRu", under Sprites/) and its place ("X-Menu-Order"); and its letters ("X-Script"),
/// which the translator's check holds its texts to.
/// </summary>
public sealed class LanguageFile
{
    private readonly Dictionary<string, IReadOnlyList<string>> _texts;

    private LanguageFile(string name, PoFile file, PluralRule plural, List<string> problems)
    {
        Name = name;
        Code = file.Header.GetValueOrDefault("Language", "");
        OwnName = file.Header.GetValueOrDefault("X-Language-Name", name);
        Script = file.Header.GetValueOrDefault("X-Script", "");
        MenuPicture = file.Header.GetValueOrDefault("X-Menu-Picture", "");
        MenuOrder = int.TryParse(file.Header.GetValueOrDefault("X-Menu-Order"), CultureInfo.InvariantCulture, out var order) ? order : int.MaxValue;
        Plural = plural;
        Entries = file.Entries;
        _texts = file.Entries.ToDictionary(e => e.Key, e => e.Forms);
        Problems = problems;
    }

    public string Name { get; }

    /// <summary>The language's code, as a voice names it ("ru", "en"); empty when the file does not say.</summary>
    public string Code { get; }

    /// <summary>The language's name in itself, on its menu button, so anyone can find their own.</summary>
    public string OwnName { get; }

    /// <summary>The letters the language is written in ("Latin", "Cyrillic"), for the translator's check.</summary>
    public string Script { get; }

    public string MenuPicture { get; }

    public int MenuOrder { get; }

    public PluralRule Plural { get; }

    public IReadOnlyList<PoEntry> Entries { get; }

    /// <summary>What of the file could not be read; the rest of it is used.</summary>
    public IReadOnlyList<string> Problems { get; }

    public static LanguageFile Parse(string name, string text)
    {
        var file = PoFile.Parse(text);
        var problems = file.Problems.ToList();
        var plural = PluralRule.Single;
        if (file.Header.TryGetValue("Plural-Forms", out var rule))
        {
            try
            {
                plural = PluralRule.Parse(rule);
            }
            catch (FormatException fault)
            {
                problems.Add("Plural-Forms: " + fault.Message);
            }
        }

        return new LanguageFile(name, file, plural, problems);
    }

    /// <summary>The text of a key, or null when the file does not have it.</summary>
    public string? Text(string key) => _texts.TryGetValue(key, out var forms) ? forms[0] : null;

    /// <summary>The form of a counted text that agrees with the count, or null when the file does not have it.</summary>
    public string? Counted(string key, int count) =>
        _texts.TryGetValue(key, out var forms) ? forms[Math.Min(Plural.FormOf(count), forms.Count - 1)] : null;
}
