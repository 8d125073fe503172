namespace HermitRepublic.Chronicle;

/// <summary>The names of the chronicle window's elements that a click or a lookup reaches, and of the two buttons that open it.</summary>
public static class ChronicleNames
{
    public const string Screen = "ChronicleCanvas";
    public const string Camera = "ChronicleCamera";
    public const string StartNote = "StartNote";
    public const string Close = "CloseButton";
    public const string EmptyNote = "EmptyNote";
    public const string EventList = "EventList";
    public const string ChartsTab = "ChartsButton";
    public const string Reports = "ReportsButton";
    public const string ReportsPanel = "ReportsPanel";
    public const string ReportList = "ReportList";

    /// <summary>A move's report in the list of reports is this and its move.</summary>
    public const string Report = "Report";

    /// <summary>The chart of each figure is this and its index, in window order.</summary>
    public const string Chart = "Chart";

    /// <summary>An entry of the list is this and its move.</summary>
    public const string Entry = "Entry";

    /// <summary>The same name on the dashboard and under the ending's answer.</summary>
    public const string Open = "ChronicleButton";
}
