using HermitRepublic.Core;

namespace HermitRepublic.Frontend;

/// <summary>Every text of the menu inside the campaign, in both languages.</summary>
internal static class CampaignMenuTexts
{
    public static readonly LocalizedText Open = new("Меню (Esc)", "Menu (Esc)");
    public static readonly LocalizedText Title = new("Меню кампании", "Campaign menu");
    public static readonly LocalizedText Resume = new("Продолжить", "Resume");
    public static readonly LocalizedText Help = new("Справка", "Help");
    public static readonly LocalizedText Quit = new("Выйти в главное меню", "Quit to the main menu");
    public static readonly LocalizedText QuitAnyway = new("Всё равно выйти", "Quit anyway");
    public static readonly LocalizedText CloseAnyway = new("Всё равно закрыть игру", "Close the game anyway");

    public static readonly LocalizedText Saved = new(
        "Всё, что сделано до этого хода, сохранено: игра сохраняется в конце каждого хода.",
        "Everything up to this move is saved: the game saves at the end of every move.");

    /// <summary>What would be lost: {0} is what this move spent; one thing spent (1 action point) agrees as one.</summary>
    public static readonly CountedText Unsaved = new(
        "Потрачено за этот ход и ещё не сохранено: {0}. Игра сохраняется в конце хода.",
        "Потрачено за этот ход и ещё не сохранено: {0}. Игра сохраняется в конце хода.",
        "Потрачено за этот ход и ещё не сохранено: {0}. Игра сохраняется в конце хода.",
        "{0} spent this move is not saved yet. The game saves at the end of the move.",
        "{0} spent this move are not saved yet. The game saves at the end of the move.");

    public static readonly CountedText Points = new("{0} очко действий", "{0} очка действий", "{0} очков действий", "{0} action point", "{0} action points");
    public static readonly LocalizedText Money = new("{0} денег", "{0} money");
    public static readonly LocalizedText Both = new("{0} и {1}", "{0} and {1}");
}
