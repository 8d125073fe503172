/*
 * Plays short campaigns through the game's own screens and checks that the chronicle file beside
 * the save stays in step with them. Moves are played first, then the records in memory, the file
 * on disk and the chronicle window are compared with each other and with the game's state. A
 * record carries the hash of the save written at the same end of move, which ties a chronicle to
 * its save when the game is loaded. Campaign state and records are static, so a test that starts a
 * second harness copies what it needs from the first beforehand.
 */
using System.Numerics;
using HermitRepublic.Chronicle;
using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Tests.Economy;
using HermitRepublic.Tests.Events;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;

namespace HermitRepublic.Tests.Chronicle;

public sealed class ChronicleTests
{
    private const string EntriesPath = ChronicleNames.EventListPath;

    /// <summary>What is done to the chronicle beside a save before it is loaded, and why the chronicle window then says its records begin later.</summary>
    public static TheoryData<string, Action<string, string>, string?, int> Spoilt => new()
    {
        { "left as written", (_, _) => { }, null, 3 },
        { "gone", (path, _) => File.Delete(path), "хроника этой игры не найдена.", 0 },
        { "another heading", (path, _) => Rewrite(path, l => l[0] = "Some other file"), "хроника этой игры повреждена (строка 1); повреждённый файл сохранён рядом.", 0 },
        { "letters for the money", (path, _) => Rewrite(path, l => l[2] = Field(l[2], 2, "много")), "хроника этой игры повреждена (строка 3); повреждённый файл сохранён рядом.", 0 },
        { "a field short", (path, _) => Rewrite(path, l => l[1] = l[1][..l[1][..l[1].LastIndexOf('\t')].LastIndexOf('\t')]), "хроника этой игры повреждена (строка 2); повреждённый файл сохранён рядом.", 0 },
        { "a stray backslash", (path, _) => Rewrite(path, l => l[3] = l[3] + "\\q"), "хроника этой игры повреждена (строка 4); повреждённый файл сохранён рядом.", 0 },
        { "cut in the middle of a line", (path, _) => File.WriteAllText(path, File.ReadAllText(path)[..^5]), "хроника этой игры повреждена (строка 4); повреждённый файл сохранён рядом.", 0 },
        { "empty", (path, _) => File.WriteAllText(path, ""), "хроника этой игры повреждена (строка 1); повреждённый файл сохранён рядом.", 0 },
        { "another campaign's", (path, other) => File.Copy(other, path, overwrite: true), "хроника рядом с сохранением принадлежит другой игре.", 0 },
        { "a move the save never got", (path, _) => Rewrite(path, l => l.Insert(l.Count - 1, Field(l[^2], 0, "0123456789abcdef"))), null, 3 },
        { "a damaged line after the save's record", (path, _) => File.AppendAllText(path, "not a record\n"), null, 3 },
    };

