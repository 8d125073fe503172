using System.Collections;
using System.Reflection;

namespace HermitRepublic.Simulator;

/// <summary>
/// A copy of the whole class-level state, put back later: a campaign can step aside to start a
/// second "process" in the same one (to load its save as a new run would) and then go on as if
/// nothing had happened. Lists and arrays are copied, so the second run cannot change the first's.
/// </summary>
internal sealed class StateSnapshot
{
    private readonly (FieldInfo Field, object? Value)[] _values;

    private StateSnapshot((FieldInfo, object?)[] values) => _values = values;

    public static StateSnapshot Capture() => new([.. ClassState.Fields.Select(f => (f, Copy(f.GetValue(null))))]);

    public void Restore()
    {
        foreach (var (field, value) in _values)
        {
            field.SetValue(null, Copy(value));
        }
    }

    private static object? Copy(object? value) => value switch
    {
        Array array => array.Clone(),
        IList list when value.GetType().IsGenericType => Activator.CreateInstance(value.GetType(), list),
        _ => value,
    };
}
