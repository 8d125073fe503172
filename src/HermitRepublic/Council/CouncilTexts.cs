/*
 * Builds the council's labels, sentences and short phrases once, as static LocalizedText values
 * made from "Council." keys. CouncilPanels picks or fills them through a PanelText, and
 * MinisterCandidate formats the candidate texts for a language passed to it. Some entries are
 * phrases that are filled first and then placed in another entry's slot, so their wording has to
 * read well inside a sentence. The arguments are matched to slots by position at the call sites,
 * so a change in the number or order of slots must be made there too.
 */
using HermitRepublic.Core;
using static HermitRepublic.Core.LocalizedText;

namespace HermitRepublic.Council;

/// <summary>
/// The texts of the Supreme Council's screen and of its hover panels, in both languages: whole
/// sentences whose "{0}" slots take the figures, names and phrases of the moment.
/// </summary>
internal static class CouncilTexts
{
    public static readonly LocalizedText Caption = Key("Council.Caption");

    // The screen: its three tabs, the treasury, the social policy, the reforms, the ministers and the parliament.
    public static readonly LocalizedText SocialPolicyTab = Key("Council.SocialPolicyTab");
    public static readonly LocalizedText ReformsTab = Key("Council.ReformsTab");
    public static readonly LocalizedText MinistriesTab = Key("Council.MinistriesTab");
    public static readonly LocalizedText Treasury = Key("Council.Treasury");

    /// <summary>The policies 1 medicine, 2 education, 3 subsidies.</summary>
    /// <summary>A spending row's title with its level, and what its level buttons say to speech.</summary>
    public static readonly LocalizedText PolicyLevel = Key("Council.PolicyLevel");

    /// <summary>
    /// Policies are numbered from 1, so the level panel reads index policy - 1: policy 3 takes
    /// PolicyNames[2].
    /// </summary>
    public static readonly LocalizedText[] PolicyNames = [Key("Council.PolicyNames.0"), Key("Council.PolicyNames.1"), Key("Council.PolicyNames.2")];

    public static readonly LocalizedText LevelNote = Key("Council.LevelNote");

    /// <summary>
    /// Does double duty as the name of the political mark: MarkName trims a trailing colon so the
    /// title can stand inside a sentence. The social title below is used the same way.
    /// </summary>
    public static readonly LocalizedText PoliticalReformsTitle = Key("Council.PoliticalReformsTitle");
    public static readonly LocalizedText SocialReformsTitle = Key("Council.SocialReformsTitle");
    public static readonly LocalizedText MarksRule = Key("Council.MarksRule");
    public static readonly LocalizedText PoliticalGroupNote = Key("Council.PoliticalGroupNote");
    public static readonly LocalizedText SocialGroupNote = Key("Council.SocialGroupNote");
    public static readonly LocalizedText ReformCost = Key("Council.ReformCost");

    /// <summary>The labels of reforms 0 to 9.</summary>
    public static readonly LocalizedText[] ReformLabels = [Key("Council.ReformLabels.0"), Key("Council.ReformLabels.1"), Key("Council.ReformLabels.2"), Key("Council.ReformLabels.3"), Key("Council.ReformLabels.4"), Key("Council.ReformLabels.5"), Key("Council.ReformLabels.6"), Key("Council.ReformLabels.7"), Key("Council.ReformLabels.8"), Key("Council.ReformLabels.9")];

    /// <summary>The titles of the three posts, KGB, premier, social minister.</summary>
    public static readonly LocalizedText[] PostTitles = [Key("Council.PostTitles.0"), Key("Council.PostTitles.1"), Key("Council.PostTitles.2")];

