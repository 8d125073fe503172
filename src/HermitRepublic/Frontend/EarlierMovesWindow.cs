using System.Globalization;
using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Frontend;

/// <summary>
/// The menu's list of earlier moves: the saves kept at the last ten ends of move, newest first,
/// each a row a player presses to take the game back to that move through the same checked load
/// as "Load game".
/// </summary>
public sealed class EarlierMovesWindow : Behaviour
{
    private List<SavedMove> _moves = [];
    private string? _labelledIn;

    public Button OpenButton = null!;
    public Canvas Canvas = null!;
    public Label TitleText = null!;
    public Button CloseButton = null!;
    public List<Label> HeadingTexts = [];
    public List<Button> Rows = [];
    public Label EmptyNote = null!;
    public Label NoteText = null!;

    public override void Start()
    {
        Close();
        OpenButton.AddListener(Open);
        CloseButton.AddListener(Close);
        for (var i = 0; i < Rows.Count; i++)
        {
            var row = i;
            Rows[i].AddListener(() => MenuDevice.LoadSave(App.Scenes, _moves[row].Path));
        }
    }

    /// <summary>The menu's language buttons relabel the menu; the list's own button follows them here.</summary>
    public override void Update()
    {
        if (_labelledIn != Staticdate.Language)
        {
            _labelledIn = Staticdate.Language;
            if (FrontendTexts.EarlierOpen.For(_labelledIn) is { } caption)
            {
                OpenButton.Child<Label>(MenuNames.Caption).Text = caption;
            }
        }
    }

    public void Open()
    {
        _moves = SaveHistory.Moves();
        Fill(Staticdate.Language);
        Canvas.SetShown(true);
    }

    public void Close()
    {
        Canvas.SetShown(false);
    }

    private void Fill(string language)
    {
        TitleText.Text = FrontendTexts.EarlierTitle.For(language) ?? "";
        CloseButton.Child<Label>(MenuNames.Caption).Text = FrontendTexts.Back.For(language) ?? "";
        NoteText.Text = FrontendTexts.EarlierNote.For(language) ?? "";
        EmptyNote.Text = _moves.Count == 0 ? FrontendTexts.EarlierEmpty.For(language) ?? "" : "";
        for (var k = 0; k < HeadingTexts.Count; k++)
        {
            HeadingTexts[k].Text = FrontendTexts.EarlierHeadings[k].For(language) ?? "";
        }

        for (var i = 0; i < Rows.Count; i++)
        {
            Rows[i].SetActive(i < _moves.Count);
            if (i < _moves.Count)
            {
                var cells = Cells(_moves[i], language);
                for (var k = 0; k < cells.Length; k++)
                {
                    Rows[i].Child<Label>(MenuNames.EarlierCells[k]).Text = cells[k];
                }
            }
        }
    }

    /// <summary>A row's texts, in the order of the headings; the popularity as the game shows it, held in 0 to 100.</summary>
    private static string[] Cells(SavedMove move, string language) =>
    [
        PanelText.Number(move.Move),
        PanelText.Number(move.Money),
        PanelText.Number(Math.Clamp(move.Popularity, 0, StateChange.ClampedMaximum)),
        Courses.Name(move.Course).For(language) ?? "",
        move.Written.ToString(FrontendTexts.EarlierDateFormat.For(language) ?? FrontendTexts.EarlierDateFormat.For(Languages.Fallback)!, CultureInfo.InvariantCulture),
    ];
}
