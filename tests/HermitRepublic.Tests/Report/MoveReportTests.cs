using HermitRepublic.Chronicle;
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Events;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.Report;
using HermitRepublic.Tests.Events;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Tests.Report;

public sealed class MoveReportTests
{
    private const string ReportPanelPath = EventScreenNames.ReportPanelPath;
    private const string ReportPath = EventScreenNames.ReportPath;
    private const string FiguresPath = GameScreenNames.FiguresTextPath;

    /// <summary>
    /// A fixture per loss, one move from it (its next event would show the ending), and a safe one:
    /// the main screen marks the figure with the sign and the word, and the report of the move
    /// names the loss. The chance events pause, so a move is quiet and its event page shows the
    /// report; a move with an event of its own shows it with the result of its second answer.
    /// </summary>
    public static TheoryData<string, Action, string?> Fixtures => new()
    {
        { "money", () => Staticdate.Money = -80, "bankruptcy" },
        { "popularity", () => (OurDevice.ChooseDevelop, SCMinistery.PremierMinisterInt, Staticdate.Popularity) = (Courses.Conservative, 3, 32), "riot" },
        { "KGB loyalty", () => (OurDevice.ChooseDevelop, KGBMinistery.Loyality) = (Courses.HardLine, 2), "KGB coup" },
        { "an influence near the top", () => (Staticdate.NumberMove, Staticdate.RussianInfluence) = (49, 98), "diplomatic defeat" },
        { "an influence whose drift takes it to 100 by move 50", () => (Staticdate.NumberMove, Staticdate.KoreanInfluence) = (10, 60), "diplomatic defeat" },
        { "a safe country", () => { }, null },
    };

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void AFigureInDangerIsMarkedOnTheMainScreenAndItsLossNamedInTheReport(string fixture, Action setUp, string? loss)
    {
        _ = fixture;
        using var game = new GameHarness(language: Languages.English);
        game.StartNewGame();
        (Staticdate.NumberMove, OurDevice.ChooseDevelop, OurDevice.timeDo, Staticdate.Money) = (20, Courses.Liberal, 1, 300);
        (SCMinistery.MedecineInt, SCMinistery.EducationInt, SCMinistery.SubsidionInt) = (0, 0, 0);
        setUp();
        game.Ui.Step();

        var figures = game.Read(FiguresPath);
        game.OpenEvent();
        if (!game.Find<Image>(ReportPanelPath).Active)
        {
            game.Choose(2);
        }

        var report = game.Read(ReportPath);
        if (loss is null)
        {
            Assert.DoesNotContain("⚠", figures);
            Assert.DoesNotContain("⚠", report);
            return;
        }

        Assert.Contains("⚠", figures);
        Assert.Contains("danger: " + loss, figures);
        Assert.Contains("⚠ Danger: " + loss, report);
        Assert.Contains("To turn it back", report);
    }

    /// <summary>
    /// The first move of a new campaign ends on its report, in either language: popularity before
    /// and after with each cause the rules give it, one press from there to the next move's main
    /// screen, and the same report in the chronicle.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "Popularity 100 → 98 (−2)", "The first seven moves (0 to 6): −25")]
    [InlineData(Languages.Russian, "Популярность 100 → 98 (−2)", "Первые семь ходов (0–6): −25")]
    public void TheFirstMoveEndsOnItsReport(string language, string popularity, string earlyMoves)
    {
        using var game = new GameHarness(language: language);
        game.StartNewGame();
        game.OpenEvent();
        game.Choose(2);

        var report = game.Read(ReportPath);
        Assert.Contains(popularity, report);
        Assert.Contains(earlyMoves, report);
        Assert.False(game.Find<HermitRepublic.Ui.Elements.Image>(EventScreenNames.PictureFramePath).Active, "the report takes the poster's place");

        game.Ui.PressKey(Key.Enter);
        game.Ui.Step();
        Assert.False(game.EventScreenShown());
        Assert.Equal(1, Staticdate.NumberMove);
        var kept = MoveReport.Decode(CampaignChronicle.Records[^1].Report)!;
        Assert.Equal(report, RichTextParser.ToPlainText(ReportText.Write(kept, language)));
    }

