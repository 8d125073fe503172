using System.Numerics;

namespace HermitRepublic.Ui.Elements;

/// <summary>A value of an animated property at a time (seconds from the clip's start).</summary>
public readonly record struct Keyframe(float Time, Vector4 Value)
{
    public static Keyframe At(float time, float x, float y = 0, float z = 0, float w = 0) => new(time, new Vector4(x, y, z, w));
}
