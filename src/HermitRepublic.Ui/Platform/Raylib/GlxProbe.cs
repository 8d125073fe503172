using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>
/// Asks the X display for what raylib's window needs, an OpenGL 3.3 core context through GLX,
/// before raylib asks: when its window library cannot make one, raylib carries on without a window
/// and crashes inside its own start-up, where the game could neither log nor dispose anything.
/// The probe makes and drops one such context, as the window library would.
/// </summary>
internal static unsafe partial class GlxProbe
{
    private const string Gl = "libGL.so.1";

    // GLX and GLX_ARB_create_context constants.
    private const int XRenderable = 0x8012;
    private const int DrawableType = 0x8010;
    private const int WindowBit = 0x1;
    private const int RenderType = 0x8011;
    private const int RgbaBit = 0x1;
    private const int DoubleBuffer = 5;
    private const int ContextMajorVersion = 0x2091;
    private const int ContextMinorVersion = 0x2092;
    private const int ContextProfileMask = 0x9126;
    private const int CoreProfileBit = 0x1;

    private static bool _xError;

    /// <summary>Null when the display gives an OpenGL 3.3 core context, else why not, in one line.</summary>
    public static string? WhyNoOpenGl(nint display)
    {
        try
        {
            return Probe(display);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return "No OpenGL: libGL is not installed (install the Mesa or a vendor OpenGL driver).";
        }
    }

    private static string? Probe(nint display)
    {
        int errorBase, eventBase, major, minor;
        if (glXQueryExtension(display, &errorBase, &eventBase) == 0)
        {
            return "No OpenGL: the X display has no GLX extension.";
        }

        if (glXQueryVersion(display, &major, &minor) == 0 || major < 1 || (major == 1 && minor < 3))
        {
            return $"No OpenGL: the X display offers GLX {major}.{minor}, and 1.3 is needed.";
        }

        var screen = Xlib.XDefaultScreen(display);
        var extensions = Marshal.PtrToStringUTF8(glXQueryExtensionsString(display, screen)) ?? "";
        var createContext = glXGetProcAddressARB("glXCreateContextAttribsARB");
        if (!extensions.Contains("GLX_ARB_create_context_profile", StringComparison.Ordinal) || createContext == 0)
        {
            return "No OpenGL 3.3: the display's OpenGL driver cannot make a core-profile context.";
        }

        int* wanted = stackalloc int[] { XRenderable, 1, DrawableType, WindowBit, RenderType, RgbaBit, DoubleBuffer, 1, 0 };
        int count;
        var configs = glXChooseFBConfig(display, screen, wanted, &count);
        if (configs == 0 || count == 0)
        {
            return "No OpenGL: the display offers no double-buffered colour format for a window.";
        }

        try
        {
            return CanCreateContext(display, *(nint*)configs, (delegate* unmanaged<nint, nint, nint, int, int*, nint>)createContext)
                ? null
                : "No OpenGL 3.3: the display's OpenGL driver refused a 3.3 core-profile context.";
        }
        finally
        {
            _ = Xlib.XFree(configs);
        }
    }

    /// <summary>A refused context is an X error, which by default ends the process: it is caught here instead.</summary>
    private static bool CanCreateContext(nint display, nint config, delegate* unmanaged<nint, nint, nint, int, int*, nint> create)
    {
        int* attributes = stackalloc int[] { ContextMajorVersion, 3, ContextMinorVersion, 3, ContextProfileMask, CoreProfileBit, 0 };
        _xError = false;
        var previous = Xlib.XSetErrorHandler(&OnXError);
        try
        {
            var context = create(display, config, 0, 1, attributes);
            _ = Xlib.XSync(display, 0);
            if (context != 0)
            {
                glXDestroyContext(display, context);
            }

            return context != 0 && !_xError;
        }
        finally
        {
            _ = Xlib.XSetErrorHandler(previous);
        }
    }

    [UnmanagedCallersOnly]
    private static int OnXError(nint display, nint error)
    {
        _xError = true;
        return 0;
    }

    [LibraryImport(Gl)]
    private static partial int glXQueryExtension(nint display, int* errorBase, int* eventBase);

    [LibraryImport(Gl)]
    private static partial int glXQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(Gl)]
    private static partial nint glXQueryExtensionsString(nint display, int screen);

    [LibraryImport(Gl, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport(Gl)]
    private static partial nint glXChooseFBConfig(nint display, int screen, int* attributes, int* count);

    [LibraryImport(Gl)]
    private static partial void glXDestroyContext(nint display, nint context);
}
