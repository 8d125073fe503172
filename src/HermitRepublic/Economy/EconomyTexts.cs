/*
 * Holds the wording of the economy screens as pairs, Russian first and English second, with
 * numbered slots that the callers fill. EconomyPanels passes the values by position, so a slot's
 * number is a contract with the calling line, and both languages must give it the same meaning.
 * Several sentences spell out game rules as plain digits or words instead of slots; these do not
 * follow the constants and have to be edited together with the rule. Arrays of texts run in
 * partner order, with partner 1 at index 0.
 */
using HermitRepublic.Core;

namespace HermitRepublic.Economy;

/// <summary>
/// The texts of the dashboard, the partner-country screen and their hover panels, in both
/// languages: whole sentences whose "{0}" slots take the figures and names of the moment.
/// </summary>
internal static class EconomyTexts
{
    /// <summary>
    /// Also the title of the economy button's hover panel.
    /// </summary>
    public static readonly LocalizedText Title = new("Народное хозяйство", "National economy");
    public static readonly LocalizedText NextMove = new("Следующий ход", "Next move");

    /// <summary>A thing and the partner it is made with: a factory, a deal.</summary>
    public static readonly LocalizedText WithPartner = new("{0} — {1}", "{0} — {1}");

    // The dashboard.
    public static readonly LocalizedText Money = new("Кол-во денег: {0}({1})\nКол-во заводов: {2}", "Money: {0}\nFabric: {2}");
    public static readonly LocalizedText Popularity = new("Наша популярность: {0}", "Our popularity: {0}");
    public static readonly LocalizedText ActionPoints = new("Очки действий: {0}", "Action points: {0}");
    /// <summary>
    /// In partner order: China, Russia, South Korea. The first slot is the present level and the
    /// second the level by the next move.
    /// </summary>
    public static readonly LocalizedText[] Influences =
    [
        new("Китайское влияние: {0}\nНа следующий ход: {1}", "Chinese influence: {0}\nOn next move: {1}"),
        new("Русское влияние: {0}\nНа следующий ход: {1}", "Russian influence: {0}\nOn next move: {1}"),
        new("Корейское влияние: {0}\nНа следующий ход: {1}", "Korea influence: {0}\nOn next move: {1}"),
    ];

    public static readonly LocalizedText InfluenceTitle = new("Иностранное влияние", "Foreign influence");

    /// <summary>Shown wherever influence is raised: it grows by itself, and too much of it loses the game.</summary>
    public static readonly LocalizedText InfluenceWarning = new(
        "Влияние от 25 растёт само. 100 у кого-то к концу кампании — поражение.",
        "From 25 an influence grows by itself. Any at 100 when the campaign ends is defeat.");
    public static readonly LocalizedText NewsTitle = new("Новости мира", "World news");
    public static readonly LocalizedText OwnIndustry = new("Наша промышленность", "Our own industry");
    /// <summary>
    /// The same condition is enforced by FactoryRule.Refusal for concessions and by
    /// DealRule.Refusal for deals; the text only announces it.
    /// </summary>
    public static readonly LocalizedText LiberalOnly = new("Только при либеральном курсе", "Liberal course only");
    /// <summary>
    /// True of kinds 7 and 8, whose refusal skips the course test.
    /// </summary>
    public static readonly LocalizedText AnyCourse = new("При любом курсе", "On any course");
    public static readonly LocalizedText Build = new("Построить: {0}", "Build: {0}");

    // The partner-country screen and the partners' buttons.
    /// <summary>The partners' names, by country number 1 China, 2 Russia, 3 South Korea.</summary>
    public static readonly LocalizedText[] CountryNames =
    [
        new("Китай", "China"),
        new("Россия", "Russia"),
        new("Южная Корея", "South Korea"),
    ];

    public static readonly LocalizedText LoanCaption = new("Получить беспроцентный кредит", "Get an interest-free loan");
    /// <summary>
    /// The caption does not mention the other two partners, although DealRule.Embassy changes their
    /// influence as well; the hover panel lists those changes.
    /// </summary>
    public static readonly LocalizedText EmbassyCaption = new("Расширить посольство страны", "Extend the embassy of the country");
    public static readonly LocalizedText FactoriesCaption = new("Расширение частных заводов", "Expansion of private factories");
    /// <summary>
    /// The bold tag opens before the money and closes after the action points, so both languages
    /// must keep the pair intact. The closing colon leads into the influence figures.
    /// </summary>
    public static readonly LocalizedText PartnerFigures = new("<b>Деньги: {0}\nОчки действий: {1}</b>\nВлияние сейчас → к следующему ходу:",
        "<b>Money: {0}\nAction points: {1}</b>\nInfluence now → by the next move:");
    /// <summary>
    /// The 50 is part of the text, not a slot, so it stays as written whatever the length of the
    /// campaign.
    /// </summary>
    public static readonly LocalizedText MoveLabel = new("Ход: {0}/50\nОчков действий: {1}", "Move: {0}/50\nAction points: {1}");

