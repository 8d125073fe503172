namespace HermitRepublic.Simulator;

/// <summary>Seeds of the numbered parts of a run, derived from the run's seed, so any one part can be replayed alone.</summary>
internal static class Seeds
{
    /// <summary>A well-mixed non-negative seed for part number of a run with this seed (SplitMix64).</summary>
    public static int Derive(int seed, int number)
    {
        var z = ((ulong)(uint)seed << 32) | (uint)number;
        z += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        z ^= z >> 31;
        return (int)(z & 0x7FFFFFFF);
    }
}
