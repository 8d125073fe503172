namespace HermitRepublic.Core;

/// <summary>A figure of the country that an action of the player changes.</summary>
public enum StateFigure
{
    Money,
    ActionPoints,
    ChineseInfluence,
    RussianInfluence,
    KoreanInfluence,
    ChineseFabric1,
    ChineseFabric2,
    RussianFabric1,
    RussianFabric2,
    KoreaFabric1,
    KoreaFabric2,
    OurFabric1,
    OurFabric2,
}
