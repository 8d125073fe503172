using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Speech;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Chronicle;

/// <summary>
/// The chronicle window over the dashboard or the ending: four charts of the campaign's figures by
/// move on the left, the list of its events and answers on the right; and its two buttons, one on
/// the dashboard and one under the ending's button on the event screen.
/// </summary>
public static class ChronicleLayout
{
    public static readonly RectF FrameRect = new(20, 16, 1240, 688);

    /// <summary>The four charts, two by two, left of the list.</summary>
    private static readonly Grid Charts = new(20, 84, 395, 290, ColumnGap: 10, RowGap: 10);

    public static readonly RectF ListRect = new(840, 84, 380, 590);
    public static readonly RectF ListViewRect = new(8, 42, 364, 540);
    public const float EntryWidth = 340;

    public static readonly TextStyle EntryStyle = Theme.Body.Sized(Theme.FineSize).ShrinksTo(0);

    /// <summary>A move's report in the list of reports: as wide as the charts it stands in for.</summary>
    public static readonly TextStyle ReportStyle = Theme.Body.Sized(Theme.NoteSize).ShrinksTo(0);
    public static float ReportWidth => Charts.Span(2, 2).Width - 40;

    public static void Build(ChronicleWindow window, OurDevice device, string language)
    {
        window.Device = device;
        window.ChronicleCanvas = new Canvas(ChronicleNames.Screen, new Camera(ChronicleNames.Camera, ScreenDepths.Chronicle));
        var c = window.ChronicleCanvas;
        c.Add(new Image("Background", new RectF(0, 0, Canvas.DesignWidth, Canvas.DesignHeight)) { Color = Theme.Ink.WithAlpha(225) });

        var frame = c.Add(Widgets.Panel(ChronicleNames.Frame, FrameRect, Theme.Panel.WithAlpha(250)));
        var title = frame.Add(Widgets.Text("Title", new RectF(24, 12, 300, 56), ChronicleTexts.Title.For(language) ?? "",
            Theme.Heading));
        window.StartNote = frame.Add(Widgets.Text(ChronicleNames.StartNote, new RectF(334, 12, 276, 60), "",
            Theme.Body.Sized(Theme.SmallSize).Middle()));
        c.Announced = Announcement.Of(title, window.StartNote);
        window.ChartsButton = frame.Add(Widgets.CaptionButton(ChronicleNames.ChartsTab, new RectF(620, 12, 200, 60),
            ChronicleTexts.ChartsCaption.For(language) ?? "", size: Theme.LargeSize));
        window.ReportsButton = frame.Add(Widgets.CaptionButton(ChronicleNames.Reports, new RectF(830, 12, 200, 60),
            ChronicleTexts.ReportsCaption.For(language) ?? "", size: Theme.LargeSize));
        window.CloseButton = frame.Add(ExitButtons.Create(ChronicleNames.Close, new RectF(1040, 12, 180, 60), FrontendTexts.Close.For(language) ?? "", size: Theme.LargeSize));

        for (var k = 0; k < ChronicleTexts.ChartTitles.Length; k++)
        {
            var cell = frame.Add(Widgets.Panel(ChronicleNames.Chart + k, Charts.Cell(k % 2, k / 2), Theme.Ink.WithAlpha(200)));
            cell.Add(Widgets.Text("Title", new RectF(12, 6, Charts.CellWidth - 24, 26), ChronicleTexts.ChartTitles[k].For(language) ?? "",
                Theme.ColumnHead.Middle()));
            window.Charts.Add(cell.Add(new LineChart(ChronicleNames.ChartLine, new RectF(8, 34, Charts.CellWidth - 16, Charts.CellHeight - 42))));
        }

        var chartsArea = Charts.Span(2, 2);
        window.EmptyNote = frame.Add(Widgets.Text(ChronicleNames.EmptyNote, chartsArea, "", Theme.Body.Centred()));

        // Each move's report, newest first, in place of the charts while the reports button is selected.
        var reports = frame.Add(Widgets.Panel(ChronicleNames.ReportsPanel, chartsArea, Theme.Ink.WithAlpha(200)));
        window.ReportList = reports.Add(new ScrollView(ChronicleNames.ReportList, new RectF(8, 8, chartsArea.Width - 16, chartsArea.Height - 16),
            new Element(ChronicleNames.ReportEntries, new RectF(0, 0, chartsArea.Width - 16, 0))));
        reports.SetActive(false);

        var list = frame.Add(Widgets.Panel(ChronicleNames.EventsPanel, ListRect, Theme.Ink.WithAlpha(200)));
        list.Add(Widgets.Text("Title", new RectF(14, 8, ListRect.Width - 28, 28), ChronicleTexts.ListTitle.For(language) ?? "",
            Theme.ColumnHead.Middle()));
        window.EventList = list.Add(new ScrollView(ChronicleNames.EventList, ListViewRect, new Element(ChronicleNames.EventEntries, new RectF(0, 0, ListViewRect.Width, 0))));

        window.DashboardButton = device.DeviceCanvas.Add(Widgets.IconButton(ChronicleNames.Open, DashboardLayout.ChronicleButtonRect,
            Resources.LoadSprite("Sprites/IconChronicle"), ChronicleTexts.ButtonCaption.For(language) ?? "", size: Theme.LargeSize));

        // Under the ending's one button, where the third answer stands in an ordinary move; no key
        // presses it, so Enter still takes the ending's own button.
        var answers = device.EventButton3.Parent!;
        window.EndingButton = answers.Add(Widgets.IconButton(ChronicleNames.Open, device.EventButton3.Rect,
            Resources.LoadSprite("Sprites/IconChronicle"), ChronicleTexts.ButtonCaption.For(language) ?? ""));
        window.EndingButton.SetActive(false);
    }
}
