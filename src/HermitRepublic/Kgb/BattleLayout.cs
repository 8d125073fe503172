using HermitRepublic.Core;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Text;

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
    public static readonly RectF ResultRect = new(390, 190, 500, 200);
    public static readonly RectF TankSize = new(0, 0, 330, 165);
    public const float TankY = 455;

    private static readonly Color Burnt = new(90, 80, 75);

    private static readonly LocalizedText Back = new("Вернуться в КГБ", "Back to the KGB");

    /// <summary>Shell bursts: when, and where on the field.</summary>
    private static readonly (float Time, float X, float Y)[] Bursts = [(1.05f, 900, 380), (1.55f, 110, 410), (2.15f, 700, 360), (2.55f, 380, 440)];

    /// <summary>Smoke clouds carried across the field by the wind: when each sets off, its height and size.</summary>
    private static readonly (float Start, float Y, float Size)[] Drifts = [(0, 280, 240), (0.4f, 400, 200), (0.9f, 330, 280)];

    public static void Build(MercenariesScript mercenaries, AnimAfterBattleScript after, KGBMinistery kgb, string language)
    {
        mercenaries.CameraMercenaries = new Camera("CameraMercenaries", 10);
        mercenaries.CanvasMercenaries = new Canvas("CanvasMercenaries", mercenaries.CameraMercenaries);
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
            var (time, x, y) = Bursts[i];
            var burst = field.Add(new Image("Explosion" + (i + 1), new RectF(x, y, 180, 180), explosion) { RaycastTarget = false, Active = false });
            tracks.Add(new AnimationTrack(burst, AnimatedProperty.Active, Keyframe.At(0, 0), Keyframe.At(time, 1), Keyframe.At(time + 0.4f, 0)));
            tracks.Add(new AnimationTrack(burst, AnimatedProperty.Scale, Keyframe.At(time, 0.3f, 0.3f), Keyframe.At(time + 0.2f, 1.2f, 1.2f), Keyframe.At(time + 0.4f, 0.9f, 0.9f)));
        }

        tracks.AddRange(Drift(field, Drifts.Length - 1, smoke));
        var wreck = field.Add(new Image("Wreck", new RectF(0, 0, 220, 220), smoke) { RaycastTarget = false, Active = false, Color = Burnt });
        tracks.Add(new AnimationTrack(ours, AnimatedProperty.Color, Keyframe.At(0, 255, 255, 255, 255)));
        tracks.Add(new AnimationTrack(theirs, AnimatedProperty.Color, Keyframe.At(0, 255, 255, 255, 255)));

        var title = c.Add(Widgets.Panel("Title", TitleRect));
        mercenaries.BattleTitleText = title.Add(Widgets.Text("BattleTitleText", new RectF(16, 6, TitleRect.Width - 32, TitleRect.Height - 12), "",
            new TextStyle(26, Theme.Gold, Bold: true, HAlign: HorizontalAlign.Center, VAlign: VerticalAlign.Middle, Wrap: false, MinFontSize: 14)));

        var result = c.Add(Widgets.Panel("Result", ResultRect));
        result.Active = false;
        after.BattleTextResult = result.Add(Widgets.Text("BattleTextResult", new RectF(20, 16, ResultRect.Width - 40, 84), "",
            new TextStyle(44, Theme.Gold, Bold: true, HAlign: HorizontalAlign.Center, VAlign: VerticalAlign.Middle, Wrap: false, MinFontSize: 20)));
        var back = result.Add(Widgets.IconButton("BackButton", new RectF(80, 114, ResultRect.Width - 160, 70), Resources.LoadSprite("Sprites/IconContinue"), Back.For(language) ?? ""));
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
        after.BattleCamera = mercenaries.CameraMercenaries;
        after.KGBCanvas = kgb.KGBCanvas;
        after.KGBCamera = kgb.KGBCamera;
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

    /// <summary>A cloud that drifts from beyond the left edge to beyond the right one, swelling as it goes.</summary>
    private static AnimationTrack[] Drift(Element field, int index, Sprite smoke)
    {
        var (start, y, size) = Drifts[index];
        var cloud = field.Add(new Image("Smoke" + (index + 1), new RectF(-size, y, size, size), smoke) { RaycastTarget = false, Color = new Color(255, 255, 255, 190) });
        return
        [
            new AnimationTrack(cloud, AnimatedProperty.Position, Keyframe.At(start, -size, y), Keyframe.At(Length, Canvas.DesignWidth - (start * 300), y - 40)),
            new AnimationTrack(cloud, AnimatedProperty.Scale, Keyframe.At(start, 0.7f, 0.7f), Keyframe.At(Length, 1.3f, 1.3f)),
        ];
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
