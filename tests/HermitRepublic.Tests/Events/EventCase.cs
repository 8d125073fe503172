using HermitRepublic.Core;
using HermitRepublic.Events;

namespace HermitRepublic.Tests.Events;

/// <summary>A new campaign put straight at a move and a course, with room on every side of the clamps.</summary>
internal static class EventCase
{
    public static GameHarness At(int move, int course, string language = "English")
    {
        var game = new GameHarness(language: language);
        game.StartNewGame();
        Staticdate.NumberMove = move;
        OurDevice.ChooseDevelop = course;
        Staticdate.Popularity = 50;
        Staticdate.RussianInfluence = 50;
        Staticdate.ChineseInfluence = 50;
        Staticdate.KoreanInfluence = 50;
        NextDraws(coin: 0, draw100: 0);
        return game;
    }

    public static void NextDraws(int coin, int draw100, params int[] ownDraws) => EventPlay.NextDraws(coin, draw100, ownDraws);

    /// <summary>An event text by its name in the game's texts, in English; "" stands for an empty result.</summary>
    public static string English(string name) =>
        name.Length == 0 ? "" : ((LocalizedText)typeof(EventTexts).GetField(name)!.GetValue(null)!).For(Languages.English)!;

    /// <summary>Answers and checks what changed and what the result page says, before the move ends.</summary>
    public static void AssertAnswer(this GameHarness game, int answer, string changes, string result)
    {
        var before = StateProbe.Read();
        game.Choose(answer);
        StateProbe.AssertChanges(before, StateProbe.Read(), changes);
        Assert.Equal(English(result), game.EventText());
        Assert.Equal("-2-", game.VisibleAnswers());
        Assert.Equal("", game.Label(2));
    }
}
