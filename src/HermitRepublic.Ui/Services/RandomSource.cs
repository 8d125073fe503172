namespace HermitRepublic.Ui.Services;

/// <summary>Uniform integers from a seeded generator: one Next(min, max) per draw, max exclusive.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    public int Seed { get; } = seed;

    /// <summary>A uniform integer from min to max - 1.</summary>
    public int Range(int min, int max) => _random.Next(min, max);

    /// <summary>A seed for a run that was not given one.</summary>
    public static int NewSeed() => Random.Shared.Next();
}
