using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Economy;

/// <summary>The partner countries China, Russia and South Korea, and the move label of the main game screen.</summary>
public sealed partial class CountriesDevice : Behaviour
{
    public static int NumberCountryChoose;

    public Ui.Elements.Canvas CountriesCanvas = null!;
    public Ui.Elements.Camera CountriesCamera = null!;

    static CountriesDevice() => ResetStatics();

    internal static void ResetStatics() => NumberCountryChoose = 0;
}
