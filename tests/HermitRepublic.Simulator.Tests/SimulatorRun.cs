using HermitRepublic.Ui.Assets;

namespace HermitRepublic.Simulator.Tests;

/// <summary>Gets a test process ready as the simulator's Main does: the fresh state noted first, no picture read.</summary>
internal static class SimulatorRun
{
    public static void Prepare()
    {
        FreshState.Take();
        Resources.DeferSpriteReading = true;
    }
}
