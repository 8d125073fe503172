/*
 * Checks the campaign save on disk: its layout of 96 lines, how each place is parsed, and what the
 * player and the running game see when writing or reading goes wrong. Game state lives in static
 * fields, so a test starts a harness, sets some of them, calls the save code or plays a move
 * through the screens, and then reads the file or the state back. SaveWriter.Format turns the live
 * state into text and serves as the yardstick for whether a load changed anything. Where two
 * harnesses are used, the values needed from the first are taken before the second begins.
 */
using System.Globalization;
using System.Text;
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.Tests.Events;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Tests.Core;

public sealed class SaveFileTests
{
    /// <summary>
    /// Probes the borders of the blocks, so a block that is too short or starts one line off is
    /// caught. Ten reforms fill 33 to 42, fifteen influences 43 to 57, and the two treaty lists 58
    /// to 72 and 73 to 87; the last treaty is therefore 73 + 14 = 87. Text is what stands in the
    /// file: a course goes in as its number and a truth value as True or False.
    /// </summary>
    public static TheoryData<string, Action, int, string> Written => new()
    {
        { "negative treasury", () => Staticdate.Money = -120, 0, "-120" },
        { "lowest number", () => Staticdate.Money = int.MinValue, 0, "-2147483648" },
        { "KGB project not finished", () => KGBMinistery.Finish = false, 28, "False" },
        { "KGB project finished", () => KGBMinistery.Finish = true, 28, "True" },
        { "partner country", () => CountriesDevice.NumberCountryChoose = 3, 32, "3" },
        { "first reform", () => SCMinistery.BoolListChoose[0] = true, 33, "True" },
        { "last reform", () => SCMinistery.BoolListChoose[9] = true, 42, "True" },
        { "first country's influence", () => WorldMapScript.ListInfluenceCountry[0] = 55, 43, "55" },
        { "last country's influence", () => WorldMapScript.ListInfluenceCountry[14] = 56, 57, "56" },
        { "first country's first treaty", () => WorldMapScript.ListReform1[0] = true, 58, "True" },
        { "last country's second treaty", () => WorldMapScript.ListReform2[14] = true, 87, "True" },
        { "movement created", () => WorldMapScript.MovementCreated = true, 88, "True" },
        { "course", () => OurDevice.ChooseDevelop = Courses.DemocraticSocialist, 90, "4" },
        { "war pause", () => OurDevice.timeDoWar = -2, 95, "-2" },
    };

    /// <summary>
    /// Holds a name, the game's language, the change to a sound save's lines and a fragment of the
    /// notice. A bad line is named by its one-based number, and a wrong line count by the count
    /// found: l[..95] drops only the last line and gives "95 из 96". The value 2147483648 is one
    /// more than int.MaxValue, so it is well formed but told apart from text that is no number.
    /// </summary>
    public static TheoryData<string, string, Func<List<string>, List<string>>, string> Damages => new()
    {
        { "letters for the treasury", "Russian", l => Put(l, 0, "сто"), "(строка 1): ожидалось целое число" },
        { "a word on line 17", "English", l => Put(l, 17, "abc"), "(line 18): a whole number was expected" },
        { "an empty line", "Russian", l => Put(l, 40, ""), "(строка 41): ожидалось True или False" },
        { "a number for a truth value", "English", l => Put(l, 28, "1"), "(line 29): True or False was expected" },
        { "yes for a treaty", "Russian", l => Put(l, 60, "yes"), "(строка 61): ожидалось True или False" },
        { "a number past the 32-bit range", "English", l => Put(l, 95, "2147483648"), "(line 96): the number is too large" },
        { "a sign with no digits", "Russian", l => Put(l, 5, "-"), "(строка 6): ожидалось целое число" },
        { "cut short", "Russian", l => l[..95], "в нём только 95 из 96 строк" },
        { "empty", "English", _ => [], "it has only 0 of its 96 lines" },
        { "a line too many", "Russian", l => [.. l, "0"], "в нём больше 96 строк" },
    };

    [Fact]
    public void NewCampaignSavedAtTheEndOfMoveZeroHoldsMoveOneWithSevenPoints()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        PlayMove(game);

