using System.Globalization;
using HermitRepublic.Core;
using HermitRepublic.Localization;
using static HermitRepublic.Core.LocalizedText;

namespace HermitRepublic.Events;

/// <summary>
/// The texts of the campaign's events: the table of the opening moves, the event texts, answer
/// labels and result texts that the binding of every move writes onto the event screen, and the
/// endings.
/// </summary>
internal static class EventTexts
{
    public const int MoveCount = 50;

    /// <summary>The rows of the event table that hold texts: the seven opening moves.</summary>
    private const int OpeningMoves = 7;

    /// <summary>A row's cells: the labels of answers 1 to 3, the event text and a closing line that no screen shows.</summary>
    public const int Columns = 5;

    /// <summary>A cell of the event table: an opening move's from the text files; every later row holds empty strings.</summary>
    public static LocalizedText Cell(int move, int column) =>
        move < OpeningMoves ? Key(string.Create(CultureInfo.InvariantCulture, $"Event.Table.{move}.{column}")) : LocalizedText.Same("");

    /// <summary>The event table in a language, one row per move; null for a language without texts.</summary>
    public static string[][]? Table(string language) => TextCatalog.Current.Speaks(language)
        ? [.. Enumerable.Range(0, MoveCount).Select(move => Enumerable.Range(0, Columns).Select(column => Cell(move, column).For(language)!).ToArray())]
        : null;

    /// <summary>The label of an answer that has nothing to say (or is hidden).</summary>
    public static readonly LocalizedText NoLabel = Key("Event.NoLabel");

    // Move 0, the world crisis.

    public static readonly LocalizedText MoveZeroLiberalResult = Key("Event.MoveZeroLiberalResult");

    /// <summary>The plain "nothing changed" result that several opening answers share.</summary>
    public static readonly LocalizedText EverythingWentOnResult = Key("Event.EverythingWentOnResult");

    public static readonly LocalizedText MoveZeroRepressionResult = Key("Event.MoveZeroRepressionResult");

    // Move 1, the first economic report.

    public static readonly LocalizedText MoveOneSocialCutResult = Key("Event.MoveOneSocialCutResult");

    public static readonly LocalizedText MoveOneKgbCutResult = Key("Event.MoveOneKgbCutResult");

    // Move 2, the elections and the oppositionists.

    public static readonly LocalizedText MoveTwoOppositionRemovedResult = Key("Event.MoveTwoOppositionRemovedResult");

    public static readonly LocalizedText MoveTwoCompetitionResult = Key("Event.MoveTwoCompetitionResult");

    // Move 3, the foreign influence.

    public static readonly LocalizedText MoveThreeOpeningResult = Key("Event.MoveThreeOpeningResult");

    public static readonly LocalizedText MoveThreeIsolationResult = Key("Event.MoveThreeIsolationResult");

    public static readonly LocalizedText MoveThreeCrushResult = Key("Event.MoveThreeCrushResult");

    // Move 5 on the liberal course, the choice of an ally.

    public static readonly LocalizedText MoveFiveRussiaResult = Key("Event.MoveFiveRussiaResult");

    public static readonly LocalizedText MoveFiveChinaResult = Key("Event.MoveFiveChinaResult");

    public static readonly LocalizedText MoveFiveKoreaResult = Key("Event.MoveFiveKoreaResult");

    // Move 5 on every other course, the development plans.

    public static readonly LocalizedText DevelopmentPlansEvent = Key("Event.DevelopmentPlansEvent");

    public static readonly LocalizedText IndustrialisationLabel = Key("Event.IndustrialisationLabel");

    public static readonly LocalizedText BalancedReformsLabel = Key("Event.BalancedReformsLabel");

    public static readonly LocalizedText MilitaryCompaniesLabel = Key("Event.MilitaryCompaniesLabel");

    public static readonly LocalizedText MoveFiveIndustrialisationResult = Key("Event.MoveFiveIndustrialisationResult");

