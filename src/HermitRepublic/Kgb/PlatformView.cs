using System.Globalization;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Kgb;

/// <summary>
/// A secret project's platform on the main game screen: its picture grows with every financed step
/// and a badge counts the steps, so the player watches the platform rise over the capital.
/// </summary>
public sealed class PlatformView(Button button, Image picture, Label badge)
{
    /// <summary>The picture at one step is half its full height; each step adds a tenth.</summary>
    private const float FirstStepShare = 0.5f;
    private const float StepShare = 0.1f;

    private static readonly Color Dimmed = new(150, 150, 150);

    /// <summary>Where the picture stands at full size, inside the button; it grows up from the bottom edge.</summary>
    public static readonly RectF PictureArea = new(8, 8, 184, 154);

    public Button Button { get; } = button;

    public Image Picture { get; } = picture;

    public Label Badge { get; } = badge;

    /// <summary>Called every frame; it only asks for a redraw when the steps or the button's state changed.</summary>
    public void Show(int steps)
    {
        var shown = Math.Clamp(steps, 0, KGBMinistery.ProjectSteps);
        var side = PictureArea.Height * (FirstStepShare + (StepShare * shown));
        Picture.Rect = new RectF(PictureArea.X + ((PictureArea.Width - side) / 2), PictureArea.Bottom - side, side, side);
        Picture.Color = Button.Interactable ? Color.White : Dimmed;
        Badge.Text = steps.ToString(CultureInfo.InvariantCulture) + "/" + KGBMinistery.ProjectSteps.ToString(CultureInfo.InvariantCulture);
        Badge.Style = Badge.Style with { Color = steps >= KGBMinistery.ProjectSteps ? Theme.Gold : Theme.Cream };
    }

    /// <summary>The badge's look; its colour turns gold once the project is complete.</summary>
    public static TextStyle BadgeStyle => Theme.Body.Sized(Theme.LargeSize).Centred().OneLine().Strong();
}
