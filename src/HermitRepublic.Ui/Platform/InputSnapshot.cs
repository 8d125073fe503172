using System.Numerics;

namespace HermitRepublic.Ui.Platform;

/// <summary>What the input devices did since the previous frame, in window pixels.</summary>
public sealed record InputSnapshot
{
    public Vector2 Mouse { get; init; }

    public bool LeftDown { get; init; }

    public bool LeftPressed { get; init; }

    public bool LeftReleased { get; init; }

    /// <summary>Wheel movement in notches; positive scrolls up.</summary>
    public float Wheel { get; init; }

    public IReadOnlyList<Key> KeysPressed { get; init; } = [];

    public bool AltDown { get; init; }

    public bool ShiftDown { get; init; }

    /// <summary>The first gamepad as it is now; none held when there is no gamepad.</summary>
    public GamepadState Gamepad { get; init; }

    /// <summary>The window changed size, regained focus or was exposed: everything must be redrawn.</summary>
    public bool NeedsRedraw { get; init; }
}
