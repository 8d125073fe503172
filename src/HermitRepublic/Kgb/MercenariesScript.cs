using System.Globalization;
using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Kgb;

/// <summary>Mercenaries for hire and the three regional wars they are sent to.</summary>
public sealed class MercenariesScript : Behaviour
{
    public const int HirePrice = 200;
    public const int HireCount = 100;

    /// <summary>A war needs at least this many mercenaries.</summary>
    public const int SmallestForce = 100;

    public const string BattleAnimation = "TankBattleMoveAnim";
    public const string BattleMusic = "MusicBattle";

    /// <summary>The countries of the three war zones, three to a zone, one of which each scene draws.</summary>
    public const int ZoneCount = 3;

    public static readonly string[,] RegionsWarRus = RegionNames(Languages.Russian);

    public static readonly string[,] RegionsWarEng = RegionNames(Languages.English);

    /// <summary>The low, middle and high war zone, by their number 1 to 3.</summary>
    public static readonly WarZone[] Zones = [new(4, 500, 100), new(6, 750, 200), new(8, 1000, 300)];

    public static int NumberWar;
    public static int Region1;
    public static int Region2;
    public static int Region3;

    public Canvas CanvasKGB = null!;
    public Canvas CanvasMercenaries = null!;
    public Animator animation = null!;
    public Button ButtonHireMercenaries = null!;
    public Label BuyMercenaries = null!;
    public Label TextCountMercenaries = null!;
    public Button LowWarZoneAddButton = null!;
    public Label LowWarZoneText = null!;
    public Button MiddleWarZoneAddButton = null!;
    public Label MiddleWarZoneText = null!;
    public Button HighWarZoneAddButton = null!;
    public Label HighWarZoneText = null!;

    /// <summary>The battle screen's heading: where the mercenaries fight.</summary>
    public Label BattleTitleText = null!;

    static MercenariesScript() => ResetStatics();

    internal static void ResetStatics()
    {
        NumberWar = 0;
        Region1 = 0;
        Region2 = 0;
        Region3 = 0;
    }

    /// <summary>The zones get their countries anew at every start of the game scene; they are not saved.</summary>
    public override void Start()
    {
        RandomRegion();
        UpdateMercenaries();
        CanvasMercenaries.SetShown(false);
        ButtonHireMercenaries.AddListener(HireMercenaries);
        LowWarZoneAddButton.AddListener(() => ShowMercenaryWar(1));
        MiddleWarZoneAddButton.AddListener(() => ShowMercenaryWar(2));
        HighWarZoneAddButton.AddListener(() => ShowMercenaryWar(3));
    }

    public override void Update() => UpdateMercenaries();

    public void HireMercenaries()
    {
        if (HireRefusal() != ActionRefusal.None)
        {
            return;
        }

        Staticdate.PointDo -= 1;
        Staticdate.Money -= HirePrice;
        KGBMinistery.MercenariesMembers += HireCount;
        UpdateMercenaries();
    }

    /// <summary>A war in zone 1 (low) to 3 (high): the battle screen with its music and its tanks.</summary>
    public void ShowMercenaryWar(int Number)
    {
        if (WarRefusal() != ActionRefusal.None)
        {
            return;
        }

        Staticdate.PointDo -= 1;
        AudioScript.BattleMusicLoad(BattleMusic);
        NumberWar = Number;
        if (KgbTexts.InBattle.Format(Staticdate.Language, ZoneName(Number, Staticdate.Language)) is { } title)
        {
            BattleTitleText.Text = title;
        }

        CanvasKGB.SetShown(false);
        CanvasMercenaries.SetShown(true);
        animation.Play(BattleAnimation);
    }

    /// <summary>Hiring takes 200 money and an action point.</summary>
    public static ActionRefusal HireRefusal() =>
        (Staticdate.Money < HirePrice ? ActionRefusal.TooLittleMoney : ActionRefusal.None)
        | (Staticdate.PointDo <= 0 ? ActionRefusal.NoActionPoints : ActionRefusal.None);

    /// <summary>A war takes 100 mercenaries at least and an action point.</summary>
    public static ActionRefusal WarRefusal() =>
        (KGBMinistery.MercenariesMembers < SmallestForce ? ActionRefusal.TooFewMercenaries : ActionRefusal.None)
        | (Staticdate.PointDo <= 0 ? ActionRefusal.NoActionPoints : ActionRefusal.None);

    public void UpdateMercenaries()
    {
        var language = Staticdate.Language;
        if (KgbTexts.MercenariesCount.Format(language, PanelText.Digits(KGBMinistery.MercenariesMembers)) is not { } count)
        {
            return;
        }

        TextCountMercenaries.Text = count;
        BuyMercenaries.Text = KgbTexts.HireCaption.For(language)!;
        LowWarZoneText.Text = ZoneName(1, language);
        MiddleWarZoneText.Text = ZoneName(2, language);
        HighWarZoneText.Text = ZoneName(3, language);
    }

    public static void RandomRegion()
    {
        Region1 = GameRandom.Rules.Range(0, 3);
        Region2 = GameRandom.Rules.Range(0, 3);
        Region3 = GameRandom.Rules.Range(0, 3);
    }

    /// <summary>The country of zone 1 to 3 this scene drew, in the language; empty for a language without texts.</summary>
    public static string ZoneName(int zone, string language)
    {
        var region = zone switch { 1 => Region1, 2 => Region2, 3 => Region3, _ => -1 };
        return region < 0 ? "" : language switch
        {
            Languages.Russian => RegionsWarRus[zone - 1, region],
            Languages.English => RegionsWarEng[zone - 1, region],
            _ => RegionName(zone - 1, region).For(language) ?? "",
        };
    }

    /// <summary>The countries of every zone in a language, from its texts (the named tables hold Russian's and English's).</summary>
    private static string[,] RegionNames(string language)
    {
        var names = new string[ZoneCount, ZoneCount];
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            for (var region = 0; region < ZoneCount; region++)
            {
                names[zone, region] = RegionName(zone, region).For(language) ?? "";
            }
        }

        return names;
    }

    private static LocalizedText RegionName(int zone, int region) =>
        LocalizedText.Key(string.Create(CultureInfo.InvariantCulture, $"Kgb.Region.{zone}.{region}"));
}
