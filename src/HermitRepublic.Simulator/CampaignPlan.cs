namespace HermitRepublic.Simulator;

/// <summary>One campaign to play: its number in the run, its seed, and the course its opening answers steer to (null: at random).</summary>
internal sealed record CampaignPlan(int Number, int Seed, int? Course)
{
    /// <summary>The arguments that play this campaign again, alone, with its trace.</summary>
    public string ReplayArguments => Course is { } course ? $"--replay {Seed} --course {course}" : $"--replay {Seed}";
}
