using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>
/// Keeps what the native libraries say while a step runs off the terminal: raylib's log and, on
/// Linux, whatever is written to the process's standard error (ALSA prints there when there is no
/// sound card). The messages come back as one line, for the game's log.
/// </summary>
internal static unsafe partial class NativeMessages
{
    private const int StandardError = 2;
    private const uint CloseOnExec = 1;
    private const int CapturedBytes = 64 * 1024;

    private static readonly List<string> Collected = [];

    /// <summary>Runs the step and returns its messages joined into one line; empty when there were none.</summary>
    public static string Capture(Action step)
    {
        Collected.Clear();
        Rl.SetTraceLogCallback(&Log);
        try
        {
            if (OperatingSystem.IsLinux())
            {
                CaptureStandardError(step);
            }
            else
            {
                step();
            }
        }
        finally
        {
            Rl.SetTraceLogCallback(null);
        }

        var line = string.Join(" | ", Collected);
        Collected.Clear();
        return line;
    }

    /// <summary>
    /// Standard error goes to a file of its own for the step, then comes back. The file has no
    /// name in any folder (memfd_create): nothing can be placed at it, and nothing is left behind
    /// however the process ends. Where the system cannot make one, the step runs uncaptured.
    /// </summary>
    private static void CaptureStandardError(Action step)
    {
        int fd;
        try
        {
            fd = memfd_create("hermit-native", CloseOnExec);
        }
        catch (EntryPointNotFoundException)
        {
            fd = -1;
        }

        if (fd < 0)
        {
            step();
            return;
        }

        using var file = new SafeFileHandle(fd, ownsHandle: true);
        var saved = -1;
        try
        {
            _ = fflush(0);
            saved = dup(StandardError);
            if (saved < 0 || dup2(fd, StandardError) < 0)
            {
                step();
                return;
            }

            try
            {
                step();
            }
            finally
            {
                _ = fflush(0);
                _ = dup2(saved, StandardError);
            }

            var said = new byte[(int)Math.Min(RandomAccess.GetLength(file), CapturedBytes)];
            var read = RandomAccess.Read(file, said, 0);
            foreach (var line in Encoding.UTF8.GetString(said, 0, read).Split('\n'))
            {
                if (line.Trim().Length > 0)
                {
                    Collected.Add(line.Trim());
                }
            }
        }
        catch (IOException)
        {
            // Messages lost are only messages: the step itself has run.
        }
        finally
        {
            if (saved >= 0)
            {
                _ = close(saved);
            }
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Log(int level, sbyte* format, sbyte* args)
    {
        if ((TraceLogLevel)level < TraceLogLevel.Warning)
        {
            return;
        }

        Collected.Add(RaylibLogMessage.Text(format, args));
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int memfd_create(string name, uint flags);

    [LibraryImport("libc")]
    private static partial int fflush(nint stream);

    [LibraryImport("libc")]
    private static partial int dup(int fd);

    [LibraryImport("libc")]
    private static partial int dup2(int fd, int fd2);

    [LibraryImport("libc")]
    private static partial int close(int fd);
}