    public static readonly LocalizedText MoveFiveReformsResult = Key("Event.MoveFiveReformsResult");

    public static readonly LocalizedText MoveFiveMilitaryCompaniesResult = Key("Event.MoveFiveMilitaryCompaniesResult");

    // Move 7, the finale of each course.

    public static readonly LocalizedText LiberalUprisingEvent = Key("Event.LiberalUprisingEvent");

    public static readonly LocalizedText WhatHaveWeDoneLabel = Key("Event.WhatHaveWeDoneLabel");

    public static readonly LocalizedText FoundingDayEvent = Key("Event.FoundingDayEvent");

    public static readonly LocalizedText ThreeCheersLabel = Key("Event.ThreeCheersLabel");

    public static readonly LocalizedText RedTerrorEvent = Key("Event.RedTerrorEvent");

    public static readonly LocalizedText EliminateTargetOneLabel = Key("Event.EliminateTargetOneLabel");

    public static readonly LocalizedText EliminateTargetTwoLabel = Key("Event.EliminateTargetTwoLabel");

    public static readonly LocalizedText EliminateTargetThreeLabel = Key("Event.EliminateTargetThreeLabel");

    public static readonly LocalizedText DemocraticSocialismEvent = Key("Event.DemocraticSocialismEvent");

    public static readonly LocalizedText PeopleDecideLabel = Key("Event.PeopleDecideLabel");

    // Move 8, the course finales.

    public static readonly LocalizedText LiberalRevolutionEvent = Key("Event.LiberalRevolutionEvent");

    public static readonly LocalizedText RussianVoicesLabel = Key("Event.RussianVoicesLabel");

    public static readonly LocalizedText ChineseVoicesLabel = Key("Event.ChineseVoicesLabel");

    public static readonly LocalizedText KoreanVoicesLabel = Key("Event.KoreanVoicesLabel");

    public static readonly LocalizedText RussianFriendshipResult = Key("Event.RussianFriendshipResult");

    public static readonly LocalizedText ChineseFriendshipResult = Key("Event.ChineseFriendshipResult");

    public static readonly LocalizedText KoreanFriendshipResult = Key("Event.KoreanFriendshipResult");

    public static readonly LocalizedText KgbProjectsEvent = Key("Event.KgbProjectsEvent");

    public static readonly LocalizedText TrackingSystemLabel = Key("Event.TrackingSystemLabel");

    public static readonly LocalizedText SatelliteRocketLabel = Key("Event.SatelliteRocketLabel");

    public static readonly LocalizedText WorldRevolutionEvent = Key("Event.WorldRevolutionEvent");

    public static readonly LocalizedText GloryToWorkersLabel = Key("Event.GloryToWorkersLabel");

    public static readonly LocalizedText DecreeEvent = Key("Event.DecreeEvent");

    public static readonly LocalizedText NewElectionsLabel = Key("Event.NewElectionsLabel");

    public static readonly LocalizedText KgbDisbandmentLabel = Key("Event.KgbDisbandmentLabel");

    public static readonly LocalizedText TradeUnionsLabel = Key("Event.TradeUnionsLabel");

    // Move 10 on the liberal course, the world economic forum.

    public static readonly LocalizedText EconomicForumEvent = Key("Event.EconomicForumEvent");

    public static readonly LocalizedText PrivatisationLabel = Key("Event.PrivatisationLabel");

    public static readonly LocalizedText ClownsLabel = Key("Event.ClownsLabel");

    public static readonly LocalizedText TaxFreeZonesLabel = Key("Event.TaxFreeZonesLabel");

    public static readonly LocalizedText ForumPrivatisationResult = Key("Event.ForumPrivatisationResult");

    public static readonly LocalizedText ForumClownsFailureResult = Key("Event.ForumClownsFailureResult");

    public static readonly LocalizedText ForumClownsSuccessResult = Key("Event.ForumClownsSuccessResult");

