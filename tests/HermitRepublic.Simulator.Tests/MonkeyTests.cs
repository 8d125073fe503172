/*
 * Lets Monkey.Run press at random from a fixed seed in a fresh data folder and checks the tallies
 * it returns, once with a sound screen and once with an object that fails on purpose.
 */
namespace HermitRepublic.Simulator.Tests;

public sealed class MonkeyTests : IDisposable
{
    private readonly Workspace _workspace = new("test");

    public MonkeyTests() => SimulatorRun.Prepare();

    [Fact]
    public void TwentyThousandRandomPressesBreakNothing()
    {
        var result = Monkey.Run(20_000, seed: 1, _workspace.Fresh("monkey"));

        Assert.Empty(result.Errors);
        Assert.Equal(20_000, result.Presses);
        // Counters above zero keep a run that pressed without getting anywhere from passing.
        Assert.True(result.MovesEnded > 0 && result.Restarts > 0 && result.Keys > 0, $"{result}");
    }

    [Fact]
    public void WithAScreenObjectFailingInEveryFrameTheGameStaysPlayable()
    {
        var dataDir = _workspace.Fresh("faulty-monkey");
        var result = Monkey.Run(3_000, seed: 2, dataDir, faulty: true);

        Assert.Empty(result.Errors);
        Assert.True(result.MovesEnded > 0, $"{result}");
        var told = File.ReadLines(Path.Combine(dataDir, "game.log")).Count(l => l.Contains("failed on purpose", StringComparison.Ordinal));
        // The fault strikes in every frame, yet the log may name it at most once per run.
        Assert.InRange(told, 1, result.Runs);
    }

    public void Dispose() => _workspace.Dispose();
}
