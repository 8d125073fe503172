using HermitRepublic.Core;
using HermitRepublic.Kgb;
using HermitRepublic.Localization;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Council;

/// <summary>
/// The Supreme Council: the three ministers, the social spending levels, the ten reforms and the
/// parliament's seats. It also publishes the main game screen, to which other screens return.
/// </summary>
public sealed partial class SCMinistery : Behaviour
{
    public const int MemberParliamentConst = 60;
    public const int LevelButtonsPerRow = 7;
    public const int ReformCount = 10;

    public static int MinisterKGBInt;
    public static int PremierMinisterInt;
    public static int SocialMinisterInt;
    public static int MedecineInt;
    public static int EducationInt;
    public static int SubsidionInt;
    public static List<bool> BoolListChoose = [];
    public static int PoliticLawAllowCountStatic;
    public static int SocialLawAllowCountStatic;
    public static bool AllowSocailReform;
    public static bool AllowPoliticReform;
    public static int LoyalityMembersParliament;
    public static int LiberalMembersParliament;
    public static int SocialistMembersParliament;
    public static Button? SCMButtonStatic;
    public static Canvas? CanvasGameStatic;
    public static Canvas? CanvasSCMStatic;
    public static SCMinistery? gameObject;

    public Button SCMButton = null!;
    public Canvas CanvasGame = null!;
    public Canvas CanvasSCM = null!;
    public Button ExitReformWindowButton = null!;
    public Button SocailPoliticButton = null!;
    public Button PoliticalReformButton = null!;
    public Button MinisteryPoliticButton = null!;
    public Label SocailPoliticText = null!;
    public Label PoliticalReformText = null!;
    public Label MinisteryPoliticText = null!;
    public Element SocialObject = null!;
    public Element PoliticObject = null!;
    public Element MinisteryObject = null!;

    /// <summary>Money and action points, so every price on the screen can be weighed against them.</summary>
    public Label TreasuryText = null!;

    private (int Money, int Points, int Popularity, int Loyalty) _shownFigures = (int.MinValue, int.MinValue, int.MinValue, int.MinValue);
    private string? _shownLanguage;

    static SCMinistery() => ResetStatics();

    internal static void ResetStatics()
    {
        MinisterKGBInt = 1;
        PremierMinisterInt = 1;
        SocialMinisterInt = 2;
        MedecineInt = 0;
        EducationInt = 0;
        SubsidionInt = 0;
        BoolListChoose = [];
        PoliticLawAllowCountStatic = 0;
        SocialLawAllowCountStatic = 0;
        AllowSocailReform = false;
        AllowPoliticReform = false;
        LoyalityMembersParliament = 60;
        LiberalMembersParliament = 0;
        SocialistMembersParliament = 0;
        SCMButtonStatic = null;
        CanvasGameStatic = null;
        CanvasSCMStatic = null;
        gameObject = null;
    }

    public override void Start()
    {
        gameObject = this;
        SCMButtonStatic = SCMButton;
        CanvasGameStatic = CanvasGame;
        CanvasSCMStatic = CanvasSCM;

        SCMButton.AddListener(ShowSCM);
        ExitReformWindowButton.AddListener(OverSCM);
        CorruptionMemberButton.AddListener(CorruptMembers);
        KillMemberButton.AddListener(KillMembers);
        SocailPoliticButton.AddListener(() => ShowReforms(1));
        PoliticalReformButton.AddListener(() => ShowReforms(2));
        MinisteryPoliticButton.AddListener(() => ShowReforms(3));

        // A new campaign gets its ten reforms not yet adopted; a loaded one already holds the saved ones.
        if (!OurDevice.LoadDB)
        {
            for (var k = 0; k < ReformCount; k++)
            {
                BoolListChoose.Add(false);
            }
        }

        FindLevelFaces();

        ElectionButton.AddListener(() => MembersParliament(true));
        BindLevelButtons();
        for (var k = 0; k < ListReforms.Count; k++)
        {
            var reform = k;
            ListReforms[k].AddListener(() => ChooseReformEnd(reform));
        }

        for (var k = 0; k < ListMinisters.Count; k++)
        {
            var (post, choose) = MinisterCandidate.Cards[k];
            ListMinisters[k].AddListener(() => ReUpdateMinister(post, choose));
        }

        // Every spending level of a new campaign starts at the top of its row.
        if (!OurDevice.LoadDB)
        {
            MedecineInt = MedecineImageList.Count;
            EducationInt = EducationImageList.Count;
            SubsidionInt = SubsidionImageList.Count;
        }

        ChooseSocial();
        TranslateText();
        MembersParliament(false);
        UpdateMinister();
        LanguageSCM();

        MinisterKGBButton.AddListener(() => ChooseWindowMinister(1));
        PremierButton.AddListener(() => ChooseWindowMinister(2));
        SocailMinisterButton.AddListener(() => ChooseWindowMinister(3));

        CanvasSCM.SetShown(false);
    }

