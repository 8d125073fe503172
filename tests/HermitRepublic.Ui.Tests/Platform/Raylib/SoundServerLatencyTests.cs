using System.Runtime.InteropServices;
using HermitRepublic.Ui.Platform.Raylib;

namespace HermitRepublic.Ui.Tests.Platform.Raylib;

/// <summary>
/// The sound library reads the latency from the process's native environment, which the managed
/// one (Environment.SetEnvironmentVariable) does not write on Linux.
/// </summary>
public sealed partial class SoundServerLatencyTests
{
    [Fact]
    public void TheLatencyReachesTheNativeEnvironmentAndAPlayersOwnSettingIsKept()
    {
        // The setting is for PulseAudio and PipeWire, and only asked for where they run.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var before = Marshal.PtrToStringUTF8(getenv(SoundServerLatency.Variable));
        try
        {
            Assert.Equal(0, setenv(SoundServerLatency.Variable, "37", 1));
            SoundServerLatency.Ask();
            Assert.Equal("37", Marshal.PtrToStringUTF8(getenv(SoundServerLatency.Variable)));

            Assert.Equal(0, unsetenv(SoundServerLatency.Variable));
            SoundServerLatency.Ask();
            Assert.Equal(SoundServerLatency.Milliseconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
                Marshal.PtrToStringUTF8(getenv(SoundServerLatency.Variable)));
        }
        finally
        {
            _ = before is null ? unsetenv(SoundServerLatency.Variable) : setenv(SoundServerLatency.Variable, before, 1);
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint getenv(string name);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);
}
