using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Speech;

namespace HermitRepublic.Kgb;

/// <summary>
/// The battle screen: the mercenaries' tank rolls in from the left, the enemy's from the right,
/// shells burst and smoke drifts across the field; when the tanks have fought the result is
/// drawn and shown with the way back to the KGB room.
/// </summary>
public static class BattleLayout
{
    public const float Length = 3f;

    public static readonly RectF TitleRect = new(290, 20, 700, 60);
    /// <summary>Above the smoke of the tank that lost, so the wreck stays in view.</summary>
    public static readonly RectF ResultRect = new(390, 110, 500, 200);
    public static readonly RectF TankSize = new(0, 0, 330, 165);
    public const float TankY = 455;

    private static readonly Color Burnt = new(90, 80, 75);

    /// <summary>Shell bursts: when, and where on the field.</summary>
    private static readonly (float Time, float X, float Y)[] Bursts = [(1.05f, 900, 380), (1.55f, 110, 410), (2.15f, 700, 360), (2.55f, 380, 440)];

    /// <summary>Smoke clouds carried across the field by the wind: when each sets off, and its height.</summary>
    private static readonly (float Start, float Y)[] Drifts = [(0, 280), (0.4f, 400), (0.9f, 330)];

    /// <summary>
    /// Pictures keep their size while they move: one drawn at a new size every frame would be
    /// redrawn from its vector shapes every frame. A burst grows by showing three fixed sizes in turn.
    /// </summary>
    private const float CloudSize = 240;

    private static readonly (float Size, float From, float To)[] BurstStages = [(90, 0, 0.08f), (140, 0.08f, 0.18f), (180, 0.18f, 0.4f)];

    public static void Build(MercenariesScript mercenaries, AnimAfterBattleScript after, KGBMinistery kgb, string language)
    {
        mercenaries.CanvasMercenaries = new Canvas(KgbNames.Battle, new Camera(KgbNames.BattleCamera, ScreenDepths.Mercenaries));
        var c = mercenaries.CanvasMercenaries;
        c.Add(Widgets.Background(Resources.LoadSprite("Sprites/Battlefield")));

        var field = c.Add(new Element("Battle", new RectF(0, 0, Canvas.DesignWidth, Canvas.DesignHeight)));
        var tracks = new List<AnimationTrack>();
        var smoke = Resources.LoadSprite("Sprites/Smoke");
        for (var i = 0; i < Drifts.Length - 1; i++)
        {
            tracks.AddRange(Drift(field, i, smoke));
        }

        var ours = field.Add(Picture("Tank", new RectF(-TankSize.Width, TankY, TankSize.Width, TankSize.Height), "Sprites/Tank"));
        var theirs = field.Add(Picture("EnemyTank", new RectF(Canvas.DesignWidth, TankY - 10, TankSize.Width, TankSize.Height), "Sprites/EnemyTank"));
        tracks.Add(new AnimationTrack(ours, AnimatedProperty.Position,
            Keyframe.At(0, -360, TankY), Keyframe.At(1.0f, 40, TankY), Keyframe.At(1.3f, 40, TankY), Keyframe.At(2.1f, 250, TankY), Keyframe.At(2.4f, 250, TankY), Keyframe.At(Length, 300, TankY)));
        tracks.Add(new AnimationTrack(theirs, AnimatedProperty.Position,
            Keyframe.At(0, 1310, TankY - 10), Keyframe.At(1.0f, 920, TankY - 10), Keyframe.At(1.5f, 920, TankY - 10), Keyframe.At(2.2f, 700, TankY - 10), Keyframe.At(Length, 680, TankY - 10)));
        tracks.Add(new AnimationTrack(ours, AnimatedProperty.Rotation, Recoil(-3, 1.0f, 2.1f)));
        tracks.Add(new AnimationTrack(theirs, AnimatedProperty.Rotation, Recoil(3, 1.5f, 2.5f)));

        var explosion = Resources.LoadSprite("Sprites/Explosion");
        for (var i = 0; i < Bursts.Length; i++)
        {
            tracks.AddRange(Burst(field, i, explosion));
        }

        tracks.AddRange(Drift(field, Drifts.Length - 1, smoke));
        var wreck = field.Add(new Image("Wreck", new RectF(0, 0, CloudSize, CloudSize), smoke) { RaycastTarget = false, Active = false, Color = Burnt });
        tracks.Add(new AnimationTrack(ours, AnimatedProperty.Color, Keyframe.At(0, 255, 255, 255, 255)));
        tracks.Add(new AnimationTrack(theirs, AnimatedProperty.Color, Keyframe.At(0, 255, 255, 255, 255)));

        var title = c.Add(Widgets.Panel("Title", TitleRect));
        mercenaries.BattleTitleText = title.Add(Widgets.Text(KgbNames.BattleTitle, new RectF(16, 6, TitleRect.Width - 32, TitleRect.Height - 12), "",
            Theme.Section.Centred().OneLine()));

        var result = c.Add(Widgets.Panel(KgbNames.BattleResultPanel, ResultRect));
        result.Active = false;
        after.BattleTextResult = result.Add(Widgets.Text(KgbNames.BattleResult, new RectF(20, 16, ResultRect.Width - 40, 84), "",
            Theme.Banner.Sized(Theme.ScoreSize)));
        c.Announced = Announcement.Of(mercenaries.BattleTitleText, after.BattleTextResult);
        var back = result.Add(Widgets.IconButton(KgbNames.BackToRoom, new RectF(80, 114, ResultRect.Width - 160, 70), Resources.LoadSprite("Sprites/IconContinue"), KgbTexts.BackToKgb.For(language) ?? ""));
        back.Shortcuts.Add(Key.Enter);
        back.Shortcuts.Add(Key.Escape);
        back.AddListener(after.OverBattleWindow);

        mercenaries.animation = new Animator();
        mercenaries.animation.AddClip(new AnimationClip(MercenariesScript.BattleAnimation, Length, tracks,
        [
            new AnimationEvent(0, () =>
            {
                result.SetActive(false);
                wreck.SetActive(false);
            }),
            new AnimationEvent(Length, after.ResultCount),
            new AnimationEvent(Length, () => ShowResult(result, wreck, Staticdate.Money > after.MoneyBalance ? theirs : ours)),
        ]));
        field.Animator = mercenaries.animation;

        after.BattleCanvas = mercenaries.CanvasMercenaries;
        after.KGBCanvas = kgb.KGBCanvas;
    }

