namespace HermitRepublic.Ui.Speech;

/// <summary>The system's own speech service: speech-dispatcher on Linux, SAPI on Windows, the system voice on macOS.</summary>
public static class SystemSpeech
{
    /// <summary>A voice, or null with the reason in the system's words. Loads nothing before it is asked.</summary>
    public static ISpeech? Open(out string? trouble)
    {
        if (OperatingSystem.IsLinux())
        {
            return SpeechDispatcher.Open(out trouble);
        }

        if (OperatingSystem.IsWindows())
        {
            return SapiVoice.Open(out trouble);
        }

        if (OperatingSystem.IsMacOS())
        {
            return SayCommand.Open(out trouble);
        }

        trouble = "no speech service is known on this system";
        return null;
    }
}
