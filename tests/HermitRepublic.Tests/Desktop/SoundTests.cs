using System.Globalization;

namespace HermitRepublic.Tests.Desktop;

/// <summary>The menu's music, recorded from a PulseAudio null sink while the real game runs.</summary>
public sealed class SoundTests
{
    [SoundFact]
    public void TheMenuMusicIsAudibleInStereoAndNeverSilentForMoreThanAMoment()
    {
        var runtime = Directory.CreateTempSubdirectory("hermit-pulse-").FullName;
        var env = new Dictionary<string, string> { ["XDG_RUNTIME_DIR"] = runtime, ["PULSE_RUNTIME_PATH"] = Path.Combine(runtime, "pulse") };
        var (code, _, err) = ProcessRunner.Run("pulseaudio",
            ["-D", "--exit-idle-time=-1", "-n", "--load=module-null-sink sink_name=null", "--load=module-native-protocol-unix"], env);
        Assert.True(code == 0, "pulseaudio did not start: " + err);
        try
        {
            using var display = new VirtualDisplay();
            using var game = new GameProcess(new Dictionary<string, string>(env) { ["DISPLAY"] = display.Name });
            Thread.Sleep(4000);
            // Raw samples: a recorder that is stopped mid-way leaves a complete raw file, not a half-written WAV.
            var raw = Path.Combine(runtime, "menu.raw");
            using (var rec = ProcessRunner.Start("parec", ["-d", "null.monitor", "--format=s16le", "--rate=44100", "--channels=2", raw], env))
            {
                Thread.Sleep(4000);
                ProcessRunner.Stop(rec);
            }

            var (_, _, stat) = ProcessRunner.Run("sox", ["-t", "raw", "-r", "44100", "-e", "signed", "-b", "16", "-c", "2", raw, "-n", "stat"]);
            var rms = Stat(stat, "RMS     amplitude");
            Assert.True(rms > 0.01, $"The menu is silent: RMS {rms}.\n{stat}");

            var (sideDb, longestQuiet) = SideAndLongestQuiet(File.ReadAllBytes(raw));
            Assert.True(sideDb > -30, $"The two channels are all but the same: the side is {sideDb:0.0} dB below the middle.");
            Assert.True(longestQuiet < 0.1, $"The music falls silent for {longestQuiet:0.000} s.");
        }
        finally
        {
            ProcessRunner.Run("pulseaudio", ["--kill"], env);

            // The daemon goes on writing into its folder while it shuts down: the folder goes after it.
            for (var wait = 0; wait < 50 && ProcessRunner.Run("pulseaudio", ["--check"], env).Code == 0; wait++)
            {
                Thread.Sleep(100);
            }

            Directory.Delete(runtime, true);
        }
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

    private static double Stat(string soxStat, string name)
    {
        var line = soxStat.Split('\n').First(l => l.StartsWith(name, StringComparison.Ordinal));
        return double.Parse(line[(line.IndexOf(':') + 1)..].Trim(), CultureInfo.InvariantCulture);
    }
}
