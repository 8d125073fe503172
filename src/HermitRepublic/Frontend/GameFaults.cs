using HermitRepublic.Core;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Frontend;

/// <summary>How the game tells of a fault: in game.log, and once in a notice in the player's language.</summary>
public static class GameFaults
{
    private static readonly LocalizedText Message = new(
        "Что-то пошло не так. Игра продолжается; подробности записаны в журнал:\n",
        "Something went wrong. The game goes on; the details are in the log:\n");

    public static void Attach(App app)
    {
        app.Log = Logs.Game;
        app.FaultNotice = _ => (Message.For(Staticdate.Language) ?? Message.English) + GamePaths.GameLog;
    }
}
