using HermitRepublic.Core;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Events;

/// <summary>
/// Every move without a scripted event takes the first row of this table that the country's state
/// allows: an investment offer when the treasury is full, a chance event, the KGB's warning, the
/// next stage of the world-map war; when none comes, a quiet move.
/// </summary>
internal static class RecurringEvents
{
    private const int FullTreasury = 501;
    private const int Investment = 250;
    private const int ProductivityDraw = 5;
    private const int HolidayDraw = 55;
    private const int CasinoDraw = 67;
    private const int InsultDraw = 30;
    private const int WarningLoyalty = 3;

    /// <summary>The rows in the order the fallback tries them.</summary>
    public static readonly RecurringEvent[] Table =
    [
        new("investment", () => ChanceFree() && Staticdate.Money >= FullTreasury, EventTexts.InvestmentEvent,
        [
            new(EventTexts.InvestInIndustryLabel, () => Staticdate.Money -= Investment, null)
            {
                Stake = new(CoinWon, () =>
                {
                    Staticdate.OurFabric1 += 2;
                    Staticdate.OurFabric2 += 2;
                },
                EventTexts.InvestmentIndustrySuccessResult, null, EventTexts.InvestmentIndustryFailureResult),
            },
            new(EventTexts.InvestInDiplomacyLabel, () => Staticdate.Money -= Investment, null)
            {
                Stake = new(CoinWon, () =>
                {
                    Staticdate.RussianInfluence -= 20;
                    Staticdate.KoreanInfluence -= 20;
                    Staticdate.ChineseInfluence -= 20;
                },
                EventTexts.InvestmentDiplomacySuccessResult, null, EventTexts.InvestmentDiplomacyFailureResult),
            },
            new(EventTexts.SetAsideFundsLabel, null, EventTexts.InvestmentSetAsideResult),
        ], StartChancePause),

        // The chance events: one answer on the second button and an empty result. All but the productivity start the pause.
        Chance("productivity", ProductivityDraw, EventTexts.ProductivityEvent, EventTexts.HopeItAlwaysWillLabel, () => Staticdate.Money += 250, null),
        Chance("holiday", HolidayDraw, EventTexts.NationalHolidayEvent, EventTexts.HopeItAlwaysWillLabel, () => Staticdate.Popularity += 10, StartChancePause),
        Chance("casino", CasinoDraw, EventTexts.CasinoEvent, EventTexts.UnluckyRulerLabel, () => Staticdate.Money -= 10, StartChancePause),
        Chance("insult", InsultDraw, EventTexts.MinisterInsultEvent, EventTexts.FireTheIdiotLabel, () => Staticdate.Popularity -= 10, StartChancePause),

        // The coup takes the country at loyalty 1, so the KGB warns at 2 and 3 while there is still time.
        new("warning", () => ChanceFree() && OurDevice.ChooseDevelop != Courses.DemocraticSocialist && KGBMinistery.Loyality <= WarningLoyalty,
            EventTexts.KgbWarningEvent,
        [
            new(EventTexts.AppeaseWithMoneyLabel, () =>
            {
                Staticdate.Money -= 150;
                KGBMinistery.Loyality += 4;
            },
            EventTexts.KgbAppeasedResult),
            new(EventTexts.WaitAndSeeLabel, null, EventTexts.KgbWaitResult),
            new(EventTexts.NoLabel, null, null) { Shown = false },
        ], StartChancePause),

        // The world-map story belongs to the democratic-socialist course: only there the map, its movement and so its war exist.
        new("region", () => WarFree() && OurDevice.timeWorldMap == 1 && WorldMapScript.MovementCreated && OurDevice.ChooseDevelop == Courses.DemocraticSocialist,
            EventTexts.RegionChoiceEvent,
        [
            new(EventTexts.CentralAsiaLabel, () =>
            {
                Staticdate.Money -= 150;
                KGBMinistery.Loyality += 4;
                WarChain.WinOver(WarChain.CentralAsia);
            },
            EventTexts.AgreementsSignedResult),
            new(EventTexts.IndianRegionLabel, () => WarChain.WinOver(WarChain.IndianRegion), EventTexts.AgreementsSignedResult),
            new(EventTexts.IranLabel, () => WarChain.WinOver(WarChain.IranAndNeighbours), EventTexts.AgreementsSignedResult),
        ], WarChain.NextStage(2)),

        new("holes", () => AtWar(2), EventTexts.SecurityHolesEvent,
        [
            new(EventTexts.PatchHolesLabel, () =>
            {
                Staticdate.Money -= 200;
                OurDevice.ProcentWinWar += 25;
            },
            EventTexts.AgreementsSignedResult),
            new(EventTexts.MoreGuardsLabel, () =>
            {
                Staticdate.Money -= 50;
                OurDevice.ProcentWinWar += 10;
            },
            EventTexts.AgreementsSignedShortResult),
            new(EventTexts.HopeNoOneNoticesLabel, () => OurDevice.ProcentWinWar -= 10, EventTexts.AgreementsSignedShortResult),
        ], WarChain.NextStage(3)),

        new("initiative", () => AtWar(3), EventTexts.StrategicInitiativeEvent,
        [
            new(EventTexts.WaitForEnemyLabel, () => OurDevice.ProcentWinWar += 10, EventTexts.WaitForAttackResult),
            new(EventTexts.CutSupplyLabel, null, null)
            {
                Stake = new(WarChain.OwnDrawWon, () => OurDevice.ProcentWinWar += 20, EventTexts.SupplyCutSuccessResult,
                    () => OurDevice.ProcentWinWar -= 25, EventTexts.SupplyCutFailureResult),
            },
            new(EventTexts.TakeAirportLabel, null, null) { Stake = WarChain.Airport },
        ], WarChain.NextStage(4)),

        new("settlements", () => AtWar(4), EventTexts.OccupiedSettlementsEvent,
        [
            new(EventTexts.SocialProgramLabel, () =>
            {
                OurDevice.ProcentWinWar += 20;
                Staticdate.Money -= 300;
            },
            EventTexts.SettlementsSocialProgrammeResult),
            new(EventTexts.IntoTheArmyLabel, null, null)
            {
                Stake = new(WarChain.OwnDrawWon, () =>
                {
                    OurDevice.ProcentWinWar += 10;
                    KGBMinistery.Loyality -= 2;
                },
                EventTexts.SettlementsDraftSuccessResult, () => OurDevice.ProcentWinWar -= 20, EventTexts.SettlementsDraftFailureResult),
            },

            // Doing nothing for the residents plays out like the fight for the airport.
            new(EventTexts.NothingWeCanDoLabel, null, null) { Stake = WarChain.Airport },
        ], WarChain.NextStage(5)),
    ];

