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

    private string _key = "";

    public override void Start()
    {
        label.Tooltip = Panel;
        label.Focusable = true;
        Update();
    }

    /// <summary>Written again only when a figure, the course, the move or the language changed.</summary>
    public override void Update()
    {
        var figures = MoveFigures.Current();
        var key = string.Join(',', Shown.Select(f => figures[f])) + ";" + OurDevice.ChooseDevelop + ";" + Staticdate.NumberMove + ";" + Staticdate.Language;
        if (key == _key)
        {
            return;
        }

        _key = key;
        label.Text = Write(figures, Staticdate.Language);
    }

    /// <summary>One line per figure; one in danger reads "⚠ Money: −40 — danger: bankruptcy", in the warning colour.</summary>
    public static string Write(MoveFigures figures, string language)
    {
        if (PanelText.For(language) is not { } t)
        {
            return "";
        }

        var dangers = Danger.Of(figures, OurDevice.ChooseDevelop, Staticdate.NumberMove);
        t.Title(ReportTexts.FiguresTitle);
        foreach (var figure in Shown)
        {
            var value = PanelText.Number(figures[figure]);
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
            t.Line(ReportText.Why(t, danger, figures[danger.Figure]));
        }

        return t.ToString();
    }
}