    /// <summary>The result and the way back, and the losing tank left burning under a pall of smoke.</summary>
    private static void ShowResult(Image result, Image wreck, Image loser)
    {
        loser.Color = Burnt;
        wreck.Rect = new RectF(loser.Rect.X + ((loser.Rect.Width - wreck.Rect.Width) / 2), loser.Rect.Y - 120, wreck.Rect.Width, wreck.Rect.Height);
        wreck.SetActive(true);
        result.SetActive(true);
    }

    private static Image Picture(string name, RectF rect, string sprite) =>
        new(name, rect, Resources.LoadSprite(sprite)) { PreserveAspect = true, RaycastTarget = false };

    /// <summary>A cloud that drifts from beyond the left edge across the field, thinning as it goes.</summary>
    private static AnimationTrack[] Drift(Element field, int index, Sprite smoke)
    {
        var (start, y) = Drifts[index];
        var cloud = field.Add(new Image("Smoke" + (index + 1), new RectF(-CloudSize, y, CloudSize, CloudSize), smoke) { RaycastTarget = false });
        return
        [
            new AnimationTrack(cloud, AnimatedProperty.Position, Keyframe.At(start, -CloudSize, y), Keyframe.At(Length, Canvas.DesignWidth - (start * 300), y - 40)),
            new AnimationTrack(cloud, AnimatedProperty.Color, Keyframe.At(start, 255, 255, 255, 230), Keyframe.At(Length, 255, 255, 255, 150)),
        ];
    }

    /// <summary>A shell burst at its moment: small, larger, largest, gone, about one centre.</summary>
    private static IEnumerable<AnimationTrack> Burst(Element field, int index, Sprite explosion)
    {
        var (time, x, y) = Bursts[index];
        for (var stage = 0; stage < BurstStages.Length; stage++)
        {
            var (size, from, to) = BurstStages[stage];
            var image = field.Add(new Image("Explosion" + (index + 1) + "Stage" + (stage + 1), new RectF(x + 90 - (size / 2), y + 90 - (size / 2), size, size), explosion)
            {
                RaycastTarget = false,
                Active = false,
            });
            yield return new AnimationTrack(image, AnimatedProperty.Active, Keyframe.At(0, 0), Keyframe.At(time + from, 1), Keyframe.At(time + to, 0));
        }
    }

    /// <summary>A tank rocks back on its tracks as it fires at each of the given moments.</summary>
    private static Keyframe[] Recoil(float degrees, params float[] shots)
    {
        var keys = new List<Keyframe> { Keyframe.At(0, 0) };
        foreach (var t in shots)
        {
            keys.Add(Keyframe.At(t, 0));
            keys.Add(Keyframe.At(t + 0.06f, degrees));
            keys.Add(Keyframe.At(t + 0.25f, 0));
        }

        return [.. keys];
    }
}
