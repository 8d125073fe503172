using System.Globalization;

namespace HermitRepublic.Localization;

/// <summary>
/// A language's plural rule as its text file states it, in the C expression of the "Plural-Forms"
/// header: "nplurals=3; plural=(n%10==1 &amp;&amp; n%100!=11 ? 0 : …);". It picks which of the forms of a
/// counted sentence agrees with a count; the count's size is taken, as a sentence about −3 moves
/// reads like one about 3.
/// </summary>
public sealed class PluralRule
{
    private readonly Func<long, long> _form;

    private PluralRule(int forms, Func<long, long> form) => (Forms, _form) = (forms, form);

    /// <summary>How many forms a counted sentence has in the language.</summary>
    public int Forms { get; }

    /// <summary>One form for every count: a language without a stated rule.</summary>
    public static readonly PluralRule Single = new(1, _ => 0);

    /// <summary>The form, from 0, for a count; a rule that names a form beyond its forms gets the last.</summary>
    public int FormOf(int count) => (int)Math.Clamp(_form(Math.Abs((long)count)), 0, Forms - 1);

    /// <summary>The rule of a "Plural-Forms" header, or an exception that says what in it could not be read.</summary>
    public static PluralRule Parse(string header)
    {
        var parts = header.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(p => p.Split('=', 2, StringSplitOptions.TrimEntries))
            .Where(p => p.Length == 2)
            .ToDictionary(p => p[0], p => p[1]);
        if (!parts.TryGetValue("nplurals", out var count) || !int.TryParse(count, CultureInfo.InvariantCulture, out var forms) || forms is < 1 or > 6)
        {
            throw new FormatException($"no nplurals from 1 to 6 in \"{header}\"");
        }

        if (!parts.TryGetValue("plural", out var expression))
        {
            throw new FormatException($"no plural expression in \"{header}\"");
        }

        var parser = new Parser(expression);
        var form = parser.Conditional();
        parser.End();
        return new PluralRule(forms, form);
    }

    /// <summary>A reader of the expression's grammar: ?:, ||, &amp;&amp;, ==, !=, &lt;, &gt;, &lt;=, &gt;=, +, -, *, /, %, !, n, numbers and brackets.</summary>
    private sealed class Parser(string text)
    {
        private int _at;

        public Func<long, long> Conditional()
        {
            var test = Binary(0);
            if (!Take("?"))
            {
                return test;
            }

            var then = Conditional();
            Expect(":");
            var otherwise = Conditional();
            return n => test(n) != 0 ? then(n) : otherwise(n);
        }

        private static readonly string[][] Levels =
        [
            ["||"], ["&&"], ["==", "!="], ["<=", ">=", "<", ">"], ["+", "-"], ["*", "/", "%"],
        ];

        private Func<long, long> Binary(int level)
        {
            if (level == Levels.Length)
            {
                return Unary();
            }

            var left = Binary(level + 1);
            while (Levels[level].FirstOrDefault(Take) is { } op)
            {
                var (l, right) = (left, Binary(level + 1));
                left = op switch
                {
                    "||" => n => l(n) != 0 || right(n) != 0 ? 1 : 0,
                    "&&" => n => l(n) != 0 && right(n) != 0 ? 1 : 0,
                    "==" => n => l(n) == right(n) ? 1 : 0,
                    "!=" => n => l(n) != right(n) ? 1 : 0,
                    "<=" => n => l(n) <= right(n) ? 1 : 0,
                    ">=" => n => l(n) >= right(n) ? 1 : 0,
                    "<" => n => l(n) < right(n) ? 1 : 0,
                    ">" => n => l(n) > right(n) ? 1 : 0,
                    "+" => n => l(n) + right(n),
                    "-" => n => l(n) - right(n),
                    "*" => n => l(n) * right(n),
                    _ => Dividing(op, l, right),
                };
            }

            return left;
        }

        private static Func<long, long> Dividing(string op, Func<long, long> left, Func<long, long> right) => n =>
            right(n) is var d && d == 0 ? 0 : op == "/" ? left(n) / d : left(n) % d;

        private Func<long, long> Unary()
        {
            if (Take("!"))
            {
                var operand = Unary();
                return n => operand(n) == 0 ? 1 : 0;
            }

            if (Take("("))
            {
                var inner = Conditional();
                Expect(")");
                return inner;
            }

            SkipSpace();
            if (_at < text.Length && text[_at] == 'n')
            {
                _at++;
                return n => n;
            }

            var start = _at;
            while (_at < text.Length && char.IsAsciiDigit(text[_at]))
            {
                _at++;
            }

            if (start == _at || !long.TryParse(text.AsSpan(start, _at - start), CultureInfo.InvariantCulture, out var value))
            {
                throw new FormatException($"a number or n expected at {start + 1} of \"{text}\"");
            }

            return _ => value;
        }

        public void End()
        {
            SkipSpace();
            if (_at != text.Length)
            {
                throw new FormatException($"unexpected \"{text[_at..]}\" in \"{text}\"");
            }
        }

        private void Expect(string token)
        {
            if (!Take(token))
            {
                throw new FormatException($"\"{token}\" expected at {_at + 1} of \"{text}\"");
            }
        }

        private bool Take(string token)
        {
            SkipSpace();
            if (string.CompareOrdinal(text, _at, token, 0, token.Length) != 0)
            {
                return false;
            }

            // "<" must not take the first half of "<=", nor "!" that of "!=".
            var next = _at + token.Length;
            if (token is "<" or ">" or "!" && next < text.Length && text[next] == '=')
            {
                return false;
            }

            _at = next;
            return true;
        }

        private void SkipSpace()
        {
            while (_at < text.Length && char.IsWhiteSpace(text[_at]))
            {
                _at++;
            }
        }
    }
}
