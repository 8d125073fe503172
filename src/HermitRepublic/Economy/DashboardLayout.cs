using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Speech;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Economy;

/// <summary>
/// The dashboard: the treasury and the foreign influences on the left, the four industries with
/// their factory buttons on the right, the news line between the exit and the next-move button.
/// </summary>
public static class DashboardLayout
{
    public static readonly RectF EconomyPanelRect = new(30, 20, 380, 200);
    public static readonly RectF InfluencePanelRect = new(30, 235, 380, 325);
    /// <summary>The news leave room for the help's "?" before the next-move button.</summary>
    public static readonly RectF NewsPanelRect = new(245, 575, 654, 135);

    /// <summary>The dashboard's way back shares its corner with the chronicle's button.</summary>
    public static readonly RectF DashboardExitRect = new(30, 575, 200, 64);
    public static readonly RectF ChronicleButtonRect = new(30, 646, 200, 64);
    public static readonly RectF NextMoveRect = new(990, 602, 260, 86);

    /// <summary>The four industries sit in a two-by-two grid right of the figures.</summary>
    private static readonly Grid Groups = new(430, 20, 400, 260, ColumnGap: 20, RowGap: 20);

    /// <summary>An industry's two factory kinds, one under the other: the count, and the button to its right.</summary>
    private static readonly Grid FactoryCounts = Grid.Column(16, 74, 216, 80, 12);

    /// <summary>The three influences under their heading: the line, and the flag to its left.</summary>
    private static readonly Grid InfluenceLines = Grid.Column(92, 50, 270, 64, 12);

    /// <summary>The longest news item still fits its two lines at this size.</summary>
    private const float NewsMinSize = 13;

    public static void Build(OurDevice device, string language)
    {
        device.DeviceCanvas = new Canvas(DashboardNames.Canvas, new Camera(DashboardNames.Camera, ScreenDepths.Dashboard));
        var c = device.DeviceCanvas;
        c.Add(Widgets.Background(Resources.LoadSprite("Sprites/DashboardBackground")));

        var economy = c.Add(Widgets.Panel(DashboardNames.EconomyPanel, EconomyPanelRect));
        economy.Add(Heading(new RectF(18, 10, 344, 36), EconomyTexts.Title.For(language)));
        device.TextMoney = economy.Add(Figure(DashboardNames.Money, new RectF(18, 50, 344, 64), Theme.BodySize, EconomyPanels.Money));
        device.TextPolitic = economy.Add(Figure(DashboardNames.Popularity, new RectF(18, 116, 344, 34), Theme.BodySize, EconomyPanels.Popularity));
        device.TextPoints = economy.Add(Widgets.Readable(Widgets.Text(DashboardNames.Points, new RectF(18, 152, 344, 34), "", Figures(Theme.BodySize))));

        var influence = c.Add(Widgets.Panel(DashboardNames.InfluencePanel, InfluencePanelRect));
        influence.Add(Heading(new RectF(18, 10, 344, 36), EconomyTexts.InfluenceTitle.For(language)));
        device.ChineseInfluationText = InfluenceRow(influence, 1);
        device.RussiaInfluationText = InfluenceRow(influence, 2);
        device.KoreaInfluationText = InfluenceRow(influence, 3);
        influence.Add(Widgets.Text(DashboardNames.Note, new RectF(18, 272, 344, 46), EconomyTexts.InfluenceWarning.For(language) ?? "",
            Theme.Note.Sized(Theme.FineSize)));

        var liberalOnly = EconomyTexts.LiberalOnly.For(language);
        Image[] industries =
        [
            Group(c, 0, 0, 0, Flag(0), EconomyTexts.CountryNames[0].For(language), liberalOnly),
            Group(c, 1, 1, 0, Flag(1), EconomyTexts.CountryNames[1].For(language), liberalOnly),
            Group(c, 2, 0, 1, Flag(2), EconomyTexts.CountryNames[2].For(language), liberalOnly),
            Group(c, 3, 1, 1, Widgets.Picture(DashboardNames.Emblem, new RectF(27, 12, 44, 44), Resources.LoadSprite("Sprites/IconStar"), preserveAspect: true),
                EconomyTexts.OwnIndustry.For(language), EconomyTexts.AnyCourse.For(language)),
        ];
        var rows = new int[industries.Length];
        device.FactoryButtons = new Button[FactoryRule.Kinds.Length];
        device.FactoryCounts = new Label[FactoryRule.Kinds.Length];
        foreach (var kind in FactoryRule.Kinds)
        {
            var industry = DashboardNames.IndustryOf(kind);
            (device.FactoryButtons[kind.Number - 1], device.FactoryCounts[kind.Number - 1]) =
                FactoryRow(industries[industry], rows[industry]++, kind, Price(language, kind.Price));
        }

        var news = c.Add(Widgets.Panel(DashboardNames.NewsPanel, NewsPanelRect));
        news.Add(Widgets.Text(DashboardNames.Title, new RectF(16, 8, NewsPanelRect.Width - 32, 24), EconomyTexts.NewsTitle.For(language) ?? "",
            Theme.ColumnHead));
        device.NewsText = news.Add(Widgets.Readable(Widgets.Text(DashboardNames.News, new RectF(16, 33, NewsPanelRect.Width - 32, 94), "",
            Theme.Body.Sized(Theme.MediumSize).Middle().ShrinksTo(NewsMinSize))));

        device.ExitOurDeviceBut = c.Add(ExitButtons.Create(DashboardNames.Exit, language, DashboardExitRect));
        device.MovNextBut = c.Add(Widgets.IconButton(DashboardNames.NextMove, NextMoveRect, Resources.LoadSprite("Sprites/IconNextMove"), EconomyTexts.NextMove.For(language) ?? ""));
        device.MovNextBut.Tooltip = EconomyPanels.NextMove;
    }

