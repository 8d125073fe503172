using HermitRepublic.Core;

namespace HermitRepublic.Events;

/// <summary>
/// A move where nothing happens: one unlabelled button beneath the move's report, whose click shows
/// the empty result and ends the move at once. Each of the three bindings of the move adds 1 to the war pause, so
/// the result step then finds it at 3 or more and frees the war chain again.
/// </summary>
internal static class QuietMove
{
    public static void Bind(OurDevice owner)
    {
        OurDevice.timeDoWar += 1;

        // The one text of the game that a language without texts reads in English.
        owner.EventText.Text = EventScreen.Bold(EventTexts.QuietMoveEvent.For(Staticdate.Language) ?? EventTexts.QuietMoveEvent.For(Languages.English)!);
        OurDevice.AnswerLabel(EventScreen.Button2).Text = "";
        owner.EventShown = EventTexts.QuietMoveEvent;
        owner.AnswersShown[1] = null;
        owner.QuietMoveShown = true;
        EventScreen.ShowSecondOnly();
    }
}
