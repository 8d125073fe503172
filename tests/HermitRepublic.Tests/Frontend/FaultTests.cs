/*
 * Damages a running game in one chosen way and checks that the player can still play or leave, and
 * that the log tells of the fault without repeating itself. Inject prepares the fault after the
 * harness exists but before the new game starts, and Expected gives the words its log lines must
 * contain. Faults in resource files are made in a temporary copy, to which the static
 * Resources.Root is pointed; Dispose points it back and deletes the copy. Both switches go by the
 * fault's text, so a changed row must be changed there too.
 */
using HermitRepublic.Frontend;
using HermitRepublic.Tests.Events;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Tests.Frontend;

/// <summary>
/// Faults put into the running game as a player would meet them (contained, not passed up to the
/// test): after each one the player closes the notice, if any, and plays on or leaves; the notice
/// never comes back, and game.log holds the fault once, with the count of its repeats at the end.
/// </summary>
public sealed class FaultTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each row, so each fault gets an empty folder of its own.
    /// </summary>
    private readonly string _resources = Directory.CreateTempSubdirectory("hermit-damaged-").FullName;

    [Theory]
    [InlineData("a screen object that fails in every Update", true)]
    [InlineData("a screen object that fails in Start, before every other", true)]
    [InlineData("a game scene that cannot be built", false)]
    [InlineData("the main screen's picture cut mid-element", true)]
    [InlineData("every score missing", true)]
    [InlineData("every score unreadable when it is played", true)]
    [InlineData("every score damaged, and measured ahead as the start does", true)]
    public void AfterTheFaultThePlayerPlaysOnOrLeavesAndItIsToldOnce(string fault, bool reachesTheGame)
    {
        using var game = new GameHarness(seed: 3, language: "English", containFaults: true);
        var faulty = Inject(game, fault);

        game.StartNewGame();

        // A game scene that cannot be built leaves the player in the menu; with the other faults
        // the game scene still opens.
        Assert.Equal(reachesTheGame ? MenuDevice.GameScene : MenuDevice.MenuScene, game.Scene());
        if (game.Ui.App.Notice.IsShown)
        {
            Assert.StartsWith("Something went wrong. The game goes on", game.Ui.App.Notice.Text, StringComparison.Ordinal);
            game.Ui.Click(game.Ui.App.Notice.OkButton);
        }

        // Many frames after the notice was closed: a fault that recurs in each frame would have
        // brought it back by now.
        game.Ui.Step(120);
        Assert.False(game.Ui.App.Notice.IsShown);
        if (reachesTheGame)
        {
            game.OpenEvent();
            Assert.True(game.EventScreenShown());
        }
        else
        {
            game.Click(MenuNames.ExitPath);
            Assert.True(game.Ui.App.QuitRequested);
        }

        Assert.False(game.Ui.App.Notice.IsShown);
        // An object that failed may not be updated again, so its Update ran at most once. Faults
        // without such an object give null and pass.
        Assert.True(faulty is null or { Updates: <= 1 });
        // The log is read only after the window is closed and Run has returned, since the count of
        // repeats is written at the end.
        game.Ui.Backend.Close();
        game.Ui.App.Run();

        var log = File.ReadAllLines(Path.Combine(game.DataDir, "game.log"));
        var told = log.Where(l => l.Contains(" Fault (", StringComparison.Ordinal) || l.Contains(" Music: ", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(told);
        // Leaves out the first 20 characters, so two lines that differ only there count as a
        // repeat and fail the test.
        Assert.Equal(told.Count, told.Select(l => l[20..]).Distinct().Count());
        Assert.All(told, l => Assert.Contains(Expected(fault), l));
        if (fault.Contains("score", StringComparison.Ordinal))
        {
            // One line for each tune tried, and silence.
            Assert.InRange(told.Count, 2, AudioScript.LastTrack - AudioScript.FirstTrack + 1);
            Assert.False(AudioScript.audioSource!.IsPlaying);
        }
        else
        {
            Assert.Single(told);
        }
    }

    private FaultyBehaviour? Inject(GameHarness game, string fault)
    {
        var app = game.Ui.App;
        switch (fault)
        {
            case "a screen object that fails in every Update":
            case "a screen object that fails in Start, before every other":
                // The two names share this case; only the word "Start" in the name decides where
                // the object fails.
                var faulty = new FaultyBehaviour(failInStart: fault.Contains("Start", StringComparison.Ordinal));
                app.Scenes.Register(MenuDevice.GameScene, () =>
                {
                    var scene = GameScene.Build(app);
                    // Placed first, so the scene's own objects come after the failing one and show
                    // whether they still run.
                    scene.Behaviours.Insert(0, faulty);
                    return scene;
                });
                return faulty;
            case "a game scene that cannot be built":
                app.Scenes.Register(MenuDevice.GameScene, () => throw new InvalidDataException("The game scene is damaged."));
                return null;
            case "the main screen's picture cut mid-element":
                CopyResources();
                var picture = Path.Combine(_resources, "Sprites", "GameBackground.svg");
                var text = File.ReadAllText(picture);
                // Keeps the text up to the first "<" in its second half and five characters more,
                // so the file breaks off just after a tag has begun. With that "<" at index 1000,
                // 1006 characters remain.
                File.WriteAllText(picture, text[..(text.IndexOf('<', text.Length / 2) + 6)]);
                Resources.Root = _resources;
                return null;
            case "every score missing":
                CopyResources();
                Directory.Delete(Path.Combine(_resources, "Music"), recursive: true);
                Resources.Root = _resources;
                return null;
            case "every score damaged, and measured ahead as the start does":
                CopyResources();
                foreach (var score in Directory.GetFiles(Path.Combine(_resources, "Music"), "*.score"))
                {
                    File.WriteAllText(score, "tempo ?");
                }

                Resources.Root = _resources;
                // Runs after Root points to the damaged copy, so the measuring itself meets the
                // unreadable scores.
                AudioScript.MeasureTracks();
                return null;
            // Also takes any name not listed above, as the last arm of Expected does.
            default:
                // Each tune is measured while it can be read, and damaged before it is first played.
                CopyResources();
                Resources.Root = _resources;
                // Audio is off while the clips are loaded and on again before the game starts, so
                // the damaged files are first met when a tune is to be played.
                game.Ui.Backend.HeadlessAudio.IsAvailable = false;
                foreach (var score in Directory.GetFiles(Path.Combine(_resources, "Music"), "*.score"))
                {
                    Resources.LoadClip("Music/" + Path.GetFileNameWithoutExtension(score));
                    File.WriteAllText(score, "tempo ?");
                }

                game.Ui.Backend.HeadlessAudio.IsAvailable = true;
                return null;
        }
    }

    private static string Expected(string fault) => fault switch
    {
        "a screen object that fails in every Update" => "failed on purpose in Update",
        "a screen object that fails in Start, before every other" => "failed on purpose in Start",
        "a game scene that cannot be built" => "The game scene is damaged.",
        "the main screen's picture cut mid-element" => "\"Sprites/GameBackground\" cannot be read",
        _ => "cannot be played, the game stays silent for it",
    };

    /// <summary>
    /// Copies the whole resource tree, so that damage never touches the files other tests read.
    /// File.Copy does not overwrite, so a second call for the same folder would throw.
    /// </summary>
    private void CopyResources()
    {
        var from = Path.Combine(AppContext.BaseDirectory, "Resources");
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(_resources, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
    }

    public void Dispose()
    {
        // Root is static and would outlive this test, so it is set back before its folder is
        // deleted; later tests would otherwise look for resources in a folder that is gone.
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        Directory.Delete(_resources, recursive: true);
    }
}
