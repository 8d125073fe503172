using HermitRepublic.Core;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Events;

/// <summary>
/// The story of the movement of non-aligned countries and its war, in four stages. Every answer of
/// a stage moves the story to the next one and starts the war pause, so a quiet move comes between
/// two stages. Some answers stake on a draw of their own, made when they are clicked.
/// </summary>
internal static class WarChain
{
    private const int RegionInfluence = 15;

    private static readonly int[] CentralAsia = [0, 4, 7, 8];
    private static readonly int[] IndianRegion = [11, 12, 13, 14];
    private static readonly int[] IranAndNeighbours = [5, 6, 9, 10];

    public static void BindRegionChoice(EventResult result, Button button, int numberButton)
    {
        EventScreen.SetEventText(result.Owner, EventTexts.RegionChoiceEvent);
        EventScreen.SetLabels(result.Owner, EventTexts.CentralAsiaLabel, EventTexts.IndianRegionLabel, EventTexts.IranLabel);
        EventScreen.AddAnswer(button, numberButton switch
        {
            1 => () =>
            {
                Staticdate.Money -= 150;
                KGBMinistery.Loyality += 4;
                WinOver(CentralAsia);
                NextStage(2, result, EventTexts.AgreementsSignedResult);
            },
            2 => () =>
            {
                WinOver(IndianRegion);
                NextStage(2, result, EventTexts.AgreementsSignedResult);
            },
            3 => () =>
            {
                WinOver(IranAndNeighbours);
                NextStage(2, result, EventTexts.AgreementsSignedResult);
            },
            _ => (Action?)null,
        });
    }

    public static void BindSecurityHoles(EventResult result, Button button, int numberButton)
    {
        EventScreen.SetEventText(result.Owner, EventTexts.SecurityHolesEvent);
        EventScreen.SetLabels(result.Owner, EventTexts.PatchHolesLabel, EventTexts.MoreGuardsLabel, EventTexts.HopeNoOneNoticesLabel);
        EventScreen.AddAnswer(button, numberButton switch
        {
            1 => () =>
            {
                Staticdate.Money -= 200;
                OurDevice.ProcentWinWar += 25;
                NextStage(3, result, EventTexts.AgreementsSignedResult);
            },
            2 => () =>
            {
                Staticdate.Money -= 50;
                OurDevice.ProcentWinWar += 10;
                NextStage(3, result, EventTexts.AgreementsSignedShortResult);
            },
            3 => () =>
            {
                OurDevice.ProcentWinWar -= 10;
                NextStage(3, result, EventTexts.AgreementsSignedShortResult);
            },
            _ => (Action?)null,
        });
    }

    public static void BindStrategicInitiative(EventResult result, Button button, int numberButton)
    {
        EventScreen.SetEventText(result.Owner, EventTexts.StrategicInitiativeEvent);
        EventScreen.SetLabels(result.Owner, EventTexts.WaitForEnemyLabel, EventTexts.CutSupplyLabel, EventTexts.TakeAirportLabel);
        EventScreen.AddAnswer(button, numberButton switch
        {
            1 => () =>
            {
                OurDevice.ProcentWinWar += 10;
                NextStage(4, result, EventTexts.WaitForAttackResult);
            },
            2 => () => Stake(4, result,
                () => OurDevice.ProcentWinWar += 20, EventTexts.SupplyCutSuccessResult,
                () => OurDevice.ProcentWinWar -= 25, EventTexts.SupplyCutFailureResult),
            3 => () => Stake(4, result,
                () => OurDevice.ProcentWinWar += 15, EventTexts.AirportSuccessResult,
                () => OurDevice.ProcentWinWar -= 10, EventTexts.AirportFailureResult),
            _ => (Action?)null,
        });
    }

    public static void BindOccupiedSettlements(EventResult result, Button button, int numberButton)
    {
        EventScreen.SetEventText(result.Owner, EventTexts.OccupiedSettlementsEvent);
        EventScreen.SetLabels(result.Owner, EventTexts.SocialProgramLabel, EventTexts.IntoTheArmyLabel, EventTexts.NothingWeCanDoLabel);
        EventScreen.AddAnswer(button, numberButton switch
        {
            1 => () =>
            {
                OurDevice.ProcentWinWar += 20;
                Staticdate.Money -= 300;
                NextStage(5, result, EventTexts.SettlementsSocialProgrammeResult);
            },
            2 => () => Stake(5, result,
                () =>
                {
                    OurDevice.ProcentWinWar += 10;
                    KGBMinistery.Loyality -= 2;
                },
                EventTexts.SettlementsDraftSuccessResult,
                () => OurDevice.ProcentWinWar -= 20, EventTexts.SettlementsDraftFailureResult),

            // Doing nothing for the residents plays out like the fight for the airport.
            3 => () => Stake(5, result,
                () => OurDevice.ProcentWinWar += 15, EventTexts.AirportSuccessResult,
                () => OurDevice.ProcentWinWar -= 10, EventTexts.AirportFailureResult),
            _ => (Action?)null,
        });
    }

    /// <summary>The world-map countries of a region each gain influence; the world map keeps them within 0 to 100.</summary>
    private static void WinOver(int[] region)
    {
        foreach (var country in region)
        {
            WorldMapScript.ListInfluenceCountry[country] += RegionInfluence;
        }
    }

    /// <summary>An answer's own draw: 0 wins, 1 loses.</summary>
    private static void Stake(int nextStage, EventResult result, Action win, LocalizedText winText, Action lose, LocalizedText loseText)
    {
        if (GameRandom.Rules.Range(0, 2) == 0)
        {
            win();
            NextStage(nextStage, result, winText);
        }
        else
        {
            lose();
            NextStage(nextStage, result, loseText);
        }
    }

    private static void NextStage(int stage, EventResult result, LocalizedText text)
    {
        result.Say(text);
        OurDevice.timeWorldMap = stage;
        OurDevice.timeDoWar = 1;
    }
}