    /// <summary>What a candidate does: the income of every move, then what each end of move brings.</summary>
    public static readonly LocalizedText CandidateEffects = Key("Council.CandidateEffects");
    /// <summary>
    /// A phrase with one slot for a signed figure. MinisterCandidate leaves out zero values and
    /// joins the rest with ", ", so these three effects must read as list members, not as full
    /// sentences.
    /// </summary>
    public static readonly LocalizedText PopularityEffect = Key("Council.PopularityEffect");
    public static readonly LocalizedText InfluenceEffect = Key("Council.InfluenceEffect");
    public static readonly LocalizedText LoyaltyEffect = Key("Council.LoyaltyEffect");
    /// <summary>
    /// Stands in for the joined list when popularity, influence and loyalty are all 0, as for kinds
    /// 1 and 3 of post 3, whose figures touch only the income.
    /// </summary>
    public static readonly LocalizedText NoEffect = Key("Council.NoEffect");
    /// <summary>
    /// Filled in advance with the cheap reform price and then the full one, and carried as the note
    /// of post 3, kind 1.
    /// </summary>
    public static readonly LocalizedText CheaperReforms = Key("Council.CheaperReforms");

    public static readonly LocalizedText AppointmentNote = Key("Council.AppointmentNote");

    public static readonly LocalizedText ParliamentTitle = Key("Council.ParliamentTitle");
    public static readonly LocalizedText CalendarNote = Key("Council.CalendarNote");
    public static readonly LocalizedText LoyalCount = Key("Council.LoyalCount");
    public static readonly LocalizedText LiberalCount = Key("Council.LiberalCount");
    public static readonly LocalizedText SocialistCount = Key("Council.SocialistCount");

    public static readonly LocalizedText ElectionTitle = Key("Council.ElectionTitle");
    public static readonly LocalizedText CorruptionTitle = Key("Council.CorruptionTitle");
    public static readonly LocalizedText IntimidationTitle = Key("Council.IntimidationTitle");

    // The lines beside the parliament's three actions.
    public static readonly LocalizedText ElectionSideLine = Key("Council.ElectionSideLine");
    public static readonly LocalizedText BribeSideLine = Key("Council.BribeSideLine");
    public static readonly LocalizedText IntimidationSideLine = Key("Council.IntimidationSideLine");
    public static readonly LocalizedText SideLineRefused = Key("Council.SideLineRefused");
    public static readonly LocalizedText SideLineDrawn = Key("Council.SideLineDrawn");
    public static readonly LocalizedText SideLineFixed = Key("Council.SideLineFixed");
    public static readonly LocalizedText SideLineUnchanged = Key("Council.SideLineUnchanged");

    // The hover panels.
    public static readonly LocalizedText DoorSummary = Key("Council.DoorSummary");
    public static readonly LocalizedText InChamber = Key("Council.InChamber");
    /// <summary>
    /// The social permission fills the first slot and the political one the second, each as the
    /// Open or Closed phrase.
    /// </summary>
    public static readonly LocalizedText ReformsOpen = Key("Council.ReformsOpen");
    public static readonly LocalizedText ReformsAdopted = Key("Council.ReformsAdopted");

    /// <summary>The seats of the three factions, a phrase inside the sentences above and below.</summary>
    public static readonly LocalizedText Seats = Key("Council.Seats");

    public static readonly LocalizedText Open = Key("Council.Open");
    public static readonly LocalizedText Closed = Key("Council.Closed");
    public static readonly LocalizedText Yes = Key("Council.Yes");
    public static readonly LocalizedText No = Key("Council.No");

    public static readonly LocalizedText LevelTitle = Key("Council.LevelTitle");
    /// <summary>
    /// Shown in place of the effect lists when the chosen level is the current one, since there is
    /// no change to compare.
    /// </summary>
    public static readonly LocalizedText LevelAlready = Key("Council.LevelAlready");
    public static readonly LocalizedText LevelItem = Key("Council.LevelItem");
    public static readonly LocalizedText SocialPopularityItem = Key("Council.SocialPopularityItem");

