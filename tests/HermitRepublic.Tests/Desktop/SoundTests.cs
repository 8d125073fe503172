using System.Globalization;

namespace HermitRepublic.Tests.Desktop;

/// <summary>The menu's music, recorded from a PulseAudio null sink while the real game runs.</summary>
public sealed class SoundTests
{
    [SoundFact]
    public void TheMenuMusicIsAudible()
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
        }
        finally
        {
            ProcessRunner.Run("pulseaudio", ["--kill"], env);
            Directory.Delete(runtime, true);
        }
    }

    private static double Stat(string soxStat, string name)
    {
        var line = soxStat.Split('\n').First(l => l.StartsWith(name, StringComparison.Ordinal));
        return double.Parse(line[(line.IndexOf(':') + 1)..].Trim(), CultureInfo.InvariantCulture);
    }
}
