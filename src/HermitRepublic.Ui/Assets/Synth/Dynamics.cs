namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// The loudness marks of a section, pp to ff, as factors on every note's velocity; a section
/// without a mark plays mf. A velocity reaches the timbre too: softer notes are darker.
/// </summary>
internal static class Dynamics
{
    public const float Normal = 1f;

    public const string Names = "pp, p, mp, mf, f and ff";

    /// <summary>A normal note's velocity: its level is as written.</summary>
    private const float NormalVelocity = 0.8f;

    /// <summary>
    /// How loud a note of a velocity sounds against a normal one's level: further apart than the
    /// velocities themselves (the power 2), as a player's soft notes are much softer and the
    /// accents stand out, and the same for the drums and every other voice.
    /// </summary>
    public static float Loudness(float velocity) => NormalVelocity * MathF.Pow(Math.Max(velocity, 0f) / NormalVelocity, 2f);

    public static float? Level(string mark) => mark switch
    {
        "pp" => 0.45f,
        "p" => 0.6f,
        "mp" => 0.8f,
        "mf" => Normal,
        "f" => 1.2f,
        "ff" => 1.4f,
        _ => null,
    };
}
