using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Testing;
using Xunit.Abstractions;

namespace HermitRepublic.Tests.Speech;

/// <summary>What a player who plays by ear hears: a whole move by keys with speech on, read at the voice.</summary>
public sealed class SpokenMoveTests(ITestOutputHelper output)
{
    /// <summary>Tab until the ring's words begin so, then Enter.</summary>
    private static void TabAndPress(GameHarness game, RecordingSpeech voice, string spokenStart)
    {
        TabTo(game, voice, e => game.Ui.App.Root.Speech.SpokenOf(e).StartsWith(spokenStart, StringComparison.Ordinal));
        game.Ui.PressKey(Key.Enter);
        game.Ui.Step(3);
    }

    private static void TabTo(GameHarness game, RecordingSpeech voice, Func<Element, bool> there)
    {
        for (var tabs = 0; !(game.Ui.Focused is { } e && there(e)); tabs++)
        {
            Assert.True(tabs < 60, "Tab never gets there; heard: " + string.Join(" | ", voice.Transcript));
            game.Ui.PressKey(Key.Tab);
        }

        game.Ui.Step();
    }

    public static TheoryData<string, string, string, string> Languages() => new()
    {
        { HermitRepublic.Core.Languages.English, "Start new game", "Economy", "Next move" },
        { HermitRepublic.Core.Languages.Russian, "Начало новой игры", "Экономика", "Следующий ход" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void AWholeMoveIsHeardInOrderInTheGamesLanguage(string language, string start, string economy, string nextMove)
    {
        using var game = new GameHarness(seed: 7, language: language);
        var voice = new RecordingSpeech().Attach(game.Ui.App.Root.Speech);
        game.Ui.PressKey(Key.F2);
        TabAndPress(game, voice, start);
        TabAndPress(game, voice, economy);
        var ownFactory = game.Find<Button>("DeviceCanvas/OwnFactories/OurFabBut1");
        TabTo(game, voice, e => e == ownFactory);
        game.Ui.Wait(1.2);
        var money = Staticdate.Money;
        game.Ui.PressKey(Key.Enter);
        game.Ui.Step(2);
        Assert.NotEqual(money, Staticdate.Money);
        TabAndPress(game, voice, nextMove);
        game.Ui.PressKey(Key.One);
        game.Ui.Step(2);
        game.Ui.PressKey(Key.Enter);
        game.Ui.Step(3);
        Assert.Equal(1, Staticdate.NumberMove);

        var heard = voice.Transcript;
        output.WriteLine(string.Join("\n", heard));
        File.WriteAllLines(Path.Combine(Path.GetTempPath(), $"spoken-move-{language}.txt"), heard);
        var code = language == HermitRepublic.Core.Languages.English ? "en" : "ru";
        Assert.All(heard.Where(l => l != RecordingSpeech.Cut), l => Assert.StartsWith(code + ": ", l));
        Assert.DoesNotContain(heard, l => l.Contains('<'));
    }
}
