/*
 * Builds the KGB room's canvas and puts its door and the two project platforms on the game
 * screen's canvas, storing the controls that change later in fields of KGBMinistery and
 * MercenariesScript. Build makes the canvas and header, then has one helper fill each of the three
 * columns, and ends with the elements on the game screen. Fixed captions are written once, in the
 * language passed in, and a missing text becomes an empty string. Loyalty, points and project
 * steps start empty and are written by KGBMinistery.UpdateDate. Prices and war terms come from the
 * tables and constants of the game rules. KGBMinistery.Start attaches listeners to the buttons
 * stored here, so Build must run before it.
 */
using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Kgb;

/// <summary>
/// The KGB room (the gifts on the left, the secret projects in the middle, the mercenaries and
/// their wars on the right, loyalty and money along the top) and, on the main game screen, the
/// door to it and the two project platforms.
/// </summary>
public static class KgbLayout
{
    /// <summary>
    /// The header spans the three columns below it, from x 30 to 1250. The columns share top 96 and
    /// height 492 and stand 20 apart: 30 to 420, 440 to 840, 860 to 1250. Changing one width means
    /// moving its neighbours.
    /// </summary>
    public static readonly RectF HeaderRect = new(30, 20, 1220, 62);
    public static readonly RectF GiftsRect = new(30, 96, 390, 492);
    public static readonly RectF ProjectsRect = new(440, 96, 400, 492);
    public static readonly RectF MercenariesRect = new(860, 96, 390, 492);
    /// <summary>The hint leaves room for the help's "?" at the end of its row.</summary>
    public static readonly RectF HintRect = new(250, 602, 920, 86);

    /// <summary>
    /// Gift offsets are measured from the panel's top. The buttons begin at 56, 164 and 272, each
    /// 96 high, which leaves a gap of 12 between them.
    /// </summary>
    public const float GiftTop = 56;
    public const float GiftStep = 108;
    public const float GiftHeight = 96;
    /// <summary>
    /// The project blocks begin at 104 and 296 inside their panel; the second ends at 480, within
    /// the panel's 492.
    /// </summary>
    public const float ProjectTop = 104;
    public const float ProjectStep = 192;
    /// <summary>
    /// The war zones begin at 222, 310 and 398, just under the wars note, which ends at 218. A step
    /// of 88 has to hold both the button and its line of terms.
    /// </summary>
    public const float ZoneTop = 222;
    public const float ZoneStep = 88;

    /// <summary>
    /// In the order of KGBMinistery.Gifts, KgbNames.Gifts and KgbTexts.GiftNames, as one index
    /// reads all four; index 0 is gift 1 of UpLoyality.
    /// </summary>
    public static readonly string[] GiftPictures = ["Sprites/GiftChampagne", "Sprites/GiftLamb", "Sprites/GiftHouse"];

