using System.Numerics;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Platform.Headless;
using TheTour = HermitRepublic.ScreenTour.Tour;

namespace HermitRepublic.Tests.Tour;

/// <summary>
/// The screen tour, headless: every screen and window of the game in both languages, reached as a
/// player reaches it, must show all its text legibly, keep text and buttons off other buttons, and
/// find every picture it names. tools/screens.sh photographs the same stops.
/// </summary>
public sealed class ScreenTourTests
{
    public static TheoryData<string, string> Stops()
    {
        var data = new TheoryData<string, string>();
        foreach (var stop in TheTour.Stops)
        {
            foreach (var (language, _) in TheTour.Languages)
            {
                data.Add(stop.Name, language);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Stops))]
    public void EveryStopShowsItsTextLegiblyKeepsItsButtonsClearAndHasItsPictures(string stop, string language)
    {
        List<string> problems;
        try
        {
            using var game = TheTour.Visit(TheTour.Stop(stop), language);
            problems = ScreenInspection.Problems(game.Ui.App.Root);
        }
        catch (ResourceNotFoundException ex)
        {
            problems = [$"a picture the game names has no file: {ex.ResourcePath}"];
        }

        Assert.True(problems.Count == 0, $"Stop \"{stop}\" in {language}: {problems.Count} problem(s)\n  " + string.Join("\n  ", problems));
    }

    /// <summary>
    /// The walk and what it finds on a small screen's window (800x480 drawn 800x450) and on a
    /// laptop's taller one (1280x800, bars above and below): the game is drawn as one picture at
    /// any size, so the clicks reach the same buttons and every text fits as at 1280x720.
    /// </summary>
    [Theory]
    [InlineData(800, 450)]
    [InlineData(1280, 800)]
    public void EveryStopIsReachedAndFitsInAWindowOfAnotherSize(int width, int height)
    {
        var problems = new List<string>();
        foreach (var stop in TheTour.Stops)
        {
            using var game = TheTour.Visit(stop, "English", new HeadlessBackend { WindowSize = new Vector2(width, height) });
            problems.AddRange(ScreenInspection.Problems(game.Ui.App.Root).Select(problem => $"{stop.Name}: {problem}"));
        }

        Assert.True(problems.Count == 0, $"{problems.Count} problem(s) at {width}x{height}:\n  " + string.Join("\n  ", problems));
    }

    [Fact]
    public void TheTourShowsEveryScreenOfTheGame()
    {
        var unseen = new HashSet<string>();
        var seen = new HashSet<string>();
        foreach (var stop in TheTour.Stops)
        {
            using var game = TheTour.Visit(stop, "English");
            foreach (var canvas in game.Ui.App.Root.Canvases)
            {
                (canvas.IsShown ? seen : unseen).Add(canvas.Name);
            }
        }

        unseen.ExceptWith(seen);
        Assert.Empty(unseen);
    }
}
