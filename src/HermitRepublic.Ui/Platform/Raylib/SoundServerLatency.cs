using System.Runtime.InteropServices;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>
/// The sound library asks a PulseAudio (or PipeWire) server for 10 ms periods, so its thread wakes
/// a hundred times a second even while a screen sits idle: most of an idle game's CPU. Music with a
/// fifth of a second of latency sounds the same, and its thread wakes about twenty times a second.
/// A latency the player has set in the environment is kept.
/// </summary>
public static partial class SoundServerLatency
{
    public const string Variable = "PULSE_LATENCY_MSEC";
    public const int Milliseconds = 200;

    /// <summary>
    /// Call it first thing in Main, before any thread of the program's own starts: the setting is
    /// read by the sound library from the process's native environment, which is written here.
    /// </summary>
    public static void Ask()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            _ = setenv(Variable, Milliseconds.ToString(System.Globalization.CultureInfo.InvariantCulture), 0);
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
