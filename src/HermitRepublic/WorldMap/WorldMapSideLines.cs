using HermitRepublic.Core;

namespace HermitRepublic.WorldMap;

/// <summary>
/// The short line on each action of a country card: what a press costs and does in the state it is
/// pressed in, by the same rule as the action's hover panel, or that it changes nothing now. With a
/// point left every press takes it, so a press that does nothing else says it costs the point.
/// </summary>
public static class WorldMapSideLines
{
    /// <summary>What the line depends on: the rule's refusal and the influence a subsidy or a transfer would add.</summary>
    public static (ActionRefusal Refusal, int Gain) State(int country, int action)
    {
        var influence = WorldMapScript.ListInfluenceCountry[country];
        return (WorldMapScript.Refusal(country, action), Math.Min(influence + WorldMapScript.InfluenceGain, 100) - influence);
    }

    public static string? Line((ActionRefusal Refusal, int Gain) state, int action, string language)
    {
        var (refusal, gain) = state;
        var noPoint = refusal.HasFlag(ActionRefusal.NoActionPoints);
        var blocked = refusal & ~ActionRefusal.NoActionPoints;
        var text = (action, blocked, noPoint) switch
        {
            (_, ActionRefusal.None, false) => WorldMapTexts.ActionActs[action],
            ( < 2, ActionRefusal.None, true) => WorldMapTexts.ActionActsWithoutPoint[action],
            // A treaty in force says so in words as well as in its plate's yellow.
            ( >= 2, _, _) when blocked.HasFlag(ActionRefusal.AlreadyDone) => WorldMapTexts.TreatyInForce[action - 2],
            (_, ActionRefusal.TooLittleInfluence, false) => WorldMapTexts.ActionBelowThreshold,
            (_, _, false) => WorldMapTexts.ActionTakesOnlyThePoint,
            _ => WorldMapTexts.ActionDoesNothing,
        };
        var threshold = action == 2 ? WorldMapScript.PactInfluence : WorldMapScript.AllianceInfluence;
        return text.Format(language, PanelText.Digits(WorldMapScript.SubsidyPrice), PanelText.Digits(gain), PanelText.Digits(threshold));
    }
}
