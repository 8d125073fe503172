using System.Numerics;

namespace HermitRepublic.Ui.Platform;

/// <summary>What the first gamepad holds now: its buttons down and its left stick (each axis -1 to 1, down positive).</summary>
public readonly record struct GamepadState(GamepadButtons Held, Vector2 LeftStick);
