namespace HermitRepublic.Report;

/// <summary>A figure of the country that the move's report follows, in the report's order.</summary>
public enum MoveFigure
{
    Money,
    Popularity,
    ChineseInfluence,
    RussianInfluence,
    KoreanInfluence,
    KgbLoyalty,
    LoyalSeats,
    LiberalSeats,
    SocialistSeats,
    WarProgress,
}
