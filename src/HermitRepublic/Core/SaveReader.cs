using System.Globalization;

namespace HermitRepublic.Core;

/// <summary>
/// Reads the 96 lines of a save file into the state. Check looks at every line and changes
/// nothing; Apply is only ever given lines that passed the check, so it cannot stop half-way.
/// </summary>
internal sealed class SaveReader : SaveLayout
{
    private readonly IReadOnlyList<string> _lines;
    private readonly bool _apply;
    private readonly List<string> _diagnostic = [];
    private int _next;

    private SaveReader(IReadOnlyList<string> lines, bool apply)
    {
        _lines = lines;
        _apply = apply;
    }

    private (int Line, LocalizedText Problem)? Damage { get; set; }

    /// <summary>The first line (counted from 0) that does not hold what its place needs, or null when all 96 do.</summary>
    public static (int Line, LocalizedText Problem)? Check(IReadOnlyList<string> lines)
    {
        var reader = new SaveReader(lines, apply: false);
        reader.Walk();
        return reader.Damage;
    }

    /// <summary>Assigns every saved field and appends the list entries to the (emptied) lists; the world-map lines go to the diagnostic log.</summary>
    public static void Apply(IReadOnlyList<string> lines)
    {
        var reader = new SaveReader(lines, apply: true);
        reader.Walk();
        Logs.Diagnostic(reader._diagnostic);
    }

    /// <summary>An optional sign and decimal digits, with white space around; null when it is one.</summary>
    internal static LocalizedText? ParseInt(string text, out int value)
    {
        var s = text.AsSpan().Trim();
        var digits = s.Length > 0 && (s[0] is '+' or '-') ? s[1..] : s;
        if (digits.IsEmpty || digits.ContainsAnyExceptInRange('0', '9'))
        {
            value = 0;
            return SaveTexts.NotAnInt;
        }

        return int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) ? null : SaveTexts.TooLarge;
    }

    /// <summary>"True" or "False" in any letter case, with white space around; null when it is one.</summary>
    internal static LocalizedText? ParseTruth(string text, out bool value)
    {
        var s = text.AsSpan().Trim();
        value = s.Equals("True", StringComparison.OrdinalIgnoreCase);
        return value || s.Equals("False", StringComparison.OrdinalIgnoreCase) ? null : SaveTexts.NotATruth;
    }

    protected override void Int(ref int field)
    {
        if (ReadInt(diagnostic: false, out var value) && _apply)
        {
            field = value;
        }
    }

    protected override void Truth(ref bool field)
    {
        if (ReadTruth(diagnostic: false, out var value) && _apply)
        {
            field = value;
        }
    }

    protected override void Ints(List<int> list, int count, bool diagnostic)
    {
        for (var k = 0; k < count; k++)
        {
            if (ReadInt(diagnostic, out var value) && _apply)
            {
                list.Add(value);
            }
        }
    }

    protected override void Truths(List<bool> list, int count, bool diagnostic)
    {
        for (var k = 0; k < count; k++)
        {
            if (ReadTruth(diagnostic, out var value) && _apply)
            {
                list.Add(value);
            }
        }
    }

    private bool ReadInt(bool diagnostic, out int value) => Report(ParseInt(Take(diagnostic), out value));

    private bool ReadTruth(bool diagnostic, out bool value) => Report(ParseTruth(Take(diagnostic), out value));

    private string Take(bool diagnostic)
    {
        var line = _lines[_next++];
        if (diagnostic && _apply)
        {
            _diagnostic.Add(line);
        }

        return line;
    }

    private bool Report(LocalizedText? problem)
    {
        if (problem is null)
        {
            return true;
        }

        Damage ??= (_next - 1, problem);
        return false;
    }
}
