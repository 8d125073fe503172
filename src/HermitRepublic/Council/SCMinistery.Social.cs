using HermitRepublic.Core;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Council;

/// <summary>The three spending levels, medicine, education and subsidies, each on a row of seven buttons.</summary>
public sealed partial class SCMinistery
{
    public const int LevelPrice = 10;

    /// <summary>A button inside the level.</summary>
    public static readonly Color LevelGold = new(255, 240, 100, 255);

    /// <summary>A button above the level.</summary>
    public static readonly Color LevelWhite = new(255, 255, 255, 255);

    public readonly List<Button> MedecineImageList = [];
    public readonly List<Button> EducationImageList = [];
    public readonly List<Button> SubsidionImageList = [];

    /// <summary>The coloured face of every level button, row by row, found once at start.</summary>
    private readonly Image[][] _levelImages = [[], [], []];
    private readonly Label?[] _levelTitles = new Label?[3];
    private readonly int[] _levelShown = [int.MinValue, int.MinValue, int.MinValue];

    /// <summary>Sets policy Number (1 medicine, 2 education, 3 subsidies) to level Choose for 10 money and an action point.</summary>
    public void UpdateDate(int Number, int Choose)
    {
        if (LevelRefusal() != ActionRefusal.None)
        {
            return;
        }

        Staticdate.PointDo -= 1;
        Staticdate.Money -= LevelPrice;
        switch (Number)
        {
            case 1:
                MedecineInt = Choose;
                break;
            case 2:
                EducationInt = Choose;
                break;
            case 3:
                SubsidionInt = Choose;
                break;
        }

        ChooseSocial();
    }

    /// <summary>What keeps a level from being changed now: it takes 10 money and an action point.</summary>
    public static ActionRefusal LevelRefusal() =>
        (Staticdate.PointDo < 1 ? ActionRefusal.NoActionPoints : ActionRefusal.None)
        | (Staticdate.Money < LevelPrice ? ActionRefusal.TooLittleMoney : ActionRefusal.None);

    /// <summary>The level of policy 1 medicine, 2 education, 3 subsidies.</summary>
    public static ref int Level(int policy)
    {
        switch (policy)
        {
            case 1:
                return ref MedecineInt;
            case 2:
                return ref EducationInt;
            case 3:
                return ref SubsidionInt;
            default:
                throw new ArgumentOutOfRangeException(nameof(policy), policy, "A policy is 1, 2 or 3.");
        }
    }

    /// <summary>Gold up to the level, white above it; a row whose level did not change is left alone.</summary>
    public void ChooseSocial()
    {
        PaintRow(0, MedecineInt);
        PaintRow(1, EducationInt);
        PaintRow(2, SubsidionInt);
    }

    private void PaintRow(int row, int level)
    {
        if (_levelShown[row] == level)
        {
            return;
        }

        _levelShown[row] = level;
        var images = _levelImages[row];

        // A level no button sets (only an edited save holds one) shows no level at all.
        var shown = level >= 1 && level <= images.Length ? level : 0;
        for (var i = 0; i < images.Length; i++)
        {
            images[i].Color = i < shown ? LevelGold : LevelWhite;
            // The level is told by the chosen button's edge and by the row's title too, not by the gold alone.
            ((Button)images[i].Parent!).Selected = i == shown - 1;
        }

        var name = CouncilTexts.PolicyNames[row].For(Staticdate.Language);
        _levelTitles[row]!.Text = shown == 0 || name is null ? name ?? "" : CouncilTexts.PolicyLevel.Format(Staticdate.Language, name, PanelText.Digits(shown))!;
    }

    /// <summary>The coloured face of every level button the layout made, row by row.</summary>
    private void FindLevelFaces()
    {
        List<Button>[] rows = [MedecineImageList, EducationImageList, SubsidionImageList];
        for (var row = 0; row < rows.Length; row++)
        {
            _levelImages[row] = [.. rows[row].Select(b => b.Child<Image>(CouncilNames.LevelFace))];
            _levelTitles[row] = rows[row][0].Parent!.Child<Label>(CouncilNames.Title);
        }
    }

    private void BindLevelButtons()
    {
        List<Button>[] rows = [MedecineImageList, EducationImageList, SubsidionImageList];
        for (var row = 0; row < rows.Length; row++)
        {
            var policy = row + 1;
            for (var i = 0; i < rows[row].Count; i++)
            {
                var level = i + 1;
                rows[row][i].AddListener(() => UpdateDate(policy, level));
            }
        }
    }
}
