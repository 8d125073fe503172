/*
 * Checks that the hover panels of the world map agree with what a click does to the game's static
 * state. Each test opens the map, sets money, points and other values, reads the panel, clicks,
 * and compares the new state with the panel's own figures. The panel must be read before the
 * click, because it is the promise being tested.
 */
using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Tests.WorldMap;

/// <summary>Every panel of the world map promises what its click then does.</summary>
public sealed class WorldMapPanelTests
{
    /// <summary>
    /// In the first row 100 money and 1 point are just enough, so both end at 0; in the third, 99
    /// money buys nothing, yet a point still goes.
    /// </summary>
    [Theory]
    // language, action, influence, money, points, tank factories, IT companies, treaty in force, acts, the line under the action's caption
    [InlineData("English", 0, 45, 100, 1, 0, 0, false, true, "100 money, 1 point: +10 influence")]
    [InlineData("Russian", 0, 95, 500, 0, 0, 0, false, true, "100 денег, без очка: +5 влияния")]
    [InlineData("English", 0, 45, 99, 2, 0, 0, false, false, "1 point, changes nothing now")]
    [InlineData("Russian", 1, 45, 0, 1, 0, 2, false, true, "1 завод и 1 очко: +10 влияния")]
    [InlineData("English", 1, 70, 0, 0, 3, 0, false, true, "1 factory, no point: +10 influence")]
    [InlineData("Russian", 1, 45, 0, 1, 0, 0, false, false, "1 очко, сейчас ничего не даст")]
    [InlineData("English", 2, 51, 0, 1, 0, 0, false, true, "1 point: an economic pact")]
    [InlineData("Russian", 2, 50, 0, 3, 0, 0, false, false, "1 очко, ниже 51 ничего не даст")]
    [InlineData("English", 3, 76, 0, 0, 0, 0, false, false, "Changes nothing now")]
    [InlineData("Russian", 3, 80, 0, 2, 0, 0, true, false, "✓ Союз заключён")]
    [InlineData("English", 3, 76, 0, 2, 0, 0, false, true, "1 point: a military alliance")]
    public void AnActionPanelAndItsLineGiveThePriceAndTheInfluenceTheClickLeaves(
        string language, int action, int influence, int money, int points, int tanks, int its, bool inForce, bool acts, string line)
    {
        using var game = WorldMapPlay.OnTheMap(language);
        // Index 3 is the same country whose action button is pressed below.
        WorldMapScript.ListInfluenceCountry[3] = influence;
        (WorldMapScript.ListReform1[3], WorldMapScript.ListReform2[3]) = (action == 2 && inForce, action == 3 && inForce);
        (Staticdate.Money, Staticdate.PointDo, Staticdate.OurFabric1, Staticdate.OurFabric2) = (money, points, tanks, its);
        var button = game.Action(3, action);
        var panel = new PanelLines(game.Ui.Hover(button));
        Assert.Equal(line, button.Child<Label>(WorldMapNames.Cost).PlainText);

        game.Click(button);
        Assert.Equal(!acts, button.ShowsRefusal);
        game.Ui.Step();

        // A subsidy or a transfer without points acts for free; a treaty asks its point, and without one does nothing.
        var spends = points > 0 ? 1 : 0;
        // Subsidies and transfers quote a point only when there is one; treaties quote 1 even at
        // zero points.
        Assert.Equal(action < 2 ? spends : 1, panel.Price.Points);
        // The point is spent even when the action changes nothing: the treaty already in force
        // takes 2 points down to 1.
        Assert.Equal(points - spends, Staticdate.PointDo);
        // A click without effect is either a lost point or, with no points left, a refusal.
        Assert.Equal(!acts && points > 0, panel.PointOnly);
        Assert.Equal(!acts && points == 0, panel.Refused);
        // The expected influence is read from the panel's own line, so text and effect cannot
        // drift apart; treaties leave influence alone.
        Assert.Equal(acts && action < 2 ? panel.After(Pick(language, "• влияние", "• influence")) : influence, WorldMapScript.ListInfluenceCountry[3]);
        Assert.Equal(acts ? money - panel.Price.Money : money, Staticdate.Money);
        // Only the sum is compared, since a transfer may take its one factory from either kind.
        Assert.Equal(action == 1 && acts ? tanks + its - 1 : tanks + its, Staticdate.OurFabric1 + Staticdate.OurFabric2);
        if (action >= 2)
        {
            // A treaty in force before the click must still be there after it.
            Assert.Equal(inForce || acts, action == 2 ? WorldMapScript.ListReform1[3] : WorldMapScript.ListReform2[3]);
        }
    }

    /// <summary>
    /// The failing rows each lack one thing: 499 money is one short, and 5000 money does not make
    /// up for zero points.
    /// </summary>
    [Theory]
    // language, money, points, founds
    [InlineData("Russian", 500, 1, true)]
    [InlineData("English", 499, 3, false)]
    [InlineData("Russian", 5000, 0, false)]
    public void TheFoundingPanelGivesThePrice(string language, int money, int points, bool founds)
    {
        using var game = WorldMapPlay.OnTheMap(language, founded: false);
        (Staticdate.Money, Staticdate.PointDo) = (money, points);
        var panel = new PanelLines(game.Ui.Hover(game.Find<Button>(WorldMapPlay.CreatePath)));

        game.Click(WorldMapPlay.CreatePath);

        Assert.Equal(!founds, panel.Refused);
        Assert.Equal(founds, WorldMapScript.MovementCreated);
        // A failed founding costs nothing, unlike a country action, which can use up a point in
        // vain.
        Assert.Equal(founds ? (money - panel.Price.Money, points - panel.Price.Points) : (money, points), (Staticdate.Money, Staticdate.PointDo));
    }

    private static string Pick(string language, string russian, string english) => language == "Russian" ? russian : english;
}
