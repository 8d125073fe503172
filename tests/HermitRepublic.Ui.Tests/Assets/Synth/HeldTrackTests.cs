using HermitRepublic.Ui.Assets.Synth;

namespace HermitRepublic.Ui.Tests.Assets.Synth;

public class HeldTrackTests
{
    [Fact]
    public void EveryBlockComesBackWithSixteenBitsOfDetailBelowItsOwnPeak()
    {
        // A loud block, a block a hundred thousand times quieter, a silent one and a short last
        // one: each is scaled by itself, so the quiet one is not rounded away next to the loud one.
        const int frames = (3 * HeldTrack.BlockSize) + 5;
        var left = new float[frames];
        var right = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            var level = (i / HeldTrack.BlockSize) switch { 0 => 40f, 1 => 4e-4f, 2 => 0f, _ => 0.7f };
            left[i] = level * MathF.Sin(i * 0.37f);
            right[i] = -level * MathF.Cos(i * 0.11f);
        }

        var track = new HeldTrack(frames + HeldTrack.BlockSize);
        track.Store(HeldTrack.BlockSize, left, right);
        var (backLeft, backRight) = (new float[frames], new float[frames]);
        track.Load(HeldTrack.BlockSize, backLeft, backRight);

        for (var i = 0; i < frames; i++)
        {
            var blockPeak = Enumerable.Range(i / HeldTrack.BlockSize * HeldTrack.BlockSize, HeldTrack.BlockSize)
                .Where(k => k < frames)
                .Max(k => Math.Max(Math.Abs(left[k]), Math.Abs(right[k])));
            Assert.InRange(Math.Abs(backLeft[i] - left[i]), 0, blockPeak / 32000);
            Assert.InRange(Math.Abs(backRight[i] - right[i]), 0, blockPeak / 32000);
        }

        Assert.All(backLeft.Skip(2 * HeldTrack.BlockSize).Take(HeldTrack.BlockSize), v => Assert.Equal(0f, v));
    }
}
