using System.Runtime.CompilerServices;

namespace HermitRepublic.Core;

/// <summary>
/// The few figures of a sound save that a list of saves shows, read by the same walk of its lines
/// as the save itself, so no line number is written down twice, and without touching the state.
/// </summary>
internal sealed class SaveSummary : SaveLayout
{
    private readonly IReadOnlyList<string> _lines;
    private int _next;

    private SaveSummary(IReadOnlyList<string> lines) => _lines = lines;

    public int Move { get; private set; }

    public int Money { get; private set; }

    public int Popularity { get; private set; }

    public int Course { get; private set; }

    /// <summary>The figures of 96 lines that passed the save's check.</summary>
    public static SaveSummary Of(IReadOnlyList<string> lines)
    {
        var summary = new SaveSummary(lines);
        summary.Walk();
        return summary;
    }

    protected override void Int(ref int field)
    {
        SaveReader.ParseInt(_lines[_next++], out var value);
        if (Unsafe.AreSame(ref field, ref Staticdate.NumberMove))
        {
            Move = value;
        }
        else if (Unsafe.AreSame(ref field, ref Staticdate.Money))
        {
            Money = value;
        }
        else if (Unsafe.AreSame(ref field, ref Staticdate.Popularity))
        {
            Popularity = value;
        }
        else if (Unsafe.AreSame(ref field, ref OurDevice.ChooseDevelop))
        {
            Course = value;
        }
    }

    protected override void Truth(ref bool field) => _next++;

    protected override void Ints(List<int> list, int count, bool diagnostic) => _next += count;

    protected override void Truths(List<bool> list, int count, bool diagnostic) => _next += count;
}
