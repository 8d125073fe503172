namespace HermitRepublic.Tests.Desktop;

/// <summary>A test of the real window; skipped, with the package to install, where the tools are missing (unless CI requires it).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!DesktopTools.Required && DesktopTools.Missing(DesktopTools.Window) is { } why)
        {
            Skip = "Real-window test skipped: " + why;
        }
    }
}
