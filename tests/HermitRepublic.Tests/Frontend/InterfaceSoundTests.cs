using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Tests.Frontend;

public sealed class InterfaceSoundTests
{
    /// <summary>
    /// Every press sounds once, the one sound that fits it: a plain press, a build that spent money,
    /// a refused press; a held key's repeats within a moment sound once; N silences them, and M
    /// silences them with the music.
    /// </summary>
    [Fact]
    public void EachPressSoundsOnceWithTheSoundThatFitsIt()
    {
        using var game = new GameHarness(language: Languages.English);
        var sounds = InterfaceSounds.Instance!;
        for (var waited = 0; !sounds.Ready && waited < 600; waited++)
        {
            Thread.Sleep(50);
        }

        Assert.True(sounds.Ready, "the interface sounds were never rendered");
        game.StartNewGame();
        var cues = game.Ui.Backend.HeadlessAudio.Cues;
        cues.Clear();
        game.Ui.Wait(0.2);

        game.Click(GameScreenNames.EconomyPath);
        game.Ui.Step();
        Staticdate.Money = 300;
        game.Ui.Wait(0.2);
        game.Click(DashboardNames.FactoryButtonPath(StateFigure.OurFabric1));
        game.Ui.Step();
        (Staticdate.Money, Staticdate.PointDo) = (0, 7);
        game.Ui.Wait(0.2);
        game.Click(DashboardNames.FactoryButtonPath(StateFigure.OurFabric1));
        game.Ui.Step();
        Assert.Equal([sounds.Samples(InterfaceSounds.Cue.Press)!, sounds.Samples(InterfaceSounds.Cue.Purchase)!, sounds.Samples(InterfaceSounds.Cue.Refused)!], cues);

        cues.Clear();
        game.Ui.Wait(0.2);
        game.Click(DashboardNames.FactoryButtonPath(StateFigure.OurFabric1));
        game.Ui.Step();
        game.Click(DashboardNames.FactoryButtonPath(StateFigure.OurFabric1));
        game.Ui.Step();
        Assert.Single(cues);

        game.Ui.PressKey(Key.N);
        game.Ui.Wait(0.2);
        game.Click(DashboardNames.FactoryButtonPath(StateFigure.OurFabric1));
        game.Ui.Step();
        Assert.Single(cues);

        game.Ui.PressKey(Key.N);
        game.Ui.PressKey(Key.M);
        Assert.Equal(0, game.Ui.Backend.HeadlessAudio.Volume);
    }
}
