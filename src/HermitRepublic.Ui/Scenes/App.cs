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

    private double _lastDraw = double.NegativeInfinity;

    public App(IBackend backend)
    {
        Backend = backend;
        Scenes = new SceneManager(this);
        Audio = new AudioSource(backend.Audio, Clock);
        Notice = new NoticeScreen(Root);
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

    /// <summary>Records a fault and returns the message the player sees.</summary>
    public Func<Exception, string>? ReportFault { get; init; }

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

        return 0;
    }

    public void RunFrame()
    {
        try
        {
            Frame();
        }
        catch (Exception ex) when (!RethrowFaults)
        {
            Notice.Show(ReportFault?.Invoke(ex) ?? ex.Message);
        }
    }

    private void Frame()
    {
        Clock.Advance(Backend.Now);
        var input = Backend.PollInput();
        input = HandleWindowKeys(input);
        Root.Dispatch(input, Backend.WindowSize);
        foreach (var b in Scenes.Running().ToArray())
        {
            b.Update();
        }

        Root.Animate(Clock.DeltaTime);
        Backend.Audio.Pump();
        if (Scenes.HasPending)
        {
            Scenes.ApplyPending(Root);
        }

        if (Root.NeedsRedraw || Clock.Time - _lastDraw >= MaxSecondsWithoutDraw)
        {
            Root.Draw(Backend.Renderer, Backend.WindowSize);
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
