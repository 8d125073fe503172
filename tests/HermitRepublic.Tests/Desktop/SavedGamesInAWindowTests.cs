using HermitRepublic.Chronicle;
using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Tests.Events;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Tests.Desktop;

/// <summary>
/// Saved campaigns in the built game's real window: a campaign played (headless, by clicks) is
/// then taken back, loaded and opened twice as a player would, with real X input.
/// </summary>
public sealed class SavedGamesInAWindowTests
{
    private static readonly RectF LoadButton = MenuScene.LoadRect;

    /// <summary>The first line of the move label of the main game screen.</summary>
    private static readonly (int X, int Y, int W, int H) MoveLine = Box(GameScreenLayout.MoveLabelRect.X, GameScreenLayout.MoveLabelRect.Y + 6,
        GameScreenLayout.MoveLabelRect.Width, GameScreenLayout.MoveLabelRect.Height / 2);

    [WindowFact]
    public void ACampaignPlayedToMoveTwelveIsTakenBackToMoveFiveFromTheMenuInBothLanguages()
    {
        var dir = Played(12);
        var lastSave = File.ReadAllBytes(Path.Combine(dir, "DB.txt"));
        try
        {
            foreach (var (language, title, course, move) in new[]
            {
                ("rus", "Прежние ходы", "либеральный курс", "Ход: 5/50"),
                ("eng", "Earlier moves", "liberal course", "Move: 5/50"),
            })
            {
                using var display = new VirtualDisplay();
                using var game = GameProcess.OnFolder(display.Environment, dir);
                var screen = new Screen(display, dir);
                Assert.True(screen.WaitForWindow("Hermit Republic", 60), "No game window appeared. " + (game.HasExited ? game.StdErr.Result : ""));
                Assert.True(game.WaitForMenu(), "The game drew no menu.");
                if (language == "eng")
                {
                    Click(screen, MenuScene.LanguageButtonRect(Languages.English));
                    Thread.Sleep(500);
                }

                Click(screen, EarlierMovesLayout.OpenButtonRect);
                Thread.Sleep(1000);
                var list = screen.Shoot();
                var frame = EarlierMovesLayout.FrameRect;
                AssertReads(list, Box(frame.X + 14, frame.Y + 14, 660, 60), language, title);

                // Newest first: moves 12 down to 3, so move 5 is the eighth row.
                var row = EarlierMovesLayout.Rows.Cell(0, 7).Offset(frame.X, frame.Y);
                AssertReads(list, Box(row), language, course);
                Click(screen, row);
                Thread.Sleep(1500);

                AssertReads(screen.Shoot(), MoveLine, language, move);
                Assert.Equal(lastSave, File.ReadAllBytes(Path.Combine(dir, "DB.txt")));
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [WindowFact]
    public void ASaveWithoutItsChronicleLoadsWithNoNoticeAndTheChronicleSaysWhereItsRecordsBegin()
    {
        var dir = Played(3);
        File.Delete(Path.Combine(dir, ChronicleFile.FileName));
        try
        {
            using var display = new VirtualDisplay();
            using var game = GameProcess.OnFolder(display.Environment, dir);
            var screen = new Screen(display, dir);
            Assert.True(screen.WaitForWindow("Hermit Republic", 60), "No game window appeared.");
            Assert.True(game.WaitForMenu(), "The game drew no menu.");
            Click(screen, LoadButton);
            Thread.Sleep(1500);

            // A notice's shade would take these clicks: the dashboard and its chronicle open only when none stands in the way.
            // At move 3 the strip holds three doors, centred: the world map's is not open yet.
            Click(screen, GameScreenLayout.StripSlot(0, 3));
            Thread.Sleep(800);
            Click(screen, DashboardLayout.ChronicleButtonRect);
            Thread.Sleep(1000);
            var frame = ChronicleLayout.FrameRect;
            var note = Screen.ReadBox(screen.Shoot(), Box(frame.X + 330, frame.Y + 12, 284, 60), "rus", lines: true);
            Assert.True(note.Contains("Записи начинаются с хода 3", StringComparison.Ordinal), $"The chronicle's note reads \"{note}\".");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// A second copy on the folder of a running one says so and quits at OK, the first copy's
    /// window comes back drawn and its save stays as it was; once the first copy is killed, the folder is free for the next one.
    /// </summary>
    [WindowFact]
    public void ASecondCopyOnTheSameFolderSaysSoAndLeavesTheFirstCopysSaveAlone()
    {
        var dir = Played(3);
        var save = File.ReadAllBytes(Path.Combine(dir, "DB.txt"));
        try
        {
            using var display = new VirtualDisplay();
            var screen = new Screen(display, dir);
            using var first = GameProcess.OnFolder(display.Environment, dir);
            Assert.True(screen.WaitForWindow("Hermit Republic", 60), "No game window appeared.");
            Assert.True(first.WaitForMenu(), "The game drew no menu.");
            Click(screen, LoadButton);
            Thread.Sleep(1000);

            using (var second = GameProcess.OnFolder(display.Environment, dir))
            {
                Thread.Sleep(6000);
                var told = Screen.ReadBox(screen.Shoot(), Box(NoticeScreen.TextOnScreen), "eng", lines: true);
                Assert.True(told.Contains("already open in another window", StringComparison.Ordinal), $"The second copy shows \"{told}\". " + (second.HasExited ? second.StdErr.Result : ""));
                Click(screen, NoticeScreen.OkAloneOnScreen);
                Assert.True(second.WaitForExit(10000), "The second copy did not quit when its notice was closed.");
                Assert.NotEqual(0, second.ExitCode);
            }

            // The first copy's window, under the notice until now, is drawn again at once.
            Thread.Sleep(300);
            AssertReads(screen.Shoot(), MoveLine, "rus", "Ход: 3/50");

            Assert.False(first.HasExited);
            Assert.Equal(save, File.ReadAllBytes(Path.Combine(dir, "DB.txt")));
            first.Kill();

            using var third = GameProcess.OnFolder(display.Environment, dir);
            Assert.True(third.WaitForMenu(), "The third copy drew no menu.");
            AssertReads(screen.Shoot(), Box(LoadButton), "rus", "Загрузить игру");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// Named pipes at the chronicle and the picture cache, a folder at the lock, and no temporary
    /// folder: the window starts with no notice, loads the save, and still refuses a second copy;
    /// then a named pipe at the save leaves the window answering with its notice.
    /// </summary>
    [WindowFact]
    public void NamedPipesAndAFolderAtTheLockNeverStopTheWindowNorLetASecondCopyIn()
    {
        var dir = Played(3);
        var outside = Directory.CreateTempSubdirectory("hermit-outside-").FullName;
        try
        {
            OddFiles.Place(Path.Combine(dir, ChronicleFile.FileName), OddFiles.NamedPipe, outside);
            OddFiles.Place(Path.Combine(dir, "pictures"), OddFiles.NamedPipe, outside);
            OddFiles.Place(Path.Combine(dir, "game.lock"), OddFiles.Folder, outside);
            using var display = new VirtualDisplay();
            var env = new Dictionary<string, string>(display.Environment) { ["TMPDIR"] = "/nonexistent" };
            var screen = new Screen(display, dir);
            using (var first = GameProcess.OnFolder(env, dir))
            {
                Assert.True(screen.WaitForWindow("Hermit Republic", 60), "No game window appeared.");
                Thread.Sleep(2500);
                Click(screen, LoadButton);
                Thread.Sleep(1500);
                AssertReads(screen.Shoot(), MoveLine, "rus", "Ход: 3/50");

                using var second = GameProcess.OnFolder(env, dir);
                Thread.Sleep(6000);
                var told = Screen.ReadBox(screen.Shoot(), Box(NoticeScreen.TextOnScreen), "eng", lines: true);
                Assert.True(told.Contains("already open in another window", StringComparison.Ordinal), $"The second copy shows \"{told}\".");
                first.Kill();
            }

            var log = File.ReadAllText(Path.Combine(dir, "game.log"));
            Assert.Contains("game.lock was a folder", log, StringComparison.Ordinal);
            Assert.Contains("Chronicle.txt is a named pipe", log, StringComparison.Ordinal);
            Assert.DoesNotContain("Exception", log, StringComparison.Ordinal);

            OddFiles.Place(Path.Combine(dir, "DB.txt"), OddFiles.NamedPipe, outside);
            using var third = GameProcess.OnFolder(env, dir);
            Thread.Sleep(6000);
            Click(screen, LoadButton);
            Thread.Sleep(1500);
            var notice = Screen.ReadBox(screen.Shoot(), (320, 254, 640, 150), "rus", lines: true);
            Assert.True(notice.Contains("сохранения", StringComparison.Ordinal), $"The notice reads \"{notice}\".");
            Assert.Null(OddFiles.OutsideChanged(outside));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>A data folder with a campaign played headless by clicks to the end of the given number of moves.</summary>
    private static string Played(int moves)
    {
        var dir = Directory.CreateTempSubdirectory("hermit-desktop-saved-").FullName;
        using var played = new GameHarness(seed: 3, dataDir: dir);
        played.StartNewGame();
        played.PlayMoves(moves, firstAnswer: 1);
        return dir;
    }

    private static void Click(Screen screen, RectF rect) => screen.Click((int)rect.Center.X, (int)rect.Center.Y);

    private static (int X, int Y, int W, int H) Box(RectF rect) => ((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);

    private static (int X, int Y, int W, int H) Box(float x, float y, float w, float h) => ((int)x, (int)y, (int)w, (int)h);

    private static void AssertReads(string png, (int X, int Y, int W, int H) box, string language, string text)
    {
        var read = Screen.ReadBox(png, box, language);
        Assert.True(read.Contains(text, StringComparison.OrdinalIgnoreCase), $"The box at {box} reads \"{read}\", not \"{text}\".");
    }
}
