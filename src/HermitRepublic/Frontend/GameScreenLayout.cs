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

    public GameScreenLayout(string language)
    {
        Canvas = new Canvas("GameCanvas", new Camera("GameCamera", ScreenDepths.Game));
        Canvas.Add(Widgets.Background(Resources.LoadSprite("Sprites/GameBackground")));
        EconomyButton = Canvas.Add(Widgets.IconButton("DeviceButton", EconomyButtonRect,
            Resources.LoadSprite("Sprites/IconEconomy"), Economy.For(language) ?? ""));
    }

    /// <summary>Slot index of a strip of count buttons, the strip centred on the screen.</summary>
    public static RectF StripSlot(int index, int count)
    {
        var width = (count * StripButtonWidth) + ((count - 1) * StripGap);
        var left = (Canvas.DesignWidth - width) / 2;
        return new RectF(left + (index * (StripButtonWidth + StripGap)), StripTop, StripButtonWidth, StripButtonHeight);
    }

    public Canvas Canvas { get; }

    /// <summary>Opens the dashboard.</summary>
    public Button EconomyButton { get; }
}
