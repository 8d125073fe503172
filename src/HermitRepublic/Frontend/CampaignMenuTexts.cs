using HermitRepublic.Core;
using static HermitRepublic.Core.LocalizedText;

namespace HermitRepublic.Frontend;

/// <summary>Every text of the menu inside the campaign, in both languages.</summary>
internal static class CampaignMenuTexts
{
    public static readonly LocalizedText Open = Key("CampaignMenu.Open");
    public static readonly LocalizedText Title = Key("CampaignMenu.Title");
    public static readonly LocalizedText Resume = Key("CampaignMenu.Resume");
    public static readonly LocalizedText Help = Key("CampaignMenu.Help");
    public static readonly LocalizedText Quit = Key("CampaignMenu.Quit");
    public static readonly LocalizedText QuitAnyway = Key("CampaignMenu.QuitAnyway");
    public static readonly LocalizedText CloseAnyway = Key("CampaignMenu.CloseAnyway");

    public static readonly LocalizedText Saved = Key("CampaignMenu.Saved");

    /// <summary>What would be lost: {0} is what this move spent; one thing spent (1 action point) agrees as one.</summary>
    public static readonly CountedText Unsaved = new("CampaignMenu.Unsaved");

    public static readonly CountedText Points = new("CampaignMenu.Points");
    public static readonly LocalizedText Money = Key("CampaignMenu.Money");
    public static readonly LocalizedText Both = Key("CampaignMenu.Both");
}