    /// <summary>
    /// Must run before BattleLayout.Build, which copies kgb.KGBCanvas as the screen to return to
    /// after a battle.
    /// </summary>
    public static void Build(KGBMinistery kgb, MercenariesScript mercenaries, GameScreenLayout game, string language)
    {
        kgb.KGBCanvas = new Canvas(KgbNames.Room, new Camera(KgbNames.RoomCamera, ScreenDepths.Kgb));
        var c = kgb.KGBCanvas;
        c.Add(Widgets.Background(Resources.LoadSprite("Sprites/KgbRoomBackground")));

        var header = c.Add(Widgets.Panel(KgbNames.Header, HeaderRect));
        kgb.LoyalityText = header.Add(Widgets.Readable(Widgets.Text(KgbNames.Loyalty, new RectF(16, 8, 860, 46), "", Line(Theme.BodySize, bold: true))));
        kgb.PointsText = header.Add(Widgets.Readable(Widgets.Text(KgbNames.Points, new RectF(890, 8, 314, 46), "", Line(Theme.BodySize, HorizontalAlign.Right))));

        BuildGifts(kgb, c, language);
        BuildProjects(kgb, c, language);
        BuildMercenaries(mercenaries, c, language);

        var hint = c.Add(Widgets.Panel("Hint", HintRect));
        hint.Add(Widgets.Text("Text", new RectF(16, 8, HintRect.Width - 32, HintRect.Height - 16), KgbTexts.Hint.For(language) ?? "",
            Theme.Body.Sized(Theme.CompactSize).Middle()));

        kgb.ExitButtonKGB = c.Add(ExitButtons.Create(KgbNames.Exit, language));

        // Entering and leaving the room shows one of the two canvases and hides the other, so
        // KGBMinistery needs the game's canvas as well.
        kgb.CanvasGame = game.Canvas;
        // The view and its button are stored separately: Start and the financed steps switch the
        // button on or off, while ShowPlatforms passes the progress to the view.
        kgb.OilPlatform = Platform(game.Canvas, KgbNames.OilPlatform, GameScreenLayout.OilPlatformRect, "Sprites/OilPlatformButton");
        kgb.OilPlatformBut = kgb.OilPlatform.Button;
        kgb.RocketPlatform = Platform(game.Canvas, KgbNames.RocketPlatform, GameScreenLayout.RocketPlatformRect, "Sprites/RocketPlatformButton");
        kgb.RocketPlatformBut = kgb.RocketPlatform.Button;
        // The door belongs to the game's canvas, not the room's, so it can be clicked while the
        // room is hidden.
        kgb.EnterKGBRoom = game.Canvas.Add(Widgets.IconButton(KgbNames.Door, GameScreenLayout.KgbButtonRect, Resources.LoadSprite("Sprites/IconKgb"), KgbTexts.Door.For(language) ?? ""));

        mercenaries.CanvasKGB = kgb.KGBCanvas;
        KgbPanels.Attach(kgb, mercenaries);
    }

    private static void BuildGifts(KGBMinistery kgb, Canvas c, string language)
    {
        var panel = c.Add(Widgets.Panel(KgbNames.GiftsPanel, GiftsRect));
        panel.Add(Heading(KgbTexts.GiftsTitle.For(language), GiftsRect.Width));
        Button[] buttons = new Button[3];
        for (var i = 0; i < 3; i++)
        {
            var y = GiftTop + (i * GiftStep);
            var b = panel.Add(new Button(KgbNames.Gifts[i], new RectF(16, y, GiftsRect.Width - 32, GiftHeight))
            {
                Icon = Resources.LoadSprite(GiftPictures[i]),
                IconRect = new RectF(10, 8, GiftHeight - 16, GiftHeight - 16),
            });
            // Text starts at 100, to the right of the icon, and is 390 - 32 - 100 - 10 = 248 wide.
            var left = GiftHeight + 4;
            var width = GiftsRect.Width - 32 - left - 10;
            b.Add(Widgets.Text("Text", new RectF(left, 8, width, 40), KgbTexts.GiftNames[i].For(language) ?? "", Line(Theme.TabSize, bold: true)));
            var gift = KGBMinistery.Gifts[i];
            // Reads the same Gift that UpLoyality charges, so the price and loyalty shown are the
            // ones applied.
            b.Add(Widgets.Text("Price", new RectF(left, 50, width, 38), KgbTexts.GiftPrice.Format(language, PanelText.Digits(gift.Price), PanelText.Digits(gift.Loyalty)) ?? "",
                Theme.Hint.OneLine()));
            buttons[i] = b;
        }

        (kgb.ChampagneBut, kgb.LambBut, kgb.HouseBut) = (buttons[0], buttons[1], buttons[2]);
        // The note takes what the three gifts leave: it starts at 56 + 3 * 108 = 380 and is 492 -
        // 380 - 12 = 100 high. A fourth gift would leave it no room.
        var noteTop = GiftTop + (3 * GiftStep);
        panel.Add(Widgets.Text("Note", new RectF(16, noteTop, GiftsRect.Width - 32, GiftsRect.Height - noteTop - 12), KgbTexts.GiftNote.For(language) ?? "",
            Theme.Body.Sized(Theme.SmallSize).Middle()));
    }

