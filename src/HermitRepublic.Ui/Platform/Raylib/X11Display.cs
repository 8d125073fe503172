using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>
/// Asks the X server whether it takes connections and gives an OpenGL 3.3 context before raylib
/// tries: raylib's window library on Linux speaks X11 only (Wayland desktops reach it through
/// XWayland), and when it cannot connect or make the context raylib carries on without a window
/// and crashes the process.
/// </summary>
internal static partial class X11Display
{
    /// <summary>Null when a window can be opened on the display DISPLAY names, else why not, in one line.</summary>
    public static string? WhyNotUsable()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "No display: neither DISPLAY nor WAYLAND_DISPLAY is set, so there is no screen to open the window on."
                : "No X display: the window needs X11 (XWayland on a Wayland desktop), and DISPLAY is not set.";
        }

        nint connection;
        try
        {
            connection = XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            return "No X display: libX11 is not installed, so the window cannot be opened.";
        }

        if (connection == 0)
        {
            return $"No display: the X display \"{display}\" does not accept connections.";
        }

        var noOpenGl = GlxProbe.WhyNoOpenGl(connection);
        _ = XCloseDisplay(connection);
        return noOpenGl;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
