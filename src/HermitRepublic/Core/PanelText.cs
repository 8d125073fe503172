using System.Globalization;
using System.Text;
using HermitRepublic.Economy;
using HermitRepublic.Localization;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Core;

/// <summary>
/// The text of a hover panel in the player's language: a gold title, plain lines, headed groups of
/// items, a warning in red, and the price, changes and refusal of an action as its rule gives them.
/// </summary>
public sealed class PanelText
{
    private readonly StringBuilder _text = new();

    private PanelText(string language) => Language = language;

    public string Language { get; }

    /// <summary>A panel in the language, or null in a language without texts (then no panel shows).</summary>
    public static PanelText? For(string language) => TextCatalog.Current.Speaks(language) ? new PanelText(language) : null;

    public string Pick(LocalizedText text) => text.For(Language) ?? "";

    /// <summary>A sentence of a table in the player's language, its slots filled in order.</summary>
    public string Say(LocalizedText text, params string[] values) => LocalizedText.Fill(Pick(text), values);

    public PanelText Title(LocalizedText text, params string[] values) => Title(Say(text, values));

    /// <summary>A title already in the player's language (a name from a table).</summary>
    public PanelText Title(string text) => Add(RichText.Bold(RichText.Coloured(Theme.Gold, text)));

    /// <summary>The heading of a group of items: "Сразу:", "В конце каждого хода:".</summary>
    public PanelText Heading(LocalizedText text) => Add(RichText.Coloured(Theme.PaleGold, Pick(text)));

    public PanelText Item(string both) => Add("• " + both);

    public PanelText Item(LocalizedText text, params string[] values) => Item(Say(text, values));

    public PanelText Line(LocalizedText text, params string[] values) => Add(Say(text, values));

    /// <summary>A line that reads the same in both languages (figures, names already picked).</summary>
    public PanelText Line(string both) => Add(both);

    public PanelText Bold(LocalizedText text, params string[] values) => Add(RichText.Bold(Say(text, values)));

    public PanelText Warning(LocalizedText text, params string[] values) => Warning(Say(text, values));

    public PanelText Warning(string both) => Add(RichText.Coloured(Theme.Warning, both));

    /// <summary>What a click takes from the treasury and the action points, each with what is left after it.</summary>
    public PanelText Price(int money, int points) => Price(
        [new StateChange(StateFigure.Money, -money), new StateChange(StateFigure.ActionPoints, -points)]);

    /// <summary>What the action takes: the money it costs and its action points, with what is left of each.</summary>
    public PanelText Price(IReadOnlyList<StateChange> changes)
    {
        var money = changes.FirstOrDefault(c => c.Figure == StateFigure.Money && c.Delta < 0);
        var points = changes.FirstOrDefault(c => c.Figure == StateFigure.ActionPoints && c.Delta < 0);
        var parts = new List<string>();
        if (money.Delta < 0)
        {
            parts.Add(Say(PanelTexts.MoneyCost, Number(-money.Delta), Left(money)));
        }

        if (points.Delta < 0)
        {
            parts.Add(Say(PanelTexts.PointsCost.Of(-points.Delta), Number(-points.Delta), Left(points)));
        }

        if (parts.Count == 0)
        {
            parts.Add(Pick(PanelTexts.CostsNothing));
        }
        else if (money.Delta >= 0)
        {
            parts.Add(Pick(PanelTexts.CostsNoMoney));
        }

        return Line(PanelTexts.Price, string.Join(", ", parts));
    }

    /// <summary>What is left after paying, or what there is when it does not reach: "останется 70", "есть 30".</summary>
    private string Left(StateChange cost)
    {
        var after = cost.Before + cost.Delta;
        return after >= 0 ? Say(PanelTexts.LeftAfter, Number(after)) : Say(PanelTexts.HeldNow, Number(cost.Before));
    }

