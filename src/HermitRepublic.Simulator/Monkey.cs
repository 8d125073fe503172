using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Simulator;

/// <summary>
/// Random presses of what a player could press — any shown, enabled, uncovered button of any
/// screen, or a key — with frames and waits between them so that animations play. The menu's exit
/// loads the menu again instead of quitting. After every press the clamps and the lists must hold;
/// after every end of move, everything the campaigns check. An exception or a broken rule is
/// reported with its press, and the game starts again as a new process. A faulty monkey adds a
/// screen object that fails in every Update to the game scene, with faults contained as in the
/// game: then every fault in game.log other than that object's is an error, and at the end a new
/// run must still play a move.
/// </summary>
internal sealed class Monkey
{
    private const string MenuExit = MenuNames.ExitPath;
    private const string MenuStart = MenuNames.StartPath;

    /// <summary>One press in so many is a key instead of a click.</summary>
    private const int KeyEvery = 8;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly int _seed;
    private readonly string _dataDir;
    private readonly bool _faulty;
    private readonly Random _r;
    private GameSession _game = null!;
    private int _presses;
    private int _keys;
    private int _moves;
    private int _restarts;
    private int _runs;
    private readonly List<string> _errors = [];

    private Monkey(int seed, string dataDir, bool faulty)
    {
        _seed = seed;
        _dataDir = dataDir;
        _faulty = faulty;
        _r = new Random(seed);
    }

    public static MonkeyResult Run(int presses, int seed, string dataDir, bool faulty = false)
    {
        var monkey = new Monkey(seed, dataDir, faulty);
        monkey.Play(presses);
        if (faulty)
        {
            monkey.CheckStillPlayable();
            monkey.CheckOnlyTheInjectedFault();
        }

        return new MonkeyResult(monkey._presses, monkey._keys, monkey._moves, monkey._restarts, monkey._runs, monkey._errors);
    }

    private void Play(int presses)
    {
        NewRun();
        while (_presses < presses)
        {
            var press = _presses++;
            try
            {
                PressSomething();
            }
            catch (Exception ex)
            {
                var what = ex is BrokenRule ? ex.Message : $"{ex.GetType().Name}: {ex.Message}";
                _errors.Add($"press {press} of seed {_seed} (--monkey {press + 1} --seed {_seed}), move {Staticdate.NumberMove}, scene {_game.Scene}: {what}");
                NewRun();
            }
        }
    }

    /// <summary>A new process on the same disk: the save of the last run is still there to load.</summary>
    private void NewRun()
    {
        _runs++;
        _game = new GameSession(_dataDir, _r.Next(), containFaults: _faulty);
        if (_faulty)
        {
            var app = _game.App;
            app.Scenes.Register(GameSession.GameScene, () =>
            {
                var scene = GameScene.Build(app);
                scene.Add(new FaultyBehaviour());
                return scene;
            });
        }
    }

    /// <summary>A new run starts a campaign, closes the fault's notice and ends a move.</summary>
    private void CheckStillPlayable()
    {
        NewRun();
        _game.StartNewGame();
        if (_game.App.Notice.IsShown)
        {
            _game.Ui.Click(_game.App.Notice.OkButton);
        }

        _game.Ui.Step(60);
        try
        {
            _game.Click(GameScreenNames.EconomyPath);
            _game.Click(DashboardNames.NextMovePath);
        }
        catch (InvalidOperationException ex)
        {
            _errors.Add($"seed {_seed}: with a failing screen object the game is no longer playable: {ex.Message}");
            return;
        }

        if (!_game.Shows(Player.EventScreen) || _game.App.Notice.IsShown)
        {
            _errors.Add($"seed {_seed}: with a failing screen object the next move did not open its event");
        }
    }

    /// <summary>The failing object's fault is logged once in each run of the game scene; any other fault is an error.</summary>
    private void CheckOnlyTheInjectedFault()
    {
        var log = Path.Combine(_dataDir, "game.log");
        foreach (var line in File.Exists(log) ? File.ReadLines(log) : [])
        {
            if (line.Contains(" Fault (", StringComparison.Ordinal) && !line.Contains("failed on purpose", StringComparison.Ordinal))
            {
                _errors.Add($"seed {_seed}: a fault besides the failing screen object's: {line}");
            }
        }
    }

    private void PressSomething()
    {
        var move = Staticdate.NumberMove;
        var inGame = _game.InGame;
        var buttons = _game.Ui.PressableButtons();
        var onEventScreen = _game.Shows(Player.EventScreen);
        if (buttons.Count == 0 || _r.Next(KeyEvery) == 0)
        {
            _keys++;
            var key = Keys[_r.Next(Keys.Length)];

            // Enter and Space press the button in the focus ring, when the ring shows.
            var ringed = key is Key.Enter or Key.Space ? _game.Ui.Focused as Button : null;
            _game.Ui.PressKey(key);
            if ((ringed is not null && GameSession.PathOf(ringed) == MenuExit)
                || buttons.Any(b => GameSession.PathOf(b) == MenuExit && b.Shortcuts.Contains(key)))
            {
                Restart();
            }
        }
        else
        {
            var button = buttons[_r.Next(buttons.Count)];
            var path = GameSession.PathOf(button);
            _game.Ui.Click(button);
            if (path == MenuExit)
            {
                Restart();
            }
            else if (path == MenuStart && !_game.InGame && _r.Next(2) == 0)
            {
                // A second new game in one run is refused with "Re-enter the game"; this player does.
                NewRun();
                return;
            }
        }

        // Time passes as a player looks at the screen: a frame or two, or long enough for an animation.
        if (_r.Next(4) == 0)
        {
            _game.Ui.Wait(_r.NextDouble() * 2);
        }
        else
        {
            _game.Ui.Step(1 + _r.Next(2));
        }

        if (!_game.InGame)
        {
            return;
        }

        if (inGame && onEventScreen && Staticdate.NumberMove == move + 1)
        {
            _moves++;
            MoveChecks.ReportToldTheMove(Staticdate.NumberMove);
            MoveChecks.AfterEndOfMove(_game, Staticdate.Language, newRun: true);
        }
        else
        {
            MoveChecks.StateHolds("a frame after a press in the game");
        }
    }

    /// <summary>The menu's exit quits the game; here the menu is loaded again instead.</summary>
    private void Restart()
    {
        if (!_game.App.QuitRequested)
        {
            throw new BrokenRule("the menu's exit button did not ask the game to quit");
        }

        _restarts++;
        _game.App.Scenes.LoadScene(GameSession.MenuScene);
        _game.Ui.Step();
    }
}
