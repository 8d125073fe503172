using HermitRepublic.Economy;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Frontend;

/// <summary>
/// The main game screen: the view from the leader's office, the move label in the top corner, the
/// row of government buttons along the bottom and the partner countries on the right.
/// </summary>
public sealed class GameScreenLayout
{
    public static readonly RectF MoveLabelRect = new(20, 20, 330, 84);
    public static readonly RectF NotSavedMarkRect = new(20, 112, 330, 44);
    /// <summary>The figures that decide the endings, under the move label, left of the platforms.</summary>
    public static readonly RectF FiguresRect = new(20, 164, 330, 236);
    public static readonly RectF PartnerColumn = new(1010, 140, 250, 64);
    public const float PartnerStep = 76;
    /// <summary>The strip of government buttons along the bottom: like slots, centred on the screen.</summary>
    public const float StripTop = 610;
    public const float StripButtonWidth = 280;
    public const float StripButtonHeight = 86;
    public const float StripGap = 20;
    public const int StripSlots = 4;

    public static readonly RectF EconomyButtonRect = StripSlot(0, StripSlots);
    public static readonly RectF CouncilButtonRect = StripSlot(1, StripSlots);
    public static readonly RectF KgbButtonRect = StripSlot(2, StripSlots);
    public static readonly RectF WorldMapButtonRect = StripSlot(3, StripSlots);

    /// <summary>The two secret projects' platforms, in the window's view over the capital.</summary>
    public static readonly RectF OilPlatformRect = new(380, 150, 200, 200);
    public static readonly RectF RocketPlatformRect = new(600, 150, 200, 200);

    public GameScreenLayout(string language)
    {
        Canvas = new Canvas(GameScreenNames.Screen, new Camera(GameScreenNames.Camera, ScreenDepths.Game));
        Canvas.Add(Widgets.Background(Resources.LoadSprite("Sprites/GameBackground")));
        EconomyButton = Canvas.Add(Widgets.IconButton(GameScreenNames.Economy, EconomyButtonRect,
            Resources.LoadSprite("Sprites/IconEconomy"), FrontendTexts.Economy.For(language) ?? ""));
        EconomyButton.Tooltip = EconomyPanels.EconomyButton;
        Canvas.MainAction = EconomyButton;

        NotSavedMark = Canvas.Add(Widgets.Panel(GameScreenNames.NotSavedMark, NotSavedMarkRect, Theme.PosterRed));
        NotSavedMark.Add(Widgets.Text(GameScreenNames.NotSavedCaption, new RectF(12, 2, NotSavedMarkRect.Width - 24, NotSavedMarkRect.Height - 4), FrontendTexts.NotSaved.For(language) ?? "",
            Theme.Body.Sized(Theme.SmallSize).Middle().Strong()));
        NotSavedMark.Tooltip = () => FrontendTexts.NotSavedWhy.For(language) ?? "";
        NotSavedMark.SetActive(false);

        var figures = Canvas.Add(Widgets.Panel(GameScreenNames.Figures, FiguresRect));
        Figures = figures.Add(Widgets.Text(GameScreenNames.FiguresText, new RectF(12, 8, FiguresRect.Width - 24, FiguresRect.Height - 16), "",
            Theme.Body.Sized(Theme.SmallSize).ShrinksTo(Theme.MinTextSize)));
    }

    /// <summary>Slot index of a strip of count buttons, the strip centred on the screen.</summary>
    public static RectF StripSlot(int index, int count) =>
        Grid.CentredRow(Canvas.DesignWidth, count, StripTop, StripButtonWidth, StripButtonHeight, StripGap).Cell(index);

    public Canvas Canvas { get; }

    /// <summary>Shown while the campaign is not being saved.</summary>
    public Image NotSavedMark { get; }

    /// <summary>The figures that decide the endings, with their dangers.</summary>
    public Label Figures { get; }

    /// <summary>Opens the dashboard.</summary>
    public Button EconomyButton { get; }
}
