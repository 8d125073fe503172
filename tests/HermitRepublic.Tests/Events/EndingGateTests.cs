/*
 * Checks which ending the campaign reaches and how that ending is shown. The first theory writes
 * the state directly and asks EndingGate.Reached; the other tests start from EventCase.At, open
 * the event by clicks and read the screen. Reach sets the state that meets a named ending, and
 * Named looks up the expected Ending by its field name, so the rows can hold plain strings. The
 * state is static, so a GameHarness is built first and the values are written after it.
 */
using HermitRepublic.Core;
using HermitRepublic.Events;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests.Events;

public sealed class EndingGateTests
{
    /// <summary>
    /// Rows sit on both sides of each limit and pin the order of the checks. At move 50 an
    /// influence of 100 gives DiplomaticDefeat and 99 gives Draw, even with money at -500. Before
    /// move 50 come Bankruptcy from -101 (-100 still passes), WarVictory at war 100, Riot on course
    /// 2 at popularity 30 or less, and KgbCoup at loyalty 1 or less except on course 4. So war 100,
    /// popularity 30 and loyalty 1 together give WarVictory; with war 0 the same figures give Riot.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 0, 2, 50, 10, 0, 0, 100, "DiplomaticDefeat")]
    [InlineData(50, 100, 0, 2, 50, 10, 100, 0, 0, "DiplomaticDefeat")]
    [InlineData(50, 100, 0, 2, 50, 10, 0, 100, 0, "DiplomaticDefeat")]
    [InlineData(50, 100, 0, 2, 50, 10, 99, 99, 99, "Draw")]
    [InlineData(50, -500, 0, 2, 50, 10, 0, 0, 0, "Draw")]
    [InlineData(50, 100, 100, 2, 0, -3, 0, 0, 0, "Draw")]
    [InlineData(49, 100, 0, 1, 50, 10, 100, 100, 100, "")]
    [InlineData(20, -100, 0, 1, 50, 10, 0, 0, 0, "")]
    [InlineData(20, -101, 0, 1, 50, 10, 0, 0, 0, "Bankruptcy")]
    [InlineData(0, -101, 0, 0, 50, 10, 0, 0, 0, "Bankruptcy")]
    [InlineData(20, 100, 99, 4, 50, 10, 0, 0, 0, "")]
    [InlineData(20, 100, 100, 4, 50, 10, 0, 0, 0, "WarVictory")]
    [InlineData(20, -200, 100, 4, 50, 10, 0, 0, 0, "Bankruptcy")]
    [InlineData(20, 100, 0, 2, 31, 10, 0, 0, 0, "")]
    [InlineData(20, 100, 0, 2, 30, 10, 0, 0, 0, "Riot")]
    [InlineData(20, 100, 0, 1, 0, 10, 0, 0, 0, "")]
    [InlineData(20, 100, 0, 3, 0, 10, 0, 0, 0, "")]
    [InlineData(20, 100, 0, 4, 0, 10, 0, 0, 0, "")]
    [InlineData(20, 100, 100, 2, 30, 1, 0, 0, 0, "WarVictory")]
    [InlineData(20, 100, 0, 2, 30, 1, 0, 0, 0, "Riot")]
    [InlineData(20, 100, 0, 2, 50, 2, 0, 0, 0, "")]
    [InlineData(20, 100, 0, 0, 50, 1, 0, 0, 0, "KgbCoup")]
    [InlineData(20, 100, 0, 1, 50, 1, 0, 0, 0, "KgbCoup")]
    [InlineData(20, 100, 0, 2, 50, 0, 0, 0, 0, "KgbCoup")]
    [InlineData(20, 100, 0, 3, 50, -40, 0, 0, 0, "KgbCoup")]
    [InlineData(20, 100, 0, 4, 50, -40, 0, 0, 0, "")]
    public void TheFirstEndingWhoseConditionHoldsIsReached(
        int move, int money, int war, int course, int popularity, int loyalty, int russian, int korean, int chinese, string ending)
    {
        using var game = new GameHarness();
        Staticdate.NumberMove = move;
        Staticdate.Money = money;
        OurDevice.ProcentWinWar = war;
        OurDevice.ChooseDevelop = course;
        Staticdate.Popularity = popularity;
        KGBMinistery.Loyality = loyalty;
        Staticdate.RussianInfluence = russian;
        Staticdate.KoreanInfluence = korean;
        Staticdate.ChineseInfluence = chinese;
        // An empty name in a row stands for null, the result while the campaign goes on; Named
        // cannot look up an empty name.
        Assert.Equal(ending.Length == 0 ? null : Named(ending), EndingGate.Reached());
    }

