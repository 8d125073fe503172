/*
 * Hovers over a button of the KGB room, keeps the panel's text, then clicks that button and
 * compares the game's static state with what the text foretold. Each test opens the room first and
 * then writes its own money, points and progress into the shared static fields, so the panel has
 * to work from current values. PanelLines turns the text into figures, and Pick chooses the
 * wording for the language under test. A war needs more: its roll is fixed and the battle is
 * watched to its end before the comparison.
 */
using HermitRepublic.Core;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests.Kgb;

/// <summary>Every panel of the KGB promises what its click then does.</summary>
public sealed class KgbPanelTests
{
    /// <summary>
    /// A gift has three outcomes. With 50 money and 1 point, gift 1 is bought and leaves 0 of both.
    /// With 40 money and 3 points nothing is bought, yet the point goes and 2 remain, which the
    /// panel must announce as PointOnly. With 0 points the click is refused and changes nothing,
    /// however much money there is.
    /// </summary>
    [Theory]
    // language, gift, money, points, buys
    [InlineData("Russian", 1, 50, 1, true)]
    [InlineData("English", 2, 100, 7, true)]
    [InlineData("Russian", 1, 40, 3, false)]
    [InlineData("English", 3, 1000, 0, false)]
    public void AGiftPanelGivesThePriceAndTheLoyaltyAndSaysWhenOnlyThePointGoes(string language, int gift, int money, int points, bool buys)
    {
        using var game = KgbGame.InTheRoom(language);
        (Staticdate.Money, Staticdate.PointDo, KGBMinistery.Loyality) = (money, points, 6);
        // The panel must be read before the click: afterwards the money and points have moved, and
        // the text would no longer be a forecast.
        var panel = new PanelLines(game.Ui.Hover(game.Find<Button>(KgbGame.Gifts[gift - 1])));

        game.Click(KgbGame.Gifts[gift - 1]);

        Assert.Equal(1, panel.Price.Points);
        Assert.Equal(points == 0, panel.Refused);
        Assert.Equal(!buys && points > 0, panel.PointOnly);
        Assert.Equal(buys ? money - panel.Price.Money : money, Staticdate.Money);
        Assert.Equal(buys ? panel.After(Pick(language, "• лояльность КГБ", "• KGB loyalty")) : 6, KGBMinistery.Loyality);
        Assert.Equal(points > 0 ? points - 1 : 0, Staticdate.PointDo);
    }

    /// <summary>
    /// Progress starts at 2, so a bought step must show and leave 3. The failing rows each break
    /// one condition: the course, the report, the money by a single unit, and the points. The first
    /// three still cost a point; the last is a plain refusal.
    /// </summary>
    [Theory]
    // language, project, money, points, course, reported, steps
    [InlineData("Russian", 1, 250, 1, 2, true, true)]
    [InlineData("English", 2, 1000, 3, 2, true, true)]
    [InlineData("Russian", 2, 1000, 3, 3, true, false)]
    [InlineData("English", 1, 1000, 3, 2, false, false)]
    [InlineData("Russian", 2, 249, 3, 2, true, false)]
    [InlineData("English", 1, 1000, 0, 2, true, false)]
    public void AStepPanelGivesTheStepsAndSaysWhenOnlyThePointGoes(string language, int project, int money, int points, int course, bool reported, bool steps)
    {
        using var game = KgbGame.InTheRoom(language);
        (OurDevice.ChooseDevelop, KGBMinistery.AllowProject) = (course, reported);
        (Staticdate.Money, Staticdate.PointDo, KGBMinistery.Progress(project)) = (money, points, 2);
        var path = project == 1 ? KgbGame.FinanceTracking : KgbGame.FinanceRocket;
        var panel = new PanelLines(game.Ui.Hover(game.Find<Button>(path)));

        game.Click(path);

        Assert.Equal(points == 0, panel.Refused);
        Assert.Equal(!steps && points > 0, panel.PointOnly);
        Assert.Equal(steps ? panel.After(Pick(language, "• шаги", "• steps")) : 2, KGBMinistery.Progress(project));
        Assert.Equal(steps ? money - panel.Price.Money : money, Staticdate.Money);
        Assert.Equal(points > 0 ? points - 1 : 0, Staticdate.PointDo);
    }

