/*
 * Gives each caller a new array of 60 × 44100 = 2,646,000 zero samples.
 */
namespace HermitRepublic.Ui.Assets.Synth;
public static class ScoreSynthesizer
{
    public const int SampleRate = 44100;
    public static short[] Render(string scoreText) => new short[SampleRate * 60];
}
