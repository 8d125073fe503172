using HermitRepublic.Ui.Assets;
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
