using System.Reflection;
using System.Runtime.Versioning;

namespace HermitRepublic.Ui.Speech;

/// <summary>
/// The Windows voice (SAPI's SpVoice, made by its ProgID through COM when speech is turned on):
/// every text said asynchronously after the one before; cut short by an empty text that purges.
/// The voice of a language is the system's first that speaks it.
/// </summary>
[SupportedOSPlatform("windows")]
internal sealed class SapiVoice : ISpeech
{
    private const int Async = 1;
    private const int PurgeBeforeSpeak = 2;

    private readonly object _voice;
    private string? _language;

    private SapiVoice(object voice) => _voice = voice;

    /// <summary>Finds the voice's class; the voice itself is made by the function it gives, on the voice's thread.</summary>
    public static Func<(ISpeech?, string?)>? Find(out string? trouble)
    {
        var type = Type.GetTypeFromProgID("SAPI.SpVoice");
        trouble = type is null ? "the Windows speech service (SAPI) is not installed" : null;
        return type is null ? null : () => Open(type);
    }

    private static (ISpeech?, string?) Open(Type type)
    {
        try
        {
            return Activator.CreateInstance(type) is { } voice
                ? (new SapiVoice(voice), null)
                : (null, "the Windows speech service (SAPI) made no voice");
        }
        catch (Exception ex) when (ex is System.Runtime.InteropServices.COMException or TargetInvocationException or NotSupportedException)
        {
            return (null, "the Windows speech service (SAPI) could not start: " + ex.Message);
        }
    }

    public void Speak(string text, string language)
    {
        if (_language != language)
        {
            _language = language;
            ChooseVoice(language);
        }

        Call(_voice, "Speak", text, Async);
    }

    public void Stop() => Call(_voice, "Speak", "", Async | PurgeBeforeSpeak);

    public void Dispose() => System.Runtime.InteropServices.Marshal.FinalReleaseComObject(_voice);

    /// <summary>SAPI finds voices by the language's Windows number (Russian 419, English 409).</summary>
    private void ChooseVoice(string language)
    {
        var lcid = language == "ru" ? "419" : "409";
        var voices = Call(_voice, "GetVoices", "Language=" + lcid, "");
        if (voices is not null && Get(voices, "Count") is int count && count > 0)
        {
            _voice.GetType().InvokeMember("Voice", BindingFlags.PutRefDispProperty, null, _voice, [Call(voices, "Item", 0)]);
        }
    }

    private static object? Call(object target, string method, params object[] args) =>
        target.GetType().InvokeMember(method, BindingFlags.InvokeMethod, null, target, args);

    private static object? Get(object target, string property) =>
        target.GetType().InvokeMember(property, BindingFlags.GetProperty, null, target, null);
}
