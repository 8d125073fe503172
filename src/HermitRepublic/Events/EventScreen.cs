using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Events;

/// <summary>
/// The event screen as the binding sees it: the three shared answer buttons, their labels and the
/// event text. Texts follow the player's language; any other language leaves them as they are.
/// </summary>
internal static class EventScreen
{
    public static Button Button1 => OurDevice.EventButton1Static!;

    public static Button Button2 => OurDevice.EventButton2Static!;

    public static Button Button3 => OurDevice.EventButton3Static!;

    /// <summary>Shows or hides each of the three answers.</summary>
    private static void Show(bool first, bool second, bool third)
    {
        Button1.SetActive(first);
        Button2.SetActive(second);
        Button3.SetActive(third);
    }

    /// <summary>Leaves the second answer alone on the screen: a result, an ending, a one-answer event.</summary>
    public static void ShowSecondOnly() => Show(false, true, false);

    public static void HideFirst() => Button1.SetActive(false);

    public static void HideSecond() => Button2.SetActive(false);

    public static void HideThird() => Button3.SetActive(false);

    /// <summary>The event text, in bold as every event text is.</summary>
    public static void SetEventText(OurDevice owner, LocalizedText text)
    {
        owner.EventShown = text;
        if (text.For(Staticdate.Language) is { } said)
        {
            owner.EventText.Text = Bold(said);
        }
    }

    /// <summary>The three answer labels, in bold; an empty label stays truly empty.</summary>
    public static void SetLabels(OurDevice owner, LocalizedText first, LocalizedText second, LocalizedText third)
    {
        SetLabel(owner, Button1, first);
        SetLabel(owner, Button2, second);
        SetLabel(owner, Button3, third);
    }

    /// <summary>The same label on all three answers.</summary>
    public static void SetLabels(OurDevice owner, LocalizedText all) => SetLabels(owner, all, all, all);

    private static void SetLabel(OurDevice owner, Button button, LocalizedText text)
    {
        owner.AnswersShown[OurDevice.AnswerIndex(button)] = text;
        if (text.For(Staticdate.Language) is { } said)
        {
            OurDevice.AnswerLabel(button).Text = Bold(said);
        }
    }

    /// <summary>Adds the answer a button's number gets; a number the event has no answer for gets none.</summary>
    public static void AddAnswer(Button button, Action? answer)
    {
        if (answer is not null)
        {
            button.AddListener(answer);
        }
    }

    /// <summary>The answer of buttons 1 to 3 of an event whose answers change nothing and tell nothing.</summary>
    public static Action? Silent(EventResult result, int numberButton) =>
        numberButton is >= 1 and <= 3 ? result.SayNothing : null;

    /// <summary>An event text or an answer as the event screen writes it, in bold; an empty text stays empty.</summary>
    public static string Bold(string text) => text.Length == 0 ? "" : RichText.Bold(text);
}
