using HermitRepublic.Core;

namespace HermitRepublic.Economy;

/// <summary>
/// The names of the dashboard's elements: its layout gives them, and the tests, the simulator and
/// the screen tour find the elements by them. Partners count from 1 (China, Russia, South Korea),
/// factory kinds from 1 to 8 in button order.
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
    private static readonly string[] Factories = ["ChinFab", "RusFab", "KorFab", "OurFab"];

    public static string Influence(int country) => Influences[country - 1];

    public static string InfluenceFlag(int country) => Influences[country - 1] + "Flag";

    /// <summary>Two kinds to an industry: "ChinFabBut1", "ChinFabBut2", "RusFabBut1"…</summary>
    public static string FactoryButton(int kind) => Factories[(kind - 1) / 2] + "But" + PanelText.Digits(((kind - 1) % 2) + 1);

    public static string FactoryCount(int kind) => Factories[(kind - 1) / 2] + "Tex" + PanelText.Digits(((kind - 1) % 2) + 1);
}
