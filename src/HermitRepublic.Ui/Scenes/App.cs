using System.Runtime.ExceptionServices;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Audio;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Ui.Scenes;

/// <summary>
/// The running game: one frame is input, clicks, every object's Update, animations, the audio
/// pump, a pending scene load, and a draw when something changed (at least once a second).
/// </summary>
public sealed class App
{
    private const double MaxSecondsWithoutDraw = 1.0;

    private readonly List<Behaviour> _running = [];
    private readonly Action<Exception> _canvasFailed;
    private double _lastDraw = double.NegativeInfinity;

    public App(IBackend backend)
    {
        Backend = backend;
        Scenes = new SceneManager(this);
        Audio = new AudioSource(backend.Audio, Clock);
        Notice = new NoticeScreen(Root);
        Faults = new FaultLog(line => Log?.Invoke(line));
        _canvasFailed = fault => Report(fault);
    }

    public IBackend Backend { get; }

    public UiRoot Root { get; } = new();

    public SceneManager Scenes { get; }

    public FrameClock Clock { get; } = new();

    /// <summary>The one music source of the game.</summary>
    public AudioSource Audio { get; }

    /// <summary>A short message over every screen, with a button that closes it.</summary>
    public NoticeScreen Notice { get; }

    /// <summary>When set, a fault in a frame is passed up (tests see it); otherwise it is reported and the game goes on.</summary>
    public bool RethrowFaults { get; init; }

    /// <summary>Where the faults of the run are written (the game's log); nowhere when not set.</summary>
    public Action<string>? Log { get; set; }

    /// <summary>The message a player sees for a new fault; the fault's own message when not set.</summary>
    public Func<Exception, string>? FaultNotice { get; set; }

    /// <summary>Every distinct fault of the run, written once, its repeats counted.</summary>
    public FaultLog Faults { get; }

    public bool QuitRequested { get; private set; }

    public long DrawnFrames { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>Loads the first scene at once, before the first frame.</summary>
    public void Start(string firstScene)
    {
        Scenes.LoadScene(firstScene);
        Scenes.ApplyPending(Root);
    }

    public int Run()
    {
        while (!QuitRequested && !Backend.CloseRequested)
        {
            RunFrame();
            Backend.WaitForNextFrame();
        }

        Faults.WriteAllRepeats();
        return 0;
    }

    /// <summary>
    /// One frame. A fault is rethrown or reported stage by stage: a stage that fails in every frame
    /// keeps neither the others from running nor the screen (and its notice) from being drawn, and
    /// an object whose Update fails is left out of the frames after.
    /// </summary>
    public void RunFrame()
    {
        Clock.Advance(Backend.Now);
        Guarded(static app => app.Root.Dispatch(app.HandleWindowKeys(app.Backend.PollInput()), app.Backend.WindowSize, app.Clock.Time));
        Scenes.CollectRunning(_running);
        foreach (var b in _running)
        {
            RunGuarded(b, b.Update);
        }

        Guarded(static app => app.Root.Animate(app.Clock.DeltaTime));
        Guarded(static app => app.Backend.Audio.Pump());
        Guarded(static app =>
        {
            if (app.Scenes.HasPending)
            {
                app.Scenes.ApplyPending(app.Root);
            }
        });
        ReportResourceFaults();
        Guarded(static app => app.DrawIfDue());
        Resources.GiveBackRenderMemory();
        Faults.WriteStoppedRepeats(Clock.Time);
    }

    /// <summary>Runs an object's Start or Update; one that fails is reported and runs no more.</summary>
    internal void RunGuarded(Behaviour behaviour, Action step)
    {
        try
        {
            step();
        }
        catch (Exception ex) when (!RethrowFaults)
        {
            behaviour.Faulted = true;
            Report(ex);
        }
    }

    /// <summary>Tells the player and the log about a fault: the log once per distinct fault, the notice too.</summary>
    internal void Report(Exception fault, string? place = null)
    {
        if (Faults.Record(fault, Clock.Time, place))
        {
            Notice.ShowAlso(FaultNotice?.Invoke(fault) ?? fault.Message);
        }
    }

    /// <summary>The pictures that could not be read are drawn as nothing; each is reported here once.</summary>
    private void ReportResourceFaults()
    {
        while (Resources.TryTakeFault(out var path, out var fault))
        {
            if (RethrowFaults)
            {
                ExceptionDispatchInfo.Throw(fault);
            }

            Report(fault, path);
        }
    }

    private void Guarded(Action<App> stage)
    {
        try
        {
            stage(this);
        }
        catch (Exception ex) when (!RethrowFaults)
        {
            Report(ex);
        }
    }

    private void DrawIfDue()
    {
        if (Backend.SkipDrawing)
        {
            return;
        }

        if (Root.NeedsRedraw || Clock.Time - _lastDraw >= MaxSecondsWithoutDraw)
        {
            Root.Draw(Backend.Renderer, Backend.WindowSize, RethrowFaults ? null : _canvasFailed);
            _lastDraw = Clock.Time;
            DrawnFrames++;
        }
    }

    /// <summary>F11 or Alt+Enter toggles full screen and M mutes; those keys do nothing else.</summary>
    private InputSnapshot HandleWindowKeys(InputSnapshot input)
    {
        if (input.KeysPressed.Count == 0)
        {
            return input;
        }

        var keys = new List<Key>(input.KeysPressed.Count);
        foreach (var key in input.KeysPressed)
        {
            if (key == Key.F11 || (key == Key.Enter && input.AltDown))
            {
                Backend.ToggleFullscreen();
                Root.Invalidate();
            }
            else if (key == Key.M)
            {
                Audio.Muted = !Audio.Muted;
            }
            else
            {
                keys.Add(key);
            }
        }

        return input with { KeysPressed = keys };
    }
}
