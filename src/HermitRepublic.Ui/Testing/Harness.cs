using System.Numerics;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Platform.Headless;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Ui.Testing;

/// <summary>
/// Drives the real element tree without a window, as a player would: step frames, click what is
/// pressable (a hidden, disabled or covered button is refused), press keys, read labels.
/// </summary>
public sealed class Harness
{
    public Harness()
        : this(new HeadlessBackend())
    {
    }

    /// <summary>
    /// A harness on the backend given. Faults are passed up to the test, unless it asks to see them
    /// contained as a player does (reported, and the game going on).
    /// </summary>
    public Harness(HeadlessBackend backend, bool containFaults = false)
    {
        Backend = backend;
        App = new App(Backend) { RethrowFaults = !containFaults };
    }

    public HeadlessBackend Backend { get; }

    public App App { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            App.RunFrame();
            Backend.WaitForNextFrame();
        }
    }

    /// <summary>
    /// Lets time pass (a tune ending, an animation finishing): runs frames through it, as far apart
    /// as the frame clock allows, so animations see the whole time and not one capped step.
    /// </summary>
    public void Wait(double seconds)
    {
        var end = Backend.Now + seconds;
        while (end - App.Clock.Time > FrameClock.MaxStep)
        {
            Backend.AdvanceTime(Math.Max(0, App.Clock.Time + FrameClock.MaxStep - Backend.Now));
            Step();
        }

        Backend.AdvanceTime(Math.Max(0, end - Backend.Now));
        Step();
    }

    /// <summary>Why a player could not press the button now, or null when they could.</summary>
    public string? WhyNotPressable(Button button)
    {
        if (button.Canvas is not { } canvas || canvas.Root != App.Root)
        {
            return $"{button} is not on a screen of the running scene";
        }

        if (!canvas.IsShown)
        {
            return $"{button} is on the screen \"{canvas.Name}\", which is not shown";
        }

        if (!button.ActiveInHierarchy)
        {
            return $"{button} is hidden";
        }

        if (!button.Interactable)
        {
            return $"{button} is disabled";
        }

        if (App.Root.IsReachable(button))
        {
            return null;
        }

        var hit = App.Root.HitTest(button.CanvasRect.Center)?.SelfOrAncestor<Button>();
        return $"{button} is covered by {hit?.ToString() ?? "something that takes no clicks"}";
    }

    public bool IsPressable(Button button) => WhyNotPressable(button) is null;

    /// <summary>Presses and releases the mouse over the button's centre, over two frames.</summary>
    public void Click(Button button)
    {
        if (WhyNotPressable(button) is { } why)
        {
            throw new InvalidOperationException("Cannot click: " + why + ".");
        }

        var at = ToWindow(button.CanvasRect.Center);
        Backend.SetNextInput(new InputSnapshot { Mouse = at, LeftDown = true, LeftPressed = true });
        Step();
        Backend.SetNextInput(new InputSnapshot { Mouse = at, LeftReleased = true });
        Step();
    }

    /// <summary>
    /// Rests the pointer on the element (its centre, or a point of the canvas given) long enough for
    /// its hover panel, and returns the panel's text (null for none).
    /// </summary>
    public string? Hover(Element element, Vector2? at = null)
    {
        Backend.SetNextInput(new InputSnapshot { Mouse = ToWindow(at ?? element.CanvasRect.Center) });
        Step();
        Wait(Elements.TooltipLayer.Delay + 0.1);
        return App.Root.Tooltips.ShownText;
    }

    /// <summary>Moves the pointer away to a corner of the window.</summary>
    public void MovePointerAway()
    {
        Backend.SetNextInput(new InputSnapshot { Mouse = new Vector2(0, 0) });
        Step();
    }

    /// <summary>Presses a key (with Shift held, if asked) for one frame; the pointer stays where it is.</summary>
    public void PressKey(Key key, bool shift = false)
    {
        Backend.SetNextInput(new InputSnapshot { Mouse = Backend.Pointer, KeysPressed = [key], ShiftDown = shift });
        Step();
    }

    /// <summary>Holds gamepad buttons down for a frame and lets them go in the next, as a quick press does.</summary>
    public void PressGamepad(GamepadButtons buttons)
    {
        Backend.SetNextInput(new InputSnapshot { Mouse = Backend.Pointer, Gamepad = new GamepadState(buttons, Vector2.Zero) });
        Step();
        Backend.SetNextInput(new InputSnapshot { Mouse = Backend.Pointer });
        Step();
    }

    /// <summary>What the focus ring is on (a button, or an entry with a hover panel), or null when the ring is hidden.</summary>
    public Element? Focused => App.Root.Focus.Focused;

    public void Scroll(Element over, float notches)
    {
        Backend.SetNextInput(new InputSnapshot { Mouse = ToWindow(over.CanvasRect.Center), Wheel = notches });
        Step();
    }

    /// <summary>
    /// Every button a player could press now, front screen first, each screen in tree order: the
    /// shown, enabled buttons that the pointer at their centre reaches first.
    /// </summary>
    public IReadOnlyList<Button> PressableButtons() => App.Root.ReachableButtons();

    /// <summary>An element by path, starting with the name of a screen of the running tree.</summary>
    public T Find<T>(string path)
        where T : Element
    {
        var slash = path.IndexOf('/');
        var canvasName = slash < 0 ? path : path[..slash];
        var canvas = App.Root.Canvases.FirstOrDefault(c => c.Name == canvasName)
            ?? throw new KeyNotFoundException($"No screen \"{canvasName}\" in the running scene.");
        return slash < 0 ? canvas as T ?? throw new InvalidCastException(path) : canvas.Find<T>(path[(slash + 1)..]);
    }

    public string Read(Label label) => label.PlainText;

    private Vector2 ToWindow(Vector2 design)
    {
        var (scale, ox, oy) = UiRoot.Fit(Backend.WindowSize);
        return new Vector2(ox + (design.X * scale), oy + (design.Y * scale));
    }
}
