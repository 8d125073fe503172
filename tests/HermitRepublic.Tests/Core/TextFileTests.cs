/*
 * Checks the translation files and the code that reads them: the shipped texts, mistakes planted
 * in them, plural forms, fallbacks and the parser's handling of a broken entry. Most tests build a
 * TextCatalog in memory from shipped or invented file text, so nothing on disk changes; one runs
 * the game's own --check-texts as a separate process on a copy of the build. To prove that no
 * named text is missing, the helpers at the end walk the game's static fields by reflection and
 * add the keys made from numbers.
 */
using System.Collections;
using System.Reflection;
using HermitRepublic.Core;
using HermitRepublic.Events;
using HermitRepublic.Localization;
using HermitRepublic.Tests.Desktop;

namespace HermitRepublic.Tests.Core;

/// <summary>The texts' files as a translator leaves them: the check finds their mistakes, and the game finds every text it names.</summary>
public sealed class TextFileTests
{
    /// <summary>
    /// The test build's own copy of the files, found from the program's folder and not from the
    /// current directory, which depends on how the tests are started.
    /// </summary>
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Resources", TextCatalog.Folder);

    private static string Shipped(string language) => File.ReadAllText(Path.Combine(Folder, language + TextCatalog.Extension));

    [Fact]
    public void TheShippedTextsPassTheCheck()
    {
        var catalog = TextCatalog.Load(Folder);

        // The order counts as well: Russian has to come before English in the catalog.
        Assert.Equal([Languages.Russian, Languages.English], catalog.Languages.Select(l => l.Name));
        Assert.Empty(TextCheck.Problems(catalog));
    }

    /// <summary>A mistake planted in a shipped file, and the words the check's report must have for it.</summary>
    public static TheoryData<string, string, string, string> PlantedMistakes => new()
    {
        { Languages.English, "msgid \"Factory.Tanks\"\nmsgstr \"Factory tanks: \"", "msgid \"Factory.Tanks\"\nmsgstr \"\"", "\"Factory.Tanks\" is empty" },
        { Languages.English, "msgid \"Event.Table.0.1\"\nmsgstr \"Change? What else is this?\"", "msgid \"Event.Table.0.1\"\nmsgstr \"\"", "\"Event.Table.0.1\" is empty" },
        { Languages.English, "msgid \"Event.MoveZeroLiberalResult\"\nmsgstr", "msgid \"Event.MoveZeroLiberalResult\"\nmsgstr \"С нашим новым правительством\"\n#", "\"Event.MoveZeroLiberalResult\" has Cyrillic letters" },
        { Languages.Russian, "msgid \"Economy.Title\"\nmsgstr \"Народное хозяйство\"", "msgid \"Economy.Title\"\nmsgstr \"National economy\"", "\"Economy.Title\" is in Latin letters only" },
        { Languages.Russian, "msgid \"Economy.Build\"\nmsgstr \"Построить: {0}\"", "msgid \"Economy.Build\"\nmsgstr \"Построить: {1}\"", "\"Economy.Build\" has the slots {1}, in English {0}" },
        { Languages.English, "msgid \"Economy.Title\"\nmsgstr \"National economy\"\n", "", "English.po: \"Economy.Title\" is missing" },
        { Languages.Russian, "msgid \"Economy.Title\"", "msgid \"Economy.Titel\"", "\"Economy.Titel\" is missing" },
        { Languages.Russian, "msgstr[2] \"{0} очков действий ({1})\"\n", "", "\"Panel.PointsCost\" has 2 plural forms, the language's rule names 3" },
        { Languages.English, "\"Plural-Forms: nplurals=2; plural=(n != 1);\\n\"", "\"Plural-Forms: nplurals=2; plural=(n != );\\n\"", "English.po, Plural-Forms: a number or n expected" },
        { Languages.Russian, "msgstr \"Народное хозяйство\"", "msgstr \"Народное \\q хозяйство\"", "Russian.po, line " },
    };

    [Theory]
    [MemberData(nameof(PlantedMistakes))]
    public void TheCheckFindsAPlantedMistake(string language, string shipped, string planted, string reported)
    {
        var text = Shipped(language);
        // Replace does nothing when the fragment is absent, so a reworded shipped text would leave
        // no mistake planted. This makes such a case fail here with a clear cause.
        Assert.Contains(shipped, text);
        // The second language stays as shipped, because some mistakes show only in comparison: a
        // key renamed to Economy.Titel in Russian alone is one that English lacks, and {1} is
        // wrong only beside the English {0}.
        var other = language == Languages.Russian ? Languages.English : Languages.Russian;
        var catalog = new TextCatalog([LanguageFile.Parse(language, text.Replace(shipped, planted, StringComparison.Ordinal)), LanguageFile.Parse(other, Shipped(other))]);

        var problems = TextCheck.Problems(catalog);

        // Looks for one matching report and allows others, since a single mistake may cause
        // several: the renamed key also leaves Economy.Title without a Russian text.
        Assert.Contains(problems, p => p.Contains(reported, StringComparison.Ordinal));
    }

