/*
 * Turns score text into a Score in one pass over the lines, then resolves the play lines. Parse
 * makes a fresh parser, and Read sends the lines to ReadLine, which handles headers and voices
 * itself and passes lines to ReadSectionLine while a section is open. Header values and voices
 * collect in fields that section headers draw on, so they must come before the first section. A
 * finished section is stored by name, and once the text ends the play lines look those names up.
 * The first fault found stops the reading with a ScoreFormatException carrying a 1-based line
 * number.
 */
using System.Collections.Immutable;
using System.Globalization;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// Reads the text of a music score into a <see cref="Score"/>. The language, in short (FORMAT.md
/// beside the scores has it in full):
/// <code>
/// # a comment runs from '#' (at a line start or after a space) to the end of the line
/// tempo 112                  quarter notes a minute
/// time 2/4                   where bar lines '|' must fall
/// fadeout 3                  seconds faded out at the end
/// balance presence=1 air=-3  the mastering's tone controls in dB (bass=, presence=, air=)
/// voice lead pulse duty=0.25 volume=0.7 vibrato=10
/// voice kit drums volume=0.8
/// section verse bars=4       optional tempo=, time=, bars=, dynamics=
/// section coda tempo=112>80 dynamics=f>pp    slowing and fading across the section
///   lead: C5/8 D5 E5/4 | [G4/8 A4]*2 | &lt;C4 E4 G4&gt;/2 | R/2
///   kit: kick /8 x.x. | snare /8 ..x.
/// end
/// play verse verse+2 [chorus verse]*2
/// </code>
/// </summary>
internal sealed class ScoreParser
{
    /// <summary>
    /// Compared with the sum of the section lengths in the play list, repeats included; the
    /// fade-out and the release of the last notes do not enter into it.
    /// </summary>
    private const double MaxSeconds = 20 * 60;

    /// <summary>
    /// The order of declaration matters: a voice's place here is also its index in SectionBuilder's
    /// parts and in Section.NotesByVoice.
    /// </summary>
    private readonly List<VoiceDefinition> _voices = [];
    /// <summary>
    /// Maps a voice name to its place in _voices. The two grow together at the end of ReadVoice,
    /// and their indexes must stay in step.
    /// </summary>
    private readonly Dictionary<string, int> _voiceIndex = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds closed sections only; an entry is added when the 'end' line has been read and Build
    /// has accepted the notes.
    /// </summary>
    private readonly Dictionary<string, Section> _sections = new(StringComparer.Ordinal);
    /// <summary>
    /// Play lines wait here as text with their line numbers until the whole score is read, so a
    /// play line may name a section that is defined further down.
    /// </summary>
    private readonly List<(string Text, int Line)> _playLines = [];
    /// <summary>
    /// The header keywords met so far, kept so that ReadHeader can reject a second 'tempo' or
    /// 'time' instead of letting it replace the first.
    /// </summary>
    private readonly HashSet<string> _headerKeywords = [];
    /// <summary>
    /// The tempo and meter a section gets when its own line names none. Both can change only before
    /// the first section, so the sections share the same defaults.
    /// </summary>
    private double _tempo = 120;
    private Meter _meter = new(4, 4);
    private double _fadeOut;
    private ToneControls _tone = ToneControls.House;
    /// <summary>
    /// The section being read, or null between sections. It decides how ReadLine understands a
    /// line, and if it is still set at the end of the text an 'end' is missing.
    /// </summary>
    private SectionBuilder? _open;
    /// <summary>
    /// Set by the first section header and not cleared afterwards; from then on voices and
    /// score-wide settings are refused.
    /// </summary>
    private bool _sectionSeen;

    /// <summary>
    /// The parser gathers its state in fields and Read does not reset them, so one instance serves
    /// one score.
    /// </summary>
    public static Score Parse(string text) => new ScoreParser().Read(text);

