/*
 * Runs the packaging script into a temporary folder and gives the tests access to the archives it
 * leaves there. Everything goes through Archive, whose first use triggers the build; Files lists
 * an archive once per runtime and keeps the list, while Read opens the archive anew at each call.
 * Linux is a gzipped tar and the other runtimes are zips, which is why both methods branch.
 * Dispose removes the archives, but folders from UnpackLinux belong to the caller.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace HermitRepublic.Tests.Desktop;

/// <summary>
/// The builds of tools/package.sh, made once, when a test first looks into them (one publish per
/// platform), in a folder of their own.
/// </summary>
public sealed class Packages : IDisposable
{
    public const string Linux = "linux-x64";
    public const string Windows = "win-x64";
    public const string MacOs = "osx-arm64";

    private const int MinutesToPackage = 20;

    /// <summary>
    /// A failure is kept as well: later uses throw the same exception and do not run the script
    /// again.
    /// </summary>
    private readonly Lazy<string> _folder = new(Package);
    private readonly Dictionary<string, IReadOnlyDictionary<string, UnixFileMode>> _files = [];

    /// <summary>The checkout the tests were built from: the folder that holds tools/package.sh.</summary>
    public static string Repository
    {
        get
        {
            // Climbs from the test output folder towards the root and stops at the first folder
            // that holds the script.
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "tools", "package.sh")))
                {
                    return dir.FullName;
                }
            }

            throw new DirectoryNotFoundException("No tools/package.sh above " + AppContext.BaseDirectory);
        }
    }

    public string Archive(string runtime) =>
        Path.Combine(_folder.Value, "HermitRepublic-" + runtime + (runtime == Linux ? ".tar.gz" : ".zip"));

    /// <summary>Every file of a build, by its path in the archive, with its Unix permissions.</summary>
    public IReadOnlyDictionary<string, UnixFileMode> Files(string runtime)
    {
        if (!_files.TryGetValue(runtime, out var files))
        {
            if (runtime == Linux)
            {
                // Folders and links are left out, so the keys are regular files only.
                files = TarEntries().Where(e => e.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile).ToDictionary(e => e.Name, e => e.Mode);
            }
            else
            {
                using var zip = Zip(runtime);
                // Unix zips keep the file mode in the upper 16 bits. The mask drops the file type
                // and the sign bits of the shift: 0x81ED0000 gives 0x1ED, which is 755 in octal.
                files = zip.Entries.Where(e => !e.FullName.EndsWith('/')).ToDictionary(e => e.FullName, e => (UnixFileMode)((e.ExternalAttributes >> 16) & 0xFFF));
            }

            _files[runtime] = files;
        }

        return files;
    }

    public byte[] Read(string runtime, string path)
    {
        using var bytes = new MemoryStream();
        if (runtime == Linux)
        {
            using var gzip = new GZipStream(File.OpenRead(Archive(Linux)), CompressionMode.Decompress);
            using var tar = new TarReader(gzip);
            // A tar in a gzip stream can only be read forwards, so the entries are passed one by
            // one and the data is copied before moving on.
            while (tar.GetNextEntry() is { } entry)
            {
                if (entry.Name == path)
                {
                    entry.DataStream!.CopyTo(bytes);
                    return bytes.ToArray();
                }
            }

            throw new FileNotFoundException(path);
        }

        using var zip = Zip(runtime);
        using var stream = (zip.GetEntry(path) ?? throw new FileNotFoundException(path)).Open();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>The Linux build unpacked into an empty folder, as a player unpacks the download.</summary>
    public string UnpackLinux()
    {
        var into = Directory.CreateTempSubdirectory("hermit-unpacked-").FullName;
        try
        {
            using var gzip = new GZipStream(File.OpenRead(Archive(Linux)), CompressionMode.Decompress);
            TarFile.ExtractToDirectory(gzip, into, overwriteFiles: false);
            return into;
        }
        catch
        {
            Directory.Delete(into, true);
            throw;
        }
    }

    public void Dispose()
    {
        // Asking for Value here would start the packaging only to delete it, so an unused or
        // failed build is skipped.
        if (_folder.IsValueCreated)
        {
            Directory.Delete(_folder.Value, true);
        }
    }

    private static string Package()
    {
        var folder = Directory.CreateTempSubdirectory("hermit-packages-").FullName;
        try
        {
            // The limit is 20 * 60 * 1000 = 1,200,000 ms; running over it throws and also ends in
            // the catch below.
            var (code, output, error) = ProcessRunner.Run("bash", [Path.Combine(Repository, "tools", "package.sh"), folder], timeoutMs: MinutesToPackage * 60 * 1000);
            return code == 0 ? folder : throw new InvalidOperationException($"tools/package.sh failed with {code}:\n{output}\n{error}");
        }
        catch
        {
            // The builds take a gigabyte on the way: a failed run leaves none of it behind.
            Directory.Delete(folder, true);
            throw;
        }
    }

    /// <summary>
    /// Lazy: the archive stays open while the caller enumerates and closes when the enumeration
    /// ends.
    /// </summary>
    private IEnumerable<TarEntry> TarEntries()
    {
        using var gzip = new GZipStream(File.OpenRead(Archive(Linux)), CompressionMode.Decompress);
        using var tar = new TarReader(gzip);
        while (tar.GetNextEntry() is { } entry)
        {
            yield return entry;
        }
    }

    private ZipArchive Zip(string runtime) => ZipFile.OpenRead(Archive(runtime));
}
