using System.Numerics;

namespace HermitRepublic.Ui.Platform;

/// <summary>A window (or none, headless) with its input, renderer and sound output.</summary>
public interface IBackend : IDisposable
{
    IRenderer Renderer { get; }

    IAudioDevice Audio { get; }

    /// <summary>Size of the drawable area in pixels.</summary>
    Vector2 WindowSize { get; }

    /// <summary>The player closed the window.</summary>
    bool CloseRequested { get; }

    /// <summary>Forgets a close request: the game asked the player first.</summary>
    void KeepOpen();

    /// <summary>Seconds since the backend started; the frame clock reads it.</summary>
    double Now { get; }

    InputSnapshot PollInput();

    void ToggleFullscreen();

    /// <summary>Waits until the next frame is due (1/60 s after the last one); headless returns at once.</summary>
    void WaitForNextFrame();

    /// <summary>
    /// Sleeps until input or a window event arrives, or the seconds have passed, whichever is
    /// first: how an idle screen waits. Headless moves the clock on by the seconds.
    /// </summary>
    void WaitForEvents(double seconds);

    /// <summary>Saves what the window shows now as a PNG; false when there is no window.</summary>
    bool TakeScreenshot(string path);

    /// <summary>
    /// True when nobody looks at the frames (a simulator playing thousands of campaigns): the
    /// frame loop then skips the draw pass, so no label is laid out or painted and no picture rasterized.
    /// </summary>
    bool SkipDrawing => false;

    /// <summary>
    /// A new scene is up: the renderer may let go of every picture it holds that the next drawn
    /// frame does not draw (the old scene's), instead of keeping them to its budget. A picture
    /// shown again later is painted again, the same to the byte.
    /// </summary>
    void SceneChanged()
    {
    }
}
