/*
 * Plays campaigns in the given folder and copies the save file into memory after each move, since
 * the next move writes over it. One failed campaign stops the whole build with an exception.
 */
using HermitRepublic.Core;

namespace HermitRepublic.Simulator;

/// <summary>Real saves to damage: every save written by a few simulated campaigns, two steered to each course.</summary>
internal static class SaveCorpus
{
    private const int CampaignsPerCourse = 2;

    public static List<byte[]> Build(int seed, string dataDir)
    {
        var saves = new List<byte[]>();
        var checks = new CampaignChecks { NewRun = false, AtEndOfMove = _ => saves.Add(File.ReadAllBytes(Path.Combine(dataDir, "DB.txt"))) };
        for (var n = 0; n < Courses.Chosen.Length * CampaignsPerCourse; n++)
        {
            // The remainder cycles through the courses, and -1 - n derives the seeds from -1, -2,
            // -3 and so on.
            var plan = new CampaignPlan(n, Seeds.Derive(seed, -1 - n), Courses.Chosen[n % Courses.Chosen.Length]);
            if (Campaign.Play(plan, dataDir, checks: checks).Error is { } error)
            {
                throw new InvalidOperationException($"The campaign that writes saves for the fuzzer failed ({plan.ReplayArguments}): {error}");
            }
        }

        return saves;
    }
}
