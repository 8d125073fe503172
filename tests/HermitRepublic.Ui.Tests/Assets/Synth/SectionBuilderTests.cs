using HermitRepublic.Ui.Assets.Synth;

namespace HermitRepublic.Ui.Tests.Assets.Synth;

public class SectionBuilderTests
{
    [Theory]
    // Eighths: the downbeat leans hardest, the middle of an even bar a little, then the other
    // beats, and what falls between the beats least; in 6/8 the beat is a dotted quarter.
    [InlineData("4/4", "[C4/8]*8", new[] { 0, 4, 2, 6 }, new[] { 1, 3, 5, 7 })]
    [InlineData("3/4", "[C4/8]*6", new[] { 0, 2, 4 }, new[] { 1, 3, 5 })]
    [InlineData("6/8", "[C4/8]*6", new[] { 0, 3 }, new[] { 1, 2, 4, 5 })]
    public void NotesLeanAsTheMeterDoes(string meter, string notes, int[] strongestFirst, int[] offBeats)
    {
        var velocities = Velocities($"time {meter}\nvoice a square\nsection s\n  a: {notes}\nend\nplay s");

        for (var i = 1; i < strongestFirst.Length; i++)
        {
            Assert.True(velocities[strongestFirst[i - 1]] >= velocities[strongestFirst[i]]);
        }

        Assert.True(velocities[0] > velocities[strongestFirst[^1]]);
        Assert.All(offBeats, o => Assert.True(velocities[o] < velocities[strongestFirst[^1]]));
    }

    [Theory]
    [InlineData("p", -0.01, 0.01)]
    [InlineData("p<f", 4.4, 4.6)]
    [InlineData("ff>pp", -7.5, -7.3)]
    public void ACrescendoOrDiminuendoMovesTheLevelAcrossTheSection(string dynamics, double fromDb, double toDb)
    {
        var velocities = Velocities($"voice a square\nsection s dynamics={dynamics}\n  a: [C4/4]*16\nend\nplay s");

        // The downbeat of the last bar against the downbeat of the first.
        Assert.InRange(20 * Math.Log10(velocities[12] / velocities[0]), fromDb, toDb);
    }

    [Fact]
    public void AForteSectionPlaysSeveralDecibelsAboveAPianoOne()
    {
        var piano = Velocities("voice a square\nsection s dynamics=p\n  a: C4/4\nend\nplay s");
        var forte = Velocities("voice a square\nsection s dynamics=f\n  a: C4/4\nend\nplay s");

        Assert.InRange(20 * Math.Log10(forte[0] / piano[0]), 5, 8);
    }

    private static float[] Velocities(string score) => [.. ScoreParser.Parse(score).PlayList[0].Section.NotesByVoice[0].Select(n => n.Velocity)];
}
