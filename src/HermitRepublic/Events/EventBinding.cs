using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Events;

/// <summary>
/// Binds one answer button of the current move: an ending takes the screen if the country has come
/// to one; otherwise the move's event gives the button its answer, and the result step follows it.
/// </summary>
public static class EventBinding
{
    public static void Bind(OurDevice owner, Button button, int numberButton)
    {
        var result = new EventResult(owner);
        if (EndingGate.TakesScreen(owner))
        {
            return;
        }

        // First of the button's handlers, so it sees the event and the answer before the answer changes them.
        button.AddListener(() => owner.NoteAnswer(button));
        switch (Staticdate.NumberMove)
        {
            case >= 0 and <= 6:
                OpeningMoves.Bind(result, button, numberButton);
                break;
            case 7 or 8:
                CourseFinales.Bind(result, button, numberButton);
                break;
            case 10 when OurDevice.ChooseDevelop == Courses.Liberal:
                CourseFinales.Bind(result, button, numberButton);
                break;
            default:
                RecurringEvents.Bind(result, button, numberButton);
                break;
        }

        button.AddListener(() => ResultStep.Run(result));
    }
}
