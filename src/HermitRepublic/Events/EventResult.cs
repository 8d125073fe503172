using HermitRepublic.Core;

namespace HermitRepublic.Events;

/// <summary>
/// What one binding of one answer button shares between the answer and the result step: the
/// result text the answer writes, and the device whose screen shows it.
/// </summary>
public sealed class EventResult(OurDevice owner)
{
    public string TextString = "";

    public OurDevice Owner { get; } = owner;

    /// <summary>The result in the player's language; in any other language the result stays empty.</summary>
    public void Say(LocalizedText text)
    {
        Said = text;
        if (text.For(Staticdate.Language) is { } said)
        {
            TextString = said;
        }
    }

    /// <summary>An answer with nothing to tell: its result page is empty.</summary>
    public void SayNothing()
    {
        TextString = "";
        Said = null;
    }

    /// <summary>The result in both languages, for the chronicle; null when the answer tells nothing.</summary>
    public LocalizedText? Said { get; private set; }
}
