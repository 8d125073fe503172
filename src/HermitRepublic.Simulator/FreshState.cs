using System.Reflection;

namespace HermitRepublic.Simulator;

/// <summary>
/// What a freshly started process holds in every class-level field, taken before the first
/// campaign; after the reset between two campaigns every field must read the same again.
/// </summary>
internal static class FreshState
{
    private static readonly (FieldInfo Field, string Value)[] Fresh =
        [.. ClassState.Fields.Where(f => !ClassState.IsSetByTheRunner(f)).Select(f => (f, ClassState.Render(f.GetValue(null))))];

    /// <summary>Makes sure the fresh values are taken now, before anything has run.</summary>
    public static void Take() => _ = Fresh.Length;

    /// <summary>The fields that do not hold a fresh process's value, as "Class.Field: now X, fresh Y".</summary>
    public static List<string> Differences()
    {
        var differences = new List<string>();
        foreach (var (field, fresh) in Fresh)
        {
            var now = ClassState.Render(field.GetValue(null));
            if (now != fresh)
            {
                differences.Add($"{ClassState.NameOf(field)}: {Shorten(now)}, a fresh process has {Shorten(fresh)}");
            }
        }

        return differences;
    }

    private static string Shorten(string text) => text.Length <= 80 ? text : text[..77] + "...";
}
