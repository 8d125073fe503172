using System.Diagnostics;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>Holds the frame loop to 60 frames a second, sleeping rather than spinning.</summary>
internal sealed class FramePacer
{
    private const double FrameSeconds = 1.0 / 60;

    // Thread.Sleep wakes up to a fraction of a millisecond late; only the last sliver is spun.
    private const double SpinSeconds = 0.0005;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _frameStart;

    /// <summary>Seconds since the pacer was created.</summary>
    public double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Returns when 1/60 s has passed since the previous frame started; that moment starts the next one.</summary>
    public void WaitForNextFrame()
    {
        var due = _frameStart + FrameSeconds;
        var remaining = due - Now;
        while (remaining > SpinSeconds)
        {
            Thread.Sleep(Math.Max(1, (int)((remaining - SpinSeconds) * 1000)));
            remaining = due - Now;
        }

        while (remaining > 0)
        {
            Thread.SpinWait(64);
            remaining = due - Now;
        }

        // A frame that ran long (a level loading, the window being dragged) starts the count afresh
        // instead of rushing the following frames to catch up.
        var now = Now;
        _frameStart = now - due > FrameSeconds ? now : due;
    }
}
