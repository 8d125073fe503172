using HermitRepublic.Core;

namespace HermitRepublic.Report;

/// <summary>
/// Every text of the move's report and of the warnings in both languages. A sentence is written
/// whole, its figures in "{0}" slots.
/// </summary>
internal static class ReportTexts
{
    public static readonly LocalizedText Title = new("Итоги хода {0}", "Report of move {0}");

    public static readonly LocalizedText NothingChanged = new(
        "За этот ход ни одна цифра страны не изменилась.",
        "No figure of the country changed over this move.");

    /// <summary>The figures, in the order of the report.</summary>
    public static readonly LocalizedText[] FigureNames =
    [
        new("Деньги", "Money"),
        new("Популярность", "Popularity"),
        new("Китайское влияние", "Chinese influence"),
        new("Русское влияние", "Russian influence"),
        new("Корейское влияние", "Korean influence"),
        new("Лояльность КГБ", "KGB loyalty"),
        new("Лоялисты в парламенте", "Loyalist seats"),
        new("Либералы в парламенте", "Liberal seats"),
        new("Социалисты в парламенте", "Socialist seats"),
        new("Ход войны", "War progress"),
    ];

    public static readonly LocalizedText Actions = new("ваши действия за ход: {0}", "your actions this move: {0}");
    public static readonly LocalizedText SeatActions = new("ваши действия и выборы за ход: {0}", "your actions and elections this move: {0}");
    public static readonly LocalizedText Seats = new("места по популярности и курсу: {0}", "the seats popularity and the course give: {0}");
    public static readonly LocalizedText Event = new("событие и ответ: {0}", "the event and your answer: {0}");
    public static readonly LocalizedText Drift = new("рост сам по себе в конце хода: {0}", "its own growth at the end of move: {0}");
    public static readonly LocalizedText EachMove = new("каждый ход: {0}", "each move: {0}");
    public static readonly LocalizedText War = new("война в конце хода: {0}", "the war at the end of move: {0}");
    public static readonly LocalizedText Held = new("удержано в пределах 0–100: {0}", "held within 0 to 100: {0}");

    /// <summary>The sign and the word that mark a figure in danger, never its colour alone.</summary>
    public const string Sign = "⚠";

    public static readonly LocalizedText DangerWord = new("Опасность", "Danger");

    /// <summary>A danger's heading: the sign, the word and the loss.</summary>
    public static readonly LocalizedText DangerHeading = new("{0} Опасность: {1}", "{0} Danger: {1}");

    public static readonly LocalizedText[] ThreatNames =
    [
        new("банкротство", "bankruptcy"),
        new("бунт", "riot"),
        new("переворот КГБ", "KGB coup"),
        new("дипломатическое поражение", "diplomatic defeat"),
    ];

    /// <summary>Why a figure leads to its loss.</summary>
    public static readonly LocalizedText BankruptcyWhy = new(
        "Деньги {0}: если при открытии события хода их будет {1} или меньше, страна обанкротится.",
        "Money {0}: at {1} or less when a move's event opens, the country goes bankrupt.");

    public static readonly LocalizedText RiotWhy = new(
        "Популярность {0} на консервативном курсе: если при открытии события хода она будет {1} или меньше, поднимется бунт.",
        "Popularity {0} on the conservative course: at {1} or less when a move's event opens, a riot ends the campaign.");

    public static readonly LocalizedText CoupWhy = new(
        "Лояльность КГБ {0}: если при открытии события хода она будет {1} или меньше, КГБ устроит переворот. Каждый ход она падает на 1.",
        "KGB loyalty {0}: at {1} or less when a move's event opens, the KGB takes power. It falls by 1 each move.");

    public static readonly LocalizedText DominanceWhy = new(
        "{0} {1}: если к ходу {2} оно дойдёт до 100, кампания кончится дипломатическим поражением; с 25 оно растёт само, выше 75 быстрее.",
        "{0} {1}: if it stands at 100 when move {2} comes, the campaign ends in diplomatic defeat; from 25 it grows by itself, faster above 75.");

    /// <summary>What turns each loss back, in the order of the losses.</summary>
    public static readonly LocalizedText[] TurnBack =
    [
        new("Исправить: кредит у партнёра, новые заводы, меньше социальных расходов.", "To turn it back: a loan from a partner, new factories, lower social spending."),
        new("Исправить: выше социальные расходы, премьер, который её поднимает, ответы, которые её не отнимают.", "To turn it back: higher social spending, a premier who raises it, answers that do not cost it."),
        new("Исправить: подарки КГБ в его комнате, министр КГБ, который её поднимает.", "To turn it back: gifts to the KGB in its room, a KGB minister who raises it."),
        new("Исправить: посольство у другого партнёра отнимает у него 5; не стройте его фабрик и не берите у него кредитов.", "To turn it back: an embassy with another partner takes 5 from it; build none of its factories and take no loans from it."),
    ];

    /// <summary>The main screen's figure: its name and value, and the danger word where it is in danger.</summary>
    public static readonly LocalizedText FigureLine = new("{0}: {1}", "{0}: {1}");

    public static readonly LocalizedText FigureInDanger = new("{0} {1}: {2} — опасность: {3}", "{0} {1}: {2} — danger: {3}");

    public static readonly LocalizedText FiguresTitle = new("Страна", "The country");

    public static readonly LocalizedText NoDanger = new(
        "Ни одна цифра пока не ведёт к поражению. Опасность отмечается знаком ⚠, словом и красным цветом.",
        "No figure leads to a loss yet. A danger is marked with ⚠, a word and red.");
}
