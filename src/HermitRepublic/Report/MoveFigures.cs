using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Kgb;

namespace HermitRepublic.Report;

/// <summary>The figures of the move's report as a player reads them at one moment (popularity and influences within 0 to 100).</summary>
public sealed class MoveFigures
{
    public static readonly int Count = Enum.GetValues<MoveFigure>().Length;

    private readonly int[] _values;

    public MoveFigures(int[] values)
    {
        if (values.Length != Count)
        {
            throw new ArgumentException("One value per figure.", nameof(values));
        }

        _values = values;
    }

    public int this[MoveFigure figure] => _values[(int)figure];

    public static MoveFigures Current() => new(
    [
        Staticdate.Money,
        StateChange.Held(Staticdate.Popularity),
        StateChange.Held(Staticdate.ChineseInfluence),
        StateChange.Held(Staticdate.RussianInfluence),
        StateChange.Held(Staticdate.KoreanInfluence),
        KGBMinistery.Loyality,
        SCMinistery.LoyalityMembersParliament,
        SCMinistery.LiberalMembersParliament,
        SCMinistery.SocialistMembersParliament,
        OurDevice.ProcentWinWar,
    ]);

    /// <summary>The influence figure of a partner: 1 China, 2 Russia, 3 South Korea.</summary>
    public static MoveFigure InfluenceOf(int country) => MoveFigure.ChineseInfluence + (country - 1);

    public static bool IsInfluence(MoveFigure figure) => figure is >= MoveFigure.ChineseInfluence and <= MoveFigure.KoreanInfluence;
}
