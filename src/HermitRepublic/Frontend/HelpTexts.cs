using System.Globalization;
using System.Text.RegularExpressions;
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Economy;
using HermitRepublic.Events;
using HermitRepublic.Kgb;
using HermitRepublic.Localization;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Text;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Frontend;

/// <summary>
/// The help pages, one per screen: what the screen is for, what its controls do and cost, and the
/// keys. A page's sections are texts whose named slots ("{ForeignFactoryPrice}") take the rules'
/// own constants, so a page says what the clicks do in every language.
/// </summary>
public static partial class HelpTexts
{
    private static readonly LocalizedText Purpose = LocalizedText.Key("Help.Purpose");
    private static readonly LocalizedText Controls = LocalizedText.Key("Help.Controls");
    private static readonly LocalizedText EndOfMove = LocalizedText.Key("Help.EndOfMove");
    private static readonly LocalizedText Keys = LocalizedText.Key("Help.Keys");

    /// <summary>The focus ring's keys, told on every page after its own keys ("{RingKeys}"); the main page tells them in full.</summary>
    private static readonly LocalizedText RingKeys = LocalizedText.Key("Help.RingKeys");

    /// <summary>The figures the pages' slots name, as the pages write them.</summary>
    private static readonly Dictionary<string, string> Figures = new()
    {
        ["AllianceInfluence"] = Number(WorldMapScript.AllianceInfluence),
        ["AllianceLapse"] = Number(WorldMapScript.AllianceLapse),
        ["BankruptMoney"] = N(EndingGate.BankruptMoney),
        ["BribePrice"] = Number(SCMinistery.BribePrice),
        ["CheapReformPrice"] = Number(SCMinistery.CheapReformPrice),
        ["CountryCount"] = Number(WorldMapScript.CountryCount),
        ["CoupLoyalty"] = Number(EndingGate.CoupLoyalty),
        ["DriftStart"] = Number(OurDevice.DriftStart),
        ["EarlyMovePopularity"] = N(OurDevice.EarlyMovePopularity),
        ["ElectionPrice"] = Number(SCMinistery.ElectionPrice),
        ["EmbassyInfluence"] = Number(ChooseUserCountries.EmbassyInfluence),
        ["EmbassyOthersInfluence"] = N(ChooseUserCountries.EmbassyOthersInfluence),
        ["FactoriesInfluence"] = Number(ChooseUserCountries.FactoriesInfluence),
        ["FastDriftAbove"] = Number(OurDevice.FastDriftAbove),
        ["FirstBonusForce"] = Number(AnimAfterBattleScript.FirstBonusForce),
        ["ForeignFactoryInfluence"] = Number(OurDevice.ForeignFactoryInfluence),
        ["ForeignFactoryPrice"] = Number(OurDevice.ForeignFactoryPrice),
        ["ForeignFactoryYield"] = Number(OurDevice.ForeignFactoryYield),
        ["Gift1Loyalty"] = Number(Gift(0).Loyalty),
        ["Gift1Price"] = Number(Gift(0).Price),
        ["Gift2Loyalty"] = Number(Gift(1).Loyalty),
        ["Gift2Price"] = Number(Gift(1).Price),
        ["Gift3Loyalty"] = Number(Gift(2).Loyalty),
        ["Gift3Price"] = Number(Gift(2).Price),
        ["HireCount"] = Number(MercenariesScript.HireCount),
        ["HirePrice"] = Number(MercenariesScript.HirePrice),
        ["InfluenceGain"] = Number(WorldMapScript.InfluenceGain),
        ["IntimidationLoyality"] = Number(SCMinistery.IntimidationLoyality),
        ["IntimidationLoyaltyPrice"] = Number(SCMinistery.IntimidationLoyaltyPrice),
        ["IntimidationPopularity"] = Number(SCMinistery.IntimidationPopularity),
        ["Kept"] = Number(SaveHistory.Kept),
        ["KgbLoyaltyPerMove"] = N(OurDevice.KgbLoyaltyPerMove),
        ["KgbLoyaltyPerMoveLoss"] = Number(-OurDevice.KgbLoyaltyPerMove),
        ["LastEarlyMove"] = Number(OurDevice.LastEarlyMove),
        ["LastMove"] = Number(EndingGate.LastMove),
        ["LevelPrice"] = Number(SCMinistery.LevelPrice),
        ["LoanInfluence"] = Number(ChooseUserCountries.LoanInfluence),
        ["LoanMoney"] = Number(ChooseUserCountries.LoanMoney),
        ["MemberParliamentConst"] = Number(SCMinistery.MemberParliamentConst),
        ["MembersForWar"] = Number(WorldMapScript.MembersForWar),
        ["MovementPrice"] = Number(WorldMapScript.MovementPrice),
        ["OwnFactoryPrice"] = Number(OurDevice.OwnFactoryPrice),
        ["PactInfluence"] = Number(WorldMapScript.PactInfluence),
        ["PactLapse"] = Number(WorldMapScript.PactLapse),
        ["ProjectStepPrice"] = Number(KGBMinistery.ProjectStepPrice),
        ["ProjectSteps"] = Number(KGBMinistery.ProjectSteps),
        ["ReformPopularity"] = Number(SCMinistery.ReformPopularity),
        ["ReformPrice"] = Number(SCMinistery.ReformPrice),
        ["ReformYield"] = Number(OurDevice.ReformYield),
        ["RiotPopularity"] = Number(EndingGate.RiotPopularity),
        ["RollCount"] = Number(WarZone.RollCount),
        ["SeatsGained"] = Number(SCMinistery.SeatsGained),
        ["SecondBonusForce"] = Number(AnimAfterBattleScript.SecondBonusForce),
        ["SmallestForce"] = Number(MercenariesScript.SmallestForce),
        ["SubsidyPrice"] = Number(WorldMapScript.SubsidyPrice),
        ["TankFactoryYield"] = Number(OurDevice.TankFactoryYield),
        ["WarProgressPerMove"] = Number(WorldMapScript.WarProgressPerMove),
        ["WonWar"] = Number(EndingGate.WonWar),
        ["Zone1Lost"] = Number(Zone(0).Lost),
        ["Zone1Money"] = Number(Zone(0).Money),
        ["Zone1WinningRolls"] = Number(Zone(0).WinningRolls),
        ["Zone2Lost"] = Number(Zone(1).Lost),
        ["Zone2Money"] = Number(Zone(1).Money),
        ["Zone2WinningRolls"] = Number(Zone(1).WinningRolls),
        ["Zone3Lost"] = Number(Zone(2).Lost),
        ["Zone3Money"] = Number(Zone(2).Money),
        ["Zone3WinningRolls"] = Number(Zone(2).WinningRolls),
    };

