namespace HermitRepublic.Frontend;

/// <summary>
/// The draw order of the game's screens, back to front: each screen has a depth of its own and is
/// drawn over every screen of a lower one. The hover panels and the notices are above them all.
/// </summary>
public static class ScreenDepths
{
    public const int Menu = 0;

    /// <summary>The menu's list of earlier moves, over the menu.</summary>
    public const int EarlierMoves = 2;

    public const int Game = 1;
    public const int Dashboard = 10;
    public const int Countries = 11;
    public const int Event = 12;
    public const int Council = 13;
    public const int Kgb = 14;
    public const int Mercenaries = 15;
    public const int WorldMap = 16;
    public const int Project = 20;

    /// <summary>Above the dashboard and the event screen.</summary>
    public const int Chronicle = 21;

    public const int RocketWin = 30;

    /// <summary>The menu inside the campaign, above the game's screens; the help opens over it.</summary>
    public const int CampaignMenu = 400;

    /// <summary>Above every screen and window of the game scene.</summary>
    public const int Help = 500;
}
