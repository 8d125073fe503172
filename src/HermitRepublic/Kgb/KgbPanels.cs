/*
 * Builds the text of each KGB hover panel from the game's current static state. Attach hands the
 * buttons delegates, so a panel is worked out anew at each call and shows the figures of that
 * moment. Each panel method asks PanelText.For for a builder in the current language and returns
 * null when there is none; otherwise it adds a title, price and effects, and ends with the reasons
 * for refusal where a click can be refused. The panels only read state: figures after a click are
 * worked out for display. Launch is not wired by Attach and needs the ministry passed in, because
 * it reads which project its window shows.
 */
using HermitRepublic.Core;
using HermitRepublic.Events;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Kgb;

/// <summary>
/// The hover panels of the KGB: its door on the main game screen, the gifts, the project steps,
/// the platforms and the launch, the hiring and the three war zones. Each reads the rule its click
/// applies: the gift and war-zone tables, and the refusal the operations themselves test.
/// </summary>
public static class KgbPanels
{
    /// <summary>
    /// Both objects must already have their button fields filled, since the buttons are reached at
    /// once while the delegates run later.
    /// </summary>
    public static void Attach(KGBMinistery kgb, MercenariesScript mercenaries)
    {
        kgb.EnterKGBRoom.Tooltip = Door;
        Button[] gifts = [kgb.ChampagneBut, kgb.LambBut, kgb.HouseBut];
        for (var n = 1; n <= gifts.Length; n++)
        {
            // A for loop has one n shared by its lambdas, so each needs its own copy. Without it
            // they would all read 4 after the loop, past the end of the three gift names.
            var gift = n;
            gifts[n - 1].Tooltip = () => Gift(gift);
            gifts[n - 1].Refuses = () => KGBMinistery.GiftRefusal(gift) != ActionRefusal.None;
        }

        kgb.ProgressButtonSystemPatriots.Tooltip = () => Step(1);
        kgb.ProgressButtonSystemPatriots.Refuses = () => KGBMinistery.StepRefusal(1) != ActionRefusal.None;
        kgb.ProgressButtonRocketSystem.Tooltip = () => Step(2);
        kgb.ProgressButtonRocketSystem.Refuses = () => KGBMinistery.StepRefusal(2) != ActionRefusal.None;
        // The platforms get a tooltip but no Refuses. The button itself is passed along because
        // Platform judges readiness by its listeners.
        kgb.OilPlatformBut.Tooltip = () => Platform(1, kgb.OilPlatformBut);
        kgb.RocketPlatformBut.Tooltip = () => Platform(2, kgb.RocketPlatformBut);
        mercenaries.ButtonHireMercenaries.Tooltip = Hire;
        mercenaries.ButtonHireMercenaries.Refuses = () => MercenariesScript.HireRefusal() != ActionRefusal.None;
        Button[] zones = [mercenaries.LowWarZoneAddButton, mercenaries.MiddleWarZoneAddButton, mercenaries.HighWarZoneAddButton];
        for (var n = 1; n <= zones.Length; n++)
        {
            // Copied for the same reason as the gift number: a shared n would end at 4, and
            // Zones[3] does not exist.
            var zone = n;
            zones[n - 1].Tooltip = () => War(zone);
            // The refusal takes no zone number, as it depends only on the force and the action
            // points; the three buttons therefore refuse together.
            zones[n - 1].Refuses = () => MercenariesScript.WarRefusal() != ActionRefusal.None;
        }
    }

    public static string? Door()
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        // Gift quotes the same calculation, so the two panels agree on the change per move.
        var change = EndOfMove.LoyaltyChange(EndOfMoveInputs.Current());
        t.Title(KgbTexts.Door);
        t.Line(KgbTexts.DoorLoyalty, PanelText.Number(KGBMinistery.Loyality));
        // What remains of the total after the KGB's own share is put down to the ministers. With a
        // total of +1 and a share of -2, for example, it is +3.
        var ministers = change - OurDevice.KgbLoyaltyPerMove;
        // With nothing from the ministers the breakdown would only repeat the total, so the
        // shorter sentence is used.
        t.Line(ministers == 0
            ? t.Say(KgbTexts.DoorEachMove, PanelText.Signed(change))
            : t.Say(KgbTexts.DoorEachMoveWithMinisters, PanelText.Signed(change), PanelText.Signed(OurDevice.KgbLoyaltyPerMove), PanelText.Signed(ministers)));
        t.Line(OurDevice.ChooseDevelop == Courses.DemocraticSocialist
            ? t.Pick(KgbTexts.DoorNoCoup)
            : t.Say(KgbTexts.DoorCoup, PanelText.Number(EndingGate.CoupLoyalty)));
        t.Line(KgbTexts.DoorRoom, PanelText.Number(KGBMinistery.MercenariesMembers));
        // The warning is for this course alone and stops once the move number reaches
        // DissolvedFromMove.
        if (OurDevice.ChooseDevelop == Courses.DemocraticSocialist && Staticdate.NumberMove < KGBMinistery.DissolvedFromMove)
        {
            t.Warning(KgbTexts.DoorDissolved, PanelText.Number(KGBMinistery.DissolvedFromMove));
        }

