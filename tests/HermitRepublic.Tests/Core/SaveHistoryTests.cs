/*
 * Checks the copies of past saves that the game keeps, and the ways back they give: the menu's
 * list of earlier moves and the offer made when the main save is damaged or missing. A test plays
 * moves in one harness, often opens a second on the same data folder to stand for a new run, and
 * compares the resulting state with the save of the move in question. Since the harnesses share
 * static state, whatever is needed from the first is read out before the second is created. The
 * last test covers the copies of damaged files, which follow a limit of their own.
 */
using HermitRepublic.Chronicle;
using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Tests.Economy;
using HermitRepublic.Tests.Events;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Tests.Core;

public sealed class SaveHistoryTests
{
    /// <summary>What becomes of the save and of the history's newest copy before "Load game", and the move offered then.</summary>
    public static TheoryData<string, Action<string>, bool, string, int> Spoilt => new()
    {
        { "a line of the save spoilt", path => Spoil(path), false, "The save file is damaged (line 1): a whole number was expected. A new game was started.", 4 },
        { "the save cut short", path => File.WriteAllText(path, "12\n"), false, "The save file is damaged: it has only 1 of its 96 lines. A new game was started.", 4 },
        { "the save gone", File.Delete, false, "No saved game was found. A new game was started.", 4 },
        { "the save and the newest copy spoilt", path => Spoil(path), true, "The save file is damaged (line 1): a whole number was expected. A new game was started.", 3 },
    };

    /// <summary>Twelve moves leave the saves of the last ten beside DB.txt, each byte for byte the save of its move, newest first in the list.</summary>
    [Fact]
    public void TheHistoryKeepsExactlyTheSavesOfTheLastTenMoves()
    {
        using var game = new GameHarness(seed: 3);
        game.StartNewGame();
        var saves = new List<byte[]>();
        // Reads DB.txt after each move, because the next move overwrites it. The save at index i
        // is the one of move i + 1.
        for (var move = 0; move < 12; move++)
        {
            game.PlayMoves(1, firstAnswer: 1);
            saves.Add(File.ReadAllBytes(game.SavePath));
        }

        var moves = SaveHistory.Moves();
        // Twelve moves give saves 1 to 12, of which 3 to 12 remain; Range(3, 10) counts up, so it
        // is reversed to match the newest-first list.
        Assert.Equal(Enumerable.Range(3, 10).Reverse(), moves.Select(m => m.Move));
        // Counting the files as well shows that the saves of moves 1 and 2 were deleted, not
        // merely left out of the list.
        Assert.Equal(10, Directory.GetFiles(SaveHistory.Folder).Length);
        // Skipping the first two elements leaves the saves of moves 3 to 12, in step with the
        // moves above.
        Assert.Equal(saves[2..].AsEnumerable().Reverse(), moves.Select(m => File.ReadAllBytes(m.Path)));
        // The figures shown in the list must be those of the save itself; the newest entry can be
        // compared with the live state because nothing was played after it.
        Assert.Equal((Staticdate.Money, Staticdate.Popularity, OurDevice.ChooseDevelop), (moves[0].Money, moves[0].Popularity, moves[0].Course));
    }

