/*
 * Tests when the ten reforms can be adopted, what they cost and how the screen marks them. The
 * seats decide two marks, and each mark opens the group of five reforms on the other side, so the
 * names of marks and groups cross over. WithParliament sets the seats and has the marks computed
 * before a test presses anything. An adopted reform is an entry set to true in BoolListChoose,
 * whose index is the number of the reform button.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;

namespace HermitRepublic.Tests.Council;

public sealed class ReformTests
{
    /// <summary>A parliament of these seats, its marks computed, and enough money and points for every reform.</summary>
    private static GameHarness WithParliament(int liberals, int socialists)
    {
        var game = Chamber.Open();
        game.ShowTab(2);
        SCMinistery.LiberalMembersParliament = liberals;
        SCMinistery.SocialistMembersParliament = socialists;
        SCMinistery.LoyalityMembersParliament = SCMinistery.MemberParliamentConst - liberals - socialists;
        // The seats were written directly, so the marks have to be computed here; otherwise the
        // reforms would be judged by the previous chamber.
        Chamber.Council.AllowReform();
        Staticdate.Money = 10000;
        Staticdate.PointDo = 20;
        return game;
    }

    /// <summary>
    /// The marks fit the rule that a party's seats plus half the other's, rounded down, must be
    /// more than 30. With 21 liberals and 20 socialists the first sum is 31 and passes, the second
    /// is 20 + 10 = 30 and fails.
    /// </summary>
    [Theory]
    // The political reforms 0 to 4 pass on the mark beside "Social reforms:", the social ones on the other.
    [InlineData(41, 0, true, false)]
    [InlineData(20, 21, false, true)]
    [InlineData(40, 20, true, true)]
    [InlineData(0, 0, false, false)]
    [InlineData(21, 20, true, false)]
    // A hand-edited save with a negative count: its half is rounded down too, so 31 + (-1) is not more than 30.
    [InlineData(-1, 31, false, false)]
    [InlineData(31, -1, false, false)]
    public void TheSeatsSetTheMarksAndEachMarkOpensTheOtherGroup(int liberals, int socialists, bool politicalMark, bool socialMark)
    {
        using var game = WithParliament(liberals, socialists);

        for (var k = 0; k < SCMinistery.ReformCount; k++)
        {
            game.Click(Chamber.Reform(k));
        }

        Assert.Equal(politicalMark, SCMinistery.AllowPoliticReform);
        Assert.Equal(socialMark, SCMinistery.AllowSocailReform);
        Assert.Equal(politicalMark ? SCMinistery.YesReformPath : SCMinistery.NoReformPath, game.SpriteOf(Chamber.PoliticalMark));
        Assert.Equal(socialMark ? SCMinistery.YesReformPath : SCMinistery.NoReformPath, game.SpriteOf(Chamber.SocialMark));

        // Reforms 0 to 4 depend on the social mark and 5 to 9 on the political one, which is the
        // crossing the screen keeps to.
        bool[] expected = [.. Enumerable.Range(0, SCMinistery.ReformCount).Select(k => k < 5 ? socialMark : politicalMark)];
        Assert.Equal(expected, SCMinistery.BoolListChoose);
        Assert.Equal(socialMark ? 5 : 0, SCMinistery.SocialLawAllowCountStatic);
        Assert.Equal(politicalMark ? 5 : 0, SCMinistery.PoliticLawAllowCountStatic);
        for (var k = 0; k < SCMinistery.ReformCount; k++)
        {
            Assert.Equal(expected[k] ? SCMinistery.YesReformPath : SCMinistery.NoReformPath, game.SpriteOf(Chamber.ReformMark(k)));
        }
    }

    /// <summary>
    /// The row with 99 money is refused although this minister's price is 75, so 100 must be held
    /// whatever the price. With exactly 100 held, 25 is left.
    /// </summary>
    [Theory]
    // social minister kind, money, points, adopted, money left
    [InlineData(1, 100, 1, true, 25)]
    [InlineData(2, 100, 1, true, 0)]
    [InlineData(3, 150, 1, true, 50)]
    [InlineData(1, 99, 7, false, 99)]
    [InlineData(2, 1000, 0, false, 1000)]
    public void AReformCostsAHundredOrSeventyFiveWithTheInformatizationMinister(int socialMinister, int money, int points, bool adopted, int moneyLeft)
    {
        // With 40 liberals and 20 socialists both marks are set, so only money and points can
        // refuse the press.
        using var game = WithParliament(40, 20);
        SCMinistery.SocialMinisterInt = socialMinister;
        Staticdate.Money = money;
        Staticdate.PointDo = points;
        Staticdate.Popularity = 50;

        game.Click(Chamber.Reform(6));

        Assert.Equal(adopted, SCMinistery.BoolListChoose[6]);
        Assert.Equal(moneyLeft, Staticdate.Money);
        Assert.Equal(adopted ? points - 1 : points, Staticdate.PointDo);
        Assert.Equal(adopted ? 60 : 50, Staticdate.Popularity);
    }

    [Fact]
    public void AnAdoptedReformIsNotAdoptedTwiceAndAddsTwoToEveryLaterIncome()
    {
        using var game = WithParliament(40, 20);
        // Read before any adoption, so the check below measures only what the reforms add: three
        // of them at 2 each make 6.
        var income = OurDevice.Income();

        game.Click(Chamber.Reform(0));
        // This repeated press must cost nothing, which is why 300 and not 400 has been spent at
        // the end.
        game.Click(Chamber.Reform(0));
        game.Click(Chamber.Reform(9));
        game.Click(Chamber.Reform(4));

        Assert.Equal(10000 - 300, Staticdate.Money);
        Assert.Equal(income + 6, OurDevice.Income());
    }

    [Fact]
    public void AShortListOfReformsFromAnEditedSaveRefusesTheMissingOnesAndMarksTheRest()
    {
        using var game = WithParliament(40, 20);
        // Leaves the entries 0 to 2, so reform 7 has no place in the list. Pressing it must
        // neither throw, nor lengthen the list, nor take money.
        SCMinistery.BoolListChoose.RemoveRange(3, 7);
        SCMinistery.BoolListChoose[1] = true;

        game.Click(Chamber.Reform(7));
        game.Ui.Step();

        Assert.Equal([false, true, false], SCMinistery.BoolListChoose);
        Assert.Equal(10000, Staticdate.Money);
        Assert.Equal(SCMinistery.YesReformPath, game.SpriteOf(Chamber.ReformMark(1)));
        // A reform beyond the end of the list is shown as not adopted, while those still in it
        // keep their own state.
        Assert.Equal(SCMinistery.NoReformPath, game.SpriteOf(Chamber.ReformMark(7)));
    }
}
