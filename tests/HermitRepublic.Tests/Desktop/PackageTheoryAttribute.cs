namespace HermitRepublic.Tests.Desktop;

/// <summary>A table of cases on the builds tools/package.sh makes; skipped as <see cref="PackageFactAttribute"/> is.</summary>
public sealed class PackageTheoryAttribute : TheoryAttribute
{
    public PackageTheoryAttribute()
    {
        if (!DesktopTools.Required && DesktopTools.Missing(DesktopTools.Packaging) is { } why)
        {
            Skip = "Package test skipped: " + why;
        }
    }
}
