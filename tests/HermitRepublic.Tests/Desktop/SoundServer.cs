namespace HermitRepublic.Tests.Desktop;

/// <summary>
/// A PulseAudio server of the test's own, in a folder of its own, with a sink that plays nowhere:
/// what the game plays to it is recorded from the sink's monitor.
/// </summary>
internal sealed class SoundServer : IDisposable
{
    private readonly string _runtime;

    public SoundServer()
    {
        _runtime = Directory.CreateTempSubdirectory("hermit-pulse-").FullName;
        Environment = new Dictionary<string, string> { ["XDG_RUNTIME_DIR"] = _runtime, ["PULSE_RUNTIME_PATH"] = Path.Combine(_runtime, "pulse") };
        var (code, _, err) = ProcessRunner.Run("pulseaudio",
            ["-D", "--exit-idle-time=-1", "-n", "--load=module-null-sink sink_name=null", "--load=module-native-protocol-unix"], Environment);
        if (code != 0)
        {
            Directory.Delete(_runtime, true);
            throw new InvalidOperationException("pulseaudio did not start: " + err);
        }
    }

    /// <summary>What a program needs in its environment to play to this server.</summary>
    public Dictionary<string, string> Environment { get; }

    /// <summary>The server's own runtime folder, where programs started with its environment keep their sockets.</summary>
    public string RuntimeFolder => _runtime;

    /// <summary>
    /// Records the sink for a while as raw 16-bit samples at 44.1 kHz (stereo unless asked): a
    /// recorder that is stopped mid-way leaves a complete raw file, not a half-written WAV.
    /// </summary>
    public string Record(int milliseconds, int channels = 2)
    {
        var raw = Path.Combine(_runtime, $"recording-{Guid.NewGuid():N}.raw");
        var recorder = ProcessRunner.Start("parec",
            ["-d", "null.monitor", "--format=s16le", "--rate=44100", "--channels=" + channels.ToString(System.Globalization.CultureInfo.InvariantCulture), raw], Environment);
        try
        {
            Thread.Sleep(milliseconds);
        }
        finally
        {
            ProcessRunner.Stop(recorder);
        }

        return raw;
    }

    /// <summary>The level of a recording, from 0 for silence to 1, as sox measures it.</summary>
    public static double Rms(string raw, out string soxStat, int channels = 2)
    {
        (_, _, soxStat) = ProcessRunner.Run("sox",
            ["-t", "raw", "-r", "44100", "-e", "signed", "-b", "16", "-c", channels.ToString(System.Globalization.CultureInfo.InvariantCulture), raw, "-n", "stat"]);
        var line = soxStat.Split('\n').First(l => l.StartsWith("RMS     amplitude", StringComparison.Ordinal));
        return double.Parse(line[(line.IndexOf(':') + 1)..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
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