    // The hover panels.
    public static readonly LocalizedText NoYield = new("Каждый конец хода: дохода не приносят.", "At every end of move: no income.");
    /// <summary>
    /// The slot receives a number that already carries its sign, so the sentence must not add one.
    /// </summary>
    public static readonly LocalizedText YieldOfEach = new("Каждый конец хода: доход {0} за каждую.", "At every end of move: income {0} for each one.");
    public static readonly LocalizedText AnyCourseBuild = new("Строится при любом курсе.", "May be built on any course.");
    /// <summary>
    /// DealRule.Loan gives money and changes influence once, and no repayment is among its changes.
    /// </summary>
    public static readonly LocalizedText LoanKept = new("Кредит не возвращают.", "The loan is never paid back.");
    /// <summary>
    /// Speaks of a single factory because DealRule.Factories adds exactly one.
    /// </summary>
    public static readonly LocalizedText YieldOfNewFactory = new(
        "Каждый конец хода: доход {0} от новой фабрики.", "At every end of move: income {0} from the new factory.");
    /// <summary>
    /// The 1 is fixed text and has to match the action point that DealRule takes for each deal.
    /// </summary>
    public static readonly LocalizedText DealPrice = new("Стоит 1 очко действий, денег не стоит.", "Costs 1 action point and no money.");

    public static readonly LocalizedText IncomeTitle = new("Доход в конце хода", "Income at the end of the move");
    /// <summary>
    /// Shared by the income and popularity panels, which both pass a signed sum.
    /// </summary>
    public static readonly LocalizedText Total = new("Итого: {0}", "Total: {0}");
    public static readonly LocalizedText MoneyAfter = new("Деньги после конца хода: {0} → {1}", "Money after the end of the move: {0} → {1}");
    /// <summary>
    /// The first sentence explains why IT companies are missing from the terms above it: their
    /// yield is 0. The second is there because the forecast is made before the event is answered.
    /// </summary>
    public static readonly LocalizedText IncomeNote = new(
        "IT-компании дохода не приносят. Ответ на событие хода может всё изменить.",
        "IT companies bring no income. The answer to the move's event may change it all.");
    /// <summary>
    /// The slots are the count, the yield of one and the finished amount. The text does not
    /// multiply, so the third value has to be the product already.
    /// </summary>
    public static readonly LocalizedText ForeignFactoriesTerm = new("Иностранные фабрики: {0} × {1} = {2}", "Foreign factories: {0} × {1} = {2}");
    public static readonly LocalizedText TankFactoriesTerm = new("Танковые заводы: {0} × {1} = {2}", "Tank factories: {0} × {1} = {2}");
    public static readonly LocalizedText AdoptedReformsTerm = new("Принятые реформы: {0} × {1} = {2}", "Adopted reforms: {0} × {1} = {2}");
    /// <summary>
    /// The three spending texts carry no amount. The caller appends it, because the same level is a
    /// cost in the income panel and a gain in the popularity panel.
    /// </summary>
    public static readonly LocalizedText MedicineTerm = new("Медицина, уровень {0}", "Medicine, level {0}");
    public static readonly LocalizedText EducationTerm = new("Образование, уровень {0}", "Education, level {0}");
    public static readonly LocalizedText SubsidiesTerm = new("Субсидии, уровень {0}", "Subsidies, level {0}");

    public static readonly LocalizedText PopularityTitle = new("Популярность в конце хода", "Popularity at the end of the move");
    /// <summary>
    /// Moves count from 0, so the written "seven" is right only while the slot shows 6. A different
    /// last early move needs a new word in both languages.
    /// </summary>
    public static readonly LocalizedText EarlyMovesTerm = new("Первые семь ходов (0–{0}): {1}", "The first seven moves (0 to {0}): {1}");
    /// <summary>
    /// The second value is already held within 0 to 100, so it can differ from the first plus the
    /// total.
    /// </summary>
    public static readonly LocalizedText PopularityAfter = new("После конца хода: {0} → {1}", "After the end of the move: {0} → {1}");
    public static readonly LocalizedText PopularityNote = new(
        "Популярность держится от 0 до 100. Ответ на событие хода тоже её меняет.",
        "Popularity stays within 0 to 100. The answer to the move's event changes it too.");
    /// <summary>
    /// The threshold itself counts as a riot, hence "or less".
    /// </summary>
    public static readonly LocalizedText RiotWarning = new(
        "При консервативном курсе популярность {0} и ниже — бунт.", "On the conservative course, popularity of {0} or less means a riot.");

