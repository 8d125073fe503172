using HermitRepublic.Ui.Assets;

namespace HermitRepublic.Localization;

/// <summary>
/// Every language the game has a text file for, read once from the resource folder's Texts/, and
/// the one lookup of a text: the language's own, else the fallback language's (a translation not
/// yet finished still shows every label). A language without a file has no texts at all, so what
/// writes a text for it writes none.
/// </summary>
public sealed class TextCatalog
{
    public const string Folder = "Texts";
    public const string Extension = ".po";

    private static TextCatalog? _current;
    private static readonly Lock Loading = new();
    private static readonly AsyncLocal<TextCatalog?> Scoped = new();

    private readonly Dictionary<string, LanguageFile> _byName;
    private readonly LanguageFile? _fallback;

    public TextCatalog(IEnumerable<LanguageFile> languages, IEnumerable<string>? problems = null)
    {
        Languages = [.. languages.OrderBy(l => l.MenuOrder).ThenBy(l => l.Name, StringComparer.Ordinal)];
        _byName = Languages.ToDictionary(l => l.Name);
        _fallback = _byName.GetValueOrDefault(HermitRepublic.Core.Languages.Fallback);
        Problems = [.. problems ?? [], .. Languages.SelectMany(l => l.Problems.Select(p => $"{l.Name}{Extension}, {p}"))];
    }

    /// <summary>The languages, in the menu's order.</summary>
    public IReadOnlyList<LanguageFile> Languages { get; }

    /// <summary>What could not be read in the files; each names its file and line.</summary>
    public IReadOnlyList<string> Problems { get; }

    /// <summary>The catalog the game reads: the files of the resource folder, read the first time a text is needed.</summary>
    public static TextCatalog Current
    {
        get
        {
            if (Scoped.Value is { } scoped)
            {
                return scoped;
            }

            if (Volatile.Read(ref _current) is { } loaded)
            {
                return loaded;
            }

            lock (Loading)
            {
                return _current ??= Load(Path.Combine(Resources.Root, Folder));
            }
        }
    }

    /// <summary>
    /// Puts another catalog in place of the files' for the calling flow of work, until the result is
    /// disposed: a test's scratch language, which tests running beside it do not see.
    /// </summary>
    public static IDisposable Use(TextCatalog catalog)
    {
        var before = Scoped.Value;
        Scoped.Value = catalog;
        return new Restore(() => Scoped.Value = before);
    }

    /// <summary>Reads every PO file of a folder; a file that cannot be read is left out, and said so in <see cref="Problems"/>.</summary>
    public static TextCatalog Load(string folder)
    {
        var languages = new List<LanguageFile>();
        var problems = new List<string>();
        string[] files;
        try
        {
            files = Directory.GetFiles(folder, "*" + Extension);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return new TextCatalog([], [$"{folder}: {fault.Message}"]);
        }

        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            try
            {
                languages.Add(LanguageFile.Parse(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                problems.Add($"{Path.GetFileName(file)}: {fault.Message}");
            }
        }

        return new TextCatalog(languages, problems);
    }

    public LanguageFile? Language(string name) => _byName.GetValueOrDefault(name);

    /// <summary>Whether the game has texts for the language; for any other it writes none.</summary>
    public bool Speaks(string language) => _byName.ContainsKey(language);

    /// <summary>The text of a key in a language, or the fallback language's; null for a language without a file.</summary>
    public string? Text(string language, string key) =>
        _byName.TryGetValue(language, out var file) ? file.Text(key) ?? _fallback?.Text(key) ?? "" : null;

    /// <summary>The form of a counted text that agrees with the count, by the language's own plural rule, or else the fallback's.</summary>
    public string? Counted(string language, string key, int count) =>
        _byName.TryGetValue(language, out var file) ? file.Counted(key, count) ?? _fallback?.Counted(key, count) ?? "" : null;

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
