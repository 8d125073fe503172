using HermitRepublic.Frontend;
using HermitRepublic.Testing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform.Headless;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Simulator;

/// <summary>
/// One run of the game, as a freshly started process has it, on the headless backend with the
/// draw pass skipped and no sound card, with what the simulator's checks ask of the screens.
/// Faults pass up to the simulator, unless they are to be contained as in the game. Given a
/// backend that draws (the real window's renderer), it draws every frame there and renders its
/// tunes as on a sound card, as the game in a window does.
/// </summary>
internal sealed class GameSession(string dataDir, int seed, bool containFaults = false, HeadlessBackend? drawingBackend = null)
    : HeadlessGame(new HeadlessGameOptions
    {
        Seed = seed,
        DataDir = dataDir,
        Draws = drawingBackend is not null,
        HasSoundCard = drawingBackend is not null,
        ContainFaults = containFaults,
        Backend = drawingBackend,
    })
{
    public const string MenuScene = MenuDevice.MenuScene;
    public const string GameScene = MenuDevice.GameScene;
    public const string MainScreen = GameScreenNames.Screen;

    public App App => Ui.App;

    public string? Scene => App.Scenes.Active?.Name;

    public bool InGame => Scene == GameScene;

    public Button Button(string path) => Ui.Find<Button>(path);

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
