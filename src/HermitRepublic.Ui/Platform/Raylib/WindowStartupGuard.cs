using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>
/// Opens raylib's window while reading its log. When the window library cannot start or cannot make
/// an OpenGL 3.3 context (no GLX, no driver), raylib carries on without a window and crashes in its
/// first OpenGL call; the guard sees the failure on its way through the log and hands it back to
/// the caller, which closes nothing it did not open and tells the player. Nothing is ended inside
/// the log callback: that runs in native code, where an exit would skip every log and dispose.
/// Linux only: that is where the crash was seen and where the log's printf arguments can be read
/// as below.
/// </summary>
internal static unsafe class WindowStartupGuard
{
    /// <summary>The first fatal message of the window library during the current start, if any.</summary>
    private static string? _fatal;

    // GLFW's codes for "that OpenGL is not there", "no such pixel format" and "no such platform".
    private static readonly string[] FatalErrors =
        ["GLFW: Error: 65542 ", "GLFW: Error: 65543 ", "GLFW: Error: 65545 ", "GLFW: Error: 65550 "];

    /// <summary>Opens the window; returns the window library's reason when it could not, else null.</summary>
    public static string? InitWindow(int width, int height, string title)
    {
        if (!OperatingSystem.IsLinux())
        {
            Rl.InitWindow(width, height, title);
            return null;
        }

        _fatal = null;
        Rl.SetTraceLogCallback(&Log);
        try
        {
            Rl.InitWindow(width, height, title);
        }
        finally
        {
            Rl.SetTraceLogCallback(null);
        }

        return _fatal;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Log(int level, sbyte* format, sbyte* args)
    {
        var text = RaylibLogMessage.Text(format, args);
        Console.WriteLine($"{LevelName((TraceLogLevel)level)}: {text}");

        var fatal = (TraceLogLevel)level == TraceLogLevel.Fatal
            || text.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal)
            || FatalErrors.Any(code => text.StartsWith(code, StringComparison.Ordinal));
        if (fatal)
        {
            _fatal ??= text;
        }
    }

    private static string LevelName(TraceLogLevel level) => level switch
    {
        TraceLogLevel.Fatal => "FATAL",
        TraceLogLevel.Error => "ERROR",
        TraceLogLevel.Warning => "WARNING",
        _ => "INFO",
    };
}
