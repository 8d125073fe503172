/*
 * Turns the text of a PO file into a header, a list of entries and a list of problems. Parse gives
 * the lines to a fresh Reader, whose fields hold the one entry being collected: ReadLine starts or
 * fills it, Append lengthens its latest string, and Finish checks it and files it. Unquote decodes
 * each quoted string on the way in. A line that cannot be read throws a FormatException, which
 * Read catches and lists, so reading goes on with the next line.
 */
using System.Globalization;
using System.Text;

namespace HermitRepublic.Localization;

/// <summary>
/// One language's texts as a gettext PO file keyed by id (the "monolingual" form translation tools
/// offer): each entry's msgid is the text's key, its msgstr the text, and a counted sentence has a
/// msgid_plural and one msgstr[k] per plural form. The header entry (msgid "") holds "Name: value"
/// lines. What cannot be read is listed with its line, and the rest is kept.
/// </summary>
public sealed class PoFile
{
    private PoFile(IReadOnlyDictionary<string, string> header, IReadOnlyList<PoEntry> entries, IReadOnlyList<string> problems) =>
        (Header, Entries, Problems) = (header, entries, problems);

    public IReadOnlyDictionary<string, string> Header { get; }

    /// <summary>
    /// In file order. Finish lets in only unique keys with forms numbered from 0 without gaps, so
    /// Forms is never empty; LanguageFile builds its dictionary and takes forms[0] on that ground.
    /// </summary>
    public IReadOnlyList<PoEntry> Entries { get; }

    /// <summary>What could not be read, each with its line: "line 12: unknown escape \q".</summary>
    public IReadOnlyList<string> Problems { get; }

