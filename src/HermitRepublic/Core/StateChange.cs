using HermitRepublic.Economy;

namespace HermitRepublic.Core;

/// <summary>
/// One change an action makes to a figure of the state. The click applies the very changes that
/// its hover panel lists, so the two cannot disagree.
/// </summary>
public readonly record struct StateChange(StateFigure Figure, int Delta)
{
    /// <summary>The highest value of a figure that the state holds in 0 to 100 every frame.</summary>
    public const int ClampedMaximum = 100;

    public void Apply() => Field(Figure) += Delta;

    /// <summary>The value now.</summary>
    public int Before => Field(Figure);

    /// <summary>The value a player reads once the change is made: influences are held in 0 to 100 from the next frame.</summary>
    public int After => IsClamped(Figure) ? Held(Before + Delta) : Before + Delta;

    /// <summary>
    /// An influence or the popularity as the player reads it: a click or an end of move may push it
    /// past 0 or 100 until the next frame holds it there.
    /// </summary>
    public static int Held(int value) => Math.Clamp(value, 0, ClampedMaximum);

    public static bool IsClamped(StateFigure figure) =>
        figure is StateFigure.ChineseInfluence or StateFigure.RussianInfluence or StateFigure.KoreanInfluence;

    /// <summary>The influence of a partner: 1 China, 2 Russia, 3 South Korea.</summary>
    public static StateFigure InfluenceOf(int country) => country switch
    {
        1 => StateFigure.ChineseInfluence,
        2 => StateFigure.RussianInfluence,
        3 => StateFigure.KoreanInfluence,
        _ => throw new ArgumentOutOfRangeException(nameof(country), country, "A partner is 1, 2 or 3."),
    };

    public static ref int Field(StateFigure figure)
    {
        switch (figure)
        {
            case StateFigure.Money:
                return ref Staticdate.Money;
            case StateFigure.ActionPoints:
                return ref Staticdate.PointDo;
            case StateFigure.ChineseInfluence:
                return ref Staticdate.ChineseInfluence;
            case StateFigure.RussianInfluence:
                return ref Staticdate.RussianInfluence;
            case StateFigure.KoreanInfluence:
                return ref Staticdate.KoreanInfluence;
            default:
                return ref FactoryRule.Of(figure).Field();
        }
    }

    /// <summary>Makes every change in order.</summary>
    public static void ApplyAll(IReadOnlyList<StateChange> changes)
    {
        foreach (var change in changes)
        {
            change.Apply();
        }
    }
}
