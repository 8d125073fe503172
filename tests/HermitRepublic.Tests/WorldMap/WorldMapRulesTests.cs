/*
 * Checks the world map's rules by setting the static game state, pressing the map's own buttons
 * through the harness, and reading the statics and labels back. Most tests begin with
 * WorldMapPlay.OnTheMap, which sets the move, course and money and, unless told otherwise, founds
 * the movement and refills the points to 7. Values under test are therefore set after that call,
 * or it would overwrite them. Lapsing treaties and held ranges are applied by a frame, so those
 * tests call Ui.Step between setting a value and asserting on it.
 */
using System.Numerics;
using HermitRepublic.Core;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Tests.WorldMap;

public sealed class WorldMapRulesTests
{
    /// <summary>
    /// Zero-based index of the country most tests act on; ClickAction scrolls the list until its
    /// button can be pressed.
    /// </summary>
    private const int Country = 4;

    [Fact]
    public void TheMapButtonShowsFromMoveSevenOnTheDemocraticSocialistCourseOnly()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        var button = game.Find<Ui.Elements.Button>(WorldMapNames.DoorPath);
        (int Move, int Course, bool Shown)[] story = [(6, 4, false), (7, 4, true), (7, 2, false), (30, 4, true), (30, 1, false), (30, 0, false)];

