using System.Globalization;

namespace HermitRepublic.Core;

/// <summary>The names of the development courses, 0 (none chosen yet) to 4.</summary>
public static class Courses
{
    private static readonly LocalizedText[] Names =
    [
        new("курс не выбран", "no course yet"),
        new("либеральный курс", "liberal course"),
        new("консервативный курс", "conservative course"),
        new("жёсткий курс", "hard-line course"),
        new("демократический социализм", "democratic socialism"),
    ];

    public static LocalizedText Name(int course) => course is >= 0 and <= 4
        ? Names[course]
        : new LocalizedText("курс " + course.ToString(CultureInfo.InvariantCulture), "course " + course.ToString(CultureInfo.InvariantCulture));
}
