using System.Numerics;
using HermitRepublic.Ui.Drawing;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>The game's window on raylib: input, frame pacing, and the renderer and sound output that go with it.</summary>
public sealed class RaylibBackend : IBackend
{
    /// <summary>The longest an idle screen sleeps where no event can end its sleep: input is seen that much later.</summary>
    private const double UnwakeableWaitSeconds = 0.05;

    /// <summary>What a Mac's menu bar and a window's title bar take of the screen's height.</summary>
    private const int MacMenuAndTitleBars = 70;

    private readonly RaylibRenderer _renderer = new();
    private readonly RaylibAudioDevice _audio;
    private readonly FramePacer _pacer = new();
    // Found at the first idle wait: looking for the window among the display's costs a few ms
    // that the first frame need not wait for. It also tells when the window must be drawn again.
    private readonly Lazy<X11Wakeup?> _wakeup = new(X11Wakeup.ForThisProcess, LazyThreadSafetyMode.None);
    private bool _polledWhileWaiting;
    private bool _firstPoll = true;
    private bool _wasFocused = true;
    private bool _wasMinimized;
    private bool _wasHidden;
    private bool _shiftWasDown;
    private bool _closeRequested;
    private readonly WindowSizes _sizes;
    private bool _disposed;

    private RaylibBackend(WindowSizes sizes)
    {
        _sizes = sizes;
        _audio = new RaylibAudioDevice();
    }

    public IRenderer Renderer => _renderer;

    public IAudioDevice Audio => _audio;

    public void SceneChanged() => _renderer.LetGoOfUndrawnAfterNextFrame();

    /// <summary>When the first frame went to the screen, as a <see cref="System.Diagnostics.Stopwatch"/> timestamp; 0 before.</summary>
    public long FirstFrameShownAt => _renderer.FirstFrameShownAt;

    /// <summary>
    /// Opens the sound device if no tune has yet, and gives what the native sound libraries said
    /// while it opened, for the game's log (empty when nothing).
    /// </summary>
    public string OpenAudio()
    {
        _audio.Open();
        return _audio.StartupMessages;
    }

    public Vector2 WindowSize => new(Rl.GetScreenWidth(), Rl.GetScreenHeight());

    public bool CloseRequested => _closeRequested;

    public void KeepOpen() => _closeRequested = false;

    public double Now => _pacer.Now;

    /// <summary>
    /// Opens the game window, or returns null with a one-line reason when there is no screen to open it
    /// on, a display without a usable OpenGL 3.3 among them (see <see cref="WindowStartupGuard"/>).
    /// Each stage of the opening is told to <paramref name="stageDone"/> as it ends.
    /// </summary>
    public static RaylibBackend? TryCreate(string title, out string error, Action<string>? stageDone = null)
    {
        nint probed = 0;
        if (OperatingSystem.IsLinux() && X11Display.WhyNotUsable(out probed) is { } reason)
        {
            error = reason;
            return null;
        }

        var room = OperatingSystem.IsLinux() ? X11Display.Room(probed) : WindowsWorkArea.Room();
        var sizes = room is { } known
            ? WindowSizes.For(known.Width, known.Height)
            : WindowSizes.For(WindowSizes.DesignWidth, WindowSizes.DesignHeight);

        stageDone?.Invoke("display checked");

        NativeHeap.KeepLargeBlocksApart();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        string? fatal;
        try
        {
            fatal = WindowStartupGuard.InitWindow(sizes.Width, sizes.Height, title);
        }
        finally
        {
            X11Display.Close(probed);
        }

        if (fatal is not null || !Rl.IsWindowReady())
        {
            error = "Could not open the window: " + (fatal ?? "the display refused it or offers no OpenGL 3.3.");
            return null;
        }

        if (room is null)
        {
            sizes = FitToMonitor();
        }

        Rl.SetWindowMinSize(sizes.MinimumWidth, sizes.MinimumHeight);

        // Esc is one of the game's keys; only the window's close button quits.
        Rl.SetExitKey(KeyboardKey.Null);

        // The backend paces frames itself: raylib's own pacing would wait inside EndDrawing, which
        // idle frames never call.
        Rl.SetTargetFPS(0);
        stageDone?.Invoke("window");
        error = "";
        return new RaylibBackend(sizes);
    }

