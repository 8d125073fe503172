using HermitRepublic.Core;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Events;

/// <summary>
/// What every answer ends in: the answers are cleared away, the result is shown, and the second
/// button, alone and unlabelled, goes on to the end of the move on its next click. A quiet move has
/// nothing to show on a result page, so the click that shows it ends the move too.
/// </summary>
internal static class ResultStep
{
    public static void Run(EventResult result)
    {
        // A quiet move after a war event pushes the war pause to 2 or more; showing its result frees the war chain again.
        if (OurDevice.timeDoWar >= 2)
        {
            OurDevice.timeDoWar = 0;
        }

        EventScreen.Button1.RemoveAllListeners();
        EventScreen.Button2.RemoveAllListeners();
        EventScreen.Button3.RemoveAllListeners();
        EventScreen.ShowSecondOnly();
        OurDevice.AnswerLabel(EventScreen.Button2).Text = "";
        result.Owner.EventText.Text = RichText.Bold(result.TextString);
        result.Owner.ResultSaid = result.Said;
        result.Owner.ShowReport();
        if (result.Owner.QuietMoveShown)
        {
            result.Owner.OverResultWindow();
            return;
        }

        EventScreen.Button2.AddListener(result.Owner.OverResultWindow);
    }
}
