/*
 * Turns score text into timed notes, using one parser instance per line whose cursor the private
 * readers push forward. ReadNotes has ReadSequence collect the line in a NoteFragment counted from
 * tick zero, recursing for bracket groups and leaving notes to ReadNote, then shifts the result to
 * the part's position. The part carries that position and the last written note length from line
 * to line, so a voice's lines must be read in score order. ReadGrid borrows only the duration
 * reader and returns a separate DrumGrid, leaving the part unchanged. Malformed text ends in a
 * ScoreFormatException with the line number.
 */
namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// Reads the events of one note line ("C4/4 E4/8 [G4 R]*2 | &lt;C4 E4&gt;/2") or one drum step
/// pattern ("kick /8 x.x.") into the part of a voice. See FORMAT.md beside the scores.
/// </summary>
internal sealed class NoteLineParser
{
    private const float NormalVelocity = 0.8f;
    private const float AccentVelocity = 1f;
    private const float SoftVelocity = 0.5f;
    private const float StaccatoGate = 0.5f;

    private readonly string _text;
    private readonly int _line;
    private readonly VoicePart _part;
    private readonly bool _drums;
    /// <summary>
    /// Index of the next unread character. Nested ReadSequence calls share it, so a group's caller
    /// resumes right after the closing bracket.
    /// </summary>
    private int _pos;

    private NoteLineParser(string text, int line, VoicePart part)
    {
        _text = text;
        _line = line;
        _part = part;
        _drums = part.Voice.Instrument == InstrumentKind.Drums;
    }

    /// <summary>Appends the notes of a line to the part and checks its bar lines against the meter.</summary>
    public static void ReadNotes(string text, int line, VoicePart part, Meter meter)
    {
        var parser = new NoteLineParser(text, line, part);
        var fragment = parser.ReadSequence(insideGroup: false);
        var start = part.PositionTicks;
        // Bar lines are checked at their place in the whole voice, so a bar may span several lines
        // of text. This runs before notes are added: a misplaced bar line leaves the part's notes
        // and position as they were, though CurrentLengthTicks may already have changed.
        foreach (var bar in fragment.BarLines)
        {
            var at = start + bar;
            var into = at % meter.BarTicks;
            if (into != 0)
            {
                throw new ScoreFormatException(
                    line,
                    $"bar line falls {Durations.Describe(into)} into bar {(at / meter.BarTicks) + 1} of voice '{part.Voice.Name}' (a bar of {meter.Beats}/{meter.Unit} holds {Durations.Describe(meter.BarTicks)})");
            }
        }

        foreach (var note in fragment.Notes)
        {
            part.Notes.Add(note with { StartTick = note.StartTick + start });
        }

        part.PositionTicks = start + fragment.LengthTicks;
        part.LastLine = line;
    }

    /// <summary>True when the line of a drum voice is a step pattern: a drum name, then a lone step length.</summary>
    public static bool IsGrid(string text)
    {
        // The limit of 3 keeps the spaces inside the step text in one last piece. "kick /8 x.x."
        // is a grid, while "kick/8 snare" is not, because its first word "kick/8" is no drum name.
        var parts = text.Split((char[]?)null, 3, StringSplitOptions.RemoveEmptyEntries);
        return parts.Length >= 2 && NoteNames.TryDrum(parts[0], out _) && parts[1].StartsWith('/');
    }

    /// <summary>Reads "kick /8 X.x. o..." into hits: X accent, x normal, o soft, '.' silent, '|' a bar line.</summary>
    public static DrumGrid ReadGrid(string text, int line, int voiceIndex, VoicePart part, Meter meter)
    {
        // Expects text that IsGrid accepted, since the result of the drum lookup below is not
        // checked.
        var parts = text.Split((char[]?)null, 3, StringSplitOptions.RemoveEmptyEntries);
        NoteNames.TryDrum(parts[0], out var drum);
        // The cursor starts at 1 to step over the slash. Only one term is read, so a sum such as
        // "/8+16" leaves characters over and is rejected.
        var parser = new NoteLineParser(parts[1], line, part) { _pos = 1 };
        var step = parser.ReadDurationTerm();
        if (parser._pos != parts[1].Length)
        {
            throw new ScoreFormatException(line, $"step length '{parts[1]}' is not a note value like /8 or /16");
        }

        var hits = new List<NoteEvent>();
        var position = 0;
        foreach (var c in parts.Length > 2 ? parts[2] : string.Empty)
        {
            float? velocity = c switch
            {
                'X' => AccentVelocity,
                'x' => NormalVelocity,
                'o' => SoftVelocity,
                _ => null,
            };
            if (velocity is float v)
            {
                // Hits have a full gate whatever the voice's own gate is.
                hits.Add(new NoteEvent(position, step, (int)drum, v, 1f));
                position += step;
            }
            else if (c == '.')
            {
                position += step;
            }
            else if (c == '|')
            {
                // Counted from the pattern's own start, unlike the bar lines in ReadNotes, which
                // count from the start of the part.
                if (position % meter.BarTicks != 0)
                {
                    throw new ScoreFormatException(line, $"bar line of the {parts[0]} pattern falls {Durations.Describe(position % meter.BarTicks)} into a bar");
                }
            }
            else if (!char.IsWhiteSpace(c))
            {
                throw new ScoreFormatException(line, $"'{c}' in the {parts[0]} pattern: steps are X (accent), x (hit), o (soft), . (silence) and | (bar line)");
            }
        }

        if (position == 0)
        {
            throw new ScoreFormatException(line, $"the {parts[0]} pattern has no steps");
        }

        return new DrumGrid(voiceIndex, hits, position, line);
    }

