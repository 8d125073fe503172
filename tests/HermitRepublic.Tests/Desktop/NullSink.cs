using System.Globalization;

namespace HermitRepublic.Tests.Desktop;

/// <summary>
/// A PulseAudio daemon of the test's own (its own runtime folder) with one null sink, whose monitor
/// records what the game plays or says.
/// </summary>
internal sealed class NullSink : IDisposable
{
    private readonly string _runtime = Directory.CreateTempSubdirectory("hermit-pulse-").FullName;
    private int _recordings;

    public NullSink()
    {
        Environment = new Dictionary<string, string> { ["XDG_RUNTIME_DIR"] = _runtime, ["PULSE_RUNTIME_PATH"] = Path.Combine(_runtime, "pulse") };
        var (code, _, err) = ProcessRunner.Run("pulseaudio",
            ["-D", "--exit-idle-time=-1", "-n", "--load=module-null-sink sink_name=null", "--load=module-native-protocol-unix"], Environment);
        Assert.True(code == 0, "pulseaudio did not start: " + err);
    }

    /// <summary>What a program needs to play into this daemon.</summary>
    public Dictionary<string, string> Environment { get; }

    public string RuntimeFolder => _runtime;

    /// <summary>Records the sink's monitor for so long, as raw 16-bit samples at 44.1 kHz; the file's path.</summary>
    public string Record(int milliseconds, int channels = 2)
    {
        // Raw samples: a recorder that is stopped mid-way leaves a complete raw file, not a half-written WAV.
        var raw = Path.Combine(_runtime, $"recording{++_recordings}.raw");
        using (var rec = ProcessRunner.Start("parec", ["-d", "null.monitor", "--format=s16le", "--rate=44100", "--channels=" + channels.ToString(CultureInfo.InvariantCulture), raw], Environment))
        {
            Thread.Sleep(milliseconds);
            ProcessRunner.Stop(rec);
        }

        return raw;
    }

    /// <summary>What sox says of a recording ("stat").</summary>
    public static string Stat(string raw, int channels = 2)
    {
        var (_, _, stat) = ProcessRunner.Run("sox", ["-t", "raw", "-r", "44100", "-e", "signed", "-b", "16", "-c", channels.ToString(CultureInfo.InvariantCulture), raw, "-n", "stat"]);
        return stat;
    }

    /// <summary>One figure of sox's "stat", such as "RMS     amplitude".</summary>
    public static double StatFigure(string soxStat, string name)
    {
        var line = soxStat.Split('\n').First(l => l.StartsWith(name, StringComparison.Ordinal));
        return double.Parse(line[(line.IndexOf(':') + 1)..].Trim(), CultureInfo.InvariantCulture);
    }

    public void Dispose()
    {
        ProcessRunner.Run("pulseaudio", ["--kill"], Environment);

        // The daemon goes on writing into its folder while it shuts down: the folder goes after it.
        for (var wait = 0; wait < 50 && ProcessRunner.Run("pulseaudio", ["--check"], Environment).Code == 0; wait++)
        {
            Thread.Sleep(100);
        }

        Directory.Delete(_runtime, true);
    }
}
