using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Council;

/// <summary>
/// The Supreme Council: the three ministers, the social spending levels, the ten reforms and the
/// parliament's seats. It also publishes the main game screen, to which other screens return.
/// </summary>
public sealed class SCMinistery : Behaviour
{
    public const int MemberParliamentConst = 60;
    public const int LevelButtonsPerRow = 7;
    public const int ReformCount = 10;

    public static int MinisterKGBInt;
    public static int PremierMinisterInt;
    public static int SocialMinisterInt;
    public static int MedecineInt;
    public static int EducationInt;
    public static int SubsidionInt;
    public static List<bool> BoolListChoose = [];
    public static int PoliticLawAllowCountStatic;
    public static int SocialLawAllowCountStatic;
    public static bool AllowSocailReform;
    public static bool AllowPoliticReform;
    public static int LoyalityMembersParliament;
    public static int LiberalMembersParliament;
    public static int SocialistMembersParliament;
    public static Button? SCMButtonStatic;
    public static Canvas? CanvasGameStatic;
    public static Camera? CameraGameStatic;
    public static Canvas? CanvasSCMStatic;
    public static Camera? CameraSCMStatic;
    public static SCMinistery? gameObject;

    public Canvas CanvasGame = null!;
    public Camera CameraGame = null!;

    static SCMinistery() => ResetStatics();

    internal static void ResetStatics()
    {
        MinisterKGBInt = 1;
        PremierMinisterInt = 1;
        SocialMinisterInt = 2;
        MedecineInt = 0;
        EducationInt = 0;
        SubsidionInt = 0;
        BoolListChoose = [];
        PoliticLawAllowCountStatic = 0;
        SocialLawAllowCountStatic = 0;
        AllowSocailReform = false;
        AllowPoliticReform = false;
        LoyalityMembersParliament = 60;
        LiberalMembersParliament = 0;
        SocialistMembersParliament = 0;
        SCMButtonStatic = null;
        CanvasGameStatic = null;
        CameraGameStatic = null;
        CanvasSCMStatic = null;
        CameraSCMStatic = null;
        gameObject = null;
    }

    public override void Start()
    {
        gameObject = this;
        CanvasGameStatic = CanvasGame;
        CameraGameStatic = CameraGame;

        // A new campaign gets its ten reforms not yet adopted and every spending level at its top;
        // a loaded one already holds the saved values.
        if (!OurDevice.LoadDB)
        {
            for (var k = 0; k < ReformCount; k++)
            {
                BoolListChoose.Add(false);
            }

            MedecineInt = LevelButtonsPerRow;
            EducationInt = LevelButtonsPerRow;
            SubsidionInt = LevelButtonsPerRow;
        }
    }
}
