using HermitRepublic.Core;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Events;

/// <summary>
/// What the four stages of the story of the movement of non-aligned countries and its war share
/// (their rows are in <see cref="RecurringEvents.Table"/>): every answer of a stage moves the story
/// to the next one and starts the war pause, so a quiet move comes between two stages. Some answers
/// stake on a draw of their own, made when they are clicked.
/// </summary>
internal static class WarChain
{
    private const int RegionInfluence = 15;

    public static readonly int[] CentralAsia = [0, 4, 7, 8];
    public static readonly int[] IndianRegion = [11, 12, 13, 14];
    public static readonly int[] IranAndNeighbours = [5, 6, 9, 10];

    /// <summary>The fight for the airport, and doing nothing for the residents of the occupied settlements.</summary>
    public static readonly EventStake Airport = new(OwnDrawWon, () => OurDevice.ProcentWinWar += 15, EventTexts.AirportSuccessResult,
        () => OurDevice.ProcentWinWar -= 10, EventTexts.AirportFailureResult);

    /// <summary>An answer's own draw: 0 wins, 1 loses.</summary>
    public static bool OwnDrawWon() => GameRandom.Rules.Range(0, 2) == 0;

    /// <summary>The world-map countries of a region each gain influence; the world map keeps them within 0 to 100.</summary>
    public static void WinOver(int[] region)
    {
        foreach (var country in region)
        {
            WorldMapScript.ListInfluenceCountry[country] += RegionInfluence;
        }
    }

    /// <summary>What every answer of a stage does last: the story goes on to the next stage, after the war pause.</summary>
    public static Action NextStage(int stage) => () =>
    {
        OurDevice.timeWorldMap = stage;
        OurDevice.timeDoWar = 1;
    };
}
