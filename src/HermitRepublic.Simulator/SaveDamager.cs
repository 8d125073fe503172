/*
 * Makes broken save files for the fuzzer in two steps. Apply takes a sound save and a kind of
 * damage, and returns the new bytes with a description of what was changed. Place then puts the
 * result on disk, and there creates the two kinds that bytes alone cannot express: a folder in
 * place of the file, and a file whose reading fails. The choices in Apply come from the random
 * source passed in, so the same save, kind and random state give the same damage.
 */
using System.Globalization;
using System.Text;

namespace HermitRepublic.Simulator;

/// <summary>Damages a real save in one of the fuzzer's ways, at places and with values drawn from the case's own random source.</summary>
internal static class SaveDamager
{
    /// <summary>
    /// The list also holds both limits of a 32-bit integer, which still fit, beside the values just
    /// past them.
    /// </summary>
    private static readonly string[] BeyondRange =
        ["2147483648", "-2147483649", "4294967296", "99999999999", "-99999999999999999999", "2147483647", "-2147483648", "+2147483647"];

    /// <summary>
    /// Mixes spellings that .NET's own Boolean parsing accepts, in any letter case and with white
    /// space around, with near misses such as "Tru" and "1".
    /// </summary>
    private static readonly string[] Truths = ["TRUE", "FALSE", "true", "false", "fAlSe", " True ", "\tFalse", "Tru", "Yes", "1", "True.", "Truee", "T"];

    private static readonly byte[][] Utf8Damage =
    [
        [0xFF], [0x80], [0xC3], [0xC0, 0x80], [0xED, 0xA0, 0x80], [0xF8, 0x88, 0x80, 0x80, 0x80],

        // A no-break space is sound UTF-8, and white space around a value is allowed.
        [0xC2, 0xA0],
    ];

    private static readonly byte[][] Marks = [[0xEF, 0xBB, 0xBF], [0xEF, 0xBB, 0xBF, 0xEF, 0xBB, 0xBF], [0xFF, 0xFE], [0xFE, 0xFF]];

    public static DamagedSave Apply(Damage kind, byte[] save, Random r)
    {
        // The line, number and truth draws are made for every kind, needed or not. Adding,
        // removing or reordering a draw changes the damage that a given random state produces.
        var lines = SaveText.SplitLines(Encoding.UTF8.GetString(save));
        var line = r.Next(lines.Count);
        // Counts on exactly 44 of the LineCount lines being truth lines. With more of them, this
        // index could run past the end and throw; with fewer, some number lines would not be
        // reached and the next draw could throw. A change in the save's layout must change both
        // 44s.
        var number = Enumerable.Range(0, SaveText.LineCount).Where(i => !SaveText.IsTruthLine(i)).ElementAt(r.Next(SaveText.LineCount - 44));
        var truth = Enumerable.Range(0, SaveText.LineCount).Where(SaveText.IsTruthLine).ElementAt(r.Next(44));
        switch (kind)
        {
            case Damage.FlippedBytes:
                // The flips are made in place, so they need a copy; the caller's save stays whole.
                var bytes = (byte[])save.Clone();
                var flips = new List<string>();
                // The upper bound is exclusive, so this makes one to three flips.
                for (var k = r.Next(1, 4); k > 0; k--)
                {
                    var at = r.Next(bytes.Length);
                    var bit = r.Next(8);
                    // Flipping bit 5 of "T" (0x54), for example, gives "t" (0x74).
                    bytes[at] ^= (byte)(1 << bit);
                    flips.Add($"bit {bit} of byte {at}");
                }

                return new DamagedSave(kind, bytes, "flipped " + string.Join(", ", flips));
            case Damage.CutAtALine:
                // Ranges from 0, which leaves an empty file, to the full count, which drops no
                // line.
                var keep = r.Next(lines.Count + 1);
                return new DamagedSave(kind, Text(lines.Take(keep)), $"cut after {keep} lines");
            case Damage.CutMidLine:
                // The piece kept gets no line end: "1500" cut after 2 characters leaves a file
                // that ends in "15".
                var cut = r.Next(lines[line].Length + 1);
                return new DamagedSave(kind, Text(lines.Take(line), lines[line][..cut]), $"cut in line {line} after {cut} characters");
            case Damage.ExtraLines:
                var extra = new List<string>(lines);
                var added = new List<string>();
                for (var k = r.Next(1, 4); k > 0; k--)
                {
                    // Drawn against the list as it has grown so far, end included, so a later
                    // insertion can shift an earlier one away from its reported place.
                    var at = r.Next(extra.Count + 1);
                    var text = r.Next(4) switch { 0 => r.Next(-100, 1000).ToString(CultureInfo.InvariantCulture), 1 => "True", 2 => "", _ => "Pyongyang" };
                    extra.Insert(at, text);
                    added.Add($"\"{text}\" at {at}");
                }

                return new DamagedSave(kind, Text(extra), "added " + string.Join(", ", added));
            case Damage.BlankLine:
                var blank = new List<string>(lines);
                var how = r.Next(3);
                // Inserting pushes the following lines down by one, while the other two ways keep
                // the line count and only empty a value.
                if (how == 0)
                {
                    blank.Insert(line, "");
                }
                else
                {
                    blank[line] = how == 1 ? "" : " \t ";
                }

                return new DamagedSave(kind, Text(blank), how == 0 ? $"a blank line inserted at {line}" : $"line {line} made blank");
            case Damage.EmptyFile:
                var empty = r.Next(3) switch { 0 => "", 1 => "\n", _ => "   " };
                return new DamagedSave(kind, Encoding.UTF8.GetBytes(empty), $"the file holds only \"{Escape(empty)}\"");
            case Damage.ByteOrderMark:
                var mark = Marks[r.Next(Marks.Length)];
                return new DamagedSave(kind, [.. mark, .. save], "starts with " + Convert.ToHexString(mark));
            case Damage.CrLfEndings:
                var ending = r.Next(3);
                var text0 = Encoding.UTF8.GetString(save);
                // The first two ways change each line end of the file; the last rebuilds the text
                // and spoils only the end of the chosen line.
                var changed = ending switch
                {
                    0 => text0.Replace("\n", "\r\n", StringComparison.Ordinal),
                    1 => text0.Replace("\n", "\r", StringComparison.Ordinal),
                    _ => string.Concat(lines.Select((l, i) => l + (i == line ? "\r\r\n" : "\n"))),
                };
                return new DamagedSave(kind, Encoding.UTF8.GetBytes(changed), ending switch { 0 => "CR LF line ends", 1 => "CR line ends", _ => $"CR CR LF after line {line}" });
            case Damage.Beyond32Bits:
                return Put(kind, lines, number, BeyondRange[r.Next(BeyondRange.Length)]);
            case Damage.SignsAndSpaces:
                var v = lines[number].Trim();
                // A negative value keeps its own sign in most of these: for -5, "--" + v gives
                // "---5" and "0" + v gives "0-5".
                string[] signed = ["+" + v, " " + v, v + " ", "\t" + v + "\t", "- " + v.TrimStart('-'), "--" + v, v + "-", "+-" + v, "+", "-", " + " + v, "0" + v, "-0", "- 0"];
                return Put(kind, lines, number, signed[r.Next(signed.Length)]);
            case Damage.LetterCases:
                // One time in four a truth word lands on a line that should hold a number;
                // otherwise a truth line gets one of the spellings.
                return r.Next(4) == 0 ? Put(kind, lines, number, r.Next(2) == 0 ? "True" : "false") : Put(kind, lines, truth, Truths[r.Next(Truths.Length)]);
            case Damage.InvalidUtf8:
                var bad = Utf8Damage[r.Next(Utf8Damage.Length)];
                var before = Text(lines.Take(line));
                var inLine = Encoding.UTF8.GetBytes(lines[line]);
                var where = r.Next(inLine.Length + 1);
                // Joined as bytes, because encoding a string as UTF-8 could not produce malformed
                // sequences. The insertion point counts bytes too, so it may fall inside a
                // multi-byte character.
                byte[] damaged = [.. before, .. inLine[..where], .. bad, .. inLine[where..], (byte)'\n', .. Text(lines.Skip(line + 1))];
                return new DamagedSave(kind, damaged, $"{Convert.ToHexString(bad)} in line {line} at byte {where}");
            case Damage.FolderInstead:
                return new DamagedSave(kind, null, "a folder where the save belongs");
            default:
                // The bytes are the caller's own array, unchanged; for the Unreadable kind it is
                // Place that makes the reading fail.
                return new DamagedSave(kind, save, "a sound save that cannot be read");
        }
    }

