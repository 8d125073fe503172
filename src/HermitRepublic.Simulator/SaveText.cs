using System.Globalization;
using System.Text;

namespace HermitRepublic.Simulator;

/// <summary>
/// The save file's format as a player's text editor sees it, written here apart from the game's
/// own reader so that the two can be held against each other: 96 lines, whole numbers and truth
/// values by line number. Read leniently: a UTF-8 byte-order mark, CR LF or CR line ends, white
/// space around a value, a plus sign or leading zeros, and truth values in any letter case are
/// all still a save; written strictly, with one canonical form per value.
/// </summary>
internal static class SaveText
{
    public const int LineCount = 96;

    private static readonly byte[] Utf8Mark = [0xEF, 0xBB, 0xBF];

    /// <summary>Line 28 (a project finished), the ten reforms, the two treaty lists with the movement and the war, and line 91 (the project allowed).</summary>
    public static bool IsTruthLine(int line) => line == 28 || line is >= 33 and <= 42 || line is >= 58 and <= 89 || line == 91;

    /// <summary>The canonical lines of a file that is a whole save, or null with the reason it is not.</summary>
    public static string[]? Read(byte[] bytes, out string? problem)
    {
        var start = bytes.AsSpan().StartsWith(Utf8Mark) ? Utf8Mark.Length : 0;
        var text = Encoding.UTF8.GetString(bytes, start, bytes.Length - start);
        var lines = SplitLines(text);
        if (lines.Count != LineCount)
        {
            problem = $"it has {lines.Count} lines";
            return null;
        }

        var canonical = new string[LineCount];
        for (var i = 0; i < LineCount; i++)
        {
            var value = IsTruthLine(i) ? Truth(lines[i]) : Number(lines[i]);
            if (value is null)
            {
                problem = $"line {i} (counted from 0) is \"{lines[i]}\", not {(IsTruthLine(i) ? "a truth value" : "a 32-bit whole number")}";
                return null;
            }

            canonical[i] = value;
        }

        problem = null;
        return canonical;
    }

    /// <summary>The bytes the game must write for these lines: each line ended by a line feed, no mark, no CR.</summary>
    public static byte[] Write(IEnumerable<string> lines)
    {
        var text = new StringBuilder();
        foreach (var line in lines)
        {
            text.Append(line).Append('\n');
        }

        return Encoding.UTF8.GetBytes(text.ToString());
    }

    /// <summary>Null when the bytes are exactly what the game writes; otherwise what is wrong with them.</summary>
    public static string? StrictProblem(byte[] bytes)
    {
        if (Read(bytes, out var problem) is not { } lines)
        {
            return problem;
        }

        var canonical = Write(lines);
        if (canonical.AsSpan().SequenceEqual(bytes))
        {
            return null;
        }

        var written = SplitLines(Encoding.UTF8.GetString(bytes));
        for (var i = 0; i < LineCount; i++)
        {
            if (i >= written.Count || written[i] != lines[i])
            {
                return $"line {i} reads \"{(i < written.Count ? written[i] : "")}\" where the game writes \"{lines[i]}\"";
            }
        }

        return "its line ends or its byte-order mark are not the game's";
    }

    /// <summary>Lines as a text reader splits them: at LF, CR LF or CR; a last line end starts no extra line.</summary>
    public static List<string> SplitLines(string text)
    {
        var lines = new List<string>(LineCount + 1);
        var from = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] is '\n' or '\r')
            {
                lines.Add(text[from..i]);
                if (text[i] == '\r' && i + 1 < text.Length && text[i + 1] == '\n')
                {
                    i++;
                }

                from = i + 1;
            }
        }

        if (from < text.Length)
        {
            lines.Add(text[from..]);
        }

        return lines;
    }

    private static string? Number(string line)
    {
        var s = line.Trim();
        var negative = s.StartsWith('-');
        var digits = s.StartsWith('-') || s.StartsWith('+') ? s[1..] : s;
        if (digits.Length == 0 || !digits.All(char.IsAsciiDigit))
        {
            return null;
        }

        long value = 0;
        foreach (var d in digits)
        {
            value = (value * 10) + (d - '0');
            if (value > 1L + int.MaxValue)
            {
                return null;
            }
        }

        value = negative ? -value : value;
        return value is < int.MinValue or > int.MaxValue ? null : value.ToString(CultureInfo.InvariantCulture);
    }

    private static string? Truth(string line)
    {
        var s = line.Trim();
        return s.Equals("True", StringComparison.OrdinalIgnoreCase) ? "True"
            : s.Equals("False", StringComparison.OrdinalIgnoreCase) ? "False"
            : null;
    }
}
