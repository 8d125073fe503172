namespace HermitRepublic.Ui.Platform;

/// <summary>The keys the game reacts to.</summary>
public enum Key
{
    One,
    Two,
    Three,
    Enter,
    Space,
    Escape,
    F11,
    M,

    /// <summary>The interface sounds off and on.</summary>
    N,

    /// <summary>Help for the screen in front.</summary>
    F1,

    /// <summary>Speech on and off.</summary>
    F2,

    /// <summary>The focus ring to the next button in reading order (with Shift, the one before).</summary>
    Tab,

    Up,
    Down,
    Left,
    Right,

    /// <summary>The gamepad's Start: the button it is a shortcut of (a screen's menu), else Enter.</summary>
    Start,
}
