using HermitRepublic.Core;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Frontend;

/// <summary>
/// The menu's "Earlier moves…" button beside "Load game", and its window over the menu: a heading
/// row, one row per kept save, and a note on where the saves are kept.
/// </summary>
public static class EarlierMovesLayout
{
    public static readonly RectF OpenButtonRect = new(606, 410, 250, 60);
    public static readonly RectF FrameRect = new(160, 40, 960, 640);
    public const float RowLeft = 28;
    public const float RowTop = 118;
    public const float RowHeight = 38;
    public const float RowStep = 42;
    public const float RowWidth = 904;

    /// <summary>Each column's left edge and width inside a row.</summary>
    private static readonly (float X, float Width)[] Columns = [(14, 80), (104, 150), (264, 150), (424, 270), (704, 190)];

    public static void Build(EarlierMovesWindow window, Canvas menu)
    {
        window.OpenButton = menu.Add(Widgets.CaptionButton(MenuNames.EarlierOpen, OpenButtonRect, size: 20));

        window.Canvas = new Canvas(MenuNames.EarlierScreen, new Camera(MenuNames.EarlierCamera, ScreenDepths.EarlierMoves));
        var c = window.Canvas;
        c.Add(new Image("Background", new RectF(0, 0, Canvas.DesignWidth, Canvas.DesignHeight)) { Color = Theme.Ink.WithAlpha(200) });
        var frame = c.Add(Widgets.Panel("Frame", FrameRect, Theme.Panel.WithAlpha(250)));
        window.TitleText = frame.Add(Widgets.Text("Title", new RectF(28, 14, 640, 60), "",
            new TextStyle(Theme.HeadingSize, Theme.Gold, Bold: true, VAlign: VerticalAlign.Middle, MinFontSize: 16)));
        window.CloseButton = frame.Add(ExitButtons.Create(MenuNames.EarlierClose, new RectF(FrameRect.Width - 204, 14, 176, 60), "", size: 20));

        var headingStyle = new TextStyle(Theme.SmallSize, Theme.Gold, Bold: true, VAlign: VerticalAlign.Middle, MinFontSize: Theme.MinTextSize);
        for (var k = 0; k < Columns.Length; k++)
        {
            var (x, width) = Columns[k];
            window.HeadingTexts.Add(frame.Add(Widgets.Text("Heading" + MenuNames.EarlierCells[k], new RectF(RowLeft + x, RowTop - 34, width, 30), "", headingStyle)));
        }

        var cellStyle = Widgets.Body(Theme.SmallSize, HorizontalAlign.Left, VerticalAlign.Middle);
        for (var i = 0; i < SaveHistory.Kept; i++)
        {
            var row = frame.Add(new Button(MenuNames.EarlierRow + i, new RectF(RowLeft, RowTop + (i * RowStep), RowWidth, RowHeight)));
            foreach (var (name, (x, width)) in MenuNames.EarlierCells.Zip(Columns))
            {
                row.Add(new Label(name, new RectF(x, 2, width, RowHeight - 4), "", cellStyle));
            }

            window.Rows.Add(row);
        }

        window.EmptyNote = frame.Add(Widgets.Text("EmptyNote", new RectF(RowLeft, RowTop, RowWidth, SaveHistory.Kept * RowStep), "",
            Widgets.Body(Theme.BodySize, HorizontalAlign.Center, VerticalAlign.Middle)));
        window.NoteText = frame.Add(Widgets.Text("Note", new RectF(RowLeft, RowTop + (SaveHistory.Kept * RowStep) + 8, RowWidth, 84), "",
            Widgets.Body(Theme.SmallSize, HorizontalAlign.Left, VerticalAlign.Middle)));
    }
}
