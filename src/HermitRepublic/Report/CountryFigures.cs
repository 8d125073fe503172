using HermitRepublic.Core;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Report;

/// <summary>
/// The main game screen's figures that decide the endings: money, popularity, the three foreign
/// influences and KGB loyalty, each marked with a sign, a word and a colour while it is in danger;
/// its hover panel says which loss each danger leads to and what turns it back.
/// </summary>
public sealed class CountryFigures(Label label) : Behaviour
{
    /// <summary>The figures shown, in the panel's order.</summary>
    public static readonly MoveFigure[] Shown =
    [
        MoveFigure.Money, MoveFigure.Popularity, MoveFigure.ChineseInfluence, MoveFigure.RussianInfluence, MoveFigure.KoreanInfluence, MoveFigure.KgbLoyalty,
    ];

    /// <summary>How long a changed figure shows its change beside it.</summary>
    public const double ChangeSeconds = 0.4;

    /// <summary>What the panel was last written from: the figures shown, the course, the move and the language.</summary>
    private readonly int[] _key = new int[Shown.Length + 2];
    private string? _language;
    private MoveFigures? _last;
    private readonly int[] _change = new int[Shown.Length];
    private double _changedAt = double.NegativeInfinity;
    private bool _showingChange;

    public override void Start()
    {
        label.Tooltip = Panel;
        label.Focusable = true;
        label.Text = Write(MoveFigures.Current(), Staticdate.Language);
    }

    /// <summary>
    /// Written again only when a figure, the course, the move or the language changed; a changed
    /// figure shows its change, green or red with its sign, for a moment, and the panel then reads
    /// as before; what changed while another screen was in front shows when the main screen comes
    /// back. Nothing waits for it.
    /// </summary>
    public override void Update()
    {
        if (label.Canvas is not { IsShown: true })
        {
            return;
        }

        var figures = MoveFigures.Current();
        var now = App.Clock.Time;
        if (Changed(figures))
        {
            if (_last is { } last)
            {
                for (var k = 0; k < Shown.Length; k++)
                {
                    _change[k] = figures[Shown[k]] - last[Shown[k]];
                }

                _changedAt = now;
            }

            _last = figures;
            Rewrite(figures, now);
        }
        else if (_showingChange && now - _changedAt >= ChangeSeconds)
        {
            Rewrite(figures, now);
        }
    }

    /// <summary>Whether anything the panel shows changed since it was written; it keeps what it sees now.</summary>
    private bool Changed(MoveFigures figures)
    {
        var changed = !ReferenceEquals(_language, Staticdate.Language);
        _language = Staticdate.Language;
        for (var k = 0; k < _key.Length; k++)
        {
            var value = k < Shown.Length ? figures[Shown[k]] : k == Shown.Length ? OurDevice.ChooseDevelop : Staticdate.NumberMove;
            changed |= _key[k] != value;
            _key[k] = value;
        }

        return changed;
    }

    private void Rewrite(MoveFigures figures, double now)
    {
        _showingChange = now - _changedAt < ChangeSeconds && _change.Any(c => c != 0);
        label.Text = Write(figures, Staticdate.Language, _showingChange ? _change : null);
    }

    /// <summary>One line per figure; one in danger reads "⚠ Money: −40 — danger: bankruptcy", in the warning colour.</summary>
    public static string Write(MoveFigures figures, string language, int[]? changes = null)
    {
        if (PanelText.For(language) is not { } t)
        {
            return "";
        }

        var dangers = Danger.Of(figures, OurDevice.ChooseDevelop, Staticdate.NumberMove);
        t.Title(ReportTexts.FiguresTitle);
        for (var k = 0; k < Shown.Length; k++)
        {
            var figure = Shown[k];
            var value = PanelText.Number(figures[figure]) + Change(changes?[k] ?? 0);
            var name = ReportText.FigureName(t, figure);
            var danger = dangers.FindIndex(d => d.Figure == figure);
            if (danger >= 0)
            {
                t.Line(RichText.Bold(RichText.Coloured(Theme.Warning,
                    t.Say(ReportTexts.FigureInDanger, ReportTexts.Sign, name, value, t.Pick(ReportTexts.ThreatNames[(int)dangers[danger].Threat])))));
            }
            else
            {
                t.Line(ReportTexts.FigureLine, name, value);
            }
        }

        return t.ToString();
    }

    /// <summary>A change just made, beside the figure: " (+5)" in green, " (−3)" in red.</summary>
    private static string Change(int change) =>
        change == 0 ? "" : " " + RichText.Bold(RichText.Coloured(change > 0 ? Theme.Gain : Theme.Warning, "(" + PanelText.Signed(change) + ")"));

    /// <summary>Each danger's loss and what turns it back; with none, that the country is safe for now.</summary>
    private static string? Panel()
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var figures = MoveFigures.Current();
        var dangers = Danger.Of(figures, OurDevice.ChooseDevelop, Staticdate.NumberMove);
        t.Title(ReportTexts.FiguresTitle);
        if (dangers.Count == 0)
        {
            t.Line(ReportTexts.NoDanger);
        }

        foreach (var danger in dangers)
        {
            t.Warning(ReportText.Heading(t, danger.Threat));
            t.Line(ReportText.TurnBack(t, danger.Threat));
        }

        return t.ToString();
    }
}