    public static PoFile Parse(string text)
    {
        var reader = new Reader(text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'));
        return reader.Read();
    }

    private sealed class Reader(string[] lines)
    {
        private readonly List<PoEntry> _entries = [];
        private readonly List<string> _problems = [];
        /// <summary>
        /// Names match in any case, so "x-menu-order" answers to "X-Menu-Order".
        /// </summary>
        private readonly Dictionary<string, string> _header = new(StringComparer.OrdinalIgnoreCase);
        private readonly HashSet<string> _keys = [];

        // The entry being read: the keyword whose string the next continuation line extends.
        private string? _id;
        /// <summary>
        /// Only its presence counts: Finish turns it into the entry's Counted flag and drops the
        /// text.
        /// </summary>
        private string? _plural;
        private readonly SortedDictionary<int, string> _forms = [];
        /// <summary>
        /// Kept because an entry's faults show only in Finish, when reading is already past its
        /// msgid.
        /// </summary>
        private int _idLine;
        private string? _open;
        private int _openForm;

        public PoFile Read()
        {
            for (var i = 0; i < lines.Length; i++)
            {
                var line = lines[i].Trim();
                if (line.Length == 0 || line[0] == '#')
                {
                    if (line.Length == 0)
                    {
                        // A blank line ends the entry; a comment line does not, so a string may
                        // continue after one.
                        Finish();
                    }

                    continue;
                }

                try
                {
                    ReadLine(line, i + 1);
                }
                catch (FormatException fault)
                {
                    _problems.Add($"line {i + 1}: {fault.Message}");
                    // Strings that continue the bad line are then reported too, instead of being
                    // added to whichever text was open before it.
                    _open = null;
                }
            }

            // The last entry may have no blank line after it.
            Finish();
            return new PoFile(_header, _entries, _problems);
        }

        private void ReadLine(string line, int number)
        {
            if (line[0] == '"')
            {
                Append(Unquote(line));
                return;
            }

            var space = line.IndexOf(' ', StringComparison.Ordinal);
            if (space < 0)
            {
                throw new FormatException($"a keyword and a quoted string expected: {line}");
            }

            var keyword = line[..space];
            // Decoded before the switch, so a malformed string throws before it can change the
            // entry.
            var value = Unquote(line[(space + 1)..].Trim());
            switch (keyword)
            {
                case "msgid":
                    // Files the previous entry before its fields are overwritten, so entries need
                    // no blank line between them.
                    Finish();
                    (_id, _idLine, _open) = (value, number, keyword);
                    break;
                case "msgid_plural":
                    (_plural, _open) = (value, keyword);
                    break;
                case "msgstr":
                    _forms[0] = value;
                    (_open, _openForm) = ("msgstr", 0);
                    break;
                case "msgctxt":
                    throw new FormatException("msgctxt is not used: the msgid is the key");
                default:
                    // The number lies between the 7 characters of "msgstr[" and the final bracket:
                    // "msgstr[2]" is 9 long, so 1 character is parsed. NumberStyles.None refuses
                    // signs, and "msgstr[]" falls through to the unknown keyword.
                    if (keyword.StartsWith("msgstr[", StringComparison.Ordinal) && keyword.EndsWith(']')
                        && int.TryParse(keyword.AsSpan(7, keyword.Length - 8), NumberStyles.None, CultureInfo.InvariantCulture, out var form))
                    {
                        _forms[form] = value;
                        (_open, _openForm) = ("msgstr", form);
                        break;
                    }

                    throw new FormatException($"unknown keyword {keyword}");
            }
        }

        private void Append(string more)
        {
            switch (_open)
            {
                case "msgid":
                    _id += more;
                    break;
                case "msgid_plural":
                    _plural += more;
                    break;
                case "msgstr":
                    _forms[_openForm] += more;
                    break;
                default:
                    throw new FormatException("a string that continues no keyword");
            }
        }

        private void Finish()
        {
            if (_id is null)
            {
                _forms.Clear();
                return;
            }

            if (_forms.Count == 0)
            {
                _problems.Add($"line {_idLine}: \"{_id}\" has no msgstr");
            }
            else if (_id.Length == 0)
            {
                // Decided only here, once all continuation lines are in: a long key written as
                // msgid "" with its text on the next lines is no longer empty and is not taken for
                // the header.
                ReadHeader(_forms.GetValueOrDefault(0) ?? "");
            }
            else if (!_keys.Add(_id))
            {
                _problems.Add($"line {_idLine}: \"{_id}\" is there twice; the first is kept");
            }
            else if (_forms.Keys.Select((form, k) => form == k).All(x => x))
            {
                _entries.Add(new PoEntry(_id, _plural is not null, [.. _forms.Values], _idLine));
            }
            else
            {
                _problems.Add($"line {_idLine}: \"{_id}\" skips a plural form");
            }

            (_id, _plural, _open) = (null, null, null);
            _forms.Clear();
        }

        private void ReadHeader(string text)
        {
            // The line breaks are the \n escapes that Unquote has already decoded. Only the first
            // colon separates, so a plural rule keeps the colons of its own ?: expression; a
            // repeated name takes the later value.
            foreach (var field in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                var colon = field.IndexOf(':', StringComparison.Ordinal);
                if (colon > 0)
                {
                    _header[field[..colon].Trim()] = field[(colon + 1)..].Trim();
                }
            }
        }
    }

    /// <summary>The text of one quoted string, its escapes undone.</summary>
    private static string Unquote(string quoted)
    {
        // The length test stops a single quote mark from serving as both the opening and the
        // closing one.
        if (quoted.Length < 2 || quoted[0] != '"' || quoted[^1] != '"')
        {
            throw new FormatException($"a string in double quotes expected: {quoted}");
        }

        var text = new StringBuilder(quoted.Length);
        for (var i = 1; i < quoted.Length - 1; i++)
        {
            var c = quoted[i];
            if (c == '"')
            {
                throw new FormatException($"an unescaped \" inside {quoted}");
            }

            if (c != '\\')
            {
                text.Append(c);
                continue;
            }

            // Steps to the escaped character. In "a\" the backslash is followed only by the
            // closing quote, so there is nothing to escape.
            if (++i == quoted.Length - 1)
            {
                throw new FormatException($"a lone \\ at the end of {quoted}");
            }

            text.Append(quoted[i] switch
            {
                'n' => '\n',
                't' => '\t',
                'r' => '\r',
                '"' => '"',
                '\\' => '\\',
                var other => throw new FormatException($"unknown escape \\{other}"),
            });
        }

        return text.ToString();
    }
}

/// <summary>One text of a PO file: its key, whether it is counted, its forms (one for a plain text) and the line it starts on.</summary>
public sealed record PoEntry(string Key, bool Counted, IReadOnlyList<string> Forms, int Line);
