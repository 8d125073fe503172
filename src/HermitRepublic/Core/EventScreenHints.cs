using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Core;

/// <summary>
/// Keeps the way on obvious: when the second answer is the only one left (a result, an ending, a
/// one-answer event) Enter and Space press it, and an unlabelled one shows the "go on" arrow.
/// </summary>
public sealed class EventScreenHints(OurDevice device) : Behaviour
{
    private const string EnterKey = "Enter";
    private const string SecondKey = "2";

    private readonly Sprite _continue = Resources.LoadSprite("Sprites/IconContinue");

    public override void Update()
    {
        var only = device.EventButton2;
        var alone = !device.EventButton1.Active && !device.EventButton3.Active;
        SetShortcut(only, Key.Enter, alone);
        SetShortcut(only, Key.Space, alone);
        only.GoesOn = alone;

        // The ring starts on the first answer, never on the "?".
        device.EventCanvas.MainAction = FirstShown(device.EventButton1, device.EventButton2, device.EventButton3);

        var unlabelled = OurDevice.AnswerLabel(only).Text.Length == 0;
        only.Icon = unlabelled ? _continue : null;
        only.IconRect = new RectF((only.Rect.Width - 70) / 2, (only.Rect.Height - 70) / 2, 70, 70);

        // Alone, the answer is pressed with Enter, and says so.
        var key = only.Child<Label>(EventScreenNames.AnswerKey);
        key.Active = !unlabelled;
        key.Text = alone ? EnterKey : SecondKey;
        key.Rect = alone ? EventScreenLayout.LoneKeyRect : EventScreenLayout.KeyRect;
        OurDevice.AnswerLabel(only).Rect = alone ? EventScreenLayout.LoneTextRect : EventScreenLayout.TextRect;
    }

    private static Button? FirstShown(params Button[] answers) => answers.FirstOrDefault(a => a.Active);

    private static void SetShortcut(Button button, Key key, bool on)
    {
        if (on && !button.Shortcuts.Contains(key))
        {
            button.Shortcuts.Add(key);
        }
        else if (!on)
        {
            button.Shortcuts.Remove(key);
        }
    }
}
