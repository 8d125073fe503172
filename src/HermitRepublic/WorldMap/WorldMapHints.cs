using System.Globalization;
using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.WorldMap;

/// <summary>
/// Keeps the player informed on the world map: what the movement is at, the treasury and points to
/// spend, and, on every action's hover panel, what it costs and does.
/// </summary>
public sealed class WorldMapHints(WorldMapScript map) : Behaviour
{
    private static readonly LocalizedText NotCreated = new(
        "Мир поделён между великими державами, но пятнадцать стран ещё не выбрали сторону. Их можно собрать в движение под нашим началом.",
        "The world is divided between the great powers, but fifteen countries have not chosen a side yet. We can gather them into a movement under our lead.");

    private static readonly LocalizedText Created = new(
        "Субсидии и перенос производства поднимают влияние на страну; от 51 с ней можно заключить пакт, от 76 — военный союз. Девять союзников — и можно начинать войну.",
        "Subsidies and moved production raise the influence on a country; from 51 it signs a pact, from 76 a military alliance. With nine allies the war can begin.");

    private static readonly LocalizedText AtWar = new(
        "Война против великих держав началась. Каждый ход приближает победу, остальное решат события войны.",
        "The war against the great powers has begun. Every move brings victory closer; the events of the war decide the rest.");

    private static readonly LocalizedText TreasuryPrefix = new("Казна: ", "Treasury: ");
    private static readonly LocalizedText PointsPrefix = new("\nОчки действий: ", "\nAction points: ");
    private static readonly LocalizedText FactoriesPrefix = new("\nЗаводы для переноса: ", "\nFactories to transfer: ");
    private static readonly LocalizedText AlliesPrefix = new("\nСоюзники: ", "\nAllies: ");
    private static readonly LocalizedText AlliesSuffix = new(" из 9", " of 9");
    private static readonly LocalizedText WarPrefix = new("\nХод войны: ", "\nWar progress: ");

    /// <summary>What each of the four actions costs and does, shown while the pointer is on it.</summary>
    private static readonly LocalizedText[] ActionHints =
    [
        new("+10 к влиянию на страну за 100 денег. Тратит 1 очко действий, а когда очков не осталось, действует бесплатно. Без 100 денег влияние не растёт, но очко тратится.",
            "+10 influence on the country for 100 money. Spends 1 action point; once no points are left it works for free. Without 100 money nothing grows, but the point is still spent."),
        new("Отдаёт стране нашу фабрику танков, а если их нет — IT компанию: +10 к влиянию. Тратит 1 очко действий, а когда очков не осталось, действует бесплатно. Без своих заводов влияние не растёт, но очко тратится.",
            "Hands the country one of our tank factories, or an IT company when there are none: +10 influence. Spends 1 action point; once no points are left it works for free. Without own factories nothing grows, but the point is still spent."),
        new("Пакт заключается при влиянии от 51 и держится, пока влияние не упадёт до 49. Тратит 1 очко действий, даже если пакт не заключён; без очков не действует.",
            "A pact is concluded at an influence of 51 or more and lasts until the influence falls to 49. Spends 1 action point even when no pact comes of it; does nothing without points."),
        new("Союз заключается при влиянии от 76: страна вступает в движение. Союз держится, пока влияние не упадёт до 74. Тратит 1 очко действий, даже если союз не заключён; без очков не действует.",
            "An alliance is concluded at an influence of 76 or more: the country joins the movement. It lasts until the influence falls to 74. Spends 1 action point even when no alliance comes of it; does nothing without points."),
    ];

