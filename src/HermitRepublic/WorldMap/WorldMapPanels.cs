using HermitRepublic.Core;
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

        t.Title(t.Pick("Карта мира", "World map"));
        t.Line("Пятнадцать неприсоединившихся стран, движение под нашим началом и его война против великих держав.",
            "Fifteen non-aligned countries, a movement under our lead and its war against the great powers.");
        if (WorldMapScript.StartWar)
        {
            t.Line(t.Pick("Война идёт: ", "The war is on: ") + PanelText.Number(OurDevice.ProcentWinWar) + "/" + PanelText.Number(EndingGate.WonWar) + ".");
        }
        else if (WorldMapScript.MovementCreated)
        {
            t.Line(t.Pick("Союзников: ", "Allies: ") + PanelText.Number(map.CountriesInMovementCount) + t.Pick(" из ", " of ")
                + PanelText.Number(WorldMapScript.MembersForWar) + t.Pick(" для войны.", " for the war."));
        }
        else
        {
            t.Line(t.Pick("Движение ещё не создано: ", "The movement is not founded yet: ") + PanelText.Number(WorldMapScript.MovementPrice)
                + t.Pick(" денег и 1 очко действий.", " money and 1 action point."));
        }

        return t.ToString();
    }

    public static string? Create()
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        t.Title(t.Pick("Создать движение неприсоединения", "Found the Non-Aligned Movement"));
        t.Price(WorldMapScript.MovementPrice, 1);
        t.Heading("Сразу:", "At once:");
        t.Item(t.Pick("откроется список ", "the list of the ") + PanelText.Number(WorldMapScript.CountryCount) + t.Pick(" стран", " countries opens"));
        t.Item("с ближайших ходов пойдут события движения", "the movement's events follow in the coming moves");
        var refusal = WorldMapScript.CreateRefusal();
        var reasons = new List<string>();
        if (refusal.HasFlag(ActionRefusal.NoActionPoints))
        {
            reasons.Add(t.NoPoints());
        }

        if (refusal.HasFlag(ActionRefusal.TooLittleMoney))
        {
            reasons.Add(t.TooLittleMoney(WorldMapScript.MovementPrice));
        }

        return t.Refused(reasons).ToString();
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
        var points = Staticdate.PointDo > 0 ? 1 : 0;
        t.Title(t.Pick(WorldMapScript.ActionLabels[action]));
        t.Line(t.Pick("Влияние на страну: ", "Influence on the country: ") + PanelText.Number(influence) + "/100.");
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
                if (!refusal.HasFlag(ActionRefusal.NoFactories))
                {
                    var tanks = Staticdate.OurFabric1 > 0;
                    var name = Lowered(t.Pick(OurDevice.FactoryPrefixes[tanks ? 6 : 7]).TrimEnd(' ', ':'));
                    var count = tanks ? Staticdate.OurFabric1 : Staticdate.OurFabric2;
                    t.Line(t.Pick("И ещё один наш завод: ", "And one of our own works: ") + name + " " + PanelText.Change(count, count - 1) + ".");
                }

                Gain(t, influence, country);
                if (refusal.HasFlag(ActionRefusal.NoFactories))
                {
                    reasons.Add(t.Pick("нет своих заводов: ни фабрик танков, ни IT компаний", "no own works: no tank factories, no IT companies"));
                }

                break;
            default:
                Treaty(t, map, action, country, refusal, reasons);
                break;
        }

        // Subsidies and transfers work without action points; a treaty needs one, or nothing happens.
        if (refusal.HasFlag(ActionRefusal.NoActionPoints))
        {
            if (action >= 2)
            {
                return t.Refused([t.NoPoints()]).ToString();
            }

            t.Line("Очков действий не осталось: действует и без них.", "No action points left: it works without them.");
            return t.Refused(reasons).ToString();
        }

        return t.PointOnly(reasons).ToString();
    }

    public static string? War(WorldMapScript map)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        t.Title(t.Pick("Война против великих держав", "The war against the great powers"));
        if (WorldMapScript.StartWar)
        {
            t.Line(t.Pick("Война уже идёт: ", "The war is on already: ") + PanelText.Number(OurDevice.ProcentWinWar) + "/" + PanelText.Number(EndingGate.WonWar) + ".");
        }
        else
        {
            t.Line("Ничего не стоит.", "Costs nothing.");
            t.Heading("Сразу:", "At once:");
            t.Item(t.Pick("начнётся война; список стран закроется", "the war begins; the list of countries closes"));
        }

        t.Heading("В конце каждого хода:", "At each end of move:");
        t.Item(t.Pick("ход войны ", "war progress ") + PanelText.Signed(WorldMapScript.WarProgressPerMove)
            + t.Pick("; события войны двигают его вперёд или назад; на ", "; the war's events move it on or back; at ") + PanelText.Number(EndingGate.WonWar)
            + t.Pick(" — победа", " we win"));
        return t.ToString();
    }

    /// <summary>A label's name inside a sentence: "Фабрики танков" as "фабрики танков", but "IT компании" stays.</summary>
    private static string Lowered(string name) =>
        name.Length > 1 && char.IsLower(name[1]) ? char.ToLowerInvariant(name[0]) + name[1..] : name;

    /// <summary>What subsidies and a transfer give: 10 more influence, held at 100, and the treaties it opens.</summary>
    private static void Gain(PanelText t, int influence, int country)
    {
        var after = Math.Min(influence + WorldMapScript.InfluenceGain, 100);
        t.Heading("Сразу:", "At once:");
        t.Item(t.Pick("влияние: ", "influence: ") + PanelText.Change(influence, after));
        if (influence < WorldMapScript.PactInfluence && after >= WorldMapScript.PactInfluence && !WorldMapScript.ListReform1[country])
        {
            t.Item(t.Pick("с ним можно заключить пакт", "a pact becomes possible"));
        }

        if (influence < WorldMapScript.AllianceInfluence && after >= WorldMapScript.AllianceInfluence && !WorldMapScript.ListReform2[country])
        {
            t.Item(t.Pick("с ним можно заключить военный союз", "a military alliance becomes possible"));
        }
    }

    private static void Treaty(PanelText t, WorldMapScript map, int action, int country, ActionRefusal refusal, List<string> reasons)
    {
        var pact = action == 2;
        var needed = pact ? WorldMapScript.PactInfluence : WorldMapScript.AllianceInfluence;
        var lapse = pact ? WorldMapScript.PactLapse : WorldMapScript.AllianceLapse;
        t.Price(0, 1);
        if (refusal.HasFlag(ActionRefusal.AlreadyDone))
        {
            t.Line(t.Pick(pact ? "Пакт действует" : "Союз действует", pact ? "The pact is in force" : "The alliance is in force")
                + t.Pick(": он распадётся, если влияние упадёт до ", ": it lapses if the influence falls to ") + PanelText.Number(lapse) + ".");
            reasons.Add(t.Pick(pact ? "пакт уже заключён" : "союз уже заключён", pact ? "the pact is in force already" : "the alliance is in force already"));
            return;
        }

        t.Heading("Сразу:", "At once:");
        if (pact)
        {
            t.Item("экономический пакт с этой страной", "an economic pact with this country");
        }
        else
        {
            t.Item(t.Pick("страна вступит в движение: союзников ", "the country joins the movement: allies ")
                + PanelText.Change(map.CountriesInMovementCount, map.CountriesInMovementCount + 1));
            if (map.CountriesInMovementCount + 1 == WorldMapScript.MembersForWar && !WorldMapScript.StartWar)
            {
                t.Item("можно будет начать войну", "the war can begin");
            }
        }

        t.Line(t.Pick("Договор распадётся, если влияние упадёт до ", "The treaty lapses if the influence falls to ") + PanelText.Number(lapse) + ".");
        if (refusal.HasFlag(ActionRefusal.TooLittleInfluence))
        {
            reasons.Add(t.Pick("влияние ", "the influence is ") + PanelText.Number(WorldMapScript.ListInfluenceCountry[country])
                + t.Pick(", нужно от ", ", it needs ") + PanelText.Number(needed));
        }
    }
}
