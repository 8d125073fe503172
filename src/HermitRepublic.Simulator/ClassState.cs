using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using HermitRepublic.Core;

namespace HermitRepublic.Simulator;

/// <summary>
/// Every class-level field of the game that a campaign may change: each static field of the game's
/// classes that is not a constant or read-only. The simulator takes them by reflection, so a field
/// added by a later screen is covered without anyone listing it here.
/// </summary>
internal static class ClassState
{
    /// <summary>Set by whoever drives the game before it starts (as the program does), not by a campaign.</summary>
    private static readonly Type[] SetByTheRunner = [typeof(GamePaths), typeof(GameRandom)];

    public static IReadOnlyList<FieldInfo> Fields { get; } = Find();

    private static FieldInfo[] Find()
    {
        var fields = new List<FieldInfo>();
        foreach (var type in typeof(Staticdate).Assembly.GetTypes())
        {
            if (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.IsGenericTypeDefinition || type.Name.StartsWith('<'))
            {
                continue;
            }

            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.IsLiteral && !field.IsInitOnly)
                {
                    fields.Add(field);
                }
            }
        }

        return [.. fields.OrderBy(f => f.DeclaringType!.FullName, StringComparer.Ordinal).ThenBy(f => f.Name, StringComparer.Ordinal)];
    }

    public static string NameOf(FieldInfo field) => field.DeclaringType!.Name + "." + field.Name;

    public static bool IsSetByTheRunner(FieldInfo field) => SetByTheRunner.Contains(field.DeclaringType);

    /// <summary>A field's value as text to compare: numbers, truths and strings as they are, lists entry by entry, objects by whether there is one.</summary>
    public static string Render(object? value) => value switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        bool or int or long or float or double or Enum => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)!,
        IEnumerable list => "[" + string.Join(", ", list.Cast<object?>().Select(Render)) + "]",
        _ => "a " + value.GetType().Name,
    };
}