    public static readonly LocalizedText ForumTaxZonesSuccessResult = Key("Event.ForumTaxZonesSuccessResult");

    public static readonly LocalizedText ForumTaxZonesFailureResult = Key("Event.ForumTaxZonesFailureResult");

    // The investment offer of a full treasury.

    public static readonly LocalizedText InvestmentEvent = Key("Event.InvestmentEvent");

    /// <summary>The Russian label ends in a space.</summary>
    public static readonly LocalizedText InvestInIndustryLabel = Key("Event.InvestInIndustryLabel");

    public static readonly LocalizedText InvestInDiplomacyLabel = Key("Event.InvestInDiplomacyLabel");

    public static readonly LocalizedText SetAsideFundsLabel = Key("Event.SetAsideFundsLabel");

    public static readonly LocalizedText InvestmentIndustrySuccessResult = Key("Event.InvestmentIndustrySuccessResult");

    public static readonly LocalizedText InvestmentIndustryFailureResult = Key("Event.InvestmentIndustryFailureResult");

    public static readonly LocalizedText InvestmentDiplomacySuccessResult = Key("Event.InvestmentDiplomacySuccessResult");

    public static readonly LocalizedText InvestmentDiplomacyFailureResult = Key("Event.InvestmentDiplomacyFailureResult");

    public static readonly LocalizedText InvestmentSetAsideResult = Key("Event.InvestmentSetAsideResult");

    // The chance events; their one answer has an empty result.

    public static readonly LocalizedText ProductivityEvent = Key("Event.ProductivityEvent");

    /// <summary>The answer to the productivity and to the national holiday.</summary>
    public static readonly LocalizedText HopeItAlwaysWillLabel = Key("Event.HopeItAlwaysWillLabel");

    public static readonly LocalizedText NationalHolidayEvent = Key("Event.NationalHolidayEvent");

    public static readonly LocalizedText CasinoEvent = Key("Event.CasinoEvent");

    public static readonly LocalizedText UnluckyRulerLabel = Key("Event.UnluckyRulerLabel");

    public static readonly LocalizedText MinisterInsultEvent = Key("Event.MinisterInsultEvent");

    public static readonly LocalizedText FireTheIdiotLabel = Key("Event.FireTheIdiotLabel");

    // The warning of a disloyal KGB; its third answer has an empty result.

    public static readonly LocalizedText KgbWarningEvent = Key("Event.KgbWarningEvent");

    public static readonly LocalizedText AppeaseWithMoneyLabel = Key("Event.AppeaseWithMoneyLabel");

    public static readonly LocalizedText WaitAndSeeLabel = Key("Event.WaitAndSeeLabel");

    public static readonly LocalizedText KgbAppeasedResult = Key("Event.KgbAppeasedResult");

    public static readonly LocalizedText KgbWaitResult = Key("Event.KgbWaitResult");

    // The war chain, stage 1: the region choice.

    public static readonly LocalizedText RegionChoiceEvent = Key("Event.RegionChoiceEvent");

    public static readonly LocalizedText CentralAsiaLabel = Key("Event.CentralAsiaLabel");

    public static readonly LocalizedText IndianRegionLabel = Key("Event.IndianRegionLabel");

    public static readonly LocalizedText IranLabel = Key("Event.IranLabel");

    /// <summary>The result of every region choice, and of patching the security holes.</summary>
    public static readonly LocalizedText AgreementsSignedResult = Key("Event.AgreementsSignedResult");

    /// <summary>The result of the other two answers to the security holes: the English text ends one letter short.</summary>
    public static readonly LocalizedText AgreementsSignedShortResult = Key("Event.AgreementsSignedShortResult");

    // The war chain, stage 2: the security holes.

    public static readonly LocalizedText SecurityHolesEvent = Key("Event.SecurityHolesEvent");

    public static readonly LocalizedText PatchHolesLabel = Key("Event.PatchHolesLabel");