    /// <summary>
    /// Reads until the end of the line, or until the matching ']' when inside a group. Each pass
    /// either moves the cursor or throws, so the loop ends.
    /// </summary>
    private NoteFragment ReadSequence(bool insideGroup)
    {
        var fragment = new NoteFragment();
        while (true)
        {
            SkipSpaces();
            if (_pos >= _text.Length)
            {
                if (insideGroup)
                {
                    throw Fail("'[' is never closed by ']' on this line");
                }

                return fragment;
            }

            var c = _text[_pos];
            if (c == ']')
            {
                if (!insideGroup)
                {
                    throw Fail("']' without a '[' before it");
                }

                _pos++;
                return fragment;
            }

            if (c == '[')
            {
                _pos++;
                var group = ReadSequence(insideGroup: true);
                // The group is parsed once and its ticks are copied. In "[C4 E4/8]*2" the second
                // C4 therefore keeps the length the first one had and does not pick up the /8. Bar
                // lines are copied too, so each repetition is checked against the meter.
                fragment.Append(group, ReadRepeatCount());
            }
            else if (c == '|')
            {
                _pos++;
                fragment.BarLines.Add(fragment.LengthTicks);
            }
            else
            {
                ReadNote(fragment);
            }
        }
    }

    private int ReadRepeatCount()
    {
        // The star must touch the bracket: after "] *2" the count is 1, and the star then fails as
        // a note.
        if (_pos >= _text.Length || _text[_pos] != '*')
        {
            return 1;
        }

        _pos++;
        var start = _pos;
        while (_pos < _text.Length && char.IsAsciiDigit(_text[_pos]))
        {
            _pos++;
        }

        // TryParse also refuses an empty digit run and a number too large for an int, so both end
        // in the same message.
        if (!int.TryParse(_text.AsSpan(start, _pos - start), out var times) || times is < 1 or > 256)
        {
            throw Fail("the repeat count after ']*' must be a number from 1 to 256");
        }

        return times;
    }

    /// <summary>
    /// Reads a note, rest or chord, then an optional length, then any marks, in that fixed order.
    /// The cursor must stand on a character that is neither a space nor a bracket or bar line.
    /// </summary>
    private void ReadNote(NoteFragment fragment)
    {
        var keys = new List<int>();
        if (_text[_pos] == '<')
        {
            _pos++;
            while (true)
            {
                SkipSpaces();
                if (_pos >= _text.Length)
                {
                    throw Fail("a chord is written <C4 E4 G4>/2, and this one is never closed by '>'");
                }

                if (_text[_pos] == '>')
                {
                    _pos++;
                    break;
                }

                // Catches "<C4 E4/2", where the slash turns up before the closing '>'.
                if (!char.IsAsciiLetter(_text[_pos]))
                {
                    throw Fail("a chord is written <C4 E4 G4>/2, and this one is never closed by '>'");
                }

                var key = ReadKey(ReadName());
                if (key == NoteNames.Rest)
                {
                    throw Fail("a chord holds pitches, not rests");
                }

                keys.Add(key);
            }

            if (keys.Count == 0)
            {
                throw Fail("empty chord '<>'");
            }
        }
        else
        {
            var key = ReadKey(ReadName());
            if (key != NoteNames.Rest)
            {
                keys.Add(key);
            }
        }

        // A note without a length takes the last one written in this voice, even on an earlier
        // line. Rests set it as well.
        var length = _part.CurrentLengthTicks;
        if (_pos < _text.Length && _text[_pos] == '/')
        {
            length = ReadDuration();
            _part.CurrentLengthTicks = length;
        }

        // Marks may be combined. The later of '!' and '?' wins, and order matters for the gate
        // too: "'_" ends at 1, while "_'" ends at 0.5. Staccato takes the minimum so that it never
        // lengthens a voice whose gate is already shorter.
        var velocity = NormalVelocity;
        var gate = _part.Voice.Gate;
        for (; _pos < _text.Length; _pos++)
        {
            var c = _text[_pos];
            if (c == '!')
            {
                velocity = AccentVelocity;
            }
            else if (c == '?')
            {
                velocity = SoftVelocity;
            }
            else if (c == '\'')
            {
                gate = Math.Min(gate, StaccatoGate);
            }
            else if (c == '_')
            {
                gate = 1f;
            }
            else
            {
                break;
            }
        }

        // Brackets, bar lines and a following chord may touch the note; anything else needs a
        // space before it.
        if (_pos < _text.Length && !char.IsWhiteSpace(_text[_pos]) && _text[_pos] is not (']' or '|' or '<' or '['))
        {
            throw Fail($"unexpected '{_text[_pos]}' after a note");
        }

        // The keys of a chord share one start tick, and time moves on once after the loop. A rest
        // has no keys, so it only moves time.
        foreach (var key in keys)
        {
            fragment.Notes.Add(new NoteEvent(fragment.LengthTicks, length, key, velocity, gate));
        }

        fragment.LengthTicks += length;
    }

