/*
 * Drives one campaign and turns whatever happens into a CampaignResult. Play readies the game's
 * static state, builds a Campaign around a GameSession and a Player, and lets Run repeat planning,
 * event, answer and end of move until an ending turns up. The Player presses the buttons, while
 * this class watches the scene, the screen and the move number after each stage. A stage that
 * leaves them wrong throws BrokenRule, which Play catches and reports as text. Move, money,
 * popularity and course are read from static state, so they describe the campaign that last ran.
 */
using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Simulator;

/// <summary>
/// One whole campaign through the real element tree: from the menu's "Start new game" to an
/// ending and back to the menu, with the checks after every end of move.
/// </summary>
internal sealed class Campaign
{
    /// <summary>Fifty moves and the final event; a campaign that runs on past them is an error.</summary>
    private const int LastMove = 50;

    private readonly CampaignPlan _plan;
    private readonly TextWriter? _trace;
    private readonly CampaignChecks _checks;
    private readonly GameSession _game;
    private readonly Player _player;

    private Campaign(CampaignPlan plan, string dataDir, TextWriter? trace, CampaignChecks checks)
    {
        _plan = plan;
        _trace = trace;
        _checks = checks;
        _game = new GameSession(dataDir, plan.Seed, drawingBackend: checks.DrawingBackend);
        // The player draws from its own generator, derived from the plan's seed, so its stream is
        // fixed by the plan without being the session's.
        _player = new Player(_game, new Random(Seeds.Derive(plan.Seed, 1)), trace);
    }

    /// <summary>Plays the campaign in a fresh state in the given (empty) data folder; never throws.</summary>
    public static CampaignResult Play(CampaignPlan plan, string dataDir, TextWriter? trace = null, CampaignChecks? checks = null)
    {
        checks ??= new CampaignChecks();
        string? error = null;
        var ending = Endings.None;
        try
        {
            // Without FreshState the campaign starts on whatever the static state already holds.
            if (checks.FreshState)
            {
                GameState.ResetToFreshProcess();
                // The pattern matches only a list with at least one entry, so an empty list of
                // differences lets the campaign start.
                if (FreshState.Differences() is [_, ..] stale)
                {
                    throw new BrokenRule("the reset to a fresh process leaves " + string.Join("; ", stale));
                }
            }

            // The session is built only after the reset, and a throw in here leaves the ending at
            // Endings.None.
            ending = new Campaign(plan, dataDir, trace, checks).Run();
        }
        catch (BrokenRule ex)
        {
            // A broken rule explains itself, so it gets neither the type name nor the stack frame
            // added below.
            error = $"move {Staticdate.NumberMove}: {ex.Message}";
        }
        catch (Exception ex)
        {
            error = $"move {Staticdate.NumberMove}: {ex.GetType().Name}: {ex.Message}{Where(ex)}";
            trace?.WriteLine(ex);
        }

        if (error is not null)
        {
            trace?.WriteLine("error: " + error);
        }

        // Filled in after a failure too: the figures then show where the campaign stopped.
        return new CampaignResult(plan, OurDevice.ChooseDevelop, ending, Staticdate.NumberMove, Staticdate.Money, Staticdate.Popularity, error);
    }

    private string Run()
    {
        var language = _player.ChooseLanguage();
        _trace?.WriteLine($"campaign {_plan.Number}, seed {_plan.Seed}, {language}, keeping {_player.Reserve} money{(_plan.Course is { } k ? $", steering to course {k}" : "")}");
        _player.Press(MenuNames.StartPath);
        if (!_game.InGame)
        {
            throw new BrokenRule("the menu's new game did not open the game scene");
        }

        _game.Ui.Step();
        MoveChecks.StateHolds("at the start of the campaign");
        while (true)
        {
            var move = Staticdate.NumberMove;
            // Move 50 may still be played; if it brings no ending, the number becomes 51 and the
            // next round throws here.
            if (move > LastMove)
            {
                throw new BrokenRule($"the campaign goes on past move {LastMove}");
            }

            _trace?.WriteLine($"move {move}: money {Staticdate.Money}, popularity {Staticdate.Popularity}, points {Staticdate.PointDo}, course {OurDevice.ChooseDevelop}");
            _player.Plan();
            if (!_game.InGame)
            {
                return LeftDuringPlanning();
            }

            _player.OpenEvent();
            if (!_game.Shows(Player.EventScreen))
            {
                throw new BrokenRule("the next-move button did not open the event screen");
            }

            // The text has to be read before any button is pressed, because an ending is
            // recognised by it and is then only confirmed, not answered.
            var text = _game.Ui.Find<Label>(EventScreenNames.TextPath).Text;
            if (Endings.OnEventScreen(text, Staticdate.Language) is { } ending)
            {
                _trace?.WriteLine($"  ending: {ending}");
                _player.GoOn();
                return BackInTheMenu(ending);
            }

            _player.Answer(_plan.Course);
            // An answer may need several presses to get through, but five at most. On move 7 the
            // loop stops once the number is 8, the event screen closes or the game scene is left;
            // if it is still 7 afterwards, the check below throws.
            for (var steps = 0; steps < 5 && _game.InGame && _game.Shows(Player.EventScreen) && Staticdate.NumberMove == move; steps++)
            {
                _player.GoOn();
            }

            if (!_game.InGame)
            {
                throw new BrokenRule("an answer left the game scene without an ending");
            }

            if (Staticdate.NumberMove != move + 1 || _game.Shows(Player.EventScreen))
            {
                throw new BrokenRule($"the result of move {move} did not end the move");
            }

            // From here the number is already the new one: after move 7 these checks and the
            // caller's hook receive 8.
            MoveChecks.ReportToldTheMove(Staticdate.NumberMove);
            _checks.AtEndOfMove?.Invoke(Staticdate.NumberMove);
            MoveChecks.AfterEndOfMove(_game, language, _checks.NewRun);
        }
    }

    /// <summary>Only a launched project's win window leads from the planning back to the menu.</summary>
    private string LeftDuringPlanning()
    {
        // The scene has already changed by now, so the ending is judged from the win picture the
        // player holds.
        if (Endings.OfTheWinWindow(_player.WinPicture) is not { } victory)
        {
            throw new BrokenRule($"the game left the game scene for \"{_game.Scene}\" while the player was planning, with no ending");
        }

        _trace?.WriteLine($"  ending: {victory}");
        return BackInTheMenu(victory);
    }

    private string BackInTheMenu(string ending)
    {
        // One step runs before the look, and then both the scene and the menu's screen must be
        // there.
        _game.Ui.Step();
        if (_game.Scene != GameSession.MenuScene || !_game.Shows(MenuNames.Screen))
        {
            throw new BrokenRule($"after the ending \"{ending}\" the game did not return to the menu");
        }

        return ending;
    }

    /// <summary>Where in the game an exception came from: its first frame outside the simulator and the toolkit.</summary>
    private static string Where(Exception ex)
    {
        // A stack trace lists the innermost call first, so the first match is the deepest game
        // frame. With no trace or no match the error simply carries no place.
        var frame = ex.StackTrace?.Split('\n').Select(l => l.Trim())
            .FirstOrDefault(l => l.StartsWith("at HermitRepublic.", StringComparison.Ordinal)
                && !l.StartsWith("at HermitRepublic.Simulator.", StringComparison.Ordinal)
                && !l.StartsWith("at HermitRepublic.Ui.", StringComparison.Ordinal));
        return frame is null ? "" : " (" + frame + ")";
    }
}