    /// <summary>
    /// Collects what the player sees on screen during three moves, then holds it against the
    /// records in memory and, last, against the file, so a mistake in recording and a mistake in
    /// writing fail at different assertions.
    /// </summary>
    [Fact]
    public void EveryEndOfMoveAddsTheMoveToTheChronicleBesideTheSave()
    {
        using var game = new GameHarness(seed: 5, language: "English");
        // An earlier campaign's chronicle gives way to the new campaign's at its first end of move, and is kept aside.
        var earlier = ChronicleFile.Format(
            [new ChronicleRecord("0123456789abcdef", 30, 5, 1, 50, 1, 2, 3, 4, 60, 0, 0, 2, "An old event", "An old answer", "")]);
        File.WriteAllText(ChronicleFile.PathBeside(game.SavePath), earlier);
        game.StartNewGame();

        var shown = new List<(string Event, string Answer, string Result)>();
        // Each move takes two choices: the first answers the event and brings up its result, the
        // second, always 2, ends the move. The record exists only after the second, so the checks
        // on it close the loop body.
        for (var move = 0; move < 3; move++)
        {
            game.OpenEvent();
            var answer = move == 0 ? 1 : game.FirstOnOffer();
            var eventText = game.EventText();
            var label = game.Label(answer);
            // The event's text and the answer's label have to be read before this call, because
            // EventText gives the result afterwards.
            game.Choose(answer);
            shown.Add((eventText, label, game.EventText()));
            // Read while the move is still open: the record must hold the income the player had
            // before ending it, whereas money and popularity are compared with their values after
            // the end.
            var income = Device(game).FabricMoney;
            game.Choose(2);

            // Moves count from 0, so the record added by the first pass has Move 0.
            var record = CampaignChronicle.Records[^1];
            Assert.Equal((move, Staticdate.Money, income, Staticdate.Popularity), (record.Move, record.Money, record.Income, record.Popularity));
            Assert.Equal((Staticdate.ChineseInfluence, Staticdate.RussianInfluence, Staticdate.KoreanInfluence), (record.ChineseInfluence, record.RussianInfluence, record.KoreanInfluence));
            Assert.Equal((HermitRepublic.Kgb.KGBMinistery.Loyality, OurDevice.ChooseDevelop), (record.KgbLoyalty, record.Course));
            // The hash is taken over the bytes on disk, so this also requires that the save of
            // this move is already written and is not touched again after its record is made.
            Assert.Equal(ChronicleFile.HashOf(File.ReadAllBytes(game.SavePath)), record.SaveHash);
        }

        // Events and answers are stored whole, but a result is cut to its first ResultWords words,
        // so the text from the screen gets the same cut before the comparison.
        Assert.Equal(shown.Select(s => (s.Event, s.Answer, CampaignChronicle.FirstWords(s.Result, CampaignChronicle.ResultWords))),
            CampaignChronicle.Records.Select(r => (r.Event, r.Answer, r.Result)));
        var (written, _) = ChronicleFile.Parse(File.ReadAllText(ChronicleFile.PathBeside(game.SavePath)));
        Assert.Equal(CampaignChronicle.Records, written);
        Assert.Equal([0, 1, 2], written.Select(r => r.Move));
        Assert.Equal(earlier, File.ReadAllText(ChronicleFile.PathBeside(game.SavePath) + ChronicleFile.EarlierSuffix));
        // Looks only at the top level of the data folder: finished writes must leave no temporary
        // file there.
        Assert.Empty(Directory.GetFiles(game.DataDir, "*" + AtomicFile.TempSuffix));
    }

    /// <summary>
    /// Three moves played, then a new run of the game loads the save: the chronicle comes back with
    /// it, or, when it is missing, damaged or another save's, a new one starts from the loaded move
    /// and the chronicle window says why; no notice stops the player, and the load goes through.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spoilt))]
    public void LoadGameRestoresTheChronicleThatBelongsToTheSave(string spoilt, Action<string, string> spoil, string? told, int kept)
    {
        // A different seed and a different first answer make this chronicle differ from the one
        // under test. It is copied to a folder of its own, where it outlives the harness that made
        // it.
        string otherChronicle;
        using (var other = new GameHarness(seed: 9))
        {
            other.StartNewGame();
            other.PlayMoves(3, firstAnswer: 2);
            otherChronicle = Path.Combine(Directory.CreateTempSubdirectory("hermit-other-").FullName, ChronicleFile.FileName);
            File.Copy(ChronicleFile.PathBeside(other.SavePath), otherChronicle);
        }

        List<ChronicleRecord> played;
        string saved;
        using var first = new GameHarness(seed: 5);
        first.StartNewGame();
        first.PlayMoves(3, firstAnswer: 1);
        // Copied into a new list, since the second harness below loads into the same static
        // records.
        played = [.. CampaignChronicle.Records];
        saved = File.ReadAllText(first.SavePath);
        var path = ChronicleFile.PathBeside(first.SavePath);
        spoil(path, otherChronicle);
        // Null only for the case that deletes the file. Kept now because loading and playing on
        // replace what is at this path.
        var spoiltText = File.Exists(path) ? File.ReadAllText(path) : null;

        // A second harness on the same data folder stands for the new run of the game.
        using var game = new GameHarness(dataDir: first.DataDir);
        game.Click(MenuNames.LoadPath);
        game.Ui.Step();

        // The state written out again must equal the save, seats aside, in each case: a spoilt
        // chronicle may cost the records but nothing of the campaign.
        Assert.Equal(SaveText.WithoutSeats(saved), SaveText.WithoutSeats(SaveWriter.Format()));
        Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        // Kept is either 3, the whole list, or 0: a chronicle comes back complete or not at all,
        // even when only its last line is bad.
        Assert.Equal(played[..kept], CampaignChronicle.Records);
        Assert.False(game.Ui.App.Notice.IsShown);
        game.Click(GameScreenNames.EconomyPath);
        game.Click(ChronicleNames.OpenPath);
        // Moves 0, 1 and 2 were played, so the loaded game stands at move 3 and a new chronicle
        // begins there. With nothing to tell, the note must be empty.
        Assert.Equal(told is null ? "" : "Записи начинаются с хода 3: " + told, game.Read(ChronicleNames.StartNotePath));
        Assert.Empty(ScreenChecks.OverflowingLabels([game.Find<Canvas>(ChronicleNames.Screen)]));
        game.Ui.PressKey(Key.Escape);
        game.Click(DashboardNames.ExitPath);

        // The second condition catches the damaged line after the save's record: the player is
        // told nothing and keeps all three records, yet the file as it was found must still be set
        // aside.
        if (told?.Contains("повреждена", StringComparison.Ordinal) == true || spoilt.Contains("damaged", StringComparison.Ordinal))
        {
            Assert.Equal(spoiltText, File.ReadAllText(path + ChronicleFile.DamagedSuffix));
        }

        game.PlayMoves(1, firstAnswer: 1);
        var (written, _) = ChronicleFile.Parse(File.ReadAllText(path));
        // With three records kept the file must list moves 0, 1, 2, 3; with none kept, just 3. For
        // the move the save never got, whose copied line repeats move 2, this shows that the extra
        // line is dropped and not carried on as 0, 1, 2, 2, 3.
        Assert.Equal([.. played[..kept].Select(r => r.Move), 3], written.Select(r => r.Move));
        Directory.Delete(Path.GetDirectoryName(otherChronicle)!, recursive: true);
    }