    private Score Read(string text)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // Trim also removes the '\r' that splitting on '\n' leaves behind in text with Windows
            // line ends.
            var line = StripComment(lines[i]).Trim();
            if (line.Length > 0)
            {
                ReadLine(line, i + 1);
            }
        }

        // Text ending in a newline splits into one extra empty piece, which is not counted: "a\n"
        // gives two pieces but the last line is 1. Max keeps the number at 1 or more.
        var lastLine = Math.Max(1, text.EndsWith('\n') ? lines.Length - 1 : lines.Length);
        if (_open is not null)
        {
            throw new ScoreFormatException(_open.HeaderLine, $"section '{_open.Name}' has no 'end' line");
        }

        if (_voices.Count == 0)
        {
            throw new ScoreFormatException(lastLine, "the score declares no voice");
        }

        if (_playLines.Count == 0)
        {
            throw new ScoreFormatException(lastLine, "the score has no 'play' line");
        }

        // The play lines join into one list in the order they were written, so several short lines
        // play like one long one.
        var playList = ImmutableArray.CreateBuilder<SectionPlay>();
        foreach (var (playText, line) in _playLines)
        {
            ReadPlayList(playText, line, playList);
        }

        // A section counts once for every time it is played, with its tempo change included: a
        // section of 200 seconds played seven times gives 1400, over the limit of 1200. The fault
        // is reported at the last play line.
        var seconds = playList.Sum(p => p.Section.SecondsAt(p.Section.LengthTicks));
        if (seconds > MaxSeconds)
        {
            throw new ScoreFormatException(_playLines[^1].Line, $"the play list lasts {seconds / 60:0.#} minutes; a score may last at most {MaxSeconds / 60:0} minutes");
        }

        return new Score([.. _voices], playList.ToImmutable(), _fadeOut, _tone);
    }

    /// <summary>Cuts a comment: '#' at the start or after a space; "C#4" keeps its sharp.</summary>
    private static string StripComment(string line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1])))
            {
                return line[..i];
            }
        }

        return line;
    }

    /// <summary>
    /// Takes a line already stripped of its comment and trimmed, with at least one character, so
    /// words[0] exists.
    /// </summary>
    private void ReadLine(string line, int number)
    {
        // While a section is open its lines bypass the keywords below, so a header word is not
        // obeyed there; ReadSectionLine reports it as a sign of a missing 'end'.
        if (_open is not null)
        {
            ReadSectionLine(line, number, _open);
            return;
        }

        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        switch (words[0])
        {
            case "tempo":
                ReadHeader(words, number);
                _tempo = ReadNumber(Single(words, number), number, "tempo", 20, 400);
                break;
            case "time":
                ReadHeader(words, number);
                _meter = ReadMeter(Single(words, number), number);
                break;
            case "fadeout":
                ReadHeader(words, number);
                _fadeOut = ReadNumber(Single(words, number), number, "fadeout", 0, 60);
                break;
            case "balance":
                ReadHeader(words, number);
                _tone = ReadTone(words, number);
                break;
            case "voice":
                if (_sectionSeen)
                {
                    throw new ScoreFormatException(number, "voices are declared before the first section");
                }

                ReadVoice(words, number);
                break;
            case "section":
                _open = ReadSectionHeader(words, number);
                _sectionSeen = true;
                break;
            case "play":
                // The line is trimmed and its first word is 'play', so cutting that many
                // characters leaves just the entries. A bare 'play' leaves empty text, which
                // ReadPlayList rejects later.
                _playLines.Add((line["play".Length..], number));
                break;
            case "end":
                throw new ScoreFormatException(number, "'end' without a section to close");
            default:
                throw new ScoreFormatException(
                    number,
                    words[0].EndsWith(':')
                        ? $"note line '{words[0]}' outside a section"
                        : $"unknown keyword '{words[0]}' (expected tempo, time, fadeout, balance, voice, section or play)");
        }
    }

    /// <summary>
    /// Guards the four score-wide settings. Sections copy the tempo and meter when their header is
    /// read, so a later change would reach only some of them.
    /// </summary>
    private void ReadHeader(string[] words, int number)
    {
        if (_sectionSeen)
        {
            throw new ScoreFormatException(number, $"'{words[0]}' for the whole score comes before the first section; a section takes {words[0]}= on its own line");
        }

        if (!_headerKeywords.Add(words[0]))
        {
            throw new ScoreFormatException(number, $"'{words[0]}' is given twice");
        }
    }

    private static string Single(string[] words, int number) => words.Length == 2
        ? words[1]
        : throw new ScoreFormatException(number, $"'{words[0]}' takes exactly one value");

    /// <summary>The controls a balance line names, in dB; those it leaves out keep the house balance.</summary>
    private static ToneControls ReadTone(string[] words, int number)
    {
        if (words.Length < 2)
        {
            throw new ScoreFormatException(number, "a balance line reads 'balance [bass=dB] [presence=dB] [air=dB]'");
        }

        // Starts from the house balance and replaces the named controls one at a time: 'balance
        // air=-3' changes AirDb and keeps the other two.
        var tone = ToneControls.House;
        var named = new HashSet<string>(StringComparer.Ordinal);
        foreach (var word in words.Skip(1))
        {
            var (key, text) = SplitParameter(word, number);
            if (key is not ("bass" or "presence" or "air"))
            {
                throw new ScoreFormatException(number, $"unknown balance control '{key}' (bass, presence, air)");
            }

            if (!named.Add(key))
            {
                throw new ScoreFormatException(number, $"{key}= is given twice");
            }

            var db = (float)ReadNumber(text, number, key, -ToneControls.Limit, ToneControls.Limit);
            tone = key == "bass" ? tone with { BassDb = db } : key == "presence" ? tone with { PresenceDb = db } : tone with { AirDb = db };
        }

        return tone;
    }

    /// <summary>
    /// Builds a voice from the instrument's defaults, then applies the parameters from left to
    /// right; a parameter given again replaces its earlier value. The voice is stored only when the
    /// whole line has been accepted.
    /// </summary>
    private void ReadVoice(string[] words, int number)
    {
        if (words.Length < 3)
        {
            throw new ScoreFormatException(number, "a voice line reads 'voice NAME INSTRUMENT [parameter=value ...]'");
        }

        var name = words[1];
        if (!IsIdentifier(name))
        {
            throw new ScoreFormatException(number, $"voice name '{name}' must be letters, digits and '_', starting with a letter");
        }

        if (_voiceIndex.ContainsKey(name))
        {
            throw new ScoreFormatException(number, $"voice '{name}' is declared twice");
        }

        // Both 'square' and 'pulse' give the Pulse kind and differ only in the starting duty, 0.5
        // against 0.25; a duty= parameter can change either. For the other kinds duty= is refused,
        // so the 0.5 stays.
        var (kind, duty) = words[2] switch
        {
            "square" => (InstrumentKind.Pulse, 0.5f),
            "pulse" => (InstrumentKind.Pulse, 0.25f),
            "triangle" => (InstrumentKind.Triangle, 0.5f),
            "saw" => (InstrumentKind.Saw, 0.5f),
            "sine" => (InstrumentKind.Sine, 0.5f),
            "brass" => (InstrumentKind.Brass, 0.5f),
            "organ" => (InstrumentKind.Organ, 0.5f),
            "bell" => (InstrumentKind.Bell, 0.5f),
            "drums" => (InstrumentKind.Drums, 0.5f),
            _ => throw new ScoreFormatException(number, $"unknown instrument '{words[2]}' (square, pulse, triangle, saw, sine, brass, organ, bell, drums)"),
        };
        var voice = VoiceDefinition.Default(name, kind) with { Duty = duty };
        foreach (var word in words.Skip(3))
        {
            var (key, text) = SplitParameter(word, number);
            // Drum voices are checked before the general switch, which would otherwise accept
            // attack=, vibrato= and the like for them.
            if (kind == InstrumentKind.Drums && key is not ("volume" or "pan"))
            {
                throw new ScoreFormatException(number, $"a drum voice takes only volume= and pan=, not {key}=");
            }

            // The arms with a 'when' apply to certain instruments only. If the guard fails, a
            // known name falls through to the 'duty or tone or detune' arm, which says it does not
            // fit this instrument, while a misspelt name reaches the last arm.
            voice = key switch
            {
                "volume" => voice with { Volume = (float)ReadNumber(text, number, key, 0, 1) },
                "attack" => voice with { Attack = Milliseconds(text, number, key, 2, 2000) },
                "decay" => voice with { Decay = Milliseconds(text, number, key, 1, 10000) },
                "sustain" => voice with { Sustain = (float)ReadNumber(text, number, key, 0, 1) },
                "release" => voice with { Release = Milliseconds(text, number, key, 5, 10000) },
                "gate" => voice with { Gate = (float)ReadNumber(text, number, key, 0.05, 1) },
                "duty" when kind == InstrumentKind.Pulse => voice with { Duty = (float)ReadNumber(text, number, key, 0.05, 0.95) },
                "tone" when kind is InstrumentKind.Pulse or InstrumentKind.Saw or InstrumentKind.Brass =>
                    voice with { Tone = (float)ReadNumber(text, number, key, 200, 16000) },
                "vibrato" => voice with { VibratoCents = (float)ReadNumber(text, number, key, 0, 100) },
                "detune" when kind == InstrumentKind.Brass => voice with { DetuneCents = (float)ReadNumber(text, number, key, 0, 50) },
                "pan" => voice with { Pan = (float)ReadNumber(text, number, key, -1, 1) },
                "duty" or "tone" or "detune" => throw new ScoreFormatException(number, $"parameter {key}= does not apply to {words[2]}"),
                _ => throw new ScoreFormatException(number, $"unknown voice parameter '{key}' (volume, attack, decay, sustain, release, gate, duty, tone, vibrato, detune, pan)"),
            };
        }

        // The index is the count before the add: the first voice gets 0. Swapping these two lines
        // would make every index one too high.
        _voiceIndex[name] = _voices.Count;
        _voices.Add(voice);
    }

    /// <summary>
    /// Checks the header and returns an open builder; nothing goes into _sections yet. As sections
    /// cannot nest, looking for the name among the closed ones is enough to find a duplicate.
    /// </summary>
    private SectionBuilder ReadSectionHeader(string[] words, int number)
    {
        if (words.Length < 2 || !IsIdentifier(words[1]))
        {
            throw new ScoreFormatException(number, "a section line reads 'section NAME [tempo=N] [time=N/D] [bars=N]'");
        }

        if (_sections.ContainsKey(words[1]))
        {
            throw new ScoreFormatException(number, $"section '{words[1]}' is defined twice");
        }

        // SectionBuilder makes one part per voice when it is constructed, so the voices must be
        // complete by now. A voice added later would have an index with no part behind it.
        if (_voices.Count == 0)
        {
            throw new ScoreFormatException(number, "declare the voices before the first section");
        }

        // Start and end begin equal, meaning a steady tempo; tempo=112>80 sets them apart and
        // tempo=96 sets both to 96.
        var (tempo, endTempo) = (_tempo, _tempo);
        var dynamics = (Dynamics.Normal, Dynamics.Normal);
        var meter = _meter;
        // Null means the length comes from the notes, or from the drum grids if there are no
        // notes. With a number, Build fixes the length and rejects notes that run past it.
        int? bars = null;
        foreach (var word in words.Skip(2))
        {
            var (key, text) = SplitParameter(word, number);
            switch (key)
            {
                case "tempo":
                    (tempo, endTempo) = ReadChange(text, number, key, t => ReadNumber(t, number, key, 20, 400));
                    break;
                case "dynamics":
                    dynamics = ReadChange(text, number, key, t => Dynamics.Level(t)
                        ?? throw new ScoreFormatException(number, $"dynamics are {Dynamics.Names}, or a change such as p<f or f>pp, not '{t}'"));
                    break;
                case "time":
                    meter = ReadMeter(text, number);
                    break;
                case "bars":
                    bars = (int)ReadNumber(text, number, key, 1, 1000);
                    // The cast drops any fraction, so comparing it with the parsed value finds
                    // one: 4.5 becomes 4, which differs and is refused, while 4.0 passes.
                    if (bars != ReadNumber(text, number, key, 1, 1000))
                    {
                        throw new ScoreFormatException(number, "bars= takes a whole number");
                    }

                    break;
                default:
                    throw new ScoreFormatException(number, $"unknown section parameter '{key}' (tempo, time, bars, dynamics)");
            }
        }

        return new SectionBuilder(words[1], number, new SectionShape(tempo, endTempo, dynamics.Item1, dynamics.Item2, meter), bars, _voices);
    }

    /// <summary>Reads a value, or a change across the section: "A&lt;B" rising to B, "A&gt;B" falling to B.</summary>
    private static (T From, T To) ReadChange<T>(string text, int number, string key, Func<string, T> read)
    {
        var sign = text.IndexOfAny(['<', '>']);
        if (sign < 0)
        {
            var value = read(text);
            return (value, value);
        }

        // The text splits at the first sign only. In tempo=80<100<120 the right side is "100<120",
        // which the number reader rejects.
        var (from, to) = (read(text[..sign]), read(text[(sign + 1)..]));
        var rising = Comparer<T>.Default.Compare(to, from) > 0;
        // The direction must match the sign: for 112>80, rising is false and the sign is not '<',
        // so it passes. Equal values need the second test, because 100>100 also has rising false
        // and would slip through the first.
        if (rising != (text[sign] == '<') || Comparer<T>.Default.Compare(to, from) == 0)
        {
            throw new ScoreFormatException(number, $"{key}={text}: '<' leads up to a higher value, '>' down to a lower one");
        }

        return (from, to);
    }

    private void ReadSectionLine(string line, int number, SectionBuilder section)
    {
        if (line == "end")
        {
            // Build runs before _open is cleared and gets this line's number, which it uses to
            // report a section without length.
            _sections[section.Name] = section.Build(number);
            _open = null;
            return;
        }

        // The first colon separates the voice from its notes. Spaces before it are allowed, and a
        // line without a name in front of it is treated as malformed.
        var colon = line.IndexOf(':');
        var name = colon > 0 ? line[..colon].Trim() : string.Empty;
        if (colon <= 0 || !IsIdentifier(name))
        {
            // A keyword here most likely means the 'end' was forgotten, so the message says that
            // instead of explaining how a note line reads.
            var keyword = line.Split((char[]?)null, 2)[0];
            throw new ScoreFormatException(
                number,
                keyword is "tempo" or "time" or "fadeout" or "balance" or "voice" or "section" or "play"
                    ? $"section '{section.Name}' is still open: close it with 'end' first"
                    : $"inside section '{section.Name}' a line reads 'VOICE: notes' or 'end'");
        }

        if (!_voiceIndex.TryGetValue(name, out var voiceIndex))
        {
            throw new ScoreFormatException(number, $"unknown voice '{name}'");
        }

        var text = line[(colon + 1)..];
        // The same part comes back whenever this voice is named, so its notes gather there over
        // several lines.
        var part = section.Part(voiceIndex);
        // Grids are kept apart from the notes because Build repeats them until the section is
        // full, and its length is not known yet. A drum line that is not a grid is read as notes.
        if (part.Voice.Instrument == InstrumentKind.Drums && NoteLineParser.IsGrid(text))
        {
            section.AddGrid(NoteLineParser.ReadGrid(text, number, voiceIndex, part, section.Meter));
        }
        else
        {
            NoteLineParser.ReadNotes(text, number, part, section.Meter);
        }
    }

    private void ReadPlayList(string text, int number, ImmutableArray<SectionPlay>.Builder output)
    {
        // Brackets become separate tokens, but no space is put after ']', so a repeat stays
        // attached: "[a b]*2" gives "[", "a", "b", "]*2".
        var tokens = text.Replace("[", " [ ", StringComparison.Ordinal)
            .Replace("]", " ]", StringComparison.Ordinal)
            .Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var position = 0;
        // Each play line is read by itself, so a group must close on the line where it opens.
        var entries = ReadPlayGroup(tokens, ref position, number, insideGroup: false);
        if (entries.Count == 0)
        {
            throw new ScoreFormatException(number, "the play line names no section");
        }

        output.AddRange(entries);
    }

    /// <summary>
    /// Reads entries up to the matching ']' or the end of the line, calling itself for an inner
    /// '['. The shared position moves on through the nested calls, so the caller resumes just after
    /// the group.
    /// </summary>
    private List<SectionPlay> ReadPlayGroup(string[] tokens, ref int position, int number, bool insideGroup)
    {
        var entries = new List<SectionPlay>();
        while (position < tokens.Length)
        {
            var token = tokens[position++];
            if (token == "[")
            {
                var group = ReadPlayGroup(tokens, ref position, number, insideGroup: true);
                // A nested call returns normally only after consuming its ']' token, so that token
                // lies just before position. "]*2" leaves "*2" for ReadTimes, and a plain "]"
                // means once.
                var closing = tokens[position - 1];
                var times = closing.Length > 1 ? ReadTimes(closing[1..], number) : 1;
                for (var i = 0; i < times; i++)
                {
                    entries.AddRange(group);
                }
            }
            else if (token.StartsWith(']'))
            {
                if (!insideGroup)
                {
                    throw new ScoreFormatException(number, "']' without a '[' before it in the play line");
                }

                return entries;
            }
            else
            {
                var (play, times) = ReadPlayEntry(token, number);
                for (var i = 0; i < times; i++)
                {
                    entries.Add(play);
                }
            }
        }

        if (insideGroup)
        {
            throw new ScoreFormatException(number, "'[' in the play line is never closed");
        }

        return entries;
    }

    /// <summary>Reads "verse", "verse+2", "verse-3*2".</summary>
    private (SectionPlay Play, int Times) ReadPlayEntry(string token, int number)
    {
        var times = 1;
        // The repeat is cut off before the shift is read. "verse-3*2" first gives 2 and "verse-3",
        // then -3 and "verse"; names cannot contain these signs, so the cuts are unambiguous.
        var star = token.IndexOf('*');
        if (star >= 0)
        {
            times = ReadTimes(token[star..], number);
            token = token[..star];
        }

        var transpose = 0;
        var sign = token.IndexOfAny(['+', '-']);
        if (sign >= 0)
        {
            // The sign is parsed with the digits, so "+2" gives 2 and "-3" gives -3, while a lone
            // "+" fails.
            if (!int.TryParse(token.AsSpan(sign), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out transpose) || Math.Abs(transpose) > 24)
            {
                throw new ScoreFormatException(number, $"'{token}': the shift after a section name is a number of semitones from -24 to +24");
            }

            token = token[..sign];
        }

        if (!_sections.TryGetValue(token, out var section))
        {
            throw new ScoreFormatException(number, $"unknown section '{token}'");
        }

        CheckRange(section, transpose, number);
        return (new SectionPlay(section, transpose, number), times);
    }

    /// <summary>
    /// Rejects a shift while the play line's number is at hand, testing only the lowest and highest
    /// key of each pitched voice, since the rest lie between them.
    /// </summary>
    private void CheckRange(Section section, int transpose, int number)
    {
        for (var v = 0; v < _voices.Count; v++)
        {
            // Drum voices are left out of the range check. Voices silent in this section must be
            // skipped, as Min and Max throw on an empty sequence.
            if (_voices[v].Instrument == InstrumentKind.Drums || section.NotesByVoice[v].IsEmpty)
            {
                continue;
            }

            var low = section.NotesByVoice[v].Min(n => n.Key) + transpose;
            var high = section.NotesByVoice[v].Max(n => n.Key) + transpose;
            if (low < NoteNames.LowestKey || high > NoteNames.HighestKey)
            {
                throw new ScoreFormatException(number, $"shifting section '{section.Name}' by {transpose} takes voice '{_voices[v].Name}' out of the range C0 to B8");
            }
        }
    }

    /// <summary>
    /// Expects the star along with the number. NumberStyles.None admits digits only, so "*+2" and
    /// "* 2" fail, as do "*0" and "*257".
    /// </summary>
    private static int ReadTimes(string text, int number)
    {
        if (text.Length < 2 || text[0] != '*' || !int.TryParse(text.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out var times) || times is < 1 or > 256)
        {
            throw new ScoreFormatException(number, $"'{text}': a repeat is written *N with N from 1 to 256");
        }

        return times;
    }

    private static (string Key, string Value) SplitParameter(string word, int number)
    {
        // Both sides of the first '=' must be non-empty, so "=5" and "volume=" are refused. Words
        // were split at spaces, so "volume = 0.5" arrives in pieces and fails too.
        var equals = word.IndexOf('=');
        return equals > 0 && equals < word.Length - 1
            ? (word[..equals], word[(equals + 1)..])
            : throw new ScoreFormatException(number, $"'{word}' should read parameter=value");
    }

    /// <summary>
    /// The bounds are inclusive: a tempo of 400 passes and 401 does not. The invariant culture
    /// makes '.' the decimal point whatever the player's system settings.
    /// </summary>
    private static double ReadNumber(string text, int number, string what, double min, double max)
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || value < min || value > max)
        {
            throw new ScoreFormatException(number, $"{what} must be a number from {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}, not '{text}'");
        }

        return value;
    }

    /// <summary>
    /// The limits and the message are in milliseconds, but the result is in seconds: attack=20 is
    /// stored as 0.02.
    /// </summary>
    private static float Milliseconds(string text, int number, string what, double min, double max) =>
        (float)(ReadNumber(text, number, what + " (ms)", min, max) / 1000);

    private static Meter ReadMeter(string text, int number) => Meter.TryParse(text)
        ?? throw new ScoreFormatException(number, $"time signature '{text}' should read like 2/4, 3/4, 6/8");

    /// <summary>
    /// Restricting names to ASCII letters, digits and '_' keeps out ':', '+', '-', '*' and
    /// brackets, which note lines and play lines use as separators.
    /// </summary>
    private static bool IsIdentifier(string text) =>
        text.Length > 0 && char.IsAsciiLetter(text[0]) && text.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');
}