    public static readonly HelpPage Main = Page("Main", Purpose, Controls, Keys);
    public static readonly HelpPage Dashboard = Page("Dashboard", Purpose, Controls, Keys);
    public static readonly HelpPage Countries = Page("Countries", Purpose, Controls, Keys);
    public static readonly HelpPage Event = Page("Event", Purpose, EndOfMove, Keys);
    public static readonly HelpPage Council = Page("Council", Purpose, Controls, Keys);
    public static readonly HelpPage Kgb = Page("Kgb", Purpose, Controls, Keys);
    public static readonly HelpPage WorldMap = Page("WorldMap", Purpose, Controls, Keys);

    /// <summary>A page whose sections are "Help.{page}.Purpose" and so on, each under its heading.</summary>
    private static HelpPage Page(string page, params LocalizedText[] headings) => new(
        LocalizedText.Key($"Help.{page}.Title"),
        LocalizedText.Computed(language => TextCatalog.Current.Speaks(language)
            ? string.Concat(headings.Select(heading => Head(heading.For(language)!) + Filled(LocalizedText.Key($"Help.{page}.{heading.TextKey!["Help.".Length..]}").For(language)!, language)))
            : null));

    /// <summary>A section with its slots filled: the figures, and the ring's keys in the same language.</summary>
    private static string Filled(string text, string language) => Slot().Replace(text, slot => slot.Groups[1].Value == "RingKeys"
        ? RingKeys.For(language)!
        : Figures.TryGetValue(slot.Groups[1].Value, out var figure) ? figure : slot.Value);

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Slot();

    private static string Head(string text) => RichText.Bold(RichText.Coloured(Theme.Gold, text)) + "\n";

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A figure as the panels write it, with a true minus sign.</summary>
    private static string N(int value) => PanelText.Number(value);

    private static Gift Gift(int index) => KGBMinistery.Gifts[index];

    private static WarZone Zone(int index) => MercenariesScript.Zones[index];
}
