using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.WorldMap;

/// <summary>
/// Keeps the player informed on the world map: what the movement is at, the treasury and points to
/// spend, and, on every action's hover panel, what it costs and does now.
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

    private static readonly LocalizedText DeclareWar = new("Объявить войну великим державам", "Declare war on the great powers");
    private static readonly LocalizedText WarIsOn = new("Война идёт", "The war is on");

    public Label Info = null!;
    public Label Legend = null!;
    public Label Status = null!;
    public Label Call = null!;

    private (int Money, int Points, int Factories, int Allies, int War, bool Created, bool AtWar, string Language)? _shownStatus;

    private readonly Label[] _sideLines = new Label[WorldMapScript.CountryCount * WorldMapScript.ActionCount];
    private readonly ((ActionRefusal, int) State, string? Language)[] _shownSideLines = new ((ActionRefusal, int), string?)[WorldMapScript.CountryCount * WorldMapScript.ActionCount];

    /// <summary>Runs after the world map has made its fifteen cards: each action explains itself on hover.</summary>
    public override void Start()
    {
        for (var i = 0; i < WorldMapScript.ListCountryButton.Count; i++)
        {
            for (var b = 0; b < WorldMapScript.ActionCount; b++)
            {
                var country = i;
                var action = b;
                var button = WorldMapScript.ActionButton(WorldMapScript.ListCountryButton[i], b);
                button.Tooltip = () => WorldMapPanels.Action(map, country, action);
                button.Refuses = () => WorldMapScript.Refusal(country, action) != ActionRefusal.None;
                _sideLines[(i * WorldMapScript.ActionCount) + b] = button.Child<Label>("Cost");
            }
        }
    }

    public override void Update()
    {
        Legend.SetActive(map.WorldMapMovementScrollView.Active);
        var language = Staticdate.Language;
        if (language is not (Languages.Russian or Languages.English))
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
        WriteSideLines(language);
    }

    /// <summary>Each action's line, written again only when what it says has changed.</summary>
    private void WriteSideLines(string language)
    {
        for (var i = 0; i < WorldMapScript.ListCountryButton.Count; i++)
        {
            for (var b = 0; b < WorldMapScript.ActionCount; b++)
            {
                var k = (i * WorldMapScript.ActionCount) + b;
                var state = WorldMapSideLines.State(i, b);
                if (_shownSideLines[k] != (state, language))
                {
                    _shownSideLines[k] = (state, language);
                    _sideLines[k].Text = WorldMapSideLines.Line(state, b, language)!;
                }
            }
        }
    }

    private string StatusText(string language)
    {
        var text = TreasuryPrefix.For(language) + PanelText.Digits(Staticdate.Money) + PointsPrefix.For(language) + PanelText.Digits(Staticdate.PointDo);
        if (WorldMapScript.StartWar)
        {
            return text + WarPrefix.For(language) + PanelText.Digits(OurDevice.ProcentWinWar) + "/100";
        }

        if (WorldMapScript.MovementCreated)
        {
            return text + FactoriesPrefix.For(language) + PanelText.Digits(Staticdate.OurFabric1 + Staticdate.OurFabric2)
                + AlliesPrefix.For(language) + PanelText.Digits(map.CountriesInMovementCount) + AlliesSuffix.For(language);
        }

        return text;
    }

}
