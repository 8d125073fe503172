using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Simulator;

/// <summary>
/// One run of the game, as a freshly started process has it, on the headless backend with the
/// draw pass skipped and no sound card: the menu is on screen after the first frame.
/// </summary>
internal sealed class GameSession
{
    public const string MenuScene = MenuDevice.MenuScene;
    public const string GameScene = MenuDevice.GameScene;
    public const string MainScreen = "GameCanvas";

    private const double LongestAnimation = 30;

    /// <summary>Resets the class-level state to a fresh process's and starts the game on the menu.</summary>
    public GameSession(string dataDir, int seed)
    {
        GameState.ResetToFreshProcess();
        GameRandom.Seed(seed);
        GamePaths.DataDir = dataDir;
        Ui.Backend.SkipDrawing = true;

        // No sound card: the tunes are timed as ever, but never rendered.
        Ui.Backend.HeadlessAudio.IsAvailable = false;
        GameScenes.Register(Ui.App);
        Ui.App.Start(MenuScene);
        Ui.Step();
    }

    public Harness Ui { get; } = new();

    public App App => Ui.App;

    public string? Scene => App.Scenes.Active?.Name;

    public bool InGame => Scene == GameScene;

    public string SavePath => GamePaths.SaveFile;

    public Button Button(string path) => Ui.Find<Button>(path);

    public void Click(string path) => Ui.Click(Button(path));

    public Canvas Canvas(string name) => Ui.Find<Canvas>(name);

    public bool Shows(string canvas) => App.Root.Canvases.FirstOrDefault(c => c.Name == canvas)?.IsShown ?? false;

    /// <summary>The screen in front of all others that a player looks at (hover panels aside).</summary>
    public Canvas? Front
    {
        get
        {
            Canvas? front = null;
            foreach (var canvas in App.Root.Canvases)
            {
                if (canvas.IsShown && canvas.Camera.Depth < TooltipLayer.Depth && (front is null || canvas.Camera.Depth >= front.Camera.Depth))
                {
                    front = canvas;
                }
            }

            return front;
        }
    }

    public bool OnMainScreen => InGame && !App.Notice.IsShown && Front?.Name == MainScreen;

    /// <summary>Lets running animations (a rocket, a battle, a bomber) play to their end, as a player waits for them.</summary>
    public void WaitForAnimations()
    {
        for (var waited = 0.0; App.Root.AnyAnimationPlaying && waited < LongestAnimation; waited += 0.5)
        {
            Ui.Wait(0.5);
        }
    }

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

    /// <summary>Every label of a screen by its path, with its rich text.</summary>
    public SortedDictionary<string, string> Texts(string canvas)
    {
        var texts = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var label in Canvas(canvas).Descendants().OfType<Label>())
        {
            texts[PathOf(label)] = label.Text;
        }

        return texts;
    }
}
