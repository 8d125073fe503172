using HermitRepublic.Ui.Assets.Synth;

namespace HermitRepublic.Ui.Tests.Assets.Synth;

public class SplitTrackTests
{
    [Fact]
    public void StoredSamplesComeBackBitForBit()
    {
        // Signs, zeros of both signs, values too small for a normal float and the largest ones:
        // the halves must be rejoined without a sign spreading from one into the other.
        float[] samples =
        [
            0f, -0f, 1f, -1f, 0.5f, -0.84140f, float.Epsilon, -float.Epsilon, 1.17549435e-38f,
            float.MaxValue, float.MinValue, BitConverter.UInt32BitsToSingle(0x7F7F_8000), BitConverter.UInt32BitsToSingle(0x8000_FFFF),
        ];
        var track = new SplitTrack(samples.Length + 3);
        track.Store(3, samples);

        var back = new float[samples.Length];
        track.Load(3, back);

        Assert.Equal(samples.Select(BitConverter.SingleToUInt32Bits), back.Select(BitConverter.SingleToUInt32Bits));
    }
}
