using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace HermitRepublic.Ui.Services;

/// <summary>What stands at a name of the data folder, as the name itself is (a link is not followed).</summary>
public enum FileKind
{
    Missing,
    File,
    Folder,
    Link,

    /// <summary>A named pipe, a device or a socket: opening or reading it could wait for ever.</summary>
    Special,
}

/// <summary>Something other than a plain file stands where the game wanted one; the file is not opened.</summary>
public sealed class NotAFileException(string path, FileKind kind)
    : IOException($"{System.IO.Path.GetFileName(path)} is {Describe(kind)}, not a file of the game")
{
    public FileKind Kind { get; } = kind;

    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Folder => "a folder",
        FileKind.Link => "a link",
        FileKind.Special => "a named pipe, a device or a socket",
        _ => "missing",
    };
}

/// <summary>A file larger than its kind of file can be; it is not read.</summary>
public sealed class FileTooLargeException(string path, long length, long most)
    : IOException($"{System.IO.Path.GetFileName(path)} holds {length:N0} bytes, more than the {most:N0} it can")
{
    public long Length { get; } = length;
}

/// <summary>
/// The one way the game's files in the data folder are opened: only a plain file is opened, never
/// what a link points to, and never in a way that could wait (a named pipe is refused, not
/// opened for ever). Logs are appended to in the system's append mode, so the lines of two
/// processes that share a log never write over each other.
/// </summary>
public static unsafe partial class DataFile
{
    private const int StatusBytes = 256;
    private const int ModeAt = 4;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;
    private const int LinkType = 0xA000;

    private static readonly bool Posix = !OperatingSystem.IsWindows();
    private static readonly OpenFlags Flags = OpenFlags.ForThisSystem();

    /// <summary>What stands at the name; a link is told as a link, whatever it points to.</summary>
    public static FileKind KindOf(string path)
    {
        if (!Posix)
        {
            var info = new FileInfo(path);
            return !info.Exists && !Directory.Exists(path) && info.LinkTarget is null ? FileKind.Missing
                : info.LinkTarget is not null ? FileKind.Link
                : info.Attributes.HasFlag(FileAttributes.Directory) ? FileKind.Folder
                : FileKind.File;
        }

        var status = stackalloc byte[StatusBytes];
        return LStat(path, status) != 0 ? FileKind.Missing : KindOfMode(*(int*)(status + ModeAt));
    }

    /// <summary>Opens a plain file to read. Throws NotAFileException for anything else, FileNotFoundException when nothing is there.</summary>
    public static FileStream OpenRead(string path) => Open(path, Flags.Read, FileAccess.Read);

    /// <summary>Opens a plain file to read and refuses it unread when it is larger than most bytes.</summary>
    public static FileStream OpenRead(string path, long most)
    {
        var stream = OpenRead(path);
        if (stream.Length > most)
        {
            var length = stream.Length;
            stream.Dispose();
            throw new FileTooLargeException(path, length, most);
        }

        return stream;
    }

