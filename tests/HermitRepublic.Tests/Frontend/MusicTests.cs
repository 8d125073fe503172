/*
 * Checks how the music picks and changes tracks: no immediate repeats, a new track when one ends,
 * and which menu buttons change it. The player is reached through the statics of AudioScript,
 * which the harness has already set playing by the time a test begins. Most tests note the track
 * number, do one thing and compare.
 */
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Assets;

namespace HermitRepublic.Tests.Frontend;

public sealed class MusicTests
{
    /// <summary>
    /// Forty draws from a fixed seed, each compared with the one before, so a failure repeats
    /// exactly. The first is compared with the track already chosen at startup.
    /// </summary>
    [Fact]
    public void TwoTracksInARowAreNeverTheSame()
    {
        using var game = new GameHarness(seed: 7);
        var previous = AudioScript.NumberMusic;
        for (var i = 0; i < 40; i++)
        {
            AudioScript.LoadMusic();
            Assert.InRange(AudioScript.NumberMusic, AudioScript.FirstTrack, AudioScript.LastTrack);
            Assert.NotEqual(previous, AudioScript.NumberMusic);
            Assert.Equal("Music/Music" + AudioScript.NumberMusic, AudioScript.audioSource!.Clip!.Path);
            previous = AudioScript.NumberMusic;
        }
    }

    [Fact]
    public void WhenATrackEndsAnotherStartsInTheNextFrame()
    {
        using var game = new GameHarness();
        var source = AudioScript.audioSource!;
        var first = AudioScript.NumberMusic;
        Assert.True(source.IsPlaying);
        // Waits just past the end: a 100-second clip gives 100.01 seconds, leaving little more
        // than a frame for the next track to start.
        game.Ui.Wait(source.Clip!.LengthSeconds + 0.01);
        Assert.True(source.IsPlaying);
        Assert.NotEqual(first, AudioScript.NumberMusic);
    }

    [Theory]
    [InlineData(MenuNames.StartPath, true)]
    [InlineData(MenuNames.LoadPath, true)]
    [InlineData(MenuNames.EnglishPath, false)]
    [InlineData(MenuNames.RussianPath, false)]
    public void NewGameAndLoadGameChangeTheTrackAndTheLanguageButtonsDoNot(string button, bool changes)
    {
        using var game = new GameHarness();
        var before = AudioScript.NumberMusic;
        game.Click(button);
        Assert.Equal(changes, before != AudioScript.NumberMusic);
    }

    /// <summary>
    /// The start is refused because this harness has already begun a game, yet the press itself
    /// still moves the music on.
    /// </summary>
    [Fact]
    public void ARefusedNewGameStillChangesTheTrack()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        game.Ui.App.Scenes.LoadScene(MenuDevice.MenuScene);
        game.Ui.Step();
        var before = AudioScript.NumberMusic;
        game.Click(MenuNames.StartPath);
        Assert.NotEqual(before, AudioScript.NumberMusic);
    }

    /// <summary>
    /// The clip changes but the number does not, so the number tells the last ordinary track and
    /// not what is playing during a battle.
    /// </summary>
    [Fact]
    public void BattleMusicKeepsTheOrdinaryTrackNumber()
    {
        using var game = new GameHarness();
        var before = AudioScript.NumberMusic;
        AudioScript.BattleMusicLoad("MusicBattle");
        Assert.Equal("Music/MusicBattle", AudioScript.audioSource!.Clip!.Path);
        Assert.Equal(before, AudioScript.NumberMusic);
    }

    [Fact]
    public void MissingMusicLeavesTheGameSilentButRunning()
    {
        using var game = new GameHarness();
        var empty = Directory.CreateTempSubdirectory("hermit-nomusic-").FullName;
        // The root is static and shared with other tests, so it is kept here and put back in the
        // finally block even when the assert fails.
        var root = Resources.Root;
        try
        {
            Resources.Root = empty;
            // Stopping the source makes the following frames look for another track, this time in
            // an empty folder; they must get through without throwing.
            AudioScript.audioSource!.Stop();
            game.Ui.Step(3);
            Assert.False(AudioScript.audioSource.IsPlaying);
        }
        finally
        {
            Resources.Root = root;
            Directory.Delete(empty, true);
        }
    }
}
