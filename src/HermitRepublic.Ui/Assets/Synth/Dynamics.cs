namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// The loudness marks of a section, pp to ff, as factors on every note's velocity; a section
/// without a mark plays mf. A velocity reaches the timbre too: softer notes are darker.
/// </summary>
internal static class Dynamics
{
    public const float Normal = 1f;

    public const string Names = "pp, p, mp, mf, f and ff";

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
