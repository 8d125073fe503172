using HermitRepublic.Frontend;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Economy;

/// <summary>PLACEHOLDER: the partner-country screen.</summary>
public static class CountriesLayout
{
    public static void Build(CountriesDevice countries, ChooseUserCountries actions, GameScreenLayout game, string language)
    {
        countries.CountriesCamera = new Camera("CountriesCamera", 10);
        countries.CountriesCanvas = new Canvas("CountriesCanvas", countries.CountriesCamera);
    }
}
