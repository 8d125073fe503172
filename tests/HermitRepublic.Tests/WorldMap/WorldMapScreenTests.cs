/*
 * Checks what the world map shows and plays: its music, its look after loading a game saved at
 * war, scrolling, text fit, layout, hover texts and leaving by Escape. Tests reach the map through
 * WorldMapPlay or a loaded save, then read canvases, colours, clips and captions from the harness.
 * ScreenChecks finds overflowing or misplaced elements, and the layout tests gather its findings
 * in one list so that a failure names them together. Drag and Window turn positions on the design
 * canvas into mouse input, one snapshot per frame.
 */
using System.Numerics;
using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Tests.Economy;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Tests.WorldMap;

public sealed class WorldMapScreenTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheMapAlwaysStartsANewOrdinaryTrackAndOpeningItAtWarPlaysTheWarTrack(bool atWar)
    {
        using var game = WorldMapPlay.OnTheMap();
        // The map is closed first so that the next opening, with StartWar already set, is what
        // chooses the track.
        game.Click(WorldMapNames.ExitPath);
        WorldMapScript.StartWar = atWar;

        // Read after the exit, because closing the map changes the number.
        var before = AudioScript.NumberMusic;
        game.Click(WorldMapNames.DoorPath);
        Assert.Equal(atWar ? "Music/MusicWarWorld" : "Music/Music" + before, WorldMapPlay.PlayingClip());
        // Opening the map leaves the number alone, even when the war track plays instead of the
        // numbered one.
        Assert.Equal(before, AudioScript.NumberMusic);

        game.Click(WorldMapPlay.ExitPath);
        Assert.NotEqual(before, AudioScript.NumberMusic);
        Assert.Equal("Music/Music" + AudioScript.NumberMusic, WorldMapPlay.PlayingClip());
        Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        Assert.False(game.Find<Canvas>(WorldMapNames.Screen).IsShown);
    }

    [Fact]
    public void AGameSavedAtWarOpensOnTheMapAlreadyAtWar()
    {
        using var played = new GameHarness();
        played.StartNewGame();
        OurDevice.ChooseDevelop = Courses.DemocraticSocialist;
        Staticdate.NumberMove = 20;
        WorldMapScript.MovementCreated = true;
        WorldMapScript.StartWar = true;
        for (var i = 0; i < 9; i++)
        {
            // 80 is above the 75 an alliance needs to stay in force, so no frame after loading
            // drops it.
            WorldMapScript.ListInfluenceCountry[i] = 80;
            WorldMapScript.ListReform2[i] = true;
        }

        WorldMapScript.ListReform1[3] = true;
        SaveFile.Write(played.SavePath);

        // The second harness uses the first one's data directory, which is how the load button
        // finds the save.
        using var game = new GameHarness(dataDir: played.DataDir);
        game.Click(MenuNames.LoadPath);
        game.Ui.Step();

        // The save was written by hand, without its chronicle: the chronicle window says so, no notice.
        Assert.False(game.Ui.App.Notice.IsShown);

        var map = game.Find<Image>(WorldMapNames.MapPath);
        Assert.Equal(WorldMapLayout.WarClip, map.Animator!.CurrentClip);
        // The war clip is current but stopped, and the map is no longer white: a loaded war shows
        // its darkened map without playing the change again.
        Assert.False(map.Animator.IsPlaying);
        Assert.NotEqual(Color.White, map.Color);
        Assert.False(game.List().Active);
        Assert.False(game.Find<Image>(WorldMapNames.CreatePanelPath).Active);
        Assert.Equal(WorldMapScript.TreatyInForce, game.Action(3, 2).Face);
        // Country 8 is the last of the nine allies and country 9 the first without an alliance, so
        // an index off by one fails here or on the next line.
        Assert.Equal(WorldMapScript.TreatyInForce, game.Action(8, 3).Face);
        Assert.Equal(WorldMapScript.NoTreaty, game.Action(9, 3).Face);

        game.Click(WorldMapNames.DoorPath);
        Assert.Equal("Music/MusicWarWorld", WorldMapPlay.PlayingClip());
        Assert.Equal("....", game.Read(WorldMapNames.WarCaptionPath));
        Assert.False(game.Find<Button>(WorldMapPlay.WarButtonPath).Active);
        Assert.Equal(ClearAirObject.Gone, game.Find<Image>(WorldMapNames.AircraftPath(1)).Color);
    }

    [Fact]
    public void TheListScrollsWithTheWheelAndByDraggingDownToItsLastCountry()
    {
        using var game = WorldMapPlay.OnTheMap();
        var list = game.List();
        var last = game.Action(14, 0);
        Assert.False(game.Ui.IsPressable(last));

        // A negative amount moves down the list, by one WheelStep for each notch.
        game.Ui.Scroll(list, -2);
        Assert.Equal(2 * ScrollView.WheelStep, list.ContentPosition.Y);

        // The pointer moves up the screen, as Y grows downwards, and so pulls later countries into
        // view. 2000 units is meant to overshoot, so the position must stop at MaxScroll.
        Drag(game, list.CanvasRect.Center, list.CanvasRect.Center - new Vector2(0, 2000));
        Assert.Equal(list.MaxScroll, list.ContentPosition.Y);
        Assert.True(game.Ui.IsPressable(last));
        // The map holds the position at 2000 at most, so a larger MaxScroll would leave the end of
        // the list out of reach.
        Assert.InRange(list.MaxScroll, 1, 2000);
    }

    [Theory]
    [InlineData("Russian")]
    [InlineData("English")]
    public void EveryTextOfTheMapFitsThroughTheWholeRoad(string language)
    {
        // A negative six-digit sum makes a wide money label, and leaving the movement unfounded
        // puts the founding panel on screen for the first check.
        using var game = WorldMapPlay.OnTheMap(language, founded: false, money: -123456);
        var overflowing = ScreenChecks.OverflowingLabels([game.Find<Canvas>(WorldMapNames.Screen), game.Find<Button>(WorldMapNames.DoorPath)]);

        Staticdate.Money = 999999;
        game.Click(WorldMapPlay.CreatePath);
        Staticdate.OurFabric1 = 99999;
        Staticdate.PointDo = 7;
        for (var i = 0; i < WorldMapScript.CountryCount; i++)
        {
            // At 100 each country can be allied without a subsidy, and the influence labels are at
            // their widest.
            WorldMapScript.ListInfluenceCountry[i] = 100;
        }

        game.WinCountries(WorldMapScript.CountryCount);
        WorldMapScript.ListInfluenceCountry[14] = 0;
        overflowing.AddRange(ScreenChecks.OverflowingLabels([game.Find<Canvas>(WorldMapNames.Screen)]));

        game.Click(WorldMapPlay.WarButtonPath);
        OurDevice.ProcentWinWar = 100;
        // The frame lets the screen take up the new percentage before its labels are measured.
        game.Ui.Step();
        overflowing.AddRange(ScreenChecks.OverflowingLabels([game.Find<Canvas>(WorldMapNames.Screen)]));

        Assert.Empty(overflowing);
    }

    [Fact]
    public void NothingOnTheMapSticksOutOrLiesOnAnotherPiece()
    {
        using var game = WorldMapPlay.OnTheMap(founded: false);
        var screen = game.Find<Canvas>(WorldMapNames.Screen);
        // The map lies under everything; the aircraft fly over it; the founding panel gives way to the list.
        string[] free = [WorldMapNames.Map, .. WorldMapNames.Aircraft];
        var pieces = screen.Children.Where(c => !free.Contains(c.Name)).ToList();

        // The list's content is taller than the list: that is what it scrolls through.
        var found = pieces.SelectMany(p => ScreenChecks.Misplaced(p is ScrollView list ? list.Content : p)).ToList();
        // The content may be taller than the list but not wider, as the list is scrolled only up
        // and down here.
        Assert.True(game.List().Content.Rect.Width <= game.List().Rect.Width);
        for (var i = 0; i < pieces.Count; i++)
        {
            // Starting at i + 1 compares each pair once and never a piece with itself.
            for (var j = i + 1; j < pieces.Count; j++)
            {
                var pair = new[] { pieces[i].Name, pieces[j].Name };
                // The founding panel and the list may share their place because they are not shown
                // together; any other overlap is reported.
                if (ScreenChecks.Overlap(pieces[i].Rect, pieces[j].Rect) && !(pair.Contains(WorldMapNames.CreatePanel) && pair.Contains(WorldMapNames.List)))
                {
                    found.Add(pieces[i].Name + " overlaps " + pieces[j].Name);
                }
            }
        }

        var gameScreen = game.Find<Canvas>(GameScreenNames.Screen);
        var button = gameScreen.Find(WorldMapNames.Door);
        // The map button sits on the game screen, so it is checked against its neighbours there,
        // leaving out itself and the background.
        found.AddRange(gameScreen.Children.Where(c => c != button && c.Name != "Background" && ScreenChecks.Overlap(c.Rect, button.Rect))
            .Select(c => "WorldButton overlaps " + c.Name));
        Assert.Empty(found);
    }

    [Fact]
    public void EachActionTellsOnHoverWhatItCostsAndWhereTheCountryStands()
    {
        using var game = WorldMapPlay.OnTheMap();
        // 60 lies between the 51 a pact needs and the 76 an alliance needs, so one country shows
        // both a treaty in force and one still out of reach.
        WorldMapScript.ListInfluenceCountry[0] = 60;
        game.ClickAction(0, 2);

        Assert.Contains("100 money", game.Ui.Hover(game.Action(0, 0)));
        Assert.Contains("tank factories", game.Ui.Hover(game.Action(0, 1)));
        Assert.Contains("The pact is in force", game.Ui.Hover(game.Action(0, 2)));
        Assert.Contains("the influence is 60, it needs 76", game.Ui.Hover(game.Action(0, 3)));
        Assert.Contains("the influence is 0, it needs 51", game.Ui.Hover(game.Action(1, 2)));
    }

    [Fact]
    public void EscapeLeavesTheMap()
    {
        using var game = WorldMapPlay.OnTheMap();

        game.Ui.PressKey(Key.Escape);

        Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        Assert.False(game.Find<Canvas>(WorldMapNames.Screen).IsShown);
    }

    /// <summary>
    /// Presses at the start, moves to the midpoint, moves to the end and lets go, with a frame
    /// after each. The steps need separate frames because a snapshot holds only one mouse position;
    /// the release repeats the end point so that it adds no movement.
    /// </summary>
    private static void Drag(GameHarness game, Vector2 from, Vector2 to)
    {
        var backend = game.Ui.Backend;
        backend.SetNextInput(new InputSnapshot { Mouse = Window(game, from), LeftDown = true, LeftPressed = true });
        game.Ui.Step();
        backend.SetNextInput(new InputSnapshot { Mouse = Window(game, (from + to) / 2), LeftDown = true });
        game.Ui.Step();
        backend.SetNextInput(new InputSnapshot { Mouse = Window(game, to), LeftDown = true });
        game.Ui.Step();
        backend.SetNextInput(new InputSnapshot { Mouse = Window(game, to), LeftReleased = true });
        game.Ui.Step();
    }

    /// <summary>
    /// Scales a design position and adds the offset of the fitted canvas: with scale 0.5 and offset
    /// (0, 40), design (100, 200) becomes window (50, 140).
    /// </summary>
    private static Vector2 Window(GameHarness game, Vector2 design)
    {
        var (scale, x, y) = UiRoot.Fit(game.Ui.Backend.WindowSize);
        return new Vector2(x + (design.X * scale), y + (design.Y * scale));
    }
}
