using HermitRepublic.Frontend;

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
    public const string Header = "Header";
    public const string Loyalty = "LoyalityText";
    public const string Points = "PointsText";

    /// <summary>The panels of the room: the gifts, the secret projects (each in its block) and the mercenaries.</summary>
    public const string GiftsPanel = "Gifts";
    public const string ProjectsPanel = "Projects";
    public const string TrackingBlock = "Tracking";
    public const string RocketBlock = "Rocket";
    public const string MercenariesPanel = "Mercenaries";

    /// <summary>The gifts by their number 1 champagne, 2 lamb, 3 house.</summary>
    public static readonly string[] Gifts = ["ChampagneBut", "LambBut", "HouseBut"];

    public const string FinanceTracking = "ProgressButtonSystemPatriots";
    public const string TrackingProgress = "TextPatriotSystem";
    public const string FinanceRocket = "ProgressButtonRocketSystem";
    public const string RocketProgress = "TextRocketSystem";
    public const string OilPlatform = "OilPlatformBut";
    public const string RocketPlatform = "RocketPlatformBut";

    /// <summary>On a platform's button, and in a project's block: its picture; on the platform, the badge of its steps.</summary>
    public const string Picture = "Picture";
    public const string PlatformBadge = "Badge";

    /// <summary>The rocket's climb over the capital on the main game screen.</summary>
    public const string RocketLaunch = "RocketLaunch";
    public const string Rocket = "Rocket";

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
    public const string ProjectPicture = "ImageBackgroundProject";
    public const string ProjectPanel = "ProjectPanel";
    public const string Launch = "ButProjectOver";
    public const string LaunchCaption = "TexProjectOver";
    public const string BackToGame = "ButProjectNext";
    public const string BackToGameCaption = "TexProjectNext";

    public const string Win = "WinCanvas";
    public const string WinCamera = "WinCamera";
    public const string WinPicture = "ImageWinWindow";
    public const string WinPanel = "WinPanel";
    public const string WinTitle = "TextImageWinWindow";
    public const string ToMenu = "ButWinWindow";

    public const string Battle = "CanvasMercenaries";
    public const string BattleCamera = "CameraMercenaries";
    public const string BattleTitle = "BattleTitleText";
    public const string BattleResultPanel = "Result";
    public const string BattleResult = "BattleTextResult";
    public const string BackToRoom = "BackButton";

    public const string DoorPath = GameScreenNames.Screen + "/" + Door;
    public const string OilPlatformPath = GameScreenNames.Screen + "/" + OilPlatform;
    public const string RocketPlatformPath = GameScreenNames.Screen + "/" + RocketPlatform;
    public const string RocketPath = GameScreenNames.Screen + "/" + RocketLaunch + "/" + Rocket;
    public const string ExitPath = Room + "/" + Exit;
    public const string LoyaltyPath = Room + "/" + Header + "/" + Loyalty;
    public const string FinanceTrackingPath = Room + "/" + ProjectsPanel + "/" + TrackingBlock + "/" + FinanceTracking;
    public const string TrackingProgressPath = Room + "/" + ProjectsPanel + "/" + TrackingBlock + "/" + TrackingProgress;
    public const string FinanceRocketPath = Room + "/" + ProjectsPanel + "/" + RocketBlock + "/" + FinanceRocket;
    public const string RocketProgressPath = Room + "/" + ProjectsPanel + "/" + RocketBlock + "/" + RocketProgress;
    public const string MercenariesPath = Room + "/" + MercenariesPanel;
    public const string HirePath = MercenariesPath + "/" + Hire;
    public const string MercenariesCountPath = MercenariesPath + "/" + MercenariesCount;
    public const string LaunchPath = Project + "/" + ProjectPanel + "/" + Launch;
    public const string LaunchCaptionPath = LaunchPath + "/" + LaunchCaption;
    public const string BackToGamePath = Project + "/" + ProjectPanel + "/" + BackToGame;
    public const string BackToGameCaptionPath = BackToGamePath + "/" + BackToGameCaption;
    public const string ProjectPicturePath = Project + "/" + ProjectPicture;
    public const string WinPicturePath = Win + "/" + WinPicture;
    public const string WinTitlePath = Win + "/" + WinPanel + "/" + WinTitle;
    public const string ToMenuPath = Win + "/" + WinPanel + "/" + ToMenu;
    public const string BattleResultPath = Battle + "/" + BattleResultPanel + "/" + BattleResult;
    public const string BackToRoomPath = Battle + "/" + BattleResultPanel + "/" + BackToRoom;

    /// <summary>A gift's button by its number 1 to 3.</summary>
    public static string GiftPath(int gift) => Room + "/" + GiftsPanel + "/" + Gifts[gift - 1];

    /// <summary>A war zone's button and its country's label by the zone's number 1 to 3.</summary>
    public static string ZonePath(int zone) => MercenariesPath + "/" + Zones[zone - 1].Button;

    public static string ZoneCountryPath(int zone) => ZonePath(zone) + "/" + Zones[zone - 1].Country;
}
