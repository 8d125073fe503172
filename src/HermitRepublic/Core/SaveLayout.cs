using HermitRepublic.Council;
using HermitRepublic.Economy;
using HermitRepublic.Kgb;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Core;

/// <summary>
/// The save file's lines in their order, walked once by whoever writes, checks or reads them. A
/// value's meaning is its line number alone, so this walk is the only place that knows it.
/// </summary>
internal abstract class SaveLayout
{
    public const int LineCount = 96;

    /// <summary>One whole number on one line.</summary>
    protected abstract void Int(ref int field);

    /// <summary>One "True" or "False" on one line.</summary>
    protected abstract void Truth(ref bool field);

    /// <summary>A list of numbers, one entry per line; a saved campaign always has count entries.</summary>
    protected abstract void Ints(List<int> list, int count, bool diagnostic);

    /// <summary>A list of truth values, one entry per line; a saved campaign always has count entries.</summary>
    protected abstract void Truths(List<bool> list, int count, bool diagnostic);

    /// <summary>Lines 0 to 95. The world-map lists (lines 43 to 87) go to the diagnostic log when read.</summary>
    protected void Walk()
    {
        Int(ref Staticdate.Money);
        Int(ref Staticdate.Popularity);
        Int(ref Staticdate.Influence);
        Int(ref Staticdate.RussianInfluence);
        Int(ref Staticdate.KoreanInfluence);
        Int(ref Staticdate.ChineseInfluence);
        Int(ref Staticdate.PointDo);
        Int(ref Staticdate.RussianFabric1);
        Int(ref Staticdate.RussianFabric2);
        Int(ref Staticdate.ChineseFabric1);
        Int(ref Staticdate.ChineseFabric2);
        Int(ref Staticdate.KoreaFabric1);
        Int(ref Staticdate.KoreaFabric2);
        Int(ref Staticdate.OurFabric1);
        Int(ref Staticdate.OurFabric2);
        Int(ref Staticdate.NumberMove);
        Int(ref SCMinistery.LoyalityMembersParliament);
        Int(ref SCMinistery.LiberalMembersParliament);
        Int(ref SCMinistery.SocialistMembersParliament);
        Int(ref SCMinistery.MedecineInt);
        Int(ref SCMinistery.EducationInt);
        Int(ref SCMinistery.SubsidionInt);
        Int(ref SCMinistery.PoliticLawAllowCountStatic);
        Int(ref SCMinistery.SocialLawAllowCountStatic);
        Int(ref SCMinistery.MinisterKGBInt);
        Int(ref SCMinistery.PremierMinisterInt);
        Int(ref SCMinistery.SocialMinisterInt);
        Int(ref KGBMinistery.Loyality);
        Truth(ref KGBMinistery.Finish);
        Int(ref KGBMinistery.SystemPatriotProgres);
        Int(ref KGBMinistery.SystemRocketProgres);
        Int(ref KGBMinistery.MercenariesMembers);
        Int(ref CountriesDevice.NumberCountryChoose);
        Truths(SCMinistery.BoolListChoose, SCMinistery.ReformCount, diagnostic: false);
        Ints(WorldMapScript.ListInfluenceCountry, WorldMapScript.CountryCount, diagnostic: true);
        Truths(WorldMapScript.ListReform1, WorldMapScript.CountryCount, diagnostic: true);
        Truths(WorldMapScript.ListReform2, WorldMapScript.CountryCount, diagnostic: true);
        Truth(ref WorldMapScript.MovementCreated);
        Truth(ref WorldMapScript.StartWar);
        Int(ref OurDevice.ChooseDevelop);
        Truth(ref KGBMinistery.AllowProject);
        Int(ref OurDevice.timeDo);
        Int(ref OurDevice.timeWorldMap);
        Int(ref OurDevice.ProcentWinWar);
        Int(ref OurDevice.timeDoWar);
    }
}
