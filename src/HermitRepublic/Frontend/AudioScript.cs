using HermitRepublic.Core;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Assets.Synth;
using HermitRepublic.Ui.Audio;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Frontend;

/// <summary>
/// The music, for the whole life of the game: ordinary tracks drawn at random, never the same one
/// twice in a row, and the battle and war tracks when those call for them.
/// </summary>
public sealed class AudioScript : Behaviour
{
    public const int FirstTrack = 5;
    public const int LastTrack = 20;
    public const string FallbackClip = "Music/Music13";

    public static int NumberMusic;
    public static int NumberPreMusic;
    public static AudioSource? audioSource;

    private static readonly HashSet<string> FailedPaths = [];

    static AudioScript() => ResetStatics();

    internal static void ResetStatics()
    {
        NumberMusic = 0;
        NumberPreMusic = 0;
        audioSource = null;
        FailedPaths.Clear();
    }

    public override void Start()
    {
        audioSource = App.Audio;
        audioSource.RenderFailed -= RenderFailed;
        audioSource.RenderFailed += RenderFailed;
        App.Scenes.DontDestroyOnLoad(this);
        LoadMusic();
    }

    /// <summary>
    /// Measures every ordinary track ahead, on a worker thread while the window opens, so that the
    /// menu's first track is not measured on the way to the first frame. A track that cannot be
    /// read is left to its loading, which reports it.
    /// </summary>
    public static void MeasureTracks()
    {
        for (var track = FirstTrack; track <= LastTrack; track++)
        {
            try
            {
                Resources.MeasureClip("Music/Music" + track);
            }
            catch (Exception)
            {
                // Loading the track tries again, and says what is wrong with it.
            }
        }
    }

    /// <summary>Stops what plays and starts a new ordinary track, never the one just played.</summary>
    public static void LoadMusic() => TryLoadMusic();

    /// <summary>Stops what plays and plays "Music/" + the name (the battle and the war tracks).</summary>
    public static void BattleMusicLoad(string MusicName)
    {
        var source = audioSource!;
        source.Stop();
        source.Clip = null;
        TryPlay("Music/" + MusicName);
    }

    public override void Update()
    {
        if (audioSource is { IsPlaying: false } source && !TryLoadMusic() && TryLoad(FallbackClip) is { } fallback)
        {
            // The fallback is only set, not started: the next frame tries a new track again.
            source.Clip = fallback;
        }
    }

    private static bool TryLoadMusic()
    {
        var source = audioSource!;
        source.Stop();

        // The stopped tune is let go before the next one is rendered, so the two never share the memory.
        source.Clip = null;
        do
        {
            NumberPreMusic = GameRandom.Cosmetic.Range(FirstTrack, LastTrack + 1);
        }
        while (NumberPreMusic == NumberMusic);

        NumberMusic = NumberPreMusic;
        return TryPlay("Music/Music" + NumberMusic);
    }

    /// <summary>
    /// Plays the tune, unless it cannot be read; one that cannot be rendered (after the frame is
    /// drawn) reaches <see cref="RenderFailed"/>. Either way the game stays silent for it.
    /// </summary>
    private static bool TryPlay(string path)
    {
        if (TryLoad(path) is not { } clip)
        {
            return false;
        }

        var source = audioSource!;
        source.Clip = clip;
        source.Play();
        return true;
    }

    /// <summary>The source has stopped; the next Update draws another track.</summary>
    private static void RenderFailed(AudioClip clip, Exception ex)
    {
        if (audioSource is { } source && ReferenceEquals(source.Clip, clip))
        {
            source.Clip = null;
        }

        Failed(clip.Path, ex);
    }

    /// <summary>
    /// A tune that cannot be loaded leaves the game silent, never stopped; each such tune is
    /// logged once and not tried again in this run.
    /// </summary>
    private static AudioClip? TryLoad(string path)
    {
        if (FailedPaths.Contains(path))
        {
            return null;
        }

        try
        {
            return Resources.LoadClip(path);
        }
        catch (Exception ex)
        {
            Failed(path, ex);
            return null;
        }
    }

    private static void Failed(string path, Exception ex)
    {
        FailedPaths.Add(path);
        var expected = ex is ResourceNotFoundException or ScoreFormatException or IOException or UnauthorizedAccessException or FormatException or InvalidDataException;
        Logs.Game($"Music: \"{path}\" cannot be played, the game stays silent for it: " + (expected ? ex.Message : ex.ToString()));
    }
}
