using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>
/// Writes out one of raylib's log messages, which it hands over as a printf format and its
/// va_list, with the C runtime of the platform the game runs on: each has its own library.
/// On 64-bit Linux, Windows and macOS on Apple silicon alike the va_list travels as a pointer.
/// </summary>
internal static unsafe partial class RaylibLogMessage
{
    private const int MessageBytes = 1024;

    public static string Text(sbyte* format, sbyte* args)
    {
        var buffer = stackalloc byte[MessageBytes];

        // Windows's _vsnprintf leaves a message that fills the buffer unterminated: the last byte is kept for the end.
        const nuint room = MessageBytes - 1;
        buffer[room] = 0;
        _ = OperatingSystem.IsWindows() ? WindowsFormat(buffer, room, format, args)
            : OperatingSystem.IsMacOS() ? MacFormat(buffer, room, format, args)
            : LinuxFormat(buffer, room, format, args);
        return Marshal.PtrToStringUTF8((nint)buffer) ?? "";
    }

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    private static partial int LinuxFormat(byte* buffer, nuint size, sbyte* format, sbyte* args);

    [LibraryImport("/usr/lib/libSystem.B.dylib", EntryPoint = "vsnprintf")]
    private static partial int MacFormat(byte* buffer, nuint size, sbyte* format, sbyte* args);

    // The C runtime every Windows has, the one raylib's own build links.
    [LibraryImport("msvcrt", EntryPoint = "_vsnprintf")]
    private static partial int WindowsFormat(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
