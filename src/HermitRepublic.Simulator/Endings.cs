using HermitRepublic.Events;

namespace HermitRepublic.Simulator;

/// <summary>The endings a campaign can come to, by the names the simulator's table gives them.</summary>
internal static class Endings
{
    public const string None = "none";

    /// <summary>The six endings that take the event screen, in the order the table shows them.</summary>
    public static readonly (string Name, Ending Ending)[] OfTheEventScreen =
    [
        ("diplomatic defeat", EndingGate.DiplomaticDefeat),
        ("draw", EndingGate.Draw),
        ("bankruptcy", EndingGate.Bankruptcy),
        ("war victory", EndingGate.WarVictory),
        ("riot", EndingGate.Riot),
        ("KGB coup", EndingGate.KgbCoup),
    ];

    /// <summary>The two victories of a launched secret project, by the picture of their win window.</summary>
    public static readonly (string Name, string Picture)[] OfTheProjects =
    [
        ("rocket", "Sprites/Sputnik"),
        ("tracking system", "Sprites/TrackingWinBackground"),
    ];

    public static IEnumerable<string> All => OfTheEventScreen.Select(e => e.Name).Concat(OfTheProjects.Select(p => p.Name));

    /// <summary>The project victory whose win window shows this picture, or null.</summary>
    public static string? OfTheWinWindow(string? picture) => OfTheProjects.FirstOrDefault(p => p.Picture == picture).Name;

    /// <summary>The ending whose text the event screen shows, or null for an ordinary event.</summary>
    public static string? OnEventScreen(string eventText, string language)
    {
        foreach (var (name, ending) in OfTheEventScreen)
        {
            if (ending.EventText(language) == eventText)
            {
                return name;
            }
        }

        return null;
    }
}
