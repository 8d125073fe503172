/*
 * Captures the root window of an X display through libX11 and returns it as a thinned array of
 * colours. The constructor opens the connection and reads the root window and the screen size
 * once. Each grab then fetches a full image, samples it and frees it, and Dispose closes the
 * connection, so no grab may follow it. The arrays of one instance share one length and order,
 * which lets FirstFrameWatch compare them index by index.
 */
using System.Runtime.InteropServices;

namespace HermitRepublic.Yardstick;

/// <summary>Grabs of the whole X screen ($DISPLAY), thinned to every eighth pixel each way.</summary>
internal sealed partial class X11Screen : IDisposable
{
    private const int Step = 8;
    private const int ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;

    private readonly nint _display;
    private readonly nint _root;

    public X11Screen()
    {
        // A null name makes Xlib take the display from DISPLAY, which is why the error below
        // quotes that variable.
        _display = XOpenDisplay(0);
        if (_display == 0)
        {
            throw new InvalidOperationException("cannot open the X display " + Environment.GetEnvironmentVariable("DISPLAY"));
        }

        var screen = XDefaultScreen(_display);
        _root = XRootWindow(_display, screen);
        Width = XDisplayWidth(_display, screen);
        Height = XDisplayHeight(_display, screen);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>One grab: the 32-bit pixels of every eighth row and column.</summary>
    public unsafe uint[] Grab()
    {
        var image = XGetImage(_display, _root, 0, 0, (uint)Width, (uint)Height, AllPlanes, ZPixmap);
        if (image == 0)
        {
            throw new InvalidOperationException("XGetImage failed");
        }

        try
        {
            var header = (XImageHeader*)image;
            // Integer division drops an incomplete step at the right and bottom edges: a width of
            // 1366 gives 170 columns, the last read at x = 1352.
            var thinned = new uint[(Width / Step) * (Height / Step)];
            var i = 0;
            for (var y = 0; y < Height / Step; y++)
            {
                // Rows lie BytesPerLine apart, padding included, so the offset is counted in bytes
                // before the cast. Reading through a uint pointer relies on four bytes per pixel.
                var row = (uint*)(header->Data + ((long)y * Step * header->BytesPerLine));
                for (var x = 0; x < Width / Step; x++)
                {
                    // The top byte carries no colour, so it is masked off to keep it from making
                    // equal colours differ.
                    thinned[i++] = row[x * Step] & 0xFFFFFF;
                }
            }

            return thinned;
        }
        finally
        {
            // The pixels are an allocation apart from the structure and must go first, because
            // their pointer is read out of it.
            XFree(((XImageHeader*)image)->Data);
            XFree(image);
        }
    }

    public void Dispose() => XCloseDisplay(_display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XRootWindow(nint display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(nint data);

    /// <summary>The start of Xlib's XImage, up to the field read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImageHeader
    {
        /// <summary>
        /// Order and types must match Xlib's layout, unused fields included: on a 64-bit system
        /// they put Data at byte 16 and BytesPerLine at byte 44.
        /// </summary>
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public nint Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
    }
}
