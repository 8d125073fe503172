namespace HermitRepublic.Ui.Elements;

/// <summary>What a track of a clip moves.</summary>
public enum AnimatedProperty
{
    /// <summary>The rectangle's X and Y.</summary>
    Position,

    /// <summary>The drawing scale, X and Y.</summary>
    Scale,

    /// <summary>Degrees, in X.</summary>
    Rotation,

    /// <summary>An image's tint, RGBA 0 to 255.</summary>
    Color,

    /// <summary>Shown when X is 0.5 or more; switches at key frames, never in between.</summary>
    Active,
}
