using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Kgb;

/// <summary>The KGB: its loyalty, the two secret projects and the hired mercenaries.</summary>
public sealed class KGBMinistery : Behaviour
{
    public static int Loyality;
    public static bool AllowProject;
    public static bool Finish;
    public static int SystemPatriotProgres;
    public static int SystemRocketProgres;
    public static int MercenariesMembers;

    static KGBMinistery() => ResetStatics();

    internal static void ResetStatics()
    {
        Loyality = 10;
        AllowProject = false;
        Finish = false;
        SystemPatriotProgres = 0;
        SystemRocketProgres = 0;
        MercenariesMembers = 0;
    }
}
