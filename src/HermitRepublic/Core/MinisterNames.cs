using HermitRepublic.Council;

namespace HermitRepublic.Core;

/// <summary>The three posts of the government, and a minister named by post and kind (the labels are the council's candidate table).</summary>
public static class MinisterNames
{
    public static readonly LocalizedText[] Posts =
    [
        new("Министр КГБ", "KGB minister"),
        new("Премьер-министр", "Premier"),
        new("Социальный министр", "Social minister"),
    ];

    private static readonly LocalizedText Named = new("{0} «{1}»", "{0} “{1}”");
    private static readonly LocalizedText Vacant = new("{0} (пост пуст)", "{0} (vacant)");

    /// <summary>"Premier «Pragmatist»"; a kind outside 1 to 3 is a vacant post.</summary>
    public static LocalizedText Minister(int post, int kind) => MinisterCandidate.Of(post + 1, kind) is { Label: var label }
        ? Named.With(Posts[post], label)
        : Vacant.With(Posts[post]);
}
