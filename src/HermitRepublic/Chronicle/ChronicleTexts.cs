using HermitRepublic.Core;

namespace HermitRepublic.Chronicle;

/// <summary>
/// Every text of the chronicle in both languages: its window, its charts and entries, and why its
/// records begin later than the campaign. A sentence is written whole, its figures in "{0}" slots.
/// </summary>
internal static class ChronicleTexts
{
    public static readonly LocalizedText ButtonCaption = new("Хроника", "Chronicle");
    public static readonly LocalizedText Title = new("Хроника кампании", "Campaign chronicle");
    public static readonly LocalizedText ChartsCaption = new("Графики", "Charts");
    public static readonly LocalizedText ReportsCaption = new("Итоги ходов", "Move reports");
    public static readonly LocalizedText NoReport = new(
        "Ход {0}: итоги этого хода не сохранились (хроника записана до того, как игра стала их хранить).",
        "Move {0}: this move's report was not kept (the chronicle was written before the game kept reports).");
    public static readonly LocalizedText ListTitle = new("События и ответы", "Events and answers");

    /// <summary>The titles of the four charts, in window order.</summary>
    public static readonly LocalizedText[] ChartTitles =
    [
        new("Казна и доход", "Treasury and income"),
        new("Популярность и влияние", "Popularity and influence"),
        new("Места в парламенте", "Seats in parliament"),
        new("Лояльность КГБ", "KGB loyalty"),
    ];

    /// <summary>The lines of each chart, chart by chart.</summary>
    public static readonly LocalizedText[][] SeriesNames =
    [
        [new("Деньги", "Money"), new("Доход", "Income")],
        [new("Популярность", "Popularity"), new("Китай", "China"), new("Россия", "Russia"), new("Южная Корея", "South Korea")],
        [new("Лоялисты", "Loyalists"), new("Либералы", "Liberals"), new("Социалисты", "Socialists")],
        [new("Лояльность", "Loyalty")],
    ];

    public static readonly LocalizedText Empty = new(
        "Хроника пока пуста: запись появляется в конце каждого хода.",
        "The chronicle is empty yet: a record is added at the end of every move.");

    /// <summary>A chart point's caption: the move it ended.</summary>
    public static readonly LocalizedText PointCaption = new("Конец хода {0}", "End of move {0}");

    /// <summary>An entry's heading: its move and the course then.</summary>
    public static readonly LocalizedText EntryHeading = new("Ход {0} · {1}", "Move {0} · {1}");

    // Why the records begin at a later move than the campaign.
    public static readonly LocalizedText NotFound = new(
        "Записи начинаются с хода {0}: хроника этой игры не найдена.",
        "The records begin at move {0}: this game's chronicle was not found.");

    public static readonly LocalizedText Unreadable = new(
        "Записи начинаются с хода {0}: хронику этой игры не удалось прочитать.",
        "The records begin at move {0}: this game's chronicle could not be read.");

    public static readonly LocalizedText Damaged = new(
        "Записи начинаются с хода {0}: хроника этой игры повреждена (строка {1}); повреждённый файл сохранён рядом.",
        "The records begin at move {0}: this game's chronicle was damaged (line {1}); the damaged file is kept beside it.");

    public static readonly LocalizedText Foreign = new(
        "Записи начинаются с хода {0}: хроника рядом с сохранением принадлежит другой игре.",
        "The records begin at move {0}: the chronicle beside the save belongs to another game.");

    /// <summary>A sentence in Russian for Russian and in English for every other language, as the window reads.</summary>
    public static string Format(LocalizedText text, string language, params string[] values) =>
        (text.Format(language, values) ?? text.Format(Languages.English, values))!;
}