    /// <summary>
    /// Where the room for a window cannot be asked before it opens (a Mac), the open window is
    /// made to fit its monitor, less the menu and title bars, and put in the monitor's middle.
    /// </summary>
    private static WindowSizes FitToMonitor()
    {
        var monitor = Rl.GetCurrentMonitor();
        var (width, height) = (Rl.GetMonitorWidth(monitor), Rl.GetMonitorHeight(monitor));
        var sizes = WindowSizes.For(width, height - MacMenuAndTitleBars);
        if (width > 0 && sizes.Width < Rl.GetScreenWidth())
        {
            Rl.SetWindowSize(sizes.Width, sizes.Height);
            var corner = Rl.GetMonitorPosition(monitor);
            Rl.SetWindowPosition((int)corner.X + ((width - sizes.Width) / 2), (int)corner.Y + ((height - sizes.Height) / 2));
        }

        return sizes;
    }

    public InputSnapshot PollInput()
    {
        // EndDrawing polls the events itself; a second poll in the same frame would throw away the
        // key presses and clicks the first one collected.
        if (!_renderer.TakeFrameEnded() && !_polledWhileWaiting)
        {
            Rl.PollInputEvents();
        }

        _polledWhileWaiting = false;

        // raylib reports a close request for one poll only.
        _closeRequested |= Rl.WindowShouldClose();

        var focused = Rl.IsWindowFocused();
        var minimized = Rl.IsWindowMinimized();
        var hidden = Rl.IsWindowHidden();
        var resized = Rl.IsWindowResized();
        if (resized)
        {
            KeepMinimumSize();
        }

        var needsRedraw = _firstPoll
            || resized
            || (_wakeup.IsValueCreated && _wakeup.Value?.TakeExposed() == true)
            || (focused && !_wasFocused)
            || (_wasMinimized && !minimized)
            || (_wasHidden && !hidden);
        _firstPoll = false;
        _wasFocused = focused;
        _wasMinimized = minimized;
        _wasHidden = hidden;

        return new InputSnapshot
        {
            Mouse = Rl.GetMousePosition(),
            LeftDown = Rl.IsMouseButtonDown(MouseButton.Left),
            LeftPressed = Rl.IsMouseButtonPressed(MouseButton.Left),
            LeftReleased = Rl.IsMouseButtonReleased(MouseButton.Left),
            Wheel = Rl.GetMouseWheelMove(),
            KeysPressed = KeysPressed(out var shiftPressed),
            AltDown = Rl.IsKeyDown(KeyboardKey.LeftAlt) || Rl.IsKeyDown(KeyboardKey.RightAlt),
            ShiftDown = ShiftHeld(shiftPressed),
            Gamepad = Gamepad(),
            NeedsRedraw = needsRedraw,
        };
    }

    /// <summary>
    /// Switches between the window and a borderless window covering the monitor; raylib remembers the
    /// window's size and position and brings them back on the way out.
    /// </summary>
    public void ToggleFullscreen() => Rl.ToggleBorderlessWindowed();

    public void WaitForNextFrame() => _pacer.WaitForNextFrame();