    private static readonly LocalizedText PactInForce = new("Пакт с этой страной действует.", "The pact with this country is in force.");
    private static readonly LocalizedText AllianceInForce = new("Союз с этой страной действует.", "The alliance with this country is in force.");
    private static readonly LocalizedText InfluenceNow = new("Влияние сейчас ", "Influence now ");
    private static readonly LocalizedText PactOpen = new(": пакт можно заключить.", ": the pact can be concluded.");
    private static readonly LocalizedText PactNeeds = new(": для пакта нужно 51.", ": a pact needs 51.");
    private static readonly LocalizedText AllianceOpen = new(": союз можно заключить.", ": the alliance can be concluded.");
    private static readonly LocalizedText AllianceNeeds = new(": для союза нужно 76.", ": an alliance needs 76.");

    private static readonly LocalizedText DeclareWar = new("Объявить войну великим державам", "Declare war on the great powers");
    private static readonly LocalizedText WarIsOn = new("Война идёт", "The war is on");

    public Label Info = null!;
    public Label Legend = null!;
    public Label Status = null!;
    public Label Call = null!;

    private (int Money, int Points, int Factories, int Allies, int War, bool Created, bool AtWar, string Language)? _shownStatus;

    /// <summary>Runs after the world map has made its fifteen cards: each action explains itself on hover.</summary>
    public override void Start()
    {
        for (var i = 0; i < WorldMapScript.ListCountryButton.Count; i++)
        {
            for (var b = 0; b < WorldMapScript.ActionCount; b++)
            {
                var country = i;
                var action = b;
                WorldMapScript.ActionButton(WorldMapScript.ListCountryButton[i], b).Tooltip = () => ActionTooltip(country, action);
            }
        }
    }

    public override void Update()
    {
        Legend.SetActive(map.WorldMapMovementScrollView.Active);
        var language = Staticdate.Language;
        if (language is not ("Russian" or "English"))
        {
            return;
        }

        var stage = WorldMapScript.StartWar ? AtWar : WorldMapScript.MovementCreated ? Created : NotCreated;
        Info.Text = stage.For(language)!;
        var status = (Staticdate.Money, Staticdate.PointDo, Staticdate.OurFabric1 + Staticdate.OurFabric2, map.CountriesInMovementCount,
            OurDevice.ProcentWinWar, WorldMapScript.MovementCreated, WorldMapScript.StartWar, language);
        if (_shownStatus != status)
        {
            // The line is only built again when one of its figures changed.
            _shownStatus = status;
            Status.Text = StatusText(language);
        }

        Call.Text = (WorldMapScript.StartWar ? WarIsOn : DeclareWar).For(language)!;
    }

    /// <summary>What the action costs and does; for a treaty also where this country stands.</summary>
    private static string? ActionTooltip(int country, int action)
    {
        var language = Staticdate.Language;
        if (ActionHints[action].For(language) is not { } text)
        {
            return null;
        }

        if (action < 2)
        {
            return text;
        }

        var influence = WorldMapScript.ListInfluenceCountry[country];
        var inForce = action == 2 ? WorldMapScript.ListReform1[country] : WorldMapScript.ListReform2[country];
        var open = influence >= (action == 2 ? WorldMapScript.PactInfluence : WorldMapScript.AllianceInfluence);
        var standing = inForce ? (action == 2 ? PactInForce : AllianceInForce).For(language)
            : InfluenceNow.For(language) + Digits(influence) + (action == 2 ? (open ? PactOpen : PactNeeds) : (open ? AllianceOpen : AllianceNeeds)).For(language);
        return text + "\n<b>" + standing + "</b>";
    }

    private string StatusText(string language)
    {
        var text = TreasuryPrefix.For(language) + Digits(Staticdate.Money) + PointsPrefix.For(language) + Digits(Staticdate.PointDo);
        if (WorldMapScript.StartWar)
        {
            return text + WarPrefix.For(language) + Digits(OurDevice.ProcentWinWar) + "/100";
        }

        if (WorldMapScript.MovementCreated)
        {
            return text + FactoriesPrefix.For(language) + Digits(Staticdate.OurFabric1 + Staticdate.OurFabric2)
                + AlliesPrefix.For(language) + Digits(map.CountriesInMovementCount) + AlliesSuffix.For(language);
        }

        return text;
    }

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);
}
