using HermitRepublic.Core;
using HermitRepublic.Frontend;

namespace HermitRepublic.Council;

/// <summary>
/// The names of the council screen's elements: its layout gives them, and its behaviour, its
/// panels, the tests and the screen tour find the elements by them. Policies and posts count from
/// 1, reforms from 0 (political 0 to 4, social 5 to 9), seats from 0.
/// </summary>
internal static class CouncilNames
{
    public const string Door = "SCMButton";
    public const string Canvas = "SCMCanvas";
    public const string Camera = "SCMCamera";
    public const string Exit = "ExitReformWindowButton";
    public const string TreasuryPanel = "TreasuryPanel";
    public const string Treasury = "TreasuryText";

    /// <summary>The three tabs, social policy, reforms and ministers, each a button with its label.</summary>
    public static readonly (string Button, string Label)[] Tabs =
    [
        ("SocailPoliticButton", "SocailPoliticText"),
        ("PoliticalReformButton", "PoliticalReformText"),
        ("MinisteryPoliticButton", "MinisteryPoliticText"),
    ];

    public const string Window = "ReformWindowImage";
    public const string SocialPolicy = "SocialObject";
    public const string Reforms = "PoliticObject";
    public const string Ministers = "MinisteryObject";

    /// <summary>A row's title, the note under the rows, and a group's note share these names.</summary>
    public const string Title = "Title";
    public const string Note = "Note";

    /// <summary>The coloured face of a level button, and the number on it.</summary>
    public const string LevelFace = "Image";
    public const string LevelNumber = "Text";

    public const string Marks = "AllowObject";
    public const string PoliticalMarkTitle = "AllowPoliticalReformText";
    public const string PoliticalMark = "AllowPoliticalReformImage";
    public const string SocialMarkTitle = "AllowSocialReformText";
    public const string SocialMark = "AllowSocialReformImage";
    public const string MarksRule = "MarksRule";
    public const string ReformCost = "Cost";

    /// <summary>A candidate's card: the tick of the one in office, the name and what the minister does.</summary>
    public const string Appointed = "Appointed";
    public const string CandidateName = "Text";
    public const string CandidateEffect = "Effect";

    /// <summary>The post's title on its portrait button.</summary>
    public const string PostTitle = "Text";

    public const string Parliament = "ParliamentBackgroundImage";
    public const string ParliamentTitle = "Title";
    public const string CalendarNote = "CalendarNote";
    public const string ParliamentActions = "ParliamentActions";

    /// <summary>The factions of the legend, loyal, liberal and socialist: "LoyalSwatch", "LoyalCountText"…</summary>
    public static readonly string[] Factions = ["Loyal", "Liberal", "Socialist"];

    /// <summary>The three actions of the parliament, election, bribe and intimidation, each a button with its label.</summary>
    public static readonly (string Button, string Label)[] Actions =
    [
        (Election, "ElectionText"),
        (Bribe, "CorruptionMemberText"),
        (Intimidation, "KillMemberText"),
    ];

    public const string Election = "ElectionButton";
    public const string Bribe = "CorruptionMemberButton";
    public const string Intimidation = "KillMemberButton";

    private static readonly string[] Policies = ["Medecine", "Education", "Subsidion"];
    private static readonly string[] Posts = ["MinisterKGB", "Premier", "SocailMinister"];

    public static string PolicyRow(int policy) => Policies[policy - 1] + "Image";

    public static string LevelButton(int policy, int level) => Policies[policy - 1] + "Button" + PanelText.Digits(level);

    public static string ReformGroup(bool political) => political ? "PoliticReformImage" : "SocialImageReform";

    public static string ReformButton(int reform) => InGroup(reform, "PoliticReformButton", "SociaIButtonReform");

    public static string ReformLabel(int reform) => InGroup(reform, "PoliticReformText", "SociaITextReform");

    public static string ReformMark(int reform) => InGroup(reform, "PoliticReformImage", "SociaIImageReform");

