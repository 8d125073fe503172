using HermitRepublic.Ui.Services;

namespace HermitRepublic.Core;

/// <summary>
/// The game's two sources of chance. Every draw of the rules comes from Rules, in the order the
/// rules make them, so a seed and the same clicks replay the same campaign; the choice of music
/// and anything cosmetic draws from Cosmetic and never disturbs the rules.
/// </summary>
public static class GameRandom
{
    public static RandomSource Rules { get; private set; } = new(RandomSource.NewSeed());

    public static RandomSource Cosmetic { get; private set; } = new(RandomSource.NewSeed());

    /// <summary>Seeds both sources; the cosmetic one from the same seed, shifted so the two differ.</summary>
    public static void Seed(int seed)
    {
        Rules = new RandomSource(seed);
        Cosmetic = new RandomSource(unchecked(seed ^ 0x5bd1e995));
    }

    /// <summary>Puts back the sources a headless game found when it started.</summary>
    internal static void Restore(RandomSource rules, RandomSource cosmetic)
    {
        Rules = rules;
        Cosmetic = cosmetic;
    }
}
