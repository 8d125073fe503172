using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>
/// Sleeps until the window's thread has a message waiting (input, a window event) or the time is
/// up, as raylib's own wait would if it took a time: the next poll of the window then reads the
/// message. Windows only.
/// </summary>
internal static partial class WindowsMessageWait
{
    private const uint AllInput = 0x04FF;

    // Also a message that an earlier look at the queue saw and left there.
    private const uint InputAvailable = 0x0004;

    public static void Wait(double seconds)
    {
        var milliseconds = (uint)Math.Clamp(seconds * 1000, 0, int.MaxValue);
        _ = MsgWaitForMultipleObjectsEx(0, 0, milliseconds, AllInput, InputAvailable);
    }

    [LibraryImport("user32.dll")]
    private static partial uint MsgWaitForMultipleObjectsEx(uint count, nint handles, uint milliseconds, uint wakeMask, uint flags);
}
