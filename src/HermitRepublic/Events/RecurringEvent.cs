using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Events;

/// <summary>
/// One row of the recurring events: its name, when it comes, its text, its answers on buttons 1
/// to 3 (none on a button that gets no answer, which is then hidden and unlabelled), and what
/// every answer does after its own effects (a pause, the next stage of a story).
/// </summary>
internal sealed record RecurringEvent(string Name, Func<bool> Comes, LocalizedText Text, EventAnswer?[] Answers, Action? AfterEveryAnswer = null)
{
    /// <summary>Writes the event onto the screen and gives a button the answer its number has.</summary>
    public void Bind(EventResult result, Button button, int numberButton)
    {
        EventScreen.SetEventText(result.Owner, Text);
        EventScreen.SetLabels(result.Owner, LabelOf(0), LabelOf(1), LabelOf(2));
        if (numberButton is >= 1 and <= 3 && Answers[numberButton - 1] is { } answer)
        {
            EventScreen.AddAnswer(button, () =>
            {
                answer.Give(result);
                AfterEveryAnswer?.Invoke();
            });
        }

        if (!IsShown(0))
        {
            EventScreen.HideFirst();
        }

        if (!IsShown(1))
        {
            EventScreen.HideSecond();
        }

        if (!IsShown(2))
        {
            EventScreen.HideThird();
        }
    }

    /// <summary>
    /// Every text a player can see of this event, each with where it is shown ("casino: answer 2
    /// label"): its text, the shown answers' labels and every result.
    /// </summary>
    public IEnumerable<(string Where, LocalizedText Text)> TextsShown() =>
        Answers.SelectMany((answer, index) => answer?.TextsShown().Select(shown => ($"{Name}: answer {index + 1} {shown.Part}", shown.Text)) ?? [])
            .Prepend((Name + ": text", Text));

    private LocalizedText LabelOf(int index) => Answers[index]?.Label ?? EventTexts.NoLabel;

    private bool IsShown(int index) => Answers[index] is { Shown: true };
}
