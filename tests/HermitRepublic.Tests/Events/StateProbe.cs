/*
 * Takes snapshots of the static game state as whole numbers under short names and compares two of
 * them with a written list of changes. A caller reads once before an answer and once after it,
 * then passes both readings to AssertChanges. That method starts from the first reading, applies
 * the listed changes to a copy and compares the copy with the second reading, so a field missing
 * from the list has to be unchanged.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Kgb;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Tests.Events;

/// <summary>
/// The fields an answer may touch, by short name, so a table can say what an answer changes
/// ("Money+50 Popularity-10 Course=1") and the check can insist that nothing else moved.
/// </summary>
internal static class StateProbe
{
    /// <summary>
    /// The values are functions, so each Read fetches the current numbers. What is not a number is
    /// turned into one: Project is 1 or 0, Reforms counts the adopted ones among the first five
    /// entries, and Region adds up the influence in the countries. A field added here is at once
    /// checked for unwanted changes in the tests that compare readings.
    /// </summary>
    private static readonly Dictionary<string, Func<int>> Fields = new()
    {
        ["Money"] = () => Staticdate.Money,
        ["Popularity"] = () => Staticdate.Popularity,
        ["Course"] = () => OurDevice.ChooseDevelop,
        ["Partner"] = () => OurDevice.ChooseLibDevelop,
        ["Loyalty"] = () => KGBMinistery.Loyality,
        ["KgbMinister"] = () => SCMinistery.MinisterKGBInt,
        ["Premier"] = () => SCMinistery.PremierMinisterInt,
        ["SocialMinister"] = () => SCMinistery.SocialMinisterInt,
        ["RusInf"] = () => Staticdate.RussianInfluence,
        ["ChiInf"] = () => Staticdate.ChineseInfluence,
        ["KorInf"] = () => Staticdate.KoreanInfluence,
        ["RusFab1"] = () => Staticdate.RussianFabric1,
        ["RusFab2"] = () => Staticdate.RussianFabric2,
        ["ChiFab1"] = () => Staticdate.ChineseFabric1,
        ["ChiFab2"] = () => Staticdate.ChineseFabric2,
        ["KorFab1"] = () => Staticdate.KoreaFabric1,
        ["KorFab2"] = () => Staticdate.KoreaFabric2,
        ["Tanks"] = () => Staticdate.OurFabric1,
        ["It"] = () => Staticdate.OurFabric2,
        ["Mercenaries"] = () => KGBMinistery.MercenariesMembers,
        ["Reforms"] = () => SCMinistery.BoolListChoose.Take(5).Count(r => r),
        ["Project"] = () => KGBMinistery.AllowProject ? 1 : 0,
        ["Tracking"] = () => KGBMinistery.SystemPatriotProgres,
        ["TimeDo"] = () => OurDevice.timeDo,
        ["WarPause"] = () => OurDevice.timeDoWar,
        ["Stage"] = () => OurDevice.timeWorldMap,
        ["War"] = () => OurDevice.ProcentWinWar,
        ["Region"] = () => WorldMapScript.ListInfluenceCountry.Sum(),
    };

    public static Dictionary<string, int> Read() => Fields.ToDictionary(f => f.Key, f => f.Value());

    /// <summary>Asserts the changes "Name+N", "Name-N" or "Name=N" between two readings, and no other change.</summary>
    public static void AssertChanges(Dictionary<string, int> before, Dictionary<string, int> after, string changes)
    {
        var expected = new Dictionary<string, int>(before);
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The name ends at the first sign, so digits in it do no harm: "RusFab1+4" gives
            // "RusFab1" and 4. An entry without a sign gives -1 here and fails at the slice below.
            var at = change.IndexOfAny(['+', '-', '=']);
            var name = change[..at];
            var number = int.Parse(change[(at + 1)..], System.Globalization.CultureInfo.InvariantCulture);
            Assert.True(Fields.ContainsKey(name), "unknown field " + name);
            // Differences count from the first reading, not from the expected value so far, so a
            // name should be listed once: from 100, "Money+50 Money+10" would expect 110.
            expected[name] = change[at] switch
            {
                '+' => before[name] + number,
                '-' => before[name] - number,
                _ => number,
            };
        }

        foreach (var (name, value) in expected)
        {
            Assert.True(value == after[name], $"{name}: expected {value}, was {after[name]} (before {before[name]})");
        }
    }
}
