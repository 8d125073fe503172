using System.Diagnostics;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>
/// Ends raylib's wait for window events after a set time. raylib can sleep until the next event
/// but not until a time, so a thread of ours sends the game's window an empty message of its own
/// over a second X connection when the time is up; the window library wakes and ignores it.
/// The same connection is told when a part of the window comes back into view (uncovered, moved
/// back onto the screen, shown again on its workspace): with no compositor keeping the window's
/// picture, that part is empty until the game draws it again, and raylib does not say so.
/// </summary>
internal sealed class X11Wakeup : IDisposable
{
    private const int ClientMessage = 33;
    private const int Expose = 12;
    private const nint ExposureMask = 1 << 15;

    /// <summary>The size of Xlib's XEvent union.</summary>
    private const int EventSize = 192;

    private readonly nint _display;
    private readonly nint _window;
    private readonly nint _messageType;
    private readonly Thread _thread;
    private readonly AutoResetEvent _dueChanged = new(false);

    // Xlib's calls on one connection must not overlap: the thread sends, the window's thread reads.
    private readonly Lock _connection = new();
    private long _due = long.MaxValue;
    private volatile bool _disposed;

    private X11Wakeup(nint display, nint window)
    {
        _display = display;
        _window = window;
        _messageType = Xlib.XInternAtom(display, "HERMIT_REPUBLIC_WAKE", 0);

        // Every client may ask for a window's exposures; the window library gets its own as before.
        _ = Xlib.XSelectInput(display, window, ExposureMask);
        _thread = new Thread(Run) { IsBackground = true, Name = "Window wake-up" };
        _thread.Start();
    }

    /// <summary>For the window this process opened on DISPLAY; null when it cannot be found (no X11).</summary>
    public static X11Wakeup? ForThisProcess()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var display = Xlib.XOpenDisplay(0);
        if (display == 0)
        {
            return null;
        }

        var window = FindWindowOfProcess(display, Xlib.XDefaultRootWindow(display), Xlib.XInternAtom(display, "_NET_WM_PID", 1), Environment.ProcessId);
        if (window == 0)
        {
            _ = Xlib.XCloseDisplay(display);
            return null;
        }

        return new X11Wakeup(display, window);
    }

    /// <summary>Wakes the window's event wait this many seconds from now, unless cancelled first.</summary>
    public void WakeAfter(double seconds)
    {
        Volatile.Write(ref _due, Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency));
        _dueChanged.Set();
    }

    /// <summary>
    /// Takes back the wake-up without waking the thread: an idle screen's wait ends twice a second,
    /// and each thread switch counts. The thread finds the wake-up gone when its own wait ends.
    /// </summary>
    public void Cancel() => Volatile.Write(ref _due, long.MaxValue);

    /// <summary>Whether a part of the window came into view since the last call: the window's picture must be drawn again.</summary>
    public unsafe bool TakeExposed()
    {
        var exposed = false;
        var xEvent = stackalloc byte[EventSize];
        lock (_connection)
        {
            while (Xlib.XPending(_display) > 0)
            {
                _ = Xlib.XNextEvent(_display, (nint)xEvent);
                exposed |= *(int*)xEvent == Expose;
            }
        }

        return exposed;
    }

    public void Dispose()
    {
        _disposed = true;
        _dueChanged.Set();
        _thread.Join();
        _dueChanged.Dispose();
        _ = Xlib.XCloseDisplay(_display);
    }

    private void Run()
    {
        while (!_disposed)
        {
            var due = Volatile.Read(ref _due);
            var left = due - Stopwatch.GetTimestamp();
            if (due == long.MaxValue)
            {
                _dueChanged.WaitOne();
            }
            else if (left > 0)
            {
                _dueChanged.WaitOne(Stopwatch.GetElapsedTime(0, left));
            }
            else if (Interlocked.CompareExchange(ref _due, long.MaxValue, due) == due)
            {
                Send();
            }
        }
    }

    private unsafe void Send()
    {
        var message = stackalloc byte[EventSize];
        new Span<byte>(message, EventSize).Clear();
        *(int*)message = ClientMessage;
        *(nint*)(message + 24) = _display;
        *(nint*)(message + 32) = _window;
        *(nint*)(message + 40) = _messageType;
        *(int*)(message + 48) = 32;

        // With no event mask the message goes to the connection that made the window: the game's.
        lock (_connection)
        {
            _ = Xlib.XSendEvent(_display, _window, 0, 0, (nint)message);
            _ = Xlib.XFlush(_display);
        }
    }

    /// <summary>The first window in the tree under this one whose owner says it is this process.</summary>
    private static unsafe nint FindWindowOfProcess(nint display, nint window, nint pidAtom, int pid)
    {
        if (pidAtom != 0 && Xlib.XGetWindowProperty(display, window, pidAtom, 0, 1, 0, Xlib.XaCardinal,
                out _, out var format, out var items, out _, out var value) == 0 && value != 0)
        {
            var owner = format == 32 && items == 1 ? *(long*)value : -1;
            _ = Xlib.XFree(value);
            if (owner == pid)
            {
                return window;
            }
        }

        if (Xlib.XQueryTree(display, window, out _, out _, out var children, out var count) == 0 || children == 0)
        {
            return 0;
        }

        try
        {
            for (var i = 0; i < count; i++)
            {
                var found = FindWindowOfProcess(display, ((nint*)children)[i], pidAtom, pid);
                if (found != 0)
                {
                    return found;
                }
            }

            return 0;
        }
        finally
        {
            _ = Xlib.XFree(children);
        }
    }
}
