using HermitRepublic.Ui.Speech;

namespace HermitRepublic.Ui.Testing;

/// <summary>A voice that only writes down what it would say, and where it was cut short.</summary>
public sealed class RecordingSpeech : ISpeech
{
    /// <summary>Written in place of a cut in the transcript.</summary>
    public const string Cut = "■";

    private readonly List<string> _said = [];

    /// <summary>Every text in order, each with its language (ru: …); a cut where something was being said.</summary>
    public IReadOnlyList<string> Transcript => _said;

    /// <summary>The texts alone, in order.</summary>
    public IEnumerable<string> Said => _said.Where(l => l != Cut).Select(l => l[(l.IndexOf(": ", StringComparison.Ordinal) + 2)..]);

    /// <summary>Set, the voice has stopped working, as a speech server that no longer answers.</summary>
    public string? Failure { get; set; }

    public void Speak(string text, string language) => _said.Add(language + ": " + text);

    public void Stop()
    {
        if (_said.Count > 0 && _said[^1] != Cut)
        {
            _said.Add(Cut);
        }
    }

    public void Clear() => _said.Clear();

    public void Dispose()
    {
    }

    /// <summary>Makes the speaker of a game use this voice.</summary>
    public RecordingSpeech Attach(Speaker speaker)
    {
        speaker.OpenVoice = () => (this, null);
        return this;
    }
}
