/*
 * Plays the scripted events of moves 0 to 6 and checks which answers are offered, what an answer
 * changes in the static game state and which result follows. A test builds a game at a given move
 * and course, sets further static fields where it needs them, opens the event and then chooses or
 * reads the buttons. Those fields have to be set before OpenEvent, because the offered answers
 * depend on them. The last test plays moves 0 and 1 in a row, so that the second event works on
 * what the first one left behind.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;

namespace HermitRepublic.Tests.Events;

public sealed class OpeningMovesTests
{
    /// <summary>
    /// The changes use the notation of StateProbe, where "=" gives the value afterwards, so
    /// "Course=3" from course 3 means that the course stays. The starting course can alter the
    /// effect of the same answer: in move 5, answer 1 gives "Tanks+5 Course=2" from course 4 but
    /// leaves course 3 as it is. Empty strings, as in moves 4 and 6, demand that nothing changes
    /// and no result follows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, "Course=1 KgbMinister=3 Premier=3 SocialMinister=3", "MoveZeroLiberalResult")]
    [InlineData(0, 0, 2, "Course=2 KgbMinister=1 Premier=1 SocialMinister=2", "EverythingWentOnResult")]
    [InlineData(0, 0, 3, "Course=3 KgbMinister=2 Premier=2 SocialMinister=1", "MoveZeroRepressionResult")]
    [InlineData(1, 2, 1, "Money+50 Popularity-10", "MoveOneSocialCutResult")]
    [InlineData(1, 2, 2, "Money-25", "EverythingWentOnResult")]
    [InlineData(1, 2, 3, "Money+50 Loyalty-2", "MoveOneKgbCutResult")]
    [InlineData(2, 1, 1, "Popularity-10", "MoveTwoOppositionRemovedResult")]
    [InlineData(2, 1, 2, "Popularity-15", "EverythingWentOnResult")]
    [InlineData(2, 1, 3, "Popularity-20", "MoveTwoCompetitionResult")]
    [InlineData(3, 2, 1, "Course=1 ChiFab1+1 RusFab1+1 KorFab1+1 ChiInf+5 RusInf+5 KorInf+5", "MoveThreeOpeningResult")]
    [InlineData(3, 1, 2, "Course=4", "MoveThreeIsolationResult")]
    [InlineData(3, 2, 2, "Course=2", "MoveThreeIsolationResult")]
    [InlineData(3, 3, 2, "Course=2", "MoveThreeIsolationResult")]
    [InlineData(3, 1, 3, "Popularity+10 Course=2", "MoveThreeCrushResult")]
    [InlineData(3, 3, 3, "Popularity+10 Course=3", "MoveThreeCrushResult")]
    [InlineData(4, 2, 1, "", "")]
    [InlineData(4, 2, 2, "", "")]
    [InlineData(4, 2, 3, "", "")]
    [InlineData(5, 1, 1, "RusFab1+4 RusInf+25 KorInf-10 ChiInf-10", "MoveFiveRussiaResult")]
    [InlineData(5, 1, 2, "ChiFab1+4 ChiInf+25 KorInf-10 RusInf-10", "MoveFiveChinaResult")]
    [InlineData(5, 1, 3, "KorFab1+4 KorInf+25 RusInf-10 ChiInf-10", "MoveFiveKoreaResult")]
    [InlineData(5, 4, 1, "Tanks+5 Course=2", "MoveFiveIndustrialisationResult")]
    [InlineData(5, 3, 1, "Tanks+5", "MoveFiveIndustrialisationResult")]
    [InlineData(5, 4, 2, "Money+50 Reforms+1", "MoveFiveReformsResult")]
    [InlineData(5, 4, 3, "Mercenaries+200 Course=2", "MoveFiveMilitaryCompaniesResult")]
    [InlineData(5, 2, 3, "Mercenaries+200", "MoveFiveMilitaryCompaniesResult")]
    [InlineData(6, 3, 1, "", "")]
    [InlineData(6, 3, 2, "", "")]
    [InlineData(6, 3, 3, "", "")]
    public void AnOpeningAnswerHasItsEffectsAndResult(int move, int course, int answer, string changes, string result)
    {
        using var game = EventCase.At(move, course);
        game.OpenEvent();
        game.AssertAnswer(answer, changes, result);
    }

    /// <summary>
    /// A digit stands for a shown button and a dash for a hidden one, so "1-3" hides the second
    /// answer. In move 1 the KGB minister decides: with minister 3 the cut of the KGB is gone. The
    /// rows for moves 3 and 5 keep minister 1 and vary the course alone.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "123")]
    [InlineData(1, 1, 3, "12-")]
    [InlineData(2, 1, 1, "123")]
    [InlineData(2, 2, 1, "12-")]
    [InlineData(2, 4, 3, "12-")]
    [InlineData(3, 1, 1, "123")]
    [InlineData(3, 2, 1, "123")]
    [InlineData(3, 3, 1, "-23")]
    [InlineData(5, 1, 1, "123")]
    [InlineData(5, 4, 1, "123")]
    [InlineData(5, 2, 1, "1-3")]
    [InlineData(5, 3, 1, "1-3")]
    public void AnOpeningMoveOffersTheAnswersOfTheCourse(int move, int course, int kgbMinister, string visible)
    {
        using var game = EventCase.At(move, course);
        SCMinistery.MinisterKGBInt = kgbMinister;
        game.OpenEvent();
        Assert.Equal(visible, game.VisibleAnswers());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheDevelopmentPlansReplaceTheTableOnEveryCourseButTheLiberal(int course)
    {
        using var game = EventCase.At(5, course);
        game.OpenEvent();
        Assert.StartsWith("Refusing to cooperate with other countries", game.EventText());
        // The second label is compared on courses 2 and 3 as well, where the visibility table
        // hides that answer, so its text has to be written whether the button shows or not.
        Assert.Equal(
            ["Let's start a new round of industrialization", "Let's try to carry out reforms by balancing the budget", "PMCs are new gold, we need to focus on them"],
            [game.Label(1), game.Label(2), game.Label(3)]);
    }

    /// <summary>
    /// The plan fills the first gap among the first five entries, not the one after the last
    /// adopted: "FT" becomes "TT", while "TT" becomes "TTT". With those five adopted nothing is
    /// added and entries six to ten stay false, yet the money still grows by 50.
    /// </summary>
    [Theory]
    [InlineData("", "TFFFFFFFFF")]
    [InlineData("TT", "TTTFFFFFFF")]
    [InlineData("FT", "TTFFFFFFFF")]
    [InlineData("TTTTT", "TTTTTFFFFF")]
    [InlineData("TTTTTFFFFF", "TTTTTFFFFF")]
    public void TheReformPlanAdoptsTheFirstPoliticalReformNotYetAdopted(string adopted, string after)
    {
        using var game = EventCase.At(5, Courses.DemocraticSocialist);
        for (var k = 0; k < adopted.Length; k++)
        {
            SCMinistery.BoolListChoose[k] = adopted[k] == 'T';
        }

        var money = Staticdate.Money;
        game.OpenEvent();
        game.Choose(2);
        Assert.Equal(after, string.Concat(SCMinistery.BoolListChoose.Select(r => r ? 'T' : 'F')));
        Assert.Equal(money + 50, Staticdate.Money);
    }

    /// <summary>
    /// Answer 1 of move 0 sets the KGB minister to 3, and the second click leads on to move 1.
    /// There the same minister hides answer 3, as in the row (1, 1, 3) above, this time without the
    /// test setting him.
    /// </summary>
    [Fact]
    public void TheLiberalGovernmentOfMoveZeroLeavesMoveOneWithoutTheKgbCut()
    {
        using var game = EventCase.At(0, Courses.None);
        game.OpenEvent();
        game.Choose(1);
        game.Choose(2);
        game.OpenEvent();
        Assert.Equal(1, Staticdate.NumberMove);
        Assert.Equal("12-", game.VisibleAnswers());
    }
}
