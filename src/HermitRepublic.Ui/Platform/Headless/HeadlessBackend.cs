using System.Numerics;

namespace HermitRepublic.Ui.Platform.Headless;

/// <summary>
/// No window and no sound card: a fixed-step clock and input that a test sets frame by frame.
/// Text is still measured with the real fonts, so what overflows here overflows for a player.
/// </summary>
public sealed class HeadlessBackend : IBackend
{
    public const double FrameSeconds = 1.0 / 60;

    private InputSnapshot _next = new();

    public HeadlessBackend()
    {
        Renderer = HeadlessRenderer;
    }

    /// <summary>
    /// Headless input, clock and sound, with frames drawn by another renderer: a real window's,
    /// so that a scripted walk through the game can be photographed.
    /// </summary>
    public HeadlessBackend(IRenderer renderer)
    {
        Renderer = renderer;
    }

    public HeadlessRenderer HeadlessRenderer { get; } = new();

    public HeadlessAudioDevice HeadlessAudio { get; } = new();

    public IRenderer Renderer { get; }

    public IAudioDevice Audio => HeadlessAudio;

    public Vector2 WindowSize { get; set; } = new(1280, 720);

    public bool CloseRequested { get; private set; }

    public double Now { get; private set; }

    public int FullscreenToggles { get; private set; }

    /// <summary>Off by default: tests count and inspect what a frame draws.</summary>
    public bool SkipDrawing { get; set; }

    /// <summary>
    /// The input the next frame will see; afterwards the mouse stays where it was and the gamepad
    /// keeps holding what it held.
    /// </summary>
    public void SetNextInput(InputSnapshot input) => _next = input;

    /// <summary>Where the pointer is for the next frame, unless that frame's input moves it.</summary>
    public Vector2 Pointer => _next.Mouse;

    public InputSnapshot PollInput()
    {
        var input = _next;
        _next = new InputSnapshot { Mouse = input.Mouse, LeftDown = input.LeftDown && !input.LeftReleased, Gamepad = input.Gamepad };
        return input;
    }

    public void ToggleFullscreen() => FullscreenToggles++;

    /// <summary>What the window's close button does: the frame loop ends after this frame.</summary>
    public void Close() => CloseRequested = true;

    public void KeepOpen() => CloseRequested = false;

    /// <summary>Moves the clock on by one frame.</summary>
    public void WaitForNextFrame() => Now += FrameSeconds;

    /// <summary>No input ever arrives by itself: the whole time passes.</summary>
    public void WaitForEvents(double seconds) => Now += seconds;

    /// <summary>Moves the clock on without running frames (a long wait).</summary>
    public void AdvanceTime(double seconds) => Now += seconds;

    public bool TakeScreenshot(string path) => false;

    public void Dispose()
    {
    }
}