    [Fact]
    public void TheGamesCheckOfItsTextFilesNamesAPlantedMistakeAndFailsAndPassesTheShippedOnes()
    {
        // Runs on the unchanged build first, so that the failure below can be put down to the
        // planted mistake and not to the check itself.
        var (shipped, shippedSaid, _) = ProcessRunner.Run("dotnet", [GameProcess.GameDll, "--check-texts"]);
        Assert.True(shipped == 0, shippedSaid);

        // The "game" folder inside the temporary one must not exist yet: cp then makes it the copy
        // itself, where an existing folder would receive the copy as a subfolder.
        var build = Path.Combine(Directory.CreateTempSubdirectory("hermit-texts-").FullName, "game");
        try
        {
            // With -l the files are hard-linked instead of copied, which is quick but means both
            // folders share the same contents.
            var (copied, _, error) = ProcessRunner.Run("cp", ["-al", AppContext.BaseDirectory.TrimEnd('/'), build]);
            Assert.True(copied == 0, "cp failed: " + error);
            var file = Path.Combine(build, "Resources", TextCatalog.Folder, Languages.English + TextCatalog.Extension);
            var text = File.ReadAllText(file);
            // Deleting first breaks the hard link. Writing straight into the file would also
            // change the shipped English texts that the other tests read.
            File.Delete(file);
            File.WriteAllText(file, text.Replace("msgstr \"National economy\"", "msgstr \"\"", StringComparison.Ordinal));

            // Starts the program from the copied folder, so it reads the resources that lie beside
            // it there.
            var (code, said, _) = ProcessRunner.Run("dotnet", [Path.Combine(build, "HermitRepublic.dll"), "--check-texts"]);

            Assert.Equal(1, code);
            Assert.Contains("\"Economy.Title\" is empty", said, StringComparison.Ordinal);
        }
        finally
        {
            // Removes the temporary folder above the copy too. The shipped files survive, because
            // only the additional links to them are deleted.
            Directory.Delete(Path.GetDirectoryName(build)!, true);
        }
    }

    [Fact]
    public void EveryTextTheGameNamesIsInEveryFile()
    {
        var catalog = TextCatalog.Load(Folder);
        var keys = DeclaredKeys().Concat(TableKeys()).ToList();
        // Without this, a search that found no keys would pass, as there would be nothing to miss.
        Assert.NotEmpty(keys);

        // Pairs the languages with the keys and keeps those without a text, so a failure lists
        // each gap as language and key.
        var missing = from language in catalog.Languages
                      from key in keys
                      where language.Text(key) is null
                      select $"{language.Name}: {key}";

        Assert.Empty(missing);
    }

