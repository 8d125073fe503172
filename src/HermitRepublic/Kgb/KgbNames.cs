namespace HermitRepublic.Kgb;

/// <summary>
/// The names of the KGB's screens and of the elements on them that a click, a key or a lookup
/// reaches: the room, the project and win windows, the battle, and on the main game screen the
/// door and the two platforms.
/// </summary>
public static class KgbNames
{
    public const string Room = "KGBCanvas";
    public const string RoomCamera = "KGBCamera";
    public const string Door = "EnterKGBRoom";
    public const string Exit = "ExitButtonKGB";
    public const string Loyalty = "LoyalityText";
    public const string Points = "PointsText";

    /// <summary>The gifts by their number 1 champagne, 2 lamb, 3 house.</summary>
    public static readonly string[] Gifts = ["ChampagneBut", "LambBut", "HouseBut"];

    public const string FinanceTracking = "ProgressButtonSystemPatriots";
    public const string TrackingProgress = "TextPatriotSystem";
    public const string FinanceRocket = "ProgressButtonRocketSystem";
    public const string RocketProgress = "TextRocketSystem";
    public const string OilPlatform = "OilPlatformBut";
    public const string RocketPlatform = "RocketPlatformBut";

    public const string MercenariesCount = "TextCountMercenaries";
    public const string Hire = "ButtonHireMercenaries";
    public const string HireCaption = "BuyMercenaries";

    /// <summary>The war zones by their number 1 low, 2 middle, 3 high: the button and its country's label.</summary>
    public static readonly (string Button, string Country)[] Zones =
    [
        ("LowWarZoneAddButton", "LowWarZoneText"),
        ("MiddleWarZoneAddButton", "MiddleWarZoneText"),
        ("HighWarZoneAddButton", "HighWarZoneText"),
    ];

    public const string Project = "CanvasProject";
    public const string ProjectCamera = "CameraProject";
    public const string Launch = "ButProjectOver";
    public const string LaunchCaption = "TexProjectOver";
    public const string BackToGame = "ButProjectNext";
    public const string BackToGameCaption = "TexProjectNext";

    public const string Win = "WinCanvas";
    public const string WinCamera = "WinCamera";
    public const string WinTitle = "TextImageWinWindow";
    public const string ToMenu = "ButWinWindow";

    public const string Battle = "CanvasMercenaries";
    public const string BattleCamera = "CameraMercenaries";
    public const string BattleTitle = "BattleTitleText";
    public const string BattleResult = "BattleTextResult";
    public const string BackToRoom = "BackButton";
}
