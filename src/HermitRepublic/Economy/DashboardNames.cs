using HermitRepublic.Core;

namespace HermitRepublic.Economy;

/// <summary>
/// The names of the dashboard's elements: its layout gives them, and the tests, the simulator and
/// the screen tour find the elements by them. Partners count from 1 (China, Russia, South Korea);
/// each factory kind's button and count are named in its row of <see cref="FactoryRule.Kinds"/>.
/// </summary>
internal static class DashboardNames
{
    public const string Canvas = "DeviceCanvas";
    public const string Camera = "DeviceCamera";

    /// <summary>A panel's heading and the line under it.</summary>
    public const string Title = "Title";
    public const string Note = "Note";
    public const string Emblem = "Emblem";

    public const string EconomyPanel = "EconomyPanel";
    public const string Money = "TextMoney";
    public const string Popularity = "TextPolitic";
    public const string Points = "TextPoints";
    public const string InfluencePanel = "InfluencePanel";
    public const string NewsPanel = "NewsPanel";
    public const string News = "NewsText";
    public const string Exit = "ExitOurDeviceBut";
    public const string NextMove = "MovNextBut";

    /// <summary>The four industries: the three partners' concessions, then the country's own.</summary>
    public static readonly string[] Groups = ["ChinaFactories", "RussiaFactories", "KoreaFactories", "OwnFactories"];

    private static readonly string[] Influences = ["ChineseInfluationText", "RussiaInfluationText", "KoreaInfluationText"];

    public static string Influence(int country) => Influences[country - 1];

    public static string InfluenceFlag(int country) => Influences[country - 1] + "Flag";

    /// <summary>The industry a kind is built in: its partner's, or the country's own (the last).</summary>
    public static int IndustryOf(FactoryRule kind) => kind.IsForeign ? kind.Country - 1 : Groups.Length - 1;

    /// <summary>A kind's build button and count label, as paths from the screen: "DeviceCanvas/ChinaFactories/ChinFabBut1".</summary>
    public static string FactoryButtonPath(FactoryRule kind) => Canvas + "/" + Groups[IndustryOf(kind)] + "/" + kind.Button;

    public static string FactoryButtonPath(StateFigure counter) => FactoryButtonPath(FactoryRule.Of(counter));

    public static string FactoryCountPath(FactoryRule kind) => Canvas + "/" + Groups[IndustryOf(kind)] + "/" + kind.CountLabel;

    public const string MoneyPath = Canvas + "/" + EconomyPanel + "/" + Money;
    public const string PopularityPath = Canvas + "/" + EconomyPanel + "/" + Popularity;
    public const string PointsPath = Canvas + "/" + EconomyPanel + "/" + Points;
    public const string NewsPath = Canvas + "/" + NewsPanel + "/" + News;
    public const string ExitPath = Canvas + "/" + Exit;
    public const string NextMovePath = Canvas + "/" + NextMove;

    public static string InfluencePath(int country) => Canvas + "/" + InfluencePanel + "/" + Influence(country);
}
