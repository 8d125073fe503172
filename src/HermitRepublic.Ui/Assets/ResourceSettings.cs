namespace HermitRepublic.Ui.Assets;

/// <summary>
/// What a run may set on the resources for itself: the folder, how many rendered tunes are kept,
/// whether pictures are read only when drawn, and the raster cache. A tool that starts the game
/// many times in one process takes these before a run and puts them back after it, so no run
/// inherits another's.
/// What is loaded stays cached by path and is forgotten when the folder changes.
/// </summary>
public readonly record struct ResourceSettings(string Root, int KeptTunes, bool DeferSpriteReading, RasterCache? RasterCache)
{
    public static ResourceSettings Current => new(Resources.Root, Resources.KeptTunes, Resources.DeferSpriteReading, Resources.RasterCache);

    /// <summary>The settings of a freshly started program: its own resource folder, one tune kept, pictures read when loaded, no raster cache.</summary>
    public static ResourceSettings Fresh => new(Resources.ShippedRoot, KeptTunes: 1, DeferSpriteReading: false, RasterCache: null);

    public void Apply()
    {
        Resources.Root = Root;
        Resources.KeptTunes = KeptTunes;
        Resources.DeferSpriteReading = DeferSpriteReading;
        Resources.RasterCache = RasterCache;
    }
}
