using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform.Headless;
using HermitRepublic.Ui.Services;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Testing;

/// <summary>
/// The whole game, headless, as a fresh process has it, with the menu on screen after the first
/// frame, driven as a player drives it: clicks that a player could not make are refused. The
/// game's state is class-level, so only one runs at a time in a process; every global it sets is
/// put back when it is disposed. Given the data folder of an earlier game, it is a new run on the
/// same disk, and that folder stays the earlier game's to remove.
/// </summary>
public class HeadlessGame : IDisposable
{
    /// <summary>Longer than any animation of the game (a rocket, a battle, a bomber).</summary>
    private const double LongestAnimation = 10;

    private const double AnimationWatch = 0.25;

    private readonly bool _ownsDataDir;
    private readonly string _dataDirBefore = GamePaths.DataDir;
    private readonly ResourceSettings _resourcesBefore = ResourceSettings.Current;
    private readonly (RandomSource Rules, RandomSource Cosmetic) _randomBefore = (GameRandom.Rules, GameRandom.Cosmetic);

    public HeadlessGame(HeadlessGameOptions? options = null)
    {
        options ??= new HeadlessGameOptions();
        GameState.ResetToFreshProcess();
        Staticdate.Language = options.Language;
        GameRandom.Seed(options.Seed);
        (ResourceSettings.Fresh with { KeptTunes = options.KeptTunes ?? 1, DeferSpriteReading = !options.Draws }).Apply();
        Resources.ForgetFailures();

        _ownsDataDir = options.DataDir is null;
        DataDir = options.DataDir ?? Directory.CreateTempSubdirectory("hermit-game-").FullName;
        GamePaths.DataDir = DataDir;
        Ui = new Harness(options.Backend ?? new HeadlessBackend(), options.ContainFaults);
        if (options.ContainFaults)
        {
            GameFaults.Attach(Ui.App);
        }

        Ui.Backend.SkipDrawing = !options.Draws;
        Ui.Backend.HeadlessAudio.IsAvailable = options.HasSoundCard;
        GameSpeech.Attach(Ui.App);
        Voice.Attach(Ui.App.Root.Speech);
        GameScenes.Register(Ui.App);
        Ui.App.Start(MenuDevice.MenuScene);
        Ui.Step();
    }

    public Harness Ui { get; }

    /// <summary>What speech would say, once a key turns it on: a headless game never opens the system's voice.</summary>
    public RecordingSpeech Voice { get; } = new();

    public string DataDir { get; }

    public string SavePath => GamePaths.SaveFile;

    /// <summary>The path of an element from the name of its screen, as Find takes it.</summary>
    public static string PathOf(Element element)
    {
        var names = new List<string>();
        for (var e = element; e is not null; e = e.Parent)
        {
            names.Add(e.Name);
        }

        names.Reverse();
        return string.Join('/', names);
    }

    public T Find<T>(string path)
        where T : Element => Ui.Find<T>(path);

    public void Click(string path) => Ui.Click(Find<Button>(path));

    public void Click(Button button) => Ui.Click(button);

    public string Read(string path) => Find<Label>(path).PlainText;

    /// <summary>From the menu into a new campaign, on the main game screen.</summary>
    public void StartNewGame()
    {
        Click(MenuNames.StartPath);
        Ui.Step();
    }

    /// <summary>Lets running animations play to their end, as a player waits for them.</summary>
    public void WaitForAnimations()
    {
        for (var waited = 0.0; Ui.App.Root.AnyAnimationPlaying && waited < LongestAnimation; waited += AnimationWatch)
        {
            Ui.Wait(AnimationWatch);
        }
    }

    public void Dispose()
    {
        GameState.ResetToFreshProcess();
        GameRandom.Restore(_randomBefore.Rules, _randomBefore.Cosmetic);
        GamePaths.DataDir = _dataDirBefore;
        _resourcesBefore.Apply();
        Resources.ForgetFailures();
        GC.SuppressFinalize(this);
        if (!_ownsDataDir)
        {
            return;
        }

        try
        {
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
