using System.Collections.Concurrent;
using HermitRepublic.Ui.Assets.Synth;
using SkiaSharp;

namespace HermitRepublic.Ui.Assets;

/// <summary>
/// Loads pictures, tunes and fonts by path: "Sprites/X" is Sprites/X.svg, "Music/X" is Music/X.score
/// and "Fonts/X" is Fonts/X.ttf under the resource folder. Pictures are kept once loaded; tunes are rendered by the game's
/// synthesizer when first played, and only the last one is kept (unless told otherwise), because
/// a rendered tune is megabytes of samples and the game plays one at a time, never the same one
/// twice in a row. A picture that is missing or cannot be read is blank, never an error: a damaged
/// file must not stop a screen from being built; the frame loop reports it once.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Sprite> Sprites = [];
    private static readonly List<AudioClip> Clips = [];

    /// <summary>Pictures that could not be read, for the frame loop to report (the menu's are read on a worker thread).</summary>
    private static readonly ConcurrentQueue<(string Path, Exception Fault)> Faults = new();
    private static bool _renderMemoryToGiveBack;

    /// <summary>The length in samples of every tune measured so far: a few numbers, kept for the whole run (the menu's are measured on a worker thread).</summary>
    private static readonly ConcurrentDictionary<string, int> Lengths = new();

    /// <summary>The resource folder beside the program, where the build puts the game's own.</summary>
    public static string ShippedRoot => System.IO.Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>The folder that holds Sprites/, Music/ and Fonts/; what was loaded from another folder is forgotten when it changes.</summary>
    public static string Root
    {
        get => _root;
        set
        {
            if (_root != value)
            {
                _root = value;
                Sprites.Clear();
                Clips.Clear();
                Lengths.Clear();
            }
        }
    }

    private static string _root = ShippedRoot;

    /// <summary>
    /// When set, a picture's file is only checked to be there when it is loaded, and read the
    /// first time it is measured or drawn: a run that draws nothing then reads no picture at all.
    /// </summary>
    public static bool DeferSpriteReading { get; set; }

    /// <summary>
    /// Where pictures rasterized at a size are kept between runs, and looked up before they are
    /// drawn afresh; none unless the game gives it a folder. The pictures loaded before it changed are forgotten.
    /// </summary>
    public static RasterCache? RasterCache
    {
        get => _rasterCache;
        set
        {
            if (_rasterCache != value)
            {
                _rasterCache = value;
                Sprites.Clear();
            }
        }
    }

    private static RasterCache? _rasterCache;

    /// <summary>
    /// How many rendered tunes are kept, at least one. The game needs one; a tool that starts the
    /// game afresh again and again in one process (the screen tour) keeps the few it hears, so that
    /// they are not rendered anew at every start.
    /// </summary>
    public static int KeptTunes { get; set; } = 1;

    public static Sprite LoadSprite(string path)
    {
        if (Sprites.TryGetValue(path, out var sprite))
        {
            return sprite;
        }

        try
        {
            sprite = Sprite.FromSvgFile(path, FileFor(path, "Sprites/", ".svg"), DeferSpriteReading, fault => Faults.Enqueue((path, fault)), RasterCache);
        }
        catch (ResourceNotFoundException ex)
        {
            Faults.Enqueue((path, ex));
            sprite = Sprite.Blank(path);
        }

        Sprites[path] = sprite;
        return sprite;
    }

    /// <summary>
    /// Forgets the pictures that could not be read, and the faults not yet reported: a tool that
    /// starts the game again in the same process lets each run see and report its own.
    /// </summary>
    public static void ForgetFailures()
    {
        Faults.Clear();
        foreach (var path in Sprites.Where(s => s.Value.IsKnownBlank).Select(s => s.Key).ToList())
        {
            Sprites.Remove(path);
        }
    }

    /// <summary>The next picture that could not be read since the last call, if any.</summary>
    internal static bool TryTakeFault(out string path, out Exception fault)
    {
        var taken = Faults.TryDequeue(out var next);
        (path, fault) = next;
        return taken;
    }

    public static AudioClip LoadClip(string path)
    {
        foreach (var kept in Clips)
        {
            if (kept.Path == path)
            {
                return kept;
            }
        }

        // The score is checked and measured the first time; it is rendered when it is first played
        // on a sound card. The oldest tune is let go first: a collection during the render may then take it.
        var file = FileFor(path, "Music/", ".score");
        var length = MeasuredLength(path, file);

        while (Clips.Count >= Math.Max(1, KeptTunes))
        {
            Clips.RemoveAt(0);
        }

        var clip = new AudioClip(path, length, ScoreSynthesizer.SampleRate, () =>
        {
            _renderMemoryToGiveBack = true;
            return ScoreSynthesizer.Render(File.ReadAllText(file));
        }, ScoreSynthesizer.Channels);
        Clips.Add(clip);
        return clip;
    }

    /// <summary>
    /// Checks and measures a tune ahead of its loading, on any thread: the first measurement
    /// costs some 50 ms while the synthesizer's code starts, the later ones a millisecond or two.
    /// </summary>
    /// <exception cref="ResourceNotFoundException">There is no such tune.</exception>
    /// <exception cref="Synth.ScoreFormatException">The score has a fault.</exception>
    public static void MeasureClip(string path) => MeasuredLength(path, FileFor(path, "Music/", ".score"));

    private static int MeasuredLength(string path, string file) =>
        Lengths.GetOrAdd(path, static (_, score) => ScoreSynthesizer.Length(File.ReadAllText(score)), file);

    /// <summary>Reads a font file of the resource folder, or of the folder given; the caller keeps it, since every text of the run is drawn with it.</summary>
    public static SKTypeface LoadTypeface(string path, string? root = null)
    {
        var file = FileFor(path, "Fonts/", ".ttf", root ?? Root);
        return SKTypeface.FromFile(file) ?? throw new InvalidDataException($"The font \"{path}\" ({file}) is not a font file.");
    }

    /// <summary>
    /// Called by the frame loop at the end of every frame. A render leaves its work buffers and the
    /// tune it replaced on the large-object heap: megabytes that only a full collection takes, and a
    /// quiet screen may not make one for many minutes. So the frame that rendered a tune ends, once
    /// the audio source has let go of the old one, with a collection that also compacts (freed
    /// space between large objects would otherwise stay committed) and returns the memory: about
    /// 10 ms, next to the 20 to 60 ms the render took.
    /// </summary>
    internal static void GiveBackRenderMemory()
    {
        if (_renderMemoryToGiveBack)
        {
            _renderMemoryToGiveBack = false;
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    /// <summary>True when a resource exists at the path (its file is present).</summary>
    public static bool Exists(string path) =>
        path.StartsWith("Sprites/", StringComparison.Ordinal) ? File.Exists(FilePath(path, ".svg"))
        : path.StartsWith("Music/", StringComparison.Ordinal) && File.Exists(FilePath(path, ".score"));

    private static string FileFor(string path, string prefix, string extension, string? root = null)
    {
        if (!path.StartsWith(prefix, StringComparison.Ordinal) || path.Contains("..", StringComparison.Ordinal))
        {
            throw new ResourceNotFoundException(path, "a path under " + prefix);
        }

        var file = FilePath(path, extension, root ?? Root);
        return File.Exists(file) ? file : throw new ResourceNotFoundException(path, file);
    }

    private static string FilePath(string path, string extension, string? root = null) => System.IO.Path.Combine(root ?? Root, path + extension);
}
