namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>
/// Asks the X server whether it takes connections and gives an OpenGL 3.3 context before raylib
/// tries: raylib's window library on Linux speaks X11 only (Wayland desktops reach it through
/// XWayland), and when it cannot connect or make the context raylib carries on without a window
/// and crashes the process.
/// </summary>
internal static class X11Display
{
    /// <summary>
    /// Null when a window can be opened on the display DISPLAY names, else why not, in one line.
    /// When it can, the connection of the check is handed back to be closed once the window is
    /// open: while it is open, the OpenGL driver that the check loaded (a good part of 100 ms)
    /// stays loaded for the window.
    /// </summary>
    public static string? WhyNotUsable(out nint connection)
    {
        connection = 0;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "No display: neither DISPLAY nor WAYLAND_DISPLAY is set, so there is no screen to open the window on."
                : "No X display: the window needs X11 (XWayland on a Wayland desktop), and DISPLAY is not set.";
        }

        try
        {
            connection = Xlib.XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            return "No X display: libX11 is not installed, so the window cannot be opened.";
        }

        if (connection == 0)
        {
            return $"No display: the X display \"{display}\" does not accept connections.";
        }

        if (GlxProbe.WhyNoOpenGl(connection) is { } noOpenGl)
        {
            Close(connection);
            connection = 0;
            return noOpenGl;
        }

        return null;
    }

    /// <summary>
    /// The room for a window's inside on the display of a connection the check handed back: the
    /// work area a window manager names (the screen less its panels), less its title bar; the
    /// whole screen where no window manager runs.
    /// </summary>
    public static unsafe (int Width, int Height) Room(nint connection)
    {
        var screen = Xlib.XDefaultScreen(connection);
        var room = (Xlib.XDisplayWidth(connection, screen), Xlib.XDisplayHeight(connection, screen));
        var workArea = Xlib.XInternAtom(connection, "_NET_WORKAREA", 1);
        if (workArea != 0 && Xlib.XGetWindowProperty(connection, Xlib.XDefaultRootWindow(connection), workArea, 0, 4, 0, Xlib.XaCardinal,
                out _, out var format, out var items, out _, out var value) == 0 && value != 0)
        {
            // x, y, width, height of the first workspace, as longs.
            if (format == 32 && items >= 4)
            {
                room = ((int)((long*)value)[2], (int)((long*)value)[3] - WindowSizes.FrameAllowance);
            }

            _ = Xlib.XFree(value);
        }

        return room;
    }

    /// <summary>Closes a connection handed back by the check; nothing for none.</summary>
    public static void Close(nint connection)
    {
        if (connection != 0)
        {
            _ = Xlib.XCloseDisplay(connection);
        }
    }
}