    /// <summary>Puts the damaged save where the game looks for it.</summary>
    public static void Place(DamagedSave save, string path)
    {
        // The path must be free: neither the folder nor the link can be created over an existing
        // file.
        if (save.Kind == Damage.FolderInstead)
        {
            Directory.CreateDirectory(path);
            File.WriteAllText(Path.Combine(path, "notes.txt"), "not a save");
        }
        else if (save.Kind == Damage.Unreadable && !OperatingSystem.IsWindows())
        {
            // Permissions do not stop an administrator; a file whose reading fails does.
            if (Environment.IsPrivilegedProcess && OperatingSystem.IsLinux())
            {
                // The link opens, but a read from its start fails because nothing is mapped at
                // address 0 of the reading process.
                File.CreateSymbolicLink(path, "/proc/self/mem");
            }
            else
            {
                File.WriteAllBytes(path, save.Bytes!);
                // Must follow the write, since taking the permissions away first would block it.
                File.SetUnixFileMode(path, UnixFileMode.None);
            }
        }
        else
        {
            // On Windows an Unreadable save is also written here, as an ordinary file.
            File.WriteAllBytes(path, save.Bytes ?? []);
        }
    }

    private static DamagedSave Put(Damage kind, List<string> lines, int line, string text)
    {
        // Replaces the line in a copy of the list, so the line must already exist.
        var changed = new List<string>(lines) { [line] = text };
        return new DamagedSave(kind, Text(changed), $"line {line} reads \"{Escape(text)}\"");
    }

    /// <summary>
    /// Ends each line with a line feed, then adds the last piece without one: "1" and "True" with
    /// last "4" give "1\nTrue\n4". A null last adds nothing.
    /// </summary>
    private static byte[] Text(IEnumerable<string> lines, string? last = null)
    {
        var text = new StringBuilder();
        foreach (var l in lines)
        {
            text.Append(l).Append('\n');
        }

        text.Append(last);
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    /// <summary>
    /// Used only for the descriptions, to keep them on one line; the bytes of the save do not pass
    /// through it.
    /// </summary>
    private static string Escape(string text) => text.Replace("\t", "\\t", StringComparison.Ordinal).Replace("\n", "\\n", StringComparison.Ordinal);
}
