using System.Buffers;
using System.Text;
using HermitRepublic.Ui.Drawing;

namespace HermitRepublic.Ui.Text;

/// <summary>
/// Turns the game's rich text into styled runs. The game knows only &lt;b&gt; and &lt;color=…&gt;;
/// anything else that looks like a tag is shown to the player as written.
/// </summary>
public static class RichTextParser
{
    // Brighter than the plain named colours, so they stay readable on the dark panels.
    private static readonly Color Red = Color.Hex("#FF5A4E");
    private static readonly Color Aqua = Color.Hex("#4DE1F0");
    private static readonly Color Green = Color.Hex("#5CD65C");

    private static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789abcdefABCDEF");

    public static IReadOnlyList<StyledRun> Parse(string richText)
    {
        var runs = new List<StyledRun>();
        var pending = new StringBuilder();
        var boldDepth = 0;
        var colours = new List<Color>();

        void Flush()
        {
            if (pending.Length == 0)
            {
                return;
            }

            var run = new StyledRun(pending.ToString(), boldDepth > 0, colours.Count > 0 ? colours[^1] : null);
            pending.Clear();
            if (runs.Count > 0 && runs[^1] with { Text = run.Text } == run)
            {
                runs[^1] = run with { Text = runs[^1].Text + run.Text };
            }
            else
            {
                runs.Add(run);
            }
        }

        var i = 0;
        while (i < richText.Length)
        {
            var close = richText[i] == '<' ? richText.IndexOf('>', i + 1) : -1;
            if (close < 0)
            {
                pending.Append(richText[i]);
                i++;
                continue;
            }

            // Bold and colour nest independently: closing one never ends the other.
            var tag = richText.AsSpan(i + 1, close - i - 1);
            var handled = true;
            if (tag is "b")
            {
                Flush();
                boldDepth++;
            }
            else if (tag is "/b" && boldDepth > 0)
            {
                Flush();
                boldDepth--;
            }
            else if (tag is "/color" && colours.Count > 0)
            {
                Flush();
                colours.RemoveAt(colours.Count - 1);
            }
            else if (tag.StartsWith("color=") && ParseColour(tag["color=".Length..]) is { } colour)
            {
                Flush();
                colours.Add(colour);
            }
            else
            {
                handled = false;
            }

            if (handled)
            {
                i = close + 1;
            }
            else
            {
                // Not a tag the game knows: the "<" is text, and scanning goes on right after it.
                pending.Append('<');
                i++;
            }
        }

        Flush();
        return runs;
    }

    public static string ToPlainText(string richText) => string.Concat(Parse(richText).Select(r => r.Text));

    private static Color? ParseColour(ReadOnlySpan<char> value) => value switch
    {
        "red" => Red,
        "aqua" => Aqua,
        "green" => Green,
        // Checked digit by digit: the number parser would also take spaces and signs.
        ['#', .. var digits] when !digits.ContainsAnyExcept(HexDigits) => Color.TryParseHex(value.ToString()),
        _ => null,
    };
}
