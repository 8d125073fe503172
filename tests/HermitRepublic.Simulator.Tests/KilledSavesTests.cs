using System.Globalization;

namespace HermitRepublic.Simulator.Tests;

public sealed class KilledSavesTests
{
    /// <summary>Set HERMIT_KILLED_SAVES to kill more save loops than the suite does (the simulator's --killed-saves 1000 does the same).</summary>
    private const string CountVariable = "HERMIT_KILLED_SAVES";

    public KilledSavesTests() => SimulatorRun.Prepare();

    [Fact]
    public void AGameKilledWhileItSavesLeavesAWholeSave()
    {
        var count = int.TryParse(Environment.GetEnvironmentVariable(CountVariable), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 200;

        Assert.Empty(KilledSaves.Run(count, seed: 1).Errors);
    }
}
