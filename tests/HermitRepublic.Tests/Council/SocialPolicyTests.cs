/*
 * Tests the three social policies, each a row of seven level buttons: what a change costs, how the
 * row is coloured, and what the levels do to income and popularity. The tests click a level or
 * write it into SCMinistery, then compare the button colours with the expected row that Gold
 * builds. Policies are numbered from 1 in the order medicine, education, subsidies.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests.Council;

public sealed class SocialPolicyTests
{
    private static Color[] Row(GameHarness game, int policy) =>
        [.. Enumerable.Range(1, 7).Select(n => game.Find<Image>(Chamber.Level(policy, n) + "/" + CouncilNames.LevelFace).Color)];

    /// <summary>
    /// Gold runs from the first button up to the level: 2 gives two gold and five white, and 0
    /// gives seven white.
    /// </summary>
    private static Color[] Gold(int level) =>
        [.. Enumerable.Range(1, 7).Select(n => n <= level ? SCMinistery.LevelGold : SCMinistery.LevelWhite)];

    [Fact]
    public void ANewCampaignSpendsAtTheTopOfEveryRowAndEarnsMinusThirtyOne()
    {
        using var game = Chamber.Open();

        Assert.Equal((7, 7, 7), (SCMinistery.MedecineInt, SCMinistery.EducationInt, SCMinistery.SubsidionInt));
        Assert.All(new[] { 1, 2, 3 }, policy => Assert.Equal(Gold(7), Row(game, policy)));
        Assert.Equal(-31, OurDevice.Income());
    }

    /// <summary>
    /// Exactly 10 money and 1 point are enough, while 9 money or no point is refused. The second
    /// row picks the level already set, 7, and is charged all the same.
    /// </summary>
    [Theory]
    // policy, level chosen, money, points, changed
    [InlineData(1, 2, 10, 1, true)]
    [InlineData(2, 7, 50, 7, true)]
    [InlineData(3, 1, 10, 7, true)]
    [InlineData(1, 2, 9, 7, false)]
    [InlineData(2, 3, 1000, 0, false)]
    public void ALevelCostsTenMoneyAndAPointAndColoursItsRow(int policy, int level, int money, int points, bool changed)
    {
        using var game = Chamber.Open();
        game.ShowTab(1);
        Staticdate.Money = money;
        Staticdate.PointDo = points;

        game.Click(Chamber.Level(policy, level));

        int[] levels = [SCMinistery.MedecineInt, SCMinistery.EducationInt, SCMinistery.SubsidionInt];
        Assert.Equal(changed ? level : 7, levels[policy - 1]);
        Assert.Equal(changed ? money - 10 : money, Staticdate.Money);
        Assert.Equal(changed ? points - 1 : points, Staticdate.PointDo);
        Assert.Equal(Gold(changed ? level : 7), Row(game, policy));
        // A change in one row must not recolour the other two.
        Assert.All(new[] { 1, 2, 3 }.Where(p => p != policy), p => Assert.Equal(Gold(7), Row(game, p)));
    }

    /// <summary>
    /// Three levels fall from 7 to 1, so the social cost drops from 21 to 3 and income rises by 18,
    /// from −31 to −13.
    /// </summary>
    [Fact]
    public void LevelsOfOneCutTheSocialCostToThreeAndThePopularityGainToThree()
    {
        using var game = Chamber.Open();
        game.ShowTab(1);
        var income = OurDevice.Income();
        Staticdate.Money = 1000;

        game.Click(Chamber.Level(1, 1));
        game.Click(Chamber.Level(2, 1));
        game.Click(Chamber.Level(3, 1));
        game.Click(Chamber.Exit);
        Staticdate.Popularity = 50;
        // Read after the three changes have taken their 30, so the last check covers only what the
        // end of the move adds.
        var money = Staticdate.Money;
        game.EndMove();

        Assert.Equal(income + 18, OurDevice.Income());
        // The first moves cost 25 popularity; the premier of kind 1 gives 2 back.
        Assert.Equal(50 - 25 + 3 + 2, Staticdate.Popularity);
        Assert.Equal(money + income + 18, Staticdate.Money);
    }

    /// <summary>
    /// Values just outside 1 to 7, and a negative one, are written straight into the field. An 8
    /// must show an empty row, not a full one, and the row of medicine must keep its seven gold
    /// buttons.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(-3)]
    public void ALevelNoButtonSetsShowsNoLevel(int level)
    {
        using var game = Chamber.Open();
        SCMinistery.EducationInt = level;

        game.Ui.Step();

        Assert.Equal(Gold(0), Row(game, 2));
        Assert.Equal(Gold(7), Row(game, 1));
    }
}
