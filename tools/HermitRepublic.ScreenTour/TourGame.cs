using System.Numerics;
using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform.Headless;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.ScreenTour;

/// <summary>
/// The game as a fresh process in one language, on the menu, driven as a player drives it: clicks
/// that a player could not make are refused. Its frames go to the backend given, so the same walk
/// runs headless in a test and in a real window for the screenshots.
/// </summary>
public sealed class TourGame : IDisposable
{
    /// <summary>Every stop starts from the same seed, so every run shows the same pictures and draws.</summary>
    private const int Seed = 1;

    /// <summary>Longer than any animation of the game: a stop has settled by then.</summary>
    private const double LongestSettle = 10;

    /// <summary>
    /// The tunes a walk hears: the menu's, the campaign's, the battle's and the war's. Every walk
    /// starts from the same seed and so hears the same ones; kept, they are rendered only once.
    /// </summary>
    private const int TunesHeard = 4;

    private readonly int _keptTunes;

    public TourGame(string language, HeadlessBackend? backend = null)
    {
        GameState.ResetToFreshProcess();
        Staticdate.Language = language;
        GameRandom.Seed(Seed);
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        _keptTunes = Resources.KeptTunes;
        Resources.KeptTunes = TunesHeard;
        DataDir = Directory.CreateTempSubdirectory("hermit-tour-").FullName;
        GamePaths.DataDir = DataDir;
        Ui = new Harness(backend ?? new HeadlessBackend());
        GameScenes.Register(Ui.App);
        Ui.App.Start(MenuDevice.MenuScene);
        Ui.Step();
    }

    public Harness Ui { get; }

    /// <summary>A data folder of its own, removed with the game: the tour writes saves and logs.</summary>
    public string DataDir { get; }

    public T Find<T>(string path)
        where T : Element => Ui.Find<T>(path);

    public void Click(string path) => Ui.Click(Find<Button>(path));

    /// <summary>From the menu into a new campaign, on the main game screen.</summary>
    public void StartNewGame()
    {
        Click("MenuCanvas/StartButton");
        Ui.Step();
    }

    /// <summary>Whether the pointer rests on an element for its hover panel; otherwise the tour moves it out of the way.</summary>
    public bool Hovering { get; private set; }

    /// <summary>Rests the pointer on an element until its hover panel shows.</summary>
    public void Hover(string path, Vector2? at = null)
    {
        Ui.Hover(Find<Element>(path), at);
        Hovering = true;
    }

    /// <summary>Turns the mouse wheel over a list until it has reached its top or its bottom.</summary>
    public void ScrollToEnd(string path, bool bottom)
    {
        var view = Find<ScrollView>(path);
        for (var notches = 0; notches < 100 && view.ContentPosition.Y != (bottom ? view.MaxScroll : 0); notches++)
        {
            Ui.Scroll(view, bottom ? -1 : 1);
        }
    }

    /// <summary>Scrolls a list with the wheel until the button is in view, then clicks it.</summary>
    public void ClickInList(string listPath, string buttonPath)
    {
        var view = Find<ScrollView>(listPath);
        var button = Find<Button>(buttonPath);
        for (var notches = 0; !Ui.IsPressable(button) && notches < 100; notches++)
        {
            Ui.Scroll(view, button.CanvasRect.Y > view.CanvasRect.Y ? -1 : 1);
        }

        Ui.Click(button);
    }

    /// <summary>Lets the animations play out, as a player would watch them, and draws the result.</summary>
    public void Settle()
    {
        for (var waited = 0.0; Ui.App.Root.AnyAnimationPlaying && waited < LongestSettle; waited += 0.25)
        {
            Ui.Wait(0.25);
        }

        Ui.Step();
    }

    public void Dispose()
    {
        GameState.ResetToFreshProcess();
        Resources.KeptTunes = _keptTunes;
        try
        {
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
