/*
 * Checks when a requested scene change happens and what survives it. The constructor registers two
 * scenes whose buttons lead to each other, starts "One" and steps one frame, so each test begins
 * with that scene's starts and first updates already in the log. The probes write to one shared
 * list, which makes the order of calls across objects the thing compared. Loading runs a scene's
 * builder anew, while the single music probe is handed over again as the same instance.
 */
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Ui.Tests.Scenes;

public class SceneManagerTests
{
    private readonly Harness _ui = new();
    private readonly List<string> _log = [];
    private readonly Probe _music;
    /// <summary>
    /// Read by probe A in each of its updates, so a test can ask for the load in the middle of a
    /// frame, with B still to run.
    /// </summary>
    private bool _leaveFromUpdate;

    public SceneManagerTests()
    {
        // The same music object is listed every time the first scene is built, as a game keeps one.
        _music = new Probe("Music", _log) { Persistent = true };
        _ui.App.Scenes.Register("One", () =>
        {
            var scene = new Scene("One");
            var canvas = scene.Add(Screens.New("OneCanvas"));
            canvas.Add(new Button("Go", new RectF(100, 100, 200, 60))).AddListener(() => _ui.App.Scenes.LoadScene("Two"));
            scene.Add(_music);
            scene.Add(new Probe("A", _log, p =>
            {
                if (_leaveFromUpdate)
                {
                    p.App.Scenes.LoadScene("Two");
                }
            }));
            // B comes after A and logs the active scene, which shows whether A's request took hold
            // too early.
            scene.Add(new Probe("B", _log, p => _log.Add("B sees " + p.App.Scenes.Active!.Name)));
            return scene;
        });
        _ui.App.Scenes.Register("Two", () =>
        {
            var scene = new Scene("Two");
            var canvas = scene.Add(Screens.New("TwoCanvas"));
            canvas.Add(new Button("Back", new RectF(100, 100, 200, 60))).AddListener(() => _ui.App.Scenes.LoadScene("One"));
            scene.Add(new Probe("C", _log));
            scene.Add(new Probe("D", _log));
            return scene;
        });
        _ui.App.Start("One");
        _ui.Step();
    }

    [Theory]
    [InlineData("update")]
    [InlineData("click")]
    public void LoadSceneDuringAFrameTakesEffectAtTheEndOfThatFrame(string from)
    {
        var go = _ui.Find<Button>("OneCanvas/Go");
        _log.Clear();
        if (from == "update")
        {
            _leaveFromUpdate = true;
            _ui.Step();
        }
        else
        {
            // The press frame, then the release frame that clicks.
            _ui.Click(go);
            // Drops the four lines of the press frame: three updates and what B sees.
            _log.RemoveRange(0, 4);
        }

        // B still runs under "One" after the request, and C and D start in that frame but get
        // their first update in the next.
        Assert.Equal(["Music.Update", "A.Update", "B.Update", "B sees One", "C.Start", "D.Start"], _log);
        _log.Clear();
        _ui.Step();
        Assert.Equal(["Music.Update", "C.Update", "D.Update"], _log);
    }

    [Fact]
    public void OldScenesScreensAreGoneAfterALoad()
    {
        var go = _ui.Find<Button>("OneCanvas/Go");

        _ui.Click(go);

        // The notice and tooltip canvases stay through a load. Sorting the names keeps the order
        // of the canvases out of the check.
        Assert.Equal(["NoticeCanvas", "TooltipCanvas", "TwoCanvas"], _ui.App.Root.Canvases.Select(c => c.Name).Order());
        Assert.Throws<KeyNotFoundException>(() => _ui.Find<Canvas>("OneCanvas"));
        Assert.Contains("not on a screen of the running scene", _ui.WhyNotPressable(go));
        Assert.Equal("Two", _ui.App.Scenes.Active!.Name);
    }

    [Fact]
    public void PersistentObjectKeepsRunningAcrossLoadsAndStartsOnlyOnce()
    {
        _ui.Click(_ui.Find<Button>("OneCanvas/Go"));
        var inTwo = _log.Count;
        _ui.Step(2);
        Assert.Equal(["Music.Update", "C.Update", "D.Update", "Music.Update", "C.Update", "D.Update"], _log.Skip(inTwo));

        _ui.Click(_ui.Find<Button>("TwoCanvas/Back"));
        var starts = _log.Where(l => l.EndsWith(".Start", StringComparison.Ordinal));
        // Going back builds new A and B probes, which start again; the music probe is listed again
        // too but has only its first start.
        Assert.Equal(["Music.Start", "A.Start", "B.Start", "C.Start", "D.Start", "A.Start", "B.Start"], starts);

        var seen = _log.Count;
        _ui.Step(3);
        var lastFrames = _log.Skip(seen).ToList();
        // Three updates in three frames show that being listed twice does not make the object run
        // twice a frame.
        Assert.Equal(3, lastFrames.Count(l => l == "Music.Update"));
        Assert.Equal(3, lastFrames.Count(l => l == "A.Update"));
        Assert.Equal([_music], _ui.App.Scenes.Persistent);
    }

    [Fact]
    public void LoadingAnUnknownSceneFailsAtOnceNamingIt()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => _ui.App.Scenes.LoadScene("Three"));

        Assert.Contains("\"Three\"", error.Message);
        // A step after the failed call shows that no load was left pending for the end of the
        // frame.
        _ui.Step();
        Assert.Equal("One", _ui.App.Scenes.Active!.Name);
    }
}
