using System.Numerics;
using System.Runtime.ExceptionServices;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Audio;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Ui.Scenes;

/// <summary>
/// The running game: one frame is input, clicks, every object's Update, animations, the audio
/// pump, a pending scene load, a draw when something changed, and the start of a tune played in
/// the frame. A screen on which nothing has happened for a moment sleeps until something does.
/// </summary>
public sealed class App
{
    /// <summary>
    /// The longest an idle screen sleeps: the objects' updates still see time pass (a figure that
    /// changes with time), and the music stream is refilled long before it runs dry. A tune that
    /// ends sooner ends the sleep, so the next one follows without a gap of the loop's making.
    /// </summary>
    public const double IdleWakeSeconds = 0.5;

    /// <summary>
    /// After input or a drawn frame, frames come at the full rate this long: the pointer resting
    /// on a button brings its hover panel, and a click's answer is drawn at once.
    /// </summary>
    private const double StayAwakeSeconds = 0.5;

    private readonly List<Behaviour> _running = [];
    private readonly Action<Exception> _canvasFailed;
    private bool _toldWhileDrawing;
    private double _lastActivity = double.NegativeInfinity;
    private Vector2 _lastMouse;

    public App(IBackend backend)
    {
        Backend = backend;
        Scenes = new SceneManager(this);
        Audio = new AudioSource(backend.Audio, Clock);
        Cues = new CuePlayer(backend.Audio, Clock);
        Notice = new NoticeScreen(Root);
        Faults = new FaultLog(line => Log?.Invoke(line));
        Root.Speech.Trouble = message =>
        {
            Log?.Invoke(message);
            Notice.ShowAlso(message);
        };
        _canvasFailed = fault => _toldWhileDrawing |= Report(fault);
    }

    public IBackend Backend { get; }

    public UiRoot Root { get; } = new();

    public SceneManager Scenes { get; }

    public FrameClock Clock { get; } = new();

    /// <summary>The one music source of the game.</summary>
    public AudioSource Audio { get; }

    /// <summary>The interface sounds over the music; N silences them, M silences them with the music.</summary>
    public CuePlayer Cues { get; }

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

    /// <summary>No input, nothing drawn and no animation for a moment: the loop sleeps until an event or a wake-up.</summary>
    public bool IsIdle => Clock.Time - _lastActivity >= StayAwakeSeconds;

    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Asked when the player closes the window: true keeps the window open (the game asks first,
    /// and a second close goes); not set, or false, closes it.
    /// </summary>
    public Func<bool>? HoldClose { get; set; }

    /// <summary>Whether the player's close of the window goes through now; one the game holds to ask first is forgotten.</summary>
    public bool Closes()
    {
        if (!Backend.CloseRequested)
        {
            return false;
        }

        if (HoldClose?.Invoke() == true)
        {
            Backend.KeepOpen();
            return false;
        }

        return true;
    }

    /// <summary>Loads the first scene at once, before the first frame.</summary>
    public void Start(string firstScene)
    {
        Scenes.LoadScene(firstScene);
        Scenes.ApplyPending(Root);
    }

    public int Run()
    {
        while (!QuitRequested && !Closes())
        {
            RunFrame();
            if (IsIdle)
            {
                Backend.WaitForEvents(Math.Min(IdleWakeSeconds, Audio.SecondsLeft));
            }
            else
            {
                Backend.WaitForNextFrame();
            }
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
        Guarded(static app => app.Root.Dispatch(app.HandleWindowKeys(app.Noted(app.Backend.PollInput())), app.Backend.WindowSize, app.Clock.Time));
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
                app.Backend.SceneChanged();
            }
        });
        ReportResourceFaults();
        Guarded(static app => app.Root.Speech.Update(app.Root, app.Clock.Time));
        Guarded(static app => app.DrawIfDue());
        Guarded(static app => app.Audio.StartPlayedClip());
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

    /// <summary>Tells the player and the log about a fault: the log once per distinct fault, the notice too; true when it was new.</summary>
    internal bool Report(Exception fault, string? place = null)
    {
        if (!Faults.Record(fault, Clock.Time, place))
        {
            return false;
        }

        Notice.ShowAlso(FaultNotice?.Invoke(fault) ?? fault.Message);
        return true;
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

        if (Root.NeedsRedraw)
        {
            Root.Draw(Backend.Renderer, Backend.WindowSize, RethrowFaults ? null : _canvasFailed);
            _lastActivity = Clock.Time;
            DrawnFrames++;
            if (_toldWhileDrawing)
            {
                // The notice came up after the screens to draw were chosen: the next frame shows it.
                _toldWhileDrawing = false;
                Root.Invalidate();
            }
        }
    }

    /// <summary>Input that a player gave (or the window asked for) keeps the loop awake.</summary>
    private InputSnapshot Noted(InputSnapshot input)
    {
        if (input.Mouse != _lastMouse || input.LeftDown || input.LeftPressed || input.LeftReleased || input.Wheel != 0
            || input.KeysPressed.Count > 0 || input.NeedsRedraw)
        {
            _lastActivity = Clock.Time;
        }

        _lastMouse = input.Mouse;
        return input;
    }

    /// <summary>
    /// F11 or Alt+Enter toggles full screen, M mutes all sound and N the interface sounds, F2 turns
    /// speech on and off; those keys do nothing else. Any key cuts short what speech is saying.
    /// </summary>
    private InputSnapshot HandleWindowKeys(InputSnapshot input)
    {
        if (input.KeysPressed.Count == 0)
        {
            return input;
        }

        Root.Speech.Interrupt();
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
            else if (key == Key.F2)
            {
                Root.Speech.Toggle();
            }
            else if (key == Key.N)
            {
                Cues.Muted = !Cues.Muted;
            }
            else
            {
                keys.Add(key);
            }
        }

        return input with { KeysPressed = keys };
    }
}
