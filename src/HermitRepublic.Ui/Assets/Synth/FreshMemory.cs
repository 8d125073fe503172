using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// A large array for a whole track, asked of Linux in pages of 2 MB where it can give them. Fresh
/// memory costs a page fault the first time each page is written, and a track's 10 MB a minute
/// are 2,600 pages of 4 KB: on a virtual machine that is tens of milliseconds a minute of music,
/// as much as mixing the voices. In pages of 2 MB it is a few faults. Elsewhere, or where the
/// system will not, the array is only an ordinary one.
/// </summary>
internal static partial class FreshMemory
{
    private const long HugePage = 2 << 20;

    /// <summary>The advice that a range be backed by huge pages.</summary>
    private const int HugePageAdvice = 14;

    /// <summary>Cleared for good when the system's library cannot be reached.</summary>
    private static bool _advising = OperatingSystem.IsLinux();

    /// <summary>An array of shorts whose contents are left as they come, pinned so that its place holds.</summary>
    public static short[] Shorts(int length)
    {
        var array = GC.AllocateUninitializedArray<short>(length, pinned: true);
        if (_advising && length > 0)
        {
            var start = (long)Marshal.UnsafeAddrOfPinnedArrayElement(array, 0);
            var from = (start + HugePage - 1) & ~(HugePage - 1);
            var to = (start + ((long)length * sizeof(short))) & ~(HugePage - 1);
            if (to > from)
            {
                // Only advice: if it is not taken, the pages come as they always do.
                try
                {
                    _ = Advise((nint)from, (nuint)(to - from), HugePageAdvice);
                }
                catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
                {
                    _advising = false;
                }
            }
        }

        return array;
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint address, nuint length, int advice);
}
