using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Economy;

/// <summary>PLACEHOLDER: the three actions on a partner country.</summary>
public sealed class ChooseUserCountries : Behaviour
{
}
