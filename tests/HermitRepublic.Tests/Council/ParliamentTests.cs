/*
 * Tests how the sixty seats of the parliament are filled, by the player's three actions, by the
 * calendar elections of moves 4 and 9, and after loading a save. Most tests open the chamber,
 * write popularity, money, points, move and course straight into the game's static fields, then
 * click or step a frame and read the seats back. Popularity 34 recurs because it gives 20 loyal
 * seats, easily told from the 60 a new campaign starts with.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Tests.Council;

public sealed class ParliamentTests
{
    [Fact]
    public void ANewCampaignShowsSixtyLoyalSeatsAndNeitherMark()
    {
        using var game = Chamber.Open();

        Assert.Equal((60, 0, 0), game.Seats());
        Assert.False(SCMinistery.AllowPoliticReform);
        Assert.False(SCMinistery.AllowSocailReform);
        // Opened without a language, the chamber shows its Russian text.
        Assert.Equal("Лояльные: 60", game.Read(CouncilNames.SeatCountPath(0)));
    }

    /// <summary>
    /// The share is a whole number rounded down: 34 * 3 / 5 = 20.4 gives 20, 33 gives 19.8 and so
    /// 19, and 1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(100, 60)]
    [InlineData(34, 20)]
    [InlineData(33, 19)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void BeforeMoveSixAnElectionKeepsThreeFifthsOfPopularityLoyalAndDrawsTheRest(int popularity, int loyal)
    {
        using var game = Chamber.Open();
        Staticdate.Popularity = popularity;
        Staticdate.Money = 500;

        game.Click(Chamber.Election);

        var (red, yellow, purple) = game.Seats();
        Assert.Equal(loyal, red);
        Assert.Equal(60 - loyal, yellow + purple);
        // The stored counts must match the colours on screen, as other rules read the counts and
        // the player sees the colours.
        Assert.Equal((loyal, yellow, purple), (SCMinistery.LoyalityMembersParliament, SCMinistery.LiberalMembersParliament, SCMinistery.SocialistMembersParliament));
        // Loyal seats are painted first, without gaps, so the first seats in order all carry the
        // loyal colour.
        Assert.Equal(Enumerable.Repeat(SCMinistery.LoyalSeat, loyal), game.SeatColours().Take(loyal));
        Assert.Equal(450, Staticdate.Money);
        Assert.Equal(6, Staticdate.PointDo);
    }

    /// <summary>
    /// Popularity plays no part in these rows. Course 2 is absent because its picture still depends
    /// on popularity after move 6.
    /// </summary>
    [Theory]
    // course, loyal, liberal, socialist of every picture from move 6 on
    [InlineData(1, 0, 40, 20)]
    [InlineData(3, 60, 0, 0)]
    [InlineData(4, 0, 20, 40)]
    public void FromMoveSixTheCourseFixesThePicture(int course, int loyal, int liberal, int socialist)
    {
        using var game = Chamber.Open();
        Staticdate.NumberMove = 6;
        OurDevice.ChooseDevelop = course;
        game.Ui.Step();

        game.Click(Chamber.Election);
        var first = game.SeatColours();
        // The second election would show any use of the lot, since the colours are then compared
        // seat by seat.
        game.Click(Chamber.Election);

        Assert.Equal((loyal, liberal, socialist), game.Seats());
        Assert.Equal(first, game.SeatColours());
        // The group that leads under the course is painted first. Forty seats are checked because
        // that is the size of the leading group in courses 1 and 4; course 3 has all sixty loyal.
        var leading = course == 4 ? SCMinistery.SocialistSeat : course == 1 ? SCMinistery.LiberalSeat : SCMinistery.LoyalSeat;
        Assert.Equal(Enumerable.Repeat(leading, 40), game.SeatColours().Take(40));
    }

    [Fact]
    public void AnElectionIsHeldEvenWithoutPointsOrMoney()
    {
        using var game = Chamber.Open();
        Staticdate.PointDo = 0;
        Staticdate.Money = 30;

        // No point left, yet a player can still press it: the button stays enabled.
        game.Click(Chamber.Election);

        // An election has no lower limit: 0 points become −1, and 30 money less 50 becomes −20.
        Assert.Equal(-1, Staticdate.PointDo);
        Assert.Equal(-20, Staticdate.Money);
    }

    /// <summary>
    /// The rows stand on both sides of the price: 199 is refused, exactly 200 is enough, and plenty
    /// of money does not replace a missing point.
    /// </summary>
    [Theory]
    // money, points, bribed
    [InlineData(199, 7, false)]
    [InlineData(200, 7, true)]
    [InlineData(1000, 0, false)]
    public void ABribeNeedsTwoHundredAndAPoint(int money, int points, bool bribed)
    {
        using var game = Chamber.Open();
        Staticdate.Popularity = 34;
        game.Ui.Step();
        Staticdate.Money = money;
        Staticdate.PointDo = points;

        game.Click(Chamber.Bribe);

        Assert.Equal(bribed ? money - 200 : money, Staticdate.Money);
        Assert.Equal(bribed ? points - 1 : points, Staticdate.PointDo);
        // Popularity 34 gives 20 loyal seats and the bribe adds 5. A refused bribe draws nothing,
        // so the opening 60 stay.
        Assert.Equal(bribed ? 25 : 60, game.Seats().Loyal);
    }

    /// <summary>
    /// The loyalty of 5 is a threshold, not the price: at 5 the press is accepted and takes 1,
    /// leaving 4.
    /// </summary>
    [Theory]
    // KGB loyalty, points, intimidated
    [InlineData(4, 7, false)]
    [InlineData(5, 7, true)]
    [InlineData(50, 0, false)]
    public void IntimidationNeedsAPointAndAKgbLoyaltyOfFive(int loyality, int points, bool intimidated)
    {
        using var game = Chamber.Open();
        Staticdate.Popularity = 34;
        game.Ui.Step();
        KGBMinistery.Loyality = loyality;
        Staticdate.PointDo = points;
        Staticdate.Money = 100;

        game.Click(Chamber.Intimidation);

        Assert.Equal(intimidated ? loyality - 1 : loyality, KGBMinistery.Loyality);
        Assert.Equal(intimidated ? points - 1 : points, Staticdate.PointDo);
        Assert.Equal(intimidated ? 24 : 34, Staticdate.Popularity);
        // The 25 is 20 + 5, counted from popularity 34. Counting after the loss of 10 would give
        // 14 + 5 = 19.
        Assert.Equal(intimidated ? 25 : 60, game.Seats().Loyal);
        // Intimidation costs no money, unlike the other two actions.
        Assert.Equal(100, Staticdate.Money);
    }

    /// <summary>
    /// Five more seats on top of a full sixty would make 65, so the count has to stop at the size
    /// of the chamber. The 1000 money keeps the bribe from being refused.
    /// </summary>
    [Fact]
    public void ABribeNeverTakesTheLoyalSeatsAboveSixty()
    {
        using var game = Chamber.Open();
        Staticdate.Money = 1000;

        game.Click(Chamber.Bribe);

        Assert.Equal(60, SCMinistery.LoyalityMembersParliament);
        Assert.Equal((60, 0, 0), game.Seats());
    }

    /// <summary>
    /// The neighbours of moves 4 and 9 show that no other nearby move draws. The conservative
    /// course is used because its seats still follow popularity in move 9, so a draw shows as 20
    /// loyal seats there too.
    /// </summary>
    [Theory]
    // move of the campaign, whether the parliament is drawn anew in the first frame of that move
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(8, false)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void TheCalendarDrawsTheParliamentOnceInMoveFourAndOnceInMoveNine(int move, bool drawn)
    {
        using var game = Chamber.Open();
        OurDevice.ChooseDevelop = Courses.Conservative;
        Staticdate.Popularity = 34;
        Staticdate.NumberMove = move;

        game.Ui.Step();
        var afterFirstFrame = game.SeatColours();
        // Five more frames in the same move must leave each seat's colour alone; the flag checked
        // below stays set once the draw is done.
        game.Ui.Step(5);

        Assert.Equal(drawn ? 20 : 60, game.Seats().Loyal);
        Assert.Equal(afterFirstFrame, game.SeatColours());
        Assert.Equal(drawn, Chamber.Council.Election);
    }

    /// <summary>
    /// The flag that stops a second draw within a move has to be cleared in the moves between, or
    /// move 9 would pass without an election. The frame in move 7 clears it.
    /// </summary>
    [Fact]
    public void TheCalendarElectionComesAgainInMoveNineAfterTheMovesBetween()
    {
        using var game = Chamber.Open();
        OurDevice.ChooseDevelop = Courses.Conservative;
        Staticdate.Popularity = 34;
        Staticdate.NumberMove = 4;
        game.Ui.Step();
        Staticdate.Popularity = 100;
        Staticdate.NumberMove = 7;
        game.Ui.Step();
        Assert.False(Chamber.Council.Election);

        Staticdate.Popularity = 50;
        Staticdate.NumberMove = 9;
        game.Ui.Step();

        // Popularity 50 gives 30, a number that neither the draw of move 4 (20) nor the opening
        // picture (60) could leave behind.
        Assert.Equal(30, game.Seats().Loyal);
    }

    /// <summary>
    /// A campaign read back from a save written during move 9: the statics are set as the load sets
    /// them, then the menu's load button starts the game scene.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(8, false)]
    public void LoadingAGameSavedInMoveNineDrawsTheParliamentInTheFirstFrame(int move, bool drawn)
    {
        // Starts from the bare harness instead of an opened chamber, because the path through the
        // menu's load button is what is tested.
        using var game = new GameHarness();
        Staticdate.NumberMove = move;
        Staticdate.Popularity = 34;
        OurDevice.ChooseDevelop = Courses.Conservative;
        OurDevice.LoadDB = true;
        SCMinistery.BoolListChoose = [true, false, false, false, false, false, false, false, false, true];
        SCMinistery.LoyalityMembersParliament = 60;
        SCMinistery.MedecineInt = 3;
        SCMinistery.EducationInt = 5;
        SCMinistery.SubsidionInt = 1;
        // A loaded game also holds the fifteen world-map countries.
        WorldMapScript.ListInfluenceCountry = [.. Enumerable.Repeat(0, WorldMapScript.CountryCount)];
        WorldMapScript.ListReform1 = [.. Enumerable.Repeat(false, WorldMapScript.CountryCount)];
        WorldMapScript.ListReform2 = [.. Enumerable.Repeat(false, WorldMapScript.CountryCount)];

        game.Click(MenuNames.LoadPath);
        // Read before any frame has run, so it shows that the scene's start keeps the saved seats
        // and that the draw belongs to the first frame.
        var afterStart = game.Seats();
        game.Ui.Step();

        Assert.Equal((60, 0, 0), afterStart);
        Assert.Equal(drawn ? 20 : 60, game.Seats().Loyal);
        // Starting the scene must neither add to the loaded list nor replace the loaded levels.
        // The levels 3, 5 and 1 differ from a new campaign's 7, so a reset would show.
        Assert.Equal(10, SCMinistery.BoolListChoose.Count);
        Assert.Equal((3, 5, 1), (SCMinistery.MedecineInt, SCMinistery.EducationInt, SCMinistery.SubsidionInt));
    }
}
