using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>The room Windows leaves for windows on the main screen: the screen less the task bar.</summary>
internal static partial class WindowsWorkArea
{
    private const uint GetWorkArea = 0x0030;

    /// <summary>The room for a window's inside, its title bar taken off; null where it cannot be asked.</summary>
    public static unsafe (int Width, int Height)? Room()
    {
        if (!OperatingSystem.IsWindows())
        {
            return null;
        }

        var rect = stackalloc int[4];
        return SystemParametersInfoW(GetWorkArea, 0, rect, 0) != 0
            ? (rect[2] - rect[0], rect[3] - rect[1] - WindowSizes.FrameAllowance)
            : null;
    }

    [LibraryImport("user32.dll")]
    private static unsafe partial int SystemParametersInfoW(uint action, uint param, void* value, uint winIni);
}
