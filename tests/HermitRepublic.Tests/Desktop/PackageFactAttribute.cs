namespace HermitRepublic.Tests.Desktop;

/// <summary>
/// A test of the builds tools/package.sh makes (minutes: it publishes the game for every platform);
/// skipped, with the package to install, where a tool is missing (unless CI requires it).
/// </summary>
public sealed class PackageFactAttribute : FactAttribute
{
    public PackageFactAttribute(bool startsTheGame = false)
    {
        var tools = startsTheGame ? [.. DesktopTools.Packaging, .. DesktopTools.Window] : DesktopTools.Packaging;
        if (!DesktopTools.Required && DesktopTools.Missing(tools) is { } why)
        {
            Skip = "Package test skipped: " + why;
        }
    }
}
