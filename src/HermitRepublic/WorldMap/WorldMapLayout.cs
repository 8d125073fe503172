using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.WorldMap;

/// <summary>
/// The world map screen: the map over the whole screen, the movement's panel on the left, the country list (or, before the movement, its founding panel) on the right, the war
/// button under the list; the aircraft of the war raid fly over everything. On the main game
/// screen, the world map button.
/// </summary>
public static class WorldMapLayout
{
    public const string WarClip = "WorldMapWar";

    /// <summary>The movement's title: between the theme's section and window headings.</summary>
    private const float TitleSize = 28;

    public static readonly RectF InfoPanelRect = new(20, 20, 400, 566);
    public static readonly RectF ListRect = new(440, 20, 820, 566);
    public static readonly RectF CreatePanelRect = new(540, 160, 620, 300);
    public static readonly RectF WarButtonRect = new(440, 602, 820, 86);

    /// <summary>A country card: the flag and the influence on the left, the four actions in a row.</summary>
    public const float CardWidth = 800;
    public const float CardHeight = 116;
    public const float CardStep = 124;
    public const float ActionLeft = 200;
    public const float ActionWidth = 142;
    public const float ActionStep = 150;
    public const float ActionHeight = 96;

    /// <summary>Where the aircraft wait before the raid and where they leave the screen.</summary>
    public const float AircraftWidth = 200;
    public const float AircraftHeight = 100;
    public const float AircraftStartX = -AircraftWidth - 40;
    public const float AircraftEndX = Canvas.DesignWidth + 40;

    public static WorldMapHints Build(WorldMapScript map, ClearAirObject air, GameScreenLayout game, string language)
    {
        map.WorldCanvas = new Canvas(WorldMapNames.Screen, new Camera(WorldMapNames.Camera, ScreenDepths.WorldMap));
        var c = map.WorldCanvas;
        map.WorldMapObject = c.Add(new Image(WorldMapNames.Map, new RectF(0, 0, Canvas.DesignWidth, Canvas.DesignHeight), Resources.LoadSprite("Sprites/WorldMap")));

        var hints = new WorldMapHints(map);
        var info = c.Add(Widgets.Panel("InfoPanel", InfoPanelRect));
        info.Add(Heading("Title", new RectF(18, 12, 364, 40), WorldMapTexts.Title.For(language)));
        hints.Info = info.Add(Widgets.Text("Info", new RectF(18, 62, 364, 220), "", Theme.Body.Sized(Theme.MediumSize)));
        hints.Legend = info.Add(Widgets.Text("Legend", new RectF(18, 292, 364, 120), WorldMapTexts.Legend.For(language) ?? "",
            Theme.Note.Sized(Theme.SmallSize)));
        hints.Status = info.Add(Widgets.Text("Status", new RectF(18, 422, 364, 130), "",
            Theme.Hint.Sized(Theme.MediumSize).Aligned(HorizontalAlign.Left, VerticalAlign.Bottom)));
        Widgets.Readable(hints.Status);

        map.ExitButtonWorldMap = c.Add(ExitButtons.Create(WorldMapNames.Exit, language));

        map.ButtonCreateImage = c.Add(Widgets.Panel(WorldMapNames.CreatePanel, CreatePanelRect));
        map.ButtonCreateImage.Add(Heading("Title", new RectF(24, 14, 572, 40), WorldMapTexts.Title.For(language)));
        map.ButtonCreateImage.Add(Widgets.Text("Note", new RectF(24, 60, 572, 96), WorldMapTexts.CreateNote.For(language) ?? "",
            Theme.Body.Sized(Theme.MediumSize).Centred()));
        map.CreateMovement = map.ButtonCreateImage.Add(Widgets.CaptionButton(WorldMapNames.Create, new RectF(40, 172, 540, 104), size: Theme.SubheadSize));
        map.CreateMovement.Tooltip = WorldMapPanels.Create;
        map.CreateMovement.Refuses = () => WorldMapScript.CreateRefusal() != ActionRefusal.None;

        map.ContentObject = new Element(WorldMapNames.ListContent, new RectF(0, 0, CardWidth, (WorldMapScript.CountryCount * CardStep) - (CardStep - CardHeight)));
        map.WorldMapMovementScrollView = c.Add(new ScrollView(WorldMapNames.List, ListRect, map.ContentObject));
        map.TemplateCountryButton = map.ContentObject.Add(CountryCard());
        map.WorldMapMovementScrollView.SetActive(false);

        map.KillLeadersButton = c.Add(new Button(WorldMapNames.War, WarButtonRect) { Face = Theme.PosterRed, HoverFace = Theme.DeepRed });
        map.KillLeadersButton.Tooltip = () => WorldMapPanels.War(map);
        map.KillLeadersText = map.KillLeadersButton.Add(Widgets.Text(WorldMapNames.WarCaption, new RectF(12, 4, WarButtonRect.Width - 24, 42), "",
            Theme.Body.Sized(Theme.SubheadSize).Centred().Strong()));
        hints.Call = map.KillLeadersButton.Add(Widgets.Text(WorldMapNames.WarCall, new RectF(12, 46, WarButtonRect.Width - 24, 34), "",
            Theme.Hint.Sized(Theme.CompactSize).Centred()));

        air.air1 = c.Add(Aircraft(WorldMapNames.Aircraft[0], 180));
        air.air2 = c.Add(Aircraft(WorldMapNames.Aircraft[1], 330));
        air.air3 = c.Add(Aircraft(WorldMapNames.Aircraft[2], 480));
        map.WorldMapObject.Animator = WarAnimation(map.WorldMapObject, air);

        map.WorldButton = game.Canvas.Add(Widgets.IconButton(WorldMapNames.Door, GameScreenLayout.WorldMapButtonRect,
            Resources.LoadSprite("Sprites/IconWorldMap"), WorldMapTexts.Caption.For(language) ?? ""));
        map.WorldButton.Tooltip = () => WorldMapPanels.Door(map);
        return hints;
    }