        // Raw bytes are read because File.ReadAllText would swallow a byte order mark; 0xEF is the
        // first byte of the UTF-8 one.
        var bytes = File.ReadAllBytes(game.SavePath);
        var text = Encoding.UTF8.GetString(bytes);
        var lines = Lines(text);
        Assert.Equal(96, lines.Count);
        // The save made at the end of move zero already carries number 1, so the counter has to go
        // up before the file is written; otherwise a load would replay the finished move.
        Assert.Equal("1", lines[15]);
        Assert.Equal("7", lines[6]);
        Assert.EndsWith("\n", text);
        Assert.DoesNotContain('\r', text);
        Assert.NotEqual(0xEF, bytes[0]);
        // The temporary file must be gone once the save is complete, or leftovers would gather in
        // the data folder.
        Assert.Empty(Directory.GetFiles(game.DataDir, "*" + SaveFile.TempSuffix));
    }

    [Theory]
    [MemberData(nameof(Written))]
    public void EachValueIsWrittenOnItsLine(string value, Action set, int line, string text)
    {
        using var game = new GameHarness();
        game.StartNewGame();
        set();
        // The new game is started before the value is set and nothing runs between the setting and
        // this write, so what stands on the line can only come from the set action.
        SaveFile.Write(game.SavePath);

        // The name serves only to tell the cases apart in the test report; the discard gives the
        // parameter a use.
        _ = value;
        Assert.Equal(text, Lines(File.ReadAllText(game.SavePath))[line]);
    }

    [Fact]
    public void NumbersAreWrittenTheSameWhateverThePlayersCulture()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        // Negative and seven digits long, so both a culture's minus sign and its digit grouping
        // would show up in the file.
        Staticdate.Money = -1234567;
        SaveFile.Write(game.SavePath);
        var invariant = File.ReadAllBytes(game.SavePath);

        // Kept and put back in the finally block, so that a failing write does not leave the
        // Swedish culture behind for code that runs later on this thread.
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Swedish writes its minus as U+2212 and groups digits with a space.
            CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
            SaveFile.Write(game.SavePath);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(invariant, File.ReadAllBytes(game.SavePath));
        // Equal bytes would also come from two equally wrong files, so the text itself is checked
        // once.
        Assert.Equal("-1234567", Lines(File.ReadAllText(game.SavePath))[0]);
    }

    [Theory]
    [InlineData(0, "-120", "-120")]
    [InlineData(0, "+7", "7")]
    [InlineData(0, " \t42  ", "42")]
    [InlineData(0, "0042", "42")]
    [InlineData(0, "-2147483648", "-2147483648")]
    [InlineData(19, "9", "9")]
    [InlineData(24, "7", "7")]
    [InlineData(28, "false", "False")]
    [InlineData(28, " TRUE ", "True")]
    [InlineData(33, "tRuE", "True")]
    [InlineData(57, "-3", "-3")]
    [InlineData(87, "\tTrue", "True")]
    [InlineData(95, "2147483647", "2147483647")]
    public void EachLineIsReadAsItsPlaceSays(int line, string text, string read)
    {
        using var game = new GameHarness();
        game.StartNewGame();
        // The other 95 lines come from the live state and are valid, so the outcome depends on the
        // replaced line alone.
        var lines = Lines(SaveWriter.Format());
        lines[line] = text;
        File.WriteAllText(game.SavePath, Text(lines));

        Assert.Equal(LoadStatus.Loaded, SaveFile.Load(game.SavePath).Status);
        Assert.Equal(read, Lines(SaveWriter.Format())[line]);
    }

    [Fact]
    public void WritingWhatWasReadGivesTheSameBytes()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        SetACampaignApart();
        SaveFile.Write(game.SavePath);
        var first = File.ReadAllBytes(game.SavePath);
        SaveFile.Write(game.SavePath);
        Assert.Equal(first, File.ReadAllBytes(game.SavePath));

        // Clears the static state, so the values checked below can only have come from the file.
        // Without this step a load that read nothing would still pass.
        GameState.ResetToFreshProcess();
        Assert.Equal(LoadStatus.Loaded, SaveFile.Load(game.SavePath).Status);
        // Comparing bytes cannot reveal a value that the save leaves out on both writes, so a few
        // are checked directly against what SetACampaignApart set.
        Assert.Equal(-120, Staticdate.Money);
        Assert.Equal(7, SCMinistery.MinisterKGBInt);
        Assert.Equal(9, SCMinistery.MedecineInt);
        Assert.True(KGBMinistery.Finish);
        Assert.True(OurDevice.LoadDB);
        SaveFile.Write(game.SavePath);
        Assert.Equal(first, File.ReadAllBytes(game.SavePath));
    }

    /// <summary>
    /// A save that cannot be written (a file stands where its folder was): the player is told once
    /// in plain words, with the chronicle that could not be written beside it, then the main
    /// screen's mark says the game is not being saved while it lasts; the save after the cause is
    /// gone is whole and takes the mark away.
    /// </summary>
    [Fact]
    public void AFailedSaveIsToldOnceAndTheMoveStillEnds()
    {
        using var game = new GameHarness();
        game.StartNewGame();
        // A plain file stands at the place where the save's folder would have to be, so neither
        // that folder nor DB.txt inside it can be created. The path is changed only after the game
        // has started, which leaves the start itself undisturbed.
        var blocker = Path.Combine(game.DataDir, "campaign");
        File.WriteAllText(blocker, "");
        OurDevice.path = Path.Combine(blocker, "DB.txt");

        var move = Staticdate.NumberMove;
        PlayMove(game);

        // The move counter must advance although nothing reached the disk: a failed save may not
        // hold up play.
        Assert.Equal(move + 1, Staticdate.NumberMove);
        Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        Assert.False(game.Find<Canvas>(EventScreenNames.Canvas).IsShown);
        Assert.True(game.Ui.App.Notice.IsShown);
        Assert.Equal("Не удалось записать хронику кампании: она ведётся, только пока игра открыта. Сама игра сохранена. Подробности — в журнале game.log.\n"
            + "Игру не удалось сохранить на диск. Можно играть дальше, но кампания не сохраняется, пока на главном экране стоит знак об этом. Подробности — в журнале game.log.",
            game.Ui.App.Notice.Text);
        Assert.False(game.Find<Label>(NoticeScreen.TextPath).Layout.Overflows);
        // The obstacle is still an empty file, so the failed save neither wrote into it nor
        // removed it.
        Assert.Equal("", File.ReadAllText(blocker));

        var mark = game.Find<Element>(GameScreenNames.NotSavedMarkPath);
        game.Click(game.Ui.App.Notice.OkButton);
        // A second failure in a row: the notice stays away this time, and only the mark and its
        // caption carry the message.
        PlayMove(game);
        Assert.False(game.Ui.App.Notice.IsShown);
        Assert.True(mark.ActiveInHierarchy);
        Assert.Equal("Игра не сохраняется", game.Read(GameScreenNames.NotSavedCaptionPath));
        Assert.Contains("Save failed: ", File.ReadAllText(GamePaths.GameLog));

        // Now nothing stands at "campaign", not even a folder, so the next save has to create the
        // folder before it can write DB.txt.
        File.Delete(blocker);
        PlayMove(game);
        Assert.False(game.Ui.App.Notice.IsShown);
        Assert.False(mark.ActiveInHierarchy);
        Assert.Equal(SaveText.WithoutSeats(SaveWriter.Format()), SaveText.WithoutSeats(File.ReadAllText(OurDevice.path)));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileInANewRunLoadsNothingAndANewCampaignBegins(string damage, string language, Func<List<string>, List<string>> spoil, string told)
    {
        _ = damage;
        string campaign, apart;
        using (var played = new GameHarness())
        {
            // Takes two texts from one run: campaign is a game just begun, apart is the far-off
            // state that will be damaged. The using block ends before the next harness is made,
            // because both would work on the same static fields.
            played.StartNewGame();
            campaign = SaveWriter.Format();
            SetACampaignApart();
            apart = SaveWriter.Format();
        }

        using var game = new GameHarness(language: language);
        // The damage is done to the far-off campaign, not to a new one, so that values applied
        // before the error was met would show. With the fault on the last line, for example, a
        // reader that stored as it went would leave the treasury at -120.
        var spoilt = Text(spoil(Lines(apart)));
        File.WriteAllText(game.SavePath, spoilt);
        game.Click(MenuNames.LoadPath);
        game.Ui.Step();

        Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        Assert.False(OurDevice.LoadDB);
        // Equality with an untouched new campaign proves that the load is all or nothing.
        Assert.Equal(campaign, SaveWriter.Format());
        var notice = game.Find<Label>(NoticeScreen.TextPath);
        Assert.True(game.Ui.App.Notice.IsShown);
        Assert.Contains(told, notice.PlainText);
        Assert.EndsWith(language == "Russian" ? "Начата новая игра." : "A new game was started.", notice.PlainText);
        Assert.False(notice.Layout.Overflows);
        // The damaged file stays in place unchanged and a copy lies beside it, so the player's
        // data outlives the next save, which overwrites DB.txt.
        Assert.Equal(spoilt, File.ReadAllText(game.SavePath));
        Assert.Equal(spoilt, File.ReadAllText(game.SavePath + SaveFile.DamagedSuffix));
    }

    [Theory]
    [InlineData("a word on a world-map line")]
    [InlineData("cut short")]
    [InlineData("gone")]
    public void AFailedLoadAfterASaveWasReadKeepsTheGameAsItStands(string failure)
    {
        using var game = new GameHarness(language: "English");
        game.StartNewGame();
        SetACampaignApart();
        SaveFile.Write(game.SavePath);
        Assert.Equal(LoadStatus.Loaded, SaveFile.Load(game.SavePath).Status);
        // Taken after a successful load, so it describes the state a failed second load has to
        // leave alone.
        var before = SaveWriter.Format();

        var lines = Lines(before);
        switch (failure)
        {
            case "gone":
                File.Delete(game.SavePath);
                break;
            case "cut short":
                File.WriteAllText(game.SavePath, Text(lines[..50]));
                break;
            default:
                // Index 50 lies inside the influence block (43 to 57), so 50 good lines come
                // before the fault; the cut file also ends there. Both would expose a reader that
                // applies values before it has checked the whole file.
                File.WriteAllText(game.SavePath, Text(Put(lines, 50, "x")));
                break;
        }

        var outcome = SaveFile.Load(game.SavePath);

        Assert.True(OurDevice.LoadDB);
        Assert.Equal(before, SaveWriter.Format());
        Assert.Equal(failure == "gone" ? LoadStatus.NoFile : LoadStatus.Damaged, outcome.Status);
        if (failure != "gone")
        {
            // The closing sentence depends on what the player is left with: here a loaded game
            // continues, whereas a failed load in a new run ends with "A new game was started." A
            // missing file leaves nothing to copy, hence the condition.
            Assert.EndsWith("The game goes on from where it stood.", outcome.Message!.For(Languages.English));
            Assert.True(File.Exists(game.SavePath + SaveFile.DamagedSuffix));
        }
    }

    /// <summary>
    /// A folder, or a file whose reading fails, where the save belongs: the player is told, it is
    /// moved aside (it cannot be copied, and left in place it would make every save fail) and the
    /// next end of move writes a whole save.
    /// </summary>
    [Theory]
    [InlineData("a folder")]
    [InlineData("a file that cannot be read")]
    public void WhatCannotBeReadWhereTheSaveBelongsIsSetAsideAndTheNextSaveIsWhole(string what)
    {
        using var game = new GameHarness(language: "English");
        if (what == "a folder")
        {
            // The folder gets a file of its own, so the check further down can tell that it was
            // moved with its contents and not replaced by an empty one.
            Directory.CreateDirectory(game.SavePath);
            File.WriteAllText(Path.Combine(game.SavePath, "notes.txt"), "mine");
        }
        else if (Environment.IsPrivilegedProcess && OperatingSystem.IsLinux())
        {
            // Permissions do not stop an administrator; a file whose reading fails does.
            File.CreateSymbolicLink(game.SavePath, "/proc/self/mem");
        }
        else if (!OperatingSystem.IsWindows())
        {
            File.WriteAllText(game.SavePath, "100\n");
            File.SetUnixFileMode(game.SavePath, UnixFileMode.None);
        }

        game.Click(MenuNames.LoadPath);

        Assert.True(game.Ui.App.Notice.IsShown);
        Assert.Equal("The save file could not be read. A new game was started.", game.Ui.App.Notice.Text);
        var aside = game.SavePath + SaveFile.DamagedSuffix;
        // File.Exists follows a symbolic link to its target, so a link that was moved aside is
        // also recognised by its own LinkTarget.
        Assert.True(what == "a folder" ? File.Exists(Path.Combine(aside, "notes.txt")) : File.Exists(aside) || new FileInfo(aside).LinkTarget is not null);
        game.Click(game.Ui.App.Notice.OkButton);
        PlayMove(game);
        Assert.False(game.Ui.App.Notice.IsShown);
        Assert.Equal(96, Lines(File.ReadAllText(game.SavePath)).Count);
    }

    [Fact]
    public void LoadingWithNoSaveSaysSoAndBeginsANewCampaign()
    {
        using var game = new GameHarness();
        game.Click(MenuNames.LoadPath);
        game.Ui.Step();

        Assert.False(OurDevice.LoadDB);
        Assert.Equal("Сохранённая игра не найдена. Начата новая игра.", game.Ui.App.Notice.Text);
        // With neither a save nor a history there is no earlier move to offer, so the notice has
        // no second button.
        Assert.False(game.Ui.App.Notice.ActionButton.Active);
        // The lists need their full lengths even though no file filled them, since screens and the
        // save address them by index: ten reforms and fifteen countries in each of three lists.
        Assert.Equal(10, SCMinistery.BoolListChoose.Count);
        Assert.Equal([15, 15, 15], new[] { WorldMapScript.ListInfluenceCountry.Count, WorldMapScript.ListReform1.Count, WorldMapScript.ListReform2.Count });
    }

    [Fact]
    public void LoadGameInANewRunRestoresTheLastEndOfMove()
    {
        using var played = new GameHarness();
        played.StartNewGame();
        Staticdate.Money = -100;
        SCMinistery.BoolListChoose[4] = true;
        WorldMapScript.ListInfluenceCountry[6] = 40;
        PlayMove(played);
        var saved = File.ReadAllText(played.SavePath);

        using var game = new GameHarness(dataDir: played.DataDir);
        // Shows that the second harness began with cleared static state although it shares the
        // first one's folder; otherwise the load would have nothing to prove.
        Assert.Equal(0, Staticdate.NumberMove);
        game.Click(MenuNames.LoadPath);
        game.Ui.Step();

        Assert.True(game.Find<Canvas>(GameScreenNames.Screen).IsShown);
        Assert.False(game.Ui.App.Notice.IsShown);
        Assert.True(OurDevice.LoadDB);

        Assert.Equal(SaveText.WithoutSeats(saved), SaveText.WithoutSeats(SaveWriter.Format()));
        Assert.Equal(1, Staticdate.NumberMove);
        // Loading writes the three world-map blocks to the diagnostic log. The range's end is
        // exclusive, so it covers indexes 43 to 87, which is 3 × 15 = 45 lines.
        Assert.Equal(Lines(saved)[43..88], File.ReadAllLines(GamePaths.DiagnosticLog));
    }

    /// <summary>One move: the dashboard, the next-move button, and the end of the move.</summary>
    private static void PlayMove(GameHarness game)
    {
        // The next-move button is on the dashboard, so the dashboard has to be opened first.
        game.Click(GameScreenNames.EconomyPath);
        game.Click(DashboardNames.NextMovePath);
        game.Choose(2);
        game.GoOn();
    }

    /// <summary>A campaign far from a new one: negatives, values no screen shows, truths in every block.</summary>
    private static void SetACampaignApart()
    {
        Staticdate.Money = -120;
        Staticdate.NumberMove = 17;
        Staticdate.RussianInfluence = 76;
        SCMinistery.MedecineInt = 9;
        SCMinistery.MinisterKGBInt = 7;
        SCMinistery.BoolListChoose[3] = true;
        KGBMinistery.Finish = true;
        KGBMinistery.Loyality = -4;
        CountriesDevice.NumberCountryChoose = 2;
        for (var i = 0; i < WorldMapScript.CountryCount; i++)
        {
            // Gives the countries different values from -20 (i = 0) over 1 (i = 3) to 78 (i = 14),
            // so a shifted or swapped line is noticed and negatives are covered.
            WorldMapScript.ListInfluenceCountry[i] = (i * 7) - 20;
        }

        WorldMapScript.ListReform1[2] = true;
        WorldMapScript.ListReform2[14] = true;
        WorldMapScript.StartWar = true;
        OurDevice.ChooseDevelop = Courses.DemocraticSocialist;
        OurDevice.ProcentWinWar = 63;
    }

    /// <summary>
    /// The closing line feed is trimmed first, because Split would otherwise add an empty last line
    /// and a whole save would count 97. A text with no content yields one empty line, not an empty
    /// list.
    /// </summary>
    private static List<string> Lines(string text) => [.. text.TrimEnd('\n').Split('\n')];

    /// <summary>
    /// Ends the last line with a line feed too, as the game's own saves do. An empty list gives an
    /// empty text, which is how the "empty" damage becomes a file with 0 lines.
    /// </summary>
    private static string Text(List<string> lines) => string.Concat(lines.Select(l => l + "\n"));

    /// <summary>
    /// Changes the list it was given and returns that same list, so it can stand as a single
    /// expression in the damage table.
    /// </summary>
    private static List<string> Put(List<string> lines, int line, string text)
    {
        lines[line] = text;
        return lines;
    }
}
