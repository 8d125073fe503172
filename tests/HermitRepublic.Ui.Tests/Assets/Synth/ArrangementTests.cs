/*
 * Checks the timing of parsed scores: the small shifts an arrangement gives its notes, and the
 * length of a bar under a steady or changing tempo.
 */
using HermitRepublic.Ui.Assets.Synth;

namespace HermitRepublic.Ui.Tests.Assets.Synth;

public class ArrangementTests
{
    private const int Rate = ScoreSynthesizer.SampleRate;

    [Fact]
    public void VoicesAndNotesStrayAFewMillisecondsFromTheGridTheSameWayOnEveryRender()
    {
        const string score = """
            tempo 120
            voice a square
            voice b saw
            voice k drums
            section s
              a: [C4/8]*32
              b: [<C3 G3>/8]*32
              k: hat /8 xxxxxxxx
            end
            play s
            """;
        var parsed = ScoreParser.Parse(score);
        var arrangement = Arrangement.Of(parsed, Rate);
        var onsets = new List<int>();
        foreach (var notes in arrangement.NotesByVoice)
        {
            foreach (var note in notes)
            {
                // Eighths at 120 a minute are a quarter of a second apart.
                var grid = (int)Math.Round(note.StartSample / (Rate / 4.0)) * (Rate / 4);
                // The nearest quarter second is the written place: a start at 0.253 s belongs to
                // 0.25 and is 3 ms late. Up to 7.5 ms either way is allowed.
                Assert.InRange(note.StartSample - grid, -0.0075 * Rate, 0.0075 * Rate);
                onsets.Add(note.StartSample);
            }
        }

        Assert.True(onsets.Distinct().Count() > onsets.Count * 3 / 4, "most notes that are written together start apart");
        // Parsing and arranging again must give equal notes, so the shifts are repeatable.
        Assert.Equal(arrangement.NotesByVoice.SelectMany(n => n), Arrangement.Of(ScoreParser.Parse(score), Rate).NotesByVoice.SelectMany(n => n));
    }

    [Theory]
    [InlineData("120", 2.0)]
    [InlineData("60", 4.0)]
    // A tempo falling evenly from 120 to 60 over four quarters takes 4·ln 2 seconds.
    [InlineData("120>60", 2.7725887)]
    [InlineData("60<120", 2.7725887)]
    public void ABarOfFourQuartersLastsAsItsTempoOrItsChangeOfTempoSays(string tempo, double seconds)
    {
        var section = ScoreParser.Parse($"voice a square\nsection s tempo={tempo}\n  a: C4/1\nend\nplay s").PlayList[0].Section;

        Assert.Equal(seconds, section.SecondsAt(section.LengthTicks), 6);
        // Only a falling tempo plays the first half faster: from 120 to 60 it takes about 1.15 of
        // 2.77 seconds. A steady tempo gives exactly half, a rising one more.
        Assert.True(section.SecondsAt(section.LengthTicks / 2) < seconds / 2 == tempo.StartsWith("120>", StringComparison.Ordinal));
    }
}
