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
    public const string YesReformPath = "Sprites/YesReform";
    public const string NoReformPath = "Sprites/NoReform";

    private const string ReformPath = "SCMObject/SCMCanvas/ReformWindowImage/PoliticObject/";

    /// <summary>The labels of reforms 0 to 9.</summary>
    public static readonly LocalizedText[] ReformLabels =
    [
        new("Реформировать гос. аппарат", "State reform apparatus"),
        new("Поднять жалование чиновникам", "Raise salaries to officials"),
        new("Обновить гос. элиту", "Update state elite"),
        new("Заменить старые законы", "Rewrite state laws"),
        new("Цифровизация бюрократии", "Digitalization of Bureaucracy"),
        new("Увеличить соц. выплаты", "Increase social benefits"),
        new("Победить коррупцию на местах", "Win corrupt on places"),
        new("Отменить некоторые соц. гарантии", "Cancel differents social guaranty"),
        new("Программа 'Деньги для каждого'", "Program 'Money for all'"),
        new("Разрешить создание фондов взаимопомощи", "Allow mutual assistance funds"),
    ];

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
        // A save cut short can hold fewer than ten reforms: the missing ones cannot be adopted.
        if (Number < 0 || Number >= BoolListChoose.Count || BoolListChoose[Number])
        {
            return;
        }

        if (Staticdate.Money < ReformPrice || Staticdate.PointDo < 1)
        {
            return;
        }

        if (Number <= 4)
        {
            if (!AllowSocailReform)
            {
                return;
            }

            SocialLawAllowCountStatic += 1;
        }
        else
        {
            if (!AllowPoliticReform)
            {
                return;
            }

            PoliticLawAllowCountStatic += 1;
        }

        Staticdate.Popularity += ReformPopularity;
        Staticdate.PointDo -= 1;
        Staticdate.Money -= SocialMinisterInt == 1 ? CheapReformPrice : ReformPrice;
        BoolListChoose[Number] = true;
        MarkAdopted(Number);
    }

    /// <summary>The two marks from the seats: socialists and half the liberals, liberals and half the socialists.</summary>
    public void AllowReform()
    {
        var l = LiberalMembersParliament;
        var s = SocialistMembersParliament;
        AllowSocailReform = s + (l / 2) > 30;
        AllowSocialReformImage.Sprite = AllowSocailReform ? YesReform : NoReform;
        AllowPoliticReform = l + (s / 2) > 30;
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

    private void FindReforms()
    {
        for (var n = 1; n <= 5; n++)
        {
            var button = Find<Button>(ReformPath + "PoliticReformImage/PoliticReformButton" + n);
            ListReforms.Add(button);
            TextListReforms.Add(button.Child<Label>("PoliticReformText" + n));
            ImageListReform.Add(button.Child<Image>("PoliticReformImage" + n));
        }

        for (var n = 1; n <= 5; n++)
        {
            var button = Find<Button>(ReformPath + "SocialImageReform/SociaIButtonReform" + n);
            ListReforms.Add(button);
            TextListReforms.Add(button.Child<Label>("SociaITextReform" + n));
            ImageListReform.Add(button.Child<Image>("SociaIImageReform" + n));
        }
    }
}
