using HermitRepublic.Ui.Platform.Headless;

namespace HermitRepublic.Simulator;

/// <summary>Which checks a campaign makes, where it is drawn, and what else runs at each end of move (the fuzzer keeps the saves; a test breaks the state on purpose).</summary>
internal sealed class CampaignChecks
{
    /// <summary>Whether a new run loads each save and shows the same dashboard; the costliest check.</summary>
    public bool NewRun { get; init; } = true;

    /// <summary>Whether the reset before the campaign must give every class-level field a fresh process's value.</summary>
    public bool FreshState { get; init; } = true;

    /// <summary>Runs after each end of move, before the checks, with the number of the move that begins.</summary>
    public Action<int>? AtEndOfMove { get; init; }

    /// <summary>Where the campaign's frames are drawn (see <see cref="GameSession"/>); nowhere when null.</summary>
    public HeadlessBackend? DrawingBackend { get; init; }
}