    private string ReadName()
    {
        var start = _pos;
        while (_pos < _text.Length && (char.IsAsciiLetterOrDigit(_text[_pos]) || _text[_pos] == '#'))
        {
            _pos++;
        }

        if (_pos == start)
        {
            throw Fail(_pos < _text.Length ? $"unexpected '{_text[_pos]}' where a note was expected" : "a note is missing");
        }

        return _text[start.._pos];
    }

    /// <summary>
    /// Rests are tested first, so R means silence in drum voices as well as tonal ones.
    /// </summary>
    private int ReadKey(string name)
    {
        if (NoteNames.IsRest(name))
        {
            return NoteNames.Rest;
        }

        if (_drums)
        {
            return NoteNames.TryDrum(name, out var drum)
                ? (int)drum
                : throw Fail($"unknown drum '{name}' (the kit has kick, snare, hat, openhat, cymbal, tom, hitom)");
        }

        return NoteNames.TryPitch(name)
            ?? throw Fail($"unknown pitch '{name}' (pitches run from C0 to B8 and are written like C4, F#3, Bb2; R is a rest)");
    }

    /// <summary>
    /// Starts on the slash and adds up terms joined by '+': "/4+16" lasts 5/16 of a whole note.
    /// Each term may have its own dots or triplet mark.
    /// </summary>
    private int ReadDuration()
    {
        var total = 0;
        do
        {
            _pos++;
            total += ReadDurationTerm();
        }
        while (_pos < _text.Length && _text[_pos] == '+');

        return total;
    }

    /// <summary>Reads "8", "4.", "8t" or "2.." after the slash or plus sign.</summary>
    private int ReadDurationTerm()
    {
        var start = _pos;
        while (_pos < _text.Length && char.IsAsciiDigit(_text[_pos]))
        {
            _pos++;
        }

        if (!int.TryParse(_text.AsSpan(start, _pos - start), out var divisor) || divisor is not (1 or 2 or 4 or 8 or 16 or 32 or 64))
        {
            throw Fail("a note value is /1, /2, /4, /8, /16, /32 or /64, optionally dotted (/4.) or triplet (/8t)");
        }

        var ticks = Score.TicksPerWhole / divisor;
        var triplet = false;
        // The 't' is accepted only before the dots. In "/8.t" it stays unread and the caller
        // rejects it.
        if (_pos < _text.Length && _text[_pos] == 't')
        {
            triplet = true;
            _pos++;
        }

        // Each dot adds half of what was added before: "/4.." is 1/4 + 1/8 + 1/16 = 7/16 of a
        // whole note. An odd amount cannot be halved in whole ticks, so it is refused rather than
        // rounded.
        var added = ticks;
        while (_pos < _text.Length && _text[_pos] == '.')
        {
            if (added % 2 != 0)
            {
                throw Fail("too many dots on a short note");
            }

            added /= 2;
            ticks += added;
            _pos++;
        }

        // A triplet lasts two thirds of the written value, taken after the dots: "/8t." is 3/16 *
        // 2/3 = 1/8 of a whole note. The remainder test refuses values that would not come out in
        // whole ticks, which would make later notes drift off the bar lines.
        if (triplet)
        {
            if (ticks * 2 % 3 != 0)
            {
                throw Fail("this triplet value is too short");
            }

            ticks = ticks * 2 / 3;
        }

        return ticks;
    }

    private void SkipSpaces()
    {
        while (_pos < _text.Length && char.IsWhiteSpace(_text[_pos]))
        {
            _pos++;
        }
    }

    /// <summary>
    /// Builds the exception without throwing it, so callers can write it in throw expressions as
    /// well as statements.
    /// </summary>
    private ScoreFormatException Fail(string problem) => new(_line, problem);
}
