using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Localization;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.WorldMap;

/// <summary>
/// Keeps the player informed on the world map: what the movement is at, the treasury and points to
/// spend, and, on every action's hover panel, what it costs and does now.
/// </summary>
public sealed class WorldMapHints(WorldMapScript map) : Behaviour
{
    public Label Info = null!;
    public Label Legend = null!;
    public Label Status = null!;
    public Label Call = null!;

    private (int Money, int Points, int Factories, int Allies, int War, bool Created, bool AtWar, string Language)? _shownStatus;

    private readonly ((ActionRefusal, int) State, string? Language)[] _shownSideLines =
        new ((ActionRefusal, int), string?)[WorldMapScript.CountryCount * WorldMapScript.ActionCount];

    public override void Update()
    {
        Legend.SetActive(map.WorldMapMovementScrollView.Active);
        var language = Staticdate.Language;
        if (!TextCatalog.Current.Speaks(language))
        {
            return;
        }

        var stage = WorldMapScript.StartWar ? WorldMapTexts.AtWar : WorldMapScript.MovementCreated ? WorldMapTexts.Created : WorldMapTexts.NotCreated;
        Info.Text = stage.For(language)!;
        var status = (Staticdate.Money, Staticdate.PointDo, FactoryRule.MovableAbroad(), map.CountriesInMovementCount,
            OurDevice.ProcentWinWar, WorldMapScript.MovementCreated, WorldMapScript.StartWar, language);
        if (_shownStatus != status)
        {
            // The line is only built again when one of its figures changed.
            _shownStatus = status;
            Status.Text = StatusText(language);
        }

        Call.Text = (WorldMapScript.StartWar ? WorldMapTexts.WarIsOn : WorldMapTexts.DeclareWar).For(language)!;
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
                    var line = WorldMapScript.ActionButton(WorldMapScript.ListCountryButton[i], b).Child<Label>(WorldMapNames.Cost);
                    line.Text = WorldMapSideLines.Line(state, b, language)!;
                }
            }
        }
    }

    /// <summary>The treasury and the points, then the war's progress, or the factories and the allies of the movement.</summary>
    private string StatusText(string language)
    {
        var lines = new List<string?>
        {
            WorldMapTexts.Treasury.Format(language, PanelText.Digits(Staticdate.Money)),
            WorldMapTexts.Points.Format(language, PanelText.Digits(Staticdate.PointDo)),
        };
        if (WorldMapScript.StartWar)
        {
            lines.Add(WorldMapTexts.WarProgress.Format(language, PanelText.Digits(OurDevice.ProcentWinWar)));
        }
        else if (WorldMapScript.MovementCreated)
        {
            lines.Add(WorldMapTexts.Factories.Format(language, PanelText.Digits(FactoryRule.MovableAbroad())));
            lines.Add(WorldMapTexts.Allies.Format(language, PanelText.Digits(map.CountriesInMovementCount)));
        }

        return string.Join('\n', lines);
    }

}
