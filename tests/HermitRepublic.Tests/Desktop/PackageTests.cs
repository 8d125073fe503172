/*
 * Checks the packaged builds through a shared Packages fixture, which gives each build's paths
 * with their Unix modes and the bytes of single files. The table-driven tests look for expected
 * paths and compare processors through NativeBinary; the others inspect executable bits, the icon,
 * the macOS property list and the Linux desktop entry. Only the last test runs a build: it unpacks
 * the Linux one, starts it on a virtual display and reads the menu's labels from a screenshot.
 */
using System.Text;

namespace HermitRepublic.Tests.Desktop;

/// <summary>
/// The builds a player downloads, as tools/package.sh makes them: the Linux one starts from an
/// empty folder without the SDK; the Windows and macOS ones, which cannot be started here, hold
/// what their platform loads, built for its processor.
/// </summary>
[Collection(PackagesCollection.Name)]
public sealed class PackageTests(Packages packages)
{
    private const string App = "HermitRepublic.app/Contents/";

    /// <summary>The game's own files, in every build: its fonts with their licence, a picture, a tune.</summary>
    private static readonly string[] GameFiles =
    [
        "Resources/Fonts/DejaVuSans.ttf", "Resources/Fonts/DejaVuSans-Bold.ttf", "Resources/Fonts/LICENSE",
        "Resources/Sprites/MenuBackground.svg", "Resources/Music/Music5.score", "HermitRepublic.dll", "LICENSE.txt",
    ];

    /// <summary>
    /// Crosses the three builds with the seven game files, giving 21 cases. Only the folder
    /// differs: on macOS the files sit beside the program in the bundle's MacOS folder, so a path
    /// added to GameFiles is expected in every build.
    /// </summary>
    public static TheoryData<string, string> GameFilesOfEveryBuild()
    {
        var data = new TheoryData<string, string>();
        foreach (var (runtime, folder) in new[] { (Packages.Linux, "HermitRepublic/"), (Packages.Windows, "HermitRepublic/"), (Packages.MacOs, App + "MacOS/") })
        {
            foreach (var file in GameFiles)
            {
                data.Add(runtime, folder + file);
            }
        }

        return data;
    }

    /// <summary>The programs and native libraries each platform loads: the runtime, the window, pictures and text.</summary>
    public static TheoryData<string, string, string> NativeFiles => new()
    {
        { Packages.Linux, "HermitRepublic/HermitRepublic", "x64" },
        { Packages.Linux, "HermitRepublic/libcoreclr.so", "x64" },
        { Packages.Linux, "HermitRepublic/libraylib.so", "x64" },
        { Packages.Linux, "HermitRepublic/libSkiaSharp.so", "x64" },
        { Packages.Linux, "HermitRepublic/libHarfBuzzSharp.so", "x64" },
        { Packages.Windows, "HermitRepublic/HermitRepublic.exe", "x64" },
        { Packages.Windows, "HermitRepublic/coreclr.dll", "x64" },
        { Packages.Windows, "HermitRepublic/raylib.dll", "x64" },
        { Packages.Windows, "HermitRepublic/libSkiaSharp.dll", "x64" },
        { Packages.Windows, "HermitRepublic/libHarfBuzzSharp.dll", "x64" },
        { Packages.MacOs, App + "MacOS/HermitRepublic", "arm64" },
        { Packages.MacOs, App + "MacOS/libcoreclr.dylib", "arm64" },
        { Packages.MacOs, App + "MacOS/libraylib.dylib", "arm64" },
        { Packages.MacOs, App + "MacOS/libSkiaSharp.dylib", "arm64" },
        { Packages.MacOs, App + "MacOS/libHarfBuzzSharp.dylib", "arm64" },
    };

    [PackageTheory]
    [MemberData(nameof(GameFilesOfEveryBuild))]
    public void EveryBuildHoldsTheGamesOwnFiles(string runtime, string file) =>
        Assert.Contains(file, packages.Files(runtime).Keys);

    [PackageTheory]
    [MemberData(nameof(NativeFiles))]
    public void EveryNativeFileIsBuiltForItsPlatformsProcessor(string runtime, string file, string architecture)
    {
        // Checked before the read, so that a missing file fails with its own name and not inside
        // Read.
        Assert.Contains(file, packages.Files(runtime).Keys);
        Assert.Contains(architecture, NativeBinary.Architectures(packages.Read(runtime, file)));
    }

    [PackageFact]
    public void TheProgramsThatAPlayerStartsMayBeStarted()
    {
        const UnixFileMode executable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        // The mask drops the read and write bits, and equality then demands all three execute
        // bits: 0755 leaves 0111 and passes, 0744 leaves 0100 and fails.
        Assert.Equal(executable, packages.Files(Packages.Linux)["HermitRepublic/HermitRepublic"] & executable);
        Assert.Equal(executable, packages.Files(Packages.Linux)["HermitRepublic/install-desktop-entry.sh"] & executable);
        Assert.Equal(executable, packages.Files(Packages.MacOs)[App + "MacOS/HermitRepublic"] & executable);
    }

