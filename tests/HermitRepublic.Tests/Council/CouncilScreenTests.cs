/*
 * Covers the council screen as a whole: moving between its sub-windows and portraits, entering and
 * leaving it, its texts in each language, its layout and its redrawing. The tests drive the real
 * interface through GameHarness and look elements up by the paths in Chamber and CouncilNames. The
 * layout tests hand a canvas or button to ScreenChecks and expect an empty list of problems.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.Tests.Economy;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Tests.Council;

public sealed class CouncilScreenTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void EachButtonAboveTheWindowShowsItsOwnSubWindowOnly(int tab, int shown)
    {
        using var game = Chamber.Open();
        // Starting from the third tab makes the first two rows a real switch, while the last row
        // clicks the tab that is already open.
        game.ShowTab(3);

        game.ShowTab(tab);

        // All three windows are compared at once, so one left open beside the right one fails the
        // test too.
        Assert.Equal([.. Enumerable.Range(0, 3).Select(i => i == shown)], Chamber.SubWindows.Select(w => game.Find<Element>(w).Active));
        Assert.Equal([.. Enumerable.Range(0, 3).Select(i => i == shown)], Chamber.Tabs.Select(b => game.Find<Button>(b).Selected));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachPortraitShowsItsPostsCandidatesAndIsTheMarkedOne(int post)
    {
        using var game = Chamber.Open();
        game.ShowTab(3);
        // Another portrait is chosen first (1, 2 and 0 for posts 0, 1 and 2), so the marked one
        // has to move even for the post that is shown at the start.
        game.Click(Chamber.Portraits[(post + 1) % 3]);

        game.Click(Chamber.Portraits[post]);

        bool[] chosen = [.. Enumerable.Range(0, 3).Select(i => i == post)];
        Assert.Equal(chosen, Chamber.CandidateWindows.Select(w => game.Find<Element>(w).Active));
        Assert.Equal(chosen, Chamber.Portraits.Select(p => game.Find<Button>(p).Selected));
    }

    [Fact]
    public void TheCouncilOpensFromTheGameScreenAndGoesBackByButtonAndByEscape()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        var council = game.Find<Canvas>(Chamber.Canvas);
        var gameScreen = game.Find<Canvas>(GameScreenNames.Screen);
        // The council exists from the start of the campaign but stays hidden until its button is
        // clicked.
        Assert.False(council.IsShown);
        Assert.Equal("Верховный совет", game.Read(Chamber.OpenButton + "/" + Widgets.CaptionName));

        game.Click(Chamber.OpenButton);
        Assert.True(council.IsShown);
        Assert.False(gameScreen.IsShown);

        game.Click(Chamber.Exit);
        Assert.False(council.IsShown);
        Assert.True(gameScreen.IsShown);

        game.Click(Chamber.OpenButton);
        game.Ui.PressKey(Key.Escape);
        Assert.True(gameScreen.IsShown);
    }

    /// <summary>
    /// Reforms 0 and 9 are the first and last of the ten, so the ends of both the political and the
    /// social list are read.
    /// </summary>
    [Theory]
    [InlineData("Russian", "Политические реформы:", "Провести новые выборы", "Запугать парламентариев", "Реформировать гос. аппарат", "Разрешить создание фондов взаимопомощи")]
    [InlineData("English", "Political reforms:", "Start new election", "To intimidate members parliament", "State reform apparatus", "Allow mutual assistance funds")]
    public void TheTitlesAndLabelsAreWrittenInTheLanguageOfTheGame(string language, string marks, string election, string intimidation, string firstReform, string lastReform)
    {
        using var game = Chamber.Open(language);

        Assert.Equal(marks, game.Read(CouncilNames.PoliticalMarkTitlePath));
        Assert.Equal(election, game.Read(CouncilNames.ActionLabelPath(0)));
        Assert.Equal(intimidation, game.Read(CouncilNames.ActionLabelPath(2)));
        Assert.Equal(firstReform, game.Read(Chamber.Reform(0) + "/" + CouncilNames.ReformLabel(0)));
        Assert.Equal(lastReform, game.Read(Chamber.Reform(9) + "/" + CouncilNames.ReformLabel(9)));
    }

    [Fact]
    public void WithAnotherLanguageNoTextIsWrittenAndEveryButtonStillWorks()
    {
        // A language the game has no texts for. The labels stay empty, but the rules behind the
        // buttons must not depend on them.
        using var game = new GameHarness(language: "Esperanto");
        game.StartNewGame();
        game.Click(Chamber.OpenButton);
        game.ShowTab(3);
        game.Click(Chamber.Candidate(1));
        game.Click(Chamber.Election);

        Assert.Equal("", game.Read(CouncilNames.ActionLabelPath(0)));
        Assert.Equal("", game.Read(Chamber.Candidate(1) + "/" + CouncilNames.CandidateName));
        Assert.Equal(2, SCMinistery.MinisterKGBInt);
        // The appointment and the election took one point each from the starting 7.
        Assert.Equal(5, Staticdate.PointDo);
    }

    [Theory]
    [InlineData("Russian")]
    [InlineData("English")]
    public void NoTextOfTheCouncilOverflowsWithLongFigures(string language)
    {
        using var game = Chamber.Open(language);
        // Long values with a minus sign take up more room than the usual figures, and the step
        // after them writes them into the labels.
        Staticdate.Money = -1234567;
        Staticdate.PointDo = -12;
        KGBMinistery.Loyality = 99;
        game.Ui.Step();
        var canvas = game.Find<Canvas>(Chamber.Canvas);
        var overflowing = new List<string>();

        // Every sub-window and every candidate window in turn, so that each label is laid out shown.
        for (var tab = 1; tab <= 3; tab++)
        {
            game.ShowTab(tab);
            overflowing.AddRange(ScreenChecks.OverflowingLabels([canvas]));
        }

        // The loop above ended on the third tab, so the portraits are on show here and can be
        // clicked.
        foreach (var portrait in Chamber.Portraits)
        {
            game.Click(portrait);
            overflowing.AddRange(ScreenChecks.OverflowingLabels([canvas]));
        }

        // The button that opens the council belongs to the game screen, so the checks of the
        // council canvas do not reach it.
        overflowing.AddRange(ScreenChecks.OverflowingLabels([game.Find<Element>(Chamber.OpenButton)]));
        // Makes sure the long figure really was on the screen, as otherwise the empty list would
        // prove nothing.
        Assert.Contains("-1234567", game.Read(CouncilNames.TreasuryPath));
        Assert.Empty(overflowing);
    }

    [Fact]
    public void NothingOnTheCouncilScreenSticksOutOrOverlaps()
    {
        using var game = Chamber.Open();
        var canvas = game.Find<Canvas>(Chamber.Canvas);

        // The three sub-windows, and the three candidate windows, take turns in one place.
        var alternates = Pairs(Chamber.SubWindows)
            .Concat(Pairs(Chamber.CandidateWindows))
            .ToHashSet();
        // Only the exact overlap messages are let through, three for each group of windows. Any
        // other problem with the same windows still fails the test.
        var misplaced = ScreenChecks.Misplaced(canvas).Where(problem => !alternates.Contains(problem)).ToList();

        Assert.Empty(misplaced);
    }

    [Fact]
    public void TheCouncilButtonKeepsClearOfTheRestOfTheGameScreen()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        var gameScreen = game.Find<Canvas>(GameScreenNames.Screen);
        var button = gameScreen.Find(CouncilNames.Door);

        // The background lies under everything and the button overlaps itself, so both are left
        // out of the comparison.
        Assert.DoesNotContain(gameScreen.Children, other => other != button && other.Name != "Background" && ScreenChecks.Overlap(button.Rect, other.Rect));
        Assert.Empty(ScreenChecks.Misplaced(button));
    }

    [Fact]
    public void AFrameInWhichNothingChangedDrawsNothing()
    {
        using var game = Chamber.Open();
        // These changes are made before the frames are counted, since each may need a redraw of
        // its own. The three steps let them be drawn.
        Staticdate.NumberMove = 4;
        game.ShowTab(2);
        SCMinistery.BoolListChoose[3] = true;
        game.Ui.Step(3);

        // The screen fades in for a moment after it opens.
        game.Ui.Wait(UiRoot.FadeSeconds);
        // Counted only once the fade is over, because the fade itself draws frames.
        var drawn = game.Ui.App.DrawnFrames;

        game.Ui.Step(30);

        Assert.Equal(drawn, game.Ui.App.DrawnFrames);
        Assert.False(game.Ui.App.Root.NeedsRedraw);
    }

    /// <summary>
    /// Builds each pair once, the earlier path first, in the wording ScreenChecks uses. The match
    /// is by whole text, so a changed wording or order would let the expected overlaps count as
    /// faults. Three paths give three pairs, and fewer than two give none.
    /// </summary>
    private static IEnumerable<string> Pairs(string[] paths) =>
        from i in Enumerable.Range(0, paths.Length)
        from j in Enumerable.Range(i + 1, paths.Length - i - 1)
        select paths[i] + " overlaps " + paths[j];
}