        foreach (var (move, course, shown) in story)
        {
            // Both statics are set before the one frame, so the button is judged on the pair: move
            // 30 shows it on course 4 but not on course 1.
            Staticdate.NumberMove = move;
            OurDevice.ChooseDevelop = course;
            game.Ui.Step();
            Assert.True(shown == game.Ui.IsPressable(button), $"move {move}, course {course}");
        }
    }

    [Theory]
    // money, points: founded
    [InlineData(500, 1, true)]
    [InlineData(499, 7, false)]
    [InlineData(500, 0, false)]
    public void FoundingTheMovementTakesFiveHundredAndAPoint(int money, int points, bool founded)
    {
        using var game = WorldMapPlay.OnTheMap(founded: false);
        Staticdate.Money = money;
        Staticdate.PointDo = points;

        game.Click(WorldMapPlay.CreatePath);

        Assert.Equal(founded, WorldMapScript.MovementCreated);
        Assert.Equal(founded ? 1 : 0, OurDevice.timeWorldMap);
        // A refusal takes neither money nor points: 499 money with 7 points stays 499 and 7, while
        // 500 with 1 point ends at 0 and 0.
        Assert.Equal(founded ? money - 500 : money, Staticdate.Money);
        Assert.Equal(founded ? points - 1 : points, Staticdate.PointDo);
        Assert.Equal(founded, game.List().ActiveInHierarchy);
        Assert.Equal(!founded, game.Find<Ui.Elements.Image>(WorldMapNames.CreatePanelPath).Active);
    }

    [Theory]
    // influence, money, points: influence, money and points after one subsidy
    [InlineData(95, 500, 7, 100, 400, 6)]
    [InlineData(40, 500, 0, 50, 400, 0)]
    [InlineData(40, 100, 1, 50, 0, 0)]
    [InlineData(40, 99, 7, 40, 99, 6)]
    [InlineData(40, 99, 0, 40, 99, 0)]
    public void SubsidiesCostAPointOnlyWhileThereIsOne(int influence, int money, int points, int afterInfluence, int afterMoney, int afterPoints)
    {
        using var game = WorldMapPlay.OnTheMap();
        WorldMapScript.ListInfluenceCountry[Country] = influence;
        Staticdate.Money = money;
        Staticdate.PointDo = points;

        game.ClickAction(Country, 0);

        // A subsidy adds 10 influence but stops at 100, so 95 becomes 100 and not 105.
        Assert.Equal(afterInfluence, WorldMapScript.ListInfluenceCountry[Country]);
        Assert.Equal(afterMoney, Staticdate.Money);
        // The point goes even when the money falls short: 99 money and 7 points leave 99 and 6.
        // With no points a payable subsidy still works and the points stay at 0 rather than going
        // negative.
        Assert.Equal(afterPoints, Staticdate.PointDo);
        Assert.Equal("Influence on country " + afterInfluence + "/100", game.Influence(Country));
    }

    [Theory]
    // tank factories, IT companies, points: what is left of each, the influence gained, the points left
    [InlineData(2, 3, 7, 1, 3, 10, 6)]
    [InlineData(0, 3, 7, 0, 2, 10, 6)]
    [InlineData(0, 0, 7, 0, 0, 0, 6)]
    [InlineData(1, 1, 0, 0, 1, 10, 0)]
    [InlineData(0, 0, 0, 0, 0, 0, 0)]
    public void ProductionGoesTankFactoriesFirstAndAlsoWithoutPoints(int tanks, int it, int points, int afterTanks, int afterIt, int gain, int afterPoints)
    {
        using var game = WorldMapPlay.OnTheMap();
        // Starting at 20 keeps the gain of 10 clear of both the 0 and 100 limits.
        WorldMapScript.ListInfluenceCountry[Country] = 20;
        Staticdate.OurFabric1 = tanks;
        Staticdate.OurFabric2 = it;
        Staticdate.PointDo = points;

        game.ClickAction(Country, 1);

        // One press gives up a single company: 2 tank factories and 3 IT companies become 1 and 3,
        // and an IT company goes only when there is no tank factory.
        Assert.Equal((afterTanks, afterIt), (Staticdate.OurFabric1, Staticdate.OurFabric2));
        Assert.Equal(20 + gain, WorldMapScript.ListInfluenceCountry[Country]);
        Assert.Equal(afterPoints, Staticdate.PointDo);
    }

    [Theory]
    // action 2 pact or 3 alliance, influence, points: concluded
    [InlineData(2, 51, 7, true)]
    [InlineData(2, 50, 7, false)]
    [InlineData(2, 30, 7, false)]
    [InlineData(2, 100, 0, false)]
    [InlineData(3, 76, 1, true)]
    [InlineData(3, 75, 7, false)]
    [InlineData(3, 100, 0, false)]
    public void ATreatyNeedsItsInfluenceAndAPointWhichItSpendsEitherWay(int action, int influence, int points, bool concluded)
    {
        using var game = WorldMapPlay.OnTheMap();
        WorldMapScript.ListInfluenceCountry[Country] = influence;
        Staticdate.PointDo = points;

        game.ClickAction(Country, action);

        var treaties = action == 2 ? WorldMapScript.ListReform1 : WorldMapScript.ListReform2;
        Assert.Equal(concluded, treaties[Country]);
        // A try refused for low influence still costs a point, so 7 becomes 6 at influence 50 for
        // a pact; with 0 points even influence 100 is refused.
        Assert.Equal(points > 0 ? points - 1 : 0, Staticdate.PointDo);
        Assert.Equal(concluded ? WorldMapScript.TreatyInForce : WorldMapScript.NoTreaty, game.Action(Country, action).Face);
        // Counting over the whole list also catches an alliance given to the wrong country, or one
        // made by a pact.
        Assert.Equal(action == 3 && concluded ? 1 : 0, WorldMapScript.ListReform2.Count(m => m));
        Assert.Equal(influence, WorldMapScript.ListInfluenceCountry[Country]);
    }

    [Theory]
    // action, influence it falls to: the treaty stays
    [InlineData(2, 50, true)]
    [InlineData(2, 49, false)]
    [InlineData(3, 75, true)]
    [InlineData(3, 74, false)]
    public void ATreatyLapsesOnlyOnePointBelowWhatItNeeded(int action, int fallsTo, bool stays)
    {
        using var game = WorldMapPlay.OnTheMap();
        // 90 is enough for either treaty, and OnTheMap has left 7 points to pay for it.
        WorldMapScript.ListInfluenceCountry[Country] = 90;
        game.ClickAction(Country, action);

        WorldMapScript.ListInfluenceCountry[Country] = fallsTo;
        // The fall is noticed by the frame, not by the assignment. An alliance needs 76 to be made
        // but holds at 75 and lapses at 74.
        game.Ui.Step();

        var treaties = action == 2 ? WorldMapScript.ListReform1 : WorldMapScript.ListReform2;
        Assert.Equal(stays, treaties[Country]);
        Assert.Equal(stays ? WorldMapScript.TreatyInForce : WorldMapScript.NoTreaty, game.Action(Country, action).Face);
        if (action == 3)
        {
            // Only alliances make members, so the running script's own count must fall together
            // with the list.
            Assert.Equal(stays ? 1 : 0, game.Ui.App.Scenes.Active!.Behaviours.OfType<WorldMapScript>().Single().CountriesInMovementCount);
        }
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void NineAlliancesShowTheWarButton(int members, bool shown)
    {
        using var game = WorldMapPlay.OnTheMap();
        game.WinCountries(members);

        Assert.Equal(shown, game.Ui.IsPressable(game.Find<Ui.Elements.Button>(WorldMapPlay.WarButtonPath)));
        Assert.Equal("Members countries organisation " + members + "/15", game.Read(WorldMapNames.WarCaptionPath));
    }

    [Theory]
    // the content position set, and where the next frame leaves it
    [InlineData(-10, 0)]
    [InlineData(-3, -3)]
    [InlineData(2000, 2000)]
    [InlineData(2500, 2000)]
    public void TheListIsKeptWithinItsRangeEveryFrame(float set, float kept)
    {
        using var game = WorldMapPlay.OnTheMap();
        // The 5 in X must survive, as only Y is held. A Y of -3 is also left alone while -10 goes
        // back to 0, so a slight overshoot at the top is tolerated.
        game.List().ContentPosition = new Vector2(5, set);

        game.Ui.Step();

        Assert.Equal(new Vector2(5, kept), game.List().ContentPosition);
    }

    [Fact]
    public void InfluencesAreHeldBetweenZeroAndAHundredInAnyLanguage()
    {
        // The influence label stays empty in this language, yet the limits must still be applied.
        using var game = WorldMapPlay.OnTheMap(language: "Esperanto");
        // The first and last of the 15 countries are used, so a loop that misses either end fails.
        WorldMapScript.ListInfluenceCountry[0] = 130;
        WorldMapScript.ListInfluenceCountry[14] = -7;

        game.Ui.Step();

        Assert.Equal((100, 0), (WorldMapScript.ListInfluenceCountry[0], WorldMapScript.ListInfluenceCountry[14]));
        Assert.Equal("", game.Influence(0));
    }
}