    private static void BuildProjects(KGBMinistery kgb, Canvas c, string language)
    {
        var panel = c.Add(Widgets.Panel(KgbNames.ProjectsPanel, ProjectsRect));
        panel.Add(Heading(KgbTexts.ProjectsTitle.For(language), ProjectsRect.Width));
        panel.Add(Widgets.Text("Note", new RectF(16, 48, ProjectsRect.Width - 32, 50), KgbTexts.ProjectsNote.For(language) ?? "",
            Theme.Note));
        // Both projects cost the same per step, so one formatted text serves both blocks.
        var price = KgbTexts.StepPrice.Format(language, PanelText.Digits(KGBMinistery.ProjectStepPrice)) ?? "";
        (kgb.ProgressButtonSystemPatriots, kgb.TextPatriotSystem) = Project(panel, 0, KgbNames.TrackingBlock, "Sprites/OilPlatformButton", KgbTexts.TrackingName.For(language),
            KgbNames.FinanceTracking, KgbNames.TrackingProgress, KgbTexts.Finance.For(language), price);
        (kgb.ProgressButtonRocketSystem, kgb.TextRocketSystem) = Project(panel, 1, KgbNames.RocketBlock, "Sprites/RocketPlatformButton", KgbTexts.RocketName.For(language),
            KgbNames.FinanceRocket, KgbNames.RocketProgress, KgbTexts.Finance.For(language), price);
    }

    /// <summary>One project: its platform's picture beside its name and steps, the finance button and the price of a step under them.</summary>
    private static (Button Button, Label Progress) Project(Image panel, int index, string name, string picture, string? title,
        string buttonName, string progressName, string? caption, string price)
    {
        var width = ProjectsRect.Width - 32;
        // Index 0 is the tracking system and 1 the rocket, matching projects 1 and 2 of
        // AddProgressProjectFunc. The project window numbers them the other way round.
        var block = panel.Add(new Element(name, new RectF(16, ProjectTop + (index * ProjectStep), width, ProjectStep - 8)));
        block.Add(Widgets.Picture(KgbNames.Picture, new RectF(0, 0, 80, 80), Resources.LoadSprite(picture), preserveAspect: true));
        block.Add(Widgets.Text("Title", new RectF(92, 2, width - 92, 36), title ?? "",
            Theme.Section.Sized(Theme.SubheadSize).OneLine()));
        var progress = block.Add(Widgets.Readable(Widgets.Text(progressName, new RectF(92, 42, width - 92, 32), "", Line(Theme.LargeSize))));
        var button = block.Add(Widgets.CaptionButton(buttonName, new RectF(0, 88, width, 54), caption ?? "", size: Theme.TabSize));
        block.Add(Widgets.Text("Price", new RectF(0, 146, width, 32), price,
            Theme.Hint.OneLine()));
        return (button, progress);
    }

    private static void BuildMercenaries(MercenariesScript m, Canvas c, string language)
    {
        var width = MercenariesRect.Width - 32;
        var panel = c.Add(Widgets.Panel(KgbNames.MercenariesPanel, MercenariesRect));
        panel.Add(Heading(KgbTexts.MercenariesTitle.For(language), MercenariesRect.Width));
        m.TextCountMercenaries = panel.Add(Widgets.Readable(Widgets.Text(KgbNames.MercenariesCount, new RectF(16, 48, width, 30), "", Line(Theme.LargeSize))));
        m.ButtonHireMercenaries = panel.Add(Widgets.CaptionButton(KgbNames.Hire, new RectF(16, 84, width, 54), labelName: KgbNames.HireCaption, size: Theme.TabSize));
        // Finds the label by the name just given to the button's caption; the two names must stay
        // the same.
        m.BuyMercenaries = m.ButtonHireMercenaries.Child<Label>(KgbNames.HireCaption);
        panel.Add(Widgets.Text("HirePrice", new RectF(16, 140, width, 28), KgbTexts.HirePrice.Format(language, PanelText.Digits(MercenariesScript.HireCount), PanelText.Digits(MercenariesScript.HirePrice)) ?? "",
            Theme.Hint.Sized(Theme.NoteSize).OneLine()));
        // The second number is 501 - 1 = 500, the largest force that RollBonus gives nothing.
        panel.Add(Widgets.Text("WarsNote", new RectF(16, 170, width, 48), KgbTexts.WarsNote.Format(language, PanelText.Digits(MercenariesScript.SmallestForce), PanelText.Digits(AnimAfterBattleScript.FirstBonusForce - 1)) ?? "",
            Theme.Note));

        (m.LowWarZoneAddButton, m.LowWarZoneText) = Zone(panel, 0, language);
        (m.MiddleWarZoneAddButton, m.MiddleWarZoneText) = Zone(panel, 1, language);
        (m.HighWarZoneAddButton, m.HighWarZoneText) = Zone(panel, 2, language);
    }

