using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Speech;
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

    /// <summary>The game's language, the captions Tab goes to, and what must be heard, in this order (the dashboard is named once: its button says it).</summary>
    public static TheoryData<string, string[], string[]> Languages() => new()
    {
        {
            HermitRepublic.Core.Languages.English, ["Start new game", "Economy", "Next move"],
            ["Speech on.", "Hermit Republic. 50 moves.", "Start new game", "The main game screen. Move: 0/50", "Economy", "The economy",
                "Factory tanks: 0. Build: 100", "Factory tanks. Price: 100 money", "Factory tanks: 1. Build: 100", "Money: 0", "Action points: 6",
                "Next move", "1. Change the government to liberals. 2.", "With our new government we can fight the crisis. Report of move 0. Money 100 → −18", "Go on, Enter", "The main game screen. Move: 1/50"]
        },
        {
            HermitRepublic.Core.Languages.Russian, ["Начало новой игры", "Экономика", "Следующий ход"],
            ["Озвучивание включено.", "Республика-отшельник. 50 ходов.", "Начало новой игры", "Главный экран. Ход: 0/50", "Экономика",
                "Фабрики танков: 0. Построить: 100", "Фабрики танков. Цена: 100 денег", "Фабрики танков: 1. Построить: 100", "Кол-во денег: 0", "Очки действий: 6",
                "Следующий ход", "1. Сменить правительство на либералов. 2.", "С нашим новым правительством мы сможем побороть кризис. Итоги хода 0. Деньги 100 → −18", "Дальше, Enter", "Главный экран. Ход: 1/50"]
        },
    };

    /// <summary>
    /// A move by keys alone with speech on: the menu, the main screen, the dashboard, a factory
    /// built (its panel heard after a rest, then the figures it changed), the event with its
    /// answers, the answer by its key, the result with the move's report, and the next move's main screen; every word in
    /// the game's language, no tags, nothing said twice running.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void AWholeMoveIsHeardInOrderInTheGamesLanguage(string language, string[] captions, string[] heardInOrder)
    {
        using var game = new GameHarness(seed: 7, language: language);
        var voice = game.Voice;
        game.Ui.PressKey(Key.F2);
        TabAndPress(game, voice, captions[0]);
        TabAndPress(game, voice, captions[1]);
        var ownFactory = game.Find<Button>(DashboardNames.FactoryButtonPath(StateFigure.OurFabric1));
        TabTo(game, voice, e => e == ownFactory);
        game.Ui.Wait(Speaker.PanelPause + 0.2);
        game.Ui.PressKey(Key.Enter);
        game.Ui.Step(2);
        TabAndPress(game, voice, captions[2]);
        game.Ui.PressKey(Key.One);
        game.Ui.Step(2);
        game.Ui.PressKey(Key.Enter);
        game.Ui.Step(3);
        Assert.Equal(1, Staticdate.NumberMove);

        output.WriteLine(string.Join("\n", voice.Transcript));
        var said = voice.Said.ToList();
        // Each expected words after the last: later in the same utterance, or in a later one.
        var (at, from) = (0, 0);
        foreach (var expected in heardInOrder)
        {
            var found = -1;
            var position = -1;
            for (var u = at; u < said.Count && found < 0; u++)
            {
                position = said[u].IndexOf(expected, u == at ? from : 0, StringComparison.Ordinal);
                found = position >= 0 ? u : -1;
            }

            Assert.True(found >= 0, $"\"{expected}\" is not heard after \"{(at < said.Count ? said[at] : "")}\"; heard: " + string.Join(" | ", said));
            (at, from) = (found, position + expected.Length);
        }

        var code = language == HermitRepublic.Core.Languages.English ? "en" : "ru";
        Assert.All(voice.Transcript.Where(l => l != RecordingSpeech.Cut), l => Assert.StartsWith(code + ": ", l));
        Assert.DoesNotContain(said, l => l.Contains('<'));
        Assert.DoesNotContain(said.Zip(said.Skip(1)), pair => pair.First == pair.Second);
    }
}
