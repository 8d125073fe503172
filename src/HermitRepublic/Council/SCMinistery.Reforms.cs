using HermitRepublic.Core;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Council;

/// <summary>
/// The ten reforms, political 0 to 4 and social 5 to 9, and the two marks of what the parliament
/// lets through. The groups are crossed: the political reforms pass while "Social reforms:" is
/// ticked, the social ones while "Political reforms:" is.
/// </summary>
public sealed partial class SCMinistery
{
    public const int ReformPrice = 100;

    /// <summary>What a reform costs while the social minister is the supporter of informatization.</summary>
    public const int CheapReformPrice = 75;

    public const int ReformPopularity = 10;

    /// <summary>A reform mark is set by more votes than this.</summary>
    public const int MarkVotes = 30;

    public const string YesReformPath = "Sprites/YesReform";
    public const string NoReformPath = "Sprites/NoReform";

    public readonly List<Button> ListReforms = [];
    public readonly List<Label> TextListReforms = [];
    public readonly List<Image> ImageListReform = [];
    public Label AllowPoliticalReformText = null!;
    public Label AllowSocialReformText = null!;
    public Image AllowPoliticalReformImage = null!;
    public Image AllowSocialReformImage = null!;

    private Sprite? _yesReform;
    private Sprite? _noReform;

    private Sprite YesReform => _yesReform ??= Resources.LoadSprite(YesReformPath);

    private Sprite NoReform => _noReform ??= Resources.LoadSprite(NoReformPath);

    /// <summary>Adopts reform Number when it is new, affordable and let through by the parliament.</summary>
    public void ChooseReformEnd(int Number)
    {
        if (ReformRefusal(Number) != ActionRefusal.None)
        {
            return;
        }

        if (IsPoliticalReform(Number))
        {
            SocialLawAllowCountStatic += 1;
        }
        else
        {
            PoliticLawAllowCountStatic += 1;
        }

        Staticdate.Popularity += ReformPopularity;
        Staticdate.PointDo -= 1;
        Staticdate.Money -= ReformPriceNow();
        BoolListChoose[Number] = true;
        MarkAdopted(Number);
    }

    /// <summary>
    /// What keeps reform Number from being adopted now. The treasury must hold the full price even
    /// when the social minister makes it cheaper; the political reforms pass on the social mark and
    /// the social ones on the political mark.
    /// </summary>
    public static ActionRefusal ReformRefusal(int Number)
    {
        // A save cut short can hold fewer than ten reforms: the missing ones cannot be adopted.
        if (Number < 0 || Number >= BoolListChoose.Count)
        {
            return ActionRefusal.Missing;
        }

        var refusal = BoolListChoose[Number] ? ActionRefusal.AlreadyDone : ActionRefusal.None;
        if (Staticdate.Money < ReformPrice)
        {
            refusal |= ActionRefusal.TooLittleMoney;
        }

        if (Staticdate.PointDo < 1)
        {
            refusal |= ActionRefusal.NoActionPoints;
        }

        if (!(IsPoliticalReform(Number) ? AllowSocailReform : AllowPoliticReform))
        {
            refusal |= ActionRefusal.NoPermission;
        }

        return refusal;
    }

    /// <summary>Reforms 0 to 4 are political, 5 to 9 social.</summary>
    public static bool IsPoliticalReform(int reform) => reform <= 4;

    /// <summary>What an adoption takes from the treasury with the social minister now in office.</summary>
    public static int ReformPriceNow() => SocialMinisterInt == 1 ? CheapReformPrice : ReformPrice;

    /// <summary>The votes behind the mark beside "Social reforms:": the socialists and half the liberals.</summary>
    public static int SocialMarkVotes(int liberals, int socialists) => socialists + HalfRoundedDown(liberals);

    /// <summary>The votes behind the mark beside "Political reforms:": the liberals and half the socialists.</summary>
    public static int PoliticalMarkVotes(int liberals, int socialists) => liberals + HalfRoundedDown(socialists);

    /// <summary>Half the seats, rounded down also below zero (a hand-edited save may hold a negative count).</summary>
    private static int HalfRoundedDown(int seats) => (int)Math.Floor(seats / 2.0);

    /// <summary>The two marks from the seats: socialists and half the liberals, liberals and half the socialists.</summary>
    public void AllowReform()
    {
        var l = LiberalMembersParliament;
        var s = SocialistMembersParliament;
        AllowSocailReform = SocialMarkVotes(l, s) > MarkVotes;
        AllowSocialReformImage.Sprite = AllowSocailReform ? YesReform : NoReform;
        AllowPoliticReform = PoliticalMarkVotes(l, s) > MarkVotes;
        AllowPoliticalReformImage.Sprite = AllowPoliticReform ? YesReform : NoReform;
    }

    private void MarkAdoptedReforms()
    {
        for (var k = 0; k < BoolListChoose.Count; k++)
        {
            if (BoolListChoose[k])
            {
                MarkAdopted(k);
            }
        }
    }

    /// <summary>The layout draws a reform not yet adopted with a faded mark; an adopted one gets the full tick.</summary>
    private void MarkAdopted(int reform)
    {
        if (reform < ImageListReform.Count)
        {
            var mark = ImageListReform[reform];
            mark.Sprite = YesReform;
            mark.Color = Color.White;
        }
    }
}
