using System.Globalization;
using System.Text;

namespace HermitRepublic.Core;

/// <summary>The save file's text for the state as it stands: one value per line, each ended by "\n".</summary>
internal sealed class SaveWriter : SaveLayout
{
    private readonly StringBuilder _text = new(512);

    public static string Format()
    {
        var writer = new SaveWriter();
        writer.Walk();
        return writer._text.ToString();
    }

    protected override void Int(ref int field) => Line(field);

    protected override void Truth(ref bool field) => Line(field);

    // Every entry there is, so a list of another length shows up as a file of another length.
    protected override void Ints(List<int> list, int count, bool diagnostic)
    {
        foreach (var value in list)
        {
            Line(value);
        }
    }

    protected override void Truths(List<bool> list, int count, bool diagnostic)
    {
        foreach (var value in list)
        {
            Line(value);
        }
    }

    // Invariant, so that no culture's minus sign or digit grouping ever reaches the file.
    private void Line(int value) => _text.Append(value.ToString(CultureInfo.InvariantCulture)).Append('\n');

    private void Line(bool value) => _text.Append(value ? "True" : "False").Append('\n');
}
