using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Frontend;

/// <summary>
/// Keeps the buttons of the main game screen's bottom strip side by side and centred, whichever of
/// them the course shows: the world map's button only comes on one course, and no slot stays empty.
/// </summary>
public sealed class GameScreenStrip(Button[] buttons) : Behaviour
{
    private int _shown = -1;

    /// <summary>Laid out before the first frame too: the scene's first press must find each button where it is drawn.</summary>
    public override void Start() => Update();

    public override void Update()
    {
        var shown = 0;
        for (var k = 0; k < buttons.Length; k++)
        {
            shown |= buttons[k].Active ? 1 << k : 0;
        }

        if (shown == _shown)
        {
            return;
        }

        _shown = shown;
        var count = System.Numerics.BitOperations.PopCount((uint)shown);
        // The hidden ones wait past the end of the row, clear of the buttons shown.
        var slot = 0;
        var past = count;
        foreach (var button in buttons)
        {
            button.Rect = GameScreenLayout.StripSlot(button.Active ? slot++ : past++, count);
        }
    }
}
