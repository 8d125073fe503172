using System.Globalization;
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
    public static readonly RectF HeaderRect = new(30, 20, 1220, 62);
    public static readonly RectF GiftsRect = new(30, 96, 390, 492);
    public static readonly RectF ProjectsRect = new(440, 96, 400, 492);
    public static readonly RectF MercenariesRect = new(860, 96, 390, 492);
    /// <summary>The hint leaves room for the help's "?" at the end of its row.</summary>
    public static readonly RectF HintRect = new(250, 602, 920, 86);

    public const float GiftTop = 56;
    public const float GiftStep = 108;
    public const float GiftHeight = 96;
    public const float ProjectTop = 104;
    public const float ProjectStep = 192;
    public const float ZoneTop = 222;
    public const float ZoneStep = 88;

    public static readonly string[] GiftPictures = ["Sprites/GiftChampagne", "Sprites/GiftLamb", "Sprites/GiftHouse"];

    private static readonly LocalizedText Door = new("КГБ", "KGB");
    private static readonly LocalizedText GiftsTitle = new("Подарки для КГБ", "Gifts for the KGB");
    internal static readonly LocalizedText[] GiftNames =
    [
        new("Ящик шампанского", "A case of champagne"),
        new("Жареный барашек", "A roast lamb"),
        new("Дача у моря", "A seaside dacha"),
    ];

    private static readonly LocalizedText GiftPrice = new("{0} денег: лояльность +{1}", "{0} money: loyalty +{1}");
    private static readonly LocalizedText GiftNote = new(
        "Лояльность не ограничена десяткой. Подарок стоит 1 очко действий, даже если денег на него не хватило.",
        "Loyalty is not capped at ten. A gift costs 1 action point, even when the money for it falls short.");

    private static readonly LocalizedText ProjectsTitle = new("Секретные проекты", "Secret projects");
    private static readonly LocalizedText ProjectsNote = new(
        "Только при консервативном курсе, после доклада КГБ. Первый готовый проект закрывает второй.",
        "Conservative course only, after the KGB report. The first project finished closes the other.");

    internal static readonly LocalizedText TrackingName = new("Система слежения", "Tracking system");
    internal static readonly LocalizedText RocketName = new("Ракета", "Rocket");
    private static readonly LocalizedText Finance = new("Финансировать шаг", "Finance a step");
    private static readonly LocalizedText StepPrice = new("Шаг: {0} денег и 1 очко действий", "A step: {0} money and 1 action point");

    private static readonly LocalizedText MercenariesTitle = new("Наёмники ЧВК", "PMC mercenaries");
    private static readonly LocalizedText HirePrice = new("{0} бойцов за {1} денег и 1 очко действий", "{0} fighters for {1} money and 1 action point");
    private static readonly LocalizedText WarsNote = new(
        "Война: от {0} бойцов и 1 очко. Поражение губит всех; больше {1} бойцов — шанс выше.",
        "A war takes {0} fighters and 1 point. A defeat loses them all; over {1} fighters, better odds.");

    internal static readonly LocalizedText[] ZoneLevels = [new("Низкая", "Low"), new("Средняя", "Middle"), new("Высокая", "High")];
    private static readonly LocalizedText ZoneTerms = new("Шанс {0}/{1} · +{2} денег · −{3} бойцов", "Odds {0}/{1} · +{2} money · −{3} fighters");

    private static readonly LocalizedText Hint = new(
        "Лояльность КГБ падает на 1 с каждым ходом; при 1 и ниже грозит переворот. Каждое действие в этой комнате стоит 1 очко действий.",
        "KGB loyalty falls by 1 with every move; at 1 or less a coup looms. Every action in this room costs 1 action point.");

    public static void Build(KGBMinistery kgb, MercenariesScript mercenaries, GameScreenLayout game, string language)
    {
        kgb.KGBCanvas = new Canvas("KGBCanvas", new Camera("KGBCamera", ScreenDepths.Kgb));
        var c = kgb.KGBCanvas;
        c.Add(Widgets.Background(Resources.LoadSprite("Sprites/KgbRoomBackground")));

        var header = c.Add(Widgets.Panel("Header", HeaderRect));
        kgb.LoyalityText = header.Add(Widgets.Text("LoyalityText", new RectF(16, 8, 860, 46), "", Line(22, bold: true)));
        kgb.PointsText = header.Add(Widgets.Text("PointsText", new RectF(890, 8, 314, 46), "", Line(22, HorizontalAlign.Right)));

        BuildGifts(kgb, c, language);
        BuildProjects(kgb, c, language);
        BuildMercenaries(mercenaries, c, language);

        var hint = c.Add(Widgets.Panel("Hint", HintRect));
        hint.Add(Widgets.Text("Text", new RectF(16, 8, HintRect.Width - 32, HintRect.Height - 16), Hint.For(language) ?? "",
            Widgets.Body(18, valign: VerticalAlign.Middle)));

        kgb.ExitButtonKGB = c.Add(ExitButtons.Create("ExitButtonKGB", language));

        kgb.CanvasGame = game.Canvas;
        kgb.OilPlatform = Platform(game.Canvas, "OilPlatformBut", GameScreenLayout.OilPlatformRect, "Sprites/OilPlatformButton");
        kgb.OilPlatformBut = kgb.OilPlatform.Button;
        kgb.RocketPlatform = Platform(game.Canvas, "RocketPlatformBut", GameScreenLayout.RocketPlatformRect, "Sprites/RocketPlatformButton");
        kgb.RocketPlatformBut = kgb.RocketPlatform.Button;
        kgb.EnterKGBRoom = game.Canvas.Add(Widgets.IconButton("EnterKGBRoom", GameScreenLayout.KgbButtonRect, Resources.LoadSprite("Sprites/IconKgb"), Door.For(language) ?? ""));

        mercenaries.CanvasKGB = kgb.KGBCanvas;
        KgbPanels.Attach(kgb, mercenaries);
    }

    private static void BuildGifts(KGBMinistery kgb, Canvas c, string language)
    {
        var panel = c.Add(Widgets.Panel("Gifts", GiftsRect));
        panel.Add(Heading(GiftsTitle.For(language), GiftsRect.Width));
        Button[] buttons = new Button[3];
        string[] names = ["ChampagneBut", "LambBut", "HouseBut"];
        for (var i = 0; i < 3; i++)
        {
            var y = GiftTop + (i * GiftStep);
            var b = panel.Add(new Button(names[i], new RectF(16, y, GiftsRect.Width - 32, GiftHeight))
            {
                Icon = Resources.LoadSprite(GiftPictures[i]),
                IconRect = new RectF(10, 8, GiftHeight - 16, GiftHeight - 16),
            });
            var left = GiftHeight + 4;
            var width = GiftsRect.Width - 32 - left - 10;
            b.Add(Widgets.Text("Text", new RectF(left, 8, width, 40), GiftNames[i].For(language) ?? "", Line(21, bold: true)));
            var gift = KGBMinistery.Gifts[i];
            b.Add(Widgets.Text("Price", new RectF(left, 50, width, 38), Format(GiftPrice, language, gift.Price, gift.Loyalty),
                new TextStyle(17, Theme.PaleGold, VAlign: VerticalAlign.Middle, Wrap: false, MinFontSize: Theme.MinTextSize)));
            buttons[i] = b;
        }

        (kgb.ChampagneBut, kgb.LambBut, kgb.HouseBut) = (buttons[0], buttons[1], buttons[2]);
        var noteTop = GiftTop + (3 * GiftStep);
        panel.Add(Widgets.Text("Note", new RectF(16, noteTop, GiftsRect.Width - 32, GiftsRect.Height - noteTop - 12), GiftNote.For(language) ?? "",
            Widgets.Body(17, valign: VerticalAlign.Middle)));
    }

    private static void BuildProjects(KGBMinistery kgb, Canvas c, string language)
    {
        var panel = c.Add(Widgets.Panel("Projects", ProjectsRect));
        panel.Add(Heading(ProjectsTitle.For(language), ProjectsRect.Width));
        panel.Add(Widgets.Text("Note", new RectF(16, 48, ProjectsRect.Width - 32, 50), ProjectsNote.For(language) ?? "",
            new TextStyle(16, Theme.Paper, VAlign: VerticalAlign.Middle, MinFontSize: Theme.MinTextSize)));
        var price = Format(StepPrice, language, KGBMinistery.ProjectStepPrice);
        (kgb.ProgressButtonSystemPatriots, kgb.TextPatriotSystem) = Project(panel, 0, "Tracking", "Sprites/OilPlatformButton", TrackingName.For(language),
            "ProgressButtonSystemPatriots", "TextPatriotSystem", Finance.For(language), price);
        (kgb.ProgressButtonRocketSystem, kgb.TextRocketSystem) = Project(panel, 1, "Rocket", "Sprites/RocketPlatformButton", RocketName.For(language),
            "ProgressButtonRocketSystem", "TextRocketSystem", Finance.For(language), price);
    }

    /// <summary>One project: its platform's picture beside its name and steps, the finance button and the price of a step under them.</summary>
    private static (Button Button, Label Progress) Project(Image panel, int index, string name, string picture, string? title,
        string buttonName, string progressName, string? caption, string price)
    {
        var width = ProjectsRect.Width - 32;
        var block = panel.Add(new Element(name, new RectF(16, ProjectTop + (index * ProjectStep), width, ProjectStep - 8)));
        block.Add(Widgets.Picture("Picture", new RectF(0, 0, 80, 80), Resources.LoadSprite(picture), preserveAspect: true));
        block.Add(Widgets.Text("Title", new RectF(92, 2, width - 92, 36), title ?? "",
            new TextStyle(24, Theme.Gold, Bold: true, VAlign: VerticalAlign.Middle, Wrap: false, MinFontSize: 14)));
        var progress = block.Add(Widgets.Text(progressName, new RectF(92, 42, width - 92, 32), "", Line(20)));
        var button = block.Add(Widgets.CaptionButton(buttonName, new RectF(0, 88, width, 54), caption ?? "", size: 21));
        block.Add(Widgets.Text("Price", new RectF(0, 146, width, 32), price,
            new TextStyle(17, Theme.PaleGold, VAlign: VerticalAlign.Middle, Wrap: false, MinFontSize: Theme.MinTextSize)));
        return (button, progress);
    }

    private static void BuildMercenaries(MercenariesScript m, Canvas c, string language)
    {
        var width = MercenariesRect.Width - 32;
        var panel = c.Add(Widgets.Panel("Mercenaries", MercenariesRect));
        panel.Add(Heading(MercenariesTitle.For(language), MercenariesRect.Width));
        m.TextCountMercenaries = panel.Add(Widgets.Text("TextCountMercenaries", new RectF(16, 48, width, 30), "", Line(20)));
        m.ButtonHireMercenaries = panel.Add(Widgets.CaptionButton("ButtonHireMercenaries", new RectF(16, 84, width, 54), labelName: "BuyMercenaries", size: 21));
        m.BuyMercenaries = m.ButtonHireMercenaries.Child<Label>("BuyMercenaries");
        panel.Add(Widgets.Text("HirePrice", new RectF(16, 140, width, 28), Format(HirePrice, language, MercenariesScript.HireCount, MercenariesScript.HirePrice),
            new TextStyle(16, Theme.PaleGold, VAlign: VerticalAlign.Middle, Wrap: false, MinFontSize: Theme.MinTextSize)));
        panel.Add(Widgets.Text("WarsNote", new RectF(16, 170, width, 48), Format(WarsNote, language, MercenariesScript.SmallestForce, AnimAfterBattleScript.FirstBonusForce - 1),
            new TextStyle(16, Theme.Paper, VAlign: VerticalAlign.Middle, MinFontSize: Theme.MinTextSize)));

        (m.LowWarZoneAddButton, m.LowWarZoneText) = Zone(panel, 0, "LowWarZoneAddButton", "LowWarZoneText", language);
        (m.MiddleWarZoneAddButton, m.MiddleWarZoneText) = Zone(panel, 1, "MiddleWarZoneAddButton", "MiddleWarZoneText", language);
        (m.HighWarZoneAddButton, m.HighWarZoneText) = Zone(panel, 2, "HighWarZoneAddButton", "HighWarZoneText", language);
    }

    /// <summary>A war zone: its level and its country on the button, what a war there pays and risks under it.</summary>
    private static (Button Button, Label Country) Zone(Image panel, int index, string buttonName, string labelName, string language)
    {
        var width = MercenariesRect.Width - 32;
        var y = ZoneTop + (index * ZoneStep);
        var button = panel.Add(new Button(buttonName, new RectF(16, y, width, 46)));
        button.Add(Widgets.Text("Level", new RectF(10, 3, 110, 40), ZoneLevels[index].For(language) ?? "",
            new TextStyle(17, Theme.PaleGold, VAlign: VerticalAlign.Middle, Wrap: false, MinFontSize: Theme.MinTextSize)));
        var country = button.Add(Widgets.Text(labelName, new RectF(124, 3, width - 134, 40), "",
            new TextStyle(22, Theme.ButtonText, Bold: true, VAlign: VerticalAlign.Middle, Wrap: false, MinFontSize: Theme.MinTextSize)));
        var zone = MercenariesScript.Zones[index];
        panel.Add(Widgets.Text(buttonName + "Terms", new RectF(16, y + 48, width, 34),
            Format(ZoneTerms, language, zone.WinningRolls, WarZone.RollCount, zone.Money, zone.Lost),
            new TextStyle(16, Theme.Paper, VAlign: VerticalAlign.Middle, Wrap: false, MinFontSize: Theme.MinTextSize)));
        return (button, country);
    }

    /// <summary>A project's platform over the capital: hidden until its first step, then growing with each one.</summary>
    private static PlatformView Platform(Canvas game, string name, RectF rect, string picture)
    {
        var button = game.Add(new Button(name, rect)
        {
            Face = Theme.Panel,
            HoverFace = new Color(74, 98, 116, 225),
            PressedFace = Theme.Ink,
        });
        var image = button.Add(Widgets.Picture("Picture", PlatformView.PictureArea, Resources.LoadSprite(picture), preserveAspect: true));
        var badge = button.Add(Widgets.Text("Badge", new RectF(50, rect.Height - 36, rect.Width - 100, 30), "", PlatformView.BadgeStyle));
        return new PlatformView(button, image, badge);
    }

    private static Label Heading(string? text, float panelWidth) =>
        Widgets.Text("Title", new RectF(16, 8, panelWidth - 32, 38), text ?? "",
            new TextStyle(26, Theme.Gold, Bold: true, VAlign: VerticalAlign.Middle, Wrap: false, MinFontSize: 16));

    private static TextStyle Line(float size, HorizontalAlign align = HorizontalAlign.Left, bool bold = false) =>
        new(size, Theme.Cream, bold, align, VerticalAlign.Middle, Wrap: false, MinFontSize: Theme.MinTextSize);

    private static string Format(LocalizedText text, string language, params object[] values) =>
        text.For(language) is { } format ? string.Format(CultureInfo.InvariantCulture, format, values) : "";
}