    public static void Bind(EventResult result, Button button, int numberButton)
    {
        if (Array.Find(Table, row => row.Comes()) is { } recurring)
        {
            recurring.Bind(result, button, numberButton);
        }
        else
        {
            QuietMove.Bind(result.Owner);
        }
    }

    /// <summary>Every text the recurring events and the quiet move can show, each with where, for the checks of the texts.</summary>
    public static IEnumerable<(string Where, LocalizedText Text)> TextsShown() =>
        Table.SelectMany(row => row.TextsShown()).Append(("quiet: text", EventTexts.QuietMoveEvent));

    /// <summary>A chance event of one answer, on the second button, with an empty result: it comes when the move's draw of 100 is its number.</summary>
    private static RecurringEvent Chance(string name, int draw, LocalizedText text, LocalizedText label, Action effect, Action? afterAnswer) =>
        new(name, () => ChanceFree() && OurDevice.RandomNumberOurDevice100 == draw, text, [null, new(label, effect, null), null], afterAnswer);

    /// <summary>The pause of the investment and chance events is over.</summary>
    private static bool ChanceFree() => OurDevice.timeDo == 0;

    private static void StartChancePause() => OurDevice.timeDo += 1;

    /// <summary>The coin drawn when the event screen opened came up 1.</summary>
    private static bool CoinWon() => OurDevice.RandomNumberOurDevice == 1;

    private static bool WarFree() => OurDevice.timeDoWar == 0;

    /// <summary>The war has begun, the war pause is over and the story is at a stage.</summary>
    private static bool AtWar(int stage) => WorldMapScript.StartWar && WarFree() && OurDevice.timeWorldMap == stage;
}
