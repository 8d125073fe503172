using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Kgb;

/// <summary>Mercenaries for hire and the three regional wars they are sent to.</summary>
public sealed class MercenariesScript : Behaviour
{
    public static readonly string[,] RegionsWarRus =
    {
        { "Панама", "Индонезия", "Индия" },
        { "Югославия", "Египет", "Алжир" },
        { "Ирак", "Ливия", "Сирия" },
    };

    public static readonly string[,] RegionsWarEng =
    {
        { "Panama", "Indonesia", "India" },
        { "Yugoslavia", "Egypt", "Algeria" },
        { "Iraq", "Libya", "Syria" },
    };

    public static int NumberWar;
    public static int Region1;
    public static int Region2;
    public static int Region3;

    static MercenariesScript() => ResetStatics();

    internal static void ResetStatics()
    {
        NumberWar = 0;
        Region1 = 0;
        Region2 = 0;
        Region3 = 0;
    }
}
