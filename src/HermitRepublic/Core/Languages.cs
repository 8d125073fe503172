namespace HermitRepublic.Core;

/// <summary>The two languages the game speaks, by the names the save and the menu give them.</summary>
public static class Languages
{
    public const string Russian = "Russian";
    public const string English = "English";
}
