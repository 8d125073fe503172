using System.Reflection;
using System.Text.RegularExpressions;
using HermitRepublic.Core;

namespace HermitRepublic.Tests.Core;

/// <summary>
/// The game's text tables (every class named "…Texts"): a sentence with slots carries the same
/// slots in both languages, so no figure is lost, or a fill throws, in one language only.
/// </summary>
public sealed partial class TextTableTests
{
    /// <summary>The sentences whose languages show different figures by design, with the slots one of them leaves out.</summary>
    private static readonly Dictionary<string, int[]> LeftOut = new()
    {
        ["EconomyTexts.Money"] = [1], // the English money line shows no income figure
    };

    public static TheoryData<string, string, string> SentencesWithSlots()
    {
        var data = new TheoryData<string, string, string>();
        var tables = typeof(LocalizedText).Assembly.GetTypes().Where(t => t.IsClass && t.Name.EndsWith("Texts", StringComparison.Ordinal));
        foreach (var table in tables)
        {
            foreach (var field in table.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                var texts = field.GetValue(null) switch
                {
                    LocalizedText text => [text],
                    LocalizedText[] row => row,
                    LocalizedText[][] rows => rows.SelectMany(r => r),
                    _ => [],
                };
                foreach (var text in texts.Where(t => Slot().IsMatch(t.Russian) || Slot().IsMatch(t.English)))
                {
                    data.Add(table.Name + "." + field.Name, text.Russian, text.English);
                }
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(SentencesWithSlots))]
    public void BothLanguagesHaveTheSameSlots(string name, string russian, string english)
    {
        var missing = Slots(russian).ToHashSet();
        missing.SymmetricExceptWith(Slots(english));
        Assert.True(missing.SetEquals(LeftOut.GetValueOrDefault(name, [])), name + ": " + russian + " | " + english);

        // Filling every slot there is must not throw, and must leave no slot behind.
        var values = Enumerable.Range(0, Slots(russian).Union(Slots(english)).Max() + 1).Select(n => "#" + n).ToArray();
        Assert.DoesNotMatch(Slot(), LocalizedText.Fill(russian, values));
        Assert.DoesNotMatch(Slot(), LocalizedText.Fill(english, values));
    }

    private static HashSet<int> Slots(string text) => Slot().Matches(text).Select(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)).ToHashSet();

    [GeneratedRegex(@"\{(\d+)\}")]
    private static partial Regex Slot();
}
