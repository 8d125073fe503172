/*
 * Checks that the text beside the election, bribe and intimidation buttons foretells what a press
 * does to the sixty seats. A test opens the chamber in English, sets the game's static fields,
 * steps a frame so the screen takes them in, reads the line, clicks and compares the seats. The
 * expected wording is a price from the table followed by either the new picture, a note that
 * nothing changes, or the reason for a refusal.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Kgb;

namespace HermitRepublic.Tests.Council;

/// <summary>The line beside each action of the parliament tells what the press will do, and the picture after it agrees.</summary>
public sealed class ParliamentSideLineTests
{
    /// <summary>
    /// The order is the index that CouncilNames.ActionCostPath takes, so moving an entry would make
    /// a test read another action's line. The array must also stay above the three fields below:
    /// static initialisers run in textual order, and SideLine searches this array while filling
    /// them.
    /// </summary>
    private static readonly string[] ActionPaths = [Chamber.Election, Chamber.Bribe, Chamber.Intimidation];
    private static readonly string BribeLine = SideLine(Chamber.Bribe);
    private static readonly string IntimidationLine = SideLine(Chamber.Intimidation);
    private static readonly string ElectionLine = SideLine(Chamber.Election);

    /// <summary>
    /// Each price ends with a full stop and a space because the sentence about the seats follows
    /// directly. The minus is the typographic sign, not a hyphen, and must match the screen's
    /// character.
    /// </summary>
    private static readonly Dictionary<string, string> Prices = new()
    {
        [Chamber.Bribe] = "−200 money, −1 action point. ",
        [Chamber.Intimidation] = "−1 action point, −1 KGB loyalty, −10 popularity. ",
        [Chamber.Election] = "−50 money, −1 action point, even into debt. ",
    };

    /// <summary>
    /// Before move 6 every course gives the same sum: 50 * 3 / 5 = 30 loyal seats, and a bribe or
    /// intimidation adds 5 to make 35. In move 7 courses 1, 3 and 4 have fixed pictures, while
    /// course 2 still counts from popularity and leaves the rest to the lot.
    /// </summary>
    [Theory]
    // action, move, course, the action's line before the press, the seats painted after it (−1: by lot). Popularity 50 gives 30 loyal seats.
    [InlineData(Chamber.Bribe, 4, 0, "New picture: 35 loyal (now ", 35, -1, -1)]
    [InlineData(Chamber.Bribe, 4, 1, "New picture: 35 loyal (now ", 35, -1, -1)]
    [InlineData(Chamber.Bribe, 4, 2, "New picture: 35 loyal (now ", 35, -1, -1)]
    [InlineData(Chamber.Bribe, 4, 3, "New picture: 35 loyal (now ", 35, -1, -1)]
    [InlineData(Chamber.Bribe, 4, 4, "New picture: 35 loyal (now ", 35, -1, -1)]
    [InlineData(Chamber.Bribe, 7, 0, "Changes nothing in the chamber now: 60 loyal, 0 liberals, 0 socialists.", 60, 0, 0)]
    [InlineData(Chamber.Bribe, 7, 1, "New picture: 0 loyal, 40 liberals, 20 socialists.", 0, 40, 20)]
    [InlineData(Chamber.Bribe, 7, 2, "New picture: 35 loyal (now 60), the other 25 by lot.", 35, -1, -1)]
    [InlineData(Chamber.Bribe, 7, 3, "Changes nothing in the chamber now: 60 loyal, 0 liberals, 0 socialists.", 60, 0, 0)]
    [InlineData(Chamber.Bribe, 7, 4, "New picture: 0 loyal, 20 liberals, 40 socialists.", 0, 20, 40)]
    [InlineData(Chamber.Intimidation, 4, 0, "New picture: 35 loyal (now ", 35, -1, -1)]
    [InlineData(Chamber.Intimidation, 7, 1, "New picture: 0 loyal, 40 liberals, 20 socialists.", 0, 40, 20)]
    [InlineData(Chamber.Intimidation, 7, 3, "Changes nothing in the chamber now: 60 loyal, 0 liberals, 0 socialists.", 60, 0, 0)]
    [InlineData(Chamber.Election, 4, 0, "New picture: 30 loyal (now ", 30, -1, -1)]
    [InlineData(Chamber.Election, 7, 2, "New picture: 30 loyal (now 60), the other 30 by lot.", 30, -1, -1)]
    [InlineData(Chamber.Election, 7, 4, "New picture: 0 loyal, 20 liberals, 40 socialists.", 0, 20, 40)]
    public void EachActionsLineTellsTheSeatsThePressPaints(string action, int move, int course, string line, int loyal, int liberal, int socialist)
    {
        using var game = Chamber.Open("English");
        (Staticdate.NumberMove, OurDevice.ChooseDevelop, Staticdate.Popularity, Staticdate.Money, KGBMinistery.Loyality) = (move, course, 50, 1000, 10);
        // The line is read only after a frame has run with the values set above.
        game.Ui.Step();
        var sideLine = SideLine(action);
        Assert.Contains(line, game.Read(sideLine));
        Assert.StartsWith(Prices[action], game.Read(sideLine));

        game.Click(action);
        game.Ui.Step();

        var seats = game.Seats();
        Assert.Equal(loyal, seats.Loyal);
        // Holds for drawn pictures too: however the lot divides the other seats, the three groups
        // fill all sixty.
        Assert.Equal(60 - loyal, seats.Liberal + seats.Socialist);
        // The painted counters must agree with the coloured seats; indexes 0, 1 and 2 are loyal,
        // liberal and socialist.
        Assert.Equal(
            ["Loyal: " + seats.Loyal, "Liberals: " + seats.Liberal, "Socialists: " + seats.Socialist],
            Enumerable.Range(0, 3).Select(faction => game.Read(CouncilNames.SeatCountPath(faction))));
        // A liberal count of −1 marks a split made by lot, which has no exact numbers to compare.
        // A fixed picture comes out the same on a second press, so the line must now say that
        // nothing would change. The 1000 money and KGB loyalty of 10 set above leave enough after
        // one press, so no refusal takes that sentence's place.
        if (liberal >= 0)
        {
            Assert.Equal((liberal, socialist), (seats.Liberal, seats.Socialist));
            Assert.Contains("Changes nothing in the chamber now: " + loyal + " loyal", game.Read(sideLine));
        }
    }

    [Fact]
    public void AnElectionOfAChamberAllLoyalSaysItChangesNothing()
    {
        using var game = Chamber.Open("English");

        // The whole text is compared here, which also pins how the price and the forecast join.
        Assert.Equal("−50 money, −1 action point, even into debt. Changes nothing in the chamber now: 60 loyal, 0 liberals, 0 socialists.", game.Read(ElectionLine));
        game.Click(Chamber.Election);

        Assert.Equal((60, 0, 0), game.Seats());
        // The election is charged in full although no seat moved: 50 money is left, and 6 of the 7
        // points.
        Assert.Equal((50, 6), (Staticdate.Money, Staticdate.PointDo));
    }

    /// <summary>
    /// An intimidation counts from popularity, not from the seats already won: 50 gives 30 + 5 =
    /// 35, then 40 gives 24 + 5 = 29, then 30 gives 18 + 5 = 23. The seats use the popularity held
    /// before the press takes its 10. KGB loyalty starts at 20 so that three presses, costing 1
    /// each, stay above the 5 an intimidation needs.
    /// </summary>
    [Fact]
    public void RepeatedIntimidationsEachStartFromTheSeatsPopularityGives()
    {
        using var game = Chamber.Open("English");
        (Staticdate.NumberMove, Staticdate.Popularity, KGBMinistery.Loyality) = (4, 50, 20);
        // Move 4 holds the calendar election in this frame. It comes once in the move, so the
        // later steps do not draw over the seats a press has just set.
        game.Ui.Step();

        // Each press costs 10 popularity, so the next one starts from 6 loyal seats fewer.
        foreach (var promised in new[] { 35, 29, 23 })
        {
            Assert.Contains($"New picture: {promised} loyal (now ", game.Read(IntimidationLine));
            game.Click(Chamber.Intimidation);
            game.Ui.Step();
            Assert.Equal(promised, game.Seats().Loyal);
        }
    }

    /// <summary>
    /// Each row fails one condition only: 199 is one short of the price with points to spare, and
    /// the second row has ample money but no point.
    /// </summary>
    [Theory]
    [InlineData(199, 7, 10, "Changes nothing now: too little money: 200 needed, 199 held.")]
    [InlineData(1000, 0, 10, "Changes nothing now: no action points left.")]
    public void ARefusedBribeSaysWhy(int money, int points, int loyalty, string reason)
    {
        using var game = Chamber.Open("English");
        (Staticdate.Money, Staticdate.PointDo, KGBMinistery.Loyality) = (money, points, loyalty);
        game.Ui.Step();

        // Only the end is compared, since the reason comes last in the line.
        Assert.EndsWith(reason, game.Read(BribeLine));
    }

    /// <summary>
    /// Turns an action's button path into the path of its cost text through the position in
    /// ActionPaths; an action missing there would give index −1.
    /// </summary>
    private static string SideLine(string action) => CouncilNames.ActionCostPath(Array.IndexOf(ActionPaths, action));
}
