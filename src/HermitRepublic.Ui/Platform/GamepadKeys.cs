using System.Numerics;

namespace HermitRepublic.Ui.Platform;

/// <summary>
/// Turns the gamepad's states, frame by frame, into the key presses they mean: the d-pad and the
/// left stick are the arrows, A is Space, B is Esc and Start is Start (Enter where it opens no menu). A press is a button or a
/// stick direction that was not held the frame before, so holding one moves the focus once.
/// </summary>
public sealed class GamepadKeys
{
    /// <summary>How far the stick must lean to point somewhere, and how far back it must come to point nowhere again.</summary>
    private const float StickOn = 0.5f;
    private const float StickOff = 0.3f;

    private static readonly (GamepadButtons Button, Key Key)[] Map =
    [
        (GamepadButtons.Up, Key.Up),
        (GamepadButtons.Down, Key.Down),
        (GamepadButtons.Left, Key.Left),
        (GamepadButtons.Right, Key.Right),
        (GamepadButtons.A, Key.Space),
        (GamepadButtons.B, Key.Escape),
        (GamepadButtons.Start, Key.Start),
    ];

    private GamepadButtons _held;
    private GamepadButtons _stick;

    /// <summary>Adds to keys the presses of this frame's state.</summary>
    public void AddPresses(GamepadState state, List<Key> keys)
    {
        _stick = StickDirection(state.LeftStick, _stick);
        var held = state.Held | _stick;
        foreach (var (button, key) in Map)
        {
            if ((held & button) != 0 && (_held & button) == 0)
            {
                keys.Add(key);
            }
        }

        _held = held;
    }

    /// <summary>The direction the stick points, kept while it leans back no further than StickOff.</summary>
    private static GamepadButtons StickDirection(Vector2 stick, GamepadButtons before)
    {
        var x = stick.X;
        var y = stick.Y;
        var lean = MathF.Max(MathF.Abs(x), MathF.Abs(y));
        if (lean < (before != GamepadButtons.None ? StickOff : StickOn))
        {
            return GamepadButtons.None;
        }

        return MathF.Abs(x) >= MathF.Abs(y)
            ? (x > 0 ? GamepadButtons.Right : GamepadButtons.Left)
            : (y > 0 ? GamepadButtons.Down : GamepadButtons.Up);
    }
}
