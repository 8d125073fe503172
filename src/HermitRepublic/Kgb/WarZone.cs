namespace HermitRepublic.Kgb;

/// <summary>
/// A regional war the mercenaries can be sent to: the lowest roll of 0 to 10 that wins, what a
/// victory pays and how many mercenaries it costs.
/// </summary>
public sealed record WarZone(int LowestWinningRoll, int Money, int Lost)
{
    /// <summary>Rolls run from 0 to 10.</summary>
    public const int RollCount = 11;

    /// <summary>Winning rolls out of eleven for a force of 500 or fewer.</summary>
    public int WinningRolls => RollCount - LowestWinningRoll;

    /// <summary>Winning rolls out of eleven when the roll gets this bonus for the size of the force.</summary>
    public int WinningRollsWith(int bonus) => Math.Clamp(WinningRolls + bonus, 0, RollCount);
}
