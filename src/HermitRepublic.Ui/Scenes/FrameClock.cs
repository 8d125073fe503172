namespace HermitRepublic.Ui.Scenes;

/// <summary>The game's time: seconds since start and the step of the current frame.</summary>
public sealed class FrameClock
{
    /// <summary>
    /// The longest step one frame takes: after a stall (a dragged window, a breakpoint) animations
    /// go on from where they were instead of jumping to their end.
    /// </summary>
    public const double MaxStep = 0.1;

    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(double now)
    {
        var dt = Frame == 0 ? 0 : now - Time;
        DeltaTime = (float)Math.Clamp(dt, 0, MaxStep);
        Time = now;
        Frame++;
    }
}
