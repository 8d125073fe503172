using HermitRepublic.Frontend;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Kgb;

/// <summary>
/// The rocket's launch over the main game screen: it ignites on its platform, clouds of exhaust
/// swallow the pad, and it climbs out of the top of the window. At the first moment the screen's
/// buttons go dead; when the rocket has gone, the win window opens.
/// </summary>
public static class RocketLaunchLayout
{
    public const float Length = 3f;
    public const float LiftOff = 0.6f;

    /// <summary>The part of the main game screen the launch plays in: the rocket platform and the sky above it.</summary>
    public static readonly RectF LaunchRect = new(540, 0, 320, 420);

    /// <summary>Over the rocket drawn on the finished platform, in the launch's own units.</summary>
    public static readonly RectF RocketStart = new(146, 140, 50, 150);

    public static readonly RectF FlameRect = new(151, 276, 40, 54);
    public const float FlameBelowRocket = 136;

    /// <summary>Where the rocket's nose is when it has left the window, above the top edge.</summary>
    public const float RocketGoneY = -360;

    /// <summary>The rocket's height at the key moments of its climb: slow off the pad, then ever faster.</summary>
    private static readonly (float Time, float Y)[] Climb =
    [
        (0, RocketStart.Y), (LiftOff, RocketStart.Y), (1.0f, 128), (1.4f, 100), (1.8f, 50), (2.2f, -30), (2.6f, -160), (2.9f, RocketGoneY),
    ];

    public static void Build(KGBMinistery kgb, RocketWinWindowScript win, GameScreenLayout game)
    {
        var launch = game.Canvas.Add(new Element(KgbNames.RocketLaunch, LaunchRect));
        var clouds = new[]
        {
            Hidden(launch, new Image("Cloud1", new RectF(40, 170, 150, 150), Resources.LoadSprite("Sprites/Smoke")) { RaycastTarget = false }),
            Hidden(launch, new Image("Cloud2", new RectF(150, 175, 150, 150), Resources.LoadSprite("Sprites/Smoke")) { RaycastTarget = false }),
            Hidden(launch, new Image("Cloud3", new RectF(86, 150, 170, 170), Resources.LoadSprite("Sprites/Smoke")) { RaycastTarget = false }),
        };
        var flame = Hidden(launch, new Image("RocketFlame", FlameRect, Resources.LoadSprite("Sprites/RocketFlame")) { RaycastTarget = false });
        var rocket = Hidden(launch, new Image(KgbNames.Rocket, RocketStart, Resources.LoadSprite("Sprites/Rocket")) { RaycastTarget = false });

        var tracks = new List<AnimationTrack>
        {
            Show(rocket),
            Show(flame),
            new(rocket, AnimatedProperty.Position, Climb.Select(k => Keyframe.At(k.Time, RocketStart.X, k.Y)).ToArray()),
            new(flame, AnimatedProperty.Position, Climb.Select(k => Keyframe.At(k.Time, FlameRect.X, k.Y + FlameBelowRocket)).ToArray()),
            new(flame, AnimatedProperty.Color, Flicker()),
            new(rocket, AnimatedProperty.Rotation, Shudder()),
        };
        for (var i = 0; i < clouds.Length; i++)
        {
            var start = 0.2f + (0.15f * i);
            var rect = clouds[i].Rect;
            var spread = (i - 1) * 30;
            tracks.Add(new AnimationTrack(clouds[i], AnimatedProperty.Active, Keyframe.At(0, 0), Keyframe.At(start, 1)));
            tracks.Add(new AnimationTrack(clouds[i], AnimatedProperty.Position,
                Keyframe.At(start, rect.X, rect.Y + 40), Keyframe.At(start + 0.6f, rect.X, rect.Y), Keyframe.At(Length, rect.X + spread, rect.Y - 10)));
        }

        kgb.animRocket = new Animator();
        kgb.animRocket.AddClip(new AnimationClip(KGBMinistery.RocketAnimation, Length, tracks,
        [
            new AnimationEvent(0, win.ClearFunction),
            new AnimationEvent(Length, win.ShowWinWindow),
        ]));
        launch.Animator = kgb.animRocket;
    }

    private static T Hidden<T>(Element parent, T child)
        where T : Element
    {
        child.Active = false;
        return parent.Add(child);
    }

    private static AnimationTrack Show(Element e) => new(e, AnimatedProperty.Active, Keyframe.At(0, 1));

    /// <summary>
    /// The flame flickers between white heat and orange every tenth of a second. Only its tint
    /// changes: a picture drawn at a new size every frame would be redrawn from its vector shapes.
    /// </summary>
    private static Keyframe[] Flicker()
    {
        var keys = new List<Keyframe>();
        for (var t = 0f; t <= Length; t += 0.1f)
        {
            keys.Add(keys.Count % 2 == 0 ? Keyframe.At(t, 255, 255, 255, 255) : Keyframe.At(t, 255, 190, 120, 235));
        }

        return [.. keys];
    }

    /// <summary>The rocket shudders on the pad until it lifts off.</summary>
    private static Keyframe[] Shudder()
    {
        var keys = new List<Keyframe>();
        for (var t = 0f; t < LiftOff; t += 0.05f)
        {
            keys.Add(Keyframe.At(t, keys.Count % 2 == 0 ? -1.5f : 1.5f));
        }

        keys.Add(Keyframe.At(LiftOff + 0.1f, 0));
        return [.. keys];
    }
}
