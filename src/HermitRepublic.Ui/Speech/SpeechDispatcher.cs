using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace HermitRepublic.Ui.Speech;

/// <summary>
/// speech-dispatcher through its C library, libspeechd.so.2, loaded when speech is turned on (never
/// at start): one connection in its single-threaded mode, every message at the priority that queues
/// ("message"), cancelled as a whole when speech is cut short.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed unsafe class SpeechDispatcher : ISpeech
{
    private const string Library = "libspeechd.so.2";
    private const int SingleMode = 0;
    private const int MessagePriority = 2;

    private readonly nint _library;
    private readonly delegate* unmanaged<nint, int, byte*, int> _say;
    private readonly delegate* unmanaged<nint, int> _cancel;
    private readonly delegate* unmanaged<nint, byte*, int> _setLanguage;
    private readonly delegate* unmanaged<nint, void> _close;
    private nint _connection;
    private string? _language;

    private SpeechDispatcher(nint library)
    {
        _library = library;
        _say = (delegate* unmanaged<nint, int, byte*, int>)NativeLibrary.GetExport(library, "spd_say");
        _cancel = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "spd_cancel");
        _setLanguage = (delegate* unmanaged<nint, byte*, int>)NativeLibrary.GetExport(library, "spd_set_language");
        _close = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "spd_close");
    }

    /// <summary>Loads the library; the connection to the speech server is made by the function it gives, on the voice's thread.</summary>
    public static Func<(ISpeech?, string?)>? Find(out string? trouble)
    {
        if (!NativeLibrary.TryLoad(Library, out var library))
        {
            trouble = $"{Library} is not installed (Debian and Ubuntu: apt-get install speech-dispatcher speech-dispatcher-espeak-ng)";
            return null;
        }

        trouble = null;
        return () => Open(library);
    }

    private static (ISpeech?, string?) Open(nint library)
    {
        string? trouble;
        try
        {
            var speech = new SpeechDispatcher(library);
            trouble = speech.Connect();
            if (trouble is null)
            {
                return (speech, null);
            }
        }
        catch (EntryPointNotFoundException ex)
        {
            trouble = $"{Library} lacks {ex.Message}";
        }

        NativeLibrary.Free(library);
        return (null, trouble);
    }

    /// <summary>Connects to the speech server, starting it where the system lets it; the reason when it cannot.</summary>
    private string? Connect()
    {
        var open = (delegate* unmanaged<byte*, byte*, byte*, int, nint, int, byte**, nint>)NativeLibrary.GetExport(_library, "spd_open2");
        byte* error = null;
        fixed (byte* client = "HermitRepublic\0"u8)
        fixed (byte* connection = "main\0"u8)
        {
            _connection = open(client, connection, null, SingleMode, 0, 1, &error);
        }

        if (_connection != 0)
        {
            return null;
        }

        var said = error is null ? null : Marshal.PtrToStringUTF8((nint)error);
        return "speech-dispatcher could not be reached" + (string.IsNullOrWhiteSpace(said) ? "" : ": " + said.Trim());
    }

    public void Speak(string text, string language)
    {
        if (_language != language)
        {
            _language = language;
            fixed (byte* code = Utf8(language))
            {
                _setLanguage(_connection, code);
            }
        }

        fixed (byte* message = Utf8(text))
        {
            _say(_connection, MessagePriority, message);
        }
    }

    public void Stop() => _cancel(_connection);

    public void Dispose()
    {
        if (_connection != 0)
        {
            _close(_connection);
            _connection = 0;
        }

        NativeLibrary.Free(_library);
    }

    private static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text + "\0");
}