    private static string Price(string language, int price) => EconomyTexts.Build.Format(language, PanelText.Digits(price)) ?? "";

    private static TextStyle Figures(float size) => Theme.Body.Sized(size).Middle();

    /// <summary>A figure of the treasury, with the panel that tells how the end of move changes it.</summary>
    private static Label Figure(string name, RectF rect, float size, Func<string?> panel)
    {
        var label = Widgets.Readable(Widgets.Text(name, rect, "", Figures(size)));
        label.Tooltip = panel;
        return label;
    }

    private static Label Heading(RectF rect, string? text) =>
        Widgets.Text(DashboardNames.Title, rect, text ?? "", Theme.Section.ShrinksTo(Theme.NoteSize));

    private static Image Flag(int country) =>
        Widgets.Picture(DashboardNames.Emblem, new RectF(16, 12, 66, 44), Resources.LoadSprite(CountriesDevice.FlagPaths[country]), preserveAspect: true);

    /// <summary>One influence, of partner 1 to 3: the flag beside its two lines, now and after the end of the move.</summary>
    private static Label InfluenceRow(Element panel, int country)
    {
        var line = InfluenceLines.Cell(0, country - 1);
        panel.Add(Widgets.Picture(DashboardNames.InfluenceFlag(country), new RectF(18, line.Y + 12, 60, 40),
            Resources.LoadSprite(CountriesDevice.FlagPaths[country - 1]), preserveAspect: true));
        return panel.Add(Figure(DashboardNames.Influence(country), line, Theme.LargeSize, () => EconomyPanels.Influence(country)));
    }

    /// <summary>A panel for one industry: its emblem and name, a line on when it may be built, and room for two rows.</summary>
    private static Image Group(Element canvas, int group, int column, int row, Image emblem, string? title, string? note)
    {
        var panel = canvas.Add(Widgets.Panel(DashboardNames.Groups[group], Groups.Cell(column, row)));
        panel.Add(emblem);
        panel.Add(Widgets.Text(DashboardNames.Title, new RectF(96, 6, 288, 36), title ?? "",
            Theme.Section.Sized(Theme.SubheadSize)));
        panel.Add(Widgets.Text(DashboardNames.Note, new RectF(96, 42, 288, 24), note ?? "",
            Theme.Note.Sized(Theme.FineSize)));
        return panel;
    }

    /// <summary>One factory kind: its count on the left, the button that builds one on the right.</summary>
    private static (Button Button, Label Count) FactoryRow(Image group, int index, FactoryRule rule, string caption)
    {
        var cell = FactoryCounts.Cell(0, index);
        var count = group.Add(Widgets.Text(rule.CountLabel, cell, "", Figures(Theme.MediumSize)));
        var button = group.Add(Widgets.CaptionButton(rule.Button, new RectF(240, cell.Y + 8, 144, 64), caption, size: Theme.LargeSize));
        button.Tooltip = () => EconomyPanels.Factory(rule);
        // The button says the count beside it, so a press is heard with the new count.
        button.Spoken = () => SpeechText.Join([SpeechText.Of(count), SpeechText.Of(button.Child<Label>("Text"))]);
        button.Refuses = () => rule.Refusal() != ActionRefusal.None;
        return (button, count);
    }
}
