namespace HermitRepublic.Tests.Desktop;

/// <summary>The menu's music, recorded from a PulseAudio null sink while the real game runs.</summary>
[Collection(AloneCollection.Name)]
public sealed class SoundTests
{
    [SoundFact]
    public void TheMenuMusicIsAudibleInStereoAndNeverSilentForMoreThanAMoment()
    {
        using var sound = new SoundServer();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(new Dictionary<string, string>(sound.Environment) { ["DISPLAY"] = display.Name });
        Assert.True(game.WaitForMenu(), "The game drew no menu. " + (game.HasExited ? game.StdErr.Result : ""));
        Thread.Sleep(2500);
        var raw = sound.Record(4000);

        var rms = SoundServer.Rms(raw, out var stat);
        Assert.True(rms > 0.01, $"The menu is silent: RMS {rms}.\n{stat}");

        var (sideDb, longestQuiet) = SideAndLongestQuiet(File.ReadAllBytes(raw));
        Assert.True(sideDb > -30, $"The two channels are all but the same: the side is {sideDb:0.0} dB below the middle.");
        Assert.True(longestQuiet < 0.1, $"The music falls silent for {longestQuiet:0.000} s.");
    }

    /// <summary>
    /// The interface sounds reach the sink, and M or N silences them. A copy of the build whose tunes
    /// are damaged plays no music, so what the sink hears while the language button is clicked is
    /// the presses' sounds alone. The sounds are made on a worker at start, so the first round is
    /// tried until it is heard; the last round, heard again, shows the game went on while it was
    /// silent.
    /// </summary>
    [SoundFact]
    public void PressesAreHeardAndMOrNSilencesThem()
    {
        var build = Path.Combine(Directory.CreateTempSubdirectory("hermit-tuneless-build-").FullName, "game");
        try
        {
            var (code, _, error) = ProcessRunner.Run("cp", ["-al", AppContext.BaseDirectory.TrimEnd('/'), build]);
            Assert.True(code == 0, "cp failed: " + error);
            foreach (var tune in Directory.GetFiles(Path.Combine(build, "Resources", "Music"), "*.score"))
            {
                File.Delete(tune);
                File.WriteAllText(tune, "damaged");
            }

            using var sound = new SoundServer();
            using var display = new VirtualDisplay();
            using var game = GameProcess.OfBuild(new Dictionary<string, string>(sound.Environment) { ["DISPLAY"] = display.Name }, Path.Combine(build, "HermitRepublic.dll"));
            var screen = new Screen(display, game.DataDir);
            Assert.True(screen.WaitForWindow("Hermit Republic", 30), "No game window appeared. " + (game.HasExited ? game.StdErr.Result : ""));
            Assert.True(game.WaitForMenu(), "The game drew no menu. " + (game.HasExited ? game.StdErr.Result : ""));

            var heard = PeakWhilePressing(sound, screen);
            for (var round = 0; round < 10 && heard < Heard; round++)
            {
                heard = PeakWhilePressing(sound, screen);
            }

            Assert.True(heard >= Heard, $"The presses are not heard: the loudest sample is {heard}.");

            screen.Keys("m");
            Assert.True(PeakWhilePressing(sound, screen) <= Silent, "M leaves the presses heard.");

            screen.Keys("m", "n");
            Assert.True(PeakWhilePressing(sound, screen) <= Silent, "N leaves the presses heard.");

            screen.Keys("n");
            Assert.True(PeakWhilePressing(sound, screen) >= Heard, "The presses are not heard again once N has brought them back.");
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(build)!, true);
        }
    }

    /// <summary>A press's sound peaks far above this, at the volume of the interface sounds.</summary>
    private const double Heard = 0.01;

    /// <summary>Silence as the sink records it: a step or two of noise at most.</summary>
    private const double Silent = 0.0005;

    /// <summary>The loudest sample, from 0 to 1, recorded while the menu's English button is clicked four times.</summary>
    private static double PeakWhilePressing(SoundServer sound, Screen screen)
    {
        var recording = Task.Run(() => sound.Record(3500));
        Thread.Sleep(300);
        for (var press = 0; press < 4; press++)
        {
            screen.Click(RealWindowTests.EnglishButton.X, RealWindowTests.EnglishButton.Y);
            Thread.Sleep(300);
        }

        var raw = recording.Result;
        SoundServer.Rms(raw, out var stat);
        var line = stat.Split('\n').First(l => l.StartsWith("Maximum amplitude", StringComparison.Ordinal));
        return double.Parse(line[(line.IndexOf(':') + 1)..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The level of the difference of the two channels against their sum, in dB, and the longest
    /// stretch in seconds in which both stay within a step of zero.
    /// </summary>
    private static (double SideDb, double LongestQuiet) SideAndLongestQuiet(byte[] raw)
    {
        var (mid, side, run, longest) = (0.0, 0.0, 0, 0);
        for (var i = 0; i + 3 < raw.Length; i += 4)
        {
            var (left, right) = (BitConverter.ToInt16(raw, i), BitConverter.ToInt16(raw, i + 2));
            mid += Math.Pow(left + right, 2);
            side += Math.Pow(left - right, 2);
            run = Math.Abs((int)left) <= 1 && Math.Abs((int)right) <= 1 ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return (10 * Math.Log10(side / Math.Max(1, mid)), longest / 44100.0);
    }
}
