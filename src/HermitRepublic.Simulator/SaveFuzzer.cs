using System.Text;
using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Simulator;

/// <summary>
/// Hostile saves: real saves damaged in every listed way, each loaded twice — by the game's save
/// file alone in a fresh state, and by a player through the menu's "Load game". Either the file is
/// a whole save and loads exactly as written, or nothing of it applies (the game stands as if there
/// were no file), the player is told, and the damaged file is kept beside the save. After any load
/// the next save is a whole 96-line file.
/// </summary>
internal sealed class SaveFuzzer
{
    private const int SetupSeed = 7;

    private static readonly Damage[] Kinds = Enum.GetValues<Damage>();

    private readonly int _seed;
    private readonly Workspace _workspace;
    private readonly List<byte[]> _corpus;
    private readonly Dictionary<Setup, string> _references = [];
    private string? _readerReference;

    public SaveFuzzer(int seed, Workspace workspace)
    {
        _seed = seed;
        _workspace = workspace;
        _corpus = SaveCorpus.Build(seed, workspace.Fresh("corpus"));
    }

    /// <summary>What the process did before the player chose "Load game".</summary>
    private enum Setup
    {
        FreshRun,
        AfterANewCampaignEnded,
        AfterALoadedCampaignEnded,
    }

    /// <summary>Case number n of the run; never throws.</summary>
    public FuzzResult Run(int n)
    {
        var r = new Random(Seeds.Derive(_seed, n));
        var kind = Kinds[n % Kinds.Length];
        var save = SaveDamager.Apply(kind, _corpus[r.Next(_corpus.Count)], r);
        var setup = r.Next(10) switch { < 7 => Setup.FreshRun, < 9 => Setup.AfterANewCampaignEnded, _ => Setup.AfterALoadedCampaignEnded };
        var language = r.Next(2) == 0 ? Languages.Russian : Languages.English;
        var expected = save.IsFile ? SaveText.Read(save.Bytes!, out _) : null;
        try
        {
            if (save.IsFile)
            {
                ReaderAlone(save.Bytes!, expected);
            }

            ThroughTheMenu(save, expected, setup, language, r);
            return new FuzzResult(n, kind, expected is not null, save.How, null);
        }
        catch (Exception ex)
        {
            var error = ex is BrokenRule ? ex.Message : $"{ex.GetType().Name} escaped: {ex.Message}";
            return new FuzzResult(n, kind, expected is not null, save.How, $"{error} ({setup}, {language})");
        }
    }

    /// <summary>The save file's own load, in a fresh state.</summary>
    private void ReaderAlone(byte[] bytes, string[]? expected)
    {
        var dir = _workspace.Fresh("reader");
        var path = Path.Combine(dir, "DB.txt");
        GamePaths.DataDir = dir;
        _readerReference ??= LoadInAFreshState(Path.Combine(dir, "none"));
        File.WriteAllBytes(path, bytes);
        GameState.ResetToFreshProcess();
        var outcome = SaveFile.Load(path);
        var state = SaveWriter.Format();
        if (expected is not null)
        {
            if (outcome.Status != LoadStatus.Loaded)
            {
                throw new BrokenRule($"a whole save was refused: {outcome.Message?.For(Languages.English)}");
            }

            if (state != Canonical(expected))
            {
                throw new BrokenRule("a whole save did not load as written: " + FirstDifference(Canonical(expected), state));
            }

            return;
        }

        if (outcome.Status == LoadStatus.Loaded || outcome.Message is null)
        {
            throw new BrokenRule($"a damaged save was taken for a whole one ({outcome.Status})");
        }

        if (state != _readerReference)
        {
            throw new BrokenRule("a refused save changed the state: " + FirstDifference(_readerReference, state));
        }

        KeptAsItWas(path, bytes);
    }

    private static string LoadInAFreshState(string path)
    {
        GameState.ResetToFreshProcess();
        SaveFile.Load(path);
        return SaveWriter.Format();
    }

    /// <summary>A player chooses "Load game" in the menu, and then plays the move after it to its end.</summary>
    private void ThroughTheMenu(DamagedSave save, string[]? expected, Setup setup, string language, Random r)
    {
        var (game, player) = Prepare(_workspace.Fresh("game"), setup, r);
        SaveDamager.Place(save, game.SavePath);
        player.Press(Player.LanguageButton(language));
        var reference = Reference(setup);
        game.Click(MenuNames.LoadPath);
        if (!game.InGame)
        {
            throw new BrokenRule("the menu's load button did not open the game");
        }

        var state = SaveWriter.Format();
        if (expected is not null)
        {
            // A whole save loads without a word: what became of its chronicle, the chronicle window says.
            if (game.App.Notice.IsShown)
            {
                throw new BrokenRule("a whole save made the game tell the player: " + game.App.Notice.Text);
            }

            var lines = SaveText.SplitLines(state);
            for (var i = 0; i < SaveText.LineCount; i++)
            {
                if (lines[i] != expected[i] && !IsDerivedAtTheStart(i) && !HeldInRange(i, expected[i], lines[i]))
                {
                    throw new BrokenRule($"line {i} of a whole save reads {expected[i]}, but the loaded game holds {lines[i]}");
                }
            }
        }
        else
        {
            if (!game.App.Notice.IsShown || game.App.Notice.Text.Length == 0)
            {
                throw new BrokenRule("the player was not told that the save could not be loaded");
            }

            if (state != reference)
            {
                throw new BrokenRule("a refused save changed the game: " + FirstDifference(reference, state));
            }

            if (save.IsFile)
            {
                KeptAsItWas(game.SavePath, save.Bytes!);
            }
            else if (!File.Exists(game.SavePath + SaveFile.DamagedSuffix) && !Directory.Exists(game.SavePath + SaveFile.DamagedSuffix)
                && new FileInfo(game.SavePath + SaveFile.DamagedSuffix).LinkTarget is null)
            {
                throw new BrokenRule("what stood where the save belongs was not kept aside");
            }

            player.Press(game.App.Notice.OkButton);
        }

        TheNextSave(game, player);
    }

