/*
 * Builds the text of the world map's hover panels as strings, or null when there is no panel text
 * for the current language. Each public method fills one PanelText from the static game state and
 * the map's member count, and assigns none of that state itself. Action asks
 * WorldMapScript.Refusal, the same check ClickButton makes, then lets Gain or Treaty write the
 * effects while a shared list collects the reasons for a refusal. How that list is closed depends
 * on whether an action point is left. The influence and treaty lists must already hold an entry
 * for the country.
 */
using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Events;

namespace HermitRepublic.WorldMap;

/// <summary>
/// The hover panels of the world map: its button on the main game screen, the founding of the
/// movement, the four actions on each country and the war. Each reads the rule its click applies.
/// </summary>
public static class WorldMapPanels
{
    /// <summary>The world map button on the main game screen: where the movement stands.</summary>
    public static string? Door(WorldMapScript map)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        t.Title(WorldMapTexts.Caption);
        t.Line(WorldMapTexts.DoorLine);
        // War is tested before the movement, so once it has begun its progress replaces the count
        // of allies.
        if (WorldMapScript.StartWar)
        {
            t.Line(WorldMapTexts.DoorAtWar, PanelText.Number(OurDevice.ProcentWinWar), PanelText.Number(EndingGate.WonWar));
        }
        else if (WorldMapScript.MovementCreated)
        {
            t.Line(WorldMapTexts.DoorAllies, PanelText.Number(map.CountriesInMovementCount), PanelText.Number(WorldMapScript.MembersForWar));
        }
        else
        {
            t.Line(WorldMapTexts.DoorNotCreated, PanelText.Number(WorldMapScript.MovementPrice));
        }

