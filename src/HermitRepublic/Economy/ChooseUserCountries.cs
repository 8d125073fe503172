using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Economy;

/// <summary>
/// The three deals with the partner chosen on the partner-country screen. Each costs one action
/// point and only a liberal republic may make them; they cost no money and redraw nothing (the
/// move label shows the points left on the next frame). What each does is its rule's.
/// </summary>
public sealed class ChooseUserCountries : Behaviour
{
    public const int LoanMoney = 100;
    public const int LoanInfluence = 10;
    public const int EmbassyInfluence = 10;
    public const int EmbassyOthersInfluence = -5;
    public const int FactoriesInfluence = 15;

    /// <summary>The interest-free loan: never paid back, but the lender's influence grows.</summary>
    public void GetMoney() => DealRule.Loan.TryMake(CountriesDevice.NumberCountryChoose);

    /// <summary>A bigger embassy for the chosen partner pushes the other two back.</summary>
    public void DownInfluenceOtherCountries() => DealRule.Embassy.TryMake(CountriesDevice.NumberCountryChoose);

    /// <summary>Private factories of the partner's first kind, free of charge, at a price in influence.</summary>
    public void BuildFactory() => DealRule.Factories.TryMake(CountriesDevice.NumberCountryChoose);
}
