using HermitRepublic.Ui.Speech;

namespace HermitRepublic.Ui.Tests.Speech;

/// <summary>The system's voice on its own thread: a cut drops what waits, and a voice that cannot open says why.</summary>
public sealed class SpeechThreadTests
{
    [Fact]
    public void ACutDropsWhatWaitsBehindASlowVoice()
    {
        using var gate = new ManualResetEventSlim();
        var voice = new SlowVoice(gate);
        using var thread = new SpeechThread(() => (voice, null), "silent");
        thread.Speak("a", "en");
        Assert.True(SpinWait.SpinUntil(() => voice.Heard.Count == 1, 10000));
        thread.Speak("b", "en");
        thread.Speak("c", "en");
        thread.Stop();
        thread.Speak("d", "en");
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => voice.Heard.Count == 3, 10000));
        Assert.Equal(["a", "stop", "d"], voice.Heard);
        Assert.Null(thread.Failure);
    }

    [Fact]
    public void AVoiceThatCannotOpenGivesItsReason()
    {
        using var thread = new SpeechThread(() => (null, "no server"), "silent");
        Assert.True(SpinWait.SpinUntil(() => thread.Failure is not null, 10000));
        Assert.Equal("no server", thread.Failure);
    }

    /// <summary>A voice whose first text takes until the gate opens, as a speech server busy starting up.</summary>
    private sealed class SlowVoice(ManualResetEventSlim gate) : ISpeech
    {
        public List<string> Heard { get; } = [];

        public void Speak(string text, string language)
        {
            lock (Heard)
            {
                Heard.Add(text);
            }

            gate.Wait();
        }

        public void Stop()
        {
            lock (Heard)
            {
                Heard.Add("stop");
            }
        }

        public void Dispose()
        {
        }
    }
}
