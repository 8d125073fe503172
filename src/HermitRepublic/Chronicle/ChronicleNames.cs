using HermitRepublic.Core;
using HermitRepublic.Economy;

namespace HermitRepublic.Chronicle;

/// <summary>The names of the chronicle window's elements that a click or a lookup reaches, and of the two buttons that open it.</summary>
public static class ChronicleNames
{
    public const string Screen = "ChronicleCanvas";
    public const string Camera = "ChronicleCamera";
    public const string Frame = "Frame";
    public const string StartNote = "StartNote";
    public const string Close = "CloseButton";
    public const string EmptyNote = "EmptyNote";
    public const string EventsPanel = "EventsPanel";
    public const string EventList = "EventList";
    public const string EventEntries = "Entries";
    public const string ChartsTab = "ChartsButton";
    public const string Reports = "ReportsButton";
    public const string ReportsPanel = "ReportsPanel";
    public const string ReportList = "ReportList";
    public const string ReportEntries = "Reports";

    /// <summary>A move's report in the list of reports is this and its move.</summary>
    public const string Report = "Report";

    /// <summary>The chart of each figure is this and its index, in window order.</summary>
    public const string Chart = "Chart";
    public const string ChartLine = "LineChart";

    /// <summary>An entry of the list is this and its move.</summary>
    public const string Entry = "Entry";

    /// <summary>The same name on the dashboard and under the ending's answer.</summary>
    public const string Open = "ChronicleButton";

    public const string OpenPath = DashboardNames.Canvas + "/" + Open;
    public const string StartNotePath = Screen + "/" + Frame + "/" + StartNote;
    public const string EmptyNotePath = Screen + "/" + Frame + "/" + EmptyNote;
    public const string ReportsPath = Screen + "/" + Frame + "/" + Reports;
    public const string EventListPath = Screen + "/" + Frame + "/" + EventsPanel + "/" + EventList;

    /// <summary>The ending's button to the chronicle, under its answer.</summary>
    public const string EndingOpenPath = EventScreenNames.Canvas + "/" + EventScreenNames.Panel + "/" + Open;

    public static string ChartPath(int figure) => Screen + "/" + Frame + "/" + Chart + figure;

    public static string ChartLinePath(int figure) => ChartPath(figure) + "/" + ChartLine;

    public static string EntryPath(int move) => EventListPath + "/" + EventEntries + "/" + Entry + move;

    public static string ReportPath(int move) => Screen + "/" + Frame + "/" + ReportsPanel + "/" + ReportList + "/" + ReportEntries + "/" + Report + move;
}
