using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform.Headless;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Tests;

/// <summary>
/// The whole game, headless, as a fresh process: a temporary data folder, a fixed seed, and the
/// menu on screen. The game's state is class-level, so tests that use it never run in parallel.
/// Given the data folder of an earlier harness, it is a new run of the game on the same disk; that
/// folder stays the earlier harness's to remove. Faults are passed up to the test unless it asks
/// to see them contained as in the game (in game.log and a notice).
/// </summary>
public sealed class GameHarness : IDisposable
{
    private const int AllTunes = 18;

    private readonly bool _ownsDataDir;

    public GameHarness(int seed = 1, string language = "Russian", string? dataDir = null, bool containFaults = false)
    {
        Ui = new Harness(new HeadlessBackend(), containFaults);
        if (containFaults)
        {
            GameFaults.Attach(Ui.App);
        }

        GameState.ResetToFreshProcess();
        Staticdate.Language = language;
        GameRandom.Seed(seed);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");

        // Every test starts the menu, which starts a tune: keep all eighteen once rendered, so the
        // suite renders each tune once instead of once a test.
        Resources.KeptTunes = AllTunes;
        _ownsDataDir = dataDir is null;
        DataDir = dataDir ?? Directory.CreateTempSubdirectory("hermit-test-").FullName;
        GamePaths.DataDir = DataDir;
        GameScenes.Register(Ui.App);
        Ui.App.Start(MenuDevice.MenuScene);
        Ui.Step();
    }

    public Harness Ui { get; }

    public string DataDir { get; }

    public string SavePath => Path.Combine(DataDir, "DB.txt");

    public T Find<T>(string path)
        where T : Element => Ui.Find<T>(path);

    public void Click(string path) => Ui.Click(Find<Button>(path));

    public void Click(Button button) => Ui.Click(button);

    public string Read(string path) => Find<Label>(path).PlainText;

    /// <summary>From the menu into a new campaign, on the main game screen.</summary>
    public void StartNewGame()
    {
        Click("MenuCanvas/StartButton");
        Ui.Step();
    }

    public void Dispose()
    {
        GameState.ResetToFreshProcess();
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
