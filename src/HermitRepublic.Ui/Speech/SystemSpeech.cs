namespace HermitRepublic.Ui.Speech;

/// <summary>The system's own speech service: speech-dispatcher on Linux, SAPI on Windows, the system voice on macOS.</summary>
public static class SystemSpeech
{
    private const string Silent = "the speech service does not answer";

    /// <summary>
    /// A voice on a thread of its own, or null with the reason in the system's words. Loads nothing
    /// before it is asked; what may take long (starting the speech server) happens on that thread.
    /// </summary>
    public static ISpeech? Open(out string? trouble)
    {
        var open = OperatingSystem.IsLinux() ? SpeechDispatcher.Find(out trouble)
            : OperatingSystem.IsWindows() ? SapiVoice.Find(out trouble)
            : OperatingSystem.IsMacOS() ? SayCommand.Find(out trouble)
            : NoService(out trouble);
        return open is null ? null : new SpeechThread(open, Silent);
    }

    private static Func<(ISpeech?, string?)>? NoService(out string? trouble)
    {
        trouble = "no speech service is known on this system";
        return null;
    }
}