    /// <summary>
    /// Unlike gifts and project steps, a hire that cannot be paid for keeps its point: 199 money
    /// and 3 points stay as they are. Refused therefore covers both the lack of money and the lack
    /// of points.
    /// </summary>
    [Theory]
    // language, money, points, hires
    [InlineData("Russian", 200, 1, true)]
    [InlineData("English", 199, 3, false)]
    [InlineData("Russian", 1000, 0, false)]
    public void TheHirePanelGivesThePriceAndTheForce(string language, int money, int points, bool hires)
    {
        using var game = KgbGame.InTheRoom(language);
        (Staticdate.Money, Staticdate.PointDo, KGBMinistery.MercenariesMembers) = (money, points, 50);
        var panel = new PanelLines(game.Ui.Hover(game.Find<Button>(KgbGame.Hire)));

        game.Click(KgbGame.Hire);

        Assert.Equal(!hires, panel.Refused);
        Assert.Equal(hires ? (money - panel.Price.Money, points - panel.Price.Points) : (money, points), (Staticdate.Money, Staticdate.PointDo));
        Assert.Equal(hires ? panel.After(Pick(language, "• наёмники", "• mercenaries")) : 50, KGBMinistery.MercenariesMembers);
    }

    [Theory]
    // language, zone, force, roll: the odds "n in 11" are the top n rolls of 0 to 10
    [InlineData("Russian", 1, 100, 4)]
    [InlineData("English", 1, 100, 3)]
    [InlineData("Russian", 3, 600, 7)]
    [InlineData("English", 3, 600, 6)]
    [InlineData("Russian", 2, 1001, 4)]
    [InlineData("English", 2, 1000, 4)]
    public void AWarPanelGivesTheOddsAndWhatEachResultLeaves(string language, int zone, int force, int roll)
    {
        using var game = KgbGame.InTheRoom(language);
        (Staticdate.Money, KGBMinistery.MercenariesMembers) = (120, force);
        var panel = new PanelLines(game.Ui.Hover(game.Find<Button>(KgbGame.Zones[zone - 1])));
        // The number is the third word of the Russian line and the fourth of the English one,
        // hence index 2 or 3.
        var odds = PanelLines.Number(panel.Line(Pick(language, "Шанс победы: ", "Odds of victory: ")).Split(' ')[Pick(language, 2, 3)]);
        // The highest rolls win. Odds of 7 in 11 mean a roll of 11 - 7 = 4 or more, so in zone 1 a
        // force of 100 wins with 4 and loses with 3.
        var won = roll >= WarZone.RollCount - odds;
        var victory = panel.Arrows(Pick(language, "• победа", "• victory"));
        var defeat = panel.Arrows(Pick(language, "• поражение", "• defeat"));

        game.Click(KgbGame.Zones[zone - 1]);
        // The roll is fixed after the click and before the result is drawn, so no random draw made
        // by the click itself can use it up.
        KgbGame.NextRollIs(roll);
        KgbGame.Watch(game, BattleLayout.Length);

        Assert.Equal((0, 1), panel.Price);
        Assert.False(panel.Refused);
        // A victory line has two arrows, money and then force; a defeat line has one for the
        // force, and the money stays at 120.
        Assert.Equal(won ? (victory[0], victory[1]) : (120, defeat[0]), (Staticdate.Money, KGBMinistery.MercenariesMembers));
    }

    /// <summary>Too small a force, none at all included, gets the reason and no promise of a victory it cannot have.</summary>
    [Theory]
    [InlineData(99)]
    [InlineData(0)]
    public void AWarPanelSaysWhyAForceTooSmallWouldDoNothing(int force)
    {
        using var game = KgbGame.InTheRoom("English");
        KGBMinistery.MercenariesMembers = force;

        var panel = new PanelLines(game.Ui.Hover(game.Find<Button>(KgbGame.Zones[0])));
        game.Click(KgbGame.Zones[0]);

        Assert.True(panel.Refused);
        Assert.Contains($"at least 100 mercenaries needed, {force} hired", panel.Lines.Last());
        Assert.DoesNotContain(panel.Lines, l => l.Contains("victory", StringComparison.OrdinalIgnoreCase));
        Assert.True(game.Find<Canvas>(KgbNames.Room).IsShown);
        // The 7 points of a new campaign are untouched: a war that cannot start is free.
        Assert.Equal(7, Staticdate.PointDo);
    }

    private static T Pick<T>(string language, T russian, T english) => language == "Russian" ? russian : english;
}
