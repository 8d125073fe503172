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

    /// <summary>Help for the screen in front.</summary>
    F1,
}
