using System.Globalization;
using System.Text;

namespace HermitRepublic.Core;

/// <summary>
/// The text of a hover panel in the player's language: a gold title, the price with what is left,
/// what changes at once and at each end of move, notes, and in red why a click would do nothing.
/// </summary>
public sealed class HoverText
{
    private const string TitleColour = "#F2B632";
    private const string HeadingColour = "#F7D774";
    private const string WarningColour = "#FF8A80";

    private readonly StringBuilder _text = new();

    private HoverText(bool russian) => Russian = russian;

    public bool Russian { get; }

    /// <summary>A panel in the language, or null in a language the game does not speak (then no panel shows).</summary>
    public static HoverText? For(string language) => language switch
    {
        "Russian" => new HoverText(true),
        "English" => new HoverText(false),
        _ => null,
    };

    public string Pick(string russian, string english) => Russian ? russian : english;

    public string Pick(LocalizedText text) => Russian ? text.Russian : text.English;

    public HoverText Title(string text) => Add("<b><color=" + TitleColour + ">" + text + "</color></b>");

    public HoverText Line(string text) => Add(text);

    public HoverText Line(string russian, string english) => Add(Pick(russian, english));

    /// <summary>The heading of a group of items: "Сразу:", "В конце каждого хода:".</summary>
    public HoverText Heading(string russian, string english) => Add("<color=" + HeadingColour + ">" + Pick(russian, english) + "</color>");

    public HoverText Item(string text) => Add("• " + text);

    public HoverText Item(string russian, string english) => Item(Pick(russian, english));

    public HoverText Warning(string text) => Add("<color=" + WarningColour + ">" + text + "</color>");

    public HoverText Warning(string russian, string english) => Warning(Pick(russian, english));

    /// <summary>What a click takes, each with what is left after it (or what there is, when it does not reach).</summary>
    public HoverText Price(int money, int points)
    {
        var parts = new List<string>();
        if (money > 0)
        {
            parts.Add(Number(money) + Pick(" денег (", " money (") + Left(money, Staticdate.Money) + ")");
        }

        if (points > 0)
        {
            parts.Add(Points(points) + " (" + Left(points, Staticdate.PointDo) + ")");
        }

        if (parts.Count == 0)
        {
            return Line("Цена: ничего не стоит", "Price: nothing");
        }

        if (money <= 0)
        {
            parts.Add(Pick("денег не стоит", "no money"));
        }

        return Line(Pick("Цена: ", "Price: ") + string.Join(", ", parts));
    }

    /// <summary>The red line that says a click would change nothing now, and why; nothing when there is no reason.</summary>
    public HoverText Refused(IReadOnlyList<string> reasons) =>
        reasons.Count == 0 ? this : Warning(Pick("Сейчас ничего не сделает: ", "Would do nothing now: ") + string.Join("; ", reasons) + ".");

    /// <summary>The red line for a click that would spend its action point and do nothing else.</summary>
    public HoverText PointOnly(IReadOnlyList<string> reasons) =>
        reasons.Count == 0 ? this : Warning(Pick("Сейчас возьмёт только очко действий: ", "Would only take the action point now: ") + string.Join("; ", reasons) + ".");

    /// <summary>"1 очко действий", "3 очка действий"; "1 action point", "3 action points".</summary>
    public string Points(int count) => Russian
        ? Number(count) + " " + Plural(count, "очко", "очка", "очков") + " действий"
        : Number(count) + " action point" + (Math.Abs(count) == 1 ? "" : "s");

    /// <summary>The development course 0 (none chosen yet) to 4, as a player calls it.</summary>
    public string Course(int course) => course switch
    {
        0 => Pick("курс не выбран", "no course yet"),
        1 => Pick("либеральный курс", "the liberal course"),
        2 => Pick("консервативный курс", "the conservative course"),
        3 => Pick("жёсткий курс", "the hard-line course"),
        4 => Pick("демократический социализм", "democratic socialism"),
        _ => Pick("курс ", "course ") + Number(course),
    };

    public string NoPoints() => Pick("нет очков действий", "no action points left");

    /// <summary>"мало денег: нужно 100, есть 40".</summary>
    public string TooLittleMoney(int needed) => Pick(
        "мало денег: нужно " + Number(needed) + ", есть " + Number(Staticdate.Money),
        "too little money: " + Number(needed) + " needed, " + Number(Staticdate.Money) + " held");

    /// <summary>A figure before and after a change: "40 → 50 (+10)".</summary>
    public static string Change(int before, int after) => Number(before) + " → " + Number(after) + " (" + Signed(after - before) + ")";

    /// <summary>A number as a player reads it, with a true minus sign.</summary>
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture).Replace('-', '−');

    /// <summary>An amount added: +3, −7, 0.</summary>
    public static string Signed(int value) => value > 0 ? "+" + Number(value) : Number(value);

    /// <summary>The Russian word for a count: 1 шаг, 3 шага, 5 шагов, 11 шагов, 21 шаг.</summary>
    public static string Plural(int count, string one, string few, string many) => (Math.Abs(count % 10), Math.Abs(count % 100)) switch
    {
        (1, not 11) => one,
        (>= 2 and <= 4, < 12 or > 14) => few,
        _ => many,
    };

    public override string ToString() => _text.ToString();

    private string Left(int cost, int held) => held - cost >= 0
        ? Pick("останется " + Number(held - cost), Number(held - cost) + " left")
        : Pick("есть " + Number(held), Number(held) + " held");

    private HoverText Add(string line)
    {
        if (_text.Length > 0)
        {
            _text.Append('\n');
        }

        _text.Append(line);
        return this;
    }
}
