namespace HermitRepublic.Ui.Drawing;

/// <summary>The one look of every screen: palette, typefaces, type sizes and the button plate.</summary>
public static class Theme
{
    /// <summary>The typeface's files among the resources, regular and bold, both with full Cyrillic.</summary>
    public const string RegularFont = "Fonts/DejaVuSans";
    public const string BoldFont = "Fonts/DejaVuSans-Bold";

    public static readonly Color PosterRed = Color.Hex("#C62828");
    public static readonly Color DeepRed = Color.Hex("#7F1D1D");
    public static readonly Color Gold = Color.Hex("#F2B632");
    public static readonly Color PaleGold = Color.Hex("#F7D774");
    public static readonly Color Cream = Color.Hex("#F3E5C0");
    public static readonly Color Paper = Color.Hex("#E8D5A8");
    public static readonly Color Ink = Color.Hex("#1E1A1A");
    public static readonly Color Steel = Color.Hex("#2F4858");
    public static readonly Color Slate = Color.Hex("#4A6274");

    /// <summary>Dark translucent panel behind text, so labels read over busy backgrounds.</summary>
    public static readonly Color Panel = new(30, 26, 26, 215);
    public static readonly Color PanelBorder = Gold;

    public static readonly Color ButtonFace = DeepRed;
    public static readonly Color ButtonHover = PosterRed;
    public static readonly Color ButtonPressed = Color.Hex("#5A1414");
    public static readonly Color ButtonDisabled = Color.Hex("#5C5552");
    public static readonly Color ButtonBorder = Gold;
    public static readonly Color ButtonText = Cream;

    /// <summary>The ring around the button the keyboard or the gamepad is on: light, to stand out on every face.</summary>
    public static readonly Color FocusRing = Color.Hex("#FFF6D8");
    public const float FocusRingWidth = 4;

    /// <summary>A refused press: the plate flashes in this colour for a moment, then looks as before.</summary>
    public static readonly Color ButtonRefused = Color.Hex("#FF8A80");
    public const float RefusedCueSeconds = 0.45f;

    /// <summary>The chosen one of a row of tabs: a pale face and a wide gold edge.</summary>
    public static readonly Color ButtonSelected = Color.Hex("#A83232");
    public const float SelectedBorderWidth = 6;

    public const float CornerRadius = 10;
    public const float BorderWidth = 3;

    public const float TitleSize = 56;
    public const float HeadingSize = 30;
    public const float BodySize = 22;
    public const float ButtonTextSize = 22;
    public const float SmallSize = 17;
    public const float MinTextSize = 11;
}
