using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Ui.Speech;

/// <summary>A screen's rich text as a voice should read it: no tags, and each line a sentence of its own.</summary>
public static class SpeechText
{
    private static readonly char[] Ends = ['.', '!', '?', ':', ';', ',', '…'];

    public static string Plain(string? richText)
    {
        if (string.IsNullOrWhiteSpace(richText))
        {
            return "";
        }

        var lines = RichTextParser.ToPlainText(richText)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return Join(lines);
    }

    /// <summary>What an element says: its own spoken text, else the shown labels of its subtree in tree order, as one text.</summary>
    public static string Of(Element element) =>
        element.Spoken?.Invoke() is { } spoken ? Plain(spoken) : Join(element.Descendants().OfType<Label>().Where(l => l.ActiveInHierarchy).Select(l => Plain(l.Text)));

    /// <summary>Plain texts read one after another: a text that does not end a sentence gets a full stop.</summary>
    public static string Join(IEnumerable<string> texts)
    {
        var said = texts.Where(t => t.Length > 0).ToList();
        for (var i = 0; i < said.Count - 1; i++)
        {
            if (said[i].IndexOfAny(Ends, said[i].Length - 1) < 0)
            {
                said[i] += ".";
            }
        }

        return string.Join(" ", said);
    }
}
