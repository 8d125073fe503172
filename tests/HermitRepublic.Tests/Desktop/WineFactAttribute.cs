namespace HermitRepublic.Tests.Desktop;

/// <summary>
/// A test of the Windows build played under Wine in a real window, with sound; skipped, with the
/// packages to install, where a tool is missing (unless CI requires it).
/// </summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute()
    {
        if (!DesktopTools.Required && DesktopTools.Missing([.. DesktopTools.Packaging, .. DesktopTools.Window, .. DesktopTools.Sound, .. DesktopTools.Wine]) is { } why)
        {
            Skip = "Wine test skipped: " + why;
        }
    }
}