    public static string Portrait(int post) => Posts[post - 1] + "Button";

    public static string Holder(int post) => Posts[post - 1] + "HolderText";

    public static string Candidates(int post) => Posts[post - 1] + "Object";

    public static string Candidate(int post, int kind) => Posts[post - 1] + "Button" + PanelText.Digits(kind);

    public static string Seat(int seat) => "MemberParliamentImage (" + PanelText.Digits(seat) + ")";

    public static string Swatch(int faction) => Factions[faction] + "Swatch";

    public static string SeatCount(int faction) => Factions[faction] + "CountText";

    public static string ActionCost(int action) => Actions[action].Button + "Cost";

    /// <summary>The reforms of each group are numbered 1 to 5 in their names.</summary>
    private static string InGroup(int reform, string political, string social) =>
        SCMinistery.IsPoliticalReform(reform) ? political + PanelText.Digits(reform + 1) : social + PanelText.Digits(reform - 4);

    public const string DoorPath = GameScreenNames.Screen + "/" + Door;
    public const string ExitPath = Canvas + "/" + Exit;
    public const string TreasuryPath = Canvas + "/" + TreasuryPanel + "/" + Treasury;
    public const string WindowPath = Canvas + "/" + Window;
    public const string MinistersPath = WindowPath + "/" + Ministers;
    public const string MarksPath = WindowPath + "/" + Reforms + "/" + Marks;
    public const string PoliticalMarkPath = MarksPath + "/" + PoliticalMark;
    public const string PoliticalMarkTitlePath = MarksPath + "/" + PoliticalMarkTitle;
    public const string SocialMarkPath = MarksPath + "/" + SocialMark;
    public const string ParliamentPath = Canvas + "/" + Parliament;
    public const string ElectionPath = Canvas + "/" + ParliamentActions + "/" + Election;
    public const string BribePath = Canvas + "/" + ParliamentActions + "/" + Bribe;
    public const string IntimidationPath = Canvas + "/" + ParliamentActions + "/" + Intimidation;

    /// <summary>What a tab shows, by the tab's index 0 social policy, 1 reforms, 2 ministers.</summary>
    public static string TabWindowPath(int tab) => WindowPath + "/" + new[] { SocialPolicy, Reforms, Ministers }[tab];

    /// <summary>A tab's button by its index 0 social policy, 1 reforms, 2 ministers.</summary>
    public static string TabPath(int tab) => Canvas + "/" + Tabs[tab].Button;

    /// <summary>An action of the parliament by its index 0 election, 1 bribe, 2 intimidation.</summary>
    public static string ActionPath(int action) => Canvas + "/" + ParliamentActions + "/" + Actions[action].Button;

    public static string ActionLabelPath(int action) => ActionPath(action) + "/" + Actions[action].Label;

    public static string ActionCostPath(int action) => Canvas + "/" + ParliamentActions + "/" + ActionCost(action);

    public static string LevelButtonPath(int policy, int level) => WindowPath + "/" + SocialPolicy + "/" + PolicyRow(policy) + "/" + LevelButton(policy, level);

    public static string ReformButtonPath(int reform) =>
        WindowPath + "/" + Reforms + "/" + ReformGroup(SCMinistery.IsPoliticalReform(reform)) + "/" + ReformButton(reform);

    public static string ReformMarkPath(int reform) => ReformButtonPath(reform) + "/" + ReformMark(reform);

    public static string PortraitPath(int post) => MinistersPath + "/" + Portrait(post);

    public static string HolderPath(int post) => PortraitPath(post) + "/" + Holder(post);

    public static string CandidatesPath(int post) => MinistersPath + "/" + Candidates(post);

    public static string CandidatePath(int post, int kind) => CandidatesPath(post) + "/" + Candidate(post, kind);

    public static string SeatPath(int seat) => ParliamentPath + "/" + Seat(seat);

    public static string SeatCountPath(int faction) => ParliamentPath + "/" + SeatCount(faction);
}