    public static RectF CardRect(int index) => new(0, index * CardStep, CardWidth, CardHeight);

    /// <summary>An action plate takes the colour of its treaty; its hover and press shades follow it.</summary>
    public static void Tint(Button button, Color color)
    {
        button.Face = color;
        button.HoverFace = color.Lerp(Theme.Gold, 0.35f);
        button.PressedFace = color.Lerp(Theme.Gold, 0.7f);
    }

    /// <summary>
    /// The "ExitTrigger" raid: the map darkens into war; the aircraft appear at the left edge,
    /// cross the map one after another, and are cleared once they have left it. The clip holds its
    /// last frame, so the map stays at war.
    /// </summary>
    private static Animator WarAnimation(Image map, ClearAirObject air)
    {
        var clip = new AnimationClip(WarClip, 6.2f,
            [
                new AnimationTrack(map, AnimatedProperty.Color, Keyframe.At(0, 255, 255, 255, 255), Keyframe.At(2.5f, 128, 96, 92, 255)),
                Flight(air.air1, 1.5f, 4.6f, 220, 60),
                Flight(air.air2, 1.9f, 5.2f, 400, 210),
                Flight(air.air3, 2.3f, 5.8f, 560, 380),
            ],
            [new AnimationEvent(1.5f, air.CreateAirObjects), new AnimationEvent(6.0f, air.ClearObjects)]);
        var animator = new Animator();
        animator.AddClip(clip);
        animator.AddTrigger(WorldMapScript.ExitTrigger, WarClip);
        return animator;
    }

    /// <summary>One aircraft climbs across the map from the left edge to beyond the right one.</summary>
    private static AnimationTrack Flight(Image aircraft, float from, float to, float startY, float endY) =>
        new(aircraft, AnimatedProperty.Position,
            Keyframe.At(0, AircraftStartX, startY), Keyframe.At(from, AircraftStartX, startY), Keyframe.At(to, AircraftEndX, endY));

    private static Image Aircraft(string name, float y)
    {
        var image = Widgets.Picture(name, new RectF(AircraftStartX, y, AircraftWidth, AircraftHeight), Resources.LoadSprite("Sprites/Aircraft"), preserveAspect: true);
        image.Color = ClearAirObject.Gone;
        return image;
    }

    /// <summary>The template of the fifteen country cards; the world map copies it fourteen times.</summary>
    private static Image CountryCard()
    {
        var card = Widgets.Panel(WorldMapNames.TemplateCard, CardRect(0));
        card.Add(new Image(WorldMapNames.Flag, new RectF(14, 10, 172, 62)) { PreserveAspect = true, RaycastTarget = false });
        card.Add(Widgets.Text(WorldMapNames.Text, new RectF(10, 76, 180, 34), "",
            Theme.Body.Sized(Theme.TinySize).Centred()));
        for (var b = 0; b < WorldMapScript.ActionCount; b++)
        {
            var button = card.Add(new Button(WorldMapNames.Actions[b], new RectF(ActionLeft + (b * ActionStep), 10, ActionWidth, ActionHeight)));
            Tint(button, WorldMapScript.NoTreaty);
            button.Add(Widgets.Text(WorldMapNames.Text, new RectF(6, 4, ActionWidth - 12, 56), "",
                Theme.Caption.Sized(Theme.FineSize).Coloured(Theme.Ink)));
            // Under the caption, what a press costs and does now; the world map's hints keep it current.
            button.Add(Widgets.Text(WorldMapNames.Cost, new RectF(6, 60, ActionWidth - 12, 32), "",
                Theme.Note.Sized(Theme.MarkSize).Coloured(Theme.Steel).Centred()));
        }

        return card;
    }

    /// <summary>The movement's title over its panel and over the founding panel.</summary>
    private static Label Heading(string name, RectF rect, string? text) =>
        Widgets.Text(name, rect, text ?? "", Theme.Section.Sized(TitleSize));
}
