/*
 * Puts the event texts of one language, one after another, into the labels of a started game and
 * collects those whose layout overflows, so a failure lists the very texts that are too long.
 */
using HermitRepublic.Core;
using HermitRepublic.Events;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests.Events;

public sealed class EventTextFitTests
{
    [Theory]
    [InlineData("Russian")]
    [InlineData("English")]
    public void EveryEventTextAndAnswerFitsItsBox(string language)
    {
        using var game = new GameHarness(language: language);
        game.StartNewGame();
        var eventText = game.Find<Label>(EventPlay.EventTextPath);
        var answer = game.Find<Label>(EventPlay.AnswerPath(1) + "/" + EventScreenNames.AnswerLabel);

        var texts = typeof(EventTexts).GetFields()
            .Where(f => f.FieldType == typeof(LocalizedText))
            .Select(f => (f.Name, Text: ((LocalizedText)f.GetValue(null)!).For(language)!))
            .ToList();
        var table = EventTexts.Table(language)!;
        var endings = typeof(EndingGate).GetFields().Where(f => f.FieldType == typeof(Ending)).Select(f => (Ending)f.GetValue(null)!);

        // The field name decides the box: names ending in Label are measured in the answer's, the
        // others in the event text's. In a table row, cells 0 to 2 are answers and cell 3 is the
        // event text.
        var events = texts.Where(t => !t.Name.EndsWith("Label", StringComparison.Ordinal)).Select(t => "<b>" + t.Text + "</b>")
            .Concat(table.Take(7).Select(row => "<b>" + row[3] + "</b>"))
            .Concat(endings.Select(e => e.EventText(language)!));
        var labels = texts.Where(t => t.Name.EndsWith("Label", StringComparison.Ordinal)).Select(t => t.Text.StartsWith("<b>", StringComparison.Ordinal) ? t.Text : "<b>" + t.Text + "</b>")
            .Concat(table.Take(7).SelectMany(row => row[..3]).Select(cell => "<b>" + cell + "</b>"));

        var overflowing = events.Where(t => Overflows(eventText, t)).Concat(labels.Where(t => Overflows(answer, t))).ToList();
        Assert.Empty(overflowing);
    }

    private static bool Overflows(Label label, string text)
    {
        // The text must be set before the layout is read, since the layout answers for the label's
        // current text.
        label.Text = text;
        return label.Layout.Overflows;
    }
}
