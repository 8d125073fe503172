using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Core;

/// <summary>
/// The country's state for the whole campaign, shared by every screen, plus the one object of the
/// game scene that holds popularity and the foreign influences inside 0 to 100 every frame.
/// </summary>
public sealed class Staticdate : Behaviour
{
    public static string[] NewsListRus = [];
    public static string[] NewsListEng = [];

    /// <summary>The news list of a language: the campaign's two named lists, or any other language's from its texts.</summary>
    public static string[] NewsList(string language) => language switch
    {
        Languages.Russian => NewsListRus,
        Languages.English => NewsListEng,
        _ => NewsTexts.List(language),
    };
    public static string Language = "";
    public static int Money;
    public static int Popularity;
    public static int Influence;
    public static int RussianInfluence;
    public static int KoreanInfluence;
    public static int ChineseInfluence;
    public static int PointDo;
    public static int RussianFabric1;
    public static int RussianFabric2;
    public static int ChineseFabric1;
    public static int ChineseFabric2;
    public static int KoreaFabric1;
    public static int KoreaFabric2;
    public static int OurFabric1;
    public static int OurFabric2;
    public static int NumberMove;

    static Staticdate() => ResetStatics();

    /// <summary>The values a fresh process starts with.</summary>
    internal static void ResetStatics()
    {
        NewsListRus = NewsTexts.List(Languages.Russian);
        NewsListEng = NewsTexts.List(Languages.English);
        Language = Languages.Russian;
        Money = 100;
        Popularity = 100;
        Influence = 100;
        RussianInfluence = 0;
        KoreanInfluence = 0;
        ChineseInfluence = 0;
        PointDo = 7;
        RussianFabric1 = 0;
        RussianFabric2 = 0;
        ChineseFabric1 = 0;
        ChineseFabric2 = 0;
        KoreaFabric1 = 0;
        KoreaFabric2 = 0;
        OurFabric1 = 0;
        OurFabric2 = 0;
        NumberMove = 0;
    }

    public override void Update() => Clamp();

    /// <summary>Only these four are ever clamped; money and everything else may run free.</summary>
    internal static void Clamp()
    {
        if (Popularity < 0)
        {
            Popularity = 0;
        }

        if (Popularity > 100)
        {
            Popularity = 100;
        }

        RussianInfluence = Math.Clamp(RussianInfluence, 0, 100);
        KoreanInfluence = Math.Clamp(KoreanInfluence, 0, 100);
        ChineseInfluence = Math.Clamp(ChineseInfluence, 0, 100);
    }
}
