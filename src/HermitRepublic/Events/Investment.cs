using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Events;

/// <summary>
/// The offer of a full treasury: invest 250 in industry or in diplomacy on the coin drawn when
/// the event screen opened, or set the money aside. Every answer starts the pause of the
/// investment and chance events.
/// </summary>
internal static class Investment
{
    private const int Stake = 250;

    public static void Bind(EventResult result, Button button, int numberButton)
    {
        EventScreen.SetEventText(result.Owner, EventTexts.InvestmentEvent);
        EventScreen.SetLabels(result.Owner, EventTexts.InvestInIndustryLabel, EventTexts.InvestInDiplomacyLabel, EventTexts.SetAsideFundsLabel);
        EventScreen.AddAnswer(button, numberButton switch
        {
            1 => () =>
            {
                Staticdate.Money -= Stake;
                if (OurDevice.RandomNumberOurDevice == 1)
                {
                    Staticdate.OurFabric1 += 2;
                    Staticdate.OurFabric2 += 2;
                    result.Say(EventTexts.InvestmentIndustrySuccessResult);
                }
                else
                {
                    result.Say(EventTexts.InvestmentIndustryFailureResult);
                }

                OurDevice.timeDo += 1;
            },
            2 => () =>
            {
                Staticdate.Money -= Stake;
                if (OurDevice.RandomNumberOurDevice == 1)
                {
                    Staticdate.RussianInfluence -= 20;
                    Staticdate.KoreanInfluence -= 20;
                    Staticdate.ChineseInfluence -= 20;
                    result.Say(EventTexts.InvestmentDiplomacySuccessResult);
                }
                else
                {
                    result.Say(EventTexts.InvestmentDiplomacyFailureResult);
                }

                OurDevice.timeDo += 1;
            },
            3 => () =>
            {
                OurDevice.timeDo += 1;
                result.Say(EventTexts.InvestmentSetAsideResult);
            },
            _ => (Action?)null,
        });
    }
}