    /// <summary>
    /// A quiet move is one press from its event to the next move's main screen: the event already
    /// shows the move's report, the chronicle keeps that report, and the country stands after the
    /// press as the report said.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "Report of move 20")]
    [InlineData(Languages.Russian, "Итоги хода 20")]
    public void AQuietMoveShowsItsReportOnItsEventAndOnePressEndsIt(string language, string title)
    {
        using var game = EventCase.At(20, Courses.Conservative, language);
        game.OpenEvent();
        var report = game.Read(ReportPath);
        Assert.StartsWith(title, report);
        Assert.Equal("-2-", game.VisibleAnswers());

        game.Ui.PressKey(Key.Enter);
        game.Ui.Step();
        Assert.False(game.EventScreenShown());
        Assert.Equal(21, Staticdate.NumberMove);
        var kept = MoveReport.Decode(CampaignChronicle.Records[^1].Report)!;
        Assert.Equal(report, RichTextParser.ToPlainText(ReportText.Write(kept, language)));
        var now = MoveFigures.Current();
        Assert.Equal(Enum.GetValues<MoveFigure>().Select(f => kept.After[f]), Enum.GetValues<MoveFigure>().Select(f => now[f]));
    }

    /// <summary>An answer the rules give no result text shows what it changed: the result text stays empty, the report does not.</summary>
    [Fact]
    public void AnAnswerWithAnEmptyResultShowsItsFigures()
    {
        using var game = new GameHarness(language: Languages.English);
        game.StartNewGame();
        Staticdate.NumberMove = 4;
        game.OpenEvent();
        game.Choose(1);

        Assert.Equal("", game.EventText());
        Assert.StartsWith("Report of move 4", game.Read(ReportPath));
        Assert.Contains("Money ", game.Read(ReportPath));
    }

    /// <summary>A chronicle written before the game kept reports still reads: its records have no report, and the window shows them without one.</summary>
    [Fact]
    public void AChronicleWithoutReportsStillReads()
    {
        var old = ChronicleFile.Heading + "\n0123456789abcdef\t3\t5\t1\t50\t1\t2\t3\t4\t60\t0\t0\t2\tAn old event\tAn old answer\tIts result\n";
        var (records, badLine) = ChronicleFile.Parse(old);

        Assert.Equal(0, badLine);
        var record = Assert.Single(records!);
        Assert.Equal(("An old event", ""), (record.Event, record.Report));
        Assert.Null(MoveReport.Decode(""));
    }

    /// <summary>A move played in Russian reads in English in the chronicle of an English game that loads it, its report too.</summary>
    [Fact]
    public void TheChronicleShowsEveryRecordInTheLanguageBeingPlayed()
    {
        using var russian = new GameHarness(language: Languages.Russian);
        russian.StartNewGame();
        russian.OpenEvent();
        russian.Choose(2);
        russian.Choose(2);

        using var english = new GameHarness(language: Languages.English, dataDir: russian.DataDir);
        english.Click(MenuNames.LoadPath);
        english.Ui.Step();
        english.Click(GameScreenNames.EconomyPath);
        english.Click(ChronicleNames.OpenPath);

        var entry = english.Read(ChronicleNames.EntryPath(0));
        Assert.Contains("The current global crisis", entry);
        Assert.Contains("→ " + EventTexts.Cell(0, 1).For(Languages.English), entry);
        Assert.Contains("And everything went as on", entry);
        english.Click(ChronicleNames.ReportsPath);
        Assert.StartsWith("Report of move 0", english.Read(ChronicleNames.ReportPath(0)));
    }

    /// <summary>A figure that changes shows its change beside it for a moment, then reads as before.</summary>
    [Fact]
    public void AChangedFigureShowsItsChangeForAMoment()
    {
        using var game = new GameHarness(language: Languages.English);
        game.StartNewGame();
        game.Ui.Wait(1);
        Staticdate.Money += 50;
        game.Ui.Step();
        Assert.Contains("Money: 150 (+50)", game.Read(FiguresPath));

        game.Ui.Wait(CountryFigures.ChangeSeconds);
        Assert.Contains("Money: 150\n", game.Read(FiguresPath));
    }
}
