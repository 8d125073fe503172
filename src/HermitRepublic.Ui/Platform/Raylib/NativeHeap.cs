using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>
/// Keeps the C library's heap from holding on to freed pictures. With software OpenGL every
/// texture, and every picture the text and picture libraries paint, is a block of the process's
/// own memory. glibc hands large blocks out of mapped pages that go back to the system when freed,
/// but once one is freed it raises that threshold, so later pictures land in the main heap, which
/// cannot shrink past the newest block still in use: a campaign's screens then add up to a hundred
/// megabytes that stay. A fixed threshold keeps every large block in pages of its own.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 * 1024;

    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = mallopt(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its allocator has its own policy, and nothing is lost but the tuning.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int param, int value);
}
