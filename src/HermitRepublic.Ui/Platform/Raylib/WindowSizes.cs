namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>
/// The window's first size and the smallest it may be made, for the room the desktop leaves for a
/// window (the screen less its panels and the window's title bar). The game is drawn to the
/// window as one picture, letterboxed, so a window smaller than its design shows the whole game
/// smaller; it never opens larger than the room, and may be made as small as the room allows.
/// </summary>
internal readonly record struct WindowSizes(int Width, int Height, int MinimumWidth, int MinimumHeight)
{
    /// <summary>The design's own size, at which every picture and text is drawn one to one.</summary>
    public const int DesignWidth = 1280;
    public const int DesignHeight = 720;

    /// <summary>The smallest window a player is held to where the screen has room for it: every text reads well in it.</summary>
    public const int ReadableWidth = 960;
    public const int ReadableHeight = 540;

    /// <summary>What a window manager's title bar and frame take besides the room it gives a window.</summary>
    public const int FrameAllowance = 40;

    public static WindowSizes For(int roomWidth, int roomHeight)
    {
        var scale = Math.Min(1, Math.Min((double)roomWidth / DesignWidth, (double)roomHeight / DesignHeight));
        var width = (int)(DesignWidth * scale);
        var height = (int)(DesignHeight * scale);
        return new WindowSizes(width, height, Math.Min(ReadableWidth, width), Math.Min(ReadableHeight, height));
    }
}
