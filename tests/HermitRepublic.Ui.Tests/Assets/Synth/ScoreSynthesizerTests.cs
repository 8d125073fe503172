using System.Collections.Concurrent;
using HermitRepublic.Ui.Assets.Synth;

namespace HermitRepublic.Ui.Tests.Assets.Synth;

public class ScoreSynthesizerTests
{
    /// <summary>
    /// The largest step between two samples that the game's music ever makes is about 0.47 of full
    /// scale: the edge of a saw or pulse wave struck ff, its filter wide open for the attack.
    /// </summary>
    private const double MaxJump = 0.55;

    /// <summary>A step this many times the typical step around it stands out as a click.</summary>
    private const double MaxJumpOverNeighbourhood = 10;

    private static readonly ConcurrentDictionary<string, short[]> _rendered = new();

    /// <summary>The sixteen ordinary tracks, the mercenary battle and the world war.</summary>
    private static readonly string[] _tracks = [.. Enumerable.Range(5, 16).Select(n => $"Music{n}"), "MusicBattle", "MusicWarWorld"];

    public static TheoryData<string> GameTracks() => new(_tracks);

    public static TheoryData<string, int, string> BadScores() => new()
    {
        { "voice a square\nsection s\n  a: C4/4 H4/4\nend\nplay s", 3, "unknown pitch 'H4'" },
        { "time 3/4\nvoice a square\nsection s\n  a: C4/4 D4/4 |\nend\nplay s", 4, "bar line falls 1/2 into bar 1" },
        { "voice a pulse duty=2", 1, "duty must be a number from 0.05 to 0.95" },
        { "voice a square\n\nsection s\n  b: C4/4\nend\nplay s", 4, "unknown voice 'b'" },
        { "voice a square\nsection s\n  a: <C4 E4/4\nend\nplay s", 3, "never closed by '>'" },
        { "voice a square\nsection s\n  a: C4/4\nend\nplay s t", 5, "unknown section 't'" },
        { "voice a square\nsection s\n  a: C4/4\nplay s", 4, "section 's' is still open" },
        { "voice a square\nsection s\n  a: C4/4\n", 2, "section 's' has no 'end' line" },
        { "voice a square\nsection s\n  a: C4/4\nend\n", 4, "no 'play' line" },
        { "voice a square pan=1.5", 1, "pan must be a number from -1 to 1" },
        { "voice k drums tone=900", 1, "a drum voice takes only volume= and pan=" },
        { "voice a square\nsection s dynamics=loud\n  a: C4/4\nend\nplay s", 2, "dynamics are pp, p, mp, mf, f and ff" },
        { "voice a square\nsection s dynamics=f<p\n  a: C4/4\nend\nplay s", 2, "'<' leads up to a higher value" },
        { "voice a square\nsection s tempo=80<60\n  a: C4/4\nend\nplay s", 2, "'<' leads up to a higher value" },
        { "voice a square\nsection s tempo=120>10\n  a: C4/4\nend\nplay s", 2, "tempo must be a number from 20 to 400" },
        { "balance treble=2\nvoice a square", 1, "unknown balance control 'treble'" },
        { "tempo 90\nbalance air=-3 air=2\nvoice a square", 2, "air= is given twice" },
        { "balance bass=-20\nvoice a square", 1, "bass must be a number from -12 to 12" },
    };

