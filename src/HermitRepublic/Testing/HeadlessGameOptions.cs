using HermitRepublic.Core;
using HermitRepublic.Ui.Platform.Headless;

namespace HermitRepublic.Testing;

/// <summary>How a headless game starts: its seed, its language, its data folder and what its backend offers.</summary>
public sealed record HeadlessGameOptions
{
    /// <summary>The seed of every draw, so the same clicks give the same campaign.</summary>
    public int Seed { get; init; } = 1;

    public string Language { get; init; } = Languages.Russian;

    /// <summary>The data folder to play in; none gives a temporary one of the game's own, removed with it.</summary>
    public string? DataDir { get; init; }

    /// <summary>How many rendered tunes to keep while the game runs; none keeps one, as the game does.</summary>
    public int? KeptTunes { get; init; }

    /// <summary>Whether frames are drawn; a run that only plays skips the draw pass and reads no picture.</summary>
    public bool Draws { get; init; } = true;

    /// <summary>Whether there is a sound card; without one the tunes are timed as ever, but never rendered.</summary>
    public bool HasSoundCard { get; init; } = true;

    /// <summary>
    /// Whether faults are contained as in the game (told in game.log and a notice, and the game
    /// going on) instead of passed up to the caller.
    /// </summary>
    public bool ContainFaults { get; init; }

    /// <summary>The backend the frames go to; none gives a fresh headless one.</summary>
    public HeadlessBackend? Backend { get; init; }
}