    /// <summary>
    /// Covers the turning points of the Russian rule: 1 and 21 take the first form, 2, 4 and 22 the
    /// second, and 0, 5, 11, 12, 14 and 111 the third, although 11 and 111 end in 1. English keeps
    /// the singular for 1, so 21 is "moves". The sign does not matter to the Russian choice: -3
    /// takes the form of 3.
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
    [InlineData(-3, "-3 хода", "-3 moves")]
    public void ACountedSentenceAgreesWithItsCountByEachFilesRule(int count, string russian, string english)
    {
        // Joins the header of the shipped file, which holds the plural rule, to an invented entry.
        // The real rule is tested without depending on the wording of a real text.
        var catalog = new TextCatalog([
            LanguageFile.Parse(Languages.Russian, Header(Shipped(Languages.Russian)) + "\nmsgid \"Moves\"\nmsgid_plural \"Moves\"\nmsgstr[0] \"{0} ход\"\nmsgstr[1] \"{0} хода\"\nmsgstr[2] \"{0} ходов\"\n"),
            LanguageFile.Parse(Languages.English, Header(Shipped(Languages.English)) + "\nmsgid \"Moves\"\nmsgid_plural \"Moves\"\nmsgstr[0] \"{0} move\"\nmsgstr[1] \"{0} moves\"\n"),
        ]);
        // The catalog in use is shared by the whole game, so it is replaced only until the end of
        // this test.
        using var _ = TextCatalog.Use(catalog);

        var moves = new CountedText("Moves").Of(count);

        Assert.Equal((russian, english), (moves.Format(Languages.Russian, count.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            moves.Format(Languages.English, count.ToString(System.Globalization.CultureInfo.InvariantCulture))));
    }

    [Fact]
    public void ALanguageLackingATextShowsTheFallbacksAndALanguageWithoutAFileShowsNone()
    {
        var catalog = new TextCatalog([
            LanguageFile.Parse(Languages.English, "msgid \"A\"\nmsgstr \"a\"\n\nmsgid \"B\"\nmsgstr \"b\"\n"),
            LanguageFile.Parse("Esperanto", "msgid \"A\"\nmsgstr \"ao\"\n"),
        ]);

        // Esperanto has its own "A" but takes "B" from English. A language without a file gets
        // null even for a key that English has, so the fallback helps only languages the catalog
        // knows.
        Assert.Equal(("ao", "b", (string?)null), (catalog.Text("Esperanto", "A"), catalog.Text("Esperanto", "B"), catalog.Text("Klingon", "A")));
    }

    [Fact]
    public void AFileReadsItsEscapesAndContinuedLinesAndKeepsWhatFollowsADamagedEntry()
    {
        // In a raw string the backslashes stand exactly as they would in the file, so it is the
        // parser that has to resolve them. The unclosed quote is on the seventh line of this text.
        var file = LanguageFile.Parse(Languages.English, """
            msgid "Quoted"
            msgstr ""
            "Say \"yes\",\n"
            "then \\ and\ttab"

            msgid "Broken"
            msgstr "no end

            msgid "After"
            msgstr "kept"
            """);

        // The pieces of a continued text are joined with nothing between them; the line break in
        // the result comes from the \n escape alone. "After" shows that reading picks up again
        // after the broken entry.
        Assert.Equal(("Say \"yes\",\nthen \\ and\ttab", "kept"), (file.Text("Quoted"), file.Text("After")));
        Assert.Contains(file.Problems, p => p.StartsWith("line 7:", StringComparison.Ordinal));
    }

    /// <summary>
    /// Takes what stands before the first blank line. The file needs such a line, with plain line
    /// feeds: if none is found the index is -1 and the slice throws.
    /// </summary>
    private static string Header(string file) => file[..file.IndexOf("\n\n", StringComparison.Ordinal)];

    /// <summary>The keys of every text a static field of the game holds, in tables, rows and pages too.</summary>
    private static IEnumerable<string> DeclaredKeys()
    {
        // Compares by reference and is shared by the whole search, so an object reached from two
        // fields is walked once and objects that refer to each other cannot loop.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var type in typeof(LocalizedText).Assembly.GetTypes())
        {
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Constants are left out, and so are fields whose type still has open type
                // parameters, because reflection cannot read a value from those.
                if (!field.IsLiteral && !field.FieldType.ContainsGenericParameters)
                {
                    foreach (var key in KeysIn(field.GetValue(null), seen, 0))
                    {
                        yield return key;
                    }
                }
            }
        }
    }

    private static IEnumerable<string> KeysIn(object? value, HashSet<object> seen, int depth)
    {
        // The order of the cases matters: a text with a key is caught first, so the later plain
        // LocalizedText case only meets those without one, which add nothing to the list.
        switch (value)
        {
            case LocalizedText { TextKey: { } key }:
                yield return key;
                yield break;
            case CountedText counted:
                yield return counted.TextKey;
                yield break;
            case null or string or LocalizedText or Delegate:
                yield break;
        }

        var type = value.GetType();
        // The field's own value has depth 0, so values down to depth 4 are opened. The depth is
        // tested before Add, so an object met too deep is not marked as seen and can still be
        // walked by a shorter way. Structs are boxed anew and never match by reference; for them
        // the depth limit is what ends the walk.
        if (depth > 4 || type.IsPrimitive || type.IsEnum || !seen.Add(value))
        {
            yield break;
        }

        // Only arrays and lists are run through; a lazy sequence would have its code executed by
        // being enumerated.
        if (value is IEnumerable items and (Array or IList))
        {
            foreach (var item in items)
            {
                foreach (var key in KeysIn(item, seen, depth + 1))
                {
                    yield return key;
                }
            }
        }
        else if (type.Assembly == typeof(LocalizedText).Assembly && !type.IsSubclassOf(typeof(Ui.Scenes.Behaviour)))
        {
            // Reading a property runs its getter, so this is limited to the game's own types and
            // leaves out classes derived from Behaviour. Indexers are skipped because they cannot
            // be read without an argument.
            foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.GetIndexParameters().Length == 0))
            {
                foreach (var key in KeysIn(property.GetValue(value), seen, depth + 1))
                {
                    yield return key;
                }
            }
        }
    }

    /// <summary>The keys the game makes from numbers: the event table's cells and the news items.</summary>
    private static IEnumerable<string> TableKeys() =>
        Enumerable.Range(0, EventTexts.MoveCount).SelectMany(move => Enumerable.Range(0, EventTexts.Columns).Select(column => EventTexts.Cell(move, column).TextKey))
            .Concat(Enumerable.Range(0, NewsTexts.Count).Select(move => NewsTexts.Item(move).TextKey))
            .OfType<string>();
}
