using System.Globalization;
using static HermitRepublic.Core.LocalizedText;

namespace HermitRepublic.Core;

/// <summary>
/// The news line of the dashboard: one report on world politics per move, indexed by the move
/// number; each language's item at an index translates the Russian item at the same index.
/// </summary>
internal static class NewsTexts
{
    public const int Count = 50;

    public static LocalizedText Item(int move) => Key(string.Create(CultureInfo.InvariantCulture, $"News.{move}"));

    /// <summary>The news list in a language; empty for a language without texts.</summary>
    public static string[] List(string language) =>
        Enumerable.Range(0, Count).Select(move => Item(move).For(language)).OfType<string>().ToArray();
}