    /// <summary>
    /// The mark named here is the social one, because political reforms depend on it;
    /// SocialReformMark takes the political mark in turn.
    /// </summary>
    public static readonly LocalizedText PoliticalReformMark = Key("Council.PoliticalReformMark");
    public static readonly LocalizedText SocialReformMark = Key("Council.SocialReformMark");
    /// <summary>
    /// Appears only while the current price is below the full one. The slots take the saving, the
    /// label of post 3's kind 1, and the full price.
    /// </summary>
    public static readonly LocalizedText CheaperReform = Key("Council.CheaperReform");
    public static readonly LocalizedText ForTheRestOfTheCampaign = Key("Council.ForTheRestOfTheCampaign");
    /// <summary>
    /// Refuses a social reform, while NoSocialMark refuses a political one. The slots take the
    /// mark's name, the votes it has and the MarkVotes threshold.
    /// </summary>
    public static readonly LocalizedText NoPoliticalMark = Key("Council.NoPoliticalMark");
    public static readonly LocalizedText NoSocialMark = Key("Council.NoSocialMark");
    /// <summary>
    /// This reason and the next are put ahead of the general ones, and either refusal also hides
    /// the reform's list of effects.
    /// </summary>
    public static readonly LocalizedText ReformMissing = Key("Council.ReformMissing");
    public static readonly LocalizedText ReformAdoptedAlready = Key("Council.ReformAdoptedAlready");

    /// <summary>A post's title and who holds it.</summary>
    public static readonly LocalizedText PostHolder = Key("Council.PostHolder");
    public static readonly LocalizedText MinisterName = Key("Council.MinisterName");
    /// <summary>
    /// Used when MinisterCandidate.Of returns null, that is for a kind outside 1 to the post's
    /// number of kinds, such as 0.
    /// </summary>
    public static readonly LocalizedText VacantPost = Key("Council.VacantPost");
    public static readonly LocalizedText PortraitHint = Key("Council.PortraitHint");
    public static readonly LocalizedText InOfficeAlready = Key("Council.InOfficeAlready");
    public static readonly LocalizedText Replaces = Key("Council.Replaces");
    /// <summary>
    /// Listed when the old or the new minister has a nonzero influence: going from kind 3 to kind 1
    /// in post 1 compares 0 with 3, while two zeros leave the item out.
    /// </summary>
    public static readonly LocalizedText RegimeInfluenceItem = Key("Council.RegimeInfluenceItem");
    /// <summary>
    /// Shown when the outgoing minister has a note and the candidate has none, as when post 3
    /// passes from kind 1 to kind 2 and reforms return to the full price.
    /// </summary>
    public static readonly LocalizedText ReformsBackAt = Key("Council.ReformsBackAt");

    /// <summary>
    /// A warning and not a refusal: the election panel lists no refusal reasons. With 0 action
    /// points, the second slot shows the change from 0 to -1.
    /// </summary>
    public static readonly LocalizedText ElectionIntoDebt = Key("Council.ElectionIntoDebt");
    public static readonly LocalizedText IntimidationAlso = Key("Council.IntimidationAlso");
    public static readonly LocalizedText TooLittleLoyalty = Key("Council.TooLittleLoyalty");
    /// <summary>
    /// Under either course FixedPicture returns 0 loyal seats, so the seats gained by a bribe or an
    /// intimidation do not show in the next picture.
    /// </summary>
    public static readonly LocalizedText CourseDecidesSeats = Key("Council.CourseDecidesSeats");
    /// <summary>
    /// Its slot takes the loyal seats that popularity alone gives. It is left out under a course or
    /// when the pressure already fills the chamber.
    /// </summary>
    public static readonly LocalizedText GainLasts = Key("Council.GainLasts");

    public static readonly LocalizedText NewPictureAtOnce = Key("Council.NewPictureAtOnce");
    public static readonly LocalizedText LoyalSeatsItem = Key("Council.LoyalSeatsItem");
    /// <summary>
    /// Total seats less the loyal ones, with a negative loyal count taken as 0, so that all seats
    /// are then left to the lot.
    /// </summary>
    public static readonly LocalizedText OtherSeatsByLot = Key("Council.OtherSeatsByLot");
    public static readonly LocalizedText MarksFollowSeats = Key("Council.MarksFollowSeats");
    /// <summary>
    /// Replaces both the new seats and the marks line when the fixed picture equals the one shown.
    /// </summary>
    public static readonly LocalizedText SeatsStay = Key("Council.SeatsStay");
    /// <summary>
    /// Four slots: the political mark's name and its yes or no, then the same for the social mark.
    /// A yes needs more votes than MarkVotes; an equal count gives no.
    /// </summary>
    public static readonly LocalizedText MarksOfSeats = Key("Council.MarksOfSeats");
}
