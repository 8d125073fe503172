using HermitRepublic.Chronicle;
using HermitRepublic.Council;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Core;

/// <summary>The whole class-level state of the game, as a fresh process has it.</summary>
internal static class GameState
{
    /// <summary>Puts every shared field back to its start value; only tests and the simulator call it.</summary>
    public static void ResetToFreshProcess()
    {
        Staticdate.ResetStatics();
        OurDevice.ResetStatics();
        SCMinistery.ResetStatics();
        KGBMinistery.ResetStatics();
        MercenariesScript.ResetStatics();
        WorldMapScript.ResetStatics();
        CountriesDevice.ResetStatics();
        MenuDevice.ResetStatics();
        AudioScript.ResetStatics();
        InterfaceSounds.ResetStatics();
        CampaignChronicle.ResetStatics();
        SaveTrouble.ResetStatics();
    }
}