    /// <summary>
    /// Every change but the price, as a player will read the figure afterwards; an influence also
    /// with where the drift of the end of move takes it.
    /// </summary>
    public PanelText Now(IReadOnlyList<StateChange> changes)
    {
        Line(PanelTexts.AtOnce);
        foreach (var change in changes)
        {
            if (change.Delta < 0 && change.Figure is StateFigure.Money or StateFigure.ActionPoints)
            {
                continue;
            }

            var line = $"{Pick(NameOf(change.Figure))}: {Number(change.Before)} → {Number(change.After)} ({Signed(change.Delta)})";
            if (StateChange.IsClamped(change.Figure))
            {
                line = Say(PanelTexts.DriftingChange, line, Number(OurDevice.InfluenceByNextMove(change.After)));
            }

            Item(line);
        }

        return this;
    }

    /// <summary>Why a click would change nothing now; nothing at all when it would act.</summary>
    public PanelText Refused(ActionRefusal refusal, int price) => Refused(Reasons(refusal, price));

    /// <summary>The reasons every screen shares, in the player's words: no action points, too little money, the wrong course.</summary>
    public List<string> Reasons(ActionRefusal refusal, int price)
    {
        var reasons = new List<string>();
        if (refusal.HasFlag(ActionRefusal.NoActionPoints))
        {
            reasons.Add(NoPoints());
        }

        if (refusal.HasFlag(ActionRefusal.TooLittleMoney))
        {
            reasons.Add(TooLittleMoney(price));
        }

        if (refusal.HasFlag(ActionRefusal.Course))
        {
            reasons.Add(Say(PanelTexts.LiberalCourseOnly, Pick(Courses.Name(OurDevice.ChooseDevelop))));
        }

        return reasons;
    }

    /// <summary>The red line that says a click would change nothing now, and why; nothing when there is no reason.</summary>
    public PanelText Refused(IReadOnlyList<string> reasons) =>
        reasons.Count == 0 ? this : Warning(PanelTexts.WouldDoNothing, string.Join("; ", reasons));

    /// <summary>The red line for a click that would take its action point and do nothing else.</summary>
    public PanelText PointOnly(IReadOnlyList<string> reasons) =>
        reasons.Count == 0 ? this : Warning(PanelTexts.WouldTakePointOnly, string.Join("; ", reasons));

    public string NoPoints() => Pick(PanelTexts.NoPoints);

    /// <summary>"мало денег: нужно 100, есть 40".</summary>
    public string TooLittleMoney(int needed) => Say(PanelTexts.TooLittleMoney, Number(needed), Number(Staticdate.Money));

    /// <summary>A figure before and after a change: "40 → 50 (+10)".</summary>
    public static string Change(int before, int after) => Number(before) + " → " + Number(after) + " (" + Signed(after - before) + ")";

    /// <summary>An amount added, before and after a change: "+21 → +17 (−4)".</summary>
    public static string SignedChange(int before, int after) => Signed(before) + " → " + Signed(after) + " (" + Signed(after - before) + ")";

    public override string ToString() => _text.ToString();

    public static LocalizedText NameOf(StateFigure figure) => figure switch
    {
        >= StateFigure.ChineseFabric1 => Trimmed(FactoryRule.Of(figure).Prefix),
        _ => PanelTexts.FigureNames[(int)figure],
    };

    /// <summary>A number in digits, the same in every language, with a hyphen for its minus.</summary>
    public static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A number as a player reads it, with a true minus sign.</summary>
    public static string Number(int value) => Digits(value).Replace('-', '−');

    /// <summary>An amount added: +3, −7, 0.</summary>
    public static string Signed(int value) => value > 0 ? "+" + Number(value) : Number(value);

    // The count labels end in ": "; the names alone read as a heading.
    private static LocalizedText Trimmed(LocalizedText prefix) => prefix.Each(language => prefix.For(language)?.TrimEnd(' ', ':'));

    private PanelText Add(string line)
    {
        if (_text.Length > 0)
        {
            _text.Append('\n');
        }

        _text.Append(line);
        return this;
    }
}
