/*
 * Plays whole campaigns through the event screen with a fixed seed, one for each course. Each pass
 * of the loop opens an event, records its text, answers it and clicks the result away, until an
 * ending leads out of the game scene. The recorded texts then show which finale and which ending
 * were met.
 */
using HermitRepublic.Core;

namespace HermitRepublic.Tests.Events;

public sealed class CampaignTests
{
    private static readonly string[] EndingVerdicts = ["Defeat ", "Draw ", "Win "];

    /// <summary>
    /// Plays from the menu's new game to an ending and back to the menu by clicks alone: the
    /// opening answers of a course, and otherwise the first answer on offer.
    /// </summary>
    [Theory]
    [InlineData(1, "0:1 3:1 5:2", "The three partner countries")]
    [InlineData(2, "0:2 3:2", "The republic is celebrating its Founding Day")]
    [InlineData(3, "0:3 3:3", "The red terror")]
    [InlineData(4, "0:1 3:2 5:2", "The policy of democratic socialism")]
    public void ACampaignOnEachCourseRunsToAnEndingAndBackToTheMenu(int course, string opening, string finale)
    {
        using var game = new GameHarness(seed: 20240611, language: "English");
        game.StartNewGame();
        // "0:1 3:1 5:2" becomes answer 1 at moves 0 and 3 and answer 2 at move 5.
        var plan = opening.Split(' ').Select(a => a.Split(':')).ToDictionary(a => int.Parse(a[0]), a => int.Parse(a[1]));
        var seen = new List<string>();

        while (game.Scene() == "Game Scene")
        {
            Assert.True(Staticdate.NumberMove <= 50, "the campaign outlived its fifty moves");
            game.OpenEvent();
            seen.Add(game.EventText());
            var answer = plan.TryGetValue(Staticdate.NumberMove, out var planned) ? planned : FirstOnOffer(game);
            game.Choose(answer);
            while (game.EventScreenShown())
            {
                game.Choose(2);
            }
        }

        Assert.Equal("Menu Scene", game.Scene());
        Assert.Equal(course, OurDevice.ChooseDevelop);
        Assert.Contains(EndingVerdicts, v => seen[^1].StartsWith(v, StringComparison.Ordinal));
        // Index 7 holds the event of move 7 only if the campaign got past it; one that ended at
        // move 7 would have its ending there.
        if (Staticdate.NumberMove > 7)
        {
            Assert.StartsWith(finale, seen[7]);
        }
    }

    private static int FirstOnOffer(GameHarness game) => Enumerable.Range(1, 3).First(n => game.Answer(n).Active);
}
