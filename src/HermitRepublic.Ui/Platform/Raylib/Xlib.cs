/*
 * Binds the libX11 calls with windows, atoms and buffers passed as raw nint values, so callers
 * decode and free the memory themselves. Success is not uniform: XGetWindowProperty returns 0 for
 * it, XQueryTree nonzero.
 */
using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>The calls of the X11 client library that the window's checks and its wake-up make; Linux only.</summary>
internal static unsafe partial class Xlib
{
    /// <summary>The atom of the CARDINAL property type.</summary>
    public const int XaCardinal = 6;

    /// <summary>
    /// Loaded at the first call, so a missing library surfaces there as DllNotFoundException, which
    /// X11Display catches around XOpenDisplay.
    /// </summary>
    private const string Library = "libX11.so.6";

    [LibraryImport(Library)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial int XDefaultScreen(nint display);

    [LibraryImport(Library)]
    public static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport(Library)]
    public static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport(Library)]
    public static partial nint XDefaultRootWindow(nint display);

    /// <summary>
    /// With onlyIfExists 1 an unknown name gives 0, which callers test; with 0 the atom is created.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    /// <summary>
    /// Length counts 32-bit units, yet format 32 items arrive as C longs: length 4 can fill 32
    /// bytes on 64-bit Linux. A nonzero value needs XFree.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length, int delete,
        nint requestedType, out nint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out nint value);

    [LibraryImport(Library)]
    public static partial int XFree(nint data);

    [LibraryImport(Library)]
    public static partial int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    /// <summary>
    /// Only queues the message; XFlush pushes it out.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XSendEvent(nint display, nint window, int propagate, nint eventMask, nint message);

    [LibraryImport(Library)]
    public static partial int XFlush(nint display);

    [LibraryImport(Library)]
    public static partial int XSelectInput(nint display, nint window, nint eventMask);

    [LibraryImport(Library)]
    public static partial int XPending(nint display);

    /// <summary>
    /// Blocks on an empty queue, hence XPending first; xEvent must hold a whole XEvent.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XNextEvent(nint display, nint xEvent);

    [LibraryImport(Library)]
    public static partial int XSync(nint display, int discard);

    /// <summary>
    /// The handler is process-wide, not per connection; the previous one is returned for restoring.
    /// </summary>
    [LibraryImport(Library)]
    public static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);
}
