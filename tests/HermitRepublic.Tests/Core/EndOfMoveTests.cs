/*
 * Sets the ministries, popularity, loyalty and treasury by hand, asks the EndOfMove formulas for
 * the changes, then ends a real move and checks that the game applied just those.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Kgb;
using HermitRepublic.Tests.Council;

namespace HermitRepublic.Tests.Core;

public sealed class EndOfMoveTests
{
    [Theory]
    // move, medicine, education, subsidies, then the kinds of the KGB man, the premier and the social minister
    [InlineData(2, 0, 0, 0, 1, 1, 2)]
    [InlineData(6, 3, 1, 2, 2, 3, 1)]
    [InlineData(7, 5, 5, 5, 3, 2, 3)]
    [InlineData(20, 1, 0, 4, 0, 4, -1)]
    public void TheEndOfTheMoveChangesPopularityLoyaltyAndMoneyByWhatItsFormulasSay(
        int move, int medicine, int education, int subsidies, int kgb, int premier, int social)
    {
        using var game = new GameHarness();
        game.StartNewGame();
        Staticdate.NumberMove = move;
        (SCMinistery.MedecineInt, SCMinistery.EducationInt, SCMinistery.SubsidionInt) = (medicine, education, subsidies);
        (SCMinistery.MinisterKGBInt, SCMinistery.PremierMinisterInt, SCMinistery.SocialMinisterInt) = (kgb, premier, social);
        (Staticdate.Popularity, KGBMinistery.Loyality, Staticdate.Money) = (50, 8, 500);
        // A frame runs with the new values before the inputs are gathered.
        game.Ui.Step();
        // The forecast must be taken before EndMove, which changes the very state it reads.
        var inputs = EndOfMoveInputs.Current();
        var (popularity, loyalty, money) = (EndOfMove.PopularityChange(inputs), EndOfMove.LoyaltyChange(inputs), EndOfMove.Income(inputs));

        game.EndMove();

        // Popularity is held within 0 to 100, so 50 with a change of +60 gives 100; loyalty and
        // money have no such limits, and 8 with -10 gives -2.
        Assert.Equal((Math.Clamp(50 + popularity, 0, 100), 8 + loyalty, 500 + money), (Staticdate.Popularity, KGBMinistery.Loyality, Staticdate.Money));
    }
}