    /// <summary>
    /// A campaign played to move 12 is taken back to move 5 from the menu's list: the game stands
    /// as a new run that loads the save of move 5 stands, chronicle and dashboard alike.
    /// </summary>
    [Theory]
    [InlineData("Russian")]
    [InlineData("English")]
    public void TakingTheGameBackToAnEarlierMoveIsALoadOfThatMovesSave(string language)
    {
        using var played = new GameHarness(seed: 3, language: language);
        played.StartNewGame();
        played.PlayMoves(5, firstAnswer: 1);
        var fifth = Directory.CreateTempSubdirectory("hermit-fifth-").FullName;
        // Has to be copied now, before seven more moves overwrite the save of move 5.
        File.Copy(played.SavePath, Path.Combine(fifth, "DB.txt"));
        played.PlayMoves(7, firstAnswer: 1);
        // The chronicle is copied only after move 12, so the folder pairs an early save with a
        // chronicle that knows later moves. The direct load therefore also has to drop the records
        // beyond its move, just as going back does.
        File.Copy(ChronicleFile.PathBeside(played.SavePath), Path.Combine(fifth, ChronicleFile.FileName));

        string expected;
        List<ChronicleRecord> expectedRecords;
        SortedDictionary<string, string> expectedDashboard;
        // Loads move 5 in the ordinary way to learn the expected result. Both runs use seed 8, so
        // random draws agree and the state can be compared whole.
        using (var direct = new GameHarness(seed: 8, language: language, dataDir: fifth))
        {
            direct.Click(MenuNames.LoadPath);
            expected = SaveWriter.Format();
            // Copied into a list of its own, because the chronicle is static and the next harness
            // will fill it anew.
            expectedRecords = [.. CampaignChronicle.Records];
            expectedDashboard = Dashboard(direct);
        }

        using var game = new GameHarness(seed: 8, language: language, dataDir: played.DataDir);
        game.Click(MenuNames.EarlierOpenPath);
        Assert.Empty(ScreenChecks.OverflowingLabels([game.Find<Canvas>(MenuNames.EarlierScreen)]));
        // Finds the row by the move number in its first cell, not by its position; Single also
        // fails if the number is shown twice or not at all.
        var row = Enumerable.Range(0, 10).Select(i => game.Find<Button>(MenuNames.EarlierRowPath(i))).Single(r => r.Child<Label>(MenuNames.EarlierCells[0]).PlainText == "5");
        Assert.Equal(language == "Russian" ? "либеральный курс" : "liberal course", row.Child<Label>(MenuNames.EarlierCells[3]).PlainText);
        game.Click(row);

        Assert.False(game.Ui.App.Notice.IsShown);
        Assert.Equal(5, Staticdate.NumberMove);
        Assert.Equal(expected, SaveWriter.Format());
        Assert.Equal(expectedRecords, CampaignChronicle.Records);
        // The save of move 5 is written at the end of move 4, so the finished moves 0 to 4 have
        // records and move 5 has none yet.
        Assert.Equal([0, 1, 2, 3, 4], CampaignChronicle.Records.Select(r => r.Move));
        Assert.Equal(expectedDashboard, Dashboard(game));
        Directory.Delete(fifth, recursive: true);
    }

    [Theory]
    [InlineData("Russian", "Прежних ходов пока нет")]
    [InlineData("English", "No earlier moves yet")]
    public void WithNoHistoryTheListSaysSoAndBackClosesIt(string language, string note)
    {
        using var game = new GameHarness(language: language);
        Assert.Equal(language == "Russian" ? "Прежние ходы…" : "Earlier moves…", game.Read(MenuNames.EarlierOpenCaptionPath));
        game.Click(MenuNames.EarlierOpenPath);

        Assert.StartsWith(note, game.Read(MenuNames.EarlierEmptyNotePath));
        // The list has ten fixed rows; without history they have to be switched off, or the player
        // could click an entry with no save behind it.
        Assert.All(Enumerable.Range(0, 10), i => Assert.False(game.Find<Button>(MenuNames.EarlierRowPath(i)).Active));
        Assert.Empty(ScreenChecks.OverflowingLabels([game.Find<Canvas>(MenuNames.EarlierScreen)]));
        game.Ui.PressKey(Key.Escape);
        Assert.False(game.Find<Canvas>(MenuNames.EarlierScreen).IsShown);
        // Escape closes only the list: the game stays in the menu and has not begun a campaign.
        Assert.Equal("Menu Scene", game.Scene());
    }

    /// <summary>
    /// "Load game" finds the save damaged or gone: the notice offers the newest sound save of the
    /// history, which loads as the save of that move; a damaged file stays where it was, and its copy beside it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spoilt))]
    public void ADamagedSaveOffersTheNewestSoundSaveOfTheHistory(string spoilt, Action<string> spoil, bool newestToo, string told, int offered)
    {
        _ = spoilt;
        using var played = new GameHarness(seed: 3);
        played.StartNewGame();
        played.PlayMoves(4, firstAnswer: 1);
        // Listed while the files are still sound. After four moves the newest copy is that of move
        // 4, the same move DB.txt holds, so spoiling DB.txt alone still leaves move 4 on offer;
        // spoiling both makes it move 3.
        var moves = SaveHistory.Moves();
        var offeredSave = File.ReadAllText(moves.Single(m => m.Move == offered).Path);
        spoil(played.SavePath);
        if (newestToo)
        {
            Spoil(moves[0].Path);
        }

        // Null stands for the deleted save, for which there is no file to compare and no damaged
        // copy to expect.
        var left = File.Exists(played.SavePath) ? File.ReadAllText(played.SavePath) : null;
        using var game = new GameHarness(seed: 8, language: "English", dataDir: played.DataDir);
        game.Click(MenuNames.LoadPath);

        var notice = game.Ui.App.Notice;
        Assert.Equal(told, notice.Text);
        Assert.Equal($"Load the save of move {offered}", game.Read(NoticeScreen.ActionCaptionPath));
        Assert.Empty(ScreenChecks.OverflowingLabels([game.Find<Canvas>(NoticeScreen.CanvasName)]));
        // The offer alone loads nothing: until the button is pressed the new campaign is the one
        // running.
        Assert.False(OurDevice.LoadDB);
        if (left is not null)
        {
            // The damaged file has to stay unchanged both where it was and in the copy, so the
            // offer costs the player no data.
            Assert.Equal(left, File.ReadAllText(played.SavePath));
            Assert.Equal(left, File.ReadAllText(played.SavePath + SaveFile.DamagedSuffix));
        }

        game.Click(notice.ActionButton);
        game.Ui.Step();
        Assert.False(notice.IsShown);
        Assert.True(OurDevice.LoadDB);
        Assert.Equal(SaveText.WithoutSeats(offeredSave), SaveText.WithoutSeats(SaveWriter.Format()));
        Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
    }

