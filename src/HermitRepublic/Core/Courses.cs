namespace HermitRepublic.Core;

/// <summary>The development courses, as the save keeps them (0, none chosen yet, to 4), and their names.</summary>
public static class Courses
{
    public const int None = 0;
    public const int Liberal = 1;
    public const int Conservative = 2;
    public const int HardLine = 3;
    public const int DemocraticSocialist = 4;

    /// <summary>The four a campaign may take, in the save's order.</summary>
    public static readonly int[] Chosen = [Liberal, Conservative, HardLine, DemocraticSocialist];

    private static readonly LocalizedText[] Names =
    [
        LocalizedText.Key("Course.0"),
        LocalizedText.Key("Course.1"),
        LocalizedText.Key("Course.2"),
        LocalizedText.Key("Course.3"),
        LocalizedText.Key("Course.4"),
    ];

    /// <summary>A course no button sets (only an edited save holds one), by its number.</summary>
    private static readonly LocalizedText Unknown = LocalizedText.Key("Course.Unknown");

    /// <summary>
    /// A course's short English name where a tool files or tabulates campaigns by course
    /// ("hard-line", "no course" for none).
    /// </summary>
    public static string Tag(int course) => course switch
    {
        Liberal => "liberal",
        Conservative => "conservative",
        HardLine => "hard-line",
        DemocraticSocialist => "democratic-socialist",
        _ => "no course",
    };

    public static LocalizedText Name(int course) => course is >= None and <= DemocraticSocialist
        ? Names[course]
        : Unknown.With(PanelText.Digits(course));
}