        return t.ToString();
    }

    public static string? Create()
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        t.Title(WorldMapTexts.CreateTitle);
        t.Price(WorldMapScript.MovementPrice, 1);
        t.Heading(PanelTexts.AtOnce);
        t.Item(WorldMapTexts.ListOpens, PanelText.Number(WorldMapScript.CountryCount));
        t.Item(WorldMapTexts.EventsFollow);
        return t.Refused(WorldMapScript.CreateRefusal(), WorldMapScript.MovementPrice).ToString();
    }

    /// <summary>Action 0 subsidies, 1 production transfer, 2 economic pact, 3 military alliance, on one country.</summary>
    public static string? Action(WorldMapScript map, int country, int action)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var influence = WorldMapScript.ListInfluenceCountry[country];
        var refusal = WorldMapScript.Refusal(country, action);
        // With no point left, subsidies and a transfer still work and take none, so their price
        // shows 0 points instead of 1. Treaty ignores this value and names 1.
        var points = Staticdate.PointDo > 0 ? 1 : 0;
        t.Title(WorldMapTexts.ActionLabels[action]);
        t.Line(WorldMapTexts.Influence, PanelText.Number(influence));
        var reasons = new List<string>();
        switch (action)
        {
            case 0:
                t.Price(WorldMapScript.SubsidyPrice, points);
                Gain(t, influence, country);
                if (refusal.HasFlag(ActionRefusal.TooLittleMoney))
                {
                    reasons.Add(t.TooLittleMoney(WorldMapScript.SubsidyPrice));
                }

                break;
            case 1:
                t.Price(0, points);
                // The next works to go are looked up only when some exist; otherwise the panel
                // keeps the gain and adds the missing works as a reason.
                if (!refusal.HasFlag(ActionRefusal.NoFactories))
                {
                    var kind = FactoryRule.MovedAbroadNext();
                    var name = Lowered(t.Pick(kind.Prefix).TrimEnd(' ', ':'));
                    // Field gives a reference, through which ClickButton takes one away; here the
                    // number is copied, so showing 3 becoming 2 leaves the real count at 3.
                    var count = kind.Field();
                    t.Line(WorldMapTexts.WorksGo, name, PanelText.Change(count, count - 1));
                }

                Gain(t, influence, country);
                if (refusal.HasFlag(ActionRefusal.NoFactories))
                {
                    reasons.Add(t.Pick(WorldMapTexts.NoWorks));
                }

                break;
            default:
                Treaty(t, map, action, country, refusal, reasons);
                break;
        }

        // Subsidies and transfers work without action points; a treaty needs one, or nothing happens.
        if (refusal.HasFlag(ActionRefusal.NoActionPoints))
        {
            // ClickButton returns before either treaty when no point is left, so the missing point
            // is the one reason given and those collected by Treaty are dropped.
            if (action >= 2)
            {
                return t.Refused([t.NoPoints()]).ToString();
            }

            t.Line(WorldMapTexts.WorksWithoutPoints);
            return t.Refused(reasons).ToString();
        }

        // A point is left here, and ClickButton spends it even when the action is refused, so the
        // reasons go to PointOnly and not to Refused.
        return t.PointOnly(reasons).ToString();
    }

    public static string? War(WorldMapScript map)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        t.Title(WorldMapTexts.WarTitle);
        if (WorldMapScript.StartWar)
        {
            t.Line(WorldMapTexts.WarAlreadyOn, PanelText.Number(OurDevice.ProcentWinWar), PanelText.Number(EndingGate.WonWar));
        }
        else
        {
            t.Line(PanelTexts.CostsNothingLine);
            t.Heading(PanelTexts.AtOnce);
            t.Item(WorldMapTexts.WarBegins);
        }

        t.Heading(PanelTexts.AtEachEndOfMove);
        t.Item(WorldMapTexts.WarEachMove, PanelText.Signed(WorldMapScript.WarProgressPerMove), PanelText.Number(EndingGate.WonWar));
        return t.ToString();
    }

    /// <summary>A label's name inside a sentence: "Фабрики танков" as "фабрики танков", but "IT компании" stays.</summary>
    private static string Lowered(string name) =>
        name.Length > 1 && char.IsLower(name[1]) ? char.ToLowerInvariant(name[0]) + name[1..] : name;

    /// <summary>What subsidies and a transfer give: 10 more influence, held at 100, and the treaties it opens.</summary>
    private static void Gain(PanelText t, int influence, int country)
    {
        // The cap matches the clamp in LanguageChange: 95 becomes 100, not 105.
        var after = Math.Min(influence + WorldMapScript.InfluenceGain, 100);
        t.Heading(PanelTexts.AtOnce);
        t.Item(WorldMapTexts.InfluenceChange, PanelText.Change(influence, after));
        // Only a gain that crosses the threshold is announced, such as 45 to 55 for the pact's 51.
        // The treaty is checked too because a pact lapses only at 49: at 50 it can still be in
        // force, and a rise to 60 opens nothing.
        if (influence < WorldMapScript.PactInfluence && after >= WorldMapScript.PactInfluence && !WorldMapScript.ListReform1[country])
        {
            t.Item(WorldMapTexts.PactOpens);
        }

        if (influence < WorldMapScript.AllianceInfluence && after >= WorldMapScript.AllianceInfluence && !WorldMapScript.ListReform2[country])
        {
            t.Item(WorldMapTexts.AllianceOpens);
        }
    }

    /// <summary>
    /// Writes the panel for action 2 or 3 and adds any reason to the caller's list; Action decides
    /// afterwards how they are shown.
    /// </summary>
    private static void Treaty(PanelText t, WorldMapScript map, int action, int country, ActionRefusal refusal, List<string> reasons)
    {
        var pact = action == 2;
        var needed = pact ? WorldMapScript.PactInfluence : WorldMapScript.AllianceInfluence;
        var lapse = pact ? WorldMapScript.PactLapse : WorldMapScript.AllianceLapse;
        t.Price(0, 1);
        // A treaty in force ends the panel here, even at an influence between lapse and threshold,
        // where Refusal also reports too little influence.
        if (refusal.HasFlag(ActionRefusal.AlreadyDone))
        {
            t.Line(t.Say(pact ? WorldMapTexts.PactInForce : WorldMapTexts.AllianceInForce, PanelText.Number(lapse)));
            reasons.Add(t.Pick(pact ? WorldMapTexts.PactAlready : WorldMapTexts.AllianceAlready));
            return;
        }

        t.Heading(PanelTexts.AtOnce);
        if (pact)
        {
            t.Item(WorldMapTexts.PactWith);
        }
        else
        {
            t.Item(WorldMapTexts.JoinsMovement, PanelText.Change(map.CountriesInMovementCount, map.CountriesInMovementCount + 1));
            // Equality limits this line to the alliance that completes the number: with 8 members
            // the next makes 9, and Update then shows the war button.
            if (map.CountriesInMovementCount + 1 == WorldMapScript.MembersForWar && !WorldMapScript.StartWar)
            {
                t.Item(WorldMapTexts.WarCanBegin);
            }
        }

        t.Line(WorldMapTexts.TreatyLapses, PanelText.Number(lapse));
        // The effects above stay listed when influence is too low; the reason sets the present
        // figure beside the needed one, for example 40 and 51 for a pact.
        if (refusal.HasFlag(ActionRefusal.TooLittleInfluence))
        {
            reasons.Add(t.Say(WorldMapTexts.TooLittleInfluence, PanelText.Number(WorldMapScript.ListInfluenceCountry[country]), PanelText.Number(needed)));
        }
    }
}
