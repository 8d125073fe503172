using HermitRepublic.Ui.Text;

namespace HermitRepublic.Ui.Drawing;

/// <summary>The one look of every screen: palette, typefaces, type sizes, named text styles and the button plate.</summary>
public static class Theme
{
    /// <summary>The typeface's files among the resources, regular and bold, both with full Cyrillic.</summary>
    public const string RegularFont = "Fonts/DejaVuSans";
    public const string BoldFont = "Fonts/DejaVuSans-Bold";

    public static readonly Color PosterRed = Color.Hex("#A91B1B");
    public static readonly Color DeepRed = Color.Hex("#7F1D1D");
    public static readonly Color Gold = Color.Hex("#F2B632");
    public static readonly Color PaleGold = Color.Hex("#F7D774");
    public static readonly Color Cream = Color.Hex("#F3E5C0");
    public static readonly Color Paper = Color.Hex("#E8D5A8");
    public static readonly Color Ink = Color.Hex("#1E1A1A");
    public static readonly Color Steel = Color.Hex("#2F4858");
    public static readonly Color Slate = Color.Hex("#4A6274");

    /// <summary>A warning in a text, and the flash of a refused press.</summary>
    public static readonly Color Warning = Color.Hex("#FF8A80");

    /// <summary>A figure that just rose, beside the warning red of one that fell.</summary>
    public static readonly Color Gain = Color.Hex("#8BE38B");

    /// <summary>Dark translucent panel behind text, so labels read over busy backgrounds.</summary>
    public static readonly Color Panel = new(30, 26, 26, 215);
    public static readonly Color PanelBorder = Gold;

    public static readonly Color ButtonFace = DeepRed;
    public static readonly Color ButtonHover = PosterRed;
    public static readonly Color ButtonPressed = Color.Hex("#5A1414");
    public static readonly Color ButtonDisabled = Color.Hex("#5C5552");
    public static readonly Color ButtonBorder = Gold;
    public static readonly Color ButtonText = Cream;

    /// <summary>
    /// The ring around the button the keyboard or the gamepad is on: a bright cyan line on a dark
    /// edge, a colour no border of the game wears (a chosen button's border is gold), so it stands
    /// out on every face and is never taken for a mark.
    /// </summary>
    public static readonly Color FocusRing = Color.Hex("#4DE8FF");
    public static readonly Color FocusRingEdge = Ink;
    public const float FocusRingWidth = 4;

    /// <summary>A refused press: the plate flashes in this colour for a moment, then looks as before.</summary>
    public static readonly Color ButtonRefused = Warning;
    public const float RefusedCueSeconds = 0.45f;

    /// <summary>The chosen one of a row of tabs: a pale face and a wide gold edge.</summary>
    public static readonly Color ButtonSelected = Color.Hex("#A83232");
    public const float SelectedBorderWidth = 6;

    public const float CornerRadius = 10;
    public const float BorderWidth = 3;

    // The type scale: every size a text is set in, largest first. A style names its size from here.
    public const float TitleSize = 56;
    public const float BannerSize = 48;
    public const float ScoreSize = 44;
    public const float SymbolSize = 36;
    public const float HeadingSize = 30;
    public const float SectionSize = 26;
    public const float SubheadSize = 24;
    public const float BodySize = 22;
    public const float ButtonTextSize = 22;
    public const float TabSize = 21;
    public const float LargeSize = 20;
    public const float MediumSize = 19;
    public const float CompactSize = 18;
    public const float SmallSize = 17;
    public const float NoteSize = 16;
    public const float FineSize = 15;
    public const float TinySize = 14;
    public const float MarkSize = 12;

    /// <summary>The smallest size a text may shrink to and still be read.</summary>
    public const float MinTextSize = 11;

    // The named text styles, each at its usual size; a screen takes one and changes only what it must
    // (Sized, Middle, Centred, OneLine, …). Declared after the colours they read.

    /// <summary>The big gold title of a whole screen.</summary>
    public static readonly TextStyle Title = new(TitleSize, Gold, Bold: true, HAlign: HorizontalAlign.Center, VAlign: VerticalAlign.Middle, MinFontSize: SubheadSize);

    /// <summary>A gold line across a scene or a panel, never wrapped: a project's name, a battle's score.</summary>
    public static readonly TextStyle Banner = new(BannerSize, Gold, Bold: true, HAlign: HorizontalAlign.Center, VAlign: VerticalAlign.Middle, Wrap: false, MinFontSize: LargeSize);

    /// <summary>The heading of a window.</summary>
    public static readonly TextStyle Heading = new(HeadingSize, Gold, Bold: true, VAlign: VerticalAlign.Middle, MinFontSize: NoteSize);

    /// <summary>The heading of a part of a screen or of a panel.</summary>
    public static readonly TextStyle Section = new(SectionSize, Gold, Bold: true, VAlign: VerticalAlign.Middle, MinFontSize: TinySize);

    /// <summary>The small gold heading of a column or a group of lines.</summary>
    public static readonly TextStyle ColumnHead = new(SmallSize, Gold, Bold: true, MinFontSize: MinTextSize);

    /// <summary>Running text.</summary>
    public static readonly TextStyle Body = new(BodySize, Cream, MinFontSize: MinTextSize);

    /// <summary>A quieter line beside the main text: terms, a count, a remark.</summary>
    public static readonly TextStyle Note = new(NoteSize, Paper, VAlign: VerticalAlign.Middle, MinFontSize: MinTextSize);

    /// <summary>A pale gold line that points at something: a figure's name, what a click would do.</summary>
    public static readonly TextStyle Hint = new(SmallSize, PaleGold, VAlign: VerticalAlign.Middle, MinFontSize: MinTextSize);

    /// <summary>The caption on a button's plate.</summary>
    public static readonly TextStyle Caption = new(ButtonTextSize, ButtonText, Bold: true, HAlign: HorizontalAlign.Center, VAlign: VerticalAlign.Middle, MinFontSize: MinTextSize);
}
