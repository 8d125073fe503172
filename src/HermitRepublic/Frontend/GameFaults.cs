using HermitRepublic.Core;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Frontend;

/// <summary>How the game tells of a fault: in game.log, and once in a notice in the player's language.</summary>
public static class GameFaults
{
    public static void Attach(App app)
    {
        app.Log = Logs.Game;
        app.FaultNotice = _ => LocalizedText.Fill(FrontendTexts.Fault.For(Staticdate.Language) ?? FrontendTexts.Fault.For(Languages.Fallback)!, GamePaths.GameLog);
    }
}
