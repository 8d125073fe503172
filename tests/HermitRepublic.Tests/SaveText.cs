namespace HermitRepublic.Tests;

/// <summary>Compares save texts where the parliament's seats may have moved since the save.</summary>
internal static class SaveText
{
    /// <summary>The save text with lines 16 to 18, the seats by faction, left out: they follow popularity every frame.</summary>
    public static string WithoutSeats(string text)
    {
        var lines = text.Split('\n');
        return string.Join('\n', lines[..16].Concat(lines[19..]));
    }
}