    /// <summary>A folder where the chronicle belongs is set aside at the first end of move, and the chronicle is written without a word to the player.</summary>
    [Fact]
    public void AFolderWhereTheChronicleBelongsIsSetAside()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        var path = ChronicleFile.PathBeside(game.SavePath);
        // The inner folder makes the obstacle non-empty, and finding it again under the damaged
        // suffix shows that the contents were moved and not deleted.
        Directory.CreateDirectory(Path.Combine(path, "inside"));

        game.PlayMoves(2, firstAnswer: 1);

        Assert.False(game.Ui.App.Notice.IsShown);
        Assert.True(Directory.Exists(Path.Combine(path + ChronicleFile.DamagedSuffix, "inside")));
        // Move 0 must be there too: the end of move that meets the folder still writes its own
        // record.
        Assert.Equal([0, 1], ChronicleFile.Parse(File.ReadAllText(path)).Records.Select(r => r.Move));
        Assert.Equal(SaveText.WithoutSeats(SaveWriter.Format()), SaveText.WithoutSeats(File.ReadAllText(game.SavePath)));
    }

    /// <summary>
    /// A player opens the chronicle from the dashboard and beside an ending, in both languages:
    /// nothing overflows, the charts hold every move, the value under the pointer is the record's,
    /// Esc closes the window, and Enter still takes the ending's own button.
    /// </summary>
    [Theory]
    [InlineData("Russian")]
    [InlineData("English")]
    public void APlayerReadsTheChronicleOnTheDashboardAndBesideTheEnding(string language)
    {
        using var game = new GameHarness(seed: 3, language: language);
        game.StartNewGame();
        game.PlayMoves(12, firstAnswer: 1);
        var records = CampaignChronicle.Records;

        game.Click(GameScreenNames.EconomyPath);
        game.Click(ChronicleNames.OpenPath);
        var window = game.Find<Canvas>(ChronicleNames.Screen);
        Assert.True(window.IsShown);
        Assert.Empty(ScreenChecks.OverflowingLabels([window, game.Find<Canvas>(DashboardNames.Canvas)]));
        Assert.Equal(records.Count, game.Find<ScrollView>(EntriesPath).Content.Children.Count);
        Assert.True(game.Find<ScrollView>(EntriesPath).MaxScroll > 0, "twelve moves should fill more than the list's height");
        game.Ui.Scroll(game.Find<ScrollView>(EntriesPath), -3);
        Assert.True(game.Find<ScrollView>(EntriesPath).ContentPosition.Y > 0);

        var money = game.Find<LineChart>(ChronicleNames.ChartLinePath(0));
        Assert.Equal(records.Select(r => (double)r.Money), money.Series[0].Values);
        // A point in the middle of the chart: with twelve records this is index 6, whose panel
        // must start with move 6.
        var at = records.Count / 2;
        var shown = game.Ui.Hover(money, PointOf(money, at));
        Assert.Contains(PanelText.Number(records[at].Money), shown);
        Assert.StartsWith((language == "Russian" ? "Конец хода " : "End of move ") + records[at].Move, shown);

        game.Ui.PressKey(Key.Escape);
        Assert.False(window.IsShown);
        Assert.True(game.Find<Canvas>(DashboardNames.Canvas).IsShown);

        // A treasury this far below zero makes the next move bring up an ending, without playing a
        // campaign to its close.
        Staticdate.Money = -500;
        game.Click(DashboardNames.NextMovePath);
        var chronicle = game.Find<Button>(ChronicleNames.EndingOpenPath);
        Assert.True(game.Ui.IsPressable(chronicle));
        // Enter belongs to the ending's own button, so this one must claim no key.
        Assert.Empty(chronicle.Shortcuts);
        game.Click(chronicle);
        Assert.True(window.IsShown);
        Assert.Empty(ScreenChecks.OverflowingLabels([window, game.Find<Canvas>(EventScreenNames.Canvas)]));
        // While the chronicle lies over the ending, Enter must not reach the button beneath, so
        // the scene stays. Once Esc has closed the window, the same key leads to the menu.
        game.Ui.PressKey(Key.Enter);
        Assert.Equal("Game Scene", game.Scene());
        game.Ui.PressKey(Key.Escape);
        game.Ui.PressKey(Key.Enter);
        Assert.Equal("Menu Scene", game.Scene());
    }

    /// <summary>
    /// Without records the window shows a note in place of the charts. Just the beginning of the
    /// note is compared, so its remaining words can change freely.
    /// </summary>
    [Theory]
    [InlineData("Russian", "Хроника пока пуста")]
    [InlineData("English", "The chronicle is empty yet")]
    public void ANewCampaignsChronicleIsEmptyAndSaysSo(string language, string note)
    {
        using var game = new GameHarness(language: language);
        game.StartNewGame();
        game.Click(GameScreenNames.EconomyPath);
        // The chronicle button of the ending must stay hidden while the campaign is still running.
        Assert.False(game.Find<Button>(ChronicleNames.EndingOpenPath).ActiveInHierarchy);

        game.Click(ChronicleNames.OpenPath);

        Assert.StartsWith(note, game.Read(ChronicleNames.EmptyNotePath));
        Assert.False(game.Find<Element>(ChronicleNames.ChartPath(0)).Active);
        Assert.Empty(ScreenChecks.OverflowingLabels([game.Find<Canvas>(ChronicleNames.Screen)]));
    }

    /// <summary>
    /// Single throws when the active scene holds no OurDevice or more than one, so a call from the
    /// wrong scene fails at once.
    /// </summary>
    private static OurDevice Device(GameHarness game) => game.Ui.App.Scenes.Active!.Behaviours.OfType<OurDevice>().Single();

    /// <summary>
    /// Scales the record's x between the first and last x of the chart: for moves 0 to 11, index 6
    /// lies 6/11 of the way across the plot. The two ends must differ, as their difference is the
    /// divisor. The height is the middle of the plot and not the line itself, so the chart has to
    /// find the record by x alone.
    /// </summary>
    private static Vector2 PointOf(LineChart chart, int index)
    {
        var plot = chart.PlotRect;
        var x = chart.X;
        var at = plot.X + (float)((x[index] - x[0]) / (x[^1] - x[0]) * plot.Width);
        return new Vector2(chart.CanvasRect.X + at, chart.CanvasRect.Y + plot.Center.Y);
    }

    private static void Rewrite(string path, Action<List<string>> change)
    {
        var lines = File.ReadAllText(path).Split('\n').ToList();
        change(lines);
        File.WriteAllText(path, string.Join('\n', lines));
    }

    /// <summary>
    /// Fields are separated by tabs and counted from 0: the save's hash is field 0, the money field
    /// 2.
    /// </summary>
    private static string Field(string line, int field, string value)
    {
        var fields = line.Split('\t');
        fields[field] = value;
        return string.Join('\t', fields);
    }
}
