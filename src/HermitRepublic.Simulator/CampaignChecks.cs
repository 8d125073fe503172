namespace HermitRepublic.Simulator;

/// <summary>Which checks a campaign makes, and (for the simulator's own tests) a way to break the state on purpose.</summary>
internal sealed class CampaignChecks
{
    /// <summary>Whether a new run loads each save and shows the same dashboard; the costliest check.</summary>
    public bool NewRun { get; init; } = true;

    /// <summary>Whether the reset before the campaign must give every class-level field a fresh process's value.</summary>
    public bool FreshState { get; init; } = true;

    /// <summary>Runs after each end of move, before the checks, with the new move's number.</summary>
    public Action<int>? Tamper { get; init; }
}
