/*
 * Turns a clip's time into a value and writes it to one property of the target element. Apply
 * samples the time-sorted keys, then uses as many of the four vector components as the property
 * needs. Before the first key and after the last, Sample holds that key's value.
 */
using System.Numerics;
using HermitRepublic.Ui.Drawing;

namespace HermitRepublic.Ui.Elements;

/// <summary>Key frames of one property of one element, interpolated linearly.</summary>
public sealed class AnimationTrack(Element target, AnimatedProperty property, params Keyframe[] keys)
{
    public Element Target { get; } = target;

    public AnimatedProperty Property { get; } = property;

    /// <summary>
    /// Sample needs time order; the sort is stable, so keys with equal times stay as passed.
    /// </summary>
    public IReadOnlyList<Keyframe> Keys { get; } = keys.OrderBy(k => k.Time).ToArray();

    internal void Apply(float time)
    {
        // Sample indexes the first key, so it must not run on an empty track.
        if (Keys.Count == 0)
        {
            return;
        }

        var v = Sample(time);
        switch (Property)
        {
            case AnimatedProperty.Position:
                Target.Rect = Target.Rect with { X = v.X, Y = v.Y };
                break;
            case AnimatedProperty.Scale:
                Target.Scale = new Vector2(v.X, v.Y);
                break;
            case AnimatedProperty.Rotation:
                Target.Rotation = v.X;
                break;
            // On a target that is not an Image no case matches, and nothing changes.
            case AnimatedProperty.Color when Target is Image image:
                image.Color = new Color(ToByte(v.X), ToByte(v.Y), ToByte(v.Z), ToByte(v.W));
                break;
            case AnimatedProperty.Active:
                Target.Active = v.X >= 0.5f;
                break;
        }
    }

    private Vector4 Sample(float time)
    {
        if (time <= Keys[0].Time)
        {
            return Keys[0].Value;
        }

        if (Property == AnimatedProperty.Active)
        {
            // A step, never a blend: the value of the last key frame reached, from its own time on.
            var reached = 0;
            while (reached + 1 < Keys.Count && Keys[reached + 1].Time <= time)
            {
                reached++;
            }

            return Keys[reached].Value;
        }

        for (var i = 1; i < Keys.Count; i++)
        {
            var b = Keys[i];
            if (time <= b.Time)
            {
                var a = Keys[i - 1];
                // Between keys at 1 s and 3 s, a time of 1.5 s gives t = 0.25.
                var t = (time - a.Time) / MathF.Max(1e-6f, b.Time - a.Time);
                return Vector4.Lerp(a.Value, b.Value, t);
            }
        }

        return Keys[^1].Value;
    }

    /// <summary>
    /// Clamps before the cast, so 300 becomes 255 and -5 becomes 0.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v), 0, 255);
}
