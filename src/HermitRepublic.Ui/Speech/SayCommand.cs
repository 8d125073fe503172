using System.Diagnostics;
using System.Runtime.Versioning;

namespace HermitRepublic.Ui.Speech;

/// <summary>
/// The macOS system voice through /usr/bin/say: one process says one text, the next waits for it;
/// cut short by ending the process this class started. The voice of a language is the first that
/// `say -v ?` lists for it.
/// </summary>
[SupportedOSPlatform("macos")]
internal sealed class SayCommand : ISpeech
{
    private const string Say = "/usr/bin/say";

    private readonly Queue<(string Text, string Language)> _waiting = [];
    private readonly Dictionary<string, string?> _voices = [];
    private Process? _speaking;

    public static Func<(ISpeech?, string?)>? Find(out string? trouble)
    {
        trouble = File.Exists(Say) ? null : Say + " is missing";
        return trouble is null ? () => (new SayCommand(), null) : null;
    }

    public void Speak(string text, string language)
    {
        lock (_waiting)
        {
            _waiting.Enqueue((text, language));
            if (_speaking is null)
            {
                SayNext();
            }
        }
    }

    public void Stop()
    {
        lock (_waiting)
        {
            _waiting.Clear();
            var speaking = _speaking;
            _speaking = null;
            try
            {
                speaking?.Kill();
            }
            catch (InvalidOperationException)
            {
                // It had said its text and ended by itself.
            }
        }
    }

    public void Dispose() => Stop();

    private void SayNext()
    {
        if (!_waiting.TryDequeue(out var next))
        {
            return;
        }

        var start = new ProcessStartInfo(Say) { UseShellExecute = false };
        if (VoiceFor(next.Language) is { } voice)
        {
            start.ArgumentList.Add("-v");
            start.ArgumentList.Add(voice);
        }

        start.ArgumentList.Add(next.Text);
        var process = new Process { StartInfo = start, EnableRaisingEvents = true };
        process.Exited += (_, _) =>
        {
            lock (_waiting)
            {
                if (ReferenceEquals(_speaking, process))
                {
                    _speaking = null;
                    SayNext();
                }
            }

            process.Dispose();
        };
        _speaking = process;
        process.Start();
    }

    private string? VoiceFor(string language)
    {
        if (!_voices.TryGetValue(language, out var voice))
        {
            var list = new ProcessStartInfo(Say, ["-v", "?"]) { RedirectStandardOutput = true, UseShellExecute = false };
            using var process = Process.Start(list);
            var lines = process?.StandardOutput.ReadToEnd().Split('\n') ?? [];
            process?.WaitForExit();
            // "Milena              ru_RU    # Здравствуйте! …": the name, then the locale.
            var line = lines.FirstOrDefault(l => l.Contains(" " + language + "_", StringComparison.Ordinal));
            voice = line is null ? null : line[..line.IndexOf(" " + language + "_", StringComparison.Ordinal)].Trim();
            _voices[language] = voice;
        }

        return voice;
    }
}
