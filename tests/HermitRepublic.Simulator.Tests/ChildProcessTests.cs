/*
 * Plays the same six quick campaigns twice, in this process through CampaignRun.PlayShare and then
 * through ChildProcesses.Run with two threads, and requires equal results.
 */
namespace HermitRepublic.Simulator.Tests;

public sealed class ChildProcessTests
{
    public ChildProcessTests() => SimulatorRun.Prepare();

    /// <summary>Campaigns shared among child processes come out exactly as when one process plays them all.</summary>
    [Fact]
    public void ChildProcessesPlayTheSameCampaignsAsOneProcess()
    {
        var options = new Options { Mode = "campaigns", Count = 6, Seed = 3, Quick = true };
        var alone = new List<CampaignResult>();
        var shared = new List<CampaignResult>();

        CampaignRun.PlayShare(options, alone.Add, (_, _) => { });
        // Results come back as text; a line that FromLine turns into null is passed over.
        Assert.True(ChildProcesses.Run(options with { Threads = 2 }, line =>
        {
            if (CampaignResult.FromLine(line) is { } result)
            {
                shared.Add(result);
            }
        }));

        // Shared results may arrive in another order, so they are sorted by plan number first.
        Assert.Equal(alone, shared.OrderBy(r => r.Plan.Number));
    }
}