    /// <summary>
    /// Runs every frame, shown or not. Pictures and colours are only reassigned, never reloaded,
    /// so a frame in which nothing changed changes nothing on screen.
    /// </summary>
    public override void Update()
    {
        MarkAdoptedReforms();
        CalendarElections();
        UpdateMinister();
        ChooseSocial();
        PopularityElectionMembersParliament();
        WriteTreasury();
        WriteSideLines();
    }

    public void ShowSCM()
    {
        CanvasGameStatic!.SetShown(false);
        TranslateText();
        CanvasSCMStatic!.SetShown(true);
    }

    public void OverSCM()
    {
        CanvasGameStatic!.SetShown(true);
        CanvasSCMStatic!.SetShown(false);
    }

    /// <summary>1 social policy, 2 reforms, 3 ministers; any other number changes nothing.</summary>
    public void ShowReforms(int Numbers)
    {
        if (Numbers is < 1 or > 3)
        {
            return;
        }

        PoliticObject.SetActive(Numbers == 2);
        SocialObject.SetActive(Numbers == 1);
        MinisteryObject.SetActive(Numbers == 3);
        MarkChosen([SocailPoliticButton, PoliticalReformButton, MinisteryPoliticButton], Numbers);
    }

    /// <summary>Marks button 1 to 3 of a row as the chosen one, and only it.</summary>
    internal static void MarkChosen(Button[] row, int chosen)
    {
        for (var n = 1; n <= row.Length; n++)
        {
            row[n - 1].Selected = n == chosen;
        }
    }

    public void TranslateText()
    {
        var language = Staticdate.Language;
        if (CouncilTexts.PoliticalReformsTitle.For(language) is null)
        {
            return;
        }

        AllowPoliticalReformText.Text = CouncilTexts.PoliticalReformsTitle.For(language)!;
        AllowSocialReformText.Text = CouncilTexts.SocialReformsTitle.For(language)!;
        ElectionText.Text = CouncilTexts.ElectionTitle.For(language)!;
        CorruptionMemberText.Text = CouncilTexts.CorruptionTitle.For(language)!;
        KillMemberText.Text = CouncilTexts.IntimidationTitle.For(language)!;
        SocailPoliticText.Text = CouncilTexts.SocialPolicyTab.For(language)!;
        PoliticalReformText.Text = CouncilTexts.ReformsTab.For(language)!;
        MinisteryPoliticText.Text = CouncilTexts.MinistriesTab.For(language)!;
        MinisterKGBButton.Child<Label>(CouncilNames.PostTitle).Text = CouncilTexts.PostTitles[0].For(language)!;
        PremierButton.Child<Label>(CouncilNames.PostTitle).Text = CouncilTexts.PostTitles[1].For(language)!;
        SocailMinisterButton.Child<Label>(CouncilNames.PostTitle).Text = CouncilTexts.PostTitles[2].For(language)!;
    }

    /// <summary>The labels of the ten reforms and of the candidates, written once at start.</summary>
    public void LanguageSCM()
    {
        var language = Staticdate.Language;
        if (!TextCatalog.Current.Speaks(language))
        {
            return;
        }

        for (var k = 0; k < TextListReforms.Count && k < CouncilTexts.ReformLabels.Length; k++)
        {
            TextListReforms[k].Text = CouncilTexts.ReformLabels[k].For(language)!;
        }

        for (var k = 0; k < ListMinisters.Count; k++)
        {
            var (post, kind) = MinisterCandidate.Cards[k];
            var candidate = MinisterCandidate.Of(post, kind)!;
            ListMinisters[k].Child<Label>(CouncilNames.CandidateName).Text = candidate.Label.For(language)!;
        }
    }

    /// <summary>
    /// The figures the council's actions spend or move: money, action points, popularity (reforms,
    /// intimidation) and KGB loyalty (intimidation). Rewritten only when one of them changed.
    /// </summary>
    private void WriteTreasury()
    {
        var language = Staticdate.Language;
        var shown = (Staticdate.Money, Staticdate.PointDo, Staticdate.Popularity, KGBMinistery.Loyality);
        if (shown == _shownFigures && ReferenceEquals(language, _shownLanguage))
        {
            return;
        }

        _shownFigures = shown;
        _shownLanguage = language;
        TreasuryText.Text = CouncilTexts.Treasury.Format(language, PanelText.Digits(Staticdate.Money), PanelText.Digits(Staticdate.PointDo),
            PanelText.Digits(Staticdate.Popularity), PanelText.Digits(KGBMinistery.Loyality)) ?? TreasuryText.Text;
    }
}
