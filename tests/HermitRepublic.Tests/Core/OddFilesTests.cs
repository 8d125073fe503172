using HermitRepublic.Chronicle;
using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Tests.Events;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Services;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Tests.Core;

/// <summary>What a hostile or careless hand leaves in the data folder, met by a player who opens the earlier moves, loads the game and plays on.</summary>
public sealed class OddFilesTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private const string NewestEntry = "the newest save of the history";

    public static TheoryData<string, string> Attacks
    {
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (var name in new[] { "DB.txt", ChronicleFile.FileName, NewestEntry, "game.log", "diagnostic.log" })
            {
                foreach (var kind in OddFiles.InsteadOfAFile)
                {
                    rows.Add(name, kind);
                }
            }

            foreach (var kind in OddFiles.InsteadOfAFolder)
            {
                rows.Add(SaveHistory.FolderName, kind);
            }

            return rows;
        }
    }

    /// <summary>
    /// Nothing waits, nothing outside the data folder is read or written, one line in the log
    /// tells what was found, and the player plays on with a save and a chronicle that are files.
    /// </summary>
    [Theory]
    [MemberData(nameof(Attacks))]
    public void AnOddThingInTheDataFolderIsSetAsideAndThePlayerPlaysOn(string name, string kind)
    {
        var outside = Directory.CreateTempSubdirectory("hermit-outside-").FullName;
        using var played = new GameHarness(language: "English");
        played.StartNewGame();
        played.PlayMoves(3, firstAnswer: 1);
        var chronicle = File.ReadAllText(ChronicleFile.PathBeside(played.SavePath));
        var path = Path.Combine(played.DataDir, name);
        if (name == NewestEntry)
        {
            path = Directory.GetFiles(SaveHistory.Folder).Max()!;
            File.Delete(path);
        }

        OddFiles.Place(path, kind, outside);

        var returned = OddFiles.Returns(() =>
        {
            using var game = new GameHarness(language: "English", dataDir: played.DataDir);
            game.Click(MenuNames.EarlierOpenPath);
            game.Ui.PressKey(Key.Escape);
            game.Click(MenuNames.LoadPath);
            game.Ui.Step();
            if (game.Ui.App.Notice.IsShown)
            {
                game.Click(game.Ui.App.Notice.OkButton);
            }

            game.PlayMoves(2, firstAnswer: 1);
            Logs.Game("A line, as a fault or a missing sound card would write.");
        }, Patience, out var thrown);

        Assert.True(returned, "the game waited on " + kind);
        Assert.Null(thrown);
        Assert.Null(OddFiles.OutsideChanged(outside));
        Assert.Equal(FileKind.File, DataFile.KindOf(played.SavePath));
        Assert.Equal(FileKind.File, DataFile.KindOf(ChronicleFile.PathBeside(played.SavePath)));
        var log = name.EndsWith(".log", StringComparison.Ordinal) ? path : GamePaths.GameLog;
        Assert.Contains(Path.GetFileName(path), File.ReadAllText(log), StringComparison.Ordinal);
        if (name == "DB.txt")
        {
            // No save to load: the new campaign keeps the old one's chronicle beside the old saves.
            Assert.Equal(chronicle, File.ReadAllText(ChronicleFile.PathBeside(played.SavePath) + ChronicleFile.EarlierSuffix));
        }

        Directory.Delete(outside, recursive: true);
    }
}
