using HermitRepublic.Core;

namespace HermitRepublic.Events;

/// <summary>One of the six endings of the campaign: its picture, its verdict in colour, its story and its one answer.</summary>
public sealed record Ending(string Picture, string Colour, LocalizedText Verdict, LocalizedText Story, LocalizedText Label)
{
    /// <summary>The verdict in its colour, then the story, all in bold; null in a language the game does not speak.</summary>
    public string? EventText(string language) =>
        Verdict.For(language) is { } verdict && Story.For(language) is { } story
            ? "<b><color=" + Colour + ">" + verdict + "</color> " + story + "</b>"
            : null;
}
