namespace HermitRepublic.Tests.Desktop;

/// <summary>A test of the system's real voice; skipped, with the packages to install, where they are missing (unless CI requires it).</summary>
public sealed class SpeechFactAttribute : FactAttribute
{
    public SpeechFactAttribute()
    {
        if (!DesktopTools.Required && DesktopTools.Missing(DesktopTools.Speech) is { } why)
        {
            Skip = "Speech test skipped: " + why;
        }
    }
}
