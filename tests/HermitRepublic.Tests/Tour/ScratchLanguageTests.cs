/*
 * Builds a translation file from the English entries, installs it beside the shipped languages,
 * and visits each tour stop twice, in English and in the scratch language. Labels of the two
 * visits are matched by element path, so a path with text in English and none in the other counts
 * as blank. The marked labels are counted too, since a run that fell back to English everywhere
 * would leave nothing blank.
 */
using System.Globalization;
using System.Text;
using HermitRepublic.Core;
using HermitRepublic.Localization;
using HermitRepublic.Ui.Elements;
using TheTour = HermitRepublic.ScreenTour.Tour;

namespace HermitRepublic.Tests.Tour;

/// <summary>
/// A third language added as a translator adds one, by its file alone: a scratch file (made here from
/// the English one, every text marked, one in seven left out, one plural form) brings its texts to
/// every screen of the tour, and the texts it lacks come in English, so no label is left blank.
/// </summary>
public sealed class ScratchLanguageTests
{
    private const string Scratch = "Esperanto";
    private const string Mark = "Ĉ ";
    private const int LeftOutEvery = 7;

    [Fact]
    public void EveryScreenShowsTheThirdLanguagesTextsOrTheFallbackAndNoBlankLabel()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Resources", TextCatalog.Folder);
        var shipped = TextCatalog.Load(folder);
        var english = shipped.Language(Languages.English)!;
        // Held until the method ends, so the extended catalog stays in use through all the visits.
        using var _ = TextCatalog.Use(new TextCatalog([.. shipped.Languages, LanguageFile.Parse(Scratch, ScratchFile(english))]));

        var blank = new List<string>();
        var marked = 0;
        foreach (var stop in TheTour.Stops)
        {
            Dictionary<string, string> inEnglish, inScratch;
            using (var game = TheTour.Visit(stop, Languages.English))
            {
                inEnglish = Labels(game.Ui.App.Root);
            }

            using (var game = TheTour.Visit(stop, Scratch))
            {
                inScratch = Labels(game.Ui.App.Root);
            }

            // Labels drops blank texts, so a label that lost its text shows up here as a missing
            // path.
            blank.AddRange(inEnglish.Keys.Where(path => inScratch.GetValueOrDefault(path) is null or "").Select(path => $"{stop.Name}: {path}"));
            marked += inScratch.Values.Count(text => text.Contains(Mark, StringComparison.Ordinal));
        }

        Assert.True(blank.Count == 0, $"blank in {Scratch}:\n  " + string.Join("\n  ", blank));
        // The count is a total over the tour, not a minimum for each stop: 40 stops would need at
        // least 41 marked labels.
        Assert.True(marked > TheTour.Stops.Count, $"only {marked} labels show the {Scratch} file's texts");
    }

    /// <summary>Every label shown with text, by its path.</summary>
    private static Dictionary<string, string> Labels(UiRoot root) => root.Canvases.Where(c => c.IsShown)
        .SelectMany(c => c.Descendants().Prepend(c))
        .OfType<Label>()
        .Where(l => l.ActiveInHierarchy && !string.IsNullOrWhiteSpace(l.Text))
        .GroupBy(ScreenInspection.PathOf)
        .ToDictionary(g => g.Key, g => g.First().Text);

    private static string ScratchFile(LanguageFile english)
    {
        // With nplurals=1 and plural=0 every count picks form 0, which is why counted entries
        // below write msgstr[0] alone.
        var file = new StringBuilder("msgid \"\"\nmsgstr \"\"\n\"Language: eo\\n\"\n\"Plural-Forms: nplurals=1; plural=0;\\n\"\n\"X-Language-Name: Esperanto\\n\"\n\"X-Script: Latin\\n\"\n"
            + "\"X-Menu-Picture: " + Path.GetFileName(english.MenuPicture) + "\\n\"\n\"X-Menu-Order: 3\\n\"\n");
        for (var k = 0; k < english.Entries.Count; k++)
        {
            var entry = english.Entries[k];
            // Skips indexes 6, 13, 20 and so on, leaving those keys to the fallback.
            if (k % LeftOutEvery == LeftOutEvery - 1)
            {
                continue;
            }

            var text = entry.Forms[^1];
            file.Append(CultureInfo.InvariantCulture, $"\nmsgid \"{entry.Key}\"\n");
            if (entry.Counted)
            {
                file.Append(CultureInfo.InvariantCulture, $"msgid_plural \"{entry.Key}\"\nmsgstr[0] ");
            }
            else
            {
                file.Append("msgstr ");
            }

            // A blank text stays unmarked, as the mark alone would make it look filled.
            file.Append(Quoted(string.IsNullOrWhiteSpace(text) ? text : Mark + text)).Append('\n');
        }

        return file.ToString();
    }

    /// <summary>
    /// Backslashes are doubled first; done later, that step would also double those added for
    /// quotes, newlines and tabs.
    /// </summary>
    private static string Quoted(string text) =>
        "\"" + text.Replace("\\", "\\\\").Replace("\"", "\\\"").Replace("\n", "\\n").Replace("\t", "\\t") + "\"";
}