    [PackageFact]
    public void TheWindowsProgramCarriesTheGamesIconAndOpensNoConsole()
    {
        var exe = packages.Read(Packages.Windows, "HermitRepublic/HermitRepublic.exe");
        var icon = packages.Read(Packages.Linux, "HermitRepublic/HermitRepublic.png");

        // The PNG must lie in the program byte for byte, so an icon that was scaled or encoded
        // anew would not be found.
        Assert.True(exe.AsSpan().IndexOf(icon) >= 0, "HermitRepublic.exe holds no picture of the game's icon.");
        Assert.Equal(2, NativeBinary.PeSubsystem(exe));
    }

    [PackageFact]
    public void TheMacBundleNamesItsProgramAndItsIcon()
    {
        var plist = Encoding.UTF8.GetString(packages.Read(Packages.MacOs, App + "Info.plist"));
        var files = packages.Files(Packages.MacOs);

        Assert.Contains(App + "MacOS/" + PlistValue(plist, "CFBundleExecutable"), files.Keys);
        Assert.Equal("APPL", PlistValue(plist, "CFBundlePackageType"));
        // The property list names the icon without its extension; a value that already ended in
        // .icns would lead to a path ending in .icns.icns.
        var icns = packages.Read(Packages.MacOs, App + "Resources/" + PlistValue(plist, "CFBundleIconFile") + ".icns");
        Assert.Equal("icns"u8.ToArray(), icns[..4]);
    }

    [PackageFact]
    public void TheLinuxBuildHasADesktopEntryForItsProgramAndIcon()
    {
        var entry = Encoding.UTF8.GetString(packages.Read(Packages.Linux, "HermitRepublic/HermitRepublic.desktop"));
        // Splitting on the line feed alone keeps any carriage return on its line, so an entry with
        // Windows line endings fails the exact comparisons below.
        var lines = entry.Split('\n');

        Assert.Equal("[Desktop Entry]", lines[0]);
        Assert.Contains("Exec=HermitRepublic", lines);
        Assert.Contains("Icon=HermitRepublic", lines);
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], packages.Read(Packages.Linux, "HermitRepublic/HermitRepublic.png")[..4]);
    }

    [PackageFact(startsTheGame: true)]
    public void TheLinuxBuildUnpackedIntoAnEmptyFolderStartsWithoutTheSdk()
    {
        // The test owns both folders, the unpacked build and the data folder, and deletes them at
        // the end.
        var folder = packages.UnpackLinux();
        var dataDir = Directory.CreateTempSubdirectory("hermit-packaged-").FullName;
        try
        {
            using var display = new VirtualDisplay();
            var program = Path.Combine(folder, "HermitRepublic", "HermitRepublic");
            // These three variables are all that is passed on. The empty PATH keeps an installed
            // dotnet from being found through it, and HOME points into the temporary folder
            // instead of the user's own.
            var environment = new Dictionary<string, string> { ["DISPLAY"] = display.Name, ["HOME"] = dataDir, ["PATH"] = "" };
            using var game = ProcessRunner.Start(program, ["--data-dir", dataDir], environment, onlyThisEnvironment: true);
            // Both streams are drained from the start, since a full pipe would block the game
            // while the test waits for its window.
            var errors = game.StandardError.ReadToEndAsync();
            _ = game.StandardOutput.ReadToEndAsync();
            var screen = new Screen(display, dataDir);
            // The error text is awaited only once the game has exited; while it runs the stream
            // stays open and Result would block.
            Assert.True(screen.WaitForWindow("Hermit Republic", 30), "No game window appeared. " + (game.HasExited ? errors.Result : ""));
            Thread.Sleep(2500);

            var menu = screen.Shoot();
            RealWindowTests.AssertReads(menu, RealWindowTests.StartButton, "Начало новой игры");
            RealWindowTests.AssertReads(menu, RealWindowTests.LoadButton, "Загрузить игру");
            ProcessRunner.Stop(game);
        }
        finally
        {
            // The using declarations belong to the try block, so the game and the display are
            // disposed before this deletion, even after a failed assertion.
            Directory.Delete(folder, true);
            Directory.Delete(dataDir, true);
        }
    }

    /// <summary>
    /// Finds the value by plain text search, so the string tag must follow the key tag with no
    /// space or line break between them; otherwise the assertion reports the key as missing.
    /// </summary>
    private static string PlistValue(string plist, string key)
    {
        var at = plist.IndexOf($"<key>{key}</key><string>", StringComparison.Ordinal);
        Assert.True(at >= 0, $"Info.plist has no {key}.");
        // Skips the key and the 19 characters of tags around it: for CFBundleExecutable, with 18
        // letters, the value starts 37 characters after the match.
        var start = at + key.Length + "<key></key><string>".Length;
        return plist[start..plist.IndexOf("</string>", start, StringComparison.Ordinal)];
    }
}
