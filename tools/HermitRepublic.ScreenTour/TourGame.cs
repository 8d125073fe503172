using System.Numerics;
using HermitRepublic.Testing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform.Headless;

namespace HermitRepublic.ScreenTour;

/// <summary>
/// The game as a fresh process in one language, on the menu, with what a walk of the tour needs
/// besides clicks: hover panels, scrolled lists and settled animations. Its frames go to the backend given, so the same walk
/// runs headless in a test and in a real window for the screenshots.
/// </summary>
public sealed class TourGame(string language, HeadlessBackend? backend = null)
    : HeadlessGame(new HeadlessGameOptions { Seed = Seed, Language = language, KeptTunes = TunesHeard, Backend = backend })
{
    /// <summary>Every stop starts from the same seed, so every run shows the same pictures and draws.</summary>
    private const int Seed = 1;

    /// <summary>
    /// The tunes a walk hears: the menu's, the campaign's, the battle's and the war's. Every walk
    /// starts from the same seed and so hears the same ones; kept, they are rendered only once.
    /// </summary>
    private const int TunesHeard = 4;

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
        WaitForAnimations();
        Ui.Step();
    }
}
