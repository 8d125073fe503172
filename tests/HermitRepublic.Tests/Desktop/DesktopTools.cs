namespace HermitRepublic.Tests.Desktop;

/// <summary>The programs a real-window test needs, and the Debian package of each.</summary>
internal static class DesktopTools
{
    public const string RequireVariable = "HERMIT_REQUIRE_DESKTOP_TESTS";

    public static readonly (string Program, string Package)[] Window =
    [
        ("Xvfb", "xvfb"), ("xdotool", "xdotool"), ("import", "imagemagick"), ("convert", "imagemagick"), ("display", "imagemagick"), ("tesseract", "tesseract-ocr-rus"),
    ];

    /// <summary>What tools/package.sh needs beside the SDK to pack the builds.</summary>
    public static readonly (string Program, string Package)[] Packaging =
    [
        ("tar", "tar"), ("gzip", "gzip"), ("zip", "zip"),
    ];

    public static readonly (string Program, string Package)[] Sound =
    [
        ("Xvfb", "xvfb"), ("pulseaudio", "pulseaudio"), ("parec", "pulseaudio-utils"), ("sox", "sox"),
    ];

    /// <summary>Debian's Wine runs the Windows build; its program is not on the PATH.</summary>
    public static readonly (string Program, string Package)[] Wine =
    [
        (WinePrefix.Wine, "wine64"), (WinePrefix.Server, "wine64"),
    ];

    /// <summary>The system's voice on Linux: the speech server, its eSpeak NG module, and a real window and sound to hear it.</summary>
    public static readonly (string Program, string Package)[] Speech =
    [
        .. Sound, ("xdotool", "xdotool"), ("speech-dispatcher", "speech-dispatcher"),
        ("/usr/lib/speech-dispatcher-modules/sd_espeak-ng", "speech-dispatcher-espeak-ng"),
    ];

    /// <summary>True when CI asked for these tests: a missing tool then fails them instead of skipping.</summary>
    public static bool Required => Environment.GetEnvironmentVariable(RequireVariable) is { Length: > 0 } v && v != "0";

    public static string? Missing((string Program, string Package)[] tools)
    {
        var missing = tools.Where(t => Find(t.Program) is null).Select(t => t.Package).Distinct().ToArray();
        return missing.Length == 0 ? null : "install " + string.Join(", ", missing) + " (apt-get install " + string.Join(" ", missing) + ")";
    }

    /// <summary>A program on the PATH (or one given by its whole path), or null.</summary>
    public static string? Find(string program) => Path.IsPathRooted(program) ? (File.Exists(program) ? program : null) :
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, program)).FirstOrDefault(File.Exists);
}
