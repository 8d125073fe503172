/*
 * Plays whole campaigns through Campaign.Play and checks that a seed repeats exactly, that a
 * broken rule is reported with what replays it, and that both project victories can be reached.
 * The game's state is static, so it is prepared before each test case, and each run writes into a
 * folder asked from the workspace. Two of the tests step in through the AtEndOfMove hook, which
 * changes the state or the save in the middle of a run.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;

namespace HermitRepublic.Simulator.Tests;

public sealed class CampaignTests : IDisposable
{
    private readonly Workspace _workspace = new("test");

    /// <summary>
    /// xUnit builds a new instance for every case, so each data row starts from prepared state too.
    /// </summary>
    public CampaignTests() => SimulatorRun.Prepare();

    [Theory]
    [InlineData(4111, 2)]
    [InlineData(90278875, null)]
    public void ASeededCampaignPlaysTheSameMoveByMoveEveryTime(int seed, int? course)
    {
        var plan = new CampaignPlan(0, seed, course);
        var first = new StringWriter();
        var again = new StringWriter();

        var one = Campaign.Play(plan, _workspace.Fresh("one"), first);
        var two = Campaign.Play(plan, _workspace.Fresh("two"), again);

        // Checked first, because two runs that failed alike would also be equal.
        Assert.Null(one.Error);
        Assert.Equal(one, two);
        Assert.Equal(first.ToString(), again.ToString());
        // Two empty logs would match as well, so the log must also name the ending.
        Assert.Contains("ending: " + one.Ending, first.ToString());
    }

    /// <summary>
    /// Each row holds a label, the damage, and how the report begins after "move 3: ". The damage
    /// gets the path of the save; rows that ignore it alter the static state instead.
    /// </summary>
    public static TheoryData<string, Action<string>, string> Breaks => new()
    {
        { "an eleventh reform", _ => SCMinistery.BoolListChoose.Add(true), "the list of reforms has 11 entries a frame after the end of move 2 instead of 10" },
        { "an action point short", _ => Staticdate.PointDo = 6, "move 3 starts with 6 action points instead of 7" },
        { "a save with a line too many", path => File.AppendAllText(path, "0\n"), "the save written at the end of move 2 is not what the game writes: it has 97 lines" },
        { "a save with a space before a number", path => File.WriteAllText(path, " " + File.ReadAllText(path)), "the save written at the end of move 2 is not what the game writes: line 0 reads" },
        { "a save that no longer holds the state", _ => Staticdate.Money += 1, "line 0 of the save written at the end of move 2 reads" },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void ABrokenRuleAfterAnEndOfMoveIsReportedWithTheSeedThatReplaysIt(string what, Action<string> breakIt, string reported)
    {
        // The label only tells the rows apart in the test output.
        _ = what;
        var dir = _workspace.Fresh("broken");
        var plan = new CampaignPlan(7, 4111, 2);
        var checks = new CampaignChecks { AtEndOfMove = move => { if (move == 3) { breakIt(Path.Combine(dir, "DB.txt")); } } };

        var result = Campaign.Play(plan, dir, checks: checks);
        var table = new StringWriter();
        var summary = new CampaignSummary();
        summary.Add(result);
        summary.Print(table, TimeSpan.FromSeconds(1), processes: 1);

        // Only the beginning is compared, since some rows stop before the values the message goes
        // on to quote.
        Assert.StartsWith("move 3: " + reported, result.Error);
        // Trimming the final newline makes the error count the last line and the error itself the
        // one before.
        var lines = table.ToString().TrimEnd().Split('\n');
        Assert.Equal("errors: 1", lines[^1]);
        Assert.StartsWith("error: campaign 7, seed 4111 (--replay 4111 --course 2): move 3: " + reported, lines[^2]);
    }

    /// <summary>
    /// Conservative republics made rich and let into the secret projects at the end of their first
    /// move finance a project and launch it (the rocket after its flight), or riot first: among
    /// forty of them both victories come, each told by the win window the player saw.
    /// </summary>
    [Fact]
    public void RichConservativeRepublicsLaunchBothProjectsAndWin()
    {
        var endings = new List<string>();
        // The seeds are fixed, so the same forty campaigns are played on every run.
        for (var seed = 1; seed <= 40; seed++)
        {
            var dir = _workspace.Fresh("rich");

            // The save is written again with the windfall; its chronicle, tied to the first, would not load with it.
            var checks = new CampaignChecks
            {
                NewRun = false,
                AtEndOfMove = move =>
                {
                    if (move == 1)
                    {
                        // Both changes come before the write, so that the save holds the same
                        // state as the running game.
                        Staticdate.Money = 100_000;
                        Kgb.KGBMinistery.AllowProject = true;
                        SaveFile.Write(Path.Combine(dir, "DB.txt"));
                    }
                },
            };

            var result = Campaign.Play(new CampaignPlan(0, seed, 2), dir, checks: checks);
            Assert.True(result.Error is null, result.Error);
            endings.Add(result.Ending);
        }

        // One of each is enough; the other campaigns may end differently.
        Assert.Contains("rocket", endings);
        Assert.Contains("tracking system", endings);
    }

    public void Dispose() => _workspace.Dispose();
}
