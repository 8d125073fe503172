using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;

namespace HermitRepublic.Tests.Desktop;

/// <summary>
/// The macOS build cannot be started here: what a Mac would load from it is read instead. Every
/// native library that the game's code and the libraries it brings ask for by name is in the
/// bundle, for Apple silicon and signed, or is the Mac's own; the names the code asks for only on
/// other systems are the few it guards.
/// </summary>
[Collection(PackagesCollection.Name)]
public sealed class MacBundleTests(Packages packages)
{
    private const string MacOs = "HermitRepublic.app/Contents/MacOS/";

    /// <summary>
    /// A library of Linux (a .so, the C library by its Linux name) or of Windows (a .dll, its C
    /// runtime): the game's own code calls each behind a check of the system it runs on
    /// (docs/ARCHITECTURE.md lists every import and its guard), and the window, picture and text
    /// libraries choose theirs by the system as well.
    /// </summary>
    private static bool OfAnotherSystem(string library) =>
        library.EndsWith(".dll", StringComparison.OrdinalIgnoreCase) || library.Contains(".so", StringComparison.Ordinal) || library is "libc" or "msvcrt";

    [PackageFact]
    public void EveryNativeLibraryTheCodeAsksForIsInTheBundleForAppleSiliconAndSigned()
    {
        var files = packages.Files(Packages.MacOs).Keys.ToHashSet();
        var problems = new List<string>();
        foreach (var (assembly, library) in NativeLibrariesAskedFor(files))
        {
            // The Mac's own C library, by its path or its name, and the others'.
            if (library.StartsWith("/usr/lib/", StringComparison.Ordinal) || library == "libSystem" || OfAnotherSystem(library))
            {
                continue;
            }

            var file = MacOs + (library.StartsWith("lib", StringComparison.Ordinal) ? library : "lib" + library) + ".dylib";
            if (!files.Contains(file))
            {
                problems.Add($"{assembly} asks for {library}, and the bundle has no {file}");
            }
            else if (!NativeBinary.MachOSigned(packages.Read(Packages.MacOs, file), "arm64"))
            {
                problems.Add($"{file} has no signed code for Apple silicon");
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
        Assert.True(NativeBinary.MachOSigned(packages.Read(Packages.MacOs, MacOs + "HermitRepublic"), "arm64"), "The program is not signed.");
    }

    [PackageFact]
    public void TheBundlesInfoSaysWhatAMacNeedsToOpenIt()
    {
        var plist = Encoding.UTF8.GetString(packages.Read(Packages.MacOs, "HermitRepublic.app/Contents/Info.plist"));
        foreach (var key in new[] { "CFBundleName", "CFBundleIdentifier", "CFBundleShortVersionString", "CFBundleVersion", "LSMinimumSystemVersion" })
        {
            Assert.Matches($"<key>{key}</key><string>[^<]+</string>", plist);
        }

        Assert.Contains("<key>NSHighResolutionCapable</key><true/>", plist, StringComparison.Ordinal);
    }

    /// <summary>Each native library named by a P/Invoke of the game's and its libraries' assemblies (not the runtime's own).</summary>
    private IEnumerable<(string Assembly, string Library)> NativeLibrariesAskedFor(HashSet<string> files)
    {
        foreach (var file in files.Where(f => f.StartsWith(MacOs, StringComparison.Ordinal) && f.EndsWith(".dll", StringComparison.Ordinal)))
        {
            var assembly = file[MacOs.Length..];
            if (assembly.StartsWith("System.", StringComparison.Ordinal) || assembly.StartsWith("Microsoft.", StringComparison.Ordinal)
                || assembly is "mscorlib.dll" or "netstandard.dll" or "WindowsBase.dll")
            {
                continue;
            }

            using var pe = new PEReader(new MemoryStream(packages.Read(Packages.MacOs, file)));
            var metadata = pe.GetMetadataReader();
            for (var row = 1; row <= metadata.GetTableRowCount(TableIndex.ModuleRef); row++)
            {
                yield return (assembly, metadata.GetString(metadata.GetModuleReference(MetadataTokens.ModuleReferenceHandle(row)).Name));
            }
        }
    }
}
