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
    public static void Attach(KGBMinistery kgb, MercenariesScript mercenaries)
    {
        kgb.EnterKGBRoom.Tooltip = Door;
        Button[] gifts = [kgb.ChampagneBut, kgb.LambBut, kgb.HouseBut];
        for (var n = 1; n <= gifts.Length; n++)
        {
            var gift = n;
            gifts[n - 1].Tooltip = () => Gift(gift);
            gifts[n - 1].Refuses = () => KGBMinistery.GiftRefusal(gift) != ActionRefusal.None;
        }

        kgb.ProgressButtonSystemPatriots.Tooltip = () => Step(1);
        kgb.ProgressButtonSystemPatriots.Refuses = () => KGBMinistery.StepRefusal(1) != ActionRefusal.None;
        kgb.ProgressButtonRocketSystem.Tooltip = () => Step(2);
        kgb.ProgressButtonRocketSystem.Refuses = () => KGBMinistery.StepRefusal(2) != ActionRefusal.None;
        kgb.OilPlatformBut.Tooltip = () => Platform(1, kgb.OilPlatformBut);
        kgb.RocketPlatformBut.Tooltip = () => Platform(2, kgb.RocketPlatformBut);
        mercenaries.ButtonHireMercenaries.Tooltip = Hire;
        mercenaries.ButtonHireMercenaries.Refuses = () => MercenariesScript.HireRefusal() != ActionRefusal.None;
        Button[] zones = [mercenaries.LowWarZoneAddButton, mercenaries.MiddleWarZoneAddButton, mercenaries.HighWarZoneAddButton];
        for (var n = 1; n <= zones.Length; n++)
        {
            var zone = n;
            zones[n - 1].Tooltip = () => War(zone);
            zones[n - 1].Refuses = () => MercenariesScript.WarRefusal() != ActionRefusal.None;
        }
    }

    public static string? Door()
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var change = EndOfMove.LoyaltyChange(EndOfMoveInputs.Current());
        t.Title(t.Pick("КГБ", "KGB"));
        t.Line(t.Pick("Лояльность КГБ: ", "KGB loyalty: ") + PanelText.Number(KGBMinistery.Loyality) + t.Pick(" (из 10, но без предела).", " (out of 10, but with no cap)."));
        var ministers = change - OurDevice.KgbLoyaltyPerMove;
        t.Line(t.Pick("В конце каждого хода: ", "At each end of move: ") + PanelText.Signed(change)
            + (ministers == 0 ? "" : t.Pick(" (" + PanelText.Signed(OurDevice.KgbLoyaltyPerMove) + " за ход, министры ", " (" + PanelText.Signed(OurDevice.KgbLoyaltyPerMove) + " a move, the ministers ")
                + PanelText.Signed(ministers) + ")") + ".");
        t.Line(OurDevice.ChooseDevelop == Courses.DemocraticSocialist
            ? t.Pick("При демократическом социализме КГБ не свергнет вас.", "Under democratic socialism the KGB will not overthrow you.")
            : t.Pick("При лояльности ", "At a loyalty of ") + PanelText.Number(EndingGate.CoupLoyalty) + t.Pick(" и ниже грозит переворот.", " or less a coup looms."));
        t.Line(t.Pick("Подарки, секретные проекты и наёмники (сейчас ", "Gifts, secret projects and mercenaries (now ")
            + PanelText.Number(KGBMinistery.MercenariesMembers) + ").");
        if (OurDevice.ChooseDevelop == Courses.DemocraticSocialist && Staticdate.NumberMove < KGBMinistery.DissolvedFromMove)
        {
            t.Warning(t.Pick("КГБ распустят в ходе ", "The KGB is dissolved in move ") + PanelText.Number(KGBMinistery.DissolvedFromMove)
                + t.Pick(": дверь закроется навсегда.", ": this door closes for good."));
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

        var gift = KGBMinistery.Gifts[number - 1];
        var refusal = KGBMinistery.GiftRefusal(number);
        t.Title(t.Pick(KgbLayout.GiftNames[number - 1]));
        t.Price(gift.Price, 1);
        t.Heading("Сразу:", "At once:");
        t.Item(t.Pick("лояльность КГБ: ", "KGB loyalty: ") + PanelText.Change(KGBMinistery.Loyality, KGBMinistery.Loyality + gift.Loyalty));
        t.Line(t.Pick("В конце каждого хода лояльность ", "At each end of move loyalty ") + PanelText.Signed(EndOfMove.LoyaltyChange(EndOfMoveInputs.Current())) + t.Pick(" (с министрами).", " (with the ministers)."));
        if (refusal.HasFlag(ActionRefusal.NoActionPoints))
        {
            return t.Refused([t.NoPoints()]).ToString();
        }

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
        t.Title(ProjectName(t, project) + (complete ? ": " : t.Pick(": шаг ", ": step ")) + PanelText.Number(complete ? steps : steps + 1)
            + t.Pick(" из ", " of ") + PanelText.Number(KGBMinistery.ProjectSteps));
        t.Price(KGBMinistery.ProjectStepPrice, 1);
        if (!complete)
        {
            t.Heading("Сразу:", "At once:");
            t.Item(t.Pick("шаги: ", "steps: ") + PanelText.Change(steps, steps + 1));
            if (steps + 1 == 1)
            {
                t.Item("платформа проекта встанет на главном экране", "the project's platform rises on the main game screen");
            }

            if (steps + 1 >= KGBMinistery.ProjectSteps)
            {
                t.Item("проект готов: его платформа на главном экране откроет запуск — победу; второй проект закроется",
                    "the project is complete: its platform on the main game screen opens the launch, a victory; the other project closes");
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
            reasons.Add(t.Pick("один проект уже готов, и это закрыло оба", "one project is complete already, which closes both"));
        }

        if (refusal.HasFlag(ActionRefusal.Course))
        {
            reasons.Add(t.Pick("только при консервативном курсе (сейчас: ", "the conservative course only (now: ") + t.Pick(Courses.Name(OurDevice.ChooseDevelop)) + ")");
        }
        else if (refusal.HasFlag(ActionRefusal.NoReport))
        {
            reasons.Add(t.Pick("КГБ ещё не доложил о проектах", "the KGB has not yet reported on the projects"));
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
        t.Line(t.Pick("Шагов: ", "Steps: ") + PanelText.Number(KGBMinistery.Progress(project)) + t.Pick(" из ", " of ") + PanelText.Number(KGBMinistery.ProjectSteps) + ".");

        // The platform of a complete project is bound to its window; no other click of it does anything.
        if (platform.ListenerCount > 0)
        {
            t.Line("Проект готов: нажмите, чтобы открыть окно запуска. Запуск ничего не стоит и приносит победу.",
                "The project is complete: click to open the launch window. The launch costs nothing and wins the game.");
        }
        else
        {
            t.Warning("Пока проект не готов, платформа ничего не делает.", "Until the project is complete the platform does nothing.");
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

        t.Title(kgb.ProjectShown == 1 ? t.Pick("Запуск ракеты", "The rocket's launch") : t.Pick("Запуск системы слежения", "The tracking system's launch"));
        t.Line("Ничего не стоит.", "Costs nothing.");
        t.Line("Победа: кампания закончится, и вы вернётесь в главное меню.", "A victory: the campaign ends and you return to the main menu.");
        if (kgb.ProjectShown == 1)
        {
            t.Line("Сначала ракета улетит с главного экрана.", "First the rocket climbs off the main game screen.");
        }

        return t.Line("Игра при этом не сохраняется: сохранение хранит конец прошлого хода.", "The game is not saved for it: the save keeps the last end of move.").ToString();
    }

    public static string? Hire()
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var force = KGBMinistery.MercenariesMembers;
        t.Title(t.Pick(MercenariesScript.HireCaption));
        t.Price(MercenariesScript.HirePrice, 1);
        t.Heading("Сразу:", "At once:");
        t.Item(t.Pick("наёмники: ", "mercenaries: ") + PanelText.Change(force, force + MercenariesScript.HireCount));
        t.Line(t.Pick("С ", "From ") + PanelText.Number(AnimAfterBattleScript.FirstBonusForce) + t.Pick(" бойца шанс в войне выше на 1/11, с ", " fighters the odds of a war rise by 1/11, from ")
            + PanelText.Number(AnimAfterBattleScript.SecondBonusForce) + t.Pick(" — на 2/11.", " by 2/11."));
        var refusal = MercenariesScript.HireRefusal();
        var reasons = new List<string>();
        if (refusal.HasFlag(ActionRefusal.NoActionPoints))
        {
            reasons.Add(t.NoPoints());
        }

        if (refusal.HasFlag(ActionRefusal.TooLittleMoney))
        {
            reasons.Add(t.TooLittleMoney(MercenariesScript.HirePrice));
        }

        return t.Refused(reasons).ToString();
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
        var bonus = AnimAfterBattleScript.RollBonus(force);
        t.Title(t.Pick("Война: ", "War: ") + MercenariesScript.ZoneName(number, Staticdate.Language)
            + " (" + t.Pick(KgbLayout.ZoneLevels[number - 1]).ToLowerInvariant() + t.Pick(" зона)", " zone)"));
        t.Price(0, 1);
        t.Line(t.Pick("Шанс победы: ", "Odds of victory: ") + PanelText.Number(zone.WinningRollsWith(bonus)) + t.Pick(" из ", " in ") + PanelText.Number(WarZone.RollCount)
            + (bonus > 0 ? t.Pick(" (за размер войска +", " (the size of the force adds ") + PanelText.Number(bonus) + ")" : "") + ".");
        t.Item(t.Pick("победа: деньги ", "victory: money ") + PanelText.Change(money, money + zone.Money)
            + t.Pick(", наёмники ", ", mercenaries ") + PanelText.Change(force, force - zone.Lost));
        t.Item(t.Pick("поражение: наёмники ", "defeat: mercenaries ") + PanelText.Change(force, 0) + t.Pick(", казна не меняется", ", the treasury stays"));
        var refusal = MercenariesScript.WarRefusal();
        var reasons = new List<string>();
        if (refusal.HasFlag(ActionRefusal.NoActionPoints))
        {
            reasons.Add(t.NoPoints());
        }

        if (refusal.HasFlag(ActionRefusal.TooFewMercenaries))
        {
            reasons.Add(t.Pick("нужно не меньше ", "at least ") + PanelText.Number(MercenariesScript.SmallestForce)
                + t.Pick(" наёмников, есть ", " mercenaries needed, ") + PanelText.Number(force) + t.Pick("", " hired"));
        }

        return t.Refused(reasons).ToString();
    }

    private static string ProjectName(PanelText t, int project) => t.Pick(project == 1 ? KgbLayout.TrackingName : KgbLayout.RocketName);
}