    /// <summary>At most the first so many bytes of a plain file.</summary>
    public static byte[] ReadStart(string path, int most)
    {
        using var stream = OpenRead(path);
        var bytes = new byte[(int)Math.Min(most, stream.Length)];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>A new file under a name that no one had placed there: a link or a file already at the name is never opened.</summary>
    public static FileStream CreateNew(string path) => new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    /// <summary>A name beside the file that no one can guess before it is made, for a file written new and then moved into place.</summary>
    public static string TemporaryBeside(string path, string suffix) => $"{path}.{Guid.NewGuid():N}{suffix}";

    /// <summary>
    /// Adds the bytes at the end of the log in one write, in the system's append mode, creating
    /// the log when there is none. Throws IOException or UnauthorizedAccessException.
    /// </summary>
    public static void Append(string path, byte[] bytes)
    {
        if (!Posix)
        {
            using var shared = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            shared.Write(bytes);
            return;
        }

        if (KindOf(path) == FileKind.Missing)
        {
            try
            {
                CreateNew(path).Dispose();
            }
            catch (IOException) when (KindOf(path) != FileKind.Missing)
            {
                // Another process made it first: it is appended to like any log.
            }
        }

        using var handle = OpenHandle(path, Flags.Append);
        fixed (byte* start = bytes)
        {
            for (var done = 0; done < bytes.Length;)
            {
                var wrote = write(handle, start + done, (nuint)(bytes.Length - done));
                if (wrote < 0)
                {
                    throw new IOException($"{Path.GetFileName(path)} could not be written (error {Marshal.GetLastPInvokeError()})");
                }

                done += (int)wrote;
            }
        }
    }

    /// <summary>Moves whatever stands at the name, as it is (a link itself, not what it points to), to a name beside it. Throws IOException.</summary>
    public static void MoveAside(string path, string aside)
    {
        if (!Posix)
        {
            if (KindOf(path) == FileKind.Folder)
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }

            return;
        }

        if (rename(path, aside) != 0)
        {
            throw new IOException($"{Path.GetFileName(path)} could not be moved to {Path.GetFileName(aside)} (error {Marshal.GetLastPInvokeError()})");
        }
    }

    private static FileStream Open(string path, int flags, FileAccess access)
    {
        if (!Posix)
        {
            var kind = KindOf(path);
            if (kind is not (FileKind.File or FileKind.Missing))
            {
                throw new NotAFileException(path, kind);
            }

            return new FileStream(path, FileMode.Open, access, FileShare.ReadWrite | FileShare.Delete);
        }

        return new FileStream(OpenHandle(path, flags), access, bufferSize: 1);
    }

    /// <summary>Opens without following a link and without waiting, then makes sure that what was opened is a plain file.</summary>
    private static SafeFileHandle OpenHandle(string path, int flags)
    {
        var fd = open(path, flags);
        if (fd < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            var kind = KindOf(path);
            throw kind switch
            {
                FileKind.Missing => new FileNotFoundException($"{Path.GetFileName(path)} is not there", path),
                FileKind.File => new IOException($"{Path.GetFileName(path)} could not be opened (error {error})"),
                _ => new NotAFileException(path, kind),
            };
        }

        var handle = new SafeFileHandle(fd, ownsHandle: true);
        var status = stackalloc byte[StatusBytes];
        var opened = FStat(fd, status) == 0 ? KindOfMode(*(int*)(status + ModeAt)) : FileKind.Missing;
        if (opened != FileKind.File)
        {
            handle.Dispose();
            throw new NotAFileException(path, opened == FileKind.Missing ? FileKind.Special : opened);
        }

        return handle;
    }

    private static FileKind KindOfMode(int mode) => (mode & TypeMask) switch
    {
        RegularType => FileKind.File,
        FolderType => FileKind.Folder,
        LinkType => FileKind.Link,
        _ => FileKind.Special,
    };

    /// <summary>The flags of open(2), which differ from one system to another.</summary>
    private readonly record struct OpenFlags(int Read, int Append)
    {
        public static OpenFlags ForThisSystem()
        {
            const int readOnly = 0, writeOnly = 1;
            var (append, nonBlock, noFollow, closeOnExec) = OperatingSystem.IsMacOS() || OperatingSystem.IsIOS()
                ? (0x8, 0x4, 0x100, 0x1000000)
                : (0x400, 0x800, RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000, 0x80000);
            var safe = nonBlock | noFollow | closeOnExec;
            return new OpenFlags(readOnly | safe, writeOnly | append | safe);
        }
    }

    // Without O_CREAT, open(2) takes no third argument, so the call is not a variadic one on any system.
    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "rename", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int rename(string from, string to);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static partial nint write(SafeFileHandle fd, byte* buffer, nuint count);

    // The runtime's own status of a file, the same on every system it runs on: its second field is the mode.
    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LStat(string path, byte* status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FStat")]
    private static partial int FStat(nint fd, byte* status);
}
