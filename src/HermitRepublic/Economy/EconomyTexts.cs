/*
 * Names every text of the economy screens once, as a static field that holds a key and not the
 * words themselves. The key is "Economy." plus the field's name, with an index added for array
 * entries. EconomyPanels passes these fields to a PanelText, which picks the language and fills
 * the slots. Slots are filled by position, so a text and the call that uses it must agree on the
 * number and order of values.
 */
using HermitRepublic.Core;
using static HermitRepublic.Core.LocalizedText;

namespace HermitRepublic.Economy;

/// <summary>
/// The texts of the dashboard, the partner-country screen and their hover panels, in both
/// languages: whole sentences whose "{0}" slots take the figures and names of the moment.
/// </summary>
internal static class EconomyTexts
{
    /// <summary>
    /// Heads the panel of the main game screen's economy button.
    /// </summary>
    public static readonly LocalizedText Title = Key("Economy.Title");
    public static readonly LocalizedText NextMove = Key("Economy.NextMove");

    /// <summary>A thing and the partner it is made with: a factory, a deal.</summary>
    public static readonly LocalizedText WithPartner = Key("Economy.WithPartner");

    // The dashboard.
    public static readonly LocalizedText Money = Key("Economy.Money");
    public static readonly LocalizedText Popularity = Key("Economy.Popularity");
    public static readonly LocalizedText ActionPoints = Key("Economy.ActionPoints");
    /// <summary>
    /// The number at the end of each key is the entry's index, so reordering the array means
    /// changing which text each index gives.
    /// </summary>
    public static readonly LocalizedText[] Influences = [Key("Economy.Influences.0"), Key("Economy.Influences.1"), Key("Economy.Influences.2")];

    public static readonly LocalizedText InfluenceTitle = Key("Economy.InfluenceTitle");

    /// <summary>Shown wherever influence is raised: it grows by itself, and too much of it loses the game.</summary>
    public static readonly LocalizedText InfluenceWarning = Key("Economy.InfluenceWarning");
    public static readonly LocalizedText NewsTitle = Key("Economy.NewsTitle");
    public static readonly LocalizedText OwnIndustry = Key("Economy.OwnIndustry");
    public static readonly LocalizedText LiberalOnly = Key("Economy.LiberalOnly");
    public static readonly LocalizedText AnyCourse = Key("Economy.AnyCourse");
    public static readonly LocalizedText Build = Key("Economy.Build");

    // The partner-country screen and the partners' buttons.
    /// <summary>The partners' names, by country number 1 China, 2 Russia, 3 South Korea.</summary>
    public static readonly LocalizedText[] CountryNames = [Key("Economy.CountryNames.0"), Key("Economy.CountryNames.1"), Key("Economy.CountryNames.2")];

    /// <summary>
    /// EconomyPanels.Deal receives its caption as an argument and joins it to the partner's name
    /// through WithPartner.
    /// </summary>
    public static readonly LocalizedText LoanCaption = Key("Economy.LoanCaption");
    public static readonly LocalizedText EmbassyCaption = Key("Economy.EmbassyCaption");
    public static readonly LocalizedText FactoriesCaption = Key("Economy.FactoriesCaption");
    public static readonly LocalizedText PartnerFigures = Key("Economy.PartnerFigures");
    public static readonly LocalizedText MoveLabel = Key("Economy.MoveLabel");

    // The hover panels.
    public static readonly LocalizedText NoYield = Key("Economy.NoYield");
    /// <summary>
    /// Takes the signed yield of one factory; NoYield replaces it when the yield is 0.
    /// </summary>
    public static readonly LocalizedText YieldOfEach = Key("Economy.YieldOfEach");
    public static readonly LocalizedText AnyCourseBuild = Key("Economy.AnyCourseBuild");
    public static readonly LocalizedText LoanKept = Key("Economy.LoanKept");
    public static readonly LocalizedText YieldOfNewFactory = Key("Economy.YieldOfNewFactory");
    public static readonly LocalizedText DealPrice = Key("Economy.DealPrice");

