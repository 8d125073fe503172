/*
 * Shows the stored move records in three forms: line charts, a scrolling list of events and a
 * scrolling list of reports. ChronicleLayout.Build must assign the public element fields before
 * Start runs, since Start hides the canvas and attaches the button handlers to them. Open then
 * refills the content through Fill and only afterwards shows the canvas; Close just hides it. Both
 * lists go through FillColumn, which differs between them only in its text, style, measurements
 * and optional tooltip. ShowReports switches the left side between charts and reports and hides
 * both when there are no records.
 */
using HermitRepublic.Core;
using HermitRepublic.Report;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Chronicle;

/// <summary>
/// The chronicle window: opened from the dashboard or beside an ending, it draws the campaign's
/// records as they stand when it opens, in the player's language.
/// </summary>
public sealed class ChronicleWindow : Behaviour
{
    /// <summary>
    /// Limits the event text in a list entry only; the tooltip from FullText carries the event
    /// uncut.
    /// </summary>
    private const int ShownEventWords = 30;
    private const float EntryGap = 12;

    /// <summary>
    /// Indexed by chart, then by line, in step with SeriesValues and ChronicleTexts.SeriesNames.
    /// Fill walks the names, so a name added without a colour and a getter at the same position
    /// throws when the window opens.
    /// </summary>
    private static readonly Color[][] SeriesColours =
    [
        [Theme.Gold, Color.Hex("#4DD0E1")],
        [Theme.Cream, Color.Hex("#FF7043"), Color.Hex("#64B5F6"), Color.Hex("#CC79A7")],
        [Color.Hex("#FF5252"), Color.Hex("#FFEB3B"), Color.Hex("#BA68C8")],
        [Color.Hex("#90A4AE")],
    ];

    /// <summary>
    /// The figure each line plots: [1][2], for example, is RussianInfluence, drawn in the third
    /// colour of the second row.
    /// </summary>
    private static readonly Func<ChronicleRecord, int>[][] SeriesValues =
    [
        [r => r.Money, r => r.Income],
        [r => r.Popularity, r => r.ChineseInfluence, r => r.RussianInfluence, r => r.KoreanInfluence],
        [r => r.LoyalSeats, r => r.LiberalSeats, r => r.SocialistSeats],
        [r => r.KgbLoyalty],
    ];

    public Canvas ChronicleCanvas = null!;
    public Button CloseButton = null!;

    /// <summary>The two pages of the window's left side: the charts, or each move's report.</summary>
    public Button ChartsButton = null!;
    public Button ReportsButton = null!;
    public ScrollView ReportList = null!;
    public Button DashboardButton = null!;
    public Button EndingButton = null!;
    public Label EmptyNote = null!;

    /// <summary>Where the records begin and why, when they begin later than the campaign.</summary>
    public Label StartNote = null!;
    public ScrollView EventList = null!;
    /// <summary>
    /// Filled by ChronicleLayout.Build in the order of ChartTitles; the position here picks the
    /// names, colours and values of a chart.
    /// </summary>
    public List<LineChart> Charts = [];

    /// <summary>The turn cycle, whose event screen shows the ending this window is opened beside.</summary>
    public OurDevice Device = null!;

    public override void Start()
    {
        ChronicleCanvas.SetShown(false);
        DashboardButton.AddListener(Open);
        EndingButton.AddListener(Open);
        CloseButton.AddListener(Close);
        ChartsButton.AddListener(() => ShowReports(false));
        ReportsButton.AddListener(() => ShowReports(true));
    }

    /// <summary>The reports in place of the charts, or the charts again.</summary>
    public void ShowReports(bool shown)
    {
        ReportsButton.Selected = shown;
        ChartsButton.Selected = !shown;
        // The parent is the panel around the list, so its background goes too. Without records
        // neither page is active, which leaves the area to EmptyNote.
        ReportList.Parent!.SetActive(shown && CampaignChronicle.Records.Count > 0);
        foreach (var chart in Charts)
        {
            // The parent cell also holds the chart's title, so both are switched together.
            chart.Parent!.SetActive(!shown && CampaignChronicle.Records.Count > 0);
        }
    }

    /// <summary>The ending's chronicle button shows only while an ending holds the event screen.</summary>
    public override void Update() => EndingButton.SetActive(Device.ShownEnding is not null);

    public void Open()
    {
        Fill(Staticdate.Language);
        ChronicleCanvas.SetShown(true);
    }

    public void Close()
    {
        ChronicleCanvas.SetShown(false);
    }

