using HermitRepublic.Frontend;

namespace HermitRepublic.Economy;

/// <summary>
/// The names of the partner-country screen's elements and of the partners' buttons and the move
/// label on the main game screen: the layout gives them, and the tests and the screen tour find
/// the elements by them. Partners count from 1 (China, Russia, South Korea).
/// </summary>
internal static class CountriesNames
{
    public const string Canvas = "CountriesCanvas";
    public const string Camera = "CountriesCamera";
    public const string FlagFrame = "FlagFrame";
    public const string Flag = "ImageBackground";
    public const string FiguresPanel = "FiguresPanel";
    public const string Figures = "FiguresText";

    /// <summary>The three deals, loan, embassy and factories: the panel, its button and the button's caption.</summary>
    public static readonly (string Panel, string Button, string Caption)[] Deals =
    [
        ("Loan", "MoneyButton", "MoneyText"),
        ("Embassy", "InfluenceButton", "InfluenceText"),
        ("Factories", "BuildButton", "BuildText"),
    ];

    /// <summary>The line under a deal's button.</summary>
    public const string Effect = "Effect";

    public const string WarningPanel = "WarningPanel";
    public const string Warning = "Text";
    public const string Exit = "ExitBut";
    public const string MovePanel = "MovePanel";
    public const string MoveLabel = "TextDate";

    /// <summary>The partner's name on its button.</summary>
    public const string PartnerName = "Text";

    private static readonly string[] Partners = ["ChineseBut", "RussianBut", "KoreaBut"];

    public static string Partner(int country) => Partners[country - 1];

    public const string FlagPath = Canvas + "/" + FlagFrame + "/" + Flag;
    public const string FiguresPath = Canvas + "/" + FiguresPanel + "/" + Figures;
    public const string ExitPath = Canvas + "/" + Exit;
    public const string MoveLabelPath = GameScreenNames.Screen + "/" + MovePanel + "/" + MoveLabel;

    /// <summary>A partner's button on the main game screen.</summary>
    public static string PartnerPath(int country) => GameScreenNames.Screen + "/" + Partner(country);

    /// <summary>A deal's button and its caption, by the deal's index 0 loan, 1 embassy, 2 factories.</summary>
    public static string DealPath(int deal) => Canvas + "/" + Deals[deal].Panel + "/" + Deals[deal].Button;

    public static string DealCaptionPath(int deal) => DealPath(deal) + "/" + Deals[deal].Caption;
}
