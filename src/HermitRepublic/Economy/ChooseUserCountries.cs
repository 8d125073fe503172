using HermitRepublic.Core;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Economy;

/// <summary>
/// The three deals with the partner chosen on the partner-country screen. Each costs one action
/// point and only a liberal republic may make them; they cost no money and redraw nothing (the
/// move label shows the points left on the next frame).
/// </summary>
public sealed class ChooseUserCountries : Behaviour
{
    public const int LoanMoney = 100;
    public const int LoanInfluence = 10;
    public const int EmbassyInfluence = 10;
    public const int EmbassyOthersInfluence = -5;
    public const int FactoriesInfluence = 15;

    /// <summary>The interest-free loan: never paid back, but the lender's influence grows.</summary>
    public void GetMoney()
    {
        if (!MayAct())
        {
            return;
        }

        Staticdate.Money += LoanMoney;
        ChangeInfluence(CountriesDevice.NumberCountryChoose, LoanInfluence);
        Staticdate.PointDo -= 1;
    }

    /// <summary>A bigger embassy for the chosen partner pushes the other two back.</summary>
    public void DownInfluenceOtherCountries()
    {
        if (!MayAct())
        {
            return;
        }

        var chosen = CountriesDevice.NumberCountryChoose;
        if (chosen is >= 1 and <= 3)
        {
            for (var country = 1; country <= 3; country++)
            {
                ChangeInfluence(country, country == chosen ? EmbassyInfluence : EmbassyOthersInfluence);
            }
        }

        Staticdate.PointDo -= 1;
    }

    /// <summary>Private factories of the partner's first kind, free of charge, at a price in influence.</summary>
    public void BuildFactory()
    {
        if (!MayAct())
        {
            return;
        }

        switch (CountriesDevice.NumberCountryChoose)
        {
            case 1:
                Staticdate.ChineseFabric1 += 1;
                break;
            case 2:
                Staticdate.RussianFabric1 += 1;
                break;
            case 3:
                Staticdate.KoreaFabric1 += 1;
                break;
        }

        ChangeInfluence(CountriesDevice.NumberCountryChoose, FactoriesInfluence);
        Staticdate.PointDo -= 1;
    }

    private static bool MayAct() => Staticdate.PointDo >= 1 && OurDevice.ChooseDevelop == 1;

    /// <summary>Not clamped here: the state holds every influence in 0 to 100 from the next frame.</summary>
    private static void ChangeInfluence(int country, int delta)
    {
        switch (country)
        {
            case 1:
                Staticdate.ChineseInfluence += delta;
                break;
            case 2:
                Staticdate.RussianInfluence += delta;
                break;
            case 3:
                Staticdate.KoreanInfluence += delta;
                break;
        }
    }
}