    /// <summary>A file where the history folder belongs: every save is whole all the same, and the player is told once.</summary>
    [Fact]
    public void AHistoryThatCannotBeWrittenCostsNothingOfTheSave()
    {
        using var game = new GameHarness(language: "English");
        game.StartNewGame();
        // Taken before the data folder is redirected, so the checks keep reading the file the
        // running game still saves to.
        var save = game.SavePath;
        // The history's folder goes where a file stands in the way of any folder.
        var blocker = Path.Combine(game.DataDir, "elsewhere");
        File.WriteAllText(blocker, "in the way");
        // Only the history follows this change. The save keeps its path, which lets one fail while
        // the other succeeds.
        GamePaths.DataDir = Path.Combine(blocker, "data");

        game.PlayMoves(1, firstAnswer: 1);
        Assert.Equal(SaveText.WithoutSeats(SaveWriter.Format()), SaveText.WithoutSeats(File.ReadAllText(save)));
        Assert.StartsWith("A copy of this move could not be kept in the history folder", game.Ui.App.Notice.Text);
        // The mark means that the campaign itself is not being saved; a lost history copy must not
        // set it.
        Assert.False(game.Find<Element>(GameScreenNames.NotSavedMarkPath).ActiveInHierarchy);
        game.Click(game.Ui.App.Notice.OkButton);

        // Two more failing copies stay silent, while the save keeps up with the state.
        game.PlayMoves(2, firstAnswer: 1);
        Assert.False(game.Ui.App.Notice.IsShown);
        Assert.Equal(SaveText.WithoutSeats(SaveWriter.Format()), SaveText.WithoutSeats(File.ReadAllText(save)));
        Assert.Equal("in the way", File.ReadAllText(blocker));
        // A history folder that does not exist gives an empty list, not an exception.
        Assert.Empty(SaveHistory.Moves());
    }

    /// <summary>Seven damaged loads in a row: each damaged file is kept beside the save under a name of its own, and only the oldest beyond five go.</summary>
    [Fact]
    public void DamagedFilesKeepTheirPredecessors()
    {
        using var game = new GameHarness();
        for (var n = 1; n <= 7; n++)
        {
            // One line instead of 96 makes the file damaged, and the number in it tells later
            // which load a copy came from.
            File.WriteAllText(game.SavePath, $"damaged {n}\n");
            Assert.Equal(LoadStatus.Damaged, SaveFile.Load(game.SavePath).Status);
        }

        var kept = Directory.GetFiles(game.DataDir, "DB.txt.damaged*").Order().ToList();
        // Names are neither reused nor shifted when old copies go: after seven loads the suffixes
        // 3 to 7 remain, and the copy with suffix 3 still holds the text of the third file.
        Assert.Equal(["DB.txt.damaged-3", "DB.txt.damaged-4", "DB.txt.damaged-5", "DB.txt.damaged-6", "DB.txt.damaged-7"], kept.Select(Path.GetFileName));
        Assert.Equal(Enumerable.Range(3, 5).Select(n => $"damaged {n}\n"), kept.Select(File.ReadAllText));
    }

    /// <summary>
    /// Opens the dashboard, collects its labels and closes it again, so the caller's screen is as
    /// before. The dictionary is sorted ordinally, which lets two runs be compared entry by entry.
    /// </summary>
    private static SortedDictionary<string, string> Dashboard(GameHarness game)
    {
        game.Click(GameScreenNames.EconomyPath);
        var texts = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var label in game.Find<Canvas>(DashboardNames.Canvas).Descendants().OfType<Label>())
        {
            // A label's own name may recur under different parents, so the parent's name is part
            // of the key. Should both names be the same, the later label replaces the earlier one.
            texts[label.Parent!.Name + "/" + label.Name] = label.PlainText;
        }

        game.Click(DashboardNames.ExitPath);
        return texts;
    }

    private static void Spoil(string path)
    {
        var lines = File.ReadAllLines(path);
        lines[0] = "spoilt";
        File.WriteAllLines(path, lines);
    }
}
