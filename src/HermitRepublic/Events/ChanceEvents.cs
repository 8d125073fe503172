using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Events;

/// <summary>
/// The four chance events, each with one answer on the second button and an empty result. All but
/// the productivity start the pause of the investment and chance events.
/// </summary>
internal static class ChanceEvents
{
    public static readonly ChanceEvent Productivity = new(EventTexts.ProductivityEvent, EventTexts.HopeItAlwaysWillLabel,
        () => Staticdate.Money += 250);

    public static readonly ChanceEvent NationalHoliday = new(EventTexts.NationalHolidayEvent, EventTexts.HopeItAlwaysWillLabel, () =>
    {
        Staticdate.Popularity += 10;
        OurDevice.timeDo += 1;
    });

    public static readonly ChanceEvent Casino = new(EventTexts.CasinoEvent, EventTexts.UnluckyRulerLabel, () =>
    {
        Staticdate.Money -= 10;
        OurDevice.timeDo += 1;
    });

    public static readonly ChanceEvent MinisterInsult = new(EventTexts.MinisterInsultEvent, EventTexts.FireTheIdiotLabel, () =>
    {
        Staticdate.Popularity -= 10;
        OurDevice.timeDo += 1;
    });

    public static void Bind(EventResult result, Button button, int numberButton, ChanceEvent chance)
    {
        EventScreen.SetEventText(result.Owner, chance.Text);
        EventScreen.SetLabels(result.Owner, EventTexts.NoLabel, chance.Label, EventTexts.NoLabel);
        EventScreen.AddAnswer(button, numberButton == 2 ? () =>
        {
            chance.Effect();
            result.SayNothing();
        }
        : null);
        EventScreen.HideFirst();
        EventScreen.HideThird();
    }
}