    [Theory]
    [MemberData(nameof(BadScores))]
    public void BadScoreIsRefusedNamingItsLine(string score, int line, string problem)
    {
        var error = Assert.Throws<ScoreFormatException>(() => ScoreSynthesizer.Render(score));

        Assert.Equal(line, error.LineNumber);
        Assert.StartsWith($"Line {line}: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(GameTracks))]
    public void GameTrackLastsAtMostTwoMinutesStaysUnderFullScaleAndNeverClicks(string track)
    {
        var samples = Render(track);

        var seconds = samples.Length / ScoreSynthesizer.Channels / (double)ScoreSynthesizer.SampleRate;
        Assert.InRange(seconds, 45, 120);
        var peak = samples.Max(s => Math.Abs((int)s)) / 32768.0;
        Assert.True(peak < Math.Pow(10, -1 / 20.0), $"peak {20 * Math.Log10(peak):0.00} dBFS");
        foreach (var (side, channel) in new[] { ("left", Channel(samples, 0)), ("right", Channel(samples, 1)) })
        {
            var worst = WorstStep(channel);
            Assert.True(worst.Jump < MaxJump, $"{side}: a step of {worst.Jump:0.000} at {worst.JumpAt / (double)ScoreSynthesizer.SampleRate:0.000} s");
            Assert.True(worst.Ratio < MaxJumpOverNeighbourhood, $"{side}: a step {worst.Ratio:0.0} times its neighbourhood at {worst.RatioAt / (double)ScoreSynthesizer.SampleRate:0.000} s");
        }
    }

    [Theory]
    [MemberData(nameof(GameTracks))]
    public void GameTrackIsStereoAndNeverFallsToDigitalSilenceBetweenItsFirstAndLastSound(string track)
    {
        var samples = Render(track);
        var (left, right) = (Channel(samples, 0), Channel(samples, 1));

        Assert.NotEqual(left, right);
        // Up to the last sample above -60 dBFS: the closing fade may round its very end to zero.
        var lastSound = Enumerable.Range(0, left.Length).Last(i => Math.Max(Math.Abs((int)left[i]), Math.Abs((int)right[i])) > 32);
        var sounding = Enumerable.Range(0, lastSound + 1).Where(i => Math.Abs((int)left[i]) + Math.Abs((int)right[i]) > 0).ToArray();
        var longestGap = sounding.Zip(sounding.Skip(1), (a, b) => b - a).Max();
        Assert.True(longestGap < ScoreSynthesizer.SampleRate / 100, $"{longestGap / (double)ScoreSynthesizer.SampleRate:0.000} s of digital silence");
    }

    [Theory]
    [MemberData(nameof(GameTracks))]
    public void LengthIsWhatARenderGivesWithoutRendering(string track)
    {
        var score = File.ReadAllText(Path.Combine(MusicFolder(), track + ".score"));

        Assert.Equal(Render(track).Length, ScoreSynthesizer.Length(score));
    }

    [Fact]
    public void GameTracksPlayEquallyLoud()
    {
        var levels = _tracks.Select(track => (Track: track, Lufs: Lufs(Render(track)))).ToList();

        // The bench's music table reads every tune with a broadcast meter's own filters as well.
        Assert.All(levels, level => Assert.InRange(level.Lufs, -16.5, -15.5));
        var spread = levels.Max(l => l.Lufs) - levels.Min(l => l.Lufs);
        Assert.True(spread < 0.5, string.Join(", ", levels.Select(l => $"{l.Track} {l.Lufs:0.00} LUFS")));
    }

    [Fact]
    public void SameScoreGivesTheSameSamplesOnAnyNumberOfThreads()
    {
        // Long enough to cross the stretches the mixer renders on separate threads, with notes
        // off the grid, a slowing, a crescendo, voices in the field and the room ringing across stretches.
        const string score = """
            tempo 150
            voice lead pulse vibrato=20 pan=-0.4
            voice horn brass pan=0.5
            voice kit drums
            section s dynamics=p<ff tempo=150>100
              lead: [C4/8 E4 G4 R <C5 E5>/2_]*3 | C4/1+1
              horn: [G3/2 R/2]*4
              kit: snare /16 x.xo
              kit: cymbal/1
            end
            play s s+3
            """;

        var once = ScoreSynthesizer.Render(score, 1);
        Assert.Equal(once, ScoreSynthesizer.Render(score, 3));
        Assert.Equal(once, ScoreSynthesizer.Render(score));
    }

    [Theory]
    [InlineData("-1", 1)]
    [InlineData("1", -1)]
    [InlineData("0", 0)]
    public void AVoiceSoundsWhereItIsPlacedAndTheRoomAroundIt(string pan, int louderSide)
    {
        var samples = ScoreSynthesizer.Render($"voice a saw pan={pan}\nsection s\n  a: C4/2 E4 G4 C5\nend\nplay s");

        var balance = RmsDb(Channel(samples, 0)) - RmsDb(Channel(samples, 1));
        if (louderSide == 0)
        {
            Assert.InRange(balance, -1, 1);
        }
        else
        {
            // The far side hears only the room, well below the voice itself.
            Assert.True(balance * louderSide > 12, $"left minus right {balance:0.0} dB");
        }
    }

    [Theory]
    [InlineData("saw")]
    [InlineData("pulse")]
    [InlineData("brass")]
    public void AHarderNoteIsBrighterNotOnlyLouder(string instrument)
    {
        // Each note is rendered on its own, so mastering brings both to the same level and only
        // the timbre is left to compare.
        double Of(string mark) => Brightness(Channel(ScoreSynthesizer.Render($"voice a {instrument}\nsection s\n  a: C3/1{mark}\nend\nplay s"), 0));

        Assert.True(Of("!") > 1.3 * Of("?"), $"accent {Of("!"):0.0000}, soft {Of("?"):0.0000}");
    }

    [Theory]
    [InlineData("saw", "C3/1", 1.0)]
    [InlineData("organ", "C4/1", 1.0)]
    [InlineData("triangle", "C2/1", 1.0)]
    [InlineData("sine", "C5/1", 1.0)]
    [InlineData("drums", "openhat/1", 0.25)]
    public void ANoteIsBrightestAsItIsStruckAndDarkensAsItIsHeld(string instrument, string note, double heldFrom)
    {
        var left = Channel(ScoreSynthesizer.Render($"voice a {instrument}\nsection s\n  a: {note}\nend\nplay s"), 0);
        double Between(double from, double to) =>
            Brightness(left[(int)(from * ScoreSynthesizer.SampleRate)..(int)(to * ScoreSynthesizer.SampleRate)], difference: 2);

        var (struck, held) = (Between(0.005, 0.05), Between(heldFrom, heldFrom + 0.3));
        Assert.True(struck > 1.3 * held, $"struck {struck:0.00000}, held {held:0.00000}");
    }

    [Theory]
    [InlineData("bass=-12", "C1/1", 1, true)]
    [InlineData("presence=-9", "<C2 C3 G3 E4>/1", 1, false)]
    [InlineData("air=-12", "<C2 C3 G3 E4>/1", 2, false)]
    public void TheBalanceLineTurnsTheBandItNames(string control, string notes, int difference, bool brighter)
    {
        var chord = $"voice a saw tone=9000\nsection s\n  a: {notes}\nend\nplay s";
        double Of(string score) => Brightness(Channel(ScoreSynthesizer.Render(score), 0), difference);

        // Mastering brings both to the same loudness, so only the balance of the bands is left to compare.
        var (house, turned) = (Of(chord), Of($"balance {control}\n{chord}"));
        Assert.True(brighter ? turned > 1.3 * house : house > 1.3 * turned, $"house {house:0.00000}, with {control} {turned:0.00000}");
    }

    [Fact]
    public void AHeldChordInTheMiddleIsWide()
    {
        var samples = ScoreSynthesizer.Render("voice a organ\nsection s\n  a: <C4 E4 G4>/1 <D4 F4 A4>/1\nend\nplay s");
        var (left, right) = (Channel(samples, 0), Channel(samples, 1));

        // Two unrelated channels correlate at 0, a mono voice at 1; a doubled chord lies between.
        var correlation = left.Zip(right, (l, r) => (double)l * r).Sum() / Math.Sqrt(left.Sum(l => (double)l * l) * right.Sum(r => (double)r * r));
        Assert.InRange(correlation, 0.2, 0.9);
    }

    [Fact]
    public void TheRoomRingsOnAboveFiveKilohertz()
    {
        // A closed hat has died away after 0.12 s; from then on only the room is heard.
        var left = Channel(ScoreSynthesizer.Render("voice k drums\nsection s\n  k: hat/8\nend\nplay s"), 0);
        var tail = left[(int)(0.15 * ScoreSynthesizer.SampleRate)..(int)(0.35 * ScoreSynthesizer.SampleRate)];

        Assert.True(Brightness(tail) > 0.5, $"tail brightness {Brightness(tail):0.000}");
    }

    [Fact]
    public void ASoundShorterThanTheLoudnessMetersWindowIsStillBroughtUpAndKeptUnderTheCeiling()
    {
        var samples = ScoreSynthesizer.Render("tempo 240\nvoice a square\nsection s\n  a: C5/32\nend\nplay s");

        var peak = samples.Max(s => Math.Abs((int)s)) / 32768.0;
        Assert.InRange(peak, 0.1, Math.Pow(10, -1 / 20.0));
    }

    [Fact]
    public void ARestInsideTheMusicRingsWithTheRoomAndRestsAfterTheLastNoteAreNotPlayed()
    {
        const string score = "voice a square\nsection s\n  a: C5/8 R/4. R/2 | C5/8 R/4. R/2 | R/1 | R/1\nend\nplay s";
        var left = Channel(ScoreSynthesizer.Render(score), 0);

        // From a quarter to three quarters of a second after the first note has died away, the room still sounds.
        var rest = left.AsSpan(ScoreSynthesizer.SampleRate / 2, ScoreSynthesizer.SampleRate / 2);
        Assert.True(rest.ToArray().Count(s => s != 0) > rest.Length * 9 / 10);
        // Two bars of 4/4 at 120 a minute are 4 s; the second note ends at 2.25 s, and the room soon after.
        Assert.InRange(left.Length / (double)ScoreSynthesizer.SampleRate, 2.3, 3);
    }

    [Fact]
    public void ClickCheckCatchesAToneSwitchedOnAndOffWithoutEnvelope()
    {
        var samples = Channel(Render("Music11"), 0);
        // A quarter of the way in, where the cradle song is still soft and a click is heard the most.
        var start = samples.Length / 4;
        // A lead-sized tone that starts at its crest and stops a quarter of a second later, as a
        // note with no attack or release would.
        for (var i = 0; i < ScoreSynthesizer.SampleRate / 4; i++)
        {
            var tone = 0.2 * Math.Cos(2 * Math.PI * 440 * i / ScoreSynthesizer.SampleRate);
            samples[start + i] = (short)Math.Clamp(samples[start + i] + (tone * 32767), short.MinValue, short.MaxValue);
        }

        var worst = WorstStep(samples);
        Assert.True(worst.Jump >= MaxJump || worst.Ratio >= MaxJumpOverNeighbourhood, $"step {worst.Jump:0.000}, {worst.Ratio:0.0} times its neighbourhood");
    }

    private static short[] Channel(short[] interleaved, int channel) =>
        [.. Enumerable.Range(0, interleaved.Length / ScoreSynthesizer.Channels).Select(i => interleaved[(i * ScoreSynthesizer.Channels) + channel])];

    private static short[] Render(string track) =>
        (short[])_rendered.GetOrAdd(track, name => ScoreSynthesizer.Render(File.ReadAllText(Path.Combine(MusicFolder(), name + ".score")))).Clone();

    private static string MusicFolder()
    {
        var relative = Path.Combine("src", "HermitRepublic", "Resources", "Music");
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, relative);
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException($"no {relative} above {AppContext.BaseDirectory}");
    }

    /// <summary>The integrated loudness of the finished samples, read back as they are played.</summary>
    private static double Lufs(short[] interleaved)
    {
        var frames = interleaved.Length / ScoreSynthesizer.Channels;
        var left = Enumerable.Range(0, frames).Select(i => interleaved[2 * i] / 32768f).ToArray();
        var right = Enumerable.Range(0, frames).Select(i => interleaved[(2 * i) + 1] / 32768f).ToArray();
        var meter = new Loudness(frames, ScoreSynthesizer.SampleRate);
        meter.Measure(0, left, right);
        return meter.Integrated(_ => 1);
    }

    /// <summary>
    /// Brightness as the energy of the steps between the samples (the first difference) or of the
    /// change of the steps (the second) against the energy of the samples: it grows with the
    /// square or the fourth power of the frequency (a sine at 5 kHz gives 0.5 or 0.25), so the
    /// second shows plainly a few upper harmonics of a low note more or less.
    /// </summary>
    private static double Brightness(short[] samples, int difference = 1)
    {
        var changes = samples.Select(x => (double)x).ToArray();
        for (var d = 0; d < difference; d++)
        {
            changes = [.. changes.Zip(changes.Skip(1), (x, y) => y - x)];
        }

        return changes.Sum(x => x * x) / samples.Sum(x => (double)x * x);
    }

    private static double RmsDb(short[] samples) =>
        20 * Math.Log10(Math.Sqrt(samples.Sum(s => (double)s * s) / samples.Length) / 32768.0);

    /// <summary>
    /// The largest step between neighbouring samples, and the largest step (of at least 1 % of full
    /// scale) measured against the RMS of all steps within 5 ms around it: noise and sharp waves make
    /// many big steps together, a click makes one.
    /// </summary>
    private static (double Jump, int JumpAt, double Ratio, int RatioAt) WorstStep(short[] samples)
    {
        const int window = 220;
        var steps = new double[samples.Length];
        var energy = new double[samples.Length + 1];
        for (var i = 1; i < samples.Length; i++)
        {
            steps[i] = Math.Abs(samples[i] - samples[i - 1]) / 32768.0;
        }

        for (var i = 0; i < samples.Length; i++)
        {
            energy[i + 1] = energy[i] + (steps[i] * steps[i]);
        }

        var (jump, jumpAt, ratio, ratioAt) = (0.0, 0, 0.0, 0);
        for (var i = 1; i < samples.Length; i++)
        {
            if (steps[i] > jump)
            {
                (jump, jumpAt) = (steps[i], i);
            }

            if (steps[i] < 0.01)
            {
                continue;
            }

            var from = Math.Max(0, i - window);
            var to = Math.Min(samples.Length, i + window + 1);
            var local = steps[i] / Math.Sqrt((energy[to] - energy[from]) / (to - from));
            if (local > ratio)
            {
                (ratio, ratioAt) = (local, i);
            }
        }

        return (jump, jumpAt, ratio, ratioAt);
    }
}
