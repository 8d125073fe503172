using System.Net.Sockets;
using System.Runtime.InteropServices;
using HermitRepublic.Ui.Services;

namespace HermitRepublic.Ui.Testing;

/// <summary>
/// What a hostile or careless hand leaves at a name the game uses, for the tests and the simulator
/// to place on a real disk: each kind by its name, with a folder outside the data folder that the
/// links point into, so that a test can tell that nothing outside was touched.
/// </summary>
public static partial class OddFiles
{
    public const string NamedPipe = "a named pipe";
    public const string Socket = "a socket";
    public const string Folder = "a folder";
    public const string LinkToAFile = "a link to a file outside";
    public const string DanglingLink = "a link to nothing";
    public const string LinkToAFolder = "a link to a folder outside";

    /// <summary>Every kind that can stand where a file of the game belongs.</summary>
    public static readonly string[] InsteadOfAFile = [NamedPipe, Socket, Folder, LinkToAFile, DanglingLink];

    /// <summary>Every kind that can stand where a folder of the game belongs.</summary>
    public static readonly string[] InsteadOfAFolder = [NamedPipe, LinkToAFolder, DanglingLink];

    /// <summary>The file outside that the links point at, and what it holds.</summary>
    public const string OutsideFileName = "outside.txt";

    public const string OutsideText = "Not the game's: this must stay as it is.\n";

    /// <summary>Where a dangling link points: nothing may ever be made there.</summary>
    public const string NowhereName = "nowhere.txt";

    /// <summary>Places the kind at the path, in place of what was there; outside is the folder the links point into.</summary>
    public static void Place(string path, string kind, string outside)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (DataFile.KindOf(path) == FileKind.Folder)
        {
            Directory.Delete(path, recursive: true);
        }
        else
        {
            File.Delete(path);
        }

        var file = Path.Combine(outside, OutsideFileName);
        if (!File.Exists(file))
        {
            File.WriteAllText(file, OutsideText);
        }

        switch (kind)
        {
            case NamedPipe:
                if (mkfifo(path, 0x1B6) != 0)
                {
                    throw new IOException($"mkfifo {path} failed ({Marshal.GetLastPInvokeError()})");
                }

                break;
            case Socket:
                // The runtime removes the socket's file when the socket closes: the file is moved to its name first.
                using (var socket = new System.Net.Sockets.Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(path + ".bound"));
                    File.Move(path + ".bound", path);
                }

                break;
            case Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case LinkToAFile:
                File.CreateSymbolicLink(path, file);
                break;
            case DanglingLink:
                File.CreateSymbolicLink(path, Path.Combine(outside, NowhereName));
                break;
            case LinkToAFolder:
                Directory.CreateSymbolicLink(path, outside);
                break;
            default:
                throw new ArgumentException("no such kind: " + kind, nameof(kind));
        }
    }

    /// <summary>Null when the folder outside holds exactly what it held: the file the links point at, unchanged.</summary>
    public static string? OutsideChanged(string outside)
    {
        var entries = Directory.GetFileSystemEntries(outside).Select(Path.GetFileName).ToList();
        if (entries.Count != 1 || entries[0] != OutsideFileName)
        {
            return "the folder outside now holds " + string.Join(", ", entries);
        }

        return File.ReadAllText(Path.Combine(outside, OutsideFileName)) == OutsideText ? null : "the file outside was written";
    }

    /// <summary>
    /// Runs the step on a worker and waits for it at most so long: false when it has not returned
    /// (it waits on something for ever), else true with what it threw, or null.
    /// </summary>
    public static bool Returns(Action step, TimeSpan patience, out Exception? thrown)
    {
        var run = Task.Run(() =>
        {
            try
            {
                step();
                return null;
            }
            catch (Exception ex)
            {
                return ex;
            }
        });
        var returned = run.Wait(patience);
        thrown = returned ? run.Result : null;
        return returned;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int mkfifo(string path, uint mode);
}