    public static readonly LocalizedText MoreGuardsLabel = Key("Event.MoreGuardsLabel");

    public static readonly LocalizedText HopeNoOneNoticesLabel = Key("Event.HopeNoOneNoticesLabel");

    // The war chain, stage 3: the strategic initiative.

    public static readonly LocalizedText StrategicInitiativeEvent = Key("Event.StrategicInitiativeEvent");

    public static readonly LocalizedText WaitForEnemyLabel = Key("Event.WaitForEnemyLabel");

    public static readonly LocalizedText CutSupplyLabel = Key("Event.CutSupplyLabel");

    public static readonly LocalizedText TakeAirportLabel = Key("Event.TakeAirportLabel");

    public static readonly LocalizedText WaitForAttackResult = Key("Event.WaitForAttackResult");

    public static readonly LocalizedText SupplyCutSuccessResult = Key("Event.SupplyCutSuccessResult");

    public static readonly LocalizedText SupplyCutFailureResult = Key("Event.SupplyCutFailureResult");

    /// <summary>Also a result of doing nothing for the residents of the occupied settlements.</summary>
    public static readonly LocalizedText AirportSuccessResult = Key("Event.AirportSuccessResult");

    /// <summary>Also a result of doing nothing for the residents of the occupied settlements.</summary>
    public static readonly LocalizedText AirportFailureResult = Key("Event.AirportFailureResult");

    // The war chain, stage 4: the occupied settlements.

    public static readonly LocalizedText OccupiedSettlementsEvent = Key("Event.OccupiedSettlementsEvent");

    public static readonly LocalizedText SocialProgramLabel = Key("Event.SocialProgramLabel");

    public static readonly LocalizedText IntoTheArmyLabel = Key("Event.IntoTheArmyLabel");

    public static readonly LocalizedText NothingWeCanDoLabel = Key("Event.NothingWeCanDoLabel");

    public static readonly LocalizedText SettlementsSocialProgrammeResult = Key("Event.SettlementsSocialProgrammeResult");

    public static readonly LocalizedText SettlementsDraftSuccessResult = Key("Event.SettlementsDraftSuccessResult");

    public static readonly LocalizedText SettlementsDraftFailureResult = Key("Event.SettlementsDraftFailureResult");

    // The endings: a verdict word, a story, and the one answer that leads back to the menu.

    public static readonly LocalizedText DefeatVerdict = Key("Event.DefeatVerdict");

    public static readonly LocalizedText DrawVerdict = Key("Event.DrawVerdict");

    public static readonly LocalizedText WinVerdict = Key("Event.WinVerdict");

    public static readonly LocalizedText DiplomaticDefeatStory = Key("Event.DiplomaticDefeatStory");

    public static readonly LocalizedText DrawStory = Key("Event.DrawStory");

    public static readonly LocalizedText BankruptcyStory = Key("Event.BankruptcyStory");

    public static readonly LocalizedText WarVictoryStory = Key("Event.WarVictoryStory");

    public static readonly LocalizedText RiotStory = Key("Event.RiotStory");

    public static readonly LocalizedText KgbCoupStory = Key("Event.KgbCoupStory");

    /// <summary>The answer to every defeat but the coup; the endings' labels carry their own bold tags.</summary>
    public static readonly LocalizedText WeTriedLabel = Key("Event.WeTriedLabel");

    public static readonly LocalizedText LoveStabilityLabel = Key("Event.LoveStabilityLabel");

    public static readonly LocalizedText GloryToTheRepublicLabel = Key("Event.GloryToTheRepublicLabel");

    public static readonly LocalizedText NewPresidentLabel = Key("Event.NewPresidentLabel");

    // The quiet move.

    /// <summary>Unlike every other text, a language that is neither Russian nor English gets the English one.</summary>
    public static readonly LocalizedText QuietMoveEvent = Key("Event.QuietMoveEvent");
}
