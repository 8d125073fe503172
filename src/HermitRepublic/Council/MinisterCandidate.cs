using HermitRepublic.Core;

namespace HermitRepublic.Council;

/// <summary>
/// One of the three candidates of a post: the label the council shows, what the minister costs the
/// income of every move, and what the minister adds at every end of move. The turn cycle and the
/// candidate windows both read this one table.
/// </summary>
public sealed record MinisterCandidate(LocalizedText Label, int Income, int Influence, int Popularity, int Loyality, LocalizedText? Note = null)
{
    private static readonly LocalizedText CheaperReforms =
        CouncilTexts.CheaperReforms.With(PanelText.Digits(SCMinistery.CheapReformPrice), PanelText.Digits(SCMinistery.ReformPrice));

    /// <summary>The three posts, 1 KGB, 2 premier, 3 social minister, each with its kinds from 1 in button order.</summary>
    private static readonly MinisterCandidate[][] Posts =
    [
        [
            new(LocalizedText.Key("Minister.Kgb.1"), Income: -4, Influence: 3, Popularity: 0, Loyality: 0),
            new(LocalizedText.Key("Minister.Kgb.2"), Income: -2, Influence: 2, Popularity: 0, Loyality: 1),
            new(LocalizedText.Key("Minister.Kgb.3"), Income: -2, Influence: 0, Popularity: 0, Loyality: 2),
        ],
        [
            new(LocalizedText.Key("Minister.Premier.1"), Income: -2, Influence: 0, Popularity: 2, Loyality: 0),
            new(LocalizedText.Key("Minister.Premier.2"), Income: -5, Influence: 0, Popularity: 3, Loyality: 0),
            new(LocalizedText.Key("Minister.Premier.3"), Income: -2, Influence: 1, Popularity: -6, Loyality: 1),
        ],
        [
            new(LocalizedText.Key("Minister.Social.1"), Income: -2, Influence: 0, Popularity: 0, Loyality: 0, CheaperReforms),
            new(LocalizedText.Key("Minister.Social.2"), Income: -4, Influence: 3, Popularity: 0, Loyality: 0),
            new(LocalizedText.Key("Minister.Social.3"), Income: 5, Influence: 0, Popularity: 0, Loyality: 0),
        ],
    ];

    public const int PostCount = 3;

    /// <summary>Every candidate's post and kind, in the order the council lists their cards: the posts in turn, each with its kinds.</summary>
    public static readonly IReadOnlyList<(int Post, int Kind)> Cards =
        [.. Posts.SelectMany((kinds, post) => kinds.Select((_, kind) => (post + 1, kind + 1)))];

    /// <summary>How many kinds of minister a post has to choose from.</summary>
    public static int KindsOf(int post) => Posts[post - 1].Length;

    /// <summary>The place of a candidate's card in <see cref="Cards"/>.</summary>
    public static int CardIndex(int post, int kind) => Posts.Take(post - 1).Sum(kinds => kinds.Length) + kind - 1;

    /// <summary>The candidate of a kind for a post; null for a kind no button appoints (an edited save).</summary>
    public static MinisterCandidate? Of(int post, int kind) =>
        post is >= 1 and <= PostCount && kind >= 1 && kind <= KindsOf(post) ? Posts[post - 1][kind - 1] : null;

    /// <summary>
    /// What the candidate does, as a player weighs it before spending the action point: the income
    /// of every move, then what each end of move brings. Null for a language with no texts.
    /// </summary>
    public string? Effects(string language)
    {
        if (CouncilTexts.CandidateEffects.For(language) is not { } sentence)
        {
            return null;
        }

        var effects = new List<string>();
        Add(effects, CouncilTexts.PopularityEffect, Popularity, language);
        Add(effects, CouncilTexts.InfluenceEffect, Influence, language);
        Add(effects, CouncilTexts.LoyaltyEffect, Loyality, language);
        var end = effects.Count == 0 ? CouncilTexts.NoEffect.For(language)! : string.Join(", ", effects);
        var text = LocalizedText.Fill(sentence, PanelText.Signed(Income), end);
        return Note?.For(language) is { } note ? text + "\n" + note : text;
    }

    private static void Add(List<string> effects, LocalizedText effect, int value, string language)
    {
        if (value != 0)
        {
            effects.Add(effect.Format(language, PanelText.Signed(value))!);
        }
    }
}
