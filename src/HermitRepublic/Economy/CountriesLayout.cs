using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Economy;

/// <summary>
/// The partner-country screen (the reception hall: the partner's flag on the back wall, the three
/// deals in front of the table) and, on the main game screen, the move label and the three
/// partner buttons.
/// </summary>
public static class CountriesLayout
{
    public static readonly RectF FlagFrameRect = new(466, 56, 348, 240);
    public static readonly RectF WarningRect = new(245, 610, 1005, 70);

    /// <summary>What the deals spend and move, left of the flag above the first deal.</summary>
    public static readonly RectF FiguresRect = new(120, 40, 330, 272);
    public const float ActionTop = 330;
    public const float ActionWidth = 310;
    public const float ActionHeight = 252;
    public const float ActionGap = 55;

    /// <summary>The three deals side by side, centred under the flag.</summary>
    private static readonly Grid Deals = Grid.CentredRow(Canvas.DesignWidth, CountriesNames.Deals.Length, ActionTop, ActionWidth, ActionHeight, ActionGap);

    /// <summary>The partners' column is narrow: the flag sits on the left of each button, the name beside it.</summary>
    public static readonly RectF PartnerFlagRect = new(10, 12, 60, 40);

    public static void Build(CountriesDevice countries, ChooseUserCountries actions, GameScreenLayout game, string language)
    {
        countries.CountriesCanvas = new Canvas(CountriesNames.Canvas, new Camera(CountriesNames.Camera, ScreenDepths.Countries));
        countries.GameCanvas = game.Canvas;
        var c = countries.CountriesCanvas;
        c.Add(Widgets.Background(Resources.LoadSprite("Sprites/CountriesBackground")));

        var frame = c.Add(Widgets.Panel(CountriesNames.FlagFrame, FlagFrameRect));
        // The flag is set when a partner is chosen; the screen cannot be opened before that.
        countries.ImageBackground = frame.Add(new Image(CountriesNames.Flag, new RectF(14, 14, FlagFrameRect.Width - 28, FlagFrameRect.Height - 28))
        {
            PreserveAspect = true,
            RaycastTarget = false,
        });

        var figures = c.Add(Widgets.Panel(CountriesNames.FiguresPanel, FiguresRect));
        countries.FiguresText = figures.Add(Widgets.Text(CountriesNames.Figures, new RectF(16, 10, FiguresRect.Width - 32, FiguresRect.Height - 20), "",
            Theme.Body.Sized(Theme.MediumSize).Middle()));
        Widgets.Readable(countries.FiguresText);

        (countries.MoneyText, countries.LoanEffectText) = Deal(c, 0, DealRule.Loan, EconomyTexts.LoanCaption, actions.GetMoney);
        c.MainAction = countries.MoneyText.Parent;
        (countries.InfluenceText, countries.EmbassyEffectText) = Deal(c, 1, DealRule.Embassy, EconomyTexts.EmbassyCaption, actions.DownInfluenceOtherCountries);
        (countries.BuildText, countries.FactoriesEffectText) = Deal(c, 2, DealRule.Factories, EconomyTexts.FactoriesCaption, actions.BuildFactory);

        var warning = c.Add(Widgets.Panel(CountriesNames.WarningPanel, WarningRect));
        warning.Add(Widgets.Text(CountriesNames.Warning, new RectF(16, 8, WarningRect.Width - 32, WarningRect.Height - 16), EconomyTexts.InfluenceWarning.For(language) ?? "",
            Theme.Body.Sized(Theme.CompactSize).Middle()));

        countries.ExitBut = c.Add(ExitButtons.Create(CountriesNames.Exit, language));

        var move = game.Canvas.Add(Widgets.Panel(CountriesNames.MovePanel, GameScreenLayout.MoveLabelRect));
        countries.TextDate = move.Add(Widgets.Readable(Widgets.Text(CountriesNames.MoveLabel, new RectF(16, 6, GameScreenLayout.MoveLabelRect.Width - 32, GameScreenLayout.MoveLabelRect.Height - 12), "",
            Theme.Body.Middle().Strong())));

        countries.ChineseBut = game.Canvas.Add(PartnerButton(1, language));
        countries.RussianBut = game.Canvas.Add(PartnerButton(2, language));
        countries.KoreaBut = game.Canvas.Add(PartnerButton(3, language));
    }

    /// <summary>
    /// One deal: a panel holding its button, whose caption the partner screen writes when it opens,
    /// and under it the line that the partner screen keeps telling what a press does now.
    /// </summary>
    private static (Label Caption, Label Effect) Deal(Canvas canvas, int index, DealRule rule, LocalizedText caption, Action handler)
    {
        var (name, buttonName, captionName) = CountriesNames.Deals[index];
        var panel = canvas.Add(Widgets.Panel(name, Deals.Cell(index)));
        var button = panel.Add(Widgets.CaptionButton(buttonName, new RectF(12, 12, ActionWidth - 24, 104), labelName: captionName, size: Theme.ButtonTextSize));
        button.AddListener(handler);
        button.Tooltip = () => EconomyPanels.Deal(rule, caption);
        button.Refuses = () => DealRule.Refusal() != ActionRefusal.None;
        var effect = panel.Add(Widgets.Text(CountriesNames.Effect, new RectF(18, 126, ActionWidth - 36, ActionHeight - 138), "",
            Theme.Body.Sized(Theme.MediumSize).Centred()));
        return (button.Child<Label>(captionName), effect);
    }

    /// <summary>Partner 1 to 3's button on the main game screen: its flag, its name and its panel.</summary>
    private static Button PartnerButton(int country, string language)
    {
        var rect = GameScreenLayout.PartnerColumn.Offset(0, (country - 1) * GameScreenLayout.PartnerStep);
        var button = new Button(CountriesNames.Partner(country), rect)
        {
            Icon = Resources.LoadSprite(CountriesDevice.FlagPaths[country - 1]),
            IconRect = PartnerFlagRect,
            Tooltip = () => EconomyPanels.Partner(country),
        };
        var left = PartnerFlagRect.Right + 10;
        button.Add(Widgets.Text(CountriesNames.PartnerName, new RectF(left, 4, rect.Width - left - 10, rect.Height - 8), EconomyTexts.CountryNames[country - 1].For(language) ?? "",
            Theme.Caption.Sized(Theme.LargeSize).Aligned(HorizontalAlign.Left, VerticalAlign.Middle).OneLine()));
        return button;
    }
}