    private void Fill(string language)
    {
        // A copy, because the PointCaption callbacks below outlive this method and index into it;
        // their indexes must keep matching the points plotted now.
        var records = CampaignChronicle.Records.ToList();
        var empty = records.Count == 0;
        EmptyNote.Text = empty ? ChronicleTexts.Empty.For(language) ?? "" : "";
        StartNote.Text = CampaignChronicle.StartNote?.For(language) ?? "";
        // Points are placed by move number, not by list position, so records that begin at move 5
        // are plotted from 5.
        double[] moves = [.. records.Select(r => (double)r.Move)];
        for (var k = 0; k < Charts.Count; k++)
        {
            var chart = Charts[k];
            chart.Parent!.SetActive(!empty);
            chart.PointCaption = i => PointCaption(records[i], language);
            chart.FormatValue = v => PanelText.Number((int)Math.Round(v));
            chart.MinimumStep = 1;
            chart.SetData(moves,
            [
                .. ChronicleTexts.SeriesNames[k].Select((name, s) => new ChartSeries(name.For(language) ?? "", SeriesColours[k][s],
                    [.. records.Select(r => (double)SeriesValues[k][s](r))])),
            ]);
        }

        FillList(records, language);
        FillReports(records, language);
        // Comes last to apply the selected page over the activation set in the loop above, so the
        // page chosen earlier survives closing and reopening.
        ShowReports(ReportsButton.Selected);
    }

    /// <summary>One report per move, newest first.</summary>
    private void FillReports(List<ChronicleRecord> records, string language) =>
        FillColumn(ReportList, records, ChronicleNames.Report, ChronicleLayout.ReportStyle, 8, ChronicleLayout.ReportWidth, 2 * EntryGap, record =>
            MoveReport.Decode(record.Report) is { } report
                ? ReportText.Write(report, language)
                : ChronicleTexts.Format(ChronicleTexts.NoReport, language, PanelText.Number(record.Move)));

    /// <summary>One entry per move, newest first, its hover panel the whole event.</summary>
    private void FillList(List<ChronicleRecord> records, string language) =>
        FillColumn(EventList, records, ChronicleNames.Entry, ChronicleLayout.EntryStyle, 4, ChronicleLayout.EntryWidth, EntryGap,
            record => EntryText(record, language), record => () => FullText(record, language));

    /// <summary>A scroll list of one label per record, newest first, each as tall as its text and reached by the ring.</summary>
    private static void FillColumn(ScrollView list, List<ChronicleRecord> records, string name, TextStyle style, float x, float width, float gap,
        Func<ChronicleRecord, string> text, Func<ChronicleRecord, Func<string?>>? tooltip = null)
    {
        var content = list.Content;
        // Loops over a copy, as removing a child changes the collection being read.
        foreach (var old in content.Children.ToList())
        {
            old.RemoveFromParent();
        }

        var y = 0f;
        // Runs backwards because the records are stored oldest first.
        for (var i = records.Count - 1; i >= 0; i--)
        {
            var record = records[i];
            var shown = text(record);
            // Measured at the label's own width, then rounded up with 2 to spare: a text 40.2 high
            // gets 43, and with a gap of 12 the next label starts 55 lower.
            var height = MathF.Ceiling(TextLayout.Create(shown, style, width, 10000).ContentHeight) + 2;
            // The name ends in the move number, as ChronicleNames.EntryPath and ReportPath expect.
            var label = content.Add(new Label(name + record.Move, new RectF(x, y, width, height), shown, style));
            // Stays null for reports. For events it is a function, so the full text is composed
            // only when the tooltip is asked for.
            label.Tooltip = tooltip?.Invoke(record);
            label.Focusable = true;
            y += height + gap;
        }

        // Drops the gap after the last label: two labels of 43 with gaps of 12 leave y at 110 and
        // a height of 98. With no records y - gap is negative, hence the floor of 0.
        content.Rect = content.Rect with { Height = MathF.Max(0, y - gap) };
        // Returns to the top, where the newest record is, since an old offset may not suit the new
        // height.
        list.ContentPosition = default;
    }

    private static string PointCaption(ChronicleRecord record, string language) =>
        ChronicleTexts.Format(ChronicleTexts.PointCaption, language, PanelText.Number(record.Move));

    private static string Heading(ChronicleRecord record, string language) =>
        RichText.Bold(RichText.Coloured(Theme.Gold,
            ChronicleTexts.Format(ChronicleTexts.EntryHeading, language, PanelText.Number(record.Move), Courses.Name(record.Course).For(language) ?? "")));

    /// <summary>
    /// An empty answer or result adds no line, so an entry has two to four parts.
    /// </summary>
    private static string EntryText(ChronicleRecord record, string language)
    {
        var lines = new List<string> { Heading(record, language), CampaignChronicle.FirstWords(record.EventIn(language), ShownEventWords) };
        if (record.AnswerIn(language) is { Length: > 0 } answer)
        {
            lines.Add(RichText.Bold("→ " + answer));
        }

        if (record.ResultIn(language) is { Length: > 0 } result)
        {
            lines.Add(RichText.Coloured(Theme.Paper, result));
        }

        return string.Join('\n', lines);
    }

    /// <summary>
    /// Leaves out the result, which the list entry already shows in full as recorded.
    /// </summary>
    private static string FullText(ChronicleRecord record, string language)
    {
        var lines = new List<string> { Heading(record, language), record.EventIn(language) };
        if (record.AnswerIn(language) is { Length: > 0 } answer)
        {
            lines.Add(RichText.Bold("→ " + answer));
        }

        return string.Join('\n', lines);
    }
}
