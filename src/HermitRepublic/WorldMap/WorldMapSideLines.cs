using HermitRepublic.Core;

namespace HermitRepublic.WorldMap;

/// <summary>
/// The short line on each action of a country card: what a press costs and does in the state it is
/// pressed in, by the same rule as the action's hover panel, or that it changes nothing now. With a
/// point left every press takes it, so a press that does nothing else says it costs the point.
/// </summary>
public static class WorldMapSideLines
{
    private static readonly LocalizedText[] Acting =
    [
        new("{0} денег и 1 очко: +{1} влияния", "{0} money, 1 point: +{1} influence"),
        new("1 завод и 1 очко: +{1} влияния", "1 factory, 1 point: +{1} influence"),
        new("1 очко: экономический пакт", "1 point: an economic pact"),
        new("1 очко: военный союз", "1 point: a military alliance"),
    ];

    /// <summary>Subsidies and a transfer act with no point left too, and then take none.</summary>
    private static readonly LocalizedText[] ActingWithoutPoint =
    [
        new("{0} денег, без очка: +{1} влияния", "{0} money, no point: +{1} influence"),
        new("1 завод, без очка: +{1} влияния", "1 factory, no point: +{1} influence"),
    ];

    private static readonly LocalizedText BelowThreshold = new("1 очко, ниже {2} ничего не даст", "1 point, changes nothing below {2}");
    private static readonly LocalizedText NothingButThePoint = new("1 очко, сейчас ничего не даст", "1 point, changes nothing now");
    private static readonly LocalizedText Nothing = new("Сейчас ничего не даст", "Changes nothing now");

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
            ( < 2, ActionRefusal.None, false) => Acting[action],
            ( < 2, ActionRefusal.None, true) => ActingWithoutPoint[action],
            ( >= 2, ActionRefusal.None, false) => Acting[action],
            (_, ActionRefusal.TooLittleInfluence, false) => BelowThreshold,
            (_, _, false) => NothingButThePoint,
            _ => Nothing,
        };
        var threshold = action == 2 ? WorldMapScript.PactInfluence : WorldMapScript.AllianceInfluence;
        return text.For(language) is { } format
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, format, WorldMapScript.SubsidyPrice, gain, threshold)
            : null;
    }
}