        return t.ToString();
    }

    /// <summary>Gift 1 champagne, 2 lamb, 3 house.</summary>
    public static string? Gift(int number)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        // Numbers start at 1 and arrays at 0; a number outside 1 to 3 throws here or at the gift's
        // name.
        var gift = KGBMinistery.Gifts[number - 1];
        var refusal = KGBMinistery.GiftRefusal(number);
        t.Title(KgbTexts.GiftNames[number - 1]);
        t.Price(gift.Price, 1);
        t.Heading(PanelTexts.AtOnce);
        t.Item(KgbTexts.GiftLoyalty, PanelText.Change(KGBMinistery.Loyality, KGBMinistery.Loyality + gift.Loyalty));
        t.Line(KgbTexts.GiftEachMove, PanelText.Signed(EndOfMove.LoyaltyChange(EndOfMoveInputs.Current())));
        // A lack of action points ends the panel early, so a lack of money at the same time is not
        // mentioned.
        if (refusal.HasFlag(ActionRefusal.NoActionPoints))
        {
            return t.Refused([t.NoPoints()]).ToString();
        }

        // An action point is left by now, so only money can add a reason; the list is empty when
        // the gift is affordable.
        return t.PointOnly(refusal.HasFlag(ActionRefusal.TooLittleMoney) ? [t.TooLittleMoney(gift.Price)] : []).ToString();
    }

    /// <summary>A step of project 1 (the tracking system) or 2 (the rocket).</summary>
    public static string? Step(int project)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var steps = KGBMinistery.Progress(project);
        var refusal = KGBMinistery.StepRefusal(project);
        var complete = steps >= KGBMinistery.ProjectSteps;
        // An unfinished project shows the step about to be paid for, a complete one the steps it
        // has. If a project took 5 steps, 2 done would read 3 of 5, and 5 done would read 5 of 5
        // instead of 6 of 5.
        t.Title(t.Say(complete ? KgbTexts.CompleteTitle : KgbTexts.StepTitle,
            ProjectName(t, project), PanelText.Number(complete ? steps : steps + 1), PanelText.Number(KGBMinistery.ProjectSteps)));
        t.Price(KGBMinistery.ProjectStepPrice, 1);
        if (!complete)
        {
            t.Heading(PanelTexts.AtOnce);
            t.Item(KgbTexts.StepsChange, PanelText.Change(steps, steps + 1));
            // True only when no step is done yet. This test and the next are independent, so a
            // project of a single step would show both lines.
            if (steps + 1 == 1)
            {
                t.Item(KgbTexts.PlatformRises);
            }

            if (steps + 1 >= KGBMinistery.ProjectSteps)
            {
                t.Item(KgbTexts.ProjectCompletes);
            }
        }

        if (refusal.HasFlag(ActionRefusal.NoActionPoints))
        {
            return t.Refused([t.NoPoints()]).ToString();
        }

        var reasons = new List<string>();
        if (refusal.HasFlag(ActionRefusal.TooLittleMoney))
        {
            reasons.Add(t.TooLittleMoney(KGBMinistery.ProjectStepPrice));
        }

        if (refusal.HasFlag(ActionRefusal.ProjectFinished))
        {
            reasons.Add(t.Pick(KgbTexts.OneProjectDone));
        }

        // A wrong course hides a missing report: with both flags set only the course is named. The
        // money and finished-project reasons above can still stand beside either.
        if (refusal.HasFlag(ActionRefusal.Course))
        {
            reasons.Add(t.Say(KgbTexts.ConservativeOnly, t.Pick(Courses.Name(OurDevice.ChooseDevelop))));
        }
        else if (refusal.HasFlag(ActionRefusal.NoReport))
        {
            reasons.Add(t.Pick(KgbTexts.NoReport));
        }

        return t.PointOnly(reasons).ToString();
    }

    /// <summary>A project's platform on the main game screen: it opens the launch once the project is complete.</summary>
    public static string? Platform(int project, Button platform)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        t.Title(ProjectName(t, project));
        t.Line(KgbTexts.PlatformSteps, PanelText.Number(KGBMinistery.Progress(project)), PanelText.Number(KGBMinistery.ProjectSteps));

        // The platform of a complete project is bound to its window; no other click of it does anything.
        if (platform.ListenerCount > 0)
        {
            t.Line(KgbTexts.PlatformReady);
        }
        else
        {
            t.Warning(KgbTexts.PlatformIdle);
        }

        return t.ToString();
    }

    /// <summary>The launch button of the project window, for the project it was opened for.</summary>
    public static string? Launch(KGBMinistery kgb)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        // A ProjectShown of 1 takes the rocket's texts, whereas project 1 in Step and Platform is
        // the tracking system, so the two numbers must not be interchanged.
        t.Title(kgb.ProjectShown == 1 ? KgbTexts.RocketLaunchTitle : KgbTexts.TrackingLaunchTitle);
        t.Line(PanelTexts.CostsNothingLine);
        t.Line(KgbTexts.LaunchVictory);
        if (kgb.ProjectShown == 1)
        {
            t.Line(KgbTexts.RocketFliesFirst);
        }

        return t.Line(KgbTexts.LaunchNotSaved).ToString();
    }

    /// <summary>
    /// Unlike Gift and Step, this has no early return: the flags and the price go to Refused
    /// together, after the effects are listed. A force of 100 is shown changing to 200.
    /// </summary>
    public static string? Hire()
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var force = KGBMinistery.MercenariesMembers;
        t.Title(KgbTexts.HireCaption);
        t.Price(MercenariesScript.HirePrice, 1);
        t.Heading(PanelTexts.AtOnce);
        t.Item(KgbTexts.MercenariesChange, PanelText.Change(force, force + MercenariesScript.HireCount));
        t.Line(KgbTexts.ForceBonus, PanelText.Number(AnimAfterBattleScript.FirstBonusForce), PanelText.Number(AnimAfterBattleScript.SecondBonusForce));
        return t.Refused(MercenariesScript.HireRefusal(), MercenariesScript.HirePrice).ToString();
    }

    /// <summary>A war in zone 1 (low) to 3 (high): its odds with the force now hired, and what each result brings.</summary>
    public static string? War(int number)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var zone = MercenariesScript.Zones[number - 1];
        var force = KGBMinistery.MercenariesMembers;
        var money = Staticdate.Money;
        // The bonus comes from the force hired now, so hiring more can alter the odds shown for
        // the same zone.
        var bonus = AnimAfterBattleScript.RollBonus(force);
        t.Title(KgbTexts.WarTitle, MercenariesScript.ZoneName(number, Staticdate.Language), t.Pick(KgbTexts.ZoneLevels[number - 1]).ToLowerInvariant());
        // Going to war takes an action point and no money, as ShowMercenaryWar does.
        t.Price(0, 1);
        var refusal = MercenariesScript.WarRefusal();

        // Too small a force cannot go to war at all: no odds and no victory to promise.
        if (!refusal.HasFlag(ActionRefusal.TooFewMercenaries))
        {
            var odds = PanelText.Number(zone.WinningRollsWith(bonus));
            t.Line(bonus > 0
                ? t.Say(KgbTexts.WarOddsWithBonus, odds, PanelText.Number(WarZone.RollCount), PanelText.Number(bonus))
                : t.Say(KgbTexts.WarOdds, odds, PanelText.Number(WarZone.RollCount)));
            // Victory adds the zone's money and still costs its losses; defeat, on the next line,
            // takes the whole force.
            t.Item(KgbTexts.WarVictory, PanelText.Change(money, money + zone.Money), PanelText.Change(force, force - zone.Lost));
            t.Item(KgbTexts.WarDefeat, PanelText.Change(force, 0));
        }

        // The price is 0 because WarRefusal never reports a lack of money. The reason for too
        // small a force is added separately below, as it needs both the minimum and the present
        // force.
        var reasons = t.Reasons(refusal, price: 0);
        if (refusal.HasFlag(ActionRefusal.TooFewMercenaries))
        {
            reasons.Add(t.Say(KgbTexts.TooFewMercenaries, PanelText.Number(MercenariesScript.SmallestForce), PanelText.Number(force)));
        }

        return t.Refused(reasons).ToString();
    }

    /// <summary>
    /// Any number other than 1 gives the rocket's name.
    /// </summary>
    private static string ProjectName(PanelText t, int project) => t.Pick(project == 1 ? KgbTexts.TrackingName : KgbTexts.RocketName);
}