    /// <summary>Gives the window its icon (the task bar's, the title bar's) from a picture drawn at the icon's size.</summary>
    public unsafe void SetIcon(PixelImage icon)
    {
        // Pictures are drawn with premultiplied alpha; the window system wants it straight.
        var rgba = (byte[])icon.Rgba.Clone();
        for (var i = 0; i < rgba.Length; i += 4)
        {
            if (rgba[i + 3] is > 0 and < 255 and var alpha)
            {
                for (var c = 0; c < 3; c++)
                {
                    rgba[i + c] = (byte)Math.Min(255, rgba[i + c] * 255 / alpha);
                }
            }
        }

        fixed (byte* pixels = rgba)
        {
            Rl.SetWindowIcon(new Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    /// <summary>
    /// Sleeps until input, a window event or the time asked for, whichever comes first: on X11 in
    /// the window library's wait for events, which is the next frame's poll; on Windows in the
    /// system's wait for the window's messages, which the next frame's poll reads. Elsewhere (a
    /// Mac) raylib's wait takes no time limit, so the screen sleeps a twentieth of a second at a
    /// time and looks for input in between.
    /// </summary>
    public void WaitForEvents(double seconds)
    {
        // Events that the last drawn frame collected have not been read yet: no wait.
        if (_renderer.FrameEnded)
        {
            _pacer.WaitForNextFrame();
        }
        else if (OperatingSystem.IsWindows())
        {
            WindowsMessageWait.Wait(seconds);
        }
        else if (_wakeup.Value is { } wakeup)
        {
            wakeup.WakeAfter(seconds);
            Rl.EnableEventWaiting();
            Rl.PollInputEvents();
            Rl.DisableEventWaiting();
            wakeup.Cancel();
            _polledWhileWaiting = true;
        }
        else
        {
            Thread.Sleep(TimeSpan.FromSeconds(Math.Min(seconds, UnwakeableWaitSeconds)));
        }
    }

    /// <summary>
    /// Reads the back buffer, so call it just after a drawn frame: mesa's software OpenGL keeps that
    /// frame there after the swap, a driver that flips buffers may hand back an older one.
    /// </summary>
    public bool TakeScreenshot(string path)
    {
        var image = Rl.LoadImageFromScreen();
        try
        {
            return Rl.ExportImage(image, path);
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        if (_wakeup.IsValueCreated)
        {
            _wakeup.Value?.Dispose();
        }
        _renderer.Dispose();
        _audio.Dispose();
        Rl.CloseWindow();
    }

    /// <summary>
    /// A window manager keeps the window at its minimum size; without one, a window made smaller is
    /// given that size back, since nothing reads below it.
    /// </summary>
    private void KeepMinimumSize()
    {
        var (width, height) = (Rl.GetScreenWidth(), Rl.GetScreenHeight());
        if ((width < _sizes.MinimumWidth || height < _sizes.MinimumHeight) && !Rl.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            Rl.SetWindowSize(Math.Max(width, _sizes.MinimumWidth), Math.Max(height, _sizes.MinimumHeight));
        }
    }

    /// <summary>
    /// Shift counts as held for the keys of this poll when it is down now, was pressed since the
    /// last poll, or was down at the last poll: a quick Shift+Tab may let Shift go with the Tab.
    /// </summary>
    private bool ShiftHeld(bool pressedSinceLastPoll)
    {
        var down = Rl.IsKeyDown(KeyboardKey.LeftShift) || Rl.IsKeyDown(KeyboardKey.RightShift);
        var held = down || pressedSinceLastPoll || _shiftWasDown;
        _shiftWasDown = down;
        return held;
    }

    /// <summary>
    /// The keys pressed since the last poll, and whether Shift was among them: a quick Shift+Tab
    /// may be pressed and let go between two polls, when Shift no longer reads as held.
    /// </summary>
    private static IReadOnlyList<Key> KeysPressed(out bool shiftPressed)
    {
        List<Key>? keys = null;
        shiftPressed = false;

        // The queue holds every press since the last poll, also a key pressed and released between
        // two polls, which IsKeyPressed would miss.
        for (var code = Rl.GetKeyPressed(); code != 0; code = Rl.GetKeyPressed())
        {
            shiftPressed |= (KeyboardKey)code is KeyboardKey.LeftShift or KeyboardKey.RightShift;
            if (ToKey((KeyboardKey)code) is { } key)
            {
                (keys ??= []).Add(key);
            }
        }

        return keys ?? (IReadOnlyList<Key>)[];
    }

    private static readonly (GamepadButton Pad, GamepadButtons Button)[] PadButtons =
    [
        (GamepadButton.LeftFaceUp, GamepadButtons.Up),
        (GamepadButton.LeftFaceDown, GamepadButtons.Down),
        (GamepadButton.LeftFaceLeft, GamepadButtons.Left),
        (GamepadButton.LeftFaceRight, GamepadButtons.Right),
        (GamepadButton.RightFaceDown, GamepadButtons.A),
        (GamepadButton.RightFaceRight, GamepadButtons.B),
        (GamepadButton.MiddleRight, GamepadButtons.Start),
    ];

    /// <summary>The first gamepad, as raylib reads it at the poll; nothing held when none is plugged in.</summary>
    private static GamepadState Gamepad()
    {
        if (!Rl.IsGamepadAvailable(0))
        {
            return default;
        }

        var held = GamepadButtons.None;
        foreach (var (pad, button) in PadButtons)
        {
            if (Rl.IsGamepadButtonDown(0, pad))
            {
                held |= button;
            }
        }

        var stick = new Vector2(Rl.GetGamepadAxisMovement(0, GamepadAxis.LeftX), Rl.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        return new GamepadState(held, stick);
    }

    private static Key? ToKey(KeyboardKey code) => code switch
    {
        KeyboardKey.One or KeyboardKey.Kp1 => Key.One,
        KeyboardKey.Two or KeyboardKey.Kp2 => Key.Two,
        KeyboardKey.Three or KeyboardKey.Kp3 => Key.Three,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.F11 => Key.F11,
        KeyboardKey.M => Key.M,
        KeyboardKey.N => Key.N,
        KeyboardKey.F1 => Key.F1,
        KeyboardKey.F2 => Key.F2,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        _ => null,
    };
}
