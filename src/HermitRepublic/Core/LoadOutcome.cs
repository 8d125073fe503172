using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Core;

/// <summary>What a load did, and what the player is told about it (nothing when it went as expected).</summary>
public sealed record LoadOutcome(LoadStatus Status, LocalizedText? Message = null)
{
    /// <summary>Shows the message in the current language; in any other language it shows nothing.</summary>
    public void Tell(NoticeScreen notice)
    {
        if (Message?.For(Staticdate.Language) is { } text)
        {
            notice.Show(text);
        }
    }
}
