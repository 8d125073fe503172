namespace HermitRepublic.Tests.Desktop;

/// <summary>A test of real sound output; skipped, with the package to install, where the tools are missing (unless CI requires it).</summary>
public sealed class SoundFactAttribute : FactAttribute
{
    public SoundFactAttribute()
    {
        if (!DesktopTools.Required && DesktopTools.Missing(DesktopTools.Sound) is { } why)
        {
            Skip = "Sound test skipped: " + why;
        }
    }
}
