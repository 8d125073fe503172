using HermitRepublic.Core;
using HermitRepublic.Localization;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Council;

/// <summary>The three posts and the appointment of their ministers.</summary>
public sealed partial class SCMinistery
{
    /// <summary>Where the pictures of each post's ministers lie: the path followed by the kind.</summary>
    public static readonly string[] PortraitPaths = ["Sprites/MinisterKGB", "Sprites/PremierMinister", "Sprites/SocialMinister"];

    public Button MinisterKGBButton = null!;
    public Button PremierButton = null!;
    public Button SocailMinisterButton = null!;
    public Element MinisterKGBObject = null!;
    public Element PremierObject = null!;
    public Element SocailMinisterObject = null!;
    public readonly List<Button> ListMinisters = [];

    /// <summary>Each portrait's label with the current minister's name, under the post's title.</summary>
    public Label MinisterKGBHolderText = null!;
    public Label PremierHolderText = null!;
    public Label SocailMinisterHolderText = null!;

    private readonly Sprite?[][] _portraits = [.. Enumerable.Range(1, MinisterCandidate.PostCount).Select(post => new Sprite?[MinisterCandidate.KindsOf(post)])];
    private readonly int[] _holderShown = [int.MinValue, int.MinValue, int.MinValue];

    /// <summary>The picture of a post's minister of a kind; null for a kind no button appoints.</summary>
    public Sprite? Portrait(int post, int kind)
    {
        if (MinisterCandidate.Of(post, kind) is null)
        {
            return null;
        }

        return _portraits[post - 1][kind - 1] ??= Resources.LoadSprite(PortraitPaths[post - 1] + PanelText.Digits(kind));
    }

    /// <summary>Shows the candidates of post 1 KGB, 2 premier or 3 social minister; any other number changes nothing.</summary>
    public void ChooseWindowMinister(int Number)
    {
        if (Number is < 1 or > 3)
        {
            return;
        }

        MinisterKGBObject.SetActive(Number == 1);
        PremierObject.SetActive(Number == 2);
        SocailMinisterObject.SetActive(Number == 3);
        MarkChosen([MinisterKGBButton, PremierButton, SocailMinisterButton], Number);
    }

    /// <summary>Appoints candidate Choose to post Number for one action point; appointing the sitting minister costs it too.</summary>
    public void ReUpdateMinister(int Number, int Choose)
    {
        if (AppointmentRefusal() == ActionRefusal.None)
        {
            if (Number is >= 1 and <= MinisterCandidate.PostCount)
            {
                PostKind(Number) = Choose;
            }

            Staticdate.PointDo -= 1;
        }

        UpdateMinister();
    }

    /// <summary>An appointment takes an action point, and nothing else.</summary>
    public static ActionRefusal AppointmentRefusal() => Staticdate.PointDo < 1 ? ActionRefusal.NoActionPoints : ActionRefusal.None;

    /// <summary>The kind of the minister in post 1 KGB, 2 premier, 3 social minister.</summary>
    public static ref int PostKind(int post)
    {
        switch (post)
        {
            case 1:
                return ref MinisterKGBInt;
            case 2:
                return ref PremierMinisterInt;
            case 3:
                return ref SocialMinisterInt;
            default:
                throw new ArgumentOutOfRangeException(nameof(post), post, "A post is 1, 2 or 3.");
        }
    }

    /// <summary>The three portraits from the current kinds; a kind no button appoints shows no portrait.</summary>
    public void UpdateMinister()
    {
        MinisterKGBButton.Icon = Portrait(1, MinisterKGBInt);
        PremierButton.Icon = Portrait(2, PremierMinisterInt);
        SocailMinisterButton.Icon = Portrait(3, SocialMinisterInt);
        WriteHolder(0, MinisterKGBInt, MinisterKGBHolderText);
        WriteHolder(1, PremierMinisterInt, PremierHolderText);
        WriteHolder(2, SocialMinisterInt, SocailMinisterHolderText);
    }

    /// <summary>The sitting minister's name under the portrait and the tick on the candidate's card, redone only when the post changed hands.</summary>
    private void WriteHolder(int post, int kind, Label label)
    {
        if (_holderShown[post] == kind)
        {
            return;
        }

        _holderShown[post] = kind;
        for (var candidate = 1; candidate <= MinisterCandidate.KindsOf(post + 1); candidate++)
        {
            ListMinisters[MinisterCandidate.CardIndex(post + 1, candidate)].Child(CouncilNames.Appointed).SetActive(candidate == kind);
        }

        if (MinisterCandidate.Of(post + 1, kind) is { } minister && minister.Label.For(Staticdate.Language) is { } name)
        {
            label.Text = name;
        }
        else if (TextCatalog.Current.Speaks(Staticdate.Language))
        {
            label.Text = "";
        }
    }
}
