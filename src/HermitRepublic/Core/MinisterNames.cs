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

    /// <summary>"Premier «Pragmatist»"; a kind outside 1 to 3 is a vacant post.</summary>
    public static LocalizedText Minister(int post, int kind) => MinisterCandidate.Of(post + 1, kind) is { Label: var label }
        ? new LocalizedText(Posts[post].Russian + " «" + label.Russian + "»", Posts[post].English + " “" + label.English + "”")
        : new LocalizedText(Posts[post].Russian + " (пост пуст)", Posts[post].English + " (vacant)");
}