    /// <summary>
    /// The first slot is the signed step, the second the level it leads to.
    /// </summary>
    public static readonly LocalizedText DriftNext = new("В конце хода: {0}, станет {1}.", "At the end of the move: {0}, to {1}.");
    /// <summary>
    /// Both slots appear twice, as the edges of neighbouring ranges: the lower edge already grows,
    /// and the upper edge still grows by 1. The steps 1 and 2 are fixed text and must match
    /// OurDevice.GetInfluence.
    /// </summary>
    public static readonly LocalizedText DriftRule = new(
        "Ниже {0} влияние стоит, от {0} до {1} растёт на 1 за ход, выше {1} — на 2; больше 100 не бывает.",
        "Below {0} an influence stays, from {0} to {1} it grows by 1 a move, above {1} by 2; it never passes 100.");
    /// <summary>
    /// Russian needs three forms and English two: 1 and 21 take "ход", 2 to 4 take "хода", 5 to 20
    /// take "ходов". The number is passed twice, once to choose the form and once to fill the slot.
    /// </summary>
    public static readonly CountedText ReachesTop = new(
        "При таком росте 100 будет через {0} ход.", "При таком росте 100 будет через {0} хода.", "При таком росте 100 будет через {0} ходов.",
        "At this pace it reaches 100 in {0} move.", "At this pace it reaches 100 in {0} moves.");
    /// <summary>
    /// The level alone does not end the game: what counts is where it stands when the campaign
    /// ends.
    /// </summary>
    public static readonly LocalizedText DefeatAtTop = new(
        "Если к концу кампании у кого-то 100 — поражение.", "Any influence at 100 when the campaign ends is defeat.");

    public static readonly LocalizedText OpensEvent = new("Бесплатно. Открывает событие хода {0}.", "Free. Opens the event of move {0}.");
    /// <summary>
    /// Shown only when at least one point is left, so the slot does not read 0.
    /// </summary>
    public static readonly LocalizedText PointsLost = new("Оставшиеся очки действий ({0}) сгорят.", "The action points left ({0}) are lost.");
    /// <summary>
    /// The slot takes the ending's verdict in the middle of a sentence, after a colon and before
    /// the full stop.
    /// </summary>
    public static readonly LocalizedText CampaignEndsInstead = new(
        "Вместо события наступит конец кампании: {0}.", "Instead of an event the campaign ends: {0}.");
    /// <summary>
    /// Heads the list of items below it, which is why it ends in a colon.
    /// </summary>
    public static readonly LocalizedText EndOfMoveAfterAnswer = new("Конец хода после ответа:", "The end of the move, after the answer:");
    /// <summary>
    /// Starts with a small letter as a list item. The first slot takes a whole "before → after"
    /// pair, the second the signed income.
    /// </summary>
    public static readonly LocalizedText MoneyWithIncome = new("деньги: {0} (доход {1})", "money: {0} (income {1})");
    /// <summary>
    /// The 7 is fixed text with no slot, so a change in the points given per move has to be
    /// repeated here.
    /// </summary>
    public static readonly LocalizedText NewPointsAndSave = new("7 новых очков действий, игра сохраняется", "7 new action points, and the game is saved");
    /// <summary>
    /// The figures above it come from the state before the answer, which may alter what they were
    /// worked out from.
    /// </summary>
    public static readonly LocalizedText AnswerMayChangeIt = new("Ответ на событие может всё это изменить.", "The answer to the event may change all of it.");

    public static readonly LocalizedText EconomyDoor = new(
        "Бесплатно. Деньги, доход, фабрики, иностранное влияние и новости; оттуда начинается следующий ход.",
        "Free. Money, income, factories, foreign influence and the news; the next move starts from there.");
    /// <summary>
    /// The income slot takes a signed number, so a loss shows its minus.
    /// </summary>
    public static readonly LocalizedText MoneyAndIncome = new("Деньги: {0}, доход в конце хода: {1}.", "Money: {0}, income at the end of the move: {1}.");
    /// <summary>
    /// The price per deal is fixed text here too, as in DealPrice, and the two must agree.
    /// </summary>
    public static readonly LocalizedText PartnerDoor = new(
        "Бесплатно. Открывает переговоры: кредит, посольство, частные заводы — по 1 очку действий.",
        "Free. Opens the talks: a loan, the embassy, private factories, 1 action point each.");
    /// <summary>
    /// One slot holds the whole pair, such as "40 → 41", where PopularityAfter uses two slots with
    /// the arrow in the text.
    /// </summary>
    public static readonly LocalizedText InfluenceByNextMove = new("Влияние: {0} к следующему ходу.", "Influence: {0} by the next move.");
}
