/*
 * Builds the help pages that HelpWindow opens, each a title and a rich-text body looked up by text
 * key. The static fields initialise from top to bottom, so every figure is turned into a string
 * once, when the class is first used, while a body is put together only when its text is asked for
 * in a given language. For each section the body takes a bold gold heading and then the section's
 * text, whose slots are filled from the figures or with the ring's keys in the same language. A
 * language the catalogue doesn't speak gives a null body.
 */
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
    /// <summary>The focus ring's keys, told on every page after its own keys ("{RingKeys}"); the main page tells them in full.</summary>
    private static readonly LocalizedText RingKeys = LocalizedText.Key("Help.RingKeys");

    /// <summary>The figures the pages' slots name, as the pages write them.</summary>
    private static readonly Dictionary<string, string> Figures = new()
    {
        ["AllianceInfluence"] = PanelText.Digits(WorldMapScript.AllianceInfluence),
        ["AllianceLapse"] = PanelText.Digits(WorldMapScript.AllianceLapse),
        ["BankruptMoney"] = PanelText.Number(EndingGate.BankruptMoney),
        ["BribePrice"] = PanelText.Digits(SCMinistery.BribePrice),
        ["CheapReformPrice"] = PanelText.Digits(SCMinistery.CheapReformPrice),
        ["CountryCount"] = PanelText.Digits(WorldMapScript.CountryCount),
        ["CoupLoyalty"] = PanelText.Digits(EndingGate.CoupLoyalty),
        ["DriftStart"] = PanelText.Digits(OurDevice.DriftStart),
        ["EarlyMovePopularity"] = PanelText.Number(OurDevice.EarlyMovePopularity),
        ["ElectionPrice"] = PanelText.Digits(SCMinistery.ElectionPrice),
        ["EmbassyInfluence"] = PanelText.Digits(ChooseUserCountries.EmbassyInfluence),
        ["EmbassyOthersInfluence"] = PanelText.Number(ChooseUserCountries.EmbassyOthersInfluence),
        ["FactoriesInfluence"] = PanelText.Digits(ChooseUserCountries.FactoriesInfluence),
        ["FastDriftAbove"] = PanelText.Digits(OurDevice.FastDriftAbove),
        ["FirstBonusForce"] = PanelText.Digits(AnimAfterBattleScript.FirstBonusForce),
        ["ForeignFactoryInfluence"] = PanelText.Digits(OurDevice.ForeignFactoryInfluence),
        ["ForeignFactoryPrice"] = PanelText.Digits(OurDevice.ForeignFactoryPrice),
        ["ForeignFactoryYield"] = PanelText.Digits(OurDevice.ForeignFactoryYield),
        ["Gift1Loyalty"] = PanelText.Digits(Gift(0).Loyalty),
        ["Gift1Price"] = PanelText.Digits(Gift(0).Price),
        ["Gift2Loyalty"] = PanelText.Digits(Gift(1).Loyalty),
        ["Gift2Price"] = PanelText.Digits(Gift(1).Price),
        ["Gift3Loyalty"] = PanelText.Digits(Gift(2).Loyalty),
        ["Gift3Price"] = PanelText.Digits(Gift(2).Price),
        ["HireCount"] = PanelText.Digits(MercenariesScript.HireCount),
        ["HirePrice"] = PanelText.Digits(MercenariesScript.HirePrice),
        ["InfluenceGain"] = PanelText.Digits(WorldMapScript.InfluenceGain),
        ["IntimidationLoyality"] = PanelText.Digits(SCMinistery.IntimidationLoyality),
        ["IntimidationLoyaltyPrice"] = PanelText.Digits(SCMinistery.IntimidationLoyaltyPrice),
        ["IntimidationPopularity"] = PanelText.Digits(SCMinistery.IntimidationPopularity),
        ["Kept"] = PanelText.Digits(SaveHistory.Kept),
        ["KgbLoyaltyPerMove"] = PanelText.Number(OurDevice.KgbLoyaltyPerMove),
        ["KgbLoyaltyPerMoveLoss"] = PanelText.Digits(-OurDevice.KgbLoyaltyPerMove),
        ["LastEarlyMove"] = PanelText.Digits(OurDevice.LastEarlyMove),
        ["LastMove"] = PanelText.Digits(EndingGate.LastMove),
        ["LevelPrice"] = PanelText.Digits(SCMinistery.LevelPrice),
        ["LoanInfluence"] = PanelText.Digits(ChooseUserCountries.LoanInfluence),
        ["LoanMoney"] = PanelText.Digits(ChooseUserCountries.LoanMoney),
        ["MemberParliamentConst"] = PanelText.Digits(SCMinistery.MemberParliamentConst),
        ["MembersForWar"] = PanelText.Digits(WorldMapScript.MembersForWar),
        ["MovementPrice"] = PanelText.Digits(WorldMapScript.MovementPrice),
        ["OwnFactoryPrice"] = PanelText.Digits(OurDevice.OwnFactoryPrice),
        ["PactInfluence"] = PanelText.Digits(WorldMapScript.PactInfluence),
        ["PactLapse"] = PanelText.Digits(WorldMapScript.PactLapse),
        ["ProjectStepPrice"] = PanelText.Digits(KGBMinistery.ProjectStepPrice),
        ["ProjectSteps"] = PanelText.Digits(KGBMinistery.ProjectSteps),
        ["ReformPopularity"] = PanelText.Digits(SCMinistery.ReformPopularity),
        ["ReformPrice"] = PanelText.Digits(SCMinistery.ReformPrice),
        ["ReformYield"] = PanelText.Digits(OurDevice.ReformYield),
        ["RiotPopularity"] = PanelText.Digits(EndingGate.RiotPopularity),
        ["RollCount"] = PanelText.Digits(WarZone.RollCount),
        ["SeatsGained"] = PanelText.Digits(SCMinistery.SeatsGained),
        ["SecondBonusForce"] = PanelText.Digits(AnimAfterBattleScript.SecondBonusForce),
        ["SmallestForce"] = PanelText.Digits(MercenariesScript.SmallestForce),
        ["SubsidyPrice"] = PanelText.Digits(WorldMapScript.SubsidyPrice),
        ["TankFactoryYield"] = PanelText.Digits(OurDevice.TankFactoryYield),
        ["WarProgressPerMove"] = PanelText.Digits(WorldMapScript.WarProgressPerMove),
        ["WonWar"] = PanelText.Digits(EndingGate.WonWar),
        ["Zone1Lost"] = PanelText.Digits(Zone(0).Lost),
        ["Zone1Money"] = PanelText.Digits(Zone(0).Money),
        ["Zone1WinningRolls"] = PanelText.Digits(Zone(0).WinningRolls),
        ["Zone2Lost"] = PanelText.Digits(Zone(1).Lost),
        ["Zone2Money"] = PanelText.Digits(Zone(1).Money),
        ["Zone2WinningRolls"] = PanelText.Digits(Zone(1).WinningRolls),
        ["Zone3Lost"] = PanelText.Digits(Zone(2).Lost),
        ["Zone3Money"] = PanelText.Digits(Zone(2).Money),
        ["Zone3WinningRolls"] = PanelText.Digits(Zone(2).WinningRolls),
    };

    /// <summary>
    /// The first argument is the page's part of the text keys and the others are its sections, in
    /// reading order. Main thus takes its title from "Help.Main.Title"; its first section puts the
    /// heading "Help.Purpose" over the text "Help.Main.Purpose", and "Controls" and "Keys" follow
    /// in the same way. Headings are shared by the pages, so changing "Help.Keys" changes it on
    /// each of them. The names are plain strings that the compiler can't check: a renamed page or
    /// section needs its keys renamed in the texts of every language, because the body is built on
    /// the assumption that they are found.
    /// </summary>
    public static readonly HelpPage Main = Page("Main", "Purpose", "Controls", "Keys");
    public static readonly HelpPage Dashboard = Page("Dashboard", "Purpose", "Controls", "Keys");
    public static readonly HelpPage Countries = Page("Countries", "Purpose", "Controls", "Keys");
    /// <summary>
    /// The one page with "EndOfMove" in place of "Controls", so it needs the heading
    /// "Help.EndOfMove" and the text "Help.Event.EndOfMove", and has no use for
    /// "Help.Event.Controls".
    /// </summary>
    public static readonly HelpPage Event = Page("Event", "Purpose", "EndOfMove", "Keys");
    public static readonly HelpPage Council = Page("Council", "Purpose", "Controls", "Keys");
    public static readonly HelpPage Kgb = Page("Kgb", "Purpose", "Controls", "Keys");
    public static readonly HelpPage WorldMap = Page("WorldMap", "Purpose", "Controls", "Keys");

    /// <summary>A page of sections, each "Help.{page}.{section}" under the heading "Help.{section}".</summary>
    private static HelpPage Page(string page, params string[] sections) => new(
        LocalizedText.Key($"Help.{page}.Title"),
        LocalizedText.Computed(language => TextCatalog.Current.Speaks(language)
            ? string.Concat(sections.Select(section => Head(LocalizedText.Key($"Help.{section}").For(language)!)
                + Filled(LocalizedText.Key($"Help.{page}.{section}").For(language)!, language)))
            : null));

    /// <summary>A section with its slots filled: the figures, and the ring's keys in the same language.</summary>
    private static string Filled(string text, string language) => Slot().Replace(text, slot => slot.Groups[1].Value == "RingKeys"
        ? RingKeys.For(language)!
        : Figures.TryGetValue(slot.Groups[1].Value, out var figure) ? figure : slot.Value);

    /// <summary>
    /// Group 1 is the name without its braces: "{HirePrice}" gives "HirePrice", which is looked up
    /// in the figures with its case respected. Only letters, digits and underscores count as a
    /// name, so braces around a space or a hyphen stay ordinary text. A name that is neither a
    /// figure nor "RingKeys" is put back with its braces, so a misspelt slot shows up on the page
    /// instead of failing. The replacement makes one pass and doesn't search what it has inserted,
    /// so a slot written inside the ring's keys text would stay as it is.
    /// </summary>
    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Slot();

    /// <summary>
    /// The line break sets the section's text under its heading. Nothing is added after that text,
    /// so any gap before the next heading has to come from the end of the section's own text.
    /// </summary>
    private static string Head(string text) => RichText.Bold(RichText.Coloured(Theme.Gold, text)) + "\n";

    /// <summary>
    /// Counts from 0 while the slots count from 1: "Gift2Price" reads index 1. The figures ask for
    /// indexes 0 to 2 during static initialisation, so a list of fewer than three gifts would make
    /// the whole class fail on first use, not just one page.
    /// </summary>
    private static Gift Gift(int index) => KGBMinistery.Gifts[index];

    /// <summary>
    /// Numbered like the gifts, so "Zone3Money" reads index 2, and at least three zones must exist
    /// by the time the figures are built. Reordering the zones changes which numbers the pages give
    /// for each.
    /// </summary>
    private static WarZone Zone(int index) => MercenariesScript.Zones[index];
}
