/*
 * Applies single animation tracks at chosen times and reads the result from the target image.
 * Position, scale and colour take values between or at their key frames, while the active flag
 * jumps at them. A track is applied directly with a time, so no animator or clock is involved.
 */
using System.Numerics;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Ui.Tests.Elements;

public class AnimationTrackTests
{
    /// <summary>
    /// The starting corner (7, 7) matches no expected position, so a track that left it alone or
    /// added to it would show. The size 40 by 30 must survive a move.
    /// </summary>
    private readonly Image _target = new("Target", new RectF(7, 7, 40, 30));

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.25, 25, 12.5)]
    [InlineData(1, 100, 50)]
    [InlineData(1.5, 100, 150)]
    [InlineData(2, 100, 250)]
    [InlineData(5, 100, 250)]
    public void PositionMovesInAStraightLineBetweenKeyFramesAndHoldsAfterTheLast(float time, float x, float y)
    {
        // Listed out of order on purpose: the keys are taken in time order.
        var track = new AnimationTrack(_target, AnimatedProperty.Position,
            Keyframe.At(2, 100, 250), Keyframe.At(0, 0, 0), Keyframe.At(1, 100, 50));

        // At 1.5 the track is halfway between the keys at 1 and 2: x stays 100 and y is 50 + 0.5 *
        // (250 - 50) = 150.
        track.Apply(time);

        Assert.Equal(new RectF(x, y, 40, 30), _target.Rect);
    }

    [Fact]
    public void BeforeTheFirstKeyFrameTheFirstValueHolds()
    {
        // Running the line back from the two keys to 0.1 would give (0.4, 2.2); the first key's
        // (2, 3) is expected instead.
        new AnimationTrack(_target, AnimatedProperty.Scale, Keyframe.At(0.5f, 2, 3), Keyframe.At(1, 4, 4)).Apply(0.1f);

        Assert.Equal(new Vector2(2, 3), _target.Scale);
    }

    [Theory]
    [InlineData(0, 0, 0, 0, 255)]
    [InlineData(0.5, 100, 50, 25, 128)]
    [InlineData(1, 200, 100, 50, 0)]
    public void ColourBlendsEachChannel(float time, byte r, byte g, byte b, byte a)
    {
        // Halfway, alpha falls from 255 to 127.5 and is expected as 128, so channels are rounded
        // and not cut off.
        new AnimationTrack(_target, AnimatedProperty.Color, Keyframe.At(0, 0, 0, 0, 255), Keyframe.At(1, 200, 100, 50, 0)).Apply(time);

        Assert.Equal(new Color(r, g, b, a), _target.Color);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.25, false)]
    [InlineData(0.5, true)]
    [InlineData(0.75, true)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    public void ActiveSwitchesExactlyAtKeyFrames(float time, bool active)
    {
        // A key's value counts from its own time on: 0.25 is still off, 0.5 is already on and 1 is
        // off again, with no blending between.
        new AnimationTrack(_target, AnimatedProperty.Active, Keyframe.At(0, 0), Keyframe.At(0.5f, 1), Keyframe.At(1, 0)).Apply(time);

        Assert.Equal(active, _target.Active);
    }
}
