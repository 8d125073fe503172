using HermitRepublic.Core;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Events;

/// <summary>
/// The KGB grows restless before it strikes: pay it 150 for 4 loyalty, or wait. Either answer
/// starts the pause of the investment and chance events.
/// </summary>
internal static class KgbWarning
{
    public static void Bind(EventResult result, Button button, int numberButton)
    {
        EventScreen.SetEventText(result.Owner, EventTexts.KgbWarningEvent);
        EventScreen.SetLabels(result.Owner, EventTexts.AppeaseWithMoneyLabel, EventTexts.WaitAndSeeLabel, EventTexts.NoLabel);
        EventScreen.AddAnswer(button, numberButton switch
        {
            1 => () =>
            {
                Staticdate.Money -= 150;
                KGBMinistery.Loyality += 4;
                result.Say(EventTexts.KgbAppeasedResult);
                OurDevice.timeDo += 1;
            },
            2 => () =>
            {
                result.Say(EventTexts.KgbWaitResult);
                OurDevice.timeDo += 1;
            },
            3 => () =>
            {
                result.SayNothing();
                OurDevice.timeDo += 1;
            },
            _ => (Action?)null,
        });
        EventScreen.HideThird();
    }
}