    public static readonly LocalizedText IncomeTitle = Key("Economy.IncomeTitle");
    /// <summary>
    /// Shared by the money and popularity panels, so its wording has to suit both.
    /// </summary>
    public static readonly LocalizedText Total = Key("Economy.Total");
    /// <summary>
    /// Takes the money now, then the money after the income.
    /// </summary>
    public static readonly LocalizedText MoneyAfter = Key("Economy.MoneyAfter");
    public static readonly LocalizedText IncomeNote = Key("Economy.IncomeNote");
    /// <summary>
    /// This text and the next two take the count, the yield of each and the signed amount, in that
    /// order.
    /// </summary>
    public static readonly LocalizedText ForeignFactoriesTerm = Key("Economy.ForeignFactoriesTerm");
    public static readonly LocalizedText TankFactoriesTerm = Key("Economy.TankFactoriesTerm");
    public static readonly LocalizedText AdoptedReformsTerm = Key("Economy.AdoptedReformsTerm");
    /// <summary>
    /// The three spending texts take the level only. The code appends a colon and the amount, and
    /// both the income and popularity panels use them, so they should name neither.
    /// </summary>
    public static readonly LocalizedText MedicineTerm = Key("Economy.MedicineTerm");
    public static readonly LocalizedText EducationTerm = Key("Economy.EducationTerm");
    public static readonly LocalizedText SubsidiesTerm = Key("Economy.SubsidiesTerm");

    public static readonly LocalizedText PopularityTitle = Key("Economy.PopularityTitle");
    /// <summary>
    /// Takes the last early move, then the signed amount.
    /// </summary>
    public static readonly LocalizedText EarlyMovesTerm = Key("Economy.EarlyMovesTerm");
    public static readonly LocalizedText PopularityAfter = Key("Economy.PopularityAfter");
    public static readonly LocalizedText PopularityNote = Key("Economy.PopularityNote");
    /// <summary>
    /// Takes the popularity limit from EndingGate, and is shown on the conservative course only.
    /// </summary>
    public static readonly LocalizedText RiotWarning = Key("Economy.RiotWarning");

    /// <summary>
    /// Takes the signed drift, then the influence by the next move.
    /// </summary>
    public static readonly LocalizedText DriftNext = Key("Economy.DriftNext");
    public static readonly LocalizedText DriftRule = Key("Economy.DriftRule");
    /// <summary>
    /// The wording depends on the number, so this is a CountedText: call Of with the count to get
    /// the text, then pass the number for its slot.
    /// </summary>
    public static readonly CountedText ReachesTop = new("Economy.ReachesTop");
    public static readonly LocalizedText DefeatAtTop = Key("Economy.DefeatAtTop");

    public static readonly LocalizedText OpensEvent = Key("Economy.OpensEvent");
    public static readonly LocalizedText PointsLost = Key("Economy.PointsLost");
    /// <summary>
    /// Takes the verdict of the ending that was reached.
    /// </summary>
    public static readonly LocalizedText CampaignEndsInstead = Key("Economy.CampaignEndsInstead");
    public static readonly LocalizedText EndOfMoveAfterAnswer = Key("Economy.EndOfMoveAfterAnswer");
    /// <summary>
    /// Takes the money before and after as one joined piece with an arrow, then the signed income.
    /// </summary>
    public static readonly LocalizedText MoneyWithIncome = Key("Economy.MoneyWithIncome");
    public static readonly LocalizedText NewPointsAndSave = Key("Economy.NewPointsAndSave");
    public static readonly LocalizedText AnswerMayChangeIt = Key("Economy.AnswerMayChangeIt");

    public static readonly LocalizedText EconomyDoor = Key("Economy.EconomyDoor");
    public static readonly LocalizedText MoneyAndIncome = Key("Economy.MoneyAndIncome");
    public static readonly LocalizedText PartnerDoor = Key("Economy.PartnerDoor");
    /// <summary>
    /// Has one slot, not two: the caller passes the influence now and next already joined by an
    /// arrow.
    /// </summary>
    public static readonly LocalizedText InfluenceByNextMove = Key("Economy.InfluenceByNextMove");
}