    [Theory]
    [InlineData("DiplomaticDefeat", "English", "Defeat Despite all our attempts, we could not resist external forces", "We tried")]
    [InlineData("Draw", "English", "Draw Despite the rapidly changing world", "I love stability")]
    [InlineData("Bankruptcy", "English", "Defeat Our economy was never able to recover", "We tried")]
    [InlineData("WarVictory", "English", "Win We marched victoriously", "Glory to the DPRK!")]
    [InlineData("Riot", "English", "Defeat No matter how we try", "We tried")]
    [InlineData("KgbCoup", "English", "Defeat Initially, a body that was supposed to suppress", "Glory to new president")]
    [InlineData("KgbCoup", "Russian", "Поражение Изначально орган", "Да здравствует новый президент")]
    [InlineData("Draw", "Russian", "Ничья Несмотря на стремительно", "Я люблю стабильность")]
    public void AnEndingTakesTheScreenAndItsOneAnswerLeadsToTheMenu(string ending, string language, string text, string label)
    {
        using var game = EventCase.At(20, Courses.Liberal, language);
        // At leaves popularity and the influences at 50 and the move at 20, so the ending on the
        // screen comes from what Reach sets.
        Reach(ending);
        game.OpenEvent();
        Assert.Equal("-2-", game.VisibleAnswers());
        Assert.StartsWith(text, game.EventText());
        Assert.Equal(label, game.Label(2));
        Assert.Equal(Named(ending).Picture, game.Find<Image>(EventPlay.EventImagePath).Sprite!.Path);

        // Read after the ending has opened, so the empty change list covers the press alone:
        // leaving must not alter the state, advance the move or write a save.
        var before = StateProbe.Read();
        var move = Staticdate.NumberMove;
        game.Choose(2);
        Assert.Equal("Menu Scene", game.Scene());
        StateProbe.AssertChanges(before, StateProbe.Read(), "");
        Assert.Equal(move, Staticdate.NumberMove);
        Assert.False(File.Exists(game.SavePath));
    }

    [Fact]
    public void AnEndingInAnUnknownLanguageWritesNoTextButStillLeadsToTheMenu()
    {
        using var game = EventCase.At(20, Courses.Liberal, "Esperanto");
        // Well past the limit of -100, so the ending is Bankruptcy; its picture does not depend on
        // the language and must show although both texts stay empty.
        Staticdate.Money = -500;
        game.OpenEvent();
        Assert.Equal("-2-", game.VisibleAnswers());
        Assert.Equal("", game.EventText());
        Assert.Equal("", game.Label(2));
        Assert.Equal("Sprites/BankDefeat", game.Find<Image>(EventPlay.EventImagePath).Sprite!.Path);
        game.Choose(2);
        Assert.Equal("Menu Scene", game.Scene());
    }

    [Fact]
    public void TheLastMoveEndsInTheEndingAfterTheEndOfTheFiftiethMove()
    {
        using var game = EventCase.At(49, Courses.Liberal);
        game.OpenEvent();
        game.Choose(2);
        // Presses again only if the answer opened a result page; a quiet move has already ended
        // with the first press. With the influences at 50, move 50 then ends in a Draw.
        game.GoOn();
        Assert.Equal(50, Staticdate.NumberMove);
        game.OpenEvent();
        Assert.StartsWith("Draw", game.EventText());
    }

    /// <summary>
    /// GetField finds public fields only, and GetValue takes null because the field is static. A
    /// misspelled name throws here instead of being compared as null.
    /// </summary>
    private static Ending Named(string name) => (Ending)typeof(EndingGate).GetField(name)!.GetValue(null)!;

    /// <summary>
    /// Must run after EventCase.At, which would overwrite these values, and before the event is
    /// opened, when the ending is chosen. Each case changes only what differs from the state At
    /// leaves.
    /// </summary>
    private static void Reach(string ending)
    {
        switch (ending)
        {
            case "DiplomaticDefeat":
                Staticdate.NumberMove = 50;
                Staticdate.KoreanInfluence = 100;
                break;
            case "Draw":
                Staticdate.NumberMove = 50;
                break;
            case "Bankruptcy":
                Staticdate.Money = -101;
                break;
            case "WarVictory":
                OurDevice.ProcentWinWar = 100;
                break;
            case "Riot":
                // Low popularity is not enough: the riot also needs this course, and the test
                // starts on the Liberal one.
                OurDevice.ChooseDevelop = Courses.Conservative;
                Staticdate.Popularity = 30;
                break;
            case "KgbCoup":
                KGBMinistery.Loyality = 1;
                break;
        }
    }
}
