/*
 * Plays one long visit to the council through the interface, from appointing a minister to the end
 * of the move, and checks the screen after every step. The order matters: the election has to come
 * before the social reform, and the player has to leave the council before EndMove can use the
 * game screen. The last checks reopen the council to see that the results outlasted the move.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests.Council;

public sealed class CouncilPlayTests
{
    [Theory]
    [InlineData("Russian", "Ставленник КГБ", "Деньги: 340    Очки действий: 3\nПопулярность: 110    Лояльность КГБ: 10", "Либералы: 40", "Деньги: 316    Очки действий: 7\nПопулярность: 95    Лояльность КГБ: 11")]
    [InlineData("English", "KGB henchman", "Money: 340    Action points: 3\nPopularity: 110    KGB loyalty: 10", "Liberals: 40", "Money: 316    Action points: 7\nPopularity: 95    KGB loyalty: 11")]
    public void APlayerAppointsChangesALevelAdoptsAReformAndHoldsAnElectionThenSeesItAllInTheNextEndOfMove(
        string language, string henchman, string beforeEnd, string liberals, string afterEnd)
    {
        using var game = new GameHarness(language: language);
        game.StartNewGame();
        // The seventh move of a liberal campaign, with some money saved.
        Staticdate.NumberMove = 6;
        OurDevice.ChooseDevelop = Courses.Liberal;
        Staticdate.Money = 500;
        game.Ui.Step();

        game.Click(Chamber.OpenButton);

        game.ShowTab(3);
        game.Click(Chamber.Portraits[0]);
        // Candidate 2 is kind 3 of the first post, hence the portrait ending in 3.
        game.Click(Chamber.Candidate(2));
        Assert.Equal("Sprites/MinisterKGB3", game.Find<Button>(Chamber.Portraits[0]).Icon?.Path);
        Assert.Equal(henchman, game.Read(CouncilNames.HolderPath(1)));
        Assert.True(game.Find<Element>(Chamber.Candidate(2) + "/" + CouncilNames.Appointed).Active);

        game.ShowTab(1);
        game.Click(Chamber.Level(1, 4));
        // Choosing level 4 paints buttons 1 to 4 gold and leaves 5 to 7 white.
        Assert.Equal(
            [.. Enumerable.Range(1, 7).Select(n => n <= 4 ? SCMinistery.LevelGold : SCMinistery.LevelWhite)],
            Enumerable.Range(1, 7).Select(n => game.Find<Image>(Chamber.Level(1, n) + "/" + CouncilNames.LevelFace).Color));

        game.ShowTab(2);
        // Before the election the social mark still says no, so reform 5, the first social one,
        // has to wait for the new seats.
        Assert.Equal(SCMinistery.NoReformPath, game.SpriteOf(Chamber.SocialMark));
        game.Click(Chamber.Election);
        Assert.Equal((0, 40, 20), game.Seats());
        Assert.Equal(liberals, game.Read(CouncilNames.SeatCountPath(1)));
        Assert.Equal(SCMinistery.YesReformPath, game.SpriteOf(Chamber.PoliticalMark));
        Assert.Equal(SCMinistery.YesReformPath, game.SpriteOf(Chamber.SocialMark));

        game.Click(Chamber.Reform(5));
        Assert.Equal(SCMinistery.YesReformPath, game.SpriteOf(Chamber.ReformMark(5)));
        // Of the 500 money 160 went on the level, the election and the reform, the appointment
        // costing none. Of the 7 points a campaign starts with, 4 are spent.
        Assert.Equal(beforeEnd, game.Read(CouncilNames.TreasuryPath));

        game.Click(Chamber.Exit);
        game.EndMove();

        // KGB henchman −2, pragmatist −2, bureaucrat −4, levels 4 + 7 + 7, one reform +2.
        Assert.Equal(340 - 24, Staticdate.Money);
        Assert.Equal(10 - 1 + 2, KGBMinistery.Loyality);
        // The sum starts from 100 and not from the 110 shown before the end of the move, and comes
        // to 95.
        Assert.Equal(100 - 25 + 18 + 2, Staticdate.Popularity);
        game.Click(Chamber.OpenButton);
        Assert.Equal(afterEnd, game.Read(CouncilNames.TreasuryPath));
        Assert.Equal((0, 40, 20), game.Seats());
        Assert.Equal(SCMinistery.YesReformPath, game.SpriteOf(Chamber.ReformMark(5)));
    }
}
