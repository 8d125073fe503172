namespace HermitRepublic.Tests.Desktop;

/// <summary>The real game started with --speech speaks through speech-dispatcher and eSpeak NG into a PulseAudio null sink.</summary>
[Collection(AloneCollection.Name)]
public sealed class SpeechInAWindowTests
{
    private const double Audible = 0.01;

    /// <summary>How long the menu's music and words may take to fall silent on a busy machine.</summary>
    private const int QuietWithinSeconds = 15;

    [SpeechFact]
    public void TheRingedButtonIsHeardAfterATab()
    {
        using var sink = new SoundServer();
        using var display = new VirtualDisplay();
        var env = new Dictionary<string, string>(sink.Environment) { ["DISPLAY"] = display.Name };
        try
        {
            using var game = new GameProcess(env, "--speech");
            var screen = new Screen(display, sink.RuntimeFolder);
            Assert.True(screen.WaitForWindow("Hermit Republic", 30), "the game's window did not appear");
            // The menu's music off, and the menu's own words over (any key cuts them short): then only speech sounds.
            screen.MovePointer(RealWindowTests.WindowCentre.X, RealWindowTests.WindowCentre.Y);
            Thread.Sleep(2000);
            screen.Keys("m");
            var before = Rms(sink.Record(1000, channels: 1));
            for (var second = 1; second < QuietWithinSeconds && before >= Audible; second++)
            {
                before = Rms(sink.Record(1000, channels: 1));
            }

            Assert.True(before < Audible, $"The game is not quiet {QuietWithinSeconds} s after the music was turned off: RMS {before}.");

            // Recording from before the key, so the whole of what the Tab brings is heard.
            var recording = Task.Run(() => sink.Record(3500, channels: 1));
            Thread.Sleep(500);
            screen.Keys("Tab");
            var raw = recording.Result;
            Assert.True(SoundServer.Rms(raw, out var stat, channels: 1) > Audible, "Nothing is heard after the Tab.\n" + stat + "\n" + File.ReadAllText(Path.Combine(game.DataDir, "game.log")));
        }
        finally
        {
            StopSpeechServer(sink);
        }
    }

    private static double Rms(string raw) => SoundServer.Rms(raw, out _, channels: 1);

    /// <summary>The speech server the game started in this test's runtime folder ends by its id, before its sound server goes.</summary>
    private static void StopSpeechServer(SoundServer sink)
    {
        var pidFile = Path.Combine(sink.RuntimeFolder, "speech-dispatcher", "pid", "speech-dispatcher.pid");
        if (File.Exists(pidFile) && int.TryParse(File.ReadAllText(pidFile).Trim(), out var pid))
        {
            try
            {
                using var server = System.Diagnostics.Process.GetProcessById(pid);
                server.Kill();
                server.WaitForExit(5000);
            }
            catch (ArgumentException)
            {
                // It had ended by itself.
            }
        }
    }
}