    /// <summary>A war zone: its level and its country on the button, what a war there pays and risks under it.</summary>
    private static (Button Button, Label Country) Zone(Image panel, int index, string language)
    {
        // The index picks the names, the level text and the zone alike; ResultCount reads the same
        // zone as NumberWar - 1.
        var (buttonName, labelName) = KgbNames.Zones[index];
        var width = MercenariesRect.Width - 32;
        var y = ZoneTop + (index * ZoneStep);
        var button = panel.Add(new Button(buttonName, new RectF(16, y, width, 46)));
        button.Add(Widgets.Text("Level", new RectF(10, 3, 110, 40), KgbTexts.ZoneLevels[index].For(language) ?? "",
            Theme.Hint.OneLine()));
        var country = button.Add(Widgets.Text(labelName, new RectF(124, 3, width - 134, 40), "",
            Theme.Caption.Aligned(HorizontalAlign.Left, VerticalAlign.Middle).OneLine()));
        var zone = MercenariesScript.Zones[index];
        // The terms sit on the panel under the button, from y + 48 to y + 82, 6 short of the next
        // zone. They come from the zone alone, so a large force's roll bonus is not counted. The
        // loss shown is what a victory costs; a defeat takes the whole force.
        panel.Add(Widgets.Text(buttonName + "Terms", new RectF(16, y + 48, width, 34),
            KgbTexts.ZoneTerms.Format(language, PanelText.Digits(zone.WinningRolls), PanelText.Digits(WarZone.RollCount), PanelText.Digits(zone.Money), PanelText.Digits(zone.Lost)) ?? "",
            Theme.Note.OneLine()));
        return (button, country);
    }

    /// <summary>A project's platform over the capital: hidden until its first step, then growing with each one.</summary>
    private static PlatformView Platform(Canvas game, string name, RectF rect, string picture)
    {
        var button = game.Add(new Button(name, rect)
        {
            Face = Theme.Panel,
            HoverFace = Theme.Steel.WithAlpha(235),
            PressedFace = Theme.Ink,
        });
        var image = button.Add(Widgets.Picture(KgbNames.Picture, PlatformView.PictureArea, Resources.LoadSprite(picture), preserveAspect: true));
        // The badge keeps 50 free on either side and 6 below, whatever the size of the platform's
        // rectangle.
        var badge = button.Add(Widgets.Text(KgbNames.PlatformBadge, new RectF(50, rect.Height - 36, rect.Width - 100, 30), "", PlatformView.BadgeStyle));
        return new PlatformView(button, image, badge);
    }

    private static Label Heading(string? text, float panelWidth) =>
        Widgets.Text("Title", new RectF(16, 8, panelWidth - 32, 38), text ?? "",
            Theme.Section.OneLine().ShrinksTo(Theme.NoteSize));

    /// <summary>
    /// The with expression sets Bold on a copy, so the theme's shared body style stays as it is.
    /// </summary>
    private static TextStyle Line(float size, HorizontalAlign align = HorizontalAlign.Left, bool bold = false) =>
        Theme.Body.Sized(size).Aligned(align, VerticalAlign.Middle).OneLine() with { Bold = bold };
}
