namespace HermitRepublic.Ui.Speech;

/// <summary>A voice of the system's own speech service.</summary>
public interface ISpeech : IDisposable
{
    /// <summary>Says the plain text after whatever it is saying, in the voice of the language (a code such as "ru" or "en").</summary>
    void Speak(string text, string language);

    /// <summary>Cuts short what is being said and drops what waits to be said.</summary>
    void Stop();

    /// <summary>Null while the voice can speak; once it cannot (it could not open, or stopped answering), why, in the system's words.</summary>
    string? Failure => null;
}
