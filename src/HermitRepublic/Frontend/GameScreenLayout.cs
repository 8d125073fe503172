using HermitRepublic.Core;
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

    private static readonly LocalizedText Economy = new("Экономика", "Economy");
    private static readonly LocalizedText NotSaved = new("Игра не сохраняется", "The game is not being saved");
    private static readonly LocalizedText NotSavedWhy = new(
        "Последний конец хода не удалось сохранить на диск; подробности — в журнале game.log. Знак уйдёт, как только игра снова сохранится.",
        "The last end of move could not be saved to the disk; the details are in game.log. The mark goes as soon as the game is saved again.");

    public GameScreenLayout(string language)
    {
        Canvas = new Canvas("GameCanvas", new Camera("GameCamera", ScreenDepths.Game));
        Canvas.Add(Widgets.Background(Resources.LoadSprite("Sprites/GameBackground")));
        EconomyButton = Canvas.Add(Widgets.IconButton("DeviceButton", EconomyButtonRect,
            Resources.LoadSprite("Sprites/IconEconomy"), Economy.For(language) ?? ""));

        NotSavedMark = Canvas.Add(Widgets.Panel("NotSavedMark", NotSavedMarkRect, Theme.PosterRed));
        NotSavedMark.Add(Widgets.Text("Text", new RectF(12, 2, NotSavedMarkRect.Width - 24, NotSavedMarkRect.Height - 4), NotSaved.For(language) ?? "",
            Theme.Body.Sized(Theme.SmallSize).Middle().Strong()));
        NotSavedMark.Tooltip = () => NotSavedWhy.For(language) ?? "";
        NotSavedMark.SetActive(false);
    }

    /// <summary>Slot index of a strip of count buttons, the strip centred on the screen.</summary>
    public static RectF StripSlot(int index, int count) =>
        Grid.CentredRow(Canvas.DesignWidth, count, StripTop, StripButtonWidth, StripButtonHeight, StripGap).Cell(index);

    public Canvas Canvas { get; }

    /// <summary>Shown while the campaign is not being saved.</summary>
    public Image NotSavedMark { get; }

    /// <summary>Opens the dashboard.</summary>
    public Button EconomyButton { get; }
}
