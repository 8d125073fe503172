using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Platform.Headless;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Ui.Tests.Scenes;

/// <summary>
/// Faults as a player meets them (not passed up to the test): each is told once, in the log and in
/// a notice that stays closed once closed, and the rest of the game goes on.
/// </summary>
public sealed class FaultContainmentTests
{
    private readonly Harness _ui = new(new HeadlessBackend(), containFaults: true);
    private readonly List<string> _log = [];
    private readonly List<string> _events = [];

    public FaultContainmentTests()
    {
        _ui.App.Log = _log.Add;
        _ui.App.FaultNotice = ex => "Сбой: " + ex.Message;
        _ui.App.Scenes.Register("Broken", () => throw new InvalidDataException("нет картинки"));
    }

    private IEnumerable<string> Faults => _log.Where(l => l.StartsWith("Fault", StringComparison.Ordinal));

    private Button Go => _ui.Find<Button>("OneCanvas/Go");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnObjectThatFailsIsToldOnceAndLeftOutWhileTheOthersStartAndRun(bool failInStart)
    {
        var faulty = new FaultyBehaviour(failInStart);
        Start(new Probe("Before", _events), faulty, new Probe("After", _events));
        _ui.Step(120);

        Assert.Equal(failInStart ? 0 : 1, faulty.Updates);
        Assert.Equal(["Before.Start", "After.Start"], _events.Where(e => e.EndsWith(".Start", StringComparison.Ordinal)));
        Assert.Equal(121, _events.Count(e => e == "After.Update"));
        var fault = Assert.Single(_log);
        Assert.Contains("failed on purpose in " + (failInStart ? "Start" : "Update"), fault);
        Assert.Contains(nameof(FaultyBehaviour), fault);
        AssertNoticeShowsOnceAndLetsThePlayerGoOn("Сбой: A screen object failed on purpose");
    }

    [Fact]
    public void ASceneThatFailsToBuildLeavesTheOldSceneWorking()
    {
        Start();

        _ui.Click(Go);

        Assert.Equal("One", _ui.App.Scenes.Active!.Name);
        Assert.Same(Go, _ui.App.Root.Canvases.Single(c => c.Name == "OneCanvas").Find<Button>("Go"));
        AssertNoticeShowsOnceAndLetsThePlayerGoOn("Сбой: нет картинки");

        // The same fault again: counted, not shown; the count is written once it stops.
        _ui.Click(Go);
        _ui.Click(Go);
        Assert.False(_ui.App.Notice.IsShown);
        _ui.Wait(FaultLog.QuietSeconds + 0.1);
        Assert.Single(Faults);
        Assert.Contains("The same fault again 2 times (InvalidDataException at ", _log.Last());
        Assert.Equal(3, _events.Count(e => e == "Clicked"));
    }

    [Fact]
    public void AFaultInEveryFrameCostsOneEntryAndItsCountAtTheEnd()
    {
        // An animation whose event fails, started anew in every frame by an object that does not fail itself.
        var animator = new Animator();
        animator.AddClip(new AnimationClip("Fail", 1, [], [new AnimationEvent(0.001f, () => throw new InvalidOperationException("казна ушла в минус"))]));
        Start(new EveryFrame(() => animator.Play("Fail")));
        Go.Animator = animator;
        _log.Clear();

        _ui.Step(1200);
        Assert.Single(Faults);
        AssertNoticeShowsOnceAndLetsThePlayerGoOn("Сбой: казна ушла в минус");
        _ui.App.Quit();
        _ui.App.Run();

        // 1,321 frames failed: these 1,200 and the 121 of closing the notice; the first is the entry.
        Assert.Single(Faults);
        Assert.StartsWith("The same fault again 1,320 times (InvalidOperationException at ", _log.Last(), StringComparison.Ordinal);
    }

    /// <summary>
    /// An element that fails whenever it is drawn, inside a scrolled list, as a chart given figures
    /// it cannot draw would: the rest of the screen and the notice over it are drawn all the same.
    /// </summary>
    [Fact]
    public void AnElementThatFailsToDrawIsToldOnceAndTheScreenAndTheNoticeAreStillDrawn()
    {
        Start();
        Go.Canvas!.Add(new ScrollView("List", new RectF(400, 300, 200, 200), new FailingToDraw()));
        var drawn = _ui.Backend.HeadlessRenderer.Frames;

        _ui.Step(120);

        // Whole frames: the one that met the fault, and the next, which shows its notice on top.
        Assert.InRange(_ui.Backend.HeadlessRenderer.Frames, drawn + 2, int.MaxValue);
        Assert.Single(Faults);
        AssertNoticeShowsOnceAndLetsThePlayerGoOn("Сбой: график без точек");
    }

    /// <summary>The notice is up with the message; Enter closes it, it stays closed, and the screen takes clicks again.</summary>
    private void AssertNoticeShowsOnceAndLetsThePlayerGoOn(string message)
    {
        Assert.True(_ui.App.Notice.IsShown);
        Assert.StartsWith(message, _ui.App.Notice.Text, StringComparison.Ordinal);
        Assert.False(_ui.IsPressable(Go));

        _ui.PressKey(Key.Enter);
        _ui.Step(120);

        Assert.False(_ui.App.Notice.IsShown);
        Assert.True(_ui.IsPressable(Go));
        Assert.True(_ui.Backend.HeadlessRenderer.Frames >= 2);
    }

    private sealed class FailingToDraw() : Element("Broken", new RectF(0, 0, 100, 100))
    {
        protected override void OnDraw(DrawContext ctx) => throw new InvalidOperationException("график без точек");
    }

    /// <summary>Scene "One": a button that counts its clicks and asks for the scene that cannot be built, and the objects given.</summary>
    private void Start(params Behaviour[] behaviours)
    {
        _ui.App.Scenes.Register("One", () =>
        {
            var scene = new Scene("One");
            var canvas = scene.Add(Screens.New("OneCanvas"));
            canvas.Add(new Button("Go", new RectF(100, 100, 200, 60))).AddListener(() =>
            {
                _events.Add("Clicked");
                _ui.App.Scenes.LoadScene("Broken");
            });
            foreach (var b in behaviours)
            {
                scene.Add(b);
            }

            return scene;
        });
        _ui.App.Start("One");
        _ui.Step();
    }
}
