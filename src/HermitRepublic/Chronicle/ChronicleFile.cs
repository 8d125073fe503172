using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using HermitRepublic.Core;
using HermitRepublic.Ui.Services;

namespace HermitRepublic.Chronicle;

/// <summary>
/// "Chronicle.txt" beside the save: a heading line, then one line per move with its fields
/// separated by tabs (tabs, line breaks and backslashes inside a text are escaped). Each line
/// carries the hash of the save written at the same end of move, which ties it to that save.
/// </summary>
public static class ChronicleFile
{
    public const string FileName = "Chronicle.txt";
    public const string Heading = "Hermit Republic chronicle 1";

    /// <summary>A file that could not be read in is kept under this name beside it.</summary>
    public const string DamagedSuffix = AtomicFile.DamagedSuffix;

    /// <summary>The chronicle of another campaign is kept under this name beside it when a new one begins.</summary>
    public const string EarlierSuffix = ".earlier";

    /// <summary>Far more than the records of many campaigns take; a chronicle is read no further.</summary>
    public const int MostBytes = 4 * 1024 * 1024;

    private const int FieldCount = 16;

    /// <summary>A record written since the game keeps each move's report has it as one more field.</summary>
    private const int FieldCountWithReport = 17;

    /// <summary>And since it keeps the event, answer and result in both languages, six more: each in Russian, then in English.</summary>
    private const int FieldCountBilingual = 23;
    private const int HashLength = 16;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The chronicle that belongs beside a save file.</summary>
    public static string PathBeside(string savePath) => Path.Combine(Path.GetDirectoryName(Path.GetFullPath(savePath))!, FileName);

    /// <summary>What ties a record to a save: the first 16 hex digits of the SHA-256 of the save's bytes.</summary>
    public static string HashOf(byte[] saveBytes) => Convert.ToHexStringLower(SHA256.HashData(saveBytes))[..HashLength];

    /// <summary>The hash of the save as the state would be written now.</summary>
    public static string HashOfState() => HashOf(Utf8.GetBytes(SaveWriter.Format()));

    /// <summary>Replaces the file with these records, whole. Throws IOException or UnauthorizedAccessException.</summary>
    public static void Write(string path, IReadOnlyList<ChronicleRecord> records) =>
        AtomicFile.Write(path, Utf8.GetBytes(Format(records)), SaveFile.FlushToDisk);

    public static string Format(IReadOnlyList<ChronicleRecord> records)
    {
        var text = new StringBuilder(Heading).Append('\n');
        foreach (var r in records)
        {
            int[] numbers =
            [
                r.Move, r.Money, r.Income, r.Popularity, r.ChineseInfluence, r.RussianInfluence, r.KoreanInfluence,
                r.KgbLoyalty, r.LoyalSeats, r.LiberalSeats, r.SocialistSeats, r.Course,
            ];
            text.Append(r.SaveHash);
            foreach (var n in numbers)
            {
                text.Append('\t').Append(n.ToString(CultureInfo.InvariantCulture));
            }

            text.Append('\t').Append(Escape(r.Event)).Append('\t').Append(Escape(r.Answer)).Append('\t').Append(Escape(r.Result))
                .Append('\t').Append(Escape(r.Report));
            foreach (var texts in new[] { r.EventTexts, r.AnswerTexts, r.ResultTexts })
            {
                text.Append('\t').Append(Escape(texts?.For(Languages.Russian) ?? "")).Append('\t').Append(Escape(texts?.For(Languages.English) ?? ""));
            }

            text.Append('\n');
        }

        return text.ToString();
    }

    /// <summary>At most the first MostBytes of a chronicle: a plain file, never what a link points to. Throws IOException.</summary>
    public static string Read(string path) => Utf8.GetString(DataFile.ReadStart(path, MostBytes));

    /// <summary>
    /// The records of a chronicle's text up to its first line that is not sound, and the number
    /// (from 1) of that line, 0 when all of it is sound; a text that is no chronicle has no records.
    /// </summary>
    public static (List<ChronicleRecord> Records, int BadLine) Parse(string text)
    {
        var lines = text.Split('\n');
        if (lines[0] != Heading)
        {
            return ([], 1);
        }

        var records = new List<ChronicleRecord>(lines.Length);
        for (var i = 1; i < lines.Length - 1; i++)
        {
            if (ParseRecord(lines[i]) is not { } record)
            {
                return (records, i + 1);
            }

            records.Add(record);
        }

        // The text ends with a line break: a last line without one was cut short.
        return (records, lines[^1].Length != 0 ? lines.Length : 0);
    }

    private static ChronicleRecord? ParseRecord(string line)
    {
        var f = line.Split('\t');
        if (f.Length is not (FieldCount or FieldCountWithReport or FieldCountBilingual) || f[0].Length != HashLength || !f[0].All(char.IsAsciiHexDigitLower))
        {
            return null;
        }

        var n = new int[FieldCount - 4];
        for (var k = 0; k < n.Length; k++)
        {
            if (!int.TryParse(f[k + 1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n[k]))
            {
                return null;
            }
        }

        if (Unescape(f[13]) is not { } shown || Unescape(f[14]) is not { } answer || Unescape(f[15]) is not { } result
            || (f.Length > FieldCount ? Unescape(f[16]) : "") is not { } report)
        {
            return null;
        }

        var texts = new LocalizedText?[3];
        for (var k = 0; k < texts.Length && f.Length == FieldCountBilingual; k++)
        {
            if (Unescape(f[17 + (2 * k)]) is not { } russian || Unescape(f[18 + (2 * k)]) is not { } english)
            {
                return null;
            }

            texts[k] = LocalizedText.Made(new Dictionary<string, string> { [Languages.Russian] = russian, [Languages.English] = english });
        }

        return new ChronicleRecord(f[0], n[0], n[1], n[2], n[3], n[4], n[5], n[6], n[7], n[8], n[9], n[10], n[11], shown, answer, result, report,
            texts[0], texts[1], texts[2]);
    }

    private static string Escape(string text) =>
        text.Replace("\\", "\\\\").Replace("\t", "\\t").Replace("\n", "\\n").Replace("\r", "\\r");

    /// <summary>Null for a backslash that escapes nothing known.</summary>
    private static string? Unescape(string text)
    {
        if (!text.Contains('\\'))
        {
            return text;
        }

        var plain = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '\\')
            {
                plain.Append(text[i]);
                continue;
            }

            if (++i >= text.Length)
            {
                return null;
            }

            switch (text[i])
            {
                case '\\':
                    plain.Append('\\');
                    break;
                case 't':
                    plain.Append('\t');
                    break;
                case 'n':
                    plain.Append('\n');
                    break;
                case 'r':
                    plain.Append('\r');
                    break;
                default:
                    return null;
            }
        }

        return plain.ToString();
    }
}
