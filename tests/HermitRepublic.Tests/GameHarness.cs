using HermitRepublic.Core;
using HermitRepublic.Testing;

namespace HermitRepublic.Tests;

/// <summary>
/// The whole game, headless, as a fresh process: a temporary data folder, a fixed seed, and the
/// menu on screen. The game's state is class-level, so tests that use it never run in parallel.
/// Given the data folder of an earlier harness, it is a new run of the game on the same disk; that
/// folder stays the earlier harness's to remove. Faults are passed up to the test unless it asks
/// to see them contained as in the game (in game.log and a notice).
/// </summary>
public sealed class GameHarness(int seed = 1, string language = Languages.Russian, string? dataDir = null, bool containFaults = false)
    : HeadlessGame(new HeadlessGameOptions { Seed = seed, Language = language, DataDir = dataDir, KeptTunes = AllTunes, ContainFaults = containFaults })
{
    /// <summary>
    /// Every test starts the menu, which starts a tune: all eighteen are kept once rendered, so the
    /// suite renders each tune once instead of once a test.
    /// </summary>
    private const int AllTunes = 18;
}
