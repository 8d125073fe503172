namespace HermitRepublic.Ui.Platform;

/// <summary>The buttons of a gamepad the game reacts to, as a set of those held down.</summary>
[Flags]
public enum GamepadButtons
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 4,
    Right = 8,

    /// <summary>The lower face button: presses.</summary>
    A = 16,

    /// <summary>The right face button: goes back.</summary>
    B = 32,

    Start = 64,
}
