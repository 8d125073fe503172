namespace HermitRepublic.Frontend;

/// <summary>The names of the campaign menu's elements and of its button on the main game screen.</summary>
public static class CampaignMenuNames
{
    public const string Screen = "CampaignMenuCanvas";
    public const string Camera = "CampaignMenuCamera";
    public const string Open = "MenuButton";
    public const string Panel = "Panel";
    public const string Note = "Note";
    public const string Resume = "ResumeButton";
    public const string Help = "HelpButton";
    public const string Chronicle = "ChronicleButton";
    public const string Quit = "QuitButton";

    public const string NotePath = Screen + "/" + Panel + "/" + Note;
    public const string ResumePath = Screen + "/" + Panel + "/" + Resume;
    public const string QuitPath = Screen + "/" + Panel + "/" + Quit;
}
