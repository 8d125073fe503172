using HermitRepublic.Council;

namespace HermitRepublic.Core;

/// <summary>The three posts of the government, and a minister named by post and kind (the labels are the council's candidate table).</summary>
public static class MinisterNames
{
    public static readonly LocalizedText[] Posts =
    [
        LocalizedText.Key("Minister.Post.0"),
        LocalizedText.Key("Minister.Post.1"),
        LocalizedText.Key("Minister.Post.2"),
    ];

    private static readonly LocalizedText Named = LocalizedText.Key("Minister.Named");
    private static readonly LocalizedText Vacant = LocalizedText.Key("Minister.Vacant");

    /// <summary>"Premier «Pragmatist»"; a kind outside 1 to 3 is a vacant post.</summary>
    public static LocalizedText Minister(int post, int kind) => MinisterCandidate.Of(post + 1, kind) is { Label: var label }
        ? Named.With(Posts[post], label)
        : Vacant.With(Posts[post]);
}
