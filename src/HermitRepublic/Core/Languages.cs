namespace HermitRepublic.Core;

/// <summary>
/// The languages the game ships texts for, by the names the menu gives them (each is the name of
/// its text file), and the one whose texts stand in for a text another language's file lacks.
/// </summary>
public static class Languages
{
    public const string Russian = "Russian";
    public const string English = "English";
    public const string Fallback = English;
}