    /// <summary>
    /// Lines that the game scene's set-up works out again from the others once a save is loaded: a
    /// new picture of the parliament sets the seat counts, and a project with all its steps is finished.
    /// </summary>
    private static bool IsDerivedAtTheStart(int line) => line is 16 or 17 or 18 or 28;

    /// <summary>The world map holds each country's influence in 0 to 100 from its set-up on.</summary>
    private static bool HeldInRange(int line, string saved, string loaded) =>
        line is >= 43 and <= 57 && int.TryParse(saved, out var value)
        && Math.Clamp(value, 0, 100).ToString(System.Globalization.CultureInfo.InvariantCulture) == loaded;

    /// <summary>The process as the setup leaves it, back on the menu.</summary>
    private (GameSession Game, Player Player) Prepare(string dir, Setup setup, Random r)
    {
        var game = new GameSession(dir, SetupSeed);
        var player = new Player(game, new Random(r.Next()), trace: null);
        if (setup == Setup.FreshRun)
        {
            return (game, player);
        }

        if (setup == Setup.AfterALoadedCampaignEnded)
        {
            File.WriteAllBytes(game.SavePath, _corpus[0]);
            game.Click(MenuNames.LoadPath);
        }
        else
        {
            game.Click(MenuNames.StartPath);
        }

        // A treasury deep in debt: the next event is the bankruptcy, and its answer leads to the menu.
        Staticdate.Money = -500;
        game.Ui.Step();
        player.OpenEvent();
        player.GoOn();
        game.Ui.Step();
        if (game.Scene != GameSession.MenuScene)
        {
            throw new BrokenRule("the bankruptcy that ends the campaign before the load did not lead to the menu");
        }

        File.Delete(game.SavePath);
        return (game, player);
    }

    /// <summary>The game as loading with no save at all leaves it after the same setup.</summary>
    private string Reference(Setup setup)
    {
        if (!_references.TryGetValue(setup, out var reference))
        {
            var campaign = StateSnapshot.Capture();
            var (game, _) = Prepare(_workspace.Fresh("reference"), setup, new Random(0));
            game.Click(MenuNames.LoadPath);
            reference = SaveWriter.Format();
            _references[setup] = reference;
            campaign.Restore();
        }

        return reference;
    }

    /// <summary>The move after the load is played to its end; its save is whole. An ending instead leaves no save: the state it would write is whole.</summary>
    private static void TheNextSave(GameSession game, Player player)
    {
        var move = Staticdate.NumberMove;
        player.OpenEvent();
        var text = game.Ui.Find<Label>(EventScreenNames.TextPath).Text;
        if (Endings.OnEventScreen(text, Staticdate.Language) is not null)
        {
            if (SaveText.StrictProblem(Encoding.UTF8.GetBytes(SaveWriter.Format())) is { } problem)
            {
                throw new BrokenRule("after the load the game would save a broken file: " + problem);
            }

            return;
        }

        player.Answer(course: null);
        for (var steps = 0; steps < 5 && game.Shows(Player.EventScreen) && Staticdate.NumberMove == move; steps++)
        {
            player.GoOn();
        }

        if (game.App.Notice.IsShown)
        {
            throw new BrokenRule("the save after the load failed: " + game.App.Notice.Text);
        }

        if (Staticdate.NumberMove != move + 1)
        {
            throw new BrokenRule("the move after the load did not end");
        }

        if (SaveText.StrictProblem(File.ReadAllBytes(game.SavePath)) is { } broken)
        {
            throw new BrokenRule("the save after the load is broken: " + broken);
        }
    }

    private static void KeptAsItWas(string path, byte[] bytes)
    {
        var kept = path + SaveFile.DamagedSuffix;
        if (!File.Exists(kept) || !File.ReadAllBytes(kept).AsSpan().SequenceEqual(bytes))
        {
            throw new BrokenRule("the damaged file was not kept as it was");
        }
    }

    private static string Canonical(string[] lines) => string.Concat(lines.Select(l => l + "\n"));

    private static string FirstDifference(string expected, string actual)
    {
        var a = SaveText.SplitLines(expected);
        var b = SaveText.SplitLines(actual);
        for (var i = 0; i < Math.Min(a.Count, b.Count); i++)
        {
            if (a[i] != b[i])
            {
                return $"line {i} should read {a[i]} and reads {b[i]}";
            }
        }

        return $"{a.Count} lines became {b.Count}";
    }
}
