using HermitRepublic.Core;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Events;

/// <summary>
/// Every move without a scripted event takes the first of these that the country's state allows:
/// an investment offer when the treasury is full, a chance event, the KGB's warning, the next
/// stage of the world-map war, or a quiet move.
/// </summary>
internal static class RecurringEvents
{
    private const int FullTreasury = 501;
    private const int ProductivityDraw = 5;
    private const int HolidayDraw = 55;
    private const int CasinoDraw = 67;
    private const int InsultDraw = 30;
    private const int WarningLoyalty = 3;

    public static void Bind(EventResult result, Button button, int numberButton)
    {
        var free = OurDevice.timeDo == 0;
        var draw = OurDevice.RandomNumberOurDevice100;
        var warFree = OurDevice.timeDoWar == 0;
        var stage = OurDevice.timeWorldMap;
        var atWar = WorldMapScript.StartWar && warFree;

        if (free && Staticdate.Money >= FullTreasury)
        {
            Investment.Bind(result, button, numberButton);
        }
        else if (free && draw == ProductivityDraw)
        {
            ChanceEvents.Bind(result, button, numberButton, ChanceEvents.Productivity);
        }
        else if (free && draw == HolidayDraw)
        {
            ChanceEvents.Bind(result, button, numberButton, ChanceEvents.NationalHoliday);
        }
        else if (free && draw == CasinoDraw)
        {
            ChanceEvents.Bind(result, button, numberButton, ChanceEvents.Casino);
        }
        else if (free && draw == InsultDraw)
        {
            ChanceEvents.Bind(result, button, numberButton, ChanceEvents.MinisterInsult);
        }
        else if (free && OurDevice.ChooseDevelop != Courses.DemocraticSocialist && KGBMinistery.Loyality <= WarningLoyalty)
        {
            // The coup takes the country at loyalty 1, so the KGB warns at 2 and 3 while there is still time.
            KgbWarning.Bind(result, button, numberButton);
        }
        else if (warFree && stage == 1 && WorldMapScript.MovementCreated && OurDevice.ChooseDevelop == Courses.DemocraticSocialist)
        {
            // The world-map story belongs to the democratic-socialist course: only there the map,
            // its movement and so its war exist.
            WarChain.BindRegionChoice(result, button, numberButton);
        }
        else if (atWar && stage == 2)
        {
            WarChain.BindSecurityHoles(result, button, numberButton);
        }
        else if (atWar && stage == 3)
        {
            WarChain.BindStrategicInitiative(result, button, numberButton);
        }
        else if (atWar && stage == 4)
        {
            WarChain.BindOccupiedSettlements(result, button, numberButton);
        }
        else
        {
            QuietMove.Bind(result.Owner);
        }
    }
}
